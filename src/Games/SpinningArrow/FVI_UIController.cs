/*
 * Holds the scene's panels and moves between them by activating and deactivating their objects;
 * pause, settings and level fail open while the panel beneath stays active. Other classes reach it
 * through Instance, which searches the scene on first use and caches the result.
 */
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>The five panels and the ways between them; found by search, never registered.</summary>
public sealed class FVI_UIController : FVI_Singleton<FVI_UIController>
{
    public const int FrameRate = 60;

    public SceneObject? HomeScreen;
    public SceneObject? GameScreen;
    public SceneObject? SettingsScreen;
    public SceneObject? PauseScreen;
    public SceneObject? LevelFailScreen;

    protected override bool RegistersWhenCreated => false;

    /// <summary>
    /// Does not call the base, so creating this component claims no instance.
    /// </summary>
    protected override void OnCreated() => Clock.TargetFrameRate = FrameRate;

    public void LoadGamePlay()
    {
        HomeScreen.Deactivate();
        GameScreen.Activate();
    }

    public void OpenSettings() => SettingsScreen.Activate();

    public void CloseSettings() => SettingsScreen.Deactivate();

    public void LoadPauseScreen() => PauseScreen.Activate();

    public void ClosePauseScreen() => PauseScreen.Deactivate();

    public void LoadLevelFail() => LevelFailScreen.Activate();

    public void CloseLevelFail() => LevelFailScreen.Deactivate();

    public void RestartGame() => LevelFailScreen.Deactivate();

    public void LoadHomeScreenFromPause()
    {
        GameScreen.Deactivate();
        PauseScreen.Deactivate();
        HomeScreen.Activate();
    }

    public void LoadHomeScreenFromLevelFail()
    {
        // Stops an ad still waiting for its load before the fail screen it belongs to goes.
        FVI_GamePlay.Instance.CancelPendingAd();
        GameScreen.Deactivate();
        LevelFailScreen.Deactivate();
        HomeScreen.Activate();
    }
}
