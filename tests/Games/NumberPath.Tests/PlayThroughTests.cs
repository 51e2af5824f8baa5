using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.NumberPath.Tests;

public class PlayThroughTests
{
    private static void OpenFromTile(PathRun run)
    {
        run.Seconds(1.1f);
        var tile = World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == NumberPathGame.Title);
        run.Host.Tap(CanvasSpace.ScreenBounds((RectTransform)tile.Transform).Center);
        run.Seconds(3f);
        Assert.Equal(NumberPathScene.Name, Scenes.ActiveName);
    }

    private static (int R, int C)[] SolverAnswer() =>
        PathSolver.Solve(PathRun.InGame(() => TSK_Map.getObjectMap(4, PathRun.Canvas.startGameScript!.currentLevel)).listMap, 4)!.ToArray();

    [Fact]
    public void A_visit_from_the_launcher_through_two_levels_and_back_is_remembered_after_a_restart()
    {
        string file = Path.Combine(Path.GetTempPath(), $"number-path-{Guid.NewGuid():N}.json");
        try
        {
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

                run.PressBack();
                Assert.Equal((TSK_MainState.State.SelectLevel, 1f), (TSK_MainState.state, Clock.Scale));
                Assert.Equal([true, true, false], PathRun.Canvas.selectLevelScript!.listUnit.Take(3).Select(u => u.openObj!.ActiveSelf));
                run.TapThrough("Canvas/SelectLevel/BackButton");
                Assert.Equal(TSK_MainState.State.SelectMap, TSK_MainState.state);
                run.PressBack();
                Assert.Equal(TSK_MainState.State.Home, TSK_MainState.state);
                run.PressBack();
                run.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
                run.Seconds(1.5f);
                Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
                Assert.Equal(1f, SoundOutput.Volume);
            }

            using (var again = new PathRun(fromLauncher: true, preferenceFile: file))
            {
                OpenFromTile(again);
                Assert.Equal((2, 1, 2, 0), PathRun.InGame(() => (TSK_Settings.GetMaxLevel(4), TSK_Settings.GetMaxLevel(6), TSK_Settings.GetTutorial(), TSK_Settings.GetSound)));
                Assert.Equal(0f, SoundOutput.Volume);
                Assert.Same(PathRun.Canvas.startGameScript!.SoundOffTexture, PathRun.Canvas.startGameScript.soundImage1!.Sprite);
            }
        }
        finally
        {
            File.Delete(file);
            File.Delete(file + ".bak");
        }
    }

    [Fact]
    public void Leaving_a_level_while_the_tutorial_is_up_lets_the_next_countdown_run()
    {
        using var run = new PathRun();
        run.StartLevel(4, 1);
        Assert.True(TSK_TutorialScript.IsShowing);
        run.PressBack();
        Assert.Equal(1f, Clock.Scale);
        run.TapThrough("Canvas/SelectLevel/View/Content/Entry1/Button");
        Assert.True(TSK_TutorialScript.IsShowing);
        run.Tap("Canvas/Tutorial/Card/GotItButton");
        run.Seconds(21f);
        Assert.True(PathRun.Shown(PathRun.Canvas.lostScript));
    }
}
