namespace Playroom.Engine;

/// <summary>The only messages the host may send into the application: receiving object and method names.</summary>
public static class HostMessageRoutes
{
    public const string NativeServiceObject = "BXA_StraboCMS";
    public const string SavePictureObject = "DialogSavePictureManager";

    private static readonly HashSet<(string Object, string Method)> Allowed =
    [
        .. new[]
        {
            "OnCMSReady", "BannerStatus", "InterstitialStatus", "VideoRewardStatus", "ADstatus", "StickeeStatus",
            "ReturnedValueFromServer", "CurrentTime", "ShowMessage", "SetCMSBannerHeight",
            "HideStraboBanner", "ShowStraboBanner", "SetTopButtonsAccordingToSceneCMS", "SetTopButtonsNoBanner",
            "SetTopButtonsAccordingToSceneNOTCMS",
        }.Select(m => (NativeServiceObject, m)),
        (SavePictureObject, "SaveImage"),
        (SavePictureObject, "WaitAndShowFailure"),
    ];

    private static readonly HashSet<(string Object, string Method)> Registered = new();

    /// <summary>Adds routes a component layer takes (its receiving object and method names); kept for the run.</summary>
    public static void Register(string objectName, IEnumerable<string> methods)
    {
        lock (Registered)
            foreach (var method in methods) Registered.Add((objectName, method));
    }

    public static bool IsAllowed(string objectName, string method)
    {
        if (Allowed.Contains((objectName, method))) return true;
        lock (Registered) return Registered.Contains((objectName, method));
    }
}
