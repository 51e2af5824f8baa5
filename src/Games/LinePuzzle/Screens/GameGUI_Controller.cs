/*
 * Turns status changes from GameController into shown or hidden screens. It subscribes on first
 * activation and unsubscribes when destroyed, skipping either step if no controller exists.
 * Statuses without a case leave the screens as they are.
 */
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Play;

namespace Playroom.Games.LinePuzzle.Screens;

/// <summary>
/// Switches the game screens with the game status. The back key, which the screens do not take themselves,
/// opens the pause screen during play.
/// </summary>
public sealed class GameGUI_Controller : Component
{
    protected override void OnFirstActive()
    {
        if (GameController.instance is { } game) game.onGameStatusChange += OnGameStatusChange;
        // Hiding the pause screen also sets the clock scale to 1 and clears the paused flag.
        GameGUI_GamingUI.instance?.Hide();
        GameGUI_LevelComplete.instance?.Hide();
        GameGUI_PuaseUI.instance?.Hide();
    }

    protected override void OnDestroyed()
    {
        if (GameController.instance is { } game) game.onGameStatusChange -= OnGameStatusChange;
    }

    public void OnGameStatusChange(GameStatus changeStatus)
    {
        switch (changeStatus)
        {
            case GameStatus.Gaming: GameGUI_GamingUI.instance?.Show(); break;
            case GameStatus.GameOver: GameGUI_GamingUI.instance?.Hide(); break;
            case GameStatus.LevelCompletions: GameGUI_LevelComplete.instance?.Show(); break;
        }
    }

    protected override void OnFrame()
    {
        if (!Input.BackPressed || GameController.instance is not { gameStatus: GameStatus.Gaming }) return;
        // Pausing hides the playing screen, so the active test makes further back presses do
        // nothing until play resumes.
        if (GameGUI_GamingUI.instance is { } playing && playing.SceneObject.ActiveSelf) playing.puaseButton_OnClick(playing.SceneObject);
    }
}
