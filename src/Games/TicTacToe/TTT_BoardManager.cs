using Playroom.Engine;

namespace Playroom.Games.TicTacToe;

/// <summary>
/// The nine cells, the win test and the computer's cell scores. Cell k is row k / 3, column k % 3,
/// row 0 at the top; cell values are 0 empty, 1 O, 2 X.
/// </summary>
public sealed class TTT_BoardManager : Component
{
    public const int BOARDWIDTH = 3;
    public const int BOARDHEIGHT = 3;
    public const int BOARDDIMENSIONS = 9;
    public const float RANDOMFACTOR = 0.5f;
    public const int EMPTYCELL = 0;
    public const int O_CELL = 1;
    public const int X_CELL = 2;

    private const int CentreCell = 4;
    private const int CentreBonus = 5;

    public enum Directions
    {
        D_N = 0,
        D_NE = 1,
        D_E = 2,
        D_SE = 3,
        D_S = 4,
        D_SW = 5,
        D_W = 6,
        D_NW = 7,
    }

    /// <summary>The eight lines as 9-bit masks, cell k being bit 8 − k.</summary>
    private static readonly int[] WinMasks = [0x1C0, 0x38, 0x7, 0x124, 0x92, 0x49, 0x111, 0x54];

    /// <summary>The four lines through a cell, each walked both ways from it.</summary>
    private static readonly (Directions First, Directions Second)[] LinesThroughCell =
    [
        (Directions.D_N, Directions.D_S),
        (Directions.D_NE, Directions.D_SW),
        (Directions.D_E, Directions.D_W),
        (Directions.D_SE, Directions.D_NW),
    ];

    /// <summary>The nine cells in cell order.</summary>
    public TTT_GridCellScript[] gridCells = [];

    private TTT_GUIHandler? gHandler;

    /// <summary>The cell value of the side that moves next; 0 after a reset.</summary>
    public int pieceToPlayNext;

    public int[] scoreBoard = new int[BOARDDIMENSIONS];

    protected override void OnCreated()
    {
        gHandler = World.FindComponent<TTT_GUIHandler>();
        if (gHandler is null) Log.Error("ERROR: Could not find GUIHandler script!");
        scoreBoard = new int[BOARDDIMENSIONS];
        InitScoreboard();
    }

    public void InitScoreboard()
    {
        pieceToPlayNext = 0;
        Array.Clear(scoreBoard);
        scoreBoard[CentreCell] = Rng.Value >= RANDOMFACTOR ? CentreBonus : 0;
    }

    public void ClearBoard()
    {
        foreach (var cell in gridCells) cell.ClearSilently();
        InitScoreboard();
    }

    public int[] GetBoardAsInts()
    {
        var board = new int[BOARDDIMENSIONS];
        for (int k = 0; k < BOARDDIMENSIONS && k < gridCells.Length; k++) board[k] = (int)gridCells[k].state;
        pieceToPlayNext = gHandler?.GetCurrentPlayerPieceAsInt() == X_CELL ? O_CELL : X_CELL;
        return board;
    }

    /// <summary>0 when no line is complete, 1 for an O line, 2 for an X line (the last matching line wins).</summary>
    public static int HasGameBeenWon(int[] board)
    {
        int xbits = 0, obits = 0;
        for (int k = 0; k < BOARDDIMENSIONS; k++)
        {
            int bit = 1 << (BOARDDIMENSIONS - 1 - k);
            if (board[k] == X_CELL) xbits |= bit;
            else if (board[k] == O_CELL) obits |= bit;
        }
        int result = 0;
        foreach (int mask in WinMasks)
        {
            if ((xbits & mask) == mask) result = X_CELL;
            else if ((obits & mask) == mask) result = O_CELL;
        }
        return result;
    }

    /// <summary>Answers the cells' upward message after each placed piece.</summary>
    public void RefreshScores()
    {
        var board = GetBoardAsInts();
        int winner = HasGameBeenWon(board);
        bool full = Array.IndexOf(board, EMPTYCELL) < 0;
        if (winner == 0 && full) gHandler?.GameDrawn();
        if (winner != 0)
        {
            gHandler?.GameWon();
            return;
        }
        for (int k = 0; k < BOARDDIMENSIONS; k++) scoreBoard[k] = GetScoreFor(pieceToPlayNext, k, board);
    }

