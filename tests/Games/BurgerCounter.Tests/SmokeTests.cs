/*
 * Opens each of the game's scenes directly, without going through the ones before it, and runs it
 * for three seconds.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.BurgerCounter.Tests;

public sealed class SceneOpeningTests
{
    [Theory]
    [InlineData("YMO_Intro")]
    [InlineData("YMO_Splash")]
    [InlineData("YMO_MainScene")]
    [InlineData("YMO_LoadingGamePlayScene")]
    [InlineData("YMO_GamePlay")]
    public void Each_scene_opens_on_its_own_without_a_warning(string scene)
    {
        // Capture starts before the rig, so warnings logged while the scene is being built count
        // too.
        using var log = Log.Capture();
        using var rig = new BurgerRig(scene);
        rig.Seconds(3f);
        Assert.Empty(log.Lines.Where(l => l.Kind != LogKind.Info).Select(l => l.Text));
    }
}
