using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Hooks;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Template.Shell.Home;

/// <summary>
/// The potato factory's home screen: it uncovers a second after opening; play goes to the garden through
/// the curtain; the rate button is gone once the player has rated.
/// </summary>
public sealed class NYL_HomeScene : Component
{
    public const string GardenScene = "Garden";

    public Image? SoundOff, SoundOn;
    public SceneObject? PupUpMoreGames, PupUpRate, ButtonRate;

    protected override void OnCreated()
    {
        Input.MultiTouch = false;
        if (Preferences.GetInt(Home.HomeOpening.AlreadyRatedKey) == 1) ButtonRate?.SetActive(false);
    }

    protected override void OnFirstActive() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        NYL_BlockClicks.Instance?.SetBlockAll(true);
        SoundToggle.ShowIcons(SoundOff, SoundOn, NYL_SoundManager.soundOn == 1);
        yield return Wait.Seconds(1f);
        NYL_LevelTransition.Instance?.ShowScene();
        NYL_BlockClicks.Instance?.SetBlockAll(false);
    }

    public void btnSoundClicked() => SoundToggle.Toggle<NYL_SoundManager>(SoundOff, SoundOn, m => m.Play_Music(), m => m.Stop_Music(),
        m => m.Play_ButtonClick(), NYL_BlockClicks.Instance);

    public void btnPlayClick()
    {
        NYL_SoundManager.Instance?.Play_ButtonClick();
        NYL_LevelTransition.Instance?.HideSceneAndLoadNext(GardenScene);
        NYL_BlockClicks.Instance?.SetBlockAll(true);
    }

    public void ButtonMoreGamesClicked()
    {
        NYL_BlockClicks.Instance?.SetBlockAll(true);
        OpenWithItsManager(PupUpMoreGames);
        NYL_SoundManager.Instance?.Play_ButtonClick();
    }

    public void ButtonRateUsClicked()
    {
        if ((PupUpRate?.GetComponent<IRatePopUp>()?.alreadyRated ?? 0) != 1) OpenWithItsManager(PupUpRate);
        NYL_SoundManager.Instance?.Play_ButtonClick();
    }

    /// <summary>Opens a pop-up with the menu manager on its grandparent ("Canvas" above "PopUps").</summary>
    private static void OpenWithItsManager(SceneObject? popUp)
    {
        if (popUp.IsAlive() && popUp.Transform.Parent?.Parent?.SceneObject.GetComponent<TriggerMenuManager>() is { } manager)
            manager.ShowPopUpMenu(popUp);
    }

    /// <summary>The back key's base entry here: back to the launcher (games never quit the program).</summary>
    public void ExitGame() => LauncherOverlay.GoHome();
}
