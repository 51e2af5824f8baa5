using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Ads;

/// <summary>The pet doctor's advertising manager.</summary>
public sealed class AdsManager : TemplateAdsManager<AdsManager>
{
    static AdsManager() => Playroom.Engine.StaticState.Register(() => (unlockID, itemToUnlock) = (0, null));

    public AdsManager() : base(AdsManagerRows.PetDoctor) { }

    /// <summary>The lock number of the choice the pending video is for.</summary>
    public static int unlockID;

    /// <summary>The choice the pending video is for.</summary>
    public static IVideoLockedChoice? itemToUnlock;

    /// <summary>The pet doctor's unlock list, provided by the game.</summary>
    public static IPetDoctorUnlockables? Unlockables { get; set; }

    public void ShowVideoReward(int ID) => ShowVideoReward();

    private protected override RewardedFlow CreateFlow() => new PetDoctorFlow(this, () => Unlockables);
}
