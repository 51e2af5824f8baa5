/*
 * Pins how level progress is stored as text, repaired and advanced, and how the coin counter
 * steps. The text holds three groups in the order world 1, 2, 0, each with 60 entries: "-1" for
 * locked, "0" for open, otherwise the stars won. Most tests parse a text, change the lists from
 * `World` in place and read the result back; one opens the menu scene to see a repaired text
 * stored.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.BurgerCounter.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// A new object for each call, because the tests write straight into its lists.
    /// </summary>
    private static LevelProgress Fresh() => LevelProgress.Parse(LevelProgress.InitialText, out _);

    [Fact]
    public void The_first_start_opens_level_one_of_each_world_and_reads_back_unchanged()
    {
        // A world takes 1 + 59 * 3 = 178 characters, one "0" and 59 times "!-1"; three worlds and
        // two separators make 536.
        Assert.Equal(536, LevelProgress.InitialText.Length);
        var progress = LevelProgress.Parse(LevelProgress.InitialText, out bool repaired);
        Assert.False(repaired);
        Assert.Equal(LevelProgress.InitialText, progress.ToText());
        foreach (int world in new[] { 1, 2, 0 })
        {
            Assert.Equal("0", progress.World(world)![0]);
            Assert.All(progress.World(world)!.Skip(1), e => Assert.Equal("-1", e));
        }
        Assert.Equal(0, progress.TotalStars);
    }

    [Theory]
    [InlineData(3, 2, "3", "0")] // a worse result keeps the best
    [InlineData(2, 3, "3", "0")] // a better one replaces it
    [InlineData(0, 1, "1", "0")] // a first win opens the next level
    public void A_won_level_keeps_its_best_stars_and_opens_the_next(int before, int won, string after, string next)
    {
        var progress = Fresh();
        var second = progress.World(2)!;
        for (int k = 0; k < 6; k++) second[k] = "3";
        // Level 7 sits at index 6. The list is the live one, so `ChangeStars` sees this value and
        // the checks read its result from the same list.
        second[6] = before.ToString();
        progress.ChangeStars(2, 7, won);
        Assert.Equal(after, second[6]);
        Assert.Equal(next, second[7]);
        Assert.Equal("-1", progress.World(1)![7]);
    }

    [Fact]
    public void The_next_level_opens_only_from_locked_and_level_sixty_opens_nothing()
    {
        var progress = Fresh();
        var first = progress.World(1)!;
        // Level 8 already has two stars. Winning level 7 must not set it back to "0".
        first[7] = "2";
        progress.ChangeStars(1, 7, 1);
        Assert.Equal("2", first[7]);
        Assert.True(progress.ChangeStars(1, 60, 3));
        Assert.Equal("3", first[59]);
        // An unknown world is reported as false and nothing is thrown.
        Assert.False(progress.ChangeStars(5, 1, 3));
    }

    /// <summary>
    /// The limits themselves count: 150 opens the second world and 310 the third.
    /// </summary>
    [Theory]
    [InlineData(149, 1, 1)]
    [InlineData(150, 1, 2)]
    [InlineData(309, 1, 2)]
    [InlineData(310, 1, 3)]
    [InlineData(10, 3, 3)] // never lowered
    public void Worlds_open_at_150_and_310_stars(int stars, int before, int open) => Assert.Equal(open, LevelProgress.WorldsUnlocked(stars, before));

    /// <summary>
    /// Covers an empty text, one short group, and five groups that must be cut to three. Parsing
    /// the result again must find nothing left to repair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0!1")]
    [InlineData("x%%%%")]
    public void A_damaged_text_is_repaired_into_three_worlds_of_sixty(string text)
    {
        var progress = LevelProgress.Parse(text, out bool repaired);
        Assert.True(repaired);
        var groups = progress.ToText().Split('%');
        Assert.Equal(3, groups.Length);
        Assert.All(groups, g => Assert.Equal(60, g.Split('!').Length));
        LevelProgress.Parse(progress.ToText(), out bool again);
        Assert.False(again);
    }

    [Fact]
    public void Repair_fills_missing_entries_locks_strangers_and_keeps_level_one_open()
    {
        string damaged = "-1!2!abc!7%3%";
        var progress = LevelProgress.Parse(damaged, out bool repaired);
        Assert.True(repaired);
        // The first entry may not be locked, so "-1" becomes "0"; "2" stays; "abc" and 7 are not
        // valid results and become "-1", as does the missing fifth entry.
        Assert.Equal(["0", "2", "-1", "-1", "-1"], progress.World(1)!.Take(5));
        Assert.Equal("3", progress.World(2)![0]);
        Assert.Equal("0", progress.World(0)![0]);
        // 2 from world 1 and 3 from world 2; locked entries do not lower the sum.
        Assert.Equal(5, progress.TotalStars);
    }

    [Fact]
    public void A_damaged_stored_text_is_written_back_repaired_when_the_state_starts()
    {
        var store = PreferenceStore.InMemory();
        GameScope.Run(BurgerCounterGame.Id, () => { store.SetInt("coins", 40); store.SetString("AllLevels", "2!x"); });
        using var rig = new BurgerRig(YMO_MenuManager.MainScene, store);
        rig.Seconds(0.2f);
        string stored = BurgerRig.StoredText("AllLevels");
        // The kept "2" is as long as the "0" it stands in for, so a fully repaired text has the
        // initial length.
        Assert.Equal(LevelProgress.InitialText.Length, stored.Length);
        Assert.StartsWith("2!-1!-1", stored);
        Assert.Equal(40, YMO_GlobalVariables.coins);
    }

    /// <summary>
    /// The step is a tenth of the amount in whole numbers, but at least 1. An amount of 25 steps by
    /// 2 up to 24 and then lands on 25; -5 steps by 1. The last value is the coin total, even when
    /// it is not the shown value plus the amount, as with 777.
    /// </summary>
    [Theory]
    [InlineData(250, 100, 350, new[] { 260, 270, 280, 290, 300, 310, 320, 330, 340, 350 })]
    [InlineData(1500, -1000, 500, new[] { 1400, 1300, 1200, 1100, 1000, 900, 800, 700, 600, 500 })]
    [InlineData(80, 0, 80, new[] { 80 })]
    [InlineData(0, 25, 25, new[] { 2, 4, 6, 8, 10, 12, 14, 16, 18, 20, 22, 24, 25 })]
    [InlineData(10, -5, 5, new[] { 9, 8, 7, 6, 5 })]
    [InlineData(0, 100, 777, new[] { 10, 20, 30, 40, 50, 60, 70, 80, 90, 777 })] // the text ends on the coin total
    public void The_coin_text_steps_toward_the_target_and_ends_on_the_coin_total(int shown, int amount, int total, int[] steps) =>
        Assert.Equal(steps, CoinCountUp.Steps(shown, amount, total));
}
