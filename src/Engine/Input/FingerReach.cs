using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A fingertip is wider than the point it is reported at: a press with nothing exactly under it takes the
/// nearest target within <see cref="Pixels"/> screen pixels.
/// </summary>
public static class FingerReach
{
    /// <summary>How far from the reported point a finger still touches a target, in screen pixels.</summary>
    public const float Pixels = 20f;

    private const float RingStep = 5f;
    private const float PointSpacing = 6f;

    private static readonly Vector2[] offsets = Offsets();

    /// <summary>
    /// Looks at the point itself, then at points around it, nearest first, out to <see cref="Pixels"/>: the
    /// first thing <paramref name="probe"/> finds there that <paramref name="takes"/> accepts is the target.
    /// </summary>
    public static bool TryNearest<T>(Vector2 point, Func<Vector2, T> probe, Func<T, bool> takes, out T target)
    {
        foreach (var offset in offsets)
        {
            target = probe(point + offset);
            if (takes(target)) return true;
        }
        target = default!;
        return false;
    }

    // Rings every few pixels, each with points a few pixels apart around it, so no target of a usable size slips between.
    private static Vector2[] Offsets()
    {
        var list = new List<Vector2> { Vector2.Zero };
        for (float radius = RingStep; radius <= Pixels; radius += RingStep)
        {
            int count = Math.Max(8, (int)MathF.Ceiling(2 * MathF.PI * radius / PointSpacing));
            for (int i = 0; i < count; i++)
            {
                float angle = 2 * MathF.PI * i / count;
                list.Add(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
            }
        }
        return list.ToArray();
    }
}
