/*
 * Checks that a potato dug out and then left alone gets the hand hint at its own position; the
 * digging is done by direct DigPotato calls, with no shovel or finger.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

public sealed class HintHandTests
{
    [Fact]
    public void AFoundPotatoGetsTheHandHintFromItToTheBasket()
    {
        using var rig = new FactoryRig(FactoryChain.Garden);
        rig.Seconds(1.5f);
        var plant = FactoryRig.Controller<PotatoGardenScene>().PotatoPositions[1].GetComponent<PotatoPlant>()!;
        for (int dig = 0; dig < 4; dig++) plant.DigPotato();
        rig.Seconds(0.5f);
        var tutorial = NYL_Tutorial.Instance!;
        // Together with the half second above, the potato lies untouched for 3.1 s.
        rig.Seconds(2.6f);
        Assert.True(tutorial.bActive);
        Assert.Equal(plant.potato!.Transform.Position, tutorial.animTutorial!.Transform.Position);
        Assert.True(tutorial.holderAlpha!.Alpha > 0.9f, "hand alpha " + tutorial.holderAlpha.Alpha);
    }
}
