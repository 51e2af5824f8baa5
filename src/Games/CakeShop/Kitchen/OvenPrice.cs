namespace Playroom.Games.CakeShop;

/// <summary>The oven repair price and its rise: a whole-number percentage rounded up to a whole coin.</summary>
public static class OvenPrice
{
    public static int Raised(int price, int percent) => (int)Math.Ceiling(price * (100L + percent) / 100m);
}
