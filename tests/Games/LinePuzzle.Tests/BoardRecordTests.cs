/*
 * Pins down the board's data without running a scene: the grid and its look-ups, the level's size
 * and pairs, the line of a pair, and the lists of groups, levels and items. Boards builds most of
 * the levels, with y counted upwards from the bottom row. A look-up that misses gives null, and
 * cells are compared by identity, so a resize that made new cells in place of the old ones would
 * fail. Tests that draw at random seed Rng first to be repeatable.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.LinePuzzle.Tests;

public class BoardRecordTests
{
    /// <summary>
    /// Cells lie row by row, so (2, 1) on a width of 5 is element 2 + 1 * 5 = 7. Each axis needs
    /// its own check: (5, 0) would otherwise work out as element 5, which is the cell (0, 1).
    /// </summary>
    [Theory]
    [InlineData(5, 0, -1)]
    [InlineData(-1, 0, -1)]
    [InlineData(0, 5, -1)]
    [InlineData(0, -1, -1)]
    [InlineData(4, 4, 24)]
    [InlineData(2, 1, 7)]
    public void A_look_up_outside_the_grid_gives_nothing_and_inside_gives_element_x_plus_y_times_width(int x, int y, int element)
    {
        var grid = new LatticeMatrix();
        grid.CreateLattices(5, 5);
        var cell = grid.GetLattice(x, y);
        if (element < 0) Assert.Null(cell);
        else Assert.Same(grid.lattices[element], cell);
    }

    [Theory]
    [InlineData(LatticeMatrixDirection.Up, 2, 3)]
    [InlineData(LatticeMatrixDirection.Down, 2, 1)]
    [InlineData(LatticeMatrixDirection.Left, 1, 2)]
    [InlineData(LatticeMatrixDirection.Right, 3, 2)]
    [InlineData(LatticeMatrixDirection.UpLeft, 1, 3)]
    [InlineData(LatticeMatrixDirection.DownRight, 3, 1)]
    public void A_direction_reaches_its_neighbour_with_up_as_plus_y(LatticeMatrixDirection direction, int x, int y)
    {
        var level = Boards.Level(5, 5);
        Assert.Same(level.GetLattice(x, y), level.GetLattice(2, 2, direction));
        Assert.Null(level.latticeMatrix.GetLattice(level.GetLattice(0, 0), LatticeMatrixDirection.DownLeft));
    }

    [Fact]
    public void Neighbours_are_the_present_side_cells_in_an_order_that_changes()
    {
        // The order of neighbours is drawn at random, so the sets below are sorted before they are
        // compared.
        Rng.Seed(3);
        var level = Boards.Drawn(
            ".....",
            "..#..",
            ".....");
        var corner = level.latticeMatrix.GetSideLattice(0, 0);
        Assert.Equal(new[] { (0, 1), (1, 0) }, corner.Select(c => (c.x, c.y)).Order());
        var besideHole = level.latticeMatrix.GetSideLattice(2, 2);
        Assert.Equal(new[] { (1, 2), (3, 2) }, besideHole.Select(c => (c.x, c.y)).Order());
        // Passing false takes in the diagonals as well, here (0, 1); the other one, (2, 1), is the
        // hole and is left out.
        Assert.Equal(new[] { (0, 0), (0, 1), (1, 1), (2, 0) }, level.latticeMatrix.GetSideLattice(1, 0, false).Select(c => (c.x, c.y)).Order());
        // Cell (1, 1) has three present neighbours and so six possible orders; thirty draws must
        // show at least two of them.
        var orders = Enumerable.Range(0, 30).Select(_ => string.Join(" ", level.latticeMatrix.GetSideLattice(1, 1).Select(c => c.Coord))).Distinct();
        Assert.True(orders.Count() > 1);
    }

    [Fact]
    public void Adding_a_column_keeps_every_cell_in_place_and_adds_a_present_column()
    {
        var level = Boards.Level(4, 5);
        // Cells are remembered by coordinate and not by element, because a wider row shifts the
        // elements: (0, 1) goes from element 4 to element 5.
        var before = Enumerable.Range(0, 20).ToDictionary(i => (i % 4, i / 4), i => level.GetLattice(i % 4, i / 4)!);
        before[(3, 4)].isNull = true;
        level.AddXLattices();
        Assert.Equal((5, 5, 25), (level.xCount, level.yCount, level.latticeCount));
        foreach (var ((x, y), cell) in before) Assert.Same(cell, level.GetLattice(x, y));
        Assert.True(level.GetLattice(3, 4)!.isNull);
        Assert.All(Enumerable.Range(0, 5).Select(y => level.GetLattice(4, y)!), c => Assert.False(c.isNull));
        Assert.All(level.latticeMatrix.lattices, c => Assert.Same(c, level.GetLattice(c.x, c.y)));
    }

    [Fact]
    public void A_level_keeps_four_columns_and_rows_and_every_pair_end()
    {
        var narrow = Boards.Level(4, 6);
        // The column count is already at the minimum of four and stays, while the rows go from six
        // to five.
        narrow.RemoveXLattices();
        narrow.RemoveYLattices();
        Assert.Equal((4, 5), (narrow.xCount, narrow.yCount));

        var wide = Boards.Level(6, 6);
        // The pair has an end at (5, 2) in the last column, so that column cannot go until the
        // pairs are cleared. The top row holds no end and can be removed at once.
        Boards.Pair(wide, Boards.Items(1)[0], (5, 2), (4, 2));
        wide.RemoveXLattices();
        Assert.Equal(6, wide.xCount);
        wide.RemoveYLattices();
        Assert.Equal(5, wide.yCount);
        wide.ClearAllTargetPoint();
        wide.RemoveXLattices();
        Assert.Equal((5, 25), (wide.xCount, wide.latticeCount));
        Assert.All(wide.latticeMatrix.lattices, c => Assert.Same(c, wide.GetLattice(c.x, c.y)));
    }

    /// <summary>
    /// Start plus length is the index of the last present cell: 0 + 4 = 4 for a full row, 0 + 2 = 2
    /// for "...##". Gaps inside the span do not shorten it, and a row with no present cell gives 0
    /// and 0.
    /// </summary>
    [Theory]
    [InlineData(".....", 0, 4)]
    [InlineData("##...", 1, 3)]
    [InlineData(".#.#.", 0, 4)]
    [InlineData("...##", 0, 2)]
    [InlineData("#####", 0, 0)]
    public void The_present_span_of_a_row(string row, int start, int length)
    {
        // The row under test is drawn first of four, which makes it the top one, y = 3.
        var level = Boards.Drawn(row, ".....", ".....", ".....");
        Assert.Equal(new LatticeMatrix.LatticeMatrixLength(start, length), level.latticeMatrix.GetMatrixWidth(3));
    }

    [Fact]
    public void Adding_a_coordinate_already_on_the_line_cuts_the_line_back_to_it()
    {
        var line = Boards.Coords((0, 0), (1, 0), (2, 0), (2, 1), (3, 1));
        // The pair gets its own copy of the line, so that cutting it leaves the expected
        // coordinates in the array whole.
        var pair = new GameLevel.TargetPointInfo { lineLatticeCoords = line.ToList() };
        Assert.True(pair.AddLineCoords(new LatticeCoord(2, 0)));
        // The repeated cell (2, 0) is kept as the new end and is not added twice; only (2, 1) and
        // (3, 1) are dropped.
        Assert.Equal(line[..3], pair.lineLatticeCoords);
        pair.AddLineCoords(new LatticeCoord(3, 0));
        Assert.Equal(line[..3].Append(new LatticeCoord(3, 0)), pair.lineLatticeCoords);
        pair.AddLineCoords(new LatticeCoord(0, 0));
        Assert.Equal(line[..1], pair.lineLatticeCoords);
    }

    [Fact]
    public void Removing_at_a_coordinate_drops_it_and_what_follows()
    {
        var line = Boards.Coords((0, 0), (1, 0), (2, 0));
        var pair = new GameLevel.TargetPointInfo { lineLatticeCoords = line.ToList() };
        // Unlike adding a repeated coordinate, this drops the named cell too, so naming the first
        // one empties the line.
        pair.RemoveCoordAtCoords(new LatticeCoord(1, 0));
        Assert.Equal(line[..1], pair.lineLatticeCoords);
        pair.RemoveCoordAtCoords(new LatticeCoord(0, 0));
        Assert.Empty(pair.lineLatticeCoords);
        Assert.Null(pair.FirstLatticeCoord());
    }

    [Fact]
    public void Removing_a_pair_frees_its_ends_and_ignores_a_pair_of_another_level()
    {
        var level = Boards.Level(4, 4);
        var item = Boards.Items(1)[0];
        var pair = Boards.Pair(level, item, (0, 0), (1, 0));
        // This pair names the same first cell but was never added to the level, so the call must
        // not free the cell.
        level.RemoveTargetPoint(new GameLevel.TargetPointInfo { lattice01Coord = new LatticeCoord(0, 0) });
        Assert.True(level.GetLattice(0, 0)!.isItemPoint);
        // Crystals are the cells that are no pair end: 16 - 2 = 14, and 16 again once the pair is
        // gone.
        Assert.Equal(14, level.crystalCount);
        Assert.Same(pair, level.GetTargetPoint(item));
        level.RemoveTargetPoint(pair);
        Assert.Equal((0, 16), (level.targetPointCount, level.crystalCount));
        Assert.Null(level.GetTargetPoint(0));
    }

    [Fact]
    public void Lists_answer_nothing_past_their_ends_and_name_unnamed_groups()
    {
        var manager = new GameLevelManger();
        var group = manager.AddGroup();
        manager.AddGroup().name = "Hill";
        Assert.Equal(["Unnamed", "Hill"], manager.groupNames);
        Assert.Equal(1, manager.GetGroup(1)!.ID);
        Assert.Null(manager.GetGroup(2));
        var level = new GameLevel();
        group.AddLevel(level);
        // Adding the same level twice keeps one entry, and removing at an index past the end
        // changes nothing.
        group.AddLevel(level);
        Assert.Equal(1, group.levelCount);
        Assert.Null(group.GetLevel(1));
        Assert.False(group.isUnlock);
        level.m_isPlayerUnlock = true;
        Assert.True(group.isUnlock);
        group.RemoveLevelAt(3);
        Assert.Equal(1, group.levelCount);
    }

    [Fact]
    public void Random_items_are_the_whole_list_when_asked_for_all_else_distinct_draws()
    {
        Rng.Seed(5);
        var three = new ItemManger();
        foreach (var item in Boards.Items(3)) three.AddItem(item);
        // The repeated item is refused. If it were kept, the list would have four entries and
        // could not equal a draw of three.
        three.AddItem(three.items[0]);
        Assert.Equal(three.items, three.GetRandomItems(3));
        var five = new ItemManger();
        foreach (var item in Boards.Items(5)) five.AddItem(item);
        for (int run = 0; run < 20; run++)
        {
            var drawn = five.GetRandomItems(3);
            Assert.Equal(3, drawn.Distinct().Count());
            Assert.All(drawn, i => Assert.Contains(i, five.items));
        }
        Assert.Null(five.GetItem(5));
    }
}
