/*
 * Drives games of tic-tac-toe through TicTacToeRun by taps on buttons and cells, and checks the
 * turn state, pieces, captions and counts. A game starts with btn_PLAY on the setup screen, passes
 * between the players, and ends with a caption or by resigning. The computer moves only after a
 * pause, so a test must wait for it before the person can tap again. Unless a test changes the
 * setup, player 1 is a person with X and player 2 is the computer with O.
 */
using Playroom.Engine;
using Playroom.Games.TicTacToe;
using Playroom.Launcher;
using Xunit;
using static Playroom.Games.TicTacToe.TTT_GameInfo;

namespace Playroom.Games.TicTacToe.Tests;

public class GameFlowTests
{
    private const int O = TTT_BoardManager.O_CELL;
    private const int X = TTT_BoardManager.X_CELL;

    [Fact]
    public void A_whole_game_by_taps_ends_with_its_caption_and_leaves_for_the_launcher()
    {
        using var run = new TicTacToeRun(seed: 3);
        run.Tap("btn_PLAY");
        // The person takes the first free cell each time. The computer is waited for only if that
        // tap did not end the game.
        while (run.Info.IsPlaying)
        {
            run.TapCell(Array.IndexOf(run.Cells, 0));
            if (run.Info.IsPlaying) run.WaitForComputer();
        }
        run.Host.Step();
        // A mark is shown only when its kind matches the cell's state, so an empty cell shows none
        // and a taken one never shows the other side's mark.
        foreach (var cell in run.Board.gridCells)
            foreach (var mark in cell.Marks)
                Assert.Equal(mark.IsX ? cell.state == TTT_GridCellScript.CellStates.X : cell.state == TTT_GridCellScript.CellStates.O, mark.IsShown);

        // Who wins is left open: exactly one of the three captions must show, and both players
        // must have the game counted.
        SceneObject?[] captions = [run.Handler.txt_Plr1Wins, run.Handler.txt_Plr2Wins, run.Handler.txt_Draw];
        Assert.Single(captions, c => c!.ActiveSelf);
        Assert.Equal(1, run.Info.player1.totalGames);
        Assert.Equal(1, run.Info.player2.totalGames);

        run.Host.StepFor(TTT_GUIHandler.CaptionSeconds);
        Assert.DoesNotContain(captions, c => c!.ActiveSelf);
        run.Tap("btn_Home");
        Assert.True(run.Handler.ExitPanel!.ActiveSelf);
        run.Tap("YesBtn");
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
    }

    [Fact]
    public void On_first_launch_the_person_plays_X_first_and_the_computer_answers_after_its_pause()
    {
        using var run = new TicTacToeRun();
        run.Tap("btn_PLAY");
        Assert.Equal(GameStates.playing_plr1, run.Info.state);
        Assert.Equal(pieces.X, run.Info.player1.PlayingAs);

        run.TapCell(0);
        Assert.Equal(X, run.Cells[0]);
        // Both taps fall in the computer's turn, the second one on a taken cell as well, so
        // neither may add a piece.
        run.TapCell(1);
        run.TapCell(0);
        Assert.Equal(1, run.PieceCount);

        // Stops 0.2 seconds short of the pause, to show that the computer does not answer early.
        run.Host.StepFor(TTT_AIPlayer.MoveDelaySeconds - 0.2f);
        Assert.Equal(1, run.PieceCount);
        run.WaitForComputer();
        Assert.Equal(2, run.PieceCount);
        Assert.Equal(1, run.Cells.Count(c => c == O));
        Assert.Equal(GameStates.playing_plr1, run.Info.state);
    }

    [Fact]
    public void A_computer_player_one_opens_the_game_after_its_pause()
    {
        using var run = new TicTacToeRun();
        // The tag names what the icon shows now, so tapping player1_Human turns player 1 into the
        // computer.
        run.Tap("player1_Human");
        Assert.Equal(beings.AI, run.Info.player1.PlayerIs);
        run.Tap("btn_PLAY");
        Assert.Equal(0, run.PieceCount);
        run.WaitForComputer();
        // The choice of cell is left open; there must be one piece, and it must be an X.
        Assert.Equal([X], run.Cells.Where(c => c != 0));
    }

    /// <summary>
    /// An icon's tag follows the side it shows. After a tap on player1_X, player 2 holds X and its
    /// icon answers to player2_X, so tapping that swaps the sides back.
    /// </summary>
    [Theory]
    [InlineData(new[] { "player1_X" }, pieces.O, pieces.X)]
    [InlineData(new[] { "player1_X", "player2_X" }, pieces.X, pieces.O)]
    [InlineData(new[] { "player2_O" }, pieces.O, pieces.X)]
    [InlineData(new[] { "player2_O", "player1_O" }, pieces.X, pieces.O)]
    public void Tapping_a_side_icon_swaps_both_sides(string[] taps, pieces player1, pieces player2)
    {
        using var run = new TicTacToeRun();
        foreach (var tag in taps) run.Tap(tag);
        Assert.Equal(player1, run.Info.player1.PlayingAs);
        Assert.Equal(player2, run.Info.player2.PlayingAs);
        Assert.True(World.FindWithTag(player1 == pieces.X ? "player1_X" : "player1_O") is not null);
    }

