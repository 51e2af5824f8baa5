using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// The loading panels: the game buttons' one with its bar and percentage, and the featured game's. Both
/// start hidden, and their art is drawn when they are first shown.
/// </summary>
internal static class LoadPanelBuilder
{
    private const int IconSize = 280;
    private static readonly Vector2 BarSize = new(720, 56);

    /// <summary>The panel every game button shares, and the way to hand a game button its parts.</summary>
    public static Action<HJO_PlayGame> BuildGamePanel(Transform canvas)
    {
        var panel = Panel(canvas, "LoadPanel", ArtPalette.Sunshine, ArtPalette.Tangerine);
        var icon = LauncherArt.Sprite("GameImage", panel.Transform, null, new Vector2(IconSize), new Vector2(0, 100))
            .DrawnWhenShown(() => LauncherArt.Picture("weather.star", IconSize));
        var title = LauncherArt.Label("GameNameLoadScene", panel.Transform, "", 60, new Vector2(1000, 90), LauncherColours.White, new Vector2(0, -95), ArtPalette.Darken(ArtPalette.Tangerine, 0.45f));
        var bar = Bar(panel.Transform);
        var percent = LauncherArt.Label("ProgressText", panel.Transform, "0%", 44, new Vector2(300, 64), LauncherColours.White, new Vector2(0, -262), ArtPalette.Darken(ArtPalette.Tangerine, 0.45f));
        return play =>
        {
            play.LoadPanel = panel.SceneObject;
            play.GameImage = icon;
            play.GameNameLoadScene = title;
            play.Slider_P = bar;
            play.ProgressText = percent;
        };
    }

    public static void BuildFeaturedPanel(Transform canvas, Loading_Scene featured)
    {
        var group = UiFactory.Fill("Panels", canvas);
        var panel = Panel(group, "LoadingPanel", ArtPalette.Mint, ArtPalette.Teal);
        featured.Panels = group.SceneObject;
        featured.LoadingPanel = panel.SceneObject;
        // The featured button puts its icon here each time it opens the panel.
        featured.GameImage = LauncherArt.Sprite("GameImage", panel.Transform, null, new Vector2(IconSize), new Vector2(0, 70));
        LauncherArt.Label("Text", panel.Transform, "Here we go!", 64, new Vector2(900, 100), LauncherColours.White, new Vector2(0, -150), ArtPalette.Darken(ArtPalette.Teal, 0.45f));
    }

    /// <summary>A hidden full-screen panel that takes every touch while it is up.</summary>
    private static Image Panel(Transform parent, string name, Color top, Color bottom)
    {
        var panel = LauncherArt.Layer(name, parent, null, Color.White).DrawnWhenShown(() => LauncherArt.Backdrop(top, bottom));
        panel.SceneObject.SetActive(false);
        return panel;
    }

    private static Slider Bar(Transform panel)
    {
        var track = UiFactory.Image("Slider_P", panel, BarSize, Color.White, null, new Vector2(0, -185))
            .DrawnWhenShown(() => LauncherArt.Card((int)BarSize.X, (int)BarSize.Y, ArtPalette.Snow));
        track.RaycastTarget = false;
        var area = UiFactory.Rect("Fill Area", track.Transform, Vector2.Zero);
        area.Stretch();
        area.OffsetMin = new Vector2(8, 8);
        area.OffsetMax = new Vector2(-8, -8);
        var fill = UiFactory.Image("Fill", area, Vector2.Zero, Color.White, null)
            .DrawnWhenShown(() => LauncherArt.Card((int)BarSize.X - 16, (int)BarSize.Y - 16, ArtPalette.Leaf));
        fill.RectTransform.Stretch();
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.Interactable = false;
        slider.Transition = SelectableTransition.None;
        slider.Value = 0f;
        return slider;
    }
}
