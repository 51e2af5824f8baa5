using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A transform placed inside its parent's rectangle: anchors (fractions of the parent), a pivot
/// (fraction of its own rectangle), a position from the anchor point and a size beyond the anchors.
/// </summary>
public sealed class RectTransform : Transform, IRectTarget
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100, 100);
    private Vector2 anchoredPosition;
    private bool placing;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set
        {
            var before = Rect;
            anchorMin = value;
            Changed(before);
        }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set
        {
            var before = Rect;
            anchorMax = value;
            Changed(before);
        }
    }

    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            var before = Rect;
            pivot = value;
            Changed(before);
        }
    }

    /// <summary>The size beyond the span of the anchors (the whole size when both anchors meet).</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            var before = Rect;
            sizeDelta = value;
            Changed(before);
        }
    }

    /// <summary>The pivot's position relative to the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            var before = Rect;
            anchoredPosition = value;
            Changed(before);
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var shift = value - OffsetMin;
            var before = Rect;
            sizeDelta -= shift;
            anchoredPosition += shift * (Vector2.One - pivot);
            Changed(before);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var shift = value - OffsetMax;
            var before = Rect;
            sizeDelta += shift;
            anchoredPosition += shift * pivot;
            Changed(before);
        }
    }

    /// <summary>The rectangle in local coordinates (the pivot is at the origin).</summary>
    public Rect Rect => RectFor(ParentSize);

    /// <summary>The rectangle's size; setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set
        {
            SetSize(0, value.X);
            SetSize(1, value.Y);
        }
    }

    public float Width => Rect.Width;

    public float Height => Rect.Height;

    /// <summary>Fills the parent: anchors at its corners, no offsets.</summary>
    public void Stretch()
    {
        var before = Rect;
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
        Changed(before);
    }

    /// <summary>Sets one side's size, keeping the anchors.</summary>
    public void SetSize(int axis, float size)
    {
        var span = (anchorMax - anchorMin) * ParentSize;
        var delta = sizeDelta;
        if (axis == 0) delta.X = size - span.X;
        else delta.Y = size - span.Y;
        SizeDelta = delta;
    }

    /// <summary>The rectangle's corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var r = Rect;
        return
        [
            TransformPoint(new Vector3(r.X, r.Y, 0)),
            TransformPoint(new Vector3(r.X, r.Y + r.Height, 0)),
            TransformPoint(new Vector3(r.X + r.Width, r.Y + r.Height, 0)),
            TransformPoint(new Vector3(r.X + r.Width, r.Y, 0)),
        ];
    }

    public override void CopyStateFrom(Transform source)
    {
        base.CopyStateFrom(source);
        if (source is not RectTransform r) return;
        anchorMin = r.anchorMin;
        anchorMax = r.anchorMax;
        pivot = r.pivot;
        sizeDelta = r.sizeDelta;
        anchoredPosition = r.anchoredPosition;
        Place();
    }

    public override Transform CreateBlank() => new RectTransform();

    protected override void OnLocalPositionChanged()
    {
        if (!placing) anchoredPosition = new Vector2(LocalPosition.X, LocalPosition.Y) - AnchorReference(ParentRect);
    }

    protected override void OnParentChanged() => Place();

    private Rect ParentRect => Parent is RectTransform p ? p.Rect : default;

    private Vector2 ParentSize => Parent is RectTransform p ? p.Rect.Size : Vector2.Zero;

    private Rect RectFor(Vector2 parentSize)
    {
        var size = (anchorMax - anchorMin) * parentSize + sizeDelta;
        return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
    }

    private Vector2 AnchorReference(Rect parentRect)
    {
        var low = parentRect.PointAt(anchorMin);
        var high = parentRect.PointAt(anchorMax);
        return low + (high - low) * pivot;
    }

    private void Changed(Rect before)
    {
        Place();
        if (Rect != before) RectChanged(before.Size);
    }

    private void Place()
    {
        placing = true;
        var xy = AnchorReference(ParentRect) + anchoredPosition;
        LocalPosition = new Vector3(xy, LocalPosition.Z);
        placing = false;
    }

    private void RectChanged(Vector2 oldSize)
    {
        foreach (var child in Children)
            if (child is RectTransform r) r.ParentResized(oldSize);
    }

    private void ParentResized(Vector2 oldParentSize)
    {
        var before = RectFor(oldParentSize);
        Place();
        if (Rect != before) RectChanged(before.Size);
    }
}
