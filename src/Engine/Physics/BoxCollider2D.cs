using System.Numerics;

namespace Playroom.Engine;

/// <summary>A rectangle centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    /// <summary>Width and height in local units; negative values are taken as their size.</summary>
    public Vector2 Size
    {
        get => size;
        set { size = Vector2.Abs(value); ShapeChanged(); }
    }

    internal override void DescribeShape(Shape2D into)
    {
        var h = size / 2;
        var o = Offset;
        into.SetPoints(ShapeKind2D.Polygon,
        [
            o + new Vector2(-h.X, -h.Y), o + new Vector2(h.X, -h.Y), o + new Vector2(h.X, h.Y), o + new Vector2(-h.X, h.Y),
        ]);
    }
}
