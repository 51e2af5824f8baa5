using Playroom.Engine;

namespace Playroom.Template.Services.Native;

/// <summary>
/// The messages the native advertising and content service may send to the bridge's object: its
/// status and value answers and the bridge's layout operations. Nothing else gets through the inbox.
/// </summary>
public static class NativeServiceRoutes
{
    public const string ObjectName = "BXA_StraboCMS";

    public static IReadOnlyList<string> Answers { get; } =
    [
        "OnCMSReady", "BannerStatus", "InterstitialStatus", "VideoRewardStatus", "ADstatus", "StickeeStatus",
        "ReturnedValueFromServer", "CurrentTime", "ShowMessage", "SetCMSBannerHeight",
    ];

    public static IReadOnlyList<string> LayoutOperations { get; } =
    [
        "HideStraboBanner", "ShowStraboBanner", "SetTopButtonsAccordingToSceneCMS", "SetTopButtonsNoBanner",
        "SetTopButtonsAccordingToSceneNOTCMS",
    ];

    /// <summary>Lets these messages through the host inbox; safe to call more than once.</summary>
    public static void Register() => HostMessageRoutes.Register(ObjectName, Answers.Concat(LayoutOperations));
}
