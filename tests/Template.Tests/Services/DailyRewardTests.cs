/*
 * Checks when the daily reward pop-ups appear, which day of the streak they give and how a
 * collected reward is paid, counted up on the label and stored. Open prepares a fixed clock, the
 * stored date and level and optional game data, and then opens a scene with one copy of the
 * pop-up. Some copies decide for themselves while the scene opens; others wait for
 * TestDailyRewards, then ShowDailyReward, then Collect, and the tests call these in that order.
 * Watch steps the rig and records how the label changes. The streak level and the dates live in
 * Preferences, and the tests read them back there.
 */
using System.Globalization;
using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Demo;
using Playroom.Template.Shell;
using Playroom.Template.Shell.BackKeys;
using Xunit;

namespace Playroom.Template.Tests.Services;

public class DailyRewardTests
{
    /// <summary>
    /// The stored streak level. It can lag behind DailyRewards.LevelReward, which some copies raise
    /// before the reward is collected.
    /// </summary>
    private const string Key = DailyRewardKeys.LevelReward;

    /// <summary>A home scene with the copy's pop-up, opened on <paramref name="today"/> (10:00) with the given store.</summary>
    private static (ServicesRig Rig, T Reward) Open<T>(string today, string? stored, int? level, GameDataFake? data = null) where T : DailyRewards, new()
    {
        // The row is found by the pop-up's class name and supplies both the scene prefix and the
        // preference key that holds the copy's date.
        var row = DailyRewardRows.All.First(r => r.ClassName == typeof(T).Name);
        T? reward = null;
        var rig = ServicesRig.OneScene(row.Prefix, row.Prefix + "_Home", () =>
        {
            var (_, menu) = GameScene.Basics();
            var popUps = new SceneObject("PopUps", menu.Transform, new RectTransform());
            reward = DailyRewardPopUp.Build<T>(popUps.Transform);
        });
        // The time is fixed when the scene is prepared, so stepping the rig does not move the
        // calendar day.
        var now = Day(today).AddHours(10);
        LocalClock.Set(() => now);
        LocalClock.Culture = CultureInfo.InvariantCulture;
        // These values must be stored before the scene opens, because the self-deciding copies
        // read them while it opens. A null leaves the key missing, as on a first run.
        if (stored is not null) Preferences.SetString(row.DateKey, stored);
        if (level is { } l) Preferences.SetInt(Key, l);
        // One fake plays all three data roles, so its Calls list gathers whatever any of them is
        // asked to do.
        if (data is not null) (VSK_Shop.DataManager, DQX_Shop.GameData, DailyRewards.CakeDecorations) = (data, data, data);
        rig.Open(row.Prefix + "_Home");
        return (rig, reward!);
    }

    /// <summary>
    /// Open gives a differently typed pair for each copy. Converting to the base class lets both
    /// branches of a conditional expression share one type.
    /// </summary>
    private static (ServicesRig, DailyRewards) Up<T>((ServicesRig, T) opened) where T : DailyRewards => opened;

