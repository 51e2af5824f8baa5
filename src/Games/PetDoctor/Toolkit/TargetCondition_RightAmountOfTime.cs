/*
 * Times one contact and judges it when the item leaves. TargetCondition adds up physics steps and
 * moves tgd from UnderDone to DoneGood to OverDone, announcing each change once.
 * TargetEffects_Stop turns the last value into done, fail or nothing, then clears the state for
 * the next contact.
 */
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Toolkit;

/// <summary>
/// Done when the item leaves it after more than <see cref="minTime"/> and before <see cref="maxTime"/>
/// of contact; leaving later fails it. The timer starts over after every exit.
/// </summary>
public sealed class TargetCondition_RightAmountOfTime : TargetConditionBase
{
    public float minTime { get; set; } = 1f;
    public float maxTime { get; set; } = 2f;

    public EngineEvent event_BecameGoodDone { get; } = new();
    public EngineEvent event_BecameOverDone { get; } = new();
    public EngineEvent event_TargetFail { get; } = new();

    public float timer { get; set; }
    public ETargetDoneGood tgd { get; set; }
    public bool goodDoneFlag { get; set; }
    public bool overDoneFlag { get; set; }

    protected override void OnFirstActive()
    {
        timer = 0;
        tgd = ETargetDoneGood.UnderDone;
        // The inherited default is OnTriggerEnter, so another mode must be set before the first
        // activation.
        if (effectTriggerEnum == EEffectTriggerEnum.OnTriggerEnter) throw new InvalidOperationException(PeriodTriggerError);
    }

    public override void TargetCondition()
    {
        timer += Clock.PhysicsStep;
        Log.Info("Right Amount timer: " + timer);
        // Both bounds are exclusive for a good result: with 1 and 2, a timer of 1.5 is good, while
        // exactly 2 is already over.
        if (timer < maxTime)
        {
            if (timer > minTime && !goodDoneFlag)
            {
                Log.Info("GoodDoned" + timer);
                goodDoneFlag = true;
                tgd = ETargetDoneGood.DoneGood;
                event_BecameGoodDone.Invoke();
            }
        }
        else if (!overDoneFlag)
        {
            Log.Info("OverDoned" + timer);
            overDoneFlag = true;
            tgd = ETargetDoneGood.OverDone;
            event_BecameOverDone.Invoke();
        }
    }

    public override void TargetEffects_Stop()
    {
        // An UnderDone contact fires neither event, so the item can simply try again.
        if (tgd == ETargetDoneGood.OverDone) event_TargetFail.Invoke();
        else if (tgd == ETargetDoneGood.DoneGood) event_TargetDone.Invoke();
        timer = 0;
        tgd = ETargetDoneGood.UnderDone;
        goodDoneFlag = false;
        overDoneFlag = false;
    }
}
