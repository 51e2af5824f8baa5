namespace Playroom.Engine;

/// <summary>A short sound effect: a few tones mixed and scaled to a gentle peak.</summary>
public sealed record EffectRecipe(string Name, float Peak, params Tone[] Tones) : ISoundRecipe
{
    public bool Loops => false;

    public float[] Render(int sampleRate)
    {
        float length = Tones.Select(t => t.End).DefaultIfEmpty(0).Max();
        var buffer = new float[(int)MathF.Ceiling(length * sampleRate)];
        for (int i = 0; i < Tones.Length; i++) SoundSynth.AddTone(buffer, Tones[i], sampleRate, seed: i + 1);
        SoundSynth.ScaleToPeak(buffer, Peak);
        return buffer;
    }
}
