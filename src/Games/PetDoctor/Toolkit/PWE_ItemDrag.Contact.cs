/*
 * Runs the contact side of a dragged item. A trigger entering makes the spot current and either
 * works it once or starts a loop that works it repeatedly; leaving the spot or its done event
 * disconnects it and ends the loop. Counted spots add to targetsDone, and when that equals
 * targetsToBeDone the item shuts down and fires itemDone after a delay. The loops depend on
 * onTargetPlace, which must be set before they start.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Toolkit;

public sealed partial class PWE_ItemDrag
{
    public const float DoneDelay = 1f;

    public void OnTriggerEntered(Collider2D other)
    {
        if (!TargetHit(other) || currentTarget is not { } target) return;
        switch (target.effectTriggerEnum)
        {
            case EEffectTriggerEnum.OnTriggerEnter:
                target.TargetCondition();
                break;
            case EEffectTriggerEnum.OnTriggerStay:
                onTargetPlace = true;
                StopLastRoutine();
                contactRoutine = StartRoutine(CTriggerStay(target));
                break;
            case EEffectTriggerEnum.OnRub:
                Log.Info("OnRub switch");
                onTargetPlace = true;
                StopLastRoutine();
                contactRoutine = StartRoutine(CRub(target));
                break;
            default:
                Log.Info("EffectTriggerEnum type not handeled");
                break;
        }
    }

    public void OnTriggerExited(Collider2D other)
    {
        // Only the latest spot's exit counts: after entering A and then B, leaving A is ignored
        // because currentTargetIndex points at B.
        if (targets.Count == 0 || currentTargetIndex >= targets.Count || targets[currentTargetIndex] != other || currentTarget is null) return;
        currentTarget.TargetEffects_Stop();
        DisconnectFromTarget();
    }

    /// <summary>Whether the collider is one of the targets; if so it becomes the current target.</summary>
    public bool TargetHit(Collider2D other)
    {
        int index = targets.IndexOf(other);
        if (index < 0) return false;
        currentTargetIndex = index;
        currentTarget = other.SceneObject.GetComponent<TargetConditionBase>() ?? throw new InvalidOperationException(MissingConditionError);
        // Removing before adding keeps one subscription when the same spot is entered again, so
        // one done event is not counted twice.
        currentTarget.event_TargetDone.RemoveListener(TargetDone);
        currentTarget.event_TargetDone.AddListener(TargetDone);
        return true;
    }

    public IEnumerator CTriggerStay(TargetConditionBase target)
    {
        // TargetCondition may finish the spot and so call DisconnectFromTarget from inside this
        // loop; the cleared flag then ends it.
        while (onTargetPlace)
        {
            target.TargetCondition();
            Log.Info("TriggerStay: " + target.SceneObject.Name);
            yield return Wait.PhysicsStep;
        }
        yield return null;
    }

    public IEnumerator CRub(TargetConditionBase target)
    {
        while (onTargetPlace)
        {
            currentPointerPos = PointerScreen();
            // Squared distance in screen units: a move of 1 gives 1 and rubs, a move of 0.5 gives
            // 0.25 and does not. A resting finger therefore makes no progress.
            if (Vector3.DistanceSquared(currentPointerPos, lastFramePointerPos) > 0.5f)
            {
                target.TargetCondition();
                Log.Info("Rubbing: " + target.SceneObject.Name);
            }
            lastFramePointerPos = currentPointerPos;
            yield return Wait.Seconds(RubPeriod);
        }
    }

    public void DisconnectFromTarget()
    {
        if (currentTarget is null) return;
        Log.Info("DisconnectFromTarget");
        onTargetPlace = false;
        StopLastRoutine();
        currentTarget.event_TargetDone.RemoveListener(TargetDone);
        currentTarget = null;
    }

    /// <summary>Listener of the current target's done event.</summary>
    public void TargetDone()
    {
        Log.Info("Target done");
        // Read countTarget before disconnecting, since that clears currentTarget.
        if (currentTarget is { countTarget: true }) targetsDone++;
        DisconnectFromTarget();
        if (targetsDone == targetsToBeDone) ItemDone();
    }

    public void DecreseTargetsToBeDone()
    {
        targetsToBeDone--;
        // Lowering the goal can finish the item without another contact: with 2 done, going from 3
        // to 2 completes it here.
        if (targetsToBeDone == targetsDone) ItemDone();
    }

    public void ItemDone()
    {
        Log.Info("Item is done: " + SceneObject.Name);
        if (GetComponent<Collider2D>() is { } collider) collider.Enabled = false;
        if (GetComponent<Body2D>() is { } body) body.Simulated = false;
        isDraggable = false;
        // With isDraggable now false, OnDragEnd returns early, so the way home has to start here
        // and not when the finger lifts.
        if (backToStartPosition) BackToStartPosition();
        StartRoutine(CItemDone());
    }

    public IEnumerator CItemDone()
    {
        yield return Wait.Seconds(DoneDelay);
        itemDone.Invoke();
    }
}
