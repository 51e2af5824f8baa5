/*
 * Builds two overlay panels from code and returns each one's root transform, leaving showing,
 * hiding and placing it to the caller. Both entry points start with a full-size dim shade, put a
 * cream card on it and add picture buttons bound to methods of the given controller. The
 * controller's row supplies the names and prefixes of the game-over labels, so the controller must
 * have its row before that panel is built. Nothing is kept between calls.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>The arcade stages' pause and game-over cards: big picture buttons on a cream card over a dim shade.</summary>
public static class ArcadePanels
{
    private static readonly Vector2 CardSize = new(620, 420);

    /// <summary>Resume, restart, the game's menu and the sound button made by the game.</summary>
    public static Transform Pause(Transform canvas, ArcadeController controller, string menuPicture, Func<Transform, Vector2, Button> soundToggle)
    {
        var shade = Shade("PausePanel", canvas, 0.55f);
        var card = Card(shade.Transform, "ui.pause");
        // Button centres sit 130 apart and mirror around the middle (-195, -65, 65, 195), so a
        // fifth button means moving the whole set.
        Button(card, "ButtonResume", "ui.play", ArtPalette.Leaf, new Vector2(-195, -100), controller, nameof(ArcadeController.Unpause));
        Button(card, "ButtonRestart", "ui.refresh", ArtPalette.Tangerine, new Vector2(-65, -100), controller, nameof(ArcadeController.Restart));
        Button(card, "ButtonMenu", menuPicture, ArtPalette.Grape, new Vector2(65, -100), controller, nameof(ArcadeController.MainMenu));
        soundToggle(card, new Vector2(195, -100));
        return shade.Transform;
    }

    /// <summary>The score and best score under the row's label names, restart and the game's menu.</summary>
    public static Transform GameOver(Transform canvas, ArcadeController controller, string menuPicture)
    {
        var shade = Shade("GameOverPanel", canvas, 0.35f);
        // The returned card is not used as a parent here: labels and buttons hang directly on the
        // shade, unlike in the pause panel.
        Card(shade.Transform, "ui.trophy");
        var row = controller.Row;
        // The row's whole path string becomes the label's name, slashes included, as with
        // "Base/TextScore".
        UiArt.Label(row.ScoreTextPath, shade.Transform, row.ScorePrefix + "0", 52, new Vector2(560, 64), new Vector2(0, 40), ArtPalette.Tangerine);
        UiArt.Label(row.HighScoreTextPath, shade.Transform, row.HighScorePrefix + "0", 38, new Vector2(560, 52), new Vector2(0, -20), ArtPalette.Sunshine);
        Button(shade.Transform, "ButtonRestart", "ui.refresh", ArtPalette.Leaf, new Vector2(-90, -120), controller, nameof(ArcadeController.Restart));
        Button(shade.Transform, "ButtonMenu", menuPicture, ArtPalette.Grape, new Vector2(90, -120), controller, nameof(ArcadeController.MainMenu));
        return shade.Transform;
    }

    /// <summary>
    /// Both anchors meet at one point, so the offset is measured from that corner. An element
    /// without a RectTransform makes the cast throw.
    /// </summary>
    public static void Corner(Transform element, Vector2 corner, Vector2 offset)
    {
        var rect = (RectTransform)element;
        rect.AnchorMin = rect.AnchorMax = corner;
        rect.AnchoredPosition = offset;
    }

    private static Button Button(Transform parent, string name, string picture, Color fill, Vector2 position, Component target, string method)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, 110, position);
        // The click is bound by method name, so callers pass nameof to let a rename reach the
        // binding.
        button.OnClick.Bind(target, method);
        return button;
    }

    private static Transform Card(Transform parent, string picture)
    {
        var card = UiFactory.Image("Card", parent, CardSize, Color.White, UiArt.Card((int)CardSize.X, (int)CardSize.Y, ArtPalette.Cream));
        // Half the card's height less 80 puts the picture 130 above the centre.
        UiArt.Picture("Picture", card.Transform, picture, 110, new Vector2(0, CardSize.Y / 2 - 80));
        return card.Transform;
    }

    private static Image Shade(string name, Transform parent, float alpha)
    {
        var shade = UiFactory.Image(name, parent, Vector2.Zero, UiArt.Ink.WithAlpha(alpha));
        shade.RectTransform.Stretch();
        return shade;
    }
}
