using System.Numerics;

namespace Playroom.Engine;

/// <summary>One pointer's event state: where it is, where it went down, what it pressed and drags.</summary>
public sealed class PointerEventData : EventData
{
    public PointerEventData(int pointerId) => PointerId = pointerId;

    /// <summary>The finger id (0 is the mouse or the first finger).</summary>
    public int PointerId { get; }

    public PointerButton Button { get; set; } = PointerButton.Left;

    public Vector2 Position { get; set; }

    /// <summary>Movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>
    /// Where the finger landed. Drags take their grab point here, not where the pointer is when the drag is
    /// recognised (past the threshold), or the dragged thing trails behind a quick finger.
    /// </summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>The wheel's turn this frame (positive away from the user).</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>Where the finger landed on <see cref="RawPressObject"/>, in that element's own coordinates (null off the interface).</summary>
    public Vector2? PressLocalPosition { get; set; }

    /// <summary>The object that took the press (the nearest one handling presses or clicks).</summary>
    public SceneObject? PressObject { get; set; }

    /// <summary>The object actually hit when the press began.</summary>
    public SceneObject? RawPressObject { get; set; }

    /// <summary>The object receiving drag events.</summary>
    public SceneObject? DragObject { get; set; }

    /// <summary>The object the pointer is over (enter was sent to it and its ancestors).</summary>
    public SceneObject? EnterObject { get; set; }

    public bool Dragging { get; set; }

    /// <summary>True on the release and drag end of a touch that ended cancelled.</summary>
    public bool Cancelled { get; set; }

    /// <summary>False once the pointer moved past the drag threshold from its press; a release then sends no click.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>Taps in a row (double taps count 2).</summary>
    public int ClickCount { get; set; }

    /// <summary>The hit under the pointer this frame; empty when nothing was hit.</summary>
    public RaycastResult CurrentRaycast { get; set; }

    public RaycastResult PressRaycast { get; set; }

    /// <summary>The hovered objects, innermost first.</summary>
    public List<SceneObject> Hovered { get; } = new();
}
