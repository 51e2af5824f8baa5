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

    public static bool IsAllowed(string objectName, string method) => Allowed.Contains((objectName, method));
}
