using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// Gives its object's state animator a graph the first time the object is switched on, so a panel hidden at
/// start makes its animation (and pays for the first use of the animation code) only when it first shows.
/// </summary>
internal sealed class GraphWhenShown : Component
{
    /// <summary>Makes the graph; run once.</summary>
    public Func<StateGraph>? Make { get; set; }

    protected override void OnEnabled()
    {
        if (Make is not { } make) return;
        Make = null;
        if (GetComponent<StateAnimator>() is { Graph: null } animator) animator.Graph = make();
    }
}
