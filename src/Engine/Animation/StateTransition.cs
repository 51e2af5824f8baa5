namespace Playroom.Engine;

/// <summary>
/// A way from one state (or from any state) to another: taken when every condition holds and, with an
/// exit time, once the state's normalised time reaches it. A transition with an exit time and no
/// conditions goes on by itself. The destination fades in over <see cref="Duration"/> seconds.
/// </summary>
public sealed class StateTransition
{
    private readonly List<TransitionCondition> conditions = new();

    internal StateTransition(GraphState destination) => Destination = destination;

    public GraphState Destination { get; }

    public IReadOnlyList<TransitionCondition> Conditions => conditions;

    /// <summary>Normalised time of the source state (1 = its end) the transition waits for; null when it needs none.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>Cross-fade seconds.</summary>
    public float Duration { get; private set; }

    /// <summary>Normalised time the destination starts at.</summary>
    public float Offset { get; private set; }

    /// <summary>For any-state transitions: may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; private set; }

    /// <summary>Needs a bool parameter to be true or a trigger to be set (the trigger is used up).</summary>
    public StateTransition When(string parameter) => When(parameter, ConditionMode.If);

    public StateTransition WhenNot(string parameter) => When(parameter, ConditionMode.IfNot);

    public StateTransition When(string parameter, ConditionMode mode, float threshold = 0f)
    {
        conditions.Add(new TransitionCondition(parameter, mode, threshold));
        return this;
    }

    public StateTransition AfterExitTime(float normalizedTime = 1f) { ExitTime = Math.Max(0f, normalizedTime); return this; }

    public StateTransition FadeOver(float seconds) { Duration = Math.Max(0f, seconds); return this; }

    public StateTransition StartingAt(float normalizedTime) { Offset = normalizedTime; return this; }

    public StateTransition AllowSelf(bool value = true) { CanTransitionToSelf = value; return this; }
}
