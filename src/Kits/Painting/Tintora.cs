using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// Paints into a texture: keeps the picture as an RGBA byte array (rows from v = 0), lets the player
/// paint into it with brushes, patterns and fills, records undo steps and uploads the array to the
/// displayed texture at most once a frame. Each game uses a copy configured by its <see cref="TintoraCopy"/>.
/// </summary>
public partial class Tintora : Component
{
    public const int FingerSlots = 20;

    public Tintora() : this(TintoraCopy.Plain) { }

    protected Tintora(TintoraCopy copy) => Copy = copy;

    /// <summary>The copy this engine is.</summary>
    public TintoraCopy Copy { get; }

    public bool drawEnabled;
    public PaintUndoManager? undoController;
    public BrushProperties brushMode = BrushProperties.Default;
    public int paintLayerMask;
    public bool connectBrushStokes = true;
    public Color32 paintColor = new(255, 0, 0, 255);
    public int brushSize = 24;
    public bool useAdditiveColors = true;
    public float brushAlphaStrength = 0.5f;
    public DrawMode drawMode = DrawMode.CustomBrush;
    public bool useLockArea;
    public bool useMaskLayerOnly;
    public bool useThreshold;
    public byte paintThreshold = 128;
    public byte[]? lockMaskPixels;
    public bool canDrawOnBlack = true;
    public string targetTexture = PaintMaterial.MainTexture;
    public FilterMode filterMode = FilterMode.Point;
    public Color32 clearColor = new(255, 255, 255, 255);
    public bool useMaskImage;
    public Texture? maskTex;
    public Texture? customBrush;
    public bool useCustomBrushAlpha = true;
    public byte[] customBrushBytes = [];
    public int customBrushWidth;
    public int customBrushHeight;
    public int customBrushWidthHalf;
    public byte[] patternBrushBytes = [];
    public int customPatternWidth;
    public int customPatternHeight;
    public byte[]? undoPixels;
    public bool undoEnabled;
    public UStep? drawUndoStep;
    public byte[] pixels = [];
    public byte[]? maskPixels;
    public byte[]? clearPixels;
    public Texture? tex;
    public int texWidth;
    public int texHeight;
    public PaintSurfaceHit? hit;
    public bool wentOutside;
    public bool usingClearingImage;
    public Vector2 pixelUV;
    public Vector2 pixelUVOld;
    public Vector2[] pixelUVs = [];
    public Vector2[] pixelUVOlds = [];
    public bool textureNeedsUpdate;
    public Texture? pattenTexture;
    public Transform? raySource;
    public bool useAlternativeRay;
    public bool multitouchEnabled;
    public bool isLinePaint;
    public int lineEdgeSize;
    public Vector2 pixelUV_older;
    public Vector2[] pixelUV_olders = [];
    public VectorBrush vectorBrushType = VectorBrush.Circle;
    public bool isPatternLine;
    public int brushSizeTmp = 24;
    public bool useSmartFloodFill;

    /// <summary>The pixel coordinate of the last ImmediateDraw hit.</summary>
    public Vector2 pixelUV_t;

    /// <summary>The material that shows the canvas; its property <see cref="targetTexture"/> shows <see cref="tex"/>.</summary>
    public PaintMaterial material = new("Canvas", PaintMaterial.MainTexture, PaintMaterial.MaskTexture);

    /// <summary>Finds the touched texel; without one every ray misses.</summary>
    public IPaintRaycaster? raycaster;

    /// <summary>Fingers the game reserves for its buttons (read by the older touch painting only).</summary>
    public IButtonFingers? buttonFingers;

    protected override void OnFirstActive()
    {
        if (Copy.StartUp == TintoraStartUp.Immediately) InitializeEverything();
        else if (Copy.StartUp == TintoraStartUp.AfterDelay) StartRoutine(InitializeAfterDelay());
    }

    private IEnumerator InitializeAfterDelay()
    {
        yield return Wait.Seconds(Copy.StartUpDelay);
        InitializeEverything();
    }

    protected override void OnFrame()
    {
        if (!drawEnabled)
        {
            if (Copy.OlderTouchPainting) ForgetOlderTouches();
            return;
        }
        if (multitouchEnabled)
        {
            if (Copy.OlderTouchPainting) OlderTouchPaint();
            else TouchPaint();
        }
        else if (isLinePaint) MousePaint2();
        else MousePaint();
        UpdateTexture();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused && Copy.ReuploadsOnFocus) textureNeedsUpdate = true;
    }
}
