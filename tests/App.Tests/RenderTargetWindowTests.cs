/*
 * Saves the scene's 40th frame from a child process and samples it around three picture centres.
 * The colour tests compare channels instead of exact values, which leaves room for shading. Red in
 * the middle, green below and blue above show that a picture is upright.
 */
using System.Numerics;
using Playroom.App.Demos;
using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>
/// The render target scene in a real window: the target camera's cube reaches the screen upright as
/// drawn, through the heart-shaped mask, and as a copy read back from the target.
/// </summary>
public class RenderTargetWindowTests
{
    private static bool IsCube(Color32 c) => c.R > 80 && c.R > 2 * c.G && c.R > 2 * c.B;

    private static bool IsSky(Color32 c) => c.B > c.R + 40 && c.B > c.G;

    private static bool IsGround(Color32 c) => c.G > c.R + 60 && c.G > c.B + 60;

    [SkippableFact]
    public void TheFilmedCubeShowsInEveryPictureUprightAndInsideTheHeart()
    {
        var xvfb = ProgramRun.FindOnPath("xvfb-run");
        Skip.If(xvfb is null, "xvfb-run is not installed");
        var file = TestRunFolder.File("target.png");
        File.Delete(file);

        var (code, output) = ProgramRun.Run(xvfb, "--scene", RenderTargetDemoScene.Name, "--frames", "40", "--screenshot", file);

        Assert.True(code == 0, output);
        Assert.DoesNotContain("drawn as rectangles", output);
        var shot = Png.Decode(File.ReadAllBytes(file))!;
        // A spot near the bottom-left corner gives the page colour that the masked-off parts of
        // the heart must equal exactly.
        var page = shot.GetPixel32(20, 20);
        float half = RenderTargetDemoScene.PictureSide / 2;
        foreach (var (name, offset) in new[] { "live", "heart", "copy" }.Zip(RenderTargetDemoScene.PictureCentres))
        {
            // The screen's middle is (640, 360) and y grows upwards, so -half + 20 lies 20 pixels
            // above a picture's bottom edge.
            var centre = new Vector2(640, 360) + offset;
            Color32 At(float dx, float dy) => shot.GetPixel32((int)(centre.X + dx), (int)(centre.Y + dy));
            int cube = 0;
            // Steps of 4 from -60 to 56 give 30 by 30 samples, the 900 in the message.
            for (int dy = -60; dy < 60; dy += 4)
                for (int dx = -60; dx < 60; dx += 4)
                    if (IsCube(At(dx, dy))) cube++;
            Assert.True(cube > 200, $"{name}: {cube} of 900 samples near the centre hold the cube's red");
            Assert.True(IsGround(At(0, -half + 20)), $"{name}: the bottom should be ground, got {At(0, -half + 20)}");
            if (name == "heart")
            {
                Assert.True(IsSky(At(-half * 0.5f, half * 0.6f)), $"heart: its left lobe should show the sky, got {At(-half * 0.5f, half * 0.6f)}");
                // Both bottom corners and the notch between the lobes lie outside the heart.
                Assert.Equal(page, At(-half + 10, -half + 10));
                Assert.Equal(page, At(half - 10, -half + 10));
                Assert.Equal(page, At(0, half - 10));
            }
            else Assert.True(IsSky(At(0, half - 20)), $"{name}: the top should be sky, got {At(0, half - 20)}");
        }
    }
}
