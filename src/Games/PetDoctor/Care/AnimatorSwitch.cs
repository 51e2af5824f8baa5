using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Care;

/// <summary>Animation-event hooks that switch a tool's own animator off after it arrives (so the finger can move it) and on again.</summary>
public sealed class AnimatorSwitch : Component
{
    public void DisableAnimator()
    {
        if (GetComponent<StateAnimator>() is { } animator) animator.Enabled = false;
    }

    public void EnableAnimator()
    {
        if (GetComponent<StateAnimator>() is { } animator) animator.Enabled = true;
    }
}
