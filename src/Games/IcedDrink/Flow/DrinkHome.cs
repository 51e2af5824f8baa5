using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.IcedDrink;

/// <summary>The drink scenes' way home: the home button asks, yes goes home with an interstitial, no stays.</summary>
public static class DrinkHome
{
    public static void Ask(SceneObject? popUp)
    {
        BXA_SoundManager.Instance?.Play_ButtonClick();
        BlockClicks.Instance?.SetBlockAll(true);
        BlockClicks.Instance?.SetBlockAllDelay(0.5f, false);
        if (popUp is not null) Manager(popUp)?.ShowPopUpMenu(popUp);
    }

    public static void Leave()
    {
        BlockClicks.Instance?.SetBlockAll(true);
        BXA_SoundManager.Instance?.Play_ButtonClick();
        BXA_LevelTransition.Instance?.HideSceneAndLoadNext(DrinkScenes.Home);
        BXA_AdsManager.Instance?.ShowAdMob();
    }

    public static void Stay(SceneObject? popUp)
    {
        BlockClicks.Instance?.SetBlockAll(true);
        BlockClicks.Instance?.SetBlockAllDelay(0.5f, false);
        BXA_SoundManager.Instance?.Play_ButtonClick();
        if (popUp is not null) Manager(popUp)?.ClosePopUpMenu(popUp);
        if (EscapeButtonManager.EscapeButonFunctionStack.Count == 0) EscapeButtonManager.AddEscapeButonFunction("ButtonHomeClicked", "");
    }

    /// <summary>Sets the time scale after a wait in real time (the home question stops and restarts a scene).</summary>
    public static System.Collections.IEnumerator SetTimeScale(float timeScale, float waitTime)
    {
        if (waitTime > 0f) yield return Wait.RealSeconds(waitTime);
        else yield return null;
        Clock.Scale = timeScale;
    }

    /// <summary>The pop-up's manager sits two levels above it.</summary>
    public static BXA_MenuManager? Manager(SceneObject popUp) =>
        popUp.Transform.Parent?.Parent?.SceneObject.GetComponent<BXA_MenuManager>() ?? BXA_MenuManager.Instance;
}
