/*
 * Runs a home screen whose buttons play the click sound and switch the sound, start a delayed
 * scene load, or open and close pop-ups through the menu manager. OnFirstActive prepares what they
 * rely on: single touch, a cached canvas blocker that lets touches through, and an icon matching
 * the stored switch. SetBlockAll then hands that blocker to the shared delayed routine.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Template.Shell.Home;

/// <summary>The room-tidying home screen: sound, play, more games and help; the back key's base entry leaves the game.</summary>
public sealed class KLU_HomeScene : Component
{
    public const string MapScene = "Map";

    /// <summary>
    /// Clears the game's callback on a state reset, so a later run does not call a stale delegate.
    /// </summary>
    static KLU_HomeScene() => StaticState.Register(() => GameDataInit = null);

    /// <summary>The room game's per-run reset and tutorial read, set by the game.</summary>
    public static Action? GameDataInit { get; set; }

    public Sprite? SoundOn, SoundOff;
    public Image? BtnSoundIcon;
    public SceneObject? PopUpCrossPromotion, PopUpHelp;
    public KLU_MenuManager? menuManager;
    private CanvasGroup? BlockAll;

    protected override void OnFirstActive()
    {
        Input.MultiTouch = false;
        BlockAll = HomeSceneBlocking.PassThroughCanvasBlocker();
        ShowSoundIcon(KLU_SoundManager.soundOn != 0);
        GameDataInit?.Invoke();
    }

    private void ShowSoundIcon(bool on)
    {
        if (BtnSoundIcon.IsAlive()) BtnSoundIcon.Sprite = on ? SoundOn : SoundOff;
    }

    public void btnSoundClick()
    {
        // Read before SetSound changes it: 0 gives true, any other value false. The icon uses this
        // result, so it flips even without a sound manager.
        bool turnOn = KLU_SoundManager.soundOn == 0;
        KLU_SoundManager.Instance?.SetSound(turnOn);
        ShowSoundIcon(turnOn);
        ClickSound();
    }

    public void btnPlayClick()
    {
        ClickSound();
        StartRoutine(HomeSceneBlocking.LoadAfterClick(MapScene));
    }

    public void btnMoreGamesClick()
    {
        ClickSound();
        if (PopUpCrossPromotion.IsAlive()) menuManager?.ShowPopUpMenu(PopUpCrossPromotion);
    }

    public void btnHelpClick()
    {
        ClickSound();
        if (PopUpHelp.IsAlive()) menuManager?.ShowPopUpMenu(PopUpHelp);
    }

    public void btnCloseHelpClick()
    {
        ClickSound();
        if (PopUpHelp.IsAlive()) menuManager?.ClosePopUpMenu(PopUpHelp);
    }

    public void ClickSound() => KLU_SoundManager.Instance?.Play_ButtonClick();

    /// <summary>The back key's base entry here: back to the launcher.</summary>
    public void ExitGame() => LauncherOverlay.GoHome();

    /// <summary>
    /// The lookup runs when the routine starts, before its wait. It reuses the cached group while
    /// alive, else finds the foreground one and caches that.
    /// </summary>
    public IEnumerator SetBlockAll(float time, bool blockRays) =>
        HomeSceneBlocking.SetBlockAll(() => BlockAll.IsAlive() ? BlockAll : BlockAll = World.Find(HomeOpeningRows.ForegroundBlockAll)?.GetComponent<CanvasGroup>(), time, blockRays);
}
