namespace Playroom.Engine;

/// <summary>
/// The pressed pointer moved past the drag threshold. The pointer is already away from where it landed:
/// take the grab offset from <see cref="PointerEventData.PressPosition"/>.
/// </summary>
public interface IDragStartHandler
{
    void OnDragStart(PointerEventData data);
}
