/*
 * Handles the moment a held tool first touches one of its target spots, for the pet doctor,
 * dentist and sea princess variants told apart through Copy. OnTriggerEntered filters the contact,
 * records the spot in ActiveGameobject, and hands an unfinished spot to ContactAction or a
 * finished pop-up spot to Reopen. From there the contact may mark the spot done, open a pop-up or
 * panel, start a timed wait or send the tool travelling onto the spot. A menu that opens is
 * followed by a delayed lock of the drag scripts, and the ItemsDone list decides when the whole
 * tool is finished.
 */
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

public abstract partial class HoldItemOverItem
{
    /// <summary>
    /// Seconds from opening a pop-up on first contact to switching off the drag scripts, for a tool
    /// without a prerequisite; one with a prerequisite uses SlowLockDelay.
    /// </summary>
    public const float PopupLockDelay = 0.05f;
    public const float SlowLockDelay = 0.4f;

    public void OnTriggerEntered(Collider2D other)
    {
        if (Drag is not { IsHoldingItem: true } drag) return;
        var spot = other.SceneObject;
        if (!TargetItems.Contains(spot)) return;
        int i = SpotIndex(spot);
        if (i < 0) return;
        if (!Copy.IsPetDoctor) spot.Transform.MoveToLast();
        if (!PassesPrerequisite(spot)) return;
        // Set only once the prerequisite holds, so a refused spot doesn't replace the active one
        // that the timed and sprite code reads later.
        ActiveGameobject = spot;
        bool done = IsDone(i);
        if (!done && Copy.IsPetDoctor && !ItemNeedsToBeDoneBeforeThisOne && GraphicsDissappearWhenTargetReached) SetVisible(false);
        if (!done && ItemParticlePlayWhenOverItem) KitScene.Particles(KitScene.Child(SceneObject, KitScene.ParticleHolder));
        if (!done && JustDragToAppropriatePlace && DressingAllows()) ContactAction(i, other, drag);
        else if (done && JustDragToAppropriatePlace && JustOpensPopup && !ThisItemOpensMiniGame) Reopen(i, drag);
        // IsDone is asked again instead of reusing the earlier result, because ContactAction may
        // just have marked the spot.
        if (!IsDone(i) && ItemAnimatedWhenOverItem && !GoesToAppropriatePositionAndAnimate) KitScene.Play(Anim, AnimationName);
    }

    // A dentist tool with a dressing item acts only once the dressing's last two items are finished.
    private bool DressingAllows() =>
        !Copy.IsDentist || ItemNeedsToBeDoneBeforeThisOne || GetComponent<IDressingItem>() is not { } dressing
        || dressing.CheckIfLastTwoItemsAreFinished();

    private void ContactAction(int i, Collider2D other, ItemDragScript drag)
    {
        var host = Host;
        // A pop-up-only or timed spot is not done on contact; WaitForItemToFinish marks the timed
        // one after its wait. The mark has to precede the finish checks below, which read
        // ItemsDone.
        if (!JustOpensPopup && !NeedsWaitTime) ItemsDone[i] = true;
        if (Copy.IsPetDoctor && ItemNeedsToBeDoneBeforeThisOne) ShowIndicatorsOfFinished(false);
        else ShowIndicators(false);
        if (OpensPopup) ContactPopup(i, other, drag, host);
        if (OpensPanel)
        {
            TakeOutOfHand(drag);
            SetTutorialPaused(true);
            if (ItemPanel is not null)
            {
                // ShowMenu counts as opened whenever there is a host, while ShowPopUpMenu can
                // refuse; a refusal lifts the tutorial pause and starts no lock.
                bool opened = Copy.IsSeaPrincess && ItemNeedsToBeDoneBeforeThisOne
                    ? ShowMenu(host, ItemPanel)
                    : host?.Menus.ShowPopUpMenu(ItemPanel) ?? false;
                if (opened) StartLock(SlowLockDelay);
                else SetTutorialPaused(false);
            }
        }
        if (ItemAnimatedWhenOverItem && !GoesToAppropriatePositionAndAnimate) KitScene.Play(Anim, AnimationName);
        if (NeedSpriteSetAndAnimationPlay && !OpensPopup) SetSpriteForImageHolderAndPlayAnimation();
        if (NeedsWaitTime) StartTimedAction(drag);
        else if (PlayFinishedItemUsingParticle && !OpensPopup)
        {
            if (Copy.SmallParticleSound) KitScene.PlaySound(host, "SmallParticle");
            KitScene.SpotParticles(ActiveGameobject);
        }
        // A tool with a pop-up or panel finishes here only while one of them is hidden, and a tool
        // with neither finishes at once. With a pop-up on screen and no panel the test is false,
        // so nothing is finished yet.
        if (CheckIfAllItemsAreFinished() && (ItemPopup is not null && !KitScene.IsShown(ItemPopup)
            || ItemPanel is not null && !KitScene.IsShown(ItemPanel) || ItemPopup is null && ItemPanel is null))
        {
            if (Copy.IsPetDoctor)
            {
                PlayCheckIcon("CheckIconFinished");
                // CheckIfAllSubitemsAreDone also sets SubItemIndex, so it must run before the
                // index is compared and used.
                if (SubItem && CheckIfAllSubitemsAreDone() && Parent is { } parent && SubItemIndex < parent.ItemsDone.Count)
                    parent.ItemsDone[SubItemIndex] = true;
            }
            else FinishTool();
        }
        // The pet doctor branch above does not report to the host, whereas FinishTool does so for
        // the other variants.
        if (Copy.IsPetDoctor && CheckIfAllItemsAreFinished() && !OpensPopup) host?.ReportToolFinished();
        if (Copy.IsDentist && !ItemNeedsToBeDoneBeforeThisOne && GetComponent<IDressingItem>() is not null) TakeOutOfHand(drag);
        if (Copy.IsDentist && SoundNeedsToPlayWhenOnTarget) KitScene.StartLoop(host, SoundName);
    }

