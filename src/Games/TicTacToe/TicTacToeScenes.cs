/*
 * Builds the scene entirely in code: camera, controller object, board, setup area, result banners
 * and exit panel. The GUI handler is created early because the setup and exit builders take it as
 * an argument and the banners are stored in its fields. The board and the banners share one
 * centre, so moving that point moves both.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.TicTacToe;

/// <summary>The game's one scene: the board on the left, the players and buttons on the right.</summary>
public static class TicTacToeScenes
{
    public const string GameScene = "TTT_Game";

    public static readonly Vector2 BoardCentre = new(-2.6f, -0.1f);
    private static readonly Vector2 SetupCentre = new(5.2f, -0.3f);
    private static readonly Vector2 HomePosition = new(-7.9f, 4.0f);

    public static void BuildGame()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        // The camera stands 10 units back on Z from the plane at 0 where the banners lie.
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().BackgroundColor = TicTacToeArt.Background;

        var controller = new SceneObject("GameController");
        var handler = controller.AddComponent<TTT_GUIHandler>();
        controller.AddComponent<TTT_AIPlayer>();

        BoardBuilder.Build(BoardCentre);
        SetupAreaBuilder.Build(handler, SetupCentre);
        handler.txt_Plr1Wins = Caption("Player 1 wins!", ArtPalette.Cherry);
        handler.txt_Plr2Wins = Caption("Player 2 wins!", ArtPalette.Ocean);
        handler.txt_Draw = Caption("It's a draw!", ArtPalette.Grape);
        ExitPanelBuilder.Build(handler, HomePosition);
    }

    /// <summary>A result banner across the board, hidden until a game ends.</summary>
    private static SceneObject Caption(string text, Color colour)
    {
        var banner = new SceneObject(text);
        banner.Transform.Position = new Vector3(BoardCentre, 0f);
        // The card has order 10 and its text 11, so the text is drawn over the card.
        TicTacToeArt.AddRenderer(banner, TicTacToeArt.Card(9.4f, 2.4f, ArtPalette.Sunshine), 10);
        TicTacToeArt.AddSprite(banner, "Text", TicTacToeArt.Label(text, 1.2f, colour), Vector2.Zero, 11);
        return banner;
    }
}
