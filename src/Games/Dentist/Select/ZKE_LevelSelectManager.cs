/*
 * Runs the patient select screen. On creation it hides the lock pictures and publishes itself in
 * lsm. A tap reaches SelectCharacter with the patient's index, which goes into the shared globals
 * before the Leave routine waits and loads the treatment scene. The pop-up methods hand over to
 * menuManager and do nothing while it or the pop-up is missing.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;

namespace Playroom.Games.Dentist;

/// <summary>
/// The patient select screen: every patient shows open; a tap on one stops further taps, plays its
/// reaction and leaves for the treatment 1.2 s later behind the loading curtain.
/// </summary>
public sealed class ZKE_LevelSelectManager : Component, IPatientSelectScreen
{
    public const int PatientCount = 8;
    public const float LeaveSeconds = 1.2f;
    public const string TreatmentScene = "ZKE_Level";

    public SceneObject?[] listOfLevels = [];
    public SceneObject?[] particles = [];
    public ZKE_MenuManager? menuManager;
    public SceneObject? watchVideoPopup;

    /// <summary>The open select screen.</summary>
    public static ZKE_LevelSelectManager? lsm;

    /// <summary>
    /// A static field outlives the scene object it points to, so a reset that drops the reference
    /// is registered once, when the type is first used.
    /// </summary>
    static ZKE_LevelSelectManager() => StaticState.Register(() => lsm = null);

    protected override void OnCreated()
    {
        CheckLevels();
        lsm = this;
    }

    /// <summary>
    /// The lock is looked up from the parent of each listed object, not below the object itself.
    /// Just the Image components go off; the lock objects stay active.
    /// </summary>
    public void CheckLevels()
    {
        for (int k = 0; k < PatientCount && k < listOfLevels.Length; k++)
        {
            if (listOfLevels[k]?.Transform.Parent is not { } holder) continue;
            foreach (var path in (ReadOnlySpan<string>)["LockImage", "LockImage/Klapa"])
                if (holder.Find(path)?.SceneObject.GetComponent<Image>() is { } image) image.Enabled = false;
        }
    }

    public void SelectCharacter(int index)
    {
        // Stored before the range check, so an index of 8 is still recorded but then plays nothing
        // and keeps the screen open.
        ZKE_GlobalVariables.selectedCharacterIndex = index;
        if (index > PatientCount - 1) return;
        ZKE_SoundManager.PlaySound("CharacterSelected");
        // With the canvas raycaster off, a second tap cannot reach the patients and start a second
        // Leave.
        if (World.Find("Canvas")?.GetComponent<GraphicRaycaster>() is { } raycaster) raycaster.Enabled = false;
        if (index < listOfLevels.Length && listOfLevels[index]?.Transform.Parent?.SceneObject.GetComponent<StateAnimator>() is { } reaction)
            reaction.Play("CharacterSelected");
        StartRoutine(Leave());
    }

    private IEnumerator Leave()
    {
        foreach (var effect in particles) effect?.SetActive(false);
        yield return Wait.Seconds(LeaveSeconds);
        ZKE_GlobalVariables.playLoadingDepart = true;
        World.Find("Canvas")?.GetComponent<ZKE_MenuManager>()?.LoadSceneWithLoading(TreatmentScene);
    }

    public void ShowVideoRewardPopup()
    {
        if (watchVideoPopup is { } popup) menuManager?.ShowPopUpMenu(popup);
    }

    public void CloseVideoRewardPopup()
    {
        if (watchVideoPopup is { } popup) menuManager?.ClosePopUpMenu(popup);
    }

    /// <summary>The video-unavailable pop-up: entry 1 of the menu manager's list.</summary>
    public void ShowVideoUnavailablePopup()
    {
        if (menuManager is { disabledObjects: { Length: > 1 } list } && list[1] is { } popup) menuManager.ShowPopUpMenu(popup);
    }

    public void ShowVideoReward() => ZKE_AdsManager.Instance?.ShowVideoReward(ZKE_GlobalVariables.VIDEO_REWARD);

    /// <summary>An offer closed without watching: the video is for nothing any more.</summary>
    public void OfferClosed() => VideoPurposes.Clear();

    public SceneObject? PatientEntry(int index) => index >= 0 && index < listOfLevels.Length ? listOfLevels[index] : null;
}
