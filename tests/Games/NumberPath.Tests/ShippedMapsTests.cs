/*
 * Checks the level files for the 4, 6 and 8 boards line by line, so that a malformed or unsolvable
 * level fails here and not in play. Each line is parsed into an ObjectMap, its boxes are counted,
 * and PathSolver must then find a path that AssertIsAPath accepts.
 */
using Xunit;

namespace Playroom.Games.NumberPath.Tests;

public class ShippedMapsTests
{
    private static string[] Lines(int size) =>
        File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "resources", NumberPathGame.Id, "Data", $"Map{size}.txt"));

    [Theory]
    [InlineData(4, 2, 4)]
    [InlineData(6, 4, 8)]
    [InlineData(8, 7, 10)]
    public void Every_shipped_line_is_a_well_formed_level_that_the_solver_finishes(int size, int holes, int numbers)
    {
        var lines = Lines(size);
        Assert.Equal(201, lines.Length);
        // The first line repeats the second, which is why the file has 201 lines but the distinct
        // count skips one and expects 200.
        Assert.Equal(lines[1], lines[0]);
        Assert.Equal(200, lines.Skip(1).Distinct().Count());
        for (int i = 0; i < lines.Length; i++)
        {
            var map = new ObjectMap(lines[i]);
            Assert.Null(map.Problem(size, numbers));
            // The parsed array has one entry more than the board has boxes, 17 for size 4; that
            // last entry is cut off before counting.
            Assert.Equal(size * size + 1, map.listMap.Length);
            var cells = map.listMap[..^1];
            Assert.Equal(holes, cells.Count(v => v == -1));
            Assert.Equal(Enumerable.Range(1, numbers), cells.Where(v => v > 0).Order());

            var path = PathSolver.Solve(map.listMap, size);
            Assert.True(path is not null, $"line {i} of the {size}-board has no path");
            AssertIsAPath(path!, cells, size);
        }
    }

    /// <summary>The solver's answer covers every box once, by side steps, taking the numbers in order.</summary>
    private static void AssertIsAPath(List<(int R, int C)> path, int[] cells, int size)
    {
        Assert.Equal(cells.Count(v => v != -1), path.Distinct().Count());
        Assert.Equal(path.Count, path.Distinct().Count());
        Assert.All(path.Zip(path.Skip(1)), step => Assert.Equal(1, Math.Abs(step.First.R - step.Second.R) + Math.Abs(step.First.C - step.Second.C)));
        var numbers = path.Select(p => cells[p.R * size + p.C]).Where(v => v > 0).ToArray();
        // The numbers 1 to n occur once each, so a sorted sequence means the path meets them in
        // order.
        Assert.Equal(numbers.Order(), numbers);
        Assert.Equal(1, cells[path[0].R * size + path[0].C]);
    }
}
