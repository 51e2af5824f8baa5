/*
 * Lets the child program draw 20 frames on a virtual display and save a PNG, then decodes it and
 * counts the pixels whose alpha is not 255.
 */
using Xunit;

namespace Playroom.App.Tests;

/// <summary>Screenshots are opaque like the screen, translucent decorations and fades included.</summary>
public class OpaqueScreenshotTests
{
    [SkippableTheory]
    [InlineData("TopMenu")]
    [InlineData("AnimDemo")]
    public void EveryPixelOfTheScreenshotIsOpaque(string scene)
    {
        var xvfb = ProgramRun.FindOnPath("xvfb-run");
        Skip.If(xvfb is null, "xvfb-run is not installed");
        var file = Path.Combine(Path.GetTempPath(), $"playroom-opaque-{scene}-{Environment.ProcessId}.png");
        // Clears a leftover, so the picture decoded below comes from this run; Delete accepts a
        // missing file.
        File.Delete(file);

        var (code, output) = ProgramRun.Run(xvfb, "--scene", scene, "--frames", "20", "--screenshot", file);

        Assert.True(code == 0, output);
        var pixels = Playroom.Engine.Png.Decode(File.ReadAllBytes(file))!.GetPixels32();
        File.Delete(file);
        Assert.Equal(0, pixels.Count(p => p.A != 255));
    }
}
