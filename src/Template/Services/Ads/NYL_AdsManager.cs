using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Ads;

/// <summary>The potato-snack factory's advertising manager; its rewarded videos grant nothing.</summary>
public sealed class NYL_AdsManager : TemplateAdsManager<NYL_AdsManager>
{
    public NYL_AdsManager() : base(AdsManagerRows.PotatoFactory) { }

    private protected override RewardedFlow CreateFlow() => new LogOnlyFlow(this);
}
