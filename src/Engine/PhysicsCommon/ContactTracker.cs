namespace Playroom.Engine;

/// <summary>
/// Keeps the pairs of colliders that touched on the last step and turns each step's touching pairs into
/// entered, staying and exited calls. Calls are collected first and made after the step's bookkeeping,
/// so receivers may switch colliders on and off while they run.
/// </summary>
internal sealed class ContactTracker<TCollider, TInfo> where TCollider : Component
{
    private readonly Dictionary<(long, long), Entry> pairs = new();
    private readonly List<(ContactPhase Phase, Entry Entry, TInfo Info)> pending = new();
    private readonly List<(long, long)> ended = new();
    private readonly Action<ContactPhase, TCollider, TCollider, TInfo> deliver;
    private int step;

    private sealed class Entry(TCollider a, TCollider b)
    {
        public TCollider A { get; } = a;
        public TCollider B { get; } = b;
        public TInfo Info = default!;
        public int SeenStep;
    }

    public ContactTracker(Action<ContactPhase, TCollider, TCollider, TInfo> deliver) => this.deliver = deliver;

    public int Count => pairs.Count;

    public bool Contains(TCollider a, TCollider b) => pairs.ContainsKey(Key(a, b));

    public void BeginStep() => step++;

    public void Touch(TCollider a, TCollider b, TInfo info)
    {
        if (a.Sequence > b.Sequence) (a, b) = (b, a);
        var key = (a.Sequence, b.Sequence);
        if (!pairs.TryGetValue(key, out var entry))
        {
            entry = new Entry(a, b);
            pairs.Add(key, entry);
            pending.Add((ContactPhase.Entered, entry, info));
        }
        entry.Info = info;
        entry.SeenStep = step;
        pending.Add((ContactPhase.Staying, entry, info));
    }

    /// <summary>Ends the pairs not touched this step and makes the step's calls.</summary>
    public void EndStep()
    {
        foreach (var (key, entry) in pairs)
            if (entry.SeenStep != step)
            {
                ended.Add(key);
                pending.Add((ContactPhase.Exited, entry, entry.Info));
            }
        foreach (var key in ended) pairs.Remove(key);
        ended.Clear();
        Flush();
    }

    /// <summary>Ends every pair of a collider that is going away, with its exited calls made now.</summary>
    public void Remove(TCollider collider)
    {
        foreach (var (key, entry) in pairs)
            if (ReferenceEquals(entry.A, collider) || ReferenceEquals(entry.B, collider))
            {
                ended.Add(key);
                pending.Add((ContactPhase.Exited, entry, entry.Info));
            }
        foreach (var key in ended) pairs.Remove(key);
        ended.Clear();
        if (pending.Count > 0) Flush();
    }

    private void Flush()
    {
        var calls = pending.ToArray();
        pending.Clear();
        foreach (var (phase, entry, info) in calls)
        {
            bool live = pairs.TryGetValue(Key(entry.A, entry.B), out var current) && ReferenceEquals(current, entry);
            if (phase != ContactPhase.Exited && !live) continue;
            deliver(phase, entry.A, entry.B, info);
        }
    }

    private static (long, long) Key(TCollider a, TCollider b) =>
        a.Sequence < b.Sequence ? (a.Sequence, b.Sequence) : (b.Sequence, a.Sequence);
}
