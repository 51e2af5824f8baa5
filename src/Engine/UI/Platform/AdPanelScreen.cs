/*
 * Assembles the advertisement's canvas as a child of the panel's own object and returns it. Build
 * adds the backdrop, title, picture and caption, then hands over to CloseButton, which adds the
 * disc and its two crossing bars. Later changes come from attached components: AdPanelCaption
 * refreshes the countdown text, and ScreenRectPlacement holds the close area.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Builds the full-screen advertisement: a calm backdrop that takes every touch, the title, a
/// placeholder picture, the countdown caption and a round close button over the panel's close area.
/// </summary>
internal static class AdPanelScreen
{
    public const string CloseButtonName = "CloseButton";

    private static readonly Color Backdrop = new(0.95f, 0.93f, 0.88f);
    private static readonly Color Ink = new(0.22f, 0.27f, 0.36f);
    private static readonly Color PictureFrame = new(1f, 1f, 1f);
    private static readonly Color CloseFill = new(0.35f, 0.4f, 0.5f);

    public static Canvas Build(AdPanel panel)
    {
        var canvas = UiFactory.Canvas(AdScreenView.PanelCanvasName, AdScreenView.PanelSortingOrder, panel.Transform);
        var root = canvas.Transform;
        // This image stays a raycast target, while the title, pictures and caption are switched
        // off so touches pass through them to it.
        UiFactory.Image("Backdrop", root, Vector2.Zero, Backdrop).RectTransform.Stretch();

        var title = UiFactory.Label("Title", root, panel.Title, 72, new Vector2(1200, 110), Ink, new Vector2(0, 265));
        title.Style = FontStyle.Bold;
        title.RaycastTarget = false;

        // Shares the picture's centre and is 12 wider and 9 taller, leaving a thin white border.
        UiFactory.Image("Frame", root, new Vector2(588, 333), PictureFrame, null, new Vector2(0, 30)).RaycastTarget = false;
        var picture = UiFactory.Image("Picture", root, new Vector2(576, 324), Color.White, AdPictures.Landscape(), new Vector2(0, 30));
        picture.RaycastTarget = false;

        var caption = UiFactory.Label("Caption", root, panel.Caption, 44, new Vector2(1200, 70), Ink, new Vector2(0, -215));
        caption.RaycastTarget = false;
        var countdown = caption.SceneObject.AddComponent<AdPanelCaption>();
        countdown.Panel = panel;
        countdown.Label = caption;

        CloseButton(root, panel);
        return canvas;
    }

    /// <summary>A disc with a cross, kept on the panel's close area; a click closes the panel as a tap there does.</summary>
    private static void CloseButton(Transform root, AdPanel panel)
    {
        // Starts at zero size; the placement below supplies the real rectangle.
        var disc = UiFactory.Image(CloseButtonName, root, Vector2.Zero, CloseFill, AdPictures.Disc());
        var placement = disc.SceneObject.AddComponent<ScreenRectPlacement>();
        // Given as a function, so the area is read when the placement evaluates it rather than
        // fixed here.
        placement.Area = () => AdPanel.CloseButton;
        // Placed at once so the disc has its rectangle before Build returns.
        placement.Place();
        var button = disc.SceneObject.AddComponent<Button>();
        button.TargetGraphic = disc;
        button.OnClick.AddListener(panel.Close);
        foreach (float angle in new[] { 45f, -45f }) CrossBar(disc.Transform, angle);
    }

    /// <summary>
    /// The anchors span 56% of the disc's width and 10% of its height, so with zero size the bar
    /// scales with the disc. Turning one bar by 45 degrees and another by -45 makes the cross.
    /// </summary>
    private static void CrossBar(Transform button, float degrees)
    {
        var bar = UiFactory.Image("Cross", button, Vector2.Zero, Color.White);
        // Lets a touch on the cross reach the disc, which carries the button.
        bar.RaycastTarget = false;
        var rect = bar.RectTransform;
        rect.AnchorMin = new Vector2(0.22f, 0.45f);
        rect.AnchorMax = new Vector2(0.78f, 0.55f);
        rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
    }
}
