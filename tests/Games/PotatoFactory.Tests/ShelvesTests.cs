/*
 * Checks the shelf scene through a FactoryRig: the shuffle of the bags, their arrival in pairs and
 * the button that ends the scene. Each test opens its own rig and steps time by hand, so the
 * seconds passed decide which stage of a flight is seen. The pair test calls ChipsShelve itself,
 * while the last one drags the bags through StepRun.Shelve.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

public sealed class ShelvesTests
{
    private static string[] Order()
    {
        using var rig = new FactoryRig(FactoryChain.ShelvesScene);
        rig.Seconds(0.2f);
        return FactoryRig.Controller<ShelvesScene>().ChipsBags.Select(b => b.Name).ToArray();
    }

    [Fact]
    public void TheBagsAreShuffledByTheSeededGenerator()
    {
        var first = Order();
        Assert.Equal(first, Order());
        Assert.Equal(ShelvesScene.BagCount, first.Distinct().Count());
        Assert.NotEqual(Enumerable.Range(0, ShelvesScene.BagCount).Select(k => "Bag" + k), first);
    }

    [Fact]
    public void TheNextPairFliesOnlyOnceBothBagsStand()
    {
        using var rig = new FactoryRig(FactoryChain.ShelvesScene);
        var shelves = FactoryRig.Controller<ShelvesScene>();
        rig.Seconds(2.3f);
        var third = shelves.ChipsBags[2];
        var waiting = third.Transform.Position;
        Assert.Equal(1, NYL_DragItem.OneItemEnabledNo);

        // The first call must release nothing. The 1.5 s wait is longer than a flight, which ends
        // within 1.1 s of the second call, so a bag sent off too early would already have moved.
        shelves.ChipsShelve();
        rig.Seconds(1.5f);
        Assert.Equal(waiting, third.Transform.Position);
        shelves.ChipsShelve();
        rig.Seconds(0.5f);
        Assert.Equal(0, NYL_DragItem.OneItemEnabledNo);
        rig.Seconds(0.6f);
        Assert.Equal(shelves.EndPos[0].Transform.Position, third.Transform.Position);
        Assert.True(third.GetComponent<NYL_DragItem>()!.Enabled);
    }

    [Fact]
    public void SixteenBagsOnTheShelvesShowNext()
    {
        using var rig = new FactoryRig(FactoryChain.ShelvesScene);
        StepRun.Shelve(rig);
        Assert.True(FactoryRig.Controller<ShelvesScene>().animButtonNext!.SceneObject.ActiveSelf);
    }
}
