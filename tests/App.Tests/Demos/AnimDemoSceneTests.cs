/*
 * Runs the animation demo scene on a headless host and samples it at chosen times. One test
 * follows the pop-up from open to closed while the arrow, truck and star animate; the other
 * compares the truck's movement with the way its picture is flipped. xUnit builds a new instance
 * for each test, so each starts the scene afresh.
 */
using Playroom.App.Demos;
using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests.Demos;

public sealed class AnimDemoSceneTests : IDisposable
{
    private readonly HeadlessHost host;

    public AnimDemoSceneTests()
    {
        var table = new BuildTable();
        table.Add(AnimDemoScene.Name, null, AnimDemoScene.Build);
        host = new HeadlessHost(table).Start(AnimDemoScene.Name);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ThePopUpOpensAndItsCloseEventHidesItWhileTheTweensAndTheBlinkRun()
    {
        var panel = World.Find("Canvas")!.Transform.Find("PopUps/PopUpDemo")!.SceneObject;
        var arrow = World.Find("Canvas/Arrow")!.Transform;
        var truck = World.Find("Canvas/Truck")!.Transform;
        var star = World.Find("Canvas/Star")!.GetComponent<SpriteRenderer>()!;
        using var log = Log.Capture();

        host.StepFor(2.5f);
        Assert.True(panel.ActiveSelf);
        Assert.True(panel.GetComponent<DemoPopUp>()!.IsOpen);
        Assert.NotEqual(0f, arrow.LocalEulerAngles.Z);
        Assert.NotEqual(AnimDemoDirector.TruckPath[0], truck.LocalPosition);
        Assert.InRange(star.Color.A, 0f, 0.99f);

        host.StepFor(2.5f);
        Assert.False(panel.ActiveSelf);
        // Compares the whole captured log, so an extra message or a changed order fails too.
        Assert.Equal(new[] { "Menu opened", "Menu closed" }, log.Texts);
    }

    [Fact]
    public void TheTruckFacesTheWayItDrives()
    {
        var truck = World.Find("Canvas/Truck")!;
        var picture = truck.GetComponent<SpriteRenderer>()!;
        foreach (var seconds in new[] { 1f, 2f, 4.5f, 6f, 8.5f })
        {
            // The listed times are absolute, so only the difference from the clock is stepped;
            // they must stay in rising order, further apart than the two frames stepped below.
            host.StepFor(seconds - Clock.Time);
            float before = truck.Transform.Position.X;
            host.Step();
            host.Step();
            // A truck standing still would count as driving left, so the sampled times must fall
            // while it moves.
            bool drivingRight = truck.Transform.Position.X > before;
            Assert.True(picture.FlipX == drivingRight, $"at {seconds} s driving {(drivingRight ? "right" : "left")} with FlipX {picture.FlipX}");
        }
    }
}
