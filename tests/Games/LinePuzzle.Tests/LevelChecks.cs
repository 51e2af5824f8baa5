/*
 * Checks a level's geometry for the level tests: AssertLinesCoverBoard walks the pairs, passes
 * each stored line to AssertSideBySide, and gathers the cells in one set to compare with the
 * present cells.
 */
using Xunit;

namespace Playroom.Games.LinePuzzle.Tests;

/// <summary>What every placed or shipped level must satisfy.</summary>
internal static class LevelChecks
{
    /// <summary>
    /// The changes in x and y must add up to one, so (1,1) to (2,2) fails with 2 and a repeated
    /// cell with 0.
    /// </summary>
    public static void AssertSideBySide(IReadOnlyList<LatticeCoord> line)
    {
        for (int i = 1; i < line.Count; i++)
            Assert.True(Math.Abs(line[i].x - line[i - 1].x) + Math.Abs(line[i].y - line[i - 1].y) == 1, $"{line[i - 1]} to {line[i]} is no step");
    }

    /// <summary>Each line runs end to end through present cells, side by side; the lines are disjoint and cover every present cell.</summary>
    public static void AssertLinesCoverBoard(GameLevel level)
    {
        var covered = new HashSet<LatticeCoord>();
        foreach (var pair in level.targetPoints)
        {
            var line = pair.lineLatticeCoords;
            Assert.True(line.Count >= 2);
            Assert.Equal(pair.lattice01Coord, line[0]);
            Assert.Equal(pair.lattice02Coord, line[^1]);
            AssertSideBySide(line);
            Assert.NotEqual(pair.lattice01Coord, pair.lattice02Coord);
            foreach (var end in new[] { pair.lattice01Coord, pair.lattice02Coord })
                Assert.Same(pair.item, Assert.IsType<Lattice>(level.GetLattice(end)) is { isItemPoint: true } cell ? cell.item : null);
            foreach (var coord in line)
            {
                Assert.False(level.GetLattice(coord)!.isNull, $"{coord} is absent");
                // Add returns false for a cell already in the set, which also catches a line that
                // meets itself.
                Assert.True(covered.Add(coord), $"{coord} is on two lines");
            }
        }
        var present = level.latticeMatrix.lattices.Where(l => !l.isNull).Select(l => l.Coord).ToHashSet();
        // Equal counts and covered being a subset of present together make the two sets equal.
        Assert.Equal(present.Count, covered.Count);
        Assert.Subset(present, covered);
    }
}
