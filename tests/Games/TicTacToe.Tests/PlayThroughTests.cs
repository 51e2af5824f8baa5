/*
 * Plays a whole visit by taps on the screen, once at 60 and once at 30 frames a second. Its one
 * test runs stages in order: a game against the computer, a drawn game between two players, a
 * resigned game and the way out to the launcher. The board and the game info are fetched once and
 * read again between taps, so later checks see the counts that earlier games left. Helpers turn
 * objects and tags into screen points.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Tests;
using Xunit;

namespace Playroom.Games.TicTacToe.Tests;

public class PlayThroughTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void A_child_beats_or_meets_the_computer_draws_with_a_friend_resigns_and_leaves_by_the_exit_panel(int fps)
    {
        using var host = FromTheLauncher.Start(TicTacToeGame.Register, new ScriptedAdNetwork(), seed: 3);
        var play = new ScreenPlayer(host, fps);
        FromTheLauncher.TapTile(play, TicTacToeGame.Title);
        Assert.True(play.Until(() => Scenes.ActiveName == TicTacToeScenes.GameScene, 8f), "the game never opened");
        play.Seconds(0.5f);
        var board = World.FindComponent<TTT_BoardManager>()!;
        var info = World.FindComponent<TTT_GUIHandler>()!.gInfo;

        play.Tap(NearEdge("btn_PLAY"));
        // One side makes at most five moves on nine cells, so the limit of nine only stops a game
        // that never ends, which the check after the loop then reports.
        for (int turn = 0; info.IsPlaying && turn < 9; turn++)
        {
            int free = Array.FindIndex(board.gridCells, c => c.state == TTT_GridCellScript.CellStates.empty);
            var cell = OnScreen(board.gridCells[free].SceneObject);
            var before = play.Seen(cell);
            play.Tap(cell);
            Assert.NotEqual(before, play.Seen(cell));
            // The next tap must wait until the computer has moved; no wait is needed when the
            // child's own move ended the game.
            if (info.IsPlaying) play.Seconds(TTT_AIPlayer.MoveDelaySeconds + 0.2f);
        }
        Assert.False(info.IsPlaying, "the game against the computer never ended");
        Assert.Equal(1, info.player1.totalGames);
        play.Seconds(TTT_GUIHandler.CaptionSeconds + 0.2f);

        play.Tap(OnScreen("player2_Computer"));
        play.Tap(OnScreen("btn_PLAY"));
        // The taps alternate between the players: the first takes 0, 2, 3, 7 and 8, the second 1,
        // 4, 5 and 6, which fills the board without three in a row.
        foreach (int k in new[] { 0, 1, 2, 4, 3, 5, 7, 6, 8 }) play.Tap(OnScreen(board.gridCells[k].SceneObject));
        Assert.Equal(1, info.player1.drawn);
        Assert.True(World.Find("It's a draw!") is { ActiveInHierarchy: true });
        play.Seconds(TTT_GUIHandler.CaptionSeconds + 0.2f);

        play.Tap(OnScreen("btn_PLAY"));
        play.Tap(OnScreen(board.gridCells[4].SceneObject));
        Assert.True(info.IsPlaying);
        play.Tap(OnScreen("btn_RESIGN"));
        Assert.False(info.IsPlaying);
        Assert.True(World.FindWithTag("btn_PLAY") is { ActiveInHierarchy: true });

        play.Tap(OnScreen("btn_Home"));
        play.Tap(OnScreen("YesBtn"));
        Assert.True(play.Until(() => Scenes.ActiveName == TopMenuScene.Name, 5f), "the launcher never came back");
    }

    private static Vector2 OnScreen(SceneObject target)
    {
        var screen = Camera.Main!.WorldToScreenPoint(target.Transform.Position);
        return new Vector2(screen.X, screen.Y);
    }

    private static Vector2 OnScreen(string tag) => OnScreen(World.FindWithTag(tag) ?? throw new InvalidOperationException($"Nothing tagged {tag} is showing"));

    /// <summary>A point inside the tagged button's tap area, near its lower-left corner.</summary>
    private static Vector2 NearEdge(string tag)
    {
        var area = World.FindWithTag(tag)!.GetComponent<TapArea>()!;
        var scale = area.Transform.LossyScale;
        // Goes from the centre towards the corner by half the scaled size less the inset; an inset
        // of 0.1 would stop at 0.4 of the size, a tenth inside the edge.
        var corner = area.Transform.Position - new Vector3(area.Size.X * scale.X, area.Size.Y * scale.Y, 0) * (0.5f - ScreenPlayer.EdgeInset);
        var screen = Camera.Main!.WorldToScreenPoint(corner);
        return new Vector2(screen.X, screen.Y);
    }
}
