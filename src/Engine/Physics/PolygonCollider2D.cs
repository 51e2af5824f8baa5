/*
 * Holds the outline in local space and hands it, moved by Offset, to the shared shape code as a
 * closed polygon.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>A closed outline through the given points (convex or not), shifted by the offset.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    public Vector2[] Points
    {
        // Cloned on reading and writing, so editing a returned array changes nothing until it is
        // assigned back.
        get => (Vector2[])points.Clone();
        set { points = value is { Length: > 0 } ? (Vector2[])value.Clone() : LogEmpty(); ShapeChanged(); }
    }

    private Vector2[] LogEmpty()
    {
        Log.Warning($"Polygon collider on '{Name}' got no points; it keeps a single point at its offset.");
        return [Vector2.Zero];
    }

    internal override void DescribeShape(Shape2D into) => into.SetPoints(ShapeKind2D.Polygon, points.Select(p => p + Offset).ToArray());
}
