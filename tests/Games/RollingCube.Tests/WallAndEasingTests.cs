/*
 * Checks the easing curves as plain functions and then the wall movement that follows such a curve
 * in a running game. The wall tests read positions after set spans of game time and compare them
 * with a path of 60 units in four seconds, which is a speed of 15. They cover the eased approach,
 * the steady drift after game over and the stop at the end of the path.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.RollingCube.Tests;

public class WallAndEasingTests
{
    /// <summary>
    /// Halfway, the curve gives 1 - cos(π/4) = 1 - 0.7071 = 0.2929; inputs below 0 and above 1 give
    /// the end values.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.2929f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void Ease_in_sine_starts_slow_and_is_limited_to_the_unit_range(float t, float expected) =>
        Assert.Equal(expected, DLV_EaseType.EaseInSine(t), 4);

    /// <summary>
    /// Inputs outside 0 to 1 tell the limited curves from the extrapolating ones: quad in at 2
    /// gives 1 in one class and 4 in the other. The exponential curves miss their ends by 2^-10, or
    /// 1/1024.
    /// </summary>
    public static TheoryData<string, Func<float, float>, float, float> Curves => new()
    {
        { "quad in, limited", DLV_EaseType.EaseInQuad, 2f, 1f },
        { "cubic out, limited", DLV_EaseType.EaseOutCubic, -1f, 0f },
        { "quart in-out, limited", DLV_EaseType.EaseInOutQuart, 3f, 1f },
        { "circ in-out, limited", DLV_EaseType.EaseInOutCirc, -2f, 0f },
        { "expo in at its start", DLV_EaseType.EaseInExpo, 0f, 1 / 1024f },
        { "expo out at its end", DLV_EaseType.EaseOutExpo, 1f, 1 - 1 / 1024f },
        { "linear, not limited", DLV_EaseType.LinearTween, 2f, 2f },
        { "quad in, extrapolated", DLV_EasyType.EaseInQuad, 2f, 4f },
        { "quad out, extrapolated", DLV_EasyType.EaseOutQuad, 2f, 0f },
        { "cubic in-out, extrapolated", DLV_EasyType.EaseInOutCubic, 1.5f, 1.5f },
        { "quint in-out, halfway", DLV_EasyType.EaseInOutQuint, 0.5f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Curves))]
    public void Curves_limit_or_extrapolate_as_their_table_says(string why, Func<float, float> curve, float t, float expected) =>
        Assert.True(MathF.Abs(curve(t) - expected) < 1e-4f, $"{why}: {curve(t)}");

    [Fact]
    public void A_wall_at_fifteen_arrives_in_four_seconds_and_drifts_at_fifteen_once_the_game_is_over()
    {
        using var run = new CubeRun();
        run.TapPlay();
        var wall = run.CurrentWall().Wall;
        var start = wall.Transform.Position.Z;
        run.Seconds(2f);
        Assert.Equal(Vector3.One, wall.Transform.LocalScale);
        // Two of four seconds are half the time, so the wall has covered 60 × 0.2929, about 17.6
        // units, and not 30.
        Assert.InRange(start - wall.Transform.Position.Z, 60 * 0.2929f - 1f, 60 * 0.2929f + 1f);

        run.Game.GameOver();
        run.Frames(1);
        float z = wall.Transform.Position.Z;
        run.Seconds(1f);
        Assert.Equal(-15f, wall.Transform.Position.Z - z, 1);
    }

    [Fact]
    public void A_lone_wall_ends_its_path_sixty_units_on_after_four_seconds()
    {
        using var run = new CubeRun();
        run.Game.GameState = GameState.Playing;
        var wall = run.Game.LiveWallHoles[0].Wall;
        // Starting at 50, a path of 60 units ends at -10.
        wall.Transform.Position = new Vector3(0, 100, 50);
        wall.GetComponent<DLV_WallController>()!.movingSpeed = 15;
        wall.SetActive(true);
        run.Seconds(3.9f);
        Assert.True(wall.Transform.Position.Z > -10.01f);
        run.Seconds(0.15f);
        // At about 4.05 s the wall must rest on its end point; drifting on at 15 for 0.05 s would
        // carry it 0.75 further.
        Assert.Equal(-10f, wall.Transform.Position.Z, 3);
    }
}
