/*
 * Checks the sizer that lays out a content's children in one column or row and stretches the
 * content around them. A request made through SetSizeAndChildern takes effect at the end of the
 * frame, so the tests call it, step the host and then read sizes and positions. Without children
 * the content keeps its size.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Widgets;
using Xunit;

namespace Playroom.Template.Tests.Widgets;

public class DynamicContentSizeTests
{
    [Theory]
    // one column or row: child lengths along the list → content length and the children's centres
    [InlineData(true, new float[] { 80 }, 100, new float[] { 0 })]
    [InlineData(true, new float[] { 50, 30, 70 }, 190, new float[] { 60, 0, -60 })]
    [InlineData(false, new float[] { 100, 40 }, 230, new float[] { 55, -55 })]
    public void At_the_end_of_the_frame_children_take_the_first_ones_length_and_the_content_holds_them(
        bool vertical, float[] lengths, float length, float[] centres)
    {
        var children = new List<RectTransform>();
        DynamicContentSize sizer = null!;
        using var host = WidgetScene.Run(canvas =>
        {
            var content = UiFactory.Rect("Content", canvas.Transform, new Vector2(300, 200));
            foreach (var along in lengths)
                children.Add(UiFactory.Rect($"Entry{children.Count}", content, vertical ? new Vector2(120, along) : new Vector2(along, 90)));
            sizer = content.SceneObject.AddComponent<VSK_DynamicContentSize>();
            sizer.IsVertical = vertical;
        });
        host.Step();
        // A scaled last child and an inactive second one show that scale is reset to one and that
        // inactive children are still counted and placed.
        children[^1].LocalScale = new Vector3(2, 2, 1);
        if (children.Count > 1) children[1].SceneObject.SetActive(false);
        var content = (RectTransform)sizer.Transform;

        sizer.SetSizeAndChildern();
        // Nothing has changed yet: the work waits for the end of the frame.
        Assert.Equal(new Vector2(300, 200), content.SizeDelta);
        host.Step();

        float first = lengths[0];
        Assert.Equal(first, sizer.ItemSize);
        // With the default spacing of 10 the length is n × (first + 10) + 10, so there is a gap at
        // both ends too: 3 × 60 + 10 = 190. Across the list, children take the content's own size.
        Assert.Equal(vertical ? new Vector2(300, length) : new Vector2(length, 200), content.SizeDelta);
        // Centres lie first + 10 apart around zero, with the first child at the highest coordinate
        // in a row as well as in a column: two children of 100 sit at 55 and −55.
        Assert.Equal(centres, children.Select(c => vertical ? c.LocalPosition.Y : c.LocalPosition.X));
        Assert.All(children, c => Assert.Equal(vertical ? new Vector2(300, first) : new Vector2(first, 200), c.SizeDelta));
        Assert.All(children, c => Assert.Equal(Vector3.One, c.LocalScale));
        Assert.All(children, c => Assert.Equal(0, vertical ? c.LocalPosition.X : c.LocalPosition.Y));
    }

    [Fact]
    public void A_content_without_children_is_left_as_it_was()
    {
        DynamicContentSize sizer = null!;
        using var host = WidgetScene.Run(canvas =>
            sizer = UiFactory.Rect("Content", canvas.Transform, new Vector2(300, 200)).SceneObject.AddComponent<DynamicContentSize>());

        sizer.SetSizeAndChildern();
        host.Step();

        Assert.Equal(new Vector2(300, 200), ((RectTransform)sizer.Transform).SizeDelta);
        Assert.Equal((true, 10f, 0f), (sizer.IsVertical, sizer.ItemSpacing, sizer.ItemSize));
    }
}
