using Playroom.Engine;
using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Ads;

/// <summary>The 3D dress-up game's advertising manager.</summary>
public sealed class Dress_AdsManager : TemplateAdsManager<Dress_AdsManager>
{
    static Dress_AdsManager() => StaticState.Register(() => (isEvaluating, itemToUnlock) = (false, null));

    public Dress_AdsManager() : base(AdsManagerRows.DressUp) { }

    /// <summary>The pending video is for the judges' evaluation.</summary>
    public static bool isEvaluating;

    /// <summary>The locked item the pending video is for.</summary>
    public static SceneObject? itemToUnlock;

    /// <summary>The dress-up screen's particle flag, provided by the game.</summary>
    public static IDressUpParticles? DressUpLogic { get; set; }

    public void ShowInterstitial(int ID) => ShowInterstitial();

    public void IsVideoRewardAvailable(int ID) => IsVideoRewardAvailable();

    public void ShowVideoReward(int ID) => ShowVideoReward();

    private protected override RewardedFlow CreateFlow() => new DressUpFlow(this, () => DressUpLogic);
}
