/*
 * Covers the life of the interstitial that LMO_Ads keeps across scenes: one shared instance, a
 * delayed show, a new request after a close, and a retry after a failed load. PlaceKept puts the
 * component into a scene with the configured unit, and the tests act through the static
 * LMO_Ads.Instance. Results are read by counting the exact Load and Show lines in the scripted
 * network's log.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Launcher.Tests;

public class KeptInterstitialTests
{
    private static readonly string Unit = LauncherSettings.Current.KeptInterstitialUnit;
    private static string Load => $"Load Interstitial {Unit}";
    private static string Show => $"Show Interstitial {Unit}";

    private static void PlaceKept() => LauncherRig.Place<LMO_Ads>("Ads").idAndroidInterstitial = Unit;

    [Fact]
    public void ASecondCopyLeavesItsObjectAndEveryShowUsesTheFirstCopysAd()
    {
        using var rig = LauncherRig.WithGame(PlaceKept, PlaceKept);
        var first = LMO_Ads.Instance;

        Scenes.Load(1);
        rig.Frames(2);

        Assert.Same(first, LMO_Ads.Instance);
        // The second "Ads" object stays in the world without its component, so the count is two
        // objects but one LMO_Ads.
        Assert.Equal(2, World.Roots.Count(r => r.Name == "Ads"));
        Assert.Single(World.FindComponents<LMO_Ads>());
        Assert.Equal(1, rig.CallCount(Load));

        LMO_Ads.Instance!.AdsShow();
        // AdsShow waits before it shows: nothing is logged at 0.25 s, and the show is there by
        // 0.35 s.
        rig.Seconds(0.25f);
        Assert.Equal(0, rig.CallCount(Show));
        rig.Seconds(0.1f);
        Assert.Equal(1, rig.CallCount(Show));
    }

    [Fact]
    public void AClosedAdLeadsToExactlyOneNewRequestAndTheOldObjectIsReleased()
    {
        using var rig = new LauncherRig(OnlyTopMenu(PlaceKept), "TopMenu");
        var shown = LMO_Ads.Instance!.Current;
        LMO_Ads.Instance.AdsShow();
        rig.Seconds(0.4f);

        rig.Network.EndShow(watchedToEnd: true);
        rig.Frames(3);

        Assert.Equal(2, rig.CallCount(Load));
        Assert.True(shown!.IsDestroyed);
        Assert.NotSame(shown, LMO_Ads.Instance.Current);
    }

    [Fact]
    public void AFailedLoadIsTriedAgainAfterThirtySecondsEvenWhileTheGameIsPaused()
    {
        using var rig = new LauncherRig(OnlyTopMenu(PlaceKept), "TopMenu");
        // Set after the scene's own request, so the count runs 1 for that load, 2 for the failing
        // one below, and 3 for the retry.
        rig.Network.FailLoadsWith = "No fill";
        LMO_Ads.Instance!.Request();
        rig.Frames(1);
        // With the scale at zero, a retry that waited on scaled game time would never come due.
        Clock.Scale = 0f;

        rig.Seconds(29f);
        Assert.Equal(2, rig.CallCount(Load));
        rig.Seconds(1.1f);
        Assert.Equal(3, rig.CallCount(Load));
    }

    [Fact]
    public void ShowingBeforeTheAdHasLoadedShowsNothingAndKeepsTheLoadingAd()
    {
        // The scene starts empty because AnswerLoads must be off before the component sends its
        // first request.
        using var rig = new LauncherRig(OnlyTopMenu(() => { }), "TopMenu");
        rig.Network.AnswerLoads = false;
        PlaceKept();
        rig.Frames(1);
        var loading = LMO_Ads.Instance!.Current;

        LMO_Ads.Instance.AdsShow();
        LMO_Ads.Instance.AdsShow();
        rig.Seconds(1f);

        Assert.Equal(0, rig.CallCount(Show));
        Assert.Same(loading, LMO_Ads.Instance.Current);
        Assert.False(loading!.IsDestroyed);
    }

    private static BuildTable OnlyTopMenu(Action topMenu)
    {
        var table = new BuildTable();
        table.Add("TopMenu", null, topMenu);
        return table;
    }
}
