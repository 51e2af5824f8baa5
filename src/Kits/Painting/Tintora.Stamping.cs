using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Painting.Tools;

namespace Playroom.Kits.Painting;

public partial class Tintora
{
    /// <summary>The lock mask the stroke being recorded last recorded, to record the lock again only when it changes.</summary>
    private byte[]? lockInStep;

    /// <summary>Runs the hit test through the installed ray-caster; a hit at u or v = 1 is clamped onto the last texel.</summary>
    private bool HitTest(Vector2 screenPoint, bool ownColliderOnly, out Vector2 point)
    {
        point = default;
        hit = raycaster?.Cast(screenPoint, paintLayerMask);
        if (hit is not { } h || (ownColliderOnly && h.Collider != SceneObject)) return false;
        var uv = h.TextureCoordinate;
        if (!float.IsFinite(uv.X) || !float.IsFinite(uv.Y) || texWidth < 1 || texHeight < 1) return false;
        point = new Vector2(Math.Clamp(uv.X * texWidth, 0, texWidth - 1), Math.Clamp(uv.Y * texHeight, 0, texHeight - 1));
        return true;
    }

    private Vector2 PointerScreenPoint() =>
        useAlternativeRay && raySource is not null && raycaster is not null
            ? raycaster.WorldToScreen(raySource.Position)
            : Input.PointerPosition;

    /// <summary>One painted point by the draw mode; false when nothing was asked of the canvas.</summary>
    private bool Stamp(Vector2 point, StampCaller caller)
    {
        int x = (int)point.X, y = (int)point.Y;
        bool rectangles = Copy.HasFullToolSet && vectorBrushType == VectorBrush.Rectangular;
        switch (drawMode)
        {
            case DrawMode.Default when brushMode == BrushProperties.Pattern:
                VectorBrushesTools.DrawPatternCircle(x, y, this);
                return true;
            case DrawMode.Default when brushMode == BrushProperties.Default:
                if (rectangles && caller != StampCaller.Immediate) VectorBrushesTools.DrawRectangle(x, y, this);
                else VectorBrushesTools.DrawCircle(x, y, this);
                return true;
            case DrawMode.Default:
                return true;
            case DrawMode.CustomBrush:
                BitmapBrushesTools.DrawCustomBrush2(x, y, this);
                return true;
            case DrawMode.FloodFill:
                FloodFillTools.FillByRule(x, y, this, allowSmartFill: caller != StampCaller.TouchRepeat);
                return true;
            case DrawMode.Pattern:
                if (rectangles && caller == StampCaller.Pointer) VectorBrushesTools.DrawPatternRectangle(x, y, this);
                else VectorBrushesTools.DrawPatternCircle(x, y, this);
                return true;
            default:
                if (caller is StampCaller.Pointer or StampCaller.Immediate) Log.Warning($"TNR: Unknown drawing mode:{drawMode}");
                return false;
        }
    }

    /// <summary>The joining line of a stroke between two points, by the draw mode.</summary>
    private void JoinLine(Vector2 from, Vector2 to)
    {
        switch (drawMode)
        {
            case DrawMode.Pattern:
                VectorBrushesTools.DrawLineWithPattern(from, to, this);
                break;
            case DrawMode.CustomBrush:
                BitmapBrushesTools.DrawLineWithBrush(from, to, this);
                break;
            case DrawMode.Default when Copy.HasFullToolSet && vectorBrushType == VectorBrush.Rectangular:
                VectorBrushesTools.DrawLineWithVectorBrush(from, to, this);
                break;
            case DrawMode.Default:
                VectorBrushesTools.DrawLine(from, to, this);
                break;
        }
    }

    private bool SkipsRepeatAt(Vector2 point)
    {
        if (Vector2.DistanceSquared(point, pixelUVOld) >= 1e-10f) return false;
        bool brush = drawMode is DrawMode.Default or DrawMode.CustomBrush or DrawMode.Pattern;
        return (brush && !useAdditiveColors) || (Copy.RepeatTestCoversFills && drawMode == DrawMode.FloodFill);
    }

    private static int StepTypeFor(DrawMode mode) => mode switch
    {
        DrawMode.CustomBrush => 0,
        DrawMode.Default or DrawMode.Pattern => 1,
        DrawMode.FloodFill => 2,
        _ => 0,
    };

    private void StartStrokeStep(int type, bool withTouchCoordinates = false)
    {
        var step = new UStep { type = type };
        step.SetStepPropertiesFromEngine(this);
        step.drawCoordinates = new List<Vector2>();
        if (withTouchCoordinates) step.touchCoordinates = new List<TouchCoordinates>();
        drawUndoStep = step;
        lockInStep = null;
    }

    private void RecordPoint(Vector2 point, int fingerForLine = -1)
    {
        if (!undoEnabled || drawUndoStep is null) return;
        drawUndoStep.drawCoordinates ??= new List<Vector2>();
        drawUndoStep.drawCoordinates.Add(point);
        if (fingerForLine >= 0) drawUndoStep.AddTouchCoordinate(fingerForLine);
    }

