/*
 * Runs the level clock, from its setup through the one-second countdown to the moment time is up.
 * OnFirstActive sets the cap and the bar's scale, then StartLevelTimer starts TimerDecrease, which
 * takes a second, moves the bar and calls SetTimerText. SetTimerText both draws the clock and
 * detects zero, in which case TimeUp stops play and picks the ending for the game mode. The
 * countdown lives only while YMO_LevelGenerator.gameActive is true, so that flag must be set
 * before the routine is started.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Sound;

namespace Playroom.Games.BurgerCounter;

/// <summary>
/// The level clock on "LevelTimer": counts down once a second, sells the freeze and extra time, pauses
/// and resumes, and ends the level with the win or lose menu and its stars (or the time-attack result).
/// </summary>
public sealed partial class YMO_LevelTimer : Component, ILevelClock
{
    public const int PowerUpPrice = 500;
    public const float VideoSeconds = 75f;
    public static readonly Color MyGreen = new(0.01961f, 0.97255f, 0.4549f);
    public static readonly Color Add2GreenMain = new(0.69804f, 1f, 0f), Add2GreenOutline = new(0.00392f, 0.3098f, 0.04314f);
    public static readonly Color Remove2RedMain = new(0.66275f, 0.01961f, 0.01961f);
    public static readonly Color PowerMain = new(1f, 0.92941f, 0f), PowerOutline = new(0.58039f, 0f, 0f);

    private float time = 60f;

    /// <summary>Seconds left; set to 75 by the level-start video, which also lifts the cap to 75.</summary>
    public float counterTime
    {
        get => time;
        set
        {
            time = value;
            // Only a value above the present cap rescales the clock: 75 makes timeUnit 100 / 75,
            // about 1.33, and refills the bar. Other values change just the time left.
            if (YMO_LevelGenerator.timeVideoWatched && value > counterTimeStart)
            {
                counterTimeStart = value;
                timeUnit = 100f / value;
                if (timerImage.IsAlive()) timerImage.FillAmount = 1f;
            }
        }
    }

    /// <summary>
    /// The most seconds the clock may hold; added time is cut to it.
    /// </summary>
    public float counterTimeStart;
    /// <summary>
    /// Percent of the bar that one second is worth: 100 / 60, about 1.67, for a 60-second clock.
    /// </summary>
    public float timeUnit;
    /// <summary>
    /// Split from time by SetTimerText, so they are as recent as its last call; TimeFreeze reads
    /// them.
    /// </summary>
    public int minutes, seconds;
    public Image? timerImage;
    public Text? timerText;
    public bool isPause, timeFrezzeActive;

    private static YMO_SoundManager? Sound => YMO_SoundManager.Instance;
    private static int Mode => YMO_GlobalVariables.GameplayMode;

    protected override void OnFirstActive()
    {
        // The scale, cap and components must be in place before SetTimerText, which writes to
        // timerText.
        timeUnit = 100f / time;
        counterTimeStart = time;
        timerImage = GetComponent<Image>();
        timerText = Parts.Child(SceneObject, 0)?.GetComponent<Text>();
        SetTimerText();
    }

    /// <summary>
    /// Started by name so that StopTimerDecrease can stop it by the same name.
    /// </summary>
    public void StartLevelTimer() => StartRoutine(nameof(TimerDecrease));

    public void StartTimerDecreaseForTut() => StartRoutine(nameof(TimerDecrease));

    public void StopTimerDecrease() => StopRoutine(nameof(TimerDecrease));

    /// <summary>"mm:ss" of a number of seconds, as the clock shows it.</summary>
    public static string ClockText(float secondsLeft)
    {
        // Fractions are dropped, and both parts are padded to two digits: 65.9 gives "01:05" and
        // 600 gives "10:00".
        int s = (int)secondsLeft;
        return (s < 600 ? "0" : "") + s / 60 + (s % 60 > 9 ? ":" : ":0") + s % 60;
    }

    public void SetTimerText()
    {
        int s = (int)time;
        minutes = s / 60;
        seconds = s % 60;
        // Whole minutes such as 60 have no seconds but still count as time left. Zero, a fraction
        // below one second, or a negative time after a penalty goes to TimeUp.
        if (s >= 60 || seconds > 0)
        {
            if (timerText.IsAlive()) timerText.Content = ClockText(time);
            return;
        }
        TimeUp();
    }

    private void TimeUp()
    {
        GameplayButtons.SetAll(false);
        if (timerText.IsAlive()) timerText.Content = "00:00";
        YMO_LevelGenerator.gameActive = false;
        StopTimerDecrease();
        Sound?.Stop_TimeCountDown();
        YMO_LevelGenerator.hintsPowerActive = YMO_LevelGenerator.tipsMasterPowerActive = YMO_LevelGenerator.happyTimePowerActive = false;
        // Levels mode waits half a second for its win or lose menu, time attack shows its result
        // at once, and other modes only log.
        if (Mode == LevelBands.Levels) CallLater(nameof(ShowWinLosePopUpWithDelay), 0.5f);
        else if (Mode == LevelBands.TimeAttack)
        {
            Sound?.Stop_GameplayMusic();
            Sound?.Play_Win();
            YMO_MenuManager.popupType = 0;
            if (Menus() is { } menus && menus.Panel("TimeAttackEndMenu") is { } end) menus.ShowMenu(end);
            Parts.SetText(World.Find("TimeAttackFinalText"), YMO_LevelGenerator.mealEarningFinal);
        }
        else Log.Info("Time up");
    }

    public IEnumerator TimerDecrease()
    {
        // The flag is read before the wait, not after it, so a tick already begun still takes its
        // second. Each restart begins with a full second's wait.
        while (YMO_LevelGenerator.gameActive)
        {
            yield return Wait.Seconds(1f);
            FillBy(-1f);
            time -= 1f;
            // The exact comparison works because time moves in whole seconds; a fractional start
            // would step past 10 without the warning.
            if (time == 10f)
            {
                Parts.Play(World.Find("ClockHolder"), "ClockLastTenSecondsAndEnd");
                Sound?.Play_TimeCountDown();
            }
            SetTimerText();
        }
    }

    private void FillBy(float secondsWorth)
    {
        if (!timerImage.IsAlive()) return;
        // timeUnit is in percent and FillAmount runs from 0 to 1, hence the 0.01. On a 60-second
        // clock one tick takes about 0.0167, so a bar that started full turns yellow at 39 seconds
        // and red at 19.
        timerImage.FillAmount = Math.Clamp(timerImage.FillAmount + timeUnit * secondsWorth * 0.01f, 0f, 1f);
        timerImage.Color = timerImage.FillAmount < 0.33f ? Color.Red : timerImage.FillAmount < 0.66f ? YMO_CustomerTimer.Yellow : MyGreen;
    }

    /// <summary>
    /// A gain is cut at counterTimeStart, though the label shows the full number. A loss has no
    /// floor here: SetTimerText ends the level if nothing is left. While play is halted, only the
    /// stored time, label and clock animation change.
    /// </summary>
    public void AddOrRemoveTime(int numerOfSeconds)
    {
        ShowAdded(numerOfSeconds > 0 ? "+" + numerOfSeconds : numerOfSeconds.ToString(), numerOfSeconds > 0 ? Add2GreenMain : Remove2RedMain, numerOfSeconds > 0 ? Add2GreenOutline : Color.White);
        time = Math.Min(time + numerOfSeconds, counterTimeStart);
        Parts.Play(World.Find("ClockHolder"), time > 10f ? "ClockIdle" : "ClockLastTenSecondsAndEnd");
        if (!YMO_LevelGenerator.gameActive) return;
        SetTimerText();
        FillBy(numerOfSeconds);
    }

    private static void ShowAdded(string label, Color main, Color outline)
    {
        var holder = World.Find("AddTimeSecHolder");
        // "+10" is the child's object name, whatever label it is given.
        var text = Parts.Below(holder, "+10");
        Parts.SetText(text, label);
        Parts.SetColor(text, main);
        if (text?.GetComponent<Outline>() is { } edge) edge.EffectColor = outline;
        Parts.Play(holder, "AddTime");
    }

    private static YMO_MenuManager? Menus() => World.Find("Canvas")?.GetComponent<YMO_MenuManager>();
}
