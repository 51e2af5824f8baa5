namespace Playroom.Engine;

/// <summary>Code attached to a graph state, called each time an animator enters that state. One instance serves every animator of the graph.</summary>
public abstract class StateBehaviour
{
    public abstract void OnStateEntered(StateAnimator animator, StateInfo state, int layer);
}
