/*
 * Tests the map generator: the path search, the placing of numbers and the text it writes. Saver
 * prepares the shared state that the others build on, a board of boxes handed to the scene's
 * TSK_SaveFile.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.NumberPath.Tests;

public class GeneratorTests
{
    /// <summary>
    /// The board must be created first, since the generator works on the builder's boxes and needs
    /// row and col to match them.
    /// </summary>
    private static TSK_SaveFile Saver(int size)
    {
        PathRun.InGame(() => PathRun.Builder.CreateTableUnit(size, size, 1));
        var saver = World.FindComponent<TSK_SaveFile>()!;
        saver.listScipt = PathRun.Builder.listScipt;
        saver.row = saver.col = size;
        return saver;
    }

    [Fact]
    public void A_run_writes_200_lines_in_the_map_format_logging_each_one()
    {
        // Capture begins before the run, so no progress line is missed.
        using var log = Log.Capture();
        using var run = new PathRun(beforeStart: PathRun.TutorialSeen);
        var saver = Saver(4);
        PathRun.InGame(saver.Save);
        while (saver.IsRunning) run.Host.Step(PathRun.Frame);

        Assert.Equal(Enumerable.Range(0, 200).Select(t => $"Finish write map 4 - file {t}"), log.Texts.Where(t => t.StartsWith("Finish write map", StringComparison.Ordinal)));
        Assert.EndsWith("\n", saver.Text);
        var lines = saver.Text.TrimEnd('\n').Split('\n');
        Assert.Equal(200, lines.Length);
        Assert.All(lines, line =>
        {
            Assert.Matches("^(-?\\d+ ){16}$", line);
            // Each line ends in a space, which leaves one extra entry at the end of the list; it
            // is cut off. The rest adds up to the board: 2 holes, 10 plain boxes and 4 numbers
            // make 16.
            var cells = new ObjectMap(line).listMap[..^1];
            Assert.Equal((2, 10), (cells.Count(v => v == -1), cells.Count(v => v == 0)));
            Assert.Equal([1, 2, 3, 4], cells.Where(v => v > 0).Order());
        });
    }

    [Fact]
    public void The_shipped_4_board_map_is_what_the_authoring_command_writes()
    {
        // Compared character by character, so the generator must give the same output on each run,
        // and a change to its output means writing this file anew.
        string shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources", NumberPathGame.Id, "Data", "Map4.txt"));
        Assert.Equal(shipped, NumberPathLevels.Author(4));
    }

    [Fact]
    public void Holes_that_cut_the_board_give_no_path()
    {
        using var run = new PathRun();
        var saver = Saver(4);
        saver.maxNumber = 14;
        saver.listA = new int[14, 2];
        saver.listCheck = new bool[4, 4];
        // A true entry closes a cell. Closing (0,1) and (1,0) cuts off the corner (0,0), so no
        // path from (2,2) can cover all 14 open cells.
        saver.listCheck[0, 1] = saver.listCheck[1, 0] = true;
        saver.Next(2, 2);
        Assert.Empty(saver.lLA);

        saver.listCheck = new bool[4, 4];
        // A fresh grid and a zeroed index are needed, as the search shares these fields between
        // calls.
        saver.listCheck[0, 1] = saver.listCheck[3, 3] = true;
        saver.indexA = 0;
        saver.Next(0, 0);
        Assert.NotEmpty(saver.lLA);
        Assert.All(saver.lLA, p => Assert.Equal(saver.lLA[0], p));
    }

    [Theory]
    [InlineData(4, 14, 4)]
    [InlineData(6, 32, 8)]
    [InlineData(8, 57, 10)]
    public void Numbers_go_on_the_path_s_ends_and_on_every_fourth_step_between(int size, int length, int numbers)
    {
        using var run = new PathRun();
        var saver = Saver(size);
        // The cells simply run row by row, so step 7 on size 4 is (1,3); only their order in the
        // array matters here.
        var path = Enumerable.Range(0, length).Select(i => new TSK_Vec2(i / size, i % size)).ToArray();
        var numbered = PathRun.InGame(() => saver.InsertNumber(path, numbers));
        int[] steps = numbered.Select(v => Array.FindIndex(path, p => p.R == v.R && p.C == v.C)).ToArray();
        Assert.Equal(numbers, steps.Length);
        Assert.Equal((0, length - 1), (steps[0], steps[^1]));
        // The first and last numbers sit on the ends; for 14 steps that is 0 and 13, with the
        // other two on multiples of 4 between them.
        Assert.All(steps[1..^1], s => Assert.Equal(0, s % 4));
        Assert.Equal(steps.Order(), steps);
        Assert.Equal(Enumerable.Range(1, numbers), numbered.Select(v => saver.listScipt[v.R, v.C].tableNumber));
    }
}
