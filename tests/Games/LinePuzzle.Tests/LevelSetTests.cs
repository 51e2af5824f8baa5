/*
 * Checks the shipped level list, the text reader that builds such lists and the solver used on
 * them. Shipped flattens the groups into one run of levels, which the tests hold against the
 * expected numbering, sizes and pair counts, then pass to LevelChecks for coverage and to
 * LevelSolver for solvability. The remaining tests feed LevelListText.Read short texts, most with
 * one fault, or write the list afresh and compare it with the resource.
 */
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Levels;
using Xunit;
using Xunit.Abstractions;

namespace Playroom.Games.LinePuzzle.Tests;

public class LevelSetTests(ITestOutputHelper output)
{
    /// <summary>
    /// Indexed by group: the 6 by 6 levels of group 2 hold 4 or 5 pairs and may have up to 3 absent
    /// cells, while the smaller boards must be full.
    /// </summary>
    private static readonly (int Side, int FewestPairs, int MostPairs, int MostAbsent)[] Groups = [(4, 2, 3, 0), (5, 3, 4, 0), (6, 4, 5, 3)];

    private static List<GameLevel> Shipped() => LevelList.Manager.Value.groups.SelectMany(g => g.levels).ToList();

    [Fact]
    public void The_shipped_set_is_three_groups_of_twenty_numbered_by_place_with_only_the_first_unlocked()
    {
        var manager = LevelList.Manager.Value;
        Assert.Equal(3, manager.groupCount);
        var levels = Shipped();
        // levelID runs on across the groups while levelInGroupID starts again at 0, so the first
        // level of group 1 has 20 and 0.
        Assert.Equal(Enumerable.Range(0, 60), levels.Select(l => l.levelID));
        for (int g = 0; g < 3; g++)
        {
            var group = manager.GetGroup(g)!;
            Assert.Equal((g, 20), (group.ID, group.levelCount));
            Assert.Same(manager, group.levelManger);
            Assert.Equal(Enumerable.Range(0, 20), group.levels.Select(l => l.levelInGroupID));
            Assert.All(group.levels, l => Assert.Equal((g, manager), (l.myGroupID, l._levelManager)));
        }
        // Comparing the unlocked ids with [0] fails both when a later level is open and when level
        // 0 is locked.
        Assert.Equal([0], levels.Where(l => l.m_isUnlock).Select(l => l.levelID));
        Assert.DoesNotContain(manager.groupNames, n => n == "Unnamed");
    }

    [Fact]
    public void Every_shipped_level_has_its_groups_size_pairs_of_distinct_items_and_lines_that_cover_it()
    {
        var manager = LevelList.Manager.Value;
        var items = LevelItems.Manager.Value;
        for (int g = 0; g < 3; g++)
            foreach (var level in manager.groups[g].levels)
            {
                var (side, fewest, most, mostAbsent) = Groups[g];
                Assert.Equal((side, side), (level.xCount, level.yCount));
                Assert.InRange(level.targetPointCount, fewest, most);
                Assert.InRange(level.latticeMatrix.lattices.Count(l => l.isNull), 0, mostAbsent);
                // As many distinct items as pairs means that no item serves two pairs.
                Assert.Equal(level.targetPointCount, level.targetPoints.Select(p => p.item).Distinct().Count());
                Assert.All(level.targetPoints, p => Assert.Contains(p.item!, items.items));
                LevelChecks.AssertLinesCoverBoard(level);
            }
    }

    [Fact]
    public void Every_shipped_level_is_solvable_from_its_pairs_ends_alone()
    {
        var twice = new List<int>();
        foreach (var level in Shipped())
        {
            // Counting stops at 2 by default, so 2 means two or more; such levels are listed in
            // the output and do not fail the test.
            int solutions = LevelSolver.CountSolutions(level);
            Assert.True(solutions > 0, $"level {level.levelID} has no solution");
            if (solutions > 1) twice.Add(level.levelID);
        }
        output.WriteLine(twice.Count == 0 ? "Every level has one solution" : $"Levels with at least two solutions: {string.Join(", ", twice)}");
    }

