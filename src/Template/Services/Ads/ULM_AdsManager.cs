/*
 * Ties the inherited advertising logic to one game through its settings row and its rewarded-video
 * flow.
 */
using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Ads;

/// <summary>The finger-painting game's advertising manager.</summary>
public sealed class ULM_AdsManager : TemplateAdsManager<ULM_AdsManager>
{
    public ULM_AdsManager() : base(AdsManagerRows.FingerPainting) { }

    /// <summary>
    /// Called by the base on first use of Flow, which then keeps the result.
    /// </summary>
    private protected override RewardedFlow CreateFlow() => new FingerPaintingFlow(this);
}
