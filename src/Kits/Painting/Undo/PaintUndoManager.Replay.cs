/*
 * Repaints recorded undo steps on an engine that already carries the step's settings. DrawStep
 * prefers the exact route: when there is one mark per point, the marks are handed back to the
 * engine. Otherwise it rebuilds the stroke from its points, stamping and perhaps joining them,
 * refilling at taps, or drawing line chains. Brush and pattern buffers are shared engine state
 * holding whatever was read last, so each route loads what it needs before drawing.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Painting.Tools;

namespace Playroom.Kits.Painting;

public partial class PaintUndoManager
{
    /// <summary>Draws one recorded step with its settings already on the engine.</summary>
    private void DrawStep(Tintora engine, UStep step, bool inUndo, bool brushAlreadyRead)
    {
        var points = step.drawCoordinates ?? [];
        // Marks are matched to points by index, so they count only when both lists have equal
        // length; otherwise the step is rebuilt from its points below. The or belongs to the type
        // pattern, so the marks tests apply to all three step types.
        if (step.strokeMarks is { } marks && marks.Count == points.Count && step.type is UStep.BitmapStroke or UStep.VectorStroke or UStep.FillTaps)
        {
            RepaintMarked(engine, step, points, marks, brushAlreadyRead);
            return;
        }
        bool joins = Copy.JoinsInReplay;
        bool fullTools = engine.Copy.HasFullToolSet;
        bool rectangles = fullTools && engine.vectorBrushType == VectorBrush.Rectangular;
        switch (step.type)
        {
            case UStep.BitmapStroke:
                // A clearing stroke without usable marks draws nothing, nor does a Simple one on a
                // copy that lacks the full tool set.
                if (engine.brushMode == BrushProperties.Clear || (engine.brushMode == BrushProperties.Simple && !fullTools)) return;
                if (engine.brushMode == BrushProperties.Default && (!inUndo || Copy.LogsReplaySteps)) Log.Info(inUndo ? "DEF MODE" : "DEF-R MODE");
                // The caller sets brushAlreadyRead when the brush is loaded, which spares a second
                // read.
                if (!brushAlreadyRead) engine.ReadCurrentCustomBrush();
                if (engine.brushMode == BrushProperties.Pattern)
                {
                    engine.ReadCurrentCustomPattern(step.patternTexture);
                    DrawPoints(engine, points, BitmapBrushesTools.DrawCustomBrush2, null);
                }
                else DrawPoints(engine, points, BitmapBrushesTools.DrawCustomBrush2, joins ? BitmapBrushesTools.DrawLineWithBrush : null);
                break;
            // The guards on this case and the next split vector strokes by brush mode; a stroke in
            // another mode matches neither and draws nothing.
            case UStep.VectorStroke when engine.brushMode == BrushProperties.Pattern:
                engine.ReadCurrentCustomPattern(step.patternTexture);
                // Painting stamps pattern rectangles only in the pattern draw mode, circles otherwise.
                if (rectangles && engine.drawMode == DrawMode.Pattern) DrawPoints(engine, points, VectorBrushesTools.DrawPatternRectangle, null);
                else DrawPoints(engine, points, VectorBrushesTools.DrawPatternCircle, joins ? VectorBrushesTools.DrawLineWithPattern : null);
                break;
            case UStep.VectorStroke when engine.brushMode == BrushProperties.Default:
                if (rectangles) DrawPoints(engine, points, VectorBrushesTools.DrawRectangle, null);
                else DrawPoints(engine, points, VectorBrushesTools.DrawCircle, joins ? VectorBrushesTools.DrawLine : null);
                break;
            case UStep.FillTaps:
                // Taps must run in recorded order, since each fill reads the canvas that the
                // earlier ones left. The rule is chosen again from the engine's present settings,
                // smart fill included.
                foreach (var p in points) FloodFillTools.FillByRule((int)p.X, (int)p.Y, engine);
                break;
            case UStep.StickerStamp:
                Restamp(engine, step);
                break;
            // The three line cases go from most to least detail: marks per point, then points per
            // finger, then one chain over all points. Their order matters because the last one has
            // no guard.
            case UStep.Line when step.lineMarks is { } lineMarks && lineMarks.Count == points.Count:
                ReadLinePatterns(engine, step);
                for (int i = 0; i < points.Count; i++) engine.RepaintLinePoint(points[i], lineMarks[i]);
                break;
            case UStep.Line when step.touchCoordinates is { Count: > 0 }:
                ReadLinePatterns(engine, step);
                // This and DrawSingleTouchLine paint on the paintEngine field, so the settings and
                // patterns loaded on engine reach them only when both are the same object.
                DrawMultiTouchLine(step);
                break;
            case UStep.Line:
                ReadLinePatterns(engine, step);
                DrawSingleTouchLine(step);
                break;
        }
    }

    /// <summary>A stroke that painting recorded point by point is painted again exactly as it was, from its own brush and pattern.</summary>
    private static void RepaintMarked(Tintora engine, UStep step, List<Vector2> points, List<StrokeMark> marks, bool brushAlreadyRead)
    {
        if (step.type == UStep.BitmapStroke && !brushAlreadyRead) engine.ReadCurrentCustomBrush();
        // Either mode can call for the pattern, so both are checked before the points are
        // repainted from the shared buffer.
        if (engine.brushMode == BrushProperties.Pattern || engine.drawMode == DrawMode.Pattern) engine.ReadCurrentCustomPattern(step.patternTexture);
        for (int i = 0; i < points.Count; i++) engine.RepaintStrokePoint(points[i], marks[i]);
    }

    /// <summary>
    /// A pattern line draws from the pattern buffers, which hold whatever was read last: its own core
    /// pattern and edge picture are read again, keeping the line's recorded brush sizes.
    /// </summary>
    private static void ReadLinePatterns(Tintora engine, UStep step)
    {
        if (!step.isPatternLine) return;
        engine.ReadCurrentCustomPattern(step.patternTexture);
        // Without an edge no edge picture is drawn, so the custom brush buffer stays as it is.
        if (step.lineEgdeSize == 0) return;
        // The recorded sizes are assigned after this read so that they, and not the picture's own,
        // are in force when the edge is drawn.
        engine.ReadCurrentCustomBrush();
        (engine.customBrushWidth, engine.customBrushHeight) = (step.brushWidth, step.brushHeight);
    }

    private static void DrawPoints(Tintora engine, List<Vector2> points, Action<int, int, Tintora> stamp, Action<Vector2, Vector2, Tintora>? join)
    {
        // Each point is stamped first and then joined to the one before it, so the first point
        // gets a stamp only. A null join leaves separate stamps.
        for (int i = 0; i < points.Count; i++)
        {
            var p = points[i];
            stamp((int)p.X, (int)p.Y, engine);
            // Both ends are cut to whole pixels as the stamps are, so (12.7, 5.2) joins at (12,
            // 5), the pixel that was stamped.
            if (join is not null && i > 0) join(Truncated(points[i - 1]), Truncated(p), engine);
        }
    }

    private static Vector2 Truncated(Vector2 p) => new((int)p.X, (int)p.Y);

    private static void Restamp(Tintora engine, UStep step)
    {
        Log.Info("Undo Immediate Draw " + engine.drawMode + engine.brushMode);
        engine.ReadCurrentCustomBrush();
        // A sticker whose scene object is gone is skipped, but the modes below are still put back.
        if (step.immediateDrawPoint is { } point && point.SceneObject.IsAlive()) engine.ImmediateDraw(point);
        // The sticker's modes apply to this one stamp, so the modes in force before it return
        // here, after the draw that needs them.
        engine.drawMode = step.prevDrawMode;
        engine.brushMode = step.prevBrushMode;
    }

    /// <summary>Replays a line step as one chain over all its points.</summary>
    public void DrawSingleTouchLine(UStep tmp)
    {
        if (paintEngine is null) return;
        DrawLineChain(paintEngine, tmp.drawCoordinates ?? []);
    }

    /// <summary>Replays a line step as one chain per finger, over the points each finger recorded.</summary>
    public void DrawMultiTouchLine(UStep tmp)
    {
        if (paintEngine is null) return;
        if (Copy.LogsMultiTouchLineWithoutEdge && tmp.lineEgdeSize == 0) Log.Info("DRAW MULTI TOUCH LINE UNDO MANAGER!");
        var all = tmp.drawCoordinates ?? [];
        foreach (var finger in tmp.touchCoordinates ?? [])
        {
            // Fingers' points are interleaved in one list, so each finger picks its own: indexes
            // 0, 2 and 5 make a chain of three points that never links to another finger. An index
            // outside the list is dropped and its neighbours are joined.
            var chain = new List<Vector2>(finger.coordinatesIndex.Count);
            foreach (int index in finger.coordinatesIndex)
                if (index >= 0 && index < all.Count) chain.Add(all[index]);
            DrawLineChain(paintEngine, chain);
        }
    }

    private static void DrawLineChain(Tintora e, List<Vector2> points)
    {
        if (points.Count == 0) return;
        // An edge needs both a non-zero size and a pattern line; otherwise each segment is a core
        // line and a circle at its end.
        bool withEdge = e.lineEdgeSize != 0 && e.isPatternLine;
        if (withEdge) e.LineEdgeCircle(points[0]);
        e.LineCoreCircle(points[0]);
        for (int i = 1; i < points.Count; i++)
        {
            if (withEdge)
            {
                e.LineEdgeCircle(points[i]);
                e.LineEdge(points[i - 1], points[i]);
                // The core follows one segment behind the edge, so the edge laid around a new
                // point does not end up over a core drawn later. For points A, B, C, the pass for
                // B lays only edge; the pass for C lays edge at C and along B to C, then edge and
                // core along A to B, and last the core circle at A.
                if (i < 2) continue;
                e.LineEdge(points[i - 2], points[i - 1]);
                e.LineCore(points[i - 2], points[i - 1]);
                e.LineCoreCircle(points[i - 2]);
            }
            else
            {
                e.LineCore(points[i - 1], points[i]);
                e.LineCoreCircle(points[i]);
            }
        }
    }
}
