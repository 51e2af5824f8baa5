namespace Playroom.Engine;

/// <summary>
/// Makes the created, enabled, disabled and first-active calls at the right moments, and keeps the
/// per-frame call lists. While a build batch is open (a scene or a copy being built) created and enabled
/// calls wait until the batch closes, so they see every field the builder set.
/// </summary>
internal sealed class Lifecycle
{
    private readonly List<Component> batchPending = new();
    private readonly List<Component> firstActiveQueue = new();
    private long sequence;
    private int batchDepth;

    public ComponentPhaseList FrameCalls { get; } = new();
    public ComponentPhaseList LateCalls { get; } = new();
    public ComponentPhaseList PhysicsCalls { get; } = new();

    public EngineRuntime Runtime { get; }

    public Lifecycle(EngineRuntime runtime) => Runtime = runtime;

    public bool InBatch => batchDepth > 0;

    public void BeginBatch() => batchDepth++;

    public void EndBatch()
    {
        if (--batchDepth > 0) return;
        while (batchPending.Count > 0)
        {
            var pending = batchPending.ToArray();
            batchPending.Clear();
            Array.Sort(pending, ComponentTypeInfo.CompareCallOrder);
            foreach (var c in pending) Wake(c);
        }
    }

    public void Added(Component component)
    {
        component.Sequence = ++sequence;
        if (InBatch) { batchPending.Add(component); return; }
        Wake(component);
    }

    public void Activated(SceneObject obj)
    {
        foreach (var c in obj.ComponentList.ToArray())
        {
            if (InBatch) batchPending.Add(c);
            else Wake(c);
        }
    }

    public void Deactivated(SceneObject obj)
    {
        foreach (var c in obj.ComponentList.ToArray())
            if (c.EnableCalled) Disable(c);
        Runtime.Routines.StopAllOf(obj);
    }

    public void EnabledChanged(Component c)
    {
        if (!c.SceneObject.ActiveInHierarchy) return;
        if (c.Enabled)
        {
            if (InBatch) batchPending.Add(c);
            else Wake(c);
        }
        else if (c.EnableCalled) Disable(c);
    }

    /// <summary>Creates (once) and enables a component whose object is active.</summary>
    private void Wake(Component c)
    {
        if (c.IsDestroyed || !c.SceneObject.ActiveInHierarchy) return;
        if (!c.IsCreated)
        {
            c.IsCreated = true;
            ComponentCalls.Run(c, ComponentCalls.Created);
            if (c.IsDestroyed || !c.SceneObject.ActiveInHierarchy) return;
        }
        if (c.Enabled && !c.EnableCalled)
        {
            c.EnableCalled = true;
            ComponentCalls.Run(c, ComponentCalls.Enabled);
            if (!c.FirstActiveDone && !c.FirstActiveQueued)
            {
                c.FirstActiveQueued = true;
                firstActiveQueue.Add(c);
            }
        }
    }

    private static void Disable(Component c)
    {
        c.EnableCalled = false;
        ComponentCalls.Run(c, ComponentCalls.Disabled);
    }

    /// <summary>Runs pending first-active calls (and those they cause) before the next frame calls.</summary>
    public void RunFirstActive()
    {
        while (firstActiveQueue.Count > 0)
        {
            var queue = firstActiveQueue.ToArray();
            firstActiveQueue.Clear();
            Array.Sort(queue, ComponentTypeInfo.CompareCallOrder);
            foreach (var c in queue)
            {
                c.FirstActiveQueued = false;
                if (!c.IsActiveAndEnabled || c.FirstActiveDone) continue;
                c.FirstActiveDone = true;
                ComponentCalls.Run(c, ComponentCalls.FirstActive);
                if (c.IsDestroyed) continue;
                var info = ComponentTypeInfo.Of(c.GetType());
                if (info.HasFrame) FrameCalls.Add(c);
                if (info.HasLateFrame) LateCalls.Add(c);
                if (info.HasPhysicsStep) PhysicsCalls.Add(c);
            }
        }
    }

    /// <summary>Disables and destroys one component (not its object).</summary>
    public void Destroy(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.EnableCalled) Disable(c);
        if (c.IsCreated) ComponentCalls.Run(c, ComponentCalls.Destroyed);
        Runtime.Routines.StopAll(c);
        Runtime.DelayedCalls.Cancel(c, null);
        c.MarkDestroyed();
        c.DetachForDestroy();
        FrameCalls.MarkRemoved();
        LateCalls.MarkRemoved();
        PhysicsCalls.MarkRemoved();
    }
}
