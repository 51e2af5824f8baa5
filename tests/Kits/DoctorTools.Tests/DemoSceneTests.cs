/*
 * Plays the demo scene through with simulated touches on a headless host: rub off the dirt, put on
 * the plaster and tap the bump, stitch the cut, then press the done button. The order matters to
 * the checks, as ItemsUsedCounter stands at 2 before the stitching, at 3 after it and at 0 once
 * the scene has started over. Drag and Release stand for one finger, which stays down between the
 * two calls.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools.Demo;
using Xunit;

namespace Playroom.Kits.DoctorTools.Tests;

public sealed class DemoSceneTests
{
    private const float Step = 0.02f;

    [Fact]
    public void Rubbing_tapping_and_stitching_heal_the_kitten_and_bring_up_the_replay_button()
    {
        var table = new BuildTable();
        table.Add(DoctorKitDemoScene.Name, null, DoctorKitDemoScene.Build);
        Screen.Width = 1280;
        Screen.Height = 720;
        using var host = new HeadlessHost(table, seed: 5).Start(DoctorKitDemoScene.Name);
        host.Step(Step);
        var kit = World.Find("LevelManager")!.GetComponent<DemoKitHost>()!;

        Drag(host, DoctorKitDemoScene.SpongeHome, DoctorKitDemoScene.DirtAt);
        // The finger shifts 20 units to and fro on each step, so it keeps moving for the whole 160
        // * 0.02 = 3.2 seconds of rubbing.
        for (int i = 0; i < 160; i++)
        {
            host.PointerMove(KitRig.OnScreen(DoctorKitDemoScene.DirtAt + new Vector2(i % 2 == 0 ? 20 : 0, 0)));
            host.Step(Step);
        }
        Release(host);
        Assert.False(KitScene.Child(World.Find("Canvas/Patient/Dirt"), KitScene.AnimationHolder)!.ActiveSelf);

        Drag(host, DoctorKitDemoScene.PlasterHome, DoctorKitDemoScene.BumpAt);
        Release(host);
        host.StepFor(1.5f, Step);
        // The waits before, between and after the taps give the scene time to play out each one
        // before the next input.
        for (int tap = 0; tap < 3; tap++)
        {
            host.Tap(KitRig.OnScreen(DoctorKitDemoScene.BumpAt));
            host.StepFor(0.8f, Step);
        }
        host.StepFor(1.5f, Step);
        Assert.False(KitScene.Child(World.Find("Canvas/Patient/Bump"), KitScene.AnimationHolder)!.ActiveSelf);
        Assert.Equal(2, kit.ItemsUsedCounter);

        Drag(host, DoctorKitDemoScene.NeedleHome, DoctorKitDemoScene.CutAt);
        Release(host);
        var panel = World.Find("Canvas/SewingWound")!;
        Assert.True(panel.ActiveSelf);
        host.StepFor(0.3f, Step);
        host.PointerDown(new Vector2(640, 120));
        host.Step(Step);
        // The finger stays down from dot to dot and visits them in thread order, resting 0.4
        // seconds on each.
        foreach (var dot in (ReadOnlySpan<string>)["Thread1/Collider11", "Thread1/Collider12", "Thread2/Collider21", "Thread2/Collider22"])
        {
            host.PointerMove(KitRig.ScreenOf(World.Find("Canvas/SewingWound/WoundTurn/" + dot)!));
            host.StepFor(0.4f, Step);
        }
        Release(host);
        host.StepFor(3f, Step);

        Assert.Equal(3, kit.ItemsUsedCounter);
        Assert.True(World.Find("Canvas/Patient/Cut/Looks/Sewn")!.ActiveSelf);
        Assert.True(World.Find("Canvas/DoneButton")!.ActiveSelf);
        Assert.True(World.Find("Canvas/Tools/Sponge")!.GetComponent<ItemDragScript>()!.Enabled);

        host.Tap(KitRig.ScreenOf(World.Find("Canvas/DoneButton")!));
        host.StepFrames(3, Step);
        // The manager is looked up anew because the tap has rebuilt the scene, and kit still
        // refers to the one before.
        Assert.Equal(0, World.Find("LevelManager")!.GetComponent<DemoKitHost>()!.ItemsUsedCounter);
        Assert.True(KitScene.Child(World.Find("Canvas/Patient/Dirt"), KitScene.AnimationHolder)!.ActiveSelf);
    }

    /// <summary>
    /// Leaves the finger down so that the caller can go on moving; the half second lets the tool
    /// catch up.
    /// </summary>
    private static void Drag(HeadlessHost host, Vector2 from, Vector2 to)
    {
        host.PointerDown(KitRig.OnScreen(from));
        host.Step(Step);
        host.PointerMove(KitRig.OnScreen(to));
        host.StepFor(0.5f, Step);
    }

    /// <summary>
    /// Lets go where the pointer already is, so the release adds no movement.
    /// </summary>
    private static void Release(HeadlessHost host)
    {
        host.PointerUp(host.Runtime.Input.PointerPosition);
        host.Step(Step);
    }
}
