using System.Numerics;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>Draws a rope as one line from its object through the lower end of each link.</summary>
internal sealed class RopeLine : Component, IDrawable
{
    public Transform[] Links { get; set; } = [];

    public float LinkLength { get; set; }

    public Color Color { get; set; } = Color.Black;

    /// <summary>Line width in screen pixels.</summary>
    public float Width { get; set; } = 5;

    public int OrderInLayer { get; set; }

    public void Draw(DrawContext context)
    {
        var points = new List<Vector2>(Links.Length + 1) { context.ToScreen(Transform.Position) };
        foreach (var link in Links) points.Add(context.ToScreen(link.TransformPoint(new Vector3(0, -LinkLength / 2, 0))));
        context.Add(new LineCommand(points) { Color = Color, Width = Width }, SortingLayers.Default, OrderInLayer);
    }
}
