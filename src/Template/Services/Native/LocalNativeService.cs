using System.Globalization;
using Playroom.Engine;
using static Playroom.Engine.HostArguments;

namespace Playroom.Template.Services.Native;

/// <summary>
/// The native advertising and content service where no platform host runs: every availability query
/// is answered "NotReady" to the bridge's object, show requests and analytics events are only logged.
/// </summary>
public static class LocalNativeService
{
    private static readonly string[] ShowRequests = ["ShowBanner", "ShowInterstitial", "ShowStartInterstitial", "ShowExitInterstitial", "ShowVideoReward", "ShowStickeeAds", "HideStickeeAds"];
    private static readonly string[] Notices = ["HideBanner", "CMSLoadingStarted", "CMSLoadingHidden"];
    private static readonly string[] AnalyticsEvents = ["FlurryEvent", "FlurryLevelStartBoostUsed", "FlurryInGamePowerUsed"];

    /// <summary>Puts the service's methods in the local host's table; safe to call more than once.</summary>
    public static void Register()
    {
        LocalHostMethods.Register("IsBannerAvailable", (host, _) => Answer(host, "BannerStatus", "NotReady"));
        // The first argument is echoed after "#", so a query for "7" yields "NotReady#7", which
        // StatusMessage.TryParse splits into status "NotReady" and id "7". The banner reply above
        // has no "#" and would not parse that way.
        LocalHostMethods.Register("IsInterstitialAvailable", (host, a) => Answer(host, "InterstitialStatus", "NotReady#" + Text(a, 0)));
        LocalHostMethods.Register("IsVideoRewardAvailable", (host, a) => Answer(host, "VideoRewardStatus", "NotReady#" + Text(a, 0)));
        LocalHostMethods.Register("IsStickeeAdsAvailable", (host, a) => Answer(host, "StickeeStatus", "NotReady#" + Text(a, 0)));
        LocalHostMethods.Register("IsADreadyForActionForID", (host, a) => Answer(host, "ADstatus", "NotReady#" + Text(a, 0)));
        // Reads this machine's local clock; the invariant culture keeps digits, separators and
        // calendar independent of the user's regional settings.
        LocalHostMethods.Register("GetCurrentTimeFromServer", (host, _) => Answer(host, "CurrentTime", DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)));
        // Logs both arguments only; no "ReturnedValueFromServer" message follows.
        LocalHostMethods.Register("getValueFromServer", (_, a) => Note($"getValueFromServer({Text(a, 0)}, {Text(a, 1)}): no server on the desktop"));
        // Each pass has its own loop variable, so every handler logs its own event name.
        foreach (var analytics in AnalyticsEvents)
            LocalHostMethods.Register(analytics, (_, a) => Log.Info($"Analytics {analytics}: {Text(a, 0)}"));
        foreach (var shown in ShowRequests)
            LocalHostMethods.Register(shown, (_, a) => Note($"{shown}({Text(a, 0)}): nothing to show on the desktop"));
        foreach (var notice in Notices)
            LocalHostMethods.Register(notice, (_, _) => Note(notice));
    }

    private static void Answer(LocalHostActivity host, string method, string text) => host.Inbox.Send(NativeServiceRoutes.ObjectName, method, text);

    private static void Note(string text) => Log.Info($"Host: {text}");
}
