using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// A demonstration panel for the painting engine: one public operation per demo button, bound by
/// name. The chosen tool is remembered, so a new colour or size applies to it at once, and the area
/// lock stays on across brush changes until it is switched off. Keys mirror the buttons.
/// </summary>
public sealed class PaintDemoController : Component
{
    private const int SmallestBrush = 2;
    private const int LargestBrush = 200;

    private Texture? patternFromSprite;
    private Action<Tintora> tool;

    public PaintDemoController() => tool = RoundBrush;

    public Tintora? paintEngine;
    public Texture? paintSurface;
    public Texture? maskTexture;
    public Texture? brushExample1;
    public Texture? patternExample2;
    public Sprite? patternSprite;
    public Sprite? patternSprite2;
    public bool lockMode;
    public PaintUndoManager? undoManager;
    public Texture? unreadableTex2D;
    public float rotationAngle = 32f;

    /// <summary>The colours <see cref="PickColour"/> chooses from.</summary>
    public Color[] palette = [new(1, 0, 0, 1), new(0, 0, 1, 1)];

    public Color brushColour = new(1, 0, 0, 1);
    public int brushSize = 14;

    /// <summary>The last picture made by <see cref="RotateTexture"/>, for a display to show.</summary>
    public Texture? rotatedTexture;

    private static readonly (Key Key, Action<PaintDemoController> Run)[] shortcuts =
    [
        (Key.Digit1, c => c.SetUpBitmapBrushType1()),
        (Key.Digit2, c => c.SetUpBitmapBrushType2()),
        (Key.Digit3, c => c.SetUpBitmapBrushType3()),
        (Key.Digit4, c => c.SetUpVectorBrushType()),
        (Key.Digit5, c => c.SetUpVectorBrushType2()),
        (Key.Digit6, c => c.DrawLine2()),
        (Key.Digit7, c => c.DrawLine3()),
        (Key.Digit8, c => c.SetUpRoundBrush()),
        (Key.F, c => c.SetUppFlooodFillBrush()),
        (Key.G, c => c.SetUpThresholdFillBrush()),
        (Key.L, c => c.ToogleLockMask()),
        (Key.M, c => c.ToogleMultitouch()),
        (Key.Z, c => c.DoUndo()),
        (Key.Y, c => c.DoRedo()),
        (Key.R, c => c.DoReset()),
        (Key.T, c => c.RotateTexture()),
        (Key.U, c => c.ReadUnreadableTex()),
    ];

    protected override void OnFirstActive()
    {
        patternExample2 = PaintUtils.ConvertSpriteToTexture2D(patternSprite2);
        if (paintEngine?.Copy.StartUp == TintoraStartUp.ByHost) paintEngine.InitializeEverything();
        DoReset();
    }

    protected override void OnFrame()
    {
        foreach (var (key, run) in shortcuts)
            if (Input.KeyPressed(key)) run(this);
    }

    /// <summary>Starts over: the history is emptied and the surface picture comes back, with the chosen tool.</summary>
    public void DoReset()
    {
        undoManager?.ClearSteps();
        SetUpQuadPaint();
        ApplyTool();
    }

    public void SetUpQuadPaint()
    {
        if (paintEngine is null) return;
        paintEngine.SetDrawingTexture(paintSurface);
        paintEngine.useLockArea = paintEngine.useMaskLayerOnly = paintEngine.useThreshold = false;
        paintEngine.drawEnabled = true;
    }

    public void SetUpRoundBrush() => Use(RoundBrush);

    public void SetUpBitmapBrushType1() => Use(e => BitmapBrush(e, BrushProperties.Default, null));

    public void SetUpBitmapBrushType2() => Use(e => BitmapBrush(e, BrushProperties.Pattern, PatternFromSprite()));

    public void SetUpBitmapBrushType3() => Use(e => BitmapBrush(e, BrushProperties.Pattern, patternExample2));

    public void SetUpVectorBrushType() => Use(e =>
    {
        e.drawMode = DrawMode.Default;
        e.SetVectorBrush(VectorBrush.Rectangular, brushSize, brushSize * 4, brushColour, null, false, false, false, false);
    });

