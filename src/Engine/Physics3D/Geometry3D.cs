/*
 * Decides whether two world solids overlap, how to push one out of the other, and where a ray
 * meets a sphere, box or triangle. Segments are compared through their closest points, a segment
 * and a box through the nearest point on the segment, and two boxes by separating axes.
 * Penetration calls Overlaps first and falls back on the bounds when closest points give no
 * direction. No state is kept, and the ray tests accept only hits ahead of the origin.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>Overlap and ray tests for 3D collider solids.</summary>
internal static class Geometry3D
{
    public static bool Overlaps(in Volume3D a, in Volume3D b)
    {
        var (minA, maxA) = a.Bounds;
        var (minB, maxB) = b.Bounds;
        // Strict comparisons let touching bounds through, so contact counts as overlap.
        if (minA.X > maxB.X || minB.X > maxA.X || minA.Y > maxB.Y || minB.Y > maxA.Y || minA.Z > maxB.Z || minB.Z > maxA.Z) return false;
        if (!a.IsBox && !b.IsBox) return SegmentDistance(a.A, a.B, b.A, b.B) <= a.Radius + b.Radius;
        if (a.IsBox && b.IsBox) return BoxesOverlap(a, b);
        var box = a.IsBox ? a : b;
        var capsule = a.IsBox ? b : a;
        return SegmentToBoxDistance(capsule.A, capsule.B, box) <= capsule.Radius;
    }

    /// <summary>Shortest distance between segments pq and rs.</summary>
    public static float SegmentDistance(Vector3 p, Vector3 q, Vector3 r, Vector3 s)
    {
        var (onFirst, onSecond) = ClosestPoints(p, q, r, s);
        return Vector3.Distance(onFirst, onSecond);
    }

    /// <summary>The closest pair of points of segments pq and rs.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) ClosestPoints(Vector3 p, Vector3 q, Vector3 r, Vector3 s)
    {
        var d1 = q - p;
        var d2 = s - r;
        var w = p - r;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, w);
        float t1, t2;
        if (a <= 1e-12f && e <= 1e-12f) return (p, r);
        if (a <= 1e-12f)
        {
            t1 = 0;
            t2 = Math.Clamp(f / e, 0, 1);
        }
        else
        {
            float c = Vector3.Dot(d1, w);
            if (e <= 1e-12f)
            {
                t2 = 0;
                t1 = Math.Clamp(-c / a, 0, 1);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denominator = a * e - b * b;
                // Parallel segments have no single closest pair, so t1 starts at 0 and t2 follows
                // from it.
                t1 = denominator > 1e-12f ? Math.Clamp((b * f - c * e) / denominator, 0, 1) : 0;
                t2 = (b * t1 + f) / e;
                // Clamping t2 moves the target point, so t1 must be solved again for that end. For
                // (0,0,0)-(2,0,0) against (3,1,0)-(3,3,0), t1 clamps from 1.5 to 1, t2 comes out
                // at -0.5 and becomes 0, and t1 is again 1, giving (2,0,0) and (3,1,0).
                if (t2 < 0) { t2 = 0; t1 = Math.Clamp(-c / a, 0, 1); }
                else if (t2 > 1) { t2 = 1; t1 = Math.Clamp((b - c) / a, 0, 1); }
            }
        }
        return (p + d1 * t1, r + d2 * t2);
    }

    private static float SegmentToBoxDistance(Vector3 a, Vector3 b, in Volume3D box)
    {
        var p = NearestOnSegmentToBox(a, b, box);
        return DistanceToBox(p, box);
    }

    /// <summary>The point of a segment nearest a box: the distance is convex along the segment, so a narrowing search finds it.</summary>
    public static Vector3 NearestOnSegmentToBox(Vector3 a, Vector3 b, in Volume3D box)
    {
        float lo = 0, hi = 1;
        // Each pass keeps two thirds of the range, so about 29 passes reach 1e-5, before the cap
        // of 40.
        for (int i = 0; i < 40 && hi - lo > 1e-5f; i++)
        {
            float m1 = lo + (hi - lo) / 3, m2 = hi - (hi - lo) / 3;
            if (DistanceToBox(Vector3.Lerp(a, b, m1), box) <= DistanceToBox(Vector3.Lerp(a, b, m2), box)) hi = m2;
            else lo = m1;
        }
        return Vector3.Lerp(a, b, (lo + hi) / 2);
    }

    private static float DistanceToBox(Vector3 p, in Volume3D box) => Vector3.Distance(p, box.ClosestOnBox(p));

    /// <summary>Separating-axis test over the 15 candidate axes of two oriented boxes.</summary>
    private static bool BoxesOverlap(in Volume3D a, in Volume3D b)
    {
        Span<Vector3> axesA = [a.AxisX, a.AxisY, a.AxisZ];
        Span<Vector3> axesB = [b.AxisX, b.AxisY, b.AxisZ];
        var between = b.Center - a.Center;
        for (int i = 0; i < 3; i++)
        {
            if (Separated(axesA[i], a, b, between)) return false;
            if (Separated(axesB[i], a, b, between)) return false;
        }
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                // Parallel edges give a cross product near zero, which has no direction to test;
                // the face axes already cover that case.
                if (axis.LengthSquared() > 1e-10f && Separated(Vector3.Normalize(axis), a, b, between)) return false;
            }
        return true;
    }

    private static bool Separated(Vector3 axis, in Volume3D a, in Volume3D b, Vector3 between) =>
        MathF.Abs(Vector3.Dot(between, axis)) > Radius(axis, a) + Radius(axis, b);

    /// <summary>
    /// Half the length of the box's shadow on the axis. A cube with halves of 0.5 turned 45 degrees
    /// about z reaches 0.5 * 0.707 * 2 = 0.707 along x.
    /// </summary>
    private static float Radius(Vector3 axis, in Volume3D box) =>
        box.Half.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)) + box.Half.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)) + box.Half.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));

    /// <summary>
    /// How to move solid <paramref name="a"/> out of <paramref name="b"/>: a unit direction and a depth.
    /// Round solids use their closest points; box pairs, and a round solid whose core is inside a box,
    /// use the shortest way out of the overlap of their bounds.
    /// </summary>
    public static bool Penetration(in Volume3D a, in Volume3D b, out Vector3 normal, out float depth)
    {
        normal = Vector3.Zero;
        depth = 0;
        if (!Overlaps(a, b)) return false;
        if (!a.IsBox && !b.IsBox)
        {
            var (pa, pb) = ClosestPoints(a.A, a.B, b.A, b.B);
            if (SeparateAlong(pa - pb, a.Radius + b.Radius, out normal, out depth)) return true;
        }
        else if (!a.IsBox || !b.IsBox)
        {
            var round = a.IsBox ? b : a;
            var box = a.IsBox ? a : b;
            var p = NearestOnSegmentToBox(round.A, round.B, box);
            var away = p - box.ClosestOnBox(p);
            // The vector points from the box to the round solid, but the result must move a, so it
            // flips when a is the box.
            if (SeparateAlong(a.IsBox ? -away : away, round.Radius, out normal, out depth)) return true;
        }
        return BoundsSeparation(a, b, out normal, out depth);
    }

    /// <summary>
    /// Fails when the points coincide, since they give no direction, and the caller then uses the
    /// bounds. A reach of 1 at distance 0.8 gives a depth of 0.2.
    /// </summary>
    private static bool SeparateAlong(Vector3 away, float reach, out Vector3 normal, out float depth)
    {
        float distance = away.Length();
        normal = distance > 1e-6f ? away / distance : Vector3.Zero;
        depth = reach - distance;
        return distance > 1e-6f;
    }

    private static bool BoundsSeparation(in Volume3D a, in Volume3D b, out Vector3 normal, out float depth)
    {
        var (minA, maxA) = a.Bounds;
        var (minB, maxB) = b.Bounds;
        normal = Vector3.Zero;
        depth = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            // Moving a by up clears b on the positive side, by down on the negative. With a over 0
            // to 2 and b over 1.5 to 4, up is 4 and down 0.5, so a moves -0.5.
            float up = maxB[axis] - minA[axis], down = maxA[axis] - minB[axis];
            var n = Vector3.Zero;
            n[axis] = up < down ? 1 : -1;
            float d = MathF.Min(up, down);
            if (d < depth) { depth = d; normal = n; }
        }
        return depth > 0;
    }

    /// <summary>Entry of a ray into a sphere; rays that start inside do not hit.</summary>
    public static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, out float distance)
    {
        distance = 0;
        var m = origin - center;
        float c = m.LengthSquared() - radius * radius;
        float b = Vector3.Dot(m, direction);
        // A start inside or on the surface gives c <= 0; b > 0 means the ray heads away from the
        // centre.
        if (c <= 0 || b > 0) return false;
        // Needs a unit direction, since the quadratic drops its leading coefficient. From 5 before
        // the centre of a ball of radius 1, b is -5 and c is 24, so the entry is at 5 - 1 = 4.
        float discriminant = b * b - c;
        if (discriminant < 0) return false;
        distance = -b - MathF.Sqrt(discriminant);
        return true;
    }

    /// <summary>Entry of a ray (any length of direction) into an axis-aligned box, with the face normal.</summary>
    public static bool RayBox(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, out float t, out Vector3 normal)
    {
        t = 0;
        normal = Vector3.Zero;
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = direction[axis], lo = min[axis], hi = max[axis];
            // A ray parallel to this pair of faces never crosses them: outside it misses, and
            // between them this axis sets no limit.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < lo || o > hi) return false;
                continue;
            }
            float t1 = (lo - o) / d, t2 = (hi - o) / d;
            var n = Vector3.Zero;
            n[axis] = -1;
            if (t1 > t2) { (t1, t2) = (t2, t1); n[axis] = 1; }
            if (t1 > enter) { enter = t1; normal = n; }
            exit = MathF.Min(exit, t2);
            if (enter > exit) return false;
        }
        // The last of the near crossings is the entry; at or below 0 the ray starts in or on the
        // box, or the box lies behind.
        if (enter <= 0) return false;
        t = enter;
        return true;
    }

    /// <summary>A ray against one triangle from both sides; u and v weigh the second and third corners.</summary>
    public static bool RayTriangle(Vector3 origin, Vector3 direction, Vector3 p0, Vector3 p1, Vector3 p2, out float t, out float u, out float v)
    {
        t = u = v = 0;
        var e1 = p1 - p0;
        var e2 = p2 - p0;
        var h = Vector3.Cross(direction, e2);
        float a = Vector3.Dot(e1, h);
        // Near 0 the ray runs parallel to the triangle or the triangle has no area. The sign tells
        // the side, so the absolute value accepts both.
        if (MathF.Abs(a) < 1e-12f) return false;
        float f = 1 / a;
        var s = origin - p0;
        u = f * Vector3.Dot(s, h);
        // The small margin keeps a ray along an edge shared by two triangles from slipping between
        // them.
        if (u < -1e-6f || u > 1 + 1e-6f) return false;
        var q = Vector3.Cross(s, e1);
        v = f * Vector3.Dot(direction, q);
        if (v < -1e-6f || u + v > 1 + 1e-6f) return false;
        t = f * Vector3.Dot(e2, q);
        return t > 0;
    }
}
