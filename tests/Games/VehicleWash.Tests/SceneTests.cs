/*
 * Opens each scene directly, without passing through the ones before it, and lets it run for six
 * seconds. Any log line above plain information fails the test.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class SceneTests
{
    [Theory]
    [InlineData(IntroSceneBuilder.Name, 1)]
    [InlineData(SplashSceneBuilder.Name, 1)]
    [InlineData(MainSceneBuilder.Name, 1)]
    [InlineData(SelectCar.SceneName, 1)]
    [InlineData(DQX_Gameplay.SceneName, 1)]
    [InlineData(DQX_Gameplay.SceneName, 16)]
    [InlineData(DQX_Gameplay.SceneName, 22)]
    public void Each_scene_opens_on_its_own_without_a_warning(string scene, int vehicle)
    {
        // Capture begins before the run is built, so warnings raised while the scene loads are
        // caught too.
        using var log = Log.Capture();
        using var run = new WashRun(scene, vehicle);
        run.Seconds(6f);
        Assert.Empty(log.Lines.Where(l => l.Kind != LogKind.Info).Select(l => l.Text));
    }
}
