/*
 * Holds finished steps and taken-back steps on two stacks and rebuilds the canvas from them, since
 * a painting step stores how it was drawn and not the pixels it covered. UndoLastStep pops a step,
 * refills the engine's pixel buffer from a snapshot or the start image, and has UndoRedrawSteps
 * draw the later steps again; RedoLastStep draws a single step. Decoration steps leave the canvas
 * alone and change a scene object instead. Undo and redo share doingWork as a guard, and drawing a
 * step borrows the engine's settings, which are put back afterwards.
 */
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// The painting history. Undo restores the start image (or the newest snapshot in the copies that
/// keep them) and replays the remaining steps through the drawing tools; redo replays the one step
/// taken back on the present canvas.
/// </summary>
public partial class PaintUndoManager : Component
{
    private readonly Stack<UStep> steps = new();
    private readonly Stack<UStep> redoSteps = new();
    private readonly UndoSnapshots? snapshots;

    public PaintUndoManager() : this(UndoCopy.Plain) { }

    protected PaintUndoManager(UndoCopy copy)
    {
        Copy = copy;
        if (copy.UsesSnapshots) snapshots = new UndoSnapshots();
    }

    public UndoCopy Copy { get; }

    public Tintora? paintEngine;
    public bool doingWork;
    public int stackDepth = int.MaxValue;
    public bool stackFull;
    public int snapshotFrequency = 10;
    public int numberOfStepsSinceLastSnapshot;

    /// <summary>The scene whose decorations the decoration steps change.</summary>
    public IDecorationScene? decorationScene;

    public int StepCount => steps.Count;

    public int RedoCount => redoSteps.Count;

    public int totalSnaps => snapshots?.totalSnaps ?? 0;

    protected override void OnCreated()
    {
        if (paintEngine is null)
        {
            paintEngine = GetComponent<Tintora>();
            if (paintEngine is null) Log.Error("TNR: PaintUndoManger Cant find paint engine!");
            else
            {
                paintEngine.undoEnabled = true;
                paintEngine.undoController = this;
            }
        }
        // Snapshot numbers start again at 1 with nothing held, so files left by an earlier run
        // have to go first.
        if (snapshots is not null) UndoSnapshots.PrepareFolder();
    }

    /// <summary>Appends a finished step; a full history refuses it.</summary>
    public void AddStep(UStep? step)
    {
        if (step is null)
        {
            Log.Error("TNR: ERROR IN ADDING NEW STEP!");
            return;
        }
        // The new step is refused and the older ones stay: at stackDepth 20 the 21st step is
        // dropped. stackFull then stays true until ClearSteps.
        if (steps.Count >= stackDepth)
        {
            stackFull = true;
            Log.Warning("TNR: StackFull");
            return;
        }
        steps.Push(step);
        // The step must be counted and the canvas must already show it, because the snapshot is
        // filed under steps.Count.
        SnapshotWhenDue();
    }

    /// <summary>Empties both stacks and the snapshots.</summary>
    public void ClearSteps()
    {
        steps.Clear();
        redoSteps.Clear();
        stackFull = false;
        snapshots?.Clear();
    }

    /// <summary>Snapshots of another canvas size can no longer be loaded.</summary>
    internal void OnCanvasResized() => snapshots?.Clear();

    /// <summary>Takes back the newest step.</summary>
    public void UndoLastStep()
    {
        if (doingWork || steps.Count == 0) return;
        var engine = paintEngine;
        if (engine is null)
        {
            Log.Warning("TNR: undo without a paint engine; nothing undone");
            return;
        }
        doingWork = true;
        try
        {
            int before = steps.Count;
            var step = steps.Pop();
            // Runs for decoration steps too, although they redraw nothing: the history gets
            // shorter, and a snapshot filed under the old count must not outlive it.
            int replay = ReplayCountAfterPop(before);
            if (step.IsPainting)
            {
                if (snapshots is null || snapshots.Count == 0 || !snapshots.LoadNewest(engine.pixels))
                {
                    // Without a usable snapshot the canvas goes back to the start image, so the
                    // shorter replay count no longer reaches far enough and the whole remaining
                    // history is replayed.
                    engine.CopyUndoPixels(engine.pixels);
                    replay = steps.Count;
                }
                UndoRedrawSteps(engine, replay);
            }
            else UndoDecoration(step);
            redoSteps.Push(step);
        }
        finally
        {
            doingWork = false;
        }
    }

    /// <summary>Brings back the newest step taken back, drawn over the present canvas.</summary>
    public void RedoLastStep()
    {
        if (doingWork || redoSteps.Count == 0) return;
        var engine = paintEngine;
        if (engine is null)
        {
            Log.Warning("TNR: redo without a paint engine; nothing redone");
            return;
        }
        doingWork = true;
        try
        {
            var step = redoSteps.Pop();
            if (!step.IsPainting) return;
            var saved = SavedSettings(engine);
            var lockBefore = engine.lockMaskPixels;
            Log.Info("Redo STEP EXEC");
            step.SetPropertiesFromStep(engine);
            DrawStep(engine, step, inUndo: false, brushAlreadyRead: false);
            engine.lockMaskPixels = lockBefore;
            TextureBytes.Upload(engine.tex, engine.pixels);
            steps.Push(step);
            // An undo may have deleted the snapshot at this count; coming back to the count writes
            // it again.
            SnapshotWhenDue();
            saved.SetPropertiesFromStep(engine);
            engine.ReadBuffersForSettings();
        }
        finally
        {
            doingWork = false;
        }
    }

