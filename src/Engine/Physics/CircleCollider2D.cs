namespace Playroom.Engine;

/// <summary>A disc centred on the offset.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    /// <summary>Radius in local units; negative values count as 0.</summary>
    public float Radius
    {
        get => radius;
        set { radius = Math.Max(0f, value); ShapeChanged(); }
    }

    internal override void DescribeShape(Shape2D into) => into.SetCircle(Offset, radius);
}
