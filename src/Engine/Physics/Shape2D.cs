using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A collider outline in one frame of reference: a circle (centre, radius), a closed polygon or an
/// open chain of points, with its bounding box. Collider outlines are described locally and
/// transformed into world or body space.
/// </summary>
internal sealed class Shape2D
{
    public ShapeKind2D Kind { get; private set; }
    public Vector2 Center { get; private set; }
    public float Radius { get; private set; }
    public Vector2[] Points { get; private set; } = [];
    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }

    public void SetCircle(Vector2 center, float radius)
    {
        Kind = ShapeKind2D.Circle;
        Center = center;
        Radius = Math.Max(0f, radius);
        Points = [];
        Min = center - new Vector2(Radius);
        Max = center + new Vector2(Radius);
    }

    public void SetPoints(ShapeKind2D kind, Vector2[] points)
    {
        Kind = kind;
        Points = points;
        Radius = 0;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        Center = points.Length > 0 ? (min + max) / 2 : Vector2.Zero;
        Min = points.Length > 0 ? min : Vector2.Zero;
        Max = points.Length > 0 ? max : Vector2.Zero;
    }

    /// <summary>Fills this shape with <paramref name="source"/> mapped through <paramref name="matrix"/> (row vectors).</summary>
    public void SetTransformed(Shape2D source, Matrix4x4 matrix)
    {
        if (source.Kind == ShapeKind2D.Circle)
        {
            var scaleX = new Vector2(matrix.M11, matrix.M12).Length();
            var scaleY = new Vector2(matrix.M21, matrix.M22).Length();
            SetCircle(Apply(source.Center, matrix), source.Radius * Math.Max(scaleX, scaleY));
            return;
        }
        var points = Points.Length == source.Points.Length && !ReferenceEquals(Points, source.Points) ? Points : new Vector2[source.Points.Length];
        for (int i = 0; i < points.Length; i++) points[i] = Apply(source.Points[i], matrix);
        SetPoints(source.Kind, points);
    }

    private static Vector2 Apply(Vector2 p, Matrix4x4 m) =>
        new(p.X * m.M11 + p.Y * m.M21 + m.M41, p.X * m.M12 + p.Y * m.M22 + m.M42);

    public bool BoundsOverlap(Shape2D other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public bool BoundsOverlap(Vector2 min, Vector2 max) =>
        Min.X <= max.X && min.X <= Max.X && Min.Y <= max.Y && min.Y <= Max.Y;

    /// <summary>Number of segments: a polygon closes back to its first point, a chain does not.</summary>
    public int SegmentCount => Kind switch
    {
        ShapeKind2D.Polygon => Points.Length < 2 ? 0 : Points.Length == 2 ? 1 : Points.Length,
        ShapeKind2D.Chain => Math.Max(0, Points.Length - 1),
        _ => 0,
    };

    public (Vector2 A, Vector2 B) Segment(int i) => (Points[i], Points[(i + 1) % Points.Length]);
}
