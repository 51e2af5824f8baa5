namespace Playroom.Engine;

/// <summary>One animated property of a clip, on the object at a path below the animated object ("" for itself).</summary>
internal abstract class ClipTrack
{
    protected ClipTrack(string path, string property)
    {
        Path = path;
        Key = path + "|" + property;
    }

    public string Path { get; }

    /// <summary>The path and property: tracks of different clips with the same key blend into each other.</summary>
    public string Key { get; }

    public abstract float EndTime { get; }

    /// <summary>Connects the track to the objects under <paramref name="root"/>; null when the path or the target is missing.</summary>
    public BoundTrack? Bind(Transform root)
    {
        var target = Path.Length == 0 ? root : root.Find(Path);
        return target is null ? null : BindTo(target);
    }

    protected abstract BoundTrack? BindTo(Transform target);
}
