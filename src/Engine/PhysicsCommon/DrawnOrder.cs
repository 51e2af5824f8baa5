namespace Playroom.Engine;

/// <summary>
/// Where an object's picture sits in the draw order, for ranking what the pointer touches: its own sorted
/// drawable, else the topmost among its children's, else its nearest ancestor's; an object with none draws
/// as "Default" order 0. Higher keys are drawn later, on top.
/// </summary>
internal static class DrawnOrder
{
    public static (int Layer, int Order) Of(SceneObject obj) =>
        Own(obj) ?? Below(obj.Transform) ?? Above(obj.Transform.Parent) ?? (SortingLayers.IndexOf(SortingLayers.Default), 0);

    private static (int, int)? Own(SceneObject obj)
    {
        (int, int)? best = null;
        foreach (var component in obj.Components)
            if (component is ISortedDrawable drawable && component.IsActiveAndEnabled)
                best = Max(best, (SortingLayers.IndexOf(drawable.SortingLayerName), drawable.OrderInLayer));
        return best;
    }

    private static (int, int)? Below(Transform node)
    {
        (int, int)? best = null;
        foreach (var child in node.Children)
        {
            if (!child.SceneObject.ActiveInHierarchy) continue;
            best = Max(best, Own(child.SceneObject));
            best = Max(best, Below(child));
        }
        return best;
    }

    private static (int, int)? Above(Transform? node)
    {
        for (var t = node; t is not null; t = t.Parent)
            if (Own(t.SceneObject) is { } key) return key;
        return null;
    }

    private static (int, int)? Max((int, int)? a, (int, int)? b) =>
        a is null ? b : b is null ? a : a.Value.CompareTo(b.Value) >= 0 ? a : b;
}
