using Playroom.Engine;
using Playroom.Template;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Hooks;

namespace Playroom.Games.NailSalon.State;

/// <summary>
/// A tap on a lock marker: the item it covers becomes the pending unlock (a later tap replaces it) and
/// the rewarded video is asked for.
/// </summary>
public sealed class SalonUnlocks : Component, IRewardedUnlocks
{
    public string GamePrefix => TemplateGames.NailSalon;

    public bool UnlockingInProgress => false;

    public void RequestUnlock(RewardedUnlock unlock, int placement)
    {
        NRB_GlobalVariables.popUpName = unlock.GroupName;
        NRB_GlobalVariables.itemToUnlock = unlock.ItemIndex;
        NRB_AdsManager.Instance?.ShowVideoReward(placement);
    }
}
