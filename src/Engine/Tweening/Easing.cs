/*
 * Maps an Ease value and a time to a progress fraction. Evaluate clamps the time, splits the enum
 * number into a family and a mode, and builds each mode from the family's "in" curve in In. Bounce
 * is written the other way round, as an "out" curve that In mirrors.
 */
namespace Playroom.Engine;

/// <summary>
/// Easing functions: progress t in 0..1 to an eased fraction that starts at 0 and ends at 1 (back and
/// elastic overshoot in between). Every family is defined by its "in" shape; "out" mirrors it and
/// "in-out" joins the two halves.
/// </summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// In-out halves its curve's height, so it takes a larger overshoot.
    /// </summary>
    private const float BackInOutOvershoot = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;

    /// <summary>
    /// Same order as the groups of three in Ease; Evaluate casts by position, so both must change
    /// together.
    /// </summary>
    private enum Family { Quad, Cubic, Quart, Quint, Sine, Expo, Circ, Back, Elastic, Bounce }

    public static float Evaluate(Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        if (ease == Ease.Linear || ease < 0 || ease > Ease.InOutBounce) return t;
        // With Linear at 0, InOutCubic is 6: (6 - 1) / 3 = 1 gives Cubic, and 5 % 3 = 2 gives
        // in-out.
        var family = (Family)(((int)ease - 1) / 3);
        int mode = ((int)ease - 1) % 3;
        return mode switch
        {
            0 => In(family, t, inOut: false),
            1 => 1f - In(family, 1f - t, inOut: false),
            _ when family == Family.Elastic => InOutElastic(t),
            _ => t < 0.5f ? In(family, 2f * t, inOut: true) / 2f : 1f - In(family, 2f - 2f * t, inOut: true) / 2f,
        };
    }

    private static float In(Family family, float t, bool inOut) => family switch
    {
        Family.Quad => t * t,
        Family.Cubic => t * t * t,
        Family.Quart => t * t * t * t,
        Family.Quint => t * t * t * t * t,
        Family.Sine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Family.Expo => t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f),
        Family.Circ => 1f - MathF.Sqrt(Math.Max(0f, 1f - t * t)),
        Family.Back => InBack(t, inOut ? BackInOutOvershoot : BackOvershoot),
        Family.Elastic => t <= 0f ? 0f : t >= 1f ? 1f : -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * ElasticPeriod),
        _ => 1f - OutBounce(1f - t),
    };

    private static float InBack(float t, float s) => t * t * ((s + 1f) * t - s);

    private static float InOutElastic(float t)
    {
        // The power term is not zero at the ends, so exact values are returned; both halves meet
        // at 0.5.
        if (t <= 0f || t >= 1f) return t;
        float wave = MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod);
        return t < 0.5f
            ? -(MathF.Pow(2f, 20f * t - 10f) * wave) / 2f
            : MathF.Pow(2f, -20f * t + 10f) * wave / 2f + 1f;
    }

    private static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        // Shifting t centres each parabola on its own dip: at t = 1.5 / d the result is 0.75.
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
