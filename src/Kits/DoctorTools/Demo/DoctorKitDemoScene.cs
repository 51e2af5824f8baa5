/*
 * Builds the playable demo in code, in one pass from Build: camera and canvas, host, patient with
 * three spots, tray, three tools, stitching panel and replay button. Each tool gets its spot as
 * target, so the spots are made before the tools. Objects are tied together partly by reference
 * and partly by name, because the kit and the animation clips look up children by path. The tools
 * report to the host on its own object, which counts them and reveals the replay button through
 * its win screen.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools.Demo;

/// <summary>
/// The "DoctorKitDemo" scene: a kitten with a muddy patch, a bump and a cut. Rub the sponge over the
/// mud, drop the plaster on the bump and tap it three times, and drop the needle on the cut to stitch
/// it in a panel (drag the needle from each top dot to the dot below it). Built on the sea princess's copy.
/// </summary>
public static class DoctorKitDemoScene
{
    public const string Name = "DoctorKitDemo";

    /// <summary>
    /// Spot places are relative to the patient and tool homes to the tools' rect; both rects are
    /// 1280 by 720, so the two sets of numbers share one scale.
    /// </summary>
    public static readonly Vector2 DirtAt = new(40, 60);
    public static readonly Vector2 BumpAt = new(-105, 215);
    public static readonly Vector2 CutAt = new(0, -10);
    /// <summary>
    /// The homes share the tray's height of -250. With tools 140 wide, the outer ones reach 390
    /// from the middle, inside the tray's 450.
    /// </summary>
    public static readonly Vector2 SpongeHome = new(-320, -250);
    public static readonly Vector2 PlasterHome = new(0, -250);
    public static readonly Vector2 NeedleHome = new(320, -250);

    private const float ToolSize = 140;
    private const float SpotSize = 120;

    public static void Build()
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        var lens = camera.AddComponent<Camera>();
        lens.OrthographicSize = KitCamera.OrthographicSize;
        lens.BackgroundColor = ArtPalette.Cream;

        var canvas = UiFactory.Canvas();
        canvas.RenderMode = CanvasRenderMode.ScreenCamera;
        canvas.WorldCamera = lens;
        // A dragged tool is placed at DragDepth from the camera, so the canvas plane must lie at
        // the same distance or the tool would leave it.
        canvas.PlaneDistance = ItemDragScript.DragDepth;
        var root = canvas.RectTransform;
        // The drag scripts look this up as "Canvas/TopLimit" when first active; without it their
        // upper limit stays infinite.
        UiFactory.Rect("TopLimit", root, Vector2.Zero, new Vector2(0, 300));

        // The host's default of three required tools matches the sponge, plaster and needle. Its
        // report is true only when the count equals that number, so adding a tool here means
        // raising ItemsRequired too.
        var host = World.Create(ToolKitCopy.SeaPrincess.HostObject).AddComponent<DemoKitHost>();
        var patient = UiFactory.Rect("Patient", root, new Vector2(1280, 720));
        Decoration("Kitten", patient, ArtSprites.Picture("pet.kitten", 480), 480, new Vector2(0, 80));
        var dirt = Spot("Dirt", patient, DirtAt, ArtKit.Shape(ArtShape.Circle, 128, 128, ArtPalette.Cocoa.WithAlpha(0.85f)));
        var bump = Spot("Bump", patient, BumpAt, ArtKit.Shape(ArtShape.Circle, 128, 128, ArtPalette.Cherry.WithAlpha(0.8f)));
        var cut = Cut(patient);

        var tray = UiFactory.Image("Tray", root, new Vector2(900, 180), Color.White,
            ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 450, 90, ArtPalette.Lighten(ArtPalette.Sky, 0.5f))), new Vector2(0, -250));
        tray.RaycastTarget = false;
        var tools = UiFactory.Rect("Tools", root, new Vector2(1280, 720));
        Sponge(tools, dirt);
        Plaster(tools, bump);
        var needle = Needle(tools, cut);

        // The panel's close button needs the needle tool and the tool needs the panel, so the tool
        // is built first and gets its pop-up afterwards.
        var panel = StitchingPanelBuilder.Build(root, needle);
        needle.ItemPopup = panel;

        host.DoneButton = DoneButton(root);
    }

    /// <summary>
    /// Makes a square picture that keeps its aspect and ignores the pointer; callers that need
    /// another shape overwrite SizeDelta, and Tool turns the pointer back on.
    /// </summary>
    private static Image Decoration(string name, Transform parent, Sprite sprite, float size, Vector2 at)
    {
        var image = UiFactory.Image(name, parent, new Vector2(size, size), Color.White, sprite, at);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A spot on the patient: a trigger box, its look under "AnimationHolder" and a "ParticleHolder".</summary>
    private static SceneObject Spot(string name, Transform parent, Vector2 at, ArtImage look)
    {
        var spot = UiFactory.Rect(name, parent, new Vector2(SpotSize, SpotSize), at).SceneObject;
        Trigger(spot, SpotSize);
        var holder = UiFactory.Rect(KitScene.AnimationHolder, spot.Transform, new Vector2(SpotSize, SpotSize));
        // The sponge finds this image by the path "AnimationHolder/Look" and does not check for
        // null, so a rename here must be made there too.
        var image = UiFactory.Image("Look", holder, new Vector2(SpotSize, SpotSize), Color.White, ArtSprites.From(look));
        image.RaycastTarget = false;
        UiFactory.Rect(KitScene.ParticleHolder, spot.Transform, Vector2.Zero);
        return spot;
    }

    // The cut: its first child holds the open cut and, hidden until it is stitched, the sewn one.
    private static SceneObject Cut(Transform parent)
    {
        var cut = UiFactory.Rect("Cut", parent, new Vector2(200, SpotSize), CutAt).SceneObject;
        Trigger(cut, SpotSize);
        // Made before the two holders so that it stays the cut's first child, with the open look
        // before the sewn one.
        var looks = UiFactory.Rect("Looks", cut.Transform, new Vector2(200, 60));
        Decoration("Open", looks, ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 200, 40, ArtPalette.Cherry)), 200, Vector2.Zero);
        var sewn = Decoration("Sewn", looks, ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 200, 40, ArtPalette.Peach)), 200, Vector2.Zero);
        // The stitches are children of the sewn look, so they are hidden and shown with it. Each
        // is cut down from a 70 square to 10 by 70.
        foreach (float x in (ReadOnlySpan<float>)[-45, 45])
            Decoration("Stitch", sewn.Transform, ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 12, 70, ArtPalette.Ink)), 70, new Vector2(x, 0))
                .RectTransform.SizeDelta = new Vector2(10, 70);
        sewn.SceneObject.SetActive(false);
        UiFactory.Rect(KitScene.AnimationHolder, cut.Transform, Vector2.Zero);
        UiFactory.Rect(KitScene.ParticleHolder, cut.Transform, Vector2.Zero);
        return cut;
    }

    /// <summary>
    /// Builds what the three tools share: a clear root that is dragged and scaled, and a child
    /// "Picture" that shows the look. Keeping them apart lets the press animation scale the picture
    /// without overwriting the grab scale on the root.
    /// </summary>
    private static SceneObject Tool(string name, Transform parent, Vector2 at, Sprite picture)
    {
        var tool = UiFactory.Image(name, parent, new Vector2(ToolSize, ToolSize), Color.Clear, position: at).SceneObject;
        // The trigger is smaller than the picture, 84 against 140, so the middle of the tool has
        // to reach the spot.
        Trigger(tool, ToolSize * 0.6f);
        Decoration("Picture", tool.Transform, picture, ToolSize, Vector2.Zero).RaycastTarget = true;
        // The drag script takes its home from the local position, so the tool must already stand
        // in its place on the tray.
        var drag = tool.AddComponent<QOR_ItemDragScript>();
        // At 60 frames a second the tool covers about 25 / 60 = 0.42 of the remaining distance per
        // frame while held, and 0.28 on the way home, where the speed is divided by 1.5.
        drag.DraggingSpeed = 25;
        drag.ScaleWhenGrabbed = true;
        drag.ScaleVector = new Vector3(1.15f, 1.15f, 1);
        return tool;
    }

    private static void Sponge(Transform tools, SceneObject dirt)
    {
        var sponge = Tool("Sponge", tools, SpongeHome, ArtSprites.Picture("tool.sponge", 160)).AddComponent<QOR_HoldItemOverItem>();
        sponge.AllTargetItems = [dirt];
        sponge.AllIndicatorImagesObjectHolders = [Indicator(dirt, SpotSize)];
        sponge.Rub = true;
        sponge.ProgressTime = 1.2f;
        sponge.Fadeout = true;
        sponge.AllFadeoutImages = [KitScene.Child(dirt, "AnimationHolder/Look")!.GetComponent<Image>()!];
        sponge.HideTargetGraphics = true;
        sponge.SoundNeedsToPlayWhenOnTarget = true;
        sponge.SoundName = "Sponge";
    }

    private static void Plaster(Transform tools, SceneObject bump)
    {
        var tool = Tool("Plaster", tools, PlasterHome, ArtSprites.Picture("tool.bandage", 160));
        var hint = Decoration("TapHint", tool.Transform, ArtSprites.Picture("ui.hand", 96), 80, new Vector2(50, -50));
        hint.SceneObject.SetActive(false);
        var plaster = tool.AddComponent<QOR_TapingItem>();
        plaster.AllTargetItems = [bump];
        plaster.AllIndicatorImagesObjectHolders = [Indicator(bump, SpotSize)];
        plaster.TapsNeeded = 3;
        plaster.ItemAnimatedWhenOverItem = true;
        // Must equal the name of the state added in PressAnimator.
        plaster.AnimationName = "Press";
        plaster.Anim = PressAnimator(tool);
        plaster.ItemSound = "Tap";
        plaster.HideTargetGraphics = true;
        plaster.TappingAnimationHolder = hint.SceneObject;
    }

    // The plaster squashes on every tap and gives a last bounce on the final one.
    private static StateAnimator PressAnimator(SceneObject tool)
    {
        // The clips address the child "Picture" made by Tool. A press shrinks it to 0.8 and is
        // back at full size after 0.3 seconds; the final one dips to 0.7, overshoots to 1.15 and
        // settles at 0.5 seconds.
        var graph = new StateGraph();
        graph.AddState("PlasterIdle", new ClipBuilder("PlasterIdle").Scale("Picture", (0f, Vector3.One)).Build());
        graph.AddState("Press", new ClipBuilder("Press").Smooth()
            .Scale("Picture", (0f, Vector3.One), (0.12f, new Vector3(0.8f)), (0.3f, Vector3.One)).Build());
        graph.AddState("PlasterTapingFinal", new ClipBuilder("PlasterTapingFinal").Smooth()
            .Scale("Picture", (0f, Vector3.One), (0.12f, new Vector3(0.7f)), (0.3f, new Vector3(1.15f)), (0.5f, Vector3.One)).Build());
        var animator = tool.AddComponent<StateAnimator>();
        animator.Graph = graph;
        return animator;
    }

    private static HoldItemOverItem Needle(Transform tools, SceneObject cut)
    {
        var needle = Tool("Needle", tools, NeedleHome, ArtSprites.From(ArtKit.Emoji("🪡", 160))).AddComponent<QOR_HoldItemOverItem>();
        needle.AllTargetItems = [cut];
        // The cut is wider than the other spots, so its ring gets 220 instead of SpotSize.
        needle.AllIndicatorImagesObjectHolders = [Indicator(cut, 220)];
        needle.JustDragToAppropriatePlace = true;
        needle.OpensPopup = true;
        needle.JustOpensPopup = true;
        needle.ThisItemOpensMiniGame = true;
        return needle;
    }

    private static SceneObject DoneButton(Transform root)
    {
        var button = UiFactory.Button("DoneButton", root, "", new Vector2(200, 200), Color.White, new Vector2(470, 190));
        button.GetComponent<Image>()!.Sprite = ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 220, 220, ArtPalette.Sunshine));
        Decoration("Trophy", button.Transform, ArtSprites.Picture("ui.trophy", 150), 130, new Vector2(0, 10));
        Decoration("Replay", button.Transform, ArtSprites.Picture("ui.refresh", 80), 70, new Vector2(60, -60));
        button.OnClick.Bind(button.SceneObject.AddComponent<DemoReplay>(), nameof(DemoReplay.Replay));
        // Stays hidden until the host's ShowWinScreen switches it on.
        button.SceneObject.SetActive(false);
        return button.SceneObject;
    }

    /// <summary>A bright ring round a spot, shown while its tool is held.</summary>
    private static SceneObject Indicator(SceneObject spot, float size)
    {
        // Only the width follows the size: 120 gives a 160 by 160 circle, 220 an ellipse of 260 by
        // 160.
        var ring = ArtKit.Shape(ArtShape.Ellipse, (int)size + 40, (int)SpotSize + 40, Color.Clear,
            new ShapeStyle(Outline: ArtPalette.Sunshine, OutlineWidth: 0.1f));
        var hint = Decoration("Hint", spot.Transform, ArtSprites.From(ring), size + 40, Vector2.Zero);
        // Decoration made a square, so the ring's own height is restored here.
        hint.RectTransform.SizeDelta = new Vector2(size + 40, SpotSize + 40);
        return hint.SceneObject;
    }

    internal static void Trigger(SceneObject obj, float size)
    {
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(size, size);
        box.IsTrigger = true;
    }

    /// <summary>
    /// Lets the stitching panel's builder use the same pictures as the scene.
    /// </summary>
    internal static Image Picture(string name, Transform parent, Sprite sprite, float size, Vector2 at) => Decoration(name, parent, sprite, size, at);
}
