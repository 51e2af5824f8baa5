/*
 * Holds an open line of points, copying the array on the way in and out so that the outline
 * changes only through the setter, which also reports the change.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>An open line through the given points (at least two), shifted by the offset.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] points = [new(-0.5f, 0), new(0.5f, 0)];

    public Vector2[] Points
    {
        get => (Vector2[])points.Clone();
        set
        {
            // The pattern rejects null as well.
            if (value is not { Length: >= 2 })
            {
                Log.Warning($"Edge collider on '{Name}' needs at least two points; the outline is unchanged.");
                return;
            }
            points = (Vector2[])value.Clone();
            ShapeChanged();
        }
    }

    internal override void DescribeShape(Shape2D into) => into.SetPoints(ShapeKind2D.Chain, points.Select(p => p + Offset).ToArray());
}
