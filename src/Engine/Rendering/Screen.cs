namespace Playroom.Engine;

/// <summary>The drawing surface as the games see it.</summary>
public static class Screen
{
    static Screen() => StaticState.Register(() => { Width = 1280; Height = 720; FullScreen = false; SleepTimeout = -1; });

    public static int Width { get; set; } = 1280;

    public static int Height { get; set; } = 720;

    /// <summary>Dots per inch; a fixed value on the desktop, never 0.</summary>
    public static float Dpi => 96f;

    public static bool FullScreen { get; set; }

    /// <summary>Seconds before the screen may sleep; -1 never sleeps.</summary>
    public static int SleepTimeout { get; set; } = -1;

    /// <summary>Asks the host for a window of this size.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        Width = width;
        Height = height;
        FullScreen = fullScreen;
    }
}
