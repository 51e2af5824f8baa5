namespace Playroom.Engine;

/// <summary>
/// What the application knows of the device it runs on: its kind, the package identifier, network
/// reachability, opening web addresses and quitting.
/// </summary>
public static class Device
{
    public const string DefaultPackageIdentifier = "app.playroom";

    static Device() => StaticState.Register(Reset);

    public static PlatformKind Kind { get; set; }

    /// <summary>The application's package identifier (a setting).</summary>
    public static string PackageIdentifier { get; set; } = DefaultPackageIdentifier;

    /// <summary>When set, reported instead of the operating system's network state.</summary>
    public static NetworkReachability? ReachabilityOverride { get; set; }

    public static NetworkReachability Reachability => ReachabilityOverride ?? NetworkCheck.Current();

    /// <summary>Starts reading the network state on a worker thread; the next <see cref="Reachability"/> takes that answer.</summary>
    public static void ReadReachabilityAhead() => NetworkCheck.ReadAhead();

    /// <summary>Opens web addresses; only logs them until the desktop host installs the system opener.</summary>
    public static IUrlOpener UrlOpener { get; set; } = new LoggingUrlOpener();

    /// <summary>Opens an absolute http or https address; anything else is refused with a log line.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url?.Trim(), UriKind.Absolute, out var address)
            || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(address.Host))
        {
            Log.Error($"Refused to open \"{url}\": only http and https addresses are opened");
            return false;
        }
        UrlOpener.Open(address);
        return true;
    }

    /// <summary>Asks the running engine to quit at the end of the frame loop.</summary>
    public static void Quit() => EngineRuntime.Require().RequestQuit();

    private static void Reset()
    {
        Kind = PlatformKind.Desktop;
        PackageIdentifier = DefaultPackageIdentifier;
        ReachabilityOverride = null;
        UrlOpener = new LoggingUrlOpener();
    }
}
