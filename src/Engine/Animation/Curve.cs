/*
 * Interpolates a number over time between keys sorted by time. FromPoints gives each bare point an
 * incoming and an outgoing slope, and Evaluate finds the two keys around a time and blends their
 * values and slopes. The two share one convention: an infinite slope on either side of a segment
 * marks it as a step, which holds its left value. No method changes the keys after construction.
 */
namespace Playroom.Engine;

/// <summary>
/// A keyframed curve evaluated with cubic Hermite segments. Before the first key and after the last the
/// end values hold. The default curve is the straight line from (0, 0) to (1, 1).
/// </summary>
public sealed class Curve
{
    private readonly Keyframe[] keys;

    public Curve(params Keyframe[] keys)
    {
        // The sort fills a new array, so the caller's stays as it was, and it is stable: keys at
        // the same time keep their given order.
        this.keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public static Curve Default => Linear(0f, 0f, 1f, 1f);

    public IReadOnlyList<Keyframe> Keys => keys;

    public float StartTime => keys.Length == 0 ? 0f : keys[0].Time;

    public float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => new(new Keyframe(0f, value));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue) =>
        FromPoints(Interpolation.Linear, (startTime, startValue), (endTime, endValue));

    /// <summary>Flat at both ends: starts and stops gently.</summary>
    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        FromPoints(Interpolation.Smooth, (startTime, startValue), (endTime, endValue));

    /// <summary>A curve through points, with slopes chosen by <paramref name="interpolation"/>.</summary>
    public static Curve FromPoints(Interpolation interpolation, params (float Time, float Value)[] points)
    {
        // Slopes are taken from neighbours by index, so the points must be in time order first.
        var sorted = points.OrderBy(p => p.Time).ToArray();
        var keys = new Keyframe[sorted.Length];
        for (int i = 0; i < sorted.Length; i++)
        {
            var (inSlope, outSlope) = interpolation switch
            {
                Interpolation.Step => (float.PositiveInfinity, float.PositiveInfinity),
                Interpolation.Linear => (Slope(sorted, i - 1, i), Slope(sorted, i, i + 1)),
                _ => SmoothSlopes(sorted, i),
            };
            keys[i] = new Keyframe(sorted[i].Time, sorted[i].Value, inSlope, outSlope);
        }
        return new Curve(keys);
    }

    private static (float, float) SmoothSlopes((float Time, float Value)[] points, int i)
    {
        // End keys are flat; an inner key takes the slope of the line between its two neighbours.
        // For (0, 0), (1, 3), (2, 4) the middle slope is 4 / 2 = 2.
        if (i == 0 || i == points.Length - 1) return (0f, 0f);
        float slope = Slope(points, i - 1, i + 1);
        return (slope, slope);
    }

    private static float Slope((float Time, float Value)[] points, int a, int b)
    {
        // A missing neighbour occurs only on the outer side of an end key, a slope Evaluate does
        // not read.
        if (a < 0 || b >= points.Length) return 0f;
        float dt = points[b].Time - points[a].Time;
        // Points at the same time give 0, since dividing by zero could yield an infinity that
        // Evaluate would take for a step.
        return dt <= 0f ? 0f : (points[b].Value - points[a].Value) / dt;
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        // The time now lies strictly between the first and last key, so there are at least two
        // keys and the search stops at the last one at the latest.
        int hi = 1;
        while (keys[hi].Time < time) hi++;
        var a = keys[hi - 1];
        var b = keys[hi];
        float dt = b.Time - a.Time;
        if (dt <= 0f) return b.Value;
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value;
        float s = (time - a.Time) / dt;
        float s2 = s * s, s3 = s2 * s;
        // Slopes are per second while s runs from 0 to 1, hence the factor dt. With values 0 and 1
        // and flat slopes, s = 0.25 gives 0.1875 - 0.03125 = 0.15625.
        return (2f * s3 - 3f * s2 + 1f) * a.Value
             + (s3 - 2f * s2 + s) * dt * a.OutTangent
             + (-2f * s3 + 3f * s2) * b.Value
             + (s3 - s2) * dt * b.InTangent;
    }
}
