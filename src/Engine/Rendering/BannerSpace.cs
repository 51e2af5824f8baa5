namespace Playroom.Engine;

/// <summary>
/// The strip kept for banners just below the game's screen, in the screen's pixels: as wide as the
/// screen, from y = -<see cref="Height"/> up to the screen's bottom edge, so a banner never covers the
/// game. The desktop window shows it under the game's picture when banners can show; interface drawn
/// there goes into the frame's <see cref="DrawList.BannerSpace"/>, never onto the screen.
/// </summary>
public static class BannerSpace
{
    /// <summary>A smart banner's height: 32 pixels on short screens, 50 up to 720 and 90 above.</summary>
    public static int Height => HeightFor(Screen.Height);

    public static Rect Area => new(0, -Height, Screen.Width, Height);

    public static int HeightFor(int screenHeight) => screenHeight <= 400 ? 32 : screenHeight <= 720 ? 50 : 90;
}
