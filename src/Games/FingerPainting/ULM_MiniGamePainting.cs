using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Painting;

namespace Playroom.Games.FingerPainting;

/// <summary>
/// The painting screen's surface and palette: a white canvas as large as the screen's "Canvas", a bitmap
/// brush, a colour swap that grows the new colour's button over four physics steps, the running rainbow
/// of the last colour, clearing, and a board that can show the picture (kept for the next visit).
/// </summary>
public sealed class ULM_MiniGamePainting : Component
{
    public const int RainbowIndex = 8;
    public const string ColorButtonPath = "MiniGame_Painting/Colors/Color";
    public const string CanvasObjectName = "Canvas";
    public const float SwapPause = 0.5f;
    private const float StartDelay = 0.2f;
    private const int RainbowStep = 5;

    public ULM_Tintora? paintEngine;
    public Texture? brush;
    public RawImage? PanitingBoard;
    public Color[] PaintingColors = [];

    public bool bShowRoom;
    public bool bEnableChangeColor = true;
    public int activeColorIndex = 5;

    /// <summary>The picture kept for the next visit, in memory only.</summary>
    public static Texture? tmpDrawingTex;

    public int r, g = 120, b = 240;
    public int dirR = RainbowStep, dirG = RainbowStep, dirB = RainbowStep;

    static ULM_MiniGamePainting() => StaticState.Register(() => tmpDrawingTex = null);

    /// <summary>The button object of colour <paramref name="index"/> ("…/Color01" for 0).</summary>
    public static string ColorButtonName(int index) => ColorButtonPath + (index + 1).ToString("00");

    protected override void OnFirstActive() => StartRoutine(SetUpCanvas());

    private IEnumerator SetUpCanvas()
    {
        yield return Wait.Seconds(StartDelay);
        if (tmpDrawingTex.IsAlive() && PanitingBoard.IsAlive()) PanitingBoard.Texture = tmpDrawingTex;
        if (!paintEngine.IsAlive())
        {
            Log.Warning("ULM_MiniGamePainting has no painting engine; nothing can be painted");
            yield break;
        }
        var size = World.Find(CanvasObjectName)?.Transform is RectTransform canvas ? canvas.Rect.Size : new Vector2(Screen.Width, Screen.Height);
        paintEngine.SetNewDrawingTexture((int)size.X, (int)size.Y);
        paintEngine.useLockArea = false;
        paintEngine.useMaskLayerOnly = false;
        paintEngine.useThreshold = false;
        paintEngine.drawEnabled = true;
        paintEngine.SetBitmapBrush(brush, BrushProperties.Default, false, true, ColourAt(0), false, false, null);
    }

    private Color ColourAt(int index) => index >= 0 && index < PaintingColors.Length ? PaintingColors[index] : Color.Black;

    /// <summary>Swaps to another colour, unless it is the chosen one or a swap is still running.</summary>
    public void ChangeColor(int colorInd)
    {
        if (colorInd == activeColorIndex || !bEnableChangeColor) return;
        StartRoutine(ChangeColorRoutine(colorInd, SwapPause));
    }

    private IEnumerator ChangeColorRoutine(int colorInd, float pause)
    {
        bEnableChangeColor = false;
        var oldButton = World.Find(ColorButtonName(activeColorIndex));
        var newButton = World.Find(ColorButtonName(colorInd));
        activeColorIndex = colorInd;
        for (int i = 1; i <= 4; i++)
        {
            yield return Wait.PhysicsStep;
            if (oldButton.IsAlive()) oldButton.Transform.LocalScale = new Vector3(1.2f - 0.05f * i);
            if (newButton.IsAlive()) newButton.Transform.LocalScale = new Vector3(1f + 0.05f * i);
        }
        if (paintEngine.IsAlive()) paintEngine.paintColor = ColourAt(colorInd).ToColor32();
        yield return Wait.Seconds(pause);
        bEnableChangeColor = true;
    }

    /// <summary>Fills the canvas with the clear colour and forgets every finger's last point.</summary>
    public void Eraser()
    {
        if (!paintEngine.IsAlive()) return;
        paintEngine.ClearImage();
        paintEngine.ClearPixelUVs();
    }

    public void SetMoultitouch(bool multitouchEnabled)
    {
        if (paintEngine.IsAlive()) paintEngine.multitouchEnabled = multitouchEnabled;
    }

    /// <summary>Shows the picture on the board, or hides the board again.</summary>
    public void ShowRoom()
    {
        if (!PanitingBoard.IsAlive()) return;
        if (bShowRoom)
        {
            PanitingBoard.SceneObject.SetActive(false);
            bShowRoom = false;
            return;
        }
        PanitingBoard.Texture = paintEngine?.tex;
        PanitingBoard.SceneObject.SetActive(true);
        bShowRoom = true;
    }

    /// <summary>Puts the picture on the board, keeps it for the next visit and switches the painting off.</summary>
    public void btnClosePaintingClick()
    {
        var picture = paintEngine?.tex;
        if (PanitingBoard.IsAlive())
        {
            PanitingBoard.Texture = picture;
            PanitingBoard.SceneObject.SetActive(true);
        }
        tmpDrawingTex = picture;
        if (paintEngine.IsAlive()) paintEngine.SceneObject.SetActive(false);
    }

    protected override void OnPhysicsStep()
    {
        if (activeColorIndex != RainbowIndex) return;
        Advance(ref g, ref dirG);
        Advance(ref r, ref dirR);
        Advance(ref b, ref dirB);
        if (paintEngine.IsAlive()) paintEngine.paintColor = new Color32((byte)Math.Clamp(r, 0, 255), (byte)Math.Clamp(g, 0, 255), (byte)Math.Clamp(b, 0, 255), 255);
    }

    private static void Advance(ref int channel, ref int step)
    {
        channel += step;
        if (channel > 250) step = -RainbowStep;
        else if (channel <= 9) step = RainbowStep;
    }
}
