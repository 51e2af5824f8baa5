/*
 * Runs the ice making step as a chain of routines, entered by number through NextPhase. The
 * opening starts phase 1, where the player glides or scrolls the list; tapping a mould starts
 * phase 2. Phases 4 and 5 take over once the mould is filled and once it is in the freezer, and
 * the last one ends in the change to fruit cutting. SelectedMold is passed along the whole chain,
 * while DragItem.OneItemEnabledNo limits which item may be dragged at each moment.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Sound;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// Ice making: a mould is chosen from a gliding list, flies to its place, the pitcher fills its cells, the
/// freezer slides in, the mould is dragged inside and freezes; then the fruit is cut. Everything runs in game
/// time, so the home question (which stops time) holds it all.
/// </summary>
public sealed class BXA_MakeIceScene : Component
{
    public const float InchToCm = 2.54f;
    public const string MoldName = "Mold";

    public SceneObject? Kaldir;
    public float dragThresholdCM = 0.9f;
    /// <summary>
    /// The chosen mould visits these in order: its place for filling, the spot inside the freezer,
    /// and the place where the finished ice is shown.
    /// </summary>
    public Transform? MoldEndPosition, MoldEndPosition2, MoldEndPosition3, SelectedMold;
    public DragItem? PitcherDragItem;
    public Transform? PitcherEndPosition, Freezer, FreezerEndPosition;
    public ScrollRect? scrollRect;
    public ParticleSystem? psLevelCompleted;
    public float speed = 0.5f;
    public bool bNext, bPrev;
    /// <summary>
    /// Signed glide left over after a button is released; ListGlide.Step updates it by reference
    /// each frame.
    /// </summary>
    public float inertia;
    public SceneObject? ButtonScrollPrev, ButtonScrollNext;
    /// <summary>
    /// Set here to 1 when the list is ready and to 2 when a mould flies off. Later steps leave it
    /// at 2, which keeps the list still and further choices shut out.
    /// </summary>
    public int phase;
    public SceneObject? PopupAreYouSure;

    /// <summary>
    /// Minus one means that no threshold has been saved, so OnDestroyed has nothing to restore.
    /// </summary>
    private float keptDragThreshold = -1f;

    /// <summary>
    /// Runs from 0 to 1 along the list; without a scroll rect it reads 0 and ignores writes.
    /// </summary>
    public float ListPosition
    {
        get => scrollRect?.HorizontalNormalizedPosition ?? 0f;
        set { if (scrollRect is not null) scrollRect.HorizontalNormalizedPosition = value; }
    }

    protected override void OnFirstActive() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        DragItem.OneItemEnabledNo = 0;
        SetDragThreshold();
        EscapeButtonManager.AddEscapeButonFunction("ButtonHomeClicked", "");
        ButtonScrollPrev?.SetActive(false);
        ButtonScrollNext?.SetActive(false);
        // The list begins at its far end, so that ListArrives can run it back to the start.
        ListPosition = 1f;
        BXA_LevelTransition.Instance?.ShowScene();
        yield return Wait.Seconds(0.2f);
        // Runs alongside this routine: the list glides from about 0.7 s to 2.7 s after the scene
        // is shown, while the first hint comes at 1 s.
        StartRoutine(NextPhase(1));
        yield return Wait.Seconds(0.8f);
        BXA_Tutorial.Instance?.ShowTutorial(0);
    }

    /// <summary>A press moving less than the threshold is a tap on a mould, not a scroll of the list.</summary>
    public void SetDragThreshold()
    {
        keptDragThreshold = EventSystem.DragThreshold;
        // Turns centimetres into pixels: 0.9 cm at 160 dpi is 0.9 * 160 / 2.54, cut down to 56.
        EventSystem.DragThreshold = (int)(dragThresholdCM * Screen.Dpi / InchToCm);
    }

    protected override void OnDestroyed()
    {
        // The threshold belongs to the whole program: the other scenes get theirs back.
        if (keptDragThreshold >= 0f && EngineRuntime.Current is not null) EventSystem.DragThreshold = keptDragThreshold;
    }

    /// <summary>The message "NextPhase": 1 the list arrives, 2 the chosen mould flies in, 4 pitcher away and freezer in, 5 freezing.</summary>
    public IEnumerator NextPhase(int next) => next switch
    {
        1 => ListArrives(),
        2 => MoldFlies(),
        4 => FreezerArrives(),
        5 => Freezing(),
        _ => Nothing(),
    };

    /// <summary>
    /// Numbers without a step, such as 3, get a routine that ends at once.
    /// </summary>
    private static IEnumerator Nothing() { yield break; }

    private IEnumerator ListArrives()
    {
        yield return Wait.Seconds(0.5f);
        // Half the frame time per step makes the glide last two seconds.
        for (float t = Clock.Delta * 0.5f; t < 1f; t += Clock.Delta * 0.5f)
        {
            ListPosition = 1f + (0f - 1f) * t;
            yield return null;
        }
        // Only now may OnFrame move the list; earlier, both would write ListPosition in the same
        // frame.
        phase = 1;
        inertia = 0f;
        ButtonScrollPrev?.SetActive(true);
        ButtonScrollNext?.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (phase != 1) return;
        ListPosition = ListGlide.Step(ListPosition, Clock.Delta, speed, bPrev, bNext, ref inertia);
    }

    public void ButtonPrevDown() => Hold(prev: true);
    public void ButtonNextDown() => Hold(prev: false);
    public void ButtonPrevUp() => Release(-speed);
    public void ButtonNextUp() => Release(speed);

    /// <summary>
    /// Pressing drops any leftover glide, so the list follows the held button alone.
    /// </summary>
    private void Hold(bool prev)
    {
        BXA_SoundManager.Instance?.Play_ButtonClick();
        (bPrev, bNext, inertia) = (prev, !prev, 0f);
    }

    /// <summary>
    /// The list coasts on in the button's direction: negative for previous, positive for next.
    /// </summary>
    private void Release(float glide) => (bPrev, bNext, inertia) = (false, false, glide);

    /// <summary>A release over the list: a tap on a mould while choosing chooses it.</summary>
    public void ScrollRectSelectMold_ButtonUp(PointerEventData data)
    {
        // Ignores the release that ends a scroll, and any tap once a mould has been taken.
        if (phase != 1 || data.Dragging || SelectedMold is not null) return;
        if (data.RawPressObject is not { } pressed || pressed.Name != MoldName) return;
        ChooseMold(pressed);
    }

    public void ChooseMold(SceneObject mold)
    {
        // The number comes from the parent's name after four characters: "Item03" gives 3 and is
        // stored as index 2.
        string entry = mold.Transform.Parent?.SceneObject.Name ?? "";
        if (entry.Length <= 4 || !int.TryParse(entry[4..], out int number))
        {
            Log.Warning($"The mould list entry \"{entry}\" has no number after its four letters; it cannot be chosen");
            return;
        }
        BXA_GameData.selectedMold = number - 1;
        SelectedMold = mold.Transform;
        // Keeping the world position leaves the mould where it was on screen, so its new local
        // position is exactly the way it has to fly to zero. SelectedMold must be set before phase
        // 2 starts, because MoldFlies uses it unchecked.
        SelectedMold.SetParent(MoldEndPosition, keepWorld: true);
        StartRoutine(NextPhase(2));
        DrinkSounds.Play("MoldSelected");
        Kaldir?.SetActive(false);
        ButtonScrollPrev?.SetActive(false);
        ButtonScrollNext?.SetActive(false);
    }

    private IEnumerator MoldFlies()
    {
        phase = 2;
        BXA_Tutorial.Instance?.StopTutorial();
        var mold = SelectedMold!;
        var s = mold.LocalPosition;
        float t = 0f, list = ListPosition;
        var view = scrollRect?.Transform;
        var viewHome = view?.LocalPosition ?? Vector3.Zero;
        // Two motions share the loop: the list runs on to 1.5 and the mould flies faster the
        // further the list is. From 0 the mould lands after about 1.4 s and the loop ends at 1.5
        // s; from 1 it all takes about 0.75 s.
        while (t < 1f || list < 1.5f)
        {
            // Past its right end the list slides away to the left, a list width per unit.
            if (list < 1.5f) list += Clock.Delta;
            ListPosition = Math.Min(list, 1f);
            if (view is not null && list > 1f) view.LocalPosition = viewHome - new Vector3((list - 1f) * 2000f, 0f, 0f);
            t = Math.Min(t + Clock.Delta * list, 1f);
            // The added height is zero at both ends and peaks at 125 units halfway.
            mold.LocalPosition = Vector3.Lerp(s, Vector3.Zero, t) + new Vector3(0f, 500f, 0f) * t * (1f - t);
            mold.LocalScale = Vector3.One * (1f + 0.5f * t);
            yield return null;
        }
        scrollRect?.SceneObject.SetActive(false);
        mold.LocalPosition = Vector3.Zero;
        if (PitcherDragItem is not null)
        {
            // The cells of the chosen mould become the pitcher's targets, so this has to wait for
            // the choice; only then is the pitcher released for dragging.
            PitcherDragItem.TargetPoint = mold.Children.Select(c => (Transform?)c).ToList();
            DragItem.OneItemEnabledNo = PouringDragSnapItem.PitcherItemNo;
        }
        BXA_Tutorial.Instance?.ShowTutorial(1);
    }

    private IEnumerator FreezerArrives()
    {
        if (PitcherDragItem is { } pitcher && PitcherEndPosition is not null)
        {
            var a = pitcher.Transform.Position;
            // Switched off before the flight, so that dragging cannot pull against the arc.
            pitcher.Enabled = false;
            yield return Arc(pitcher.Transform, a, PitcherEndPosition.Position);
            World.Destroy(pitcher.SceneObject);
        }
        yield return Wait.Seconds(1f);
        // Must equal the ItemNo given to the mould below, or the mould could not be dragged.
        DragItem.OneItemEnabledNo = 2;
        DrinkSounds.Play("ShowFreezer");
        if (Freezer is not null && FreezerEndPosition is not null) yield return Arc(Freezer, Freezer.Position, FreezerEndPosition.Position);
        if (SelectedMold is null || MoldEndPosition2 is null) yield break;
        // The mould becomes draggable only here, after the freezer has arrived.
        var drag = SelectedMold.SceneObject.AddComponent<DragItem>();
        drag.TestPoint = SelectedMold;
        drag.TargetPoint = [MoldEndPosition2];
        drag.bTestOnlyOnEndDrag = false;
        drag.ItemNo = 2;
        drag.snapToTarget = true;
        drag.testDistance = 1.9f;
        drag.animationType = DragSnapTypes.Mold;
        BXA_Tutorial.Instance?.ShowTutorial(2);
    }

    private static IEnumerator Arc(Transform moving, Vector3 from, Vector3 to)
    {
        for (float t = 0f; t < 1f;)
        {
            t += Clock.Delta;
            // Takes one second of game time and rises 1.25 units above the straight line at the
            // midpoint.
            moving.Position = Vector3.Lerp(from, to, Math.Clamp(t, 0f, 1f)) + new Vector3(0f, 5f, 0f) * t * (1f - t);
            yield return null;
        }
    }

    private IEnumerator Freezing()
    {
        var mold = SelectedMold!;
        // Removed at once, so the mould can no longer be dragged out while it freezes.
        if (mold.SceneObject.GetComponent<DragItem>() is { } drag) World.DestroyNow(drag);
        if (Freezer is not null && Freezer.ChildCount > 0 && Freezer.GetChild(0).SceneObject.GetComponent<StateAnimator>() is { } door)
        {
            door.Enabled = true;
            door.Play("Close");
        }
        DrinkSounds.Play("FreezerDoorClose");
        yield return Wait.Seconds(0.3f);
        DrinkSounds.Play("FreezerOnSound");
        yield return Wait.Seconds(2.7f);
        foreach (var cell in mold.Children)
        {
            // A cell needs two children, the first shown before freezing and the second after;
            // cells with fewer are left as they are. The swap comes three seconds in, behind the
            // closed door.
            if (cell.ChildCount < 2) continue;
            cell.GetChild(1).SceneObject.SetActive(true);
            cell.GetChild(0).SceneObject.SetActive(false);
        }
        yield return Wait.Seconds(2f);
        DrinkSounds.Stop("FreezerOnSound");
        DrinkSounds.Play("FreezerDoorOpen");
        yield return Wait.Seconds(1f);
        // Shrinks from whatever size the mould has now, normally the 1.5 left by MoldFlies, to 0.9
        // during the one-second slide.
        var c = mold.LocalScale;
        for (float t = 0f; t < 1f;)
        {
            t += Clock.Delta;
            float k = Math.Clamp(t, 0f, 1f);
            if (MoldEndPosition2 is not null && MoldEndPosition3 is not null) mold.Position = Vector3.Lerp(MoldEndPosition2.Position, MoldEndPosition3.Position, k);
            mold.LocalScale = Vector3.Lerp(c, new Vector3(0.9f, 0.9f, 1f), k);
            yield return null;
        }
        StartRoutine(LevelCompleted());
    }

    private IEnumerator LevelCompleted()
    {
        BlockClicks.Instance?.SetBlockAll(true);
        if (psLevelCompleted is not null)
        {
            psLevelCompleted.SceneObject.SetActive(true);
            psLevelCompleted.Play();
        }
        DrinkSounds.Play("ActionCompleted");
        yield return Wait.Seconds(3f);
        // Ends every other routine of this scene. This one still reaches its end, because no yield
        // follows; a wait added below might never return.
        StopAllRoutines();
        BXA_LevelTransition.Instance?.HideSceneAndLoadNext(DrinkFlow.Reachable(DrinkScenes.CutFruit));
        BlockClicks.Instance?.SetBlockAll(true);
    }

    public void ButtonHomeClicked()
    {
        DrinkHome.Ask(PopupAreYouSure);
        // With no wait time the clock stops one frame later, after the question has been asked.
        StartRoutine(DrinkHome.SetTimeScale(0f, 0f));
    }

    public void ButtonHomeYesClicked()
    {
        // Waits one second of real time, since game time is standing still and a game-time wait
        // would not end.
        StartRoutine(DrinkHome.SetTimeScale(1f, 1f));
        DrinkHome.Leave();
    }

    public void ButtonHomeNoClicked()
    {
        StartRoutine(DrinkHome.SetTimeScale(1f, 1f));
        DrinkHome.Stay(PopupAreYouSure);
    }
}
