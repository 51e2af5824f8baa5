/*
 * Paints one shape as a filled path with an optional gradient, outline and shadow, either into a
 * new image through Render or onto an existing canvas through Paint. Paint settles the shadow and
 * hands the remaining area to PaintBody, which builds the path once for both fill and stroke.
 */
using Playroom.Engine;
using SkiaSharp;

namespace Playroom.Art;

/// <summary>Fills, outlines and shadows a kit shape inside an area of a canvas.</summary>
internal static class ShapePainter
{
    public static ArtImage Render(ArtShape kind, int width, int height, Color fill, ShapeStyle style) =>
        SkiaDrawing.Draw(width, height, canvas => Paint(canvas, kind, new SKRect(0, 0, width, height), fill, style));

    public static void Paint(SKCanvas canvas, ArtShape kind, SKRect area, Color fill, ShapeStyle style)
    {
        // Taken before the shadow inset, so outline width and the softening of points are the same
        // with and without a shadow.
        var side = Math.Min(area.Width, area.Height);
        if (style.Shadow)
            SoftShadow.Around(canvas, side, layer => PaintBody(layer, kind, SoftShadow.Inset(area, side), side, fill, style));
        else
            PaintBody(canvas, kind, area, side, fill, style);
    }

    private static void PaintBody(SKCanvas canvas, ArtShape kind, SKRect area, float side, Color fill, ShapeStyle style)
    {
        var outlineWidth = style.Outline is null ? 0 : Math.Max(1, (style.OutlineWidth ?? ShapeStyle.DefaultOutlineWidth) * side);
        // A stroke straddles its path, so pulling the path in by half the width keeps the outline
        // inside the area: a width of 8 moves it in by 4.
        var box = SKRect.Inflate(area, -outlineWidth / 2, -outlineWidth / 2);
        if (box.Width <= 0 || box.Height <= 0) return;

        using var path = ShapePaths.Build(kind, box, style.CornerRadius);
        // The same effect goes to fill and stroke, or the outline would part from the body at the
        // softened points.
        using var corners = ShapePaths.IsPointy(kind) ? SKPathEffect.CreateCorner(side * 0.05f) : null;
        using var shader = style.Gradient is { } gradient ? GradientShader(gradient, box, fill) : null;
        using (var body = new SKPaint { IsAntialias = true, Color = fill.ToSk(), Shader = shader, PathEffect = corners })
            canvas.DrawPath(path, body);

        if (style.Outline is not { } outline) return;
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = outlineWidth,
            StrokeJoin = SKStrokeJoin.Round,
            Color = outline.ToSk(),
            PathEffect = corners,
        };
        canvas.DrawPath(path, stroke);
    }

    /// <summary>
    /// The start colour sits at the left, centre or top, depending on the kind; the caller disposes
    /// the shader.
    /// </summary>
    public static SKShader GradientShader(ArtGradient gradient, SKRect box, Color start)
    {
        SKColor[] colours = [start.ToSk(), gradient.End.ToSk()];
        return gradient.Kind switch
        {
            GradientKind.Horizontal => SKShader.CreateLinearGradient(new(box.Left, box.MidY), new(box.Right, box.MidY), colours, SKShaderTileMode.Clamp),
            GradientKind.Radial => SKShader.CreateRadialGradient(new(box.MidX, box.MidY), Math.Max(box.Width, box.Height) / 2, colours, SKShaderTileMode.Clamp),
            _ => SKShader.CreateLinearGradient(new(box.MidX, box.Top), new(box.MidX, box.Bottom), colours, SKShaderTileMode.Clamp),
        };
    }
}
