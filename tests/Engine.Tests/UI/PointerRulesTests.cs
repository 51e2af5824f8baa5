/*
 * Plays pointer input through a headless host and checks which object receives presses, clicks,
 * taps and scrolling. Scenes are built from canvas elements, world colliders or both; the
 * colliders need the camera raycaster that Stage adds. PressLog components write into a list owned
 * by the test, which is compared with the expected entries after the gesture. Pointer positions
 * are screen pixels with Y upwards, and the screen's centre is (640, 360).
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.UI;

/// <summary>Presses, drags and taps as a small child makes them, on interface elements and on world colliders.</summary>
public class PointerRulesTests
{
    // World units are 72 screen pixels under the test camera, its centre at the screen's.
    private static Vector2 Screen(float x, float y) => new(640 + 72 * x, 360 + 72 * y);

    /// <summary>Writes interface presses and clicks ("press", "click") and collider calls ("down", "tap").</summary>
    private sealed class PressLog : Component, IPointerPressHandler, IPointerClickHandler, IPointerReceiver
    {
        /// <summary>
        /// Replaced after the component is added, so that all the objects in a scene write to one
        /// list.
        /// </summary>
        public List<string> Entries { get; set; } = new();

        public void OnPointerPress(PointerEventData data) => Entries.Add($"{Name}.press");
        public void OnPointerClick(PointerEventData data) => Entries.Add($"{Name}.click");
        public void OnPointerPressed() => Entries.Add($"{Name}.down");
        public void OnPointerClicked() => Entries.Add($"{Name}.tap");
    }

    /// <summary>A scene with a main camera that the interface's events reach colliders through.</summary>
    private static HeadlessHost Stage(Action<Canvas> build) => UiScene.Run(canvas =>
    {
        Rendering.RenderScene.Camera("Main Camera").SceneObject.AddComponent<PhysicsRaycaster2D>();
        build(canvas);
    });

    /// <summary>A one-unit picture with a collider of its size at a world point, drawn at a layer and order.</summary>
    private static void Item(string name, Vector2 at, List<string> entries, string layer = SortingLayers.Default, int order = 0)
    {
        var sprite = Rendering.RenderScene.Sprite(name, Color.White, layer, order);
        // Z is 0 for each item, so depth never separates two of them and the drawing order has to.
        sprite.SceneObject.Position = new Vector3(at, 0);
        sprite.SceneObject.AddComponent<BoxCollider2D>().Size = Vector2.One;
        sprite.SceneObject.AddComponent<PressLog>().Entries = entries;
    }

    /// <summary>A 100 × 100 element at a canvas point that takes presses and clicks.</summary>
    private static void Element(Canvas canvas, string name, Vector2 at, List<string> entries) =>
        UiFactory.Image(name, canvas.Transform, new Vector2(100, 100), Color.White, position: at).SceneObject.AddComponent<PressLog>().Entries = entries;

    /// <summary>
    /// Puts expected entries in the order that the recorded ones are sorted into, so a test does
    /// not depend on how interface events and collider calls interleave. Duplicates are kept, so an
    /// event sent twice still fails.
    /// </summary>
    private static IEnumerable<string> Sorted(params string[] entries) => entries.Order();

    /// <summary>
    /// A layer outranks the order within it: "Front" at -5 beats "Default" at 5. On a full tie the
    /// item made first wins.
    /// </summary>
    [Theory]
    [InlineData("Default", 1, "Default", 2, "B")]
    [InlineData("Default", 2, "Default", 1, "A")]
    [InlineData("Front", -5, "Default", 5, "A")]
    [InlineData("Default", 0, "Default", 0, "A")]
    public void Where_two_colliders_overlap_at_one_depth_the_one_drawn_on_top_takes_the_press(string layerA, int orderA, string layerB, int orderB, string top)
    {
        var entries = new List<string>();
        using var host = Stage(_ =>
        {
            // The layer has to exist before Item places a sprite on it.
            SortingLayers.Add("Front");
            // A covers x -0.75 to 0.25 and B -0.25 to 0.75, so the tap at 0 lands inside both.
            Item("A", new Vector2(-0.25f, 0), entries, layerA, orderA);
            Item("B", new Vector2(0.25f, 0), entries, layerB, orderB);
        });

        host.Tap(Screen(0, 0));

        Assert.Equal(Sorted($"{top}.press", $"{top}.down", $"{top}.click", $"{top}.tap"), entries.Order());
    }

    [Fact]
    public void Game_queries_keep_their_order_nearest_then_first_switched_on()
    {
        var entries = new List<string>();
        using var host = Stage(_ =>
        {
            Item("A", new Vector2(-0.25f, 0), entries, order: 1);
            Item("B", new Vector2(0.25f, 0), entries, order: 2);
        });

        // B is drawn above A and would take a press here, yet the physics query returns A: drawing
        // order must affect pointer events without changing what game code gets from Physics2D.
        Assert.Equal("A", Physics2D.OverlapPoint(Vector2.Zero)!.Name);
    }

    [Theory]
    [InlineData(300f, false)]
    [InlineData(5f, true)]
    public void A_release_is_a_tap_only_when_the_pointer_stayed_near_where_it_landed(float away, bool tap)
    {
        var entries = new List<string>();
        using var host = Stage(canvas =>
        {
            Item("Icon", new Vector2(3, 0), entries);
            Element(canvas, "Button", new Vector2(-300, 0), entries);
        });

        // The pointer goes out and comes back, so it is released exactly where it landed. What
        // decides is the furthest distance reached: 300 pixels rules out a tap even after the
        // return, while 5 does not.
        foreach (var start in new[] { Screen(3, 0), new Vector2(340, 360) })
            host.Drag(start, start + new Vector2(away / 2, 0), start + new Vector2(away, 0), start + new Vector2(away / 2, 0), start);

        var expected = tap
            ? Sorted("Icon.press", "Icon.down", "Icon.click", "Icon.tap", "Button.press", "Button.click")
            : Sorted("Icon.press", "Icon.down", "Button.press");
        Assert.Equal(expected, entries.Order());
    }

    /// <summary>
    /// `beside` is how far left of the target's edge the finger lands, and a negative value is
    /// inside. At 15 pixels outside the press is still taken, at 30 it is not.
    /// </summary>
    [Theory]
    [InlineData(-10f, 60, true)]
    [InlineData(-10f, 30, true)]
    [InlineData(15f, 60, true)]
    [InlineData(15f, 30, true)]
    [InlineData(30f, 60, false)]
    public void A_press_that_moves_in_its_first_frame_is_judged_where_the_finger_landed_and_reaches_a_fingertip_further(float beside, int framesPerSecond, bool taken)
    {
        var entries = new List<string>();
        using var host = Stage(canvas =>
        {
            Item("Icon", new Vector2(3, 0), entries);
            Element(canvas, "Button", new Vector2(-300, 0), entries);
        });
        float dt = 1f / framesPerSecond;
        // The left edges of both targets: the icon's is at 640 + 72 × 2.5 = 820 and the button's
        // at 340 - 50 = 290.
        var iconEdge = Screen(2.5f, 0);
        var buttonEdge = new Vector2(290, 360);

        foreach (var edge in new[] { iconEdge, buttonEdge })
        {
            var landed = edge - new Vector2(beside, 0);
            var moved = landed - new Vector2(40, 0);
            host.PointerDown(landed);
            // The move comes before any step, so the first frame sees landing and movement
            // together. With `beside` at -10 the icon is touched at 830 but the pointer is already
            // at 790, outside it; judging by the current position would lose the press.
            host.PointerMove(moved);
            host.Step(dt);
            host.Step(dt);
            host.PointerUp(moved);
            host.Step(dt);
        }

        // No click or tap is expected even when the press is taken, because the finger moved 40
        // pixels before its release.
        Assert.Equal(taken ? Sorted("Icon.press", "Icon.down", "Button.press") : [], entries.Order());
    }

    [Fact]
    public void A_tap_just_beside_a_target_with_nothing_under_it_taps_the_nearest()
    {
        var entries = new List<string>();
        using var host = Stage(canvas =>
        {
            Element(canvas, "Left", new Vector2(-60, 0), entries);
            Element(canvas, "Right", new Vector2(60, 0), entries);
        });

        // Left spans x 530 to 630 and Right 650 to 750. The taps fall 8 pixels past Right, 15
        // before Left, in the gap 8 from Left and 12 from Right, and 25 past Right, which is too
        // far to count.
        host.Tap(new Vector2(640 + 110 + 8, 360));
        host.Tap(new Vector2(640 - 110 - 15, 360));
        host.Tap(new Vector2(638, 360));
        host.Tap(new Vector2(640 + 110 + 25, 360));

        // Compared unsorted, since each tap must finish its press and click before the next
        // begins.
        Assert.Equal(["Right.press", "Right.click", "Left.press", "Left.click", "Left.press", "Left.click"], entries);
    }

    /// <summary>
    /// The viewport spans 200 × 300 around the centre. Offsets 100 and -60 start on a row, 30
    /// starts in the gap between the first two rows, and 150 sideways starts outside the view,
    /// where nothing may scroll.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, true)]
    [InlineData(0f, 30f, true)]
    [InlineData(0f, -60f, true)]
    [InlineData(150f, 0f, false)]
    public void A_scroll_view_scrolls_from_anywhere_in_its_viewport_even_where_nothing_takes_presses(float startX, float startY, bool scrolls)
    {
        RectTransform firstRow = null!;
        using var host = UiScene.Run(canvas =>
        {
            var view = UiFactory.Rect("View", canvas.Transform, new Vector2(200, 300));
            view.SceneObject.AddComponent<RectMask>();
            var scroll = view.SceneObject.AddComponent<ScrollRect>();
            // With the anchors set below, the width follows the view and the height is 1000. That
            // leaves 700 to scroll, so a drag of 100 does not reach the end.
            var content = UiFactory.Rect("Content", view, new Vector2(0, 1000));
            content.AnchorMin = new Vector2(0, 1);
            content.AnchorMax = Vector2.One;
            content.Pivot = new Vector2(0.5f, 1);
            content.AnchoredPosition = Vector2.Zero;
            var column = content.SceneObject.AddComponent<VerticalLayoutGroup>();
            column.Spacing = 40;
            // Rows that ignore raycasts leave nothing in the viewport to take the press, so the
            // scroll view itself has to pick up the drag.
            for (int i = 0; i < 6; i++) UiFactory.Image($"Row{i}", content, new Vector2(200, 100), Color.Gray).RaycastTarget = false;
            scroll.Content = content;
            scroll.Horizontal = false;
            // Without inertia the content rests where the drag left it, so the extra frames cannot
            // add to the 100 pixels.
            scroll.Inertia = false;
            firstRow = content.GetChild(0) as RectTransform ?? throw new InvalidOperationException();
        });
        var before = CanvasSpace.LocalToScreen(firstRow, Vector2.Zero);
        var start = UiScene.Centre + new Vector2(startX, startY);

        host.Drag(start, start + new Vector2(0, 50), start + new Vector2(0, 100));
        host.StepFrames(3);

        var after = CanvasSpace.LocalToScreen(firstRow, Vector2.Zero);
        Assert.Equal(scrolls ? 100f : 0f, after.Y - before.Y, 1f);
    }

    /// <summary>
    /// What changes between the press and the release while the finger stays still.
    /// </summary>
    public enum Meanwhile { PopUpGrows, SwitchedOff, CoveredAtThePressedSpot }

    [Theory]
    [InlineData(Meanwhile.PopUpGrows, 60, true)]
    [InlineData(Meanwhile.PopUpGrows, 30, true)]
    [InlineData(Meanwhile.SwitchedOff, 30, false)]
    [InlineData(Meanwhile.CoveredAtThePressedSpot, 30, false)]
    public void A_still_tap_on_a_button_of_a_growing_pop_up_is_that_buttons_though_it_moved_from_under_the_finger(Meanwhile meanwhile, int framesPerSecond, bool clicked)
    {
        var entries = new List<string>();
        RectTransform card = null!, button = null!, cover = null!;
        using var host = UiScene.Run(canvas =>
        {
            card = UiFactory.Rect("Card", canvas.Transform, new Vector2(800, 400));
            card.LocalScale = new Vector3(0.5f);
            button = UiFactory.Image("Button", card, new Vector2(100, 100), Color.White, position: new Vector2(300, 0)).RectTransform;
            button.SceneObject.AddComponent<PressLog>().Entries = entries;
            cover = UiFactory.Image("Cover", canvas.Transform, new Vector2(100, 100), Color.Gray).RectTransform;
            cover.SceneObject.SetActive(false);
        });
        float dt = 1f / framesPerSecond;
        // Near the button's inner edge while the card is at half size: the button's inner edge passes it as the card grows.
        var at = CanvasSpace.LocalToScreen(button, new Vector2(-40, 0));

        host.PointerDown(at);
        host.Step(dt);
        switch (meanwhile)
        {
            case Meanwhile.PopUpGrows: card.LocalScale = Vector3.One; break;
            case Meanwhile.SwitchedOff: button.SceneObject.SetActive(false); break;
            case Meanwhile.CoveredAtThePressedSpot:
                card.LocalScale = Vector3.One;
                cover.SceneObject.SetActive(true);
                // Runs after the card has grown, so the cover lands on the spot of the button that
                // was pressed, now at x = 900. The button is still active, but that spot can no
                // longer be reached, and the click is dropped.
                cover.AnchoredPosition = CanvasSpace.LocalToScreen(button, new Vector2(-40, 0)) - UiScene.Centre;
                break;
        }
        // Guards the setup: the button must no longer be the top hit under the finger, or a click
        // would prove nothing. Hitting nothing at all also passes.
        Assert.NotSame(button.SceneObject, EventSystem.RaycastAll(at).FirstOrDefault().Object);
        host.PointerUp(at);
        host.Step(dt);

        Assert.Equal(clicked ? ["Button.press", "Button.click"] : ["Button.press"], entries);
    }
}
