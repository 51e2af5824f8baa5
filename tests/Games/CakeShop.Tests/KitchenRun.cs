/*
 * Turns the moves of a kitchen player into pointer events for the tests. Screen maps world points
 * to pixels through the main camera, Drag and Tap are built on it, and the other methods play
 * whole stages. Those read the controller of their own scene, so that scene must be open first.
 * Mix, Pour and Bake wait for its start flag, while AddIngredients and Stir begin at once and
 * leave the waiting to the caller.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

/// <summary>Plays the kitchen with a finger: the seven ingredients, the stirring, the pouring and the baking.</summary>
internal static class KitchenRun
{
    /// <summary>
    /// The var pattern always matches and only names the result, so that the depth can be dropped.
    /// </summary>
    public static Vector2 Screen(Vector3 world) => Camera.Main!.WorldToScreenPoint(world) is var s ? new Vector2(s.X, s.Y) : default;

    /// <summary>Presses on a world point, moves to another in steps and holds there a while.</summary>
    public static void Drag(CakeRig rig, Vector3 from, Vector3 to, int steps = 12, float hold = 0.2f, bool release = true)
    {
        // The last step lands exactly on the target, as i equals steps there. With release set to
        // false the finger stays down after the hold, and the caller must lift it.
        rig.Host.PointerDown(Screen(from));
        rig.Host.Step(CakeRig.Frame);
        for (int i = 1; i <= steps; i++)
        {
            rig.Host.PointerMove(Screen(Vector3.Lerp(from, to, i / (float)steps)));
            rig.Host.Step(CakeRig.Frame);
        }
        rig.Seconds(hold);
        if (!release) return;
        rig.Host.PointerUp(Screen(to));
        rig.Host.Step(CakeRig.Frame);
    }

    public static void Tap(CakeRig rig, Vector3 world)
    {
        rig.Host.PointerDown(Screen(world));
        rig.Host.Step(CakeRig.Frame);
        rig.Host.PointerUp(Screen(world));
        rig.Host.Step(CakeRig.Frame);
    }

    public static void AddIngredients(CakeRig rig, int count = 7)
    {
        var scene = CakeRig.Controller<Gameplay1>();
        for (int i = 0; i < count; i++)
        {
            // The scene accepts ingredients only in their order, so they go in by index. The hold
            // keeps each one over the pour point, and the wait lets it finish before the next is
            // touched.
            Drag(rig, MixingSceneBuilder.Ingredients[i].At, scene.PourPoint, hold: 0.4f);
            rig.Seconds(1.2f);
        }
    }

    /// <summary>Round the rim in the order 1 → 2 → 3 → 4 for <paramref name="areas"/> areas, the finger staying down.</summary>
    public static void Stir(CakeRig rig, int areas, bool backwards = false)
    {
        var scene = CakeRig.Controller<Gameplay1>();
        var spoon = scene.spoon!.Transform.Position;
        // The remainder of a negative number is negative in C#, so 4 is added and the remainder
        // taken again: backwards, n = 1 gives -1, then 3. The indexes run 0, 1, 2, 3 forwards and
        // 0, 3, 2, 1 backwards.
        Vector3 Area(int n) => scene.RimAreas[((backwards ? -n : n) % 4 + 4) % 4]!.Position;
        rig.Host.PointerDown(Screen(spoon));
        rig.Host.Step(CakeRig.Frame);
        for (int n = 0; n < areas; n++)
        {
            rig.Host.PointerMove(Screen(Area(n)));
            rig.Host.Step(CakeRig.Frame);
            rig.Host.Step(CakeRig.Frame);
        }
        rig.Host.PointerUp(Screen(Area(areas - 1)));
        rig.Host.Step(CakeRig.Frame);
    }

    public static void Mix(CakeRig rig)
    {
        rig.Until(() => CakeRig.Controller<Gameplay1>().bStartGame, 3f);
        AddIngredients(rig);
        rig.Seconds(2.2f);
        // The first area only marks the start, so 29 areas give the 28 counted steps that end the
        // stirring.
        Stir(rig, 29);
    }

    public static void Pour(CakeRig rig)
    {
        var scene = CakeRig.Controller<Gameplay2a>();
        rig.Until(() => scene.bStartGame, 3f);
        // The mould fills a step every 1.5 s, and a hold of 9.5 s outlasts all six steps.
        Drag(rig, MouldSceneBuilder.BowlAt, new Vector3(MouldSceneBuilder.MoldAt.X - 5f, 1.4f, 0), hold: 9.5f, release: false);
        // The finger lifts where it already is, so the release adds no movement.
        rig.Host.PointerUp(rig.Host.Runtime.Input.PointerPosition);
        rig.Host.Step(CakeRig.Frame);
    }

    public static void Bake(CakeRig rig, float seconds = 4f)
    {
        var scene = CakeRig.Controller<Gameplay3>();
        rig.Until(() => scene.bStartGame, 3f);
        Drag(rig, BakingSceneBuilder.TrayAt, BakingSceneBuilder.OvenAt, hold: 0.5f);
        // The switch is worth pressing only once the tray is in the oven, so a failed drag shows
        // up here. The two taps then turn the oven on and off, with the baking time between them.
        Assert.Equal(1, scene.NextPositionNo);
        Tap(rig, BakingSceneBuilder.SwitchAt);
        rig.Seconds(seconds);
        Tap(rig, BakingSceneBuilder.SwitchAt);
    }
}
