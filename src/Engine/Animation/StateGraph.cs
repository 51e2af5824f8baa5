namespace Playroom.Engine;

/// <summary>
/// The states, transitions and parameters a <see cref="StateAnimator"/> runs, written in code next to
/// the scene that uses it. One graph can drive many animators; each keeps its own parameter values.
/// <code>
/// var graph = new StateGraph().AddTrigger("tOpen").AddTrigger("tClose");
/// var hidden = graph.AddState("Hidden");
/// var open = graph.AddState("Open", arriveClip);
/// hidden.To(open).When("tOpen");
/// </code>
/// </summary>
public sealed class StateGraph
{
    private readonly List<GraphParameter> parameters = new();
    private readonly List<GraphLayer> layers = new() { new GraphLayer("Base Layer", 1f) };

    public IReadOnlyList<GraphParameter> Parameters => parameters;

    public IReadOnlyList<GraphLayer> Layers => layers;

    public GraphLayer BaseLayer => layers[0];

    public StateGraph AddBool(string name, bool defaultValue = false) => AddParameter(name, ParameterKind.Bool, defaultValue ? 1f : 0f);

    public StateGraph AddInt(string name, int defaultValue = 0) => AddParameter(name, ParameterKind.Int, defaultValue);

    public StateGraph AddFloat(string name, float defaultValue = 0f) => AddParameter(name, ParameterKind.Float, defaultValue);

    public StateGraph AddTrigger(string name) => AddParameter(name, ParameterKind.Trigger, 0f);

    public GraphLayer AddLayer(string name, float weight = 1f)
    {
        var layer = new GraphLayer(name, weight);
        layers.Add(layer);
        return layer;
    }

    /// <summary>Adds a state to the base layer.</summary>
    public GraphState AddState(string name, Clip? clip = null) => BaseLayer.AddState(name, clip);

    /// <summary>An any-state transition on the base layer.</summary>
    public StateTransition FromAnyState(GraphState destination) => BaseLayer.FromAnyState(destination);

    private StateGraph AddParameter(string name, ParameterKind kind, float value)
    {
        if (parameters.Any(p => p.Name == name)) throw new ArgumentException($"The graph already has a parameter '{name}'.", nameof(name));
        parameters.Add(new GraphParameter(name, kind, value));
        return this;
    }
}
