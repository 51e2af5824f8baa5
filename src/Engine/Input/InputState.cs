using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Raw input as the host feeds it (fingers, keys), turned once a frame into touches with phases, and
/// key and pointer edges. On the desktop the mouse is finger 0.
/// </summary>
public sealed class InputState
{
    private const float DoubleTapSeconds = 0.3f;
    private const float DoubleTapPixels = 20f;

    private readonly Dictionary<int, (Vector2 Position, bool Down)> raw = new();
    private readonly Dictionary<int, Vector2> landings = new();
    private readonly Dictionary<int, FingerTrack> tracks = new();
    private readonly HashSet<Key> rawKeys = new();
    private readonly HashSet<Key> held = new();
    private readonly HashSet<Key> pressed = new();
    private readonly HashSet<Key> released = new();
    private readonly List<Touch> touches = new();
    private readonly List<int> fingerIds = new();
    private readonly List<Touch> overlayTouches = new();
    private int overlays, backKeyQuestions;
    private readonly NamedInputs named = new();
    private Vector2 rawScroll;
    private System.Numerics.Vector3? injectedAcceleration;
    private double now;
    private Vector2 lastTapPosition;
    private double lastTapTime = double.NegativeInfinity;
    private int lastTapCount;
    private int? singleFinger;
    private readonly HashSet<int> unseenFingers = new();
    private readonly HashSet<int> cancelRequested = new();
    private readonly HashSet<int> cancelledUntilLifted = new();
    private Vector2? pointerAtLastStep;
    private Vector2 stepPointerDelta;
    private bool inPhysicsStep;

    private sealed class FingerTrack
    {
        public Vector2 Position;
        public int TapCount;
        public bool Down;
    }

    /// <summary>When off, only the first finger is reported.</summary>
    public bool MultiTouch { get; set; } = true;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>While an overlay (a full-screen advertisement) covers the game, the touches it alone sees.</summary>
    public IReadOnlyList<Touch> OverlayTouches => overlayTouches;

    public bool OverlayOpen => overlays > 0;

    /// <summary>An overlay opens: from the next frame the game sees no touches until it closes.</summary>
    public void BeginOverlay() => overlays++;

    public void EndOverlay() => overlays = Math.Max(0, overlays - 1);

    /// <summary>The back key went down this frame while an overlay was open: it is the overlay's, and the game does not see it.</summary>
    public bool OverlayBackPressed { get; private set; }

    /// <summary>
    /// A question laid over the game (leaving it) takes the back key while it is open: from the next
    /// frame the game does not see the key, and <see cref="QuestionBackPressed"/> tells the question.
    /// </summary>
    public void BeginBackKeyQuestion() => backKeyQuestions++;

    public void EndBackKeyQuestion() => backKeyQuestions = Math.Max(0, backKeyQuestions - 1);

    /// <summary>The back key went down this frame while such a question was open (and no overlay took it).</summary>
    public bool QuestionBackPressed { get; private set; }

    public int TouchCount => touches.Count;

    /// <summary>Pointer (first finger or mouse) position, kept after release.</summary>
    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    /// <summary>
    /// The pointer movement the "Mouse X"/"Mouse Y" axes report: inside a physics step, the movement since
    /// the previous step (so steps add up to the real movement at any frame rate); elsewhere this frame's.
    /// </summary>
    internal Vector2 AxisPointerDelta => inPhysicsStep ? stepPointerDelta : PointerDelta;

    /// <summary>Where a mouse points while no button is held (null on touch screens and while pressed).</summary>
    public Vector2? HoverPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>True in the frame the pointer's touch ended cancelled (no click, no drop).</summary>
    public bool PointerCancelled { get; private set; }

    /// <summary>The scroll wheel's turn this frame.</summary>
    public Vector2 ScrollDelta { get; private set; }

    /// <summary>On the desktop the arrow keys tilt the stand-in accelerometer; elsewhere it reads zero unless injected.</summary>
    public bool AccelerometerFromKeys { get; set; }

