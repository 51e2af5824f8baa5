using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The plain start button over the gameplay: shown before play and after the game is over, hidden while
/// the cube plays or waits for a revive. Pressed before play it starts the game; after it, a new game.
/// </summary>
public sealed class PlayButtonPanel : Component
{
    public SceneObject? playButton;

    protected override void OnEnabled() => DLV_GameManager.GameStateChanged += OnGameStateChanged;

    protected override void OnDisabled() => DLV_GameManager.GameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state) =>
        playButton?.SetActive(state is GameState.Prepare or GameState.GameOver);

    public void PlayBtn()
    {
        var game = DLV_GameManager.Instance;
        if (game is null) return;
        playButton?.SetActive(false);
        if (game.GameState == GameState.GameOver) game.LoadScene(Scenes.ActiveName, 0f);
        else game.PlayingGame();
    }
}
