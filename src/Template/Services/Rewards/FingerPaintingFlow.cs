using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Services.Rewards;

/// <summary>The finger painting's flow: a loaded video is shown, none brings the "Sorry" message; nothing is granted.</summary>
public sealed class FingerPaintingFlow(TemplateAdsManager manager) : SteppedRewardFlow(manager)
{
    public override void ShowAsked()
    {
        Log.Info("Show Video Reward");
        base.ShowAsked();
    }

    protected override void ReadyStep() => Manager.ShowVideo();

    protected override void NotReadyStep() => ShowSorry();

    protected override void VideoRewarded() { }
}
