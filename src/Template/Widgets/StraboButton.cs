using System.Collections;
using Playroom.Engine;

namespace Playroom.Template.Widgets;

/// <summary>
/// A selectable that tells when a finger (left button) goes down on it and when it comes up, while it
/// is active and interactable; it neither shows a pressed look nor takes the selection on a press. The
/// submit input sends both events and shows the pressed look for the colour fade's duration.
/// </summary>
public sealed class StraboButton : Selectable, ISubmitHandler
{
    private bool showingSubmit;

    public ButtonOnDownEvent OnDown { get; set; } = new();

    public ButtonOnUpEvent OnUp { get; set; } = new();

    protected override SelectionState ShownState => showingSubmit ? SelectionState.Pressed : CurrentState;

    public override void OnPointerPress(PointerEventData data)
    {
        if (data.Button == PointerButton.Left) PressDown();
    }

    public override void OnPointerRelease(PointerEventData data)
    {
        if (data.Button == PointerButton.Left) PressUp();
    }

    public void PressDown()
    {
        if (IsActiveAndEnabled && IsInteractable) OnDown.Invoke();
    }

    public void PressUp()
    {
        if (IsActiveAndEnabled && IsInteractable) OnUp.Invoke();
    }

    public void OnSubmit(EventData data)
    {
        PressDown();
        PressUp();
        if (!IsActiveAndEnabled || !IsInteractable) return;
        showingSubmit = true;
        RefreshShownState();
        StartRoutine(OnFinishSubmit());
    }

    // The routine that would end the pressed look stops with the object, so the look ends here too.
    protected override void OnDisabled()
    {
        showingSubmit = false;
        base.OnDisabled();
    }

    private IEnumerator OnFinishSubmit()
    {
        float fade = Colors.FadeDuration, elapsed = 0;
        while (elapsed < fade)
        {
            elapsed += Clock.UnscaledDelta;
            yield return null;
        }
        showingSubmit = false;
        RefreshShownState();
    }
}
