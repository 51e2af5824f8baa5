namespace Playroom.Engine;

/// <summary>A music loop: voices played together at a tempo; every note fades in and out inside its beat.</summary>
public sealed record MelodyRecipe(string Name, float BeatsPerMinute, float Peak, params MelodyVoice[] Voices) : ISoundRecipe
{
    /// <summary>Share of its beats a note sounds for; the rest is a breath before the next note.</summary>
    private const float Legato = 0.92f;

    public bool Loops => true;

    public float[] Render(int sampleRate)
    {
        float bpm = BeatsPerMinute;
        if (!(bpm is > 0 and < 1000))
        {
            Log.Warning($"Melody \"{Name}\": tempo {bpm} is not usable; playing at 100 beats a minute");
            bpm = 100;
        }
        float beat = 60f / bpm;
        var voices = Voices.Select(v => (Voice: v, Notes: NoteSequence.Parse(v.Notes))).ToArray();
        float loopBeats = voices.Select(v => v.Notes.Sum(n => n.Beats)).DefaultIfEmpty(0).Max();
        var buffer = new float[(int)MathF.Round(loopBeats * beat * sampleRate)];
        foreach (var (voice, notes) in voices)
        {
            float at = 0;
            foreach (var note in notes)
            {
                if (note.Hz is float hz)
                    SoundSynth.AddTone(buffer, new Tone(voice.Wave, hz, hz, at, note.Beats * beat * Legato, voice.Level, voice.Envelope, voice.LowPassHz), sampleRate, seed: 1);
                at += note.Beats * beat;
            }
        }
        SoundSynth.ScaleToPeak(buffer, Peak);
        return buffer;
    }
}
