using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

public partial class Tintora
{
    private bool touchLineRaised;
    private readonly bool[] slotOnButton = new bool[FingerSlots];
    private readonly bool[] slotHasPoint = new bool[FingerSlots];

    private static bool HasSlot(int fingerId) => fingerId is >= 0 and < FingerSlots;

    /// <summary>Every finger paints its own stroke; all fingers share one undo step.</summary>
    public void TouchPaint()
    {
        var touches = Input.Touches;
        for (int index = 0; index < touches.Count; index++)
        {
            var touch = touches[index];
            int f = touch.FingerId;
            if (!HasSlot(f)) continue;
            if (touch.Phase == TouchPhase.Began && !TouchDown(touch.Position, f)) return;
            if (touch.Phase is TouchPhase.Began or TouchPhase.Moved) TouchMove(touch.Position, f);
            if (touch.Phase == TouchPhase.Began) pixelUVOlds[f] = pixelUV_olders[f] = pixelUVs[f];
            // A finger's second stamp or segment for a long move was painted with the move's point (TouchMove).
            if (Vector2.Distance(pixelUVOlds[f], pixelUVs[f]) > brushSize)
            {
                if (isLinePaint) pixelUV_olders[f] = pixelUVOlds[f];
                pixelUVOlds[f] = pixelUVs[f];
            }
            if (touch.Phase == TouchPhase.Ended) FinishStrokeStep();
        }
        if (touches.Count > 0) return;
        FinishStrokeStep();
        if (touchLineRaised) brushSize = brushSizeTmp;
        touchLineRaised = false;
    }

    private bool TouchDown(Vector2 screenPoint, int f)
    {
        if (!HitTest(screenPoint, true, out var point))
        {
            wentOutside = true;
            return false;
        }
        pixelUVs[f] = pixelUVOlds[f] = pixelUV_olders[f] = point;
        wentOutside = false;
        if (useLockArea && Copy.TouchDownRebuildsLock) CreateAreaLockMask((int)point.X, (int)point.Y);
        if (isLinePaint && !touchLineRaised)
        {
            brushSizeTmp = brushSize;
            brushSize += lineEdgeSize;
            touchLineRaised = true;
        }
        if (undoEnabled && drawUndoStep is null) StartStrokeStep(isLinePaint ? 4 : StepTypeFor(drawMode), isLinePaint);
        return true;
    }

    private void TouchMove(Vector2 screenPoint, int f)
    {
        if (!HitTest(screenPoint, true, out var point)) return;
        pixelUVOlds[f] = pixelUVs[f];
        pixelUVs[f] = point;
        if (undoEnabled && drawUndoStep is null) StartStrokeStep(isLinePaint ? 4 : StepTypeFor(drawMode), isLinePaint);
        bool again = Vector2.Distance(pixelUVOlds[f], pixelUVs[f]) > brushSize;
        if (isLinePaint) PaintLinePoint(pixelUVs[f], new LineMark(again ? LinePart.SegmentTwice : LinePart.Segment, pixelUV_olders[f], pixelUVOlds[f]), f);
        else if (PaintStrokePoint(pixelUVs[f], new StrokeMark(StampCaller.Touch, again, null, null))) textureNeedsUpdate = true;
        pixelUV_olders[f] = pixelUVOlds[f];
    }

    /// <summary>
    /// The older touch painting: any hit on the paint layers counts, every finger is joined to its last
    /// point every frame, and fingers over game buttons are skipped. Its points are recorded as undo steps.
    /// A finger is joined only from a point of its own touch, so a tap on a button never redraws the end
    /// of the stroke the same finger painted before.
    /// </summary>
    public void OlderTouchPaint()
    {
        var touches = Input.Touches;
        foreach (var touch in touches)
        {
            int f = touch.FingerId;
            if (!HasSlot(f)) continue;
            if (touch.Phase == TouchPhase.Began)
            {
                slotOnButton[f] = buttonFingers?.Holds(touch) == true;
                slotHasPoint[f] = false;
            }
            if (slotOnButton[f] || buttonFingers?.Holds(touch) == true) continue;
            if (touch.Phase is TouchPhase.Began or TouchPhase.Moved && HitTest(touch.Position, false, out var point))
            {
                pixelUVOlds[f] = slotHasPoint[f] ? pixelUVs[f] : point;
                pixelUVs[f] = point;
                slotHasPoint[f] = true;
                if (undoEnabled && drawUndoStep is null) StartStrokeStep(StepTypeFor(drawMode));
                PaintStrokePoint(point, new StrokeMark(StampCaller.Touch, false, pixelUVOlds[f], null));
                textureNeedsUpdate = true;
            }
            else if (slotHasPoint[f]) JoinLine(pixelUVOlds[f], pixelUVs[f]);
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled) slotHasPoint[f] = false;
            if (touch.Phase == TouchPhase.Ended) FinishStrokeStep();
        }
        if (touches.Count == 0) FinishStrokeStep();
    }

    /// <summary>Touches held while painting was off end unseen: their slots must not join a later touch.</summary>
    private void ForgetOlderTouches()
    {
        Array.Clear(slotOnButton);
        Array.Clear(slotHasPoint);
    }

    /// <summary>Stamps once under the screen position of a scene point, whether or not painting is on; records nothing.</summary>
    public void ImmediateDraw(Transform raySource)
    {
        if (raycaster is null) return;
        var screenPoint = raycaster.WorldToScreen(raySource.Position);
        hit = raycaster.Cast(screenPoint, paintLayerMask);
        if (hit is not { } h)
        {
            if (Copy.ImmediateDrawLogsMiss) Log.Info("WENT OUTSIDE COLLIDER");
            return;
        }
        if (h.Collider != SceneObject)
        {
            Log.Info("HIT SOME OTHER COLLIDER");
            return;
        }
        if (!HitTest(screenPoint, true, out var point)) return;
        pixelUV_t = point;
        if (Copy.ImmediateDrawLogsCustomBrush && drawMode == DrawMode.CustomBrush) Log.Info("Drawing custom brush from immediate draw");
        Stamp(point, StampCaller.Immediate);
        textureNeedsUpdate = true;
        UpdateTexture();
    }
}
