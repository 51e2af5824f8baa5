/*
 * Maps progress to a blend factor through pure functions that keep no state. The in curves start
 * slowly, the out curves end slowly, and the in-out curves do both. An in-out curve doubles the
 * progress to u in 0..2, uses the in form below 1 and a shifted form above it, and the two halves
 * meet at 0.5.
 */
namespace Playroom.Games.RollingCube;

/// <summary>
/// Easing curves from progress (0 at the start, 1 at the end) to a blend factor. Every curve but
/// <see cref="LinearTween"/> first limits its progress to 0..1.
/// </summary>
public static class DLV_EaseType
{
    private const float Pi = 3.1415927f;

    public static float LinearTween(float t) => t;

    public static float EaseInQuad(float t) { t = Limit(t); return t * t; }

    public static float EaseOutQuad(float t) { t = Limit(t); return -t * (t - 2); }

    public static float EaseInOutQuad(float t)
    {
        float u = 2 * Limit(t);
        // For t = 0.75, u is 1.5 and the second branch gives -0.5 * (0.5 * -1.5 - 1) = 0.875.
        return u < 1 ? 0.5f * u * u : -0.5f * ((u - 1) * (u - 3) - 1);
    }

    public static float EaseInCubic(float t) { t = Limit(t); return t * t * t; }

    /// <summary>
    /// Moving t to -1..0 mirrors the cubic: 0.5 becomes -0.5 and gives -0.125 + 1 = 0.875.
    /// </summary>
    public static float EaseOutCubic(float t) { t = Limit(t) - 1; return t * t * t + 1; }

    public static float EaseInOutCubic(float t)
    {
        float u = 2 * Limit(t);
        if (u < 1) return 0.5f * u * u * u;
        // Now u runs from -1 to 0, so t = 0.75 gives 0.5 * (-0.125 + 2) = 0.9375.
        u -= 2;
        return 0.5f * (u * u * u + 2);
    }

    public static float EaseInQuart(float t) { t = Limit(t); return t * t * t * t; }

    /// <summary>
    /// An even power loses the sign of t, so the result is negated: 0.5 gives -(0.0625 - 1) =
    /// 0.9375.
    /// </summary>
    public static float EaseOutQuart(float t) { t = Limit(t) - 1; return -(t * t * t * t - 1); }

    public static float EaseInOutQuart(float t)
    {
        float u = 2 * Limit(t);
        if (u < 1) return 0.5f * u * u * u * u;
        u -= 2;
        return -0.5f * (u * u * u * u - 2);
    }

    public static float EaseInQuint(float t) { t = Limit(t); return t * t * t * t * t; }

    public static float EaseOutQuint(float t) { t = Limit(t) - 1; return t * t * t * t * t + 1; }

    public static float EaseInOutQuint(float t)
    {
        float u = 2 * Limit(t);
        if (u < 1) return 0.5f * u * u * u * u * u;
        u -= 2;
        return 0.5f * (u * u * u * u * u + 2);
    }

    public static float EaseInSine(float t) => 1 - MathF.Cos(0.5f * Pi * Limit(t));

    public static float EaseOutSine(float t) => MathF.Sin(0.5f * Pi * Limit(t));

    public static float EaseInOutSine(float t) => -0.5f * (MathF.Cos(Pi * Limit(t)) - 1);

    /// <summary>
    /// Begins at 2^-10, about 0.001, not at exactly 0; EaseOutExpo likewise ends at about 0.999.
    /// </summary>
    public static float EaseInExpo(float t) => MathF.Pow(2, 10 * (Limit(t) - 1));

    public static float EaseOutExpo(float t) => 1 - MathF.Pow(2, -10 * Limit(t));

    public static float EaseInOutExpo(float t)
    {
        float u = 2 * Limit(t);
        return u < 1 ? 0.5f * MathF.Pow(2, 10 * (u - 1)) : 0.5f * (2 - MathF.Pow(2, -10 * (u - 1)));
    }

    /// <summary>
    /// The limit keeps the value under the root from going negative, which would give NaN.
    /// </summary>
    public static float EaseInCirc(float t) { t = Limit(t); return 1 - MathF.Sqrt(1 - t * t); }

    public static float EaseOutCirc(float t) { t = Limit(t) - 1; return MathF.Sqrt(1 - t * t); }

    public static float EaseInOutCirc(float t)
    {
        float u = 2 * Limit(t);
        if (u < 1) return -0.5f * (MathF.Sqrt(1 - u * u) - 1);
        u -= 2;
        return 0.5f * (MathF.Sqrt(1 - u * u) + 1);
    }

    private static float Limit(float t) => t < 0 ? 0 : t > 1 ? 1 : t;
}
