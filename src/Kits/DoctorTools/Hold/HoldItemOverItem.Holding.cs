/*
 * Runs a tool while it is held: pressing shows indicators and grab effects, rubbing or resting on
 * a spot works it down, and releasing ends the effects. OnTriggerStaying subtracts work from the
 * spot's remaining time, and FinishSpot marks it done when that runs out. Once no spot is left,
 * FinishTool reports to the host or, for a sub-tool, passes completion up to the parent tool's
 * spot. The per-spot lists share one index, so entry i of ItemsDone, ProgressTimeByItem,
 * FadeoutImages and IndicatorImagesObjects belongs to spot i.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

public abstract partial class HoldItemOverItem
{
    /// <summary>
    /// Gradual fading stops once alpha has dropped below this; ClearImage removes what is left when
    /// the spot is finished.
    /// </summary>
    public const float FadeFloor = 0.5f;
    /// <summary>
    /// Gradual shrinking stops once the X scale has dropped below this, so a worked image never
    /// shrinks away completely on its own.
    /// </summary>
    public const float ShrinkFloor = 0.3f;

    public void OnPointerPress(PointerEventData data)
    {
        // The lock switches drag scripts off, so a locked tool does not react to a press.
        if (Drag is not { IsActiveAndEnabled: true }) return;
        if (Copy.IsSeaPrincess && CheckIfAllItemsAreFinished()) return;
        ShowIndicators(true, unfinishedOnly: true);
        if (Copy.IsPetDoctor)
        {
            if (TutorialObjectHolder is not null)
            {
                if (TutorialImageHolder.IsAlive()) TutorialImageHolder!.Sprite = ThisItemTutorialImage;
                KitScene.Show(TutorialObjectHolder, true);
            }
            PlayCheckIcon(CheckIfAllItemsAreFinished() ? "CheckIconVisible" : "CheckIconInvis");
        }
        else if (Copy.IsDentist) KitScene.Show(ButtonsHolder, false);
        if (ItemParticlePlayWhenGrabed) KitScene.Particles(KitScene.Child(SceneObject, KitScene.ParticleHolder));
        if (PlayAnimationWhenGrabbed) KitScene.Play(Anim, GrabbedAnimationName);
        if (Copy.IsPetDoctor)
        {
            if (ThisItemMakesCharacterSad) KitScene.Patient(Host, "CharacterSad", evenWhenAllDone: true);
        }
        else KitScene.Patient(Host, ThisItemMakesCharacterSad ? "CharacterSad" : "CharacterIdle");
        if (ShowAdditionalItem) PlayAdditional("Show");
        if (!Copy.IsPetDoctor)
        {
            if (TargetItems.Count > 0 && TargetItems[0].IsAlive() && TargetItems[0].Transform.Parent is { } spotParent)
                spotParent.SetParent(spotParent.Parent, keepWorld: true);
            if (SwapItemGraphics) ShowActiveGraphics(true);
        }
    }

    public void OnPointerRelease(PointerEventData data)
    {
        if (!Copy.IsPetDoctor)
        {
            // The other variants share one release path with application pause and tool
            // completion, while the pet doctor's release below differs in its tutorial panel and
            // patient handling.
            StopHoldingItem();
            return;
        }
        if (Drag is not { IsActiveAndEnabled: true }) return;
        ShowIndicators(false);
        // The order of the cases matters: a finished tool whose pop-up is hidden only loses the
        // tutorial panel, and the idle test is reached only when that case does not apply.
        if (!NeedsWaitTime && !OpensPopup) ShowButtonsAndHideTutorial();
        else if (CheckIfAllItemsAreFinished() && ItemPopup is not null && !KitScene.IsShown(ItemPopup)) KitScene.Show(TutorialObjectHolder, false);
        else if (ReleaseLeavesToolIdle()) ShowButtonsAndHideTutorial();
        EndGrabEffects();
        if (ThisItemMakesCharacterSad) KitScene.Patient(Host, "CharacterIdle", evenWhenAllDone: true);
        if (ShowAdditionalItem) PlayAdditional("Hide");
    }

    /// <summary>Lets go of the tool (it heads home) and ends the effects of holding it.</summary>
    public void StopHoldingItem()
    {
        // With the drag script off, as during a lock, the whole release is skipped, including the
        // end of the grab effects.
        if (Drag is not { IsActiveAndEnabled: true } drag) return;
        drag.ReleaseDrag(false);
        ShowIndicators(false);
        if (Copy.IsDentist && ReleaseShowsDentistButtons()) KitScene.Show(ButtonsHolder, true);
        EndGrabEffects();
        // The patient calms down only while the host still has unfinished tools, and a dentist's
        // patient already in its normal idle state is left alone.
        if (ThisItemMakesCharacterSad && Host is { AllItemsDone: false } host
            && !(Copy.IsDentist && KitScene.IsInState(host.CharacterAnimator, "CharacterDNormalIdle")))
            KitScene.Play(host.CharacterAnimator, "CharacterIdle");
        // During a timed wait the additional object stays out; WaitForItemToFinish hides it when
        // the wait is over.
        if (ShowAdditionalItem && !(NeedsWaitTime && AlreadyWaiting)) PlayAdditional("Hide");
    }

    protected override void OnApplicationPause(bool paused)
    {
        // The argument is not read, so going to the background and coming back both let go of the
        // tool.
        if (Copy.IsPetDoctor) return;
        StopHoldingItem();
        if (Copy.IsSeaPrincess && ItemThatNeedToBeDone is { } needed) needed.PlayIdle();
    }

    private void EndGrabEffects()
    {
        if (ItemParticlePlayWhenGrabed) KitScene.Particles(KitScene.Child(SceneObject, KitScene.ParticleHolder), play: false);
        if (PlayAnimationWhenGrabbed) PlayIdle();
    }

    private void PlayAdditional(string suffix)
    {
        // The state name is built from the holder's own name, so a holder called "Lamp" needs the
        // states "LampShow" and "LampHide" on its child 0. Renaming the holder breaks the link.
        if (AdditionalObjectHolder.IsAlive())
            KitScene.Play(KitScene.ChildAt(AdditionalObjectHolder, 0), AdditionalObjectHolder!.Name + suffix);
    }

    // The release cases after which the tool is idle again (the pet doctor's tutorial panel goes).
    private bool ReleaseLeavesToolIdle() =>
        (OpensPopup && !OpensAppropriatePanel && !KitScene.IsShown(ItemPopup) && !GoesToAppropriatePositionAndAnimate)
        || (NeedsWaitTime && !AlreadyWaiting)
        || (GoesToAppropriatePositionAndAnimate && Drag is { ReturnToStartPosition: true })
        || (OpensAppropriatePanel && !GoesToAppropriatePositionAndAnimate && !CheckIfAppropriatePanelIsOpened());

    /// <summary>
    /// Adds two cases to the shared idle test: a tool with neither wait nor pop-up, and a finished
    /// tool whose pop-up is not on screen.
    /// </summary>
    private bool ReleaseShowsDentistButtons() =>
        (!NeedsWaitTime && !OpensPopup)
        || (CheckIfAllItemsAreFinished() && ItemPopup is not null && !KitScene.IsShown(ItemPopup))
        || ReleaseLeavesToolIdle();

    public void OnTriggerStaying(Collider2D other)
    {
        // Tools that only need dragging into place were already handled on entry by ContactAction;
        // this path is for those that need continued contact.
        if (Drag is not { IsHoldingItem: true } || JustDragToAppropriatePlace) return;
        if (Rub && !IsRubbing()) return;
        var spot = other.SceneObject;
        if (!TargetItems.Contains(spot)) return;
        int i = SpotIndex(spot);
        if (i < 0 || !PassesPrerequisite(spot) || IsDone(i)) return;
        float work = ItemsProgressSpeed * Clock.Delta;
        // The remaining time is kept per spot and does not reset when the tool leaves, so work
        // resumes where it stopped. With ProgressTime 2 and speed 1 a spot takes two seconds of
        // contact in total; with speed 2 it takes one.
        ProgressTimeByItem[i] -= work;
        if (i < FadeoutImages.Count && FadeoutImages[i].IsAlive()) WorkImage(FadeoutImages[i], work);
        if (ProgressTimeByItem[i] <= 0) FinishSpot(i, spot);
        else if (SoundNeedsToPlayWhenOnTarget) KitScene.StartLoop(Host, SoundName);
    }

    // Only movement to the right or upwards counts.
    private bool IsRubbing() => Input.Axis("Mouse X") > Copy.RubThreshold || Input.Axis("Mouse Y") > Copy.RubThreshold;

    /// <summary>
    /// Each call removes the same share of the image as of the spot's time. With ProgressTime 2 and
    /// work 0.02 the step is 0.01, so alpha falls from 1 to about 0.5 halfway through and then
    /// holds, while scale holds after about 70 percent. The floor is tested before subtracting, so
    /// the last value may lie up to one step below it.
    /// </summary>
    private void WorkImage(Image image, float work)
    {
        if (Fadeout && image.Alpha >= FadeFloor) image.Alpha -= work / ProgressTime;
        if (Copy.ShrinksImages && Scale && image.Transform.LocalScale.X >= ShrinkFloor)
        {
            float step = work / ProgressTime;
            var s = image.Transform.LocalScale;
            image.Transform.LocalScale = new Vector3(s.X - step, s.Y - step, s.Z);
        }
    }

    /// <summary>A tool that must wait for another may work a spot only after that tool finished it; otherwise the other tool blinks.</summary>
    private bool PassesPrerequisite(SceneObject spot)
    {
        if (!ItemNeedsToBeDoneBeforeThisOne || CheckIfNeededItemIsFinishedForCurrentObject(spot)) return true;
        // The stay handler gets here on each call while the tool rests on a refused spot, so the
        // state is checked first to avoid restarting the blink over and over. OnTriggerExited
        // returns the needed tool to idle.
        if (ItemThatNeedToBeDone is { } needed && !KitScene.IsInState(needed.Anim, "ItemBlinking"))
            KitScene.Play(needed.Anim, "ItemBlinking");
        if (Copy.IsSeaPrincess) Log.Info("Item trepka");
        return false;
    }

    private void FinishSpot(int i, SceneObject spot)
    {
        // Marked first, because both the indicator update and the final completion check below
        // read ItemsDone.
        ItemsDone[i] = true;
        // The pet doctor hides the indicators of all finished spots, the others just the one of
        // this spot, which may have no indicator at all.
        if (Copy.IsPetDoctor) ShowIndicatorsOfFinished(false);
        else if (i < IndicatorImagesObjects.Count) KitScene.Show(IndicatorImagesObjects[i], false);
        if (ItemAnimatedWhenOverItem) PlayIdle();
        if (i < FadeoutImages.Count && FadeoutImages[i].IsAlive()) ClearImage(FadeoutImages[i]);
        if (PlayFinishedItemUsingParticle)
        {
            if (Copy.SmallParticleSound) KitScene.PlaySound(Host, "SmallParticle");
            KitScene.SpotParticles(spot);
        }
        if (SoundNeedsToPlayWhenOnTarget) KitScene.StopSound(Host, SoundName);
        if (HideTargetGraphics)
        {
            KitScene.Show(KitScene.Child(spot, KitScene.AnimationHolder), false);
            if (Copy.IsSeaPrincess && !Rub && ItemNeedsToBeDoneBeforeThisOne)
            {
                Log.Info("Ovde je ubacen fix za item koji otvara popup");
                KitScene.Show(KitScene.ChildAt(SceneObject, 0), false);
            }
        }
        if (ItemParticlePlayWhenOverItem) KitScene.Particles(KitScene.Child(SceneObject, KitScene.ParticleHolder), play: false);
        if (CheckIfAllItemsAreFinished()) FinishTool();
    }

    private void ShowIndicatorsOfFinished(bool shown)
    {
        // An index beyond the indicator list is never visited, so a tool without indicators passes
        // through with no effect.
        for (int i = 0; i < IndicatorImagesObjects.Count; i++)
            if (IsDone(i)) KitScene.Show(IndicatorImagesObjects[i], shown);
    }

    private void ClearImage(Image image)
    {
        if (Copy.IsPetDoctor)
        {
            // For the pet doctor a tool that does not fade leaves the image as it is, even with
            // Scale set.
            if (Fadeout) image.Alpha = 0;
            return;
        }
        if (!Fadeout && !Scale) return;
        // Shrinking stops near ShrinkFloor and leaves a small image behind, so alpha hides it here
        // and the scale goes back to full size.
        if (Scale) image.Transform.LocalScale = Vector3.One;
        image.Alpha = 0;
    }

    /// <summary>Every chosen spot is finished: the tool counts for the host (or for its parent tool).</summary>
    private void FinishTool()
    {
        var host = Host;
        if (Copy.IsPetDoctor)
        {
            PlayCheckIcon("CheckIconFinished");
            host?.ReportToolFinished();
            // The call comes first in the condition because it refreshes SubItemIndex, which the
            // bounds test and the assignment then use.
            if (SubItem && CheckIfAllSubitemsAreDone() && Parent is { } parent && SubItemIndex < parent.ItemsDone.Count)
                parent.ItemsDone[SubItemIndex] = true;
            return;
        }
        // Released before the mark and the report, so the tool's grab effects end before any
        // celebration starts.
        StopHoldingItem();
        PlayMark();
        bool complete;
        if (!SubItem)
        {
            if (Copy.IsDentist) host?.ActivateWaterInMouth();
            // The host's answer says whether this was the last tool it was waiting for; without a
            // host nothing is celebrated.
            complete = host?.ReportToolFinished() ?? false;
        }
        else complete = FinishParentSpot(host);
        if (complete) Celebrate(host);
    }

    // The last sub-tool to finish finishes its parent's spot; the parent counts once when that was its last.
    private bool FinishParentSpot(ToolKitHost? host)
    {
        // Asking about the siblings has to come first, since that call also sets SubItemIndex. An
        // index outside the parent's list ends the attempt without counting anything.
        if (!CheckIfAllSubitemsAreDone() || Parent is not { } parent || SubItemIndex >= parent.ItemsDone.Count) return false;
        parent.ItemsDone[SubItemIndex] = true;
        // A parent with three spots, for example, gets here three times but is reported to the
        // host only on the third, when its whole list is done.
        if (!parent.CheckIfAllItemsAreFinished()) return false;
        parent.PlayMark();
        return host?.ReportToolFinished() ?? false;
    }

    /// <summary>The patient (sea princess) or the page of tools (dentist) is complete.</summary>
    private void Celebrate(ToolKitHost? host)
    {
        if (Copy.IsSeaPrincess) PatientIsDone();
        else if (Copy.IsDentist)
        {
            KitScene.PlaySound(host, "BigParticle");
            KitScene.Particles(host?.SuccessParticleHolder);
        }
    }

    /// <summary>For a sub-tool: notes its parent's active spot and answers whether every sibling tool is finished.</summary>
    public bool CheckIfAllSubitemsAreDone()
    {
        // IndexOf gives -1 when the parent has no active spot or one it does not own, and Max
        // turns that into spot 0.
        if (Parent is { } parent) SubItemIndex = Math.Max(0, parent.TargetItems.IndexOf(parent.ActiveGameobject!));
        if (Transform.Parent is { } holder)
            foreach (var sibling in holder.Children)
                if (sibling.SceneObject.GetComponent<HoldItemOverItem>() is { } tool && !tool.CheckIfAllItemsAreFinished()) return false;
        var host = Host;
        // More than a query: a positive answer also plays the sound and particles and shows the
        // button, so each extra call would repeat them outside the pet doctor variant.
        if (!Copy.IsPetDoctor)
        {
            KitScene.PlaySound(host, Copy.IsSeaPrincess ? "WinSound" : "BigParticle");
            KitScene.Particles(host?.SuccessParticleHolder);
            // The button is looked up two levels above the tool, so moving the tool within the
            // scene hierarchy makes this find nothing.
            var button = Transform.Parent?.Parent?.Find("Button")?.SceneObject;
            KitScene.Show(KitScene.ChildAt(button, Copy.IsSeaPrincess ? 1 : 0), true);
        }
        return true;
    }

    /// <summary>The sea princess's patient is complete: win sound, success particles, done button, tutorial hand away.</summary>
    public void PatientIsDone()
    {
        var host = Host;
        KitScene.PlaySound(host, "WinSound");
        KitScene.Particles(host?.SuccessParticleHolder);
        KitScene.Show(host?.DoneButton, true);
        KitScene.Show(World.Find("Canvas/DoctorTutorial"), false);
    }

    public void OnTriggerExited(Collider2D other)
    {
        // Unlike entering and staying, leaving is handled even when the tool is no longer held, so
        // effects also stop for a tool heading home.
        if (!TargetItems.Contains(other.SceneObject)) return;
        if (ItemAnimatedWhenOverItem && !GoesToAppropriatePositionAndAnimate)
        {
            PlayIdle();
            // Only animated tools forget the spot on leaving. Others keep ActiveGameobject, so a
            // wait still running can find the spot after the tool has gone.
            ActiveGameobject = null;
        }
        // Ends the blink that PassesPrerequisite started on the tool that has to be used first.
        if (ItemNeedsToBeDoneBeforeThisOne && ItemThatNeedToBeDone is { } needed) needed.PlayIdle();
        if (SoundNeedsToPlayWhenOnTarget && (Copy.IsSeaPrincess || KitScene.IsPlaying(Host, SoundName))) KitScene.StopSound(Host, SoundName);
        if (ItemParticlePlayWhenOverItem) KitScene.Particles(KitScene.Child(SceneObject, KitScene.ParticleHolder), play: false);
    }
}
