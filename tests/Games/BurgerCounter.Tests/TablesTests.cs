/*
 * Checks the level and customer tables that ship with the game, and how their parsers treat broken
 * input, repeated parsing and look-ups out of range. The shipped files are read from disk and
 * passed straight to Read, while the other tests open the loading scene, whose parsers fill the
 * static lists.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.BurgerCounter.Tests;

public sealed class TablesTests
{
    private static string Shipped(string path) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources", BurgerCounterGame.Id, path));

    [Fact]
    public void The_shipped_levels_have_sixty_reachable_goals_and_pictured_unlocks_with_texts()
    {
        var levels = YMO_LevelsParser.Read(Shipped("Levels/Levels.xml"))!;
        Assert.Equal(60, levels.Count);
        Assert.All(levels, l => Assert.InRange(l.levelGoal, 1, 80));
        Assert.All(levels, l => Assert.InRange(l.levelUnlockedItem, 0, BurgerArt.UnlockItems.Length));
        // As many different items as unlocking levels, so no item is unlocked twice.
        Assert.Equal(levels.Count(l => l.levelUnlockedItem != 0), levels.Where(l => l.levelUnlockedItem != 0).Select(l => l.levelUnlockedItem).Distinct().Count());
        foreach (var level in levels.Where(l => l.levelUnlockedItem != 0))
        {
            Assert.All(new[] { level.levelUnlockedTitleWorld1, level.levelUnlockedMessageWorld1, level.levelUnlockedTitleWorld2,
                level.levelUnlockedMessageWorld2, level.levelUnlockedTitleWorld3, level.levelUnlockedMessageWorld3 }, t => Assert.False(string.IsNullOrWhiteSpace(t)));
        }
        // Every level that adds an ingredient, side food, boost or power-up says so.
        int[] opening = [6, 8, 10, 11, 14, 18, 21, 22, 26, 30, 32, 34, 38, 42, 46, 48, 50, 54];
        Assert.Equal(opening, levels.Where(l => l.levelUnlockedItem != 0).Select(l => l.levelNumber));
    }

    [Fact]
    public void The_shipped_customers_tip_across_all_four_pile_sizes()
    {
        var customers = YMO_CharacterParser.Read(Shipped("Characters/Characters.xml"))!;
        Assert.Equal(7, customers.Count);
        // PilesFor turns a customer's largest tip into a pile size; between them the customers
        // must use sizes 1 to 4.
        Assert.Equal([1, 2, 3, 4], customers.Select(c => YMO_LevelGenerator.PilesFor(c.maxTip)).Distinct().Order());
    }

    /// <summary>
    /// Three ways to fail: an element left out, a goal that is not a number, and XML that is cut
    /// off.
    /// </summary>
    [Theory]
    [InlineData("<xml><level number=\"1\"><goal>5</goal></level></xml>")] // a missing element
    [InlineData("<xml><level number=\"1\"><goal>five</goal><unlockedItem>0</unlockedItem></level></xml>")]
    [InlineData("<xml><level")]
    public void A_broken_level_table_keeps_the_list_read_before(string xml)
    {
        using var log = Log.Capture();
        using var rig = new BurgerRig(YMO_MenuManager.LoadingScene);
        int before = YMO_LevelsParser.ListOfLevels.Count;
        Assert.Equal(60, before);
        // A failed Read returns null and logs an error, and the 60 levels loaded by the scene stay
        // in place.
        Assert.Null(YMO_LevelsParser.Read(xml));
        Assert.Equal(before, YMO_LevelsParser.ListOfLevels.Count);
        Assert.Contains(log.Lines, l => l.Kind == LogKind.Error);
    }

    [Fact]
    public void Parsing_again_keeps_one_copy_and_look_ups_beyond_the_tables_fall_back()
    {
        using var rig = new BurgerRig(YMO_MenuManager.LoadingScene);
        // The scene has already parsed once, so a parser that only appended would leave 120 levels
        // and 14 customers.
        World.FindComponent<YMO_LevelsParser>()!.ParseXML();
        World.FindComponent<YMO_CharacterParser>()!.ParseXML();
        Assert.Equal(60, YMO_LevelsParser.ListOfLevels.Count);
        Assert.Equal(7, YMO_CharacterParser.ListOfCharacters.Count);
        // Past the last level the goal of level 60 applies. Customers are indexed 0 to 6, so 7 and
        // -1 both give a tip of 0.
        Assert.Equal(YMO_LevelsParser.Goal(60), YMO_LevelsParser.Goal(61));
        Assert.Equal(0, YMO_CharacterParser.Tip(7));
        Assert.Equal(0, YMO_CharacterParser.Tip(-1));
    }
}
