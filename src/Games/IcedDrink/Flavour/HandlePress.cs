using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>A container's handle: press pours, release stops; a drag that starts on it does not scroll the row.</summary>
public sealed class HandlePress : Component, IPointerPressHandler, IPointerReleaseHandler, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public BXA_SlushyFlavorsSlider? slider;

    public void OnPointerPress(PointerEventData data) => slider?.HandleDown();

    public void OnPointerRelease(PointerEventData data) => slider?.HandleUp();

    public void OnDragStart(PointerEventData data) { }

    public void OnDrag(PointerEventData data) { }

    public void OnDragEnd(PointerEventData data) { }
}
