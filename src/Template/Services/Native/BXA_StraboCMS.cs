/*
 * Carries calls and status messages between the game and a native host service. Outgoing methods
 * turn their ids into text and, apart from the analytics event, go through one helper that reports
 * an unreachable host as false. Incoming messages are text; most are parsed into a status word and
 * an id, then change the static flags, start a follow-up call or only write a log line. The
 * instance that claims the shared slot is kept across scenes and takes the object name the
 * messages are addressed to.
 */
using System.Globalization;
using Playroom.Engine;
using Playroom.Template.Services.Rewards;
using M = Playroom.Template.Services.Native.NativeServiceMethods;

namespace Playroom.Template.Services.Native;

/// <summary>
/// The iced-drink game's bridge to the native advertising and content service of the host: it calls
/// the service's host methods, takes its status messages (addressed to the object "BXA_StraboCMS"),
/// keeps the banner and video state they report, places the top button bar under the service's
/// banner and hands a watched video to the game's bank.
/// </summary>
public sealed class BXA_StraboCMS : Component
{
    /// <summary>
    /// The ids run from 1 to 7 without a gap, and IsPlacement accepts exactly that range.
    /// InterstitialStatus also compares 5 and 6 as literal text, so renumbering has to cover those
    /// cases too.
    /// </summary>
    public const int BANNER_ID = 1;
    public const int INTERSTITIAL_BACK_FORWARD = 2;
    public const int INTERSTITIAL_HOME = 3;
    public const int INTERSTITIAL_RESTART = 4;
    public const int INTERSTITIAL_APPSTART_ID = 5;
    public const int INTERSTITIAL_APPEXIT_ID = 6;
    public const int WATCH_VIDEO_ID = 7;
    public const string ErrorLine = "Error Contacting Android!";

    private static BXA_StraboCMS? instance;

    public static bool CMSinitialized;
    public static bool bannerReady;
    public static bool bannerVisible;
    /// <summary>
    /// Marks a video the player is waiting for: while it is set, a "Ready" status starts the video
    /// and a "NotReady" status reports the failure to the bank. VideoRewardStatus clears it after
    /// handling a message.
    /// </summary>
    public static bool bPlayVideoReward;
    public static bool bVideoRewardReady;

    /// <summary>
    /// Both ids are kept as text between separate button presses and stay null until chosen;
    /// GetValueFromServerByButton needs both.
    /// </summary>
    private string? optionID;
    private string? fieldID;

    /// <summary>
    /// Static state outlives the component, so one registered reset clears it; a new static field
    /// that must not carry over belongs in this list.
    /// </summary>
    static BXA_StraboCMS() => StaticState.Register(() =>
    {
        instance = null;
        CMSinitialized = bannerReady = bannerVisible = bPlayVideoReward = bVideoRewardReady = false;
    });

    public static BXA_StraboCMS? Instance => instance.IsAlive() ? instance : null;

    /// <summary>The service banner's height in screen pixels, as decimal text.</summary>
    public string bannerHeight { get; set; } = "0";

    /// <summary>
    /// Converts canvas units to screen pixels; it keeps its last value, at first 1, when no canvas
    /// factor can be read.
    /// </summary>
    public float canvasScaleFactor { get; set; } = 1f;

    protected override void OnCreated()
    {
        // A component that does not win the slot stops here, so it neither registers routes nor
        // takes the object name.
        if (!SingleInstance.ClaimNow(ref instance, this, keepAcrossScenes: true)) return;
        NativeServiceRoutes.Register();
        LocalNativeService.Register();
        SceneObject.Name = NativeServiceRoutes.ObjectName;
        ReadScaleFactor();
        // Until the service reports a height, the banner is taken to be as tall as the button bar,
        // rounded up to whole pixels.
        bannerHeight = Number(MathF.Ceiling(TopButtonsLayout.BarHeight * canvasScaleFactor));
    }

    protected override void OnDestroyed() => SingleInstance.Release(ref instance, this);

    // Outgoing calls.

