/*
 * Covers two components that show the shared interstitial unit from inside a scene: AdScript,
 * which shows its ad once and then just reloads, and ChanceReklam, which shows one on a draw of 2
 * out of 1 to 3.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Launcher.Tests;

public class SelfReloadingInterstitialTests
{
    private static readonly string Unit = LauncherSettings.Current.SharedInterstitialUnit;
    private static string Load => $"Load Interstitial {Unit}";
    private static string Show => $"Show Interstitial {Unit}";

    [Fact]
    public void AdScriptShowsOnceWhenLoadedAndOnlyRequestsAfterTheClose()
    {
        using var rig = LauncherRig.WithGame(() => { }, () => LauncherRig.Place<AdScript>("FullReklam"), start: "CakeHome");
        rig.Frames(2);
        Assert.Equal(1, rig.CallCount(Show));

        rig.Network.EndShow(watchedToEnd: true);
        // A whole second gives the newly requested ad time to load, so an unwanted second show
        // would turn up in the count.
        rig.Seconds(1f);

        Assert.Equal(2, rig.CallCount(Load));
        Assert.Equal(1, rig.CallCount(Show));
    }

    [Fact]
    public void ChanceReklamShowsOnlyOnADrawOfTwo()
    {
        using var rig = LauncherRig.WithGame(() => { }, () => { });
        var seen = new HashSet<int>();
        // Tries seeds until 1, 2 and 3 have all been drawn, with 100 as a limit so that a broken
        // draw fails instead of looping forever.
        for (int seed = 0; seen.Count < 3 && seed < 100; seed++)
        {
            Rng.Seed(seed);
            int showsBefore = rig.CallCount(Show);
            var chance = LauncherRig.Place<ChanceReklam>($"Chance {seed}");
            rig.Frames(3);

            Assert.InRange(chance.RndmReklam, 1, 3);
            // The log grows over the whole loop, so the difference from showsBefore isolates this
            // copy: one show for a draw of 2, otherwise none.
            Assert.Equal(chance.RndmReklam == 2 ? 1 : 0, rig.CallCount(Show) - showsBefore);
            seen.Add(chance.RndmReklam);
        }
        Assert.Equal(3, seen.Count);
    }
}
