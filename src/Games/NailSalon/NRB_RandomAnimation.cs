using Playroom.Engine;

namespace Playroom.Games.NailSalon;

/// <summary>On entering its state, picks one of four idle animations through the animator's "IdleIndex".</summary>
public sealed class NRB_RandomAnimation : StateBehaviour
{
    public const string IdleIndex = "IdleIndex";

    public override void OnStateEntered(StateAnimator animator, StateInfo state, int layer) => animator.SetInt(IdleIndex, Rng.Range(0, 4));
}
