using System.Globalization;

namespace Playroom.Engine;

/// <summary>
/// The host stand-in wherever no platform host runs (the desktop program and headless runs). It has no native advertising and content service, so it answers every
/// availability query "NotReady", logs show requests and analytics events, records come-back
/// notifications, and answers the storage-permission request from a setting.
/// </summary>
public sealed class LocalHostActivity : IHostActivity
{
    private readonly HostInbox inbox;
    private readonly Dictionary<string, Action<HostArgument[]>> methods;

    public LocalHostActivity(HostInbox inbox)
    {
        this.inbox = inbox;
        methods = new Dictionary<string, Action<HostArgument[]>>(StringComparer.Ordinal)
        {
            ["IsBannerAvailable"] = _ => Answer("BannerStatus", "NotReady"),
            ["IsInterstitialAvailable"] = a => Answer("InterstitialStatus", "NotReady#" + Text(a, 0)),
            ["IsVideoRewardAvailable"] = a => Answer("VideoRewardStatus", "NotReady#" + Text(a, 0)),
            ["IsStickeeAdsAvailable"] = a => Answer("StickeeStatus", "NotReady#" + Text(a, 0)),
            ["IsADreadyForActionForID"] = a => Answer("ADstatus", "NotReady#" + Text(a, 0)),
            ["GetCurrentTimeFromServer"] = _ => Answer("CurrentTime", DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)),
            ["getValueFromServer"] = a => Note($"getValueFromServer({Text(a, 0)}, {Text(a, 1)}): no server on the desktop"),
            ["FlurryEvent"] = a => Analytics("FlurryEvent", a),
            ["FlurryLevelStartBoostUsed"] = a => Analytics("FlurryLevelStartBoostUsed", a),
            ["FlurryInGamePowerUsed"] = a => Analytics("FlurryInGamePowerUsed", a),
            ["SendNotification"] = a => ComeBackNotifications.Schedule(Int(a, 2), Delay(Text(a, 0)), Text(a, 1)),
            ["CancelNotification"] = a => ComeBackNotifications.Cancel(Int(a, 0)),
            ["checkPermissionAndRun"] = _ => inbox.Send(HostMessageRoutes.SavePictureObject, StoragePermissionGranted ? "SaveImage" : "WaitAndShowFailure"),
        };
        foreach (var shown in new[] { "ShowBanner", "ShowInterstitial", "ShowStartInterstitial", "ShowExitInterstitial", "ShowVideoReward", "ShowStickeeAds", "HideStickeeAds" })
            methods[shown] = a => Note($"{shown}({Text(a, 0)}): nothing to show on the desktop");
        foreach (var notice in new[] { "HideBanner", "CMSLoadingStarted", "CMSLoadingHidden" })
            methods[notice] = _ => Note(notice);
    }

    /// <summary>Whether the storage-permission request is granted ("SaveImage") or refused ("WaitAndShowFailure").</summary>
    public bool StoragePermissionGranted { get; set; } = true;

    public void Call(string method, params HostArgument[] args)
    {
        if (method is null || !methods.TryGetValue(method, out var run)) throw new HostCallException($"The host has no method \"{method}\".");
        run(args ?? []);
    }

    private void Answer(string method, string text) => inbox.Send(HostMessageRoutes.NativeServiceObject, method, text);

    private static void Note(string text) => Log.Info($"Host: {text}");

    private static void Analytics(string method, HostArgument[] args) => Log.Info($"Analytics {method}: {Text(args, 0)}");

    private static string Text(HostArgument[] args, int index) =>
        index < args.Length ? args[index].ToString() : throw new HostCallException($"Host call is missing argument {index + 1}.");

    private static int Int(HostArgument[] args, int index)
    {
        if (index >= args.Length) throw new HostCallException($"Host call is missing argument {index + 1}.");
        var arg = args[index];
        if (!arg.IsText) return arg.Number;
        return int.TryParse(arg.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : throw new HostCallException($"Host call argument \"{arg.Text}\" is not an integer.");
    }

    private static long Delay(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long seconds) && seconds >= 0
            ? seconds
            : throw new HostCallException($"Notification delay \"{text}\" is not a number of seconds.");
}
