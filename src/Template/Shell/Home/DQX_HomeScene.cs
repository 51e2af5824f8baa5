using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Template.Shell.Home;

/// <summary>The vehicle wash's home screen: play (to the car select) and settings; the back key's base entry leaves the game.</summary>
public sealed class DQX_HomeScene : Component
{
    public const string SelectCarScene = "SelectCar";

    static DQX_HomeScene() => StaticState.Register(() => ForgetStarLabels = null);

    /// <summary>Clears the star bank's display label reference, set by the game.</summary>
    public static Action? ForgetStarLabels { get; set; }

    public SceneObject? PopUpSettings;
    public DQX_MenuManager? menuManager;
    private CanvasGroup? BlockAll;

    protected override void OnCreated() => ForgetStarLabels?.Invoke();

    protected override void OnFirstActive()
    {
        Input.MultiTouch = false;
        BlockAll = HomeSceneBlocking.PassThroughCanvasBlocker();
    }

    public void btnPlayClick()
    {
        ClickSound();
        StartRoutine(HomeSceneBlocking.LoadAfterClick(SelectCarScene));
        if (Blocker() is { } group) group.BlocksTouches = true;
        StartRoutine(SetBlockAll(2f, false));
    }

    public IEnumerator SetBlockAll(float time, bool blockRays) => HomeSceneBlocking.SetBlockAll(Blocker, time, blockRays);

    private CanvasGroup? Blocker() => BlockAll.IsAlive() ? BlockAll : BlockAll = ShellScene.FindBlockAll();

    public void btnSettingsClicked()
    {
        ClickSound();
        if (PopUpSettings.IsAlive()) menuManager?.ShowPopUpMenu(PopUpSettings);
    }

    public void ClickSound() => DQX_SoundManager.Instance?.Play_ButtonClick();

    /// <summary>The back key's base entry here: back to the launcher.</summary>
    public void ExitGame() => LauncherOverlay.GoHome();
}
