namespace Playroom.Engine;

/// <summary>
/// Every drawing component in scene order (depth first, then component order), active or not, made
/// again only when the hierarchy or a component list changes. The render walks check each one's
/// active and enabled state as they draw, so a frame's walks allocate nothing.
/// </summary>
internal sealed class DrawableIndex
{
    private readonly ObjectRegistry objects;
    private List<Component> drawables = new();
    private List<Component> overlays = new();
    private int builtVersion = -1;
    private int walksUnderWay;

    public DrawableIndex(ObjectRegistry objects) => this.objects = objects;

    /// <summary>The components that draw in camera passes; hand the list back with <see cref="EndWalk"/>.</summary>
    public List<Component> BeginDrawables()
    {
        Refresh();
        walksUnderWay++;
        return drawables;
    }

    /// <summary>The components that draw in the overlay pass; hand the list back with <see cref="EndWalk"/>.</summary>
    public List<Component> BeginOverlays()
    {
        Refresh();
        walksUnderWay++;
        return overlays;
    }

    public void EndWalk() => walksUnderWay--;

    private void Refresh()
    {
        if (builtVersion == objects.Version) return;
        // A walk still reading the old lists (a drawable that started another pass) keeps them.
        if (walksUnderWay > 0) (drawables, overlays) = (new List<Component>(), new List<Component>());
        drawables.Clear();
        overlays.Clear();
        foreach (var root in objects.Roots)
            if (!root.IsDestroyed) Add(root);
        builtVersion = objects.Version;
    }

    private void Add(SceneObject obj)
    {
        foreach (var component in obj.ComponentList)
        {
            if (component is IDrawable) drawables.Add(component);
            if (component is IOverlayDrawable) overlays.Add(component);
        }
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            if (!children[i].SceneObject.IsDestroyed) Add(children[i].SceneObject);
    }
}
