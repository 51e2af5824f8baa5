/*
 * Turns the tools' reports into stars and decides what comes next. Each report ends in AddStar
 * with a tool code from 1 to 11, which raises that tool's counter, updates its button, records the
 * tool in AllCompletedToolActions and checks whether the hall is complete. The sponge and the
 * rotating brush work against each other through bubblesCount: TestBubbles raises it and takes
 * back brush stars, while ShowRotatingBrush wipes the spots and sets it to zero. Those two
 * therefore share starsBubbles and starsRotatingBrush, and a change to one affects the other.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>The star reports of the tools: counters, the wheel gate, completion, the glow and the fifth-star effect; the bubbles and the rotating brush.</summary>
public sealed partial class DQX_Gameplay
{
    public const string BubbleTag = "ANCHOR";
    public const string BubbleName = "BP";
    public const int MaxStars = 5;

    public int starsCleanLeaves, starsCleanBranches, starsCleanDirt, starsCleanStains, starsCleanWheelBrush, starsBubbles,
        starsRotatingBrush, starsWaxCar, starsPolishCar, starsInflateTires, starsFuel;
    public bool bStartWheelBrush, bStartInflatation;
    public string AllCompletedToolActions = "";
    public int lastCompletedToolAction;
    public int nextTool = 1;
    public int bubblesCount;
    public Sponge? spongeScript;
    public StateAnimator? animRotatingBrush;

    /// <summary>The tool buttons by code (index 0 is tool 1); a removed tool's button is gone.</summary>
    public readonly SceneObject?[] toolButtons = new SceneObject?[ToolCodes.Last];

    private void ResetCounters()
    {
        starsCleanLeaves = starsCleanBranches = starsCleanDirt = starsCleanStains = starsCleanWheelBrush = starsBubbles = 0;
        starsRotatingBrush = starsWaxCar = starsPolishCar = starsInflateTires = starsFuel = 0;
    }

    public int Stars(int code) => code switch
    {
        1 => starsCleanLeaves, 2 => starsCleanBranches, 3 => starsCleanDirt, 4 => starsCleanStains, 5 => starsCleanWheelBrush,
        6 => starsBubbles, 7 => starsRotatingBrush, 8 => starsWaxCar, 9 => starsPolishCar, 10 => starsInflateTires, 11 => starsFuel,
        _ => 0,
    };

    /// <summary>
    /// Must keep the same code-to-counter pairs as Stars, since AddStar reads through one and
    /// writes through the other.
    /// </summary>
    private void SetStars(int code, int value)
    {
        switch (code)
        {
            case 1: starsCleanLeaves = value; break;
            case 2: starsCleanBranches = value; break;
            case 3: starsCleanDirt = value; break;
            case 4: starsCleanStains = value; break;
            case 5: starsCleanWheelBrush = value; break;
            case 6: starsBubbles = value; break;
            case 7: starsRotatingBrush = value; break;
            case 8: starsWaxCar = value; break;
            case 9: starsPolishCar = value; break;
            case 10: starsInflateTires = value; break;
            case 11: starsFuel = value; break;
        }
    }

    public void AddStarLeaves() => AddStar(1);
    public void AddStarBranch() => AddStar(2);
    public void AddStarDirt() => AddStar(3);
    public void AddStarStains() => AddStar(4);
    public void AddStarBubbles() => AddStar(6);
    public void AddStarRotatingBrush() => AddStar(7);
    public void AddStarWaxCar() => AddStar(8);
    public void AddStarPolishCar() => AddStar(9);
    public void AddStarFuel() => AddStar(11);

    public void AddStarWheelBrush(int wheelNo, int whellStatus)
    {
        // 7 is the state WheelBrush reports with its last hit (LastHit); if the two differ, the
        // final-state stars are not given.
        if (!WheelGate(ref bStartWheelBrush, wheelNo, whellStatus, 7)) return;
        AddStar(5);
    }

    public void AddStarInflateTires(int wheelNo, int whellStatus)
    {
        if (!WheelGate(ref bStartInflatation, wheelNo, whellStatus, 8)) return;
        AddStar(10);
    }

    /// <summary>
    /// The first report of a wheel tool always counts; later ones only at the wheel states that mark progress:
    /// the middle and final state of wheel 1 (and of wheel 2 on a two-wheeled vehicle), the final state otherwise.
    /// </summary>
    public static bool WheelGate(ref bool started, int wheelNo, int whellStatus, int final)
    {
        if (!started)
        {
            started = true;
            return true;
        }
        // Both layouts add up to five stars. Three wheels: the first report, wheel 1 at state 4
        // and at the final one, then wheels 2 and 3 at the final one. Two wheels: the first
        // report, then both wheels at state 4 and at the final one. With another wheel count only
        // the first report passes.
        bool middleCounts = wheelNo == 1 || (wheelNo == 2 && MoveVehicle.wheelsCount == 2);
        bool known = MoveVehicle.wheelsCount == 2 ? wheelNo is 1 or 2 : MoveVehicle.wheelsCount == 3 && wheelNo is 1 or 2 or 3;
        return known && (whellStatus == final || (middleCounts && whellStatus == 4));
    }

    private void AddStar(int code)
    {
        int counter = Stars(code);
        // A counter that already shows five stars takes no more: a wash sums to at most 30.
        if (counter >= MaxStars) return;
        counter++;
        SetStars(code, counter);
        // Tool 7 is left out because ShowRotatingBrush is still sweeping at its fifth star and
        // puts the brush away itself.
        if (counter == MaxStars && code != 7) Tool5Stars();
        Button(code)?.AddStar(counter);
        string text = ToolCodes.Text(code) + ",";
        // A tool enters this list with its first star, not its fifth, so a hall is complete once
        // each tool it still has shows at least one star.
        if (!AllCompletedToolActions.Contains(text, StringComparison.Ordinal)) AllCompletedToolActions += text;
        // Moves on only when the tool directly before was the last one; TestActions may then set
        // it again.
        if (lastCompletedToolAction == code - 1) lastCompletedToolAction = code;
        bool complete = code switch
        {
            <= 7 => TestFirstActions(),
            8 => false,
            _ => TestSecondActions(),
        };
        if (complete) ButtonNext?.SetActive(true);
        if (counter == MaxStars) HighlightNextToolButton();
        // New wax calls for new polishing, so a wax star takes back the polish stars and makes
        // that button usable again.
        if (code == 8 && starsPolishCar > 0)
        {
            starsPolishCar = 0;
            Button(9)?.ResetAllStars();
        }
    }

    private DQX_ButtonSelectTool? Button(int code) =>
        toolButtons[code - 1].IsAlive() ? toolButtons[code - 1]!.GetComponent<DQX_ButtonSelectTool>() : null;

    public bool TestFirstActions() => TestActions(1, 7);

    public bool TestSecondActions() => TestActions(ToolCodes.FirstOfHall2, ToolCodes.Last);

    /// <summary>
    /// Besides answering, this leaves lastCompletedToolAction at the last tool of the unbroken run
    /// from first. With tool 2 removed, 1 and 3 recorded and 4 not, it ends at 3 and returns false;
    /// if the first tool present is missing from the record, the field is left as it was.
    /// </summary>
    private bool TestActions(int first, int last)
    {
        for (int t = first; t <= last; t++)
        {
            if (ToolCodes.Holds(RemovedToolsList, t)) continue;
            if (!ToolCodes.Holds(AllCompletedToolActions, t)) return false;
            lastCompletedToolAction = t;
        }
        return true;
    }

    public void HighlightNextToolButton()
    {
        tutorial?.HidePointer();
        if (DQX_GameData.TutorialShown == 0) DQX_Tutorial.timeWaitToShowHelp = 1f;
        nextTool = 1;
        while (nextTool <= ToolCodes.Last && (ToolCodes.Holds(RemovedToolsList, nextTool) || ToolCodes.Holds(AllCompletedToolActions, nextTool))) nextTool++;
        // Leaves before the button lookup below, where a nextTool beyond the last code would index
        // outside toolButtons.
        if (lastCompletedToolAction == ToolCodes.Last || nextTool > ToolCodes.Last)
        {
            nextTool = 12;
            DQX_Tutorial.tutorialState = "";
            DQX_Tutorial.bPause = true;
            DQX_Tutorial.timeWaitToShowHelp = DQX_Tutorial.PeriodToShowHelp;
            return;
        }
        if (toolButtons[nextTool - 1].IsAlive() && toolButtons[nextTool - 1]!.GetComponent<StateAnimator>() is { } glow)
            StartRoutine(ActivateGlowAnim(glow));
    }

    public IEnumerator ActivateGlowAnim(StateAnimator anim)
    {
        yield return Wait.Seconds(1f);
        // The button can be destroyed during the one-second wait.
        if (anim.IsAlive()) anim.SetTrigger("Glow");
    }

    /// <summary>A tool's fifth star: a burst where the finished tool was, the success sound, and every tool put away.</summary>
    public void Tool5Stars()
    {
        // Found before DisableAllTools, which would leave no active tool to take the position
        // from. A nozzle is also asked for IsOut because its holder stays active for ParkDelay
        // after it is hidden, and would otherwise be taken for the tool in use.
        var tool = new[] { leafBlower, shears, wheelBrush, sponge, polisher, cleningCloth, GasPump, waterGun?.Transform, waterHose?.Transform }
            .FirstOrDefault(t => t?.SceneObject is { } o && o.IsAlive() && o.ActiveInHierarchy && (t.SceneObject.GetComponent<WaterNozzle>() is not { } nozzle || nozzle.IsOut));
        if (psDisableTool is not null && tool is not null) psDisableTool.Transform.Position = tool.Position;
        if (Template.Sound.DQX_SoundManager.Instance is { } sounds) sounds.Play_TaskCompleted();
        DisableAllTools();
        if (psDisableTool is null) return;
        psDisableTool.Stop();
        psDisableTool.Play();
    }

    /// <summary>Every 0.1 s while the sponge is out: the spots under the held sponge show their bubbles and earn bubble stars.</summary>
    public void TestBubbles()
    {
        if (spongeScript is null || !spongeScript.bDrag || bubblesHolder is null) return;
        int spots = bubblesHolder.ChildCount;
        if (bubblesCount < spots && Input.PointerHeld)
        {
            // A ray of zero length asks which colliders lie at the sponge's position.
            foreach (var hit in Physics2D.RaycastAll(ToPlane(spongeScript.Transform.Position), Vector2.Zero))
            {
                var spot = hit.Collider.SceneObject;
                if (spot.Tag != BubbleTag || spot.Name != BubbleName) continue;
                spot.GetComponent<StateAnimator>()?.SetTrigger("show");
                // No list of counted spots is kept; the count relies on BubbleSpot.Shown turning
                // off the collider of a spot that shows its bubble.
                bubblesCount++;
                AwardBubbleStar(spots);
                if (starsRotatingBrush > 0)
                {
                    CancelBrushStars();
                    // The reset put the bubble stars at 0 while bubblesCount stayed, so the stars
                    // it still earns are given again one at a time. The loop ends because each
                    // star raises the next threshold and none is due after five.
                    while (AwardBubbleStar(spots)) { }
                }
            }
        }
        if (bubblesCount > 0 && starsRotatingBrush > 0)
        {
            // Comes before the awards, because each goes through AddStar to TestFirstActions,
            // which would otherwise still find tool 7 recorded.
            AllCompletedToolActions = AllCompletedToolActions.Replace("07,", "", StringComparison.Ordinal);
            CancelBrushStars();
            while (AwardBubbleStar(spots)) { }
        }
        // Also true at once for a holder without spots, where both are 0.
        if (bubblesCount == spots)
        {
            CancelCall(nameof(TestBubbles));
            Log.Info("ALL");
        }
    }

    private static Vector2 ToPlane(Vector3 p) => new(p.X, p.Y);

    private void CancelBrushStars()
    {
        Button(7)?.ResetAllStars();
        Button(6)?.ResetAllStars();
        starsBubbles = 0;
        starsRotatingBrush = 0;
    }

    /// <summary>One bubble star when enough spots show for the next one; says whether it gave one.</summary>
    private bool AwardBubbleStar(int spots)
    {
        // With 20 spots the first four stars need more than 2, 6, 10 and 14 shown, so they come at
        // 3, 7, 11 and 15; the fifth needs all 20.
        bool due = BubbleStarDue(starsBubbles, bubblesCount, spots);
        if (due) AddStarBubbles();
        return due;
    }

    /// <summary>Whether <paramref name="shown"/> of <paramref name="spots"/> bubbles earn the next star after <paramref name="stars"/>.</summary>
    public static bool BubbleStarDue(int stars, int shown, int spots) =>
        (stars <= 3 && spots / 5f * (stars + 0.5f) < shown) || (stars == 4 && shown == spots);

    /// <summary>The rotating brush, chosen by its button: it sweeps the bubbles off and earns its stars as it runs.</summary>
    public void ClearBubbles()
    {
        // The help state doubles as a running flag: ShowRotatingBrush sets it at the start and
        // clears it at the end, so a second click during the sweep does nothing.
        if (DQX_Tutorial.tutorialState == ToolCodes.Of(7).HelpState) return;
        WashSounds.Click();
        DisableAllTools();
        StartRoutine(nameof(ShowRotatingBrush));
    }

    public const string CleaningPositionPath = "rod1/rod2/part1Holder/CleaningPosition";

    public IEnumerator ShowRotatingBrush()
    {
        if (RotatingBrush is null) yield break;
        DQX_Tutorial.tutorialState = ToolCodes.Of(7).HelpState;
        tutorial?.HidePointer();
        var home = RotatingBrush.Position;
        // Kept far off to the side while it is switched on and its animation starts, then brought
        // home, so the brush is not seen in its pose from before the sweep.
        RotatingBrush.Position = new Vector3(-1000f, 0f, 0f);
        yield return Wait.Seconds(0.1f);
        starsRotatingBrush = 0;
        RotatingBrush.SceneObject.SetActive(true);
        yield return Wait.EndOfFrame;
        animRotatingBrush?.SetBool("bClean", true);
        RotatingBrush.Position = home;
        Button(7)?.ResetAllStars();
        // Stopped before the first brush star, since a held sponge would make TestBubbles take
        // such stars back.
        CancelCall(nameof(TestBubbles));
        float t = 0f;
        yield return Wait.Seconds(2f);
        WashSounds.Play(s => s.RotatingBrush);
        var cleaning = RotatingBrush.GetChild(0)?.Find(CleaningPositionPath);
        while (t < 12f)
        {
            // Without the marker the limit is minus infinity, so no spot lies left of it and none
            // is wiped. The position is read before the wait, so spots are compared with where the
            // brush was 0.1 s earlier.
            float x = cleaning?.Position.X ?? float.NegativeInfinity;
            yield return Wait.Seconds(0.1f);
            t += 0.1f;
            if (t > 2f && bubblesHolder is not null)
                foreach (var spot in bubblesHolder.Children)
                {
                    var image = spot.SceneObject.GetComponent<Image>();
                    // Only spots with their picture on are wiped; BubbleSpot.Gone turns it off,
                    // which takes a wiped spot out of later rounds.
                    if (image is null || !image.Enabled || spot.SceneObject.Tag != BubbleTag || spot.Position.X >= x) continue;
                    spot.SceneObject.GetComponent<StateAnimator>()?.SetTrigger("disable");
                    bubblesCount--;
                }
            // Stars fall due once t passes 3.5, 4.5, 5.5, 6.5 and 7.5, well before the loop ends
            // at about 12.
            if (starsRotatingBrush <= 4 && starsRotatingBrush + 0.5f < t - 3f) AddStarRotatingBrush();
        }
        yield return Wait.Seconds(1f);
        WashSounds.Stop(s => s.RotatingBrush);
        yield return Wait.Seconds(0.8f);
        animRotatingBrush?.SetBool("bClean", false);
        yield return Wait.EndOfFrame;
        RotatingBrush.SceneObject.SetActive(false);
        // Set outright, so the next sponging starts from zero whatever the loop has subtracted.
        bubblesCount = 0;
        DQX_Tutorial.tutorialState = "";
    }
}
