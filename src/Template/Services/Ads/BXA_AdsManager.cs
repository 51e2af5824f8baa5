using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Ads;

/// <summary>The iced-drink game's advertising manager.</summary>
public sealed class BXA_AdsManager : TemplateAdsManager<BXA_AdsManager>
{
    static BXA_AdsManager() => Playroom.Engine.StaticState.Register(() => (bPlayVideoReward, bVideoRewardReady) = (false, false));

    public BXA_AdsManager() : base(AdsManagerRows.IcedDrink) { }

    /// <summary>The bank asked for a video to be played.</summary>
    public static bool bPlayVideoReward;

    /// <summary>The last availability answer.</summary>
    public static bool bVideoRewardReady;

    public void ShowVideoReward(int ID) => ShowVideoReward();

    private protected override RewardedFlow CreateFlow() => new IcedDrinkFlow(this, () => SceneParts.InGame<IVideoBank>(Game));
}