    public void ShowBanner(int ID) => Call(M.ShowBanner, Number(ID));
    public void HideBanner() => Call(M.HideBanner);
    public void IsBannerAvailable(int ID) => Call(M.IsBannerAvailable, Number(ID));
    public void ShowInterstitial(int ID) => Call(M.ShowInterstitial, Number(ID));
    public void ShowStartInterstitial(int ID) => Call(M.ShowStartInterstitial, Number(ID));
    public void ShowExitInterstitial(int ID) => Call(M.ShowExitInterstitial, Number(ID));
    public void IsInterstitialAvailable(int ID) => Call(M.IsInterstitialAvailable, Number(ID));
    public void ShowVideoReward(int ID) => Call(M.ShowVideoReward, Number(ID));
    public void ShowStickeeAds(int ID) => Call(M.ShowStickeeAds, Number(ID));
    public void HideStickeeAds(int ID) => Call(M.HideStickeeAds, Number(ID));
    public void IsStickeeAdsAvailable(int ID) => Call(M.IsStickeeAdsAvailable, Number(ID));
    public void IsADreadyForActionForID(int ID) => Call(M.IsADreadyForActionForID, Number(ID));
    public void GetCurrentTimeFromServer() => Call(M.GetCurrentTimeFromServer);
    public void GetValueFromServer(int serverOptionID, int serverFieldID) => Call(M.GetValueFromServer, Number(serverOptionID), Number(serverFieldID));
    public void CMSLoadingStarted() => Call(M.CMSLoadingStarted);
    public void CMSLoadingHidden() => Call(M.CMSLoadingHidden);

    /// <summary>Asks whether the video is ready; an unreachable host counts as "not ready".</summary>
    public void IsVideoRewardAvailable(int ID)
    {
        // When the host cannot be reached, the answer is made up locally as "NotReady#7" and sent
        // down the same path as a real message, so the buttons are refreshed, a waiting bank hears
        // of the failure and the request is cleared. It carries WATCH_VIDEO_ID whatever ID was
        // asked for, since VideoRewardStatus acts on that id only.
        if (Call(M.IsVideoRewardAvailable, Number(ID))) return;
        Log.Info("BRISI - TEST VIDEO ODGLEDAN ");
        VideoRewardStatus("NotReady#" + Number(WATCH_VIDEO_ID));
    }

    public void GetValueFromServerByButton()
    {
        if (optionID is null || fieldID is null) Log.Error(ErrorLine);
        else Call(M.GetValueFromServer, optionID, fieldID);
    }

    public void SetOptionIDByButton(int option_ID) => optionID = Number(option_ID);

    public void SetFieldIDByButton(int field_ID) => fieldID = Number(field_ID);

    /// <summary>An analytics event, sent as "event#key#parameter"; a piece holding "#" is refused, a host failure ignored.</summary>
    public void FlurryEvent(string eventName, string key, string parameter)
    {
        // Null pieces become empty text, which keeps the count at three: "start", null and "2" are
        // sent as "start##2".
        string[] pieces = [eventName ?? "", key ?? "", parameter ?? ""];
        if (pieces.Any(p => p.Contains('#')))
        {
            Log.Warning("Analytics event not sent: its name, key and parameter may not contain \"#\"");
            return;
        }
        // Bypasses the Call helper, which would log an error line for an event that may fail
        // quietly.
        try { HostActivity.Call(M.FlurryEvent, string.Join("#", pieces)); }
        catch (HostCallException) { }
    }

    // Messages from the service.

    public void OnCMSReady(string msg)
    {
        // Only the exact lower-case words change the flag; other text leaves it as it was.
        if (msg == "true") CMSinitialized = true;
        else if (msg == "false") CMSinitialized = false;
    }

