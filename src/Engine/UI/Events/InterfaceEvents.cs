using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Turns touches into interface events each frame: enter and exit, press, release (to the pressed
/// object), click (only when the pointer stayed within the drag threshold of its press, also on a pressed
/// element that moved from under the finger meanwhile), drag start,
/// drag and drag end (to the dragged object, past that threshold), drop, scroll and submit. Events
/// bubble to the nearest ancestor that handles them. A press with nothing that takes it exactly under
/// the finger goes to the nearest element or collider within a finger's reach (<see cref="FingerReach"/>).
/// </summary>
public sealed class InterfaceEvents : EngineSystem
{
    private const float DragThresholdInches = 0.1f;

    private readonly Dictionary<int, PointerEventData> pointers = new();
    private readonly PointerEventData mouse = new(0);
    private bool enabled = true;
    private bool dispatching;
    private float? dragThreshold;

    public override int Order => -100;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!enabled && !dispatching) LetGoOfAll();
        }
    }

    public SceneObject? Selected { get; private set; }

    public float DragThreshold
    {
        get => dragThreshold ?? MathF.Round((Screen.Dpi > 0 ? Screen.Dpi : Screen.DesktopDpi) * DragThresholdInches);
        set => dragThreshold = float.IsFinite(value) && value >= 0 ? value : null;
    }

    /// <summary>
    /// Everything under a screen point, topmost first: interface elements, then the 2D colliders that a
    /// camera's <see cref="PhysicsRaycaster2D"/> reaches (cameras of higher depth first, the collider drawn on
    /// top first).
    /// </summary>
    public List<RaycastResult> RaycastAll(Vector2 screen)
    {
        var results = InterfaceRaycast.All(Runtime.System<CanvasSystem>(), screen);
        int depth = results.Count;
        foreach (var camera in HighestFirst.By(Camera.AllCameras, c => c.Depth))
        {
            if (camera.GetComponent<PhysicsRaycaster2D>() is not { IsActiveAndEnabled: true } raycaster) continue;
            foreach (var hit in raycaster.Raycast(screen))
                results.Add(new RaycastResult(hit.Collider.SceneObject, null, null, screen, 0, ++depth));
        }
        return results;
    }

    public PointerEventData? Pointer(int fingerId) => pointers.GetValueOrDefault(fingerId);

    public bool IsPointerOverInterface(int fingerId)
    {
        var canvases = Runtime.System<CanvasSystem>();
        if (fingerId < 0) return InterfaceRaycast.All(canvases, Runtime.Input.PointerPosition).Count > 0;
        foreach (var touch in Runtime.Input.Touches)
            if (touch.FingerId == fingerId) return InterfaceRaycast.All(canvases, touch.Position).Count > 0;
        return false;
    }

    public void SetSelected(SceneObject? obj)
    {
        if (ReferenceEquals(Selected, obj)) return;
        var data = new EventData();
        var old = Selected;
        Selected = obj;
        EventDispatch.Execute<IDeselectHandler>(old, h => h.OnDeselect(data));
        EventDispatch.Execute<ISelectHandler>(obj, h => h.OnSelect(data));
    }

    protected internal override void OnInput()
    {
        if (!enabled) return;
        dispatching = true;
        try { Dispatch(Runtime.Input); }
        finally { dispatching = false; }
        if (!enabled) LetGoOfAll();
    }

    // A handler may switch the event system off: nothing more is sent, and the presses are let go after.
    private void Dispatch(InputState input)
    {
        foreach (var touch in input.Touches)
        {
            if (!enabled) return;
            if (touch.FingerId == 0 && touch.Phase == TouchPhase.Began) Hover(mouse, null);
            Process(touch);
        }
        if (enabled && input.HoverPosition is { } at) HoverMouse(at);
        if (enabled && input.ScrollDelta != Vector2.Zero) Scroll(input.PointerPosition, input.ScrollDelta);
        if (enabled && input.ButtonPressed("Submit") && Selected.IsAlive())
            EventDispatch.Execute<ISubmitHandler>(Selected, h => h.OnSubmit(new EventData()));
    }

    private void Process(Touch touch)
    {
        if (!pointers.TryGetValue(touch.FingerId, out var data))
        {
            if (touch.Phase != TouchPhase.Began) return;
            data = new PointerEventData(touch.FingerId) { Position = touch.Position };
            pointers[touch.FingerId] = data;
        }
        data.Reset();
        data.Delta = touch.Phase == TouchPhase.Began ? Vector2.Zero : touch.Position - data.Position;
        data.Position = touch.Position;
        // A press, and the release of a touch that may still be a tap, reach as far as a fingertip.
        bool reaches = touch.Phase == TouchPhase.Began || (touch.Phase == TouchPhase.Ended && data.EligibleForClick);
        var hit = reaches ? PressTarget(touch.Position) : RaycastAll(touch.Position).FirstOrDefault();
        data.CurrentRaycast = hit;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Hover(data, hit.Object);
                Press(data, touch.TapCount);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                Hover(data, hit.Object);
                Drag(data);
                break;
            default:
                Release(data, hit.Object, cancelled: touch.Phase == TouchPhase.Cancelled);
                Hover(data, null);
                pointers.Remove(touch.FingerId);
                break;
        }
    }

    // The topmost hit, or when that takes no presses, the nearest hit within a finger's reach that does.
    private RaycastResult PressTarget(Vector2 screen)
    {
        var hit = RaycastAll(screen).FirstOrDefault();
        if (TakesPresses(hit.Object)) return hit;
        return FingerReach.TryNearest(screen, p => RaycastAll(p).FirstOrDefault(), r => TakesPresses(r.Object), out var near) ? near : hit;
    }

    private static bool TakesPresses(SceneObject? obj) =>
        (EventDispatch.FindHandler<IPointerPressHandler>(obj) ?? EventDispatch.FindHandler<IPointerClickHandler>(obj) ?? EventDispatch.FindHandler<IDragHandler>(obj)) is not null;

    private void Press(PointerEventData data, int tapCount)
    {
        var over = data.CurrentRaycast.Object;
        data.EligibleForClick = true;
        data.Dragging = false;
        data.PressPosition = data.Position;
        data.PressRaycast = data.CurrentRaycast;
        data.ClickCount = tapCount;
        if (!ReferenceEquals(EventDispatch.FindHandler<ISelectHandler>(over), Selected)) SetSelected(null);
        data.PressObject = EventDispatch.ExecuteUpwards<IPointerPressHandler>(over, h => h.OnPointerPress(data))
            ?? EventDispatch.FindHandler<IPointerClickHandler>(over);
        data.RawPressObject = over;
        data.PressLocalPosition = over?.Transform is RectTransform element ? CanvasSpace.ScreenToLocal(element, data.CurrentRaycast.ScreenPosition) : null;
        data.DragObject = EventDispatch.FindHandler<IDragHandler>(over);
        EventDispatch.Execute<IDragPrepareHandler>(data.DragObject, h => h.OnDragPrepare(data));
    }

    private void Drag(PointerEventData data)
    {
        bool pastThreshold = Vector2.Distance(data.Position, data.PressPosition) >= DragThreshold;
        // Once the pointer has moved past the threshold the release is no tap, whatever it lands on.
        if (pastThreshold) data.EligibleForClick = false;
        if (data.DragObject is null) return;
        if (!data.Dragging && pastThreshold)
        {
            EventDispatch.Execute<IDragStartHandler>(data.DragObject, h => h.OnDragStart(data));
            data.Dragging = true;
        }
        if (!data.Dragging) return;
        if (data.PressObject is not null && !ReferenceEquals(data.PressObject, data.DragObject))
        {
            EventDispatch.Execute<IPointerReleaseHandler>(data.PressObject, h => h.OnPointerRelease(data));
            data.PressObject = null;
            data.RawPressObject = null;
        }
        if (data.Delta != Vector2.Zero) EventDispatch.Execute<IDragHandler>(data.DragObject, h => h.OnDrag(data));
    }

    private void Release(PointerEventData data, SceneObject? over, bool cancelled)
    {
        var pressed = data.PressObject;
        data.Cancelled = cancelled;
        if (Vector2.Distance(data.Position, data.PressPosition) >= DragThreshold) data.EligibleForClick = false;
        EventDispatch.Execute<IPointerReleaseHandler>(pressed, h => h.OnPointerRelease(data));
        bool sameTarget = pressed is not null && (ReferenceEquals(pressed, EventDispatch.FindHandler<IPointerClickHandler>(over)) || StillUnderPressedSpot(data));
        if (!cancelled && sameTarget && data.EligibleForClick) EventDispatch.Execute<IPointerClickHandler>(pressed, h => h.OnPointerClick(data));
        else if (!cancelled && data.Dragging) EventDispatch.ExecuteUpwards<IDropHandler>(over, h => h.OnDrop(data));
        if (data.Dragging) EventDispatch.Execute<IDragEndHandler>(data.DragObject, h => h.OnDragEnd(data));
        data.Dragging = false;
        data.EligibleForClick = false;
        data.Cancelled = false;
        data.PressObject = data.RawPressObject = data.DragObject = null;
        data.PressLocalPosition = null;
    }

    // A button that grows or slides in moves under a finger that stays still: the tap is still its own when the
    // spot the finger pressed, where it is drawn now, still reaches it (nothing switched it off or covers it).
    private bool StillUnderPressedSpot(PointerEventData data)
    {
        if (!data.EligibleForClick || data.PressLocalPosition is not { } local || data.RawPressObject?.Transform is not RectTransform element) return false;
        if (!data.RawPressObject.ActiveInHierarchy) return false;
        var spot = CanvasSpace.LocalToScreen(element, local);
        return ReferenceEquals(data.PressObject, EventDispatch.FindHandler<IPointerClickHandler>(PressTarget(spot).Object));
    }

    // Sends exit to the objects left (innermost first) and enter to those newly under the pointer.
    private static void Hover(PointerEventData data, SceneObject? target)
    {
        if (ReferenceEquals(data.EnterObject, target) && target is not null) return;
        var now = new List<SceneObject>();
        for (var t = target?.Transform; t is not null; t = t.Parent) now.Add(t.SceneObject);
        foreach (var left in data.Hovered.Where(o => !now.Contains(o)).Reverse().ToArray())
        {
            data.Hovered.Remove(left);
            EventDispatch.Execute<IPointerExitHandler>(left, h => h.OnPointerExit(data));
        }
        for (int i = now.Count - 1; i >= 0; i--)
        {
            if (data.Hovered.Contains(now[i])) continue;
            data.Hovered.Add(now[i]);
            EventDispatch.Execute<IPointerEnterHandler>(now[i], h => h.OnPointerEnter(data));
        }
        data.EnterObject = target;
    }

    // A mouse with no button held still enters and leaves elements (highlighting buttons on the desktop).
    private void HoverMouse(Vector2 position)
    {
        mouse.Reset();
        mouse.Delta = position - mouse.Position;
        mouse.Position = position;
        mouse.CurrentRaycast = RaycastAll(position).FirstOrDefault();
        Hover(mouse, mouse.CurrentRaycast.Object);
    }

    private void Scroll(Vector2 position, Vector2 delta)
    {
        var data = new PointerEventData(0) { Position = position, ScrollDelta = delta };
        data.CurrentRaycast = RaycastAll(position).FirstOrDefault();
        EventDispatch.ExecuteUpwards<IScrollHandler>(data.CurrentRaycast.Object, h => h.OnScroll(data));
    }

    private void LetGoOfAll()
    {
        var held = pointers.Values.ToArray();
        pointers.Clear();
        foreach (var data in held)
        {
            Release(data, null, cancelled: true);
            Hover(data, null);
        }
        Hover(mouse, null);
    }
}
