namespace Playroom.Engine;

/// <summary>The dragged pointer moved; sent to the element the drag started on.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData data);
}
