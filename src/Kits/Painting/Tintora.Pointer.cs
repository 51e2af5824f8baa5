/*
 * Turns one pointer's press, hold and release into painted canvas points, either as brush strokes
 * (MousePaint) or as thick lines (MousePaint2). Each routine reads this frame's input, so it has
 * to run once per frame. A hit test gives the texel; pixelUV, pixelUVOld and, for lines,
 * pixelUV_older carry the last points between frames, and wentOutside remembers that the pointer
 * left the canvas, so that no line bridges the gap. With undo on, the points gather in
 * drawUndoStep, which release hands over.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

public partial class Tintora
{
    /// <summary>
    /// True while brushSize includes lineEdgeSize, so the edge is added once and taken off once per
    /// line.
    /// </summary>
    private bool pointerLineRaised;

    /// <summary>
    /// No touches at all also counts, which lets a mouse paint.
    /// </summary>
    private bool SinglePointer => Input.TouchCount <= 1;

    private bool PointerOverGameButton =>
        Copy.OlderTouchPainting && Input.TouchCount == 1 && buttonFingers?.Holds(Input.GetTouch(0)) == true;

    /// <summary>The primary pointer stamps brushes, patterns or fills, joins its points and records the stroke.</summary>
    public void MousePaint()
    {
        if (PointerOverGameButton) return;
        if (Input.PointerPressed && SinglePointer)
        {
            if (Copy.PressClearsWentOutside) wentOutside = false;
            if (useLockArea)
            {
                if (!HitTest(PointerScreenPoint(), true, out var pressed)) return;
                if (Copy.PointerPressRebuildsLock)
                {
                    Input.MultiTouch = false;
                    // The lock grows from the pressed texel, so it must exist before the first
                    // stamp of the stroke.
                    CreateAreaLockMask((int)pressed.X, (int)pressed.Y);
                }
                if (undoEnabled) StartStrokeStep(StepTypeFor(drawMode));
            }
        }
        // The point held this frame is painted once its joining line is decided, stamp first.
        StampCaller? stamp = null;
        bool held = false;
        if (Input.PointerHeld && SinglePointer)
        {
            if (!HitTest(PointerScreenPoint(), true, out var point))
            {
                wentOutside = true;
                return;
            }
            pixelUVOld = pixelUV;
            pixelUV = point;
            bool reentered = wentOutside;
            if (reentered)
            {
                // Old and new point now coincide, so the join distance is 0 and no line crosses
                // the gap.
                pixelUVOld = point;
                wentOutside = false;
            }
            // The re-anchored point equals pixelUVOld, but it is a new stroke's first stamp, not a repeat.
            if (reentered || !SkipsRepeatAt(pixelUV)) stamp = StampCaller.Pointer;
            // Without the area lock the press starts no step, so the first held point on the
            // canvas does.
            if (undoEnabled && drawUndoStep is null) StartStrokeStep(StepTypeFor(drawMode));
            held = true;
        }
        if (Input.PointerPressed && SinglePointer)
        {
            if (!HitTest(PointerScreenPoint(), true, out _))
            {
                if (held) PaintHeldPoint(stamp, null);
                return;
            }
            // Drops the end of the previous stroke as an anchor; otherwise the new stroke would be
            // joined to it.
            pixelUVOld = pixelUV;
        }
        Vector2? joinFrom = null;
        // Integer halving: brush size 25 gives 12, so a move of 15 texels is joined under the half
        // rule but not under the full one.
        int joinDistance = Copy.JoinsAtHalfBrush ? brushSize / 2 : brushSize;
        if (connectBrushStokes && Vector2.Distance(pixelUVOld, pixelUV) > joinDistance && SinglePointer)
        {
            if (Input.TouchCount == 1 && Input.GetTouch(0).Phase != TouchPhase.Stationary) joinFrom = pixelUVOld;
            textureNeedsUpdate = true;
            pixelUVOld = pixelUV;
        }
        if (held) PaintHeldPoint(stamp, joinFrom);
        else if (joinFrom is { } from) JoinLine(from, pixelUV);
        if (Input.PointerReleased && SinglePointer && drawEnabled) FinishStrokeStep();
    }

    private void PaintHeldPoint(StampCaller? stamp, Vector2? joinFrom)
    {
        // A null stamp still records the point, and may still draw the joining line.
        if (PaintStrokePoint(pixelUV, new StrokeMark(stamp, false, joinFrom, null)) && stamp is not null) textureNeedsUpdate = true;
    }

    /// <summary>Line paint with the primary pointer: a thick core with round ends over an optional wider edge.</summary>
    public void MousePaint2()
    {
        if (!Copy.HasFullToolSet || !SinglePointer) return;
        if (Input.PointerPressed) LinePress();
        else if (Input.PointerHeld) LineHold();
        else if (Input.PointerReleased && drawEnabled) LineRelease();
    }

    private void LinePress()
    {
        if (!HitTest(PointerScreenPoint(), true, out var point)) return;
        pixelUV_older = pixelUVOld = pixelUV;
        pixelUV = point;
        if (wentOutside)
        {
            pixelUVOld = pixelUV_older = point;
            wentOutside = false;
        }
        // Raised before the step starts, so the step takes the raised size: 10 with edge 4 records
        // 14.
        if (!pointerLineRaised) brushSize += lineEdgeSize;
        pointerLineRaised = true;
        if (undoEnabled) StartStrokeStep(4);
        Log.Info("LINE ON MOUSE DOWN");
        PaintLinePoint(pixelUV, new LineMark(LinePart.Start, pixelUV, pixelUV));
        pixelUV_older = pixelUVOld = pixelUV;
    }

    private void LineHold()
    {
        if (!HitTest(PointerScreenPoint(), true, out var point))
        {
            wentOutside = true;
            return;
        }
        pixelUV = point;
        if (wentOutside)
        {
            pixelUVOld = pixelUV_older = point;
            wentOutside = false;
        }
        // pixelUVOld stays put on a short move, so slow movement adds up until it reaches the
        // raised brush size.
        if (Vector2.Distance(pixelUVOld, pixelUV) < brushSize) return;
        Log.Info("LINE ON MOUSE HOLD");
        if (undoEnabled && drawUndoStep is null) StartStrokeStep(4);
        // The two earlier points let the segment repaint the previous core, which the new edge
        // would otherwise cover.
        PaintLinePoint(pixelUV, new LineMark(LinePart.Segment, pixelUV_older, pixelUVOld));
        pixelUV_older = pixelUVOld;
        pixelUVOld = pixelUV;
    }

    private void LineRelease()
    {
        // A release off the surface still ends the stroke: its step is handed over, not left for the next stroke to fill.
        if (!HitTest(PointerScreenPoint(), true, out var point))
        {
            wentOutside = true;
            FinishStrokeStep();
            EndRaisedLineSize();
            return;
        }
        // Older and Old both become the last held point, even if that point was too near to be
        // painted.
        pixelUV_older = pixelUVOld = pixelUV;
        pixelUV = point;
        if (wentOutside)
        {
            pixelUVOld = pixelUV_older = point;
            wentOutside = false;
            // The pointer came back only on release, so the line ends without an end piece.
            FinishStrokeStep();
            EndRaisedLineSize();
            return;
        }
        Log.Info("LINE ON MOUSE UP");
        PaintLinePoint(pixelUV, new LineMark(LinePart.End, pixelUV_older, pixelUVOld));
        FinishStrokeStep();
        EndRaisedLineSize();
    }

    private void EndRaisedLineSize()
    {
        if (!pointerLineRaised) return;
        // Restores the size only if lineEdgeSize is unchanged since the press.
        brushSize -= lineEdgeSize;
        pointerLineRaised = false;
    }
}
