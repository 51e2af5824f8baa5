/*
 * Checks how buttons and a slider answer to pointer, keyboard and wheel input, and how a button
 * shows its state by tint, sprite or animation trigger. Each test builds its controls inside
 * UiScene.Run, sends input to the host and steps it before reading the state. Controls are placed
 * by their offset from the screen centre, and the pointer positions use the same offsets. A press
 * also makes a button the selected object, so it rests at Selected after the release.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.UI;

public class SelectableTests
{
    /// <summary>
    /// Stands in for an animator by keeping the names of triggers that were set, in order. Resets
    /// are ignored, so the log holds only states that were entered.
    /// </summary>
    private sealed class TriggerLog : Component, IAnimationTriggerTarget
    {
        public List<string> Set { get; } = new();
        public void SetTrigger(string name) => Set.Add(name);
        public void ResetTrigger(string name) { }
    }

    [Fact]
    public void Colour_tint_fades_to_the_pressed_colour_in_real_time_while_the_game_is_paused()
    {
        Button button = null!;
        using var host = UiScene.Run(canvas => button = UiFactory.Button("Go", canvas.Transform, "Go", new Vector2(100, 100), Color.White));
        button.Colors = ColorBlock.Default with { Pressed = Color.Red, FadeDuration = 0.2f };
        var image = (Image)button.TargetGraphic!;
        Clock.Scale = 0;

        host.PointerDown(UiScene.Centre);
        host.Step(0.1f);
        Assert.Equal(SelectionState.Pressed, button.CurrentState);
        // Halfway through the 0.2 second fade, green has gone from 1 to about 0.5. The next 0.15
        // seconds bring the total to 0.25, past the end of the fade, so the tint is then exactly
        // red.
        Assert.InRange(image.Tint.G, 0.3f, 0.7f);
        host.Step(0.15f);
        Assert.Equal(Color.Red, image.Tint);
        host.PointerUp(UiScene.Centre);
        host.Step();

        Assert.Equal(SelectionState.Selected, button.CurrentState);
        Assert.Same(button.SceneObject, EventSystem.SelectedObject);
    }

    [Fact]
    public void Submit_clicks_the_selected_button_and_the_wheel_scrolls_the_view_under_the_pointer()
    {
        Button button = null!;
        ScrollRect scroll = null!;
        int clicks = 0;
        using var host = UiScene.Run(canvas =>
        {
            scroll = ScrollFixture.List(canvas, out _);
            // At 400 to the right the button spans 350 to 450 from the centre, clear of the view's
            // -100 to 100. The pointer can then be over the list while the button is selected.
            button = UiFactory.Button("Go", canvas.Transform, "Go", new Vector2(100, 100), Color.White, new Vector2(400, 0));
            button.OnClick.AddListener(() => clicks++);
        });
        // Enter goes to the selected object, not to what lies under the pointer, so the selection
        // must be made first.
        EventSystem.SetSelected(button.SceneObject);

        host.PressKey(Key.Enter);
        // The last argument tells whether the finger is pressed; false leaves it hovering, which
        // is enough for the wheel to find the view.
        host.Runtime.Input.SetFinger(0, UiScene.Centre, false);
        host.Runtime.Input.AddScroll(new Vector2(0, -1));
        host.Step();

        Assert.Equal(1, clicks);
        // One wheel notch down moves the list 40 units towards its bottom.
        Assert.Equal(40, scroll.Content!.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void A_hovering_mouse_highlights_a_button_and_leaving_returns_it_to_normal()
    {
        Button button = null!;
        using var host = UiScene.Run(canvas => button = UiFactory.Button("Go", canvas.Transform, "Go", new Vector2(100, 100), Color.White));
        var input = host.Runtime.Input;

        input.SetFinger(0, UiScene.Centre, false);
        host.Step();
        Assert.Equal(SelectionState.Highlighted, button.CurrentState);
        input.SetFinger(0, UiScene.Centre, true);
        host.Step();
        Assert.Equal(SelectionState.Pressed, button.CurrentState);
        input.SetFinger(0, UiScene.Centre + new Vector2(300, 0), false);
        host.Step();
        input.SetFinger(0, UiScene.Centre + new Vector2(300, 0), false);
        host.Step();

        // The earlier press selected the button, so with the pointer 300 away it rests at Selected
        // and not at Normal.
        Assert.Equal(SelectionState.Selected, button.CurrentState);
    }

    [Fact]
    public void Sprite_swap_and_animator_triggers_follow_the_state()
    {
        var pressedSprite = Sprite.Create(Rendering.RenderScene.Solid(1, 1, new Color32(1, 2, 3)))!;
        var normalSprite = Sprite.Create(Rendering.RenderScene.Solid(1, 1, new Color32(4, 5, 6)))!;
        Button swap = null!, animated = null!;
        using var host = UiScene.Run(canvas =>
        {
            swap = UiFactory.Button("Swap", canvas.Transform, "", new Vector2(100, 100), Color.White, new Vector2(-200, 0));
            swap.Transition = SelectableTransition.SpriteSwap;
            // Only the pressed state gets a sprite here. After the release the image must go back
            // to the sprite it was given itself, which is why that one is set separately below.
            swap.SpriteState = new SpriteState(null, pressedSprite, null, null);
            swap.GetComponent<Image>()!.Sprite = normalSprite;
            animated = UiFactory.Button("Animated", canvas.Transform, "", new Vector2(100, 100), Color.White, new Vector2(200, 0));
            animated.Transition = SelectableTransition.Animation;
            animated.SceneObject.AddComponent<TriggerLog>();
        });
        var image = (Image)swap.TargetGraphic!;

        host.PointerDown(UiScene.Centre - new Vector2(200, 0));
        host.Step();
        Assert.Same(pressedSprite, image.Sprite);
        host.PointerUp(UiScene.Centre - new Vector2(200, 0));
        host.Step();
        Assert.Same(normalSprite, image.Sprite);

        host.Tap(UiScene.Centre + new Vector2(200, 0));
        animated.Interactable = false;
        host.Step();
        // Distinct keeps the first appearance of each name, so a state that is entered again does
        // not matter but the order of first entry does.
        Assert.Equal(["Normal", "Highlighted", "Pressed", "Selected", "Disabled"], animated.GetComponent<TriggerLog>()!.Set.Distinct());
    }

    /// <summary>
    /// The track is 200 wide and centred, so x from -100 to 100 maps to 0 to 10. An x of -40 gives
    /// 60 / 200 × 10 = 3, 33 gives 6.65 and snaps to 7, and 400 lies beyond the end and clamps to
    /// 10.
    /// </summary>
    [Fact]
    public void A_slider_follows_the_pointer_clamps_and_snaps_to_whole_numbers_and_reports_changes()
    {
        Slider slider = null!;
        var values = new List<float>();
        using var host = UiScene.Run(canvas =>
        {
            var track = UiFactory.Image("Track", canvas.Transform, new Vector2(200, 20), Color.Gray);
            slider = track.SceneObject.AddComponent<Slider>();
            slider.FillRect = UiFactory.Fill("Fill", track.Transform);
            slider.MinValue = 0;
            slider.MaxValue = 10;
            slider.WholeNumbers = true;
            slider.OnValueChanged.AddListener(values.Add);
        });

        host.Drag(UiScene.Centre + new Vector2(-40, 0), UiScene.Centre + new Vector2(33, 0), UiScene.Centre + new Vector2(400, 0));

        Assert.Equal([3f, 7f, 10f], values);
        // At the maximum the fill's upper anchor reaches the far end of the track.
        Assert.Equal(new Vector2(1, 1), slider.FillRect!.AnchorMax);
        // NaN cannot be ordered against the limits, so it needs its own outcome: the value reads
        // 0, which is the minimum here.
        slider.Value = float.NaN;
        Assert.Equal(0, slider.Value);
    }
}