    /// <summary>The device's acceleration in g: injected, from the arrow keys, or zero.</summary>
    public System.Numerics.Vector3 Acceleration
    {
        get
        {
            if (injectedAcceleration is { } injected) return injected;
            if (!AccelerometerFromKeys) return System.Numerics.Vector3.Zero;
            return new System.Numerics.Vector3(named.Axis(this, "Horizontal", raw: true), named.Axis(this, "Vertical", raw: true), 0);
        }
    }

    // Host side.

    /// <summary>
    /// Reports a finger. Reported more than once in a frame, the first report that puts a lifted finger
    /// down is where it landed: the touch begins there and the rest of the movement follows next frame,
    /// so a press that moves in its first frame is judged where the finger came down.
    /// </summary>
    public void SetFinger(int fingerId, Vector2 position, bool down)
    {
        bool wasDown = (raw.TryGetValue(fingerId, out var before) && before.Down) || (tracks.TryGetValue(fingerId, out var track) && track.Down);
        if (down && !wasDown) landings[fingerId] = position;
        else if (!down) landings.Remove(fingerId);
        raw[fingerId] = (position, down);
    }

    /// <summary>
    /// Ends a held finger as cancelled next frame (the system took the touch, the window lost focus); the
    /// finger stays ignored until the host reports it lifted.
    /// </summary>
    public void CancelFinger(int fingerId) => cancelRequested.Add(fingerId);

    public void AddScroll(Vector2 delta) => rawScroll += delta;

    /// <summary>Replaces the accelerometer reading (null goes back to keys or zero).</summary>
    public void InjectAcceleration(System.Numerics.Vector3? acceleration) => injectedAcceleration = acceleration;

    public void SetKey(Key key, bool down)
    {
        if (down) rawKeys.Add(key);
        else rawKeys.Remove(key);
    }

    // Frame side.

    public bool KeyHeld(Key key) => held.Contains(key);

    public bool KeyPressed(Key key) => pressed.Contains(key);

    public bool KeyReleased(Key key) => released.Contains(key);

    public bool ButtonHeld(string name) => named.Button(this, name, KeyHeld, PointerHeld);

    public bool ButtonPressed(string name) => named.Button(this, name, KeyPressed, PointerPressed);

    public bool ButtonReleased(string name) => named.Button(this, name, KeyReleased, PointerReleased);

    /// <summary>A named axis, smoothed over time.</summary>
    public float Axis(string name) => named.Axis(this, name, raw: false);

    /// <summary>A named axis without smoothing: -1, 0 or 1 for keys.</summary>
    public float AxisRaw(string name) => named.Axis(this, name, raw: true);

    internal void BeginFrame(float realDelta)
    {
        now += realDelta;
        UpdateKeys();
        UpdateTouches();
        ScrollDelta = rawScroll;
        rawScroll = Vector2.Zero;
        named.Update(this, realDelta);
    }

    internal void BeginPhysicsStep()
    {
        var from = pointerAtLastStep ?? PointerPosition - PointerDelta;
        stepPointerDelta = PointerPosition - from;
        pointerAtLastStep = PointerPosition;
        inPhysicsStep = true;
    }

    internal void EndPhysicsStep() => inPhysicsStep = false;

    private void UpdateKeys()
    {
        pressed.Clear();
        released.Clear();
        foreach (var k in rawKeys) if (!held.Contains(k)) pressed.Add(k);
        foreach (var k in held) if (!rawKeys.Contains(k)) released.Add(k);
        held.Clear();
        held.UnionWith(rawKeys);
        OverlayBackPressed = OverlayOpen && pressed.Remove(Key.Escape);
        QuestionBackPressed = backKeyQuestions > 0 && pressed.Remove(Key.Escape);
    }

