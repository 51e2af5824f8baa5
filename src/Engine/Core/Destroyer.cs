/*
 * Queues destruction requests and carries them out when the frame loop calls RunDeferred near the
 * end of a frame. Delayed targets wait in their own list until game time reaches their due time,
 * then join the end-of-frame queue. DestroyNow skips both queues and picks the teardown by the
 * target's kind.
 */
namespace Playroom.Engine;

/// <summary>Destroys objects and components at once, at the end of the frame, or after a delay.</summary>
internal sealed class Destroyer
{
    private readonly EngineRuntime runtime;
    private readonly List<EngineObject> endOfFrame = new();
    private readonly List<(EngineObject Target, double Due)> delayed = new();

    public Destroyer(EngineRuntime runtime) => this.runtime = runtime;

    public void Destroy(EngineObject target, float delay)
    {
        if (target.IsDestroyed) return;
        if (delay > 0) delayed.Add((target, runtime.Clock.GameTimeExact + delay));
        else endOfFrame.Add(target);
    }

    public void RunDeferred()
    {
        if (delayed.Count > 0)
        {
            double now = runtime.Clock.GameTimeExact;
            // Copied to an array because the loop removes from the list being filtered.
            foreach (var d in delayed.Where(d => d.Due <= now).ToArray())
            {
                delayed.Remove(d);
                endOfFrame.Add(d.Target);
            }
        }
        // Callbacks run by a batch may request more destruction; looping until the queue is empty
        // handles those requests in the same frame.
        while (endOfFrame.Count > 0)
        {
            var batch = endOfFrame.ToArray();
            endOfFrame.Clear();
            foreach (var target in batch) DestroyNow(target);
        }
    }

    public void DestroyNow(EngineObject target)
    {
        // A target can be queued twice, or die with its parent first, so later requests must do
        // nothing.
        if (target.IsDestroyed) return;
        switch (target)
        {
            case SceneObject obj: DestroyObject(obj); break;
            case Component c: runtime.Lifecycle.Destroy(c); break;
            default: target.MarkDestroyed(); break;
        }
    }

    private void DestroyObject(SceneObject obj)
    {
        // Captured up front, as callbacks may change the hierarchy during teardown.
        var tree = obj.Transform.SelfAndDescendants().Select(t => t.SceneObject).ToArray();
        // The whole tree gets its disabled calls before any part is destroyed, so those handlers
        // still find their siblings and children alive.
        foreach (var o in tree)
            foreach (var c in o.ComponentList.ToArray())
                if (c.EnableCalled)
                {
                    // Cleared before the call, so the flag already reads as disabled while the
                    // handler runs.
                    c.EnableCalled = false;
                    ComponentCalls.Run(c, ComponentCalls.Disabled);
                }
        foreach (var o in tree)
        {
            runtime.Routines.StopAllOf(o);
            foreach (var c in o.ComponentList.ToArray()) runtime.Lifecycle.Destroy(c);
            o.MarkDestroyed();
        }
        obj.Transform.DetachForDestroy();
        runtime.Objects.Remove(obj);
    }
}
