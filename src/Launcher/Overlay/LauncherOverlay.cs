using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// The return overlay as a game scene places it, in one call: a small home button in the top-left
/// corner, the confirmation panel with yes and no, and the splash cover shown while the launcher
/// loads. <see cref="GoHome"/> is the one way out of a game.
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
        LauncherArt.IconButton("HomeButton", canvas.Transform, "household.house", ArtPalette.Sunshine, HomeButtonSize, HomeButtonPosition, overlay, nameof(SahneKontrol.GoHome));
        overlay.ExitPanel = ExitPanel(canvas.Transform, overlay);
        overlay.SplashScreen = CoverBuilder.Cover("SplashScreen", canvas.Transform, ArtPalette.Sky, ArtPalette.Ocean, "vehicle.balloon");
        return overlay;
    }

    /// <summary>Asks the player whether to leave the game, placing an overlay first if the scene has none.</summary>
    public static void GoHome() => (World.FindComponent<SahneKontrol>() ?? Place()).GoHome();

    private static SceneObject ExitPanel(Transform canvas, SahneKontrol overlay)
    {
        var panel = LauncherArt.Layer("ExitPanel", canvas, null, LauncherColours.Dim);
        var card = UiFactory.Image("Card", panel.Transform, new Vector2(640, 400), Color.White, LauncherArt.Card(640, 400, ArtPalette.Cream));
        LauncherArt.Sprite("Picture", card.Transform, LauncherArt.Picture("household.house", 130), new Vector2(130), new Vector2(0, 100)).RaycastTarget = false;
        LauncherArt.Label("Question", card.Transform, "Back to all the games?", 42, new Vector2(600, 70), LauncherColours.Title, new Vector2(0, -5));
        Choice(card.Transform, "YesButton", "Yes", ArtPalette.Leaf, new Vector2(-130, -120), overlay, nameof(SahneKontrol.YesBtn));
        Choice(card.Transform, "NoButton", "No", ArtPalette.Cherry, new Vector2(130, -120), overlay, nameof(SahneKontrol.NoBtn));
        panel.SceneObject.AddComponent<ExitPanelBackKey>().Overlay = overlay;
        panel.SceneObject.SetActive(false);
        return panel.SceneObject;
    }

    private static void Choice(Transform card, string name, string caption, Color colour, Vector2 position, SahneKontrol overlay, string method)
    {
        var button = LauncherArt.Button(name, card, LauncherArt.Card(220, 96, colour), new Vector2(220, 96), position, overlay, method);
        LauncherArt.Label("Text", button.Transform, caption, 44, new Vector2(200, 80), LauncherColours.White, null, ArtPalette.Darken(colour, 0.45f));
    }
}
