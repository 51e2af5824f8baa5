using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.TicTacToe;

/// <summary>The game's entry in the program's build table.</summary>
public static class TicTacToeGame
{
    public const string Id = "TicTacToe";
    public const string Title = "Tic-Tac-Toe";
    public const string Icon = "game.tictactoe";

    /// <summary>Adds the game's scenes and the picture its launcher tile shows.</summary>
    public static void Register(BuildTable table)
    {
        ArtKit.AddPicture(Icon, TicTacToeBoardPicture.Paint);
        table.AddGame(Id, Title, Icon, (TicTacToeScenes.GameScene, TicTacToeScenes.BuildGame));
    }
}
