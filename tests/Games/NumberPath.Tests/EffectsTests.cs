/*
 * Pins down the timing and geometry of the game's effects: the easing curve, panel moves, button
 * locking, the radar circle and the shortening of paths. The timed tests step the host and look at
 * state between steps, while the others call the maths directly.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.NumberPath.Tests;

public class EffectsTests
{
    /// <summary>
    /// The rows fit 8t^4 in the first half and its mirror image in the second: 8 x 0.25^4 =
    /// 0.03125, and 1 - 0.03125 = 0.96875 at t = 0.75.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.03125f)]
    [InlineData(0.75f, 0.96875f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    public void The_quartic_ease_runs_from_0_through_half_to_1(float t, float eased)
    {
        Assert.Equal(eased, TSK_EffectControl.quartEaseInOut(t), 4);
    }

    [Fact]
    public void A_move_reaches_its_target_on_the_frame_that_passes_its_time_and_calls_back_on_the_next()
    {
        using var run = new PathRun();
        var panel = PathRun.Canvas.winScript!.panel!;
        PathRun.Canvas.winScript.SceneObject.SetActive(true);
        var frames = new List<(Vector2 At, bool Called)>();
        bool called = false;
        // The callback only sets a flag, which is recorded with the position after every step, so
        // the frame of arrival and the frame of the call can be told apart.
        PathRun.Canvas.winScript.StartRoutine(TSK_EffectControl.MoveAnchor(panel, Vector2.Zero, 0.8f, () => called = true));
        for (int i = 0; i < 18; i++)
        {
            run.Host.Step(PathRun.Frame);
            frames.Add((panel.AnchoredPosition, called));
        }
        // The index counts from zero, so 14 is the fifteenth host step; a panel that never arrives
        // gives -1 and fails before the index is used.
        int reached = frames.FindIndex(f => f.At == Vector2.Zero);
        // The routine takes its first step when started, so frame 14 is the one where 0.8 s have passed.
        Assert.Equal(14, reached);
        Assert.True(frames[reached - 1].At.X > 0);
        Assert.False(frames[reached].Called);
        Assert.True(frames[reached + 1].Called);
    }

    [Fact]
    public void At_time_scale_0_a_button_still_acts_but_stays_shut_until_the_game_time_runs_again()
    {
        using var run = new PathRun(beforeStart: PathRun.TutorialSeen);
        run.StartLevel(4, 1);
        var help = World.Find("Canvas/InGame/HelpButton")!.GetComponent<TSK_OnClickCanvasButton>()!;
        var renew = World.Find("Canvas/InGame/RenewButton")!.GetComponent<TSK_OnClickCanvasButton>()!;
        run.Tap("Canvas/InGame/HelpButton");
        Assert.True(TSK_TutorialScript.IsShowing);
        run.Seconds(2f);
        // The button is back at full size but still marked running after 2 s, since its release
        // waits for game time; the other button is unaffected.
        Assert.Equal((true, Vector3.One), (help.running, help.Transform.LocalScale));
        Assert.False(renew.running);

        run.Tap("Canvas/Tutorial/Card/GotItButton");
        run.Seconds(0.5f);
        Assert.False(help.running);
    }

    [Fact]
    public void A_radar_wave_of_theta_step_0_01_draws_102_points_round_its_centre()
    {
        using var run = new PathRun();
        var wave = new SceneObject("Wave");
        var line = wave.AddComponent<LineRenderer>();
        var radar = wave.AddComponent<TSK_DrawRadar>();
        radar.radius = 2;
        radar.Draw();
        Assert.Equal(102, line.PositionCount);
        // Distance is taken in the XZ plane, where each point must lie at the radius set before
        // Draw.
        Assert.All(line.GetPositions(), p => Assert.Equal(2f, new Vector2(p.X, p.Z).Length(), 3));
    }

    [Theory]
    [InlineData(new[] { 0, 0, 0, 1, 0, 2 }, "lpath=(0,0)(0,2)")]
    [InlineData(new[] { 0, 0, 0, 1, 1, 1 }, "lpath=(0,0)(0,1)(1,1)")]
    [InlineData(new[] { 0, 0, 1, 0, 2, 0, 2, 1 }, "lpath=(0,0)(2,0)(2,1)")]
    [InlineData(new[] { 0, 0, 0, 1, 0, 2, 0, 3 }, "lpath=(0,0)(0,3)")]
    public void A_short_path_drops_its_middle_cells_that_stand_in_line(int[] cells, string printed)
    {
        // The flat array holds row and column pairs, and three or four cells select the
        // constructor. In (0,0)(1,0)(2,0)(2,1) the cell (1,0) lies in line and goes, while the
        // corner (2,0) stays.
        var v = Enumerable.Range(0, cells.Length / 2).Select(i => new TSK_Vec2(cells[2 * i], cells[2 * i + 1])).ToArray();
        var path = v.Length == 3 ? new TSK_LPath(v[0], v[1], v[2]) : new TSK_LPath(v[0], v[1], v[2], v[3]);
        Assert.Equal(printed, path.Print());
    }
}
