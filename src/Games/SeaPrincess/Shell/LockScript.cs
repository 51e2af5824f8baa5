using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// The lock overlay on an item button: lock value 1 shows its video lock (child 1) and makes the item
/// unusable until a rewarded video opens it; 0 and 2 leave the item open.
/// </summary>
public sealed class LockScript : Component
{
    public int identifier;
    public QOR_MenuManager? canvas;

    protected override void OnFirstActive() => canvas = World.Find("Canvas")?.GetComponent<QOR_MenuManager>();

    public void LockItem(int lockType)
    {
        identifier = lockType;
        switch (lockType)
        {
            case 0 or 2:
                SceneObject.SetActive(false);
                break;
            case 1:
                if (Transform.ChildCount > 1) Transform.GetChild(1).SceneObject.SetActive(true);
                if (Transform.Parent?.SceneObject.GetComponent<Button>() is { } button) button.Interactable = false;
                break;
            default:
                Log.Warning("Item can't be locked with current identifier: " + lockType);
                break;
        }
    }

    public void CheckForRequirement()
    {
        switch (identifier)
        {
            case 1:
                QOR_AdsManager.itemToUnlock = Transform.Parent?.SceneObject;
                QOR_AdsManager.Instance?.IsVideoRewardAvailable();
                break;
            case 0 or 2:
                break;
            default:
                Log.Warning("Wrong identifier string");
                break;
        }
    }
}
