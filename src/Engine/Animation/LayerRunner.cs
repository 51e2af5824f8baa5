/*
 * Runs one layer of a state graph for one animator. Each step has a fixed order: Advance moves the
 * clocks, Sample writes the pose, then FinishStep fires clip events and may take a transition
 * through Enter. During a cross-fade two runs advance side by side and the newer is blended over
 * the older. Enter is also called from outside this cycle, so Current can change while events
 * fire.
 */
namespace Playroom.Engine;

/// <summary>Plays one layer of a graph for one animator: the current state, the state fading out, and the transitions.</summary>
internal sealed class LayerRunner
{
    private readonly StateAnimator animator;
    private readonly int index;
    private readonly Func<bool> keepGoing;
    private StateRun? fadingFrom;
    private float fadeDuration;
    private float fadeElapsed;

    public LayerRunner(StateAnimator animator, GraphLayer layer, int index)
    {
        this.animator = animator;
        Layer = layer;
        this.index = index;
        keepGoing = () => animator.IsActiveAndEnabled;
    }

    public GraphLayer Layer { get; }

    public StateRun? Current { get; private set; }

    public bool InTransition => fadingFrom is not null;

    public void EnterDefault()
    {
        fadingFrom = null;
        Current = null;
        if (Layer.DefaultState is { } state) Enter(state, 0f, 0f);
    }

    /// <summary>Starts a state at a normalised time, cutting over at once or cross-fading over <paramref name="fadeSeconds"/>.</summary>
    public void Enter(GraphState state, float normalizedTime, float fadeSeconds)
    {
        // Just the state current at this moment fades out: entering C while A fades into B drops A
        // at once and fades from B.
        fadingFrom = fadeSeconds > 0f ? Current : null;
        fadeDuration = fadeSeconds;
        fadeElapsed = 0f;
        Current = new StateRun(state, normalizedTime);
        var info = Current.Info(animator.Speed);
        foreach (var behaviour in state.Behaviours)
        {
            try { behaviour.OnStateEntered(animator, info, index); }
            catch (Exception e) { ComponentCalls.Report(animator, e); }
        }
    }

    /// <summary>Moves the playing states on; the pose is written next, then <see cref="FinishStep"/> runs events and transitions.</summary>
    public void Advance(float seconds)
    {
        Current?.Advance(seconds);
        if (fadingFrom is null) return;
        fadingFrom.Advance(seconds);
        // Counts the size of the step, so a fade also completes when the speed is negative; at
        // speed 0 it stands still.
        fadeElapsed += MathF.Abs(seconds);
    }

    /// <summary>Fires the events passed and takes at most one transition; true when the layer changed state.</summary>
    public bool FinishStep(ParameterValues parameters)
    {
        if (Current is not { } run) return false;
        var receiver = animator.SceneObject;
        fadingFrom?.FireEvents(receiver, keepGoing);
        run.FireEvents(receiver, keepGoing);
        if (fadingFrom is not null)
        {
            // No transition is chosen during a fade, not even in the step that ends it, so a
            // trigger set meanwhile stays pending.
            if (fadeElapsed >= fadeDuration) fadingFrom = null;
            return false;
        }
        // An event handler may have disabled the animator or entered another state, and a choice
        // made for the old run would override that.
        if (!animator.IsActiveAndEnabled || !ReferenceEquals(run, Current) || Choose(parameters) is not { } transition) return false;
        parameters.ConsumeTriggers(transition.Conditions);
        Enter(transition.Destination, transition.Offset, transition.Duration);
        return true;
    }

    public void Sample(ClipBindings bindings)
    {
        // The first layer ignores its Weight. Elsewhere the factors multiply: layer weight 0.5,
        // 0.05 s into a 0.2 s fade, gives the new clip 0.5 × 0.25 = 0.125.
        float weight = index == 0 ? 1f : Maths.Clamp01(Layer.Weight);
        if (fadingFrom?.State.Clip is { } fromClip) bindings.Sample(fromClip, fadingFrom.Time, weight);
        if (Current?.State.Clip is not { } clip) return;
        float fade = fadingFrom is null || fadeDuration <= 0f ? 1f : Maths.Clamp01(fadeElapsed / fadeDuration);
        bindings.Sample(clip, Current.Time, weight * fade);
    }

    private StateTransition? Choose(ParameterValues parameters)
    {
        var run = Current!;
        // The first allowed transition wins, any-state ones before the state's own, each in list
        // order.
        foreach (var t in Layer.AnyStateTransitions)
            if ((t.CanTransitionToSelf || t.Destination != run.State) && Allows(t, run, parameters)) return t;
        foreach (var t in run.State.Transitions)
            if (Allows(t, run, parameters)) return t;
        return null;
    }

    private static bool Allows(StateTransition t, StateRun run, ParameterValues parameters)
    {
        // With neither an exit time nor a condition a transition is never taken; otherwise the
        // empty condition list would hold at once.
        if (t.ExitTime is null && t.Conditions.Count == 0) return false;
        if (t.ExitTime is { } exit && !run.ReachedExitTime(exit)) return false;
        return parameters.Holds(t.Conditions);
    }
}
