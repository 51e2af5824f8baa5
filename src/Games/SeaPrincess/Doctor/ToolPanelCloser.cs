using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.SeaPrincess;

/// <summary>The close button of a tool's game panel: closes it and lets the frozen tools and the hand move again.</summary>
public sealed class ToolPanelCloser : Component
{
    public SceneObject? panel;
    public HoldItemOverItem? tool;

    public void Close()
    {
        if (panel is not null) DoctorLevelManager.Instance?.menuManager?.ClosePopUpMenu(panel);
        tool?.EnableMovementForAllItems();
        DoctorTutorial.tutorialPaused = false;
    }
}
