using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Finds the collider under the pointer each frame (the nearest 2D or 3D collider along the main
/// camera's ray, triggers included; of 2D colliders, the one drawn on top) and makes the pointer calls on
/// its object. A press with nothing exactly under it takes the nearest collider within a finger's reach
/// (<see cref="FingerReach"/>). A release is a click only when the pointer stayed within the interface's
/// drag threshold of where it went down. Runs in the input phase.
/// </summary>
public sealed class ColliderPointerEvents : EngineSystem
{
    private readonly List<IColliderPicker> pickers = new();
    private Component? hovered;
    private Component? pressed;
    private Vector2 pressPoint;
    private bool movedAway;

    /// <summary>Layers the pointer sees; all by default.</summary>
    public int LayerMask { get; set; } = PhysicsLayers.AllLayers;

    /// <summary>The collider under the pointer this frame, if any.</summary>
    public Component? Hovered => hovered.IsAlive() ? hovered : null;

    protected internal override void OnInput()
    {
        var input = Runtime.Input;
        var camera = Camera.Main;
        var target = camera is not null ? Pick(camera, input.PointerPosition) : null;
        if (!ReferenceEquals(ObjectOf(target), ObjectOf(hovered)))
        {
            Send(hovered, static r => r.OnPointerExited());
            hovered = target;
            Send(hovered, static r => r.OnPointerEntered());
        }
        else hovered = target;
        Send(hovered, static r => r.OnPointerOver());

        if (input.PointerPressed)
        {
            pressed = hovered ?? Reach(camera, input.PointerPosition);
            pressPoint = input.PointerPosition;
            movedAway = false;
            Send(pressed, static r => r.OnPointerPressed());
        }
        else if (input.PointerHeld) Send(pressed, static r => r.OnPointerDragged());
        if (input.PointerHeld || input.PointerReleased)
            movedAway |= Vector2.Distance(input.PointerPosition, pressPoint) >= Runtime.System<InterfaceEvents>().DragThreshold;

        if (input.PointerReleased && pressed is not null)
        {
            var released = pressed;
            pressed = null;
            Send(released, static r => r.OnPointerReleased());
            if (!input.PointerCancelled && !movedAway && ReferenceEquals(ObjectOf(hovered ?? Reach(camera, input.PointerPosition)), ObjectOf(released))) Send(released, static r => r.OnPointerClicked());
        }
    }

    /// <summary>Adds a world whose colliders the pointer can hit; a world added twice is asked once.</summary>
    internal void Watch(IColliderPicker picker)
    {
        if (pickers.Contains(picker)) return;
        pickers.Add(picker);
        pickers.Sort((a, b) => a.PickOrder.CompareTo(b.PickOrder));
    }

    // A press with no collider exactly under it takes the nearest one within a finger's reach.
    private Component? Reach(Camera? camera, Vector2 screenPoint) =>
        camera is not null && FingerReach.TryNearest(screenPoint, p => Pick(camera, p), c => c is not null, out var near) ? near : null;

    private Component? Pick(Camera camera, Vector2 screenPoint)
    {
        Component? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (var picker in pickers)
        {
            if (!picker.PickAt(camera, screenPoint, LayerMask, out var collider, out float distance)) continue;
            if (best is not null && !(distance < bestDistance)) continue;
            best = collider;
            bestDistance = distance;
        }
        return best;
    }

    private static SceneObject? ObjectOf(Component? c) => c.IsAlive() ? c.SceneObject : null;

    private static void Send(Component? collider, Action<IPointerReceiver> call)
    {
        if (!collider.IsAlive()) return;
        ContactDelivery.Send<IPointerReceiver, Action<IPointerReceiver>>(collider, null, static (r, c) => c(r), call);
    }
}