    private static bool ShowMenu(ToolKitHost? host, SceneObject panel)
    {
        if (host is null) return false;
        host.Menus.ShowMenu(panel);
        return true;
    }

    private void ContactPopup(int i, Collider2D other, ItemDragScript drag, ToolKitHost? host)
    {
        // A travelling tool stays in hand here, because MoveOnto opens the pop-up itself after the
        // tool has arrived and animated.
        if (!ItemNeedsToBeDoneBeforeThisOne && GoesToAppropriatePositionAndAnimate)
        {
            GoToPositionAndAnimate(other.Transform, 0);
            SetTutorialPaused(true);
            return;
        }
        TakeOutOfHand(drag);
        SetTutorialPaused(true);
        if (Copy.IsSeaPrincess)
        {
            Log.Info("Ovde je ubacen fix za item koji otvara popup");
            if (HideTargetGraphics) KitScene.Show(KitScene.ChildAt(SceneObject, 0), false);
        }
        OpenPopupAndLock(host, PopupFor(i), ItemNeedsToBeDoneBeforeThisOne ? SlowLockDelay : PopupLockDelay);
        if (!JustOpensPopup) return;
        if (Copy.IsPetDoctor)
        {
            ShowButtonsAndHideTutorial();
            if (!ItemNeedsToBeDoneBeforeThisOne && ItemPopup is not null) host?.Menus.ShowPopUpMenu(ItemPopup);
        }
        else if (Copy.IsDentist) KitScene.Show(ButtonsHolder, true);
    }

    /// <summary>A finished pop-up spot touched again opens its pop-up again.</summary>
    private void Reopen(int i, ItemDragScript drag)
    {
        TakeOutOfHand(drag);
        OpenPopupAndLock(Host, Copy.IsPetDoctor ? ItemPopup : PopupFor(i), SlowLockDelay);
        if (Copy.IsPetDoctor) ShowButtonsAndHideTutorial();
        else if (Copy.IsDentist) KitScene.Show(ButtonsHolder, true);
    }

    /// <summary>
    /// Opens a pop-up and freezes the tools until its choice lets them go. A manager that refuses to open
    /// it (another pop-up is open) gets no freeze, since nothing would lift it.
    /// </summary>
    private void OpenPopupAndLock(ToolKitHost? host, SceneObject? popup, float lockDelay)
    {
        if (popup is not null && host is not null && host.Menus.ShowPopUpMenu(popup)) StartLock(lockDelay);
        else
        {
            SetTutorialPaused(false);
            if (popup is not null) Log.Info($"{GetType().Name} on {SceneObject.Name}: pop-up \"{popup.Name}\" did not open; tools stay free");
        }
    }

    private static void TakeOutOfHand(ItemDragScript drag)
    {
        // Clearing the flag also makes the enter and stay handlers ignore the spots this tool
        // crosses on its way home.
        drag.IsHoldingItem = false;
        drag.ReturningToStartPosition = true;
    }

    private void StartLock(float seconds) => StartRoutine(DisableMovementForAllItemsAfterTime(seconds));

    private void SetVisible(bool visible)
    {
        // The CanvasGroup is added on first use. Only its alpha changes, so the scene object
        // itself stays active while unseen.
        var group = GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = visible ? 1 : 0;
    }
}
