namespace Playroom.Engine;

/// <summary>The components that take one per-frame call, in execution order then creation order.</summary>
internal sealed class ComponentPhaseList
{
    private readonly List<Component> items = new();
    private bool dirty;

    public int Count => items.Count;

    public void Add(Component component)
    {
        if (items.Count > 0 && ComponentTypeInfo.CompareCallOrder(items[^1], component) > 0) dirty = true;
        items.Add(component);
    }

    public void MarkRemoved() => dirty = true;

    /// <summary>Calls every live, enabled member present when the pass starts.</summary>
    public void Run(Action<Component> call)
    {
        if (dirty) Compact();
        int count = items.Count;
        for (int i = 0; i < count; i++)
        {
            var c = items[i];
            if (c.IsActiveAndEnabled) ComponentCalls.Run(c, call);
        }
    }

    private void Compact()
    {
        items.RemoveAll(c => c.IsDestroyed);
        items.Sort(ComponentTypeInfo.CompareCallOrder);
        dirty = false;
    }
}
