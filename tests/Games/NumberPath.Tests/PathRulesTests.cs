/*
 * Checks the rules of drawing a path on the small map in Levels, which has 14 boxes and 2 holes.
 * Each drag test opens a level through Level, drags or hovers over cells, and then compares the
 * stored path, the hint and the count. The path outlives the finger: a later Trace carries on from
 * the last box taken, so the drags within a test build on each other and their order matters.
 */
using Xunit;

namespace Playroom.Games.NumberPath.Tests;

public class PathRulesTests
{
    private static PathRun Level(int level)
    {
        var run = new PathRun(map4: Levels.Map, beforeStart: PathRun.TutorialSeen);
        run.StartLevel(4, level);
        return run;
    }

    [Fact]
    public void The_path_starts_on_1_steps_by_sides_and_takes_numbers_only_in_order()
    {
        using var run = Level(1);
        Assert.Equal(("Start at number 1", "0 / 14"), (PathRun.Hint, PathRun.Count));

        // None of these cells holds the 1, so no path begins.
        run.Trace((0, 1), (0, 2), (1, 1));
        Assert.Empty(PathRun.PathCells);

        run.Trace((0, 0));
        Assert.Equal("Go to number 2", PathRun.Hint);
        // From (0,1), the cell (1,1) is a neighbour but holds 3 while 2 is still due, and (1,2)
        // and (1,0) are diagonal, so the path stays at two boxes.
        run.Trace((0, 0), (0, 1), (1, 1), (1, 2), (1, 0));
        Assert.Equal([(0, 0), (0, 1)], PathRun.PathCells);

        run.Trace((0, 1), (0, 2), (1, 2), (1, 1));
        Assert.Equal([(0, 0), (0, 1), (0, 2), (1, 2), (1, 1)], PathRun.PathCells);
        Assert.Equal(("Go to number 4", "5 / 14"), (PathRun.Hint, PathRun.Count));
    }

    [Fact]
    public void Moving_back_onto_the_second_last_box_undoes_one_box_and_asks_for_a_dropped_number_again()
    {
        using var run = Level(1);
        run.Trace(Levels.Path[..3]);
        Assert.Equal("Go to number 3", PathRun.Hint);

        // (0,0) is two boxes behind the head and is ignored; (0,1) is the second last, so the head
        // (0,2) is dropped along with its number 2.
        run.Trace((0, 2), (0, 0), (0, 1));
        Assert.Equal([(0, 0), (0, 1)], PathRun.PathCells);
        Assert.Equal(("Go to number 2", "2 / 14"), (PathRun.Hint, PathRun.Count));
        // The drawn line keeps one point for each box, so it must shrink to 2 with the path.
        Assert.Equal(0, TSK_MainObjControl.Instant!.lineControl!.line!.PositionCount - 2);
        Assert.True(PathRun.Builder.listScipt[0, 2].IsFree());

        // Stepping back to (0,0) leaves the 1 taken, and the hole at (3,2) adds nothing.
        run.Trace((0, 1), (0, 0), (3, 2));
        Assert.Equal([(0, 0)], PathRun.PathCells);
        Assert.Equal("Go to number 2", PathRun.Hint);
        Assert.Equal(0, PathRun.Rules.currentNumber - 1);
    }

    [Fact]
    public void A_mouse_moving_with_no_button_held_never_changes_the_path()
    {
        using var run = Level(1);
        run.Hover((0, 0), (0, 1), (1, 1), (0, 1), (0, 0));
        Assert.Empty(PathRun.PathCells);
        Assert.Equal("0 / 14", PathRun.Count);

        run.Trace(Levels.Path[..4]);
        // With the head at (0,3), a held finger would undo a box at (0,2) and add one at (1,3), so
        // both kinds of change are tried.
        run.Hover((0, 2), (1, 3), (1, 2), (0, 2));
        Assert.Equal(Levels.Path[..4], PathRun.PathCells);
        Assert.Equal("4 / 14", PathRun.Count);
    }

    /// <summary>
    /// In level 1 the 4 is the 14th box, so 12 steps still ask for it. In level 2 it is the 13th,
    /// which leaves one box untaken after the last number.
    /// </summary>
    [Theory]
    [InlineData(1, 12, "Go to number 4")]
    [InlineData(1, 14, "Done !")]
    [InlineData(2, 13, "Must go through all the boxes")]
    [InlineData(2, 14, "Done !")]
    public void The_hint_after_the_last_number_depends_on_whether_every_box_is_taken(int level, int steps, string hint)
    {
        using var run = Level(level);
        run.Trace(Levels.Path[..steps]);
        Assert.Equal(hint, PathRun.Hint);
        Assert.Equal(steps == 14, PathRun.Shown(PathRun.Canvas.winScript));
    }

    [Fact]
    public void The_win_comes_with_the_last_box_and_freezes_the_path()
    {
        using var run = Level(1);
        run.Trace(Levels.Path);
        Assert.True(PathRun.Rules.isGameOver);
        Assert.Equal(TSK_MainState.State.GameOver, TSK_MainState.state);
        Assert.Equal("14 / 14", PathRun.Count);

        // Before the win, moving from the last box to (2,2) would undo one; the length staying at
        // 14 shows the freeze.
        run.Trace((2, 3), (2, 2));
        Assert.Equal(14, PathRun.PathCells.Length);
    }

    [Fact]
    public void Only_side_neighbours_count_as_a_road()
    {
        // A road needs a difference of exactly one in row or column; diagonals, gaps of two and
        // the cell itself do not count.
        var cases = new[] { ((1, 1), (1, 2), true), ((1, 1), (2, 1), true), ((1, 1), (2, 2), false), ((1, 1), (1, 3), false), ((1, 1), (1, 1), false) };
        Assert.All(cases, c => Assert.Equal(c.Item3, TSK_GamePlaying.CheckRoad(new TSK_Vec2(c.Item1.Item1, c.Item1.Item2), new TSK_Vec2(c.Item2.Item1, c.Item2.Item2))));
    }
}
