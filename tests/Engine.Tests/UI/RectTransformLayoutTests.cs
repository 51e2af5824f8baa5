/*
 * Checks how a RectTransform derives its rectangle from anchors, pivot, size delta and anchored
 * position, and how these stay consistent when the parent or the transform changes. Pair builds a
 * parent and child on a canvas, and the tests then set properties and read the results at once,
 * without stepping a frame, so the values must be up to date on reading. Expected points are in
 * the parent's space, whose origin is the parent's pivot, at its centre unless a test moves it.
 */
using Xunit;
using System.Numerics;

namespace Playroom.Engine.Tests.UI;

public class RectTransformLayoutTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it, after its last use of the two
    /// transforms.
    /// </summary>
    private static (HeadlessHost Host, RectTransform Parent, RectTransform Child) Pair(Vector2 parentSize)
    {
        RectTransform? parent = null, child = null;
        var host = UiScene.Run(canvas =>
        {
            parent = UiFactory.Rect("Parent", canvas.Transform, parentSize);
            child = UiFactory.Rect("Child", parent, new Vector2(100, 50));
        });
        return (host, parent!, child!);
    }

    /// <summary>
    /// Size is the span between the anchors plus the size delta: for the fourth row 400 - 20 = 380
    /// by 300 - 40 = 260. The lower-left corner is the anchor point plus the anchored position,
    /// less the pivot's share of the size: for the first row (10 - 50, 20 - 25) = (-40, -5), and
    /// for the third (400 - 10 - 60, 300 - 10 - 40) = (330, 250).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2> Layouts => new()
    {
        // parent size, anchor min, anchor max, pivot, anchored position, size delta, expected lower-left, expected size
        { new(400, 300), new(0.5f), new(0.5f), new(0.5f), new(10, 20), new(100, 50), new(-40, -5), new(100, 50) },
        { new(400, 300), new(0, 0), new(0, 0), new(0, 0), new(5, 5), new(100, 50), new(-195, -145), new(100, 50) },
        { new(800, 600), new(1, 1), new(1, 1), new(1, 1), new(-10, -10), new(60, 40), new(330, 250), new(60, 40) },
        { new(400, 300), new(0, 0), new(1, 1), new(0.5f), new(0, 0), new(-20, -40), new(-190, -130), new(380, 260) },
        { new(800, 600), new(0, 0), new(1, 1), new(0.5f), new(0, 0), new(-20, -40), new(-390, -280), new(780, 560) },
        { new(400, 300), new(0, 0.5f), new(1, 0.5f), new(0.5f, 1), new(0, 0), new(0, 30), new(-200, -30), new(400, 30) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Anchors_pivot_and_size_place_the_rectangle_in_its_parent(Vector2 parentSize, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 pivot, Vector2 position, Vector2 sizeDelta, Vector2 lowerLeft, Vector2 size)
    {
        var (host, parent, child) = Pair(parentSize);
        using var _ = host;
        child.AnchorMin = anchorMin;
        child.AnchorMax = anchorMax;
        child.Pivot = pivot;
        child.SizeDelta = sizeDelta;
        child.AnchoredPosition = position;

        Assert.Equal(size, child.Rect.Size);
        // Corners run clockwise from the lower left: lower left, upper left, upper right, lower
        // right. Other code picks them by index, so the order is part of what is checked.
        var corners = child.GetWorldCorners().Select(c => parent.InverseTransformPoint(c)).ToArray();
        Assert.Equal(lowerLeft, new Vector2(corners[0].X, corners[0].Y));
        Assert.Equal(lowerLeft + new Vector2(0, size.Y), new Vector2(corners[1].X, corners[1].Y));
        Assert.Equal(lowerLeft + size, new Vector2(corners[2].X, corners[2].Y));
        Assert.Equal(lowerLeft + new Vector2(size.X, 0), new Vector2(corners[3].X, corners[3].Y));
    }

    [Fact]
    public void Stretched_child_follows_its_parent_as_it_resizes_and_keeps_its_offsets()
    {
        var (host, parent, child) = Pair(new Vector2(400, 300));
        using var _ = host;
        child.Stretch();
        child.OffsetMin = new Vector2(10, 20);
        child.OffsetMax = new Vector2(-30, -40);
        var grandchild = UiFactory.Rect("Corner", child, new Vector2(10, 10));
        // Anchored to the child's upper-right corner with no offset, so its position shows whether
        // the resize travels down two levels.
        grandchild.AnchorMin = grandchild.AnchorMax = Vector2.One;

        parent.SizeDelta = new Vector2(800, 600);

        // The offsets are insets from the parent's edges: 800 - 10 - 30 = 760 and 600 - 20 - 40 =
        // 540.
        Assert.Equal(new Vector2(760, 540), child.Rect.Size);
        Assert.Equal(new Vector2(10, 20), child.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), child.OffsetMax);
        var corner = parent.InverseTransformPoint(grandchild.Position);
        Assert.Equal(new Vector2(400 - 30, 300 - 40), new Vector2(corner.X, corner.Y));
    }

    [Fact]
    public void Moving_the_transform_directly_updates_the_anchored_position()
    {
        var (host, parent, child) = Pair(new Vector2(400, 300));
        using var _ = host;
        child.AnchorMin = child.AnchorMax = Vector2.Zero;

        // Puts the child's pivot on the parent's centre. Its anchor is the parent's lower-left
        // corner, at (-200, -150), so the anchored position has to become (200, 150).
        child.Position = parent.TransformPoint(new Vector3(0, 0, 0));

        Assert.Equal(new Vector2(200, 150), child.AnchoredPosition);
    }

    [Fact]
    public void Changing_the_parent_pivot_keeps_children_at_the_same_anchored_positions()
    {
        var (host, parent, child) = Pair(new Vector2(400, 300));
        using var _ = host;
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.AnchoredPosition = new Vector2(50, 60);

        // Moves the parent's origin from its centre to its lower-left corner, which is also the
        // child's anchor. The local position therefore changes from (-150, -90) to (50, 60), while
        // the anchored position stays as it was set.
        parent.Pivot = Vector2.Zero;

        Assert.Equal(new Vector3(50, 60, 0), child.LocalPosition);
        Assert.Equal(new Vector2(50, 60), child.AnchoredPosition);
    }
}
