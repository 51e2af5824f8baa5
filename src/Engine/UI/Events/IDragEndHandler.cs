namespace Playroom.Engine;

/// <summary>The dragging pointer came up; sent to the element the drag started on.</summary>
public interface IDragEndHandler
{
    void OnDragEnd(PointerEventData data);
}
