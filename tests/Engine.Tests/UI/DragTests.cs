/*
 * Checks how a press turns into a click, a drag or a cancelled touch, and which element gets the
 * events. Two sets up separate images A and B whose journals write into one list, so the list
 * gives the order of events across both. Tests move the pointer by distances just below or above
 * the drag threshold and compare the whole sequence. The last test looks at a button inside a
 * scroll view instead.
 */
using Xunit;
using System.Numerics;

namespace Playroom.Engine.Tests.UI;

public class DragTests
{
    private static (HeadlessHost, List<string>) Two()
    {
        var entries = new List<string>();
        var host = UiScene.Run(canvas =>
        {
            var a = UiFactory.Image("A", canvas.Transform, new Vector2(100, 100), Color.White, position: new Vector2(-100, 0));
            var b = UiFactory.Image("B", canvas.Transform, new Vector2(100, 100), Color.White, position: new Vector2(100, 0));
            // Replaces the journal's own list with the shared one; separate lists would lose the
            // order between A and B.
            a.SceneObject.AddComponent<EventJournal>().Entries = entries;
            b.SceneObject.AddComponent<EventJournal>().Entries = entries;
        });
        return (host, entries);
    }

    private static readonly Vector2 A = UiScene.Centre + new Vector2(-100, 0);

    /// <summary>
    /// The rows fit a tenth of the dpi with a floor of 10: 320 gives 32, while 96 would give 9.6
    /// and stays at 10. A threshold set by hand is taken as it is, even 0.
    /// </summary>
    [Theory]
    [InlineData(96f, 10f)]
    [InlineData(320f, 32f)]
    [InlineData(0f, 10f)]
    public void The_drag_threshold_comes_from_the_screen_dpi_and_an_unknown_dpi_keeps_the_desktop_one(float dpi, float threshold)
    {
        using var host = UiScene.Run(_ => { });
        Screen.Dpi = dpi;
        Assert.Equal(dpi, Screen.Dpi);
        Assert.Equal(threshold, EventSystem.DragThreshold);
        EventSystem.DragThreshold = 0;
        Assert.Equal(0, EventSystem.DragThreshold);
    }

    [Theory]
    [InlineData(false, false, "A.enter A.press A.release cancelled A.exit")]
    [InlineData(false, true, "A.enter A.press A.release cancelled A.exit")]
    [InlineData(true, false, "A.enter A.press A.dragstart A.drag A.release cancelled A.dragend cancelled A.exit")]
    public void A_cancelled_touch_reaches_the_handlers_as_cancelled_with_no_click_or_drop(bool dragged, bool liftedInTheSameFrame, string expected)
    {
        var (host, entries) = Two();
        using var _ = host;
        host.PointerDown(A);
        host.Step();
        // One pixel past the threshold starts a drag and still stays on A, which reaches 50 pixels
        // from its centre.
        if (dragged) { host.PointerMove(A + new Vector2(EventSystem.DragThreshold + 1, 0)); host.Step(); }
        host.CancelPointer();
        if (liftedInTheSameFrame) host.PointerUp(A);
        host.Step();
        // The cancelled touch can be seen for exactly one frame and is gone in the next.
        Assert.Equal(TouchPhase.Cancelled, Assert.Single(Input.Touches).Phase);
        host.Step();
        Assert.Empty(Input.Touches);
        // Lifting the finger in a later frame must add nothing, so the expected text is the same
        // as for a lift in the frame of the cancel.
        if (!liftedInTheSameFrame)
        {
            host.PointerUp(A);
            host.Step();
        }
        Assert.Equal(expected, string.Join(" ", entries));

        // A fresh tap shows that the cancelled pointer leaves nothing behind that would stop later
        // clicks.
        host.Tap(A);
        Assert.Contains("A.click", entries);
    }

    [Fact]
    public void Movement_within_the_threshold_is_still_a_click()
    {
        var (host, entries) = Two();
        using var _ = host;
        float small = EventSystem.DragThreshold - 1;

        host.Drag(A, A + new Vector2(small, 0));

        Assert.Equal(["A.enter", "A.press", "A.release", "A.click", "A.exit"], entries);
    }

    [Fact]
    public void Past_the_threshold_a_drag_goes_to_the_pressed_element_and_no_click_follows()
    {
        var (host, entries) = Two();
        using var _ = host;
        float far = EventSystem.DragThreshold + 1;

        host.Drag(A, A + new Vector2(far, 0), A + new Vector2(far, 10), A + new Vector2(far, 0));

        // Three moves give three drag events, the first also following dragstart. The pointer ends
        // over A itself, so A receives the drop too.
        Assert.Equal(["A.enter", "A.press", "A.dragstart", "A.drag", "A.drag", "A.drag", "A.release", "A.drop", "A.dragend", "A.exit"], entries);
    }

    [Fact]
    public void Release_and_drag_go_to_the_pressed_element_even_when_the_pointer_ends_over_another()
    {
        var (host, entries) = Two();
        using var _ = host;
        var b = UiScene.Centre + new Vector2(100, 0);

        host.Drag(A, b);

        // The single move reaches B, so the hover changes before the drag starts. The release and
        // the drag's end belong to A, which was pressed; the drop goes to B, which lies under the
        // pointer.
        Assert.Equal(["A.enter", "A.press", "A.exit", "B.enter", "A.dragstart", "A.drag", "A.release", "B.drop", "A.dragend", "B.exit"], entries);
    }

    [Fact]
    public void Dragging_a_button_inside_a_scroll_view_lets_go_of_the_button_and_scrolls_instead()
    {
        Button button = null!;
        ScrollRect scroll = null!;
        int clicks = 0;
        using var host = UiScene.Run(canvas =>
        {
            scroll = ScrollFixture.List(canvas, out _);
            button = scroll.Content!.GetChild(0).SceneObject.AddComponent<Button>();
            button.OnClick.AddListener(() => clicks++);
        });
        var start = CanvasSpace.LocalToScreen(button.Transform, Vector2.Zero);

        host.PointerDown(start);
        host.Step();
        Assert.Equal(SelectionState.Pressed, button.CurrentState);
        // 40 pixels exceed the desktop threshold of 10, so the press becomes a drag, which the
        // scroll view takes over from the button.
        host.PointerMove(start + new Vector2(0, 40));
        host.Step();
        Assert.NotEqual(SelectionState.Pressed, button.CurrentState);
        Assert.True(scroll.IsDragging);
        host.PointerUp(start + new Vector2(0, 40));
        host.Step();

        Assert.Equal(0, clicks);
    }
}
