using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Care;

/// <summary>
/// A tool that comes on screen and leaves by its animator ("Show", "Remove") and measures how long it
/// touches its target colliders: each physics step in contact reports the time since the last report.
/// </summary>
public abstract class ArrivingTool : Component, ITriggerReceiver2D
{
    public const float ArrivalWait = 0.5f;

    /// <summary>The time of the last contact report.</summary>
    public float time { get; set; }

    /// <summary>The last interval reported.</summary>
    public float timeToRegister { get; set; }

    public SceneObject? canvas { get; set; }

    protected override void OnFirstActive() => canvas = World.Find("Canvas");

    public void ShowOnScene() => StartRoutine(SetTriggerLater("Show"));

    public virtual void RemoveFromScene() => StartRoutine(SetTriggerLater("Remove"));

    protected virtual IEnumerator SetTriggerLater(string trigger)
    {
        yield return Wait.Seconds(ArrivalWait);
        EnableAnimator();
        GetComponent<StateAnimator>()?.SetTrigger(trigger);
    }

    public void EnableAnimator()
    {
        if (GetComponent<StateAnimator>() is { } animator) animator.Enabled = true;
    }

    public void DisableAnimator()
    {
        if (GetComponent<StateAnimator>() is { } animator) animator.Enabled = false;
    }

    protected abstract bool IsTarget(Collider2D other);

    protected virtual void ContactBegan(Collider2D other) { }

    protected abstract void Register(float interval);

    protected virtual void ContactEnded(Collider2D other) { }

    public void OnTriggerEntered(Collider2D other)
    {
        if (!IsTarget(other)) return;
        time = Clock.PhysicsTime;
        ContactBegan(other);
    }

    public void OnTriggerStaying(Collider2D other)
    {
        if (!IsTarget(other)) return;
        float now = Clock.PhysicsTime;
        timeToRegister = now - time;
        Register(timeToRegister);
        time = now;
    }

    public void OnTriggerExited(Collider2D other)
    {
        if (IsTarget(other)) ContactEnded(other);
    }
}
