/*
 * Exercises the two-way traffic between game code and the host: calls go out through HostActivity,
 * and answers come back through its Inbox to named scene objects. Each test instance starts a
 * headless host and places recorders under the service's and the dialog's names. Answers are
 * delivered when a frame is stepped, so tests call or send first, step once and then read what was
 * heard.
 */
using Playroom.Engine;
using Playroom.Template.Services.Native;
using Playroom.Template.Services.Screenshots;
using Xunit;

namespace Playroom.Template.Tests.Services;

public class HostActivityTests : IDisposable
{
    /// <summary>
    /// Must stay the first field: initialisers run in written order, and the receivers below need a
    /// running world to be created in.
    /// </summary>
    private readonly HeadlessHost rig = StartOnEmptyScene();
    private readonly HostAnswerRecorder service = Receiver(NativeServiceRoutes.ObjectName);
    private readonly HostAnswerRecorder dialog = Receiver(DialogSavePictureManager.ObjectName);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Runs once, before the first instance is built, so the routes and the local service are
    /// registered before any host starts.
    /// </summary>
    static HostActivityTests()
    {
        NativeServiceRoutes.Register();
        LocalNativeService.Register();
        SavePictureRoutes.Register();
    }

    private static HeadlessHost StartOnEmptyScene()
    {
        var table = new BuildTable();
        table.Add("Main", null, () => { });
        var host = new HeadlessHost(table, seed: 1);
        host.Start("Main");
        host.Step(0.05f);
        return host;
    }

    /// <summary>
    /// The object's name is its address, as Inbox.Send picks the receiver by name.
    /// </summary>
    private static HostAnswerRecorder Receiver(string name) => World.Create(name).AddComponent<HostAnswerRecorder>();

    /// <summary>
    /// The rows cover an unknown method, a method that belongs to the other object, and an object
    /// without routes.
    /// </summary>
    [Theory]
    [InlineData(NativeServiceRoutes.ObjectName, "Quit")]
    [InlineData(DialogSavePictureManager.ObjectName, "BannerStatus")]
    [InlineData("Player", "SaveImage")]
    public void MessagesOutsideTheKnownRoutesAreDroppedWithALogLine(string objectName, string method)
    {
        // A recorder exists under this name too, so a dropped message can't be explained by a
        // missing receiver.
        var other = Receiver("Player");
        using var log = Log.Capture();

        HostActivity.Inbox.Send(objectName, method, "x");
        rig.StepFrames(1, 0.05f);

        Assert.Empty(service.Heard.Concat(dialog.Heard).Concat(other.Heard));
        Assert.Contains(log.Texts, t => t.Contains("Dropped host message") && t.Contains(method));
    }

    [Fact]
    public void AnswersFromAnotherThreadArriveOnTheMainThreadInTheNextFrame()
    {
        var sender = new Thread(() => HostActivity.Inbox.Send(NativeServiceRoutes.ObjectName, "BannerStatus", "Ready"));
        sender.Start();
        // Waiting for the thread ensures that the message was sent before the check, so an empty
        // list shows delivery waiting for the frame, not a slow sender.
        sender.Join();
        Assert.Empty(service.Heard);

        rig.StepFrames(1, 0.05f);

        Assert.Equal(["BannerStatus Ready"], service.Heard);
        Assert.Equal([Environment.CurrentManagedThreadId], service.Threads);
    }

    /// <summary>
    /// The argument 7 comes back after "#" for videos and interstitials, while the banner answer
    /// leaves it out.
    /// </summary>
    [Theory]
    [InlineData("IsVideoRewardAvailable", "VideoRewardStatus NotReady#7")]
    [InlineData("IsInterstitialAvailable", "InterstitialStatus NotReady#7")]
    [InlineData("IsBannerAvailable", "BannerStatus NotReady")]
    public void DesktopHostAnswersEveryAvailabilityQueryNotReady(string query, string answer)
    {
        HostActivity.Call(query, "7");
        Assert.Empty(service.Heard);

        rig.StepFrames(1, 0.05f);

        Assert.Equal([answer], service.Heard);
    }

    [Theory]
    [InlineData(true, "SaveImage")]
    [InlineData(false, "WaitAndShowFailure")]
    public void PermissionRequestIsAnsweredToTheSavePictureDialog(bool granted, string answer)
    {
        ((LocalHostActivity)HostActivity.Current!).StoragePermissionGranted = granted;

        HostActivity.Call("checkPermissionAndRun");
        rig.StepFrames(1, 0.05f);

        Assert.Equal([answer], dialog.Heard);
    }

    [Fact]
    public void UnreachableHostsMissingMethodsAndMissingArgumentsThrowForTheCallerToCatch()
    {
        Assert.Throws<HostCallException>(() => HostActivity.Call("NoSuchMethod"));
        // Fails for lack of an argument, whereas the next call passes one that isn't a number.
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
        rig.StepFrames(1, 0.05f);

        Assert.True(log.Contains("Analytics FlurryEvent: Level#Score#12"));
        Assert.Empty(service.Heard);
    }

    [Fact]
    public void ScriptedHostRecordsCallsAndFailsMissingMethods()
    {
        // Shares the existing inbox, so its replies take the same route and still need a frame to
        // arrive.
        var host = new ScriptedHostActivity(HostActivity.Inbox);
        host.Missing.Add("CancelNotification");
        HostActivity.Current = host;

        HostActivity.Call("SendNotification", "86400", "Car Wash today?", 11223380);
        Assert.Throws<HostCallException>(() => HostActivity.Call("CancelNotification", 11223380));
        host.Reply(DialogSavePictureManager.ObjectName, "SaveImage");
        rig.StepFrames(1, 0.05f);

        // The failed CancelNotification call is absent: a method listed as missing throws without
        // being recorded.
        Assert.Equal(["SendNotification(86400, Car Wash today?, 11223380)"], host.Calls.Select(c => c.ToString()));
        Assert.Equal(["SaveImage"], dialog.Heard);
    }
}
