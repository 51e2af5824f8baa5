/*
 * Checks which interface element receives a touch when several lie under it, and what changes that
 * choice: draw order, canvas groups, canvas sorting, raycast filters and the event system's
 * switch. Most tests start from Overlapping, which builds two buttons that share an area and
 * counts their clicks on a Board. They then tap at offsets from the screen centre, so the offset
 * decides whether one or both buttons are under the finger. The caller owns the returned host and
 * has to dispose it.
 */
using Xunit;
using System.Numerics;

namespace Playroom.Engine.Tests.UI;

public class ClickRoutingTests
{
    /// <summary>
    /// A class and not a struct, so the click listeners and the test change and read the same
    /// counters.
    /// </summary>
    private sealed class Board
    {
        public Button Lower = null!, Upper = null!;
        public int LowerClicks, UpperClicks;
    }

    // Two overlapping buttons; the later sibling draws (and is hit) on top.
    private static (HeadlessHost Host, Board Board) Overlapping(Action<Canvas, Board>? extra = null)
    {
        var board = new Board();
        var host = UiScene.Run(canvas =>
        {
            // Relative to the centre, Lower covers x -100 to 100 and Upper covers 0 to 100, so +60
            // is over both and -60 is over Lower alone.
            board.Lower = UiFactory.Button("Lower", canvas.Transform, "Lower", new Vector2(200, 100), Color.White);
            board.Upper = UiFactory.Button("Upper", canvas.Transform, "Upper", new Vector2(100, 100), Color.White, new Vector2(50, 0));
            board.Lower.OnClick.AddListener(() => board.LowerClicks++);
            board.Upper.OnClick.AddListener(() => board.UpperClicks++);
            // Runs after both buttons exist, so whatever it adds to the canvas is a later sibling
            // and lies above them.
            extra?.Invoke(canvas, board);
        });
        return (host, board);
    }

    [Fact]
    public void A_tap_clicks_only_the_topmost_element_under_it()
    {
        var (host, board) = Overlapping();
        // The host arrives inside a tuple, so it needs its own using declaration to be disposed
        // when the test ends.
        using var _ = host;

        host.Tap(UiScene.Centre + new Vector2(60, 0));
        host.Tap(UiScene.Centre + new Vector2(-60, 0));

        Assert.Equal((1, 1), (board.LowerClicks, board.UpperClicks));
    }

