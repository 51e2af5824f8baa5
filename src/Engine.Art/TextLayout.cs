using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Playroom.Art;

/// <summary>
/// Where a shaped run of text lands: the union of its glyph boxes relative to the pen origin on the baseline.
/// Shaping first means ligatures, joiner sequences and skin tones are measured as the single glyph they draw as.
/// </summary>
internal readonly record struct TextLayout(SKRect Bounds, float Advance, int GlyphCount, bool HasMissingGlyph)
{
    public static TextLayout Measure(ShapedFont shapedFont, SKFont font, string text)
    {
        var result = shapedFont.Shaper.Shape(text, font);
        var glyphs = result.Codepoints.Select(c => (ushort)c).ToArray();
        if (glyphs.Length == 0) return new TextLayout(SKRect.Empty, 0, 0, false);
        font.GetGlyphWidths(glyphs, out var boxes);
        var union = SKRect.Empty;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var box = boxes[i];
            if (box.IsEmpty) continue;
            box.Offset(result.Points[i]);
            if (union.IsEmpty) union = box;
            else union.Union(box);
        }
        return new TextLayout(union, result.Width, glyphs.Length, glyphs.Contains((ushort)0));
    }

    public static void Draw(SKCanvas canvas, ShapedFont shapedFont, SKFont font, string text, SKPoint origin, SKPaint paint) =>
        canvas.DrawShapedText(shapedFont.Shaper, text, origin, font, paint);
}
