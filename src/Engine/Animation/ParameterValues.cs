/*
 * Keeps each parameter as its declared kind plus a float, with bools and triggers stored as 0 or
 * 1, so one comparison path serves all kinds. Reset fills the table from the graph, and Set
 * changes values but cannot add names. Layers test conditions with Holds and, on taking a
 * transition, clear its triggers with ConsumeTriggers.
 */
namespace Playroom.Engine;

/// <summary>One animator's parameter values. A name the graph does not declare, or of another kind, logs one line and changes nothing.</summary>
internal sealed class ParameterValues
{
    private readonly Dictionary<string, (ParameterKind Kind, float Value)> values = new();
    private readonly string owner;

    public ParameterValues(string owner) => this.owner = owner;

    public void Reset(StateGraph? graph)
    {
        values.Clear();
        if (graph is null) return;
        foreach (var p in graph.Parameters) values[p.Name] = (p.Kind, p.DefaultValue);
    }

    public bool Has(string name) => values.ContainsKey(name);

    public float Get(string name, ParameterKind kind) => Find(name, kind, out var v) ? v.Value : 0f;

    public void Set(string name, ParameterKind kind, float value)
    {
        // Keeps the declared kind, so an Int written through the Float path stays an Int.
        if (Find(name, kind, out var slot)) values[name] = (slot.Kind, value);
    }

    /// <summary>True when every condition holds now.</summary>
    public bool Holds(IReadOnlyList<TransitionCondition> conditions)
    {
        // An empty list holds, which lets a transition with just an exit time go on. An undeclared
        // parameter fails its condition without logging, unlike Get and Set.
        foreach (var c in conditions)
        {
            if (!values.TryGetValue(c.Parameter, out var slot)) return false;
            float v = slot.Value;
            bool ok = c.Mode switch
            {
                ConditionMode.If => v != 0f,
                ConditionMode.IfNot => v == 0f,
                ConditionMode.Greater => v > c.Threshold,
                ConditionMode.Less => v < c.Threshold,
                ConditionMode.Equals => v == c.Threshold,
                _ => v != c.Threshold,
            };
            if (!ok) return false;
        }
        return true;
    }

    /// <summary>Clears the triggers a taken transition tested.</summary>
    public void ConsumeTriggers(IReadOnlyList<TransitionCondition> conditions)
    {
        // Bools and numbers keep their values. A cleared trigger is gone for layers that finish
        // their step later, since they share this table.
        foreach (var c in conditions)
            if (values.TryGetValue(c.Parameter, out var slot) && slot.Kind == ParameterKind.Trigger) values[c.Parameter] = (slot.Kind, 0f);
    }

    private bool Find(string name, ParameterKind kind, out (ParameterKind Kind, float Value) slot)
    {
        if (!values.TryGetValue(name, out slot))
        {
            Log.Warning($"StateAnimator on '{owner}': parameter '{name}' does not exist.");
            return false;
        }
        // A Float request also accepts an Int parameter, but an Int request on a Float is refused.
        bool compatible = slot.Kind == kind || (kind == ParameterKind.Float && slot.Kind == ParameterKind.Int);
        if (!compatible) Log.Warning($"StateAnimator on '{owner}': parameter '{name}' is a {slot.Kind}, not a {kind}.");
        return compatible;
    }
}
