/*
 * Handles rewarded videos for the dentist game. AvailabilityAsked only opens a pop-up; playing the
 * video is left to the inherited ShowAsked. When a reward arrives, the base Reward calls Grant,
 * which messages the main camera, settles one purpose through GrantPurpose and then logs. That
 * purpose is kept outside this class, in three flags on the game and in
 * ZKE_AdsManager.itemForUnlocking, so it must be set before the reward comes in. A close without a
 * reward, or a failed load, wipes it through ClearPurpose.
 */
using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Services.Rewards;

/// <summary>
/// The dentist's flow: the treatment and patient screens offer a loaded video in their pop-up (or open
/// their video-unavailable pop-up); a reward grants by the first purpose flag set: the potion, a
/// locked tool, a locked patient, or else the pending pop-up choice.
/// </summary>
public sealed class DentistFlow(TemplateAdsManager manager, Func<IDentistVideoGame?> game) : RewardedFlow(manager)
{
    public const string TreatmentScene = "ZKE_Level";
    public const string PatientSelectScene = "ZKE_CharacterSelect";
    public const string CharacterLocksKey = "Karakteri";
    public const string UnlockablesKey = "Unlockables";

    public override void AvailabilityAsked(bool loaded)
    {
        // IPatientSelectScreen extends IVideoOfferScreen, so one variable serves both scenes. In
        // any other scene it is null and neither pop-up opens.
        var screen = Scenes.ActiveName switch
        {
            TreatmentScene => SceneParts.InGame<IVideoOfferScreen>(Game),
            PatientSelectScene => SceneParts.InGame<IPatientSelectScreen>(Game),
            _ => null,
        };
        if (loaded) screen?.ShowVideoRewardPopup();
        else screen?.ShowVideoUnavailablePopup();
    }

    protected override void Grant(AdRewardEventArgs reward)
    {
        SceneParts.SendToMainCamera("FinishWatchingVideo", true);
        if (game() is { } dentist) GrantPurpose(dentist);
        LogReward(reward);
    }

    private void GrantPurpose(IDentistVideoGame dentist)
    {
        // One branch runs per reward, in this order: with potion and tool both set, only the
        // potion is granted. No flag at all means a pop-up choice, so a new purpose needs its
        // branch before the final else.
        if (dentist.watchingVideoForPotion)
        {
            dentist.watchingVideoForPotion = false;
            SceneParts.InGame<IVideoPotion>(Game)?.VideoWatchedRewardPlayer();
            SceneParts.InGame<IVideoOfferScreen>(Game)?.CloseVideoRewardPopup();
        }
        else if (dentist.watchingVideoForToolUnlock)
        {
            dentist.watchingVideoForToolUnlock = false;
            SceneParts.InGame<IVideoOfferScreen>(Game)?.CloseVideoRewardPopup();
            // A pending item that fails IsAlive or carries no IVideoLockedTool unlocks nothing and
            // leaves only the warning.
            if (ZKE_AdsManager.itemForUnlocking is { } tool && tool.IsAlive() && tool.GetComponent<IVideoLockedTool>() is { } locked) locked.UnlockVideoItem();
            else Log.Warning("Rewarded video: no locked dentist tool was waiting for it");
            ZKE_AdsManager.itemForUnlocking = null;
        }
        else if (dentist.watchingVideoForCharacter)
        {
            UnlockPatient(dentist);
            dentist.watchingVideoForCharacter = false;
        }
        else UnlockChoice(dentist);
    }

    private void UnlockPatient(IDentistVideoGame dentist)
    {
        var screen = SceneParts.InGame<IPatientSelectScreen>(Game);
        screen?.CloseVideoRewardPopup();
        int index = dentist.videoCharacterIndex;
        // Only slots 2 to 7 are written: index 4 puts CharacterUnlockMarker(4) into
        // characterLocks[4], while index 1 leaves the list as it was. The lock images and the save
        // below do not depend on this range.
        if (index is >= 2 and <= 7) SceneParts.SetEntry(dentist.characterLocks, index, dentist.CharacterUnlockMarker(index), "the patient lock list");
        if (screen?.PatientEntry(index)?.Transform.Parent is { } holder)
        {
            SceneParts.SwitchOff(holder.Find("LockImage/Klapa")?.SceneObject);
            SceneParts.SwitchOff(holder.Find("LockImage")?.SceneObject);
        }
        Preferences.SetString(CharacterLocksKey, string.Join(",", dentist.characterLocks));
        Preferences.Save();
    }

    private void UnlockChoice(IDentistVideoGame dentist)
    {
        SceneParts.InGame<IVideoOfferScreen>(Game)?.CloseVideoRewardPopup();
        var item = ZKE_AdsManager.itemForUnlocking;
        if (!item.IsAlive() || item!.GetComponent<IVideoLockedChoice>() is not { } choice)
        {
            Log.Warning("Rewarded video: no dentist choice was waiting for it");
            return;
        }
        // Must come before PopupItemClicked, which applies the choice only once it is unlocked.
        // The list is saved in between, so the unlock is already stored when the tap's code runs.
        choice.locked = false;
        SceneParts.SetEntry(dentist.unlockables, choice.lockIndex, dentist.ChoiceUnlockMark(choice.lockIndex), "the unlockables list");
        Preferences.SetString(UnlockablesKey, string.Join(",", dentist.unlockables));
        Preferences.Save();
        SceneParts.HideChildImage(item, "PlasterBGWatchVideo");
        choice.PopupItemClicked();
    }

    /// <summary>A video that failed to load can grant nothing: what it was asked for is forgotten.</summary>
    public override void VideoFailedToLoad() => ClearPurpose();

    public override void ClearPurpose()
    {
        // Reset ahead of the game check, so the pending item is dropped even when there is no game
        // to ask.
        ZKE_AdsManager.itemForUnlocking = null;
        if (game() is not { } dentist) return;
        dentist.watchingVideoForPotion = false;
        dentist.watchingVideoForToolUnlock = false;
        dentist.watchingVideoForCharacter = false;
    }
}
