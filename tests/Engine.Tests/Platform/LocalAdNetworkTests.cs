/*
 * Runs the local ad network on simulated time, from load through show to close. Loads answer after
 * LoadSeconds, showing creates an AdPanel or BannerStrip object in the world, and events reach the
 * recorder as frames run. The tests therefore step slightly past or short of the configured times
 * and compare the whole event list, which also proves that nothing extra was raised.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Platform;

public class LocalAdNetworkTests : IDisposable
{
    private readonly SceneRig rig = new();
    /// <summary>
    /// The network keeps using this object, so a test can still change Enabled or FillRate after
    /// construction and before a load.
    /// </summary>
    private readonly AdSettings settings = new() { LoadSeconds = 0.5f, InterstitialSeconds = 1f, RewardedSeconds = 2f, RewardAmount = 10, RewardType = "coins" };
    private readonly LocalAdNetwork network;

    public LocalAdNetworkTests()
    {
        network = new LocalAdNetwork(settings);
        Advertising.Network = network;
    }

    public void Dispose() => rig.Dispose();

    private static Vector2 CloseButtonCentre
    {
        get
        {
            var r = AdPanel.CloseButton;
            return new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        }
    }

    /// <summary>
    /// Waits 0.6 s to pass the 0.5 s load delay, then shows. No frame runs after Show, so the
    /// caller's own stepping starts at the beginning of the video.
    /// </summary>
    private (RewardedVideo Video, AdEventRecorder Seen) ShowLoadedVideo()
    {
        var video = RewardedVideo.Instance;
        var seen = new AdEventRecorder().Watch(video);
        video.Load(AdRequest.Default(), "video-unit");
        rig.Seconds(0.6f);
        video.Show();
        return (video, seen);
    }

    [Fact]
    public void InterstitialLoadsAfterTheDelayThenShowsAMarkedPanelThatTheCloseButtonCloses()
    {
        var ad = new Interstitial("unit-1");
        var seen = new AdEventRecorder().Watch(ad);

        ad.Load(AdRequest.Default());
        // 0.4 s is short of the 0.5 s delay; the next 0.2 s crosses it.
        rig.Seconds(0.4f);
        Assert.Empty(seen.Events);

        rig.Seconds(0.2f);
        Assert.Equal(["loaded"], seen.Events);
        Assert.True(ad.IsLoaded);

        ad.Show();
        var panel = World.Find(AdPanel.ObjectName)!.GetComponent<AdPanel>()!;
        Assert.StartsWith("Advertisement", panel.Title);
        Assert.Equal(1, panel.Countdown);
        // The panel exists as soon as Show returns, but the opening event still waits for a frame.
        Assert.Empty(seen.Events.Skip(1));

        rig.Host.Tap(CloseButtonCentre);
        rig.Frames(1);

        Assert.Equal(["loaded", "opening", "closed"], seen.Events);
        Assert.True(seen.AllOnMainThread);
        Assert.Null(World.Find(AdPanel.ObjectName));
        // A load is good for one showing.
        Assert.False(ad.IsLoaded);
    }

    [Theory]
    [InlineData(false, 1f, "failed: Advertising is off")]
    [InlineData(true, 0f, "failed: No fill")]
    public void LoadsFailWhenAdsAreOffOrNothingFills(bool enabled, float fillRate, string expected)
    {
        settings.Enabled = enabled;
        settings.FillRate = fillRate;
        var ad = new Interstitial("unit-1");
        var seen = new AdEventRecorder().Watch(ad);

        ad.Load(AdRequest.Default());
        rig.Seconds(0.6f);
        // Showing an ad that failed to load must add neither an event nor a panel.
        ad.Show();
        rig.Frames(2);

        Assert.Equal([expected], seen.Events);
        Assert.False(ad.IsLoaded);
        Assert.Null(World.Find(AdPanel.ObjectName));
    }

    [Fact]
    public void LoadingAgainWhileALoadIsUnderWayStartsItOverAndAnswersOnce()
    {
        var ad = new Interstitial("unit-1");
        var seen = new AdEventRecorder().Watch(ad);

        ad.Load(AdRequest.Default());
        rig.Seconds(0.3f);
        ad.Load(AdRequest.Default());
        // 0.6 s after the first load but 0.3 s after the second, so silence here proves that the
        // delay restarted. The last wait brings the second load to 0.6 s.
        rig.Seconds(0.3f);
        Assert.Empty(seen.Events);

        rig.Seconds(0.3f);
        Assert.Equal(["loaded"], seen.Events);
    }

    [Fact]
    public void RewardedVideoWatchedToTheEndRewardsBeforeItCloses()
    {
        var (video, seen) = ShowLoadedVideo();
        // Just past the 2 s video, so it ends by itself; the reward has to come before the close.
        rig.Seconds(2.1f);

        Assert.Equal(["loaded", "opening", "started", "rewarded 10 coins", "closed"], seen.Events);
        Assert.True(seen.AllOnMainThread);
        Assert.Same(video, RewardedVideo.Instance);
    }

    [Fact]
    public void RewardedVideoClosedEarlyEarnsNothing()
    {
        var (_, seen) = ShowLoadedVideo();
        // Half of the 2 s video, so closing now gives no reward.
        rig.Seconds(1f);

        World.Find(AdPanel.ObjectName)!.GetComponent<AdPanel>()!.Close();
        rig.Frames(2);

        Assert.Equal(["loaded", "opening", "started", "closed"], seen.Events);
    }

    private sealed class BackKeyWatcher : Component
    {
        public bool Seen;

        /// <summary>
        /// Keeps a press seen in any frame until the test reads it.
        /// </summary>
        protected internal override void OnFrame() => Seen |= Input.BackPressed;
    }

    [Fact]
    public void TheBackKeyClosesTheOpenPanelAsTheCloseButtonDoesAndTheGameDoesNotSeeIt()
    {
        var watcher = World.Create("Game").AddComponent<BackKeyWatcher>();
        var (_, seen) = ShowLoadedVideo();
        rig.Seconds(0.5f);

        // Down and up fall in separate frames, so the key must stay hidden both in the frame that
        // closes the panel and in the one after.
        rig.Host.KeyDown(Key.Escape);
        rig.Frames(1);
        rig.Host.KeyUp(Key.Escape);
        rig.Frames(1);

        Assert.Null(World.Find(AdPanel.ObjectName));
        Assert.Equal(["loaded", "opening", "started", "closed"], seen.Events);
        Assert.False(watcher.Seen);
        // With the panel gone the same key gets through, which shows that the watcher works and
        // the earlier false was real.
        rig.Host.PressKey(Key.Escape);
        Assert.True(watcher.Seen);
    }

    [Fact]
    public void LoadedBannerShowsItselfAndHides()
    {
        var banner = new Banner("banner-unit", BannerSize.Smart, BannerPosition.Bottom);
        banner.Load(AdRequest.Default());
        rig.Seconds(0.6f);

        var strip = World.Find(BannerStrip.ObjectName)!.GetComponent<BannerStrip>()!;
        // Loading alone makes a banner visible, without a call to Show.
        Assert.True(banner.IsVisible);
        // Full width, with y -50 plus height 50 ending at 0.
        Assert.Equal(new ScreenRect(0, -50, Screen.Width, 50), strip.Rect);

        banner.Hide();
        Assert.Null(World.Find(BannerStrip.ObjectName));
        banner.Show();
        Assert.NotNull(World.Find(BannerStrip.ObjectName));

        banner.Destroy();
        rig.Frames(1);
        Assert.Null(World.Find(BannerStrip.ObjectName));
    }
}
