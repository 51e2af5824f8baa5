/*
 * Opens the menu and the street directly, without the scene that normally leads there, and fails
 * on any log line that is not plain information.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.ZombieDriving.Tests;

public class SceneStartTests
{
    [Theory]
    [InlineData(StartMenuScene.Name)]
    [InlineData(StreetScene.Name)]
    public void EverySceneStartsOnItsOwnWithoutWarnings(string scene)
    {
        // Capturing starts before the run, so lines logged while the scene is built count too.
        using var log = Log.Capture();
        using var run = new DriveRun(scene);
        run.Seconds(1.5f);
        Assert.Equal(scene, Scenes.ActiveName);
        Assert.Equal(ZombieDrivingGame.Id, Scenes.Active!.Game);
        Assert.Empty(log.Lines.Where(l => l.Kind != LogKind.Info).Select(l => l.Text));
    }
}
