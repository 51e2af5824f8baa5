/*
 * Extension methods that let the art tests ask about single pixels, the covered area and colour
 * strength without repeating thresholds. Coordinates count from the top left, as PixelAt does.
 */
using Xunit;
using Playroom.Art;
using Playroom.Engine;
using SkiaSharp;

namespace Playroom.Engine.Art.Tests;

/// <summary>Pixel probes over generated images.</summary>
internal static class Pixels
{
    /// <summary>
    /// Allows a trace of alpha, below 8 of 255, from smoothed edges; IsSolid leaves the same margin
    /// at the other end.
    /// </summary>
    public static bool IsClear(this ArtImage image, int x, int y) => image.PixelAt(x, y).A < 8;

    public static bool IsSolid(this ArtImage image, int x, int y) => image.PixelAt(x, y).A > 247;

    /// <summary>The smallest rectangle holding every pixel more than half covered.</summary>
    public static SKRectI Coverage(this ArtImage image)
    {
        // The bounds start inside out, so the first covered pixel sets all four; a right edge
        // still at -1 means none was found.
        int left = image.Width, top = image.Height, right = -1, bottom = -1;
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                if (image.PixelAt(x, y).A < 128) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        // Right and bottom are exclusive: a single pixel at (3, 4) gives the rectangle 3, 4, 4, 5
        // with width 1.
        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>Spread between the strongest and weakest channel: 0 for greys, large for vivid colours.</summary>
    public static int Saturation(this Color32 c) => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B));

    /// <summary>
    /// A plain mean of the channels that ignores alpha, so a clear black pixel and a solid one read
    /// the same.
    /// </summary>
    public static float Brightness(this Color32 c) => (c.R + c.G + c.B) / 3f;

    /// <summary>
    /// Alpha is compared as well, so a half-covered edge pixel fails even when its colour is right.
    /// </summary>
    public static void AssertColour(Color expected, Color32 actual, int tolerance = 2)
    {
        var e = expected.ToColor32();
        Assert.True(Math.Abs(e.R - actual.R) <= tolerance && Math.Abs(e.G - actual.G) <= tolerance
            && Math.Abs(e.B - actual.B) <= tolerance && Math.Abs(e.A - actual.A) <= tolerance,
            $"expected {e}, got {actual}");
    }
}
