using System.Numerics;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>Follows the pointer while pressed; a body is moved through the simulation, other objects directly.</summary>
internal sealed class DraggedObject : Component, IPointerReceiver
{
    private Vector2 grabOffset;

    public void OnPointerPressed()
    {
        if (DemoPointer.WorldPoint() is { } p) grabOffset = new Vector2(Transform.Position.X, Transform.Position.Y) - p;
    }

    public void OnPointerDragged()
    {
        if (DemoPointer.WorldPoint() is not { } p) return;
        var target = p + grabOffset;
        if (GetComponent<Body2D>() is { } body) body.MovePosition(target);
        else Transform.Position = new Vector3(target, Transform.Position.Z);
    }
}
