using Playroom.Engine;

namespace Playroom.Games.Dentist;

/// <summary>Animation graphs of the dentist's scene parts: each rests in a state that changes nothing until one of its states is played.</summary>
internal static class DentistGraphs
{
    public const string RestState = "Rest";

    public static StateGraph Make(params (string Name, Clip Clip)[] states)
    {
        var graph = new StateGraph();
        graph.BaseLayer.SetDefault(graph.AddState(RestState));
        foreach (var (name, clip) in states) graph.AddState(name, clip);
        return graph;
    }
}
