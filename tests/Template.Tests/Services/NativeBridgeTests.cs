/*
 * Drives BXA_StraboCMS in a one-scene rig whose host is a fake. Messages from the host go in
 * through Answer, and the effects are read back from the fake's call list, the camera and bank
 * fakes, the captured log and the bridge's static flags. xUnit creates a new instance for each
 * test case, so the constructor opens a new scene before the body and Dispose tears it down after.
 * Screen.Height is shared static state, which is why both of them set it.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Native;
using Xunit;

namespace Playroom.Template.Tests.Services;

public class NativeBridgeTests : IDisposable
{
    private readonly ServicesRig rig;

    public NativeBridgeTests()
    {
        rig = ServicesRig.OneScene("BXA", "BXA_HomeScene", () =>
        {
            GameScene.Basics();
            // The bar is parented to "Canvas", so Basics must run first. Its height of 77 differs
            // from the results expected of a successful move, so a bar still at 77 was not moved.
            new SceneObject("TopButtonsHolder", World.Find("Canvas")!.Transform, new RectTransform { AnchoredPosition = new Vector2(0, 77) });
            GameScene.Place<BankFake>("Shop");
            GameScene.Place<BXA_StraboCMS>("Native");
        });
        // 1920 over the canvas height of 1280 gives the scale factor of 1.5 that the banner test
        // relies on.
        Screen.Height = 1920;
        rig.Open("BXA_HomeScene");
    }

    public void Dispose()
    {
        rig.Dispose();
        Screen.Height = 720;
    }

    private static BXA_StraboCMS Bridge => BXA_StraboCMS.Instance!;

    private static Vector2 Bar => ((RectTransform)World.Find("TopButtonsHolder")!.Transform).AnchoredPosition;

    private string HostCalls => string.Join(";", rig.HostFake.Calls);

    /// <summary>
    /// Addresses the reply to the bridge by object name and runs one frame before returning, so
    /// callers assert on the state after that frame.
    /// </summary>
    private void Answer(string method, string text)
    {
        rig.HostFake.Reply(NativeServiceRoutes.ObjectName, method, text);
        rig.Frames(1);
    }

    /// <summary>
    /// A message is a status word, "#" and a placement number. Placement 6 has its own exit call
    /// and 2 uses the plain one, while 5 is accepted without a call or an "unknown placement"
    /// check. A number that does not parse, as in "Ready#x", is reported like the unknown 9, and a
    /// bare "Ready" makes no call.
    /// </summary>
    [Theory]
    [InlineData("Ready#5", "", "")]
    [InlineData("Ready#6", "ShowExitInterstitial(6)", "")]
    [InlineData("Ready#2", "ShowInterstitial(2)", "")]
    [InlineData("Ready#9", "", "unknown placement")]
    [InlineData("Ready#x", "", "unknown placement")]
    [InlineData("NotReady#6", "", "INTERSTITIAL/VIDEO WITH ID: 6 NOT READY")]
    [InlineData("NotReady#3", "", "INTERSTITIAL/VIDEO WITH ID: 3 NOT READY")]
    [InlineData("Shown#2", "", "GRESKA. Lose prosledjena poruka f-ji InterstitialStatus")]
    [InlineData("Ready", "", "")]
    public void InterstitialStatusShowsOnlyKnownPlacementsAndNeverQuits(string message, string hostCall, string logged)
    {
        using var log = Log.Capture();

        Answer("InterstitialStatus", message);

        Assert.Equal(hostCall, HostCalls);
        // Rows with an empty expected text leave the log unchecked; they do not claim that it is
        // empty.
        if (logged != "") Assert.Contains(log.Texts, t => t.Contains(logged));
        Assert.False(rig.Host.Runtime.QuitRequested);
    }

    /// <summary>
    /// "Ready#7" plays the video only if it was wanted, yet updates the buttons either way.
    /// "Reward#7" reaches the bank even with no wish set. The wish is dropped by the other statuses
    /// too, including "Started#7", and survives only the unparsable "Ready#x".
    /// </summary>
    [Theory]
    [InlineData("Ready#7", true, "ShowVideoReward(7)", "SetWatchVideoButtons", "", false)]
    [InlineData("Ready#7", false, "", "SetWatchVideoButtons", "", false)]
    [InlineData("NotReady#7", true, "", "SetWatchVideoButtons", "FinishWatchingVideoError", false)]
    [InlineData("Reward#7", false, "", "", "FinishWatchingVideo", false)]
    [InlineData("Ready#8", true, "", "", "", false)]
    [InlineData("Ready#x", true, "", "", "", true)]
    [InlineData("Started#7", true, "", "", "", false)]
    public void VideoStatusPlaysTheWantedVideoTellsTheSceneAndTheBankAndClearsTheWish(
        string message, bool wanted, string hostCall, string cameraMessage, string bankCall, bool wishKept)
    {
        BXA_StraboCMS.bPlayVideoReward = wanted;

        Answer("VideoRewardStatus", message);

        Assert.Equal(hostCall, HostCalls);
        Assert.Equal(cameraMessage, string.Join(";", FlowRig.Camera.Heard));
        Assert.Equal(bankCall, string.Join(";", World.FindComponent<BankFake>()!.Calls));
        // A wish that was never set cannot be kept, so wishKept matters only in rows where wanted
        // is true.
        Assert.Equal(wanted && wishKept, BXA_StraboCMS.bPlayVideoReward);
        if (message == "Ready#7") Assert.True(BXA_StraboCMS.bVideoRewardReady);
    }

    [Fact]
    public void AnUnreachableHostEndsAWaitingVideoRequestInTheNotAvailableMessage()
    {
        // Makes the host call for this method fail, so the bridge has to answer the waiting
        // request itself.
        rig.HostFake.Missing.Add(NativeServiceMethods.IsVideoRewardAvailable);
        using var log = Log.Capture();
        BXA_StraboCMS.bPlayVideoReward = true;

        Bridge.IsVideoRewardAvailable(BXA_StraboCMS.WATCH_VIDEO_ID);

        // Lines starting with "Rewarded" are filtered out; the rest must match in both content and
        // order.
        Assert.Equal([BXA_StraboCMS.ErrorLine, "BRISI - TEST VIDEO ODGLEDAN ", "VIDEO IS NOT READY ID 7"], log.Texts.Where(t => !t.StartsWith("Rewarded")));
        Assert.Equal(["FinishWatchingVideoError"], World.FindComponent<BankFake>()!.Calls);
        Assert.False(BXA_StraboCMS.bPlayVideoReward);
    }

    /// <summary>
    /// bannerReady and bannerVisible move together with the status, and each status leads to
    /// exactly one host call.
    /// </summary>
    [Theory]
    [InlineData("Ready", "ShowBanner(1)", true)]
    [InlineData("NotReady", "HideBanner", false)]
    public void BannerStatusShowsTheServicesBannerOrTheGamesOwnBar(string status, string hostCall, bool shown)
    {
        Answer("BannerStatus", status);

        Assert.Equal(hostCall, HostCalls);
        Assert.Equal(shown, BXA_StraboCMS.bannerReady);
        Assert.Equal(shown, BXA_StraboCMS.bannerVisible);
    }

    /// <summary>
    /// The moved rows fit y = 130 - height / 1.5: 195 gives 0, 150 gives 30, and "TEST", stored as
    /// 189, gives 4. "tall" is not a number, so the stored 195 and the bar's starting 77 both stay.
    /// The null row sends no height and positions the bar from the default 195.
    /// </summary>
    [Theory]
    [InlineData(null, "195", 0f)]
    [InlineData("150", "150", 30f)]
    [InlineData("TEST", "189", 4f)]
    [InlineData("tall", "195", 77f)]
    public void TheTopBarSitsUnderTheServicesBanner(string? height, string stored, float barY)
    {
        Assert.Equal(1.5f, Bridge.canvasScaleFactor);
        if (height is null) Bridge.SetTopButtonsAccordingToSceneCMS();
        else Answer("SetCMSBannerHeight", height);

        Assert.Equal(stored, Bridge.bannerHeight);
        Assert.Equal(new Vector2(0, barY), Bar);
    }

    /// <summary>
    /// The message is value#option#field. Option 10 with field 83 is accepted; a wrong option or
    /// field gives its own error, and a missing field gets the same error as a wrong one.
    /// </summary>
    [Theory]
    [InlineData("42#10#83", "Procitana vrednost sa servera je: 42 , za optionID: 10 , za fieldID: 83")]
    [InlineData("42#11#83", "GRESKA. Lose prosledjena option_ID f-ji ReturnedValueFromServer iz Native dela")]
    [InlineData("42#10#84", "GRESKA. Lose prosledjena field_ID f-ji ReturnedValueFromServer iz Native dela")]
    [InlineData("42#10", "GRESKA. Lose prosledjena field_ID f-ji ReturnedValueFromServer iz Native dela")]
    public void ServerValuesAreOnlyLogged(string message, string line)
    {
        using var log = Log.Capture();
        Answer("ReturnedValueFromServer", message);
        Assert.Equal([line], log.Texts);
    }

    [Fact]
    public void OnlyTheServicesMessagesReachTheBridge()
    {
        using var log = Log.Capture();
        // Each of these names must be dropped with one log line and no host call. The two sent
        // afterwards do get through, the second moving the bar from 77 to 0.
        foreach (var method in new[] { "ShowVideoReward", "FlurryEvent", "OnDestroyed", "SetOptionIDByButton" })
            Answer(method, "7");

        Assert.Empty(rig.HostFake.Calls);
        Assert.Equal(4, log.Texts.Count(t => t.StartsWith("Dropped host message")));
        Answer("ShowMessage", "hello");
        Assert.Contains("showMessage hello", log.Texts);
        Answer("SetTopButtonsAccordingToSceneNOTCMS", "");
        Assert.Equal(Vector2.Zero, Bar);
    }

    [Fact]
    public void AnalyticsEventsTravelAsOneTextAndCannotCarryExtraFields()
    {
        Bridge.FlurryEvent("Level", "Score", "12");
        // "#" separates the parts of the event, so a name containing it would add a field; this
        // call must not reach the host.
        Bridge.FlurryEvent("Level", "Score#Cheat", "12");
        rig.HostFake.Missing.Add(NativeServiceMethods.FlurryEvent);
        // Capture starts here, so the empty log speaks only for the last call, whose host method
        // is missing: that failure stays silent.
        using var log = Log.Capture();
        Bridge.FlurryEvent("Level", "Score", "13");

        Assert.Equal("FlurryEvent(Level#Score#12)", HostCalls);
        Assert.Empty(log.Texts);
    }

    [Fact]
    public void ServerValueByButtonNeedsBothIdsAndAnUnreachableHostIsLogged()
    {
        using var log = Log.Capture();
        Bridge.GetValueFromServerByButton();
        Bridge.SetOptionIDByButton(10);
        Bridge.SetFieldIDByButton(83);
        Bridge.GetValueFromServerByButton();
        // HostCalls reads the rig's own fake, so the earlier call can still be checked once the
        // current host is null. Only the request made after both ids were set appears there.
        HostActivity.Current = null;
        Bridge.HideBanner();

        Assert.Equal("getValueFromServer(10, 83)", HostCalls);
        Assert.Equal([BXA_StraboCMS.ErrorLine, BXA_StraboCMS.ErrorLine], log.Texts);
    }

    [Fact]
    public void TheBridgeNamesItsObjectForTheServiceAndARevisitsCopyGoesAtOnce()
    {
        var first = Bridge;
        rig.Open("TopMenu");
        rig.Open("BXA_HomeScene");

        Assert.Same(first, Bridge);
        Assert.Equal(NativeServiceRoutes.ObjectName, Bridge.SceneObject.Name);
        // Inactive objects are included, so a second copy that was merely switched off would fail
        // the test.
        Assert.Single(World.FindComponents<BXA_StraboCMS>(includeInactive: true));
    }
}
