namespace Playroom.Engine;

/// <summary>
/// The clips one player has bound to its object, each bound once on first use. Keeps the value every
/// property had before it was first animated, for rebinding to the default pose.
/// </summary>
internal sealed class ClipBindings
{
    private readonly Transform root;
    private readonly Dictionary<Clip, BoundTrack[]> bound = new();
    private readonly Dictionary<string, BoundTrack> firstByKey = new();

    public ClipBindings(Transform root) => this.root = root;

    /// <summary>Writes the clip's pose at <paramref name="time"/> seconds (wrapped or clamped to one run).</summary>
    public void Sample(Clip clip, float time, float weight)
    {
        if (weight <= 0f) return;
        float local = clip.LocalTime(time);
        foreach (var track in For(clip)) track.Apply(local, weight);
    }

    /// <summary>Puts every animated property back as it was before animation and forgets the bindings.</summary>
    public void RestoreDefaults()
    {
        foreach (var track in firstByKey.Values) track.Restore();
        bound.Clear();
        firstByKey.Clear();
    }

    private BoundTrack[] For(Clip clip)
    {
        if (bound.TryGetValue(clip, out var tracks)) return tracks;
        var list = new List<BoundTrack>();
        foreach (var track in clip.Tracks)
        {
            var b = track.Bind(root);
            if (b is null) continue;
            list.Add(b);
            firstByKey.TryAdd(b.Key, b);
        }
        tracks = list.ToArray();
        bound[clip] = tracks;
        return tracks;
    }
}
