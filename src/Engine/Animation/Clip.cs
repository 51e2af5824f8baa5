namespace Playroom.Engine;

/// <summary>
/// Keyframed changes over time to an object and its children, with events at set times. Made with a
/// <see cref="ClipBuilder"/>; shared freely, since every player binds it to its own objects.
/// </summary>
public sealed class Clip
{
    internal Clip(string name, float length, bool looping, IReadOnlyList<ClipTrack> tracks, IReadOnlyList<ClipEvent> events)
    {
        Name = name;
        Length = length;
        Looping = looping;
        Tracks = tracks;
        Events = events;
    }

    public string Name { get; }

    /// <summary>Seconds of one run.</summary>
    public float Length { get; }

    /// <summary>Starts over at its end; otherwise it holds its last pose.</summary>
    public bool Looping { get; }

    internal IReadOnlyList<ClipTrack> Tracks { get; }

    /// <summary>Events by time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>The time within one run at which a clip that has played <paramref name="time"/> seconds is shown.</summary>
    public float LocalTime(float time)
    {
        if (Length <= 0f) return 0f;
        if (!Looping) return Maths.Clamp(time, 0f, Length);
        float local = time % Length;
        return local < 0f ? local + Length : local;
    }
}
