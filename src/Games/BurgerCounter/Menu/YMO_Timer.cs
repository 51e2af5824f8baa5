using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.DailyReward;

namespace Playroom.Games.BurgerCounter;

/// <summary>
/// The championship's rest on its mode button in the menu scene: works the rest left out from the
/// store, counts it down as hh:mm:ss once a second and frees the button when it is over.
/// </summary>
public sealed class YMO_Timer : Component
{
    public const float ShortenBy = 1800f;

    public static float counterTime = ChampionshipRest.Length;

    static YMO_Timer() => StaticState.Register(() => counterTime = ChampionshipRest.Length);

    public float counterTimeStart;
    public int hours, minutes, seconds;
    public string previousDateTimeString = "";
    public string currentDateTimeString = "";
    public Text? timerText;
    public SceneObject? Available;
    public SceneObject? ChefDeselected;

    protected override void OnFirstActive()
    {
        if (ChampionshipRest.EverStarted)
        {
            previousDateTimeString = Preferences.GetString(ChampionshipRest.QuitKey);
            currentDateTimeString = StoredDate.Format(LocalClock.Now);
            counterTime = ChampionshipRest.Remaining();
            if (counterTime > 0f)
            {
                Preferences.SetInt(ChampionshipRest.PlayedKey, 0);
                Preferences.Save();
                counterTimeStart = counterTime;
                SetTimerText();
                StartRoutine(TimerDecrease());
                return;
            }
            Preferences.SetInt(ChampionshipRest.PlayedKey, 1);
            Preferences.Save();
        }
        else Preferences.SetInt(ChampionshipRest.PlayedKey, 0);
        counterTime = 0f;
        Free(Available, ChefDeselected);
    }

    public void SetTimerText()
    {
        int s = (int)counterTime;
        seconds = s % 60;
        hours = s >= 3600 ? s / 3600 : 0;
        minutes = s / 60 - 60 * hours;
        if (timerText.IsAlive()) timerText.Content = ChampionshipRest.Text(counterTime);
        if (seconds <= 0 && hours == 0 && minutes <= 0) FreeByName();
    }

    private IEnumerator TimerDecrease()
    {
        while (counterTime >= 1f)
        {
            yield return Wait.Seconds(1f);
            counterTime -= 1f;
            SetTimerText();
        }
        FreeByName();
        Preferences.Save();
    }

    /// <summary>Frees the championship button: the countdown holder goes, the button works and shows in full colour.</summary>
    public static void Free(SceneObject? available, SceneObject? chefDeselected)
    {
        Parts.SetActive(available, false);
        Parts.SetInteractable(chefDeselected, true);
        Parts.SetColor(Parts.Below(chefDeselected, "ChefBlue"), Color.White);
    }

    private static void FreeByName() => Free(World.Find("Available"), World.Find("ChefDeselected"));

    /// <summary>Half an hour off the rest, or the rest over when half an hour or less is left.</summary>
    public static void Shorten()
    {
        if (counterTime <= ShortenBy)
        {
            counterTime = 0f;
            Log.Info("Championship rest over");
            FreeByName();
            ChampionshipRest.Store(0f);
            Preferences.SetInt(ChampionshipRest.PlayedKey, 1);
        }
        else
        {
            counterTime -= ShortenBy;
            Preferences.SetInt(ChampionshipRest.PlayedKey, 0);
            ChampionshipRest.Store(counterTime);
        }
        Preferences.Save();
    }
}
