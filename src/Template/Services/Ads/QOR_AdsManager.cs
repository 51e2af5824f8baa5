using Playroom.Engine;
using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Ads;

/// <summary>The sea princess's advertising manager.</summary>
public sealed class QOR_AdsManager : TemplateAdsManager<QOR_AdsManager>
{
    static QOR_AdsManager() => StaticState.Register(() => itemToUnlock = null);

    public QOR_AdsManager() : base(AdsManagerRows.SeaPrincess) { }

    /// <summary>The locked item the pending video is for.</summary>
    public static SceneObject? itemToUnlock;

    /// <summary>The game's lock lists (QOR_GlobalVariables), provided by the game.</summary>
    public static ISeaPrincessLocks? GlobalVariables { get; set; }

    private protected override RewardedFlow CreateFlow() => new SeaPrincessFlow(this, () => GlobalVariables);
}
