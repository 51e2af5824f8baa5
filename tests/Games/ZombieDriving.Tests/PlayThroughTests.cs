/*
 * Plays a whole visit in one headless run: launcher tile, start menu, street, pickup, rail hit,
 * empty tank, game-over card and the way back to the launcher. The order matters, since each step
 * goes on from the scene and the car that the last one left.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.ZombieDriving.Tests;

public class PlayThroughTests
{
    [Fact]
    public void AVisitFromTheLauncherTileThroughADriveAndBack()
    {
        using var run = new DriveRun(fromLauncher: true);
        run.Seconds(1.1f);
        var tile = World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == ZombieDrivingGame.Title);
        run.Host.Tap(CanvasSpace.ScreenBounds((RectTransform)tile.Transform).Center);
        run.Seconds(3f);
        Assert.Equal(StartMenuScene.Name, Scenes.ActiveName);
        run.Tap("Canvas/ButtonNext");
        run.Tap("Canvas/ButtonStart");
        run.Seconds(1f);
        Assert.Equal(StreetScene.Name, Scenes.ActiveName);
        run.Seconds(1f);
        for (int i = 0; i < 3; i++)
        {
            run.Host.Tap(new Vector2(640, 500));
            run.Seconds(0.3f);
        }
        float fuel = run.Car.fuel;
        // The pickup is put on the car itself, so it is touched without any steering.
        World.Copy(run.Game.spawnPickups[0], null, run.Car.Transform.Position);
        run.Frames(3);
        Assert.True(run.Car.fuel > fuel);
        float health = run.Car.health;
        run.Car.Transform.Position = new Vector3(run.Game.streetEdge + 0.1f, 0, run.Car.Transform.Position.Z);
        run.Frames(1);
        Assert.True(run.Car.health < health);
        // With health out of the way, fuel ends the run: a hundred lasts 500 units, so 0.01 lasts
        // 0.05 units, less than the two frames cover.
        run.Car.health = run.Car.healthMax = 1e6f;
        run.Car.fuel = 0.01f;
        run.Frames(2);
        Assert.True(run.Game.isGameOver);
        run.Seconds(2.5f);
        Assert.True(run.Game.gameOverCanvas!.SceneObject.ActiveSelf);
        Assert.True(GameScope.Run(ZombieDrivingGame.Id, () => Preferences.GetInt("FSD_StreetHighScore")) >= 0);
        // After game over Escape goes to the start menu; pressed again there, it brings up the
        // launcher's exit card.
        run.Host.PressKey(Key.Escape);
        run.Seconds(1.1f);
        Assert.Equal(StartMenuScene.Name, Scenes.ActiveName);
        run.Host.PressKey(Key.Escape);
        run.Seconds(0.1f);
        run.Tap($"{LauncherOverlay.ObjectName}/ExitPanel/Card/YesButton");
        run.Seconds(1.5f);
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        // The music and the chooser must not follow the player into the launcher.
        Assert.Empty(World.FindAllWithTag("Music"));
        Assert.Null(World.FindComponent<FSDCharacterSelector>());
    }
}
