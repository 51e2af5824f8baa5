using Playroom.Engine;

namespace Playroom.Games.DressUpJudging;

/// <summary>On the girl's idle state: picks one of her three idle moves each time the state is entered.</summary>
public sealed class IdleAnimationRandomizer : StateBehaviour
{
    public const string IdleIndex = "IdleIndex";

    public override void OnStateEntered(StateAnimator animator, StateInfo state, int layer)
    {
        animator.SetInt(IdleIndex, Rng.Range(0, 3));
        Log.Info("State randomized ");
    }
}
