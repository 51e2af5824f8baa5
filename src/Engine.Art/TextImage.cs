/*
 * Measures the text first, sizes the image from glyph boxes, advance and font metrics together,
 * then has LabelPainter draw at an origin that keeps them inside.
 */
using Playroom.Engine;
using SkiaSharp;

namespace Playroom.Art;

/// <summary>Renders a word or number label to an image just large enough to hold it.</summary>
public static class TextImage
{
    public static ArtImage Render(string text, float fontSize, Color color, TextStyle? style = null)
    {
        style ??= TextStyle.Plain;
        var size = Math.Clamp(fontSize, 1, SkiaDrawing.MaxSide / 2f);
        using var font = LabelPainter.Font(style, size);
        var layout = LabelPainter.Measure(text, font, style);
        var metrics = font.Metrics;

        var margin = MathF.Ceiling(style.OutlinePixels(size) + size * 0.06f);
        var left = Math.Min(0, layout.Bounds.Left);
        var right = Math.Max(layout.Advance, layout.Bounds.Right);
        var top = Math.Min(metrics.Ascent, layout.Bounds.Top);
        var bottom = Math.Max(metrics.Descent, layout.Bounds.Bottom);
        // Around is given twice the font size, so the shadow falls 0.08 of size with a blur sigma
        // of 0.05; two sigmas below that is 0.18, the 0.06 in margin plus this 0.12.
        var shadowDrop = style.Shadow ? size * 0.12f : 0;

        var width = SkiaDrawing.Side((int)MathF.Ceiling(right - left + 2 * margin), "text");
        var height = SkiaDrawing.Side((int)MathF.Ceiling(bottom - top + 2 * margin + shadowDrop), "text");
        // Bounds are relative to the pen: a glyph reaching 3 pixels left of it moves the origin 3
        // right.
        var origin = new SKPoint(margin - left, margin - top);
        return SkiaDrawing.Draw(width, height, canvas =>
        {
            if (style.Shadow) SoftShadow.Around(canvas, size * 2, layer => LabelPainter.Draw(layer, text, font, origin, color, style));
            else LabelPainter.Draw(canvas, text, font, origin, color, style);
        });
    }
}
