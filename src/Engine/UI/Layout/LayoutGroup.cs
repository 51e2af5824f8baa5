using System.Numerics;

namespace Playroom.Engine;

/// <summary>Places its children; settles before each frame is drawn.</summary>
public abstract class LayoutGroup : Component, ILayoutSized
{
    public Padding Padding { get; set; }

    /// <summary>Where the block of children sits when it is smaller than the group.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public abstract Vector2 PreferredSize { get; }

    /// <summary>Positions (and, where the group controls them, sizes) the children.</summary>
    protected internal abstract void Arrange();

    protected RectTransform Rect => Transform as RectTransform
        ?? throw new InvalidOperationException($"Layout group \"{Name}\" needs a RectTransform.");

    /// <summary>The offset that aligns a block of this size inside the padded area.</summary>
    protected Vector2 AlignOffset(Vector2 block)
    {
        var size = Rect.Rect.Size;
        var free = new Vector2(size.X - Padding.Left - Padding.Right - block.X, size.Y - Padding.Top - Padding.Bottom - block.Y);
        float fx = (int)ChildAlignment % 3 * 0.5f;
        float fy = (int)ChildAlignment / 3 * 0.5f;
        return new Vector2(Padding.Left + free.X * fx, Padding.Top + free.Y * fy);
    }
}
