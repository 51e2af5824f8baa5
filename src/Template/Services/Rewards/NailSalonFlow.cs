/*
 * Turns a reward into an unlocked nail salon item. The game supplies the open pop-up's name and
 * the item's index, both read when the reward arrives; this flow cannot set them and has no
 * purpose to clear. VideoRewarded uses the name to pick a lock list, a pop-up path and the
 * position of the lock child, writes and saves the list, then unlocks the entry on screen and
 * presses it.
 */
using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Services.Rewards;

/// <summary>
/// The nail salon's flow: a reward unlocks the item of the open selection pop-up, in its lock list and
/// on screen; with no video the "Sorry" message shows, except on the launcher.
/// </summary>
public sealed class NailSalonFlow(TemplateAdsManager manager, Func<INailSalonLocks?> locks) : SteppedRewardFlow(manager)
{
    public const string NailPolishPopUp = "NailPolishSelectionPopUp";
    public const string NailShapesPopUp = "SelectionPopUpNailShapes";
    private const string ContentPath = "AnimationHolder/Body/Content";

    /// <summary>
    /// The mark stays up after a grant, so the close does not count as canceled; the next show
    /// request lowers it.
    /// </summary>
    protected override bool ClearsMarkAfterGrant => false;

    protected override void ReadyStep() { }

    protected override void NotReadyStep()
    {
        // The launcher is build index 0. This step also runs when a video fails to load, which can
        // happen there.
        if (Scenes.ActiveBuildIndex > 0) ShowSorry();
    }

    protected override void VideoRewarded()
    {
        if (locks() is not { } salon) return;
        int item = salon.itemToUnlock;
        string popUp;
        int lockChild;
        // With the nail polish pop-up and item 4, nailpolish[4] becomes 0 and is saved, then child
        // 4 of that pop-up's content has its child 2 switched off and is clicked.
        switch (salon.popUpName)
        {
            case NailPolishPopUp:
                Log.Info("Otkljucao si nail polish");
                SceneParts.SetEntry(salon.nailpolish, item, 0, "the nail polish list");
                salon.SaveNailPolish();
                (popUp, lockChild) = (NailPolishPopUp, 2);
                break;
            case NailShapesPopUp:
                Log.Info("Otkljucao si nail shape");
                // Without the hand scene's component no lock is stored, yet the entry is still
                // opened on screen below.
                if (SceneParts.On<INailShapeLocks>("HandSceneManager") is { } hand)
                {
                    SceneParts.SetEntry(hand.NailShapeLockedItems, item, 0, "the nail shape list");
                    hand.SaveLockedNailShapes();
                }
                (popUp, lockChild) = (NailShapesPopUp, 0);
                break;
            // Other names share the "SelectionPopUp" object. The group list may be null, in which
            // case SetEntry only logs a warning.
            default:
                Log.Info("Otkljucao si: " + salon.popUpName);
                SceneParts.SetEntry(salon.CurrentGroupLockedItems, item, 0, "the open selection's list");
                salon.SaveCurrentGroupLockItems();
                (popUp, lockChild) = ("SelectionPopUp", 0);
                break;
        }
        var entry = SceneParts.Child(SceneParts.Find($"Canvas/PopUps/{popUp}/{ContentPath}"), item);
        SceneParts.SwitchOff(SceneParts.Child(entry, lockChild));
        SceneParts.Click(entry);
    }
}
