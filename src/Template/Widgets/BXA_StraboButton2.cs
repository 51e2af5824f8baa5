using Playroom.Engine;

namespace Playroom.Template.Widgets;

/// <summary>
/// The iced drink's button that also tells when a finger goes down on it and when it comes up (left
/// button only, interactable or not). Presses that are part of a drag are held back.
/// </summary>
public sealed class BXA_StraboButton2 : Button
{
    public ButtonDownEvent OnDown { get; set; } = new();

    public ButtonUpEvent OnUp { get; set; } = new();

    public override void OnPointerPress(PointerEventData data)
    {
        if (IsDragging(data)) return;
        base.OnPointerPress(data);
        if (data.Button == PointerButton.Left) OnDown.Invoke();
    }

    // A release held back by a drag still lets go of the pressed look; the engine sends it when the
    // drag starts, with the finger still on the button, so the button would otherwise stay dark.
    public override void OnPointerRelease(PointerEventData data)
    {
        base.OnPointerRelease(data);
        if (!IsDragging(data) && data.Button == PointerButton.Left) OnUp.Invoke();
    }

    private static bool IsDragging(PointerEventData data) => data.DragObject is not null && data.Dragging;
}
