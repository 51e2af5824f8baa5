namespace Playroom.Games.RollingCube;

/// <summary>
/// The six wall types: how many tile blocks stand in each of the seven columns (x = −3 … 3) and the
/// column of the hole, which opens on top of its column. The wall fills every other cell up to its top,
/// so a child sees one clear window to aim for.
/// </summary>
public static class WallLayouts
{
    public const int Columns = 7;
    public const int FirstColumn = -3;
    public const int WallRows = 6;

    public sealed record Layout(int[] Heights, int HoleColumn)
    {
        public int HoleRow => Heights[HoleColumn - FirstColumn];
    }

    public static readonly Layout[] All =
    [
        new([1, 1, 1, 1, 1, 1, 1], -2),
        new([1, 1, 1, 1, 1, 1, 1], 3),
        new([1, 1, 1, 1, 1, 2, 2], 2),
        new([1, 2, 3, 2, 1, 1, 1], -1),
        new([2, 2, 1, 1, 1, 1, 1], -3),
        new([1, 1, 1, 2, 1, 3, 1], 0),
    ];

    /// <summary>Whether a wall of this layout has a block in a cell (column x, row from the bottom).</summary>
    public static bool WallCell(Layout layout, int x, int row) => !(x == layout.HoleColumn && row == layout.HoleRow);
}
