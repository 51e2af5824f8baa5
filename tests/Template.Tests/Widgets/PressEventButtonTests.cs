/*
 * Checks two buttons that report press and release as separate events: BXA_StraboButton2, which
 * also clicks, and StraboButton, which also answers submit. Listeners append words to one list, so
 * the tests compare the order of events. Some tests send pointer and key input through the host,
 * while others call the handlers directly with event data made for the case. For submit, Animated
 * switches the button to animation triggers, and TriggerLog records them as a trace of the look
 * over time.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Widgets;
using Xunit;

namespace Playroom.Template.Tests.Widgets;

public class PressEventButtonTests
{
    /// <summary>
    /// The middle of the 1280 × 720 canvas, where the 200 × 200 test button is hit.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);

    private readonly List<string> heard = new();

    [Fact]
    public void The_iced_drink_button_tells_down_and_up_around_its_click_interactable_or_not()
    {
        BXA_StraboButton2 button = null!;
        using var host = WidgetScene.Run(canvas => button = PressButton<BXA_StraboButton2>(canvas));
        button.OnDown.AddListener(() => heard.Add("down"));
        button.OnUp.AddListener(() => heard.Add("up"));
        button.OnClick.AddListener(() => heard.Add("click"));

        // Up comes before click within one tap. With Interactable off, the second tap loses its
        // click but still gives down and up.
        host.Tap(Centre);
        button.Interactable = false;
        host.Tap(Centre);

        Assert.Equal(["down", "up", "click", "down", "up"], heard);
    }

    [Theory]
    // pointer button, drag target, dragging → whether the pressed look (the button's own handling) and onDown follow
    [InlineData(PointerButton.Left, false, false, true, true)]
    [InlineData(PointerButton.Right, false, false, true, false)]
    [InlineData(PointerButton.Middle, false, false, true, false)]
    [InlineData(PointerButton.Left, true, false, true, true)]
    [InlineData(PointerButton.Left, true, true, false, false)]
    public void The_iced_drink_buttons_press_is_held_back_only_while_dragging(
        PointerButton pointer, bool dragTarget, bool dragging, bool pressedLook, bool down)
    {
        BXA_StraboButton2 button = null!;
        using var host = WidgetScene.Run(canvas => button = PressButton<BXA_StraboButton2>(canvas));
        button.OnDown.AddListener(() => heard.Add("down"));

        // Calling the handler directly allows pointer states that are awkward to produce by input.
        // A drag target alone holds nothing back; together with Dragging it stops both the look
        // and the event. Right and middle presses get the look but no down event.
        button.OnPointerPress(new PointerEventData(0) { Button = pointer, DragObject = dragTarget ? button.SceneObject : null, Dragging = dragging });

        Assert.Equal(pressedLook, button.CurrentState == SelectionState.Pressed);
        Assert.Equal(down, heard.Contains("down"));
    }

    [Fact]
    public void A_press_that_turns_into_a_scroll_gives_no_up_and_no_click_and_lets_go_of_the_pressed_look()
    {
        BXA_StraboButton2 button = null!;
        using var host = WidgetScene.Run(canvas =>
        {
            // The content is three times as tall as its view, so a vertical drag that starts on
            // the button can be taken over by the scroll.
            var view = UiFactory.Rect("View", canvas.Transform, new Vector2(400, 400));
            var scroll = view.SceneObject.AddComponent<ScrollRect>();
            scroll.Content = UiFactory.Rect("Content", view, new Vector2(400, 1200));
            button = PressButton<BXA_StraboButton2>(scroll.Content);
        });
        button.OnDown.AddListener(() => heard.Add("down"));
        button.OnUp.AddListener(() => heard.Add("up"));
        button.OnClick.AddListener(() => heard.Add("click"));

        host.Drag(Centre, Centre + new Vector2(0, 60), Centre + new Vector2(0, 120));

        // The pointer is released at the end of the drag, yet no up arrives: a listener that
        // starts something on down cannot count on an up to end it.
        Assert.Equal(["down"], heard);
        Assert.NotEqual(SelectionState.Pressed, button.CurrentState);
    }

    [Fact]
    public void The_selectable_button_tells_left_presses_without_a_pressed_look_or_taking_the_selection()
    {
        StraboButton button = null!;
        using var host = WidgetScene.Run(canvas => button = PressButton<StraboButton>(canvas));
        Listen(button);

        host.PointerDown(Centre);
        host.Step();
        Assert.Equal(["down"], heard);
        Assert.NotEqual(SelectionState.Pressed, button.CurrentState);
        host.PointerUp(Centre);
        host.Step();
        // A right press and a middle release must add nothing to the list, so both directions are
        // limited to the left button.
        button.OnPointerPress(new PointerEventData(0) { Button = PointerButton.Right });
        button.OnPointerRelease(new PointerEventData(0) { Button = PointerButton.Middle });

        Assert.Equal(["down", "up"], heard);
        Assert.Null(EventSystem.SelectedObject);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_selectable_button_is_silent_and_shows_nothing_unless_active_and_interactable(bool interactable, bool enabled)
    {
        StraboButton button = null!;
        TriggerLog triggers = null!;
        using var host = WidgetScene.Run(canvas => (button, triggers) = Animated(canvas, 0.1f));
        Listen(button);
        button.Interactable = interactable;
        button.Enabled = enabled;
        host.Step();
        // Switching Interactable or Enabled may set triggers of its own, so the log is emptied
        // after a step has let them through.
        triggers.Set.Clear();

        // Press, release and submit are all tried, since each has its own handler that must
        // respect the state.
        button.OnPointerPress(new PointerEventData(0));
        button.OnPointerRelease(new PointerEventData(0));
        button.OnSubmit(new EventData());
        host.Step();

        Assert.Empty(heard);
        Assert.DoesNotContain("Pressed", triggers.Set);
    }

    [Fact]
    public void Submit_tells_down_and_up_and_shows_the_pressed_look_for_the_fade_in_real_time()
    {
        StraboButton button = null!;
        TriggerLog triggers = null!;
        using var host = WidgetScene.Run(canvas => (button, triggers) = Animated(canvas, 0.1f));
        Listen(button);
        EventSystem.SetSelected(button.SceneObject);
        host.Step();
        // With game time stopped, the look can end only if the fade is timed in real time.
        Clock.Scale = 0;
        triggers.Set.Clear();

        host.KeyDown(Key.Enter);
        host.Step();
        host.KeyUp(Key.Enter);
        Assert.Equal(["down", "up"], heard);
        Assert.Equal(["Pressed"], triggers.Set);
        // The fade lasts 0.1 seconds: at 0.07 the look must hold, and after another 0.07 it must
        // be over. It returns to Selected, not Normal, because the button holds the selection.
        host.StepFor(0.07f);
        Assert.Equal(["Pressed"], triggers.Set);
        host.StepFor(0.07f);

        Assert.Equal(["Pressed", "Selected"], triggers.Set);
    }

    [Fact]
    public void With_no_fade_the_submit_look_ends_in_the_same_frame()
    {
        StraboButton button = null!;
        TriggerLog triggers = null!;
        using var host = WidgetScene.Run(canvas => (button, triggers) = Animated(canvas, 0));
        EventSystem.SetSelected(button.SceneObject);
        host.Step();
        triggers.Set.Clear();

        host.KeyDown(Key.Enter);
        host.Step();

        // Both triggers must come from one step, and Pressed must still be set first even though
        // there is no time to show it.
        Assert.Equal(["Pressed", "Selected"], triggers.Set);
    }

    [Fact]
    public void Switching_the_button_off_during_the_submit_look_ends_the_look()
    {
        StraboButton button = null!;
        TriggerLog triggers = null!;
        using var host = WidgetScene.Run(canvas => (button, triggers) = Animated(canvas, 0.5f));
        button.OnSubmit(new EventData());
        host.Step();

        // The fade of 0.5 seconds is still running here. If switching off merely stopped it, the
        // button would come back stuck in the pressed look.
        button.SceneObject.SetActive(false);
        button.SceneObject.SetActive(true);
        host.Step();

        Assert.Equal("Normal", triggers.Set[^1]);
    }

    private void Listen(StraboButton button)
    {
        button.OnDown.AddListener(() => heard.Add("down"));
        button.OnUp.AddListener(() => heard.Add("up"));
    }

    private static T PressButton<T>(Canvas canvas) where T : Selectable, new() => PressButton<T>((RectTransform)canvas.Transform);

    /// <summary>
    /// The image gives the button an area that the pointer can hit.
    /// </summary>
    private static T PressButton<T>(RectTransform parent) where T : Selectable, new() =>
        UiFactory.Image("PressButton", parent, new Vector2(200, 200), Color.White).SceneObject.AddComponent<T>();

    private static (StraboButton, TriggerLog) Animated(Canvas canvas, float fade)
    {
        var button = PressButton<StraboButton>(canvas);
        // In animation mode a change of look arrives as a named trigger, which can be logged in
        // order. The submit look still takes its length from the colour block's fade, so that is
        // set here too.
        button.Transition = SelectableTransition.Animation;
        button.Colors = ColorBlock.Default with { FadeDuration = fade };
        // The log sits on the button's own object so that the button's triggers reach it.
        return (button, button.SceneObject.AddComponent<TriggerLog>());
    }

    private sealed class TriggerLog : Component, IAnimationTriggerTarget
    {
        public List<string> Set { get; } = new();

        public void SetTrigger(string name) => Set.Add(name);

        /// <summary>
        /// Resets are left out of the log so that it holds just the looks that were set.
        /// </summary>
        public void ResetTrigger(string name) { }
    }
}
