/*
 * Build makes the render target first and passes it to both halves of the scene: the film camera
 * draws into it and the interface pictures read from it. The filmed objects are kept apart by a
 * layer that the main camera leaves out and the film camera takes exclusively. Two pictures use
 * the target's texture directly and so follow the film camera without further code. The third
 * shows a separate texture, which TargetSnapshot is given together with the target.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>
/// The "RenderTargetDemo" scene: a second camera films a turning red cube over green ground into a
/// 256 × 256 target, shown three ways in the interface: as it is, through a heart-shaped mask, and as
/// a copy read back from the target twice a second.
/// </summary>
public static class RenderTargetDemoScene
{
    public const string Name = "RenderTargetDemo";
    /// <summary>
    /// Used as a bit number in the culling masks: 1 &lt;&lt; 8 is 256. Anything to be filmed has to
    /// be put on this layer.
    /// </summary>
    public const int FilmedLayer = 8;
    public const int TargetSide = 256;
    public static readonly Color CubeColor = new(0.9f, 0.15f, 0.15f);
    public static readonly Color GroundColor = new(0.3f, 0.75f, 0.35f);
    public static readonly Color SkyColor = new(0.55f, 0.75f, 0.95f);

    /// <summary>Centres of the three pictures, from the canvas centre, and their side.</summary>
    public static readonly Vector2[] PictureCentres = [new(-380, -20), new(0, -20), new(380, -20)];
    /// <summary>
    /// With centres 380 apart, a side of 300 leaves gaps of 80 between the pictures.
    /// </summary>
    public const float PictureSide = 300;

    private static readonly Color Ink = new(0.2f, 0.22f, 0.3f);

    public static void Build()
    {
        var main = World.Create("Main Camera");
        main.Tag = Camera.MainTag;
        var mainView = main.AddComponent<Camera>();
        mainView.BackgroundColor = ArtPalette.Cream;
        // All layers except the filmed one; otherwise the cube and ground would also appear behind
        // the interface.
        mainView.CullingMask = ~(1 << FilmedLayer);

        var target = RenderTarget.GetTemporary(TargetSide, TargetSide, 24);
        BuildFilmedScene(target);
        BuildPictures(target);
    }

    private static void BuildFilmedScene(RenderTarget target)
    {
        var film = new SceneObject("Film Camera") { Layer = FilmedLayer };
        var camera = film.AddComponent<Camera>();
        camera.Orthographic = false;
        camera.FieldOfView = 50;
        camera.BackgroundColor = SkyColor;
        // The reverse of the main camera's mask: the filmed layer and nothing else.
        camera.CullingMask = 1 << FilmedLayer;
        // Sends this camera's picture into the target instead of the window.
        camera.TargetTexture = target.Texture;
        film.Transform.LocalPosition = new Vector3(0, 2, -4.5f);
        // Tilted 20 degrees down from 2 units up and 4.5 back, the view passes the origin about
        // 0.36 above the cube's centre (2 - 4.5 * tan 20°), so cube and ground are both in the
        // picture.
        film.Transform.LocalEulerAngles = new Vector3(20, 0, 0);

        new SceneObject("Sun").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(50, 30, 0);
        SceneLighting.AmbientColor = new Color(0.45f, 0.45f, 0.5f);

        var ground = Primitives.Create(PrimitiveKind.Plane, "Ground");
        ground.Layer = FilmedLayer;
        ground.Transform.LocalPosition = new Vector3(0, -1, 0);
        ground.GetComponent<MeshRenderer>()!.SharedMaterial!.Color = GroundColor;

        var cube = Primitives.Create(PrimitiveKind.Cube, "Cube");
        cube.Layer = FilmedLayer;
        cube.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1.6f);
        cube.GetComponent<MeshRenderer>()!.SharedMaterial!.Color = CubeColor;
        // Angles are computed from the time and not added up, so the pose does not depend on the
        // frame rate. At 10 seconds they are 300 and 600 % 360 = 240; the motion repeats every 12
        // seconds.
        cube.AddComponent<DemoMotion>().Step = t => cube.Transform.LocalEulerAngles = new Vector3(t * 30 % 360, t * 60 % 360, 0);
    }

    private static void BuildPictures(RenderTarget target)
    {
        var canvas = UiFactory.Canvas();
        var root = canvas.Transform;
        UiFactory.Label("Title", root, "<b>A camera drawing into a texture</b>", 40, new Vector2(900, 70), Ink, new Vector2(0, 290));

        Show("Live", root, target.Texture, PictureCentres[0], "As drawn");

        var heart = UiFactory.Image("Heart", root, new Vector2(PictureSide, PictureSide), Color.White, ArtSprites.From(ArtKit.Shape(ArtShape.Heart, TargetSide, TargetSide, Color.White)), PictureCentres[1]);
        // The heart still cuts out its children but is not drawn itself, so no white shape shows
        // behind the film.
        heart.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        // Has to be a child of the heart, because a mask clips what lies beneath it in the
        // hierarchy.
        var inHeart = UiFactory.Fill("InHeart", heart.Transform).SceneObject.AddComponent<RawImage>();
        inHeart.Texture = target.Texture;
        Caption(root, "Through a heart mask", PictureCentres[1]);

        // The same size as the target, so that the pixels read back fit one to one.
        var copy = new Texture(TargetSide, TargetSide) { Name = "Read-back copy" };
        Show("Copy", root, copy, PictureCentres[2], "Read back");
        var snapshot = canvas.SceneObject.AddComponent<TargetSnapshot>();
        snapshot.Target = target;
        snapshot.Copy = copy;
    }

    private static void Show(string name, Transform root, Texture texture, Vector2 centre, string caption)
    {
        var picture = UiFactory.Rect(name, root, new Vector2(PictureSide, PictureSide), centre).SceneObject.AddComponent<RawImage>();
        picture.Texture = texture;
        Caption(root, caption, centre);
    }

    /// <summary>
    /// Sits 150 + 30 = 180 below the picture's centre, which puts it just under the lower edge. The
    /// text also serves as the object's name.
    /// </summary>
    private static void Caption(Transform root, string text, Vector2 centre) =>
        UiFactory.Label(text, root, text, 26, new Vector2(PictureSide, 40), Ink, centre - new Vector2(0, PictureSide / 2 + 30));
}
