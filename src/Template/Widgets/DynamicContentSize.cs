using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Template.Widgets;

/// <summary>
/// Sits on a scrolling list's content rectangle and, when asked, lays its direct children out in one
/// column (top to bottom) or one row (right to left), each as long as the first, with one spacing
/// before, between and after them, and sizes itself to hold them exactly. This class is also the iced
/// drink's copy; the other games' copies differ only in their name.
/// </summary>
public class DynamicContentSize : Component
{
    public DynamicContentSize() : this(DynamicContentSizeCopy.For(TemplateGames.IcedDrink)) { }

    protected DynamicContentSize(DynamicContentSizeCopy copy) => Copy = copy;

    public DynamicContentSizeCopy Copy { get; }

    public bool IsVertical { get; set; } = true;

    /// <summary>The gap before the first entry, between entries and after the last.</summary>
    public float ItemSpacing { get; set; } = 10;

    /// <summary>One entry's length along the list; each layout takes it from the first child.</summary>
    public float ItemSize { get; set; }

    /// <summary>Lays the list out at the end of this frame, after its layout and drawing.</summary>
    public void SetSizeAndChildern() => StartRoutine(WaitAndDoWork());

    private IEnumerator WaitAndDoWork()
    {
        yield return Wait.EndOfFrame;
        if (Transform is not RectTransform content || content.ChildCount == 0) yield break;
        int n = content.ChildCount;
        content.SizeDelta = IsVertical ? content.SizeDelta with { Y = 1 } : content.SizeDelta with { X = 1 };
        var first = content.GetChild(0);
        first.LocalScale = Vector3.One;
        if (first is RectTransform firstRect) ItemSize = IsVertical ? firstRect.SizeDelta.Y : firstRect.SizeDelta.X;
        float across = IsVertical ? content.SizeDelta.X : content.SizeDelta.Y;
        float length = ItemSpacing * (n + 1) + ItemSize * n;
        content.SizeDelta = IsVertical ? new Vector2(across, length) : new Vector2(length, across);
        float p = length / 2 - ItemSpacing - ItemSize / 2;
        for (int i = 0; i < content.ChildCount; i++)
        {
            var child = content.GetChild(i);
            child.LocalScale = Vector3.One;
            if (child is RectTransform rect) rect.SizeDelta = IsVertical ? new Vector2(across, ItemSize) : new Vector2(ItemSize, across);
            child.LocalPosition = IsVertical ? new Vector3(0, p, 0) : new Vector3(p, 0, 0);
            p -= ItemSpacing + ItemSize;
        }
    }
}
