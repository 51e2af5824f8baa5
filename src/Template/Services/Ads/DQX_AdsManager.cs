using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Ads;

/// <summary>The vehicle wash's advertising manager.</summary>
public sealed class DQX_AdsManager : TemplateAdsManager<DQX_AdsManager>
{
    public DQX_AdsManager() : base(AdsManagerRows.VehicleWash) { }

    /// <summary>The game's video flags (DQX_GameData), provided by the game.</summary>
    public static IWatchVideoRequest? GameData { get; set; }

    public void ShowVideoReward(int ID) => ShowVideoReward();

    private protected override RewardedFlow CreateFlow() => new WatchVideoRequestFlow(this, () => GameData);
}
