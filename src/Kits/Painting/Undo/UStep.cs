/*
 * Carries what is needed to repeat a painting step or take back a decoration step, as data without
 * drawing code. SetStepPropertiesFromEngine copies the engine's settings into the step, and
 * SetPropertiesFromStep writes them back before the step is drawn again. PaintUndoManager also
 * uses this pair on a temporary step to keep the player's settings during undo and redo. For lines
 * drawn with several fingers, AddTouchCoordinate is called after each new point to note which
 * finger it came from.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// One undo step: the engine's settings when it was made and its points (texture pixels, y up); for
/// decoration steps the decoration and its state before the change.
/// </summary>
public sealed class UStep
{
    /// <summary>
    /// The sign splits the two families: IsPainting tests for 0 to 4, so a further painting type
    /// needs that range widened, and a further decoration type belongs below zero.
    /// </summary>
    public const int BitmapStroke = 0, VectorStroke = 1, FillTaps = 2, StickerStamp = 3, Line = 4;
    public const int DecorationCreated = -1, DecorationChanged = -2, DecorationDeleted = -3;

    public int type;
    public BrushProperties prevBrushMode;
    public DrawMode prevDrawMode;
    public Transform? immediateDrawPoint;
    public BrushProperties brushMode;
    public DrawMode drawMode;
    public int brushSize;
    public Texture? brushTexture;
    public Texture? patternTexture;
    public bool useAdditiveColors;
    public bool canDrawOnBlack;
    public Color paintColor;
    public bool useLockArea;
    public bool useCustomBrushAlpha;
    public bool connectBrushStrokes;
    public bool useMaskLayerOnly;
    public bool useTreshold;
    public bool useMaskImage;
    public float brushAlphaStrength;
    /// <summary>
    /// touchCoordinates refers to these points by index and the marks below run parallel to them,
    /// so removing or reordering points breaks both.
    /// </summary>
    public List<Vector2>? drawCoordinates;
    public VectorBrush vectorBrushType;
    public int brushWidth;
    public int brushHeight;
    public bool isLine;
    public int lineEgdeSize;
    public bool isPatternLine;
    public List<TouchCoordinates>? touchCoordinates;

    /// <summary>What painting did at each point of <see cref="drawCoordinates"/>, for the strokes painting recorded.</summary>
    internal List<StrokeMark>? strokeMarks;

    /// <summary>What line paint did at each point of <see cref="drawCoordinates"/>, for the lines painting recorded.</summary>
    internal List<LineMark>? lineMarks;
    /// <summary>
    /// Undoing DecorationChanged writes these three values back to the sticker; the other two
    /// decoration types need only the sticker itself.
    /// </summary>
    public Vector2 stickerLocalPos;
    public Vector2 stickerSizeDelta;
    public Quaternion stickerRotation;
    public SceneObject? sticker;

    public bool IsPainting => type is >= BitmapStroke and <= Line;

    /// <summary>
    /// Has to mirror SetPropertiesFromStep: a setting copied in only one direction is either lost
    /// in the replay or overwritten with a default. Some names differ between the two sides, such
    /// as isLine and isLinePaint. The type, points and sticker are left to the caller.
    /// </summary>
    public void SetStepPropertiesFromEngine(Tintora engine)
    {
        brushMode = engine.brushMode;
        drawMode = engine.drawMode;
        brushSize = engine.brushSize;
        brushTexture = engine.customBrush;
        patternTexture = engine.pattenTexture;
        useAdditiveColors = engine.useAdditiveColors;
        canDrawOnBlack = engine.canDrawOnBlack;
        paintColor = engine.paintColor.ToColor();
        useLockArea = engine.useLockArea;
        useCustomBrushAlpha = engine.useCustomBrushAlpha;
        connectBrushStrokes = engine.connectBrushStokes;
        useMaskLayerOnly = engine.useMaskLayerOnly;
        useTreshold = engine.useThreshold;
        useMaskImage = engine.useMaskImage;
        brushAlphaStrength = engine.brushAlphaStrength;
        // Without the full tool set the six fields below keep their defaults, such as brushWidth
        // 0; SetPropertiesFromStep stops at the same check, so those defaults do not reach the
        // engine.
        if (!engine.Copy.HasFullToolSet) return;
        vectorBrushType = engine.vectorBrushType;
        brushWidth = engine.customBrushWidth;
        brushHeight = engine.customBrushHeight;
        isLine = engine.isLinePaint;
        lineEgdeSize = engine.lineEdgeSize;
        isPatternLine = engine.isPatternLine;
    }

    public void SetPropertiesFromStep(Tintora engine)
    {
        engine.brushMode = brushMode;
        engine.drawMode = drawMode;
        engine.brushSize = brushSize;
        engine.customBrush = brushTexture;
        engine.pattenTexture = patternTexture;
        engine.useAdditiveColors = useAdditiveColors;
        engine.canDrawOnBlack = canDrawOnBlack;
        engine.paintColor = paintColor.ToColor32();
        engine.useLockArea = useLockArea;
        engine.useCustomBrushAlpha = useCustomBrushAlpha;
        engine.connectBrushStokes = connectBrushStrokes;
        engine.useMaskLayerOnly = useMaskLayerOnly;
        engine.useThreshold = useTreshold;
        engine.useMaskImage = useMaskImage;
        engine.brushAlphaStrength = brushAlphaStrength;
        if (!engine.Copy.HasFullToolSet) return;
        engine.vectorBrushType = vectorBrushType;
        engine.customBrushWidth = brushWidth;
        engine.customBrushHeight = brushHeight;
        engine.isLinePaint = isLine;
        engine.lineEdgeSize = lineEgdeSize;
        engine.isPatternLine = isPatternLine;
    }

    /// <summary>Records that the last point of <see cref="drawCoordinates"/> belongs to finger <paramref name="fId"/>.</summary>
    public void AddTouchCoordinate(int fId)
    {
        Log.Info("ADD TOUCH COORDINATE");
        touchCoordinates ??= new List<TouchCoordinates>();
        // The point must already be in drawCoordinates: with 3 points the index is 2, with none it
        // is -1. Points from fingers 1, 2 and 1 give finger 1 the indexes 0 and 2, and finger 2
        // the index 1.
        int last = (drawCoordinates?.Count ?? 0) - 1;
        if (touchCoordinates.Count == 0)
        {
            Log.Info("ADD TOUCH COORDINATE FIRST TIME");
            touchCoordinates.Add(new TouchCoordinates { fingerId = fId, coordinatesIndex = { last } });
            return;
        }
        var entry = touchCoordinates.Find(t => t.fingerId == fId);
        if (entry is not null)
        {
            Log.Info("ADD TOUCH COORDINATE EXISTING");
            entry.coordinatesIndex.Add(last);
        }
        else
        {
            Log.Info("ADD TOUCH NEW");
            touchCoordinates.Add(new TouchCoordinates { fingerId = fId, coordinatesIndex = { last } });
        }
    }
}
