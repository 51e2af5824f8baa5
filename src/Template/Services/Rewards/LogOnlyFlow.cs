using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Services.Rewards;

/// <summary>A flow that grants nothing: the reward is only logged.</summary>
public sealed class LogOnlyFlow(TemplateAdsManager manager) : RewardedFlow(manager)
{
    protected override void Grant(AdRewardEventArgs reward) => LogReward(reward);
}
