namespace Playroom.Engine;

/// <summary>The oscillators, envelopes and filter that sound recipes are rendered with.</summary>
public static class SoundSynth
{
    /// <summary>No synthesised sound is louder than this.</summary>
    public const float MaxPeak = 0.6f;

    /// <summary>Mixes one tone into <paramref name="buffer"/>; the part past the buffer's end is dropped.</summary>
    public static void AddTone(float[] buffer, Tone tone, int sampleRate, int seed)
    {
        var noise = new Random(seed);
        int first = Math.Max(0, (int)(tone.Start * sampleRate));
        int count = Math.Max(0, Math.Min((int)(tone.Duration * sampleRate), buffer.Length - first));
        float smoothing = tone.LowPassHz > 0 ? 1 - MathF.Exp(-2 * MathF.PI * tone.LowPassHz / sampleRate) : 1;
        double phase = 0;
        float filtered = 0;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / sampleRate;
            float hz = Glide(tone.StartHz, tone.EndHz, t / tone.Duration);
            float raw = Oscillate(tone.Wave, phase, noise);
            phase = (phase + hz / sampleRate) % 1.0;
            filtered += smoothing * (raw - filtered);
            buffer[first + i] += filtered * tone.Level * tone.Envelope.LevelAt(t, tone.Duration);
        }
    }

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/> (at most <see cref="MaxPeak"/>).</summary>
    public static void ScaleToPeak(float[] buffer, float peak)
    {
        float loudest = buffer.Length == 0 ? 0 : buffer.Max(MathF.Abs);
        if (loudest <= 0) return;
        float gain = Math.Min(peak, MaxPeak) / loudest;
        for (int i = 0; i < buffer.Length; i++) buffer[i] *= gain;
    }

    private static float Glide(float fromHz, float toHz, float progress) =>
        fromHz == toHz ? fromHz : fromHz * MathF.Pow(toHz / fromHz, Math.Clamp(progress, 0, 1));

    private static float Oscillate(Waveform wave, double phase, Random noise) => wave switch
    {
        Waveform.Sine => MathF.Sin((float)(phase * 2 * Math.PI)),
        Waveform.Triangle => 1 - 4 * MathF.Abs((float)((phase + 0.25) % 1.0) - 0.5f),
        Waveform.Square => phase < 0.5 ? 1 : -1,
        _ => (float)(noise.NextDouble() * 2 - 1),
    };
}
