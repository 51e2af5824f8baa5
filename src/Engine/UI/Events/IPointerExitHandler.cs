namespace Playroom.Engine;

/// <summary>The pointer left the element (or the finger lifted).</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData data);
}
