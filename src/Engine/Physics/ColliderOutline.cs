/*
 * Turns each enabled 2D collider on the object into one line command in screen pixels, built from
 * the world shape that the overlap tests also read.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>Draws the outlines of this object's enabled 2D colliders as lines (demos and debugging).</summary>
public sealed class ColliderOutline : Component, IDrawable
{
    private const int CircleSegments = 32;

    public Color Color { get; set; } = Color.White;

    /// <summary>Line width in screen pixels.</summary>
    public float Width { get; set; } = 2;

    public string SortingLayerName { get; set; } = SortingLayers.Default;

    public int OrderInLayer { get; set; }

    public void Draw(DrawContext context)
    {
        foreach (var collider in SceneObject.GetComponents<Collider2D>())
        {
            if (!collider.IsActiveAndEnabled) continue;
            var shape = collider.WorldShape;
            // A circle is sampled at 32 points, 11.25 degrees apart; other kinds already have
            // points.
            var world = shape.Kind == ShapeKind2D.Circle ? CirclePoints(shape.Center, shape.Radius) : shape.Points;
            // Outlines are flat, so the object's own Z supplies the depth for projection.
            var screen = world.Select(p => context.ToScreen(new Vector3(p, Transform.Position.Z))).ToArray();
            // A chain stays open; other kinds are joined from last point to first.
            context.Add(new LineCommand(screen) { Color = Color, Width = Width, Closed = shape.Kind != ShapeKind2D.Chain }, SortingLayerName, OrderInLayer);
        }
    }

    private static Vector2[] CirclePoints(Vector2 center, float radius) =>
        Enumerable.Range(0, CircleSegments)
            .Select(i => center + radius * new Vector2(MathF.Cos(i * MathF.Tau / CircleSegments), MathF.Sin(i * MathF.Tau / CircleSegments)))
            .ToArray();
}
