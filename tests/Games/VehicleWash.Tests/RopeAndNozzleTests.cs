/*
 * Checks the two water tools, hose and gun, from the build of their ropes to the cleaning they do.
 * The rope tests read the cloned segments and joints directly, then look at the rope's stretch
 * once a tool is out. The cleaning tests start routines or call the hit test themselves, so hits
 * are counted exactly instead of depending on aim. Each test builds its own run, and the nozzles
 * are reached through the current gameplay object of that run.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class RopeAndNozzleTests
{
    [Fact]
    public void Each_tool_clones_its_own_rope_with_the_masses_by_number_and_the_end_on_the_last_clone()
    {
        using var run = new WashRun();
        var g = WashRun.Gameplay;
        foreach (WaterNozzle tool in new WaterNozzle[] { g.waterHose!, g.waterGun! })
        {
            // Thirty clones numbered from 4: Seg4 to Seg33.
            Assert.Equal(Enumerable.Range(4, 30).Select(i => "Seg" + i), tool.segments.Select(s => s.Name));
            Assert.All(tool.segments, s => Assert.Same(tool.StartSegment!.Parent, s.Transform.Parent));
            // The rope's end hangs on the last clone, and each link on the one before it; a wrong
            // body here would leave the nozzle loose from its rope.
            Assert.Same(tool.segments[^1].GetComponent<Body2D>(), tool.EndSegment!.SceneObject.GetComponent<HingeJoint2D>()!.ConnectedBody);
            Assert.Same(tool.segments[0].GetComponent<Body2D>(), tool.segments[1].GetComponent<HingeJoint2D>()!.ConnectedBody);
        }
        // Takes the number in the segment's name, not its index: Seg26 is at index 22.
        float Mass(WaterNozzle tool, int i) => tool.segments[i - 4].GetComponent<Body2D>()!.Mass;
        Assert.Equal([50f, 37.5f, 25f, 12.5f, 10f, 10f], new[] { 4, 5, 6, 7, 8, 26 }.Select(i => Mass(g.waterHose!, i)));
        Assert.Equal([20f, 20f, 27f, 33f], new[] { 4, 26, 27, 33 }.Select(i => Mass(g.waterGun!, i)));
        Assert.Equal(10000f, g.waterHose!.StartSegment!.SceneObject.GetComponent<Body2D>()!.Mass);
        Assert.Equal([true, true, false], g.waterHose.segments.Take(3).Select(s => s.GetComponent<LimitRotation>()!.Enabled));
        Assert.All(g.waterGun!.segments, s => Assert.False(s.GetComponent<LimitRotation>()!.Enabled));
        var limited = g.waterGun.segments.Select(s => s.GetComponent<HingeJoint2D>()!).ToList();
        // The last five links, Seg29 to Seg33, bend at most 3 degrees either way; Seg28, checked
        // next, is the first without limits.
        Assert.All(limited.TakeLast(5), h => Assert.True(h.UseLimits && h.MinAngle == -3f && h.MaxAngle == 3f));
        Assert.False(limited[^6].UseLimits);
    }

    [Fact]
    public void Out_in_the_hall_each_rope_runs_unbroken_to_its_nozzle()
    {
        using var run = new WashRun();
        run.Seconds(4.5f);
        var g = WashRun.Gameplay;
        foreach (var (tool, select) in new (WaterNozzle, Action)[] { (g.waterGun!, g.CleanStains), (g.waterHose!, g.CleanDirt) })
        {
            WashRun.Do(select);
            run.Seconds(1.5f);
            var end = tool.EndSegment!.Position;
            // The rope's end must sit on the nozzle itself, to one decimal place.
            Assert.Equal(tool.Transform.Position.X, end.X, 1);
            Assert.Equal(tool.Transform.Position.Y, end.Y, 1);
            // Allows the last link up to twice the normal spacing between segments.
            Assert.True(Vector3.Distance(end, tool.segments[^1].Transform.Position) < 2f * tool.offset.Length());
            // A stretched link is drawn wider, up to three times: short of that no gap shows.
            Assert.All(tool.segments, s => Assert.True(s.Transform.LocalScale.X < 2.5f, s.Name + " is torn"));
        }
    }

    [Fact]
    public void A_vehicle_without_stains_keeps_the_gun_away_and_builds_it_no_rope()
    {
        // This vehicle has no stains, so there is nothing for the gun to clean.
        using var run = new WashRun(vehicle: 22);
        var gun = WashRun.Gameplay.waterGun!;
        Assert.Empty(gun.segments);
        Assert.Equal("", gun.LeftToBeCleaned);
        Assert.False(gun.Transform.Parent!.SceneObject.ActiveSelf);
    }

    [Theory]
    // distance to go, expected speed (units a second): still under 0.1, at least 5, at most 9 for the hose
    [InlineData(0.1f, 0f)]
    [InlineData(1f, 5f)]
    [InlineData(8f, 6.4f)]
    [InlineData(30f, 9f)]
    public void The_hose_follows_at_a_bounded_speed(float distance, float speed)
    {
        using var run = new WashRun();
        var hose = WashRun.Gameplay.waterHose!;
        var start = hose.Transform.Position;
        // The target is set directly and followed for a single 0.1 s step, so distance moved
        // divided by 0.1 is the speed. At 8 units to go the hose moves 0.64, which is 6.4 a
        // second.
        hose.destinationPos = start + new Vector3(distance, 0f, 0f);
        hose.Follow(0.1f);
        Assert.Equal(speed, (hose.Transform.Position.X - start.X) / 0.1f, 3);
    }

    private static void Press(WashRun run, WaterNozzle tool)
    {
        run.Host.PointerDown(WashRun.ScreenOf(tool.SceneObject));
        // The press is only acted on in a frame, so one is stepped at once.
        run.Host.Step(run.Frame);
    }

    [Fact]
    public void Four_hits_take_a_dirt_patch_off_for_one_star_and_the_water_sheet_rises_once()
    {
        using var run = new WashRun(seed: 4);
        run.Seconds(4.5f);
        var g = WashRun.Gameplay;
        g.CleanDirt();
        run.Seconds(0.2f);
        var hose = g.waterHose!;
        // Three hits must leave the patch in place and earn nothing; the fourth, below, removes
        // it.
        for (int hit = 1; hit <= 3; hit++) WashRun.Do(() => hose.StartRoutine(nameof(WaterHose.CleanDirt), "Dirt2"));
        run.Seconds(0.5f);
        Assert.Equal(0, g.starsCleanDirt);
        WashRun.Do(() => hose.StartRoutine(nameof(WaterHose.CleanDirt), "Dirt2"));
        run.Seconds(0.5f);
        Assert.Equal(1, g.starsCleanDirt);
        Assert.Null(World.Find(WaterHose.DirtPath + "Dirt2"));
        Assert.DoesNotContain("Dirt2,", hose.LeftToBeCleaned);

        Press(run, hose);
        run.Seconds(1.6f);
        // The count ends past 100, at 102, and the second press below must leave it there.
        Assert.Equal(102f, hose.washedPercent);
        run.Host.PointerUp(WashRun.ScreenOf(hose.SceneObject));
        // Long enough for the whole fade, which takes about 1.05 s.
        run.Seconds(1.2f);
        Assert.Equal(0f, hose.Water!.Color.A);
        // A second press must not raise the sheet again, so its alpha stays 0.
        Press(run, hose);
        run.Seconds(0.5f);
        Assert.Equal(0f, hose.Water.Color.A);
        Assert.Equal(102f, hose.washedPercent);
    }

    [Fact]
    public void The_water_fades_in_21_steps_of_a_twentieth()
    {
        using var run = new WashRun();
        var hose = WashRun.Gameplay.waterHose!;
        // Starts from full alpha so that each step can be predicted: 0.95 after the first, 0.05
        // after the nineteenth, 0 after the twentieth.
        hose.Water!.Color = Color.White;
        WashRun.Do(() => hose.StartRoutine(nameof(WaterHose.HideWater)));
        var alphas = new List<float>();
        for (int i = 0; i < 23; i++)
        {
            run.Host.StepFor(0.05f, 0.05f);
            alphas.Add(hose.Water.Color.A);
        }
        Assert.Equal(0.95f, alphas[0], 3);
        Assert.True(alphas[19] <= 0.0001f && alphas[18] > 0f);
    }

    [Fact]
    public void The_gun_takes_at_most_one_stain_a_test_and_only_within_reach()
    {
        using var run = new WashRun(seed: 8);
        run.Seconds(4.5f);
        var g = WashRun.Gameplay;
        g.RemovedToolsList = "";
        g.CleanStains();
        var gun = g.waterGun!;
        // Dragging is set by hand, so no pointer moves the gun while it is being placed.
        gun.bDrag = true;
        var stain1 = gun.Stains[0]!.Position;
        // Shifts the whole gun so that its splash point lands 0.45 to the right of the first
        // stain, at the same height.
        gun.Transform.Position += new Vector3(stain1.X - gun.splash2!.Position.X + 0.45f, stain1.Y - gun.splash2.Position.Y, 0f);
        gun.TestClean();
        gun.TestClean();
        Assert.Equal([true, false, false, false, false], gun.bStain);
        // Now 0.55 away. The flag is cleared first, so a hit would show; the reach must therefore
        // lie between 0.45 and 0.55.
        gun.Transform.Position += new Vector3(0.1f, 0f, 0f);
        gun.bStain[0] = false;
        gun.TestClean();
        Assert.False(gun.bStain[0]);
        gun.bDrag = false;
    }
}
