namespace Playroom.Engine;

/// <summary>
/// One layer of a state graph: its own states, default state and any-state transitions. Higher layers
/// are applied over lower ones with their weight.
/// </summary>
public sealed class GraphLayer
{
    private readonly List<GraphState> states = new();
    private readonly List<StateTransition> anyState = new();

    internal GraphLayer(string name, float weight)
    {
        Name = name;
        Weight = weight;
    }

    public string Name { get; }

    public float Weight { get; set; }

    public IReadOnlyList<GraphState> States => states;

    /// <summary>The state entered when an animator is enabled: the first added unless set.</summary>
    public GraphState? DefaultState { get; private set; }

    public IReadOnlyList<StateTransition> AnyStateTransitions => anyState;

    public GraphState AddState(string name, Clip? clip = null)
    {
        if (Find(name) is not null) throw new ArgumentException($"Layer '{Name}' already has a state '{name}'.", nameof(name));
        var state = new GraphState(name, clip);
        states.Add(state);
        DefaultState ??= state;
        return state;
    }

    public GraphLayer SetDefault(GraphState state)
    {
        DefaultState = state;
        return this;
    }

    /// <summary>A transition checked whatever state the layer is in (before the state's own).</summary>
    public StateTransition FromAnyState(GraphState destination)
    {
        var transition = new StateTransition(destination);
        anyState.Add(transition);
        return transition;
    }

    public GraphState? Find(string name) => states.Find(s => s.Name == name);
}
