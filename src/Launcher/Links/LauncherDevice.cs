using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>The device services the launcher uses: opening addresses and the network state.</summary>
public static class LauncherDevice
{
    static LauncherDevice() => StaticState.Register(Reset);

    public static ILinkOpener Links { get; set; } = new LoggedLinkOpener();

    public static IConnectionCheck Connection { get; set; } = new AlwaysConnected();

    /// <summary>
    /// Opens an absolute http or https address; anything else (empty, relative, file or other schemes)
    /// is refused with a log line, so a bad setting can never start a program or open a local file.
    /// </summary>
    public static bool OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning($"Link refused, not a web address: \"{address}\"");
            return false;
        }
        Links.Open(uri);
        return true;
    }

    private static void Reset()
    {
        Links = new LoggedLinkOpener();
        Connection = new AlwaysConnected();
    }
}
