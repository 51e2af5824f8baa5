/*
 * Runs the ready-made pop-up graphs with the library's arrive and depart clips on a StateAnimator.
 * One test opens and closes by trigger while game time is stopped, the other by a bool. Scale,
 * alpha and received events show that the clips really played.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Animation;

public sealed class PopUpTests : IDisposable
{
    private readonly EngineTestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATriggeredPopUpOpensClosesAndItsCloseEventHidesIt()
    {
        var panel = World.Create("PopUpPause");
        var probe = panel.AddComponent<AnimProbe>();
        var animator = panel.AddComponent<StateAnimator>();
        // The event names are methods of AnimProbe: Hit leaves a record to count, and Hide
        // deactivates the panel when the depart clip sends it.
        animator.Graph = PopUpGraphs.Triggered(ClipLibrary.PopUpArrive(0.3f, "Hit"), ClipLibrary.PopUpDepart(0.3f, "Hide"));
        // With the scale at zero below, only an animator on unscaled time can still move.
        animator.UseUnscaledTime = true;
        Clock.Scale = 0f;

        animator.SetTrigger("tOpen");
        host.StepFrames(30);
        Assert.Equal(PopUpGraphs.Opening, animator.CurrentState().Name);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
        Assert.Equal((1f, 1), (probe.Alpha, probe.Received.Count));

        animator.SetTrigger("tClose");
        host.StepFrames(30);
        Assert.False(panel.ActiveSelf);
        // The closing pose must be written even though the clip's own event switches the object
        // off.
        Assert.Equal(Vector3.Zero, panel.Transform.LocalScale);

        panel.SetActive(true);
        // Activation starts the graph again from its default state, so a hidden pop-up is ready to
        // open once more.
        Assert.Equal(PopUpGraphs.Closed, animator.CurrentState().Name);
    }

    [Fact]
    public void AFlagPopUpFollowsItsBool()
    {
        var panel = World.Create("Settings");
        panel.AddComponent<AnimProbe>();
        var animator = panel.AddComponent<StateAnimator>();
        animator.Graph = PopUpGraphs.Flag(ClipLibrary.PopUpArrive(0.2f, null), ClipLibrary.PopUpDepart(0.2f, null));

        animator.SetBool("IsOpen", true);
        host.StepFrames(20);
        Assert.Equal(PopUpGraphs.Opening, animator.CurrentState().Name);
        animator.SetBool("IsOpen", false);
        host.StepFrames(20);
        // The graph stays in Closing after its clip has ended; it does not move on to Closed.
        Assert.Equal(PopUpGraphs.Closing, animator.CurrentState().Name);
        Assert.Equal(0f, panel.Transform.LocalScale.X, 5);
    }
}
