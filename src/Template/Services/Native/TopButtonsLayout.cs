using System.Numerics;
using Playroom.Engine;

namespace Playroom.Template.Services.Native;

/// <summary>
/// Places the scene's top button bar ("TopButtonsHolder") and "PopUps" for the native service's
/// banner: the bar sits 130 canvas units up without a banner and is lowered by the banner's height.
/// </summary>
public static class TopButtonsLayout
{
    public const float BarHeight = 130f;
    public const string TopButtonsHolder = "TopButtonsHolder";
    public const string PopUps = "PopUps";

    /// <summary>Screen pixels per canvas unit: the screen height over the height of "Canvas"; null when it cannot be read.</summary>
    public static float? CanvasScaleFactor()
    {
        if (World.Find("Canvas")?.Transform is not RectTransform canvas || canvas.Height <= 0f) return null;
        return Screen.Height / canvas.Height;
    }

    /// <summary>Lowers the bar by a banner <paramref name="bannerPixels"/> high.</summary>
    public static void UnderBanner(float bannerPixels, float scaleFactor) =>
        Place(TopButtonsHolder, new Vector2(0f, BarHeight - bannerPixels / scaleFactor));

    public static void NoBanner()
    {
        Place(TopButtonsHolder, new Vector2(0f, BarHeight));
        Place(PopUps, new Vector2(0f, 50f));
    }

    public static void AtTop() => Place(TopButtonsHolder, Vector2.Zero);

    private static void Place(string name, Vector2 anchoredPosition)
    {
        if (World.Find(name)?.Transform is RectTransform rect) rect.AnchoredPosition = anchoredPosition;
    }
}
