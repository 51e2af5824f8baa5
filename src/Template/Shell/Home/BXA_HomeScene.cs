/*
 * Runs the iced drink's home screen from creation to the move into cup decoration. Creation resets
 * the static ad flags and publishes the instance; the first activation then shows the sound icons
 * and uncovers the scene. Button handlers play the click sound and either open a pop-up through
 * menuManager or start the delayed routine that hands over to the level transition.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Hooks;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Template.Shell.Home;

/// <summary>The iced drink's home screen: it uncovers as it opens; play goes to the cup decoration a second later, through the curtain.</summary>
public sealed class BXA_HomeScene : Component
{
    public const string CupDecorationScene = "CupDecoration";
    public const string Data2Key = "Data2";
    public const string Data2Initial = "0;-1;0;-1;0;-1;0;-1;0;-1;";

    private static BXA_HomeScene? instance;

    static BXA_HomeScene() => StaticState.Register(() => instance = null);

    /// <summary>
    /// The static field can outlast the scene object it points to, so a dead one is reported as
    /// null.
    /// </summary>
    public static BXA_HomeScene? Instance => instance.IsAlive() ? instance : null;

    public Image? SoundOff, SoundOn;
    public BXA_MenuManager? menuManager;
    public SceneObject? PupUpMoreGames, PupUpRate;
    public ParticleSystem? psLogo;

    protected override void OnCreated()
    {
        // These flags are static and would otherwise carry their values over from an earlier
        // visit.
        BXA_AdsManager.bVideoRewardReady = false;
        BXA_AdsManager.bPlayVideoReward = false;
        Input.MultiTouch = false;
        instance = this;
    }

    protected override void OnFirstActive() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        SoundToggle.ShowIcons(SoundOff, SoundOn, BXA_SoundManager.soundOn == 1);
        BXA_LevelTransition.Instance?.ShowScene();
        yield return Wait.Seconds(1f);
    }

    public void btnSoundClicked() => SoundToggle.Toggle<BXA_SoundManager>(SoundOff, SoundOn, m => m.Play_Music(), m => m.Stop_Music(),
        m => m.Play_ButtonClick(), BlockClicks.Instance);

    public void btnPlayClick()
    {
        psLogo?.Stop();
        BXA_SoundManager.Instance?.Play_ButtonClick();
        // Started by name, so nameof keeps the string in step if the method is renamed.
        StartRoutine(nameof(WaitToLoadNext));
    }

    public IEnumerator WaitToLoadNext()
    {
        yield return Wait.Seconds(1f);
        // Stops this routine too, but the lines below still run because no yield follows. Copies
        // started by repeated presses end here, so the first to finish its wait is the one that
        // requests the scene.
        StopAllRoutines();
        BXA_LevelTransition.Instance?.HideSceneAndLoadNext(CupDecorationScene);
        BlockClicks.Instance?.SetBlockAll(true);
    }

    public void ButtonMoreGamesClicked()
    {
        BlockClicks.Instance?.SetBlockAll(true);
        if (PupUpMoreGames.IsAlive()) menuManager?.ShowPopUpMenu(PupUpMoreGames);
        BXA_SoundManager.Instance?.Play_ButtonClick();
    }

    public void ButtonRateUsClicked()
    {
        // A pop-up without an IRatePopUp component counts as 0, not yet rated, and still opens;
        // only a value of 1 keeps it shut. The click sounds either way.
        if (PupUpRate.IsAlive() && (PupUpRate.GetComponent<IRatePopUp>()?.alreadyRated ?? 0) != 1) menuManager?.ShowPopUpMenu(PupUpRate);
        BXA_SoundManager.Instance?.Play_ButtonClick();
    }

    /// <summary>Starts the iced drink's record afresh (the container levels already loaded stay).</summary>
    public void ButtonResetClicked() => Preferences.SetString(Data2Key, Data2Initial);

    public void EndWatchingVideo() { }

    /// <summary>The back key's base entry here: back to the launcher.</summary>
    public void ExitGame() => LauncherOverlay.GoHome();
}
