/*
 * Builds a vertical list with exactly 700 units of travel, because a 1000-high column sits in a
 * 300-high view. The caller passes its canvas from inside a scene build and gets back the scroll
 * component, with the column as the out value.
 */
using System.Numerics;

namespace Playroom.Engine.Tests.UI;

/// <summary>A vertical scroll view 200 × 300 over a 200 × 1000 column of ten 100-high rows.</summary>
internal static class ScrollFixture
{
    public static ScrollRect List(Canvas canvas, out RectTransform content)
    {
        var view = UiFactory.Image("View", canvas.Transform, new Vector2(200, 300), Color.White);
        view.SceneObject.AddComponent<RectMask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        content = UiFactory.Rect("Content", view.Transform, new Vector2(0, 1000));
        // Hanging the column from the view's top edge makes AnchoredPosition.Y read 0 at the top
        // of the list and 700 at the bottom.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.AnchoredPosition = Vector2.Zero;
        var column = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.ChildControlWidth = column.ChildForceExpandWidth = true;
        for (int i = 0; i < 10; i++) UiFactory.Image($"Row{i}", content, new Vector2(200, 100), Color.Gray);
        scroll.Content = content;
        scroll.Horizontal = false;
        return scroll;
    }
}
