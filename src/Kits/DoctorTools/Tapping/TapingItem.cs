/*
 * Takes a tool from drag to glide to taps and back. Entering a chosen spot while held stores it in
 * ActiveGameobject and starts Glide, which turns dragging off, moves the tool there and sets
 * ReadyForTapping. From then on a press runs Tap instead of the drag feedback, and the last tap
 * marks the spot in ItemsDone, calls Finish if no spot is left and gives movement back.
 * TargetItems, ItemsDone and IndicatorImagesObjects are matched by index. SetItemAwake must fill
 * them before the tool is used; it runs on first activation unless the copy is set up by its host.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>
/// A tool that, dragged onto one of its spots, glides onto it and must be tapped a number of times
/// there (a plaster pressed down, a tool knocked in). When every chosen spot has had its taps the
/// tool is finished and reported.
/// </summary>
public abstract class TapingItem : Component, IPointerPressHandler, IPointerReleaseHandler, ITriggerReceiver2D
{
    public const float TapSeconds = 0.7f;
    public const float GlideStepSeconds = 0.02f;
    public const float GlideStepLength = 0.2f;
    public const float ArrivalDistance = 10f;
    public const float HideGraphicsDelay = 1f;

    protected TapingItem(ToolKitCopy copy) => Copy = copy;

    public ToolKitCopy Copy { get; }

    public List<SceneObject> AllTargetItems { get; set; } = new();
    public int TargetItemsCountMin { get; set; } = 1;
    public int TargetItemsCountMax { get; set; } = 1;
    public List<SceneObject> TargetItems { get; set; } = new();
    public List<bool> ItemsDone { get; private set; } = new();
    public List<int> TargetIndices { get; private set; } = new();
    public List<SceneObject> AllIndicatorImagesObjectHolders { get; set; } = new();
    public List<SceneObject> IndicatorImagesObjects { get; set; } = new();
    public int TapsNeeded { get; set; } = 1;
    /// <summary>
    /// Counts finished taps on the present spot; it rises after a tap's wait and returns to 0 when
    /// the spot is done.
    /// </summary>
    public int TapsOnItem { get; private set; }
    /// <summary>
    /// True from arrival on a spot until its last tap is over. It decides whether a press means a
    /// tap or a grab, and makes releases do nothing.
    /// </summary>
    public bool ReadyForTapping { get; private set; }
    /// <summary>
    /// False while a tap's 0.7 seconds run, so presses during the animation start no second Tap and
    /// are not counted.
    /// </summary>
    public bool CanTap { get; private set; }
    public bool ThisItemMakesCharacterSad { get; set; }
    public bool ItemNeedsToBeDoneBeforeThisOne { get; set; }
    public HoldItemOverItem? ItemThatNeedToBeDone { get; set; }
    public SceneObject? TutorialObjectHolder { get; set; }
    public SceneObject? ButtonsHolder { get; set; }
    public Image? TutorialImageHolder { get; set; }
    public Sprite? ThisItemTutorialImage { get; set; }
    public SceneObject? TutorialCheckImageObjectHolder { get; set; }
    public bool ItemAnimatedWhenOverItem { get; set; }
    public StateAnimator? Anim { get; set; }
    public string AnimationName { get; set; } = "";
    public bool PlayFinishedItemUsingParticle { get; set; }
    public bool ObjectAnimateWhenTargetReached { get; set; }
    public SceneObject? ActiveGameobject { get; private set; }
    public SceneObject? FinishedUsingItemMarkHolder { get; set; }
    public bool HideTargetGraphics { get; set; }
    public bool SwapItemGraphics { get; set; }
    public SceneObject? ActiveItemGraphicsHolder { get; set; }
    public SceneObject? InactiveItemGraphicsHoler { get; set; }
    public bool SetItemScaleWhenTargetReached { get; set; }
    public Vector3 ItemReachedScale { get; set; } = Vector3.One;
    public string ItemSound { get; set; } = "";
    public SceneObject? TappingAnimationHolder { get; set; }

    private ItemDragScript? Drag => GetComponent<ItemDragScript>();

    private ToolKitHost? Host => Copy.FindHost();

    protected override void OnFirstActive()
    {
        if (!Copy.SetUpByHost) SetItemAwake();
    }

    /// <summary>Draws the spots this tool works and resets its taps; the dentist's host calls it per page.</summary>
    public void SetItemAwake()
    {
        TargetIndices = new List<int>();
        int n = KitScene.DrawCount(TargetItemsCountMin, TargetItemsCountMax, AllTargetItems.Count, $"{GetType().Name} on {SceneObject.Name}");
        foreach (var indicator in AllIndicatorImagesObjectHolders) KitScene.Show(indicator, false);
        TapsOnItem = 0;
        CanTap = true;
        ItemsDone = new List<bool>();
        for (int k = 0; k < n; k++)
        {
            // The upper bound is read anew for each draw, because a chosen spot moves out of
            // AllTargetItems.
            int p = Rng.Range(0, AllTargetItems.Count);
            KitScene.MoveEntry(AllTargetItems, p, TargetItems);
            // The number is the spot's place in the list as it stood at this draw, not in the full
            // list at the start.
            TargetIndices.Add(p);
            // The indicator is taken with the same index as its spot, which keeps both chosen
            // lists in step for ShowIndicators.
            if (AllIndicatorImagesObjectHolders.Count > 0) KitScene.MoveEntry(AllIndicatorImagesObjectHolders, p, IndicatorImagesObjects);
            ItemsDone.Add(false);
        }
        // What remains here was not drawn, so those spots leave the scene.
        foreach (var spot in AllTargetItems) World.Destroy(spot);
        if (SwapItemGraphics) ShowActiveGraphics(false);
    }

    /// <summary>
    /// An empty list gives true, so a tool for which no spot was drawn counts as finished and a
    /// press on it shows nothing.
    /// </summary>
    public bool CheckIfAllItemsAreFinished() => ItemsDone.All(done => done);

    public void ShowActiveGraphics(bool active)
    {
        KitScene.Show(ActiveItemGraphicsHolder, active);
        KitScene.Show(InactiveItemGraphicsHoler, !active);
    }

    public void OnPointerPress(PointerEventData data)
    {
        if (ReadyForTapping)
        {
            // Both conditions apply on a spot: the previous tap has ended, and the tool is one
            // that animates over its item.
            if (CanTap && ItemAnimatedWhenOverItem) StartRoutine(Tap());
            return;
        }
        if (Drag is not { IsActiveAndEnabled: true } || CheckIfAllItemsAreFinished()) return;
        ShowIndicators(true, unfinishedOnly: true);
        if (Copy.IsDentist)
        {
            KitScene.Show(ButtonsHolder, false);
            if (TutorialImageHolder.IsAlive()) TutorialImageHolder!.Sprite = ThisItemTutorialImage;
            KitScene.Show(TutorialObjectHolder, true);
            PlayCheckIcon("CheckIconInvis");
        }
        if (ThisItemMakesCharacterSad) KitScene.Patient(Host, "CharacterSad");
        if (TargetItems.Count > 0 && TargetItems[0].IsAlive() && TargetItems[0].Transform.Parent is { } spotParent)
            spotParent.SetParent(spotParent.Parent, keepWorld: true);
        if (SwapItemGraphics) ShowActiveGraphics(true);
    }

    public void OnPointerRelease(PointerEventData data)
    {
        // A release during tapping must not bring the buttons back or calm the patient. During the
        // glide the disabled drag script stops it in the same way.
        if (ReadyForTapping || Drag is not { IsActiveAndEnabled: true }) return;
        ShowIndicators(false);
        if (Copy.IsDentist)
        {
            KitScene.Show(TutorialObjectHolder, false);
            KitScene.Show(ButtonsHolder, true);
        }
        if (ThisItemMakesCharacterSad) KitScene.Patient(Host, "CharacterIdle");
    }

    public void OnTriggerEntered(Collider2D other)
    {
        // Sea princess can demand that another tool be finished first. Until then this tool does
        // not glide, and the needed tool blinks as a hint.
        if (Copy.IsSeaPrincess && ItemNeedsToBeDoneBeforeThisOne && ItemThatNeedToBeDone is { } needed && !needed.CheckIfAllItemsAreFinished())
        {
            Log.Info("Odavde trepka...");
            KitScene.Play(needed.Anim, "ItemBlinking");
            return;
        }
        // The tool must be held: one gliding home across a spot would otherwise be caught by it.
        // Colliders other than the chosen spots are ignored.
        if (Drag is not { IsHoldingItem: true } || !TargetItems.Contains(other.SceneObject)) return;
        ActiveGameobject = other.SceneObject;
        // A finished spot starts no second glide, which would otherwise ask for its taps again.
        if (ItemsDone[TargetItems.IndexOf(ActiveGameobject)]) return;
        ShowIndicators(false);
        if (Copy.WritesTutorialPause) Host?.SetTutorialPaused(true);
        KitScene.Show(TappingAnimationHolder, true);
        StartRoutine(Glide(other.Transform));
    }

    public void OnTriggerExited(Collider2D other)
    {
        // Ends the blinking started on entry by playing the needed tool's idle state, named after
        // that tool.
        if (Copy.IsSeaPrincess && ItemThatNeedToBeDone is { } needed) KitScene.Play(needed.Anim, needed.Name + "Idle");
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!Copy.IsSeaPrincess) return;
        Log.Info("Odavde trepka... pauza: " + (paused ? "True" : "False"));
        // Queued both when the application pauses and when it resumes, so the needed tool falls
        // back to idle if it was blinking.
        if (ItemThatNeedToBeDone is not null) CallLater(nameof(ItemIdle), 0.05f);
    }

    public void ItemIdle()
    {
        Log.Info("Odavde trepka... nema vise");
        if (ItemThatNeedToBeDone is { } needed) KitScene.Play(needed.Anim, needed.Name + "Idle");
    }

    /// <summary>Starts the glide onto <paramref name="target"/>; the time on the spot is not used.</summary>
    public void GoToPositionAndAnimate(Transform target, float timeOnPosition) => StartRoutine(Glide(target));

    private IEnumerator Glide(Transform target)
    {
        if (Copy.IsDentist)
        {
            KitScene.Show(ButtonsHolder, false);
            KitScene.Show(TutorialObjectHolder, true);
        }
        // Runs as its own routine, so the glide does not wait for it.
        StartRoutine(DisableMovementForAllItemsAfterTime(0));
        if (Drag is { } drag)
        {
            // With the return switched off and the tool still counted as held, it can stay on the
            // spot while it is tapped. Tap sets both back after the last tap.
            drag.ReturnToStartPosition = false;
            drag.IsHoldingItem = true;
        }
        // Distance is measured in x and y, so a difference in depth cannot keep the loop going.
        // From 12 units away at equal depth, steps of 0.2 take about ten rounds to reach 10; the
        // assignment after the loop covers the rest in one jump. A tool that starts within 10
        // units jumps straight away.
        while (PlanarDistance(Transform.Position, target.Position) > ArrivalDistance)
        {
            var step = target.Position - Transform.Position;
            // A shorter remainder is taken whole, so a step does not pass the target and a zero
            // vector is not normalised.
            if (step.Length() > GlideStepLength) step = Vector3.Normalize(step) * GlideStepLength;
            Transform.Position += step;
            yield return Wait.Seconds(GlideStepSeconds);
        }
        if (ObjectAnimateWhenTargetReached) KitScene.Play(KitScene.Child(target.SceneObject, KitScene.AnimationHolder), target.SceneObject.Name + "Active");
        ReadyForTapping = true;
        Transform.Position = target.Position;
        if (SetItemScaleWhenTargetReached) Transform.LocalScale = ItemReachedScale;
        KitScene.Show(KitScene.ChildAt(SceneObject, 1), true);
        Host?.LockInnerItems();
    }

    private static float PlanarDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    private IEnumerator Tap()
    {
        var host = Host;
        CanTap = false;
        if (ItemSound.Length > 0) KitScene.PlaySound(host, ItemSound);
        // The count does not include this tap yet. With TapsNeeded 3, counts 0 and 1 play
        // AnimationName and count 2 plays the final state; with 1, the first tap is already the
        // final one.
        KitScene.Play(Anim, TapsOnItem < TapsNeeded - 1 ? AnimationName : SceneObject.Name + "TapingFinal");
        KitScene.Show(TappingAnimationHolder, false);
        yield return Wait.Seconds(TapSeconds);
        TapsOnItem++;
        if (TapsOnItem < TapsNeeded)
        {
            CanTap = true;
            KitScene.Show(TappingAnimationHolder, true);
            // The tool stays on the spot with ReadyForTapping still true, so the next press is
            // another tap.
            yield break;
        }
        // Kept in a local because the code below still needs this spot after a wait, when the
        // property may hold another.
        var spot = ActiveGameobject;
        int i = spot is null ? -1 : TargetItems.IndexOf(spot);
        // Set before the indicators are hidden and before the finished check, as both read
        // ItemsDone.
        if (i >= 0) ItemsDone[i] = true;
        KitScene.Play(Anim, SceneObject.Name + "Idle");
        if (Drag is { } drag)
        {
            drag.IsHoldingItem = false;
            drag.ReturnToStartPosition = true;
        }
        ShowIndicators(false, unfinishedOnly: true);
        // The next spot starts with fresh taps, and taps count again only once the tool is on it.
        TapsOnItem = 0;
        CanTap = true;
        ReadyForTapping = false;
        if (CheckIfAllItemsAreFinished()) Finish(host);
        if (HideTargetGraphics)
        {
            // Movement is still off during this second, and ReadyForTapping is already false, so a
            // press on the tool does nothing until its spot's graphics are gone.
            yield return Wait.Seconds(HideGraphicsDelay);
            KitScene.Show(KitScene.Child(spot, KitScene.AnimationHolder), false);
        }
        if (PlayFinishedItemUsingParticle)
        {
            if (Copy.IsDentist) KitScene.PlaySound(host, "SmallParticle");
            KitScene.SpotParticles(spot);
        }
        // Comes last, so the tools go home after the spot's own feedback has been started.
        EnableMovementForAllItems();
        host?.UnlockInnerItems();
    }

    /// <summary>
    /// Reports the tool once, from the tap that finishes its last spot. ReportToolFinished returns
    /// whether more than this tool is now complete, and the larger ending depends on it; without a
    /// host the answer is false, which is why host is not null where it is true.
    /// </summary>
    private void Finish(ToolKitHost? host)
    {
        if (Copy.IsSeaPrincess)
        {
            bool patientDone = host?.ReportToolFinished() ?? false;
            host?.SetTutorialPaused(false);
            KitScene.Play(KitScene.AnimatorOf(FinishedUsingItemMarkHolder), "ItemDoneAnimation");
            if (patientDone)
            {
                KitScene.PlaySound(host, "WinSound");
                KitScene.Particles(host!.SuccessParticleHolder);
                KitScene.Show(host.DoneButton, true);
                KitScene.Show(World.Find("Canvas/DoctorTutorial"), false);
            }
        }
        else
        {
            // The icon is made visible before the report and set to its finished state after it,
            // then the tutorial holding is hidden and the buttons return.
            PlayCheckIcon("CheckIconVisible");
            bool phaseDone = host?.ReportToolFinished() ?? false;
            PlayCheckIcon("CheckIconFinished");
            if (phaseDone) KitEnding.PhaseDone(host!);
            KitScene.Show(TutorialObjectHolder, false);
            KitScene.Show(ButtonsHolder, true);
        }
        if (ThisItemMakesCharacterSad) KitScene.Patient(host, "CharacterIdle");
    }

    private IEnumerator DisableMovementForAllItemsAfterTime(float seconds)
    {
        yield return Wait.Seconds(seconds);
        foreach (var drag in Drags()) drag.Enabled = false;
    }

    /// <summary>Lets the tools be dragged again and sends them home.</summary>
    public void EnableMovementForAllItems()
    {
        foreach (var drag in Drags())
        {
            drag.Enabled = true;
            drag.ReturningToStartPosition = true;
        }
    }

    /// <summary>
    /// Tools under the same parent are joined with the host's outer ones, so locking and unlocking
    /// reach the same set.
    /// </summary>
    private IEnumerable<ItemDragScript> Drags() =>
        KitTools.DragsUnder(Transform.Parent, SceneObject).Concat(HoldItemOverItem.OuterDrags(Host));

    private void ShowIndicators(bool shown, bool unfinishedOnly = false)
    {
        // With unfinishedOnly, indicators of finished spots keep their present state. An indicator
        // without an entry in ItemsDone counts as unfinished.
        for (int i = 0; i < IndicatorImagesObjects.Count; i++)
            if (!unfinishedOnly || i >= ItemsDone.Count || !ItemsDone[i]) KitScene.Show(IndicatorImagesObjects[i], shown);
    }

    private void PlayCheckIcon(string state) => KitScene.Play(KitScene.ChildAt(TutorialCheckImageObjectHolder, 0), state);
}
