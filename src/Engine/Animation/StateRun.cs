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

    public GraphState State { get; }

    public float Time { get; private set; }

    public float PreviousNormalized { get; private set; }

    /// <summary>True until the first step, so an event at the starting time fires with it.</summary>
    public bool FirstStep { get; private set; } = true;

    public float NormalizedTime => Time / State.Length;

    /// <summary>Advances by animator seconds (already times the animator's speed) and fires the events passed.</summary>
    public void Advance(float seconds, SceneObject receiver, Func<bool> keepGoing)
    {
        PreviousNormalized = NormalizedTime;
        float delta = seconds * State.Speed;
        if (delta == 0f) return;
        float from = Time;
        Time += delta;
        bool first = FirstStep;
        FirstStep = false;
        if (State.Clip is { } clip) ClipEvents.Fire(clip, from, Time, first, receiver, keepGoing);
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