    /// <summary>How much cell i is worth to nextPlayer: −1 when taken, else the sum of its four line scores.</summary>
    public static int GetScoreFor(int nextPlayer, int i, int[] board)
    {
        if (board[i] != EMPTYCELL) return -1;
        if (i == CentreCell && Rng.Value > RANDOMFACTOR) return CentreBonus;
        int total = 0;
        foreach (var (first, second) in LinesThroughCell)
        {
            int friendCounter = 0, foeCounter = 0;
            SetCellsCountersFor(nextPlayer, i, ref friendCounter, ref foeCounter, board, first);
            SetCellsCountersFor(nextPlayer, i, ref friendCounter, ref foeCounter, board, second);
            total += CalcScore(friendCounter, foeCounter);
        }
        return total;
    }

    /// <summary>Counts friend and foe pieces from pos (included) to the edge of the board in direction dir.</summary>
    public static void SetCellsCountersFor(int friendPiece, int pos, ref int friendCounter, ref int foeCounter, int[] board, Directions dir)
    {
        int foePiece = friendPiece == X_CELL ? O_CELL : X_CELL;
        while (true)
        {
            if (pos < 0 || pos >= BOARDDIMENSIONS)
            {
                Log.Error("ERROR: SetCellsCountersFor() - pos out of bounds!");
                return;
            }
            if (board[pos] == friendPiece) friendCounter++;
            if (board[pos] == foePiece) foeCounter++;
            if (!TryStep(dir, ref pos)) return;
        }
    }

    private static bool TryStep(Directions dir, ref int pos)
    {
        int p = pos;
        (bool continues, int step) = dir switch
        {
            Directions.D_N => (p >= 3, -3),
            Directions.D_NE => (p is 4 or 6, -2),
            Directions.D_E => (p is not (2 or 5 or 8), 1),
            Directions.D_SE => (p is 0 or 4, 4),
            Directions.D_S => (p <= 5, 3),
            Directions.D_SW => (p is 2 or 4, 2),
            Directions.D_W => (p is not (0 or 3 or 6), -1),
            Directions.D_NW => (p is 4 or 8, -4),
            _ => (false, 0),
        };
        if (continues) pos += step;
        return continues;
    }

    /// <summary>A line's worth: 2 for one friend, 1 for one foe, 20 for two friends, plus 9 for two foes.</summary>
    public static int CalcScore(int friendCellsCount, int foeCellsCount)
    {
        int score = 0;
        if (friendCellsCount == 1) score |= 2;
        if (foeCellsCount == 1) score |= 1;
        if (friendCellsCount >= 2) score |= 20;
        if (foeCellsCount >= 2) score += 9;
        return score;
    }

    /// <summary>
    /// The best-scoring empty cell; ties go to a later cell with even odds. When no cell wins a place
    /// (every empty cell scores 0 and every draw failed) a random empty cell is taken; −1 only for a full board.
    /// </summary>
    public int GetBestMove()
    {
        int best = 0, choice = -1;
        for (int i = 0; i < BOARDDIMENSIONS; i++)
        {
            int s = scoreBoard[i];
            if (s > best) choice = i;
            if (s >= best && Rng.Value > RANDOMFACTOR) choice = i;
            best = Math.Max(best, s);
        }
        return choice >= 0 ? choice : RandomEmptyCell();
    }

    private int RandomEmptyCell()
    {
        var empty = Enumerable.Range(0, BOARDDIMENSIONS).Where(k => scoreBoard[k] >= 0).ToArray();
        return empty.Length == 0 ? -1 : empty[Rng.Range(0, empty.Length)];
    }

    public void AIPlayMoveAt(int cell, pieces piece)
    {
        if (cell < 0 || cell >= gridCells.Length)
        {
            Log.Error($"AIPlayMoveAt: no cell {cell}; move skipped");
            return;
        }
        gridCells[cell].state = piece == pieces.X ? TTT_GridCellScript.CellStates.X : TTT_GridCellScript.CellStates.O;
        gHandler?.NextTurn();
    }

    public bool WasWinnerX() => pieceToPlayNext == O_CELL;
}