    [Fact]
    public void A_non_interactable_button_takes_the_tap_without_clicking_but_pressing_it_from_code_still_runs_its_listeners()
    {
        var (host, board) = Overlapping();
        using var _ = host;
        board.Upper.Interactable = false;
        host.Step();

        host.Tap(UiScene.Centre + new Vector2(60, 0));
        // Lower stays at 0 as well: the disabled button still stops the tap from falling through
        // to it.
        Assert.Equal((0, 0), (board.LowerClicks, board.UpperClicks));
        Assert.Equal(SelectionState.Disabled, board.Upper.CurrentState);

        board.Upper.Press();
        Assert.Equal(1, board.UpperClicks);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_full_screen_canvas_group_blocks_every_interface_touch_below_it_only_while_it_blocks(bool blocks, int clicks)
    {
        var (host, board) = Overlapping((canvas, _) =>
        {
            var cover = UiFactory.Image("Cover", canvas.Transform, Vector2.Zero, Color.Clear);
            // The cover is fully transparent yet still takes touches, so its group's flag alone
            // decides whether Upper gets the tap.
            cover.RectTransform.Stretch();
            cover.SceneObject.AddComponent<CanvasGroup>().BlocksTouches = blocks;
        });
        using var _ = host;

        host.Tap(UiScene.Centre + new Vector2(60, 0));

        Assert.Equal(clicks, board.UpperClicks);
        // When the group does not block, the cover must be missing from the hit list altogether,
        // not just be ranked lower.
        Assert.Equal(!blocks, EventSystem.RaycastAll(UiScene.Centre).All(h => h.Object!.Name != "Cover"));
    }

    [Fact]
    public void A_group_that_is_not_interactable_disables_the_buttons_in_it_and_nested_groups_multiply_alpha()
    {
        CanvasGroup outer = null!, inner = null!;
        var (host, board) = Overlapping((canvas, b) =>
        {
            outer = canvas.SceneObject.AddComponent<CanvasGroup>();
            inner = b.Upper.SceneObject.AddComponent<CanvasGroup>();
        });
        using var _ = host;
        outer.Alpha = 0.5f;
        inner.Alpha = 0.5f;
        outer.Interactable = false;
        host.Step();

        host.Tap(UiScene.Centre + new Vector2(60, 0));

        Assert.Equal(0, board.UpperClicks);
        Assert.Equal(SelectionState.Disabled, board.Upper.CurrentState);
        // The outer group sits on the canvas and the inner one on the button: 0.5 * 0.5 = 0.25.
        // Ignoring parents leaves the inner 0.5 and also lifts the outer ban on interaction, with
        // no frame needed in between.
        Assert.Equal(0.25f, CanvasGroup.AlphaOver(board.Upper.Transform), 4);
        inner.IgnoreParentGroups = true;
        Assert.Equal(0.5f, CanvasGroup.AlphaOver(board.Upper.Transform), 4);
        Assert.True(CanvasGroup.AllowsInteraction(board.Upper.Transform));
    }

    [Fact]
    public void A_canvas_with_a_higher_sorting_order_is_hit_first_and_its_raycaster_switch_lets_touches_through()
    {
        Canvas top = null!;
        var (host, board) = Overlapping((canvas, b) =>
        {
            top = UiFactory.Canvas("Top", sortingOrder: 5);
            var shield = UiFactory.Image("Shield", top.Transform, new Vector2(300, 300), Color.Clear);
            shield.SceneObject.Tag = "Shield";
        });
        using var _ = host;

        var hits = EventSystem.RaycastAll(UiScene.Centre + new Vector2(60, 0));
        // The higher canvas comes first; within one canvas the later sibling does.
        Assert.Equal(["Shield", "Upper", "Lower"], hits.Select(h => h.Object!.Name));
        Assert.Equal("Shield", hits[0].Tag);
        // RaycastAll is a mere query and does not count as a pointer over the interface; the tap
        // below does.
        Assert.False(EventSystem.IsPointerOverInterface());

        host.Tap(UiScene.Centre + new Vector2(60, 0));
        Assert.Equal(0, board.UpperClicks);
        Assert.True(EventSystem.IsPointerOverInterface());

        top.GetComponent<GraphicRaycaster>()!.Enabled = false;
        host.Tap(UiScene.Centre + new Vector2(60, 0));
        Assert.Equal(1, board.UpperClicks);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_ancestor_that_handles_them_and_a_disabled_event_system_sends_none()
    {
        EventJournal journal = null!;
        using var host = UiScene.Run(canvas =>
        {
            // The icon is on top at the centre but has no handler, so the panel above it in the
            // hierarchy gets the events and its name appears in the journal.
            var panel = UiFactory.Image("Panel", canvas.Transform, new Vector2(300, 300), Color.White);
            journal = panel.SceneObject.AddComponent<EventJournal>();
            UiFactory.Image("Icon", panel.Transform, new Vector2(50, 50), Color.Red);
        });

        host.Tap(UiScene.Centre);
        Assert.Equal(["Panel.enter", "Panel.press", "Panel.release", "Panel.click", "Panel.exit"], journal.Entries);

        journal.Entries.Clear();
        EventSystem.Enabled = false;
        host.Tap(UiScene.Centre);
        Assert.Empty(journal.Entries);
    }

    /// <summary>
    /// Turns the event system off in the middle of dispatching a press, so the press that is under
    /// way has to be cleaned up.
    /// </summary>
    private sealed class SwitchesEventsOffOnPress : Component, IPointerPressHandler
    {
        public void OnPointerPress(PointerEventData data) => EventSystem.Enabled = false;
    }

    [Fact]
    public void A_press_handler_that_switches_the_event_system_off_leaves_no_button_held()
    {
        Button left = null!, right = null!;
        using var host = UiScene.Run(canvas =>
        {
            left = UiFactory.Button("Left", canvas.Transform, "", new Vector2(100, 100), Color.White, new Vector2(-200, 0));
            right = UiFactory.Button("Right", canvas.Transform, "", new Vector2(100, 100), Color.White, new Vector2(200, 0));
            left.SceneObject.AddComponent<SwitchesEventsOffOnPress>();
        });

        // Both fingers go down before the single step, so the second press is still waiting when
        // the first handler switches events off.
        host.PointerDown(UiScene.Centre + new Vector2(-200, 0), finger: 0);
        host.PointerDown(UiScene.Centre + new Vector2(200, 0), finger: 1);
        host.Step();

        Assert.False(EventSystem.Enabled);
        // Left was pressed and let go again, which leaves it selected; Right was not pressed at
        // all, and no pointer record remains for either finger.
        Assert.Equal((SelectionState.Selected, SelectionState.Normal), (left.CurrentState, right.CurrentState));
        Assert.Equal([null, null], new[] { EventSystem.Pointer(0), EventSystem.Pointer(1) });
    }

    [Fact]
    public void A_shaped_element_that_filters_the_hit_lets_the_touch_reach_what_is_below()
    {
        var (host, board) = Overlapping((_, b) => b.Upper.SceneObject.AddComponent<MissEverything>());
        using var _ = host;

        host.Tap(UiScene.Centre + new Vector2(60, 0));

        Assert.Equal((1, 0), (board.LowerClicks, board.UpperClicks));
    }

    [Fact]
    public void A_copied_button_keeps_its_layout_and_clicks_on_its_own()
    {
        var (host, board) = Overlapping();
        using var _ = host;
        // The copy lands on top of Upper, so it is moved to -400, clear of both originals. Its
        // listeners are cleared before one is added, which lets the counts show that it clicks
        // independently.
        var copy = World.Copy(board.Upper.SceneObject, board.Upper.Transform.Parent).GetComponent<Button>()!;
        var rect = (RectTransform)copy.Transform;
        rect.AnchoredPosition = new Vector2(-400, 0);
        int copyClicks = 0;
        copy.OnClick.RemoveAllListeners();
        copy.OnClick.AddListener(() => copyClicks++);

        host.Tap(UiScene.Centre + new Vector2(-400, 0));

        Assert.Equal(new Vector2(100, 100), rect.Rect.Size);
        Assert.Equal((1, 0), (copyClicks, board.UpperClicks));
        Assert.Equal("Upper", copy.GetComponentInChildren<Text>()!.Content);
    }

    private sealed class MissEverything : Component, IRaycastFilter
    {
        /// <summary>
        /// Rejects every point, so the element it is attached to drops out of hit testing.
        /// </summary>
        public bool IsRaycastValid(Vector2 screenPoint) => false;
    }
}
