using Playroom.Engine;
using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Ads;

/// <summary>The dentist's advertising manager.</summary>
public sealed class ZKE_AdsManager : TemplateAdsManager<ZKE_AdsManager>
{
    static ZKE_AdsManager() => StaticState.Register(() => itemForUnlocking = null);

    public ZKE_AdsManager() : base(AdsManagerRows.Dentist) { }

    /// <summary>The locked tool or pop-up choice the pending video is for.</summary>
    public static SceneObject? itemForUnlocking;

    /// <summary>The dentist's purposes and unlock lists (ZKE_GlobalVariables), provided by the game.</summary>
    public static IDentistVideoGame? GlobalVariables { get; set; }

    public void ShowVideoReward(int ID) => ShowVideoReward();

    private protected override RewardedFlow CreateFlow() => new DentistFlow(this, () => GlobalVariables);
}
