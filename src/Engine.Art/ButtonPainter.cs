/*
 * Renders a button into an ArtImage by stacking an edge slab, a gradient face, a gloss strip and
 * the label, in that order, since each covers part of what lies below. With a shadow the same
 * Paint runs on SoftShadow's layer in an inset box; without one it fills the whole image.
 */
using Playroom.Engine;
using SkiaSharp;

namespace Playroom.Art;

/// <summary>A rounded, slightly raised button: darker lower edge, lighter top, glossy strip and optional label.</summary>
internal static class ButtonPainter
{
    public static ArtImage Render(int width, int height, Color fill, string? label, ButtonStyle style) =>
        SkiaDrawing.Draw(width, height, canvas =>
        {
            var area = new SKRect(0, 0, width, height);
            var side = Math.Min(width, height);
            if (style.Shadow) SoftShadow.Around(canvas, side, layer => Paint(layer, SoftShadow.Inset(area, side), fill, label, style));
            else Paint(canvas, area, fill, label, style);
        });

    private static void Paint(SKCanvas canvas, SKRect box, Color fill, string? label, ButtonStyle style)
    {
        if (box.Width <= 0 || box.Height <= 0) return;
        var radius = style.CornerRadius * Math.Min(box.Width, box.Height);
        // Raised, a box 100 high has its face from 0 to 91; pressed, from 6 to 97. The face keeps
        // its height, so the label does not change size between the two states.
        var lip = box.Height * (style.Pressed ? 0.03f : 0.09f);
        var face = new SKRect(box.Left, box.Top + (style.Pressed ? box.Height * 0.06f : 0), box.Right, box.Bottom - lip);

        using (var edge = new SKPaint { IsAntialias = true, Color = ArtPalette.Darken(fill, 0.28f).ToSk() })
            canvas.DrawRoundRect(new SKRect(box.Left, face.Top, box.Right, box.Bottom), radius, radius, edge);

        using (var shader = ShapePainter.GradientShader(new ArtGradient(GradientKind.Vertical, fill), face, ArtPalette.Lighten(fill, 0.22f)))
        using (var body = new SKPaint { IsAntialias = true, Shader = shader })
            canvas.DrawRoundRect(face, radius, radius, body);

        var gloss = new SKRect(face.Left + radius * 0.5f, face.Top + face.Height * 0.08f, face.Right - radius * 0.5f, face.Top + face.Height * 0.4f);
        using (var shine = new SKPaint { IsAntialias = true, Color = ArtPalette.Snow.WithAlpha(0.28f).ToSk() })
            canvas.DrawRoundRect(gloss, gloss.Height / 2, gloss.Height / 2, shine);

        if (string.IsNullOrEmpty(label)) return;
        var textStyle = new TextStyle(style.LabelColor is null ? ArtPalette.Darken(fill, 0.4f) : null, 0.08f);
        // Only the sides are inset, to keep text off the rounded corners; DrawCentred shrinks text
        // to the width alone, so half the face height is passed as the cap on size.
        var textBox = SKRect.Inflate(face, -Math.Max(radius * 0.6f, face.Height * 0.15f), 0);
        LabelPainter.DrawCentred(canvas, label, textBox, face.Height * 0.5f, style.LabelColor ?? ArtPalette.Snow, textStyle);
    }
}
