/*
 * Sends pointer input through the headless host and checks which receivers hear it, and in what
 * order. PointerLog writes each call into a list, and Target puts one on an object with a trigger
 * circle. The constructor adds the main camera that maps pixels to world points; the world field
 * is initialised before it runs, so the camera lands in the running scene.
 */
using System.Numerics;
using Xunit;
using static Playroom.Engine.Tests.Physics.PhysicsTestWorld;

namespace Playroom.Engine.Tests.Physics;

public sealed class PointerEventTests : IDisposable
{
    private readonly PhysicsTestWorld world = new();

    public PointerEventTests()
    {
        var cam = Object("Camera", 0, 0, -10);
        cam.Tag = Camera.MainTag;
        With<Camera>(cam, c => c.OrthographicSize = 5);
    }

    public void Dispose() => world.Dispose();

    private sealed class PointerLog : Component, IPointerReceiver
    {
        public List<string> Calls { get; } = new();

        public void OnPointerPressed() => Calls.Add("down");

        public void OnPointerDragged() => Calls.Add("drag");

        public void OnPointerReleased() => Calls.Add("up");

        public void OnPointerClicked() => Calls.Add("click");

        public void OnPointerEntered() => Calls.Add("enter");

        public void OnPointerExited() => Calls.Add("exit");

        public void OnPointerOver() => Calls.Add("over");
    }

    /// <summary>Screen pixels of a world point under the test camera (72 pixels a unit, centre 640, 360).</summary>
    private static Vector2 Screen(float x, float y) => new(640 + 72 * x, 360 + 72 * y);

    private static PointerLog Target(string name, float x, float z = 0)
    {
        var obj = Object(name, x, 0, z);
        With<CircleCollider2D>(obj, c => c.IsTrigger = true);
        return With<PointerLog>(obj);
    }

    [Fact]
    public void Release_goes_to_the_pressed_collider_wherever_the_pointer_is_and_a_click_only_over_it()
    {
        var tool = Target("Tool", 0);
        var spot = Target("Spot", 3);

        world.Host.PointerDown(Screen(0, 0));
        world.Steps(1);
        world.Host.PointerMove(Screen(3, 0));
        world.Steps(2);
        world.Host.PointerUp(Screen(3, 0));
        world.Steps(1);

        // The first step gives enter, over and down. Moving away gives exit and drag, the next
        // step drag again, and the release gives up without a click, since the pointer is over
        // Spot.
        Assert.Equal(["enter", "over", "down", "exit", "drag", "drag", "up"], tool.Calls);
        // Spot is under the pointer for three steps but gets no down, drag or up, because the
        // press belongs to Tool.
        Assert.Equal(["enter", "over", "over", "over"], spot.Calls);

        tool.Calls.Clear();
        // The pointer comes back from Spot, so Tool gets a fresh enter. Pressed and released over
        // the same collider, it also gets a click after up.
        world.Host.PointerDown(Screen(0.2f, 0));
        world.Steps(1);
        world.Host.PointerUp(Screen(0.2f, 0));
        world.Steps(1);
        Assert.Equal(["enter", "over", "down", "over", "up", "click"], tool.Calls);
    }

    [Fact]
    public void The_nearest_collider_takes_the_press_and_a_disabled_receiver_gets_nothing()
    {
        var back = Target("Back", 0, z: 1);
        var front = Target("Front", 0, z: -1);
        // Only the receiver is disabled; its collider stays and still takes the press, so nothing
        // behind it hears the tap.
        front.Enabled = false;
        var cube = Object("Cube", 0, 0, 5);
        With<BoxCollider3D>(cube);
        var cubeLog = With<PointerLog>(cube);

        world.Host.Tap(Screen(0, 0));

        Assert.Empty(front.Calls);
        Assert.Empty(back.Calls);
        Assert.Empty(cubeLog.Calls);

        // Deactivating the whole object removes the collider too, which lets the tap through to
        // Back.
        front.SceneObject.SetActive(false);
        world.Host.Tap(Screen(0, 0));
        Assert.Contains("click", back.Calls);

        back.SceneObject.SetActive(false);
        world.Host.Tap(Screen(0, 0));
        // The exact list also proves that the two earlier taps left no call on the cube, which has
        // a 3D collider behind both 2D ones.
        Assert.Equal(["enter", "over", "down", "over", "up", "click"], cubeLog.Calls);
    }
}
