/*
 * Runs two separate overlays on the level map, the settings panel and the leave question, by
 * switching their scene objects on and off. Buttons get their handlers on first activation, and
 * OnFrame sends the back key to the same handlers that the leave question's buttons use. IsOpen
 * reads the objects' active state directly, so there is no separate flag to keep in step.
 */
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;

namespace Playroom.Games.LinePuzzle.Screens;

/// <summary>
/// The map's settings: a panel with the music and sound switches, and the leave-the-game confirmation. The back
/// key opens the confirmation (or closes an open one).
/// </summary>
public sealed class LevelUI_SettingGUI : Component
{
    public GUI_Button? settingButton;
    public GUI_Button? closeButton;
    public GUI_Button? ExitPopUpOpenBtn;
    public GUI_Button? GoHomeYesBtn;
    public GUI_Button? ExitPopUpClosedBtn;
    public GUI_Button? musicButton;
    public GUI_Button? soundButton;
    public SceneObject? settingUI;
    public SceneObject? ExitPopUp;
    public Sprite? musicOffIcon;
    public Sprite? musicOnIcon;
    public Sprite? soundOffIcon;
    public Sprite? soundOnIcon;

    /// <summary>Whether the settings panel or the leave question covers the map.</summary>
    public bool IsOpen => settingUI is { ActiveSelf: true } || ExitPopUp is { ActiveSelf: true };

    protected override void OnFirstActive()
    {
        settingButton?.SetNewListener(settingButton_OnClick);
        closeButton?.SetNewListener(closeButton_OnClick);
        ExitPopUpOpenBtn?.SetNewListener(ExitPopUpOpen);
        GoHomeYesBtn?.SetNewListener(GoHomeButton_OnClick);
        ExitPopUpClosedBtn?.SetNewListener(ExitPopUpClosed);
        musicButton?.SetNewListener(musicButton_OnClick);
        soundButton?.SetNewListener(soundButton_OnClick);
        SwitchIcons.Show(musicButton, AudionManger.musiceOff, musicOffIcon, musicOnIcon);
        SwitchIcons.Show(soundButton, AudionManger.soundOff, soundOffIcon, soundOnIcon);
        // Only the settings panel is closed here; ExitPopUp keeps the active state it already has.
        settingUI?.SetActive(false);
    }

    protected override void OnFrame()
    {
        // The back key acts on the leave question alone. An open settings panel stays open, and
        // without an ExitPopUp the key does nothing here.
        if (!Input.BackPressed || ExitPopUp is null) return;
        // The handlers ignore their argument, so the component's own object serves to fill it.
        if (ExitPopUp.ActiveSelf) ExitPopUpClosed(SceneObject);
        else ExitPopUpOpen(SceneObject);
    }

    public void settingButton_OnClick(SceneObject _) => settingUI?.SetActive(true);

    public void closeButton_OnClick(SceneObject _) => settingUI?.SetActive(false);

    public void ExitPopUpOpen(SceneObject _) => ExitPopUp?.SetActive(true);

    public void ExitPopUpClosed(SceneObject _) => ExitPopUp?.SetActive(false);

    public void GoHomeButton_OnClick(SceneObject _)
    {
        ExitPopUp?.SetActive(false);
        GUI_LoadingUI.instance?.LoadLevel(GameGUI_PuaseUI.LauncherScene);
    }

    /// <summary>
    /// Flips the same AudionManger flag as the pause screen's button, so both screens share one
    /// setting.
    /// </summary>
    public void musicButton_OnClick(SceneObject _) => SwitchIcons.FlipMusic(musicButton, musicOffIcon, musicOnIcon);

    public void soundButton_OnClick(SceneObject _) => SwitchIcons.FlipSound(soundButton, soundOffIcon, soundOnIcon);
}
