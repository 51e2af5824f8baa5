namespace Playroom.Engine;

/// <summary>
/// Ready graphs for pop-up panels: "Closed" (the default, showing nothing) → "Opening" (the arrive
/// clip, which then holds its pose) ⇄ "Closing" (the depart clip).
/// </summary>
public static class PopUpGraphs
{
    public const string Closed = "Closed";
    public const string Opening = "Opening";
    public const string Closing = "Closing";

    /// <summary>Opens on trigger <paramref name="open"/> and closes on trigger <paramref name="close"/>.</summary>
    public static StateGraph Triggered(Clip arrive, Clip depart, string open = "tOpen", string close = "tClose")
    {
        var graph = new StateGraph().AddTrigger(open).AddTrigger(close);
        var (closed, opening, closing) = States(graph, arrive, depart);
        closed.To(opening).When(open);
        closing.To(opening).When(open);
        opening.To(closing).When(close);
        return graph;
    }

    /// <summary>Open while the bool <paramref name="flag"/> is true.</summary>
    public static StateGraph Flag(Clip arrive, Clip depart, string flag = "IsOpen")
    {
        var graph = new StateGraph().AddBool(flag);
        var (closed, opening, closing) = States(graph, arrive, depart);
        closed.To(opening).When(flag);
        closing.To(opening).When(flag);
        opening.To(closing).WhenNot(flag);
        return graph;
    }

    private static (GraphState, GraphState, GraphState) States(StateGraph graph, Clip arrive, Clip depart) =>
        (graph.AddState(Closed), graph.AddState(Opening, arrive), graph.AddState(Closing, depart));
}
