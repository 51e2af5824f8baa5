namespace Playroom.Engine;

/// <summary>The pressed pointer moved past the drag threshold.</summary>
public interface IDragStartHandler
{
    void OnDragStart(PointerEventData data);
}