    private void UpdateTouches()
    {
        touches.Clear();
        bool wasHeld = PointerHeld;
        var previousPointer = PointerPosition;
        Vector2? hover = null;
        fingerIds.Clear();
        fingerIds.AddRange(raw.Keys);
        fingerIds.Sort();
        cancelRequested.IntersectWith(fingerIds);
        foreach (var id in fingerIds)
        {
            var state = raw[id];
            tracks.TryGetValue(id, out var track);
            if (cancelRequested.Remove(id) && track is { Down: true })
            {
                tracks.Remove(id);
                if (state.Down) cancelledUntilLifted.Add(id);
                else raw.Remove(id);
                touches.Add(new Touch(id, state.Position, state.Position - track.Position, TouchPhase.Cancelled, track.TapCount));
            }
            else if (cancelledUntilLifted.Contains(id))
            {
                if (!state.Down) { cancelledUntilLifted.Remove(id); raw.Remove(id); }
            }
            else if (state.Down && (track is null || !track.Down))
            {
                var landing = landings.Remove(id, out var at) ? at : state.Position;
                track = new FingerTrack { Position = landing, Down = true, TapCount = NextTapCount(landing) };
                tracks[id] = track;
                touches.Add(new Touch(id, landing, Vector2.Zero, TouchPhase.Began, track.TapCount));
            }
            else if (state.Down && track is not null)
            {
                var delta = state.Position - track.Position;
                track.Position = state.Position;
                touches.Add(new Touch(id, state.Position, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, track.TapCount));
            }
            else if (!state.Down && track is { Down: true })
            {
                var delta = state.Position - track.Position;
                track.Down = false;
                touches.Add(new Touch(id, state.Position, delta, TouchPhase.Ended, track.TapCount));
                tracks.Remove(id);
                raw.Remove(id);
            }
            else
            {
                // A mouse that is not pressed still points somewhere.
                if (id == 0) hover = state.Position;
                raw.Remove(id);
            }
        }
        if (!MultiTouch) KeepSingleFinger();
        else
        {
            singleFinger = null;
            unseenFingers.Clear();
        }
        overlayTouches.Clear();
        if (OverlayOpen)
        {
            overlayTouches.AddRange(touches);
            touches.Clear();
        }

        var first = touches.Count > 0 ? touches[0] : (Touch?)null;
        PointerHeld = first is { Phase: TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary };
        PointerPressed = first is { Phase: TouchPhase.Began };
        PointerReleased = wasHeld && !PointerHeld;
        PointerCancelled = first is { Phase: TouchPhase.Cancelled };
        if (first is { } f) PointerPosition = f.Position;
        else if (hover is { } at) PointerPosition = at;
        HoverPosition = hover;
        // A finger landing somewhere else is not a movement of the pointer.
        bool landed = first is { Phase: TouchPhase.Began };
        PointerDelta = landed ? Vector2.Zero : PointerPosition - previousPointer;
        if (landed) pointerAtLastStep = PointerPosition;
    }

    // While multi-touch is off one finger is reported until it ends; fingers that were down beside
    // it stay unseen until they are lifted, so none shows up later without having begun.
    private void KeepSingleFinger()
    {
        int kept = 0;
        bool singleEnded = false;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            bool ends = t.Phase is TouchPhase.Ended or TouchPhase.Cancelled;
            if (singleFinger is null && !unseenFingers.Contains(t.FingerId)) singleFinger = t.FingerId;
            if (t.FingerId == singleFinger)
            {
                touches[kept++] = t;
                singleEnded = ends;
            }
            else if (ends) unseenFingers.Remove(t.FingerId);
            else unseenFingers.Add(t.FingerId);
        }
        touches.RemoveRange(kept, touches.Count - kept);
        if (singleEnded) singleFinger = null;
    }

    private int NextTapCount(Vector2 position)
    {
        bool close = now - lastTapTime <= DoubleTapSeconds && Vector2.Distance(position, lastTapPosition) <= DoubleTapPixels;
        lastTapCount = close ? lastTapCount + 1 : 1;
        lastTapTime = now;
        lastTapPosition = position;
        return lastTapCount;
    }
}
