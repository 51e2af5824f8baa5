using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Ads;

/// <summary>The burger game's advertising manager.</summary>
public sealed class YMO_AdsManager : TemplateAdsManager<YMO_AdsManager>
{
    public YMO_AdsManager() : base(AdsManagerRows.BurgerCounter) { }

    /// <summary>The burger game's state the grants change, provided by the game.</summary>
    public static IBurgerVideoGame? BurgerGame { get; set; }

    public void ShowVideoReward(int ID) => ShowVideoReward();

    private protected override RewardedFlow CreateFlow() => new BurgerFlow(this, () => BurgerGame);
}
