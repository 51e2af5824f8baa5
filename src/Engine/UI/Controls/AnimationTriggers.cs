/*
 * Pairs each selection state with a trigger name; Selectable resets the names in All before
 * setting the one from For, so a trigger from an earlier state does not linger beside the new one.
 */
namespace Playroom.Engine;

/// <summary>Trigger names an animation-transition selectable fires per state.</summary>
public sealed record AnimationTriggers(string Normal = "Normal", string Highlighted = "Highlighted", string Pressed = "Pressed", string Selected = "Selected", string Disabled = "Disabled")
{
    public string For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };

    public IEnumerable<string> All => [Normal, Highlighted, Pressed, Selected, Disabled];
}
