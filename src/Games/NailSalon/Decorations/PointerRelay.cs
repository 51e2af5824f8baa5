using Playroom.Engine;

namespace Playroom.Games.NailSalon.Decorations;

/// <summary>Passes a press and the drags that follow on its element to whatever the scene binds.</summary>
public sealed class PointerRelay : Component, IPointerPressHandler, IDragHandler
{
    public EngineEvent OnPress { get; } = new();
    public EngineEvent OnDragged { get; } = new();

    public void OnPointerPress(PointerEventData data) => OnPress.Invoke();

    public void OnDrag(PointerEventData data) => OnDragged.Invoke();
}
