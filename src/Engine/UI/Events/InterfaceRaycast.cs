/*
 * Turns a screen point into a list of interface hits. All ranks the canvases that sort on their
 * own by Key, then Collect walks each one's tree from its root down, carrying the point in screen
 * and world space and a running depth. A graphic becomes a hit when the raycaster in force is on,
 * its own shape test passes and FiltersAllow meets no veto on the way up to the root canvas. The
 * class keeps no state between calls.
 */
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
        canvases.SettleOncePerFrame();
        var layers = canvases.Canvases.Where(c => c.IsActiveAndEnabled && c.SortsOnItsOwn).ToList();
        var results = new List<RaycastResult>();
        foreach (var canvas in HighestFirst.By(layers, Key))
        {
            // A canvas that gives no world point for this screen point is skipped whole.
            if (CanvasSpace.ScreenToWorld(canvas.Transform, screen) is not { } world) continue;
            var hits = new List<RaycastResult>();
            int depth = 0;
            Collect(canvas, canvas.Transform, new Probe(screen, world), RaycasterAllows(canvas), hits, ref depth);
            // Collect adds parents before children and earlier siblings first, so hits at depths
            // 1, 2, 3 come out as 3, 2, 1.
            hits.Reverse();
            results.AddRange(hits);
        }
        return results;
    }

    /// <summary>
    /// HighestFirst puts the largest key in front: an overlay of order 0 gives (1, 0, 0, 0) and
    /// beats a camera canvas of order 50, because Overlay is compared first.
    /// </summary>
    private static LayerOrder Key(Canvas canvas)
    {
        var root = canvas.RootCanvas;
        if (!canvas.DrawsInCamera) return new LayerOrder(1, 0, 0, canvas.EffectiveSortingOrder);
        // DrawsInCamera has to imply that the root has a WorldCamera; a null one would throw here.
        return new LayerOrder(0, root.WorldCamera!.Depth, SortingLayers.IndexOf(canvas.SortingLayerName), canvas.EffectiveSortingOrder);
    }

    // Overlays over camera canvases, then the higher camera depth, sorting layer and sorting order.
    private readonly record struct LayerOrder(int Overlay, float CameraDepth, int SortingLayer, int SortingOrder) : IComparable<LayerOrder>
    {
        public int CompareTo(LayerOrder other)
        {
            int c = Overlay.CompareTo(other.Overlay);
            if (c == 0) c = CameraDepth.CompareTo(other.CameraDepth);
            if (c == 0) c = SortingLayer.CompareTo(other.SortingLayer);
            return c != 0 ? c : SortingOrder.CompareTo(other.SortingOrder);
        }
    }

    private readonly record struct Probe(Vector2 Screen, Vector3 World);

    private static void Collect(Canvas layer, Transform node, Probe probe, bool raycasterOn, List<RaycastResult> hits, ref int depth)
    {
        var obj = node.SceneObject;
        if (!obj.ActiveInHierarchy) return;
        if (!ReferenceEquals(node, layer.Transform) && obj.GetComponent<Canvas>() is { Enabled: true } nested)
        {
            // All visits such a canvas as a layer of its own, so walking on would list its
            // elements twice.
            if (nested.SortsOnItsOwn) return;
            raycasterOn = RaycasterAllows(nested);
        }
        foreach (var component in obj.Components)
        {
            if (component is not Graphic { Enabled: true, RaycastTarget: true } graphic) continue;
            // Counted even on a miss, so depth is the place in the canvas's walk: with the second
            // of three graphics missed, the hits carry 1 and 3.
            depth++;
            if (raycasterOn && Hits(graphic, probe))
                hits.Add(new RaycastResult(obj, graphic, layer, probe.Screen, layer.EffectiveSortingOrder, depth));
        }
        // A scroll view takes a drag anywhere in its viewport, under its children, even where nothing there is hit.
        if (obj.GetComponent<ScrollRect>() is { IsActiveAndEnabled: true } scroll && scroll.View is { } view)
        {
            depth++;
            if (raycasterOn && InView(view, probe))
                hits.Add(new RaycastResult(obj, null, layer, probe.Screen, layer.EffectiveSortingOrder, depth));
        }
        foreach (var child in node.Children) Collect(layer, child, probe, raycasterOn, hits, ref depth);
    }

    private static bool Hits(Graphic graphic, Probe probe)
    {
        // Checked first because the default HitsAt reads RectTransform, which throws without one.
        if (graphic.Transform is not RectTransform) return false;
        var local = graphic.Transform.InverseTransformPoint(probe.World);
        return graphic.HitsAt(new Vector2(local.X, local.Y)) && FiltersAllow(graphic.Transform, probe.Screen);
    }

    private static bool InView(RectTransform view, Probe probe)
    {
        var local = view.InverseTransformPoint(probe.World);
        return view.Rect.Contains(new Vector2(local.X, local.Y)) && FiltersAllow(view, probe.Screen);
    }

    // The nearest canvas with a raycaster decides; nested canvases without one share their parent's.
    private static bool RaycasterAllows(Canvas? canvas)
    {
        for (var c = canvas; c is not null; c = c.ParentCanvas)
            if (c.GetComponent<GraphicRaycaster>() is { } raycaster) return raycaster.IsActiveAndEnabled;
        return false;
    }

    /// <summary>
    /// One refusing filter at or above the start is enough to veto the hit.
    /// </summary>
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
                using var scope = GameScope.Enter(component.Game);
                if (!filter.IsRaycastValid(screen)) return false;
            }
            // Set only after the object's last component, so groups sharing an object are all
            // asked; above it only groups are skipped, other filters still count.
            groupsDone |= ignoreAbove;
            // Tested after the filters, so those on the root canvas's own object count too.
            if (t.SceneObject.GetComponent<Canvas>() is { Enabled: true, IsRootCanvas: true }) break;
        }
        return true;
    }
}
