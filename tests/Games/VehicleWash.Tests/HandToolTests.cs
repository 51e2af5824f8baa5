/*
 * Drives the wash tools one by one and checks the hits, stars and state each leaves behind. Hall
 * gives a run with all tools and dirt available; a test then calls the gameplay method that brings
 * out a tool and fetches its component through Tool. From there it either starts the tool's
 * routine directly or moves the tool to its target. Simulated time must pass before results are
 * read, because the routines advance only as the run steps. Stars are read from the gameplay
 * object, and progress mostly from the tool.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class HandToolTests
{
    /// <summary>A wash hall after the drive-in where every tool is offered.</summary>
    private static WashRun Hall(int seed = 8)
    {
        var run = new WashRun(seed: seed);
        run.Seconds(4.5f);
        // An empty list means no tool is withheld, whatever the seed had removed.
        WashRun.Gameplay.RemovedToolsList = "";
        // Every kind of dirt back on the vehicle, whatever this wash left out.
        ShowAll(World.Find("VehicleHolder/CAR")!.Transform);
        run.Frames(2);
        return run;
    }

    /// <summary>
    /// Switches on the part itself and then everything below it, since an active child under an
    /// inactive parent would still not show.
    /// </summary>
    private static void ShowAll(Transform part)
    {
        part.SceneObject.SetActive(true);
        foreach (var child in part.Children) ShowAll(child);
    }

    private static T Tool<T>(Transform? tool) where T : Component => tool!.SceneObject.GetComponent<T>()!;

    [Fact]
    public void The_brush_takes_eight_hits_a_wheel_and_the_gate_turns_the_first_and_the_fourth_and_eighth_into_stars()
    {
        using var run = Hall();
        var g = WashRun.Gameplay;
        g.WheelBrush();
        var brush = Tool<WheelBrush>(g.wheelBrush);
        Assert.Equal("Wheel1,Wheel2,", brush.LeftToBeCleaned);
        // Only two wheels are listed, and the slot at index 2 already stands at its last hit, so
        // no third wheel is waited for.
        Assert.Equal(WheelBrush.LastHit, brush.dirtWheelStatus[2]);
        var dirt = WashRun.Find("Wheel1/AnimationHolder/Mask/Wheel/WheelDirt01");
        var image = dirt.GetComponent<Image>()!;
        var stars = new List<int>();
        for (int hit = 1; hit <= 8; hit++)
        {
            WashRun.Do(() => brush.StartRoutine(brush.CleanDirt(dirt)));
            // Each hit is a routine of its own; 0.4 s lets it play out before the stars and the
            // alpha are read.
            run.Seconds(0.4f);
            stars.Add(g.starsCleanWheelBrush);
            // The expected alpha falls by 5/35 a hit: about 1.018 after hit 1, 0.875 after hit 2
            // and about 0.161 after hit 7. The first value lies above 1, so the colour must not be
            // clamped. Hit 8 is left out because it removes the dirt.
            if (hit < 8) Assert.Equal(1f - (5f * (hit - 1) - 5f) / 35f - 5f / 40f, image.Color.A, 3);
        }
        // The count rises on hits 1, 5 and 8, which gives three stars for this wheel.
        Assert.Equal([1, 1, 1, 1, 2, 2, 2, 3], stars);
        Assert.False(dirt.IsAlive());
        Assert.Equal("Wheel2,", brush.LeftToBeCleaned);
    }

    [Fact]
    public void The_cloth_gives_one_star_a_spot_on_the_fourth_hit_and_reopens_it_for_the_polisher()
    {
        using var run = Hall();
        var g = WashRun.Gameplay;
        g.WaxCar();
        var cloth = Tool<CleaningCloth>(g.cleningCloth);
        var polisher = Tool<Polisher>(g.polisher);
        var wax = WashRun.Find(CleaningCloth.WaxPath + "Wax1").GetComponent<Image>()!;
        for (int hit = 1; hit <= 6; hit++)
        {
            WashRun.Do(() => cloth.StartRoutine(cloth.AddWax("Wax1")));
            run.Seconds(0.4f);
            // The star comes on hit 4, and hits 5 and 6 must not add another.
            Assert.Equal(hit >= 4 ? 1 : 0, g.starsWaxCar);
        }
        // 0 marks a spot waxed and open to the polisher, while -1 marks one with nothing to
        // polish. Wax2 was not touched, so it stays at -1.
        Assert.Equal(0, polisher.waxStatus[0]);
        Assert.Equal(-1, polisher.waxStatus[1]);

        g.PolishCar();
        Assert.Equal("Wax1,", polisher.LeftToBeCleaned);
        float before = wax.Color.A;
        // A hit on the spot without wax; the single star expected further down shows that it
        // earned nothing.
        WashRun.Do(() => polisher.StartRoutine(polisher.CleanWax("Wax2")));
        run.Seconds(0.4f);
        for (int hit = 1; hit <= 4; hit++)
        {
            float was = wax.Color.A;
            WashRun.Do(() => polisher.StartRoutine(polisher.CleanWax("Wax1")));
            run.Seconds(0.4f);
            Assert.True(wax.Color.A <= was);
        }
        Assert.True(wax.Color.A < before);
        Assert.Equal(1, g.starsPolishCar);
        // The fourth hit closes the spot again, so the extra hit below gives no second star.
        Assert.Equal(-1, polisher.waxStatus[0]);
        Assert.True(polisher.psSparkles[0]!.EmissionEnabled);
        WashRun.Do(() => polisher.StartRoutine(polisher.CleanWax("Wax1")));
        run.Seconds(0.4f);
        Assert.Equal(1, g.starsPolishCar);

        // Back to the cloth: one new hit of wax on the polished spot puts out its sparkles and
        // opens it to the polisher again.
        g.WaxCar();
        WashRun.Do(() => cloth.StartRoutine(cloth.AddWax("Wax1")));
        run.Seconds(0.4f);
        Assert.False(polisher.psSparkles[0]!.EmissionEnabled);
        Assert.Equal(0, polisher.waxStatus[0]);
    }

    [Fact]
    public void The_blower_takes_the_lowest_numbered_heap_within_reach_one_a_test()
    {
        using var run = Hall(seed: 4);
        var g = WashRun.Gameplay;
        g.CleanLeaves();
        var blower = Tool<LeafBlower>(g.leafBlower);
        // No finger is involved here: the drag flag is set by hand and TestClean is called
        // directly, so that each call can be checked alone.
        blower.bDrag = true;
        var heap3 = blower.psLeaves[2]!.Transform.Position;
        // Moves the blower by the gap between its target point and the heap, because reach is
        // measured from that point and not from the blower's own position.
        g.leafBlower!.Position += new Vector3(heap3.X - blower.target!.Position.X, heap3.Y - blower.target.Position.Y, 0f);
        bool InReach(int k)
        {
            var d = blower.psLeaves[k]!.Transform.Position - blower.target.Position;
            // Compares squared distances, which gives the same answer as comparing distances
            // without a square root.
            return d.X * d.X + d.Y * d.Y < LeafBlower.Reach * LeafBlower.Reach;
        }
        var order = Enumerable.Range(0, 5).Where(InReach).ToList();
        // A precondition for the rest: the two calls below need two heaps in reach, and the heap
        // aimed at must be one of them.
        Assert.True(order.Count >= 2 && order.Contains(2));
        blower.TestClean();
        Assert.False(blower.bLeaves[order[0]]);
        // One call takes one heap, even with several in reach.
        Assert.Equal(4, blower.bLeaves.Count(b => b));
        blower.TestClean();
        Assert.False(blower.bLeaves[order[1]]);
        Assert.Equal(2, g.starsCleanLeaves);
        blower.bDrag = false;
        // The heap disappears only after a delay, and does so although the blower has been let go.
        run.Seconds(1.6f);
        Assert.False(blower.psLeaves[order[0]].IsAlive());
    }

    [Fact]
    public void A_cut_snaps_the_blades_glides_onto_the_branch_even_when_let_go_and_the_branch_falls_away()
    {
        using var log = Log.Capture();
        using var run = Hall(seed: 4);
        var g = WashRun.Gameplay;
        g.RemovedToolsList = "";
        g.CutBranches();
        var shears = Tool<Shears>(g.shears);
        var branch = WashRun.Find("CAR/Branches/branch3");
        var cut = branch.GetComponent<Branch>()!;
        // With no sideways speed the branch should fall straight down, so its x can be compared
        // with x0 after the cut.
        cut.speedx = 0f;
        float x0 = ((RectTransform)branch.Transform).AnchoredPosition.X;
        // The spot where the shears should come to rest: the branch's position less the offset of
        // their blades.
        var aim = branch.Transform.Position - shears.offPos2;
        shears.bDrag = true;
        // Calls the trigger handler directly, so the cut does not depend on the physics finding
        // the contact. Dragging is blocked at once, and the finger can no longer pull the shears
        // off their path.
        shears.OnTriggerStaying(branch.GetComponent<BoxCollider2D>()!);
        Assert.False(shears.bEnableDrag);
        shears.bDrag = false;
        var blades = g.shears!.SceneObject.GetComponent<StateAnimator>()!;
        bool snapped = false;
        for (int i = 0; i < 10; i++)
        {
            run.Host.Step(Clock.PhysicsStep);
            // The clip is looked at after each physics step and any sighting counts, because it
            // may be over before the tenth step.
            snapped |= blades.CurrentClipName() == "Cut";
        }
        Assert.True(snapped, "the blades snap");
        Assert.DoesNotContain(log.Texts, t => t.Contains("does not exist", StringComparison.Ordinal));
        run.Host.StepFor(0.2f, Clock.PhysicsStep);
        Assert.Equal(aim.X, g.shears!.Position.X, 2);
        run.Seconds(0.3f);
        Assert.True(cut.bCut);
        Assert.Equal(1, g.starsCleanBranches);
        Assert.DoesNotContain("branch3,", shears.BranchesToCut);
        run.Seconds(0.4f);
        // Dragging is allowed again but not resumed; the player has to take hold of the shears
        // anew.
        Assert.True(shears.bEnableDrag && !shears.bDrag);
        Assert.Equal(x0, ((RectTransform)branch.Transform).AnchoredPosition.X, 3);
        run.Seconds(3f);
        Assert.False(branch.IsAlive());
    }

    [Theory]
    [InlineData(8)]
    [InlineData(10)]
    public void A_held_tool_follows_the_finger_from_its_first_movement(int code)
    {
        using var run = Hall();
        var g = WashRun.Gameplay;
        var tool = code == 8 ? g.cleningCloth! : g.TirePump!;
        WashRun.Do(code == 8 ? g.WaxCar : g.InflateTyres);
        run.Frames(1);
        // Taken after a frame with the tool out, so the comparison starts from where the tool
        // really stands.
        var start = tool.Position;
        var finger = WashPointer.Screen(start) + new Vector2(0, -20);
        run.Host.PointerDown(finger);
        run.Frames(1);
        run.Host.PointerMove(finger + new Vector2(60, 0));
        run.Frames(1);
        // The move of 60 screen units turned into world distance. The tool must shift by this much
        // from its start, one frame after the finger moves.
        var moved = WashPointer.World(finger + new Vector2(60, 0)) - WashPointer.World(finger);
        Assert.Equal(start.X + moved.X, tool.Position.X, 3);
        run.Host.PointerUp(finger + new Vector2(60, 0));
        run.Frames(1);
    }

    [Fact]
    public void The_tyre_pump_docks_near_a_valve_pumps_eight_strokes_and_comes_off_when_grabbed()
    {
        using var run = Hall();
        var g = WashRun.Gameplay;
        g.InflateTyres();
        var pump = Tool<TirePump>(g.TirePump);
        var valve = WashRun.Find("Wheel1/Valwe").Transform;
        // Puts the pump's tip 0.8 to the right of the valve, just too far to dock. The step of 0.1
        // below brings it to 0.7, which docks, so the limit lies between the two.
        g.TirePump!.Position += new Vector3(valve.Position.X - pump.PumpTip!.Position.X + 0.8f, valve.Position.Y - pump.PumpTip.Position.Y, 0f);
        run.Frames(3);
        Assert.False(pump.bPumping);
        g.TirePump.Position -= new Vector3(0.1f, 0f, 0f);
        run.Frames(1);
        Assert.True(pump.bPumping);
        // Ten glide steps and 0.1 s, then a stroke every 0.83 s.
        run.Seconds(0.3f + 0.83f * 3f + 0.1f);
        // The first stroke falls at about 0.3 s and three more follow 0.83 s apart, so four are
        // done with 0.1 s to spare. Four strokes make two stars.
        Assert.Equal(4, pump.WheelInflated[0]);
        Assert.Equal(2, g.starsInflateTires);
        Assert.Equal("Pump", pump.anim!.CurrentClipName());

        WashRun.Do(() => pump.StartRoutine(nameof(TirePump.Remove)));
        // Lifted well away from the valve, so that the pump does not dock again during the wait.
        // The strokes already given are kept.
        g.TirePump.Position += new Vector3(0f, 3f, 0f);
        run.Seconds(1f);
        Assert.False(pump.bPumping);
        Assert.Equal(4, pump.WheelInflated[0]);
        Assert.Equal("Idle", pump.anim!.CurrentClipName());
    }

    [Fact]
    public void The_fuel_pump_fills_from_the_tip_of_its_nozzle_which_sticks_out_of_the_pump()
    {
        using var run = Hall();
        var g = WashRun.Gameplay;
        g.Fuel();
        run.Frames(1);
        var gas = Tool<GasPump>(g.GasPump);
        // The tip is taken as the centre of its screen rectangle. It lies inside the nozzle but
        // outside the pump's own rectangle, so the pump's bounds cannot stand for the place that
        // fills.
        var tip = CanvasSpace.ScreenBounds((RectTransform)gas.NozzleTip!).Center;
        Assert.True(CanvasSpace.ScreenBounds(gas.Nozzle!).Contains(tip));
        Assert.False(CanvasSpace.ScreenBounds((RectTransform)g.GasPump!).Contains(tip));
    }

    [Fact]
    public void The_fuel_pump_gives_a_star_a_second_up_to_five_and_a_second_filling_goes_on_from_the_fourth()
    {
        using var run = Hall();
        var g = WashRun.Gameplay;
        g.Fuel();
        var gas = Tool<GasPump>(g.GasPump);
        var tank = gas.FuelTank!.Position;
        // Shifts the whole pump by the gap between nozzle tip and tank, which lays the tip on the
        // tank.
        g.GasPump!.Position += new Vector3(tank.X - gas.NozzleTip!.Position.X, tank.Y - gas.NozzleTip.Position.Y, 0f);
        run.Seconds(0.5f);
        Assert.True(gas.bTanking);
        run.Seconds(3.1f);
        Assert.Equal(3, g.starsFuel);
        WashRun.Do(() => gas.StartRoutine(nameof(GasPump.Remove)));
        run.Seconds(0.5f);
        Assert.False(gas.bTanking);
        // Taking the pump off keeps the fuel at 3, so the second filling has only two units to
        // add.
        Assert.Equal(3, gas.fuel);
        tank = gas.FuelTank.Position;
        g.GasPump.Position += new Vector3(tank.X - gas.NozzleTip.Position.X, tank.Y - gas.NozzleTip.Position.Y, 0f);
        // 5 s is longer than the two missing units need, so this also shows that the count stops
        // at 5.
        run.Seconds(5f);
        Assert.Equal(5, gas.fuel);
        Assert.Equal(5, g.starsFuel);
    }
}
