namespace Playroom.Engine;

/// <summary>A finger or button went down on the element.</summary>
public interface IPointerPressHandler
{
    void OnPointerPress(PointerEventData data);
}
