/*
 * Checks the on-screen frame-rate counters and the helpers that wrap log text in rich-text tags.
 * The counter tests drive frames of known length, so the expected average follows from it: 0.05 s
 * gives 20 FPS and 0.02 s gives 50.
 */
using Playroom.Engine;
using Playroom.Template.Shell.Diagnostics;
using Xunit;

namespace Playroom.Template.Tests.Shell;

public sealed class DiagnosticsTests
{
    [Theory]
    [InlineData(25f, "green")]
    [InlineData(24.99f, "yellow")]
    [InlineData(15f, "yellow")]
    [InlineData(14.99f, "red")]
    public void TheRateColourThresholds(float fps, string colour)
    {
        var expected = colour switch { "green" => Color.Green, "yellow" => Color.Yellow, _ => Color.Red };
        // The limits belong to the better colour: exactly 25 is green and exactly 15 is yellow.
        Assert.Equal(expected, FrameRateCounter.ColorFor(fps));
    }

    [Fact]
    public void TheCounterShowsEachWindowsAverageAndSkipsFramesWithoutTime()
    {
        Text label = null!;
        using var rig = new ShellRig(_ =>
        {
            label = UiFactory.Label("Fps", ShellRig.Canvas.Transform, "", 20, default, Color.Black);
            label.SceneObject.AddComponent<KLU_FPS_Counter>();
        }, "Scene");
        rig.Host.StepFrames(9, 0.05f);
        Assert.Equal("20.00 FPS", label.Content);
        // 20 FPS lies between the limits of 15 and 25, hence yellow.
        Assert.Equal(Color.Yellow, label.Color);

        // Frames without game time must neither change the label nor enter the next average, or
        // the reading after the pause would fall below 50.
        Clock.Scale = 0f;
        rig.Host.StepFrames(20, 0.05f);
        Assert.Equal("20.00 FPS", label.Content);
        Clock.Scale = 1f;
        // 26 frames of 0.02 s make 0.52 s, enough to finish a window and replace the old reading.
        rig.Host.StepFrames(26, 0.02f);
        Assert.Equal("50.00 FPS", label.Content);
        Assert.Equal(Color.Green, label.Color);
    }

    [Fact]
    public void TheDentistCounterShowsTheScreenSizeWhenItHasTheLabel()
    {
        Text size = null!;
        using var rig = new ShellRig(_ =>
        {
            size = UiFactory.Label("Size", ShellRig.Canvas.Transform, "", 20, default, Color.Black);
            var counter = UiFactory.Label("Fps", ShellRig.Canvas.Transform, "", 20, default, Color.Black).SceneObject.AddComponent<ZKE_FPS_Counter>();
            // Assigned while the scene is being built, so the counter has the label by its first
            // frame.
            counter.screenresolution = size;
        }, "Scene");
        rig.Frames(1);
        Assert.Equal($"{Screen.Width}      {Screen.Height}", size.Content);
    }

    [Fact]
    public void TheLogFormattingTags()
    {
        Assert.Equal("<color=red>abc</color>", "abc".Colored(YMO_Colors.red));
        Assert.Equal("<color=#00ff00ff>abc</color>", YMO_StringLoggingExtensions.Colored("abc", "#00ff00ff"));
        Assert.Equal("<size=14>abc</size>", YMO_StringLoggingExtensions.Sized("abc", 14));
        Assert.Equal("<b>abc</b>", YMO_StringLoggingExtensions.Bold("abc"));
        Assert.Equal("<i>abc</i>", YMO_StringLoggingExtensions.Italics("abc"));
        Assert.Equal("<color=lightblue>x</color>", StringLoggingExtensions.Colored("x", Colors.lightblue));
        // Pins the numeric values, with aqua first at 0 and yellow at 20 among 21 names; inserting
        // a colour between them would shift yellow.
        Assert.Equal((0, 20, 21), ((int)Colors.aqua, (int)Colors.yellow, Enum.GetValues<Colors>().Length));
    }
}
