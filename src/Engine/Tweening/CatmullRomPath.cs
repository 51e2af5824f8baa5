using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A smooth path through a list of points. Each segment between neighbouring points takes an equal share
/// of the fraction 0..1, so point k lies at k / (n − 1). The ends are shaped by mirroring the second and
/// the second-last points.
/// </summary>
public sealed class CatmullRomPath
{
    private readonly Vector3[] points;

    public CatmullRomPath(IReadOnlyList<Vector3> points)
    {
        this.points = points.ToArray();
    }

    public int Count => points.Length;

    /// <summary>The point at fraction t (clamped to 0..1); an empty path is the origin.</summary>
    public Vector3 Evaluate(float t)
    {
        if (points.Length == 0) return Vector3.Zero;
        if (points.Length == 1) return points[0];
        int segments = points.Length - 1;
        float scaled = Maths.Clamp01(t) * segments;
        int i = Math.Min((int)MathF.Floor(scaled), segments - 1);
        float u = scaled - i;
        return Segment(Point(i - 1), points[i], points[i + 1], Point(i + 2), u);
    }

    /// <summary>The path's length, summed over small straight pieces.</summary>
    public float ApproximateLength(int piecesPerSegment = 16)
    {
        if (points.Length < 2) return 0f;
        int pieces = piecesPerSegment * (points.Length - 1);
        float length = 0f;
        var previous = Evaluate(0f);
        for (int k = 1; k <= pieces; k++)
        {
            var next = Evaluate(k / (float)pieces);
            length += Vector3.Distance(previous, next);
            previous = next;
        }
        return length;
    }

    private Vector3 Point(int index)
    {
        if (index < 0) return 2f * points[0] - points[1];
        if (index >= points.Length) return 2f * points[^1] - points[^2];
        return points[index];
    }

    private static Vector3 Segment(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        float u2 = u * u, u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
