/*
 * Covers the arrow game's screens through ArrowRun: the short input lock after a press, the limits
 * of the level chooser, the level number each panel shows, the fade before a panel hides, and the
 * content scale by screen shape. Stored levels are passed to the run's constructor, and results
 * are read back from the stored keys or the labels. The waits between taps decide which side of a
 * lock or a fade an assertion sees.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.SpinningArrow.Tests;

public class ScreensTests
{
    [Fact]
    public void A_second_press_within_the_lock_is_refused_and_the_arrow_waits_too()
    {
        using var run = new ArrowRun();
        run.Tap("Canvas/HomeScreen/SettingsButton");
        // At 0.08 seconds the lock from the Settings press still holds, so Play must do nothing;
        // 0.2 seconds later it has run out.
        run.Seconds(0.08f);
        run.Tap("Canvas/HomeScreen/PlayButton");
        Assert.False(run.Screens.GameScreen!.ActiveSelf);
        Assert.False(FVI_InputManager.isTouchAvailable);
        Assert.False(EventSystem.Enabled);
        run.Seconds(0.2f);
        Assert.True(FVI_InputManager.isTouchAvailable && EventSystem.Enabled);
    }

    [Fact]
    public void A_lock_left_running_when_the_game_is_left_does_not_outlive_it()
    {
        using var run = new ArrowRun();
        Assert.True(FVI_InputManager.Instance.canInput(FVI_InputManager.ButtonLock, true));
        // Leaves the scene while the lock is still running. Both flags are static, so a lock that
        // ended with its scene and never released them would leave the launcher without input.
        Scenes.Load("TopMenu");
        run.Host.Step(ArrowRun.Frame);
        run.Host.Step(ArrowRun.Frame);
        Assert.True(EventSystem.Enabled);
        Assert.True(FVI_InputManager.isTouchAvailable);
    }

    /// <summary>
    /// The first two rows press against a limit and stay put, More at 5 of 5 and Less at 1. The
    /// third has room and moves from 3 to 4.
    /// </summary>
    [Theory]
    [InlineData(5, 5, "More", 5)]
    [InlineData(1, 5, "Less", 1)]
    [InlineData(3, 5, "More", 4)]
    public void The_level_chooser_stays_between_1_and_the_open_level(int current, int open, string button, int chosen)
    {
        using var run = new ArrowRun(stored: [(FVI_GamePlay.CurrentLevelKey, current), (FVI_GamePlay.LastUnlockedLevelKey, open)]);
        run.Tap("Canvas/HomeScreen/SettingsButton");
        run.Seconds(0.7f);
        var settings = run.Screens.SettingsScreen!.GetComponent<FVI_SettingsScreen>()!;
        run.Tap($"Canvas/SettingsScreen/Card/{button}Button");
        Assert.Equal(chosen, ArrowRun.Stored(FVI_GamePlay.CurrentLevelKey));
        Assert.Equal("LEVEL " + chosen, settings.txtSelectedLevel!.Content);
        Assert.Equal("Level " + open, settings.txtLevel!.Content);
    }

    [Fact]
    public void Home_shows_the_open_level_and_pause_and_fail_the_level_being_played()
    {
        // The chosen level and the open level differ, so a panel that reads the wrong one is
        // caught.
        using var run = new ArrowRun(stored: [(FVI_GamePlay.CurrentLevelKey, 2), (FVI_GamePlay.LastUnlockedLevelKey, 6)]);
        Assert.Equal("Level 6", run.Screens.HomeScreen!.GetComponent<FVI_HomeScreen>()!.txtLevel!.Content);
        run.Play();
        run.Tap("Canvas/GameScreen/PauseButton");
        Assert.Equal("Level 2", run.Screens.PauseScreen!.GetComponent<FVI_Pause>()!.txtLevel!.Content);
        run.Seconds(0.7f);
        run.Tap("Canvas/PauseScreen/Card/ContinueButton");
        run.Seconds(0.7f);
        Assert.False(run.Screens.PauseScreen.ActiveSelf);
        // The first tap only starts the arrow; the second follows at once and fails the level.
        run.TapScreen();
        run.TapScreen();
        Assert.Equal("Level 2", run.Screens.LevelFailScreen!.GetComponent<FVI_LevelFail>()!.txtLevel!.Content);
    }

    [Fact]
    public void A_panel_fades_out_before_it_hides_unless_its_fade_out_is_off()
    {
        using var run = new ArrowRun();
        var pause = run.Screens.PauseScreen!;
        pause.Activate();
        run.Seconds(0.7f);
        Assert.Equal(1f, pause.GetComponent<CanvasGroup>()!.Alpha, 3);
        // Deactivate only begins the fade: the panel is still active after 0.5 seconds and gone by
        // 0.7.
        pause.Deactivate();
        run.Seconds(0.5f);
        Assert.True(pause.ActiveSelf);
        run.Seconds(0.2f);
        Assert.False(pause.ActiveSelf);

        pause.Activate();
        // With animateOnDisable off, the panel is still active a full second after Deactivate.
        pause.GetComponent<FVI_WindowTransition_Fade>()!.animateOnDisable = false;
        pause.Deactivate();
        run.Seconds(1f);
        Assert.True(pause.ActiveSelf);
    }

    /// <summary>
    /// Height over width is 1.5, about 1.78 and about 0.56 in the three rows; only the tall 1.78
    /// screen keeps scale 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1620, 1.2f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1280, 720, 1.2f)]
    public void Content_is_enlarged_on_screens_that_are_not_tall(int width, int height, float scale) =>
        Assert.Equal(new Vector3(scale), FVI_GameContentScale.ScaleFor(width, height));
}
