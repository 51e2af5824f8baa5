using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;
using Xunit;

namespace Playroom.Games.RollingCube.Tests;

public class PlayThroughTests
{
    [Fact]
    public void Three_walls_passed_then_a_hit_ends_the_game_and_the_records_outlive_a_restart()
    {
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
                Assert.True(run.Bank.Coins > ServicesBuilder.InitialCoins);

                run.MeetWall();
                int coins = run.Bank.Coins;
                Assert.Equal(GameState.GameOver, run.Game.GameState);
                Assert.False(run.Ui.gameOverUI!.ActiveSelf);
                run.Seconds(1.2f);
                Assert.False(run.Ui.gameOverUI.ActiveSelf);
                run.Seconds(0.8f);
                Assert.True(run.Ui.restartBtn!.ActiveInHierarchy);
                Assert.Equal(3, CubeRun.Get(() => Preferences.GetInt(DLV_ScoreManager.BestScoreKey)));
                Assert.Equal(coins, CubeRun.Get(() => Preferences.GetInt(DLV_CoinManager.CoinsKey, -1)));

                run.Tap(run.Ui.restartBtn);
                run.Seconds(0.3f);
                Assert.True(DLV_GameManager.isRestart);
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
}
