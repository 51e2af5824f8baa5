using System.Runtime.InteropServices;

namespace Playroom.Engine.Desktop;

/// <summary>
/// Whether a window can open. raylib's window library crashes the process when its display cannot be
/// opened, so on Linux the X display (the only kind it draws on) is opened beforehand. That connection
/// stays open until the window has its own (<see cref="ReleaseProbe"/>): an X server whose last client
/// leaves resets itself, and a window opening during the reset gets no drawing context.
/// </summary>
public static class DisplayCheck
{
    public const int NoDisplayExitCode = 3;

    public static bool HasDisplay() => Problem() is null;

    /// <summary>The "no display" message, saying what was found.</summary>
    public static string Describe() =>
        $"No display found ({Problem() ?? "the window could not open"}). Run under a desktop session, or use --headless.";

    /// <summary>Closes the checking connection once the window holds its own.</summary>
    public static void ReleaseProbe() => XDisplay.Close();

    private static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "DISPLAY and WAYLAND_DISPLAY are unset"
                : "only WAYLAND_DISPLAY is set; the window needs an X display in DISPLAY";
        return XDisplay.Open(out var why) ? null : $"DISPLAY={display}: {why}";
    }

    private static unsafe class XDisplay
    {
        private static nint connection;
        private static delegate* unmanaged[Cdecl]<nint, int> close;

        public static bool Open(out string why)
        {
            why = "";
            if (connection != 0) return true;
            if (!NativeLibrary.TryLoad("libX11.so.6", out var library)
                || !NativeLibrary.TryGetExport(library, "XInitThreads", out var initThreads)
                || !NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open)
                || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var closeDisplay))
            {
                why = "the X library libX11.so.6 is missing";
                return false;
            }
            // The window library makes Xlib thread-safe first; that must come before any other Xlib call.
            ((delegate* unmanaged[Cdecl]<int>)initThreads)();
            close = (delegate* unmanaged[Cdecl]<nint, int>)closeDisplay;
            connection = ((delegate* unmanaged[Cdecl]<nint, nint>)open)(0);
            if (connection != 0) return true;
            why = "the X server cannot be reached";
            return false;
        }

        public static void Close()
        {
            if (connection == 0) return;
            close(connection);
            connection = 0;
        }
    }
}
