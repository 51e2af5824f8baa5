namespace Playroom.Engine;

/// <summary>The scroll wheel turned over the element.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData data);
}
