using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Ads;

/// <summary>The cake game's advertising manager.</summary>
public sealed class VSK_AdsManager : TemplateAdsManager<VSK_AdsManager>
{
    public VSK_AdsManager() : base(AdsManagerRows.CakeShop) { }

    /// <summary>The last availability answer; the cooking scenes enable their watch-video buttons by it.</summary>
    public bool bVideoRewardReady { get; set; }

    private protected override RewardedFlow CreateFlow() => new CakeShopFlow(this, () => SceneParts.InGame<IVideoBank>(Game));
}
