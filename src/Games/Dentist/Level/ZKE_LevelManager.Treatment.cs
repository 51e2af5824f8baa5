/*
 * Drives a treatment once SetUp has laid out the pages and placed the patient. OpenMouth runs a
 * timed opening that ties the water and rotten-tooth tools to parts found inside that patient.
 * From then on currentPhase is the shared state: the paging buttons move it, and finished tools
 * are counted against the quests of the page it points at. When ReportToolFinished finds a page
 * complete, ShowWayOn shows the next-page button or, on the last page, calls
 * CameraButtonPhaseClicked to end the treatment. Scene references are mostly optional, and a
 * missing one skips its step.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;

namespace Playroom.Games.Dentist;

public sealed partial class ZKE_LevelManager
{
    /// <summary>
    /// Zero-based position in allItems, so the rotten-tooth tool has to stay the fourth entry
    /// there.
    /// </summary>
    public const int RottenToothToolIndex = 3;
    public const float ClockSeconds = 3.9f;

    public void OpenMouth() => StartRoutine(OpenMouthRoutine());

    /// <summary>
    /// The steps add up to 1.64 seconds (1 + 0.2 + 0.14 + 0.3). The button goes first, before the
    /// first wait. The tools are bound last, when the tray and the injuries are already switched
    /// on.
    /// </summary>
    private IEnumerator OpenMouthRoutine()
    {
        World.Destroy(World.Find("OpenMouthButton"));
        ZKE_SoundManager.PlaySound("PressurePumpSound");
        World.Destroy(startGameHandClickHolder);
        yield return Wait.Seconds(1f);
        characterHolder?.GetComponent<StateAnimator>()?.Play("CharacterZoomAnimation");
        yield return Wait.Seconds(0.2f);
        itemsHolder?.SetActive(true);
        characterAnimator?.Play("CharacterDNormalMouthOpen");
        itemsHolderAnimator?.Play("ShowItems");
        yield return Wait.Seconds(0.14f);
        ZKE_SoundManager.PlaySound("SnowShowelSound");
        yield return Wait.Seconds(0.3f);
        World.Destroy(World.Find("ItemsCoverImage"));
        nextPhaseButton?.SetActive(true);
        injuriesHolder?.SetActive(true);
        // Searched for inside the patient, since the patient is instantiated during set-up. The
        // second child of the side tools holder then gets it as target, provided it carries a
        // ZKE_SideTool.
        waterInMouth = FindInPatient("WaterRemovalPlace");
        if (sidetoolsHolder is { } sides && sides.Transform.ChildCount > 1
            && sides.Transform.GetChild(1).SceneObject.GetComponent<ZKE_SideTool>() is { } waterTool)
            waterTool.target = waterInMouth;
        BindRottenTeeth();
    }

    // The rotten-tooth tool works on the patient's own two teeth, known only once the patient is on screen.
    private void BindRottenTeeth()
    {
        // A list shorter than four entries, an empty slot or a slot without the hold component
        // ends the binding here.
        if (RottenToothToolIndex >= allItems.Length || allItems[RottenToothToolIndex]?.GetComponent<ZKE_HoldItemOverItem>() is not { } tool) return;
        // RemoveUnusedTools destroys this tool when the patient does not list it, yet its slot in
        // allItems still holds the reference.
        if (!tool.IsAlive()) return;
        string[] names = ["RottenTooth1", "RottenTooth2"];
        while (tool.AllTargetItems.Count < 2) tool.AllTargetItems.Add(null!);
        while (tool.AllIndicatorImagesObjectHolders.Count < 2) tool.AllIndicatorImagesObjectHolders.Add(null!);
        for (int k = 0; k < 2; k++)
        {
            // A missing tooth is logged and skipped. Starting from empty lists with only
            // RottenTooth2 present, the targets are [null, tooth2] here and [tooth2] after the
            // nulls are removed.
            if (FindInPatient(names[k]) is not { } tooth)
            {
                Log.Warning($"ZKE_LevelManager: the patient has no \"{names[k]}\"");
                continue;
            }
            tool.AllTargetItems[k] = tooth;
            if (tooth.Transform.ChildCount > 0 && tooth.Transform.GetChild(0).SceneObject.GetComponent<Canvas>() is { } layer) World.DestroyNow(layer);
            // Child 0 only loses its Canvas component, while child 1 becomes the indicator holder
            // in the slot matching the tooth.
            if (tooth.Transform.ChildCount > 1) tool.AllIndicatorImagesObjectHolders[k] = tooth.Transform.GetChild(1).SceneObject;
        }
        tool.AllTargetItems.RemoveAll(t => t is null);
        tool.AllIndicatorImagesObjectHolders.RemoveAll(t => t is null);
        // The tool works on both teeth, chosen afresh from these two alone.
        tool.TargetItems.Clear();
        tool.IndicatorImagesObjects.Clear();
        // Equal minimum and maximum leave no range to choose from: with both teeth found the tool
        // needs exactly two. This runs after the null removal so that placeholders are not
        // counted.
        tool.TargetItemsCountMin = tool.TargetItemsCountMax = tool.AllTargetItems.Count;
        tool.SetItemAwake();
    }

    private SceneObject? FindInPatient(string name) => Patient.IsAlive() ? FindBelow(Patient!.Transform, name) : null;

    /// <summary>
    /// Depth-first search that tests each child before going below it and returns the first match.
    /// The starting transform itself is not tested.
    /// </summary>
    private static SceneObject? FindBelow(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.SceneObject.Name == name) return child.SceneObject;
            if (FindBelow(child, name) is { } found) return found;
        }
        return null;
    }

    /// <summary>
    /// Animation names count pages from one and currentPhase from zero, so "Phase1To2" goes with
    /// the step from 0 to 1. Entering page 2 or 3 hides the next button, which ShowWayOn shows
    /// again when a page that is not the last is finished.
    /// </summary>
    public void NextPhaseClicked()
    {
        switch (currentPhase)
        {
            case 0:
                phasesAnimator?.Play("Phase1To2");
                previousPhaseButton?.SetActive(true);
                currentPhase = 1;
                break;
            case 1:
                phasesAnimator?.Play("Phase2To3");
                currentPhase = 2;
                nextPhaseButton?.SetActive(false);
                break;
            case 2:
                phasesAnimator?.Play("Phase3To4");
                nextPatientButton?.SetActive(true);
                currentPhase = 3;
                nextPhaseButton?.SetActive(false);
                break;
            case 3:
                currentPhase = 4;
                break;
        }
    }

    public void PreviousPhaseClicked()
    {
        switch (currentPhase)
        {
            case 0:
                break;
            case 1:
                previousPhaseButton?.SetActive(false);
                phasesAnimator?.Play("Phase2To1");
                currentPhase = 0;
                break;
            case 2:
                // Undoes the hiding done on the way from page 1 to page 2.
                nextPhaseButton?.SetActive(true);
                phasesAnimator?.Play("Phase3To2");
                currentPhase = 1;
                break;
            default:
                currentPhase--;
                break;
        }
    }

    public void OpenSettings() => PlaySettings("OpenSettings");

    public void CloseSettings() => PlaySettings("CloseSettings");

    private void PlaySettings(string state)
    {
        if (settingsButtonHolder is not { } holder || holder.Transform.ChildCount == 0) return;
        var animator = holder.Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>();
        // A normalized time above 1 means the current state has played through once, so a tap
        // halfway through opening or closing, at 0.5, is ignored.
        if (animator is not null && animator.CurrentState(0).NormalizedTime > 1f) animator.Play(state);
    }

    /// <summary>
    /// The state the hand is in tells which side it shows, so no separate flag is kept. In any
    /// other state the hand stays as it is, but the clothes animation plays regardless.
    /// </summary>
    public void ToggleTurnHandButton()
    {
        if (handAnimator is { } hand)
        {
            if (hand.CurrentState(0).IsName("FrontToBackTurn")) hand.Play("BackToFrontTurn");
            else if (hand.CurrentState(0).IsName("BackToFrontTurn")) hand.Play("FrontToBackTurn");
        }
        characterAnimator?.Play("CharacterClothes");
    }

    /// <summary>The next-patient button: the menu manager's progression, back to the patient select.</summary>
    public void NextPatientButtonClicked() => menuManager?.NextPatientPressed();

    /// <summary>
    /// Carries no purpose of its own: what the video is for must already be recorded through
    /// VideoPurposes.
    /// </summary>
    public void ShowVideo() => ZKE_AdsManager.Instance?.ShowVideoReward(ZKE_GlobalVariables.VIDEO_REWARD);

    /// <summary>True exactly when the current page's finished tools equal its quests.</summary>
    public bool CheckIfPhaseIsFinished() =>
        currentPhase < phaseQuests.Count && currentPhase < phaseQuestsCompleted.Count && phaseQuests[currentPhase] == phaseQuestsCompleted[currentPhase];

    /// <summary>Counts one finished tool on the current page.</summary>
    public void CountFinishedTool()
    {
        // SetUp adds one entry per page, so with three pages the valid indices are 0 to 2 and a
        // currentPhase of 3 counts nothing.
        if (currentPhase < phaseQuestsCompleted.Count) phaseQuestsCompleted[currentPhase]++;
    }

    /// <summary>Fills the mouth with water again unless it holds water (its place's collider on).</summary>
    public void ActivateWaterInMouth()
    {
        // The collider doubles as the "has water" flag. Before the mouth is opened waterInMouth
        // may be null, and the call then does nothing.
        if (waterInMouth?.GetComponent<BoxCollider2D>() is not { } water || water.Enabled) return;
        if (waterInMouth.Transform.ChildCount > 0) waterInMouth.Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>()?.Play("WaterFill");
        water.Enabled = true;
    }

    public void CameraButtonPhaseClicked()
    {
        // The buttons are hidden through their canvas groups and stay active objects, so a later
        // SetActive(true) alone does not make them visible or tappable.
        foreach (var button in new[] { nextPhaseButton, previousPhaseButton, cameraPhaseButton })
            if (button?.GetComponent<CanvasGroup>() is { } group)
            {
                group.Alpha = 0f;
                group.Interactable = false;
                group.BlocksTouches = false;
            }
        nextPatientButton?.SetActive(true);
    }

    public void DeactivateInnerItemsMovement() => SetInnerMovement(false);

    public void ActivateInnerItemsMovement() => SetInnerMovement(true);

    private void SetInnerMovement(bool on)
    {
        if (innerItemsHolder is null) return;
        // Loops over a copy of the child list, so a change to the hierarchy meanwhile cannot upset
        // the loop. Only direct children are switched.
        foreach (var child in innerItemsHolder.Transform.Children.ToArray())
            if (child.SceneObject.GetComponent<ZKE_ItemDragScript>() is { } drag) drag.Enabled = on;
    }

    public void DeactivateOuterItemsMovement()
    {
        foreach (var item in outerItems)
            if (item.IsAlive() && item.GetComponent<ZKE_ItemDragScript>() is { } drag) drag.Enabled = false;
    }

    /// <summary>
    /// The holder is switched on before its first child's animator is told to play, and goes off
    /// again after ClockSeconds.
    /// </summary>
    public void PlayClockAnimation() => StartRoutine(ClockRoutine());

    private IEnumerator ClockRoutine()
    {
        ZKE_SoundManager.PlaySound("SmallClockSound");
        clockAnimationHolder?.SetActive(true);
        if (clockAnimationHolder is { } clock && clock.Transform.ChildCount > 0)
            clock.Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>()?.Play("SmallClockActive");
        yield return Wait.Seconds(ClockSeconds);
        clockAnimationHolder?.SetActive(false);
    }

    public void ShowVideoRewardPopup()
    {
        if (showVideoRewardPopup is { } popup) menuManager?.ShowPopUpMenu(popup);
    }

    /// <summary>
    /// Leaves the recorded purpose of the video alone; OfferClosed is what clears it.
    /// </summary>
    public void CloseVideoRewardPopup()
    {
        if (showVideoRewardPopup is { } popup) menuManager?.ClosePopUpMenu(popup);
    }

    /// <summary>An offer closed without watching: the video is for nothing any more.</summary>
    public void OfferClosed() => VideoPurposes.Clear();

    /// <summary>The video-unavailable pop-up: entry 5 of the menu manager's list.</summary>
    public void ShowVideoUnavailablePopup()
    {
        // Position matters here: the list needs at least six entries, and a shorter one or an
        // empty slot shows nothing.
        if (menuManager is { disabledObjects: { Length: > 5 } list } && list[5] is { } popup) menuManager.ShowPopUpMenu(popup);
    }
}
