/*
 * Checks how a wash chooses its tools and how the vehicle moves through it: the roll into the
 * hall, the lift down to the garage and the test drive. Each test opens a WashRun, steps the time
 * by hand and reads MoveVehicle's fields and the scene. The lift and the drive are started by
 * setting MoveVehicle's static flags, after 4.5 seconds that let the roll-in finish.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class VehicleMoveTests
{
    /// <summary>
    /// Dropping empty entries keeps an empty list, or a trailing comma, from reaching int.Parse,
    /// which would throw on it.
    /// </summary>
    private static List<int> Removed() => WashRun.Gameplay.RemovedToolsList.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList();

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(16)]
    [InlineData(21)]
    [InlineData(22)]
    public void Every_wash_keeps_the_hose_four_hall_1_tools_and_two_hall_2_tools(int vehicle)
    {
        using var run = new WashRun(vehicle: vehicle);
        for (int seed = 0; seed < 60; seed++)
        {
            // Reseeding before each draw makes the sixty draws repeatable within a single open
            // hall.
            Rng.Seed(seed);
            WashRun.Vehicle.SetGameTools();
            var removed = Removed();
            Assert.DoesNotContain(3, removed);
            Assert.Equal(3, removed.Count(c => c <= 7));
            Assert.Equal(2, removed.Count(c => c >= 8));
            Assert.Equal(removed.Contains(6), removed.Contains(7));
            Assert.True(removed.Contains(8) == removed.Contains(9) && removed.Contains(10) == removed.Contains(11));
            // Assert.Subset takes the larger set first, so this requires 5, 10 and 11 all to be
            // among the removed codes.
            if (VehicleTable.Wheelless(vehicle)) Assert.Subset(removed.ToHashSet(), new HashSet<int> { 5, 10, 11 });
        }
    }

    [Fact]
    public void Removed_tools_lose_their_buttons_and_their_dirt()
    {
        using var run = new WashRun(vehicle: 16);
        run.Seconds(4.5f);
        foreach (int code in Removed()) Assert.Null(World.Find(ToolCodes.Of(code).Button));
        Assert.Null(World.Find("CAR/Mask/FuelTank"));
        Assert.NotNull(World.Find(ToolCodes.Of(3).Button));
    }

    [Fact]
    public void The_vehicle_rolls_in_over_about_four_seconds_and_the_buttons_come_after_3_8()
    {
        using var run = new WashRun();
        var holder = World.Find("VehicleHolder")!.Transform;
        var rest = WashRun.Vehicle.carPos;
        run.Seconds(0.4f);
        Assert.Equal(rest.X - 13f, holder.Position.X, 0.01f);
        // Brings the time to about 3.6 seconds, just short of the buttons' 3.8; the next 0.4
        // seconds pass it.
        run.Seconds(3.2f);
        Assert.Null(World.Find("ToolsButtonsHolder1"));
        run.Seconds(0.4f);
        Assert.NotNull(World.Find("ToolsButtonsHolder1"));
        run.Seconds(0.5f);
        Assert.Equal(rest.X, holder.Position.X, 0.01f);
        Assert.True(WashRun.Vehicle.timeA >= 4f);
    }

    [Fact]
    public void The_lift_takes_the_vehicle_into_the_garage_and_is_done_after_7_1_seconds()
    {
        using var run = new WashRun();
        run.Seconds(4.5f);
        var move = WashRun.Vehicle;
        var holder = World.Find("VehicleHolder")!.Transform;
        MoveVehicle.bMoveDown = true;
        run.Seconds(2.9f);
        Assert.True(holder.Position.Y < move.carPos.Y - 7f);
        // Now 7.0 seconds into the lift: the flag is still up though the backgrounds have already
        // changed over, and 0.2 seconds more cross 7.1.
        run.Seconds(4.1f);
        Assert.True(MoveVehicle.bMoveDown);
        Assert.False(move.SalonBG!.Enabled);
        Assert.True(move.GarargeBG!.Enabled);
        run.Seconds(0.2f);
        Assert.False(MoveVehicle.bMoveDown);
        Assert.InRange(move.timeDown, 7.1f, 7.2f);
        Assert.Equal(move.carPos.Y, holder.Position.Y, 0.1f);
    }

    /// <summary>
    /// For a turn about z alone, z is sin(a/2) and w is cos(a/2), so twice their arctangent is the
    /// signed angle: z 0.5 and w 0.866 give 60 degrees.
    /// </summary>
    private static float NeedleAngle(MoveVehicle move)
    {
        var q = move.IndicatorArrow!.LocalRotation;
        return 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;
    }

    [Fact]
    public void The_pedal_speeds_time_up_to_three_the_release_slows_it_and_the_drive_ends_after_30_seconds()
    {
        using var run = new WashRun();
        run.Seconds(4.5f);
        var move = WashRun.Vehicle;
        MoveVehicle.bTestDrive = true;
        run.Seconds(5f);
        Assert.True(move.bSpeedUpTime);
        Assert.Equal(60f, NeedleAngle(move), 0.5f);

        move.btnGasPedalPressed();
        Assert.Equal(1.015f, Clock.Scale, 0.0001f);
        run.Seconds(0.105f);
        Assert.Equal(1.015f * 1.015f, Clock.Scale, 0.0005f);
        run.Host.StepFor(8f, run.Frame);
        Assert.Equal(3f, Clock.Scale);
        Assert.InRange(NeedleAngle(move), -81f, -70f);

        move.btnGasPedalReleased();
        // The release takes one percent off at once: 3 * 0.99 = 2.97.
        Assert.Equal(2.97f, Clock.Scale, 0.0001f);
        run.Host.StepFor(15f, run.Frame);
        Assert.Equal(1f, Clock.Scale);

        move.btnGasPedalPressed();
        // Steps single frames so that timeTestDrive is read on the very frame bSlowDown rises; the
        // cap of 1200 frames and the scene check end the loop if it does not.
        for (int i = 0; i < 60 * 20 && Scenes.ActiveName == DQX_Gameplay.SceneName && !move.bSlowDown; i++) run.Frames(1);
        Assert.True(move.bSlowDown);
        Assert.InRange(move.timeTestDrive, 30f, 30.05f);
        run.Frames(1);
        Assert.True(Clock.Scale < 3f);
        run.WaitForScene(SelectCar.SceneName);
        Assert.Equal(1f, Clock.Scale);
        Assert.False(MoveVehicle.bTestDrive);
    }
}
