/*
 * Checks the rest that keeps the chef championship locked after it was played: how long is left,
 * the countdown in the world chooser, shortening it, and keeping it across a restart. Most tests
 * build a rig on the main menu scene with an in-memory store and a fixed local clock, and seed
 * stored dates in the game's scope from the rig's setup callback. They then read either the
 * chooser's button and timer text or ChampionshipRest directly. The fixed clock does not advance,
 * so the visible countdown moves only by stepped frames.
 */
using Playroom.Engine;
using Playroom.Template.Services.DailyReward;
using Xunit;

namespace Playroom.Games.BurgerCounter.Tests;

public sealed class RestTests
{
    private static readonly DateTime Now = new(2026, 5, 4, 12, 0, 0);
    private const string ChefPath = "Canvas/Menus/WorldChooserMenu/WorldChooseHolder/AnimationHolder/ModeHolder/DeselectedHolder/ChefDeselected";

    /// <summary>The menu scene with the rest's stored values, the world chooser open so its countdown runs.</summary>
    private static BurgerRig Menu(Action<PreferenceStore>? stored = null)
    {
        var store = PreferenceStore.InMemory();
        return new BurgerRig(YMO_MenuManager.MainScene, store, () =>
        {
            // The clock is fixed before the stored callback runs, because that callback writes
            // dates measured from it. With no callback nothing is written, which stands for a
            // player who never played.
            LocalClock.Set(() => Now);
            GameScope.Run(BurgerCounterGame.Id, () => stored?.Invoke(store));
        });
    }

    private static void OpenWorldChooser(BurgerRig rig)
    {
        var menus = World.Find("Canvas")!.GetComponent<YMO_MenuManager>()!;
        menus.ShowPopUpMenu(menus.Panel("WorldChooserMenu")!);
        rig.Seconds(0.1f);
    }

    /// <summary>
    /// Free means both that the button can be pressed and that the countdown object cannot be
    /// found, so a half-updated menu does not pass.
    /// </summary>
    private static bool ChefFree => World.Find(ChefPath)!.GetComponent<Button>()!.Interactable && World.Find(ChefPath + "/ChefBlue/Available") is null;

    private static string TimerText => World.Find(ChefPath + "/ChefBlue/Available/TimerText")!.GetComponent<Text>()!.Content;

    /// <summary>A rest of two hours ended a while ago, stored as the end of a championship stores it.</summary>
    private static Action<PreferenceStore> EndedAgo(TimeSpan ago) => store =>
    {
        // Store and WriteNow both work from the current clock, so it goes back to the moment the
        // championship ended and then forward again. Ended 30 minutes ago means stored at 11:30,
        // over at 13:30, with 01:30:00 left at noon.
        LocalClock.Set(() => Now - ago);
        ChampionshipRest.Store(ChampionshipRest.Length);
        StoredDate.WriteNow(ChampionshipRest.QuitKey);
        LocalClock.Set(() => Now);
    };

    [Fact]
    public void Never_played_frees_the_championship_at_once()
    {
        using var rig = Menu();
        OpenWorldChooser(rig);
        Assert.True(ChefFree);
        Assert.Equal(0, BurgerRig.Stored("ChefPlayed"));
    }

    [Fact]
    public void Half_an_hour_after_a_championship_the_rest_shows_and_counts_down()
    {
        using var rig = Menu(EndedAgo(TimeSpan.FromMinutes(30)));
        OpenWorldChooser(rig);
        Assert.False(ChefFree);
        Assert.Equal("01:30:00", TimerText);
        // Slightly more than two seconds, so that two whole seconds have surely been counted
        // despite frame rounding.
        rig.Seconds(2.05f);
        Assert.Equal("01:29:58", TimerText);
        Assert.Equal(0, BurgerRig.Stored("ChefPlayed"));
    }

    [Fact]
    public void Three_hours_after_a_championship_it_is_free_again()
    {
        using var rig = Menu(EndedAgo(TimeSpan.FromHours(3)));
        OpenWorldChooser(rig);
        Assert.True(ChefFree);
        // The flag turns 1 once a stored rest has run out; it stays 0 while the rest runs and when
        // nothing was ever stored.
        Assert.Equal(1, BurgerRig.Stored("ChefPlayed"));
    }

