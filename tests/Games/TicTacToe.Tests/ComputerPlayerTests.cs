/*
 * Tests how GetBestMove picks a cell from the scores in a TTT_BoardManager's scoreBoard. The
 * scores must be filled in first, by hand or with GetScoreFor for all nine cells, and go stale as
 * soon as a piece is placed. Ties are settled by chance through the shared Rng, so each test seeds
 * it to stay repeatable. The last test plays whole games this way against an opponent with its own
 * Random.
 */
using Playroom.Engine;
using Playroom.Games.TicTacToe;
using Xunit;
using Xunit.Abstractions;

namespace Playroom.Games.TicTacToe.Tests;

public class ComputerPlayerTests(ITestOutputHelper output)
{
    private const int O = TTT_BoardManager.O_CELL;
    private const int X = TTT_BoardManager.X_CELL;

    [Fact]
    public void The_computer_never_picks_a_taken_cell()
    {
        var board = new TTT_BoardManager();
        for (int seed = 0; seed < 300; seed++)
        {
            Rng.Seed(seed);
            // The remainder gives 0 to 8 pieces, so at least one cell is free to be picked.
            var cells = RandomPosition(seed % 9);
            for (int k = 0; k < 9; k++) board.scoreBoard[k] = TTT_BoardManager.GetScoreFor(O, k, cells);
            int move = board.GetBestMove();
            Assert.InRange(move, 0, 8);
            Assert.Equal(0, cells[move]);
        }
    }

    [Fact]
    public void When_no_cell_wins_a_place_an_empty_cell_is_still_played()
    {
        var board = new TTT_BoardManager();
        for (int seed = 0; seed < 64; seed++)
        {
            Rng.Seed(seed);
            Array.Fill(board.scoreBoard, -1);
            // An empty cell can score 0, for instance when its lines are all empty, and must still
            // beat the -1 of taken cells. With -1 everywhere there is no move, and the answer is
            // -1.
            board.scoreBoard[6] = 0;
            Assert.Equal(6, board.GetBestMove());
        }
        Array.Fill(board.scoreBoard, -1);
        Assert.Equal(-1, board.GetBestMove());
    }

    [Fact]
    public void Equal_best_cells_go_to_the_later_one_half_of_the_time()
    {
        var board = new TTT_BoardManager();
        Rng.Seed(11);
        int later = 0;
        for (int i = 0; i < 2000; i++)
        {
            Array.Fill(board.scoreBoard, -1);
            board.scoreBoard[0] = board.scoreBoard[8] = 3;
            if (board.GetBestMove() == 8) later++;
        }
        // An even choice between cells 0 and 8 would give about 1000; 100 either way is allowed.
        Assert.InRange(later, 900, 1100);
    }

    [Fact]
    public void Many_seeded_games_against_a_random_player_are_counted()
    {
        const int games = 1000;
        int won = 0, drawn = 0, lost = 0;
        for (int seed = 0; seed < games; seed++)
        {
            // One seed feeds both sources, so any game can be repeated from its number. Even seeds
            // let the computer open.
            Rng.Seed(seed);
            var random = new Random(seed);
            int result = PlayOut(computerMovesFirst: seed % 2 == 0, random);
            if (result == X) won++;
            else if (result == 0) drawn++;
            else lost++;
        }
        output.WriteLine($"Computer against a random player over {games} games: {won} won, {drawn} drawn, {lost} lost");
        Assert.Equal(games, won + drawn + lost);
        // Draws do not enter into it: 100 losses would call for at least 501 wins.
        Assert.True(won > 5 * lost, $"{won} won, {lost} lost");
    }

    /// <summary>The computer plays X and rescores after every move, as the board does; the other side moves at random.</summary>
    private static int PlayOut(bool computerMovesFirst, Random random)
    {
        var board = new TTT_BoardManager();
        // Supplies scores for an opening move by the computer, since the loop below rescores only
        // after a move.
        board.InitScoreboard();
        var cells = new int[9];
        bool computerToMove = computerMovesFirst;
        while (TTT_BoardManager.HasGameBeenWon(cells) == 0 && cells.Contains(0))
        {
            // The loop condition guarantees an empty cell here; on a full board GetBestMove would
            // return -1 and the index would throw.
            if (computerToMove) cells[board.GetBestMove()] = X;
            else
            {
                var empty = Enumerable.Range(0, 9).Where(k => cells[k] == 0).ToArray();
                cells[empty[random.Next(empty.Length)]] = O;
            }
            computerToMove = !computerToMove;
            // The turn has already been flipped, so the scores are for the side about to move.
            // Rescoring before the flip would value the lines for the wrong side.
            for (int k = 0; k < 9; k++) board.scoreBoard[k] = TTT_BoardManager.GetScoreFor(computerToMove ? X : O, k, cells);
        }
        return TTT_BoardManager.HasGameBeenWon(cells);
    }

    /// <summary>
    /// Orders the cells by random keys and gives the first few a random mark. The counts of X and O
    /// may therefore be uneven, and a line may already be complete.
    /// </summary>
    private static int[] RandomPosition(int pieces)
    {
        var cells = new int[9];
        foreach (int k in Enumerable.Range(0, 9).OrderBy(_ => Rng.Value).Take(pieces)) cells[k] = Rng.Value < 0.5f ? X : O;
        return cells;
    }
}
