using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Services.Rewards;

/// <summary>
/// The iced drink's flow: availability updates the ready flag and the scene's watch-video buttons,
/// and plays the video the bank asked for (or reports it unavailable); a reward goes to the bank.
/// </summary>
public sealed class IcedDrinkFlow(TemplateAdsManager manager, Func<IVideoBank?> bank) : RewardedFlow(manager)
{
    public override void AvailabilityAsked(bool loaded)
    {
        BXA_AdsManager.bVideoRewardReady = loaded;
        if (loaded && BXA_AdsManager.bPlayVideoReward) Manager.ShowVideo();
        SceneParts.SendToMainCamera("SetWatchVideoButtons");
        if (!loaded && BXA_AdsManager.bPlayVideoReward) bank()?.FinishWatchingVideoError();
    }

    protected override void Grant(AdRewardEventArgs reward)
    {
        bank()?.FinishWatchingVideo();
        LogReward(reward);
    }

    /// <summary>The bank's request ends with its video, so a later availability check does not play one unasked.</summary>
    protected override void AfterClose() => ClearPurpose();

    public override void ClearPurpose() => BXA_AdsManager.bPlayVideoReward = false;
}
