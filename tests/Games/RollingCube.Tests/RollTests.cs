/*
 * Checks how the cube rolls over blocks: which edge, axis and angle RollPlan.Choose picks, and
 * where the cube stands afterwards. BlockFixture sets out the blocks and the cube, and its Roll
 * plays one roll to the end. The other tests cover the step count at different frame rates, drift
 * over many rolls, and a roll stopped midway.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.RollingCube.Tests;

public class RollTests
{
    private static readonly Vector3 Left = -Vector3.UnitX, Right = Vector3.UnitX;

    // Columns are named by their block centres; the cube stands at 0.5 on the ground row.
    public static TheoryData<string, Vector3[], Vector3, Vector3, Vector3, float, Vector3, Vector3> Cases => new()
    {
        { "stands up against a column two high", Floor(Column(-1, 3)), new(0, 0.5f, 0), Left, new(0, 1.5f, 0), 90, new(-0.5f, 1, 0), Vector3.UnitZ },
        { "climbs a block one high", Floor(Column(1, 2)), new(0, 0.5f, 0), Right, new(1, 1.5f, 0), 180, new(0.5f, 1, 0), -Vector3.UnitZ },
        { "rolls along the floor", Floor([]), new(0, 0.5f, 0), Left, new(-1, 0.5f, 0), 90, new(-0.5f, 0, 0), Vector3.UnitZ },
        { "rolls over an edge", Floor([.. Column(0, 2), .. Column(-1, 1)]), new(0, 1.5f, 0), Left, new(-1, 0.5f, 0), 180, new(-0.5f, 1, 0), Vector3.UnitZ },
        { "rolls along the ground with nothing under it", [new(-3, -0.5f, 0)], new(1, 0.5f, 0), Right, new(2, 0.5f, 0), 90, new(1.5f, 0, 0), -Vector3.UnitZ },
        { "drops straight down from above the ground", Floor(Column(-1, 3)), new(0, 1.5f, 0), Right, new(0, 0.5f, 0), 90, new(-0.5f, 1, 0), -Vector3.UnitZ },
    };

    /// <summary>
    /// In the climb, the cube at (0, 0.5) turns 180 degrees about (0.5, 1): its offset (-0.5, -0.5)
    /// becomes (0.5, 0.5), so it ends at (1, 1.5).
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_of_the_six_rolls_turns_about_its_edge_and_ends_in_its_place(string why, Vector3[] blocks, Vector3 start, Vector3 side,
        Vector3 end, float angle, Vector3 pivot, Vector3 axis)
    {
        using var fixture = new BlockFixture(blocks, start);
        var plan = RollPlan.Choose(start, side, DLV_PlayerController.BlockCentreAlong);
        Assert.True(new RollPlan(pivot, axis, angle) == plan, $"{why}: {plan}");

        fixture.Roll(side);

        Assert.Equal(end, fixture.Cube.Transform.Position);
        // A turn about negative Z counts as a negative angle. DeltaAngle compares modulo a full
        // turn, so -90 and 270 agree.
        Assert.Equal(0f, Maths.DeltaAngle(axis.Z > 0 ? angle : -angle, fixture.Cube.Transform.LocalEulerAngles.Z), 3);
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(1 / 120f)]
    public void A_roll_takes_fifteen_steps_whatever_the_frame_rate(float frame)
    {
        using var fixture = new BlockFixture(BlockFixture.Ground(), new Vector3(0, 0.5f, 0));
        Assert.Equal(15, fixture.Roll(Right, frame));
        Assert.Equal(new Vector3(1, 0.5f, 0), fixture.Cube.Transform.Position);
    }

    [Fact]
    public void A_hundred_rolls_leave_no_drift()
    {
        // Fifty rolls left reach x = -50, so the ground must extend beyond that.
        using var fixture = new BlockFixture(BlockFixture.Ground(-60, 60), new Vector3(0, 0.5f, 0));
        for (int i = 0; i < 50; i++) fixture.Roll(Left);
        for (int i = 0; i < 50; i++) fixture.Roll(Right);
        var p = fixture.Cube.Transform.Position;
        // The position must match exactly, while the angle has a tolerance of three decimals.
        Assert.Equal(new Vector3(0, 0.5f, 0), p);
        Assert.Equal(0f, Maths.DeltaAngle(0, fixture.Cube.Transform.LocalEulerAngles.Z), 3);
    }

    [Fact]
    public void A_stopped_roll_ends_at_once_where_it_is()
    {
        using var fixture = new BlockFixture(BlockFixture.Ground(), new Vector3(0, 0.5f, 0));
        fixture.Cube.DoRotateRight();
        fixture.Host.StepFrames(4);
        fixture.Cube.stopRotate = true;
        // Taken before the next step, which must end the roll without moving the cube any further.
        var halfway = fixture.Cube.Transform.Position;
        fixture.Host.Step();
        Assert.False(fixture.Cube.isRotating);
        fixture.Host.StepFrames(20);
        Assert.Equal(halfway, fixture.Cube.Transform.Position);
    }

    /// <summary>
    /// Row 0 lies in the ground at -0.5, so a height of 3 leaves two blocks above the floor, at 0.5
    /// and 1.5.
    /// </summary>
    private static Vector3[] Column(int x, int height) => [.. Enumerable.Range(0, height).Select(row => new Vector3(x, row - 0.5f, 0))];

    /// <summary>The ground row with these blocks standing on or in it.</summary>
    private static Vector3[] Floor(Vector3[] extra) => [.. BlockFixture.Ground().Where(g => !extra.Contains(g)), .. extra];
}
