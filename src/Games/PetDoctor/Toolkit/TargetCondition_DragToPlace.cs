/*
 * Fires event_TargetDone in each evaluation step without any timing, and overwrites a configured
 * trigger mode with OnTriggerEnter.
 */
namespace Playroom.Games.PetDoctor.Toolkit;

/// <summary>Done on the first contact.</summary>
public sealed class TargetCondition_DragToPlace : TargetConditionBase
{
    protected override void OnFirstActive() => effectTriggerEnum = EEffectTriggerEnum.OnTriggerEnter;

    public override void TargetCondition() => event_TargetDone.Invoke();
}
