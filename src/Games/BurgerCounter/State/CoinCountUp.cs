namespace Playroom.Games.BurgerCounter;

/// <summary>The numbers a coin text shows while it rolls toward a new amount.</summary>
public static class CoinCountUp
{
    /// <summary>
    /// Steps of a tenth of the amount (or 1 for small amounts) from <paramref name="shown"/> toward
    /// shown + amount, stopping once the target is reached or passed; the last number is the coin total.
    /// </summary>
    public static IReadOnlyList<int> Steps(int shown, int amount, int coinTotal)
    {
        var steps = new List<int>();
        int target = shown + amount;
        int step = amount <= -10 || amount >= 10 ? amount / 10 : Math.Sign(amount);
        while (step != 0 && (step > 0 ? shown < target : shown > target))
        {
            shown += step;
            if (step > 0 ? shown >= target : shown <= target) break;
            steps.Add(shown);
        }
        steps.Add(coinTotal);
        return steps;
    }
}
