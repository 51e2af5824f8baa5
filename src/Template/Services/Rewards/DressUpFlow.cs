/*
 * Decides what a rewarded video means in the dress-up game, using two static values on
 * Dress_AdsManager: isEvaluating selects the judges' evaluation, otherwise itemToUnlock is the
 * target. SteppedRewardFlow drives the steps: availability and show requests lead to the ready or
 * not-ready step, a reward to VideoRewarded, and a close to VideoRewardCanceled when the reward
 * mark is down. Each path that runs an evaluation lowers isEvaluating afterwards, so one request
 * is not evaluated twice.
 */
using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Services.Rewards;

/// <summary>
/// The dress-up game's flow: a video either improves the judges' evaluation or unlocks the pending
/// item; without a video (or without a reward) a pending evaluation runs without reward.
/// </summary>
public sealed class DressUpFlow(TemplateAdsManager manager, Func<IDressUpParticles?> particles) : SteppedRewardFlow(manager)
{
    public const string EvaluateScene = "Evaluate";
    public const string DressUpScene = "DressUp";

    /// <summary>
    /// Nothing needs clearing on a show request, because the base Grant already lowers the mark
    /// after VideoRewarded.
    /// </summary>
    protected override bool ClearsMarkOnShow => false;

    protected override void ReadyStep()
    {
        if (Scenes.ActiveName == EvaluateScene) SceneParts.On<IEvaluatePopUp>("Canvas")?.ShowEvaluatePopUp();
    }

    protected override void NotReadyStep()
    {
        if (Dress_AdsManager.isEvaluating) EvaluateWithoutReward();
        else ShowSorry();
    }

    protected override void VideoRewarded()
    {
        if (Dress_AdsManager.isEvaluating)
        {
            Log.Info("Evaluate with reward");
            SceneParts.On<IVideoEvaluation>("EvaluationController")?.EvaluateWithReward();
            // The base Grant lowers the reward mark too, so the close that follows still reaches
            // VideoRewardCanceled; this reset keeps it from running a second evaluation without
            // reward.
            Dress_AdsManager.isEvaluating = false;
            return;
        }
        Log.Info("Unlock item");
        // Raised before the click below, so code run by that click already sees it.
        if (Scenes.ActiveName == DressUpScene && particles() is { } logic) logic.playExtraParticles = true;
        var item = Dress_AdsManager.itemToUnlock;
        if (item.IsAlive())
        {
            SceneParts.SwitchOff(SceneParts.Child(item, 1));
            SceneParts.Click(item);
        }
        else Log.Warning("Rewarded video: no dress-up item was waiting for it");
        Dress_AdsManager.itemToUnlock = null;
    }

    protected override void VideoRewardCanceled()
    {
        // Closed runs this step before ClearPurpose, so isEvaluating can still be read here.
        if (Dress_AdsManager.isEvaluating) EvaluateWithoutReward();
    }

    public override void ClearPurpose()
    {
        Dress_AdsManager.itemToUnlock = null;
        Dress_AdsManager.isEvaluating = false;
    }

    private static void EvaluateWithoutReward()
    {
        SceneParts.On<IVideoEvaluation>("EvaluationController")?.EvaluateWithoutReward();
        Dress_AdsManager.isEvaluating = false;
    }
}
