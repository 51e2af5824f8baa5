/*
 * Holds calls by method name, each due at a moment of game time, and makes them through the
 * runtime's messages once RunDue finds them due. Add queues an entry, while Cancel only marks
 * entries and leaves their removal to the end of RunDue. Because RunDue loops over its own list of
 * due entries, a called method may add or cancel calls during the run.
 */
namespace Playroom.Engine;

/// <summary>Calls of a component's method by name after a delay, once or repeating, in game time.</summary>
internal sealed class DelayedCalls
{
    private readonly EngineRuntime runtime;
    private readonly List<Entry> entries = new();
    private readonly List<Entry> due = new();

    private sealed class Entry(Component target, string method, double due, float period)
    {
        public Component Target { get; } = target;
        public string Method { get; } = method;
        public double Due { get; set; } = due;
        public float Period { get; } = period;
        public bool Cancelled { get; set; }
    }

    public DelayedCalls(EngineRuntime runtime) => this.runtime = runtime;

    public void Add(Component target, string method, float delay, float period)
    {
        if (!runtime.Messages.HasMethod(target, method, MessageArgument.None))
        {
            Log.Warning($"Trying to call method {target.GetType().Name}.{method} couldn't be called.");
            return;
        }
        // A negative delay counts as 0: the call is due at once but still waits for the next
        // RunDue.
        entries.Add(new Entry(target, method, runtime.Clock.GameTimeExact + Math.Max(0f, delay), period));
    }

    public void Cancel(Component target, string? method)
    {
        foreach (var e in entries)
            if (ReferenceEquals(e.Target, target) && (method is null || e.Method == method)) e.Cancelled = true;
    }

    public bool IsPending(Component target, string? method)
    {
        foreach (var e in entries)
            if (!e.Cancelled && ReferenceEquals(e.Target, target) && (method is null || e.Method == method)) return true;
        return false;
    }

    /// <summary>Makes every call that has come due, in order of due time.</summary>
    public void RunDue()
    {
        if (entries.Count == 0) return;
        double now = runtime.Clock.GameTimeExact;
        due.Clear();
        foreach (var e in entries)
            if (!e.Cancelled && e.Due <= now) InsertByDue(e);
        foreach (var e in due)
        {
            if (e.Cancelled) continue;
            if (e.Target.IsDestroyed) { e.Cancelled = true; continue; }
            // Moved on or closed before the call, so the called method can cancel its own repeats.
            // One pass calls an entry at most once: with due 1.0 and period 0.5, a pass at 2.1
            // calls once and leaves 1.5 for the next pass.
            if (e.Period > 0) e.Due += e.Period;
            else e.Cancelled = true;
            runtime.Messages.Invoke(e.Target, e.Method, MessageArgument.None);
        }
        due.Clear();
        entries.RemoveAll(e => e.Cancelled);
    }

    // Keeps calls due at the same moment in the order they were asked for.
    private void InsertByDue(Entry entry)
    {
        int at = due.Count;
        while (at > 0 && due[at - 1].Due > entry.Due) at--;
        due.Insert(at, entry);
    }
}
