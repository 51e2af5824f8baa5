using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Content larger than its viewport, dragged horizontally and/or vertically, coasting with inertia and
/// springing back from (or stopping at) the ends. A drag that starts anywhere in the viewport scrolls it,
/// over its items or between them; the content keeps the grab point where the finger landed
/// (<see cref="PointerEventData.PressPosition"/>), so it does not lag behind a quick finger. Runs in real
/// time, so it scrolls while the game is paused.
/// </summary>
public class ScrollRect : Component, IDragPrepareHandler, IDragStartHandler, IDragHandler, IDragEndHandler, IScrollHandler
{
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 lastPosition;
    private bool dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; defaults to the scroll rect's own rectangle.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds (roughly) an elastic overshoot takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of velocity kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per unit of scroll wheel turn.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Content speed in canvas units per second; set it to zero to stop coasting.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragging;

    public EngineEvent<Vector2> OnValueChanged { get; } = new();

    public EngineEvent DragStarted { get; } = new();

    public EngineEvent DragEnded { get; } = new();

    /// <summary>
    /// Where the view is over the content, per axis: 0 at the left (bottom), 1 at the right (top).
    /// Values outside 0..1 place the content past its ends.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(Normalized(0), Normalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnDragPrepare(PointerEventData data) => Velocity = Vector2.Zero;

    public virtual void OnDragStart(PointerEventData data)
    {
        if (!IsActiveAndEnabled || Content is null || ViewLocal(data.PressPosition) is not { } local) return;
        pointerStart = local;
        contentStart = Content.AnchoredPosition;
        dragging = true;
        DragStarted.Invoke();
    }

