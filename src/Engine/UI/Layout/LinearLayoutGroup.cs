/*
 * Implements row and column layout once, in terms of a main axis and a cross axis that the
 * subclass picks through Axis. Along, Across and Make translate between those axes and X/Y, so the
 * arithmetic never branches on direction. Arrange measures the children, stretches them where
 * allowed, aligns the resulting block and then walks a cursor along it.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>Children in one row or column with spacing, optionally sized and stretched by the group.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>The group sets the children's widths (to their preferred sizes, or stretched).</summary>
    public bool ChildControlWidth { get; set; }

    public bool ChildControlHeight { get; set; }

    /// <summary>With control: children share the free space along the line / fill the cross axis.</summary>
    public bool ChildForceExpandWidth { get; set; }

    public bool ChildForceExpandHeight { get; set; }

    /// <summary>
    /// 0 runs along X; any other value runs along Y.
    /// </summary>
    protected abstract int Axis { get; }

    public override Vector2 PreferredSize
    {
        get
        {
            var children = LayoutSizes.Children(Transform);
            float along = 0, across = 0;
            foreach (var child in children)
            {
                var size = SizeOf(child);
                along += Along(size);
                across = Math.Max(across, Across(size));
            }
            // The maximum keeps an empty group from adding a negative gap, leaving only its
            // padding.
            along += Math.Max(0, children.Count - 1) * Spacing;
            var padding = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
            return (Axis == 0 ? new Vector2(along, across) : new Vector2(across, along)) + padding;
        }
    }

    protected internal override void Arrange()
    {
        var children = LayoutSizes.Children(Transform);
        var inner = Rect.Rect.Size - new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        // Sizes are captured before any child is placed, since placing overwrites the child's
        // rectangle.
        var sizes = children.Select(SizeOf).ToList();
        float used = sizes.Sum(Along) + Math.Max(0, children.Count - 1) * Spacing;
        // Expansion needs control of the same dimension; force-expand alone has no effect.
        bool expandAlong = Axis == 0 ? ChildControlWidth && ChildForceExpandWidth : ChildControlHeight && ChildForceExpandHeight;
        bool expandAcross = Axis == 0 ? ChildControlHeight && ChildForceExpandHeight : ChildControlWidth && ChildForceExpandWidth;
        // Free space is split equally on top of each child's own size: an inner length of 320 with
        // 170 used by three children adds 50 to each. Children that overflow get 0 here, so they
        // are not shrunk.
        float extra = expandAlong && children.Count > 0 ? Math.Max(0, (Along(inner) - used) / children.Count) : 0;
        for (int i = 0; i < sizes.Count; i++)
            sizes[i] = Make(Along(sizes[i]) + extra, expandAcross ? Across(inner) : Across(sizes[i]));
        // Measured again because stretching may have used up the free space that alignment would
        // otherwise distribute.
        float total = sizes.Sum(Along) + Math.Max(0, children.Count - 1) * Spacing;
        float blockAcross = sizes.Count == 0 ? 0 : sizes.Max(Across);
        var start = AlignOffset(Make(total, blockAcross));
        float cursor = 0;
        for (int i = 0; i < children.Count; i++)
        {
            // Each child is also aligned within the block: heights 40 and 100 in a middle-aligned
            // row shift the shorter one by 30.
            float acrossShift = (blockAcross - Across(sizes[i])) * CrossFraction;
            var offset = start + Make(cursor, acrossShift);
            LayoutSizes.PlaceFromTopLeft(children[i], offset, sizes[i]);
            cursor += Along(sizes[i]) + Spacing;
        }
    }

    // Children keep their own size on an axis the group does not control.
    private Vector2 SizeOf(RectTransform child)
    {
        var preferred = LayoutSizes.Preferred(child);
        var current = child.Rect.Size;
        return new Vector2(ChildControlWidth ? preferred.X : current.X, ChildControlHeight ? preferred.Y : current.Y);
    }

    /// <summary>
    /// ChildAlignment counts three columns per row, so division gives the vertical part and
    /// remainder the horizontal, as 0, 0.5 or 1.
    /// </summary>
    private float CrossFraction => Axis == 0 ? (int)ChildAlignment / 3 * 0.5f : (int)ChildAlignment % 3 * 0.5f;

    private float Along(Vector2 v) => Axis == 0 ? v.X : v.Y;

    private float Across(Vector2 v) => Axis == 0 ? v.Y : v.X;

    private Vector2 Make(float along, float across) => Axis == 0 ? new Vector2(along, across) : new Vector2(across, along);
}
