/*
 * Tests the static rules of TTT_BoardManager on plain arrays of nine cells, numbered row by row,
 * with 0 for an empty cell. HasGameBeenWon gives the mark of a complete line or 0, and CalcScore
 * values one line by the friends and foes on it. GetScoreFor combines those values over the lines
 * through a cell, and gives -1 for a taken cell.
 */
using Playroom.Games.TicTacToe;
using Xunit;

namespace Playroom.Games.TicTacToe.Tests;

public class BoardRulesTests
{
    private const int O = TTT_BoardManager.O_CELL;
    private const int X = TTT_BoardManager.X_CELL;

    public static TheoryData<int, int, int, int> Lines()
    {
        var data = new TheoryData<int, int, int, int>();
        int[][] lines = [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];
        foreach (var line in lines)
            foreach (int mark in new[] { O, X })
                data.Add(line[0], line[1], line[2], mark);
        return data;
    }

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_complete_line_reports_its_mark(int a, int b, int c, int mark)
    {
        var board = new int[9];
        board[a] = board[b] = board[c] = mark;
        Assert.Equal(mark, TTT_BoardManager.HasGameBeenWon(board));

        // Emptying one cell leaves two of three, which must no longer count as a line.
        board[b] = 0;
        Assert.Equal(0, TTT_BoardManager.HasGameBeenWon(board));
    }

    [Fact]
    public void A_full_board_without_a_line_has_no_winner()
    {
        int[] board = [X, O, X, X, O, O, O, X, X];
        Assert.Equal(0, TTT_BoardManager.HasGameBeenWon(board));
    }

    [Fact]
    public void Lines_of_both_marks_give_the_last_matching_line()
    {
        // The bottom row is reported both times, whichever mark fills it, so the result depends on
        // the line's place and not on the mark.
        Assert.Equal(O, TTT_BoardManager.HasGameBeenWon([X, X, X, 0, 0, 0, O, O, O]));
        Assert.Equal(X, TTT_BoardManager.HasGameBeenWon([O, O, O, 0, 0, 0, X, X, X]));
    }

    /// <summary>
    /// Two friends (20, a win at hand) outweigh two foes (9, a line to block), and both outweigh
    /// any line with fewer pieces.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 2, 9)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 1, 3)]
    [InlineData(2, 0, 20)]
    public void A_line_is_worth_its_friends_and_foes(int friends, int foes, int expected)
    {
        Assert.Equal(expected, TTT_BoardManager.CalcScore(friends, foes));
    }

    /// <summary>Boards with the centre taken, as nine characters (. empty), the side to move, and the score per cell.</summary>
    [Theory]
    [InlineData("XX..O....", O, "-1,-1,11,3,-1,2,3,3,3")]
    [InlineData("OO..X....", O, "-1,-1,21,3,-1,1,3,3,3")]
    [InlineData("X...O...X", X, "-1,3,5,3,-1,3,5,3,-1")]
    [InlineData("XX.OO....", X, "-1,-1,21,-1,-1,9,4,3,3")]
    public void Cells_are_scored_by_their_lines_for_the_side_to_move(string position, int toMove, string expected)
    {
        // In the first row, cell 2 for O scores 11: the top row holds two foes (9), the right
        // column is empty (0), and the diagonal through the centre holds one friend (2).
        var board = position.Select(c => c switch { 'X' => X, 'O' => O, _ => 0 }).ToArray();
        var want = expected.Split(',').Select(int.Parse).ToArray();
        var got = Enumerable.Range(0, 9).Select(k => TTT_BoardManager.GetScoreFor(toMove, k, board));
        Assert.Equal(want, got);
    }

    [Fact]
    public void The_empty_centre_scores_five_in_about_half_of_the_refreshes()
    {
        Engine.Rng.Seed(7);
        int[] board = [X, X, 0, 0, 0, 0, 0, 0, 0];
        // The lines alone give this centre 2, one foe each on the middle column and on one
        // diagonal, so a 5 cannot come from them. Half of 2000 is 1000, with 100 allowed either
        // way.
        int fives = Enumerable.Range(0, 2000).Count(_ => TTT_BoardManager.GetScoreFor(O, 4, board) == 5);
        Assert.InRange(fives, 900, 1100);
    }
}
