/*
 * Builds levels, items and pairs for the board tests straight from the game's own classes, with no
 * scene. Drawn starts from Level and marks the absent cells; Pair adds to a level that already has
 * its size.
 */
using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Tests;

/// <summary>Small boards for the tests, drawn as rows from the top: '.' a present cell, '#' an absent one.</summary>
internal static class Boards
{
    public static GameLevel Level(int x, int y)
    {
        var level = new GameLevel();
        level.SetXYCount(x, y);
        return level;
    }

    /// <summary>
    /// The first row sets the width. A longer row below it would reach outside the grid, where
    /// GetLattice gives null, and throw.
    /// </summary>
    public static GameLevel Drawn(params string[] rowsFromTop)
    {
        var level = Level(rowsFromTop[0].Length, rowsFromTop.Length);
        for (int row = 0; row < rowsFromTop.Length; row++)
            for (int x = 0; x < rowsFromTop[row].Length; x++)
                level.GetLattice(x, rowsFromTop.Length - 1 - row)!.isNull = rowsFromTop[row][x] == '#';
        return level;
    }

    public static Item[] Items(int count) =>
        Enumerable.Range(0, count).Select(i => new Item { itemName = $"item{i}", itemColor = Color.White }).ToArray();

    /// <summary>A pair with its line; its ends are the line's ends and become pair-end cells.</summary>
    public static GameLevel.TargetPointInfo Pair(GameLevel level, Item item, params (int X, int Y)[] line)
    {
        var pair = new GameLevel.TargetPointInfo
        {
            item = item,
            lattice01Coord = new LatticeCoord(line[0].X, line[0].Y),
            lattice02Coord = new LatticeCoord(line[^1].X, line[^1].Y),
            lineLatticeCoords = line.Select(c => new LatticeCoord(c.X, c.Y)).ToList(),
        };
        // The pair goes straight into the list, so its two end cells have to be marked here as
        // well. Both must lie inside the grid.
        level.targetPoints.Add(pair);
        level.GetLattice(pair.lattice01Coord)!.SetItemPoint(item);
        level.GetLattice(pair.lattice02Coord)!.SetItemPoint(item);
        return pair;
    }

    public static LatticeCoord[] Coords(params (int X, int Y)[] cells) => cells.Select(c => new LatticeCoord(c.X, c.Y)).ToArray();
}
