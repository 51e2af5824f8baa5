using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.PetDoctor.Care;

/// <summary>
/// Animation-event hooks that switch a tool's own animator off after it arrives (so the finger can move it) and on
/// again. Where a tool arrives is its home: the kit sends it back there, also before it was ever held.
/// </summary>
public sealed class AnimatorSwitch : Component
{
    public void DisableAnimator()
    {
        if (GetComponent<StateAnimator>() is { } animator) animator.Enabled = false;
        if (GetComponent<ItemDragScript>() is { } drag) drag.StartPosition = Transform.LocalPosition;
    }

    public void EnableAnimator()
    {
        if (GetComponent<StateAnimator>() is { } animator) animator.Enabled = true;
    }
}
