using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Ads;

/// <summary>The nail salon's advertising manager; it also initialises the engine's own advertising package.</summary>
public sealed class NRB_AdsManager : TemplateAdsManager<NRB_AdsManager>
{
    public NRB_AdsManager() : base(AdsManagerRows.NailSalon) { }

    /// <summary>The salon's pending item and lock lists (NRB_GlobalVariables), provided by the game.</summary>
    public static INailSalonLocks? GlobalVariables { get; set; }

    public void ShowInterstitial(int ID) => ShowInterstitial();

    public void IsVideoRewardAvailable(int ID) => IsVideoRewardAvailable();

    public void ShowVideoReward(int ID) => ShowVideoReward();

    private protected override RewardedFlow CreateFlow() => new NailSalonFlow(this, () => GlobalVariables);
}
