/*
 * Opens the options, clears the canvas, ends an ad if one is up, and writes the ad calls and the
 * pop-up, drawing and blocking state to the test output; it asserts nothing, so it fails only when
 * a step throws.
 */
using Playroom.Engine;
using Xunit;
using Xunit.Abstractions;

namespace Playroom.Games.FingerPainting.Tests;

public class TmpDbg(ITestOutputHelper o)
{
    [Fact]
    public void Dump()
    {
        using var run = new PaintRun().Ready();
        run.Tap("Canvas/ButtonOptions");
        run.Seconds(1f);
        run.Tap("Canvas/PopUps/PopUpOptions/AnimationHolder/Body/ButtonClearAll");
        o.WriteLine($"showing {run.Network.Showing?.Kind} calls {string.Join(",", run.Network.Calls.TakeLast(4))}");
        run.Seconds(0.5f);
        if (run.Network.Showing is not null) run.Network.EndShow(false);
        run.Seconds(2f);
        o.WriteLine($"options {World.Find("Canvas/PopUps/PopUpOptions")?.ActiveSelf} draw {run.Engine.drawEnabled} block {PaintRun.Blocked}");
    }
}
