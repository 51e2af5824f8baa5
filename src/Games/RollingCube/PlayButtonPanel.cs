using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The plain start button over the gameplay: shown before play, and again once the game is over and its
/// slow motion has ended (so a new game never starts slowed down); hidden while the cube plays or waits
/// for a revive. Pressed before play it starts the game; after it, a new game.
/// </summary>
public sealed class PlayButtonPanel : Component
{
    public const float ShowAfterGameOverSeconds = 0.5f;

    public SceneObject? playButton;

    protected override void OnEnabled() => DLV_GameManager.GameStateChanged += OnGameStateChanged;

    protected override void OnDisabled() => DLV_GameManager.GameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state)
    {
        playButton?.SetActive(state == GameState.Prepare);
        if (state == GameState.GameOver) StartRoutine(ShowWhenCalm());
    }

    private IEnumerator ShowWhenCalm()
    {
        yield return Wait.Until(() => Clock.Scale == 1f);
        yield return Wait.RealSeconds(ShowAfterGameOverSeconds);
        playButton?.SetActive(true);
    }

    public void PlayBtn()
    {
        var game = DLV_GameManager.Instance;
        if (game is null) return;
        playButton?.SetActive(false);
        if (game.GameState == GameState.GameOver) game.LoadScene(Scenes.ActiveName, 0f);
        else game.PlayingGame();
    }
}
