using Playroom.Engine;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Hooks;

namespace Playroom.Template.Shell.Dialogs;

/// <summary>The rewarded-video lock on a dress-up item: the item is the lock's parent.</summary>
public sealed class Dress_LockButton : Component
{
    public const string DressUpScene = "DressUp";

    public void UnlockItemForVideo()
    {
        var item = Transform.Parent?.SceneObject;
        int placement = Scenes.ActiveName == DressUpScene ? Dress_GlobalVariables.ID_ItemReward : Dress_GlobalVariables.ID_BoyReward;
        GameHooks.Find<IRewardedUnlocks>(TemplateGames.DressUp)?.RequestUnlock(new RewardedUnlock(item, item?.Name ?? "", -1), placement);
    }
}
