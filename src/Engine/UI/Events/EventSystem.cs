using System.Numerics;

namespace Playroom.Engine;

/// <summary>The interface event system as game code sees it.</summary>
public static class EventSystem
{
    private static InterfaceEvents S => EngineRuntime.Require().System<InterfaceEvents>();

    /// <summary>When off, no pointer, scroll or submit events are sent; presses in progress are let go.</summary>
    public static bool Enabled
    {
        get => S.Enabled;
        set => S.Enabled = value;
    }

    /// <summary>The selected object (the last pressed selectable), or null.</summary>
    public static SceneObject? SelectedObject => S.Selected;

    public static void SetSelected(SceneObject? obj) => S.SetSelected(obj);

    /// <summary>Pixels a pressed pointer must move before a drag starts (from the screen's dpi unless set).</summary>
    public static float DragThreshold
    {
        get => S.DragThreshold;
        set => S.DragThreshold = value;
    }

    /// <summary>Every interface element under a screen point, topmost first.</summary>
    public static List<RaycastResult> RaycastAll(Vector2 screenPoint) => S.RaycastAll(screenPoint);

    /// <summary>Whether the pointer (or that finger) is over an interface element that takes touches.</summary>
    public static bool IsPointerOverInterface(int fingerId = -1) => S.IsPointerOverInterface(fingerId);

    /// <summary>The event state of a finger held this frame, or null.</summary>
    public static PointerEventData? Pointer(int fingerId) => S.Pointer(fingerId);
}
