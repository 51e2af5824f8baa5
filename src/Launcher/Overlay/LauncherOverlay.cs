using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// The return overlay as a game scene places it, in one call: a small way-back button in the top-left
/// corner, the confirmation panel with a tick and a cross, and the splash cover shown while the
/// launcher loads. <see cref="GoHome"/> is the one way out of a game. The way back shows a little grid
/// of game tiles, like the launcher itself, so it never looks like a game's own home button.
/// </summary>
public static class LauncherOverlay
{
    public const string ObjectName = "LauncherOverlay";
    public const int SortingOrder = 90;
    public const float HomeButtonSize = 88f;
    public static readonly Vector2 HomeButtonPosition = new(-640 + 24 + HomeButtonSize / 2, 360 - 24 - HomeButtonSize / 2);

    /// <summary>Places the overlay in the scene being built or the open scene.</summary>
    /// <param name="pollBackKey">False when the game handles the back key itself and calls <see cref="GoHome"/>.</param>
    public static SahneKontrol Place(bool pollBackKey = true)
    {
        var canvas = UiFactory.Canvas(ObjectName, SortingOrder);
        canvas.LeftOutOfScreenReads = true;
        var overlay = canvas.SceneObject.AddComponent<SahneKontrol>();
        overlay.PollsBackKey = pollBackKey;
        var home = LauncherArt.Button("HomeButton", canvas.Transform, LauncherArt.Round((int)HomeButtonSize, ArtPalette.Snow), new Vector2(HomeButtonSize), HomeButtonPosition, overlay, nameof(SahneKontrol.GoHome));
        TileGrid(home.Transform, HomeButtonSize * 0.6f, Vector2.Zero);
        overlay.WayBack = home.SceneObject;
        overlay.ExitPanel = ExitPanel(canvas.Transform, overlay);
        overlay.SplashScreen = CoverBuilder.SplashCover("SplashScreen", canvas.Transform);
        return overlay;
    }

    /// <summary>Asks the player whether to leave the game, placing an overlay first if the scene has none.</summary>
    public static void GoHome() => (World.FindComponent<SahneKontrol>() ?? Place()).GoHome();

    private static SceneObject ExitPanel(Transform canvas, SahneKontrol overlay)
    {
        var panel = LauncherArt.Layer("ExitPanel", canvas, null, LauncherColours.Dim);
        var card = UiFactory.Image("Card", panel.Transform, new Vector2(640, 400), Color.White, LauncherArt.Card(640, 400, ArtPalette.Cream));
        TileGrid(card.Transform, 120, new Vector2(0, 100));
        LauncherArt.Label("Question", card.Transform, "Back to all the games?", 42, new Vector2(600, 70), LauncherColours.Title, new Vector2(0, -5));
        Choice(card.Transform, "YesButton", "ui.check", ArtPalette.Leaf, new Vector2(-130, -120), overlay, nameof(SahneKontrol.YesBtn));
        Choice(card.Transform, "NoButton", "ui.cross", ArtPalette.Cherry, new Vector2(130, -120), overlay, nameof(SahneKontrol.NoBtn));
        panel.SceneObject.AddComponent<ExitPanelBackKey>().Overlay = overlay;
        panel.SceneObject.SetActive(false);
        return panel.SceneObject;
    }

    private static void Choice(Transform card, string name, string picture, Color colour, Vector2 position, SahneKontrol overlay, string method)
    {
        var button = LauncherArt.Button(name, card, LauncherArt.Card(220, 96, colour), new Vector2(220, 96), position, overlay, method);
        LauncherArt.Sprite("Picture", button.Transform, LauncherArt.Picture(picture, 76), new Vector2(76)).RaycastTarget = false;
    }

    /// <summary>Four small game tiles in the launcher's colours, two by two, filling a square of <paramref name="side"/>.</summary>
    private static void TileGrid(Transform parent, float side, Vector2 centre)
    {
        Color[] colours = [ArtPalette.Cherry, ArtPalette.Tangerine, ArtPalette.Sky, ArtPalette.Leaf];
        float gap = side * 0.1f, tile = (side - gap) / 2, step = (tile + gap) / 2;
        for (int i = 0; i < colours.Length; i++)
        {
            var at = centre + new Vector2(i % 2 == 0 ? -step : step, i < 2 ? step : -step);
            LauncherArt.Sprite("Tile" + i, parent, LauncherArt.Card((int)tile, (int)tile, colours[i]), new Vector2(tile), at).RaycastTarget = false;
        }
    }
}
