/*
 * Stops the game while it is shown and offers the ways out of it. Show and Hide are a pair over
 * two shared static values, the clock scale and GameController.gamePuased, so each way out has to
 * go through Hide. Play resumes in the same scene, while the other exits go through Leave.
 */
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;
using Playroom.Games.LinePuzzle.Play;

namespace Playroom.Games.LinePuzzle.Screens;

/// <summary>The pause screen: holds the game clock while shown; play on, map, restart, the two switches, and home to the launcher.</summary>
public sealed class GameGUI_PuaseUI : Pexo_ComponentSingletonObject<GameGUI_PuaseUI>
{
    public const string LauncherScene = "TopMenu";

    public GUI_Button? playButton;
    public GUI_Button? homeButton;
    public GUI_Button? restartButton;
    public GUI_Button? musicButton;
    public GUI_Button? soundButton;
    public GUI_Button? goHomeButton;
    public Sprite? musicOffIcon;
    public Sprite? musicOnIcon;
    public Sprite? soundOffIcon;
    public Sprite? soundOnIcon;

    protected override void OnFirstActive()
    {
        playButton?.SetNewListener(playButton_OnClick);
        homeButton?.SetNewListener(homeButton_OnClick);
        restartButton?.SetNewListener(restartButton_OnClick);
        musicButton?.SetNewListener(musicButton_OnClick);
        soundButton?.SetNewListener(soundButton_OnClick);
        goHomeButton?.SetNewListener(_ => GoHomeButton_OnClick());
        // The flags live in AudionManger, so the icons must be matched to them here; later changes
        // redraw through the flip handlers.
        SwitchIcons.Show(musicButton, AudionManger.musiceOff, musicOffIcon, musicOnIcon);
        SwitchIcons.Show(soundButton, AudionManger.soundOff, soundOffIcon, soundOnIcon);
    }

    public override void Show()
    {
        base.Show();
        Clock.Scale = 0f;
        GameController.gamePuased = true;
    }

    /// <summary>
    /// Also called by GameGUI_Controller at scene start, so it must work when the screen was never
    /// shown.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        Clock.Scale = 1f;
        GameController.gamePuased = false;
    }

    public void playButton_OnClick(SceneObject _)
    {
        Hide();
        GameGUI_GamingUI.instance?.Show();
    }

    public void homeButton_OnClick(SceneObject _) => Leave("Levels");

    public void GoHomeButton_OnClick() => Leave(LauncherScene);

    public void restartButton_OnClick(SceneObject _) => Leave("Game");

    public void musicButton_OnClick(SceneObject _) => SwitchIcons.FlipMusic(musicButton, musicOffIcon, musicOnIcon);

    public void soundButton_OnClick(SceneObject _) => SwitchIcons.FlipSound(soundButton, soundOffIcon, soundOnIcon);

    private void Leave(string scene)
    {
        GUI_LoadingUI.instance?.LoadLevel(scene);
        // Hide restores the clock scale and the paused flag, which are static and would otherwise
        // stay at their paused values after leaving.
        Hide();
    }
}
