/*
 * Follows the game from screen to screen: resets, countdown, unlocking, win and lose panels, the
 * back key and the fade. The canvas switches screens while TSK_MainState.state records which one
 * is current, and both have to agree after each change. Tests reach a screen by starting levels or
 * calling Reset, then let time pass through the run. Clock.Scale separates game time from real
 * time.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.NumberPath.Tests;

public class FlowTests
{
    /// <summary>
    /// The first value is the argument to Reset, the five flags are the screens expected to show,
    /// and the last is the state expected afterwards.
    /// </summary>
    public static TheoryData<int, bool, bool, bool, bool, bool, TSK_MainState.State> Arrangements => new()
    {
        // stateBack, home, in-game, background, level list, size chooser, state afterwards
        { 0, true, false, true, false, false, TSK_MainState.State.Home },
        { 1, false, true, false, false, false, TSK_MainState.State.Ingame },
        { 2, false, false, true, true, false, TSK_MainState.State.SelectLevel },
        { 3, false, false, true, false, true, TSK_MainState.State.SelectMap },
    };

    [Theory]
    [MemberData(nameof(Arrangements))]
    public void Each_arrangement_leaves_an_empty_path_a_stopped_countdown_and_both_panels_parked(
        int stateBack, bool home, bool inGame, bool background, bool list, bool chooser, TSK_MainState.State state)
    {
        using var run = new PathRun(map4: Levels.Map, beforeStart: PathRun.TutorialSeen);
        // A started level, five traced boxes, a lost game and a set selection flag give Reset
        // something to clear; from a clean start the checks would prove nothing.
        run.StartLevel(4, 1);
        run.Trace(Levels.Path[..5]);
        var canvas = PathRun.Canvas;
        canvas.lostScript!.GameOver();
        canvas.selectLevelScript!.isSelected = true;

        PathRun.InGame(() => canvas.Reset(stateBack));
        Assert.Equal((home, inGame, background, list, chooser),
            (PathRun.Shown(canvas.startGameScript), PathRun.Shown(canvas.inGameScript), PathRun.Shown(canvas.backGroundScript), PathRun.Shown(canvas.selectLevelScript), PathRun.Shown(canvas.levelShowScript)));
        Assert.Equal(state, TSK_MainState.state);
        Assert.Empty(PathRun.Rules.listArrayScript);
        Assert.Equal(0, TSK_MainObjControl.Instant!.lineControl!.line!.PositionCount);
        Assert.False(canvas.selectLevelScript.isSelected);
        // Only arrangement 1, the game itself, restarts the countdown; the others must leave it
        // stopped.
        Assert.Equal(stateBack == 1, canvas.barScript!.runing);
        // Each panel must be back at its off-screen position with its parent switched off, or its
        // next slide would begin from where the last one ended.
        foreach (var panel in new[] { canvas.winScript!.panel!, canvas.lostScript.panel! })
        {
            Assert.False(panel.SceneObject.Transform.Parent!.SceneObject.ActiveSelf);
            Assert.Equal(TSK_GameDefine.posRight, panel.AnchoredPosition);
        }
    }

    [Theory]
    [InlineData(4, 20f)]
    [InlineData(6, 40f)]
    [InlineData(8, 80f)]
    public void The_countdown_runs_its_size_s_seconds_of_game_time_and_stands_while_the_time_scale_is_0(int size, float seconds)
    {
        using var run = new PathRun(beforeStart: PathRun.TutorialSeen);
        run.StartLevel(size, 1);
        Clock.Scale = 0f;
        // Waits 5 s longer than the limit, 25 s for size 4, so a countdown on real time would lose
        // here.
        run.Seconds(seconds + 5);
        Assert.False(PathRun.Shown(PathRun.Canvas.lostScript));
        Clock.Scale = 1f;
        // Brackets the limit: for size 4 the game is still on after 18.5 s and lost by 20 s.
        run.Seconds(seconds - 1.5f);
        Assert.False(PathRun.Shown(PathRun.Canvas.lostScript));
        run.Seconds(1.5f);
        Assert.True(PathRun.Shown(PathRun.Canvas.lostScript));
        Assert.True(PathRun.Rules.isGameOver);
        Assert.Equal(TSK_MainState.State.GameOver, TSK_MainState.state);
    }

    /// <summary>
    /// The stored level is the larger of the open level and the won level plus one, capped at 200:
    /// open 7 and won 5 stays 7, won 9 gives 10, and won 200 stays 200.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 8)]
    [InlineData(7, 5, 7)]
    [InlineData(7, 9, 10)]
    [InlineData(200, 200, 200)]
    [InlineData(199, 199, 200)]
    public void Winning_the_highest_open_level_opens_the_next_up_to_200(int open, int won, int stored)
    {
        using var run = new PathRun();
        PathRun.InGame(() =>
        {
            TSK_Settings.SetMaxLevel(6, open);
            TSK_WinScript.Unlock(6, won);
        });
        Assert.Equal(stored, PathRun.InGame(() => TSK_Settings.GetMaxLevel(6)));
        // Progress is kept per board size, so size 4 remains at its starting level 1.
        Assert.Equal(1, PathRun.InGame(() => TSK_Settings.GetMaxLevel(4)));
    }

    [Fact]
    public void Try_again_replays_the_level_and_continue_plays_the_next_both_with_a_fresh_countdown()
    {
        using var run = new PathRun(map4: Levels.Map, beforeStart: PathRun.TutorialSeen);
        run.StartLevel(4, 1);
        // 21 s outlasts the 20 s of a size 4 board, which brings up the lost panel used next.
        run.Seconds(21f);
        run.TapThrough("Canvas/LostPanel/Card/TryAgainButton");
        Assert.Equal(("LEVEL 1", TSK_MainState.State.Ingame, true), (PathRun.Canvas.inGameScript!.levelText!.Content, TSK_MainState.state, PathRun.Canvas.barScript!.runing));
        run.Trace(Levels.Path);
        // One second covers the win panel's slide to the centre, so its button is in place before
        // the tap.
        run.Seconds(1f);
        Assert.Equal(System.Numerics.Vector2.Zero, PathRun.Canvas.winScript!.panel!.AnchoredPosition);
        run.TapThrough("Canvas/WinPanel/Card/ContinueButton");
        Assert.Equal(("LEVEL 2", "Start at number 1"), (PathRun.Canvas.inGameScript.levelText.Content, PathRun.Hint));
        Assert.Equal(2, PathRun.InGame(() => TSK_Settings.GetMaxLevel(4)));
        // 19 s is just under the full limit, so the level would already be lost if time from the
        // previous level had carried over.
        run.Seconds(19f);
        Assert.False(PathRun.Shown(PathRun.Canvas.lostScript));
    }

    [Theory]
    [InlineData(TSK_MainState.State.Home, "home", true)]
    [InlineData(TSK_MainState.State.SelectLevel, "list", false)]
    [InlineData(TSK_MainState.State.SelectMap, "home", false)]
    [InlineData(TSK_MainState.State.Ingame, "list", false)]
    [InlineData(TSK_MainState.State.GameOver, "list", false)]
    [InlineData(TSK_MainState.State.Waiting, "none", false)]
    public void The_back_key_steps_back_by_screen_and_asks_to_leave_from_home(TSK_MainState.State from, string screen, bool leaveAsked)
    {
        using var run = new PathRun(beforeStart: PathRun.TutorialSeen);
        var canvas = PathRun.Canvas;
        if (from is TSK_MainState.State.Ingame or TSK_MainState.State.GameOver) run.StartLevel(6, 1);
        if (from == TSK_MainState.State.GameOver) canvas.lostScript!.GameOver();
        if (from == TSK_MainState.State.SelectLevel) PathRun.InGame(() => canvas.Reset(2));
        if (from == TSK_MainState.State.SelectMap) PathRun.InGame(() => canvas.Reset(3));
        if (from == TSK_MainState.State.Waiting) PathRun.InGame(() => canvas.Reset(3));
        // Set last, because StartLevel, GameOver and Reset set the state themselves; for Waiting
        // this is the only thing that makes it differ from SelectMap.
        TSK_MainState.state = from;

        run.PressBack();
        Assert.Equal(leaveAsked, World.FindComponent<SahneKontrol>()!.ExitPanel!.ActiveSelf);
        Assert.Equal(screen == "home", PathRun.Shown(canvas.startGameScript));
        if (screen == "list")
        {
            Assert.True(PathRun.Shown(canvas.selectLevelScript));
            Assert.Equal(TSK_MainState.State.SelectLevel, TSK_MainState.state);
        }
        // While waiting, the key must be ignored and the state left alone.
        if (screen == "none") Assert.Equal(TSK_MainState.State.Waiting, TSK_MainState.state);
    }

    [Fact]
    public void The_fade_changes_screens_at_its_midpoint_in_real_time_even_with_the_time_scale_at_0()
    {
        using var run = new PathRun();
        var fader = PathRun.Canvas.faderScript!;
        int calls = 0;
        Clock.Scale = 0f;
        // A counter shows that the callback runs exactly once, which a flag couldn't.
        PathRun.InGame(() => fader.Fade(() => calls++));
        // durationFade is the length of one half: no call just before it, one call just after, and
        // the image off once the second half has passed.
        run.Seconds(fader.durationFade - 0.05f);
        Assert.Equal(0, calls);
        run.Seconds(0.1f);
        Assert.Equal(1, calls);
        Assert.True(fader.image!.Enabled);
        run.Seconds(fader.durationFade + 0.05f);
        Assert.False(fader.image.Enabled);
    }
}
