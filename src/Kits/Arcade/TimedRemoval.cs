/*
 * Starts the countdown to its object's destruction when the component first becomes active. The
 * row picks one of three paths: two hand the destruction to the engine at once, while the third
 * leaves it to the end of a routine. RemoveAfterTime serves both clip-playing paths and checks the
 * row again to know whether it must also destroy the object.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>Removes its object after a time, with a closing clip and a parting effect as its game's row says.</summary>
public abstract class TimedRemoval : Component
{
    protected TimedRemoval(ArcadeRow row)
    {
        Row = row;
        removeAfterTime = row.RemoveAfterTime;
    }

    public ArcadeRow Row { get; }

    public float removeAfterTime;
    public Clip? removeAnimation;
    public bool keepBetweenScenes;
    public ObjectTemplate? removeEffect;

    protected override void OnFirstActive()
    {
        switch (Row.Removal)
        {
            case RemovalKind.ScheduledWithClipLeadIn:
                World.Destroy(SceneObject, removeAfterTime);
                if (removeAnimation is not null)
                {
                    AddClipWhenMissing();
                    // With 10 seconds and a 2 second clip, play starts at 8. A clip longer than
                    // the whole time gives a negative delay, so it starts at once and is cut
                    // short.
                    StartRoutine(RemoveAfterTime(removeAfterTime - removeAnimation.Length));
                }
                if (keepBetweenScenes) World.KeepAcrossScenes(SceneObject);
                break;
            case RemovalKind.RoutineWithClipAndEffect:
                if (removeAnimation is not null)
                {
                    AddClipWhenMissing();
                    // Shortens the public field itself, so that wait plus clip equals the
                    // configured time: 10 becomes 8, then the clip takes 2.
                    removeAfterTime -= removeAnimation.Length;
                }
                StartRoutine(RemoveAfterTime(removeAfterTime));
                break;
            default:
                World.Destroy(SceneObject, removeAfterTime);
                break;
        }
    }

    public IEnumerator RemoveAfterTime(float delay)
    {
        if (delay > 0f) yield return Wait.Seconds(delay);
        var player = removeAnimation is null ? null : GetComponent<ClipPlayer>();
        player?.Play(removeAnimation!.Name);
        // On the scheduled path destruction is already pending, so the routine stops after
        // starting the clip.
        if (Row.Removal != RemovalKind.RoutineWithClipAndEffect) yield break;
        if (player is not null) yield return Wait.Seconds(removeAnimation!.Length);
        if (removeEffect is not null) World.Copy(removeEffect, null, Transform.Position, System.Numerics.Quaternion.Identity);
        World.Destroy(SceneObject);
    }

    private void AddClipWhenMissing()
    {
        var player = GetOrAddComponent<ClipPlayer>();
        // Playback looks the clip up by name, so it is registered first unless that name is
        // already present.
        if (player[removeAnimation!.Name] is null) player.AddClip(removeAnimation);
    }
}
