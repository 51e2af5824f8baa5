/*
 * Passes each press through the shared lock, then hands it to the level controller or the panel
 * controller, so a second tap within the lock does nothing.
 */
namespace Playroom.Games.SpinningArrow;

/// <summary>The level-fail panel: replay from nothing, rescue keeping the hits, or home.</summary>
public sealed class FVI_LevelFail : FVI_Screen
{
    protected override void ShowCaptions()
    {
        if (txtLevel is not null) txtLevel.Content = LevelCaption(FVI_GamePlay.CurrentLevelKey);
    }

    public void OnHomeButtonPressed()
    {
        if (Accept()) Screens.LoadHomeScreenFromLevelFail();
    }

    public void OnReplayButtonPressed()
    {
        if (!Accept()) return;
        FVI_GamePlay.Instance.ReplayLevel(false);
        Screens.LevelFailScreen.Deactivate();
    }

    public void OnRescuButtonPressed()
    {
        if (!Accept()) return;
        // Passing true makes LoadLevel skip its clearing step, so the hits so far still count.
        FVI_GamePlay.Instance.ReplayLevel(true);
        Screens.LevelFailScreen.Deactivate();
    }
}
