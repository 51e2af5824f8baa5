/*
 * Turns radius, height and axis into a world segment with one radius, from which both overlap and
 * ray tests start. A ray is tested in world space against a sphere at each end and then the side
 * between them, and the nearest entry wins. A ray starting inside is refused first.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A rounded rod about the centre along a local axis (0 x, 1 y, 2 z); the height includes both caps.
/// </summary>
public sealed class CapsuleCollider3D : Collider3D
{
    private float radius = 0.5f;
    private float height = 2f;
    private int direction = 1;

    public float Radius
    {
        get => radius;
        set => radius = Math.Max(0f, value);
    }

    public float Height
    {
        get => height;
        set => height = Math.Max(0f, value);
    }

    /// <summary>The local axis the capsule runs along; values other than 0, 1, 2 are refused.</summary>
    public int Direction
    {
        get => direction;
        set
        {
            if (value is < 0 or > 2) { Log.Warning($"Capsule on '{Name}': direction {value} is not an axis (0, 1, 2); it stays {direction}."); return; }
            direction = value;
        }
    }

    /// <summary>
    /// With direction 1 the radius takes the larger of the z and x scales, while the ends follow
    /// the full transform. The defaults put them 2 / 2 - 0.5 = 0.5 from the centre; a height below
    /// twice the radius gives 0 and leaves a sphere.
    /// </summary>
    internal (Vector3 A, Vector3 B, float Radius) WorldSegment
    {
        get
        {
            float worldRadius = radius * MaxScale((direction + 1) % 3, (direction + 2) % 3);
            var axis = Vector3.Zero;
            axis[direction] = 1;
            var localHalf = MathF.Max(0, height / 2 - radius);
            var a = Transform.TransformPoint(Center - axis * localHalf);
            var b = Transform.TransformPoint(Center + axis * localHalf);
            return (a, b, worldRadius);
        }
    }

    internal override Volume3D Volume
    {
        get
        {
            var (a, b, r) = WorldSegment;
            return Volume3D.Capsule(a, b, r);
        }
    }

    internal override bool Raycast(Ray ray, float maxDistance, out RaycastHit3D hit)
    {
        hit = default;
        var (a, b, r) = WorldSegment;
        // Passing the origin twice makes a point of the first segment. Without this test, a ray
        // from inside the middle could hit an end sphere from within.
        if (Geometry3D.SegmentDistance(ray.Origin, ray.Origin, a, b) <= r) return false;
        float best = float.PositiveInfinity;
        var normal = Vector3.Zero;
        foreach (var end in new[] { a, b })
            if (Geometry3D.RaySphere(ray.Origin, ray.Direction, end, r, out float t) && t < best) { best = t; normal = ray.GetPoint(t) - end; }
        if (SideHit(ray, a, b, r, out float side, out var sideNormal) && side < best) { best = side; normal = sideNormal; }
        if (best > maxDistance) return false;
        hit = new RaycastHit3D(this, ray.GetPoint(best), Vector3.Normalize(normal), best, Vector2.Zero, -1);
        return true;
    }

    /// <summary>
    /// Drops the part of the ray along the axis, which leaves a line against a circle; t stays the
    /// distance along the full ray.
    /// </summary>
    private static bool SideHit(Ray ray, Vector3 a, Vector3 b, float r, out float t, out Vector3 normal)
    {
        t = 0;
        normal = Vector3.Zero;
        var axis = b - a;
        float length = axis.Length();
        if (length < 1e-6f) return false;
        axis /= length;
        var m = ray.Origin - a;
        var d = ray.Direction - axis * Vector3.Dot(ray.Direction, axis);
        var o = m - axis * Vector3.Dot(m, axis);
        float qa = d.LengthSquared(), qb = 2 * Vector3.Dot(o, d), qc = o.LengthSquared() - r * r;
        float discriminant = qb * qb - 4 * qa * qc;
        // A ray parallel to the axis has qa near 0 and can only enter through an end; leaving here
        // also avoids the division.
        if (qa < 1e-12f || discriminant < 0) return false;
        t = (-qb - MathF.Sqrt(discriminant)) / (2 * qa);
        if (t <= 0) return false;
        float along = Vector3.Dot(ray.GetPoint(t) - a, axis);
        // Beyond either end the endless cylinder is not part of the capsule, and the end spheres
        // decide.
        if (along < 0 || along > length) return false;
        normal = ray.GetPoint(t) - (a + axis * along);
        return true;
    }
}
