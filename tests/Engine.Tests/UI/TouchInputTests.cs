/*
 * Checks the polled input state: touches, named buttons, axes and the accelerometer. The tests run
 * an empty scene, queue raw events on the host and step it, since a step is what turns events into
 * the state that Input reports. Phases, presses and deltas describe a single frame, so they are
 * read right after the step that produced them. AxisSums instead reads from inside the scene,
 * where physics steps and frames both poll the same axis.
 */
using System.Numerics;
using Playroom.Engine.Tests.Rendering;
using Xunit;

namespace Playroom.Engine.Tests.UI;

public class TouchInputTests
{
    private static HeadlessHost Host() => RenderScene.Run(() => { });

    [Fact]
    public void A_finger_goes_through_began_moved_stationary_and_ended_with_its_delta()
    {
        using var host = Host();
        var phases = new List<(TouchPhase, Vector2)>();
        // Steps once and samples at once, so the list gets one entry per frame. It needs a live
        // touch, which the ended finger still is for one more frame.
        void Frame() { host.Step(); phases.Add((Input.GetTouch(0).Phase, Input.GetTouch(0).Delta)); }

        host.PointerDown(new Vector2(10, 10)); Frame();
        host.PointerMove(new Vector2(15, 12)); Frame();
        Frame();
        host.PointerUp(new Vector2(15, 12)); Frame();
        // The ended touch is reported for one frame only; this further step clears it.
        host.Step();

        Assert.Equal([(TouchPhase.Began, Vector2.Zero), (TouchPhase.Moved, new Vector2(5, 2)), (TouchPhase.Stationary, Vector2.Zero), (TouchPhase.Ended, Vector2.Zero)], phases);
        Assert.Equal(0, Input.TouchCount);
    }

    /// <summary>
    /// The first row meets both conditions. The second waits too long (0.5 seconds) and the third
    /// lands too far away (80 pixels), so each breaks just one of them and counts as a new single
    /// tap.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 5f, 2)]
    [InlineData(0.5f, 5f, 1)]
    [InlineData(0.1f, 80f, 1)]
    public void A_second_tap_counts_as_a_double_tap_only_when_quick_and_close(float pause, float distance, int tapCount)
    {
        using var host = Host();
        host.Tap(new Vector2(100, 100));
        host.StepFor(pause);

        host.PointerDown(new Vector2(100 + distance, 100));
        host.Step();

        Assert.Equal(tapCount, Input.GetTouch(0).TapCount);
    }

    [Fact]
    public void With_multi_touch_off_only_the_first_finger_is_reported()
    {
        using var host = Host();
        host.PointerDown(new Vector2(10, 10), finger: 0);
        host.PointerDown(new Vector2(50, 50), finger: 1);
        host.Step();
        Assert.Equal(2, Input.TouchCount);

        // Both fingers are still down, so this shows that the switch also drops a finger already
        // being reported, from the next step on.
        Input.MultiTouch = false;
        host.Step();
        Assert.Equal(0, Assert.Single(Input.Touches).FingerId);
    }

    [Theory]
    [InlineData("Fire1", Key.LeftControl)]
    [InlineData("Submit", Key.Enter)]
    [InlineData("Submit", Key.Space)]
    [InlineData("Cancel", Key.Escape)]
    public void Named_buttons_follow_their_keys(string name, Key key)
    {
        using var host = Host();
        host.KeyDown(key);
        host.Step();
        // Pressed marks the frame in which the key went down, while held lasts until it comes up;
        // in that first frame both are true.
        Assert.True(Input.ButtonPressed(name) && Input.ButtonHeld(name));
        host.KeyUp(key);
        host.Step();
        Assert.True(Input.ButtonReleased(name) && !Input.ButtonHeld(name));
    }

    [Fact]
    public void Fire1_is_also_a_touch_and_an_unknown_name_is_logged_and_reads_false()
    {
        using var host = Host();
        using var log = Log.Capture();
        host.PointerDown(new Vector2(10, 10));
        host.Step();

        Assert.True(Input.ButtonPressed("Fire1"));
        // An unknown name does not throw: a button reads false, an axis reads 0, and the name goes
        // to the log so that a typo can be found.
        Assert.False(Input.ButtonHeld("Jump"));
        Assert.Equal(0, Input.Axis("Wobble"));
        Assert.True(log.Contains("\"Jump\"") && log.Contains("\"Wobble\""));
    }

    [Fact]
    public void Horizontal_eases_toward_the_raw_value_and_mouse_axes_are_pixels_times_a_tenth()
    {
        using var host = Host();
        host.KeyDown(Key.Right);
        host.Step(0.1f);
        Assert.Equal(1, Input.AxisRaw("Horizontal"));
        // The raw value jumps to 1 while the eased one climbs by 3 a second: 0.1 × 3 = 0.3. It is
        // full after a third of a second, so the half second below is enough to reach exactly 1.
        Assert.Equal(0.3f, Input.Axis("Horizontal"), 3);
        host.StepFor(0.5f);
        Assert.Equal(1, Input.Axis("Horizontal"));

        host.PointerDown(new Vector2(100, 100));
        // The press is stepped first so that the move is measured from (100, 100): 30 and -10
        // pixels, times 0.1, give 3 and -1.
        host.Step();
        host.PointerMove(new Vector2(130, 90));
        host.Step();
        Assert.Equal((3f, -1f), (Input.Axis("Mouse X"), Input.Axis("Mouse Y")));
    }

    /// <summary>
    /// Adds up the same axis from both callbacks, so that movement lost or counted twice in either
    /// shows as a wrong total.
    /// </summary>
    private sealed class AxisSums : Component
    {
        public float InSteps, InFrames;
        protected internal override void OnPhysicsStep() => InSteps += Input.Axis("Mouse X");
        protected internal override void OnFrame() => InFrames += Input.Axis("Mouse X");
    }

    /// <summary>
    /// A fixed physics rate cannot match both frame rates, so steps and frames do not pair up one
    /// to one. The pointer moves 10 pixels a frame at 30 a second and 2.5 at 120, and the total
    /// must not depend on that.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void Mouse_axes_add_up_to_the_drag_in_physics_steps_and_in_frames_at_any_frame_rate(int framesPerSecond)
    {
        using var host = Host();
        var sums = new SceneObject("Sums").AddComponent<AxisSums>();
        host.PointerDown(new Vector2(100, 100));
        host.Step(1f / framesPerSecond);
        for (int frame = 1; frame <= framesPerSecond; frame++)
        {
            host.PointerMove(new Vector2(100 + 300f * frame / framesPerSecond, 100));
            host.Step(1f / framesPerSecond);
        }
        // 300 pixels at 0.1 an axis unit; a step's worth (at most 10 pixels at 30 a second) may be still to come.
        Assert.Equal(30f, sums.InFrames, 3);
        Assert.InRange(sums.InSteps, 29f, 30.001f);
    }

    [Fact]
    public void The_accelerometer_reads_zero_unless_injected_or_driven_by_the_arrow_keys()
    {
        using var host = Host();
        host.KeyDown(Key.Left);
        host.Step();
        Assert.Equal(Vector3.Zero, Input.Acceleration);

        // The left key is still held from before, so turning this on changes the reading without
        // another step. An injected value then takes precedence over the held key.
        host.Runtime.Input.AccelerometerFromKeys = true;
        Assert.Equal(new Vector3(-1, 0, 0), Input.Acceleration);
        host.Runtime.Input.InjectAcceleration(new Vector3(0, 0, -1));
        Assert.Equal(new Vector3(0, 0, -1), Input.Acceleration);
    }
}
