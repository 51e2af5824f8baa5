/*
 * Builds both players' labels and icons and the two main buttons, and stores them in the handler's
 * fields. Alternatives are stacked on the same spot: person over computer, X over O, PLAY over
 * RESIGN. Nothing is hidden here; TTT_GUIHandler shows the right one of each pair from the game
 * state. Taps come back to it through the tags set here.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.TicTacToe;

/// <summary>
/// Builds the area beside the board: for each player a name and two icons (person or computer, X or O)
/// that switch when tapped, then the PLAY and RESIGN buttons in the same place.
/// </summary>
internal static class SetupAreaBuilder
{
    private const float IconSize = 1.9f;
    private const float IconSpacing = 1.3f;
    private static readonly Vector2 ButtonSize = new(4.6f, 1.7f);

    public static void Build(TTT_GUIHandler handler, Vector2 centre)
    {
        var area = new SceneObject("Setup");
        area.Transform.Position = new Vector3(centre, 0f);
        TicTacToeArt.AddSprite(area, "Panel", TicTacToeArt.Card(5.8f, 9.2f, ArtPalette.Snow), Vector2.Zero, 0);

        handler.player1_Label = Label(area, "Player 1", new Vector2(0f, 3.75f), ArtPalette.Cherry);
        (handler.player1_Human, handler.player1_Computer, handler.player1_X, handler.player1_O) = Icons(area, "player1", 2.35f);
        // Player 2's label and icons repeat player 1's layout 2.9 units lower: 3.75 becomes 0.85
        // and 2.35 becomes -0.55.
        handler.player2_Label = Label(area, "Player 2", new Vector2(0f, 0.85f), ArtPalette.Ocean);
        (handler.player2_Human, handler.player2_Computer, handler.player2_X, handler.player2_O) = Icons(area, "player2", -0.55f);

        handler.button_PLAY = Button(area, "btn_PLAY", "PLAY", ArtPalette.Leaf);
        handler.button_RESIGN = Button(area, "btn_RESIGN", "RESIGN", ArtPalette.Tangerine);
    }

    private static SceneObject Label(SceneObject area, string text, Vector2 position, Color colour) =>
        TicTacToeArt.AddSprite(area, text, TicTacToeArt.Label(text, 0.8f, colour), position, 1).SceneObject;

    /// <summary>
    /// Returns the icons in the order the caller unpacks them. All four have the same type, so a
    /// changed order would compile and wire the wrong icons. The left spot holds person or
    /// computer, the right one X or O.
    /// </summary>
    private static (SceneObject Human, SceneObject Computer, SceneObject X, SceneObject O) Icons(SceneObject area, string player, float y)
    {
        var who = new Vector2(-IconSpacing, y);
        var side = new Vector2(IconSpacing, y);
        return (
            Icon(area, player + "_Human", TicTacToeArt.Picture(TicTacToeArt.HumanPicture, IconSize), who),
            Icon(area, player + "_Computer", TicTacToeArt.Picture(TicTacToeArt.ComputerPicture, IconSize), who),
            Icon(area, player + "_X", TicTacToeArt.Picture(TicTacToeArt.XPicture, IconSize * 0.85f), side),
            Icon(area, player + "_O", TicTacToeArt.Ring(IconSize * 0.75f), side));
    }

    /// <summary>
    /// The tag doubles as the object's name and must match a case in the handler's OnSetupTap, such
    /// as "player1_Human". The tap area covers the whole 2.2-unit backdrop, not just the picture.
    /// </summary>
    private static SceneObject Icon(SceneObject area, string tag, ArtImage image, Vector2 position)
    {
        var backdrop = TicTacToeArt.AddSprite(area, tag, TicTacToeArt.Card(IconSize + 0.3f, IconSize + 0.3f, ArtPalette.Cloud), position, 1);
        TicTacToeArt.AddSprite(backdrop.SceneObject, "Picture", image, Vector2.Zero, 2);
        TicTacToeArt.AddTapArea(backdrop.SceneObject, tag, new Vector2(IconSize + 0.3f));
        return backdrop.SceneObject;
    }

    private static SceneObject Button(SceneObject area, string tag, string label, Color colour)
    {
        // The position is fixed, so PLAY and RESIGN overlap exactly and the handler must keep one
        // of them hidden.
        var button = TicTacToeArt.AddSprite(area, label, TicTacToeArt.Button(ButtonSize.X, ButtonSize.Y, colour, label), new Vector2(0f, -3.1f), 1);
        TicTacToeArt.AddTapArea(button.SceneObject, tag, ButtonSize);
        return button.SceneObject;
    }
}
