/*
 * Tests the undo and redo stacks without a scene, on an engine and a manager that Setup links by
 * hand. Paint draws a step straight into the engine and returns its record, and the test passes
 * that to AddStep, as the two are separate actions here. Undo is judged against PaintedWith, which
 * paints just the remaining steps on a second engine. Other tests cover joined strokes, a full or
 * empty history, and steps recorded with several fingers.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Painting.Tools;
using Xunit;
using static Playroom.Kits.Painting.Tests.PixelArt;

namespace Playroom.Kits.Painting.Tests;

public class UndoTests
{
    /// <summary>An engine and its manager off the scene: steps are made as painting makes them.</summary>
    private static (Tintora Engine, PaintUndoManager Manager) Setup(PaintUndoManager manager, Tintora engine)
    {
        engine.undoEnabled = true;
        engine.undoController = manager;
        manager.paintEngine = engine;
        engine.SetNewDrawingTexture(16, 16);
        return (engine, manager);
    }

    /// <summary>
    /// Records the brush settings from the engine before drawing, so they must be set by the caller
    /// beforehand. Points are stamped one by one and not joined, and the step is not added to any
    /// manager.
    /// </summary>
    private static UStep Paint(Tintora e, int type, params Vector2[] points)
    {
        var step = new UStep { type = type, drawCoordinates = points.ToList() };
        step.SetStepPropertiesFromEngine(e);
        foreach (var p in points)
        {
            if (type == UStep.FillTaps) FloodFillTools.FillByRule((int)p.X, (int)p.Y, e);
            else VectorBrushesTools.DrawCircle((int)p.X, (int)p.Y, e);
        }
        return step;
    }

    /// <summary>A red stroke, a half-transparent blue stamp, a green fill and an additive black stroke; only the first <paramref name="count"/> are painted.</summary>
    private static List<UStep> MixedSteps(Tintora e, int count = 4)
    {
        var makers = new Func<UStep>[]
        {
            () =>
            {
                e.brushSize = 3;
                e.useAdditiveColors = false;
                e.paintColor = new Color32(255, 0, 0, 255);
                return Paint(e, UStep.VectorStroke, new Vector2(3, 3), new Vector2(5, 4));
            },
            () =>
            {
                e.useAdditiveColors = true;
                e.paintColor = new Color32(0, 0, 255, 128);
                return Paint(e, UStep.VectorStroke, new Vector2(4, 4));
            },
            () =>
            {
                e.SetFloodFIllBrush(Color.Green, false);
                return Paint(e, UStep.FillTaps, new Vector2(12, 12));
            },
            () =>
            {
                e.SetVectorBrush(VectorBrush.Circle, 2, 2, Color.Black, null, true, true, false, false);
                return Paint(e, UStep.VectorStroke, new Vector2(12, 12), new Vector2(13, 12));
            },
        };
        return makers.Take(count).Select(make => make()).ToList();
    }

    private static byte[] PaintedWith(int count)
    {
        var (e, _) = Setup(new PaintUndoManager(), new Tintora());
        MixedSteps(e, count);
        return e.pixels;
    }

    [Fact]
    public void Undo_gives_the_remaining_steps_painted_afresh_and_redo_brings_them_back()
    {
        var (e, m) = Setup(new PaintUndoManager(), new Tintora());
        foreach (var step in MixedSteps(e)) m.AddStep(step);
        // Cloned because undo and redo change the engine's pixels, and the comparison needs the
        // picture as it was.
        var full = (byte[])e.pixels.Clone();
        m.UndoLastStep();
        m.UndoLastStep();
        Assert.Equal(PaintedWith(2), e.pixels);
        // Replaying the two steps needs brush size 3, so size 2 shows that undo put back the
        // settings in use before it ran.
        Assert.Equal((DrawMode.Default, 2, (byte)0), (e.drawMode, e.brushSize, e.paintColor.R));
        m.RedoLastStep();
        m.RedoLastStep();
        Assert.Equal(full, e.pixels);
        Assert.Equal((4, 0), (m.StepCount, m.RedoCount));
    }

    [Fact]
    public void A_joining_copy_redoes_a_stroke_as_joined_as_its_undo_re_run_draws_it()
    {
        var (e, m) = Setup(new PaintDemoUndoManager(), new Tintora());
        e.SetVectorBrush(VectorBrush.Circle, 1, 1, Color.Red, null, false, true, false, false);
        m.AddStep(Paint(e, UStep.VectorStroke, new Vector2(2, 8), new Vector2(13, 8)));
        m.AddStep(Paint(e, UStep.VectorStroke, new Vector2(2, 2), new Vector2(13, 2)));
        m.UndoLastStep();
        // Paint stamped just the two end points, so red halfway between them can come only from a
        // replay that joins them. The redo below must do the same for the other stroke.
        Assert.Equal(new Color32(255, 0, 0, 255), At(e, 8, 8));
        m.RedoLastStep();
        Assert.Equal(new Color32(255, 0, 0, 255), At(e, 8, 2));
    }

    [Fact]
    public void Empty_history_full_history_and_a_missing_engine_change_nothing()
    {
        var (e, m) = Setup(new PaintUndoManager { stackDepth = 1 }, new Tintora());
        using var log = Log.Capture();
        m.UndoLastStep();
        m.RedoLastStep();
        Assert.Empty(log.Lines);
        m.AddStep(Paint(e, UStep.VectorStroke, new Vector2(2, 2)));
        m.AddStep(Paint(e, UStep.VectorStroke, new Vector2(9, 9)));
        m.AddStep(null);
        Assert.True(m.stackFull);
        // With a depth of 1 the second stroke is not counted, and a null step is reported in the
        // log without changing the count.
        Assert.Equal(1, m.StepCount);
        Assert.Contains("TNR: StackFull", log.Texts);
        Assert.Contains("TNR: ERROR IN ADDING NEW STEP!", log.Texts);
        m.ClearSteps();
        Assert.False(m.stackFull);

        var orphan = new PaintUndoManager();
        // A step is added first because undo on an empty history returns without a message; the
        // missing engine is noticed only when there is something to undo.
        orphan.AddStep(new UStep());
        orphan.UndoLastStep();
        Assert.Contains(log.Texts, t => t.Contains("undo without a paint engine"));
        Assert.False(orphan.doingWork);
    }

    [Fact]
    public void A_new_stroke_keeps_the_redo_stack_and_redo_draws_over_it()
    {
        var (e, m) = Setup(new PaintUndoManager(), new Tintora());
        foreach (var step in MixedSteps(e, 2)) m.AddStep(step);
        m.UndoLastStep();
        e.paintColor = new Color32(0, 0, 0, 255);
        e.useAdditiveColors = false;
        m.AddStep(Paint(e, UStep.VectorStroke, new Vector2(4, 4)));
        m.RedoLastStep();
        Assert.Equal(3, m.StepCount);
        // Black covers the texel before the blue is redone at 128 / 255 × 0.5, about 0.251. Blue
        // rises from 0 to 64, and alpha falls from 255 towards 128 by 31.9, cut to 223.
        Assert.Equal(new Color32(0, 0, 64, 223), At(e, 4, 4));
    }

    [Fact]
    public void Line_steps_replay_by_how_they_were_recorded_not_by_the_current_touch_setting()
    {
        var (e, m) = Setup(new PaintUndoManager(), new Tintora());
        e.SetLineBrush(1, 0, Color.Red, null, null);
        var twoFingers = new UStep { type = UStep.Line, drawCoordinates = [new(2, 2), new(2, 12), new(12, 2), new(12, 12)] };
        twoFingers.SetStepPropertiesFromEngine(e);
        // Finger 0 owns points 0 and 2, finger 1 points 1 and 3, which gives two level lines at y
        // 2 and y 12.
        twoFingers.touchCoordinates = [new TouchCoordinates { fingerId = 0, coordinatesIndex = { 0, 2 } }, new TouchCoordinates { fingerId = 1, coordinatesIndex = { 1, 3 } }];
        m.AddStep(twoFingers);
        // This empty step is there to be undone, which makes the manager replay the line step
        // beneath it. The lines were never painted, so any red comes from that replay.
        m.AddStep(new UStep { type = UStep.VectorStroke, drawCoordinates = [] });
        e.multitouchEnabled = false;
        m.UndoLastStep();
        Assert.Equal(new Color32(255, 0, 0, 255), At(e, 7, 2));
        Assert.Equal(new Color32(255, 0, 0, 255), At(e, 7, 12));
        // Joining the points in list order would draw from (2, 12) to (12, 2), straight through
        // (7, 7).
        Assert.Equal(new Color32(255, 255, 255, 255), At(e, 7, 7));
    }
}
