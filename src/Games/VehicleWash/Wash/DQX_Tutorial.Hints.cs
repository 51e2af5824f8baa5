/*
 * Decides when the help pointer appears and what it points at. OnFirstActive starts one repeating
 * tick for the active scene, and each tick counts timeWaitToShowHelp down and starts a hint when
 * it runs out. In the wash, a paused pointer with an empty tutorialState leads to ButtonHint,
 * while an unpaused one leads to TargetHint for the tool named by the state. The hints run as
 * routines that hold bHidden false while the pointer shows, which keeps the ticks from starting
 * another.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Games.VehicleWash;

/// <summary>The pointer's ticks: in "SelectCar" a tap hint on the carousel; in "Gameplay" the next tool's button or a target of the tool that is out.</summary>
public sealed partial class DQX_Tutorial
{
    public const string SelectState = "select_car";
    public const string ButtonsState = "buttons";

    /// <summary>
    /// Ordered by tool code, so code n is at index n - 1: code 8 gives "btnWaxCar". The last entry,
    /// code 12, is the Next button.
    /// </summary>
    private static readonly string[] Buttons =
        ["btnCleanLeaves", "btnCutBranches", "btnCleanDirt", "btnCleanStains", "btnWheelBrush", "btnBubbles", "btnRotatingBrush",
         "btnWaxCar", "btnPolishCar", "btnInflateTires", "btnFuel", "btnNext"];

    private static bool PopUpOpen => DQX_MenuManager.activeMenu != "";

    private bool InSelection => Scenes.ActiveName == SelectCar.SceneName;

    protected override void OnFirstActive()
    {
        bPause = false;
        animTutorial = GetComponent<StateAnimator>();
        // A player who has seen the tutorial waits longer: 8 seconds instead of 1 in the
        // selection, and in the wash 10 instead of 5 for the first hint and 10 instead of 2.5 for
        // later ones.
        bool seen = DQX_GameData.TutorialShown == 1;
        if (InSelection)
        {
            tutorialState = SelectState;
            PeriodToShowHelp = timeWaitToShowHelp = seen ? 8f : 1f;
            CallRepeating(nameof(SelectionTick), Tick, Tick);
        }
        else
        {
            bPause = true;
            timeWaitToShowHelp = seen ? 10f : 5f;
            PeriodToShowHelp = seen ? 10f : 2.5f;
            tutorialState = "";
            CallRepeating(nameof(WashTick), Tick, Tick);
        }
    }

    public void SelectionTick()
    {
        if (!PopUpOpen && !bPause)
        {
            if (!bHidden) return;
            timeWaitToShowHelp -= Tick;
            if (timeWaitToShowHelp > 0f) return;
            timeWaitToShowHelp = PeriodToShowHelp;
            if (tutorialState != SelectState) return;
            Transform.Position = new Vector3(0f, -1f, Transform.Position.Z);
            StartRoutine(nameof(StartPointingAndHide));
        }
        else if (tutorialState == SelectState)
        {
            // While a menu is open or the pointer is paused, the timer is refilled on each tick,
            // so a full period passes after the pause ends.
            timeWaitToShowHelp = PeriodToShowHelp;
            StopAllRoutines();
            HidePointer();
        }
    }

    public void WashTick()
    {
        if (PopUpOpen || bPause)
        {
            // Here the pause does not stop the countdown: an empty state means no tool is out, so
            // the next button may be hinted at. ButtonHint then changes the state to ButtonsState,
            // and no further button hint comes until something empties it again.
            if (tutorialState == "")
            {
                timeWaitToShowHelp -= Tick;
                if (timeWaitToShowHelp <= 0f)
                {
                    timeWaitToShowHelp = PeriodToShowHelp;
                    int next = DQX_Gameplay.Instance?.nextTool ?? 0;
                    // Requiring the previous tick's state to be empty too holds the hint back on
                    // the tick right after a tool was put away. The range check guards the array
                    // index in ButtonHint.
                    if (bHidden && tutorialStateOld == "" && next is >= 1 and <= 12) ButtonHint(next);
                }
            }
            else if (tutorialState != ButtonsState) HidePointer();
        }
        else if (bHidden)
        {
            // Undoes the 120 degree turn that ButtonHint may have left on the pointer.
            Transform.Rotation = Quaternion.Identity;
            timeWaitToShowHelp -= Tick;
            if (timeWaitToShowHelp <= 0f)
            {
                StopAllRoutines();
                // Refilled before the attempt, so a hint that finds no target is tried again after
                // a whole period and not on the next tick.
                timeWaitToShowHelp = PeriodToShowHelp;
                TargetHint();
            }
        }
        tutorialStateOld = tutorialState;
    }

    private void ButtonHint(int next)
    {
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 120f * MathF.PI / 180f);
        var target = next == 12 ? null : World.Find(Buttons[next - 1]);
        var offset = new Vector3(0.5f, 1f, 0f);
        if (target is null)
        {
            // Only codes 8 and 12 go on without their own button. Code 8 falls back to Next and,
            // failing that, stays where it is; code 12 hides the pointer if Next is missing; a
            // missing button for code 3, say, hides it at once.
            if (next is not (8 or 12))
            {
                HidePointer();
                return;
            }
            offset = new Vector3(0.2f, 1f, 0f);
            target = World.Find(Buttons[11]);
            if (target is null && next == 12)
            {
                HidePointer();
                return;
            }
        }
        // With neither the wax button nor Next the pointer shows where it stands.
        var at = target is null ? Transform.Position : target.Transform.Position + offset;
        Transform.Position = new Vector3(at.X, at.Y, Transform.Position.Z);
        // The fingertip is placed before KeepHandInWindow measures the hand, because aiming
        // afterwards would undo the shift.
        AimFingertip(target is null ? Vector3.Zero : offset);
        KeepHandInWindow();
        startPos = endPos = Transform.Position;
        StartRoutine(nameof(StartPointingAndHide));
        tutorialState = ButtonsState;
    }

    private static readonly Vector3 Beside = new(0.5f, -0.5f, 0f);

    private void TargetHint()
    {
        if (tutorialState is "" or ButtonsState or "rotating_brush") return;
        if (World.Find("TutPosStart_" + tutorialState) is not { } start) return;
        startPos = start.Transform.Position;
        if (tutorialState == "bubbles")
        {
            StartRoutine(nameof(MovePoinnter_Bubbles));
            return;
        }
        if (EndPoint() is not { } end) return;
        // Takes the depth of the start point, so the glide changes X and Y alone.
        endPos = new Vector3(end.At.X, end.At.Y, startPos.Z);
        Transform.Position = startPos;
        // Needs the pointer to be at startPos already, since the hand is placed relative to the
        // current position. The hand then travels along: for a target at (2, 1) the pointer ends
        // at (2.5, 0.5) with its fingertip on (2, 1).
        AimFingertip(end.Offset);
        StartPointing();
        StartRoutine(nameof(MovePoinnter));
    }

    /// <summary>
    /// Where the glide of the current tool's hint ends, and how far that is from what it points at; null when
    /// there is nothing left to point at.
    /// </summary>
    private (Vector3 At, Vector3 Offset)? EndPoint()
    {
        switch (tutorialState)
        {
            case "clean_leaves":
                if (World.Find("Tools/LeafBlower")?.GetComponent<LeafBlower>() is not { } blower) return null;
                // Takes the first heap still flagged in bLeaves, in index order, unlike the random
                // choice made for the listed targets. With none left, the previous end point is
                // kept.
                for (int k = 0; k < 5; k++)
                    if (blower.bLeaves[k] && blower.psLeaves[k].IsAlive()) return (blower.psLeaves[k]!.Transform.Position, Vector3.Zero);
                return (endPos, Vector3.Zero);
            case "cut_branches":
                return Aimed(Pick(World.Find("Tools/Shears")?.GetComponent<Shears>()?.BranchesToCut, "", Vector3.Zero), Vector3.Zero);
            case "clean_dirt":
                return Aimed(Pick(World.Find(ToolCodes.Of(3).Object)?.GetComponent<WaterHose>()?.LeftToBeCleaned, "", Vector3.Zero), Vector3.Zero);
            case "clean_stains":
                return Aimed(Pick(World.Find(ToolCodes.Of(4).Object)?.GetComponent<WaterGun>()?.LeftToBeCleaned, "", Beside), Beside);
            case "wheel_brush":
                return Aimed(Pick(World.Find("Tools/WheelBrush")?.GetComponent<WheelBrush>()?.LeftToBeCleaned, "", Beside), Beside);
            case "wax_car":
                return Aimed(Pick(World.Find("Tools/CleaningCloth")?.GetComponent<CleaningCloth>()?.LeftToBeCleaned, "", Beside), Beside);
            case "polisher":
                return Aimed(Pick(World.Find("Tools/Polisher")?.GetComponent<Polisher>()?.LeftToBeCleaned, "", Beside), Beside);
            case "inflate_tires":
                // The suffix makes the pointer aim at the "Valwe" child of the chosen entry
                // instead of at the entry itself.
                return Aimed(Pick(World.Find("Tools/TirePump")?.GetComponent<TirePump>()?.LeftToBeCleaned, "/Valwe", Beside), Beside);
            case "fuel":
                return World.Find("FuelTank") is { } tank ? (tank.Transform.Position + Beside, Beside) : null;
            default:
                return null;
        }
    }

    /// <summary>
    /// A hand turned for a button by the window's edge (Next) moves in just as far as it would stick out; its
    /// fingertip stays on the button, only nearer the button's inner side.
    /// </summary>
    private void KeepHandInWindow()
    {
        if (Transform.Find(PointerBuilder.HandName) is not RectTransform hand) return;
        WashPointer.SettleCanvases();
        var shown = CanvasSpace.ScreenBounds(hand);
        // Each axis adds an inward shift for either edge: in a window 1000 wide, a right edge at
        // 1040 gives -40, a left edge at -15 gives 15, and a hand fully inside gives 0.
        var shift = new Vector2(
            Math.Min(0f, Screen.Width - shown.XMax) + Math.Max(0f, -shown.X),
            Math.Min(0f, Screen.Height - shown.YMax) + Math.Max(0f, -shown.Y));
        if (shift == Vector2.Zero) return;
        // Subtracting two converted points turns the screen shift into a world distance, whatever
        // the origin of the world is.
        var move = WashPointer.World(shown.Center + shift) - WashPointer.World(shown.Center);
        hand.Position += new Vector3(move.X, move.Y, 0f);
    }

    private static (Vector3 At, Vector3 Offset)? Aimed(Vector3? at, Vector3 offset) => at is { } end ? (end, offset) : null;

    /// <summary>
    /// The pointer stands <paramref name="offset"/> away from what it means (and turned for a button); its hand
    /// is moved so that the drawn fingertip, the hand's pivot, rests on that thing itself.
    /// </summary>
    private void AimFingertip(Vector3 offset)
    {
        if (Transform.Find(PointerBuilder.HandName) is not { } hand) return;
        // Reverses the offset: a button at (2, -3) with offset (0.5, 1) has the pointer at (2.5,
        // -2), and the subtraction leads back to (2, -3).
        var tip = Transform.Position - offset;
        hand.Position = new Vector3(tip.X, tip.Y, hand.Position.Z);
    }

    /// <summary>A random entry of a tool's list, looked up in the scene; null for an empty list or a missing object.</summary>
    public static Vector3? Pick(string? list, string suffix, Vector3 offset)
    {
        var entries = TargetList.Entries(list ?? "");
        if (entries.Length == 0) return null;
        var target = World.Find(entries[Rng.Range(0, entries.Length)] + suffix);
        return target is null ? null : target.Transform.Position + offset;
    }

    /// <summary>
    /// Shows the hint for 5 seconds. Each trigger's opposite is reset first so that a stale request
    /// cannot fire. If HidePointer stops the routine early, it sets bHidden and the timer itself.
    /// </summary>
    public IEnumerator StartPointingAndHide()
    {
        bHidden = false;
        Anim?.ResetTrigger("Hide");
        Anim?.SetTrigger("moveStart");
        yield return Wait.Seconds(5f);
        Anim?.ResetTrigger("moveStart");
        Anim?.SetTrigger("Hide");
        timeWaitToShowHelp = PeriodToShowHelp;
        bHidden = true;
    }

    /// <summary>
    /// Lasts about 3.1 seconds: two waits of 0.8, a glide of half a second and a rest of 1 second
    /// before LiftPointer marks the pointer hidden and restarts the timer.
    /// </summary>
    public IEnumerator MovePoinnter()
    {
        bHidden = false;
        Transform.Position = startPos;
        yield return Wait.Seconds(0.8f);
        Anim?.SetTrigger("move");
        yield return Wait.Seconds(0.8f);
        yield return Glide(startPos, endPos);
        yield return Wait.Seconds(1f);
        LiftPointer();
        Log.Info("MovePoinnter");
    }

    private IEnumerator Glide(Vector3 from, Vector3 to)
    {
        float t = 0f;
        while (t < 1f)
        {
            // Progress grows by 2 per second, so a glide takes half a second whatever its length.
            // The last step may overshoot 1, and the clamp makes it end exactly on the target.
            t += 2f * Clock.Delta;
            Transform.Position = from + (to - from) * Maths.Clamp01(t);
            yield return Wait.EndOfFrame;
        }
    }

    public IEnumerator MovePoinnter_Bubbles()
    {
        AimFingertip(Vector3.Zero);
        StartPointing();
        endPos = new Vector3(-3f, 1f, startPos.Z);
        Transform.Position = startPos;
        yield return Wait.Seconds(0.8f);
        Anim?.SetTrigger("move");
        yield return Wait.Seconds(0.8f);
        var from = startPos;
        // The bubble hint has no single target, so it sweeps a zigzag through four fixed points,
        // each glide starting where the last one ended, about 2 seconds in all.
        foreach (var (px, py) in new[] { (-3f, 1f), (-1f, -1f), (1f, 1f), (3f, -1f) })
        {
            var to = new Vector3(px, py, startPos.Z);
            yield return Glide(from, to);
            from = to;
        }
        yield return Wait.Seconds(1f);
        LiftPointer();
        Log.Info("MovePoinnter");
        timeWaitToShowHelp = PeriodToShowHelp;
        yield return Wait.Seconds(0.3f);
        bHidden = true;
    }
}
