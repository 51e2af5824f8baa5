/*
 * Tests the two-way bridge between game code and its host. Calls go out by method name through
 * HostActivity.Call, and answers come back through the Inbox, which passes on known pairs of
 * object and method when the next frame runs. Recorder components on the two receiving objects
 * note what arrives and on which thread. Most tests therefore follow the same path: call or send,
 * step a frame, then read what was heard.
 */
using Xunit;

namespace Playroom.Engine.Tests.Platform;

public class HostActivityTests : IDisposable
{
    private readonly SceneRig rig = new();
    /// <summary>
    /// Field initialisers run in the order written, so the rig is set up before these objects are
    /// created in the world.
    /// </summary>
    private readonly HostAnswerRecorder service = Receiver(HostMessageRoutes.NativeServiceObject);
    private readonly HostAnswerRecorder dialog = Receiver(HostMessageRoutes.SavePictureObject);

    public void Dispose() => rig.Dispose();

    private static HostAnswerRecorder Receiver(string name) => World.Create(name).AddComponent<HostAnswerRecorder>();

    /// <summary>
    /// Each row breaks the route in its own way: a method the object does not take, a method that
    /// belongs to the other object, and a known method sent to an unknown object.
    /// </summary>
    [Theory]
    [InlineData(HostMessageRoutes.NativeServiceObject, "Quit")]
    [InlineData(HostMessageRoutes.SavePictureObject, "BannerStatus")]
    [InlineData("Player", "SaveImage")]
    public void MessagesOutsideTheKnownRoutesAreDroppedWithALogLine(string objectName, string method)
    {
        var other = Receiver("Player");
        using var log = Log.Capture();

        HostActivity.Inbox.Send(objectName, method, "x");
        rig.Frames(1);

        Assert.Empty(service.Heard.Concat(dialog.Heard).Concat(other.Heard));
        Assert.Contains(log.Texts, t => t.Contains("Dropped host message") && t.Contains(method));
    }

    [Fact]
    public void AnswersFromAnotherThreadArriveOnTheMainThreadInTheNextFrame()
    {
        var sender = new Thread(() => HostActivity.Inbox.Send(HostMessageRoutes.NativeServiceObject, "BannerStatus", "Ready"));
        sender.Start();
        sender.Join();
        Assert.Empty(service.Heard);

        rig.Frames(1);

        Assert.Equal(["BannerStatus Ready"], service.Heard);
        // The recorded thread is the test's own, which steps the frames, not the sender's.
        Assert.Equal([Environment.CurrentManagedThreadId], service.Threads);
    }

    /// <summary>
    /// The argument 7 returns after the # for videos and interstitials, which ties the answer to
    /// its query; the banner answer carries no such suffix.
    /// </summary>
    [Theory]
    [InlineData("IsVideoRewardAvailable", "VideoRewardStatus NotReady#7")]
    [InlineData("IsInterstitialAvailable", "InterstitialStatus NotReady#7")]
    [InlineData("IsBannerAvailable", "BannerStatus NotReady")]
    public void DesktopHostAnswersEveryAvailabilityQueryNotReady(string query, string answer)
    {
        HostActivity.Call(query, "7");
        Assert.Empty(service.Heard);

        rig.Frames(1);

        Assert.Equal([answer], service.Heard);
    }

    /// <summary>
    /// Either outcome is sent as a message without an argument, so the recorder notes the bare
    /// method name.
    /// </summary>
    [Theory]
    [InlineData(true, "SaveImage")]
    [InlineData(false, "WaitAndShowFailure")]
    public void PermissionRequestIsAnsweredToTheSavePictureDialog(bool granted, string answer)
    {
        ((LocalHostActivity)HostActivity.Current!).StoragePermissionGranted = granted;

        HostActivity.Call("checkPermissionAndRun");
        rig.Frames(1);

        Assert.Equal([answer], dialog.Heard);
    }

    [Fact]
    public void UnreachableHostsMissingMethodsAndMissingArgumentsThrowForTheCallerToCatch()
    {
        // An unknown method, a missing argument, an id that is not a number and an absent host all
        // surface as one exception type, so callers need a single catch.
        Assert.Throws<HostCallException>(() => HostActivity.Call("NoSuchMethod"));
        Assert.Throws<HostCallException>(() => HostActivity.Call("IsVideoRewardAvailable"));
        Assert.Throws<HostCallException>(() => HostActivity.Call("CancelNotification", "soon"));

        HostActivity.Current = null;
        Assert.Throws<HostCallException>(() => HostActivity.Call("ShowBanner", "1"));
    }

    [Fact]
    public void AnalyticsEventsAreOnlyLogged()
    {
        using var log = Log.Capture();

        HostActivity.Call("FlurryEvent", "Level#Score#12");
        rig.Frames(1);

        Assert.True(log.Contains("Analytics FlurryEvent: Level#Score#12"));
        Assert.Empty(service.Heard);
    }

    [Fact]
    public void ScriptedHostRecordsCallsAndFailsMissingMethods()
    {
        var host = new ScriptedHostActivity(HostActivity.Inbox);
        host.Missing.Add("CancelNotification");
        HostActivity.Current = host;

        HostActivity.Call("SendNotification", "86400", "Car Wash today?", 11223380);
        Assert.Throws<HostCallException>(() => HostActivity.Call("CancelNotification", 11223380));
        host.Reply(HostMessageRoutes.SavePictureObject, "SaveImage");
        rig.Frames(1);

        // The call that failed is not recorded; just the successful one appears.
        Assert.Equal(["SendNotification(86400, Car Wash today?, 11223380)"], host.Calls.Select(c => c.ToString()));
        Assert.Equal(["SaveImage"], dialog.Heard);
    }
}
