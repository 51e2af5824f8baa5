namespace Playroom.Engine;

/// <summary>The pointer moved onto the element (a finger pressed on it, on touch screens).</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData data);
}
