/*
 * Checks everything in a level that runs on time or is bought with coins: the customer's patience,
 * the level clock, the freeze, extra time, the pause and the boosts, and then the end of a level.
 * GameplayRig opens a level with chosen coins, and the tests step the frames, often after setting
 * counterTime or the score by hand to reach a late moment quickly. Score, coins and the freeze
 * flag are static, so they are read from the classes and not from an object. Many waits are picked
 * to fall just before or just after a change, so a new duration in the game means new waits here.
 */
using Playroom.Engine;
using Playroom.Template.Services.Rewards;
using Xunit;

namespace Playroom.Games.BurgerCounter.Tests;

public sealed class ClockTests
{
    /// <summary>
    /// The name of the state the customer's animator is in, which is how the tests read a mood.
    /// </summary>
    private static string Mood => World.Find("CharacterHolder/AnimationHolder")!.GetComponent<StateAnimator>()!.CurrentState().Name;

    [Fact]
    public void A_waiting_customer_grows_nervous_then_angry_and_leaves_after_twelve_seconds()
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 5);
        var moods = new List<string>();
        var patience = GameplayRig.Patience;
        for (int tick = 1; tick <= 12; tick++)
        {
            float before = patience.counterTime;
            // Waits for the patience counter to change instead of for a fixed second, so each mood
            // is read just after its tick. The limit of 2 seconds stops a stuck counter from
            // hanging the test.
            rig.Until(() => patience.counterTime != before, 2f);
            moods.Add(Mood);
        }
        // Twelve ticks: four calm, four nervous, three angry, and on the twelfth the customer
        // departs.
        Assert.Equal(Enumerable.Repeat("CharacterIdle", 4).Concat(Enumerable.Repeat("CharacterNervous", 4)).Concat(Enumerable.Repeat("CharacterMad", 3)).Append("CharacterMadDeparting"), moods);
        // A customer who leaves unserved earns nothing, and the angry flag is cleared for the next
        // one.
        Assert.Equal(0, YMO_LevelGenerator.score);
        Assert.False(YMO_LevelGenerator.isMadCustomer);
    }

    [Fact]
    public void Added_patience_is_capped_and_happy_time_starts_with_the_next_customer()
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 50, coins: 2000);
        var patience = GameplayRig.Patience;
        rig.Seconds(10f);
        Assert.True(YMO_LevelGenerator.isMadCustomer);
        // After ten seconds little patience is left; the added time is cut off at 12, and a second
        // later the customer is calm again.
        patience.AddTime();
        Assert.Equal(12f, patience.counterTime);
        rig.Seconds(1f);
        Assert.Equal("CharacterIdle", Mood);
        PlayDriver.Generator.ActivateHappyTimePowerUp();
        // Happy time costs 800 coins and leaves the present customer's 11 seconds alone. Only the
        // reset for the next customer gives the longer 13.
        Assert.Equal(1200, YMO_GlobalVariables.coins);
        Assert.Equal(11f, patience.counterTime);
        patience.ResetCustomerTimer();
        Assert.Equal(13f, patience.counterTime);
        patience.AddTime();
        // The cap of 12 also holds during happy time, so adding time to 13 ends at 12.
        Assert.Equal(12f, patience.counterTime);
    }

    [Fact]
    public void The_level_clock_counts_down_and_ends_the_level_with_the_win_or_lose_menu()
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 1);
        Assert.Equal("01:00", GameplayRig.ClockText);
        rig.Seconds(1f);
        Assert.Equal("00:59", GameplayRig.ClockText);
        // From 11 one second leads to 10, where the clock changes to its last-ten-seconds state.
        GameplayRig.Clock.counterTime = 11f;
        rig.Seconds(1f);
        Assert.Equal("ClockLastTenSecondsAndEnd", World.Find("ClockHolder")!.GetComponent<StateAnimator>()!.CurrentState().Name);
        // One point below the goal makes the level a loss, the closest case to a win.
        YMO_LevelGenerator.score = YMO_LevelsParser.Goal(1) - 1;
        rig.Seconds(11.5f);
        Assert.Equal("00:00", GameplayRig.ClockText);
        Assert.NotNull(World.Find("Canvas/PopUps/LoseMenu"));
        Assert.Equal(0, YMO_MenuManager.popupType);
        // AllLevels keeps one entry per level, divided by '!'; the lost first level still has 0.
        Assert.Equal("0", BurgerRig.StoredText("AllLevels").Split('!')[0]);
    }

    [Theory]
    [InlineData(1.5f, 600, 600)] // too little time left: nothing happens
    [InlineData(30f, 500, 0)]
    [InlineData(30f, 499, 499)]
    public void The_freeze_costs_five_hundred_and_holds_the_clock_for_five_seconds(float left, int coins, int after)
    {
        using var log = Log.Capture();
        using var rig = GameplayRig.Open(LevelBands.Levels, 11, coins: coins);
        var host = new ScriptedHostActivity(HostActivity.Inbox);
        // The host lacks this method, so reporting the purchase fails. The test expects the
        // failure to be logged and the freeze to go on all the same.
        host.Missing.Add("FlurryInGamePowerUsed");
        HostActivity.Current = host;
        var clock = GameplayRig.Clock;
        clock.counterTime = left;
        clock.SetTimerText();
        clock.TimeFreeze();
        clock.TimeFreeze();
        Assert.Equal(after, YMO_GlobalVariables.coins);
        if (after != coins)
        {
            Assert.True(YMO_LevelGenerator.timeFreezeActive);
            Assert.Contains(log.Lines, l => l.Text == "Error Contacting Android - TimeFreeze! ");
            rig.Seconds(1.1f);
            // The time is noted 1.1 seconds into the freeze and must be the same at 4.6 seconds.
            // At 6.2 seconds the five are over and the clock has moved on.
            float frozen = clock.counterTime;
            rig.Seconds(3.5f);
            Assert.Equal(frozen, clock.counterTime);
            rig.Seconds(1.6f);
            Assert.False(YMO_LevelGenerator.timeFreezeActive);
            Assert.True(clock.counterTime < frozen);
        }
    }

    [Fact]
    public void A_pause_during_a_freeze_keeps_the_ice_until_play_resumes()
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 11, coins: 500);
        var clock = GameplayRig.Clock;
        clock.TimeFreeze();
        rig.Seconds(1f);
        clock.PauseGame();
        // One second before the pause and six in it are more than the freeze's five, yet the ice
        // stays. It goes within 0.1 seconds of resuming, so the four seconds that were left are
        // not played out afterwards.
        rig.Seconds(6f);
        Assert.True(YMO_LevelGenerator.timeFreezeActive);
        clock.SetGameActive();
        rig.Seconds(0.1f);
        Assert.False(YMO_LevelGenerator.timeFreezeActive);
    }

    [Theory]
    [InlineData(false, 58f, 60f)]
    [InlineData(false, 60f, 60f)] // at the cap: nothing happens, nothing charged
    [InlineData(true, 70f, 75f)] // after the level-start video the cap follows the clock to 75
    public void Extra_time_adds_up_to_the_cap(bool video, float left, float after)
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 21, coins: 600);
        var clock = GameplayRig.Clock;
        // The clock is first put at 75 and then down to 70. Adding time fills it to 75 again,
        // which shows that the cap does not fall with the time left.
        if (video)
        {
            IBurgerVideoGame game = BurgerVideoGame.Instance;
            game.timeVideoWatched = true;
            ((ILevelClock)clock).counterTime = 75f;
        }
        clock.counterTime = left;
        clock.AddTime();
        Assert.Equal(after, clock.counterTime);
        // Extra time costs 500 coins, and a clock that is already full costs none.
        Assert.Equal(left == after ? 600 : 100, YMO_GlobalVariables.coins);
    }

    [Fact]
    public void The_back_key_pauses_and_resumes_a_level_with_a_lock_between()
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 3);
        Assert.Equal(1, YMO_MenuManager.popupType);
        rig.Back();
        Assert.NotNull(World.Find("Canvas/PopUps/PopUpPause"));
        Assert.False(YMO_LevelGenerator.gameActive);
        float clock = GameplayRig.Clock.counterTime;
        // The second press comes straight after the first and is ignored: the pop-up is still
        // there a second later and the clock has not moved. After 1.6 seconds the key works again.
        rig.Back();
        rig.Seconds(1f);
        Assert.NotNull(World.Find("Canvas/PopUps/PopUpPause"));
        Assert.Equal(clock, GameplayRig.Clock.counterTime);
        rig.Seconds(0.6f);
        rig.Back();
        Assert.True(YMO_LevelGenerator.gameActive);
        // Play is active at once, while the pop-up needs a little longer to leave.
        rig.Seconds(1.3f);
        Assert.Null(World.Find("Canvas/PopUps/PopUpPause"));
    }

    [Theory]
    [InlineData(7, new[] { false, false, false }, false, false)]
    [InlineData(8, new[] { true, false, false }, false, false)]
    [InlineData(11, new[] { true, false, false }, true, false)]
    [InlineData(21, new[] { true, false, false }, true, true)]
    [InlineData(32, new[] { true, true, false }, true, true)]
    [InlineData(48, new[] { true, true, true }, true, true)]
    public void Boosts_and_power_ups_open_with_the_levels(int level, bool[] boosts, bool freeze, bool addTime)
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, level, start: false);
        rig.Seconds(0.1f);
        var slots = World.Find("Canvas/" + YMO_LevelGenerator.PowersPath);
        for (int b = 0; b < 3; b++)
        {
            // World.Find gives null when the powers panel is not showing; the slot is then looked
            // up below the canvas instead.
            var slot = slots?.Transform.GetChild(b).SceneObject ?? Parts.Below("Canvas", YMO_LevelGenerator.PowersPath + "/Boost" + b)!;
            Assert.Equal(boosts[b], slot.Transform.GetChild(0).SceneObject.GetComponent<Button>()!.Interactable);
            // An open boost has 1 stored under its key; for a closed one the key is missing, which
            // Stored reports as -1.
            Assert.Equal(boosts[b] ? 1 : -1, BurgerRig.Stored(YMO_LevelGenerator.BoostKeys[b]));
        }
        Assert.Equal(freeze, World.Find("StopTimeImage")!.GetComponent<Button>()!.Interactable);
        Assert.Equal(addTime, World.Find("AddTimeImage")!.GetComponent<Button>()!.Interactable);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(999, false)]
    public void The_hint_boost_needs_a_thousand_coins_and_shows_the_arrows(int coins, bool bought)
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 8, coins: coins, start: false);
        var host = new ScriptedHostActivity(HostActivity.Inbox);
        HostActivity.Current = host;
        GameplayRig.ToGoalPopUp(rig);
        PlayDriver.Generator.ActivateHintPowerUp();
        Assert.Equal(bought, YMO_LevelGenerator.hintsPowerActive);
        // The purchase is reported once to the host, and a refused one not at all.
        Assert.Equal(bought ? 1 : 0, host.Calls.Count(c => c.Method == "FlurryLevelStartBoostUsed" && c.Args.SequenceEqual(["HintPower"])));
        // The price of 1000 empties the purse, while 999 coins are refused and kept.
        Assert.Equal(bought ? 0 : 999, YMO_GlobalVariables.coins);
        rig.Tap("Canvas/PopUps/PopUpGoal/AnimationHolder/Body/ButtonPlay");
        rig.Seconds(0.2f);
        Assert.Equal(bought, World.Find("IngredientsHolder/Ingredient1/Button/Arrow") is not null);
    }
}

