using Playroom.Engine;

namespace Playroom.Games.TicTacToe;

/// <summary>
/// The way out of the setup screen: a home button, shown only there, that opens the exit panel;
/// Escape opens it too. The panel's yes and no buttons are the handler's.
/// </summary>
public sealed class TTT_HomeButton : Component
{
    public TTT_GUIHandler? handler;
    public SceneObject? homeButton;
    public SceneObject? exitPanel;

    protected override void OnLateFrame()
    {
        if (handler is null || exitPanel is null) return;
        bool canLeave = handler.InSetup && !exitPanel.ActiveSelf;
        bool tapped = canLeave && Input.PointerReleased && homeButton is { ActiveInHierarchy: true }
            && TapArea.HitAt(handler.mainCamera, Input.PointerPosition) == homeButton;
        homeButton?.SetActive(canLeave);
        if (tapped || (canLeave && Input.BackPressed)) exitPanel.SetActive(true);
    }
}
