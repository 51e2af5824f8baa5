using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Services.Rewards;

/// <summary>
/// The flow split into a ready step, a not-ready step (also run when the video fails to load), a
/// grant and a cancel step on a close that brought no reward, with the reward mark that tells them apart.
/// </summary>
public abstract class SteppedRewardFlow(TemplateAdsManager manager) : RewardedFlow(manager)
{
    public const string SorryTitle = "Sorry";
    public const string UnavailableText = "Video is currently unavailable, please try again later";

    /// <summary>A reward has arrived for the current video.</summary>
    public bool rewardPlayer { get; protected set; }

    /// <summary>Whether a request to show clears the reward mark first.</summary>
    protected virtual bool ClearsMarkOnShow => true;

    /// <summary>Whether the grant clears the reward mark when it ends.</summary>
    protected virtual bool ClearsMarkAfterGrant => true;

    public override void AvailabilityAsked(bool loaded)
    {
        Log.Info("Is video reward available?");
        Log.Info("isVideoAvailable");
        if (loaded)
        {
            Log.Info("Video reward is available!");
            VideoRewardIsReady();
        }
        else
        {
            Log.Info("Video reward is not available!");
            VideoRewardNotReady();
        }
    }

    public override void ShowAsked()
    {
        if (ClearsMarkOnShow) rewardPlayer = false;
        if (Manager.IsVideoLoaded) Manager.ShowVideo();
        else VideoRewardNotReady();
    }

    public override void VideoFailedToLoad() => VideoRewardNotReady();

    public void VideoRewardIsReady()
    {
        Log.Info("VIDEO IS READY");
        ReadyStep();
    }

    public void VideoRewardNotReady()
    {
        Log.Info("VIDEO IS NOT READY");
        NotReadyStep();
    }

    protected sealed override void Grant(AdRewardEventArgs reward)
    {
        LogReward(reward);
        rewardPlayer = true;
        Log.Info("REWARDED ");
        VideoRewarded();
        if (ClearsMarkAfterGrant) rewardPlayer = false;
    }

    protected sealed override void AfterClose()
    {
        if (!rewardPlayer) VideoRewardCanceled();
    }

    protected abstract void ReadyStep();

    protected abstract void NotReadyStep();

    /// <summary>The grant step, after the event's log line and "REWARDED ".</summary>
    protected abstract void VideoRewarded();

    protected virtual void VideoRewardCanceled() { }

    /// <summary>The game's message pop-up, through the menu manager on "Canvas".</summary>
    protected static void ShowSorry(string text = UnavailableText) =>
        SceneParts.On<IVideoPopUps>("Canvas")?.ShowMessage(SorryTitle, text);
}
