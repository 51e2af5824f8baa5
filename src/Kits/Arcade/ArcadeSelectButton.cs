using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>Gives keyboard and gamepad focus to a button each time its object is enabled.</summary>
public abstract class ArcadeSelectButton : Component
{
    public SceneObject? selectedButton;

    protected override void OnEnabled()
    {
        if (selectedButton.IsAlive()) EventSystem.SetSelected(selectedButton);
    }
}
