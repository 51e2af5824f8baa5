/*
 * Checks the list of 200 levels for one board size: which entries are open, what a tap on one
 * does, and where the back buttons lead. OpenList starts the game with the tutorial out of the
 * way, goes to the size chooser and taps a size, so each test begins with the list on screen.
 * Progress has to be stored through beforeStart, which runs before the game's first frame.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.NumberPath.Tests;

public class LevelListTests
{
    private static PathRun OpenList(int size, Action? beforeStart = null)
    {
        // The extra action is not wrapped in the game's scope here, so callers that touch settings
        // wrap it in InGame themselves.
        var run = new PathRun(beforeStart: () => { PathRun.TutorialSeen(); beforeStart?.Invoke(); });
        PathRun.InGame(() => PathRun.Canvas.Reset(3));
        run.TapThrough($"Canvas/LevelShow/Map{size}Button");
        return run;
    }

    private static bool[] Open => PathRun.Canvas.selectLevelScript!.listUnit.Select(u => u.openObj!.ActiveSelf).ToArray();

    /// <summary>
    /// Nothing stored opens level 1 alone; 12 stored opens 12; 12 stored for size 6 leaves size 4
    /// at 1; 250 is capped by the 200 entries, which leaves the locked part empty.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 1)]
    [InlineData(6, 12, 12)]
    [InlineData(4, 12, 1)]
    [InlineData(8, 250, 200)]
    public void The_entries_up_to_the_highest_open_level_of_the_size_are_open_and_the_rest_locked(int size, int storedFor6, int open)
    {
        // Despite its name, storedFor6 goes under size 6 only when the list is for 4 or 6; for 8
        // it is stored under 8.
        using var run = OpenList(size, () => { if (storedFor6 > 0) PathRun.InGame(() => TSK_Settings.SetMaxLevel(size == 4 ? 6 : size, storedFor6)); });
        var list = PathRun.Canvas.selectLevelScript!;
        Assert.Equal(200, list.listUnit.Length);
        Assert.Equal(Enumerable.Range(1, 200), list.listUnit.Select(u => u.index));
        Assert.Equal(open, Open.Count(o => o));
        Assert.All(list.listUnit.Take(open), u => Assert.True(u.Enabled && u.map == size && u.numberText!.Content == u.index.ToString()));
        Assert.All(list.listUnit.Skip(open), u => Assert.True(!u.Enabled && u.lockObj!.ActiveSelf));
        Assert.Equal(TSK_SelectLevelScript.StartScroll, list.rec!.AnchoredPosition);
    }

    [Fact]
    public void A_tapped_entry_opens_its_level_and_blocks_every_other_tap_until_the_router_runs()
    {
        using var run = OpenList(6, () => PathRun.InGame(() => TSK_Settings.SetMaxLevel(6, 3)));
        var units = PathRun.Canvas.selectLevelScript!.listUnit;
        run.Tap(ButtonOf(units[1]));
        // This tap lands 0.15 s after the first, before the level has opened, and must not replace
        // level 2 with level 3.
        run.Tap(ButtonOf(units[2]));
        run.Seconds(0.8f);
        Assert.Equal((6, 2), (PathRun.Canvas.startGameScript!.currentMap, PathRun.Canvas.startGameScript.currentLevel));
        Assert.Equal("LEVEL 2", PathRun.Canvas.inGameScript!.levelText!.Content);

        run.PressBack();
        Assert.True(PathRun.Shown(PathRun.Canvas.selectLevelScript));
        // Entry 5 lies above the stored 3, so the tap leaves the list showing. Entry 3 then opens,
        // which proves that the block from the earlier taps was lifted.
        run.Tap(ButtonOf(units[4]));
        run.Seconds(0.8f);
        Assert.Equal(TSK_MainState.State.SelectLevel, TSK_MainState.state);
        run.Tap(ButtonOf(units[2]));
        run.Seconds(0.8f);
        Assert.Equal("LEVEL 3", PathRun.Canvas.inGameScript.levelText.Content);
    }

    private static string ButtonOf(TSK_ItemUnit unit) => $"Canvas/SelectLevel/View/Content/Entry{unit.index}/Button";

    [Fact]
    public void The_list_s_back_button_leads_to_the_chooser_and_the_chooser_s_back_button_home()
    {
        using var run = OpenList(4);
        run.TapThrough("Canvas/SelectLevel/BackButton");
        Assert.Equal(TSK_MainState.State.SelectMap, TSK_MainState.state);
        Assert.True(PathRun.Shown(PathRun.Canvas.levelShowScript));
        run.TapThrough("Canvas/LevelShow/BackButton");
        Assert.Equal(TSK_MainState.State.Home, TSK_MainState.state);
        Assert.True(PathRun.Shown(PathRun.Canvas.startGameScript));
    }
}
