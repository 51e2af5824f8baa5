namespace Playroom.Engine;

/// <summary>A mono sound held as float samples in −1..1.</summary>
public sealed class AudioClip : EngineObject
{
    public const int DefaultSampleRate = 44100;

    private readonly float[] samples;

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
        samples = data is null ? [] : Array.ConvertAll(data, s => float.IsNaN(s) ? 0f : Math.Clamp(s, -1f, 1f));
        ResourceCensus.Track(this);
    }

    public int SampleRate { get; }

    public int Channels => 1;

    /// <summary>Number of samples.</summary>
    public int Samples => samples.Length;

    /// <summary>Duration in seconds.</summary>
    public float Length => (float)samples.Length / SampleRate;

    /// <summary>The samples, for audio backends.</summary>
    internal ReadOnlySpan<float> Data => samples;

    /// <summary>Copies samples from <paramref name="offsetSamples"/> into <paramref name="data"/> as far as both reach.</summary>
    public bool GetData(float[] data, int offsetSamples)
    {
        if (data is null || offsetSamples < 0 || offsetSamples > samples.Length)
        {
            Log.Error($"Audio clip \"{Name}\": cannot read from sample {offsetSamples} of {samples.Length}");
            return false;
        }
        int count = Math.Min(data.Length, samples.Length - offsetSamples);
        Array.Copy(samples, offsetSamples, data, 0, count);
        return true;
    }
}
