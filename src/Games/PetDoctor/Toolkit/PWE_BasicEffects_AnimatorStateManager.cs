/*
 * Adds or subtracts one by reading the animator's current "Counter" and writing it back, so no
 * separate count is kept that could drift from the animator.
 */
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Toolkit;

/// <summary>Steps an animator's integer "Counter" up or down.</summary>
public sealed class PWE_BasicEffects_AnimatorStateManager : Component
{
    public const string NoAnimatorError = "No animator is set on PWE_BasicEffects_AnimatorStateManager or attached to its object";

    public StateAnimator? anim { get; set; }

    protected override void OnFirstActive()
    {
        // An animator assigned beforehand wins; otherwise the one on this object is used, and
        // having neither throws.
        anim ??= GetComponent<StateAnimator>();
        if (anim is null) throw new InvalidOperationException(NoAnimatorError);
    }

    public void Effect_IncreaseStateCounter() => anim?.SetInt("Counter", anim.GetInt("Counter") + 1);

    public void Effect_DecreaseStateCounter() => anim?.SetInt("Counter", anim.GetInt("Counter") - 1);
}
