/*
 * Holds the match state as one enum value beside two player records that live as long as this
 * object. Turn lookup goes by the state, while setup and results go by player number, 0 or 1.
 * Recording a win or draw changes only the player records, so leaving the playing state is a
 * separate assignment by the caller.
 */
using Playroom.Engine;

namespace Playroom.Games.TicTacToe;

/// <summary>Whose turn it is, the two players and their result counts, for the scene's lifetime.</summary>
public sealed class TTT_GameInfo
{
    public const int _PLAYER1 = 0;
    public const int _PLAYER2 = 1;

    private const int WinScore = 10;
    private const int DrawScore = 5;

    public enum GameStates
    {
        inGUI = 0,
        playing_plr1 = 1,
        playing_plr2 = 2,
    }

    private GameStates _state = GameStates.inGUI;

    public readonly TTT_Player player1 = new() { PlayerIs = beings.Human, PlayerName = "Player One", PlayingAs = pieces.O };
    public readonly TTT_Player player2 = new() { PlayerIs = beings.AI, PlayerName = "Player Two", PlayingAs = pieces.X };

    public GameStates state
    {
        get => _state;
        set => _state = value;
    }

    public bool IsPlaying => _state != GameStates.inGUI;

    public void SetPlayer(int playerNum, beings playeris, string playerName, pieces piece)
    {
        // An unknown number is logged and leaves both players unchanged.
        var player = GetPlayer(playerNum);
        if (player is null)
        {
            Log.Error("ERROR: SetPlayer passed invalid player number: " + playerNum);
            return;
        }
        player.PlayerIs = playeris;
        player.PlayerName = playerName;
        player.PlayingAs = piece;
    }

    /// <summary>
    /// Gives null while the state is inGUI, so callers must allow for there being no current
    /// player.
    /// </summary>
    public TTT_Player? GetCurrentPlayer() => _state switch
    {
        GameStates.playing_plr1 => player1,
        GameStates.playing_plr2 => player2,
        _ => null,
    };

    public TTT_Player? GetPlayer(int playerNum) => playerNum switch
    {
        _PLAYER1 => player1,
        _PLAYER2 => player2,
        _ => null,
    };

    public pieces GetPlayerPiece(int playerNum)
    {
        if (GetPlayer(playerNum) is { } player) return player.PlayingAs;
        // The fallback X is also a valid answer, so only the log tells the two cases apart.
        Log.Error("Invalid PlayerNum in GetPlayerPiece()");
        return pieces.X;
    }

    public void StartPlaying() => _state = GameStates.playing_plr1;

    public void GameWon(int playerNum)
    {
        var winner = GetPlayer(playerNum);
        // One minus the number swaps 0 and 1. A number such as 2 finds no winner, and the method
        // returns before any count changes.
        var loser = GetPlayer(1 - playerNum);
        if (winner is null || loser is null) return;
        winner.won++;
        winner.totalGames++;
        // The score is replaced, not added to: after two wins in a row it is still 10, while won
        // has reached 2.
        UpdatePlayerScore(playerNum, WinScore);
        loser.lost++;
        loser.totalGames++;
    }

    public void GameDrawn()
    {
        foreach (var player in new[] { player1, player2 })
        {
            player.drawn++;
            player.totalGames++;
            player.score = DrawScore;
        }
    }

    public void UpdatePlayerScore(int playerNum, int score)
    {
        if (GetPlayer(playerNum) is { } player) player.score = score;
    }
}
