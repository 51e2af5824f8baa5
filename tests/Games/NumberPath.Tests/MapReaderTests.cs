/*
 * Checks how the text of a map file becomes levels. The first two theories test a single line
 * through ObjectMap: its parsed values and the problem it reports. The others start the game with
 * a shipped or replaced 4-board map and ask TSK_Map for levels, to see which line is played when
 * the wanted one is rejected, absent or empty.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.NumberPath.Tests;

public class MapReaderTests
{
    /// <summary>
    /// The last token is left at 0 whatever it holds, so a trailing space decides whether the final
    /// number counts: "1 0 -1 7 " splits into five tokens and keeps 7, while "1 0 -1 7" has four
    /// and loses it. A double space yields an empty token, read as 0.
    /// </summary>
    [Theory]
    [InlineData("1 0 -1 7 ", new[] { 1, 0, -1, 7, 0 })]
    [InlineData("1 0 -1 7", new[] { 1, 0, -1, 0 })]
    [InlineData("1  2 ", new[] { 1, 0, 2, 0 })]
    [InlineData("+3 -1 ", new[] { 3, -1, 0 })]
    [InlineData("", new[] { 0 })]
    public void A_line_gives_one_entry_per_space_separated_token_and_never_reads_the_last(string line, int[] expected)
    {
        Assert.Equal(expected, new ObjectMap(line).listMap);
    }

    [Theory]
    [InlineData("1 0 0 0 0 0 0 0 0 0 0 0 0 0 -1 -1 ", null)]
    [InlineData("1 0 0 0 0 0 0 0 0 0 0 0 0 0 -1 -1", null)]
    [InlineData("1 0 0 0 0 0 0 0 0 0 0 0 0 -1 -1 ", "15 values where 16 are needed")]
    [InlineData("1 0 0 x 0 0 0 0 0 0 0 0 0 0 -1 -1 ", "\"x\" is not a whole number")]
    [InlineData("1 0 0 5 0 0 0 0 0 0 0 0 0 0 -1 -1 ", "value 5 outside -1 to 4")]
    [InlineData("1 0 0 -2 0 0 0 0 0 0 0 0 0 0 -1 -1 ", "value -2 outside -1 to 4")]
    public void A_line_is_checked_against_its_board_size_and_highest_number(string line, string? problem)
    {
        Assert.Equal(problem, new ObjectMap(line).Problem(4, 4));
    }

    private const string First = "1 0 0 0 0 0 0 0 0 0 0 0 0 0 -1 -1 ";
    private const string Second = "0 1 0 0 0 0 0 0 0 0 0 0 0 0 -1 -1 ";

    [Fact]
    public void A_level_beyond_the_file_and_a_rejected_line_both_play_line_0_and_each_rejection_is_logged_once()
    {
        string map = string.Join("\r\n", First, Second, "1 0 x ", "1 2 3 ") + "\n";
        // Capture has to begin before the run, because the rejections are logged while the game
        // starts.
        using var log = Log.Capture();
        using var run = new PathRun(map4: map);
        Assert.Equal(2, log.Texts.Count(t => t.StartsWith("Map 4 line", StringComparison.Ordinal)));
        Assert.Contains(log.Texts, t => t.StartsWith("Map 4 line 2 rejected", StringComparison.Ordinal));

        var levels = PathRun.InGame(() => Enumerable.Range(0, 6).Select(l => TSK_Map.getObjectMap(4, l).listMap[1]).ToArray());
        Assert.Equal([0, 1, 0, 0, 0, 0], levels);
        Assert.Equal(4, TSK_Map.listObjectMap4!.Count);

        // Rejected lines keep their place, so the count is 4, and loading again does not append
        // the lines a second time.
        PathRun.InGame(TSK_Map.LoadMap4);
        Assert.Equal(4, TSK_Map.listObjectMap4!.Count);
    }

    [Fact]
    public void Any_size_but_4_and_6_reads_the_8_board_file()
    {
        using var run = new PathRun();
        Assert.Same(PathRun.InGame(() => TSK_Map.getObjectMap(8, 3)), PathRun.InGame(() => TSK_Map.getObjectMap(5, 3)));
        // 64 boxes plus the unread entry after the trailing space make 65.
        Assert.Equal(8 * 8 + 1, PathRun.InGame(() => TSK_Map.getObjectMap(5, 3)).listMap.Length);
    }

    [Fact]
    public void An_empty_map_plays_a_plain_board_that_can_still_be_won()
    {
        using var log = Log.Capture();
        using var run = new PathRun(map4: "");
        Assert.Contains("Map 4 is empty; its levels play a plain board", log.Texts);
        var level = PathRun.InGame(() => TSK_Map.getObjectMap(4, 1)).listMap;
        Assert.NotNull(PathSolver.Solve(level, 4));
        Assert.Equal([1, 2, 3, 4], level.Where(v => v > 0).Order());
    }
}
