/*
 * Handles the taps on the factory overlay: the settings drop-down, the sound switch, and the home
 * and more-games pop-ups. Opening a pop-up goes through PauseAndClick, which pauses only while
 * Frying is true, and then through the menu manager found above the pop-up. The answering buttons
 * start the delayed unpause under that same test. Most buttons also block touches for a moment
 * through Block, so a double tap does not act twice.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Home;
using Playroom.Template.Shell.Hooks;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// The overlay every factory scene carries: a drop-down with the two-switch sound button, the home button
/// with its confirmation and the more-games pop-up. While the fryer runs, its pop-ups pause the game; the
/// pause ends one real second after the pop-up is answered.
/// </summary>
public sealed class SettingsMenu : Component, IPotatoSettingsMenu
{
    public const string Path = "Canvas/Menus/TopButtonsHolder/SettingsMenu";
    public const string OpenBool = "bOpen";
    /// <summary>
    /// Handed to the escape button manager as text, so it has to match the name of the method
    /// ButtonHomeClicked.
    /// </summary>
    public const string HomeClicked = "ButtonHomeClicked";

    public Image? SoundOn, SoundOff, SettingsOpen, SettingsClose;
    public StateAnimator? animSettings;
    public SceneObject? PopUpAreYouSure, PopUpMoreGames;

    private Routine? unpause;

    protected override void OnFirstActive()
    {
        // Nothing in this class lifts this block on a timer; FryChips.SceneStart, for one,
        // schedules its own release.
        NYL_BlockClicks.Instance?.SetBlockAll(true);
        SoundToggle.ShowIcons(SoundOff, SoundOn, NYL_SoundManager.soundOn == 1);
        NYL_EscapeButtonManager.AddEscapeButonFunction(HomeClicked, "");
    }

    /// <summary>True in "FryChips" while its controller reports the fryer on.</summary>
    public static bool Frying =>
        Scenes.ActiveName == FactoryChain.FryChips && Camera.Main?.SceneObject.GetComponent<IFryingStep>() is { bFrying: true };

    public void ButtonSettingsClicked()
    {
        if (SettingsOpen.IsAlive()) SettingsOpen.Enabled = !SettingsOpen.Enabled;
        // The "open" icon is hidden while the menu is down, so its new state decides the rest:
        // icon on, tap, icon off, open is true. Without that image, open stays false.
        bool open = SettingsOpen.IsAlive() && !SettingsOpen.Enabled;
        if (SettingsClose.IsAlive()) SettingsClose.Enabled = open;
        animSettings?.SetBool(OpenBool, open);
        Block(0.3f);
        NYL_SoundManager.Instance?.Play_ButtonClick();
    }

    public void ButtonSoundClicked() => SoundToggle.Toggle<NYL_SoundManager>(SoundOff, SoundOn, m => m.Play_Music(), m => m.Stop_Music(),
        m => m.Play_ButtonClick(), NYL_BlockClicks.Instance);

    public void ButtonHomeClicked()
    {
        PauseAndClick();
        Open(PopUpAreYouSure);
    }

    public void ButtonHomeYesClicked()
    {
        // No timed release here, unlike in Block, because the scene is being left.
        NYL_BlockClicks.Instance?.SetBlockAll(true);
        NYL_SoundManager.Instance?.Play_ButtonClick();
        NYL_LevelTransition.Instance?.HideSceneAndLoadNext(FactoryChain.HomeFromOverlay.Next);
        if (Frying) RestartUnpause();
        NYL_AdsManager.Instance?.ShowAdMob();
    }

    public void ButtonHomeNoClicked()
    {
        Block(0.5f);
        NYL_SoundManager.Instance?.Play_ButtonClick();
        Close(PopUpAreYouSure);
        // Puts the home question back on the escape button only when the stack is empty, so
        // repeated answers do not pile up entries.
        if (NYL_EscapeButtonManager.EscapeButonFunctionStack.Count == 0) NYL_EscapeButtonManager.AddEscapeButonFunction(HomeClicked, "");
        if (Frying) RestartUnpause();
    }

    public void ButtonMoreGamesClicked()
    {
        PauseAndClick();
        Open(PopUpMoreGames);
    }

    public void ButtonCloseMoreGamesClicked()
    {
        Block(0.5f);
        NYL_SoundManager.Instance?.Play_ButtonClick();
        Close(PopUpMoreGames);
        if (Frying) RestartUnpause();
    }

    private void PauseAndClick()
    {
        if (Frying) NYL_GlobalVariables.PauseGame(NYL_GlobalVariables.PauseSource.UI);
        Block(0.5f);
        NYL_SoundManager.Instance?.Play_ButtonClick();
    }

    private static void Block(float seconds)
    {
        NYL_BlockClicks.Instance?.SetBlockAll(true);
        NYL_BlockClicks.Instance?.SetBlockAllDelay(seconds, false);
    }

    private void RestartUnpause()
    {
        // Replaces a countdown that is still running: answers at 0 s and 0.6 s give one unpause at
        // 1.6 s, not one at 1 s as well.
        StopRoutine(unpause);
        unpause = StartRoutine(CUnpause());
    }

    /// <summary>One second of real time, then the interface source lets the game go on.</summary>
    public IEnumerator CUnpause()
    {
        // Counted in real time because the game is paused during this wait.
        yield return Wait.RealSeconds(1f);
        NYL_GlobalVariables.UnpauseGame(NYL_GlobalVariables.PauseSource.UI);
    }

    private static void Open(SceneObject? popUp)
    {
        if (ManagerOf(popUp) is { } manager) manager.ShowPopUpMenu(popUp!);
    }

    private static void Close(SceneObject? popUp)
    {
        if (ManagerOf(popUp) is { } manager) manager.ClosePopUpMenu(popUp!);
    }

    /// <summary>
    /// The manager must sit exactly two levels above the pop-up; if the pop-up, a parent or the
    /// component is missing, the result is null and Open and Close do nothing.
    /// </summary>
    private static TriggerMenuManager? ManagerOf(SceneObject? popUp) =>
        popUp.IsAlive() ? popUp!.Transform.Parent?.Parent?.SceneObject.GetComponent<NYL_MenuManager>() : null;
}
