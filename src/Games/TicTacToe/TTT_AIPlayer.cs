using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.TicTacToe;

/// <summary>The computer player: picks the board's best cell at once and plays it after a pause.</summary>
public sealed class TTT_AIPlayer : Component
{
    public const float MoveDelaySeconds = 1.5f;

    public TTT_BoardManager? board;

    private Routine? pendingMove;

    /// <summary>A chosen move is waiting to be played.</summary>
    public bool HasPendingMove => pendingMove is { IsRunning: true };

    protected override void OnCreated()
    {
        board = World.FindComponent<TTT_BoardManager>();
        if (board is null) Log.Error("ERROR: Could not find BoardManager script!");
    }

    public void PlayAIMove(pieces piece)
    {
        if (board is null) return;
        int move = board.GetBestMove();
        if (move < 0)
        {
            Log.Warning("PlayAIMove: no empty cell to play");
            return;
        }
        CancelPendingMove();
        pendingMove = StartRoutine(DoMove(move, piece));
    }

    /// <summary>Drops a move that is still waiting, so it cannot land in a game that has ended or restarted.</summary>
    public void CancelPendingMove()
    {
        StopRoutine(pendingMove);
        pendingMove = null;
    }

    public IEnumerator DoMove(int move, pieces piece)
    {
        yield return Wait.Seconds(MoveDelaySeconds);
        pendingMove = null;
        board?.AIPlayMoveAt(move, piece);
    }
}
