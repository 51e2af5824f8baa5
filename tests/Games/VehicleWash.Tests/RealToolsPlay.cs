/*
 * Plays whole washes through pointer input, so tests see what a player would get. The hall loop
 * walks a range of tool codes, skips removed ones, taps the tool's button and hands over to a
 * switch that knows how each tool is worked. Each case steers a chosen point of the tool, or the
 * finger itself, onto its targets through a tool driver. The caller must have the right hall open,
 * since the buttons and targets are looked up in the live scene.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash.Tests;

/// <summary>Washes a vehicle with the real tools, one after the other, as a child would: choose, grab, rub, let go.</summary>
internal static class RealToolsPlay
{
    private static Vector2 Of(Transform t) => WashPointer.Screen(t.Position);

    private static Transform T(string path) => WashRun.Find(path).Transform;

    /// <summary>Uses each tool this wash keeps, of codes <paramref name="first"/> … <paramref name="last"/>, grabbed on the middle of its picture or near its edge.</summary>
    public static void Hall(WashRun run, int first, int last, bool nearEdge = false)
    {
        var g = WashRun.Gameplay;
        for (int code = first; code <= last; code++)
        {
            // A removed tool is skipped before the tap, so its button is not looked for.
            if (ToolCodes.Holds(g.RemovedToolsList, code)) continue;
            run.Tap(ToolCodes.Of(code).Button);
            // Gives the chosen tool time to come out before it is grabbed.
            run.Seconds(0.3f);
            Use(run, code, nearEdge);
            run.Seconds(0.5f);
        }
    }

    private static void Use(WashRun run, int code, bool nearEdge)
    {
        var g = WashRun.Gameplay;
        var hand = new ToolDriver(run, nearEdge);
        switch (code)
        {
            case 1:
                hand.Grab(g.leafBlower!);
                var blower = g.leafBlower!.SceneObject.GetComponent<LeafBlower>()!;
                // Heaps can be missing or already gone, so each is checked just before the blower
                // turns to it.
                for (int k = 0; k < 5; k++)
                    if (blower.psLeaves[k] is { } heap && heap.IsAlive()) hand.Steer(() => Of(blower.target!), heap.Transform, 0.8f);
                hand.Release();
                break;
            case 2:
                hand.Grab(g.shears!);
                var blades = g.shears!.SceneObject.GetComponent<BoxCollider2D>()!;
                // The blades are aimed by the middle of their collider, read afresh each frame
                // because it moves with the tool.
                Vector2 Blades() { var (min, max) = blades.Bounds; return WashPointer.Screen(new Vector3((min + max) / 2f, 0f)); }
                for (int k = 1; k <= 5; k++)
                    if (World.Find("CAR/Branches/branch" + k) is { } branch)
                    {
                        var cut = branch.GetComponent<Branch>()!;
                        // Ends as soon as the branch is cut; the pause after it lets the cut play
                        // out before the next one.
                        hand.Steer(Blades, branch.Transform, 2.5f, () => cut.bCut);
                        run.Seconds(0.6f);
                    }
                hand.Release();
                break;
            case 3:
                hand.Grab(g.waterHose!.Transform);
                for (int k = 1; k <= 5; k++)
                    if (World.Find(WaterHose.DirtPath + "Dirt" + k) is { } dirt)
                        hand.Steer(() => Of(g.waterHose!.testPos!), dirt.Transform, 4f, () => !dirt.IsAlive());
                hand.Release();
                break;
            case 4:
                hand.Grab(g.waterGun!.Transform);
                // Stains have no stop test, so each gets its full 1.2 s, 6 s for the five.
                for (int k = 1; k <= 5; k++) hand.Steer(() => Of(g.waterGun!.splash2!), T(WaterGun.StainsPath + k), 1.2f);
                hand.Release();
                break;
            case 5:
                hand.Grab(g.wheelBrush!);
                for (int k = 1; k <= 3; k++)
                    if (World.Find("Wheel" + k + "/AnimationHolder/Mask/Wheel/WheelDirt0" + k) is { } dirt)
                        hand.Steer(hand.Finger, dirt.Transform, 6f, () => !dirt.IsAlive());
                hand.Release();
                break;
            case 6:
                hand.Grab(g.sponge!);
                // The array is a snapshot, so the walk is unaffected if the holder's children
                // change during the rubbing.
                foreach (var spot in g.bubblesHolder!.Children.ToArray()) hand.Steer(() => Of(g.sponge!), spot, 0.25f);
                hand.Release();
                break;
            case 7:
                // This tool is only tapped, not held, so the case just waits for its run to
                // finish.
                run.Seconds(16.5f);
                break;
            case 8:
            case 9:
                hand.Grab(code == 8 ? g.cleningCloth! : g.polisher!);
                // Both cloths are led over the same five wax spots, by the finger rather than by a
                // point of the tool.
                for (int k = 1; k <= 5; k++) hand.Steer(hand.Finger, T(CleaningCloth.WaxPath + "Wax" + k), 2.4f);
                hand.Release();
                break;
            case 10:
                var pump = g.TirePump!.SceneObject.GetComponent<TirePump>()!;
                for (int k = 1; k <= MoveVehicle.wheelsCount; k++)
                {
                    // The pump is let go after each wheel, so it has to be grabbed again for the
                    // next one.
                    hand.Grab(g.TirePump!);
                    var aim = T("Wheel" + k + "/Valwe");
                    // Steers in slices of 0.1 s and looks for docking between them, giving up
                    // after about 3 s.
                    for (float t = 0; t < 3f && !pump.bPumping; t += 0.1f) hand.Steer(() => Of(pump.PumpTip!), aim, 0.1f);
                    hand.Release();
                    // The pump works on its own once docked; moving on sooner would cut the
                    // inflating short.
                    run.Seconds(8.5f);
                }
                break;
            case 11:
                var gas = g.GasPump!.SceneObject.GetComponent<GasPump>()!;
                hand.Grab(g.GasPump!);
                for (float t = 0; t < 3f && !gas.bTanking; t += 0.1f) hand.Steer(() => Of(gas.NozzleTip!), gas.FuelTank!, 0.1f);
                hand.Release();
                run.Seconds(6f);
                break;
        }
    }
}
