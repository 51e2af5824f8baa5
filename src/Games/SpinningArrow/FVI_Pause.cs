namespace Playroom.Games.SpinningArrow;

/// <summary>The pause panel (before the first tap of a level): continue, replay or home.</summary>
public sealed class FVI_Pause : FVI_Screen
{
    protected override void ShowCaptions()
    {
        if (txtLevel is not null) txtLevel.Content = LevelCaption(FVI_GamePlay.CurrentLevelKey);
    }

    public void OnHomeButtonPressed()
    {
        if (Accept()) Screens.LoadHomeScreenFromPause();
    }

    public void OnReplayButtonPressed()
    {
        if (!Accept()) return;
        FVI_GamePlay.Instance.ReplayLevel(false);
        Screens.PauseScreen.Deactivate();
    }

    public void OnContinueButtonPressed()
    {
        if (Accept()) Screens.PauseScreen.Deactivate();
    }
}
