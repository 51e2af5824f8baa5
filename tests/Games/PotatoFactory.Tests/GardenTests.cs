/*
 * Plays the potato garden with a simulated finger and checks how mounds shrink, when the shovel
 * hint comes, and when the Next button and the shovel change state. Each test opens its own
 * FactoryRig on the garden scene and lets it run for a while before acting. Garden and Plant look
 * the controller up anew at each use, so they need a rig that is already open. Digging goes
 * through LineRun, whose DigAt leaves the finger down, so a test that goes on afterwards has to
 * lift it.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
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
        // The list starts with the untouched scale, so the four expected values stand for the
        // start and three shrinks.
        var scales = new List<float> { plant.dirt!.Transform.LocalScale.X };
        void Note()
        {
            float s = plant.dirt.Transform.LocalScale.X;
            // Only a changed scale is recorded, compared exactly. A mound that shrank gradually
            // would add values in between and fail the list check.
            if (scales[^1] != s) scales.Add(s);
        }
        // The condition doubles as the sampler: each time it is checked it notes the scale first,
        // then tells whether the shovel is parked. DigAt's result is dropped, so running out of
        // the 8 seconds has to show in the checks below.
        LineRun.DigAt(rig, Drawn.Middle(plant.dirt.SceneObject), () =>
        {
            Note();
            return shovel.bIskoriscen;
        }, 8f);
        Assert.Equal([1f, 0.85f, 0.68f, 0.5f], scales);
        Assert.Equal(3, plant.phase);
        Assert.True(plant.potato!.SceneObject.ActiveSelf);
        Assert.Null(plant.Transform.Children.FirstOrDefault(c => c.SceneObject.Name == PotatoPlant.StemName));
        rig.Finger.Lift();
        rig.Seconds(1f);
        Assert.True(Vector3.Distance(shovel.StartPosition, shovel.Transform.Position) < 1e-3f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void TheBladeHeldOnAMoundsMiddleOrEdgeDigsItWithinASecond(int fps)
    {
        using var rig = new FactoryRig(FactoryChain.Garden, frame: 1f / fps);
        rig.Seconds(1.5f);
        // Plants take these in turn by index: 0 the middle, 1 the left edge, 2 the right edge, 3
        // the lower edge, 4 the middle again.
        var sides = new[] { Vector2.Zero, -Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY };
        for (int i = 0; i < GardenSceneBuilder.PlantCount; i++)
        {
            var plant = Plant(i);
            var mound = plant.dirt!.SceneObject;
            var side = sides[i % sides.Length];
            var onMound = side == Vector2.Zero ? Drawn.Middle(mound) : Drawn.NearEdge(mound, side);
            // The one second covers only the hold on the mound; DigAt brings the blade there
            // before its time starts.
            Assert.True(LineRun.DigAt(rig, onMound, () => plant.phase == 1, 1f), $"the blade on plant {i + 1} at {side} dug nothing in a second");
            rig.Finger.Lift();
            var shovel = Garden.Shovel!;
            // The next round presses the shovel's picture wherever it lies, so it must first be
            // back at its start and no longer digging.
            rig.Until(() => !shovel.bDigging && Vector3.Distance(shovel.Transform.Position, shovel.StartPosition) < 1e-3f, 3f);
            rig.Frames(2);
        }
    }

    [Fact]
    public void TheFirstShovelHintComesAfterAboutFiveSecondsOverAPlantBeingDug()
    {
        using var rig = new FactoryRig(FactoryChain.Garden);
        rig.Seconds(1.2f);
        Plant(4).DigPotato();
        var hint = Garden.animShovelTutorial!;
        // Adds the 1.2 s that passed before the dig, and one frame, to the time waited. If the
        // hint never came, the sum would be above 11 s and miss the range.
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
        // The flag is set directly, without a finger, and stays up from 4.6 s to 5.2 s, around the
        // time the first hint is due.
        Garden.Shovel!.bDrag = true;
        rig.Seconds(0.6f);
        Garden.Shovel.bDrag = false;
        rig.Seconds(20f);
        Assert.NotEqual(PotatoGardenScene.HintState, Garden.animShovelTutorial!.CurrentState().Name);
        // The timer is left above its period, where a hint that plays puts it back to 0.
        Assert.True(Garden.timeTutorial > Garden.periodTutorial);
    }

    [Fact]
    public void NextShowsAtTheThirdPotatoAndTheShovelStaysParkedFromTheSixth()
    {
        using var rig = new FactoryRig(FactoryChain.Garden);
        rig.Seconds(1.5f);
        // The callback gets a zero-based index after each carry: at i = 2 three potatoes are
        // collected and Next appears, at i = 5 the sixth parks the shovel.
        LineRun.DigAndCarry(rig, 6, i =>
        {
            Assert.Equal(i + 1, NYL_GameData.potatoesCollected);
            Assert.Equal(i >= 2, Garden.animButtonNext!.SceneObject.ActiveSelf);
            Assert.Equal(i == 5, Garden.Shovel!.bIskoriscen);
            if (i != 2) return;
            var next = CanvasSpace.ScreenBounds((RectTransform)Garden.animButtonNext!.Transform);
            var basket = Drawn.Bounds(World.Find("Basket")!);
            // Two rectangles overlap when, on both axes, each begins before the other ends; edges
            // that only touch pass.
            Assert.False(next.XMax > basket.X && next.X < basket.XMax && next.YMax > basket.Y && next.Y < basket.YMax, $"Next {next} covers the basket {basket}");
        });
        rig.Seconds(0.5f);
        var drawnBasket = Drawn.Bounds(World.Find("Basket")!);
        for (int i = 0; i < GardenSceneBuilder.PlantCount; i++)
        {
            var potato = World.Find("BasketSlot" + i)!.Transform.GetChild(0).SceneObject;
            // Potatoes in the basket may cover one another, but more than 60% of each must stay
            // visible.
            Assert.True(Drawn.ShownShare(potato) > 0.6f, $"the potato in place {i + 1} shows {Drawn.ShownShare(potato):P0} of itself");
            var middle = Drawn.Middle(potato);
            Assert.True(middle.X > drawnBasket.X && middle.X < drawnBasket.XMax, $"the potato in place {i + 1} lies beside the basket at {middle}");
        }
    }
}
