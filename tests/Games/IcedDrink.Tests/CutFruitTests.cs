using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class CutFruitTests
{
    internal static DrinkRig Open(int flavour)
    {
        var rig = new DrinkRig(DrinkScenes.CutFruit, beforeStart: () => BXA_GameData.selectedFlavor = flavour);
        rig.Seconds(3.5f);
        return rig;
    }

    /// <summary>Pulls the knife down whenever it may be dragged, until every fruit is cut.</summary>
    internal static void CutAll(DrinkRig rig)
    {
        var scene = DrinkRig.Controller<CutFruitScene>();
        for (int tries = 0; tries < 40 && !scene.Completed; tries++)
        {
            if (!KnifeVariant.Fruit.EnableDrag)
            {
                rig.Seconds(0.3f);
                continue;
            }
            var at = MakeIceTests.ScreenOfWorld(scene.knife!.Position);
            rig.Drag(at, at - new Vector2(0, 260), 12);
            rig.Seconds(0.5f);
        }
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 5)]
    [InlineData(7, 4)]
    public void EachFlavourCutsItsOwnNumberOfFruits(int flavour, int fruits)
    {
        using var rig = Open(flavour);
        var scene = DrinkRig.Controller<CutFruitScene>();
        Assert.Equal(fruits, scene.ItemsToCut);
        Assert.Same(scene.Fruits[flavour - 1], scene.Fruit);
    }

    [Fact]
    public void CuttingEveryFruitGoesOnToTheBlender()
    {
        using var rig = Open(2);
        CutAll(rig);
        Assert.True(DrinkRig.Controller<CutFruitScene>().Completed);
        rig.Until(() => Scenes.ActiveName != DrinkScenes.CutFruit, 4f);
        Assert.NotEqual(DrinkScenes.CutFruit, Scenes.ActiveName);
    }
}
