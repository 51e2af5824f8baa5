using Playroom.Engine;
using SkiaSharp;

namespace Playroom.Art;

/// <summary>
/// Draws a picture a game paints itself, from shapes, lines, rings, discs and tiles. Positions and widths are
/// fractions of the picture's box: (0, 0) is its top-left corner, (1, 1) its bottom-right.
/// </summary>
public sealed class PictureCanvas
{
    private readonly SKCanvas canvas;
    private readonly SKRect box;

    internal PictureCanvas(SKCanvas canvas, SKRect box)
    {
        this.canvas = canvas;
        this.box = box;
    }

    /// <summary>A shape filling the whole box.</summary>
    public void Shape(ArtShape shape, Color fill, ShapeStyle style) => ShapePainter.Paint(canvas, shape, box, fill, style);

    /// <summary>A shape filling the part of the box from (<paramref name="left"/>, <paramref name="top"/>) to (<paramref name="right"/>, <paramref name="bottom"/>).</summary>
    public void Shape(ArtShape shape, float left, float top, float right, float bottom, Color fill, ShapeStyle style) =>
        ShapePainter.Paint(canvas, shape, new SKRect(X(left), Y(top), X(right), Y(bottom)), fill, style);

    /// <summary>A straight stroke with round ends.</summary>
    public void Line(float x0, float y0, float x1, float y1, Color colour, float width)
    {
        using var pen = Pen(colour, width);
        canvas.DrawLine(X(x0), Y(y0), X(x1), Y(y1), pen);
    }

    /// <summary>A circle's outline around (x, y).</summary>
    public void Ring(float x, float y, float radius, Color colour, float width)
    {
        using var pen = Pen(colour, width);
        canvas.DrawCircle(X(x), Y(y), radius * box.Width, pen);
    }

    /// <summary>A filled disc around (x, y).</summary>
    public void Dot(float x, float y, float radius, Color colour)
    {
        using var fill = Fill(colour);
        canvas.DrawCircle(X(x), Y(y), radius * box.Width, fill);
    }

    /// <summary>A filled square of side <paramref name="side"/> centred on (x, y), its corners rounded by <paramref name="corner"/>.</summary>
    public void Tile(float x, float y, float side, float corner, Color colour)
    {
        using var fill = Fill(colour);
        float half = side * box.Width / 2f, round = corner * box.Width;
        canvas.DrawRoundRect(X(x) - half, Y(y) - half, half * 2f, half * 2f, round, round, fill);
    }

    private float X(float fraction) => box.Left + fraction * box.Width;

    private float Y(float fraction) => box.Top + fraction * box.Height;

    private static SKPaint Fill(Color colour) => new() { Color = SkiaDrawing.ToSk(colour), IsAntialias = true };

    private SKPaint Pen(Color colour, float width) => new()
    {
        Color = SkiaDrawing.ToSk(colour),
        StrokeWidth = width * box.Width,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        IsAntialias = true,
    };
}
