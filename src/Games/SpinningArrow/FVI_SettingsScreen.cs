/*
 * Lets the player step the saved current level up and down within the open ones. Each step is
 * stored at once under the key FVI_GamePlay reads when the game screen opens, so there is nothing
 * to confirm.
 */
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>The settings panel: choose any open level, the sound and music switches, and back.</summary>
public sealed class FVI_SettingsScreen : FVI_Screen
{
    public int currentLevel;
    public int lastUnlockedLevel;
    public Text? txtSelectedLevel;

    protected override void ShowCaptions()
    {
        currentLevel = Preferences.GetInt(FVI_GamePlay.CurrentLevelKey, 1);
        lastUnlockedLevel = Preferences.GetInt(FVI_GamePlay.LastUnlockedLevelKey, 1);
        ShowSelected();
        if (txtLevel is not null) txtLevel.Content = "Level " + lastUnlockedLevel.ToString(LocalClock.Culture);
    }

    public void OnHomeButtonPressed()
    {
        if (Accept()) Screens.SettingsScreen.Deactivate();
    }

    public void OnCurrentLevelReduced() => Choose(Math.Max(currentLevel - 1, 1));

    /// <summary>
    /// At the last unlocked level, say 5, the smaller of 6 and 5 keeps it at 5; with nothing stored
    /// the limit is 1.
    /// </summary>
    public void OnCurrentLevelIncreased() => Choose(Math.Min(currentLevel + 1, lastUnlockedLevel));

    private void Choose(int level)
    {
        currentLevel = level;
        Preferences.SetInt(FVI_GamePlay.CurrentLevelKey, currentLevel);
        ShowSelected();
    }

    private void ShowSelected()
    {
        if (txtSelectedLevel is not null) txtSelectedLevel.Content = "LEVEL " + currentLevel.ToString(LocalClock.Culture);
    }
}
