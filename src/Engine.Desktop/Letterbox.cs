using System.Numerics;

namespace Playroom.Engine.Desktop;

/// <summary>Fits the game's screen into the window with bars, and maps window points back.</summary>
public readonly record struct Letterbox(float X, float Y, float Width, float Height, int ScreenWidth, int ScreenHeight)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int screenWidth, int screenHeight)
    {
        float scale = Math.Min(windowWidth / (float)screenWidth, windowHeight / (float)screenHeight);
        float w = screenWidth * scale, h = screenHeight * scale;
        return new Letterbox((windowWidth - w) / 2f, (windowHeight - h) / 2f, w, h, screenWidth, screenHeight);
    }

    /// <summary>A window point (pixels, y down) as a screen point (pixels from the lower-left, y up).</summary>
    public Vector2 ToScreen(Vector2 window)
    {
        float sx = (window.X - X) / Width * ScreenWidth;
        float sy = (window.Y - Y) / Height * ScreenHeight;
        return new Vector2(sx, ScreenHeight - sy);
    }
}
