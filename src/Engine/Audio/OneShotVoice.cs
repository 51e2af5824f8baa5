namespace Playroom.Engine;

/// <summary>A clip a sound player fired off on top of its own, with the volume scale it was given.</summary>
internal sealed class OneShotVoice(AudioClip clip, int voice, float volumeScale)
{
    public AudioClip Clip { get; } = clip;

    public int Voice { get; } = voice;

    public float VolumeScale { get; } = volumeScale;

    /// <summary>Seconds of the clip heard so far.</summary>
    public double Position { get; set; }

    public bool Finished => Position >= Clip.Length;
}
