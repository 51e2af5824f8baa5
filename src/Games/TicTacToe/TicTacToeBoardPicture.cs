/*
 * Paints in fractions of the canvas, from 0 to 1, so the picture does not depend on pixel size.
 * The card goes down first, then the grid, then the marks, because later shapes cover earlier
 * ones.
 */
using Playroom.Art;

namespace Playroom.Games.TicTacToe;

/// <summary>The game's picture: a noughts-and-crosses board with two crosses and two rings on a cream card.</summary>
internal static class TicTacToeBoardPicture
{
    private const float Cell = 1f / 3f;
    private const float Stroke = 0.05f;

    public static void Paint(PictureCanvas canvas)
    {
        canvas.Shape(ArtShape.RoundedRectangle, ArtPalette.Cream, new ShapeStyle(Outline: ArtPalette.Grape, OutlineWidth: 0.04f));
        for (int i = 1; i < 3; i++)
        {
            // Lines stop a quarter cell from the edge: for i = 1, x is 0.333 and y runs from 0.083
            // to 0.917.
            canvas.Line(Cell * i, Cell * 0.25f, Cell * i, 1f - Cell * 0.25f, ArtPalette.Grape, Stroke);
            canvas.Line(Cell * 0.25f, Cell * i, 1f - Cell * 0.25f, Cell * i, ArtPalette.Grape, Stroke);
        }
        foreach (var (col, row) in new[] { (0, 0), (1, 1) }) Cross(canvas, col, row);
        foreach (var (col, row) in new[] { (2, 0), (0, 2) })
            canvas.Ring(Cell * (col + 0.5f), Cell * (row + 0.5f), Cell * 0.28f, ArtPalette.Ocean, Stroke * 1.3f);
    }

    private static void Cross(PictureCanvas canvas, int col, int row)
    {
        // For column 0 the centre is 0.167 and r is 0.087, so the arms span 0.08 to 0.253, inside
        // the cell's 0.333.
        float cx = Cell * (col + 0.5f), cy = Cell * (row + 0.5f), r = Cell * 0.26f;
        canvas.Line(cx - r, cy - r, cx + r, cy + r, ArtPalette.Cherry, Stroke * 1.3f);
        canvas.Line(cx - r, cy + r, cx + r, cy - r, ArtPalette.Cherry, Stroke * 1.3f);
    }
}
