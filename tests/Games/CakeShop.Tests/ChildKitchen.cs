/*
 * Plays the kitchen from mixing to baking with a simulated finger that presses things where they
 * are drawn. Mix, Pour and Bake are called in that order, since each ends by asserting that the
 * scene needed by the next has become active. Bake can take a detour through one of two repair
 * games and back to the oven. Progress is read from the scene controllers' own counters, and each
 * wait has a time limit with a message saying which step failed.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

/// <summary>The kitchen and the repairs played with a child's finger: what it presses is drawn where it presses.</summary>
internal static class ChildKitchen
{
    /// <summary>Seven ingredients into the bowl, each where the hand points when it shows, then the stirring.</summary>
    public static void Mix(CakeFinger finger)
    {
        // The scene name is tested first, so the controller is looked up only once its scene is
        // active.
        Assert.True(finger.Until(() => Scenes.ActiveName == CakeScenes.Gameplay1 && CakeRig.Controller<Gameplay1>().bStartGame, 6f), "the mixing never started");
        var scene = CakeRig.Controller<Gameplay1>();
        var hand = scene.HandPointer!.GetComponent<HelpHand>()!;
        var ingredients = Enumerable.Range(0, 7).Select(i => World.Find("Ingredient" + i)!).ToArray();
        for (int i = 0; i < 7; i++)
        {
            Assert.True(finger.Until(() => scene.AddingIngredient is null && Ingredient.bEnableMove, 5f), $"ingredient {i} never became free to take");
            var next = ingredients[i];
            // Without the hand the ingredients are taken in index order. With it, the one drawn
            // under the fingertip is taken, and Single throws if the tip lies on none or on more
            // than one.
            if (hand.Shown)
            {
                // Lets the hand finish its glide, as a tip read on the way would point at the
                // wrong place.
                finger.Seconds(HelpHand.GlideTime + 0.1f);
                var tip = CakeFinger.Screen(hand.Fingertip);
                next = ingredients.Single(o => CakeFinger.Drawn(o).Contains(tip));
                Assert.False(next.GetComponent<Ingredient>()!.bIskoriscen, $"the hand points at {next.Name}, already used");
            }
            finger.Drag(finger.On(next), CakeFinger.Screen(scene.PourPoint), pixelsPerFrame: 40f);
            // The counter rises by one for each ingredient, reaching 7 after the last; stirring
            // then carries the same counter on to 14.
            Assert.True(finger.Until(() => scene.NextIngerdientNo == i + 1, 2f), $"{next.Name} did not go into the bowl");
        }
        var spoon = World.Find("Spoon")!;
        Assert.True(finger.Until(() => scene.bSpoonEneabled && scene.AddingIngredient is null, 5f), "the spoon never became usable");
        if (hand.Shown)
        {
            finger.Seconds(HelpHand.GlideTime + 0.1f);
            Assert.True(CakeFinger.Drawn(spoon).Contains(CakeFinger.Screen(hand.Fingertip)), "the hand does not point at the spoon");
        }
        // Round the rim, the finger staying down, two frames in each area.
        finger.Rig.Host.PointerDown(finger.On(spoon));
        // Goes round the four rim areas in turn and stops as soon as the counter reaches 14. The
        // cap of 34 moves, eight rounds and a half, keeps a stir that does not register from
        // running on forever.
        for (int n = 0; n < 34 && scene.NextIngerdientNo < 14; n++)
        {
            finger.Rig.Host.PointerMove(CakeFinger.Screen(scene.RimAreas[n % 4]!.Position));
            finger.Play.Frames(2);
        }
        finger.Rig.Host.PointerUp(CakeFinger.Screen(scene.RimAreas[0]!.Position));
        finger.Play.Frames(1);
        Assert.Equal(14, scene.NextIngerdientNo);
        Assert.True(finger.Until(() => Scenes.ActiveName == CakeScenes.Gameplay2a, 5f), "the mould did not follow the mixing");
    }

    /// <summary>The bowl held over the mould until it is full.</summary>
    public static void Pour(CakeFinger finger)
    {
        // The controller is null until its scene is there, and comparing with true counts that as
        // not started.
        Assert.True(finger.Until(() => CakeRig.Controller<Gameplay2a>()?.bStartGame == true, 5f), "the pouring never started");
        var scene = CakeRig.Controller<Gameplay2a>();
        var bowl = World.Find("Bowl")!;
        var press = finger.On(bowl);
        // The distance from the bowl's origin to the finger. Adding it to the target brings the
        // bowl, not the finger, over the mould: pressed 30 pixels right of the origin, the finger
        // must also end 30 pixels right of the target.
        var grab = press - CakeFinger.Screen(bowl.Transform.Position);
        var over = CakeFinger.Screen(new Vector3(MouldSceneBuilder.MoldAt.X - 5f, 1.4f, 0)) + grab;
        // The 14 seconds are an upper limit; the hold ends as soon as the sixth fill step is
        // reached.
        finger.Drag(press, over, hold: 14f, until: () => scene.FillStep >= 6);
        Assert.True(finger.Until(() => Scenes.ActiveName == CakeScenes.Gameplay3, 8f), "the oven did not follow the pouring");
    }

    /// <summary>Offered a repair on entering the oven, the child repairs it by hand; the tray goes in by its cake; the oven is switched off in the baking window.</summary>
    public static void Bake(CakeFinger finger, string? repair = null)
    {
        finger.Seconds(1.5f);
        if (repair is not null)
        {
            // The dice for which repair comes: the press on the offer rolls them.
            Rng.Seed(repair == WireSceneBuilder.Name ? WireSeed : HeaterSeed);
            // Comes straight after the seeding, because any other roll in between would shift the
            // sequence and could pick the other repair.
            finger.TapToScene("Canvas/PopUps/PopUpOvenRepair/AnimationHolder/Body/ButtonRepairYourself", repair);
            finger.Seconds(2f);
            // Any name other than the wire scene's is played as the heater repair.
            if (repair == WireSceneBuilder.Name) JoinWires(finger);
            else FitHeater(finger);
            Assert.True(finger.Until(() => Scenes.ActiveName == CakeScenes.Gameplay3, 8f), "the repair did not lead back to the oven");
            finger.Seconds(1.5f);
        }
        // Fetched only after a possible repair, since the oven scene is then loaded again with a
        // new controller.
        var scene = CakeRig.Controller<Gameplay3>();
        Assert.True(finger.Until(() => scene.bStartGame, 4f), "the baking never started");
        var cake = World.Find("Tepsija/Cake")!;
        finger.Drag(finger.On(cake), CakeFinger.Screen(BakingSceneBuilder.OvenAt), hold: 0.3f);
        Assert.True(finger.Until(() => scene.NextPositionNo == 1, 2f), "the tray held by its cake did not go into the oven");
        var off = World.Find("BtnOff")!;
        finger.Play.Tap(finger.On(off));
        Assert.True(finger.Until(() => scene.NextPositionNo >= 2, 1f), "the switch did not turn on");
        // The child watches the marker climb into the green window.
        var window = CanvasSpace.ScreenBounds(scene.BakingWindow!);
        // Waits until the marker's centre is 30 percent into the window: with a window 100 pixels
        // high starting at 300, the tap comes above 330. That leaves room for the tap to register
        // before the marker leaves at the top.
        Assert.True(finger.Until(() => CanvasSpace.ScreenBounds(scene.Indikator!).Center.Y > window.Y + window.Height * 0.3f, 12f), "the marker never reached the window");
        finger.Play.Tap(finger.On(World.Find("BtnOn")!));
        Assert.True(finger.Until(() => Scenes.ActiveName == CakeScenes.Gameplay4, 6f), "decorating did not follow the baking");
    }

    // Seeds whose first roll picks the wires (1) or the heater (2).
    private static readonly int WireSeed = Enumerable.Range(1, 50).First(s => new Random(s).Next(1, 3) == 1);
    /// <summary>
    /// Next(1, 3) gives 1 or 2, as the upper bound is excluded. Both seeds are found with
    /// System.Random, so they hold only while the game's Rng gives the same first roll for the same
    /// seed.
    /// </summary>
    private static readonly int HeaterSeed = Enumerable.Range(1, 50).First(s => new Random(s).Next(1, 3) == 2);

    private static void JoinWires(CakeFinger finger)
    {
        var game = CakeRig.Controller<VSK_MiniGame1>();
        for (int colour = 0; colour < 4; colour++)
        {
            // The left cables are searched by colour because their place in the array does not
            // tell it, while the right ones are indexed by colour directly.
            var left = game.kabloviLevo.First(c => (int)c!.CableCol == colour)!;
            var plug = left.P1!.SceneObject;
            var socket = game.kabloviDesno[colour]!.P1!.Position;
            var press = finger.On(plug);
            var held = plug.GetComponent<MoveCable>()!.fingerOffset;
            // Taking off the finger offset brings the plug itself, not the finger, onto the
            // socket.
            finger.Drag(press, CakeFinger.Screen(socket - held), hold: 0.1f);
            finger.Seconds(0.3f);
            Assert.Equal(colour + 1, VSK_MiniGame1.ConnectedWires);
        }
    }

    private static void FitHeater(CakeFinger finger)
    {
        var game = CakeRig.Controller<MiniGame2>();
        foreach (var part in game.Parts)
        {
            // Parts this low are out of reach, so the column is scrolled first. The part's own
            // position is read again for the drag below, after the scroll has moved it.
            if (part!.Transform.Position.Y < -3f)
            {
                // The column scrolls up under a drag on its track.
                var track = CakeFinger.Screen(new Vector3(game.XJD_slider!.Transform.Position.X + 0.6f, -3.3f, 0));
                finger.Drag(track, track + new Vector2(0, 350), hold: 0.1f);
            }
            finger.Drag(finger.On(part.SceneObject), CakeFinger.Screen(part.ConnectedPosition), hold: 0.1f, pixelsPerFrame: 25f);
            finger.Seconds(0.4f);
            Assert.True(part.bIskoriscen, $"{part.SceneObject.Name} did not fit");
        }
    }
}
