using Playroom.Engine;

namespace Playroom.Games.Dentist;

/// <summary>The tool tray's animation event: once shown, its tools take touches.</summary>
public sealed class ZKE_TrayEvents : Component
{
    public void ItemsShown()
    {
        if (GetComponent<CanvasGroup>() is { } group) group.Interactable = true;
    }
}
