using Playroom.Art;

namespace Playroom.Games.LinePuzzle;

/// <summary>The game's picture: a small board of soft tiles on which a bent red line joins two red dots, and a blue pair waits.</summary>
internal static class LinePuzzleBoardPicture
{
    private const float Cell = 1f / 4f;

    public static void Paint(PictureCanvas canvas)
    {
        canvas.Shape(ArtShape.RoundedRectangle, ArtPalette.Cream, new ShapeStyle(Outline: ArtPalette.Ocean, OutlineWidth: 0.04f));
        var tile = ArtPalette.Lighten(ArtPalette.Sky, 0.6f);
        for (int col = 0; col < 4; col++)
            for (int row = 0; row < 4; row++)
                canvas.Tile(Centre(col), Centre(row), Cell * 0.8f, Cell * 0.15f, tile);
        (int Col, int Row)[] bends = [(0, 0), (0, 2), (2, 2), (2, 1)];
        for (int i = 1; i < bends.Length; i++)
            canvas.Line(Centre(bends[i - 1].Col), Centre(bends[i - 1].Row), Centre(bends[i].Col), Centre(bends[i].Row), ArtPalette.Cherry, Cell * 0.32f);
        foreach (var (col, row, colour) in new[] { (0, 0, ArtPalette.Cherry), (2, 1, ArtPalette.Cherry), (3, 0, ArtPalette.Ocean), (3, 3, ArtPalette.Ocean) })
            canvas.Dot(Centre(col), Centre(row), Cell * 0.34f, colour);
    }

    private static float Centre(int index) => Cell * (index + 0.5f);
}
