using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.DressUpJudging;

/// <summary>Turns the girl about her up axis as the finger drags sideways over the surface it sits on.</summary>
public sealed class RotateGirl : Component, IDragStartHandler, IDragHandler
{
    public Transform? girl;
    public float rotationFactor = 0.5f;
    public Vector3 pointerPrevPosition;
    public Vector3 rotationEuler;

    public void OnDragStart(PointerEventData data) => pointerPrevPosition = new Vector3(data.Position, 0);

    public void OnDrag(PointerEventData data) => DragTo(data.Position);

    internal void DragTo(Vector2 position)
    {
        rotationEuler = new Vector3(0, (pointerPrevPosition.X - position.X) * rotationFactor, 0);
        girl?.Rotate(rotationEuler);
        pointerPrevPosition = new Vector3(position, 0);
    }
}
