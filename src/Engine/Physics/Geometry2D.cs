/*
 * Tests outlines exactly, treating circles by centre and radius, and polygons and chains as runs
 * of segments. Contains, Overlaps and Raycast choose a method by shape kind and rest on shared
 * helpers for the closest point, the even-odd test and signed cross products. Nothing is stored
 * between calls, and both shapes, or shape and ray, must be in the same space.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>Exact overlap, containment and ray tests between collider outlines.</summary>
internal static class Geometry2D
{
    /// <summary>Points on a line closer than this count as touching it.</summary>
    public const float LineTolerance = 1e-4f;

    /// <summary>
    /// The even-odd test counts only some border points as inside, so polygons also accept points
    /// within the line tolerance.
    /// </summary>
    public static bool Contains(Shape2D shape, Vector2 point) => shape.Kind switch
    {
        ShapeKind2D.Circle => Vector2.DistanceSquared(point, shape.Center) <= shape.Radius * shape.Radius,
        ShapeKind2D.Polygon => InsidePolygon(shape.Points, point) || DistanceToOutline(shape, point) <= LineTolerance,
        _ => DistanceToOutline(shape, point) <= LineTolerance,
    };

    public static bool Overlaps(Shape2D a, Shape2D b)
    {
        if (!a.BoundsOverlap(b)) return false;
        if (a.Kind == ShapeKind2D.Circle) return OverlapsCircle(b, a.Center, a.Radius);
        if (b.Kind == ShapeKind2D.Circle) return OverlapsCircle(a, b.Center, b.Radius);
        for (int i = 0; i < a.SegmentCount; i++)
        {
            var (p, q) = a.Segment(i);
            for (int j = 0; j < b.SegmentCount; j++)
            {
                var (r, s) = b.Segment(j);
                if (SegmentsIntersect(p, q, r, s)) return true;
            }
        }
        // With no edges crossing, the shapes are either apart or one lies wholly inside the other,
        // so testing one point of each settles it.
        if (a.Kind == ShapeKind2D.Polygon && b.Points.Length > 0 && InsidePolygon(a.Points, b.Points[0])) return true;
        return b.Kind == ShapeKind2D.Polygon && a.Points.Length > 0 && InsidePolygon(b.Points, a.Points[0]);
    }

    public static bool OverlapsCircle(Shape2D shape, Vector2 center, float radius)
    {
        if (shape.Kind == ShapeKind2D.Circle)
        {
            float sum = shape.Radius + radius;
            return Vector2.DistanceSquared(shape.Center, center) <= sum * sum;
        }
        if (shape.Kind == ShapeKind2D.Polygon && InsidePolygon(shape.Points, center)) return true;
        return DistanceToOutline(shape, center) <= radius;
    }

    public static float DistanceToOutline(Shape2D shape, Vector2 point)
    {
        if (shape.Kind == ShapeKind2D.Circle) return MathF.Abs(Vector2.Distance(point, shape.Center) - shape.Radius);
        if (shape.Points.Length == 1) return Vector2.Distance(point, shape.Points[0]);
        // Stays at this value if there are no segments, so an empty outline reads as far from
        // everything.
        float best = float.MaxValue;
        for (int i = 0; i < shape.SegmentCount; i++)
        {
            var (a, b) = shape.Segment(i);
            best = MathF.Min(best, Vector2.Distance(point, ClosestOnSegment(a, b, point)));
        }
        return best;
    }

    public static Vector2 ClosestOnSegment(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        float lengthSquared = ab.LengthSquared();
        // Equal ends would divide by zero below. Otherwise t is clamped to the segment: for (0, 0)
        // to (4, 0) and point (6, 3), 24 / 16 = 1.5 becomes 1, giving (4, 0).
        if (lengthSquared == 0) return a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>Even-odd rule, so concave outlines work too.</summary>
    public static bool InsidePolygon(Vector2[] points, Vector2 p)
    {
        if (points.Length < 3) return false;
        bool inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[i];
            var b = points[j];
            // Counts edges crossed to the right of p. The strict comparison on both ends counts a
            // shared vertex once and skips level edges, so the division is never by zero. In a
            // square from (0, 0) to (2, 2), point (1, 1) crosses only the right edge and is
            // inside.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    public static bool SegmentsIntersect(Vector2 p, Vector2 q, Vector2 r, Vector2 s)
    {
        // Each sign tells which side of the other line an end lies on. For (0, 0)-(2, 2) against
        // (0, 2)-(2, 0) the values are -4, 4, 4, -4: both pairs differ, so they cross.
        float d1 = Cross(s - r, p - r), d2 = Cross(s - r, q - r);
        float d3 = Cross(q - p, r - p), d4 = Cross(q - p, s - p);
        if (((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0))) return true;
        // Zero means an end lies on the other's line; this catches touching ends and collinear
        // overlap.
        return (d1 == 0 && OnSegment(r, s, p)) || (d2 == 0 && OnSegment(r, s, q))
            || (d3 == 0 && OnSegment(p, q, r)) || (d4 == 0 && OnSegment(p, q, s));
    }

    /// <summary>
    /// A bounding-box check, enough only because p is already known to be on the line.
    /// </summary>
    private static bool OnSegment(Vector2 a, Vector2 b, Vector2 p) =>
        p.X >= MathF.Min(a.X, b.X) && p.X <= MathF.Max(a.X, b.X) && p.Y >= MathF.Min(a.Y, b.Y) && p.Y <= MathF.Max(a.Y, b.Y);

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Nearest crossing of a ray (unit direction) with the outline within <paramref name="maxDistance"/>.
    /// A ray that starts inside a circle or polygon hits at distance 0 with the normal against the ray.
    /// </summary>
    public static bool Raycast(Shape2D shape, Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0;
        normal = -direction;
        if (shape.Kind != ShapeKind2D.Chain && Contains(shape, origin)) return true;
        return shape.Kind == ShapeKind2D.Circle
            ? RaycastCircle(shape.Center, shape.Radius, origin, direction, maxDistance, out distance, out normal)
            : RaycastSegments(shape, origin, direction, maxDistance, out distance, out normal);
    }

    private static bool RaycastCircle(Vector2 center, float radius, Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0;
        normal = Vector2.Zero;
        var m = origin - center;
        float b = Vector2.Dot(m, direction);
        float c = m.LengthSquared() - radius * radius;
        // Solves for the distance where the ray meets the circle, which needs a unit direction.
        // From (-5, 0) along (1, 0) to a unit circle at the origin, b = -5, c = 24, the
        // discriminant is 1 and t = 4. A positive b means the ray points away.
        float discriminant = b * b - c;
        if (discriminant < 0 || b > 0) return false;
        float t = -b - MathF.Sqrt(discriminant);
        if (t < 0 || t > maxDistance) return false;
        distance = t;
        normal = Vector2.Normalize(origin + direction * t - center);
        return true;
    }

    private static bool RaycastSegments(Shape2D shape, Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = float.MaxValue;
        normal = Vector2.Zero;
        for (int i = 0; i < shape.SegmentCount; i++)
        {
            var (a, b) = shape.Segment(i);
            var edge = b - a;
            float denominator = Cross(direction, edge);
            // Skips edges parallel to the ray and those without length, which would divide by
            // about zero.
            if (MathF.Abs(denominator) < 1e-9f) continue;
            float t = Cross(a - origin, edge) / denominator;
            float u = Cross(a - origin, direction) / denominator;
            // Here t is the distance along the ray and u the fraction along the edge; only a
            // nearer hit replaces the last.
            if (t < 0 || t > maxDistance || u < 0 || u > 1 || t >= distance) continue;
            distance = t;
            var n = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            // Turned to face the ray, so the winding of the points does not matter.
            normal = Vector2.Dot(n, direction) > 0 ? -n : n;
        }
        return distance != float.MaxValue;
    }
}
