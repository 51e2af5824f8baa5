/*
 * Checks that the blower works at the point where its picture shows the air coming out. The test
 * picks up the tool, steers the middle of the drawn swirl over five heaps in turn within one hold,
 * and expects each heap to vanish while the tool stays in view.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

/// <summary>The tools work where their pictures show it: the blower's air comes out of its drawn swirl.</summary>
public class AimTests
{
    /// <summary>The middle of what a tool's picture draws in its right-most part (the blower's swirl, which blows to the right).</summary>
    private static Vector2 DrawnRightPart(Image image)
    {
        var points = ToolPressTests.DrawnPoints(image, 3f);
        float left = points.Min(p => p.X), right = points.Max(p => p.X);
        // Keeps the right-most 35 percent of the drawn width: for points from 100 to 300 that is
        // everything beyond 230. The average of those points is the spot to aim with.
        var part = points.Where(p => p.X > right - 0.35f * (right - left)).ToList();
        return new Vector2(part.Average(p => p.X), part.Average(p => p.Y));
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(30, false)]
    [InlineData(60, true)]
    public void Holding_the_blowers_swirl_over_each_heap_blows_that_heap(int fps, bool nearEdge)
    {
        using var run = new WashRun(fps: fps, seed: 4);
        run.Seconds(4.5f);
        var g = WashRun.Gameplay;
        run.Tap(ToolCodes.Of(1).Button);
        run.Seconds(0.3f);
        var picture = g.leafBlower!.SceneObject.GetComponent<Image>()!;
        var hand = new ToolDriver(run, nearEdge);
        hand.Grab(g.leafBlower);
        for (int k = 1; k <= 5; k++)
        {
            var heap = WashRun.Find("CAR/Leaves/Leaves" + k + "/Heap");
            Assert.True(heap.ActiveInHierarchy, $"heap {k} is showing");
            var screen = CanvasSpace.ScreenBounds((RectTransform)heap.Transform);
            // The aim point is passed as a function because the picture moves with the hand and
            // has to be measured again while steering.
            hand.Steer(() => DrawnRightPart(picture), () => screen.Center, 1.5f, () => !heap.ActiveInHierarchy);
            Assert.False(heap.ActiveInHierarchy, $"heap {k} blew away under the swirl");
            var blower = CanvasSpace.ScreenBounds((RectTransform)g.leafBlower);
            // Aiming with the swirl pushes the tool's body aside, so its whole frame is checked
            // against the 1280 by 720 view.
            Assert.True(blower.X >= 0 && blower.XMax <= 1280 && blower.Y >= 0 && blower.YMax <= 720, $"the blower is in the view at heap {k}");
        }
        hand.Release();
        Assert.Equal(5, g.starsCleanLeaves);
    }
}
