using System.Numerics;

namespace Playroom.Engine.Desktop;

/// <summary>
/// Fits the game's screen, with the banner strip below it when there is one, into the window with bars,
/// and maps window points back (a point on the strip lies below the screen's bottom edge).
/// </summary>
public readonly record struct Letterbox(float X, float Y, float Width, float Height, int ScreenWidth, int ScreenHeight, int StripHeight = 0)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int screenWidth, int screenHeight, int stripHeight = 0)
    {
        int fullHeight = screenHeight + stripHeight;
        float scale = Math.Min(windowWidth / (float)screenWidth, windowHeight / (float)fullHeight);
        float w = screenWidth * scale, h = fullHeight * scale;
        return new Letterbox((windowWidth - w) / 2f, (windowHeight - h) / 2f, w, h, screenWidth, screenHeight, stripHeight);
    }

    /// <summary>Where the game's picture goes in the window: the box's top part.</summary>
    public (float X, float Y, float Width, float Height) Game => (X, Y, Width, Height * ScreenHeight / (ScreenHeight + StripHeight));

    /// <summary>Where the banner strip goes in the window: the box's bottom part.</summary>
    public (float X, float Y, float Width, float Height) Strip
    {
        get
        {
            var game = Game;
            return (X, Y + game.Height, Width, Height - game.Height);
        }
    }

    /// <summary>A window point (pixels, y down) as a screen point (pixels from the lower-left, y up).</summary>
    public Vector2 ToScreen(Vector2 window)
    {
        float sx = (window.X - X) / Width * ScreenWidth;
        float sy = (window.Y - Y) / Height * (ScreenHeight + StripHeight);
        return new Vector2(sx, ScreenHeight - sy);
    }
}
