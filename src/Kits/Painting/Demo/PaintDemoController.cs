using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// A demonstration panel for the painting engine: one public operation per demo button, bound by
/// name. Keyboard shortcuts stand in for the buttons until the scene has them.
/// </summary>
public sealed class PaintDemoController : Component
{
    private static readonly Color Blue = new(0, 0, 1, 1);
    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    private Texture? patternFromSprite;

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
        (Key.F, c => c.SetUppFlooodFillBrush()),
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
        DoReset();
    }

    protected override void OnFrame()
    {
        foreach (var (key, run) in shortcuts)
            if (Input.KeyPressed(key)) run(this);
    }

    public void DoReset()
    {
        undoManager?.ClearSteps();
        SetUpQuadPaint();
    }

    public void SetUpQuadPaint()
    {
        if (paintEngine is null) return;
        paintEngine.SetDrawingTexture(paintSurface);
        paintEngine.useLockArea = paintEngine.useMaskLayerOnly = paintEngine.useThreshold = false;
        paintEngine.drawEnabled = true;
    }

    public void SetUpBitmapBrushType1() => BitmapBrush(BrushProperties.Default, null);

    public void SetUpBitmapBrushType2() => BitmapBrush(BrushProperties.Pattern, PatternFromSprite());

    public void SetUpBitmapBrushType3() => BitmapBrush(BrushProperties.Pattern, patternExample2);

    private void BitmapBrush(BrushProperties type, Texture? pattern)
    {
        if (paintEngine is null) return;
        paintEngine.drawMode = DrawMode.CustomBrush;
        paintEngine.SetBitmapBrush(brushExample1, type, false, true, Blue, false, false, pattern);
        paintEngine.drawEnabled = true;
    }

    public void ToogleLockMask()
    {
        if (paintEngine is null) return;
        lockMode = !lockMode;
        if (lockMode) paintEngine.SetDrawingMask(maskTexture);
        paintEngine.useLockArea = paintEngine.useMaskLayerOnly = paintEngine.useThreshold = lockMode;
    }

    public void SetUppFlooodFillBrush()
    {
        if (paintEngine is null) return;
        paintEngine.SetFloodFIllBrush(Blue, true);
        paintEngine.useLockArea = paintEngine.useThreshold = false;
        paintEngine.drawEnabled = true;
        paintEngine.canDrawOnBlack = false;
    }

    public void DoUndo() => undoManager?.UndoLastStep();

    public void DoRedo() => undoManager?.RedoLastStep();

    public void SetUpVectorBrushType()
    {
        if (paintEngine is null) return;
        paintEngine.drawMode = DrawMode.Default;
        paintEngine.SetVectorBrush(VectorBrush.Rectangular, 32, 128, Red, null, false, false, false, false);
        paintEngine.customBrushHeight = 32;
        paintEngine.customBrushWidth = 128;
        paintEngine.drawEnabled = true;
    }

    public void SetUpVectorBrushType2()
    {
        if (paintEngine is null) return;
        paintEngine.SetVectorBrush(VectorBrush.Rectangular, 32, 32, Grey, PatternFromSprite(), false, false, false, false);
        paintEngine.customBrushHeight = 128;
        paintEngine.customBrushWidth = 32;
        paintEngine.drawEnabled = true;
    }

    public void ToogleMultitouch()
    {
        if (paintEngine is null) return;
        paintEngine.multitouchEnabled = !paintEngine.multitouchEnabled;
        paintEngine.connectBrushStokes = true;
    }

    public void DrawLine2() => paintEngine?.SetLineBrush(10, 0, Red, null, null);

    public void DrawLine3() => paintEngine?.SetLineBrush(10, 0, Red, PatternFromSprite(), null);

    public void ReadUnreadableTex()
    {
        var readable = PaintUtils.ReadUnreadableTexture(unreadableTex2D);
        if (readable is null) return;
        paintSurface = readable;
        paintEngine?.SetDrawingTexture(paintSurface);
    }

    public void RotateTexture() => rotatedTexture = PaintUtils.RotateTexture(paintSurface, rotationAngle);

    /// <summary>The pattern sprite as a texture, converted once and reused by every press.</summary>
    private Texture? PatternFromSprite()
    {
        if (!patternFromSprite.IsAlive()) patternFromSprite = PaintUtils.ConvertSpriteToTexture2D(patternSprite);
        return patternFromSprite;
    }
}