    public void BannerStatus(string message)
    {
        switch (message)
        {
            case "Ready":
                Log.Info("BANNER READY");
                bannerReady = true;
                ShowBanner(BANNER_ID);
                HideStraboBanner();
                break;
            case "NotReady":
                Log.Info("BANNER UNAVAILABLE");
                bannerReady = false;
                ShowStraboBanner();
                break;
            default:
                Log.Info("GRESKA. Lose prosledjena poruka f-ji BannerStatus");
                break;
        }
    }

    public void InterstitialStatus(string fullMessage)
    {
        if (!StatusMessage.TryParse(fullMessage, out var status)) return;
        switch (status.Status)
        {
            // The cases for 5 and 6 must stand before the general "Ready" case: both ids pass
            // IsPlacement and would otherwise be shown as ordinary interstitials.
            case "Ready" when status.Id == "5":
                break;
            case "Ready" when status.Id == "6":
                ShowExitInterstitial(INTERSTITIAL_APPEXIT_ID);
                break;
            case "Ready":
                // "Ready#3" shows placement 3, while "Ready#9" lies outside 1 to 7 and is only
                // logged.
                if (status.TryGetId(out int id) && IsPlacement(id)) ShowInterstitial(id);
                else Log.Info("Interstitial status for an unknown placement ignored: " + status.Id);
                break;
            case "NotReady":
                // An exit interstitial that is not ready leaves the game running: games go home, they never quit.
                Log.Info("INTERSTITIAL/VIDEO WITH ID: " + status.Id + " NOT READY");
                break;
            default:
                Log.Info("GRESKA. Lose prosledjena poruka f-ji InterstitialStatus");
                break;
        }
    }

    public void VideoRewardStatus(string fullMessage)
    {
        // A message without a readable status and numeric id returns before the last line, so a
        // waiting request stays pending.
        if (!StatusMessage.TryParse(fullMessage, out var status) || !status.TryGetId(out int id)) return;
        if (id != WATCH_VIDEO_ID) Log.Info("Lose prosledjen ID " + status.Id + " VideoADAlert-u");
        else VideoStatus(status.Status, status.Id);
        // Cleared only after VideoStatus has run, because its "Ready" and "NotReady" cases still
        // read the flag.
        bPlayVideoReward = false;
    }

    private void VideoStatus(string word, string id)
    {
        switch (word)
        {
            case "Ready":
                Log.Info("VIDEO IS READY ID " + id);
                bVideoRewardReady = true;
                if (bPlayVideoReward) ShowVideoReward(WATCH_VIDEO_ID);
                // Sent after bVideoRewardReady has changed, so a receiver that reads the flag sees
                // the new value.
                SceneParts.SendToMainCamera("SetWatchVideoButtons");
                break;
            case "NotReady":
                bVideoRewardReady = false;
                SceneParts.SendToMainCamera("SetWatchVideoButtons");
                Log.Info("VIDEO IS NOT READY ID " + id);
                // The bank hears of a failure only if a video was requested; a mere availability
                // check changes the flag and the buttons.
                if (bPlayVideoReward) Bank()?.FinishWatchingVideoError();
                break;
            case "Started":
                Log.Info("VIDEO AD STARTED");
                break;
            case "Ended":
                Log.Info("VIDEO AD ENDED");
                break;
            case "Reward":
                // The bank is credited on "Reward" alone; "Started" and "Ended" are just logged.
                Bank()?.FinishWatchingVideo();
                Log.Info("CE DOBIJES REWARD");
                break;
            default:
                Log.Info("Losa poruka prosledjena VideoADAlert-u za ID: " + id);
                break;
        }
    }

    public void ADstatus(string fullMessage)
    {
        if (!StatusMessage.TryParse(fullMessage, out var status)) return;
        if (status.Status == "Ready") Log.Info("Reklama sa ID: " + status.Id + " je spremna");
        else if (status.Status == "NotReady") Log.Info("Reklama sa ID: " + status.Id + " nije spremna");
        else Log.Info("GRESKA. Lose prosledjena poruka f-ji ADstatus");
    }

