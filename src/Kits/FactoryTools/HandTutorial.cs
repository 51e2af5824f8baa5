/*
 * Plays one hand hint at a time as a routine, chosen from the subclass's table by active scene and
 * phase. Both kinds go through Start, which ends the previous hint, then Lead, which places and
 * reveals the hand, and Finish, which hides it and starts the repeat tick. Between these steps,
 * phase picks the markers, bActive tells that the hand is out, and lastTutorial tells the tick
 * which kind to replay.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.FactoryTools;

/// <summary>
/// The scene's hand-pointer hints: the hand appears at a start point, presses and slides to an end point (a
/// drag hint) or taps (a tap hint), hides, and comes back 3.5 s after it ended until stopped. Controllers ask
/// for hint N of their scene from the game's table, or for the hints to stop.
/// </summary>
public abstract class HandTutorial : Component
{
    public const string MoveToPosition = "MoveToPosition";
    public const string TapOnPosition = "TapOnPosition";
    public const string ShowState = "ShowTutorial";
    public const string HideState = "HideTutorial";

    public StateAnimator? animTutorial;
    public StateAnimator? animTutorialHolder;
    /// <summary>The holder's opacity, which tells whether the hand is visible.</summary>
    public IAlphaTarget? holderAlpha;
    public List<Transform> tutStartPos = new();
    public List<Transform> tutEndPos = new();
    /// <summary>
    /// Index into the two marker lists, taken from a row's Pointer, not the table phase that
    /// ShowTutorial receives; -1 until a hint starts.
    /// </summary>
    public int phase = -1;
    public bool bActive;
    public string lastTutorial = "";
    public float repeatTime = 3f;
    public float lefttTimeToRepeat;

    private Routine? running;

    /// <summary>The game's table of hints by scene and phase.</summary>
    protected abstract IReadOnlyList<HintRow> Table { get; }

    public void ShowTutorial(int phase)
    {
        // Without a matching row the call changes nothing, so a hint already running goes on.
        if (HintTables.Find(Table, Scenes.ActiveName ?? "", phase) is not { } row) return;
        if (row.Kind == HintKind.Drag) ShowPointerAndMoveToPosition(row.Pointer, row.Delay);
        else ShowPointerAndTapOnPosition(row.Pointer, row.Delay);
    }

    public void StopTutorial()
    {
        CancelCall(nameof(RepeatTick));
        lastTutorial = "";
        StopRoutine(running);
        HidePointer();
        bActive = false;
    }

    public void ShowPointerAndMoveToPosition(int index, float delay = 0f) => Start(index, DragHint(delay));

    public void ShowPointerAndTapOnPosition(int index, float delay = 0f) => Start(index, TapHint(delay));

    /// <summary>
    /// The iterator passed in has not run yet, so its body reads the phase set here. bActive is
    /// left alone, which lets Lead see that it interrupted a visible hint.
    /// </summary>
    private void Start(int index, IEnumerator hint)
    {
        phase = index;
        StopRoutine(running);
        CancelCall(nameof(RepeatTick));
        lastTutorial = "";
        running = StartRoutine(hint);
    }

    public void SwitchState()
    {
        if (!bActive)
        {
            ShowTutorial(phase);
            return;
        }
        StopRoutine(running);
        HidePointer();
        bActive = false;
    }

    public void ShowPointer() => animTutorialHolder?.CrossFade(ShowState, 0.05f);

    public void HidePointer()
    {
        // Skips the fade when the hand is already nearly invisible; a missing holderAlpha counts
        // as hidden.
        if ((holderAlpha?.Alpha ?? 0f) > 0.05f) animTutorialHolder?.CrossFade(HideState, 0.05f);
    }

    public void PauseTutorial(string what) { }

    private IEnumerator Lead(float delay)
    {
        // Still true when the previous hint was cut off before Finish cleared it, so the hand
        // fades out before it is moved.
        if (bActive)
        {
            HidePointer();
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(0.1f);
        animTutorial?.Play("default");
        yield return Wait.Seconds(delay);
        if (Hand is { } hand && phase >= 0 && phase < tutStartPos.Count)
        {
            hand.LocalScale = tutStartPos[phase].LocalScale;
            hand.Position = tutStartPos[phase].Position;
        }
        bActive = true;
        ShowPointer();
    }

    private Transform? Hand => animTutorial?.Transform;

    private IEnumerator DragHint(float delay)
    {
        yield return Lead(delay);
        yield return Wait.Seconds(0.2f);
        animTutorial?.CrossFade("pointerDown", 0.05f);
        yield return Wait.Seconds(1f);
        if (Hand is { } hand && phase < tutStartPos.Count && phase < tutEndPos.Count)
        {
            float t = 0f;
            while (t < 1f)
            {
                yield return Wait.PhysicsStep;
                // At 1.3 per second the slide takes about 0.77 s; the last step may pass 1, hence
                // the clamp.
                t += 1.3f * Clock.PhysicsStep;
                hand.Position = Vector3.Lerp(tutStartPos[phase].Position, tutEndPos[phase].Position, Math.Clamp(t, 0f, 1f));
            }
            hand.Position = tutEndPos[phase].Position;
        }
        yield return Wait.Seconds(0.3f);
        yield return Finish(MoveToPosition);
    }

    private IEnumerator TapHint(float delay)
    {
        yield return Lead(delay);
        yield return Wait.Seconds(0.8f);
        animTutorial?.CrossFade("pointerTap", 0.05f);
        yield return Wait.Seconds(1f);
        yield return Finish(TapOnPosition);
    }

    private IEnumerator Finish(string kind)
    {
        HidePointer();
        yield return Wait.Seconds(0.2f);
        // Cleared after the fade's 0.2 s, so a hint started during the fade still takes Lead's
        // hiding branch.
        bActive = false;
        lastTutorial = kind;
        CallRepeating(nameof(RepeatTick), 0.5f, 0.5f);
    }

    /// <summary>Every 0.5 s after a hint: counts up to the repeat time, then shows the last hint again.</summary>
    public void RepeatTick()
    {
        // With repeatTime 3, six ticks raise the count from 0 to 3 and the seventh, at 3.5 s,
        // replays the hint.
        if (repeatTime > lefttTimeToRepeat)
        {
            lefttTimeToRepeat += 0.5f;
            return;
        }
        lefttTimeToRepeat = 0f;
        // Replays by marker index without the table, so the row's delay is not applied again.
        if (lastTutorial == MoveToPosition) ShowPointerAndMoveToPosition(phase);
        else if (lastTutorial == TapOnPosition) ShowPointerAndTapOnPosition(phase);
    }
}
