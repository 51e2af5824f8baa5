/*
 * Holds what a tool does over time: the timed wait on a spot, the travel onto a spot, and the
 * locking and unlocking of drag scripts around both. StartTimedAction begins the wait directly, or
 * leaves it to a pop-up choice that calls WaitForItemToFinishWorking. Both WaitForItemToFinish and
 * MoveOnto end by calling EnableMovementForAllItems, which undoes
 * DisableMovementForAllItemsAfterTime. The last methods put chosen sprites on the spot in
 * ActiveGameobject, which must therefore still be set when they run.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

public abstract partial class HoldItemOverItem
{
    /// <summary>
    /// Extra wait for the clock animation, added to the time passed to WaitForItemToFinish.
    /// </summary>
    public const float ClockSeconds = 3.9f;
    public const float LastSpotPause = 0.7f;
    public const float MoveStepSeconds = 0.02f;
    public const float MoveStepLength = 1600f;
    /// <summary>
    /// Measured in the space MovePoints uses, which is world units for the pet doctor and the
    /// parent's local units otherwise.
    /// </summary>
    public const float ArrivalDistance = 10f;
    public const float SecondsOnSpot = 2f;
    public const float RaisedSpotSeconds = 2f;
    public const int RaisedSpotOrder = 10;

    private void StartTimedAction(ItemDragScript drag)
    {
        // A tool that animates in place stays in hand during the wait; the others are let go
        // first.
        if (AnimateWhenJustDragIsTrue) KitScene.Play(Anim, "JustDragIsTrueAnimation");
        else
        {
            TakeOutOfHand(drag);
            if (GraphicsDissappearWhenTargetReached)
            {
                SetVisible(false);
                // Keeps the unseen tool from being sent to its start position; ComeBackVisible
                // restores both the flag and the alpha.
                drag.ReturnToStartPosition = false;
            }
        }
        // Tells the release code that a wait is running, so that letting go neither counts as idle
        // nor hides the additional object.
        AlreadyWaiting = true;
        // The lock lands 0.4 seconds later, so the wait must last longer than that; otherwise the
        // unlock at its end would come first and the tools would stay locked.
        StartLock(SlowLockDelay);
        // When the pet doctor's tool opens a menu, the wait starts only after the player has
        // chosen; starting it here too would run it twice.
        bool choiceStartsIt = Copy.IsPetDoctor && !ItemNeedsToBeDoneBeforeThisOne && (OpensPopup || OpensPanel);
        if (!choiceStartsIt) StartRoutine(WaitForItemToFinish(WaitTime));
    }

    /// <summary>Starts the timed wait; the pop-up choices call it.</summary>
    public void WaitForItemToFinishWorking(float time) => StartRoutine(WaitForItemToFinish(time));

    /// <summary>Waits, then finishes the active spot, lets the tool go home and reports it when all its spots are done.</summary>
    public IEnumerator WaitForItemToFinish(float time)
    {
        HideButtonsAndShowTutorial();
        yield return Wait.Seconds(time);
        // Without an active spot the index is -1 and nothing is marked. Otherwise it is capped to
        // the ItemsDone list, so spot 2 with only two entries becomes 1.
        int active = ActiveGameobject is null ? -1 : Math.Min(TargetItems.IndexOf(ActiveGameobject), ItemsDone.Count - 1);
        if (NeedsWaitTime)
        {
            // Must happen before the completion check further down, or the last spot would not
            // count.
            if (active >= 0) ItemsDone[active] = true;
            AlreadyWaiting = false;
        }
        var host = Host;
        if (Copy.IsPetDoctor)
        {
            // The pet doctor's tool reappears before the clock pause, while the other variants
            // show it again only after the clock has run.
            if (GraphicsDissappearWhenTargetReached) ComeBackVisible();
            if (NeedsToShowClockAnimation) yield return Wait.Seconds(ClockSeconds);
        }
        else
        {
            if (NeedsToShowClockAnimation)
            {
                host?.PlayClockAnimation();
                yield return Wait.Seconds(ClockSeconds);
            }
            if (GraphicsDissappearWhenTargetReached) ComeBackVisible();
            // The index was taken before the clock pause, so the right image is switched off even
            // if ActiveGameobject has changed meanwhile.
            if ((Fadeout || Scale) && active >= 0 && active < FadeoutImages.Count && FadeoutImages[active].IsAlive())
                FadeoutImages[active].SceneObject.SetActive(false);
        }
        bool allDone = CheckIfAllItemsAreFinished();
        if (allDone) ReportAfterWait(host);
        if (!Copy.IsPetDoctor && ShowAdditionalItem) PlayAdditional("Hide");
        if (PlayFinishedItemUsingParticle)
        {
            if (Copy.SmallParticleSound) KitScene.PlaySound(host, "SmallParticle");
            KitScene.SpotParticles(ActiveGameobject);
            if (Copy.IsPetDoctor) Log.Info("PUSTAM PSSSSSSS na " + ActiveGameobject?.Name);
        }
        if (HideTargetGraphics)
        {
            if (Copy.IsSeaPrincess)
            {
                Log.Info("Ovde je ubacen fix za item koji otvara popup end");
                KitScene.Show(KitScene.ChildAt(SceneObject, 0), true);
            }
            KitScene.Show(KitScene.Child(ActiveGameobject, KitScene.AnimationHolder), false);
        }
        // Leaves the finished look on screen briefly before control returns. A wait of 2 seconds
        // with the clock and this pause gives 2 + 3.9 + 0.7 = 6.6 seconds until the tools unlock.
        if (allDone && !GraphicsDissappearWhenTargetReached) yield return Wait.Seconds(LastSpotPause);
        if (ThisItemMakesCharacterSad) KitScene.Patient(host, "CharacterIdle", evenWhenAllDone: Copy.IsPetDoctor);
        if (Copy.IsPetDoctor) ShowButtonsAndHideTutorial();
        else if (Copy.IsDentist) KitScene.Show(ButtonsHolder, true);
        // Kept after the last yield so the tools stay locked through all the pauses above.
        EnableMovementForAllItems();
        SetTutorialPaused(false);
    }

    private void ComeBackVisible()
    {
        SetVisible(true);
        if (Drag is { } drag) drag.ReturnToStartPosition = true;
    }

    // The wait counts the tool once, also when it is a sub-tool.
    private void ReportAfterWait(ToolKitHost? host)
    {
        if (Copy.IsPetDoctor)
        {
            PlayCheckIcon("CheckIconFinished");
            host?.ReportToolFinished();
            return;
        }
        // The report comes first because its answer decides on the celebration, which is played
        // last, after the tool has been released and marked.
        bool complete = host?.ReportToolFinished() ?? false;
        if (Copy.IsDentist) host?.ActivateWaterInMouth();
        StopHoldingItem();
        PlayMark();
        if (complete) Celebrate(host);
    }

    /// <summary>Starts the tool's move onto <paramref name="target"/>; the time on the spot is always 2 s.</summary>
    public void GoToPositionAndAnimate(Transform target, float timeOnPosition) => StartRoutine(MoveOnto(target));

    private IEnumerator MoveOnto(Transform target)
    {
        HideButtonsAndShowTutorial();
        StartLock(0);
        if (Drag is { } drag)
        {
            // Both flags keep the drag script from pulling the tool home while this routine moves
            // it; they are reversed after the time on the spot.
            drag.ReturnToStartPosition = false;
            drag.IsHoldingItem = true;
        }
        while (true)
        {
            // Recomputed on each pass, so the tool follows a target that moves.
            var (from, to) = MovePoints(target);
            // Only X and Y count for arrival, so a difference in depth cannot keep the loop
            // running.
            if (Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y)) <= ArrivalDistance) break;
            var step = to - from;
            // Longer distances are cut to the maximum step. From 0 to a target at 4000 the tool
            // stands at 1600, 3200 and then 4000, and the next pass ends the loop.
            if (step.Length() > MoveStepLength) step = Vector3.Normalize(step) * MoveStepLength;
            Place(from + step);
            yield return Wait.Seconds(MoveStepSeconds);
        }
        // The loop may stop up to ArrivalDistance short, so the tool is put exactly on the target
        // here.
        Place(MovePoints(target).To);
        var host = Host;
        if (!Copy.IsPetDoctor) host?.LockInnerItems();
        if (ItemAnimatedWhenOverItem) KitScene.Play(Anim, AnimationName);
        yield return Wait.Seconds(SecondsOnSpot);
        PlayIdle();
        if (Drag is { } d)
        {
            d.IsHoldingItem = false;
            d.ReturnToStartPosition = true;
        }
        if (OpensPopup)
        {
            SetTutorialPaused(true);
            // The lock has to land after the unlock below for the pop-up to keep the tools frozen.
            // That works because the lock yields before it switches anything off, and there is no
            // yield between here and EnableMovementForAllItems.
            OpenPopupAndLock(host, ItemPopup, 0);
            if (JustOpensPopup)
            {
                if (Copy.IsPetDoctor) ShowButtonsAndHideTutorial();
                else if (Copy.IsDentist) KitScene.Show(ButtonsHolder, true);
            }
        }
        ShowIndicators(false, unfinishedOnly: true);
        EnableMovementForAllItems();
        if (Copy.IsSeaPrincess)
        {
            host?.UnlockInnerItems();
            SetTutorialPaused(false);
        }
    }

    // The pet doctor measures in world space; the others in the tool's parent space, towards the target's
    // local point less the parent's own local point.
    private (Vector3 From, Vector3 To) MovePoints(Transform target)
    {
        if (Copy.IsPetDoctor) return (Transform.Position, target.Position);
        var parent = Transform.Parent;
        var parentLocal = parent?.LocalPosition ?? Vector3.Zero;
        // A target at local (300, 200) under a parent at local (100, 50) gives the goal (200, 150,
        // 0).
        return (Transform.LocalPosition, new Vector3(target.LocalPosition.X - parentLocal.X, target.LocalPosition.Y - parentLocal.Y, 0));
    }

    private void Place(Vector3 point)
    {
        if (Copy.IsPetDoctor) Transform.Position = point;
        else Transform.LocalPosition = point;
    }

    /// <summary>After <paramref name="seconds"/>, switches off the drag scripts of this tool, its siblings and the host's outer tools.</summary>
    public IEnumerator DisableMovementForAllItemsAfterTime(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Returns the tool to full size as it is locked; the dentist's tools keep the scale they
        // have.
        if (!Copy.IsDentist) Transform.LocalScale = Vector3.One;
        foreach (var drag in SiblingDrags()) drag.Enabled = false;
        var host = Host;
        if (!Copy.IsPetDoctor)
            foreach (var drag in OuterDrags(host)) drag.Enabled = false;
        if (Copy.IsDentist)
            foreach (var drag in SideToolDrags(host)) drag.Enabled = false;
        if (Copy.IsPetDoctor) Log.Info("DIsableovan movement itema");
    }

    /// <summary>Lets the tools be dragged again and sends them home.</summary>
    public void EnableMovementForAllItems()
    {
        foreach (var drag in SiblingDrags())
        {
            // The lock switches off these tools as well, but unlocking passes over them, so this
            // method never turns a video-locked tool back on.
            if (Copy.IsDentist && drag.GetComponent<IVideoLockedTool>() is not null) continue;
            drag.Enabled = true;
            drag.ReturningToStartPosition = true;
        }
        var host = Host;
        if (!Copy.IsPetDoctor)
            foreach (var drag in OuterDrags(host))
            {
                drag.Enabled = true;
                drag.ReturningToStartPosition = true;
            }
        // Side tools are only switched on again, not sent home like the siblings and outer tools.
        if (Copy.IsDentist)
            foreach (var drag in SideToolDrags(host)) drag.Enabled = true;
        if (Copy.IsPetDoctor) Log.Info("ENABLEOVAN MOVEMENT ITEMA");
    }

    private IEnumerable<ItemDragScript> SiblingDrags() => KitTools.DragsUnder(Transform.Parent, SceneObject);

    /// <summary>
    /// A missing host gives an empty sequence, and OfType drops outer items that carry no drag
    /// script.
    /// </summary>
    internal static IEnumerable<ItemDragScript> OuterDrags(ToolKitHost? host) =>
        (host?.OuterItems ?? []).Where(o => o.IsAlive()).Select(o => o.GetComponent<ItemDragScript>()).OfType<ItemDragScript>();

    private static IEnumerable<ItemDragScript> SideToolDrags(ToolKitHost? host) =>
        KitTools.DragsUnder(host?.SideToolsHolder?.Transform, null);

    /// <summary>Puts the chosen looks on the active spot and plays its "Active" state.</summary>
    public void SetSpriteForImageHolderAndPlayAnimation()
    {
        var spot = ActiveGameobject;
        if (!spot.IsAlive()) return;
        if (!Copy.IsPetDoctor && spot!.GetComponent<TargetItem>() is { } target)
        {
            if (SpriteThatNeedsToBeSet is not null && target.ImageHolderForAnimatedSprite.IsAlive())
                target.ImageHolderForAnimatedSprite!.Sprite = SpriteThatNeedsToBeSet;
            if (Copy.IsDentist && SpriteThatNeedsToBeSet2 is not null && target.ImageHolderForAnimatedSprite2.IsAlive())
                target.ImageHolderForAnimatedSprite2!.Sprite = SpriteThatNeedsToBeSet2;
        }
        Log.Info(spot!.Name);
        // The state name comes from the spot's name, so "RottenTooth1" plays "RottenTooth1Active";
        // renaming a spot breaks its animation.
        KitScene.Play(KitScene.Child(spot, KitScene.AnimationHolder), spot.Name + "Active");
        // The "or" belongs to the name pattern, so both names apply to the dentist only.
        if (Copy.IsDentist && spot.Name is "RottenTooth1" or "RottenTooth2" && KitScene.ChildAt(spot, 0) is { } raised)
            StartRoutine(RaiseForAWhile(raised));
    }

    // The dentist's rotten tooth is drawn above its neighbours while its new look animates.
    private static IEnumerator RaiseForAWhile(SceneObject obj)
    {
        // A canvas already present is reused, and it too is destroyed at the end.
        var layer = obj.GetComponent<Canvas>() ?? obj.AddComponent<Canvas>();
        layer.OverrideSorting = true;
        layer.SortingOrder = RaisedSpotOrder;
        yield return Wait.Seconds(RaisedSpotSeconds);
        // If the spot is raised twice in a row, the first run destroys the canvas both share, so
        // the second must stop here.
        if (!layer.IsAlive()) yield break;
        layer.SortingOrder = 0;
        layer.OverrideSorting = false;
        World.DestroyNow(layer);
    }

    /// <summary>The pet doctor's plaster look on the active cut.</summary>
    public void SetPlasterSprite()
    {
        // Without a chosen sprite or a "Cut/Plaster" child on the active spot nothing changes, and
        // the plaster stays as it was.
        if (SpriteThatNeedsToBeSet is null || KitScene.Child(ActiveGameobject, "Cut/Plaster") is not { } plaster) return;
        if (plaster.GetComponent<Image>() is { } image) image.Sprite = SpriteThatNeedsToBeSet;
        plaster.SetActive(true);
    }

    /// <summary>The pet doctor's thermometer look on the active spot.</summary>
    public void SetThermometerSprite()
    {
        if (SpriteThatNeedsToBeSet is null) return;
        if (KitScene.Child(ActiveGameobject, "AnimationHolder/ItemHolder/ThermometerImage")?.GetComponent<Image>() is { } image)
            image.Sprite = SpriteThatNeedsToBeSet;
        // Plays even when the thermometer image was not found, but not when no sprite was chosen.
        KitScene.Play(KitScene.ChildAt(ActiveGameobject, 0), "ThermometerPlaceActive");
    }
}
