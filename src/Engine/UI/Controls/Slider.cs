/*
 * Turns presses and drags along a track into a value and shows it through the anchors of the fill
 * and handle. FollowPointer converts the screen point to a fraction, which passes through
 * NormalizedValue into Set, where it is limited, stored, drawn and announced. Changing a bound
 * sends the current value through Set again, so assign bounds before the value: 50 set while the
 * maximum is still 1 is stored as 1.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A value between a minimum and a maximum, shown by a fill rectangle and a handle, set by pressing or
/// dragging along the slider.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;

    /// <summary>Called with the new value whenever it changes.</summary>
    public EngineEvent<float> OnValueChanged { get; } = new();

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get => minValue;
        set { minValue = value; Set(this.value, notify: true); }
    }

    public float MaxValue
    {
        get => maxValue;
        set { maxValue = value; Set(this.value, notify: true); }
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0..1.</summary>
    public float NormalizedValue
    {
        // Equal bounds give 0 instead of dividing by zero.
        get => MathF.Abs(maxValue - minValue) < 1e-9f ? 0 : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerPress(PointerEventData data)
    {
        base.OnPointerPress(data);
        if (IsInteractable) FollowPointer(data.Position);
    }

    public virtual void OnDrag(PointerEventData data)
    {
        if (IsActiveAndEnabled && IsInteractable) FollowPointer(data.Position);
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        ShowValue();
    }

    private bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>
    /// Bounds may be in either order, since they are sorted first; NaN or infinity becomes the
    /// lower one.
    /// </summary>
    private void Set(float input, bool notify)
    {
        float low = Math.Min(minValue, maxValue), high = Math.Max(minValue, maxValue);
        float next = float.IsFinite(input) ? Math.Clamp(input, low, high) : low;
        // Halves round to the even neighbour: 2.5 becomes 2, 3.5 becomes 4.
        if (WholeNumbers) next = MathF.Round(next);
        bool changed = next != value;
        value = next;
        ShowValue();
        // Runs last, so a listener reading Value or the anchors sees the new state.
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    // The track is the handle's (else the fill's, else the slider's) parent rectangle.
    private void FollowPointer(Vector2 screen)
    {
        var track = (HandleRect?.Parent ?? FillRect?.Parent) as RectTransform ?? Transform as RectTransform;
        if (track is null || CanvasSpace.ScreenToLocal(track, screen) is not { } local) return;
        var fraction = track.Rect.FractionOf(local);
        float t = Math.Clamp(Vertical ? fraction.Y : fraction.X, 0f, 1f);
        // Reversed directions count from the far end: 0.25 along the track becomes 0.75, or 7.5 in
        // a 0..10 range.
        NormalizedValue = Reversed ? 1 - t : t;
    }

    /// <summary>
    /// Runs from Set and on enabling; assigning FillRect, HandleRect or Direction does not itself
    /// redraw.
    /// </summary>
    private void ShowValue()
    {
        float t = NormalizedValue;
        int axis = Vertical ? 1 : 0;
        if (FillRect is not null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            // The fill grows from the far end: t = 0.25 spans anchors 0.75 to 1.
            if (Reversed) Set(ref min, axis, 1 - t);
            else Set(ref max, axis, t);
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect is not null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            float at = Reversed ? 1 - t : t;
            // Equal anchors pin the handle to one point on the sliding axis, while the other axis
            // still spans the whole parent.
            Set(ref min, axis, at);
            Set(ref max, axis, at);
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
    }

    private static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
