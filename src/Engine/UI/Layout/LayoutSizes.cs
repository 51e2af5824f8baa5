using System.Numerics;

namespace Playroom.Engine;

/// <summary>The size an element asks of a layout: its layout element, else its content, else its current size.</summary>
internal static class LayoutSizes
{
    public static bool TakesPart(RectTransform child) =>
        child.SceneObject.ActiveInHierarchy && child.SceneObject.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true };

    public static Vector2 Preferred(RectTransform element)
    {
        var size = element.Rect.Size;
        foreach (var component in element.SceneObject.Components)
            if (component is ILayoutSized sized && component.Enabled) { size = sized.PreferredSize; break; }
        if (element.SceneObject.GetComponent<LayoutElement>() is { Enabled: true } own)
        {
            if (own.PreferredWidth >= 0) size.X = own.PreferredWidth;
            if (own.PreferredHeight >= 0) size.Y = own.PreferredHeight;
        }
        return size;
    }

    public static List<RectTransform> Children(Transform parent)
    {
        var list = new List<RectTransform>();
        foreach (var child in parent.Children)
            if (child is RectTransform r && TakesPart(r)) list.Add(r);
        return list;
    }

    /// <summary>Puts a child's upper-left corner at a point measured from the parent's upper-left corner (y down).</summary>
    public static void PlaceFromTopLeft(RectTransform child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(offset.X + size.X * child.Pivot.X, -offset.Y - size.Y * (1 - child.Pivot.Y));
    }
}
