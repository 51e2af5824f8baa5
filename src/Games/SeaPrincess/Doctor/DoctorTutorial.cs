/*
 * Runs the hint as one restartable routine plus a movement done in physics steps. StartTutorial
 * begins ShowHand, which waits, asks NextTool for a tool, places this object on it and plays the
 * hand state. StartAnimateHand and StopAnimateHand switch the travel toward target on and off.
 * OnFrame stops everything on a press and starts the wait again on release.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// The helping hand: whenever the screen is left alone it comes back after 3.7 s on the first tool
/// still to use and shows the drag toward the patient; any touch sends it away.
/// </summary>
public sealed class DoctorTutorial : Component
{
    public const string Path = "Canvas/DoctorTutorial";
    public const string IdleState = "New State", HandState = "HandTapAndDrag";

    /// <summary>
    /// Holds ShowHand before its countdown only; setting it later does not stop a hint already
    /// counting or showing.
    /// </summary>
    public static bool tutorialPaused;

    public Transform? itemsHolder;
    public Transform? target;
    public SceneObject? currentObject;
    public SceneObject? hand;
    public float distance;

    private Routine? showing;
    private bool moving;

    static DoctorTutorial() => StaticState.Register(() => tutorialPaused = false);

    protected override void OnFirstActive()
    {
        hand = Transform.ChildCount > 0 ? Transform.GetChild(0).SceneObject : null;
        hand?.SetActive(false);
    }

    public void StartTutorial()
    {
        // Stopping the earlier routine first keeps two countdowns from running side by side.
        showing?.Stop();
        showing = StartRoutine(ShowHand());
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
        {
            StopShowHand();
            StopAnimateHand();
        }
        if (Input.PointerReleased) StartTutorial();
    }

    public void StopShowHand()
    {
        showing?.Stop();
        GetComponent<StateAnimator>()?.Play(IdleState);
        hand?.SetActive(false);
    }

    public void StartAnimateHand()
    {
        if (target is null) return;
        // The starting distance doubles as the speed per second, so the trip takes about one
        // second however far the target is: distance 5 with a 0.02 s step moves 0.1 each time,
        // about 50 steps.
        distance = Vector3.Distance(Transform.Position, target.Position);
        moving = true;
    }

    public void StopAnimateHand()
    {
        moving = false;
        // The tool may have been destroyed since the hint picked it; the hand then stays where it
        // is.
        if (!currentObject.IsAlive()) return;
        Log.Info("Position set to: " + currentObject!.Name);
        Transform.Position = currentObject.Transform.Position;
    }

    public void UnpauseTutorial() => tutorialPaused = false;

    protected override void OnPhysicsStep()
    {
        if (!moving || target is null) return;
        var to = target.Position - Transform.Position;
        float step = distance * Clock.PhysicsStep;
        // Stopping this close also keeps Normalize below from getting a zero vector.
        if (to.Length() <= 0.1f || step <= 0f)
        {
            moving = false;
            return;
        }
        // The last step is cut to the remaining distance, so the hand does not overshoot.
        Transform.Position += to.Length() <= step ? to : Vector3.Normalize(to) * step;
    }

    private IEnumerator ShowHand()
    {
        while (tutorialPaused) yield return null;
        // The tool is chosen only after this wait, so one finished meanwhile is not pointed at.
        yield return Wait.Seconds(3.2f);
        // With no tool to use now (the patient row, a finished patient) there is nothing to point at.
        if (NextTool() is not { } tool) yield break;
        currentObject = tool;
        Transform.Position = tool.Transform.Position;
        yield return Wait.Seconds(0.5f);
        hand?.SetActive(true);
        GetComponent<StateAnimator>()?.Play(HandState, -1, 0f);
    }

    /// <summary>The first shown tool not finished yet (or the tool it waits for).</summary>
    public SceneObject? NextTool()
    {
        if (itemsHolder is null) return null;
        foreach (var child in itemsHolder.Children)
        {
            var obj = child.SceneObject;
            if (!obj.ActiveSelf) continue;
            // If tool B waits for an unfinished tool A, the hand points at A. Once A is finished,
            // B itself is returned.
            if (obj.GetComponent<HoldItemOverItem>() is { } hold && !hold.CheckIfAllItemsAreFinished())
                return hold.ItemNeedsToBeDoneBeforeThisOne && hold.ItemThatNeedToBeDone is { } first && !first.CheckIfAllItemsAreFinished() ? first.SceneObject : obj;
            if (obj.GetComponent<TapingItem>() is { } tape && !tape.CheckIfAllItemsAreFinished()) return obj;
        }
        return null;
    }
}
