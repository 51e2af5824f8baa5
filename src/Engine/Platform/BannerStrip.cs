namespace Playroom.Engine;

/// <summary>The desktop stand-in's banner: a strip marked as an advertisement at the top or bottom of the screen.</summary>
public sealed class BannerStrip : Component
{
    public const string ObjectName = "AdvertisementBanner";
    public const string Text = "Advertisement";

    public Banner? Banner { get; internal set; }

    /// <summary>Where the strip lies on the screen now, in pixels.</summary>
    public ScreenRect Rect => Banner is null ? default : Place(Banner.Size, Banner.Position, Screen.Width, Screen.Height);

    /// <summary>Smart banners span the screen's width, 32 pixels high on short screens, 50 up to 720 and 90 above.</summary>
    public static ScreenRect Place(BannerSize size, BannerPosition position, int screenWidth, int screenHeight)
    {
        float width = size == BannerSize.Smart ? screenWidth : Math.Min(320, screenWidth);
        float height = size == BannerSize.Standard ? 50 : screenHeight <= 400 ? 32 : screenHeight <= 720 ? 50 : 90;
        float x = (screenWidth - width) / 2f;
        float y = position == BannerPosition.Top ? screenHeight - height : 0f;
        return new ScreenRect(x, y, width, height);
    }
}
