/*
 * Maps progress to a blend factor with polynomials alone and no state. Nothing limits the input,
 * so callers keep it in 0..1 unless they want the overshoot: EaseInQuad(1.5) gives 2.25, and
 * EaseOutQuad(2) falls back to 0.
 */
namespace Playroom.Games.RollingCube;

/// <summary>Polynomial easing curves that take progress as it is, so they extrapolate outside 0..1.</summary>
public static class DLV_EasyType
{
    public static float Liner(float t) => t;

    public static float EaseInQuad(float t) => t * t;

    public static float EaseOutQuad(float t) => t * (2 - t);

    public static float EaseInOutQuad(float t) => t < 0.5f ? 2 * t * t : (4 - 2 * t) * t - 1;

    public static float EaseInCubic(float t) => t * t * t;

    public static float EaseOutCubic(float t) { t -= 1; return t * t * t + 1; }

    /// <summary>
    /// Both halves give 0.5 at the switch; t = 0.75 gives -0.25 * -0.5 * -0.5 + 1 = 0.9375.
    /// </summary>
    public static float EaseInOutCubic(float t) => t < 0.5f ? 4 * t * t * t : (t - 1) * (2 * t - 2) * (2 * t - 2) + 1;

    public static float EaseInQuart(float t) => t * t * t * t;

    public static float EaseOutQuart(float t) { t -= 1; return 1 - t * t * t * t; }

    public static float EaseInOutQuart(float t)
    {
        if (t < 0.5f) return 8 * t * t * t * t;
        // Shifted to -0.5..0: t = 0.75 becomes -0.25 and gives 1 - 8 * 0.00390625 = 0.96875.
        t -= 1;
        return 1 - 8 * t * t * t * t;
    }

    public static float EaseInQuint(float t) => t * t * t * t * t;

    public static float EaseOutQuint(float t) { t -= 1; return t * t * t * t * t + 1; }

    public static float EaseInOutQuint(float t)
    {
        if (t < 0.5f) return 16 * t * t * t * t * t;
        t -= 1;
        return 1 + 16 * t * t * t * t * t;
    }
}
