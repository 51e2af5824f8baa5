/*
 * Starts each scene of the game directly, without the launcher's tile, and fails on any log line
 * above plain information.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.TubeRunner.Tests;

public class SceneStartTests
{
    [Theory]
    [InlineData(StartMenuScene.Name)]
    [InlineData(StageScene.Level1)]
    [InlineData(StageScene.Level2)]
    [InlineData(StageScene.Level3)]
    public void EverySceneStartsOnItsOwnWithoutWarnings(string scene)
    {
        // Capturing begins before the run is built, so warnings from building the scene count too.
        using var log = Log.Capture();
        using var run = new TubeRun(scene);
        run.Seconds(1.5f);
        Assert.Equal(scene, Scenes.ActiveName);
        Assert.Equal(TubeRunnerGame.Id, Scenes.Active!.Game);
        Assert.Empty(log.Lines.Where(l => l.Kind != LogKind.Info).Select(l => l.Text));
    }
}
