/*
 * Paints bitmap stamps and thick line segments into the engine's pixel array, which holds four
 * bytes per texel in rows of texWidth. DrawLineWithBrush hands the stamp method to StampLine.Walk,
 * so a joined stroke obeys the same rules as a single stamp. Line segments take a separate route:
 * DrawLineBrush steps between the points while Plot clips and overwrites texel by texel. Nothing
 * here uploads the texture, so the caller must do that or set textureNeedsUpdate.
 */
using System.Numerics;

namespace Playroom.Kits.Painting.Tools;

/// <summary>Bitmap brush stamps with their four colour sources, and the thick line and edge circles of line paint.</summary>
public static class BitmapBrushesTools
{
    public static void DrawCustomBrush2(int px, int py, Tintora paintEngine)
    {
        var e = paintEngine;
        int W = e.customBrushWidth, H = e.customBrushHeight;
        if (W < 1 || H < 1) return;
        var mode = e.brushMode;
        // An undefined value would otherwise reach the default case below and paint the pattern.
        if (!Enum.IsDefined(mode)) return;
        // Integer halves centre an odd brush and leave an even one a texel low: W = 5 at px = 10
        // covers 8 to 12, W = 4 covers 8 to 11.
        int x0 = px - (e.Copy.BitmapStampUsesWidthHalf ? e.customBrushWidthHalf : W / 2);
        int y0 = py - (e.Copy.BitmapStampUsesWidthHalf ? e.customBrushWidthHalf : H / 2);
        var c = e.paintColor;
        // Blend weight used when the brush's own alpha is switched off: strength 0.5 with paint
        // alpha 51 gives 0.5 * 0.2 = 0.1.
        float t0 = e.brushAlphaStrength * (c.A / 255f);
        var brush = e.customBrushBytes;
        var pixels = e.pixels;
        var pattern = e.patternBrushBytes;
        int w = e.texWidth, h = e.texHeight;
        // Matters only when overwriting: with a minimum of 101, a brush texel of alpha 100 leaves
        // the canvas texel as it was.
        byte minimumAlpha = mode == BrushProperties.Simple && e.useCustomBrushAlpha ? e.Copy.OverwriteMinimumAlpha : (byte)0;
        for (int r = 0; r < H; r++)
        {
            int Y = y0 + r;
            if (Y < 0 || Y >= h) continue;
            for (int col = 0; col < W; col++)
            {
                int X = x0 + col, b = (r * W + col) * 4;
                if (X < 0 || X >= w || b + 3 >= brush.Length) continue;
                int i = (Y * w + X) * 4;
                if (!e.canDrawOnBlack && StampRules.IsBlack(pixels, i)) continue;
                byte a = brush[b + 3];
                // Alpha 0 cuts out the brush's shape in every mode, even with useCustomBrushAlpha
                // off.
                if (a == 0 || !StampRules.LockAllows(e, i)) continue;
                int source;
                byte[] from;
                switch (mode)
                {
                    case BrushProperties.Clear:
                        Write(pixels, i, e.clearColor, e.useAdditiveColors, e.useCustomBrushAlpha ? a / 255f : t0);
                        continue;
                    case BrushProperties.Default:
                        Write(pixels, i, c, e.useAdditiveColors, e.useCustomBrushAlpha ? a / 255f : t0);
                        continue;
                    case BrushProperties.Simple:
                        (from, source) = (brush, b);
                        break;
                    default:
                        // The lookup takes canvas coordinates, not brush ones, so overlapping
                        // stamps continue one pattern; a negative index means no texel to copy.
                        source = StampRules.PatternIndex(X, Y, e.customPatternWidth, e.customPatternHeight, pattern.Length);
                        if (source < 0) continue;
                        from = pattern;
                        break;
                }
                if (e.useAdditiveColors)
                {
                    float t = e.useCustomBrushAlpha ? a / 255f : t0;
                    StampRules.BlendPixel(pixels, i, from[source], from[source + 1], from[source + 2], from[source + 3], t, t);
                }
                else if (a >= minimumAlpha) Buffer.BlockCopy(from, source, pixels, i, 4);
            }
        }
    }

