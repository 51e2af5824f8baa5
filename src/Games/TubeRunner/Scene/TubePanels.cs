/*
 * Builds a stage's canvas and stores its pieces in the controller's fields, through which the
 * controller reaches them. Build fills one canvas with the playing panel, the level-up banner and
 * the pause and game-over cards. GamePanel sets the score, distance and progress fields itself and
 * returns its panel for Build to store. The pause button is bound to the controller, so the
 * controller must exist before Build is called.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.Arcade;

namespace Playroom.Games.TubeRunner;

/// <summary>A stage's interface: score, distance, the level bar, pause; the level-up banner; the pause and game-over cards.</summary>
internal static class TubePanels
{
    public const string PauseButtonName = "ButtonPause";

    public static void Build(KLBGameController controller)
    {
        var canvas = UiFactory.Canvas("Canvas", 10).Transform;
        controller.gameCanvas = GamePanel(canvas, controller);
        controller.levelUpCanvas = LevelUpBanner(canvas);
        controller.pauseCanvas = ArcadePanels.Pause(canvas, controller, "vehicle.rocket", TubeSounds.Toggle);
        controller.gameOverCanvas = ArcadePanels.GameOver(canvas, controller, "vehicle.rocket");
    }

    private static Transform GamePanel(Transform canvas, KLBGameController controller)
    {
        var panel = UiFactory.Fill("GamePanel", canvas);
        UiArt.Picture("StarIcon", panel, "ui.star", 70, new Vector2(-120, 300));
        controller.scoreText = UiArt.Label("ScoreText", panel, "0", 72, new Vector2(220, 90), new Vector2(30, 300));
        controller.distanceText = UiArt.Label("DistanceText", panel, "0", 34, new Vector2(200, 44), new Vector2(0, -325));
        controller.progressCanvas = ProgressBar(panel);
        var pause = UiArt.IconButton(PauseButtonName, panel, "ui.pause", ArtPalette.Sky, 96, Vector2.Zero);
        pause.OnClick.Bind(controller, nameof(KLBGameController.Pause), true);
        ArcadePanels.Corner(pause.Transform, new Vector2(1, 1), new Vector2(-70, -70));
        return panel;
    }

    /// <summary>The bar that fills towards the next level, with the level's number in a badge at its left.</summary>
    private static Image ProgressBar(Transform panel)
    {
        var back = UiFactory.Image("ProgressBack", panel, new Vector2(420, 34), Color.White, UiArt.Card(420, 34, ArtPalette.Cloud), new Vector2(30, 232));
        back.RaycastTarget = false;
        // The fill is 16 narrower and 12 lower than its back, which leaves a rim of 8 at each end
        // and 6 above and below.
        var fill = UiFactory.Image("Progress", back.Transform, new Vector2(404, 22), Color.White, UiArt.Card(404, 22, ArtPalette.Sunshine));
        // A horizontally filled image shows the share of its width given by FillAmount, so 0.5
        // shows half the bar.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        // Half the fill's width is 202, so -232 puts the badge's centre 30 past the left end; with
        // a half-width of 32 it overlaps the bar by 2.
        var badge = UiFactory.Image("LevelBadge", fill.Transform, new Vector2(64), Color.White, UiArt.Round(64, ArtPalette.Grape), new Vector2(-232, 0));
        badge.RaycastTarget = false;
        var text = UiArt.Label("Text", fill.Transform, "1", 38, new Vector2(64, 52), new Vector2(-232, 0));
        text.Transform.SetParent(fill.Transform, false);
        return fill;
    }

    /// <summary>A rocket and an up arrow that pop in and shrink away when the level rises.</summary>
    private static Transform LevelUpBanner(Transform canvas)
    {
        var banner = UiFactory.Rect("LevelUpCanvas", canvas, new Vector2(300, 160), new Vector2(0, 120));
        UiArt.Picture("Rocket", banner, "vehicle.rocket", 140, new Vector2(-70, 0));
        UiArt.Picture("Up", banner, "ui.sparkles", 110, new Vector2(80, 0));
        // Zero scale hides the banner while its object stays active; with PlayOnEnable off, it
        // shows only once the LevelUp clip is played.
        banner.LocalScale = Vector3.Zero;
        var clips = banner.SceneObject.AddComponent<ClipPlayer>();
        clips.PlayOnEnable = false;
        // Overshoots to 1.2 at 0.25 s, settles to full size at 0.45 s, holds until 1.2 s and is
        // back at zero by 1.5 s, hidden and ready for the next level.
        clips.AddClip(new ClipBuilder("LevelUp").Smooth().Scale("",
            (0f, Vector3.Zero), (0.25f, new Vector3(1.2f)), (0.45f, Vector3.One), (1.2f, Vector3.One), (1.5f, Vector3.Zero)).Build());
        return banner;
    }
}
