using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// The painting demo: an outline picture on a quad in the middle of the window, painted where the
/// pointer's ray meets the quad's mesh collider, with big picture buttons on both sides bound to the
/// demo controller (keys 1–8 brushes, F and G fills, L lock, M multi-touch, Z undo, Y redo, R reset,
/// T rotate, U read back).
/// </summary>
public static class PaintDemoScene
{
    public const string Name = "PaintDemo";
    public const int CanvasSide = 512;

    /// <summary>The colours of the palette buttons, in order.</summary>
    public static readonly Color[] Palette =
    [
        ArtPalette.Cherry, ArtPalette.Tangerine, ArtPalette.Sunshine, ArtPalette.Leaf,
        ArtPalette.Sky, ArtPalette.Ocean, ArtPalette.Grape, ArtPalette.Bubblegum,
        ArtPalette.Cocoa, ArtPalette.Peach, ArtPalette.Snow, ArtPalette.Ink,
    ];

    public static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -10) };
        camera.AddComponent<Camera>().BackgroundColor = ArtPalette.Cream;

        var outline = DemoTextures.Outline(CanvasSide);
        var canvas = Quad("Canvas", new Material(ShaderCatalog.PaintCanvas, "Canvas") { MainTexture = outline }, z: 0);
        var mesh = canvas.GetComponent<MeshHolder>()!.Mesh;
        canvas.AddComponent<MeshCollider3D>().Mesh = mesh;
        var engine = canvas.AddComponent<Tintora>();
        var undo = canvas.AddComponent<PaintDemoUndoManager>();
        engine.material = new PaintMaterial(canvas.GetComponent<MeshRenderer>()!.SharedMaterial!);
        engine.paintLayerMask = 1 << canvas.Layer;
        engine.raycaster = new ColliderPaintRaycaster();
        engine.useAdditiveColors = false;
        var frame = Quad("Frame", new Material(ShaderCatalog.Unlit, "Frame") { Color = ArtPalette.Cocoa }, z: 1);

        var controller = new SceneObject("PaintDemo").AddComponent<PaintDemoController>();
        controller.paintEngine = engine;
        controller.undoManager = undo;
        controller.paintSurface = outline;
        controller.unreadableTex2D = outline;
        controller.maskTexture = outline;
        controller.palette = Palette;
        controller.brushColour = Palette[0];
        controller.brushExample1 = DemoTextures.Disc(32, new Color32(255, 255, 255, 255), soft: false);
        controller.patternSprite = Sprite.Create(TexturePatterns.Checker(32, 8, new Color32(255, 200, 0, 255), new Color32(255, 80, 160, 255)));
        controller.patternSprite2 = Sprite.Create(DemoTextures.Stripes(32, 6, new Color32(40, 160, 255, 255), new Color32(120, 230, 120, 255)));
        engine.customBrush = controller.brushExample1;

        var area = PaintDemoPanels.Build(controller);
        Follow(canvas, area, margin: 0);
        Follow(frame, area, margin: 10);
    }

    private static SceneObject Quad(string name, Material material, float z)
    {
        var quad = new SceneObject(name) { Position = new Vector3(0, 0, z) };
        quad.AddComponent<MeshHolder>().Mesh = PrimitiveMeshes.Quad();
        quad.AddComponent<MeshRenderer>().SharedMaterial = material;
        return quad;
    }

    private static void Follow(SceneObject quad, RectTransform area, float margin)
    {
        var follower = quad.AddComponent<ScreenAreaFollower>();
        follower.area = area;
        follower.margin = margin;
    }
}
