using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>
/// What the window shows of a fading shape: every pixel of the blinking star in the animation demo
/// lies on the blends of the sky, its fill and its outline, never darker than all three.
/// </summary>
public class FadeOnScreenTests
{
    private const float Tolerance = 10f;

    [SkippableFact]
    public void TheFadingStarOnScreenBlendsWithTheSkyWithoutDarkening()
    {
        var missing = WindowSession.Missing();
        Skip.If(missing is not null, missing);
        // A busy machine may take a while to draw the first frames; the star keeps blinking meanwhile.
        var steps = new[] { "wait 2" }.Concat(Enumerable.Range(0, 6).SelectMany(_ => new[] { "shot", "wait 0.11" })).ToArray();

        // Without banners the window is the game's picture alone and fills this screen.
        var shots = WindowSession.Run(1280, 720, steps, "--scene", "AnimDemo", "--ads", "off");

        var sky = Rgb(ArtPalette.Lighten(ArtPalette.Sky, 0.5f));
        var fill = Rgb(ArtPalette.Sunshine);
        var outline = Rgb(ArtPalette.Tangerine);
        bool midFade = false;
        foreach (var shot in shots)
        {
            // The star stands at (890, 210) from the top-left; the pop-up, even swollen with its shadow, stays left of x = 845.
            for (int y = 150; y < 275; y++)
                for (int x = 845; x < 955; x++)
                {
                    var c = shot.GetPixel32(x, shot.Height - 1 - y);
                    var p = new Vector3(c.R, c.G, c.B);
                    float off = DistanceToTriangle(p, sky, fill, outline);
                    Assert.True(off <= Tolerance, $"pixel ({x}, {y}) {c} is {off:0} levels off the blends of sky, fill and outline");
                }
            var centre = shot.GetPixel32(890, shot.Height - 1 - 215);
            var middle = new Vector3(centre.R, centre.G, centre.B);
            if (Vector3.Distance(middle, sky) > 25 && Vector3.Distance(middle, fill) > 25) midFade = true;
        }
        Assert.True(midFade, "no capture caught the star half-faded");
    }

    private static Vector3 Rgb(Color color)
    {
        var c = color.ToColor32();
        return new Vector3(c.R, c.G, c.B);
    }

    /// <summary>The distance from <paramref name="p"/> to the nearest point of the triangle abc.</summary>
    private static float DistanceToTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var onPlane = p - Vector3.Dot(p - a, normal) * normal;
        bool inside = Same(Vector3.Cross(b - a, onPlane - a), normal) && Same(Vector3.Cross(c - b, onPlane - b), normal) && Same(Vector3.Cross(a - c, onPlane - c), normal);
        if (inside) return Vector3.Distance(p, onPlane);
        return Math.Min(DistanceToSegment(p, a, b), Math.Min(DistanceToSegment(p, b, c), DistanceToSegment(p, c, a)));
    }

    private static bool Same(Vector3 v, Vector3 normal) => Vector3.Dot(v, normal) >= 0;

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        float t = Math.Clamp(Vector3.Dot(p - a, b - a) / (b - a).LengthSquared(), 0f, 1f);
        return Vector3.Distance(p, a + t * (b - a));
    }
}
