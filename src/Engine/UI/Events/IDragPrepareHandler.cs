namespace Playroom.Engine;

/// <summary>A press landed on an element that can be dragged, before any movement (stop inertia here).</summary>
public interface IDragPrepareHandler
{
    void OnDragPrepare(PointerEventData data);
}
