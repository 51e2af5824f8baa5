using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// The part of the unit square swept by a ray turning about a centre: the centre, the start and end
/// points on the square's edge and every corner passed on the way, as one triangle fan.
/// </summary>
internal static class RadialFill
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <summary>Fan points in unit-square coordinates; the first is the centre.</summary>
    public static List<Vector2> Fan(Vector2 centre, float startDegrees, float sweepDegrees)
    {
        var points = new List<Vector2> { centre, EdgePoint(centre, startDegrees) };
        float sign = MathF.Sign(sweepDegrees);
        float length = MathF.Abs(sweepDegrees);
        var passed = new List<(float Offset, Vector2 Corner)>();
        foreach (var corner in Corners)
        {
            if (corner == centre) continue;
            float angle = MathF.Atan2(corner.Y - centre.Y, corner.X - centre.X) * 180f / MathF.PI;
            float offset = Wrap((angle - startDegrees) * sign);
            if (offset > 0 && offset < length) passed.Add((offset, corner));
        }
        passed.Sort((a, b) => a.Offset.CompareTo(b.Offset));
        foreach (var (_, corner) in passed) points.Add(corner);
        points.Add(EdgePoint(centre, startDegrees + sweepDegrees));
        return points;
    }

    /// <summary>Parameters of the fill methods: the centre, the start angle and the full sweep.</summary>
    public static (Vector2 Centre, float Start, float Sweep) Layout(FillMethod method, int origin, bool clockwise)
    {
        origin = ((origin % 4) + 4) % 4;
        float direction = clockwise ? -1 : 1;
        return method switch
        {
            FillMethod.Radial90 => Corner90(origin, direction),
            FillMethod.Radial180 => Edge180(origin, direction),
            _ => (new Vector2(0.5f), new[] { -90f, 180f, 90f, 0f }[origin], 360f * direction),
        };
    }

    // Origins: 0 lower-left, 1 upper-left, 2 upper-right, 3 lower-right.
    private static (Vector2, float, float) Corner90(int origin, float direction)
    {
        var centre = Corners[origin];
        float low = new[] { 0f, -90f, 180f, 90f }[origin];
        return (centre, direction > 0 ? low : low + 90f, 90f * direction);
    }

    // Origins: 0 bottom, 1 left, 2 top, 3 right.
    private static (Vector2, float, float) Edge180(int origin, float direction)
    {
        var centre = new[] { new Vector2(0.5f, 0), new Vector2(0, 0.5f), new Vector2(0.5f, 1), new Vector2(1, 0.5f) }[origin];
        float low = new[] { 0f, -90f, 180f, 90f }[origin];
        return (centre, direction > 0 ? low : low + 180f, 180f * direction);
    }

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees < 0 ? degrees + 360f : degrees;
    }

    private static Vector2 EdgePoint(Vector2 from, float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        float tx = d.X > 1e-6f ? (1 - from.X) / d.X : d.X < -1e-6f ? -from.X / d.X : float.PositiveInfinity;
        float ty = d.Y > 1e-6f ? (1 - from.Y) / d.Y : d.Y < -1e-6f ? -from.Y / d.Y : float.PositiveInfinity;
        var p = from + d * MathF.Min(tx, ty);
        return Vector2.Clamp(p, Vector2.Zero, Vector2.One);
    }
}
