namespace Playroom.Engine.Desktop;

/// <summary>raylib ends the process without a message when there is no display, so check first.</summary>
public static class DisplayCheck
{
    public const int NoDisplayExitCode = 3;

    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }
}
