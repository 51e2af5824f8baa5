using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Toolkit;

/// <summary>
/// A target spot of a dragged item (on an object with a trigger collider): each step of the item's
/// contact asks <see cref="TargetCondition"/> whether the spot is done; when it is, it fires
/// <see cref="event_TargetDone"/>, which the item in contact listens to.
/// </summary>
public abstract class TargetConditionBase : Component
{
    public const string PeriodTriggerError = "effectTriggerEnum should be set OnTriggerStay or OnRub for this effect";

    /// <summary>Finishing this target counts toward the item's quota.</summary>
    public bool countTarget { get; set; } = true;

    public EEffectTriggerEnum effectTriggerEnum { get; set; } = EEffectTriggerEnum.OnTriggerEnter;

    public EngineEvent event_TargetDone { get; } = new();

    /// <summary>One evaluation step, called by the item in contact.</summary>
    public abstract void TargetCondition();

    /// <summary>The effect while the condition progresses.</summary>
    public virtual void TargetEffects_Start() => Log.Info("TargetEffects_Start");

    /// <summary>The item's contact ended.</summary>
    public virtual void TargetEffects_Stop() => Log.Info("TargetEffects_Stop");

    protected void DisableOwnCollider()
    {
        if (GetComponent<Collider2D>() is { } collider) collider.Enabled = false;
    }
}
