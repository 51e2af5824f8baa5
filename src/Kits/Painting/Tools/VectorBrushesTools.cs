/*
 * Stamps circles and rectangles into the engine's pixels, and draws lines by passing a stamp
 * method to StampLine.Walk. Colour, sizes, pattern and modes are read from the engine at each
 * stamp, so they must be set before the call. Circles respect black centres, the area lock and the
 * blending mode, while rectangles copy their colour or texels straight over the clipped area.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting.Tools;

/// <summary>Circle and rectangle stamps, plain or from the pattern, and lines of them.</summary>
public static class VectorBrushesTools
{
    public static void DrawCircle(int x, int y, Tintora paintEngine)
    {
        var e = paintEngine;
        if (StampRules.RefusesCentre(e, x, y)) return;
        int r = e.brushSize;
        if (r <= 0) return;
        var c = e.paintColor;
        float t = e.brushAlphaStrength * (c.A / 255f);
        // Copies with CircleAlphaOnlyWhenOpaque leave canvas alpha alone for a translucent colour
        // and blend it at full brush strength for an opaque one. The others use the colour's own t
        // for alpha too: strength 0.5 with A 128 gives about 0.25.
        float alphaT = !e.Copy.CircleAlphaOnlyWhenOpaque ? t : c.A == 255 ? e.brushAlphaStrength : 0f;
        var px = e.pixels;
        int w = e.texWidth, h = e.texHeight, rr = r * r;
        for (int dy = -r; dy < r; dy++)
        {
            int Y = y + dy;
            if (Y < 0 || Y >= h) continue;
            for (int dx = -r; dx < r; dx++)
            {
                int X = x + dx;
                // The strict radius test makes the circle symmetric although the loops stop at r -
                // 1: offset -r is dropped since r * r is not below rr. Radius 1 paints one pixel,
                // and radius 3 is five pixels wide.
                if (X < 0 || X >= w || dx * dx + dy * dy >= rr) continue;
                int i = (Y * w + X) * 4;
                if (!StampRules.LockAllows(e, i)) continue;
                if (e.useAdditiveColors) StampRules.BlendPixel(px, i, c.R, c.G, c.B, c.A, t, alphaT);
                else StampRules.Overwrite(px, i, c);
            }
        }
    }

    public static void DrawPatternCircle(int x, int y, Tintora paintEngine) =>
        PatternCircle(x, y, paintEngine.patternBrushBytes, paintEngine.brushSize, paintEngine, paintEngine.Copy.OverwriteMinimumAlpha);

    /// <summary>A circle of the given radius whose pixels take their texel from a pattern buffer.</summary>
    internal static void PatternCircle(int x, int y, byte[] source, int r, Tintora e, byte overwriteMinimumAlpha)
    {
        if (StampRules.RefusesCentre(e, x, y) || r <= 0) return;
        var px = e.pixels;
        int w = e.texWidth, h = e.texHeight, rr = r * r, pw = e.customPatternWidth, ph = e.customPatternHeight;
        for (int dy = -r; dy < r; dy++)
        {
            int Y = y + dy;
            if (Y < 0 || Y >= h) continue;
            for (int dx = -r; dx < r; dx++)
            {
                int X = x + dx;
                if (X < 0 || X >= w || dx * dx + dy * dy >= rr) continue;
                int i = (Y * w + X) * 4;
                // The texel comes from canvas coordinates, not from the offset within the stamp,
                // so overlapping stamps show one continuous tiling.
                int p = StampRules.PatternIndex(X, Y, pw, ph, source.Length);
                if (p < 0 || !StampRules.LockAllows(e, i)) continue;
                byte a = source[p + 3];
                if (e.useAdditiveColors)
                {
                    float t = e.brushAlphaStrength * (a / 255f);
                    // Each texel's own alpha scales the strength, so transparent texels change
                    // nothing when blending.
                    StampRules.BlendPixel(px, i, source[p], source[p + 1], source[p + 2], a, t, t);
                }
                else if (a >= overwriteMinimumAlpha) Buffer.BlockCopy(source, p, px, i, 4);
            }
        }
    }

    public static void DrawRectangle(int px, int py, Tintora paintEngine) => Rectangle(px, py, paintEngine, fromPattern: false);

    public static void DrawPatternRectangle(int px, int py, Tintora paintEngine)
    {
        if (paintEngine.Copy.LogsPatternRectangle) Log.Info("DrawPatternRectangle");
        Rectangle(px, py, paintEngine, fromPattern: true);
    }

    private static void Rectangle(int px, int py, Tintora e, bool fromPattern)
    {
        int W = e.customBrushWidth, H = e.customBrushHeight;
        if (W < 1 || H < 1) return;
        // Odd sizes centre on the point and even sizes extend one further to the left and top: at
        // px 10, width 5 covers 8 to 12 and width 4 covers 8 to 11.
        int x0 = px - W / 2, y0 = py - H / 2, w = e.texWidth;
        var c = e.paintColor;
        var pattern = e.patternBrushBytes;
        for (int Y = Math.Max(y0, 0); Y < Math.Min(y0 + H, e.texHeight); Y++)
            for (int X = Math.Max(x0, 0); X < Math.Min(x0 + W, w); X++)
            {
                int i = (Y * w + X) * 4;
                if (fromPattern)
                {
                    int p = StampRules.PatternIndex(X, Y, e.customPatternWidth, e.customPatternHeight, pattern.Length);
                    if (p >= 0) Buffer.BlockCopy(pattern, p, e.pixels, i, 4);
                }
                else StampRules.Overwrite(e.pixels, i, c);
            }
    }

    /// <summary>
    /// Half the radius as spacing keeps the circles overlapping: brushSize 10 stamps every 6
    /// points.
    /// </summary>
    public static void DrawLine(Vector2 start, Vector2 end, Tintora paintEngine) =>
        StampLine.Walk(start, end, paintEngine.brushSize >> 1, paintEngine, DrawCircle);

    public static void DrawLineWithPattern(Vector2 start, Vector2 end, Tintora paintEngine) =>
        StampLine.Walk(start, end, paintEngine.brushSize >> 1, paintEngine, DrawPatternCircle);

    /// <summary>
    /// The smaller half side sets the gap, so stamps overlap in either direction: a 20 x 8 brush
    /// stamps every 5 points.
    /// </summary>
    public static void DrawLineWithVectorBrush(Vector2 start, Vector2 end, Tintora paintEngine) =>
        StampLine.Walk(start, end, Math.Min(paintEngine.customBrushWidth >> 1, paintEngine.customBrushHeight >> 1), paintEngine, DrawRectangle);
}
