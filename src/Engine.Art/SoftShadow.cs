using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Playroom.Art;

/// <summary>
/// A soft drop shadow falling a little below whatever is drawn inside <see cref="Around"/>. The drawing
/// is made on its own surface; its coverage is blurred (<see cref="GridBlur"/>, at a fraction of the
/// cost of a blurred layer) and laid under it in the shadow colour. The loops are compiled optimised at
/// once: they run during start-up, before tiered compilation would reach them.
/// </summary>
internal static class SoftShadow
{
    private static readonly SKColor shade = new(20, 30, 50, 80);

    private static float Offset(float side) => side * 0.04f;

    private static float Blur(float side) => side * 0.025f;

    /// <summary>The area left for the drawing once room is kept for the shadow's blur and drop.</summary>
    public static SKRect Inset(SKRect area, float side)
    {
        var spread = Blur(side) * 2;
        return new SKRect(area.Left + spread, area.Top + spread, area.Right - spread, area.Bottom - spread - Offset(side));
    }

    /// <summary>Draws <paramref name="draw"/> with its shadow onto the canvas (which must not be transformed).</summary>
    public static void Around(SKCanvas canvas, float side, Action<SKCanvas> draw)
    {
        var bounds = canvas.DeviceClipBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        var info = new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        draw(surface.Canvas);
        surface.Canvas.Flush();
        using var pixmap = surface.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        LayUnder(pixels, info.Width, info.Height, Blur(side), Offset(side));
        using var image = SKImage.FromPixels(pixmap);
        canvas.DrawImage(image, bounds.Left, bounds.Top);
    }

    /// <summary>
    /// Puts the blurred, dropped coverage of premultiplied RGBA pixels under them, in the shadow colour.
    /// The coverage is blurred on a grid a few pixels coarse (the blur is many pixels wide, so nothing is
    /// lost) and read back with bilinear sampling.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void LayUnder(Span<uint> pixels, int width, int height, float sigma, float drop)
    {
        int cell = Math.Clamp((int)(sigma / 2.5f), 1, 8);
        int gridWidth = (width + cell - 1) / cell, gridHeight = (height + cell - 1) / cell;
        var coverage = new float[gridWidth * gridHeight];
        float perPixel = 1f / (cell * cell * 255f);
        for (int y = 0; y < height; y++)
        {
            int row = y / cell * gridWidth;
            for (int x = 0; x < width; x++) coverage[row + x / cell] += (pixels[y * width + x] >> 24) * perPixel;
        }
        // The coarse cells already spread the coverage a little; the blur adds the rest.
        float gridSigma = MathF.Sqrt(MathF.Max(sigma * sigma - (cell * cell - 1) / 12f, 0.25f)) / cell;
        GridBlur.Apply(coverage, gridWidth, gridHeight, gridSigma);
        float shadeAlpha = shade.Alpha / 255f;
        for (int y = 0; y < height; y++)
        {
            // The shadow falls down the image: row y shows the coverage of row y - drop.
            float gridY = (y - drop + 0.5f) / cell - 0.5f;
            for (int x = 0; x < width; x++)
            {
                ref uint pixel = ref pixels[y * width + x];
                uint alpha = pixel >> 24;
                if (alpha == 255) continue;
                float a = Bilinear(coverage, gridWidth, gridHeight, (x + 0.5f) / cell - 0.5f, gridY);
                float under = a * shadeAlpha * (1 - alpha / 255f);
                if (under > 0) pixel = Over(pixel, under);
            }
        }
    }

    /// <summary>The grid read between its cell centres; outside it, zero.</summary>
    private static float Bilinear(float[] grid, int width, int height, float x, float y)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float tx = x - x0, ty = y - y0;
        float top = Cell(grid, width, height, x0, y0) * (1 - tx) + Cell(grid, width, height, x0 + 1, y0) * tx;
        float bottom = Cell(grid, width, height, x0, y0 + 1) * (1 - tx) + Cell(grid, width, height, x0 + 1, y0 + 1) * tx;
        return top * (1 - ty) + bottom * ty;
    }

    private static float Cell(float[] grid, int width, int height, int x, int y) =>
        x < 0 || y < 0 || x >= width || y >= height ? 0 : grid[y * width + x];

    /// <summary>Adds the shadow colour at the given premultiplied alpha under a premultiplied pixel.</summary>
    private static uint Over(uint pixel, float under)
    {
        uint r = pixel & 0xFF, g = (pixel >> 8) & 0xFF, b = (pixel >> 16) & 0xFF, a = pixel >> 24;
        r = Math.Min(255u, r + (uint)MathF.Round(shade.Red * under));
        g = Math.Min(255u, g + (uint)MathF.Round(shade.Green * under));
        b = Math.Min(255u, b + (uint)MathF.Round(shade.Blue * under));
        a = Math.Min(255u, a + (uint)MathF.Round(255 * under));
        return r | g << 8 | b << 16 | a << 24;
    }
}
