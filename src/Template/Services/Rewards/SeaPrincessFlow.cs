/*
 * Grants sea princess rewards according to the scene open when the reward arrives: the
 * hidden-object scene gets its hints refilled, any other unlocks QOR_AdsManager.itemToUnlock. The
 * ready step only opens a pop-up, and the inherited ShowAsked plays the video. A close without a
 * reward drops the pending item through ClearPurpose.
 */
using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Services.Rewards;

/// <summary>
/// The sea princess's flow: a loaded video is offered in "PopUpDialogVideoReady"; a reward refills the
/// hidden-object hints to 2, or elsewhere unlocks the pending item on screen and in its lock list by tag.
/// </summary>
public sealed class SeaPrincessFlow(TemplateAdsManager manager, Func<ISeaPrincessLocks?> locks) : SteppedRewardFlow(manager)
{
    public const string HiddenScene = "Hidden";
    public const string HintsKey = "Hints";
    public const int HintsGranted = 2;

    protected override void ReadyStep() => SceneParts.On<IVideoPopUps>("Canvas")?.OpenPopUp("PopUpDialogVideoReady");

    protected override void NotReadyStep() => ShowSorry(UnavailableText + ".");

    protected override void VideoRewarded()
    {
        if (Scenes.ActiveName == HiddenScene) RefillHints();
        else UnlockItem();
    }

    private static void RefillHints()
    {
        var level = SceneParts.On<IHiddenObjectHints>("LevelManager");
        if (level is null) return;
        // The count is set, not added to: a player with 1 hint left ends with 2.
        level.hints = HintsGranted;
        if (level.hintsLeft is { } picture)
        {
            // Entry 2 exists only if the list has at least three sprites; with fewer the old
            // picture stays, but the count is still stored.
            if (level.hintsLeftSprites.Count > HintsGranted) picture.Sprite = level.hintsLeftSprites[HintsGranted];
            SceneParts.SwitchOff(SceneParts.Child(picture.SceneObject.Transform.Parent?.SceneObject, 1));
        }
        Preferences.SetInt(HintsKey, HintsGranted);
        Preferences.Save();
    }

    private void UnlockItem()
    {
        var item = QOR_AdsManager.itemToUnlock;
        if (!item.IsAlive())
        {
            Log.Warning("Rewarded video: no sea-princess item was waiting for it");
            return;
        }
        SceneParts.SwitchOff(SceneParts.Child(item, 1));
        SceneParts.Click(item);
        int sibling = item!.Transform.SiblingIndex;
        // The game's own Unlock goes first and ends the work when it returns true. Its default
        // body returns false, which leads to the tag table below.
        if (locks() is not { } lists || lists.Unlock(item.Tag, sibling)) return;
        // The pop-up lists start one sibling later than the others: a "Hammer" at sibling 3 clears
        // LOCK_doctorPopUp0[2], while a "Fish" at sibling 3 clears entry 3. Sibling 0 in a pop-up
        // gives -1, which SetEntry rejects with a warning. An unknown tag yields a null list and
        // is skipped without one.
        var (list, entry) = item.Tag switch
        {
            "Fish" => (lists.LOCK_decorationFishes, sibling),
            "Deco" => (lists.LOCK_decorationDecos, sibling),
            "Patient" => (lists.LOCK_doctorPatients, sibling),
            "Hammer" => (lists.LOCK_doctorPopUp0, sibling - 1),
            "Thermometer" => (lists.LOCK_doctorPopUp1, sibling - 1),
            "Plaster" => (lists.LOCK_doctorPopUp2, sibling - 1),
            _ => ((IList<int>?)null, 0),
        };
        if (list is not null) SceneParts.SetEntry(list, entry, 0, $"the \"{item.Tag}\" lock list");
    }

    public override void ClearPurpose() => QOR_AdsManager.itemToUnlock = null;
}
