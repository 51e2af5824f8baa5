/*
 * Paints two miniature boards straight onto a canvas: a card from ShapePainter first, then the
 * grid or tiles, then the marks, each layer going over the one before. Sizes derive from a cell
 * that is a fraction of the box's width and is used for rows too, so both pictures expect a square
 * box.
 */
using SkiaSharp;

namespace Playroom.Art;

/// <summary>Small game boards drawn from shapes, for pictures no emoji shows.</summary>
internal static class BoardPainter
{
    /// <summary>A noughts-and-crosses board with two crosses and two rings on a cream card.</summary>
    public static void TicTacToe(SKCanvas canvas, SKRect box)
    {
        ShapePainter.Paint(canvas, ArtShape.RoundedRectangle, box, ArtPalette.Cream, new ShapeStyle(Outline: ArtPalette.Grape, OutlineWidth: 0.04f));
        // In a box 300 wide a cell is 100 and a grid stroke 15.
        float cell = box.Width / 3f, stroke = box.Width * 0.05f;
        using var grid = Pen(ArtPalette.Grape, stroke);
        // Three cells need two dividers each way, one and two cells in; their ends stop a quarter
        // cell short of the card's edge.
        for (int i = 1; i < 3; i++)
        {
            canvas.DrawLine(box.Left + cell * i, box.Top + cell * 0.25f, box.Left + cell * i, box.Bottom - cell * 0.25f, grid);
            canvas.DrawLine(box.Left + cell * 0.25f, box.Top + cell * i, box.Right - cell * 0.25f, box.Top + cell * i, grid);
        }
        using var cross = Pen(ArtPalette.Cherry, stroke * 1.3f);
        using var ring = Pen(ArtPalette.Ocean, stroke * 1.3f);
        foreach (var (col, row) in new[] { (0, 0), (1, 1) }) Cross(canvas, box, cell, col, row, cross);
        // A ring reaches 0.28 of a cell plus half its stroke, which is 37.75 of the 50 available
        // in a cell of 100, so it stays clear of the grid lines.
        foreach (var (col, row) in new[] { (2, 0), (0, 2) })
            canvas.DrawCircle(box.Left + cell * (col + 0.5f), box.Top + cell * (row + 0.5f), cell * 0.28f, ring);
    }

    /// <summary>A small board of soft tiles on which a bent red line joins two red dots, and a blue pair waits.</summary>
    public static void LinePuzzle(SKCanvas canvas, SKRect box)
    {
        ShapePainter.Paint(canvas, ArtShape.RoundedRectangle, box, ArtPalette.Cream, new ShapeStyle(Outline: ArtPalette.Ocean, OutlineWidth: 0.04f));
        float cell = box.Width / 4f;
        SKPoint Centre(int col, int row) => new(box.Left + cell * (col + 0.5f), box.Top + cell * (row + 0.5f));
        using var tile = new SKPaint { Color = SkiaDrawing.ToSk(ArtPalette.Lighten(ArtPalette.Sky, 0.6f)), IsAntialias = true };
        for (int col = 0; col < 4; col++)
            for (int row = 0; row < 4; row++)
            {
                var c = Centre(col, row);
                // A tile spans 0.8 of its cell, leaving gaps of 0.2 between neighbours.
                canvas.DrawRoundRect(c.X - cell * 0.4f, c.Y - cell * 0.4f, cell * 0.8f, cell * 0.8f, cell * 0.15f, cell * 0.15f, tile);
            }
        using var line = Pen(ArtPalette.Cherry, cell * 0.32f);
        using var path = new SKPath();
        path.MoveTo(Centre(0, 0));
        path.LineTo(Centre(0, 2));
        path.LineTo(Centre(2, 2));
        path.LineTo(Centre(2, 1));
        canvas.DrawPath(path, line);
        // Dots come after the line so they cover its round ends: their radius of 0.34 cell exceeds
        // the line's half width of 0.16.
        foreach (var (col, row, colour) in new[] { (0, 0, ArtPalette.Cherry), (2, 1, ArtPalette.Cherry), (3, 0, ArtPalette.Ocean), (3, 3, ArtPalette.Ocean) })
        {
            using var dot = new SKPaint { Color = SkiaDrawing.ToSk(colour), IsAntialias = true };
            var c = Centre(col, row);
            canvas.DrawCircle(c.X, c.Y, cell * 0.34f, dot);
        }
    }

    private static void Cross(SKCanvas canvas, SKRect box, float cell, int col, int row, SKPaint pen)
    {
        float cx = box.Left + cell * (col + 0.5f), cy = box.Top + cell * (row + 0.5f), r = cell * 0.26f;
        canvas.DrawLine(cx - r, cy - r, cx + r, cy + r, pen);
        canvas.DrawLine(cx - r, cy + r, cx + r, cy - r, pen);
    }

    /// <summary>
    /// Hands ownership of the paint to the caller, which has to dispose it.
    /// </summary>
    private static SKPaint Pen(Playroom.Engine.Color colour, float width) => new()
    {
        Color = SkiaDrawing.ToSk(colour),
        StrokeWidth = width,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        IsAntialias = true,
    };
}
