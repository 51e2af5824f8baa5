/*
 * Plays the fruit-cutting scene through DrinkRig with scripted finger strokes on the drawn knife.
 * A test picks a flavour before the scene starts, lets 3.5 seconds pass, then drags the knife only
 * while KnifeVariant.Fruit.EnableDrag holds. Progress is read from the scene controller's cutNo
 * and Completed, and the flavour is shared through the static BXA_GameData.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
using Playroom.Kits.FactoryTools;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class CutFruitTests
{
    internal static DrinkRig Open(int flavour)
    {
        // The flavour is set in beforeStart because the rig starts the scene inside its
        // constructor, so setting it afterwards would be too late for the scene's start.
        var rig = new DrinkRig(DrinkScenes.CutFruit, beforeStart: () => BXA_GameData.selectedFlavor = flavour);
        rig.Seconds(3.5f);
        return rig;
    }

    /// <summary>The drawn knife: its handle is the top of the picture, the blade the bottom.</summary>
    internal static SceneObject Knife => DrinkRig.Controller<CutFruitScene>().knife!.Find("Blade")!.SceneObject;

    /// <summary>Pulls the knife down by its drawn handle (or its middle, every other stroke) whenever it may be dragged, until every fruit is cut.</summary>
    internal static void CutAll(DrinkRig rig)
    {
        var scene = DrinkRig.Controller<CutFruitScene>();
        // A wait for the knife also uses up one of the 40 tries, so a knife that stays disabled
        // ends the loop after about 12 seconds instead of hanging.
        for (int tries = 0; tries < 40 && !scene.Completed; tries++)
        {
            if (!KnifeVariant.Fruit.EnableDrag)
            {
                rig.Seconds(0.3f);
                continue;
            }
            var at = tries % 2 == 0 ? Drawn.NearEdge(Knife, Vector2.UnitY) : Drawn.Middle(Knife);
            rig.Finger.Drag(at, at - new Vector2(0, 300), speed: 700f);
            rig.Finger.Lift();
            rig.Seconds(0.5f);
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void ADragFromTheKnifesHandleCutsWithTheDrawnBladeOnTheFruit(int fps)
    {
        using var rig = new DrinkRig(DrinkScenes.CutFruit, beforeStart: () => BXA_GameData.selectedFlavor = 2, frame: 1f / fps);
        rig.Seconds(3.5f);
        var scene = DrinkRig.Controller<CutFruitScene>();
        rig.Until(() => KnifeVariant.Fruit.EnableDrag, 3f);
        var handle = Drawn.NearEdge(Knife, Vector2.UnitY);
        var fruit = scene.Fruit!.Find("Rest")!.SceneObject;
        var drawnFruit = Drawn.Bounds(fruit);
        int before = scene.cutNo;
        rig.Finger.Press(handle);
        bool touched = false;
        for (int step = 1; step <= 30 && scene.cutNo == before; step++)
        {
            // The finger goes down 10 pixels a step, at most 300, and the loop stops on the step
            // that raises cutNo. That step's bounds still count towards touched.
            rig.Finger.MoveTo(handle - new Vector2(0, 10 * step));
            touched |= Drawn.Bounds(Knife).Y < drawnFruit.YMax;
        }
        rig.Finger.Lift();
        Assert.True(scene.cutNo > before, "a drag from the handle cut nothing");
        Assert.True(touched, "the cut came before the drawn blade reached the fruit");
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
        // Flavours count from 1 and Fruits from 0, so flavour 4 must use Fruits[3].
        Assert.Same(scene.Fruits[flavour - 1], scene.Fruit);
    }

    [Fact]
    public void CuttingEveryFruitGoesOnToTheBlender()
    {
        using var rig = Open(2);
        CutAll(rig);
        Assert.True(DrinkRig.Controller<CutFruitScene>().Completed);
        rig.Until(() => Scenes.ActiveName != DrinkScenes.CutFruit, 4f);
        // Until returns quietly when its 4 seconds run out, so this assertion is what fails if the
        // scene never changes.
        Assert.NotEqual(DrinkScenes.CutFruit, Scenes.ActiveName);
    }
}
