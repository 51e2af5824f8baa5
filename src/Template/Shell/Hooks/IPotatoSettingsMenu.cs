namespace Playroom.Template.Shell.Hooks;

/// <summary>The potato factory's settings menu on "Canvas/Menus/TopButtonsHolder/SettingsMenu", called by the back key.</summary>
public interface IPotatoSettingsMenu
{
    /// <summary>Opens the leave-the-game question.</summary>
    void ButtonHomeClicked();

    /// <summary>Confirms the question: back to the home scene.</summary>
    void ButtonHomeYesClicked();
}