    /// <summary>
    /// Paints one point of a stroke as painting decided it (stamps, then the joining line) and records the
    /// point with what was done there, with the area lock when it changed since the stroke's last point.
    /// The undo replay paints the point again through <see cref="RepaintStrokePoint"/>.
    /// </summary>
    private bool PaintStrokePoint(Vector2 point, StrokeMark mark)
    {
        bool asked = RepaintStrokePoint(point, mark);
        if (!undoEnabled || drawUndoStep is null) return asked;
        RecordPoint(point);
        (drawUndoStep.strokeMarks ??= new List<StrokeMark>()).Add(mark with { Lock = LockChangedInStep() });
        return asked;
    }

    /// <summary>The area lock in force when it differs from the one the step last recorded, else none.</summary>
    private LockMaskCopy? LockChangedInStep()
    {
        if (!useLockArea || ReferenceEquals(lockMaskPixels, lockInStep)) return null;
        lockInStep = lockMaskPixels;
        return LockMaskCopy.Of(lockMaskPixels);
    }

    /// <summary>Stamps and joins one stroke point as its mark says; false when nothing was asked of the canvas.</summary>
    internal bool RepaintStrokePoint(Vector2 point, StrokeMark mark)
    {
        if (mark.Lock is { } locked) lockMaskPixels = locked.Expand();
        bool asked = mark.Stamp is { } caller && Stamp(point, caller);
        if (mark.StampedAgain) asked |= Stamp(point, StampCaller.TouchRepeat);
        if (mark.JoinFrom is { } from) JoinLine(from, point);
        return asked;
    }

    private void FinishStrokeStep()
    {
        if (!undoEnabled || drawUndoStep is null) return;
        if (undoController is null) Log.Warning("TNR: a stroke ended with undo on but no undo manager; the step is dropped");
        else undoController.AddStep(drawUndoStep);
        drawUndoStep = null;
    }

    // Line paint pieces, shared by the painting routines and the undo replay.

    internal void LineEdgeCircle(Vector2 p)
    {
        if (isPatternLine) BitmapBrushesTools.DrawPatternCircle((int)p.X, (int)p.Y, customBrushBytes, brushSize + lineEdgeSize, this);
        else VectorBrushesTools.DrawCircle((int)p.X, (int)p.Y, this);
    }

    internal void LineCoreCircle(Vector2 p)
    {
        if (isPatternLine) VectorBrushesTools.DrawPatternCircle((int)p.X, (int)p.Y, this);
        else VectorBrushesTools.DrawCircle((int)p.X, (int)p.Y, this);
    }

    internal void LineEdge(Vector2 a, Vector2 b) =>
        BitmapBrushesTools.DrawLineBrush(a, b, 2 * (brushSize + lineEdgeSize), isPatternLine, customBrushBytes, this);

    internal void LineCore(Vector2 a, Vector2 b) =>
        BitmapBrushesTools.DrawLineBrush(a, b, 2 * brushSize, isPatternLine, patternBrushBytes, this);

    /// <summary>Paints one point of a line as line paint decided it and records it with what was done there.</summary>
    private void PaintLinePoint(Vector2 point, LineMark mark, int fingerForLine = -1)
    {
        RepaintLinePoint(point, mark);
        textureNeedsUpdate = true;
        if (!undoEnabled || drawUndoStep is null) return;
        RecordPoint(point, fingerForLine);
        (drawUndoStep.lineMarks ??= new List<LineMark>()).Add(mark with { Lock = LockChangedInStep() });
    }

    /// <summary>Draws one line point as its mark says; the undo replay calls it with the recorded marks.</summary>
    internal void RepaintLinePoint(Vector2 point, LineMark mark)
    {
        if (mark.Lock is { } locked) lockMaskPixels = locked.Expand();
        switch (mark.Part)
        {
            case LinePart.Start:
                if (lineEdgeSize >= 1) LineEdgeCircle(point);
                LineCoreCircle(point);
                break;
            case LinePart.Segment:
                LineSegment(mark.Older, mark.Old, point);
                break;
            case LinePart.SegmentTwice:
                LineSegment(mark.Older, mark.Old, point);
                LineSegment(mark.Old, mark.Old, point);
                break;
            case LinePart.End:
                if (lineEdgeSize >= 1)
                {
                    LineEdgeCircle(point);
                    LineCore(mark.Older, mark.Old);
                    LineCoreCircle(mark.Older);
                }
                LineCoreCircle(point);
                break;
        }
    }

    /// <summary>A new segment of line paint from old to current, re-covering the previous segment's core under the new edge.</summary>
    private void LineSegment(Vector2 older, Vector2 old, Vector2 current)
    {
        if (lineEdgeSize > 0)
        {
            LineEdgeCircle(current);
            LineEdge(old, current);
            LineEdge(older, old);
            LineCore(older, old);
            LineCoreCircle(older);
        }
        LineCore(old, current);
        LineCoreCircle(current);
    }
}
