/*
 * Turns a PictureSource into a square ArtImage by choosing what to draw, while Framed decides
 * where. Framed works inwards: padding, then the optional disc, then the optional shadow, and
 * passes the box that is left to the drawing callback. Emoji are measured at a trial size and
 * scaled to that box; tiles and the question mark go through ShapePainter and LabelPainter.
 */
using Playroom.Engine;
using SkiaSharp;

namespace Playroom.Art;

/// <summary>Draws a catalogue picture (emoji, lettered tile or the question-mark fallback) centred on a transparent square.</summary>
internal static class PicturePainter
{
    /// <summary>
    /// Trial font size for measuring; fitting uses only the ratio to it.
    /// </summary>
    private const float MeasureSize = 100;

    /// <summary>
    /// A Painted source has to carry a Painter, and a Tile needs non-empty text, as its first
    /// character picks the colour.
    /// </summary>
    public static ArtImage Render(PictureSource source, int size, PictureOptions options) => source.Kind switch
    {
        PictureSourceKind.Tile => Tile(source.Text, size, options),
        PictureSourceKind.Painted => Framed(size, options, (canvas, box) => source.Painter!(new PictureCanvas(canvas, box))),
        _ => Emoji(source.Text, size, options),
    };

    /// <summary>Whether the emoji font has every glyph the text shapes to.</summary>
    public static bool CanDrawEmoji(string text)
    {
        using var font = new SKFont(ArtFonts.Emoji.Typeface, MeasureSize);
        var layout = TextLayout.Measure(ArtFonts.Emoji, font, text);
        // Empty bounds are refused as well, because DrawEmoji would leave such a picture blank.
        return layout.GlyphCount > 0 && !layout.HasMissingGlyph && !layout.Bounds.IsEmpty;
    }

    public static ArtImage Emoji(string text, int size, PictureOptions options) =>
        Framed(size, options, (canvas, box) => DrawEmoji(canvas, text, box));

    /// <summary>A soft circle with a question mark, for names the catalogue does not know.</summary>
    public static ArtImage Unknown(int size, PictureOptions options) =>
        Framed(size, options, (canvas, box) =>
        {
            var style = new ShapeStyle(new ArtGradient(GradientKind.Radial, ArtPalette.Lighten(ArtPalette.Sky, 0.35f)), ArtPalette.Snow, 0.06f);
            ShapePainter.Paint(canvas, ArtShape.Circle, box, ArtPalette.Lighten(ArtPalette.Sky, 0.75f), style);
            LabelPainter.DrawCentred(canvas, "?", SKRect.Inflate(box, -box.Width * 0.2f, -box.Height * 0.2f), box.Height * 0.62f, ArtPalette.Ocean, TextStyle.Plain);
        });

    private static ArtImage Tile(string text, int size, PictureOptions options) =>
        Framed(size, options, (canvas, box) =>
        {
            // Lowercasing gives A and a the same colour: a is 97, which wraps over the 12 bright
            // colours to index 1, Tangerine.
            var colour = ArtPalette.BrightAt(char.ToLowerInvariant(text[0]));
            var style = new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(colour, 0.15f)), ArtPalette.Snow, 0.05f);
            ShapePainter.Paint(canvas, ArtShape.RoundedRectangle, box, ArtPalette.Lighten(colour, 0.12f), style);
            var letter = new TextStyle(ArtPalette.Darken(colour, 0.35f), 0.06f);
            LabelPainter.DrawCentred(canvas, text, SKRect.Inflate(box, -box.Width * 0.14f, -box.Height * 0.14f), box.Height * 0.72f, ArtPalette.Snow, letter);
        });

    /// <summary>Lays out padding, backdrop disc and shadow, then lets <paramref name="draw"/> fill the inner box.</summary>
    private static ArtImage Framed(int size, PictureOptions options, Action<SKCanvas, SKRect> draw) =>
        SkiaDrawing.Draw(size, size, canvas =>
        {
            // The cap of 0.45 leaves a box of at least a tenth of the side, so padding alone
            // cannot collapse or invert it.
            var padding = Math.Clamp(options.Padding, 0, 0.45f) * size;
            var box = new SKRect(padding, padding, size - padding, size - padding);
            if (options.Backdrop is { } backdrop)
            {
                // Disc and picture each cast their own shadow when the option is on.
                var disc = new ShapeStyle(new ArtGradient(GradientKind.Radial, backdrop), Shadow: options.Shadow);
                ShapePainter.Paint(canvas, ArtShape.Circle, box, ArtPalette.Lighten(backdrop, 0.45f), disc);
                // Losing 13% on each side leaves the picture 74% of the disc's width.
                box = SKRect.Inflate(box, -box.Width * 0.13f, -box.Height * 0.13f);
            }
            if (options.Shadow)
            {
                var inner = SoftShadow.Inset(box, size);
                SoftShadow.Around(canvas, size, layer => draw(layer, inner));
            }
            else draw(canvas, box);
        });

    /// <summary>Shapes the emoji, scales it so its glyph box fits <paramref name="box"/>, and draws it centred there.</summary>
    private static void DrawEmoji(SKCanvas canvas, string text, SKRect box)
    {
        var shaped = ArtFonts.Emoji;
        using var font = new SKFont(shaped.Typeface, MeasureSize);
        var measured = TextLayout.Measure(shaped, font, text);
        if (measured.Bounds.IsEmpty) return;
        // The tighter dimension wins: bounds of 120 by 100 in a box of 60 by 60 give min(0.5,
        // 0.6), so size 50.
        font.Size = MeasureSize * Math.Min(box.Width / measured.Bounds.Width, box.Height / measured.Bounds.Height);
        // Measured again because the centring below needs the bounds at the final size.
        var layout = TextLayout.Measure(shaped, font, text);
        var origin = new SKPoint(box.MidX - layout.Bounds.MidX, box.MidY - layout.Bounds.MidY);
        using var paint = new SKPaint { IsAntialias = true };
        TextLayout.Draw(canvas, shaped, font, text, origin, paint);
    }
}
