/*
 * Plays one long visit to the arrow game with ArrowRun, from the launcher and back to it, then
 * opens a second run on the same preferences to see what was kept. The steps form one chain: each
 * tap relies on the screen and level left by the one before, and the waits between them give
 * panels and scene changes time to finish.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.SpinningArrow.Tests;

public class PlayThroughTests
{
    [Fact]
    public void A_visit_from_the_tile_through_three_levels_a_rescue_and_the_settings_back_to_the_launcher()
    {
        // Declared outside the using block so that the store outlives the first run and can be
        // handed to the second.
        PreferenceStore kept;
        using (var run = new ArrowRun(fromLauncher: true))
        {
            kept = Preferences.Current;
            run.Seconds(1.1f);
            World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == SpinningArrowGame.Title).Load_Level(Scenes.IndexOf(SpinningArrowScene.Name));
            run.Seconds(3f);
            Assert.Equal(SpinningArrowScene.Name, Scenes.ActiveName);

            run.Play();
            run.WinLevel();
            Assert.Equal(2, run.Game.currentLevel);

            // The tap straight after a hit fails the level with one hit scored, and the rescue
            // must bring the level back with that score.
            run.HitTarget();
            run.TapScreen();
            Assert.True(run.Screens.LevelFailScreen!.ActiveSelf);
            run.Seconds(0.3f);
            run.Tap("Canvas/LevelFailScreen/Card/RescueButton");
            Assert.Equal(1, run.Game.currentScore);
            run.Seconds(0.8f);
            run.WinLevel();
            Assert.Equal(3, run.Game.currentLevel);

            run.Tap("Canvas/GameScreen/PauseButton");
            run.Seconds(0.7f);
            run.Tap("Canvas/PauseScreen/Card/HomeButton");
            run.Seconds(1f);
            Assert.True(run.Screens.HomeScreen!.ActiveSelf);
            Assert.False(run.Screens.GameScreen!.ActiveSelf);

            run.Tap("Canvas/HomeScreen/SettingsButton");
            run.Seconds(0.7f);
            run.Tap("Canvas/SettingsScreen/Card/LessButton");
            run.Tap("Canvas/SettingsScreen/Card/LessButton");
            run.Tap("Canvas/SettingsScreen/Card/MusicButton");
            run.Seconds(0.3f);
            run.Tap("Canvas/SettingsScreen/Card/HomeButton");
            run.Seconds(1f);
            // Two presses of Less take the chosen level from 3 down to 1. The open level stays at
            // 3, which is what the second run shows on its home screen.
            Assert.Equal(1, ArrowRun.Stored(FVI_GamePlay.CurrentLevelKey));

            run.Tap("LauncherOverlay/HomeButton");
            run.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
            run.Seconds(1f);
            Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        }

        using var again = new ArrowRun(preferences: kept);
        Assert.Equal("Level 3", again.Screens.HomeScreen!.GetComponent<FVI_HomeScreen>()!.txtLevel!.Content);
        Assert.False(FVI_AudioManager.Instance.isMusicEnabled);
    }
}
