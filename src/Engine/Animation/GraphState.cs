namespace Playroom.Engine;

/// <summary>A state of a graph layer: the clip it plays, its speed and tag, the transitions out of it and its behaviours.</summary>
public sealed class GraphState
{
    private readonly List<StateTransition> transitions = new();
    private readonly List<StateBehaviour> behaviours = new();

    internal GraphState(string name, Clip? clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    /// <summary>What the state shows; a state without a clip changes nothing and lasts one second.</summary>
    public Clip? Clip { get; }

    public float Speed { get; private set; } = 1f;

    public string Tag { get; private set; } = "";

    /// <summary>Seconds of one run of the state at speed 1.</summary>
    public float Length => Clip is { Length: > 0f } clip ? clip.Length : 1f;

    public bool Looping => Clip?.Looping ?? false;

    public IReadOnlyList<StateTransition> Transitions => transitions;

    public IReadOnlyList<StateBehaviour> Behaviours => behaviours;

    public GraphState WithSpeed(float speed) { Speed = speed; return this; }

    public GraphState WithTag(string tag) { Tag = tag; return this; }

    /// <summary>Adds a transition to <paramref name="destination"/>; its conditions are chained on the result.</summary>
    public StateTransition To(GraphState destination)
    {
        var transition = new StateTransition(destination);
        transitions.Add(transition);
        return transition;
    }

    public GraphState AddBehaviour(StateBehaviour behaviour)
    {
        behaviours.Add(behaviour);
        return this;
    }
}
