/*
 * Checks that tools can be picked up wherever they are drawn and are not lost when dropped at the
 * window's edge. A picture is sampled into a grid of drawn points, which serve both as places to
 * press and as a measure of how much of a tool is in view. Before each try the tools are put away
 * and the tool is chosen afresh, so one try does not affect the next. Failures are collected and
 * reported together at the end.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class ToolPressTests
{
    /// <summary>Points of a picture where it is drawn, one every <paramref name="step"/> pixels.</summary>
    internal static List<Vector2> DrawnPoints(Image image, float step)
    {
        var area = CanvasSpace.ScreenBounds(image.RectTransform);
        var points = new List<Vector2>();
        // Samples the middle of each cell: with a step of 16 the points lie 8, 24, 40 pixels from
        // the edge.
        for (float y = area.Y + step / 2; y < area.YMax; y += step)
            for (float x = area.X + step / 2; x < area.XMax; x += step)
                if (PumpDockingTests.DrawnAt(image, new Vector2(x, y)) > 0.5f) points.Add(new Vector2(x, y));
        return points;
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void A_press_on_any_drawn_part_of_a_tool_picks_it_up(int fps)
    {
        using var run = new WashRun(fps: fps);
        run.Seconds(4.5f);
        var g = WashRun.Gameplay;
        var choices = new (int Code, Action Choose)[]
        {
            (1, g.CleanLeaves), (2, g.CutBranches), (5, g.WheelBrush), (6, g.Bubbles), (8, g.WaxCar), (9, g.PolishCar), (10, g.InflateTyres), (11, g.Fuel),
        };
        var missed = new List<string>();
        foreach (var (code, choose) in choices)
        {
            SceneObject? tool = null;
            List<Vector2>? points = null;
            // The points are unknown until the tool has first been shown, so the null test lets
            // the first round run; after that their count ends the loop.
            for (int i = 0; points is null || i < points.Count; i++)
            {
                // Each press is on the tool as it shows when chosen.
                WashRun.Do(g.DisableAllTools);
                run.Frames(2);
                WashRun.Do(choose);
                run.Seconds(0.3f);
                // Looked up only after the choice has brought the tool out, then kept for the
                // remaining rounds.
                tool ??= WashRun.Find(ToolCodes.Of(code).Object);
                points ??= DrawnPoints(tool.GetComponent<Image>()!, 16f);
                // Guards against an empty or nearly blank picture, which would otherwise pass with
                // hardly a press.
                Assert.True(points.Count > 10, $"tool {code} is drawn");
                var at = points[i];
                var before = WashRun.ScreenOf(tool);
                // Moves towards the other half of the window, so the 100 px always fit inside it.
                var away = new Vector2(at.X < 640 ? 100 : -100, 0);
                run.Host.PointerDown(at);
                run.Frames(1);
                run.Host.PointerMove(at + away);
                run.Seconds(0.25f);
                // Some tools trail the finger rather than keep its spot: any move shows the press took them.
                float moved = Vector2.Distance(WashRun.ScreenOf(tool), before);
                run.Host.PointerUp(at + away);
                run.Frames(2);
                // The finger went 100 px, so less than 5 means the press did not take the tool.
                if (moved < 5f) missed.Add($"tool {code} pressed at {at} moved {moved:0} px");
            }
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void A_tool_let_go_at_the_edge_of_the_window_stays_in_view_to_be_taken_again(int fps)
    {
        using var run = new WashRun(fps: fps);
        run.Seconds(4.5f);
        var g = WashRun.Gameplay;
        var choices = new (int Code, Action Choose)[] { (1, g.CleanLeaves), (2, g.CutBranches), (5, g.WheelBrush), (8, g.WaxCar), (10, g.InflateTyres), (11, g.Fuel) };
        // Two pixels inside each side. The driver holds the finger at least 5 px inside, so (2,
        // 360) is really reached as (5, 360).
        var edges = new[] { new Vector2(2, 360), new Vector2(1278, 360), new Vector2(640, 2), new Vector2(640, 718) };
        var lost = new List<string>();
        foreach (var (code, choose) in choices)
            foreach (var edge in edges)
            {
                WashRun.Do(g.DisableAllTools);
                run.Frames(2);
                WashRun.Do(choose);
                run.Seconds(0.3f);
                var tool = WashRun.Find(ToolCodes.Of(code).Object);
                var picture = tool.GetComponent<Image>()!;
                // Counted before the grab, as the full measure to compare with afterwards.
                int drawn = DrawnPoints(picture, 8f).Count;
                var hand = new ToolDriver(run);
                hand.Grab(tool.Transform);
                // The finger is its own probe here, so it goes to the edge itself, wherever the
                // tool trails.
                hand.Steer(hand.Finger, () => edge, 1.5f);
                hand.Release();
                // Gives the tool time to settle after the release before it is measured.
                run.Seconds(0.5f);
                var inView = DrawnPoints(picture, 8f).Where(p => p.X is > 0 and < 1280 && p.Y is > 0 and < 720).ToList();
                // At least half the drawn points must remain in view, rounded down: 20 of 41 is
                // enough.
                if (inView.Count < drawn / 2) lost.Add($"tool {code} let go at {edge}: {inView.Count} of {drawn} drawn points in view");
            }
        Assert.True(lost.Count == 0, string.Join("\n", lost));
    }
}
