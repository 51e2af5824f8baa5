using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// The painting demo: a square canvas in the middle of the window painted with the pointer, and the
/// demo controller (keys 1–7 brushes, F fill, L lock, M multi-touch, Z undo, Y redo, R reset,
/// T rotate, U read back).
/// </summary>
public static class PaintDemoScene
{
    public const string Name = "PaintDemo";
    public const int CanvasSide = 512;

    public static void Build()
    {
        var canvas = new SceneObject("Canvas");
        var engine = canvas.AddComponent<NRB_Tintora>();
        var undo = canvas.AddComponent<NRB_PaintUndoManager>();
        engine.paintLayerMask = 1 << canvas.Layer;
        engine.raycaster = new ScreenRectRaycaster(canvas, CanvasRect);
        engine.useAdditiveColors = false;

        var outline = DemoTextures.Outline(CanvasSide);
        var controller = new SceneObject("PaintDemo").AddComponent<PaintDemoController>();
        controller.paintEngine = engine;
        controller.undoManager = undo;
        controller.paintSurface = outline;
        controller.unreadableTex2D = outline;
        controller.maskTexture = outline;
        controller.brushExample1 = DemoTextures.Disc(32, new Color32(255, 255, 255, 255), soft: false);
        controller.patternSprite = Sprite.Create(DemoTextures.Checker(32, 8, new Color32(255, 200, 0, 255), new Color32(255, 80, 160, 255)));
        controller.patternSprite2 = Sprite.Create(DemoTextures.Stripes(32, 6, new Color32(40, 160, 255, 255), new Color32(120, 230, 120, 255)));
        engine.customBrush = controller.brushExample1;
    }

    /// <summary>The largest centred square that fits the window, less a margin.</summary>
    private static TextureRect CanvasRect()
    {
        float side = Math.Min(Screen.Width, Screen.Height) * 0.9f;
        return new TextureRect((Screen.Width - side) / 2, (Screen.Height - side) / 2, side, side);
    }
}
