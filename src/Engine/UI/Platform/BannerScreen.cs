using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Builds a banner strip: a pale band on the banner's area with an "Ad" badge and the word
/// advertisement, on a canvas that fills the banner space below the screen.
/// </summary>
internal static class BannerScreen
{
    public const string BadgeText = "Ad";

    private static readonly Color Band = new(0.99f, 0.97f, 0.9f);
    private static readonly Color Edge = new(0.82f, 0.78f, 0.68f);
    private static readonly Color Badge = new(0.98f, 0.8f, 0.35f);
    private static readonly Color Ink = new(0.3f, 0.3f, 0.34f);

    public static Canvas Build(BannerStrip strip)
    {
        var canvas = UiFactory.Canvas(AdScreenView.BannerCanvasName, AdScreenView.BannerSortingOrder, strip.Transform);
        canvas.FillsBannerSpace = true;
        var band = UiFactory.Image("Strip", canvas.Transform, Vector2.Zero, Edge);
        var placement = band.SceneObject.AddComponent<ScreenRectPlacement>();
        placement.Area = () => strip.Rect;
        placement.Within = () => BannerSpace.Area;
        placement.Place();

        var inner = UiFactory.Image("Band", band.Transform, Vector2.Zero, Band);
        inner.RaycastTarget = false;
        inner.RectTransform.Stretch();
        inner.RectTransform.SizeDelta = new Vector2(-4, -4);

        var badge = UiFactory.Image("Badge", band.Transform, new Vector2(64, 0), Badge, null, new Vector2(44, 0));
        badge.RaycastTarget = false;
        badge.RectTransform.AnchorMin = new Vector2(0, 0.18f);
        badge.RectTransform.AnchorMax = new Vector2(0, 0.82f);
        Fitted(UiFactory.Label("Text", badge.Transform, BadgeText, 28, Vector2.Zero, Ink), FontStyle.Bold);

        var words = Fitted(UiFactory.Label("Text", band.Transform, BannerStrip.Text, 28, Vector2.Zero, Ink), FontStyle.Normal);
        words.RectTransform.SizeDelta = new Vector2(-200, -8);
        return canvas;
    }

    /// <summary>Fills its parent and sizes its letters to the strip, which is 32 to 90 pixels high.</summary>
    private static Text Fitted(Text label, FontStyle style)
    {
        label.RaycastTarget = false;
        label.Style = style;
        label.RectTransform.Stretch();
        label.BestFit = true;
        label.BestFitMinSize = 10;
        label.BestFitMaxSize = 34;
        return label;
    }
}
