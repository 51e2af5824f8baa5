namespace Playroom.Engine;

/// <summary>One test of a transition: a parameter compared with a threshold.</summary>
public sealed record TransitionCondition(string Parameter, ConditionMode Mode, float Threshold = 0f);
