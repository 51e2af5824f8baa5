/*
 * Follows the car chooser from the start menu into the street: wrapping at the ends, handing over
 * the chosen car once, keeping it on restart, and going away when the game is left.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.ZombieDriving.Tests;

public class ChooserTests
{
    [Fact]
    public void TheChooserWrapsSurvivesIntoTheStreetAssignsOnceAndTheCarIsKeptOnRestart()
    {
        using var run = new DriveRun(StartMenuScene.Name);
        var chooser = World.FindComponent<FSDCharacterSelector>()!;
        run.Tap("Canvas/ButtonPrevious");
        // Previous from the first car, index 0, wraps to 2; the two Next presses then go from 2 to
        // 0 to 1.
        Assert.Equal(2, chooser.currentCharacter);
        run.Tap("Canvas/ButtonNext");
        run.Tap("Canvas/ButtonNext");
        Assert.Equal(1, chooser.currentCharacter);
        Assert.Single(World.FindComponents<FSDPlayer>());
        run.Tap("Canvas/ButtonStart");
        run.Seconds(1f);
        Assert.Equal(StreetScene.Name, Scenes.ActiveName);
        // The chooser outlives the scene change only long enough to hand over its choice.
        Assert.Null(World.FindComponent<FSDCharacterSelector>());
        var car = Assert.Single(World.FindComponents<FSDPlayer>(), p => p.SceneObject.IsAlive());
        Assert.StartsWith("BlueVan", car.SceneObject.Name, StringComparison.Ordinal);
        Assert.Same(car, run.Game.playerObject);

        run.Game.Restart();
        run.Seconds(0.1f);
        Assert.StartsWith("BlueVan", run.Car.SceneObject.Name, StringComparison.Ordinal);
        Assert.Single(World.FindComponents<FSDPlayer>(), p => p.SceneObject.IsAlive());
    }

    [Fact]
    public void LeavingTheGameFromTheMenuTakesTheChooserAlong()
    {
        using var run = new DriveRun(StartMenuScene.Name);
        // Calls the leave hook directly instead of going through the launcher's exit card, then
        // gives the removal a frame to take effect.
        Assert.NotNull(World.FindComponent<FSDCharacterSelector>());
        ((Launcher.IGameLeftListener)World.FindComponent<FSDCharacterSelector>()!).OnGameLeft();
        run.Frames(1);
        Assert.Null(World.FindComponent<FSDCharacterSelector>());
    }
}
