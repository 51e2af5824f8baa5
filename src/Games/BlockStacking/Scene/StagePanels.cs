/*
 * Builds a stage's interface in code and hands its parts to the controller through public fields.
 * Build puts the play, pause and game-over panels on one canvas, each made by its own method, then
 * puts the home button and exit pop-up on a second canvas. Buttons are bound to controller methods
 * by name, so the controller must exist before Build runs. Nothing here sets which panel is
 * showing.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>A stage's interface: the play panel (score, pause), the pause and game-over panels, the way out.</summary>
internal static class StagePanels
{
    /// <summary>
    /// Holds the pause panel's row: centres 130 apart with 110-wide buttons leave gaps of 20, and
    /// the outer edges at 250 stay inside the half width of 310.
    /// </summary>
    private static readonly Vector2 CardSize = new(620, 440);
    private static readonly Vector2 GameOverCardSize = new(620, 380);

    public static void Build(MRVGameController controller)
    {
        var canvas = UiFactory.Canvas("Canvas", 10).Transform;
        controller.gameCanvas = GamePanel(canvas, controller);
        controller.pauseCanvas = PausePanel(canvas, controller);
        controller.gameOverCanvas = GameOverPanel(canvas, controller);

        // The home button and exit pop-up hang on their own canvas, so hiding one of the three
        // panels does not hide them.
        var exit = UiFactory.Canvas("ExitCanvas", 40).Transform;
        var home = StackArt.IconButton("ButtonHome", exit, "ui.home", ArtPalette.Sunshine, Vector2.Zero, controller, nameof(MRVGameController.ExitPopUpOpen), 96);
        StackArt.Corner(home.RectTransform(), new Vector2(0, 1), new Vector2(76, -76));
        controller.ExitPopUp = ExitPopUpBuilder.Build(exit, controller, nameof(MRVGameController.Load_Level), nameof(MRVGameController.ExitPopUpClosed));
    }

    private static Transform GamePanel(Transform canvas, MRVGameController controller)
    {
        var panel = UiFactory.Fill("GamePanel", canvas);
        controller.scoreText = UiArt.Label("ScoreText", panel, "0", 110, new Vector2(360, 140), new Vector2(0, 270));
        // The null target makes IconButton skip its own binding, because Pause needs an argument
        // and IconButton can bind a bare method name at most.
        var pause = StackArt.IconButton(MRVGameController.PauseButtonName, panel, "ui.pause", ArtPalette.Sky, Vector2.Zero, null, null, 96);
        pause.OnClick.Bind(controller, nameof(MRVGameController.Pause), true);
        StackArt.Corner(pause.RectTransform(), new Vector2(1, 1), new Vector2(-76, -76));
        return panel;
    }

    private static Transform PausePanel(Transform canvas, MRVGameController controller)
    {
        var shade = StackArt.Shade("PausePanel", canvas);
        var card = Card(shade.Transform, "ui.pause");
        StackArt.IconButton("ButtonResume", card, "ui.play", ArtPalette.Leaf, new Vector2(-195, -110), controller, nameof(MRVGameController.Unpause));
        StackArt.IconButton("ButtonRestart", card, "ui.refresh", ArtPalette.Tangerine, new Vector2(-65, -110), controller, nameof(MRVGameController.Restart));
        StackArt.IconButton("ButtonMenu", card, "toy.blocks", ArtPalette.Grape, new Vector2(65, -110), controller, nameof(MRVGameController.MainMenu));
        SoundObjects.Toggle(card, new Vector2(195, -110));
        return shade.Transform;
    }

    private static Transform GameOverPanel(Transform canvas, MRVGameController controller)
    {
        var shade = StackArt.Shade("GameOverPanel", canvas, 0.35f);
        var card = Card(shade.Transform, "toy.trophy", GameOverCardSize);
        // Card has just named this object "Card"; a lookup by name must use "Base" for this panel.
        card.SceneObject.Name = "Base";
        // Low on the screen, so the tower just built stays in sight above it.
        ((RectTransform)card).AnchoredPosition = new Vector2(0, -160);
        // Both labels fit the 130-high box (65 each way): 64 high at 32 reaches 64, and 52 high at
        // -30 reaches -56.
        var texts = UiFactory.Rect("Texts", card, new Vector2(560, 130), new Vector2(0, 5));
        UiArt.Label("ScoreText", texts, "SCORE :0", 52, new Vector2(560, 64), new Vector2(0, 32), ArtPalette.Tangerine);
        UiArt.Label("HighScoreText", texts, "HIGH SCORE :0", 38, new Vector2(560, 52), new Vector2(0, -30), ArtPalette.Sunshine);
        StackArt.IconButton("ButtonRestart", card, "ui.refresh", ArtPalette.Leaf, new Vector2(-90, -115), controller, nameof(MRVGameController.Restart));
        StackArt.IconButton("ButtonMenu", card, "toy.blocks", ArtPalette.Grape, new Vector2(90, -115), controller, nameof(MRVGameController.MainMenu));
        return shade.Transform;
    }

    private static Transform Card(Transform parent, string picture, Vector2? size = null)
    {
        var cardSize = size ?? CardSize;
        var card = UiFactory.Image("Card", parent, cardSize, Color.White, UiArt.Card((int)cardSize.X, (int)cardSize.Y, ArtPalette.Cream));
        // Placed from the card's top edge, so it follows the size: y is 135 on the 440-high card
        // and 105 on the 380-high one.
        UiArt.Picture("Picture", card.Transform, picture, 120, new Vector2(0, cardSize.Y / 2 - 85));
        return card.Transform;
    }

    /// <summary>
    /// The cast throws for a component whose transform is not a RectTransform, so use it on
    /// interface elements.
    /// </summary>
    private static RectTransform RectTransform(this Component component) => (RectTransform)component.Transform;
}
