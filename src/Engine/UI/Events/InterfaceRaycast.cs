using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Finds every interface element under a screen point, topmost first: overlay canvases over camera-space
/// ones, higher sorting orders first, and within a canvas later elements (drawn on top) first.
/// </summary>
internal static class InterfaceRaycast
{
    public static List<RaycastResult> All(CanvasSystem canvases, Vector2 screen)
    {
        canvases.Settle();
        var layers = canvases.Canvases.Where(c => c.IsActiveAndEnabled && c.SortsOnItsOwn).ToList();
        var ordered = layers.Select((canvas, index) => (canvas, index)).OrderByDescending(p => Key(p.canvas)).ThenBy(p => p.index);
        var results = new List<RaycastResult>();
        foreach (var (canvas, _) in ordered)
        {
            var hits = new List<RaycastResult>();
            int depth = 0;
            Collect(canvas, canvas.Transform, screen, hits, ref depth);
            hits.Reverse();
            results.AddRange(hits);
        }
        return results;
    }

    private static (int, float, int, int) Key(Canvas canvas)
    {
        var root = canvas.RootCanvas;
        if (!canvas.DrawsInCamera) return (1, 0, 0, canvas.EffectiveSortingOrder);
        return (0, root.WorldCamera!.Depth, SortingLayers.IndexOf(canvas.SortingLayerName), canvas.EffectiveSortingOrder);
    }

    private static void Collect(Canvas layer, Transform node, Vector2 screen, List<RaycastResult> hits, ref int depth)
    {
        var obj = node.SceneObject;
        if (!obj.ActiveInHierarchy) return;
        if (!ReferenceEquals(node, layer.Transform) && obj.GetComponent<Canvas>() is { Enabled: true, SortsOnItsOwn: true }) return;
        foreach (var component in obj.Components)
        {
            if (component is not Graphic { Enabled: true, RaycastTarget: true } graphic) continue;
            depth++;
            if (Hits(graphic, screen))
                hits.Add(new RaycastResult(obj, graphic, layer, screen, layer.EffectiveSortingOrder, depth));
        }
        foreach (var child in node.Children) Collect(layer, child, screen, hits, ref depth);
    }

    private static bool Hits(Graphic graphic, Vector2 screen)
    {
        if (graphic.Transform is not RectTransform || !RaycasterAllows(graphic.Canvas)) return false;
        if (CanvasSpace.ScreenToLocal(graphic.Transform, screen) is not { } local || !graphic.HitsAt(local)) return false;
        return FiltersAllow(graphic.Transform, screen);
    }

    // The nearest canvas with a raycaster decides; nested canvases without one share their parent's.
    private static bool RaycasterAllows(Canvas? canvas)
    {
        for (var c = canvas; c is not null; c = c.ParentCanvas)
            if (c.GetComponent<GraphicRaycaster>() is { } raycaster) return raycaster.IsActiveAndEnabled;
        return false;
    }

    private static bool FiltersAllow(Transform start, Vector2 screen)
    {
        bool groupsDone = false;
        for (var t = start; t is not null; t = t.Parent)
        {
            bool ignoreAbove = false;
            foreach (var component in t.SceneObject.Components)
            {
                if (component is not IRaycastFilter filter || !component.Enabled) continue;
                if (component is CanvasGroup group)
                {
                    if (groupsDone) continue;
                    ignoreAbove |= group.IgnoreParentGroups;
                }
                if (!filter.IsRaycastValid(screen)) return false;
            }
            groupsDone |= ignoreAbove;
            if (t.SceneObject.GetComponent<Canvas>() is { Enabled: true, IsRootCanvas: true }) break;
        }
        return true;
    }
}
