/*
 * Keeps one LineObject per item and redraws it on demand. DrawLine finds the item's entry or has
 * AddLineObject make one, then gives the renderer the new points and colour. Entries stay in
 * lineObjects once made, so later draws reuse the same renderer.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Play;

/// <summary>Draws each pair's line: the first item takes the controller's own renderer, every further item a copy of it.</summary>
public sealed class GameLineController : Component
{
    /// <summary>One item's line.</summary>
    public sealed class LineObject
    {
        public LineRenderer? lineRender;
        public Item? item;
        public List<Vector3> path = new();
    }

    public LineRenderer? lineRender;
    public List<LineObject> lineObjects = new();
    public Material? defulMaterial;
    public Material? comMaterial;

    protected override void OnCreated() => lineRender ??= GetComponentInChildren<LineRenderer>(includeInactive: true);

    /// <summary>
    /// Items are matched by reference, so callers must pass the same Item instance each time or a
    /// second line is made.
    /// </summary>
    public LineObject? GetLineObject(Item? thisItem) => lineObjects.Find(l => ReferenceEquals(l.item, thisItem));

    public LineObject AddLineObject(Item? thisItem)
    {
        // With no renderer to start from, the line gets none and DrawLine only stores its path.
        var renderer = lineObjects.Count == 0 || lineRender is null ? lineRender : LikeFirst(lineRender);
        var line = new LineObject { lineRender = renderer, item = thisItem };
        lineObjects.Add(line);
        return line;
    }

    /// <summary>A new renderer set up like the first; a copied one would share the first one's points.</summary>
    private LineRenderer LikeFirst(LineRenderer first)
    {
        var obj = new SceneObject(first.SceneObject.Name, Transform);
        obj.Transform.LocalPosition = first.Transform.LocalPosition;
        var renderer = obj.AddComponent<LineRenderer>();
        (renderer.UseWorldSpace, renderer.StartWidth, renderer.EndWidth) = (first.UseWorldSpace, first.StartWidth, first.EndWidth);
        (renderer.SortingLayerName, renderer.OrderInLayer) = (first.SortingLayerName, first.OrderInLayer);
        // Each line needs a material of its own, because Colour writes the item's colour into it.
        if (first.SharedMaterial is { } material) renderer.Material = new Material(material);
        return renderer;
    }

    public LineObject DrawLine(Item? item, List<Vector3> linePath)
    {
        var line = GetLineObject(item) ?? AddLineObject(item);
        if (line.lineRender is { } renderer)
        {
            renderer.SetPositions(linePath);
            Colour(renderer, item);
        }
        line.path = linePath;
        return line;
    }

    /// <summary>
    /// Repaints the line in its item's colour; whether the pair is joined is not tested here, and
    /// DrawTargetLine calls this for each pair on every redraw.
    /// </summary>
    public void SetLineComplete(LineObject? setLine)
    {
        if (setLine?.lineRender is { } renderer) Colour(renderer, setLine.item);
    }

    private static void Colour(LineRenderer renderer, Item? item)
    {
        var colour = item?.itemColor ?? Color.White;
        renderer.StartColor = renderer.EndColor = colour;
        if (renderer.Material is { } material)
        {
            material.SetColor("_Color", colour);
            material.SetColor("_EmissionColor", colour);
        }
    }
}
