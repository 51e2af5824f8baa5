/*
 * Follows whole visits through the launcher, the stage menu, a run and the game-over card, and
 * checks what is stored on the way. The first test is one long chain: each step starts from the
 * scene, score and sound setting that the step before it left. The second starts the game twice on
 * one preference store to show what outlives a restart.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.TubeRunner.Tests;

public class PlayThroughTests
{
    [Fact]
    public void AVisitFromTheLauncherTileThroughARunAndBack()
    {
        using var run = new TubeRun(fromLauncher: true);
        run.Seconds(1.1f);
        var tile = World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == TubeRunnerGame.Title);
        run.Host.Tap(CanvasSpace.ScreenBounds((RectTransform)tile.Transform).Center);
        run.Seconds(3f);
        Assert.Equal(StartMenuScene.Name, Scenes.ActiveName);
        Assert.Equal("STAGE 1", run.Menu.starTextObject!.Content);
        run.Tap("Canvas/ButtonNext");
        // With no record yet there are no stars, so the second stage is locked and its start
        // button is off; the test has to go back to the first stage before it starts.
        Assert.Equal("GET 1 STARS", run.Menu.starTextObject!.Content);
        Assert.False(run.Menu.startButton!.Interactable);
        run.Tap("Canvas/ButtonPrevious");
        run.Tap("Canvas/ButtonSound");
        run.Tap("Canvas/ButtonStart");
        run.Seconds(0.2f);
        Assert.Equal(StageScene.Level1, Scenes.ActiveName);
        // The music goes on from the menu into the stage without a second player, and it keeps the
        // volume of 0 set by the sound button.
        Assert.Single(World.FindAllWithTag("Music"));
        Assert.Equal(0f, World.FindWithTag("Music")!.GetComponent<SoundPlayer>()!.Volume);

        run.Host.PointerDown(TubeRun.Right);
        run.Seconds(1f);
        run.Host.PointerUp(TubeRun.Right);
        float roll = run.Game.playerController!.EulerAnglesWorld.Z;
        // Angles are read from 0 to 360, so a roll the other way would show up above 180 and fail.
        Assert.InRange(roll, 1f, 180f);
        Assert.True(run.Game.playerController.Position.Z > 1f);

        // A copy of the spawner's star is put right on the runner, so the catch doesn't depend on
        // steering.
        var star = World.FindComponents<KLBItemSpawner>().First().itemsToSpawn[0];
        World.Copy(star, null, run.Runner.Transform.Position);
        run.Seconds(1f);
        Assert.Equal(100f, run.Game.score);

        var bump = World.FindComponents<KLBBlock>().First(b => b.SceneObject.Name == "Bump" && b.SceneObject.ActiveInHierarchy);
        // Counted beforehand, because the check is that this death adds exactly one advert,
        // whatever was shown earlier.
        int shown = Interstitials(run);
        bump.Transform.Position = run.Runner.Transform.Position;
        run.Seconds(0.1f);
        Assert.True(run.Runner.isDead);
        run.Seconds(3.2f);
        Assert.True(run.Game.gameOverCanvas!.SceneObject.ActiveSelf);
        Assert.Equal(shown + 1, Interstitials(run));
        Assert.Equal(100f, TubeRun.Stored("Level1HighScore"));

        run.Host.PressKey(Key.Enter);
        run.Seconds(0.1f);
        // Enter starts the same stage again with the score at 0 and the record of 100 kept.
        Assert.Equal((StageScene.Level1, 0f, 100f), (Scenes.ActiveName, run.Game.score, run.Game.highScore));
        run.Runner.Die();
        run.Seconds(3.2f);
        run.Host.PressKey(Key.Escape);
        run.Seconds(0.1f);
        Assert.Equal(StartMenuScene.Name, Scenes.ActiveName);
        Assert.Equal("100", run.Menu.highScoreText!.Content);
        // The record of 100 on the first stage is worth one star, the number the second stage
        // asked for above.
        Assert.Equal(1, run.Menu.totalStars);

        run.Host.PressKey(Key.Escape);
        run.Seconds(0.1f);
        run.Tap($"{LauncherOverlay.ObjectName}/ExitPanel/Card/YesButton");
        run.Seconds(1.5f);
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        Assert.Empty(World.FindAllWithTag("Music"));
    }

    private static int Interstitials(TubeRun run) => run.Network.Calls.Count(c => c.StartsWith("Show Interstitial", StringComparison.Ordinal));

    [Fact]
    public void TheRecordsTheStageAndTheSoundHoldAfterARestart()
    {
        var store = PreferenceStore.InMemory();
        // Runs before the scene starts, so the menu already reads the shared store when it is
        // built.
        void Keep() => Preferences.Use(store);
        using (var first = new TubeRun(StartMenuScene.Name, beforeStart: Keep))
        {
            first.Tap("Canvas/ButtonNext");
            first.Tap("Canvas/ButtonSound");
            // Preferences belong to a game, so the test must enter the game's scope to write where
            // the menu will read.
            GameScope.Run(TubeRunnerGame.Id, () => Preferences.SetFloat("Level1HighScore", 250f));
        }
        using var second = new TubeRun(StartMenuScene.Name, beforeStart: Keep);
        Assert.Equal(1, second.Menu.currentStage);
        Assert.Equal(2, second.Menu.totalStars);
        // The default of 1 makes a missing value fail; only a stored 0 passes.
        Assert.Equal(0f, GameScope.Run(TubeRunnerGame.Id, () => Preferences.GetFloat("SoundVolume", 1f)));
        Assert.Equal(0f, World.FindWithTag("Music")!.GetComponent<SoundPlayer>()!.Volume);
    }
}