    public virtual void OnDrag(PointerEventData data)
    {
        if (!dragging || Content is null || ViewLocal(data.Position) is not { } local) return;
        var target = contentStart + (local - pointerStart);
        var offset = Overshoot(target - Content.AnchoredPosition);
        target += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            var view = ViewRect.Size;
            if (offset.X != 0) target.X -= Rubber(offset.X, view.X);
            if (offset.Y != 0) target.Y -= Rubber(offset.Y, view.Y);
        }
        SetContentPosition(target);
    }

    public virtual void OnDragEnd(PointerEventData data)
    {
        if (!dragging) return;
        dragging = false;
        DragEnded.Invoke();
    }

    // A view switched off while dragged gets no drag end, so the drag ends here.
    protected internal override void OnDisabled()
    {
        if (!dragging) return;
        dragging = false;
        DragEnded.Invoke();
    }

    public virtual void OnScroll(PointerEventData data)
    {
        if (!IsActiveAndEnabled || Content is null) return;
        var delta = data.ScrollDelta;
        if (Vertical && !Horizontal && MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
        if (Horizontal && !Vertical && MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
        var target = Content.AnchoredPosition + new Vector2(delta.X, -delta.Y) * ScrollSensitivity;
        if (MovementType == ScrollMovement.Clamped) target += Overshoot(target - Content.AnchoredPosition);
        SetContentPosition(target);
    }

    protected internal override void OnLateFrame()
    {
        if (Content is null) return;
        float dt = Clock.UnscaledDelta;
        if (dt <= 0) return;
        var position = Content.AnchoredPosition;
        if (!dragging) position = Coast(position, dt);
        if (dragging && Inertia) Velocity = Vector2.Lerp(Velocity, (position - lastPosition) / dt, Math.Min(1, dt * 10));
        if (position != Content.AnchoredPosition) SetContentPosition(position);
        lastPosition = Content.AnchoredPosition;
    }

    private Vector2 Coast(Vector2 position, float dt)
    {
        var offset = Overshoot(Vector2.Zero);
        var velocity = Velocity;
        for (int axis = 0; axis < 2; axis++)
        {
            float p = Get(position, axis), v = Get(velocity, axis), o = Get(offset, axis);
            if (MovementType == ScrollMovement.Elastic && o != 0)
            {
                p = SpringBack(p, p + o, ref v, dt);
                if (MathF.Abs(v) < 1) v = 0;
            }
            else if (Inertia)
            {
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < 1) v = 0;
                p += v * dt;
            }
            else v = 0;
            position = With(position, axis, p);
            velocity = With(velocity, axis, v);
        }
        Velocity = velocity;
        if (MovementType == ScrollMovement.Clamped) position += Overshoot(position - Content!.AnchoredPosition);
        return position;
    }

    // A critically damped spring toward the target, taking about Elasticity seconds.
    private float SpringBack(float current, float target, ref float velocity, float dt)
    {
        float omega = 2f / Math.Max(0.0001f, Elasticity);
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        float next = target + (change + temp) * decay;
        return MathF.Abs(next - target) < 0.01f ? target : next;
    }

    private static float Rubber(float overStretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretch) * 0.55f / Math.Max(1, viewSize) + 1)) * viewSize * MathF.Sign(overStretch);

    /// <summary>The visible area that drags start in.</summary>
    internal RectTransform? View => Viewport ?? Transform as RectTransform;

    private Rect ViewRect => View?.Rect ?? default;

    private Vector2? ViewLocal(Vector2 screen) => View is { } view ? CanvasSpace.ScreenToLocal(view, screen) : null;

    /// <summary>The content's bounds in the viewport's coordinates, after moving it by <paramref name="shift"/>.</summary>
    private Rect ContentBounds(Vector2 shift)
    {
        if (Content is null || View is null) return default;
        var corners = Content.GetWorldCorners();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = View.InverseTransformPoint(corner);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return Rect.FromMinMax(min + shift, max + shift);
    }

    /// <summary>How far the content must move (after a shift) to bring its edges back to the view's.</summary>
    private Vector2 Overshoot(Vector2 shift)
    {
        if (MovementType == ScrollMovement.Unrestricted) return Vector2.Zero;
        var view = ViewRect;
        var content = ContentBounds(shift);
        var result = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (!(axis == 0 ? Horizontal : Vertical)) continue;
            float viewMin = Get(view.Min, axis), viewMax = Get(view.Max, axis);
            float contentMin = Get(content.Min, axis), contentMax = Get(content.Max, axis);
            float over = 0;
            if (contentMax - contentMin <= viewMax - viewMin)
            {
                // Content smaller than the view: keep it where its pivot side would rest.
                float pivot = Get(Content!.Pivot, axis);
                float rest = viewMin + (viewMax - viewMin - (contentMax - contentMin)) * pivot;
                over = rest - contentMin;
            }
            else if (contentMin > viewMin) over = viewMin - contentMin;
            else if (contentMax < viewMax) over = viewMax - contentMax;
            result = With(result, axis, over);
        }
        return result;
    }

    private float Normalized(int axis)
    {
        var view = ViewRect;
        var content = ContentBounds(Vector2.Zero);
        float hidden = Get(content.Size, axis) - Get(view.Size, axis);
        if (hidden <= 0) return Get(view.Min, axis) > Get(content.Min, axis) ? 1 : 0;
        return (Get(view.Min, axis) - Get(content.Min, axis)) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null || !float.IsFinite(value)) return;
        var view = ViewRect;
        var content = ContentBounds(Vector2.Zero);
        float hidden = Get(content.Size, axis) - Get(view.Size, axis);
        float wantedMin = Get(view.Min, axis) - value * hidden;
        float shift = wantedMin - Get(content.Min, axis);
        if (MathF.Abs(shift) < 1e-4f) return;
        SetContentPosition(With(Content.AnchoredPosition, axis, Get(Content.AnchoredPosition, axis) + shift), keepAxes: false);
    }

    private void SetContentPosition(Vector2 position, bool keepAxes = true)
    {
        if (Content is null) return;
        var current = Content.AnchoredPosition;
        if (keepAxes)
        {
            if (!Horizontal) position.X = current.X;
            if (!Vertical) position.Y = current.Y;
        }
        if (position == current) return;
        Content.AnchoredPosition = position;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);
}
