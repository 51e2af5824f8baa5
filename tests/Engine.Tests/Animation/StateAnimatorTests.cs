/*
 * Tests StateAnimator by building small graphs in code, stepping the host frame by frame and
 * reading the pose from an AnimProbe. Make puts probe and animator on one object and hands over
 * the graph; FillClip supplies clips whose fill amount reveals which state plays and how far it
 * has come. The tests cover transitions, events, time and speed, blending, layers and clip
 * bindings. Clock.Scale and the log are reached through static members, so tests change or capture
 * them only after the host has been created.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Animation;

public sealed class StateAnimatorTests : IDisposable
{
    /// <summary>
    /// A quarter is exact in binary floating point, so sums such as 0.75 can be compared without a
    /// tolerance.
    /// </summary>
    private const float Dt = 0.25f;
    private readonly EngineTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The empty path points at the animator's own object. Equal from and to values give a constant
    /// pose, which makes blends easy to work out.
    /// </summary>
    private static Clip FillClip(string name, float from, float to, float length = 1f, bool loop = false) =>
        new ClipBuilder(name).Loop(loop).Fill("", (0f, from), (length, to)).Build();

    /// <summary>
    /// Returns with the graph's first state current, before any frame has run. The probe shares the
    /// object because the clips made by FillClip address it by the empty path.
    /// </summary>
    private static (StateAnimator Animator, AnimProbe Probe) Make(StateGraph graph)
    {
        var obj = World.Create("Panel");
        var probe = obj.AddComponent<AnimProbe>();
        var animator = obj.AddComponent<StateAnimator>();
        animator.Graph = graph;
        return (animator, probe);
    }

    [Fact]
    public void ATriggerIsConsumedByOneTransitionAndWaitsUntilOneCanTakeIt()
    {
        var graph = new StateGraph().AddTrigger("tGo");
        var a = graph.AddState("A");
        var b = graph.AddState("B");
        var parked = graph.AddState("Parked");
        // Both directions wait for the same trigger. If it were not consumed, the animator would
        // swing back on the next frame and stand at A again after four.
        a.To(b).When("tGo");
        b.To(a).When("tGo");
        var (animator, _) = Make(graph);

        animator.SetTrigger("tGo");
        host.StepFrames(4, Dt);
        Assert.Equal("B", animator.CurrentState().Name);

        // Parked has no way out, so the trigger stays pending there and is taken on the first step
        // after A is played.
        animator.Play("Parked");
        animator.SetTrigger("tGo");
        host.StepFrames(2, Dt);
        Assert.Equal("Parked", animator.CurrentState().Name);
        animator.Play("A");
        host.Step(Dt);
        Assert.Equal("B", animator.CurrentState().Name);

        animator.SetTrigger("tGo");
        // Were the trigger still set, the next step would go from B back to A.
        animator.ResetTrigger("tGo");
        host.Step(Dt);
        Assert.Equal("B", animator.CurrentState().Name);
    }

    [Fact]
    public void ExitTimeTransitionsGoOnByThemselvesOrWaitForTheirConditions()
    {
        var graph = new StateGraph().AddBool("Ready");
        var intro = graph.AddState("Intro", FillClip("Intro", 0f, 1f));
        var idle = graph.AddState("Idle", FillClip("Idle", 1f, 1f, loop: true));
        var outro = graph.AddState("Outro");
        intro.To(idle).AfterExitTime(1f);
        idle.To(outro).AfterExitTime(0.5f).When("Ready");
        var (animator, probe) = Make(graph);

        // Three steps reach 0.75, short of the exit time; the fourth reaches 1 and moves on
        // without any condition.
        host.StepFrames(3, Dt);
        Assert.Equal(("Intro", 0.75f), (animator.CurrentState().Name, probe.FillAmount));
        host.Step(Dt);
        Assert.Equal("Idle", animator.CurrentState().Name);

        animator.SetBool("Ready", true);
        // Idle is now only 0.25 along. The bool is already true, but the exit time of 0.5 holds
        // the transition back until the next step.
        host.Step(Dt);
        Assert.Equal("Idle", animator.CurrentState().Name);
        host.Step(Dt);
        Assert.Equal("Outro", animator.CurrentState().Name);
    }

    /// <summary>
    /// The event sits at 0.5 of a one-second clip. Without looping it fires once, whether time
    /// comes in small steps or one of 5 seconds. Looping, a single 2-second step passes 0.5 and 1.5
    /// and must fire twice; twelve quarter steps make 3 seconds and three events.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 8, 1)]
    [InlineData(false, 5f, 1, 1)]
    [InlineData(true, 2f, 1, 2)]
    [InlineData(true, 0.25f, 12, 3)]
    public void EventsFireOnceEachTimePlayPassesThemAlsoInOneLongStep(bool loop, float dt, int frames, int expected)
    {
        var clip = new ClipBuilder("Blink").Loop(loop).Fill("", (0f, 0f), (1f, 1f)).Event(0.5f, "Hit").Build();
        var graph = new StateGraph();
        graph.AddState("Blink", clip);
        var (_, probe) = Make(graph);

        host.StepFrames(frames, dt);

        Assert.Equal(expected, probe.Received.Count(r => r == "Hit"));
    }

    [Fact]
    public void EventsCarryTheirArgumentAndAtTimeZeroFireOnEntry()
    {
        // The clip has no tracks, so its length is set outright. AnimProbe has no method called
        // Missing, which must cost one log line and not stop the other events.
        var clip = new ClipBuilder("Talk").Length(1f).Event(0f, "Say", "hello").Event(0.25f, "HitWith", 7).Event(0.5f, "Missing").Build();
        var graph = new StateGraph();
        graph.AddState("Talk", clip);
        var (_, probe) = Make(graph);
        using var log = Log.Capture();

        host.StepFrames(3, Dt);

        Assert.Equal(new[] { "hello", "Hit 7" }, probe.Received);
        Assert.Single(log.Texts, t => t.Contains("'Missing'"));
    }

    [Fact]
    public void SpeedZeroHoldsThePoseAndShowsAPlayedNormalisedTimeEveryFrame()
    {
        var graph = new StateGraph();
        graph.AddState("Rise", FillClip("Rise", 0f, 1f, length: 2f));
        var (animator, probe) = Make(graph);
        animator.Speed = 0f;

        // The last argument is a fraction of the clip, not seconds: 0.3 gives a fill of 0.3
        // although the clip lasts 2 seconds.
        animator.Play("Rise", 0, 0.3f);
        host.StepFrames(3, Dt);
        Assert.Equal(0.3f, probe.FillAmount, 5);
        Assert.Equal(0.3f, animator.CurrentState().NormalizedTime, 5);

        // A value written from outside is overwritten on the next frame, because the held pose is
        // applied again even at speed zero.
        probe.FillAmount = 0.9f;
        host.Step(Dt);
        Assert.Equal(0.3f, probe.FillAmount, 5);

        animator.Play("Rise", 0, 0.6f);
        host.Step(Dt);
        Assert.Equal(0.6f, probe.FillAmount, 5);
    }

    [Fact]
    public void UnscaledAnimatorsPlayAtTimeScaleZero()
    {
        var graph = new StateGraph();
        graph.AddState("Open", FillClip("Open", 0f, 1f));
        // Both animators share one graph object, so playback position has to live in the animator
        // and not in the graph.
        var (paused, pausedProbe) = Make(graph);
        var (realTime, realProbe) = Make(graph);
        realTime.UseUnscaledTime = true;

        Clock.Scale = 0f;
        host.StepFrames(2, Dt);

        Assert.Equal(0f, pausedProbe.FillAmount);
        Assert.Equal(0.5f, realProbe.FillAmount, 5);
    }

    [Fact]
    public void DisablingHoldsThePoseAndEnablingPlaysTheDefaultStateWithPendingTriggers()
    {
        var graph = new StateGraph().AddTrigger("tOpen");
        var closed = graph.AddState("Closed", FillClip("Closed", 0f, 0f));
        var open = graph.AddState("Open", FillClip("Open", 0f, 1f));
        closed.To(open).When("tOpen");
        var (animator, probe) = Make(graph);
        animator.Play("Open");
        host.StepFrames(2, Dt);

        // The pose stays at the 0.5 reached so far, neither advancing nor resetting while
        // disabled.
        animator.Enabled = false;
        host.StepFrames(2, Dt);
        Assert.Equal(0.5f, probe.FillAmount, 5);

        // Set while disabled, the trigger must outlast the restart. Enabling first goes back to
        // Closed and shows its pose at once; the transition follows on the next step.
        animator.SetTrigger("tOpen");
        animator.Enabled = true;
        Assert.Equal(("Closed", 0f), (animator.CurrentState().Name, probe.FillAmount));
        host.Step(Dt);
        Assert.Equal("Open", animator.CurrentState().Name);
    }

    [Fact]
    public void AnUnknownStateLogsOneLineAndChangesNothing()
    {
        var graph = new StateGraph();
        graph.AddState("Idle", FillClip("Idle", 0.5f, 0.5f));
        var (animator, _) = Make(graph);
        using var log = Log.Capture();

        animator.Play("Nowhere");
        animator.CrossFade("Nowhere", 0.2f, 0);

        // Play and CrossFade report the unknown name separately, one line each.
        Assert.Equal(2, log.Lines.Count);
        Assert.Contains("no state 'Nowhere'", log.Lines[0].Text);
        Assert.Equal("Idle", animator.CurrentState().Name);
    }

    [Fact]
    public void CrossFadeBlendsFromTheOldPoseToTheNewOverItsTime()
    {
        var graph = new StateGraph();
        graph.AddState("Low", FillClip("Low", 0f, 0f));
        graph.AddState("High", FillClip("High", 1f, 1f));
        var (animator, probe) = Make(graph);

        animator.CrossFade("High", 1f);
        // Half of the one-second fade has passed, so the poses 0 and 1 mix to 0.5. Two more steps
        // complete it and end the transition.
        host.StepFrames(2, Dt);
        Assert.True(animator.IsInTransition());
        Assert.Equal(0.5f, probe.FillAmount, 4);
        host.StepFrames(2, Dt);
        Assert.False(animator.IsInTransition());
        Assert.Equal(1f, probe.FillAmount, 4);
    }

    [Fact]
    public void QueriesReportTheCurrentStateAndRebindRestoresTheDefaultPose()
    {
        var graph = new StateGraph();
        graph.AddState("Idle");
        graph.AddState("Fry", FillClip("FryingProgress", 0f, 1f, length: 2f)).WithTag("busy").WithSpeed(2f);
        var (animator, probe) = Make(graph);
        // Set before Fry first writes the fill, so this is the value Rebind has to bring back.
        // Idle has no clip and leaves it alone.
        probe.FillAmount = 0.7f;

        animator.Play("Fry");
        host.Step(Dt);
        var state = animator.CurrentState();
        // Speed 2 halves the reported length from 2 seconds to 1. One step of 0.25 is therefore a
        // quarter of the state.
        Assert.Equal(("Fry", "busy", 1f, 0.25f), (state.Name, state.Tag, state.Length, state.NormalizedTime));
        Assert.True(state.IsName("Fry") && state.IsTag("busy"));
        Assert.Equal("FryingProgress", animator.CurrentClipName());

        animator.Rebind();
        Assert.Equal(("Idle", 0.7f), (animator.CurrentState().Name, probe.FillAmount));
    }

    [Fact]
    public void BehavioursRunWhenTheirStateIsEntered()
    {
        var graph = new StateGraph().AddInt("IdleIndex").AddTrigger("tIdle");
        var start = graph.AddState("Start");
        var idle = graph.AddState("Idle").AddBehaviour(new PickIdle());
        start.To(idle).When("tIdle");
        var (animator, _) = Make(graph);

        animator.SetTrigger("tIdle");
        // Entering Idle calls PickIdle, whose number then shows up in the animator's parameter.
        host.Step(Dt);

        Assert.Equal(3, animator.GetInt("IdleIndex"));
    }

    [Fact]
    public void UpperLayersOverrideLowerOnesByWeight()
    {
        var graph = new StateGraph();
        graph.AddState("Base", FillClip("Base", 0f, 0f));
        // The upper layer has weight 0.5, so its fill of 1 over the base's 0 gives 0.5.
        graph.AddLayer("Overlay", 0.5f).AddState("Top", FillClip("Top", 1f, 1f));
        var (animator, probe) = Make(graph);

        host.Step(Dt);

        Assert.Equal(0.5f, probe.FillAmount, 5);
        Assert.Equal("Top", animator.CurrentState(1).Name);
    }

    [Fact]
    public void ClipsDriveChildPathsTransformsColoursSpritesActiveStatesAndNamedFloats()
    {
        var star = new object();
        // Paths are relative to the animated object, with a slash for each deeper child. The last
        // two tracks name a field and a child that do not exist; they must not disturb the others.
        var clip = new ClipBuilder("All")
            .Position("Body", (0f, Vector3.Zero), (1f, new Vector3(4, 0, 0)))
            .Rotation("Body", (0f, Vector3.Zero), (1f, new Vector3(0, 0, 90)))
            .Scale("", (0f, Vector3.One), (1f, new Vector3(3, 3, 3)))
            .Color("Body", (0f, Color.Black), (1f, Color.White))
            .Sprite("Body", (0f, null), (0.5f, star))
            .Active("Body/Badge", (0f, false), (0.75f, true))
            .Float<AnimProbe>("Body", nameof(AnimProbe.Heat), (0f, 0f), (1f, 10f))
            .Float<AnimProbe>("Body", "NoSuchField", (0f, 0f), (1f, 10f))
            .Position("Nobody", (0f, Vector3.Zero), (1f, Vector3.One))
            .Build();
        var graph = new StateGraph();
        graph.AddState("All", clip);
        var root = World.Create("Root");
        var body = World.Create("Body", root.Transform);
        var badge = World.Create("Badge", body.Transform);
        var probe = body.AddComponent<AnimProbe>();
        // Opened before the graph is assigned, so a message is caught whether it comes then or
        // while stepping.
        using var log = Log.Capture();
        root.AddComponent<StateAnimator>().Graph = graph;

        host.StepFrames(2, Dt);

        // At 0.5 seconds the blended tracks are halfway: 4 gives 2, 90 degrees gives 45, scale 1
        // to 3 gives 2.
        Assert.Equal(2f, body.Transform.LocalPosition.X, 4);
        Assert.Equal(45f, body.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(2f, root.Transform.LocalScale.X, 4);
        Assert.Equal(0.5f, probe.Color.R, 4);
        // Sprites and active states switch at their keys and do not blend. The star's key is
        // exactly at 0.5, while the badge has to wait for the step to 0.75.
        Assert.Same(star, probe.Sprite);
        Assert.False(badge.ActiveSelf);
        Assert.Equal(5f, probe.Heat, 4);
        host.Step(Dt);
        Assert.True(badge.ActiveSelf);
        // Three frames have run by now, yet the missing field is reported only once.
        Assert.Single(log.Texts, t => t.Contains("NoSuchField"));
    }

    private sealed class PickIdle : StateBehaviour
    {
        public override void OnStateEntered(StateAnimator animator, StateInfo state, int layer) => animator.SetInt("IdleIndex", 3);
    }
}