    [Fact]
    public void The_solver_tells_one_two_and_no_solutions_apart()
    {
        var items = Boards.Items(4);
        // The pairs sit at the two ends of each row, which leaves the straight rows as the one way
        // to cover the board.
        var rows = Boards.Level(4, 4);
        for (int y = 0; y < 4; y++) Boards.Pair(rows, items[y], (0, y), (3, y));
        Assert.Equal(1, LevelSolver.CountSolutions(rows));
        // A single pair has to run through all 16 cells from one corner to the next; several
        // routes do, and the count stops at its limit of 2.
        var open = Boards.Level(4, 4);
        Boards.Pair(open, items[0], (0, 0), (3, 0));
        Assert.Equal(2, LevelSolver.CountSolutions(open));
        // The four ends alternate round the edge of the board, so a line from (1,0) to (1,3) cuts
        // off (0,1) from (3,1).
        var crossed = Boards.Level(4, 4);
        Boards.Pair(crossed, items[0], (1, 0), (1, 3));
        Boards.Pair(crossed, items[1], (0, 1), (3, 1));
        Assert.Equal(0, LevelSolver.CountSolutions(crossed));
    }

    [Fact]
    public void The_authoring_command_writes_exactly_the_shipped_list()
    {
        var file = Path.Combine(Path.GetTempPath(), $"LevelList-{Guid.NewGuid():N}.txt");
        try
        {
            LevelListAuthoring.Write(file);
            // Whole texts are compared, so a different line ending or a trailing blank fails as
            // well.
            var shipped = GameScope.Run(LinePuzzleGame.Id, () => Resources.Load<TextResource>(LevelList.ResourcePath))!;
            Assert.Equal(shipped.Text, File.ReadAllText(file));
        }
        finally { File.Delete(file); }
    }

    [Theory]
    [InlineData("group A\nlevel 4 4\npair red 0,0 1,0\npair blue 0,1 0,0\n", "taken cell (0,0)")]
    [InlineData("group A\nlevel 4 4\nabsent 0,0\npair red 0,0 1,0\n", "absent or taken cell (0,0)")]
    [InlineData("group A\nlevel 4 4\npair red 0,0 4,0\n", "\"4,0\", which is no cell")]
    [InlineData("group A\nlevel 4 4\npair grey 0,0 1,0\n", "names no known item")]
    [InlineData("group A\nlevel 3 4\npair red 0,0 1,0\n", "sides run from 4")]
    [InlineData("group A\nlevel 4 4\n", "has no pair")]
    [InlineData("group A\nlevel 4 4\npair red 0,0 1,0\npair red 0,1 1,1\n", "gives one item two pairs")]
    [InlineData("level 4 4\npair red 0,0 1,0\n", "comes before any group")]
    [InlineData("group A\nlevel 4 4\npair red 1,1 x\n", "\"x\", which is no cell")]
    [InlineData("group A\nlevel 4 4\nstripe 1,1\n", "unknown word \"stripe\"")]
    public void A_faulty_level_is_left_out_with_one_log_line_and_the_rest_are_renumbered(string faulty, string why)
    {
        // The good level comes after the faulty text, so finding it with id 0 and unlocked shows
        // that reading went on and that the level left out used up no number.
        var good = "group B\nlevel 4 4\npair red 0,0 1,0 2,0\n";
        using var log = Log.Capture();
        var manager = LevelListText.Read(faulty + good, LevelItems.Manager.Value);
        // Single with a condition wants exactly one matching line, so the same fault logged twice
        // fails.
        Assert.Single(log.Texts, t => t.Contains(why));
        var kept = Assert.Single(manager.groups.SelectMany(g => g.levels));
        Assert.Equal((0, true), (kept.levelID, kept.m_isUnlock));
        // The last cell written is the pair's second end; 1,0 between them is just part of the
        // line.
        Assert.Equal(new LatticeCoord(2, 0), kept.targetPoints[0].lattice02Coord);
        Assert.True(kept.GetLattice(2, 0)!.isItemPoint);
    }

    [Fact]
    public void A_missing_level_list_gives_an_empty_map_with_a_log_line()
    {
        using var log = Log.Capture();
        var manager = LevelListText.Read("", LevelItems.Manager.Value);
        Assert.Equal(0, manager.groupCount);
        Assert.Contains(log.Texts, t => t.Contains("holds no level"));
    }
}
