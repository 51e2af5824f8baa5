namespace Playroom.Engine;

/// <summary>One voice of the headless backend: what played, from when, how loud and whether it still plays.</summary>
public sealed class HeadlessVoice
{
    internal HeadlessVoice(int id, AudioClip clip, double startedAt, double offset, float volume, float pitch, bool loop)
    {
        Id = id;
        Clip = clip;
        StartedAt = startedAt;
        Offset = offset;
        Volume = volume;
        Pitch = pitch;
        Loop = loop;
    }

    public int Id { get; }

    public AudioClip Clip { get; }

    public string ClipName => Clip.Name;

    /// <summary>Backend time (real seconds since the backend was made) when the voice started.</summary>
    public double StartedAt { get; }

    /// <summary>Seconds into the clip where the voice started.</summary>
    public double Offset { get; }

    public float Volume { get; internal set; }

    public float Pitch { get; internal set; }

    public bool Loop { get; }

    public bool Paused { get; internal set; }

    public double? StoppedAt { get; internal set; }

    /// <summary>Started, not stopped and not paused (a muted voice still plays).</summary>
    public bool IsPlaying => StoppedAt is null && !Paused;
}
