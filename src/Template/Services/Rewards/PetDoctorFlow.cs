/*
 * Unlocks the choice held in AdsManager.itemToUnlock when a reward arrives, then records
 * AdsManager.unlockID in the stored list, so both must be set before the video ends. Availability
 * answers are ignored, and a show request without a loaded video does nothing.
 */
using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Services.Rewards;

/// <summary>The pet doctor's flow: a reward unlocks the pending pop-up choice and stores its lock number.</summary>
public sealed class PetDoctorFlow(TemplateAdsManager manager, Func<IPetDoctorUnlockables?> unlockables) : RewardedFlow(manager)
{
    protected override void Grant(AdRewardEventArgs reward)
    {
        if (AdsManager.itemToUnlock is { } choice)
        {
            choice.locked = false;
            // The interface exposes no scene object, hence the cast; a choice that is not a
            // Component skips this silently.
            SceneParts.HideChildImage((choice as Component)?.SceneObject, "LockImage");
            if (unlockables() is { } list)
            {
                list.Add(AdsManager.unlockID);
                list.SaveUnlockables();
            }
        }
        else Log.Warning("Rewarded video: no pet-doctor choice was waiting for it");
        LogReward(reward);
    }

    public override void ClearPurpose() => AdsManager.itemToUnlock = null;
}
