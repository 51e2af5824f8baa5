using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>A game's pop-up manager as the tool kit uses it.</summary>
public interface IKitMenus
{
    /// <summary>Opens the panel; false when the manager refused (another pop-up is open).</summary>
    bool ShowPopUpMenu(SceneObject panel);

    void ClosePopUpMenu(SceneObject panel);

    /// <summary>Opens the panel as the current menu (closing the menu before it).</summary>
    void ShowMenu(SceneObject panel) => ShowPopUpMenu(panel);

    void ShowWinScreen() { }
}
