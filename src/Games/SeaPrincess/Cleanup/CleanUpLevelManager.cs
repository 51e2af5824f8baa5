/*
 * Keeps the score of the sea cleanup: the tools find their own hits and report here one at a time,
 * and the counters decide what opens next. Rubbish and oil share a phase, as do scans and nets,
 * and whichever of the pair ends last calls NextPhase after a short delay. The puzzle does not use
 * NextPhase; its last piece activates the feeder, and the feeder's report brings up the done
 * button. Targets are counted once, on first activation, so the tools' lists must be filled by
 * then.
 */
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// The sea cleanup: counts each task's finished targets and moves the tools on phase by phase: rubbish
/// and oil, then the x-ray and the nets, then the puzzle, and the feeding that ends the activity.
/// </summary>
public sealed class CleanUpLevelManager : Component
{
    public const string ObjectsToScanPath = "Canvas/ObjToScanHolder";
    public const string NetsPath = "Canvas/NetHolder";

    /// <summary>The collider of the object the x-ray scanned last.</summary>
    public static Collider2D? scannedObjectColl;

    public StateAnimator? toolsAnimator;
    public int totalPhases = 3;
    public float nextPhaseDelay = 0.5f;
    public TrashCleanUp? picker;
    public OilCleanUp? vac;
    public QOR_Rentgen? rentgen;
    public QOR_Scissors? scissors;
    public Feader? feader;
    public Button? puzzle, puzzleExit;
    public SceneObject? puzzleOnScene;
    public int puzzlePiecesToSolve = 4, fishesToFeed = 1;
    public ObjectMovementScript[] fishesInNet = [];
    public SceneObject? doneButton;
    public SceneObject? feaderProgressHolder;
    public QOR_MermaidHolder? mermaidHolder;

    /// <summary>
    /// OnFirstActive overwrites these totals with the lengths of the tools' target lists, and a
    /// missing tool counts as zero, which its partner's check then takes as already done.
    /// </summary>
    public int garbage, oilStains, objectsToScan, netsToCut;
    private int currentPhase, garbageTossed, oilStainsCleaned, objectsScanned, netsCut, puzzlePieces, fishesFed;
    private QOR_MenuManager? canvas;
    private Collider2D[] nets = [];
    private Transform? objectsToScanHolder;
    private StateAnimator? netsAnimator;

    /// <summary>
    /// A static field is not tied to one manager, so StaticState gets an action that drops the
    /// collider kept from earlier play.
    /// </summary>
    static CleanUpLevelManager() => StaticState.Register(() => scannedObjectColl = null);

    public int CurrentPhase => currentPhase;
    public int NetsCut => netsCut;

    protected override void OnFirstActive()
    {
        mermaidHolder?.ShowMermaid(1f);
        canvas = World.Find("Canvas")?.GetComponent<QOR_MenuManager>();
        objectsToScanHolder = World.Find(ObjectsToScanPath)?.Transform;
        netsAnimator = World.Find(NetsPath)?.GetComponent<StateAnimator>();
        feaderProgressHolder?.SetActive(false);
        garbage = picker?.targets.Count ?? 0;
        oilStains = vac?.targets.Count ?? 0;
        objectsToScan = rentgen?.targets.Count ?? 0;
        netsToCut = scissors?.targets.Count ?? 0;
        // The nets are read with the same index as scissors.targets, so each target needs a
        // Collider2D; one without it would be left out here and shift the rest.
        nets = (scissors?.targets ?? []).Select(n => n.GetComponent<Collider2D>()).OfType<Collider2D>().ToArray();
        // Nets open in list order: with all colliders off but the first, the scissors have one net
        // to react to.
        foreach (var net in nets) net.Enabled = false;
        if (nets.Length > 0) nets[0].Enabled = true;
        if (objectsToScanHolder is not null)
            foreach (var obj in objectsToScanHolder.Children)
                if (obj.ChildCount > 0) obj.GetChild(0).SceneObject.GetComponent<StateAnimator>()?.SetBool("IsHolding", true);
    }

    public void TossGarbage()
    {
        garbageTossed++;
        // Testing for equality lets the finishing steps run once, on the toss that reaches the
        // total.
        if (garbageTossed != garbage) return;
        // The half second leaves the picker in hand for a moment after the last toss before it is
        // sent home and locked.
        picker?.CallLater(nameof(DragableObject.FinishItem), 0.5f);
        if (oilStainsCleaned >= oilStains) CallLater(nameof(NextPhase), nextPhaseDelay);
    }

    public void OilStainCleaned()
    {
        oilStainsCleaned++;
        if (oilStainsCleaned != oilStains) return;
        vac?.FinishItem();
        // With 5 pieces and 3 stains, a third stain cleaned after 4 tosses only retires the
        // vacuum; the fifth toss then moves the phase on.
        if (garbageTossed >= garbage) CallLater(nameof(NextPhase), nextPhaseDelay);
    }

