using Playroom.Engine;

namespace Playroom.Template.Services.Screenshots;

/// <summary>
/// The storage-permission answers the host sends to the save-picture manager's object, and the local
/// host's answer to the request: "SaveImage" when the permission is granted, else "WaitAndShowFailure".
/// </summary>
public static class SavePictureRoutes
{
    public const string PermissionGranted = "SaveImage";
    public const string PermissionRefused = "WaitAndShowFailure";

    /// <summary>Lets the answers through the host inbox and teaches the local host the request; safe to call more than once.</summary>
    public static void Register()
    {
        HostMessageRoutes.Register(DialogSavePictureManager.ObjectName, [PermissionGranted, PermissionRefused]);
        LocalHostMethods.Register(BXA_DialogSavePictureManager.PermissionMethod, (host, _) =>
            host.Inbox.Send(DialogSavePictureManager.ObjectName, host.StoragePermissionGranted ? PermissionGranted : PermissionRefused));
    }
}