/// <summary>
/// Looks at what a finished level leaves on the win menu, and at how a customer's look is put on
/// the puppet.
/// </summary>
public sealed class LevelEndTests
{
    [Fact]
    public void Winning_the_last_level_keeps_only_the_restart_button_on_the_win_menu()
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 60);
        // Twice the goal earns three stars, and one second on the clock brings the end at once.
        YMO_LevelGenerator.score = YMO_LevelsParser.Goal(60) * 2;
        GameplayRig.Clock.counterTime = 1f;
        rig.Seconds(2f);
        const string buttons = "Canvas/PopUps/WinMenu/" + YMO_GlobalVariables.WinButtonsPath;
        Assert.NotNull(World.Find(buttons + "ButtonRestart"));
        Assert.Null(World.Find(buttons + "ButtonNext"));
        Assert.Null(World.Find(buttons + "ButtonRestartBG"));
        Assert.Equal(new System.Numerics.Vector3(208f, -2.6f, 0f), World.Find(buttons + "ButtonRestart")!.Transform.LocalPosition);
        // The part of AllLevels before '%' holds the levels' stars; level 60 is entry 59, as
        // entries count from 0.
        Assert.Equal("3", BurgerRig.StoredText("AllLevels").Split('%')[0].Split('!')[59]);
        Assert.NotNull(World.Find("Canvas/PopUps/WinMenu/AnimationHolder/WinHolder/AnimationHolder/SparklesMain"));
    }

    [Fact]
    public void A_look_dresses_both_eyes_and_arms_with_the_same_sprites()
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 1, start: false);
        var changer = World.Find("CharacterHolder")!.GetComponent<YMO_CharacterChanger>()!;
        changer.ChangeCharacter(5);
        var look = changer.ListOfCharacters[5];
        var puppet = changer.CharacterReferences;
        // Assert.Same compares references, so left and right must show the very sprites of the
        // look, not equal copies.
        Assert.Same(look.upperArm, puppet.upperArmLeft!.Sprite);
        Assert.Same(look.upperArm, puppet.upperArmRight!.Sprite);
        Assert.Same(look.eyeBall, puppet.EyeBallLeftMad!.Sprite);
        Assert.Same(look.eyeBall, puppet.EyeBallRightNormal!.Sprite);
        Assert.Same(look.whiteCircle, puppet.shadowSmallRight!.Sprite);
        Assert.Same(look.upAccessory, puppet.upAccessory!.Sprite);
        // Guards against looks that all share one body, with which the checks above would prove
        // little.
        Assert.NotSame(changer.ListOfCharacters[3].body, puppet.body!.Sprite);
    }
}
