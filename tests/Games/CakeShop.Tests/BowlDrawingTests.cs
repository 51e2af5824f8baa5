/*
 * Compares screen pixels in a strip just above the bowl's rim before and after the bowl is used,
 * in the mixing scene and in the mould-filling scene. Each test waits for the scene to start,
 * takes a reference picture, plays with real pointer input through the host, and then asserts that
 * the strip has not changed. Running at 60 and 30 frames a second catches drawing that depends on
 * the frame length.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

/// <summary>What goes into the bowl is drawn in its opening: nothing of it shows above the rim, poured or stirred.</summary>
public sealed class BowlDrawingTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void TheIngredientsAndTheStirredBatterStayInsideTheBowl(int fps)
    {
        using var rig = KitchenTests.Kitchen(CakeScenes.Gameplay1, day: 3);
        var play = new ScreenPlayer(rig.Host, fps);
        var scene = CakeRig.Controller<Gameplay1>();
        play.Until(() => scene.bStartGame, 3f);
        var (middle, size) = KitchenStage.BowlOpening(MixingSceneBuilder.BowlPixels);
        // The top edge of the opening: its middle on screen, raised by half the opening's height.
        var rim = KitchenRun.Screen(MixingSceneBuilder.BowlAt + middle) + new Vector2(0, size.Y / 2);
        // The strip over the rim, as wide as the bowl: it shows the wall and the handle of the bowl's own spoon.
        var aboveRim = new Rect(rim.X - size.X / 2, rim.Y + 6, size.X, 50);
        // The reference must be taken before the first ingredient, while nothing in the bowl can
        // reach the strip.
        var empty = play.Screen();

        var pour = KitchenRun.Screen(scene.PourPoint);
        for (int i = 0; i < 7; i++)
        {
            play.Drag(KitchenRun.Screen(MixingSceneBuilder.Ingredients[i].At), pour, 40);
            // The next drag waits until this ingredient has landed and the counter has moved on;
            // otherwise the picture could catch it in flight above the rim.
            Assert.True(play.Until(() => scene.AddingIngredient is null && scene.NextIngerdientNo == i + 1, 4f), $"ingredient {i} did not go in");
            play.Seconds(0.2f);
            Assert.False(ScreenPlayer.Differs(empty, play.Screen(), aboveRim), $"after ingredient {i} the bowl's contents show above its rim");
        }

        play.Seconds(2.2f);
        var spoon = KitchenRun.Screen(MixingSceneBuilder.SpoonAt);
        rig.Host.PointerDown(spoon);
        // Twenty moves over four rim areas make five rounds, with two frames at each stop so the
        // scene can notice the spoon there.
        for (int n = 0; n < 20; n++)
        {
            rig.Host.PointerMove(KitchenRun.Screen(scene.RimAreas[n % 4]!.Position));
            play.Frames(2);
        }
        rig.Host.PointerUp(spoon);
        play.Frames(1);
        // The seven ingredients bring the counter to 7, so reaching 10 proves that the stirring
        // was registered too.
        Assert.True(scene.NextIngerdientNo >= 10, $"the stirring stopped at {scene.NextIngerdientNo}");
        // The batter turns, so one picture could miss a part that sticks out; four are taken half
        // a second apart.
        for (int look = 0; look < 4; look++)
        {
            play.Seconds(0.5f);
            Assert.False(ScreenPlayer.Differs(empty, play.Screen(), aboveRim), "the turning batter shows above the bowl's rim");
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void TheBatterLeftInTheBowlLiesInItOnceTheBowlIsBackFromPouring(int fps)
    {
        using var rig = KitchenTests.Kitchen(CakeScenes.Gameplay2a);
        var play = new ScreenPlayer(rig.Host, fps);
        var scene = CakeRig.Controller<Gameplay2a>();
        play.Until(() => scene.bStartGame, 3f);
        var (middle, size) = KitchenStage.BowlOpening(MouldSceneBuilder.BowlPixels);
        var rim = KitchenRun.Screen(MouldSceneBuilder.BowlAt + middle) + new Vector2(0, size.Y / 2);
        // Over the rim and out towards the lip the bowl pours from.
        var aboveRim = new Rect(rim.X - size.X / 2, rim.Y + 6, size.X * 1.5f, 90);
        var before = play.Screen();

        var press = KitchenRun.Screen(MouldSceneBuilder.BowlAt);
        // Five units left of the mould, so the bowl is held beside it with its lip towards it.
        var over = KitchenRun.Screen(new Vector3(MouldSceneBuilder.MoldAt.X - 5f, 1.4f, 0));
        rig.Host.PointerDown(press);
        for (int i = 1; i <= 10; i++)
        {
            rig.Host.PointerMove(Vector2.Lerp(press, over, i / 10f));
            play.Frames(1);
        }
        // The finger stays down until the second fill step, so that batter has really left the
        // bowl before it is let go.
        Assert.True(play.Until(() => scene.FillStep >= 2, 4f), "the bowl did not pour");
        rig.Host.PointerUp(over);
        play.Seconds(1.5f);

        // The bowl must be back in its place first, because the strip is compared at a fixed spot
        // on the screen.
        Assert.Equal(MouldSceneBuilder.BowlAt.X, scene.bowl!.Transform.Position.X, 2);
        Assert.False(ScreenPlayer.Differs(before, play.Screen(), aboveRim), "the batter left in the bowl stands out of it");
    }
}
