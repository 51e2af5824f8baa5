namespace Playroom.Engine;

/// <summary>
/// A mono sound of samples in −1..1, held as 16-bit values: what every player and file receives, at half
/// the memory of floats.
/// </summary>
public sealed class AudioClip : EngineObject
{
    public const int DefaultSampleRate = 44100;

    private readonly short[] samples;

    /// <summary>Copies <paramref name="data"/>; values outside −1..1 are clamped and non-numbers become silence.</summary>
    public AudioClip(string name, float[] data, int sampleRate = DefaultSampleRate)
    {
        Name = name;
        if (sampleRate <= 0)
        {
            Log.Error($"Audio clip \"{name}\": sample rate {sampleRate} is not positive; using {DefaultSampleRate}");
            sampleRate = DefaultSampleRate;
        }
        SampleRate = sampleRate;
        samples = data is null ? [] : Array.ConvertAll(data, ToPcm);
        ResourceCensus.Track(this);
    }

    public int SampleRate { get; }

    public int Channels => 1;

    /// <summary>Number of samples.</summary>
    public int Samples => samples.Length;

    /// <summary>Duration in seconds.</summary>
    public float Length => (float)samples.Length / SampleRate;

    /// <summary>The 16-bit samples, for audio backends.</summary>
    internal ReadOnlySpan<short> Pcm => samples;

    /// <summary>Copies samples from <paramref name="offsetSamples"/> into <paramref name="data"/> as far as both reach.</summary>
    public bool GetData(float[] data, int offsetSamples)
    {
        if (data is null || offsetSamples < 0 || offsetSamples > samples.Length)
        {
            Log.Error($"Audio clip \"{Name}\": cannot read from sample {offsetSamples} of {samples.Length}");
            return false;
        }
        int count = Math.Min(data.Length, samples.Length - offsetSamples);
        for (int i = 0; i < count; i++) data[i] = samples[offsetSamples + i] / (float)short.MaxValue;
        return true;
    }

    private static short ToPcm(float sample) => float.IsNaN(sample) ? (short)0 : (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
}
