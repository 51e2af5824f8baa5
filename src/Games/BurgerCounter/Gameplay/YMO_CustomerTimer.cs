/*
 * Runs the customer's patience as a one-second countdown with a draining bar. StartCustomerTimer
 * launches TimerDecrease, which calls Tick until time runs out or a shared YMO_LevelGenerator flag
 * drops. Tick updates the bar and mood; at zero it plays the departure, resets the timer and
 * schedules a new order. The seconds left and the bar's fill are stored apart, so code that
 * changes one must change the other.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.BurgerCounter;

/// <summary>
/// The customer's patience on "CustomerTimerBar": a bar drained once a second, green, yellow, red; the
/// customer grows nervous, then angry, and leaves when it is empty.
/// </summary>
public sealed class YMO_CustomerTimer : Component
{
    public const float Patience = 12f, HappyPatience = 13f;
    public static readonly Color MyGreen = new(0.01961f, 0.97255f, 0.4549f, 1f);
    public static readonly Color Yellow = new(1f, 0.922f, 0.016f, 1f);

    /// <summary>The bar's full-scale seconds, set in the scene; then the seconds left.</summary>
    public float counterTime = Patience;
    public float counterTimeStart;
    /// <summary>
    /// Percent of the bar drained per second: 100 / 12 is about 8.33, a fill of 0.083 a tick.
    /// </summary>
    public float timeUnit;
    public Image? timerImage;
    public StateAnimator? Character;

    protected override void OnFirstActive()
    {
        Character = World.Find("CharacterHolder/AnimationHolder")?.GetComponent<StateAnimator>();
        // Needs the full-scale seconds set in the scene, so it must run before the next line
        // overwrites counterTime.
        timeUnit = 100f / counterTime;
        counterTime = counterTimeStart = YMO_LevelGenerator.happyTimePowerActive ? HappyPatience : Patience;
        timerImage = GetComponent<Image>();
    }

    public void StartCustomerTimer()
    {
        YMO_LevelGenerator.customerActive = true;
        RestartTicking();
    }

    /// <summary>One ticking routine at a time.</summary>
    private void RestartTicking()
    {
        // Stopping first prevents two routines from draining the bar at double speed.
        StopRoutine(nameof(TimerDecrease));
        StartRoutine(nameof(TimerDecrease));
    }

    /// <summary>
    /// Leaves counterTime and the bar as they are, so ticking can resume from the same point.
    /// </summary>
    public void StopCustomerTimer()
    {
        StopRoutine(nameof(TimerDecrease));
        YMO_LevelGenerator.customerActive = false;
    }

    public void ContinueCustomerTimer() => RestartTicking();

    /// <summary>
    /// Waits before ticking, so a new customer gets a full second first. The flags are tested after
    /// the tick, not during the wait.
    /// </summary>
    public IEnumerator TimerDecrease()
    {
        do
        {
            yield return Wait.Seconds(1f);
            Tick();
        }
        while (YMO_LevelGenerator.customerActive && YMO_LevelGenerator.gameActive && counterTime > 0f);
    }

    private void Tick()
    {
        if (timerImage.IsAlive())
        {
            timerImage.FillAmount -= timeUnit * 0.01f;
            // On a 12-second scale, yellow starts at the fifth tick (0.58 left) and red at the
            // ninth (0.25).
            timerImage.Color = timerImage.FillAmount < 0.33f ? Color.Red : timerImage.FillAmount < 0.66f ? Yellow : MyGreen;
        }
        counterTime -= 1f;
        if (counterTime > 0f)
        {
            // Mood follows the seconds, not the bar: counting from 12, the customer is idle down
            // to 8, nervous from 7 to 4 and mad from 3 to 1.
            if (counterTime < 4f)
            {
                YMO_SoundManager.Instance?.Play_CustomerMad();
                YMO_LevelGenerator.isMadCustomer = true;
                Character?.Play("CharacterMad");
            }
            else Character?.Play(counterTime < 8f ? "CharacterNervous" : "CharacterIdle");
            return;
        }
        if (YMO_LevelGenerator.ArrowsOn) LevelGenerator()?.HideIngredientArrows();
        YMO_SoundManager.Instance?.Stop_CustomerMad();
        YMO_SoundManager.Instance?.Play_CustomerMadDeparting();
        Character?.Play("CharacterMadDeparting");
        ResetCustomerTimer();
        // The new order comes at 0.3 seconds, before the reset's restart at 0.7, so the countdown
        // begins with the order already requested.
        CallLater(nameof(GenerateNewOrder), 0.3f);
    }

    public void ResetCustomerTimer()
    {
        YMO_LevelGenerator.isMadCustomer = false;
        counterTime = YMO_LevelGenerator.happyTimePowerActive ? HappyPatience : Patience;
        // counterTime is above zero again by now, so this stop, not the time test, is what ends
        // the old countdown.
        StopCustomerTimer();
        if (timerImage.IsAlive())
        {
            timerImage.Color = MyGreen;
            timerImage.FillAmount = 1f;
        }
        CallLater(nameof(StartCustomerTimer), 0.7f);
    }

    /// <summary>Ten seconds more, never above the patience the level started with.</summary>
    public void AddTime()
    {
        counterTime = Math.Min(counterTime + 10f, counterTimeStart);
        // Ten seconds are worth 0.83 of a 12-second bar, capped at full just as the seconds are.
        if (timerImage.IsAlive()) timerImage.FillAmount = Math.Min(1f, timerImage.FillAmount + 10f * timeUnit * 0.01f);
    }

    public void TimeFreeze() => StartRoutine(Freeze());

    private IEnumerator Freeze()
    {
        // Dropping the flag lets TimerDecrease end at its next test; after five seconds the flag
        // returns and a fresh routine starts.
        YMO_LevelGenerator.customerActive = false;
        yield return Wait.Seconds(5f);
        YMO_LevelGenerator.customerActive = true;
        RestartTicking();
    }

    public void GenerateNewOrder() => LevelGenerator()?.GenerateNewOrder();

    /// <summary>
    /// Gives null when the object or component is missing, and the callers then do nothing.
    /// </summary>
    private static YMO_LevelGenerator? LevelGenerator() => World.Find("LevelGenerator")?.GetComponent<YMO_LevelGenerator>();
}
