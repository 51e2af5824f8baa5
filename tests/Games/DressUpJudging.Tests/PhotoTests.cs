/*
 * Checks PhotoSceneManager: the background index wraps round with its sprite following, and
 * stopping the sparkles removes their particles at once. Each test starts the photo scene in a new
 * rig. The manager's methods are called directly, without tapping buttons.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.DressUpJudging.Tests;

public class PhotoTests
{
    private static PhotoSceneManager Manager => DressRig.Find<PhotoSceneManager>(PhotoSceneManager.ObjectName);

    [Fact]
    public void The_next_background_after_the_last_is_the_first()
    {
        using var rig = new DressRig(DressScenes.Photo);
        var manager = Manager;
        Assert.InRange(manager.currentBg, 0, manager.bgSprites.Length - 1);
        // The starting background is only known to be in range, so the index is set to the last
        // one to make a single step wrap.
        manager.currentBg = manager.bgSprites.Length - 1;
        manager.NextBg();
        Assert.Equal(0, manager.currentBg);
        Assert.Same(manager.bgSprites[0], manager.bgImageHolder!.Sprite);
        manager.NextBg();
        Assert.Same(manager.bgSprites[1], manager.bgImageHolder.Sprite);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void Stopped_sparkles_leave_no_particles_also_just_after_firing(int framesFlying)
    {
        using var rig = new DressRig(DressScenes.Photo);
        var manager = Manager;
        manager.FireSparkles();
        // With 0 the stop comes in the same frame as the firing.
        rig.Frames(framesFlying);
        Assert.Contains(manager.particleSystemHolder!.SharedMaterial, manager.particleMaterials);
        manager.StopSparkles();
        Assert.Equal(0, manager.particleSystemHolder.ParticleCount);
        // Further frames show that nothing is emitted after the stop.
        rig.Frames(5);
        Assert.Equal(0, manager.particleSystemHolder.ParticleCount);
    }
}
