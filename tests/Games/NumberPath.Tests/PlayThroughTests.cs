/*
 * Plays whole visits to the game, mostly by tapping and dragging as a player would, from the
 * launcher's tile to the win panel and back. OpenFromTile enters through the launcher, and
 * PathSolver supplies the winning paths, so the tests hold no fixed answers for the shipped maps.
 * One test restarts the game on the same preference file to see what was kept, one wins the first
 * level of all three board sizes, and one leaves a level in the middle of the tutorial.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.NumberPath.Tests;

public class PlayThroughTests
{
    private static void OpenFromTile(PathRun run)
    {
        // The launcher gets 1.1 s before its tiles are looked up, and the game 3 s to load after
        // the tap; the closing assert stops a test early if the scene did not change.
        run.Seconds(1.1f);
        var tile = World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == NumberPathGame.Title);
        run.Host.Tap(CanvasSpace.ScreenBounds((RectTransform)tile.Transform).Center);
        run.Seconds(3f);
        Assert.Equal(NumberPathScene.Name, Scenes.ActiveName);
    }

    /// <summary>
    /// Reads the level that is open now from the 4-board map, so it has to be called after the
    /// level has started.
    /// </summary>
    private static (int R, int C)[] SolverAnswer() =>
        PathSolver.Solve(PathRun.InGame(() => TSK_Map.getObjectMap(4, PathRun.Canvas.startGameScript!.currentLevel)).listMap, 4)!.ToArray();

    [Fact]
    public void A_visit_from_the_launcher_through_two_levels_and_back_is_remembered_after_a_restart()
    {
        // A unique name keeps parallel or repeated runs from sharing stored progress.
        string file = Path.Combine(Path.GetTempPath(), $"number-path-{Guid.NewGuid():N}.json");
        try
        {
            // The inner block disposes the first run before the second opens the same file, which
            // is what makes this a restart.
            using (var run = new PathRun(fromLauncher: true, preferenceFile: file))
            {
                OpenFromTile(run);
                run.Tap("Canvas/StartGame/SoundButton");
                Assert.Equal(0f, SoundOutput.Volume);
                run.TapThrough("Canvas/StartGame/PlayButton");
                run.TapThrough("Canvas/LevelShow/Map4Button");
                run.TapThrough("Canvas/SelectLevel/View/Content/Entry1/Button");
                Assert.True(TSK_TutorialScript.IsShowing);
                run.Tap("Canvas/Tutorial/Card/GotItButton");

                run.Trace(SolverAnswer());
                Assert.True(PathRun.Shown(PathRun.Canvas.winScript));
                run.Seconds(1f);
                run.TapThrough("Canvas/WinPanel/Card/ContinueButton");
                Assert.Equal("LEVEL 2", PathRun.Canvas.inGameScript!.levelText!.Content);
                Assert.True(TSK_TutorialScript.IsShowing);

                // Leaving while the tutorial is up must also set the clock going again, hence the
                // scale of 1 beside the state.
                run.PressBack();
                Assert.Equal((TSK_MainState.State.SelectLevel, 1f), (TSK_MainState.state, Clock.Scale));
                // Winning level 1 opened level 2 and nothing further.
                Assert.Equal([true, true, false], PathRun.Canvas.selectLevelScript!.listUnit.Take(3).Select(u => u.openObj!.ActiveSelf));
                run.TapThrough("Canvas/SelectLevel/BackButton");
                Assert.Equal(TSK_MainState.State.SelectMap, TSK_MainState.state);
                run.PressBack();
                Assert.Equal(TSK_MainState.State.Home, TSK_MainState.state);
                // On the home screen the back key brings up the launcher's exit question, which
                // the next tap answers.
                run.PressBack();
                run.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
                run.Seconds(1.5f);
                Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
                // The volume returns to 1 in the launcher although the game's sound is off; the
                // stored choice takes effect again when the game reopens below.
                Assert.Equal(1f, SoundOutput.Volume);
            }

            using (var again = new PathRun(fromLauncher: true, preferenceFile: file))
            {
                OpenFromTile(again);
                // Level 2 is open on the 4-board, size 6 has its default of 1, the tutorial was
                // shown at two level starts, and sound is stored as off.
                Assert.Equal((2, 1, 2, 0), PathRun.InGame(() => (TSK_Settings.GetMaxLevel(4), TSK_Settings.GetMaxLevel(6), TSK_Settings.GetTutorial(), TSK_Settings.GetSound)));
                Assert.Equal(0f, SoundOutput.Volume);
                Assert.Same(PathRun.Canvas.startGameScript!.SoundOffTexture, PathRun.Canvas.startGameScript.soundImage1!.Sprite);
            }
        }
        finally
        {
            // File.Delete does nothing when a file is missing, so this cleanup also works after a
            // run that failed early.
            File.Delete(file);
            File.Delete(file + ".bak");
        }
    }

    /// <summary>Moves the mouse with no button held from a box across the board to the renew and help buttons.</summary>
    private static void HoverAcross(PathRun run, (int R, int C) from)
    {
        var start = PathRun.BoxPoint(from.R, from.C);
        foreach (var button in new[] { "Canvas/InGame/RenewButton", "Canvas/InGame/HelpButton" })
        {
            var end = CanvasSpace.ScreenBounds((RectTransform)World.Find(button)!.Transform).Center;
            // Nine points for each stretch, from i = 0 at its start to i = 8 at its end, one frame
            // apiece, so the pointer crosses the boxes in between.
            for (int i = 0; i <= 8; i++)
            {
                run.Host.PointerUp(Vector2.Lerp(start, end, i / 8f));
                run.Host.Step(run.FrameTime);
            }
            start = end;
        }
    }

    /// <summary>
    /// Runs at 60 and 30 frames a second, since a drag is sampled once a frame.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 30f)]
    public void From_the_launcher_the_first_level_of_each_board_size_is_won_by_dragging_and_hovering_changes_nothing(float frame)
    {
        using var log = Log.Capture();
        using var run = new PathRun(fromLauncher: true, frame: frame);
        OpenFromTile(run);
        // The reference is taken while the game scene is open, because its fields are read after
        // the launcher has replaced that scene.
        var generator = World.FindComponent<TSK_SaveFile>()!;
        // Some taps land 80 or 85 percent of the way to the left edge, to show that the buttons
        // react well away from their middle.
        run.TapThrough("Canvas/StartGame/PlayButton", towardEdge: 0.8f);
        foreach (var (size, chooser) in new[] { (4, "Map4Button"), (6, "Map6Button"), (8, "Map8Button") })
        {
            run.TapThrough($"Canvas/LevelShow/{chooser}", towardEdge: size == 6 ? 0.85f : 0);
            run.TapThrough("Canvas/SelectLevel/View/Content/Entry1/Button", towardEdge: size == 4 ? 0.8f : 0);
            Assert.Equal("LEVEL 1", PathRun.Canvas.inGameScript!.levelText!.Content);
            // The tutorial appears on the first level starts only, so its button is tapped just
            // when it is there.
            if (TSK_TutorialScript.IsShowing) run.Tap("Canvas/Tutorial/Card/GotItButton");
            Assert.False(TSK_TutorialScript.IsShowing);

            var answer = PathSolver.Solve(PathRun.InGame(() => TSK_Map.getObjectMap(size, 1)).listMap, size)!.ToArray();
            int half = answer.Length / 2;
            run.Trace(answer[..half]);
            Assert.Equal(answer[..half], PathRun.PathCells);
            // The hover begins on the next box of the answer, the one that would be added if a
            // move without a button counted.
            HoverAcross(run, answer[half]);
            Assert.Equal(answer[..half], PathRun.PathCells);
            Assert.Equal($"{half} / {answer.Length}", PathRun.Count);

            // The rest of the path, with the finger near the boxes' edges.
            run.Trace(new Vector3(0.3f, 0, 0.3f), answer[(half - 1)..]);
            Assert.True(PathRun.Shown(PathRun.Canvas.winScript), $"the {size}-board's first level was not won");
            Assert.Equal($"{answer.Length} / {answer.Length}", PathRun.Count);
            run.Seconds(1f);
            // Home on the win panel leads to the size chooser, where the next round of the loop
            // begins.
            run.TapThrough("Canvas/WinPanel/Card/HomeButton");
            Assert.Equal(TSK_MainState.State.SelectMap, TSK_MainState.state);
        }
        run.TapThrough("Canvas/LevelShow/BackButton");
        Assert.Equal(TSK_MainState.State.Home, TSK_MainState.state);
        run.Tap("LauncherOverlay/HomeButton");
        run.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        run.Seconds(1.5f);
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        // The level generator (seconds a level on the 8-board) is the level author's: no screen ran it.
        Assert.Equal(("", 0, false), (generator.Text, generator.demNext, generator.IsRunning));
        Assert.DoesNotContain(log.Texts, t => t.StartsWith("Finish write map", StringComparison.Ordinal));
    }

    [Fact]
    public void Leaving_a_level_while_the_tutorial_is_up_lets_the_next_countdown_run()
    {
        using var run = new PathRun();
        run.StartLevel(4, 1);
        Assert.True(TSK_TutorialScript.IsShowing);
        run.PressBack();
        // The tutorial stops the clock; if leaving did not restore it, the countdown of the next
        // level would never end.
        Assert.Equal(1f, Clock.Scale);
        run.TapThrough("Canvas/SelectLevel/View/Content/Entry1/Button");
        Assert.True(TSK_TutorialScript.IsShowing);
        run.Tap("Canvas/Tutorial/Card/GotItButton");
        // 21 s without a move is enough for the countdown to run out, so the lost panel proves
        // that time is passing.
        run.Seconds(21f);
        Assert.True(PathRun.Shown(PathRun.Canvas.lostScript));
    }
}
