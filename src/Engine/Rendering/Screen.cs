namespace Playroom.Engine;

/// <summary>The drawing surface as the games see it. The host keeps the size in step with its window.</summary>
public static class Screen
{
    public const float DesktopDpi = 96f;

    private static float dpi = DesktopDpi;

    static Screen() => StaticState.Register(() => { Width = 1280; Height = 720; dpi = DesktopDpi; FullScreen = false; SleepTimeout = -1; ResolutionRequested = null; });

    public static int Width { get; set; } = 1280;

    public static int Height { get; set; } = 720;

    /// <summary>
    /// Dots per inch: a fixed value on the desktop; tests may set another, 0 included (a device that does
    /// not know its density). Negative or non-finite values are refused with a log line.
    /// </summary>
    public static float Dpi
    {
        get => dpi;
        set
        {
            if (float.IsFinite(value) && value >= 0) dpi = value;
            else Log.Error($"Screen dpi {value} refused; staying at {dpi}");
        }
    }

    public static bool FullScreen { get; set; }

    /// <summary>Seconds before the screen may sleep; -1 never sleeps.</summary>
    public static int SleepTimeout { get; set; } = -1;

    /// <summary>Raised after <see cref="SetResolution"/> so the host can resize its window.</summary>
    public static event Action? ResolutionRequested;

    /// <summary>Asks the host for a window of this size; sizes below one pixel are refused.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        if (width < 1 || height < 1)
        {
            Log.Error($"Screen resolution {width} x {height} refused; staying at {Width} x {Height}");
            return;
        }
        Width = width;
        Height = height;
        FullScreen = fullScreen;
        ResolutionRequested?.Invoke();
    }
}
