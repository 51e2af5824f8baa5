using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

public partial class Tintora
{
    private bool pointerLineRaised;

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
                    CreateAreaLockMask((int)pressed.X, (int)pressed.Y);
                }
                if (undoEnabled) StartStrokeStep(StepTypeFor(drawMode));
            }
        }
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
                pixelUVOld = point;
                wentOutside = false;
            }
            // The re-anchored point equals pixelUVOld, but it is a new stroke's first stamp, not a repeat.
            if ((reentered || !SkipsRepeatAt(pixelUV)) && Stamp(pixelUV, StampCaller.Pointer)) textureNeedsUpdate = true;
            if (undoEnabled && drawUndoStep is null) StartStrokeStep(StepTypeFor(drawMode));
            RecordPoint(pixelUV);
        }
        if (Input.PointerPressed && SinglePointer)
        {
            if (!HitTest(PointerScreenPoint(), true, out _)) return;
            pixelUVOld = pixelUV;
        }
        int joinDistance = Copy.JoinsAtHalfBrush ? brushSize / 2 : brushSize;
        if (connectBrushStokes && Vector2.Distance(pixelUVOld, pixelUV) > joinDistance && SinglePointer)
        {
            if (Input.TouchCount == 1 && Input.GetTouch(0).Phase != TouchPhase.Stationary) JoinLine(pixelUVOld, pixelUV);
            textureNeedsUpdate = true;
            pixelUVOld = pixelUV;
        }
        if (Input.PointerReleased && SinglePointer && drawEnabled) FinishStrokeStep();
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
        if (!pointerLineRaised) brushSize += lineEdgeSize;
        pointerLineRaised = true;
        if (undoEnabled) StartStrokeStep(4);
        // The press point starts the recorded line, so a replay begins where the line began.
        RecordPoint(pixelUV);
        Log.Info("LINE ON MOUSE DOWN");
        if (lineEdgeSize >= 1) LineEdgeCircle(pixelUV);
        LineCoreCircle(pixelUV);
        textureNeedsUpdate = true;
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
        if (Vector2.Distance(pixelUVOld, pixelUV) < brushSize) return;
        Log.Info("LINE ON MOUSE HOLD");
        LineSegment(pixelUV_older, pixelUVOld, pixelUV);
        textureNeedsUpdate = true;
        pixelUV_older = pixelUVOld;
        pixelUVOld = pixelUV;
        if (undoEnabled && drawUndoStep is null) StartStrokeStep(4);
        RecordPoint(pixelUV);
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
        pixelUV_older = pixelUVOld = pixelUV;
        pixelUV = point;
        if (wentOutside)
        {
            pixelUVOld = pixelUV_older = point;
            wentOutside = false;
            FinishStrokeStep();
            EndRaisedLineSize();
            return;
        }
        Log.Info("LINE ON MOUSE UP");
        if (lineEdgeSize >= 1)
        {
            LineEdgeCircle(pixelUV);
            LineCore(pixelUV_older, pixelUVOld);
            LineCoreCircle(pixelUV_older);
        }
        LineCoreCircle(pixelUV);
        textureNeedsUpdate = true;
        RecordPoint(pixelUV);
        FinishStrokeStep();
        EndRaisedLineSize();
    }

    private void EndRaisedLineSize()
    {
        if (!pointerLineRaised) return;
        brushSize -= lineEdgeSize;
        pointerLineRaised = false;
    }
}
