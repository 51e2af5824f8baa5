/*
 * Steps a headless launcher through the three-second wait before NewBannerAds requests its banner,
 * then through a second visit, and reads the scripted network's call log and the static
 * NewBannerAds.Current.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Launcher.Tests;

public class BannerTests
{
    private static readonly string Unit = LauncherSettings.Current.BannerUnit;

    [Fact]
    public void ClosingBeforeTheDelayFindsNothingAndTheBannerStillComesAfterThreeSeconds()
    {
        using var rig = LauncherRig.WithGame(() => LauncherRig.Place<NewBannerAds>("Banner"), () => { });
        World.FindComponent<NewBannerAds>()!.ReklamKapat();

        // The rig has already run one 0.05 s frame, so this stops near 2.85 s and the next step
        // near 3.15 s, on either side of the delay.
        rig.Seconds(2.8f);
        Assert.Equal(0, rig.CallCount($"Load Banner {Unit}"));
        rig.Seconds(0.3f);

        Assert.Equal(1, rig.CallCount($"Load Banner {Unit}"));
        Assert.Equal((BannerSize.Smart, BannerPosition.Bottom), (NewBannerAds.Current!.Size, NewBannerAds.Current.Position));
    }

    [Fact]
    public void ANewBannerReplacesTheOneBeforeEvenFromAnEarlierVisit()
    {
        using var rig = LauncherRig.WithGame(() => LauncherRig.Place<NewBannerAds>("Banner"), () => { });
        rig.Seconds(3.1f);
        var first = NewBannerAds.Current!;

        // Rebuilding scene 0 places a second NewBannerAds, whose banner has to replace the one
        // still held in Current.
        Scenes.Load(0);
        rig.Seconds(3.1f);

        Assert.True(first.IsDestroyed);
        Assert.False(NewBannerAds.Current!.IsDestroyed);
        Assert.Equal(1, rig.CallCount($"Destroy Banner {Unit}"));
    }
}