    public void SetUpVectorBrushType2() => Use(e =>
    {
        e.SetVectorBrush(VectorBrush.Rectangular, brushSize, brushSize, brushColour, PatternFromSprite(), false, false, false, false);
        e.customBrushHeight = brushSize * 4;
        e.customBrushWidth = brushSize;
    });

    public void DrawLine2() => Use(e => e.SetLineBrush(brushSize, 0, brushColour, null, null));

    public void DrawLine3() => Use(e => e.SetLineBrush(brushSize, 0, brushColour, PatternFromSprite(), null));

    public void SetUppFlooodFillBrush() => Use(e => Fill(e, threshold: false));

    /// <summary>A fill that also spreads over colours close to the tapped one.</summary>
    public void SetUpThresholdFillBrush() => Use(e => Fill(e, threshold: true));

    /// <summary>Chooses a palette colour for the current tool; an index outside the palette is logged and ignored.</summary>
    public void PickColour(int index)
    {
        if (index < 0 || index >= palette.Length)
        {
            Log.Warning($"Paint demo: no colour {index} in a palette of {palette.Length}");
            return;
        }
        brushColour = palette[index];
        ApplyTool();
    }

    /// <summary>Sets the size of round brushes, rectangles and lines; sizes beyond the brush limits are clamped.</summary>
    public void SetBrushSize(int size)
    {
        brushSize = Math.Clamp(size, SmallestBrush, LargestBrush);
        if (brushSize != size) Log.Warning($"Paint demo: brush size {size} is outside {SmallestBrush}–{LargestBrush}; {brushSize} is used");
        ApplyTool();
    }

    /// <summary>Switches the area lock: strokes stay inside the outlined part of the picture where they start.</summary>
    public void ToogleLockMask()
    {
        lockMode = !lockMode;
        ApplyTool();
    }

    public void DoUndo() => undoManager?.UndoLastStep();

    public void DoRedo() => undoManager?.RedoLastStep();

    public void ToogleMultitouch()
    {
        if (paintEngine is null) return;
        paintEngine.multitouchEnabled = !paintEngine.multitouchEnabled;
        paintEngine.connectBrushStokes = true;
    }

    public void ReadUnreadableTex()
    {
        var readable = PaintUtils.ReadUnreadableTexture(unreadableTex2D);
        if (readable is null) return;
        paintSurface = readable;
        paintEngine?.SetDrawingTexture(paintSurface);
    }

    public void RotateTexture() => rotatedTexture = PaintUtils.RotateTexture(paintSurface, rotationAngle);

    private void Use(Action<Tintora> setUp)
    {
        tool = setUp;
        ApplyTool();
    }

    /// <summary>Sets the chosen tool up again with the current colour, size and lock.</summary>
    private void ApplyTool()
    {
        if (paintEngine is null) return;
        tool(paintEngine);
        if (paintEngine.drawMode != DrawMode.FloodFill)
        {
            if (lockMode) paintEngine.SetDrawingMask(maskTexture);
            paintEngine.useLockArea = paintEngine.useMaskLayerOnly = paintEngine.useThreshold = lockMode;
        }
        paintEngine.drawEnabled = true;
    }

    private void RoundBrush(Tintora e)
    {
        e.SetVectorBrush(VectorBrush.Circle, brushSize, brushSize, brushColour, null, false, true, false, false);
        e.drawMode = DrawMode.Default;
    }

    private void BitmapBrush(Tintora e, BrushProperties type, Texture? pattern)
    {
        e.drawMode = DrawMode.CustomBrush;
        e.SetBitmapBrush(brushExample1, type, false, true, brushColour, false, false, pattern);
    }

    /// <summary>Fills ignore the lock: a fill already stops at the picture's lines.</summary>
    private void Fill(Tintora e, bool threshold)
    {
        e.SetFloodFIllBrush(brushColour, false);
        e.useLockArea = e.useMaskLayerOnly = false;
        e.useThreshold = threshold;
        e.canDrawOnBlack = false;
    }

    /// <summary>The pattern sprite as a texture, converted once and reused by every press.</summary>
    private Texture? PatternFromSprite()
    {
        if (!patternFromSprite.IsAlive()) patternFromSprite = PaintUtils.ConvertSpriteToTexture2D(patternSprite);
        return patternFromSprite;
    }
}