    private static void Write(byte[] pixels, int i, Engine.Color32 target, bool blend, float t)
    {
        if (blend) StampRules.BlendPixel(pixels, i, target.R, target.G, target.B, target.A, t, t);
        else StampRules.Overwrite(pixels, i, target);
    }

    public static void DrawLineWithBrush(Vector2 start, Vector2 end, Tintora paintEngine) =>
        StampLine.Walk(start, end, paintEngine.brushSize >> 1, paintEngine, DrawCustomBrush2);

    /// <summary>A circle of radius <paramref name="size"/> filled from <paramref name="patternSource"/> (the edge of line paint).</summary>
    public static void DrawPatternCircle(int x, int y, byte[] patternSource, int size, Tintora paintEngine) =>
        VectorBrushesTools.PatternCircle(x, y, patternSource, size, paintEngine, overwriteMinimumAlpha: 0);

    /// <summary>
    /// A thick line of perpendicular spans between two points, excluding both ends; pixels are
    /// overwritten with the paint colour or with their texel from <paramref name="patternSource"/>.
    /// </summary>
    public static void DrawLineBrush(Vector2 start, Vector2 end, int size, bool isPattern, byte[]? patternSource, Tintora paintEngine)
    {
        int x0 = (int)start.X, y0 = (int)start.Y, x1 = (int)end.X, y1 = (int)end.Y;
        int dx = x1 - x0, dy = y1 - y0, sx = dx < 0 ? -1 : 1, sy = dy < 0 ? -1 : 1, half = size / 2;
        int adx = Math.Abs(dx), ady = Math.Abs(dy), x = x0, y = y0;
        // Non-null marks a pattern line for Plot, so a missing pattern becomes an empty array
        // instead of falling back to the paint colour.
        var source = isPattern ? patternSource ?? [] : null;
        if (2 * adx > 2 * ady)
        {
            if (adx < 2) return;
            // Integer error stepping along the longer axis: (0,0) to (5,2) starts at err = -1 and
            // visits (1,0), (2,1), (3,1), (4,2), then stops one short of the end.
            int err = 2 * ady - adx;
            while (Math.Abs(x - x1) > 1)
            {
                if (err >= 0)
                {
                    y += sy;
                    err -= 2 * adx;
                }
                x += sx;
                Plot(x, y, source, paintEngine);
                // Size 4 covers y - 2 to y + 1. The span is vertical, not truly perpendicular, so
                // a slanted line comes out thinner than size.
                for (int i = 0; i < size; i++) Plot(x, y - half + i, source, paintEngine);
                err += 2 * ady;
            }
        }
        else
        {
            // Equal distances also take this branch, with horizontal spans; under 2 there is no
            // texel between the ends.
            if (ady < 2) return;
            int err = 2 * adx - ady;
            while (Math.Abs(y - y1) > 1)
            {
                if (err >= 0)
                {
                    x += sx;
                    err -= 2 * ady;
                }
                y += sy;
                Plot(x, y, source, paintEngine);
                for (int i = 0; i < size; i++) Plot(x - half + i, y, source, paintEngine);
                err += 2 * adx;
            }
        }
    }

    /// <summary>
    /// Clips each texel by itself, so spans may overhang the canvas. Repeated plots of one texel
    /// are harmless because it is replaced, not blended.
    /// </summary>
    private static void Plot(int x, int y, byte[]? pattern, Tintora e)
    {
        if (x < 0 || y < 0 || x >= e.texWidth || y >= e.texHeight) return;
        int i = (y * e.texWidth + x) * 4;
        if (pattern is null)
        {
            StampRules.Overwrite(e.pixels, i, e.paintColor);
            return;
        }
        int p = StampRules.PatternIndex(x, y, e.customPatternWidth, e.customPatternHeight, pattern.Length);
        if (p >= 0) Buffer.BlockCopy(pattern, p, e.pixels, i, 4);
    }
}
