using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Services.Rewards;

/// <summary>
/// One game's rewarded-video flow: how its manager answers the availability question and a request to
/// show, what a reward grants and what a close does. The purpose a game recorded for a video that
/// closed without a reward is cleared, so a later video cannot grant it.
/// </summary>
public abstract class RewardedFlow(TemplateAdsManager manager)
{
    private bool rewardArrived;

    protected TemplateAdsManager Manager { get; } = manager;

    protected string? Game => Manager.Game;

    public virtual void AvailabilityAsked(bool loaded) { }

    public virtual void ShowAsked()
    {
        if (Manager.IsVideoLoaded) Manager.ShowVideo();
    }

    public virtual void VideoLoaded() { }

    public virtual void VideoFailedToLoad() { }

    public void Reward(AdRewardEventArgs reward)
    {
        rewardArrived = true;
        Grant(reward);
    }

    public void Closed()
    {
        AfterClose();
        if (!rewardArrived) ClearPurpose();
        rewardArrived = false;
    }

    /// <summary>The grant, with the event's log line where the game writes it.</summary>
    protected abstract void Grant(AdRewardEventArgs reward);

    protected virtual void AfterClose() { }

    /// <summary>Forgets what the pending video was for.</summary>
    public virtual void ClearPurpose() { }

    protected static void LogReward(AdRewardEventArgs reward) => TemplateAdsManager.LogReward(reward);
}
