using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Ads;

/// <summary>The room-tidying game's advertising manager.</summary>
public sealed class KLU_AdsManager : TemplateAdsManager<KLU_AdsManager>
{
    public KLU_AdsManager() : base(AdsManagerRows.RoomTidying) { }

    /// <summary>The game's video flags (KLU_GameData), provided by the game.</summary>
    public static IWatchVideoRequest? GameData { get; set; }

    public void ShowVideoReward(int ID) => ShowVideoReward();

    private protected override RewardedFlow CreateFlow() => new WatchVideoRequestFlow(this, () => GameData);
}
