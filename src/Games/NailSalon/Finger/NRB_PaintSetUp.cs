using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Painting;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.NailSalon.Finger;

/// <summary>
/// "PaintSetUpManager": sets the painting engine up to paint only inside the nail's shape, and switches
/// between plain polish, glittery polish and patterns; stamps stickers into the paint.
/// </summary>
public sealed class NRB_PaintSetUp : Component
{
    public const int BrushSize = 30, BrushWidth = 33;

    /// <summary>The texel whose region of the nail mask is the paintable area.</summary>
    public const int AreaX = 50, AreaY = 50;

    public NRB_Tintora? paintEngine;
    public Sprite? mainTexture;
    public Transform? colorsHolder;
    public Transform? drawPoint;
    public DrawMode prevMode;
    public BrushProperties prevProperties;

    /// <summary>Where stickers land for a nail shape: lower on short shapes, higher on long ones.</summary>
    public static float DrawPointY(int nailShape) => (nailShape % 3) switch { 0 => 50f, 1 => 125f, _ => -10f };

    public void InitializePaint(Sprite? nailShape)
    {
        if (paintEngine is null) return;
        if (drawPoint is not null) drawPoint.LocalPosition = new Vector3(0f, DrawPointY(NRB_GlobalVariables.currentNailShape), 0f);
        var painted = NRB_GlobalVariables.nailTextures[NRB_GlobalVariables.currentFingerIndex];
        paintEngine.SetDrawingTexture(painted ?? NRB_PaintUtils.ConvertSpriteToTexture2D(mainTexture));
        PlainBrush(Color.Red, null);
        paintEngine.SetDrawingMask(NRB_PaintUtils.ConvertSpriteToTexture2D(nailShape));
        paintEngine.useLockArea = true;
        paintEngine.useMaskLayerOnly = true;
        paintEngine.CreateAreaLockMask(AreaX, AreaY);
        paintEngine.drawEnabled = true;
    }

    public void ResetTexture()
    {
        if (paintEngine is null) return;
        paintEngine.SetDrawingTexture(NRB_PaintUtils.ConvertSpriteToTexture2D(mainTexture));
        paintEngine.drawEnabled = true;
    }

    /// <summary>Plain polish in the colour of button <paramref name="buttonIndex"/>'s swatch (its child 0).</summary>
    public void SetUpPaintColor(int buttonIndex)
    {
        if (paintEngine is null) return;
        PlainBrush(Color.Red, null);
        if (colorsHolder is not null && buttonIndex >= 0 && buttonIndex < colorsHolder.Children.Count)
        {
            var button = colorsHolder.Children[buttonIndex];
            if (button.Children.Count > 0 && button.Children[0].SceneObject.GetComponent<Image>() is { } swatch)
                paintEngine.paintColor = swatch.Color.ToColor32();
        }
    }

    public void SetGlitteryNailPolish(int buttonIndex) => PatternBrush(buttonIndex);

    public void SetPattern(int buttonIndex) => PatternBrush(buttonIndex);

    /// <summary>Stamps sticker <paramref name="buttonIndex"/> once at the draw point, recording the stamp for undo; the brush in use stays.</summary>
    public void DrawSticker(int buttonIndex)
    {
        if (paintEngine is null || drawPoint is null) return;
        prevMode = paintEngine.drawMode;
        prevProperties = paintEngine.brushMode;
        paintEngine.SetBitmapBrush(NRB_PaintUtils.ConvertSpriteToTexture2D(GroupSprite(buttonIndex)), BrushProperties.Simple, false, true,
            paintEngine.paintColor.ToColor(), false, true, null);
        paintEngine.drawMode = DrawMode.CustomBrush;
        paintEngine.ImmediateDraw(drawPoint);
        if (paintEngine.undoEnabled && paintEngine.undoController is { } undo)
        {
            var step = new UStep { type = UStep.StickerStamp };
            step.SetStepPropertiesFromEngine(paintEngine);
            step.prevBrushMode = prevProperties;
            step.prevDrawMode = prevMode;
            step.immediateDrawPoint = drawPoint;
            undo.AddStep(step);
        }
        paintEngine.drawMode = prevMode;
        paintEngine.brushMode = prevProperties;
    }

    public void SetDrawEnabled(bool b)
    {
        if (paintEngine is not null) paintEngine.drawEnabled = b;
    }

    private void PatternBrush(int buttonIndex) => PlainBrush(Color.Red, NRB_PaintUtils.ConvertSpriteToTexture2D(GroupSprite(buttonIndex)));

    private void PlainBrush(Color colour, Texture? pattern) =>
        paintEngine?.SetVectorBrush(VectorBrush.Circle, BrushSize, BrushWidth, colour, pattern, false, true, true, false);

    private static Sprite? GroupSprite(int index) =>
        NRB_GlobalVariables.currentSelectionGroup is { } group && index >= 0 && index < group.content.Length ? group.content[index] : null;
}
