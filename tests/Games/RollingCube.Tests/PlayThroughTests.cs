/*
 * Plays whole games through CubeRun and checks that the records outlive a restart. Each test sets
 * a PreferenceStore on its own temporary file in beforeStart, plays and taps its way through, and
 * calls Preferences.Flush before the first run is disposed. A second CubeRun then opens a new
 * store on the same file and must find the values the first one left. The longer test also holds
 * LocalClock at a set time, so the reward countdown can be compared as text; its finally block
 * gives the real clock back.
 */
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.RollingCube.Tests;

public class PlayThroughTests
{
    [Fact]
    public void Three_walls_passed_then_a_hit_ends_the_game_and_the_records_outlive_a_restart()
    {
        // The GUID gives a file that does not exist yet, so the run starts without records and
        // shares none with another test.
        string file = Path.Combine(Path.GetTempPath(), $"rolling-cube-{Guid.NewGuid():N}.json");
        try
        {
            using (var run = new CubeRun(beforeStart: () => Preferences.Use(new PreferenceStore(file))))
            {
                Assert.Equal(GameState.Prepare, run.Game.GameState);
                run.TapPlay();
                Assert.Equal(GameState.Playing, run.Game.GameState);
                for (int wall = 0; wall < 3; wall++) run.PassWall();
                Assert.Equal(3, run.Score.Score);
                // Walls pay coins on top of the initial amount. Only the gain is checked here, not
                // its size.
                Assert.True(run.Bank.Coins > ServicesBuilder.InitialCoins);

                run.MeetWall();
                int coins = run.Bank.Coins;
                Assert.Equal(GameState.GameOver, run.Game.GameState);
                // The game-over screen comes with a delay: it is hidden at the hit and still
                // hidden 1.2 seconds later, and its restart button must show by 2 seconds.
                Assert.False(run.Ui.gameOverUI!.ActiveSelf);
                run.Seconds(1.2f);
                Assert.False(run.Ui.gameOverUI.ActiveSelf);
                run.Seconds(0.8f);
                Assert.True(run.Ui.restartBtn!.ActiveInHierarchy);
                Assert.Equal(3, CubeRun.Get(() => Preferences.GetInt(DLV_ScoreManager.BestScoreKey)));
                // The fallback of -1 keeps a missing key from passing for a coin count.
                Assert.Equal(coins, CubeRun.Get(() => Preferences.GetInt(DLV_CoinManager.CoinsKey, -1)));

                run.Tap(run.Ui.restartBtn);
                run.Seconds(0.3f);
                Assert.True(DLV_GameManager.isRestart);
                // A restart goes straight to Playing, while the new run below opens in Prepare.
                Assert.Equal(GameState.Playing, run.Game.GameState);
                Assert.Equal(0, run.Score.Score);
                Preferences.Flush();
            }
            using (var again = new CubeRun(beforeStart: () => Preferences.Use(new PreferenceStore(file))))
            {
                Assert.Equal(GameState.Prepare, again.Game.GameState);
                Assert.Equal(3, again.Score.BestScore);
                Assert.Equal(0, again.Score.Score);
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_visit_from_the_launcher_through_a_revive_a_reward_and_a_new_character_and_back_is_kept_after_a_restart()
    {
        string file = Path.Combine(Path.GetTempPath(), $"rolling-cube-visit-{Guid.NewGuid():N}.json");
        // Both runs read this captured variable through LocalClock, so the time stands at 10:00
        // throughout.
        var now = new DateTime(2026, 6, 1, 10, 0, 0, DateTimeKind.Local);
        try
        {
            int coins;
            // With ad loads answered, the first hit leads to Revive; in the test above, which does
            // not ask for that, it leads to GameOver.
            using (var run = new CubeRun(start: TopMenuScene.Name, answerAdLoads: true,
                beforeStart: () => { Preferences.Use(new PreferenceStore(file)); LocalClock.Set(() => now); }))
            {
                run.Seconds(1.1f);
                var tile = World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == RollingCubeGame.Title);
                run.Host.Tap(CanvasSpace.ScreenBounds((RectTransform)tile.Transform).Center);
                run.Seconds(3f);
                Assert.Equal(GameplayScene.Name, Scenes.ActiveName);

                run.Tap(run.Ui.servicesUIAnim!.Transform.GetChild(0).SceneObject);
                run.Seconds(0.3f);
                // Tapping the sound-on button mutes the sound, which the second run checks with
                // IsMuted.
                run.Tap(run.Ui.soundOnBtn);
                run.Tap(run.Ui.settingUIAnim!.Transform.Find("BackButton")!.SceneObject);
                run.TapPlay();
                run.PassWall();
                run.PassWall();
                run.MeetWall();
                Assert.Equal(GameState.Revive, run.Game.GameState);
                run.Seconds(1.6f);
                run.Tap(run.Ui.reviveUI!.Transform.Find("ReviveButton")!.SceneObject);
                run.Seconds(1.05f);
                run.Ads.EndShow(watchedToEnd: true);
                run.Frames(2);
                Assert.Equal(GameState.Playing, run.Game.GameState);
                run.Seconds(0.5f);
                run.MeetWall();
                // The revive is offered once in a game: the second hit ends it. The best stays 2,
                // as no wall is passed after the revive.
                Assert.Equal(GameState.GameOver, run.Game.GameState);
                run.Seconds(2f);
                Assert.Equal("BEST : 2", run.Ui.bestScoreTxt!.Content);

                run.Tap(run.Ui.dailyRewardBtn!);
                run.Seconds(9f);
                Assert.False(run.Ui.rewardCoinsControl!.SceneObject.ActiveSelf);
                // 20 coins at the start plus the smallest reward of 50 make 70; wall coins and a
                // larger reward can only add to that.
                Assert.True(run.Bank.Coins >= 50 + 20);
                run.Tap(run.Ui.gameOverUI!.Transform.Find("CharacterButton")!.SceneObject);
                run.Seconds(0.6f);
                Assert.Equal(CharacterScene.Name, Scenes.ActiveName);

                var scroller = World.FindComponent<DLV_CharacterScroller>()!;
                run.Swipe(900, 500, 10);
                run.Seconds(0.4f);
                Assert.Same(scroller.listCharacter[1], scroller.currentCharacter);
                run.Tap(scroller.unlockButton!);
                run.Tap(scroller.selectButon!);
                run.Frames(2);
                Assert.Equal((GameplayScene.Name, GameState.Playing), (Scenes.ActiveName, run.Game.GameState));

                // Choosing a character began a new game, so this hit offers the revive again, and
                // this time it is skipped.
                run.MeetWall();
                run.Seconds(1.6f);
                run.Tap(run.Ui.reviveUI.Transform.Find("SkipButton")!.SceneObject);
                run.Seconds(1f);
                // Read after the purchase and the last game, so this is the amount the second run
                // must load.
                coins = run.Bank.Coins;
                // The banner is fetched before leaving because Instance is null once the launcher
                // is back.
                var banner = DLV_AdManager.Instance!.CurrentBanner!;
                run.Tap(run.Ui.gameOverUI.Transform.Find("ExitButton")!.SceneObject);
                run.Tap(run.Ui.ExitPopUp!.Transform.Find("Card/YesButton")!.SceneObject);
                run.Seconds(1.5f);

                Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
                Assert.True(banner.IsDestroyed);
                Assert.Null(DLV_AdManager.Instance);
                Assert.Null(DLV_SoundManager.Instance);
                Assert.DoesNotContain(CubeRun.Audio.Voices, v => v.IsPlaying && v.Loop);
                Preferences.Flush();
            }
            using (var again = new CubeRun(beforeStart: () => { Preferences.Use(new PreferenceStore(file)); LocalClock.Set(() => now); }))
            {
                Assert.Equal((2, coins, 1), (again.Score.BestScore, again.Bank.Coins, CubeRun.Get(() => DLV_CharacterManager.Instance!.SelectedIndex)));
                Assert.True(CubeRun.Get(again.Sound.IsMuted));
                again.Game.GameOver();
                again.Seconds(1f);
                // The reward was claimed at 10:00 and the clock has not moved, so the full six
                // hours remain. Only the first five characters are compared.
                Assert.Equal("6:0:0", again.Ui.dailyRewardTxt!.Content[..5]);
            }
        }
        finally
        {
            // LocalClock keeps its source after the run, so without this later tests would read
            // the fixed time.
            LocalClock.Set(() => DateTime.Now);
            File.Delete(file);
        }
    }
}
