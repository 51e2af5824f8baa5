namespace Playroom.Engine;

/// <summary>
/// An element that can be pressed and selected, showing its state (normal, highlighted, pressed,
/// selected, disabled) through its transition. Subclasses may override the pointer handlers.
/// </summary>
public class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerPressHandler, IPointerReleaseHandler, ISelectHandler, IDeselectHandler
{
    private bool pointerInside;
    private bool pointerDown;
    private bool hasSelection;
    private SelectionState? shown;
    private Sprite? normalSprite;

    public bool Interactable { get; set; } = true;

    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public SpriteState SpriteState { get; set; }

    public AnimationTriggers AnimationTriggers { get; set; } = new();

    private Graphic? targetGraphic;

    /// <summary>The graphic tinted or swapped; defaults to a graphic on the same object.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic.IsAlive() ? targetGraphic : GetComponent<Graphic>();
        set => targetGraphic = value;
    }

    /// <summary>Interactable and allowed by every canvas group above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Transform);

    public SelectionState CurrentState
    {
        get
        {
            if (!IsInteractable) return SelectionState.Disabled;
            if (pointerDown) return SelectionState.Pressed;
            if (pointerInside) return SelectionState.Highlighted;
            return hasSelection ? SelectionState.Selected : SelectionState.Normal;
        }
    }

    public virtual void OnPointerEnter(PointerEventData data)
    {
        pointerInside = true;
        Show(instant: false);
    }

    public virtual void OnPointerExit(PointerEventData data)
    {
        pointerInside = false;
        Show(instant: false);
    }

    public virtual void OnPointerPress(PointerEventData data)
    {
        if (!IsInteractable) return;
        pointerDown = true;
        EventSystem.SetSelected(SceneObject);
        Show(instant: false);
    }

    public virtual void OnPointerRelease(PointerEventData data)
    {
        pointerDown = false;
        Show(instant: false);
    }

    public virtual void OnSelect(EventData data)
    {
        hasSelection = true;
        Show(instant: false);
    }

    public virtual void OnDeselect(EventData data)
    {
        hasSelection = false;
        Show(instant: false);
    }

    protected internal override void OnEnabled()
    {
        shown = null;
        Show(instant: true);
    }

    protected internal override void OnDisabled()
    {
        pointerInside = pointerDown = false;
        Show(instant: true);
    }

    // Picks up changes nothing announces: the interactable flag and the canvas groups above.
    protected internal override void OnLateFrame() => Show(instant: false);

    /// <summary>The state the element shows; a subclass may show another one for a while.</summary>
    protected virtual SelectionState ShownState => CurrentState;

    /// <summary>Shows <see cref="ShownState"/> now, fading as usual.</summary>
    protected void RefreshShownState() => Show(instant: false);

    private void Show(bool instant)
    {
        var state = IsActiveAndEnabled ? ShownState : SelectionState.Normal;
        if (shown == state) return;
        var previous = shown;
        shown = state;
        switch (Transition)
        {
            case SelectableTransition.ColorTint when TargetGraphic.IsAlive():
                var colors = Colors;
                TargetGraphic!.CrossFadeColor(colors.For(state) * colors.Multiplier, instant ? 0 : colors.FadeDuration, ignoreTimeScale: true, useAlpha: true);
                break;
            case SelectableTransition.SpriteSwap when TargetGraphic is Image image:
                if (previous is null or SelectionState.Normal) normalSprite = image.Sprite;
                image.Sprite = SpriteState.For(state) ?? normalSprite;
                break;
            case SelectableTransition.Animation when GetComponent<IAnimationTriggerTarget>() is { } animator:
                foreach (var name in AnimationTriggers.All) animator.ResetTrigger(name);
                animator.SetTrigger(AnimationTriggers.For(state));
                break;
        }
    }
}