    private static DateTime Day(string date) => DateTime.ParseExact(date, "yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>A stored date in the form the copies write, late in the evening of that day.</summary>
    private static string Stored(string date) => StoredDate.Format(Day(date).AddHours(21));

    /// <summary>
    /// Drops the time of day, and gives null when the stored text cannot be read as a date. That is
    /// how the tests tell the marker "earlier" from a date that was really written.
    /// </summary>
    private static DateTime? StoredDay(string key) => StoredDate.Read(key)?.Date;

    /// <summary>
    /// The last number is the day shown, with 0 for no pop-up. Stored dates are at 21:00 and visits
    /// at 10:00, so consecutive days are just 13 hours apart: counting full 24-hour spans would
    /// miss them, counting calendar days does not.
    /// </summary>
    [Theory]
    [InlineData("2024-04-30", "2024-05-01", 2, 3)]
    [InlineData("2023-02-28", "2023-03-01", 1, 2)]
    [InlineData("2024-02-29", "2024-03-01", 4, 5)]
    [InlineData("2024-02-28", "2024-03-01", 4, 1)]   // the leap day was missed
    [InlineData("2024-01-31", "2024-03-01", 3, 1)]   // all of February was missed
    [InlineData("2023-12-31", "2024-01-01", 2, 3)]
    [InlineData("2022-12-31", "2024-01-01", 2, 1)]   // a whole year was missed
    [InlineData("2024-03-30", "2024-04-01", 2, 1)]
    [InlineData("2024-05-09", "2024-05-10", 6, 1)]   // after day 6 the streak starts again
    [InlineData("2024-05-10", "2024-05-10", 3, 0)]   // already seen today
    [InlineData("2024-05-10", "2024-05-08", 3, 0)]   // clock set back within the month
    [InlineData("2024-05-10", "2024-04-20", 3, 1)]   // clock set back into an earlier month
    public void TheSelfDecidingPopUpCountsCalendarDays(string stored, string today, int level, int shown)
    {
        var (rig, reward) = Open<PWE_DailyRewards>(today, Stored(stored), level);
        using var _ = rig;
        Assert.Equal(shown > 0, reward.IsShown);
        // A shown pop-up stores its new level at once; a hidden one leaves the old level, so the 0
        // in the row is not expected in the store.
        Assert.Equal(shown > 0 ? shown : level, Preferences.GetInt(Key));
        // Showing also moves the stored date to today, which keeps the pop-up from advancing again
        // on the same day.
        if (shown > 0) Assert.Equal(Day(today), StoredDay(DailyRewardKeys.VremeQuit));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a date")]
    public void AFirstRunOrAnUnreadableDateShowsNothingAndStartsTheStreakOver(string? stored)
    {
        var (rig, reward) = Open<KLU_DailyRewards>("2024-05-10", stored, level: 4);
        using var _ = rig;
        Assert.False(reward.IsShown);
        // The stored 4 becomes 0, so the streak begins again from the start.
        Assert.Equal(0, Preferences.GetInt(Key));
    }

    [Fact]
    public void ADateInTheOldCultureFormIsStillRead()
    {
        // Read month first this is 9 May, the day before the visit, and level 2 becomes 3. Read
        // day first it would be 5 September, a date in the future, and no streak would continue.
        var (rig, reward) = Open<ZKE_DailyRewards>("2024-05-10", "05/09/2024 21:00:00", level: 2);
        using var _ = rig;
        Assert.True(reward.IsShown);
        Assert.Equal(3, DailyRewards.LevelReward);
    }

    [Fact]
    public void TheSelfDecidingPopUpAdvancesAtMostOnceADay()
    {
        var (rig, first) = Open<QOR_DailyRewards>("2024-05-10", Stored("2024-05-09"), level: 1);
        using var _ = rig;
        Assert.True(first.IsShown);
        // Opening the scene again builds a fresh pop-up, so it has to be looked up again. It finds
        // today's date already stored and stays hidden, with the level still at 2.
        rig.Open("QOR_Home");
        Assert.False(World.FindComponent<QOR_DailyRewards>()!.IsShown);
        Assert.Equal(2, Preferences.GetInt(Key));
    }

    /// <summary>
    /// The columns are the stored date, today, the stored level, whether a reward is due, and its
    /// day. Level 3 leads to day 4, while a missed day or a finished sixth day leads back to day 1.
    /// </summary>
    [Theory]
    [InlineData("DQX", null, "2024-05-10", 4, true, 1)]           // first run
    [InlineData("DQX", "2024-05-09", "2024-05-10", 3, true, 4)]
    [InlineData("DQX", "2024-05-09", "2024-05-10", 6, true, 1)]
    [InlineData("DQX", "2023-12-31", "2024-01-01", 1, true, 2)]
    [InlineData("DQX", "2024-02-28", "2024-03-01", 2, true, 1)]   // leap day missed
    [InlineData("DQX", "2024-02-29", "2024-03-01", 2, true, 3)]
    [InlineData("DQX", "2024-05-10", "2024-05-10", 2, false, 2)]
    [InlineData("VSK", null, "2024-05-10", null, true, 1)]
    [InlineData("VSK", "2024-01-31", "2024-02-01", 5, true, 6)]
    [InlineData("VSK", "2024-01-31", "2024-03-01", 5, true, 1)]
    [InlineData("VSK", "garbage", "2024-03-01", 5, true, 1)]
    public void TheAskedPopUpsAreDueOnTheNextCalendarDay(string game, string? stored, string today, int? level, bool due, int day)
    {
        // Null and "garbage" are passed on as they are, to stand for a missing and an unreadable
        // date; the other values are turned into the stored format.
        var text = stored is null || stored == "garbage" ? stored : Stored(stored);
        var (rig, reward) = game == "DQX" ? Up(Open<DQX_DailyRewards>(today, text, level)) : Up(Open<VSK_DailyRewards>(today, text, level));
        using var _ = rig;
        Assert.Equal(due, reward.TestDailyRewards());
        Assert.Equal(day, DailyRewards.LevelReward);
        Assert.True(Preferences.HasKey(reward.Row.DateKey));
        // The new day is so far held in LevelReward alone. Storing it here would advance the
        // streak for a reward that was not collected.
        Assert.Equal(level ?? 0, Preferences.GetInt(Key));   // stored only at collect
    }

    [Fact]
    public void AStoredDateInTheFutureRestartsTheStreakAndShowsNothing()
    {
        var (rig, reward) = Open<NYL_DailyRewards>("2024-05-10", Stored("2024-06-01"), level: 4);
        using var _ = rig;
        Assert.False(reward.TestDailyRewards());
        // The stored 4 is reset and the future date is replaced by today's, so the next visit is
        // measured from a real day.
        Assert.Equal(0, Preferences.GetInt(Key));
        Assert.Equal(Day("2024-05-10"), StoredDay(DailyRewardKeys.VremeIzlaska));
    }

    /// <summary>Steps the rig, recording each new text of the label, until <paramref name="seconds"/> have passed.</summary>
    private static List<string> Watch(ServicesRig rig, Text label, float seconds)
    {
        // Starts with the text already on the label, so a change made by the call just before
        // Watch is the first entry.
        var seen = new List<string> { label.Content };
        for (float t = 0; t < seconds; t += ServicesRig.Frame)
        {
            rig.Frames(1);
            // Compares with the last entry alone, so frames without a change add nothing.
            if (label.Content != seen[^1]) seen.Add(label.Content);
        }
        return seen;
    }

    [Fact]
    public void DayThreeCountsThreeHundredInTenStepsThenClosesAndKeepsTheDate()
    {
        var (rig, reward) = Open<KLU_DailyRewards>("2024-05-10", Stored("2024-05-09"), level: 2);
        using var _ = rig;
        // An unreadable marker replaces the date written while opening, so a valid date found
        // later must have been written during or after Collect.
        Preferences.SetString(DailyRewardKeys.VremeQuit, "earlier");
        reward.Collect();
        var seen = Watch(rig, reward.moneyText!, 1.5f);
        // Day three pays 300 in ten steps of 30. The list begins with "30", not an empty or old
        // text, so Collect itself makes the first step before any frame passes.
        Assert.Equal(Enumerable.Range(1, 10).Select(i => (i * 30).ToString(CultureInfo.InvariantCulture)), seen);
        Assert.False(reward.IsShown);
        Assert.Equal(Day("2024-05-10"), StoredDay(DailyRewardKeys.VremeQuit));
        // Collecting again after the pop-up has closed must not start another count.
        reward.Collect();
        Assert.Equal("300", reward.moneyText!.Content);
    }

    [Fact]
    public void TheVehicleWashPaysStarsAtOnceAndCountsTheLabelUpInStepsOfThree()
    {
        var data = new GameDataFake { TotalStars = 125 };
        var (rig, reward) = Open<DQX_DailyRewards>("2024-05-10", Stored("2024-05-09"), level: 2, data);
        using var _ = rig;
        Assert.True(reward.TestDailyRewards());
        Assert.Equal("125", reward.moneyText!.Content);
        reward.ShowDailyReward();
        Assert.Equal("30", World.Find("Day3/NumberText")!.GetComponent<Text>()!.Content);
        // Pressing twice must pay once: 125 and 30 make 155, with a single save.
        reward.Collect();
        reward.Collect();
        Assert.Equal(155, data.TotalStars);
        Assert.Equal(["SetStarsToPP 155"], data.Calls);
        // The stars are already paid in full; the label alone still climbs, from 128 in steps of 3
        // to 155.
        var seen = Watch(rig, reward.moneyText!, 1.5f);
        Assert.Equal(Enumerable.Range(1, 10).Select(i => (125 + i * 3).ToString(CultureInfo.InvariantCulture)), seen);
        // The level reaches the store at collect, after TestDailyRewards had raised it in memory.
        Assert.Equal(3, Preferences.GetInt(Key));
        Assert.Equal(Day("2024-05-10"), StoredDay(DailyRewardKeys.VremeIzlaska));
    }

    [Fact]
    public void TheCakeShopsFirstDayPaysFiftyCoinsAndSavesThem()
    {
        var data = new GameDataFake();
        var (rig, reward) = Open<VSK_DailyRewards>("2024-05-10", null, null, data);
        using var _ = rig;
        Assert.True(reward.TestDailyRewards());
        reward.ShowDailyReward();
        reward.Collect();
        // Checked before any frame passes, so the coins are paid and saved at once and do not wait
        // for the label.
        Assert.Equal(50, VSK_Shop.Coins);
        Assert.Contains("SaveLastLevelData 50", data.Calls);
        // The collect button is locked straight after the press, which guards against a second
        // payment.
        Assert.False(World.Find(DailyRewards.CollectButtonName)!.GetComponent<Button>()!.Interactable);
        Assert.Equal("50", Watch(rig, reward.moneyText!, 1.5f)[^1]);
        Assert.Equal(1, Preferences.GetInt(Key));
    }

    [Fact]
    public void TheCakeShopsSixthDayUnlocksOneLockedDecorationAndClosesLater()
    {
        var data = new GameDataFake();
        // Two locked decorations, so the checks can tell unlocking one from unlocking the whole
        // list.
        data.LockedMenuItems.Add(new CakeDecoration("m1_04", "Atlas1"));
        data.LockedMenuItems.Add(new CakeDecoration("m2_07", "Atlas2"));
        var (rig, reward) = Open<VSK_DailyRewards>("2024-05-10", Stored("2024-05-09"), level: 5, data);
        using var _ = rig;
        Assert.Contains("RebuildLockedMenuItems", data.Calls);
        Assert.True(reward.TestDailyRewards());
        reward.ShowDailyReward();
        reward.Collect();
        Assert.Equal(0, VSK_Shop.Coins);
        Assert.Single(data.LockedMenuItems);
        // Either decoration may be chosen. Both names begin with "m", so the check accepts
        // whichever it was but insists on a single unlock.
        Assert.Single(data.Calls, c => c.StartsWith("SetUnlockedMenuItems m", StringComparison.Ordinal));
        // No coins are counted here, so the pop-up stays open longer, closing between 4.3 and 4.7
        // seconds after the collect.
        rig.Seconds(4.3f);
        Assert.True(reward.IsShown);
        rig.Seconds(0.4f);
        Assert.False(reward.IsShown);
    }

    [Fact]
    public void TheSixthDayWithNoDecorationLeftPaysCoinsInstead()
    {
        // No locked decorations are added to this fake, which is what leads the sixth day to its
        // coin payment.
        var data = new GameDataFake();
        var (rig, reward) = Open<VSK_DailyRewards>("2024-05-10", Stored("2024-05-09"), level: 5, data);
        using var _ = rig;
        reward.TestDailyRewards();
        reward.ShowDailyReward();
        reward.Collect();
        Assert.Equal(DailyRewards.SixthDayCoinsInstead, VSK_Shop.Coins);
        Assert.Equal("500", Watch(rig, reward.moneyText!, 1.5f)[^1]);
        // Paid in coins, the sixth day closes within the 1.5 seconds watched, sooner than when it
        // unlocks a decoration.
        Assert.False(reward.IsShown);
    }

    [Fact]
    public void TheIcedDrinkPopUpTakesTheBackKeyWhileOpenAndCountsAnyAmountToItsEnd()
    {
        var (rig, reward) = Open<BXA_DailyRewards>("2024-05-10", Stored("2024-05-09"), level: 1);
        using var _ = rig;
        reward.moneyText!.Content = "7";
        reward.TestDailyRewards();
        reward.ShowDailyReward();
        Assert.True(reward.GetComponent<StateAnimator>()!.GetBool("IsOpen"));
        // While open, the pop-up has its own entry on top of the game's back key stack and is
        // named as the active menu. Closing must undo both, or the back key would still act on a
        // closed pop-up.
        Assert.Equal(BackKeyRows.CloseDailyReward, BackKeyStacks.For("BXA").Peek());
        Assert.Equal(DailyRewards.PopUpName, ShellState.For("BXA").ActiveMenu);
        // Runs the counter directly with 25, which does not divide into ten whole steps. Starting
        // from 7 it must still end on exactly 32.
        reward.StartRoutine(reward.moneyCounter(25));
        Assert.Equal("32", Watch(rig, reward.moneyText!, 1.5f)[^1]);
        Assert.Empty(BackKeyStacks.For("BXA"));
        Assert.Equal("", ShellState.For("BXA").ActiveMenu);
        Assert.False(reward.GetComponent<StateAnimator>()!.GetBool("IsOpen"));
    }

    [Fact]
    public void PauseAndQuitWriteTheDateEvenWhileThePopUpIsSwitchedOff()
    {
        var (rig, reward) = Open<NYL_DailyRewards>("2024-05-10", "earlier", level: 1);
        using var _ = rig;
        // Switched off before the notices are sent, so the date has to be written without relying
        // on the object being active.
        reward.SceneObject.SetActive(false);
        // False reports a return from pause and must leave the marker untouched; true, sent next,
        // writes today's date.
        rig.Host.Runtime.NotifyPause(false);
        Assert.Equal("earlier", Preferences.GetString(DailyRewardKeys.VremeIzlaska));
        rig.Host.Runtime.NotifyPause(true);
        Assert.Equal(Day("2024-05-10"), StoredDay(DailyRewardKeys.VremeIzlaska));
        // Puts the marker back, so the date read after the quit notice cannot be the one that the
        // pause wrote.
        Preferences.SetString(DailyRewardKeys.VremeIzlaska, "earlier");
        rig.Host.Runtime.NotifyQuit();
        Assert.Equal(Day("2024-05-10"), StoredDay(DailyRewardKeys.VremeIzlaska));
    }
}
