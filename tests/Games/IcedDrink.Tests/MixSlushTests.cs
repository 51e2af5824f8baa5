/*
 * Plays the mixing scene: two dishes are tipped into the jar, then the blender's crank is turned
 * until the flavour is marked as made. The helpers build on one another, with BringOverTheJar
 * inside EmptyDish, and EmptyDish and Crank inside Mix, which the play-through test also uses.
 * Order matters, since the crank is still disabled after the first dish alone. The tests cover a
 * dish that is dropped away, tipped or let go over the jar, the counting of mixing time, and the
 * hint that shows over the crank.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class MixSlushTests
{
    internal static DrinkRig Open(int fps = 50)
    {
        // The flavour and mould are set before the scene starts, standing in for the choices made
        // in earlier scenes.
        var rig = new DrinkRig(DrinkScenes.MixSlush, beforeStart: () => (BXA_GameData.selectedFlavor, BXA_GameData.selectedMold) = (3, 1), frame: 1f / fps);
        rig.Seconds(1.5f);
        return rig;
    }

    internal static BXA_MixSlushScene Scene => DrinkRig.Controller<BXA_MixSlushScene>();

    /// <summary>
    /// Presses the dish's picture and brings it, without wiggling, until its middle is over the jar's middle; held
    /// still there or let go at once. Whether it was taken while held.
    /// </summary>
    internal static void BringOverTheJar(DrinkRig rig, DishScript dish, bool holdStill)
    {
        var jar = CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/Jar")!.Transform).Center;
        var press = Drawn.Middle(dish.SceneObject);
        rig.Finger.Drag(press, jar + (press - Drawn.Middle(dish.SceneObject)));
        // The hold ends as soon as the dish is taken, or after 1.5 s if it is not.
        if (holdStill) rig.Finger.HoldUntil(() => dish.bIskoriscen, 1.5f);
        rig.Finger.Lift();
    }

    internal static void EmptyDish(DrinkRig rig, DishScript dish)
    {
        BringOverTheJar(rig, dish, holdStill: true);
        // The wait covers the tipping and the fall of the pieces; callers read bFruitsIn or start
        // on the next dish straight after it.
        rig.Seconds(5.8f);
    }

    /// <summary>Turns the crank in circles for the given seconds, a small step every frame.</summary>
    internal static void Crank(DrinkRig rig, float seconds)
    {
        var centre = MakeIceTests.ScreenOfWorld(Scene.blenderHandle!.Transform.Position);
        // The press is at angle zero of the circle followed below, so the first move does not
        // jump.
        rig.Host.PointerDown(centre + new Vector2(60, 0));
        rig.Host.Step(DrinkRig.Frame);
        for (float t = 0f; t < seconds; t += DrinkRig.Frame)
        {
            // The finger turns at 4 radians a second on a 60 px circle, so 11 s make 44 radians,
            // about seven turns.
            float a = t * 4f;
            rig.Host.PointerMove(centre + 60 * new Vector2(MathF.Cos(a), MathF.Sin(a)));
            rig.Host.Step(DrinkRig.Frame);
        }
        rig.Host.PointerUp(rig.Host.Runtime.Input.PointerPosition);
        rig.Host.Step(DrinkRig.Frame);
    }

    internal static void Mix(DrinkRig rig)
    {
        EmptyDish(rig, Scene.dishFruits!);
        EmptyDish(rig, Scene.dishIce!);
        // The crank only becomes usable some time after the second dish, so turning it without
        // this wait could be lost.
        rig.Seconds(3.2f);
        Crank(rig, 11f);
    }

    [Fact]
    public void ADishDroppedAwayComesBackInHalfASecondWithItsShadow()
    {
        using var rig = Open();
        var dish = Scene.dishFruits!;
        var home = dish.Transform.Position;
        var from = MakeIceTests.ScreenOfWorld(home);
        rig.Drag(from, from + new Vector2(200, 100), 12);
        // Right after the release the dish is still away and its shadow faded; both must be
        // restored within the 0.56 s that follow, with the shared animation flag cleared.
        Assert.NotEqual(home, dish.Transform.Position);
        Assert.True(dish.Shadow!.Color.A < 0.1f);
        rig.Seconds(0.56f);
        Assert.True(Vector3.Distance(home, dish.Transform.Position) < 1e-3f);
        Assert.Equal(1f, dish.Shadow.Color.A, 2);
        Assert.False(DishScript.bAnimationActive);
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(30, false)]
    public void ADishHeldStillOrLetGoOverTheJarTipsInWhollyOnTheScreen(int fps, bool holdStill)
    {
        using var rig = Open(fps);
        var dish = Scene.dishFruits!;
        BringOverTheJar(rig, dish, holdStill);
        rig.Frames(2);
        Assert.True(dish.bIskoriscen, "the dish came back instead of tipping");
        var screen = new Rect(0, 0, Engine.Screen.Width, Engine.Screen.Height);
        // The dish is measured every quarter of a second for 4 s, so that a tip that swings off
        // the screen partway is caught, not just a bad end position.
        for (float t = 0f; t < 4f; t += 0.25f)
        {
            rig.Seconds(0.25f);
            var drawn = Drawn.Bounds(dish.SceneObject);
            Assert.True(drawn.X >= 0 && drawn.Y >= 0 && drawn.XMax <= screen.XMax && drawn.YMax <= screen.YMax, $"at {t:0.00} s the dish is drawn at {drawn}");
        }
        rig.Seconds(2f);
        Assert.True(Scene.bFruitsIn);
    }

    [Fact]
    public void ThePiecesFallIntoTheJarAndTheHintMovesToTheOtherDish()
    {
        using var rig = Open();
        EmptyDish(rig, Scene.dishFruits!);
        Assert.True(Scene.bFruitsIn);
        Assert.Equal(0, BXA_Tutorial.Instance!.phase);
        var holder = World.Find("Canvas/ContentHolder")!.Transform;
        Assert.Equal(MixSlushBuilder.PiecesPerDish, holder.ChildCount);
        Assert.All(holder.Children, p => Assert.True(p.Position.Y < 0.5f));
        // With only the fruit in, the crank must stay disabled until the ice has followed.
        Assert.False(Scene.blenderHandle!.Enabled);
    }

    [Fact]
    public void OnlyFramesWithFingerMotionMixAndKicksComeOneAStep()
    {
        using var rig = Open();
        var handle = Scene.blenderHandle!;
        // The crank is enabled by hand, so this test needs no dishes.
        handle.Enabled = true;
        var centre = MakeIceTests.ScreenOfWorld(handle.Transform.Position);
        rig.Host.PointerDown(centre + new Vector2(60, 0));
        rig.Host.Step(DrinkRig.Frame);
        rig.Drag(centre + new Vector2(60, 0), centre + new Vector2(0, 60), 10, lift: false);
        float mixed = handle.mixingTime;
        Assert.True(mixed > 0f);
        // The finger is still down but motionless for this second, and the mixing time must not
        // change at all.
        rig.Seconds(1f);
        Assert.Equal(mixed, handle.mixingTime);
        handle.addForceTime = 0.1f;
        handle.mixingTime = 2f;
        handle.MixingStep(0.02f);
        Assert.Equal(0.6f, handle.addForceTime, 3);
    }

    [Fact]
    public void TenSecondsOfMixingMarkTheFlavourAndGoBackToTheMachine()
    {
        using var rig = Open();
        Mix(rig);
        Assert.True(BXA_GameData.bFillFlavor);
        rig.Until(() => Scenes.ActiveName == DrinkScenes.SelectFlavor, 5f);
        Assert.Equal(DrinkScenes.SelectFlavor, Scenes.ActiveName);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void TheTurningHintStepsAsideWhileTheCrankIsHeldAndComesBackWhenLetGo(int fps)
    {
        using var rig = Open(fps);
        EmptyDish(rig, Scene.dishFruits!);
        EmptyDish(rig, Scene.dishIce!);
        rig.Seconds(3.2f);
        var hint = World.Find("Canvas/TutorialRotate")!;
        var crank = World.Find("Canvas/BlenderHandle")!;
        var centre = DrinkRig.ScreenOf("Canvas/BlenderHandle");
        // The grip lies 50 px below the centre, which is where the circle below starts at a = 0.
        // Twelve moves of 0.25 radians then take the finger to 2.75, a little short of half a
        // turn.
        var grip = centre + new Vector2(0, -50);
        Assert.True(Drawn.Shows(hint, centre), "the turning hint shows over the waiting crank");

        rig.Finger.Press(grip);
        for (float a = 0f; a < 3f; a += 0.25f) rig.Finger.MoveTo(centre + 50 * new Vector2(MathF.Sin(a), -MathF.Cos(a)));
        Assert.True(Scene.blenderHandle!.mixingTime > 0f, "the crank turned");
        Assert.False(Drawn.Shows(hint, centre) || Drawn.Shows(hint, rig.Finger.At), "the hint covers the crank being turned");
        Assert.True(Drawn.Shows(crank, rig.Finger.At), "the crank shows under the finger");

        rig.Finger.Lift();
        // The hint is given two frames after the release to show again.
        rig.Frames(2);
        Assert.True(Drawn.Shows(hint, centre), "the hint is back on the crank let go half turned");
    }
}
