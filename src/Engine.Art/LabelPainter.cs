using Playroom.Engine;
using SkiaSharp;

namespace Playroom.Art;

/// <summary>Letters a single line of text with the label font, with an optional outline under the fill.</summary>
internal static class LabelPainter
{
    public static SKFont Font(TextStyle style, float size) =>
        new(ArtFonts.Label(style.Bold).Typeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias };

    /// <summary>Draws the text with its pen at <paramref name="origin"/> on the baseline.</summary>
    public static void Draw(SKCanvas canvas, string text, SKFont font, SKPoint origin, Color color, TextStyle style)
    {
        var shaped = ArtFonts.Label(style.Bold);
        var outline = style.OutlinePixels(font.Size);
        if (style.Outline is { } outlineColour && outline > 0)
        {
            using var stroke = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = outline * 2,
                StrokeJoin = SKStrokeJoin.Round,
                Color = outlineColour.ToSk(),
            };
            TextLayout.Draw(canvas, shaped, font, text, origin, stroke);
        }
        using var fill = new SKPaint { IsAntialias = true, Color = color.ToSk() };
        TextLayout.Draw(canvas, shaped, font, text, origin, fill);
    }

    /// <summary>
    /// Draws the text as large as fits in the box (up to <paramref name="maxSize"/>), centred. Single
    /// characters centre on their ink; longer labels sit on a cap-height line so words with descenders do not jump.
    /// </summary>
    public static void DrawCentred(SKCanvas canvas, string text, SKRect box, float maxSize, Color color, TextStyle style)
    {
        using var font = Font(style, maxSize);
        var layout = Measure(text, font, style);
        var inkWidth = layout.Bounds.Width + 2 * style.OutlinePixels(font.Size);
        if (inkWidth > box.Width && inkWidth > 0)
        {
            font.Size = Math.Max(1, font.Size * box.Width / inkWidth);
            layout = Measure(text, font, style);
        }
        var x = box.MidX - layout.Bounds.MidX;
        var y = text.Length <= 2 && !layout.Bounds.IsEmpty
            ? box.MidY - layout.Bounds.MidY
            : box.MidY + font.Metrics.CapHeight / 2;
        Draw(canvas, text, font, new SKPoint(x, y), color, style);
    }

    public static TextLayout Measure(string text, SKFont font, TextStyle style) =>
        TextLayout.Measure(ArtFonts.Label(style.Bold), font, text);
}