    /// <summary>
    /// Moves alternate, starting with player 1. In the first row player 1 completes 0, 1, 2; in the
    /// second player 2 completes 3, 4, 5; the third fills the board without a line. The last value
    /// is the winner's index, or -1 for a draw.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3, 1, 4, 2 }, "Player 1 wins!", 0)]
    [InlineData(new[] { 0, 3, 1, 4, 8, 5 }, "Player 2 wins!", 1)]
    [InlineData(new[] { 0, 1, 2, 4, 3, 5, 7, 6, 8 }, "It's a draw!", -1)]
    public void Two_people_play_to_a_result_that_is_captioned_and_counted(int[] moves, string caption, int winner)
    {
        using var run = new TicTacToeRun();
        // Turns player 2 into a person, so the moves can follow one another without waiting.
        run.Tap("player2_Computer");
        run.Tap("btn_PLAY");
        foreach (int cell in moves) run.TapCell(cell);

        Assert.False(run.Info.IsPlaying);
        var banner = World.Find(caption)!;
        // While the caption stands, Resign and Play must neither cut it short nor start a new
        // game.
        run.Tap(run.Handler.button_RESIGN!);
        run.Tap(run.Handler.button_PLAY!);
        run.Host.StepFor(TTT_GUIHandler.CaptionSeconds - 0.2f);
        Assert.True(banner.ActiveSelf);
        Assert.False(run.Info.IsPlaying);
        // This brings the wait to 0.1 seconds past CaptionSeconds: the caption is gone, but the
        // pieces stay on the board.
        run.Host.StepFor(0.3f);
        Assert.False(banner.ActiveSelf);
        Assert.Equal(moves.Length, run.PieceCount);

        TTT_Player[] players = [run.Info.player1, run.Info.player2];
        for (int p = 0; p < 2; p++)
        {
            Assert.Equal(1, players[p].totalGames);
            Assert.Equal(winner == p ? 1 : 0, players[p].won);
            // The other player's index is 1 - p, so with winner 1 the loss goes to player 0. A
            // draw's -1 equals neither index, which leaves both won and lost at 0.
            Assert.Equal(winner == 1 - p ? 1 : 0, players[p].lost);
            Assert.Equal(winner < 0 ? 1 : 0, players[p].drawn);
        }
    }

    [Fact]
    public void Resigning_counts_nothing_keeps_the_pieces_and_drops_the_waiting_computer_move()
    {
        using var run = new TicTacToeRun();
        run.Tap("btn_PLAY");
        run.TapCell(4);
        run.Tap("btn_RESIGN");
        Assert.Equal(GameStates.inGUI, run.Info.state);
        // The person's tap had set a computer move waiting. After the full pause the count is
        // still 1, so resigning dropped it.
        run.WaitForComputer();
        Assert.Equal(1, run.PieceCount);
        Assert.Equal(0, run.Info.player1.totalGames);

        run.Tap("btn_PLAY");
        // The board is cleared by the next Play, not by resigning.
        Assert.Equal(0, run.PieceCount);
        run.TapCell(0);
        // Resigns and restarts within the computer's pause, so a move left over from the old game
        // would land in the new one. The empty board and player 1's turn show that it was dropped.
        run.Tap("btn_RESIGN");
        run.Tap("btn_PLAY");
        run.WaitForComputer();
        Assert.Equal(0, run.PieceCount);
        Assert.Equal(GameStates.playing_plr1, run.Info.state);
    }

    [Fact]
    public void The_exit_panel_opens_only_from_the_setup_screen()
    {
        using var run = new TicTacToeRun();
        var panel = run.Handler.ExitPanel!;
        run.Host.PressKey(Key.Escape);
        Assert.True(panel.ActiveSelf);
        // With the panel open, the setup icon behind it must not react, so player 1 stays a
        // person.
        run.Tap("player1_Human");
        Assert.Equal(beings.Human, run.Info.player1.PlayerIs);
        run.Tap("NoBtn");
        Assert.False(panel.ActiveSelf);

        run.Tap("btn_PLAY");
        // During a game the Home button cannot be found by its tag and Escape leaves the panel
        // closed, so neither way out is open until the game is over or resigned.
        Assert.Null(World.FindWithTag("btn_Home"));
        run.Host.PressKey(Key.Escape);
        Assert.False(panel.ActiveSelf);
    }
}