    public void StickeeStatus(string fullMessage)
    {
        if (!StatusMessage.TryParse(fullMessage, out var status)) return;
        // A "Ready" whose id is not a number fails this test and ends in the error line of the
        // last branch.
        if (status.Status == "Ready" && status.TryGetId(out int id))
        {
            Log.Info("StickeeAd sa ID-jem: " + status.Id + " je dostupan");
            ShowStickeeAds(id);
        }
        else if (status.Status == "NotReady") Log.Info("StickeeAd sa ID-jem: " + status.Id + " nije dostupan");
        else Log.Info("GRESKA. Lose prosledjena poruka f-ji StickeeStatus");
    }

    public void ReturnedValueFromServer(string msg)
    {
        // Expects value#option#field, with missing pieces read as null. "42#10#83" logs the value
        // 42, while "42#10" stops at the field check; the value is logged, not stored.
        var pieces = (msg ?? "").Split('#');
        string value = pieces[0];
        string? option = pieces.Length > 1 ? pieces[1] : null;
        string? field = pieces.Length > 2 ? pieces[2] : null;
        if (option != "10") Log.Info("GRESKA. Lose prosledjena option_ID f-ji ReturnedValueFromServer iz Native dela");
        else if (field != "83") Log.Info("GRESKA. Lose prosledjena field_ID f-ji ReturnedValueFromServer iz Native dela");
        else Log.Info("Procitana vrednost sa servera je: " + value + " , za optionID: " + option + " , za fieldID: " + field);
    }

    public void CurrentTime(string date) => Log.Info("Trenutno vreme na serveru je: " + date);

    public void ShowMessage(string msg) => Log.Info("showMessage " + msg);

    public void SetCMSBannerHeight(string height)
    {
        // "TEST" stands in for a banner 126 canvas units high: at a scale factor of 1.5 the height
        // becomes "189".
        if (height == "TEST")
        {
            Log.Info("TEST B");
            ReadScaleFactor();
            height = Number(MathF.Floor(126f * canvasScaleFactor));
        }
        // An unreadable height leaves both the previous height and the button layout untouched.
        if (!TryReadNumber(height, out _)) return;
        bannerHeight = height;
        SetTopButtonsAccordingToSceneCMS();
    }

    // Layout.

    public void HideStraboBanner() => bannerVisible = true;

    public void ShowStraboBanner()
    {
        bannerVisible = false;
        HideBanner();
    }

    public void SetTopButtonsAccordingToSceneCMS()
    {
        // The factor is read afresh because this component outlives scenes and the next canvas may
        // scale differently; without a factor nothing moves.
        if (TopButtonsLayout.CanvasScaleFactor() is not { } factor) return;
        canvasScaleFactor = factor;
        if (TryReadNumber(bannerHeight, out float pixels)) TopButtonsLayout.UnderBanner(pixels, canvasScaleFactor);
    }

    public void SetTopButtonsNoBanner() => TopButtonsLayout.NoBanner();

    public void SetTopButtonsAccordingToSceneNOTCMS() => TopButtonsLayout.AtTop();

    private void ReadScaleFactor()
    {
        if (TopButtonsLayout.CanvasScaleFactor() is { } factor) canvasScaleFactor = factor;
    }

    /// <summary>
    /// Looked up at each use, not cached, since the bank may belong to a scene that is gone by the
    /// next message.
    /// </summary>
    private IVideoBank? Bank() => SceneParts.InGame<IVideoBank>(Game);

    private static bool IsPlacement(int id) => id is >= BANNER_ID and <= WATCH_VIDEO_ID;

    /// <summary>Calls a host method; false (after the error line) when the host cannot be reached.</summary>
    private static bool Call(string method, params HostArgument[] args)
    {
        // Only HostCallException becomes false; other exceptions still reach the caller.
        try
        {
            HostActivity.Call(method, args);
            return true;
        }
        catch (HostCallException)
        {
            Log.Error(ErrorLine);
            return false;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture matches how Number writes, so "189.5" reads the same on a device that
    /// uses decimal commas. Null or malformed text gives false.
    /// </summary>
    private static bool TryReadNumber(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
