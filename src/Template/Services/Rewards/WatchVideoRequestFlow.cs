using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Services.Rewards;

/// <summary>
/// The flow of the games whose scenes answer the reward themselves: availability updates the game's
/// ready flag and, when the player asked, shows the video or reports the error; a reward sends
/// "FinishWatchingVideo" to the main camera's object.
/// </summary>
public sealed class WatchVideoRequestFlow(TemplateAdsManager manager, Func<IWatchVideoRequest?> flags) : RewardedFlow(manager)
{
    public override void AvailabilityAsked(bool loaded)
    {
        var game = flags();
        if (game is null) return;
        game.bWatchVideoReady = loaded;
        if (!game.bWatchVideoStart) return;
        if (loaded) Manager.ShowVideo();
        else SceneParts.SendToMainCamera("FinishWatchingVideoError", true);
    }

    protected override void Grant(AdRewardEventArgs reward)
    {
        SceneParts.SendToMainCamera("FinishWatchingVideo", true);
        LogReward(reward);
    }

    /// <summary>The request ends with its video, so a later availability check does not start one unasked.</summary>
    protected override void AfterClose() => ClearPurpose();

    public override void ClearPurpose()
    {
        if (flags() is { } game) game.bWatchVideoStart = false;
    }
}
