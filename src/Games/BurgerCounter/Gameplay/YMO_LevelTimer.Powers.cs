/*
 * Spends coins on the freeze and on extra time, pauses and resumes play, and closes a level with
 * its menu and stars. The purchases change the shared time and timeFrezzeActive fields, while
 * YMO_LevelGenerator.gameActive is the flag that lets the TimerDecrease loop run on. Freeze,
 * PauseGame and SetGameActive hand that flag back and forth, so whichever of them clears it relies
 * on a later step to set it and restart the countdown. When the clock runs out in Levels mode,
 * TimeUp schedules ShowWinLosePopUpWithDelay, which compares score with goal and passes the stars
 * to YMO_GlobalVariables.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>The time power-ups, pause and resume, and the end of a level with its stars.</summary>
public sealed partial class YMO_LevelTimer
{
    public void TimeFreeze()
    {
        Log.Info("TimeFreeze");
        // A running freeze blocks a second purchase silently; the no-money signal is given when
        // coins are short, even during a freeze.
        if (timeFrezzeActive || YMO_GlobalVariables.coins < PowerUpPrice)
        {
            if (YMO_GlobalVariables.coins < PowerUpPrice) NoMoney();
            return;
        }
        // The tick already waiting in TimerDecrease still lands after the freeze clears
        // gameActive. From 2 seconds it leaves 1, but from 1 second it would reach zero and end
        // the level in mid-freeze, so nothing is sold then.
        if (minutes < 1 && seconds < 2) return;
        Sound?.Play_PowerUp();
        Charge();
        Sound?.Play_Coins();
        StartRoutine(Freeze());
        Analytics.Report("FlurryInGamePowerUsed", "TimeFreeze");
    }

    /// <summary>
    /// Takes the price without checking the balance, so callers must test coins first. Saving at
    /// once keeps the stored balance in step with the one in memory.
    /// </summary>
    private static void Charge()
    {
        YMO_GlobalVariables.coins -= PowerUpPrice;
        Preferences.SetInt(YMO_GlobalVariables.CoinsKey, YMO_GlobalVariables.coins);
        Preferences.Save();
    }

    private static void NoMoney()
    {
        Sound?.Play_NoMoney();
        Parts.Play(World.Find("HeaderHolder/CoinHolderlHolder"), "NotEnoughCoins");
    }

    /// <summary>
    /// Clearing gameActive is what halts the countdown, as TimerDecrease reads it before each wait.
    /// The flags set here must be undone after the wait, or play would stay stopped and no further
    /// freeze could be bought.
    /// </summary>
    private IEnumerator Freeze()
    {
        timeFrezzeActive = true;
        Sound?.Pause_TimeCountDown();
        ClockSpeed(0f);
        YMO_LevelGenerator.gameActive = false;
        YMO_LevelGenerator.timeFreezeActive = true;
        Ice("IceArriving");
        yield return Wait.Seconds(5f);
        while (isPause) yield return null;
        Sound?.Resume_TimeCountDown();
        ClockSpeed(1f);
        Ice("IceDeparting");
        if (Mode == LevelBands.Levels)
        {
            YMO_LevelGenerator.customerActive = true;
            World.Find("CustomerTimerBar")?.GetComponent<YMO_CustomerTimer>()?.ContinueCustomerTimer();
        }
        YMO_LevelGenerator.gameActive = true;
        YMO_LevelGenerator.timeFreezeActive = false;
        timeFrezzeActive = false;
        // Stopping first clears a TimerDecrease that may still be waiting; two loops side by side
        // would take two seconds for each one that passes.
        StopTimerDecrease();
        StartLevelTimer();
    }

    private static void Ice(string state)
    {
        Parts.Play(World.Find("IceHolderBg"), state);
        Parts.Play(World.Find("IceHolderMainTimer"), state);
        if (Mode == LevelBands.Levels) Parts.Play(World.Find("IceHolderCustomerTimer"), state);
    }

    /// <summary>
    /// Speed 0 holds the clock's animation where it is and 1 lets it run; a missing clock is passed
    /// over.
    /// </summary>
    private static void ClockSpeed(float speed)
    {
        if (World.Find("ClockHolder")?.GetComponent<StateAnimator>() is { } clock) clock.Speed = speed;
    }

    public void AddTime()
    {
        Log.Info("AddTime");
        // Time is sold only below the full clock: 60 seconds, or 75 once the video was watched.
        // With a full clock and enough coins the call does nothing and charges nothing.
        float limit = YMO_LevelGenerator.timeVideoWatched ? VideoSeconds : 60f;
        if (YMO_GlobalVariables.coins >= PowerUpPrice && time < limit)
        {
            Sound?.Play_PowerUp();
            Charge();
            Parts.SetText(World.Find("CoinsText"), YMO_GlobalVariables.coins);
            ShowAdded("+10", PowerMain, PowerOutline);
            // The gain is cut at counterTimeStart: with a cap of 60, 55 seconds become 60, not 65.
            time = Math.Min(time + (YMO_LevelGenerator.timeVideoWatched ? 15f : 10f), counterTimeStart);
            // Lifting the clock above ten seconds ends the final-countdown look and sound;
            // TimerDecrease starts them again when it next reaches 10.
            if (time > 10f)
            {
                Parts.Play(World.Find("ClockHolder"), "ClockIdle");
                Sound?.Stop_TimeCountDown();
            }
            else Parts.Play(World.Find("ClockHolder"), "ClockLastTenSecondsAndEnd");
            // During a pause or freeze only the stored time grows; the text follows at the next
            // SetTimerText.
            if (YMO_LevelGenerator.gameActive)
            {
                SetTimerText();
                FillBy(10f);
            }
            Analytics.Report("FlurryInGamePowerUsed", "AddTime");
        }
        else if (YMO_GlobalVariables.coins < PowerUpPrice) NoMoney();
    }

    /// <summary>
    /// Stops the countdown by name as well as by flag, so the tick in progress does not land during
    /// the pause. Championship mode needs only the flags and returns before the tips, smoke and
    /// clock are touched.
    /// </summary>
    public void PauseGame()
    {
        YMO_LevelGenerator.gameActive = false;
        isPause = true;
        StopTimerDecrease();
        if (Mode == LevelBands.Championship) return;
        TipsSpeed(0f);
        if (YMO_LevelGenerator.isMadCustomer) SmokeOn(false);
        ClockSpeed(0f);
        Sound?.Pause_TimeCountDown();
    }

    public void SetGameActive()
    {
        // A resume before the level has started must not set the clock going.
        if (!YMO_LevelGenerator.gameStarted) return;
        YMO_LevelGenerator.gameActive = true;
        if (Mode != LevelBands.Championship)
        {
            TipsSpeed(1f);
            if (YMO_LevelGenerator.isMadCustomer) CallLater(nameof(ActivateParticlesForCharacter), 0.5f);
            isPause = false;
            ClockSpeed(1f);
            Sound?.Resume_TimeCountDown();
            // During a freeze the countdown is left to Freeze, which restarts it when the ice
            // departs.
            if (!timeFrezzeActive) StartLevelTimer();
        }
        else isPause = false;
        if (Mode == LevelBands.Levels) World.Find("CustomerTimerBar")?.GetComponent<YMO_CustomerTimer>()?.ContinueCustomerTimer();
    }

    /// <summary>
    /// Gives CallLater a method without parameters that it can run by name.
    /// </summary>
    public void ActivateParticlesForCharacter() => SmokeOn(true);

    private static void SmokeOn(bool on)
    {
        var particles = Parts.Below("HeadBG", "ParticlesHolder");
        Parts.SetActive(Parts.Child(particles, 0), on);
        Parts.SetActive(Parts.Child(particles, 1), on);
    }

    private static void TipsSpeed(float speed)
    {
        // Each child is a tip spot whose first child carries the animator; empty spots are
        // skipped.
        if (World.Find(YMO_LevelGenerator.TipsPath) is not { } tips) return;
        foreach (var tip in tips.Transform.Children)
            if (tip.ChildCount > 0 && tip.GetChild(0).SceneObject.GetComponent<StateAnimator>() is { } animator) animator.Speed = speed;
    }

    /// <summary>Stars for a won level: 1 up to a tenth over the goal, 2 up to three tenths over, else 3.</summary>
    public static int StarsFor(int score, int goal) => score <= goal + goal * 10 / 100 ? 1 : score <= goal + goal * 30 / 100 ? 2 : 3;

    /// <summary>
    /// Run by name half a second after TimeUp in Levels mode. Reaching the goal exactly counts as a
    /// win, and only a win goes on to the stars.
    /// </summary>
    public void ShowWinLosePopUpWithDelay()
    {
        var generator = World.Find("LevelGenerator")?.GetComponent<YMO_LevelGenerator>();
        YMO_Sound_Stop();
        foreach (var path in new[] { "ParticlesHolder/SmokeParticleRight", "ParticlesHolder/SmokeParticleLeft" }) Parts.SetActive(Parts.Below("HeadBG", path), false);
        Parts.SetActive(Parts.Below("ClockHolder", "AnimationHolder/SmokeHolder/SmokeParticleMidle"), false);
        generator?.HideIngredientArrows();
        generator?.HideSideFoodArrows();
        int goal = YMO_LevelsParser.Goal(YMO_GlobalVariables.currentLevel);
        int score = YMO_LevelGenerator.score;
        bool won = score >= goal;
        var menus = Menus();
        Sound?.Stop_GameplayMusic();
        YMO_MenuManager.popupType = 0;
        if (won)
        {
            YMO_LevelGenerator.winGame = true;
            // The tutorial counts as passed, and is saved as such, only when its level is won.
            if (YMO_LevelGenerator.tutorial)
            {
                YMO_GlobalVariables.tutorialPassed = true;
                Preferences.SetInt(YMO_GlobalVariables.TutorialKey, 1);
                Preferences.Save();
            }
            Sound?.Play_Win();
        }
        else Sound?.Play_Lose();
        if (menus?.Panel(won ? "WinMenu" : "LoseMenu") is { } menu) menus.ShowMenu(menu);
        FillSummary(won ? "Win" : "Lose", won ? "<color=#00ff00ff>" : "<color=#ff0000ff>", score, goal);
        if (!won) return;
        // The margins use whole-number division: for a goal of 250, scores 250 to 275 give 1 star,
        // 276 to 325 give 2, and 326 or more give 3.
        int stars = StarsFor(score, goal);
        // Stars are taken away rather than added: 1 star hides both holders, 2 stars hide only the
        // third.
        if (stars < 3) Parts.SetActive(World.Find("Star3Holder"), false);
        if (stars < 2) Parts.SetActive(World.Find("Star2Holder"), false);
        if (World.Find(YMO_GlobalVariables.ObjectName)?.GetComponent<YMO_GlobalVariables>() is { } state) state.ChangeStarsOnWorld(YMO_GlobalVariables.numberOfWorldSelected, stars);
        else YMO_GlobalVariables.ChangeStars(YMO_GlobalVariables.numberOfWorldSelected, stars);
    }

    private static void YMO_Sound_Stop()
    {
        Template.Sound.YMO_SoundManager.resumeCountdownTime = 0f;
        Sound?.Stop_TimeCountDown();
        Sound?.Stop_CustomerMad();
        Sound?.Stop_CustomerMadDeparting();
        Sound?.Stop_CustomerHappyDeparting();
    }

    private static void FillSummary(string kind, string colour, int score, int goal)
    {
        // Makes the two earnings lines add up to the score by correcting the meal part: with score
        // 320 and tips 40, a meal value of 270 becomes 280.
        if (score != YMO_LevelGenerator.tipsEarningsFinal + YMO_LevelGenerator.mealEarningFinal)
            YMO_LevelGenerator.mealEarningFinal = score - YMO_LevelGenerator.tipsEarningsFinal;
        Parts.SetText(World.Find($"IngredientsScore{kind}Text"), YMO_LevelGenerator.mealEarningFinal);
        Parts.SetText(World.Find($"TipsScore{kind}Text"), YMO_LevelGenerator.tipsEarningsFinal);
        Parts.SetText(World.Find($"GoalFinal{kind}Text"), colour + score + "</color>/" + goal);
    }
}
