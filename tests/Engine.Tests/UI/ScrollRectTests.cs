/*
 * Checks how a scroll view moves its content, both when set by code and when dragged by a
 * simulated pointer. Each test gets a host, scroll view and content from List, feeds in pointer
 * events, steps frames and reads the content's AnchoredPosition.Y. That value is 0 at the top, 700
 * at the bottom and negative when the list is pulled down past its top. Pointer events are
 * followed by a step or sent through Drag before their effect is read.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>
    /// The build callback fills both locals during Run, so the tuple must be made afterwards. The
    /// caller owns the host and disposes it.
    /// </summary>
    private static (HeadlessHost, ScrollRect, RectTransform) List()
    {
        ScrollRect scroll = null!;
        RectTransform content = null!;
        var host = UiScene.Run(canvas => scroll = ScrollFixture.List(canvas, out content));
        return (host, scroll, content);
    }

    /// <summary>
    /// Position 1 is the top and 0 the bottom, so Y = (1 - position) × 700. For 1.2 that is -0.2 ×
    /// 700 = -140, and for -0.5 it is 1.5 × 700 = 1050; neither is clamped when set by code.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 700f)]
    [InlineData(0.5f, 350f)]
    [InlineData(1.2f, -140f)]
    [InlineData(-0.5f, 1050f)]
    public void Vertical_normalized_position_places_the_content_even_beyond_its_ends(float position, float contentY)
    {
        var (host, scroll, content) = List();
        using var _ = host;

        scroll.VerticalNormalizedPosition = position;

        Assert.Equal(contentY, content.AnchoredPosition.Y, 3);
        Assert.Equal(position, scroll.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void A_flick_coasts_on_in_real_time_while_the_game_is_paused_and_slows_to_a_stop()
    {
        var (host, scroll, content) = List();
        using var _ = host;
        var drags = new List<string>();
        scroll.DragStarted.AddListener(() => drags.Add("start"));
        scroll.DragEnded.AddListener(() => drags.Add("end"));
        // With game time stopped, any coasting seen below must be driven by real time.
        Clock.Scale = 0;

        host.Drag(UiScene.Centre, UiScene.Centre + new Vector2(0, 20), UiScene.Centre + new Vector2(0, 60), UiScene.Centre + new Vector2(0, 100));
        float released = content.AnchoredPosition.Y;
        Assert.True(scroll.Velocity.Y > 0);
        host.StepFor(0.5f);
        float coasted = content.AnchoredPosition.Y;
        host.StepFor(5f);

        Assert.Equal(["start", "end"], drags);
        Assert.True(coasted > released + 20, $"coasted {coasted} from {released}");
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        // The lower bound shows that the list never rolled back after coasting, and 700 that it
        // came to rest within its bottom end.
        Assert.InRange(content.AnchoredPosition.Y, coasted, 700);
    }

    /// <summary>
    /// Both modes must rest at the top after release; they differ only in where the content is
    /// while the pointer still holds it.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovement.Elastic)]
    [InlineData(ScrollMovement.Clamped)]
    public void Dragging_past_the_top_stretches_and_springs_back_or_stops_at_the_end(ScrollMovement movement)
    {
        var (host, scroll, content) = List();
        using var _ = host;
        scroll.MovementType = movement;

        host.PointerDown(UiScene.Centre);
        host.Step();
        host.PointerMove(UiScene.Centre - new Vector2(0, 100));
        host.Step();
        float held = content.AnchoredPosition.Y;
        host.PointerUp(UiScene.Centre - new Vector2(0, 100));
        host.Step();
        host.StepFor(2f);

        // The pointer went 100 down. Elastic content follows by less than that, hence more than
        // -99, while clamped content does not leave 0.
        if (movement == ScrollMovement.Elastic) Assert.InRange(held, -99, -1);
        else Assert.Equal(0, held, 3);
        Assert.Equal(0, content.AnchoredPosition.Y, 1);
    }

    /// <summary>
    /// The pointer is released while the view is inactive, so the drag has to end without the view
    /// handling that release. One "start" and one "end" prove that the end is neither lost nor
    /// reported twice.
    /// </summary>
    [Fact]
    public void A_view_switched_off_in_mid_drag_ends_its_drag_and_springs_back_when_it_returns()
    {
        var (host, scroll, content) = List();
        using var _ = host;
        var drags = new List<string>();
        scroll.DragStarted.AddListener(() => drags.Add("start"));
        scroll.DragEnded.AddListener(() => drags.Add("end"));

        host.PointerDown(UiScene.Centre);
        host.Step();
        foreach (var y in new[] { 40, 80, 120 })
        {
            host.PointerMove(UiScene.Centre - new Vector2(0, y));
            host.Step();
        }
        // The content must already be stretched past the top here, or the spring back at the end
        // would prove nothing.
        Assert.True(content.AnchoredPosition.Y < -20);
        scroll.SceneObject.SetActive(false);
        host.PointerUp(UiScene.Centre - new Vector2(0, 120));
        host.Step();
        scroll.SceneObject.SetActive(true);
        host.StepFor(2f);

        Assert.Equal(["start", "end"], drags);
        Assert.False(scroll.IsDragging);
        Assert.Equal(0, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Velocity_can_be_reset_to_stop_coasting()
    {
        var (host, scroll, content) = List();
        using var _ = host;
        host.Drag(UiScene.Centre, UiScene.Centre + new Vector2(0, 40), UiScene.Centre + new Vector2(0, 80));

        scroll.StopMovement();
        // Read straight after the stop, so that movement in the following half second would show
        // up as a difference.
        float stopped = content.AnchoredPosition.Y;
        host.StepFor(0.5f);

        Assert.Equal(stopped, content.AnchoredPosition.Y, 3);
    }
}
