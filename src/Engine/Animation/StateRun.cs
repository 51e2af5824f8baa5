namespace Playroom.Engine;

/// <summary>A state being played: seconds into its clip (growing past one run) and the normalised time before the last step.</summary>
internal sealed class StateRun
{
    public StateRun(GraphState state, float normalizedTime)
    {
        State = state;
        Time = normalizedTime * state.Length;
        PreviousNormalized = normalizedTime;
    }

    private float eventsFrom;
    private bool eventsPending;

    public GraphState State { get; }

    public float Time { get; private set; }

    public float PreviousNormalized { get; private set; }

    /// <summary>True until the first step, so an event at the starting time fires with it.</summary>
    public bool FirstStep { get; private set; } = true;

    public float NormalizedTime => Time / State.Length;

    /// <summary>Advances by animator seconds (already times the animator's speed); the events passed wait for <see cref="FireEvents"/>.</summary>
    public void Advance(float seconds)
    {
        PreviousNormalized = NormalizedTime;
        float delta = seconds * State.Speed;
        if (delta == 0f) return;
        if (!eventsPending) eventsFrom = Time;
        eventsPending = true;
        Time += delta;
    }

    /// <summary>Fires the events passed since the last call (after the pose was written, so an event that hides the object leaves the final pose).</summary>
    public void FireEvents(SceneObject receiver, Func<bool> keepGoing)
    {
        if (!eventsPending) return;
        eventsPending = false;
        bool first = FirstStep;
        FirstStep = false;
        if (State.Clip is { } clip) ClipEvents.Fire(clip, eventsFrom, Time, first, receiver, keepGoing);
    }

    /// <summary>True once this step brought the state to the exit time (for a looping state with exit time below 1: at each run).</summary>
    public bool ReachedExitTime(float exitTime)
    {
        if (exitTime >= 1f || !State.Looping) return NormalizedTime >= exitTime;
        return MathF.Floor(NormalizedTime - exitTime) > MathF.Floor(PreviousNormalized - exitTime);
    }

    public StateInfo Info(float animatorSpeed)
    {
        float speed = MathF.Abs(State.Speed * animatorSpeed);
        return new StateInfo(State.Name, State.Tag, speed > 0f ? State.Length / speed : State.Length, NormalizedTime, State.Clip?.Name);
    }
}
