/*
 * Shows the last unlocked level each time the panel is enabled; Play swaps this panel for the game
 * screen, whose controller then loads the saved current level, not the captioned one.
 */
namespace Playroom.Games.SpinningArrow;

/// <summary>The first panel: play, settings and the highest open level.</summary>
public sealed class FVI_HomeScreen : FVI_Screen
{
    protected override void ShowCaptions()
    {
        if (txtLevel is not null) txtLevel.Content = LevelCaption(FVI_GamePlay.LastUnlockedLevelKey);
    }

    public void OnPlayButtonPressed()
    {
        if (!Accept()) return;
        Screens.HomeScreen.Deactivate();
        Screens.GameScreen.Activate();
    }

    public void OnSettingButtonPressed()
    {
        if (Accept()) Screens.SettingsScreen.Activate();
    }
}
