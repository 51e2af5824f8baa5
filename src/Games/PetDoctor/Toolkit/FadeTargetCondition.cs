/*
 * Moves an image's alpha one step per TargetCondition call, with the subclass choosing the way
 * through Direction. Once the limit is met it latches, switches off its collider and fires
 * event_TargetDone, which a dragged item listens to.
 */
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Toolkit;

/// <summary>A target whose image fades by <see cref="fadeAmount"/> thousandths a step until it reaches its limit, then latches done.</summary>
public abstract class FadeTargetCondition : TargetConditionBase
{
    public const string MissingImageError = "Image component is missing!";

    /// <summary>Alpha change per step, in thousandths.</summary>
    public float fadeAmount { get; set; } = 20f;

    public Image? targetImage { get; set; }

    public bool targetDone { get; set; }

    /// <summary>
    /// The sign picks the limit, above 0 meaning alpha 1 and otherwise alpha 0; the size scales the
    /// step.
    /// </summary>
    protected abstract float Direction { get; }

    protected override void OnFirstActive()
    {
        targetImage = GetComponent<Image>();
        if (targetImage is null) throw new InvalidOperationException(MissingImageError);
    }

    public override void TargetCondition()
    {
        if (targetDone || targetImage is null) return;
        float alpha = targetImage.Alpha;
        bool atLimit = Direction > 0 ? alpha >= 1f : alpha <= 0f;
        if (!atLimit)
        {
            // The default 20 gives 0.02 a call, so a full fade takes about 50 calls, and a further
            // call latches done.
            targetImage.Alpha = alpha + Direction * fadeAmount / 1000f;
            return;
        }
        Log.Info("Aplha limit reached: " + alpha);
        targetDone = true;
        DisableOwnCollider();
        event_TargetDone.Invoke();
    }

    public override void TargetEffects_Start() => Log.Info("TargetEffects_Start");

    public override void TargetEffects_Stop() => Log.Info("TargetEffects_Stop");
}
