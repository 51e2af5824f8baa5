using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

public sealed class GardenTests
{
    private static PotatoGardenScene Garden => FactoryRig.Controller<PotatoGardenScene>();

    private static PotatoPlant Plant(int i) => Garden.PotatoPositions[i].GetComponent<PotatoPlant>()!;

    [Fact]
    public void FourDigsWithTheShovelShrinkTheMoundThenUncoverThePotato()
    {
        using var rig = new FactoryRig(FactoryChain.Garden);
        rig.Seconds(1.5f);
        var plant = Plant(2);
        var shovel = Garden.Shovel!;
        var scales = new List<float> { plant.dirt!.Transform.LocalScale.X };
        void Note()
        {
            float s = plant.dirt.Transform.LocalScale.X;
            if (scales[^1] != s) scales.Add(s);
        }
        var lift = shovel.Transform.Position - shovel.TestPoint!.Transform.Position;
        rig.Grab(shovel.Transform.Position, shovel.Transform.Position + new Vector3(-0.15f, 0f, 0f), steps: 1);
        rig.Host.PointerMove(FactoryRig.Screen(plant.Transform.Position + lift - shovel.diffPos));
        rig.Until(() =>
        {
            Note();
            return shovel.bIskoriscen;
        }, 8f);
        Assert.Equal([1f, 0.85f, 0.68f, 0.5f], scales);
        Assert.Equal(3, plant.phase);
        Assert.Null(plant.GetComponent<CircleCollider2D>());
        Assert.True(plant.potato!.SceneObject.ActiveSelf);
        Assert.Null(plant.Transform.Children.FirstOrDefault(c => c.SceneObject.Name == PotatoPlant.StemName));
        rig.Release();
        rig.Seconds(1f);
        Assert.Equal(shovel.StartPosition, shovel.Transform.Position);
    }

    [Fact]
    public void TheFirstShovelHintComesAfterAboutFiveSecondsOverAPlantBeingDug()
    {
        using var rig = new FactoryRig(FactoryChain.Garden);
        rig.Seconds(1.2f);
        Plant(4).DigPotato();
        var hint = Garden.animShovelTutorial!;
        float waited = rig.Until(() => hint.CurrentState().Name == PotatoGardenScene.HintState, 10f) + 1.2f + FactoryRig.Frame;
        Assert.InRange(waited, 4.9f, 5.3f);
        Assert.Equal(Plant(4).Transform.Position, hint.Transform.Parent!.Position);
        Assert.Equal(0f, Garden.timeTutorial);
    }

    [Fact]
    public void AShovelHeldAtTheEighthTickEndsTheHintsForTheScene()
    {
        using var rig = new FactoryRig(FactoryChain.Garden);
        rig.Seconds(4.6f);
        Garden.Shovel!.bDrag = true;
        rig.Seconds(0.6f);
        Garden.Shovel.bDrag = false;
        rig.Seconds(20f);
        Assert.NotEqual(PotatoGardenScene.HintState, Garden.animShovelTutorial!.CurrentState().Name);
        Assert.True(Garden.timeTutorial > Garden.periodTutorial);
    }

    [Fact]
    public void NextShowsAtTheThirdPotatoAndTheShovelStaysParkedFromTheSixth()
    {
        using var rig = new FactoryRig(FactoryChain.Garden);
        rig.Seconds(1.5f);
        LineRun.DigAndCarry(rig, 6, i =>
        {
            Assert.Equal(i + 1, NYL_GameData.potatoesCollected);
            Assert.Equal(i >= 2, Garden.animButtonNext!.SceneObject.ActiveSelf);
            Assert.Equal(i == 5, Garden.Shovel!.bIskoriscen);
        });
    }
}
