/*
 * Builds the home button and the exit question, and wires both to the TTT_GUIHandler. The panel is
 * layered from PanelOrder upwards to sit over the board and setup area, and it starts inactive.
 * TTT_HomeButton receives the home object and the panel, while taps on YES and NO are recognised
 * by tag in the handler's setup taps.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.TicTacToe;

/// <summary>Builds the home button and the hidden exit panel that asks whether to leave the game.</summary>
internal static class ExitPanelBuilder
{
    private const int PanelOrder = 20;
    private const float HomeSize = 1.5f;
    private static readonly Vector2 AnswerSize = new(2.8f, 1.5f);

    public static void Build(TTT_GUIHandler handler, Vector2 homePosition)
    {
        var home = new SceneObject("Home");
        home.Transform.Position = new Vector3(homePosition, 0f);
        TicTacToeArt.AddRenderer(home, TicTacToeArt.Card(HomeSize, HomeSize, ArtPalette.Sunshine), 1);
        TicTacToeArt.AddSprite(home, "Picture", TicTacToeArt.Picture(TicTacToeArt.HomePicture, HomeSize * 0.8f), Vector2.Zero, 2);
        // The handler's tag switch has no case for this tag; the home object goes to
        // TTT_HomeButton below instead.
        TicTacToeArt.AddTapArea(home, "btn_Home", new Vector2(HomeSize));

        var panel = new SceneObject("ExitPanel");
        var shade = TicTacToeArt.AddSprite(panel, "Shade", ArtKit.Shape(ArtShape.RoundedRectangle, 64, 64, ArtPalette.Ink.WithAlpha(0.55f), new ShapeStyle(CornerRadius: 0f)), Vector2.Zero, PanelOrder);
        shade.Transform.LocalScale = new Vector3(40f, 20f, 1f);
        // Gives the shade its own tap area, with a tag the handler's switch ignores. Its order of
        // 20 is above the areas built without an order and below the answers at 21.
        TicTacToeArt.AddTapArea(shade.SceneObject, "Untagged", new Vector2(0.64f), PanelOrder);

        var card = new SceneObject("Card", panel.Transform);
        TicTacToeArt.AddRenderer(card, TicTacToeArt.Card(8f, 5f, ArtPalette.Cream), PanelOrder + 1);
        TicTacToeArt.AddSprite(card, "Question", TicTacToeArt.Label("Leave the game?", 0.8f, ArtPalette.Ink), new Vector2(0f, 1.2f), PanelOrder + 2);
        handler.button_Yes = Answer(card, "YesBtn", "YES", ArtPalette.Leaf, -1.8f);
        handler.button_No = Answer(card, "NoBtn", "NO", ArtPalette.Cherry, 1.8f);
        handler.ExitPanel = panel;
        panel.SetActive(false);

        // Lives on the handler's object and not on the panel, which starts inactive.
        var opener = handler.SceneObject.AddComponent<TTT_HomeButton>();
        opener.handler = handler;
        opener.homeButton = home;
        opener.exitPanel = panel;
    }

    /// <summary>
    /// The tag must match a case in TTT_GUIHandler.OnSetupTap, or the tap does nothing. At x = -1.8
    /// and 1.8 the 2.8-wide buttons leave 0.8 between them.
    /// </summary>
    private static SceneObject Answer(SceneObject card, string tag, string label, Color colour, float x)
    {
        var button = TicTacToeArt.AddSprite(card, label, TicTacToeArt.Button(AnswerSize.X, AnswerSize.Y, colour, label), new Vector2(x, -1f), PanelOrder + 2);
        TicTacToeArt.AddTapArea(button.SceneObject, tag, AnswerSize, PanelOrder + 1);
        return button.SceneObject;
    }
}
