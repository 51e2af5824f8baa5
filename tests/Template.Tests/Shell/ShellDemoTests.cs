/*
 * Drives the demo scene through real taps and key presses, running the same open-and-close check
 * once for each menu generation, with the arrow tap at the end of a pass switching to the other.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Demo;
using Xunit;

namespace Playroom.Template.Tests.Shell;

public sealed class ShellDemoTests
{
    // Tap the settings button, let it open, press back, let it close; then the arrow switches generation.
    [Fact]
    public void BothGenerationsOpenATappedPopUpAndCloseItByTheBackKey()
    {
        var table = new BuildTable();
        table.Add(ShellDemoScene.Name, null, ShellDemoScene.Build);
        using var host = new HeadlessHost(table, 1).Start(ShellDemoScene.Name);
        host.StepFrames(3, ShellRig.Frame);
        foreach (var generation in new[] { "trigger", "flag" })
        {
            // Looked up afresh in each pass, so the check uses the panel that exists after the
            // switch.
            var settings = ShellPieces.PanelNamed("PopUpSettings");
            host.Tap(new Vector2(220, 380));
            // One second leaves time for the pop-up's animation before its state is read.
            host.StepFor(1f, ShellRig.Frame);
            Assert.True(settings.ActiveSelf, generation);

            host.PressKey(Key.Escape);
            host.StepFor(1f, ShellRig.Frame);
            Assert.False(settings.ActiveSelf, generation);

            host.Tap(new Vector2(1180, 92));
            host.StepFrames(3, ShellRig.Frame);
        }
        // Two arrow taps, one per pass, lead back to the generation the demo began with.
        Assert.Equal(DemoGeneration.Triggered, ShellDemoScene.Generation);
    }
}
