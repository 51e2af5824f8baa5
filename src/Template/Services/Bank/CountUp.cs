using System.Collections;
using Playroom.Engine;

namespace Playroom.Template.Services.Bank;

/// <summary>
/// The bank's count-up: from a start value by an amount in random steps, one tick every 0.05 s. Steps
/// are drawn between two bounds (17.5 % and 19 % or 22 % of the amount, single precision, at least 1
/// in size); the first tick shows the start. The count ends once the next step would reach or pass
/// the amount, and then shows the final value.
/// </summary>
public static class CountUp
{
    public const float TickSeconds = 0.05f;
    public const float LowerFactor = 0.175f;
    public const float SingleLabelFactor = 0.19f;
    public const float AllLabelsFactor = 0.22f;

    /// <summary>The two step bounds for <paramref name="amount"/>, smaller first.</summary>
    public static (int Low, int High) Bounds(int amount, float factor)
    {
        int b1 = Bound(LowerFactor, amount);
        int b2 = Bound(factor, amount);
        return b1 <= b2 ? (b1, b2) : (b2, b1);
    }

    private static int Bound(float factor, int amount)
    {
        float product = factor * amount;
        int bound = (int)MathF.Floor(product);
        return bound == 0 ? 1 : bound;
    }

    /// <summary>The step of one tick after the first: uniform in [low, high), or the bound when both agree.</summary>
    public static int Step((int Low, int High) bounds) => bounds.Low == bounds.High ? bounds.Low : Rng.Range(bounds.Low, bounds.High);

    /// <summary>Runs the count: <paramref name="show"/> gets each progress value, <paramref name="finish"/> ends it.</summary>
    public static IEnumerator Run(int amount, float factor, Action<int> show, Action finish)
    {
        var bounds = Bounds(amount, factor);
        long progress = 0;
        int step = 0;
        while (Math.Abs(progress) + Math.Abs((long)step) < Math.Abs((long)amount))
        {
            progress += step;
            show((int)progress);
            yield return Wait.Seconds(TickSeconds);
            step = Step(bounds);
        }
        finish();
    }
}
