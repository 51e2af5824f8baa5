/*
 * Exercises the automatic placement of pairs and the path search on small boards made by Boards.
 * Tests that place or search on a random footing seed Rng first, so a run can be repeated, and
 * successful placements go through LevelChecks. The failing cases also check that the level's
 * earlier pair and cells are still there.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.LinePuzzle.Tests;

public class PlacementTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_full_four_by_four_with_three_items_gets_three_joined_disjoint_lines_covering_it(int seed)
    {
        Rng.Seed(seed);
        var level = Boards.Level(4, 4);
        var items = Boards.Items(3);
        Assert.True(level.AutoSetTargetPoint(items));
        // The pairs must come in the order of the items given, not merely hold the same items.
        Assert.Equal(items, level.targetPoints.Select(p => p.item));
        LevelChecks.AssertLinesCoverBoard(level);
    }

    [Fact]
    public void Two_neighbours_are_joined_in_one_step()
    {
        Rng.Seed(1);
        var level = Boards.Level(4, 4);
        var path = level.GetAStarPath(level.GetLattice(1, 1), level.GetLattice(1, 2));
        Assert.Equal(Boards.Coords((1, 1), (1, 2)), path!.path);
        // The length counts cells and not steps, so two neighbours give 2.
        Assert.Equal(2, path.pathLength);
    }

    [Fact]
    public void A_search_into_a_region_closed_off_by_lines_finds_no_path_and_one_around_a_wall_does()
    {
        Rng.Seed(2);
        var level = Boards.Level(5, 5);
        // The line fills column 2 from edge to edge and parts the left of the board from the
        // right.
        Boards.Pair(level, Boards.Items(1)[0], (2, 0), (2, 1), (2, 2), (2, 3), (2, 4));
        Assert.Null(level.GetAStarPath(level.GetLattice(0, 0), level.GetLattice(4, 4)));
        // The target here is a cell of the line itself, which cannot be entered either.
        Assert.Null(level.GetAStarPath(level.GetLattice(0, 0), level.GetLattice(2, 2)));
        // The way out of the middle runs down, along to the left edge, up and over the top to the
        // right column, so a search that heads straight for the target meets the wall.
        var around = Boards.Drawn(
            ".....",
            ".###.",
            ".#.#.",
            "...#.",
            "####.");
        var path = around.GetAStarPath(around.GetLattice(2, 2), around.GetLattice(4, 0))!;
        Assert.Equal(new LatticeCoord(4, 0), path.path[^1]);
        LevelChecks.AssertSideBySide(path.path);
    }

    [Fact]
    public void An_empty_item_array_leaves_the_level_unchanged()
    {
        var level = Boards.Level(4, 4);
        var pair = Boards.Pair(level, Boards.Items(1)[0], (0, 0), (1, 0));
        Assert.False(level.AutoSetTargetPoint([]));
        Assert.Same(pair, Assert.Single(level.targetPoints));
        Assert.True(level.GetLattice(1, 0)!.isItemPoint);
    }

    [Fact]
    public void Items_that_cannot_fit_give_up_after_the_pass_limit_and_leave_the_level_as_it_was()
    {
        Rng.Seed(4);
        var level = Boards.Level(4, 4);
        var pair = Boards.Pair(level, Boards.Items(1)[0], (0, 0), (1, 0));
        using var log = Log.Capture();
        // A line takes at least two cells, so nine items need 18 and the board has 16; no choice
        // of lines can succeed.
        Assert.False(level.AutoSetTargetPoint(Boards.Items(9)));
        Assert.Equal(GameLevel.PlacementPassLimit, level.placementPasses);
        Assert.Single(log.Texts, t => t.Contains("do not cover the 4 x 4 board"));
        Assert.Same(pair, Assert.Single(level.targetPoints));
        // Cells are listed row by row, so this order also shows that no other cell became an item
        // point.
        Assert.Equal(new[] { (0, 0), (1, 0) }, level.latticeMatrix.lattices.Where(l => l.isItemPoint).Select(l => (l.x, l.y)));
        Assert.Same(pair.item, level.GetLattice(1, 0)!.item);
    }

    [Fact]
    public void A_board_with_absent_cells_is_covered_around_them()
    {
        Rng.Seed(6);
        var level = Boards.Drawn(
            ".....",
            ".#...",
            ".....",
            "...#.",
            ".....");
        // Two absent cells leave 23 for the four lines to cover.
        Assert.True(level.AutoSetTargetPoint(Boards.Items(4)));
        LevelChecks.AssertLinesCoverBoard(level);
    }
}