    public void ScannedObjectCleaned()
    {
        objectsScanned++;
        // The x-ray is not retired here, because EnableRentgen does that once its return has
        // ended.
        if (objectsScanned == objectsToScan && netsCut >= netsToCut) CallLater(nameof(NextPhase), nextPhaseDelay);
    }

    /// <summary>
    /// No net is passed in: until the increment below, netsCut is the index of the net just cut,
    /// and the animation, fish and marker are all chosen by it.
    /// </summary>
    public void NetCut()
    {
        Log.Info("NetCut");
        netsAnimator?.Play("CutNet_" + netsCut);
        if (netsCut < fishesInNet.Length && fishesInNet[netsCut].IsAlive())
        {
            var fish = fishesInNet[netsCut];
            fish.SceneObject.SetActive(true);
            fish.Enabled = true;
            fish.InitializeMovement(Rng.Range(0f, 0.5f), 15f, 0f, 0f, false, true);
        }
        if (scissors is not null && netsCut < scissors.targets.Count && scissors.targets[netsCut].Transform.ChildCount > 1)
            scissors.targets[netsCut].Transform.GetChild(1).SceneObject.SetActive(false);
        netsCut++;
        // With 3 nets, the first two cuts schedule the next net and return; the third goes on to
        // retire the scissors and perhaps end the phase.
        if (netsCut < netsToCut)
        {
            CallLater(nameof(EnableNextNet), 0.5f);
            return;
        }
        scissors?.CallLater(nameof(DragableObject.FinishItem), 0.5f);
        if (objectsScanned >= objectsToScan) CallLater(nameof(NextPhase), nextPhaseDelay);
    }

    public void PuzzlePiece()
    {
        puzzlePieces++;
        if (puzzlePieces != puzzlePiecesToSolve) return;
        // Both buttons are locked for the 0.8 seconds before ClosePuzzle, so the player cannot
        // close or reopen the puzzle in between.
        if (puzzle.IsAlive()) puzzle!.Interactable = false;
        if (puzzleExit.IsAlive()) puzzleExit!.Interactable = false;
        feader?.SceneObject.SetActive(true);
        CallLater(nameof(ClosePuzzle), 0.8f);
    }

    public void FishesFed()
    {
        fishesFed++;
        // Feader reports on each drag event once its bar is full; with the default of one fish the
        // first report ends the drag through FinishItem, so no second one follows.
        if (fishesFed != fishesToFeed) return;
        feader?.FinishItem();
        doneButton?.SetActive(true);
        feaderProgressHolder?.SetActive(false);
    }

    public void NextPhase()
    {
        Log.Info("Next Phase");
        currentPhase++;
        // With three phases the animator is given 1 and then 2; a further call would raise the
        // counter but leave the animator alone.
        if (currentPhase < totalPhases) toolsAnimator?.SetInt("Phase", currentPhase);
    }

    /// <summary>
    /// Runs when the x-ray's return ends. QOR_Rentgen locked the scissors and made its own image
    /// clear, so both are undone here, the scissors only while nets remain.
    /// </summary>
    public void EnableRentgen()
    {
        Log.Info("RentgenEnabled");
        if (netsCut < netsToCut && scissors is not null) scissors.isDragable = true;
        if (rentgen is null) return;
        if (rentgen.GetComponent<Image>() is { } image) image.Color = Color.White;
        if (objectsScanned < objectsToScan) rentgen.isDragable = true;
        else rentgen.FinishItem();
    }

    /// <summary>
    /// Runs after NetCut has raised netsCut: after the first cut it is 1, so nets[0] is closed and
    /// nets[1] opened.
    /// </summary>
    public void EnableNextNet()
    {
        if (netsCut - 1 < nets.Length && netsCut >= 1) nets[netsCut - 1].Enabled = false;
        if (netsCut >= nets.Length) return;
        nets[netsCut].Enabled = true;
        // The scissors may still be in hand from the last cut, and their drag-begin step that
        // shows markers will not run again, so the new net's marker is lit here.
        if (scissors is { isDragging: true } && scissors.targets[netsCut].Transform.ChildCount > 1)
            scissors.targets[netsCut].Transform.GetChild(1).SceneObject.SetActive(true);
    }

    public void ClosePuzzle()
    {
        if (puzzleExit.IsAlive())
        {
            // PuzzlePiece locked this button, so it is unlocked before the puzzle is closed
            // through its own exit press.
            puzzleExit!.Interactable = true;
            puzzleExit.Press();
        }
        puzzleOnScene?.SetActive(true);
        puzzle?.SceneObject.SetActive(false);
        feaderProgressHolder?.SetActive(true);
    }
}
