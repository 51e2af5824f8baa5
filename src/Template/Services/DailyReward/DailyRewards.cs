/*
 * Runs a streak of six reward days from the test for a due day to the closing of the pop-up.
 * Variant A tests and shows itself on creation; for B and C a caller runs TestDailyRewards, then
 * ShowDailyReward if it answered true. Collect then pays through TakeReward or TakeSixthReward,
 * and the coroutines animate the prize and close the pop-up. The static day carries the result
 * from test to showing to payment, so the test has to come first. The day and date in the
 * preferences link one session to the next.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Bank;
using Playroom.Template.Shell;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Hooks;

namespace Playroom.Template.Services.DailyReward;

/// <summary>
/// The six-day daily reward of one game, configured by its row. The streak day, the date of the last
/// pause, quit or collect and the reward tables are shared by every game through the preference store.
/// </summary>
public abstract class DailyRewards : Component, IDailyRewardCollector, IDailyRewardOffer
{
    public const string PopUpName = "DailyReward";
    public const string MoneyTextPath = "DailyReward/AnimationHolder/Body/CoinsHolder/AnimationHolder/Text";
    public const string BodyPath = "DailyReward/AnimationHolder/Body";
    public const string CollectButtonName = "ButtonCollect";
    public const string CloseEntry = BackKeyRows.CloseDailyReward;
    public const string DecorationsFolder = "Decorations/";
    public const float CountStepSeconds = 0.07f;
    public const float CloseDelaySeconds = 0.2f;
    public static readonly Vector2 ClosedPositionB = new(0, 1970);

    /// <summary>
    /// Static, so all games' components share one value, and a test run by another component
    /// replaces the day this one would show and pay.
    /// </summary>
    private static int levelReward;

    private readonly ServiceSounds sounds;

    static DailyRewards() => StaticState.Register(() => levelReward = 0);

    protected DailyRewards(DailyRewardRow row)
    {
        Row = row;
        sounds = ServiceSounds.For(row.Prefix);
    }

    public DailyRewardRow Row { get; }

    /// <summary>The day being offered, 1..6 while the pop-up is up; reloaded by every test.</summary>
    public static int LevelReward { get => levelReward; set => levelReward = value; }

    public IReadOnlyList<int> DailyRewardAmount => Row.Amounts;

    /// <summary>The showing's reward has been paid.</summary>
    public bool rewardCompleted;

    /// <summary>The first collect of this showing has run.</summary>
    public bool bCollected;

    /// <summary>The pop-up's coin label; found by path unless the scene assigns it.</summary>
    public Text? moneyText;

    /// <summary>The date part of the stored date, as the last test read it.</summary>
    public DateTime quitTime;

    /// <summary>Shows the decoration won on day 6.</summary>
    public Image? imgUnlockedDecoration;

    /// <summary>The pop-up is open (from showing until its closing).</summary>
    public bool IsShown { get; private set; }

    /// <summary>The cake game's decoration catalogue, provided by the game.</summary>
    public static ICakeDecorations? CakeDecorations { get; set; }

    protected override void OnCreated()
    {
        if (Row.Variant == DailyRewardVariant.A) TestAndShowSelfDeciding();
    }

    protected override void OnFirstActive()
    {
        // TakeSixthReward draws from the locked list, so it has to be built before the player can
        // collect.
        if (Row.Variant == DailyRewardVariant.C) CakeDecorations?.RebuildLockedMenuItems();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Leaving the game also moves the stored date, so the day test measures from the last time
        // the game was left, not just from the last collect.
        if (paused) StoredDate.WriteNowAndSave(Row.DateKey);
    }

    protected override void OnApplicationQuit() => StoredDate.WriteNowAndSave(Row.DateKey);

    private Text? MoneyText()
    {
        // The found label is cached in the field and searched for again once it is no longer
        // alive. Rows with a scene-assigned label skip the search and get null when nothing was
        // assigned.
        if (!moneyText.IsAlive() && !Row.LabelAssignedInScene) moneyText = World.Find(MoneyTextPath)?.GetComponent<Text>();
        return moneyText.IsAlive() ? moneyText : null;
    }

    private void SetMoneyText(int value)
    {
        // Written with the invariant culture because moneyCounter parses this text back as its
        // starting value.
        if (MoneyText() is { } label) label.Content = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A missing key reads as 0, which Following turns into day 1.
    /// </summary>
    private static int StoredLevelReward() => Preferences.GetInt(DailyRewardKeys.LevelReward, 0);

    private static void StoreLevelReward(int day) => Preferences.SetInt(DailyRewardKeys.LevelReward, day);

    // ---- Variant A: decides by itself when created ----

    private void TestAndShowSelfDeciding()
    {
        // moneyCounter starts from the label's text, so clearing it makes the count run from 0 to
        // the day's amount.
        SetMoneyText(0);
        LevelReward = StoredLevelReward();
        var outcome = DayTest.SelfDeciding(StoredDate.Read(Row.DateKey), LocalClock.Today);
        switch (outcome)
        {
            // Nothing is shown and no date is written here; the next pause or quit stores one.
            // With day 0 stored, a start on the following day offers day 1.
            case DayOutcome.FirstRun:
                LevelReward = 0;
                StoreLevelReward(0);
                Preferences.Save();
                return;
            // SelfDeciding answers a clock set back with NotDue or Reset, so Future is listed here
            // just to complete the cases.
            case DayOutcome.NotDue:
            case DayOutcome.Future:
                return;
            case DayOutcome.NextDay:
                // A stored day 3 becomes 4, and a stored day 6 starts over at 1.
                LevelReward = DayTest.Following(LevelReward);
                break;
            default:
                LevelReward = 1;
                break;
        }
        ShowSelfDeciding();
    }

    /// <summary>
    /// Variant A stores the advanced day at the showing, so the streak moves on even if the player
    /// does not collect. The one Save at the end writes day and date together.
    /// </summary>
    private void ShowSelfDeciding()
    {
        IsShown = true;
        World.Find(PopUpName)?.GetComponent<StateAnimator>()?.Play("DailyRewardArrival");
        SetActiveDay(LevelReward);
        DayObject(LevelReward)?.GetComponent<StateAnimator>()?.Play("DailyRewardDay");
        StoreLevelReward(LevelReward);
        // The date of the showing is kept too, so a return to the home scene the same day does not
        // advance the streak a second time.
        StoredDate.WriteNow(Row.DateKey);
        Preferences.Save();
    }

    /// <summary>Colours the picture of that day opaque white.</summary>
    public void SetActiveDay(int dayNumber)
    {
        if (World.Find("Day" + dayNumber + "/Image")?.GetComponent<Image>() is { } image) image.Color = Color.White;
    }

    /// <summary>Closes the self-deciding pop-up on day 6 without paying.</summary>
    public void HideAfterSixtDay()
    {
        // Variants B and C close through their own payment routines, so a call on them is ignored.
        if (Row.Variant != DailyRewardVariant.A) return;
        ClosePopUp();
    }

    // ---- Variants B and C: asked by the home screen ----

    /// <summary>Runs the day test; true when a day is due, which is left in <see cref="LevelReward"/>.</summary>
    public bool TestDailyRewards()
    {
        // The label is seeded with the current balance because moneyCounter adds to the number it
        // finds there: with 120 stars and a reward of 30 it ends at 150.
        if (Row.Payout == DailyRewardPayout.VehicleStars) SetMoneyText(DQX_Shop.GameData?.TotalStars ?? 0);
        if (Row.Payout == DailyRewardPayout.CakeCoins) SetMoneyText(VSK_Shop.Coins);
        var today = LocalClock.Today;
        if (Preferences.HasKey(DailyRewardKeys.LevelReward)) LevelReward = StoredLevelReward();
        else
        {
            LevelReward = 0;
            StoreLevelReward(0);
        }
        var stored = StoredDate.Read(Row.DateKey);
        // The local value stays null after this write, so the switch below still sees a first run
        // and offers day 1 at once. A second test on the same day reads today's date and answers
        // false.
        if (stored is null) StoredDate.WriteNow(Row.DateKey);
        quitTime = stored?.Date ?? DateTime.MinValue;
        switch (DayTest.Asked(stored, today))
        {
            case DayOutcome.NextDay:
                // The new day is kept in memory until Collect stores it. Repeating the test before
                // that reads the same stored day again, so a stored 2 gives 3 each time and does
                // not climb.
                LevelReward = DayTest.Following(LevelReward);
                return true;
            case DayOutcome.Reset:
            case DayOutcome.FirstRun:
                LevelReward = 1;
                return true;
            case DayOutcome.Future:
                // A clock set back ends the streak: day 0 and the present date are stored, so
                // nothing is offered now and the next calendar day offers day 1.
                LevelReward = 0;
                StoreLevelReward(0);
                StoredDate.WriteNow(Row.DateKey);
                return false;
            default:
                return false;
        }
    }

    /// <summary>Opens the pop-up for the day in <see cref="LevelReward"/>.</summary>
    public void ShowDailyReward()
    {
        // Variant A has its own showing, with other animations and no shell state, and must not
        // run through this one.
        if (Row.Variant == DailyRewardVariant.A) return;
        IsShown = true;
        bool cake = Row.Variant == DailyRewardVariant.C;
        // Variant B is put at its closed position before the open flag is set, while C starts
        // centred.
        if (Transform is RectTransform rect) rect.AnchoredPosition = cake ? Vector2.Zero : ClosedPositionB;
        SetOpen(true);
        OpenPopUps.Opened(SceneObject);
        var shell = ShellState.For(Row.Prefix);
        shell.PopUpVisible = true;
        if (cake) Log.Info("DDD" + shell.PopUpVisible);
        // ClosePopUp takes back both the active menu and the back-key entry; a change here needs
        // its counterpart there.
        if (Row.PushesBackEntry)
        {
            shell.ActiveMenu = SceneObject.Name;
            BackKeyStacks.Add(Row.Prefix, CloseEntry, null);
        }
        // B lights today's picture along with the past days, while C leaves today to the separate
        // flag below. On day 4, B lights 1 to 4; C lights 1 to 3 and flags 4.
        int lastLit = cake ? LevelReward - 1 : LevelReward;
        for (int day = 1; day <= Math.Min(lastLit, DayTest.StreakDays); day++) DayObject(day)?.GetComponent<StateAnimator>()?.SetTrigger("EnableImage");
        if (cake) DayObject(LevelReward)?.GetComponent<StateAnimator>()?.SetBool("bDailyRewardDay", true);
        // C's day 6 gives a decoration, so its label is left alone instead of being overwritten
        // with the table's 0.
        int numbered = cake ? DayTest.StreakDays - 1 : DayTest.StreakDays;
        for (int day = 1; day <= numbered; day++)
            if (World.Find("Day" + day + "/NumberText")?.GetComponent<Text>() is { } number)
                number.Content = Row.AmountFor(day).ToString(CultureInfo.InvariantCulture);
        if (Row.PlaysCorrectWhenShown) sounds.Play("Correct");
    }

    private void SetOpen(bool open) => GetComponent<StateAnimator>()?.SetBool(FlagMenu.OpenFlag, open);

    private static SceneObject? DayObject(int day) => World.Find("Day" + day);

    // ---- Collecting ----

    /// <summary>The collect button: pays the day once per showing.</summary>
    public void Collect()
    {
        switch (Row.Variant)
        {
            case DailyRewardVariant.A:
                // No bCollected check is needed here: both methods test rewardCompleted
                // themselves, so a second click does nothing.
                if (LevelReward <= 5) TakeReward();
                else TakeSixthReward();
                return;
            case DailyRewardVariant.B:
                if (bCollected) return;
                bCollected = true;
                sounds.ButtonClick();
                // Day and date are saved before the payment starts, so a game closed during the
                // count finds today's date at its next test and does not offer the day again.
                StoredDate.WriteNow(Row.DateKey);
                StoreLevelReward(LevelReward);
                Preferences.Save();
                TakeReward();
                return;
            default:
                if (bCollected) return;
                bCollected = true;
                sounds.ButtonClick();
                if (World.Find(CollectButtonName)?.GetComponent<Button>() is { } button) button.Interactable = false;
                StoredDate.WriteNow(Row.DateKey);
                StoreLevelReward(LevelReward);
                Preferences.Save();
                // Day 6 pays 0 by the table, so it has to branch off to the decoration.
                if (LevelReward < DayTest.StreakDays) TakeReward();
                else TakeSixthReward();
                return;
        }
    }

    /// <summary>Pays the day, once per showing.</summary>
    public void TakeReward()
    {
        // No method of this class clears the flag, so a component pays once unless other code
        // resets it.
        if (rewardCompleted) return;
        rewardCompleted = true;
        int amount = Row.AmountFor(LevelReward);
        switch (Row.Payout)
        {
            case DailyRewardPayout.BurgerCoins:
                if (LevelReward == DayTest.StreakDays) return;
                // The burger game counts on the label itself, so moneyCounter and the closing at
                // its end are not started. Without the game or the label nothing is added, though
                // the showing still counts as paid.
                if (YMO_AdsManager.BurgerGame is { } burger && MoneyText() is { } label) burger.AddCoins(amount, label);
                return;
            case DailyRewardPayout.VehicleStars:
                StartRoutine(moneyCounter(amount));
                sounds.Play("Coins");
                if (DQX_Shop.GameData is { } stars)
                {
                    // The total rises at once and does not wait for the count on the label, so the
                    // payment stands even if the routine is cut short.
                    stars.TotalStars += amount;
                    stars.SetStarsToPP();
                }
                return;
            case DailyRewardPayout.CakeCoins:
                if (LevelReward == DayTest.StreakDays) return;
                StartRoutine(moneyCounter(amount));
                sounds.Play("Coins");
                VSK_Shop.Coins += amount;
                VSK_Shop.DataManager?.SaveLastLevelData();
                return;
            default:
                // For games without a payout target the label is the whole reward; no balance is
                // changed.
                if (Row.Variant == DailyRewardVariant.A && LevelReward == DayTest.StreakDays) return;
                StartRoutine(moneyCounter(amount));
                if (Row.Variant == DailyRewardVariant.B) sounds.Play("Coins");
                return;
        }
    }

    /// <summary>
    /// Day 6: the self-deciding pop-up only marks the showing paid; the cake game unlocks a random locked
    /// decoration, or pays day 5's coins when none is left.
    /// </summary>
    public void TakeSixthReward()
    {
        if (rewardCompleted) return;
        if (Row.Variant != DailyRewardVariant.C)
        {
            rewardCompleted = true;
            return;
        }
        var locked = CakeDecorations?.LockedMenuItems;
        // Null means that no catalogue was provided; it is treated like a catalogue with
        // everything unlocked.
        if (locked is null || locked.Count == 0)
        {
            Log.Info("Daily reward day 6: no locked decoration left; paying coins instead");
            PayCoinsInstead();
            return;
        }
        rewardCompleted = true;
        var decoration = locked[Rng.Range(0, locked.Count)];
        // The null-forgiving mark holds because a non-null list can only have come from a non-null
        // catalogue.
        CakeDecorations!.SetUnlockedMenuItems(decoration.Name);
        // Keeps the in-memory list in step with the unlock, so the same decoration cannot be drawn
        // again before the next rebuild.
        locked.Remove(decoration);
        var sprite = Engine.Resources.LoadAll<Sprite>(DecorationsFolder + decoration.Atlas).FirstOrDefault(s => s.Name == decoration.Name);
        // A missing sprite or image only leaves the picture out; the decoration is already
        // unlocked.
        if (imgUnlockedDecoration.IsAlive() && sprite is not null)
        {
            imgUnlockedDecoration.Sprite = sprite;
            imgUnlockedDecoration.Enabled = true;
        }
        World.Find(BodyPath)?.GetComponent<StateAnimator>()?.SetTrigger("CollectDecoration");
        StartRoutine(HideSixtDay());
    }

    /// <summary>The coins of the biggest paying day, when day 6 has no decoration to give.</summary>
    public const int SixthDayCoinsInstead = 500;

    /// <summary>
    /// Uses a constant because AmountFor(6) is 0 in the cake table; 500 matches that table's day 5
    /// and must be changed along with it.
    /// </summary>
    private void PayCoinsInstead()
    {
        rewardCompleted = true;
        StartRoutine(moneyCounter(SixthDayCoinsInstead));
        sounds.Play("Coins");
        VSK_Shop.Coins += SixthDayCoinsInstead;
        VSK_Shop.DataManager?.SaveLastLevelData();
    }

    /// <summary>Counts the coin label up by <paramref name="kolicina"/> in ten steps, then closes.</summary>
    public IEnumerator moneyCounter(int kolicina)
    {
        var label = MoneyText();
        int current = 0;
        // Text that is not a whole number, or a missing label, counts as 0.
        if (label is not null && !int.TryParse(label.Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out current)) current = 0;
        int total = current + kolicina;
        // Integer division: 300 gives steps of 30. An amount below ten would give 0 and never
        // advance, so it moves by 1 instead, and 5 takes five steps. For an amount of 0 the step
        // stays 0 and the loop ends at once.
        int step = kolicina / 10;
        if (step == 0) step = Math.Sign(kolicina);
        while (step > 0 ? current < total : current > total)
        {
            current += step;
            // Stops the last step from overshooting: 25 gives steps of 2, reaches 24 after twelve
            // and is cut from 26 to 25 on the thirteenth.
            if (step > 0 ? current > total : current < total) current = total;
            // Checked at each step because the label may be destroyed during a wait.
            if (label.IsAlive()) label.Content = current.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(CountStepSeconds);
        }
        if (Row.Variant == DailyRewardVariant.A) StoredDate.WriteNowAndSave(Row.DateKey);
        yield return Wait.Seconds(CloseDelaySeconds);
        if (!Row.StaysOpenAfterCount) ClosePopUp();
    }

    /// <summary>Closes the pop-up after the decoration was won.</summary>
    public IEnumerator HideSixtDay()
    {
        // The waits leave time for the decoration's animation: the sound plays after 0.8 s, the
        // pop-up closes at 4.5 s and the back-key entry goes at 6 s. ClosePopUp is not used, as it
        // would drop that entry at once.
        yield return Wait.Seconds(0.8f);
        sounds.Play("UnlockNewItem");
        yield return Wait.Seconds(3.7f);
        IsShown = false;
        SetOpen(false);
        ShellState.For(Row.Prefix).PopUpVisible = false;
        var menu = World.Find("Canvas")?.GetComponent<VSK_MenuManager>();
        if (menu is null) yield break;
        yield return Wait.Seconds(1.5f);
        PopIfTop(menu.EscapeButonFunctionStack);
    }

    private void ClosePopUp()
    {
        IsShown = false;
        // The showing of variant A set no shell state and no back-key entry, so the departing
        // animation is all there is to do.
        if (Row.Variant == DailyRewardVariant.A)
        {
            World.Find(PopUpName)?.GetComponent<StateAnimator>()?.Play("DailyRewardDeparting");
            return;
        }
        SetOpen(false);
        var shell = ShellState.For(Row.Prefix);
        if (Row.PushesBackEntry)
        {
            BackKeyStacks.PopIfTop(Row.Prefix, CloseEntry);
            shell.PopUpVisible = false;
            shell.ActiveMenu = "";
        }
        if (Row.Variant == DailyRewardVariant.C)
        {
            shell.PopUpVisible = false;
            // The cake game keeps its back-key entries on its menu manager's own stack, not in
            // BackKeyStacks.
            if (World.Find("Canvas")?.GetComponent<VSK_MenuManager>() is { } menu) PopIfTop(menu.EscapeButonFunctionStack);
        }
    }

    private static void PopIfTop(Stack<string> stack)
    {
        // Pops just its own entry, so that a menu opened on top keeps its place and an empty stack
        // does not throw.
        if (stack.Count > 0 && stack.Peek() == CloseEntry) stack.Pop();
    }
}
