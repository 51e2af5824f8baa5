/*
 * Checks how ad answers reach subscribers. A report made on an ad is held until the next frame,
 * then raised on the main thread in the game scope that was current when the handler subscribed.
 * The network here is scripted, with automatic load answers off, so the tests call ReportLoaded
 * themselves and step frames through the rig.
 */
using Xunit;

namespace Playroom.Engine.Tests.Platform;

public class AdDeliveryTests : IDisposable
{
    private readonly SceneRig rig = new();
    private readonly ScriptedAdNetwork network = new() { AnswerLoads = false };

    public AdDeliveryTests() => Advertising.Network = network;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AnswersFromAnotherThreadWaitForTheNextFrameAndRunInTheSubscribersGame()
    {
        var ad = new Interstitial("unit");
        var seen = new AdEventRecorder();
        GameScope.Run("Cake", () => seen.Watch(ad));
        ad.Load(AdRequest.Default());

        var sender = new Thread(ad.ReportLoaded);
        sender.Start();
        // Joining guarantees the report has been made before the checks, so an empty list shows
        // that it is waiting for a frame, not that the thread is late.
        sender.Join();
        Assert.Empty(seen.Events);
        Assert.False(ad.IsLoaded);

        rig.Frames(1);

        Assert.Equal(["loaded"], seen.Events);
        Assert.True(seen.AllOnMainThread);
        Assert.Equal(["Cake"], seen.Scopes);
        Assert.Equal(["Load Interstitial unit"], network.Calls);
    }

    [Fact]
    public void DestroyedAdsAnswerNothingAndAThrowingHandlerDoesNotStopTheOthers()
    {
        var kept = new Interstitial("kept");
        var dropped = new Interstitial("dropped");
        var seen = new AdEventRecorder().Watch(dropped);
        // Subscribed before the recorder: a plain multicast call would stop at this exception, so
        // keptSeen hears the event only if handlers are called separately.
        kept.Loaded += (_, _) => throw new InvalidOperationException("boom");
        var keptSeen = new AdEventRecorder().Watch(kept);
        using var log = Log.Capture();

        kept.ReportLoaded();
        dropped.ReportLoaded();
        // Destroyed between report and frame, so an answer already waiting has to be discarded.
        dropped.Destroy();
        rig.Frames(1);

        Assert.Empty(seen.Events);
        Assert.Equal(["loaded"], keptSeen.Events);
        Assert.True(log.Contains("boom"));
    }

    [Fact]
    public void ScriptedNetworkPlaysTheRewardedFlowInOrder()
    {
        network.AnswerLoads = true;
        var video = RewardedVideo.Instance;
        var seen = new AdEventRecorder().Watch(video);
        video.Load(null, "video");
        rig.Frames(1);
        video.Show();
        network.EndShow(watchedToEnd: true);
        rig.Frames(1);

        Assert.Equal(["loaded", "opening", "started", "rewarded 10 coins", "closed"], seen.Events);
        Assert.Equal(["Load RewardedVideo video", "Show RewardedVideo video"], network.Calls);
    }
}
