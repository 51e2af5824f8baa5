/*
 * Plays one long visit: launcher tile, start menu, two towers, back to the menu and out to the
 * launcher. The steps build on each other, since the muted sound and the high score set early are
 * checked again after later scene changes. StackRun drives the taps and the waiting, and the
 * stored values are read inside the game's own preference scope.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.BlockStacking.Tests;

public class PlayThroughTests
{
    [Fact]
    public void A_visit_from_the_launcher_tile_through_two_games_and_back()
    {
        using var run = new StackRun(fromLauncher: true);
        run.Seconds(1.1f);
        var tile = World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == BlockStackingGame.Title);
        run.Host.Tap(CanvasSpace.ScreenBounds((RectTransform)tile.Transform).Center);
        run.Seconds(3f);
        Assert.Equal(StartMenuScene.Name, Scenes.ActiveName);
        Assert.Single(World.FindAllWithTag("Music"));

        run.Tap("Canvas/ButtonSound");
        // The fallback is 1, so reading 0 proves that the mute was stored.
        Assert.Equal(0f, GameScope.Run(BlockStackingGame.Id, () => Preferences.GetFloat("SoundVolume", 1f)));
        run.Tap("Canvas/ButtonStart");
        run.Seconds(0.6f);
        Assert.Equal(StageScene.Level1, Scenes.ActiveName);
        // Still exactly one music object after the scene change, so the stage has not added a
        // second.
        Assert.Single(World.FindAllWithTag("Music"));
        run.Started();
        Assert.Equal(0f, World.FindWithTag("Music")!.GetComponent<SoundPlayer>()!.Volume);

        // Offsets under 0.05 count as perfect, so three drops give score 3 and streak 3. The next
        // one, between 0.3 and 0.6, is cut: it scores but ends the streak.
        for (int i = 0; i < 3; i++) run.TapWhen(offset => MathF.Abs(offset) < 0.05f);
        Assert.Equal((3, 3), (run.Game.Score, run.Game.streak));
        run.TapWhen(offset => offset is > 0.3f and < 0.6f);
        Assert.Equal((4, 0), (run.Game.Score, run.Game.streak));
        // An offset above 0.95 on a block one unit wide leaves less than 0.05 of overlap, which is
        // a miss.
        run.TapWhen(offset => MathF.Abs(offset) > 0.95f);
        Assert.Null(run.Game.towerObject);
        // The game over card comes up after a delay, so this wait must outlast it.
        run.Seconds(2.5f);
        Assert.Contains(run.Network.Calls, c => c.StartsWith("Show Interstitial", StringComparison.Ordinal));
        Assert.True(run.Game.gameOverCanvas!.SceneObject.ActiveSelf);
        Assert.Equal(4, StackRun.Stored("Level1HighScore"));

        run.Host.PressKey(Key.Enter);
        run.Seconds(0.1f);
        Assert.Equal((StageScene.Level1, 0), (Scenes.ActiveName, run.Game.Score));
        Assert.Equal(4f, run.Game.highScore);
        run.Started();
        // A miss on the first drop ends this tower at 0, which must not overwrite the stored 4.
        run.TapWhen(offset => MathF.Abs(offset) > 0.95f);
        run.Seconds(2.5f);
        Assert.Equal(4, StackRun.Stored("Level1HighScore"));
        run.Host.PressKey(Key.Escape);
        run.Seconds(0.1f);

        Assert.Equal(StartMenuScene.Name, Scenes.ActiveName);
        Assert.Equal("High Score :4", run.Menu.highScoreText!.Content);
        Assert.Equal(0, run.Menu.totalStars);
        Assert.Equal(0f, GameScope.Run(BlockStackingGame.Id, () => Preferences.GetFloat("SoundVolume")));
        Assert.Equal(0, StackRun.Stored("CurrentStage"));
        run.Tap("ExitCanvas/ButtonHome");
        Assert.True(run.Menu.ExitPopUp!.ActiveSelf);
        run.Tap("ExitCanvas/ExitPopUp/Card/YesButton");
        run.Seconds(1.5f);
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        // The game's music must not play on in the launcher.
        Assert.Empty(World.FindAllWithTag("Music"));
    }
}
