namespace Playroom.Games.SpinningArrow;

/// <summary>The game's interstitial ad unit (a test value).</summary>
public sealed record SpinningArrowSettings(string InterstitialUnit)
{
    public static SpinningArrowSettings Current { get; set; } = new("test-interstitial-spin-and-stop");
}