    [Fact]
    public void Another_game_writing_the_shared_quit_time_does_not_restart_the_rest()
    {
        using var rig = Menu(store =>
        {
            EndedAgo(TimeSpan.FromMinutes(90))(store);
            // Overwrites only the quit time, with noon. The rest stored at 10:30 still ends at
            // 12:30, so 30 minutes remain; counting from the quit time would give a full two
            // hours.
            StoredDate.WriteNow(ChampionshipRest.QuitKey);
        });
        OpenWorldChooser(rig);
        Assert.Equal("00:30:00", TimerText);
    }

    [Theory]
    [InlineData(-1, 7200f)] // the clock set back a day: no longer than the whole rest
    [InlineData(0, 0f)] // unreadable end and quit time: the rest is over
    public void A_clock_set_back_or_an_unreadable_record_stays_within_the_rest(int daysAgo, float left)
    {
        using var rig = Menu(store =>
        {
            // Minus one day stores an end 26 hours ahead, which must be cut to 7200 seconds. Zero
            // days stores a valid two-hour rest, which the strings below then spoil.
            EndedAgo(TimeSpan.FromDays(daysAgo))(store);
            if (daysAgo == 0)
            {
                store.SetString(ChampionshipRest.EndKey, "not a date");
                store.SetString(ChampionshipRest.QuitKey, "not a date");
            }
        });
        Assert.Equal(left, GameScope.Run(BurgerCounterGame.Id, ChampionshipRest.Remaining));
    }

    /// <summary>
    /// Part seconds are dropped, and each field is padded to two digits: 3661 is one hour, one
    /// minute and one second.
    /// </summary>
    [Theory]
    [InlineData(7200f, "02:00:00")]
    [InlineData(3661f, "01:01:01")]
    [InlineData(3600f, "01:00:00")]
    [InlineData(3659f, "01:00:59")]
    [InlineData(307f, "00:05:07")]
    [InlineData(0.5f, "00:00:00")]
    public void The_rest_reads_as_hours_minutes_and_seconds(float seconds, string text) => Assert.Equal(text, ChampionshipRest.Text(seconds));

    /// <summary>
    /// Half an hour is 1800 seconds: 5000 leaves 3200 and the rest goes on, while 1500 would fall
    /// below zero, so it ends at 0 and sets the flag.
    /// </summary>
    [Theory]
    [InlineData(1500f, 0f, 1)]
    [InlineData(5000f, 3200f, 0)]
    public void Shortening_takes_half_an_hour_off_or_ends_a_short_rest(float before, float after, int played)
    {
        using var rig = Menu();
        GameScope.Run(BurgerCounterGame.Id, () =>
        {
            YMO_Timer.counterTime = before;
            YMO_Timer.Shorten();
        });
        Assert.Equal(after, YMO_Timer.counterTime);
        Assert.Equal(played, BurgerRig.Stored("ChefPlayed"));
        Assert.Equal(after, GameScope.Run(BurgerCounterGame.Id, ChampionshipRest.Remaining));
    }

    [Fact]
    public void A_running_rest_survives_a_restart_and_quit_stores_none_when_none_runs()
    {
        // Both rigs use this one store, so it carries the rest from the first run to the second.
        var store = PreferenceStore.InMemory();
        using (var rig = new BurgerRig(YMO_MenuManager.MainScene, store, () => LocalClock.Set(() => Now)))
        {
            rig.Host.Runtime.NotifyQuit();
            Assert.False(GameScope.Run(BurgerCounterGame.Id, () => Preferences.HasKey(ChampionshipRest.TimerKey)));
            GameScope.Run(BurgerCounterGame.Id, () => ChampionshipRest.Store(3000f));
        }
        LocalClock.Set(() => Now.AddMinutes(10));
        using var again = new BurgerRig(YMO_MenuManager.MainScene, store, () => LocalClock.Set(() => Now.AddMinutes(10)));
        // 3000 seconds stored at 12:00 less the ten minutes between the runs, 600 seconds, leaves
        // 2400.
        Assert.Equal(2400f, GameScope.Run(BurgerCounterGame.Id, ChampionshipRest.Remaining));
    }
}
