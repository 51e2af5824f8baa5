using System.Runtime.InteropServices;

namespace Playroom.Engine.Desktop;

/// <summary>
/// Whether a window can open. raylib's window library crashes the process when its display cannot be
/// opened, so on Linux the X display (the only kind it draws on) is opened and closed once beforehand.
/// </summary>
public static class DisplayCheck
{
    public const int NoDisplayExitCode = 3;

    public static bool HasDisplay() => Problem() is null;

    /// <summary>The "no display" message, saying what was found.</summary>
    public static string Describe() =>
        $"No display found ({Problem() ?? "the window could not open"}). Run under a desktop session, or use --headless.";

    private static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "DISPLAY and WAYLAND_DISPLAY are unset"
                : "only WAYLAND_DISPLAY is set; the window needs an X display in DISPLAY";
        return XDisplay.CanOpen(out var why) ? null : $"DISPLAY={display}: {why}";
    }

    private static unsafe class XDisplay
    {
        public static bool CanOpen(out string why)
        {
            why = "";
            if (!NativeLibrary.TryLoad("libX11.so.6", out var library)
                || !NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open)
                || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close))
            {
                why = "the X library libX11.so.6 is missing";
                return false;
            }
            nint connection = ((delegate* unmanaged[Cdecl]<nint, nint>)open)(0);
            if (connection == 0)
            {
                why = "the X server cannot be reached";
                return false;
            }
            ((delegate* unmanaged[Cdecl]<nint, int>)close)(connection);
            return true;
        }
    }
}
