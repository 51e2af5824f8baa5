/*
 * Runs ten frames of the program on a virtual screen and judges it by its exit code, its printed
 * lines and the screenshot it writes. Skipped where xvfb-run is not installed.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests;

public class WindowSmokeTests
{
    [SkippableFact]
    public void TheLauncherRendersAColourfulScreenshotUnderXvfbWithAQuietStart()
    {
        var xvfb = ProgramRun.FindOnPath("xvfb-run");
        Skip.If(xvfb is null, "xvfb-run is not installed");
        var file = TestRunFolder.File("smoke.png");
        // A picture left from before would let a run that wrote none pass; deleting a file that
        // does not exist does nothing.
        File.Delete(file);

        var (code, output) = ProgramRun.Run(xvfb, "--frames", "10", "--screenshot", file);

        Assert.True(code == 0, output);
        // A quiet start: no library chatter, at most the one line about a missing sound device.
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.True(lines.Length <= 1 && lines.All(l => l == "No sound device; the game runs silently"), output);
        var picture = Png.Decode(File.ReadAllBytes(file));
        Assert.NotNull(picture);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        var pixels = picture.GetPixels32();
        // A blank or single-colour window has the right size too, so the size check alone would
        // not notice it.
        Assert.True(pixels.Distinct().Count() > 500, "The launcher should draw many colours, not a plain fill.");
    }
}
