namespace Playroom.Engine;

/// <summary>A clip track connected to one real property; remembers the property's value from before any animation.</summary>
internal abstract class BoundTrack
{
    protected BoundTrack(string key) => Key = key;

    public string Key { get; }

    /// <summary>Writes the value at <paramref name="time"/>, blended with the present value by <paramref name="weight"/> (0..1).</summary>
    public abstract void Apply(float time, float weight);

    /// <summary>Puts back the value the property had when the track was bound.</summary>
    public abstract void Restore();
}
