namespace Playroom.Engine;

/// <summary>One clip of a <see cref="ClipPlayer"/>: its play time and speed, read and set by game code.</summary>
public sealed class ClipState
{
    internal ClipState(string name, Clip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public Clip Clip { get; }

    /// <summary>1 plays forwards, −1 backwards, 0 holds.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Length > 0f ? Time / Length : 0f;
        set => Time = value * Length;
    }

    public float Length => Clip.Length;

    public bool IsPlaying { get; internal set; }

    /// <summary>True until the first step after Play, so an event at the starting time fires with it.</summary>
    internal bool FirstStep { get; set; }
}