    private void SnapshotWhenDue()
    {
        // With snapshotFrequency 10 a snapshot is due at 10, 20 and 30 steps. Refusing values
        // below 1 also keeps the remainder from dividing by zero.
        if (snapshots is null || paintEngine is null || snapshotFrequency < 1 || steps.Count % snapshotFrequency != 0) return;
        snapshots.Make(paintEngine.pixels, steps.Count);
    }

    /// <summary>Snapshot bookkeeping of an undo: drops a snapshot holding the popped step and counts the steps after the newest one.</summary>
    private int ReplayCountAfterPop(int before)
    {
        int remaining = before - 1;
        if (snapshots is null) return remaining;
        bool heldTheStep = snapshots.Count > 0 && snapshots.NewestSteps >= before;
        while (snapshots.Count > 0 && snapshots.NewestSteps >= before) snapshots.DropNewest();
        // With 23 steps and snapshots at 10 and 20, remaining is 22 and 2 steps need replaying.
        // With 20 steps the snapshot at 20 has just been dropped, the one at 10 is newest, and 9
        // need replaying.
        int m = remaining - snapshots.NewestSteps;
        if (heldTheStep || snapshots.Count == 0) Log.Info("NUM OF STEPS SINCE LAST SNAP " + m);
        numberOfStepsSinceLastSnapshot = m;
        return m;
    }

    /// <summary>
    /// A UStep serves here as a mere container for the player's settings and never enters the
    /// history.
    /// </summary>
    private static UStep SavedSettings(Tintora engine)
    {
        var saved = new UStep();
        saved.SetStepPropertiesFromEngine(engine);
        return saved;
    }

    /// <summary>Replays the newest <paramref name="count"/> steps of the history, oldest first, then puts the player's settings back.</summary>
    private void UndoRedrawSteps(Tintora engine, int count)
    {
        var saved = SavedSettings(engine);
        // Replayed strokes paint through their own locks and fills build theirs: the player's lock comes back after.
        var lockBefore = engine.lockMaskPixels;
        var replay = new Stack<UStep>();
        // Popping reverses the order, so the oldest of these steps ends on top of replay and is
        // drawn first; the loop below pushes each one back, which leaves the history as it was.
        for (int i = 0; i < count && steps.Count > 0; i++)
        {
            replay.Push(steps.Pop());
            if (snapshots is not null) Log.Info("Add to tmp stack!");
        }
        if (snapshots is not null)
        {
            Log.Info(count == 0 ? "NO UNDO WITH SC" : "UNDO WITH SC");
            Log.Info("tmpStack: " + count);
        }
        while (replay.TryPop(out var step))
        {
            bool sameBrush = Copy.ReadsChangedBrushOnly && engine.BrushBufferHolds(step.brushTexture);
            if (Copy.LogsReplaySteps) Log.Info("UNDO STEP EXEC");
            step.SetPropertiesFromStep(engine);
            DrawStep(engine, step, inUndo: true, brushAlreadyRead: sameBrush);
            // Pushed directly and not through AddStep, which could refuse the step or write a
            // snapshot in the middle of the replay.
            steps.Push(step);
        }
        TextureBytes.Upload(engine.tex, engine.pixels);
        engine.lockMaskPixels = lockBefore;
        saved.SetPropertiesFromStep(engine);
        // Has to follow the restored settings, because the replay worked with those of the last
        // step drawn.
        engine.ReadBuffersForSettings();
    }

    private void UndoDecoration(UStep step)
    {
        var sticker = step.sticker;
        if (!sticker.IsAlive())
        {
            Log.Warning("TNR: a decoration step without its decoration; nothing undone");
            return;
        }
        if (decorationScene is null) Log.Warning("TNR: no decoration scene to select the undone decoration");
        switch (step.type)
        {
            // Creating and deleting are undone by switching the active state alone, so a deleted
            // decoration must be kept inactive, not destroyed, for its step to work.
            case UStep.DecorationCreated:
                sticker.SetActive(false);
                decorationScene?.SelectDeco(null);
                break;
            case UStep.DecorationChanged:
                decorationScene?.SetDecorationSize(sticker, step.stickerSizeDelta);
                sticker.Transform.LocalPosition = new System.Numerics.Vector3(step.stickerLocalPos, 0);
                sticker.Transform.LocalRotation = step.stickerRotation;
                decorationScene?.SelectDeco(sticker);
                break;
            case UStep.DecorationDeleted:
                sticker.SetActive(true);
                decorationScene?.SelectDeco(sticker);
                break;
        }
    }
}
