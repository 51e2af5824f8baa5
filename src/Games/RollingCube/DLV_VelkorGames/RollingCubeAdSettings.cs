namespace Playroom.Games.RollingCube.DLV_VelkorGames;

/// <summary>The game's advertising account and ad units (test values).</summary>
public sealed record RollingCubeAdSettings(string AppId, string BannerUnit, string InterstitialUnit, string RewardedVideoUnit)
{
    public static RollingCubeAdSettings Current { get; set; } = new(
        "test-app-rolling-cube", "test-banner-rolling-cube", "test-interstitial-rolling-cube", "test-rewarded-rolling-cube");
}
