using System.Collections;
using Playroom.Engine;

namespace Playroom.Template.Shell.Transitions;

/// <summary>
/// The curtain of the cake shop and the vehicle wash: an animation on the component's own object,
/// driven by the triggers "tOpen" (uncover) and "tClose" (cover), with a touch blocker found by name.
/// Every blocker change is its own timed routine, so several can be pending at once.
/// </summary>
public abstract class TriggerCurtainTransition : Component
{
    public const string OpenTrigger = "tOpen";
    public const string CloseTrigger = "tClose";

    private readonly string blockerName;

    protected TriggerCurtainTransition(string blockerName) => this.blockerName = blockerName;

    /// <summary>The full-screen touch blocker, found by name when first needed and again once its scene is gone.</summary>
    public CanvasGroup? BlockAll;

    protected StateAnimator? Curtain => GetComponent<StateAnimator>();

    protected void SetTrigger(string trigger) => Curtain?.SetTrigger(trigger);

    protected void ResetTrigger(string trigger) => Curtain?.ResetTrigger(trigger);

    /// <summary>Starts a routine that waits <paramref name="time"/> seconds of game time (at least one frame), then sets whether the blocker stops touches.</summary>
    protected void StartSetBlockAll(float time, bool blockRays) => StartRoutine(SetBlockAll(time, blockRays));

    private IEnumerator SetBlockAll(float time, bool blockRays)
    {
        if (!BlockAll.IsAlive()) BlockAll = World.Find(blockerName)?.GetComponent<CanvasGroup>();
        yield return time > 0 ? Wait.Seconds(time) : null;
        if (!BlockAll.IsAlive()) BlockAll = World.Find(blockerName)?.GetComponent<CanvasGroup>();
        if (BlockAll is not null) BlockAll.BlocksTouches = blockRays;
    }
}
