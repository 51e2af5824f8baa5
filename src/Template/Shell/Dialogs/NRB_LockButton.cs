using Playroom.Engine;
using Playroom.Template.Shell.Hooks;

namespace Playroom.Template.Shell.Dialogs;

/// <summary>
/// The rewarded-video lock on a nail-salon item: the item's index is its place among its siblings and
/// the selection pop-up holding it is the lock's fifth ancestor.
/// </summary>
public sealed class NRB_LockButton : Component
{
    public const int ID_VideoReward = 8;

    public void UnlockItem()
    {
        var ads = GameHooks.Find<IRewardedUnlocks>(TemplateGames.NailSalon);
        if (ads is null || ads.UnlockingInProgress) return;
        var item = Transform.Parent;
        var popUp = item;
        for (int i = 1; i < 5 && popUp is not null; i++) popUp = popUp.Parent;
        int index = item?.Parent?.Children.ToList().IndexOf(item) ?? -1;
        ads.RequestUnlock(new RewardedUnlock(item?.SceneObject, popUp?.SceneObject.Name ?? "", index), ID_VideoReward);
    }
}
