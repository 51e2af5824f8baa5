/*
 * Passes animation clip events on to particle systems, to the animator's speed or, by method name,
 * to the controller on the main camera's object.
 */
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>Relays the factory clips' events: particles on the object, messages to the step's controller, and the animator's speed.</summary>
public sealed class NYL_AnimationEvents : Component
{
    public StateAnimator? anim;

    public void StartParticles() => GetComponentInChildren<ParticleSystem>()?.Play();

    public void ShovelHitGroundAnimation()
    {
        // The particles must sit on the second child; with fewer than two children nothing plays.
        if (Transform.ChildCount > 1) Transform.GetChild(1).SceneObject.GetComponent<ParticleSystem>()?.Play();
    }

    public void SpiceOnChipsAnimation(int ind) => ToController("SpiceOnChipsAnimation", ind);

    public void ChangeTaskAnimation() => ToController("ChangeTask");

    public void BagInPositionAnimation() => ToController("BagInPositionAnimation");

    public void BagFullAnimation(int ind) => ToController("BagFullAnimation", ind);

    public void SetAnimSpeed(float animSpeed)
    {
        anim ??= GetComponent<StateAnimator>();
        if (anim is not null) anim.Speed = animSpeed;
    }

    private static void ToController(string message, object? argument = null)
    {
        // The controller needs a method of exactly this name; without a main camera the message is
        // dropped.
        var target = Camera.Main?.SceneObject;
        if (target is null) return;
        // An index of 0 is boxed and so not null, and still travels with its message.
        if (argument is null) target.SendMessage(message, MessageMode.RequireReceiver);
        else target.SendMessage(message, argument, MessageMode.RequireReceiver);
    }
}
