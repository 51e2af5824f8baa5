/*
 * Visits a game from the launcher without a window, goes home through the question's yes button,
 * and counts the interstitials shown on the way. The counting network passes each call on to the
 * local network it wraps, so advertisements still load and close as that one decides. The log is
 * captured from before the host starts, so a refusal at any point of the visit fails the test.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>Leaving each game through the launcher's question shows one interstitial, and no advertisement is refused.</summary>
public class WayHomeAdTests
{
    /// <summary>The desktop stand-in, counting the interstitials asked to show.</summary>
    private sealed class CountingNetwork(LocalAdNetwork inner) : IAdNetwork
    {
        public int InterstitialShows;

        public void Initialize(string appId) => inner.Initialize(appId);

        public void Load(Advertisement ad, AdRequest request) => inner.Load(ad, request);

        public void Show(Advertisement ad)
        {
            // Counted before the inner network acts, so a show that it refuses is counted too.
            if (ad.Kind == AdKind.Interstitial) InterstitialShows++;
            inner.Show(ad);
        }

        public void Hide(Banner banner) => inner.Hide(banner);

        public void Destroy(Advertisement ad) => inner.Destroy(ad);

        public void Update(float realDelta) => inner.Update(realDelta);
    }

    [Theory]
    [MemberData(nameof(EveryGameVisitTests.Games), MemberType = typeof(EveryGameVisitTests))]
    public void The_way_home_from_a_game_shows_one_interstitial_and_none_is_refused(string game)
    {
        var table = AppBuildTable.Create();
        using var host = new HeadlessHost(table, seed: 1);
        var network = new CountingNetwork(new LocalAdNetwork(new AdSettings { LoadSeconds = 0.2f, InterstitialSeconds = 0.5f }) { View = new AdScreenView() });
        Advertising.Network = network;
        using var log = Log.Capture();
        host.Start(0);
        host.StepFor(1f, 0.05f);
        Scenes.Load(table.Games.Single(g => g.Game == game).FirstSceneIndex);
        host.StepFor(3f, 0.05f);
        // Interstitials shown while starting or entering the game are left out by taking the
        // difference from here.
        int before = network.InterstitialShows;

        LauncherOverlay.GoHome();
        host.Step(0.05f);
        World.FindComponent<SahneKontrol>()!.YesBtn();
        host.StepFor(3f, 0.05f);

        Assert.Equal("TopMenu", Scenes.ActiveName);
        Assert.Equal(1, network.InterstitialShows - before);
        Assert.DoesNotContain(log.Lines, l => l.Text.Contains("already showing"));
    }
}
