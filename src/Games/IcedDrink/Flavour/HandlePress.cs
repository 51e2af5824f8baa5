using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// A container's handle. On the container in the middle it pours while pressed and stops when let go, and a drag that
/// starts on it does not scroll the row. On a container at the side a press brings that container to the middle,
/// and a drag that starts on it scrolls the row as the row itself would.
/// </summary>
public sealed class HandlePress : Component, IPointerPressHandler, IPointerReleaseHandler, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public BXA_SlushyFlavorsSlider? slider;

    /// <summary>The number of the handle's container, from 1.</summary>
    public int container;

    private bool scrolling;

    private bool IsActive => slider?.activeHandle is { } active && ReferenceEquals(active.SceneObject, SceneObject);

    private ScrollRect? Row => slider?.scrollRect;

    public void OnPointerPress(PointerEventData data)
    {
        if (IsActive) slider!.HandleDown();
        else slider?.FocusOn(container);
    }

    public void OnPointerRelease(PointerEventData data) => slider?.HandleUp();

    public void OnDragStart(PointerEventData data)
    {
        scrolling = !IsActive && Row is not null;
        if (!scrolling) return;
        Row!.OnDragPrepare(data);
        Row.OnDragStart(data);
    }

    public void OnDrag(PointerEventData data)
    {
        if (scrolling) Row?.OnDrag(data);
    }

    public void OnDragEnd(PointerEventData data)
    {
        if (!scrolling) return;
        scrolling = false;
        Row?.OnDragEnd(data);
    }
}
