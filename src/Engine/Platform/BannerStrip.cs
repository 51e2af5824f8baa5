namespace Playroom.Engine;

/// <summary>
/// The desktop stand-in's banner: a strip marked as an advertisement in the banner space below the
/// game's screen. The window keeps that one strip, so top and bottom banners both show there.
/// </summary>
public sealed class BannerStrip : Component
{
    public const string ObjectName = "AdvertisementBanner";
    public const string Text = "Advertisement";

    public Banner? Banner { get; internal set; }

    /// <summary>Where the strip lies on the screen now, in pixels.</summary>
    public ScreenRect Rect => Banner is null ? default : Place(Banner.Size, Screen.Width, Screen.Height);

    /// <summary>
    /// Smart banners fill the banner space (the screen's width, 32 pixels high on short screens, 50 up to
    /// 720 and 90 above); standard ones are 320 x 50 in its middle, no higher than the space.
    /// </summary>
    public static ScreenRect Place(BannerSize size, int screenWidth, int screenHeight)
    {
        int space = BannerSpace.HeightFor(screenHeight);
        float width = size == BannerSize.Smart ? screenWidth : Math.Min(320, screenWidth);
        float height = size == BannerSize.Smart ? space : Math.Min(50, space);
        return new ScreenRect((screenWidth - width) / 2f, -(space + height) / 2f, width, height);
    }
}
