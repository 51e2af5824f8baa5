namespace Playroom.Engine;

/// <summary>A selectable that sends its click event when tapped or submitted while interactable.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public EngineEvent OnClick { get; } = new();

    /// <summary>Presses the button from code: the listeners run even when it is not interactable.</summary>
    public void Press() => OnClick.Invoke();

    public virtual void OnPointerClick(PointerEventData data)
    {
        if (IsActiveAndEnabled && IsInteractable) OnClick.Invoke();
    }

    public virtual void OnSubmit(EventData data)
    {
        if (IsActiveAndEnabled && IsInteractable) OnClick.Invoke();
    }
}
