/*
 * Builds the street's interface under one canvas and stores its parts in the controller's fields.
 * The controller must therefore exist before Build runs. The score, bars and pause button share
 * one panel, so switching that panel off hides them together, while the two cards stand beside it.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.Arcade;

namespace Playroom.Games.ZombieDriving;

/// <summary>The street's interface: score, health and fuel bars, pause; the pause and game-over cards.</summary>
internal static class StreetPanels
{
    public const string PauseButtonName = "ButtonPause";

    public static void Build(FSDGameController controller)
    {
        var canvas = UiFactory.Canvas("Canvas", 10).Transform;
        var panel = UiFactory.Fill("GamePanel", canvas);
        UiArt.Picture("StarIcon", panel, "ui.star", 70, new Vector2(-110, 300));
        controller.scoreText = UiArt.Label("ScoreText", panel, "0", 72, new Vector2(220, 90), new Vector2(40, 300));
        controller.scoreText.SceneObject.AddComponent<ClipPlayer>().AddClip(Pop());
        controller.healthCanvas = Bar(panel, "Health", "ui.heart", ArtPalette.Cherry, new Vector2(-240, 215));
        controller.fuelCanvas = Bar(panel, "Fuel", "vehicle.fuel_pump", ArtPalette.Sky, new Vector2(240, 215));
        var pause = UiArt.IconButton(PauseButtonName, panel, "ui.pause", ArtPalette.Sky, 96, Vector2.Zero);
        // The bound value true arrives as Pause's showMenu argument, which makes it show the pause
        // card and hide the game panel as well as stop time.
        pause.OnClick.Bind(controller, nameof(FSDGameController.Pause), true);
        ArcadePanels.Corner(pause.Transform, new Vector2(1, 1), new Vector2(-70, -70));
        controller.gameCanvas = panel;
        // The card hangs on the canvas and not on the game panel: pausing switches that panel off,
        // and a card inside it would vanish too.
        controller.pauseCanvas = ArcadePanels.Pause(canvas, controller, "vehicle.race_car", DriveSounds.Toggle);
        controller.gameOverCanvas = ArcadePanels.GameOver(canvas, controller, "vehicle.race_car");
    }

    private static Image Bar(Transform panel, string name, string picture, Color colour, Vector2 at)
    {
        var back = UiFactory.Image(name + "Back", panel, new Vector2(300, 34), Color.White, UiArt.Card(300, 34, ArtPalette.Cloud), at);
        back.RaycastTarget = false;
        // The fill is what the caller gets back. It is 16 narrower and 12 lower than its 300 by 34
        // back, which leaves a border of 8 at the ends and 6 above and below.
        var fill = UiFactory.Image(name, back.Transform, new Vector2(284, 22), Color.White, UiArt.Card(284, 22, colour));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        UiArt.Picture("Icon", back.Transform, picture, 60, new Vector2(-170, 0));
        var clips = fill.SceneObject.AddComponent<ClipPlayer>();
        // The game panel is switched off and on around a pause, so playing on enable could make
        // the bars pop at a resume.
        clips.PlayOnEnable = false;
        clips.AddClip(Pop());
        return fill;
    }

    /// <summary>
    /// Grows to 1.15 times by 0.1 seconds and returns to 1 by 0.3, so a finished pop leaves the
    /// size where it began.
    /// </summary>
    private static Clip Pop() => new ClipBuilder("Pop").Smooth().Scale("", (0f, Vector3.One), (0.1f, new Vector3(1.15f)), (0.3f, Vector3.One)).Build();
}
