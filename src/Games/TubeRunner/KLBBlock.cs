/*
 * Looks up its tagged helper objects when first active, then waits for a trigger contact from an
 * object with the wanted tag. That contact sends the configured messages in list order, then
 * handles the effect, the removal and the sound.
 */
using Playroom.Engine;

namespace Playroom.Games.TubeRunner;

/// <summary>
/// A block on a wall of a section: on its first contact with the runner it sends its touch functions,
/// leaves a pickup effect, may go, and plays its sound.
/// </summary>
public sealed class KLBBlock : Component, ITriggerReceiver3D
{
    public string touchTargetTag = "Player";
    public List<TouchFunction> touchFunctions = new();
    public ObjectTemplate? pickupEffect;
    public bool destroyOnTouch;
    public AudioClip? soundPickup;
    public string soundSourceTag = "GameController";
    public bool isTouched;
    public SceneObject? gameController;
    public SceneObject? soundSource;

    protected override void OnFirstActive()
    {
        gameController = World.FindWithTag("GameController");
        soundSource = World.FindWithTag(soundSourceTag);
    }

    public void OnTriggerEntered(Collider3D other)
    {
        if (isTouched || other.SceneObject.Tag != touchTargetTag) return;
        // Set before any message goes out, so a further contact does nothing even if the block
        // stays in the scene.
        isTouched = true;
        foreach (var function in touchFunctions)
        {
            if (string.IsNullOrEmpty(function.functionName)) continue;
            // The toucher receives this block's Transform as the argument; functionParameter goes
            // only to targets found by tag.
            if (function.targetTag == TouchFunction.TouchTarget) other.SceneObject.SendMessage(function.functionName, Transform);
            else if (!string.IsNullOrEmpty(function.targetTag))
                World.FindWithTag(function.targetTag)?.SendMessage(function.functionName, function.functionParameter);
        }
        if (pickupEffect is not null) World.Copy(pickupEffect, null, Transform.Position, System.Numerics.Quaternion.Identity);
        if (destroyOnTouch) World.Destroy(SceneObject);
        // The sound plays on a separate object, so it does not depend on the block, which may just
        // have been destroyed.
        if (soundPickup is not null && soundSource.IsAlive() && soundSource!.GetComponent<SoundPlayer>() is { } player) player.PlayOneShot(soundPickup);
    }
}
