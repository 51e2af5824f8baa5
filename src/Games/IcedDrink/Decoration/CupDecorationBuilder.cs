/*
 * Builds the cup decoration scene in code and wires it to CupDecorationScene, which receives the
 * button clicks through methods bound by name. Build makes the visible cup first, then the sticker
 * holder, walls, paint surface and sticker frame, and after them the capture copy, the menus and
 * the pop-ups. Cup and StickerClip serve both the visible cup and its enlarged "SC_" copy, so the
 * two keep the same structure and a captured picture matches what the player decorated. The
 * sticker templates and the item buttons share one numbering, which links a button to its sticker.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.Painting;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Games.IcedDrink;

/// <summary>The scene "CupDecoration": the cup and its filmed copy, the three decoration pop-ups, the sticker frame and walls.</summary>
internal static class CupDecorationBuilder
{
    /// <summary>
    /// One size for the cup, its masks, the sticker holder and the inner faces of the walls; the
    /// capture reads it back from the copy's SizeDelta.
    /// </summary>
    public static readonly Vector2 CupSize = new(340, 420);
    public static readonly Vector2 CupAt = new(0, 40);
    /// <summary>
    /// Used by the patterns button and by the tutorial, so the hint follows when the button moves.
    /// </summary>
    private static readonly Vector2 PatternsAt = new(-500, 180);
    /// <summary>
    /// The copy is 680 by 840 units on a canvas 1400 units high. Its centre lies 80 above the
    /// middle, so its top edge at 500 stays below the canvas edge at 700.
    /// </summary>
    public const float CaptureScale = 2f;

    /// <summary>
    /// The position in this array is the template index, the button index and the place in the
    /// stored unlock list of sixteen. Reordering it changes which sticker a stored flag belongs to.
    /// ItemsPopUp reads exactly sixteen entries, so a shorter array would fail there.
    /// </summary>
    public static readonly string[] StickerEmoji = ["🐱", "🐶", "🐰", "🦄", "🐼", "🐸", "🐧", "🦋", "🐝", "🍓", "🍒", "🍉", "🍍", "🍋", "⭐", "❤️"];

    public static readonly Color[] Palette =
        [ArtPalette.Cherry, ArtPalette.Tangerine, ArtPalette.Sunshine, ArtPalette.Leaf, ArtPalette.Sky, ArtPalette.Grape, ArtPalette.Bubblegum, ArtPalette.Cocoa];

    public static void Build()
    {
        // Comes first because the frame's corners and the sticker templates are given DrinkLayers
        // layers further down.
        DrinkLayers.Install();
        var camera = DrinkStage.Camera(DrinkStage.Ice);
        var scene = camera.AddComponent<CupDecorationScene>();
        var stickers = camera.AddComponent<BXA_Stickers>();
        scene.stickers = stickers;
        var canvas = DrinkStage.Canvas(camera, DrinkStage.Sky, DrinkStage.Ice);
        scene.menuManager = canvas.SceneObject.GetComponent<BXA_MenuManager>();

        // The first shape also cuts the sticker clip and the capture copy, so all of them start
        // with the same outline.
        var masks = new List<Sprite> { DrinkArt.CupSprite(new Color(0.93f, 0.96f, 1f)), DrinkArt.CupSprite(Color.White) };
        scene.CupMaskSprites = masks;
        scene.PatternSprites = DrinkArt.Patterns();
        // A copy, so changes to the scene's colours leave the shared Palette alone.
        scene.paintingColors = [.. Palette];
        scene.inkBrush = DrinkArt.SoftBrush();
        scene.maskTexture = DrinkArt.PaintMask();

        // The parts come back by position: mask, gloss, pattern, painting. The first three have
        // the same type, so swapping two of them would still compile.
        var cup = Cup(canvas.Transform, "", CupAt, 1f, masks[0], out var look);
        (scene.CupMask, scene.CupMask2, scene.CupPattern, scene.paintedTex) = look;
        // A second mask beside the cup's own one: the stickers are clipped to the same shape but
        // are not children of the mask that holds pattern and painting.
        var stickersMask = StickerClip("StickersHolderMask", cup, masks[0]);
        var holder = UiFactory.Rect("StickersHolder", stickersMask, CupSize);
        Walls(canvas.Transform);
        scene.paintEngine = PaintEngine(cup);

        // Hangs on the canvas and not under the cup's masks, so its handles stay whole when a
        // sticker sits at the cup's edge.
        var frame = Frame(canvas.Transform);
        stickers.StickersHolder = holder;
        stickers.decorationTransform = frame;
        stickers.StickerPrefabs = StickerTemplates(canvas.Transform);

        // The capture moves the holder away and back, so it has to know both the holder and its
        // normal parent.
        var capture = CaptureCopy(camera, masks[0], holder, stickersMask, scene);
        capture.StickersHolder = holder;
        capture.StickersHolderMask = stickersMask;

        var menus = DrinkStage.Child(canvas.Transform, "Menus");
        // The buttons stand clear of the painting palette along the bottom, which leaves them all pressable.
        DrinkArt.EmojiButton("ButtonPatterns", menus, "🎨", ArtPalette.Grape, 130, PatternsAt, scene, nameof(CupDecorationScene.ButtonShowPopUpPatternClicked));
        DrinkArt.EmojiButton("ButtonStickers", menus, "⭐", ArtPalette.Bubblegum, 130, new Vector2(-500, 35), scene, nameof(CupDecorationScene.ButtonShowPopUpStickerClicked));
        DrinkArt.EmojiButton("ButtonPainting", menus, "🖌️", ArtPalette.Tangerine, 130, new Vector2(-500, -110), scene, nameof(CupDecorationScene.ButtonShowPopUpFingerPaintingClicked));
        DrinkArt.EmojiButton("ButtonReplay", menus, "🔄", ArtPalette.Sky, 120, new Vector2(500, 100), scene, nameof(CupDecorationScene.ButtonReplayClicked));
        DrinkArt.EmojiButton("ButtonNext", menus, "▶️", ArtPalette.Leaf, 150, new Vector2(500, -95), scene, nameof(CupDecorationScene.ButtonNextClicked));
        DrinkStage.HomeButton(canvas, scene);

        (scene.PopUpPatterns, scene.PatternButtonsHolder) = ItemsPopUp(canvas, "PopUpPatterns", scene, nameof(CupDecorationScene.ButtonSelectPatternClicked),
            nameof(CupDecorationScene.ButtonClosePopUpPatternClicked), scene.PatternSprites, null);
        (scene.PopUpStickers, scene.StickerButtonsHolder) = ItemsPopUp(canvas, "PopUpStickers", scene, nameof(CupDecorationScene.ButtonSelectStickerClicked),
            nameof(CupDecorationScene.ButtonClosePopUpStickerClicked), null, StickerEmoji);
        scene.PopUpFingerPainting = PaintingPopUp(canvas, scene);
        scene.PopupAreYouSure = DrinkStage.AreYouSure(canvas, scene);
        scene.tutorial = DrinkTutorial.Build((PatternsAt, PatternsAt));
        DrinkStage.Finish(canvas);
    }

    /// <summary>The cup: its mask image with the pattern and the painting clipped to it, and a gloss on top.</summary>
    private static RectTransform Cup(Transform parent, string prefix, Vector2 at, float scale, Sprite shape, out (Image, Image, Image, RawImage) look)
    {
        // The prefix keeps the names of the visible cup and the copy apart, as in "CupMask" and
        // "SC_CupMask".
        var cup = UiFactory.Rect(prefix + "Cup", parent, CupSize, at);
        cup.LocalScale = new Vector3(scale, scale, 1f);
        var mask = UiFactory.Image(prefix + "CupMask", cup, CupSize, Color.White, shape);
        // None of the cup's pictures takes touches, so they do not block stickers or painting.
        mask.RaycastTarget = false;
        mask.SceneObject.AddComponent<Mask>();
        // Alpha 0 keeps the pattern invisible until one has been chosen.
        var pattern = UiFactory.Image(prefix + "CupPattern", mask.Transform, CupSize, new Color(1f, 1f, 1f, 0f));
        pattern.RaycastTarget = false;
        var painted = new SceneObject(prefix + "PaintedTex", mask.Transform, new RectTransform()).AddComponent<RawImage>();
        // Follows the mask's rectangle, so the painting covers the same area as the pattern.
        painted.RectTransform.Stretch();
        painted.RaycastTarget = false;
        var gloss = UiFactory.Image(prefix + "CupMask2", cup, CupSize, new Color(1f, 1f, 1f, 0.18f), shape);
        gloss.RaycastTarget = false;
        // The gloss is a sibling of the mask and is not clipped by it; shrinking it to about 306
        // by 403 keeps it inside the cup's outline.
        gloss.RectTransform.LocalScale = new Vector3(0.9f, 0.96f, 1f);
        look = (mask, gloss, pattern, painted);
        return cup;
    }

    /// <summary>The stickers' parent: it clips them to the cup's shape, so a sticker at the narrow foot shows only on the cup.</summary>
    private static RectTransform StickerClip(string name, RectTransform cup, Sprite shape)
    {
        var clip = UiFactory.Image(name, cup, CupSize, Color.White, shape);
        clip.RaycastTarget = false;
        // The shape still clips, but its white picture is not drawn, as it would cover the cup
        // underneath.
        clip.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        return clip.RectTransform;
    }

    /// <summary>
    /// The surface fills the cup's rectangle. It is switched off only after the engine has its
    /// settings, so no painting happens until the scene turns it on.
    /// </summary>
    private static Tintora PaintEngine(RectTransform cup)
    {
        var surface = new SceneObject("PaintEngine", cup, new RectTransform());
        ((RectTransform)surface.Transform).Stretch();
        var engine = surface.AddComponent<Tintora>();
        engine.paintLayerMask = PhysicsLayers.AllLayers;
        engine.brushSize = 32;
        engine.filterMode = FilterMode.Bilinear;
        engine.raycaster = new ScreenRectPaintRaycaster(cup, surface);
        surface.SetActive(false);
        return engine;
    }

    /// <summary>Four walls just outside the cup that hold a dragged sticker on it.</summary>
    private static void Walls(Transform canvas)
    {
        // A point without size at the cup's centre, so the walls can be placed relative to the
        // cup.
        var walls = UiFactory.Rect("Walls", canvas, Vector2.Zero, CupAt);
        const float t = 200f;
        // The wall's centre is at -170 - 100 = -270 and it is 200 wide, so its inner face lies at
        // -170, right on the cup's edge. Its height of 820 runs past the cup by 200 at both ends,
        // where it overlaps the top and bottom walls and closes the corners.
        Wall(walls, "Left", new Vector2(-CupSize.X / 2 - t / 2, 0), new Vector2(t, CupSize.Y + 2 * t));
        Wall(walls, "Right", new Vector2(CupSize.X / 2 + t / 2, 0), new Vector2(t, CupSize.Y + 2 * t));
        Wall(walls, "Top", new Vector2(0, CupSize.Y / 2 + t / 2), new Vector2(CupSize.X + 2 * t, t));
        Wall(walls, "Bottom", new Vector2(0, -CupSize.Y / 2 - t / 2), new Vector2(CupSize.X + 2 * t, t));
    }

    private static void Wall(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var wall = UiFactory.Rect(name, parent, size, at);
        // The collider has its own size, which must be given besides the rectangle's.
        wall.SceneObject.AddComponent<BoxCollider2D>().Size = size;
    }

    /// <summary>The frame "Canvas/DecorationTransform": a box with the delete, check and corner handle buttons.</summary>
    private static DecorationTransform Frame(Transform canvas)
    {
        var root = UiFactory.Rect("DecorationTransform", canvas, new Vector2(220, 220));
        var group = root.SceneObject.AddComponent<CanvasGroup>();
        // The box turns and sizes with the sticker; its outline lets touches through to the sticker, its buttons do not.
        var box = UiFactory.Rect("BoxImage", root, new Vector2(220, 220));
        var outline = UiFactory.Image("Outline", box, Vector2.Zero, new Color(1f, 1f, 1f, 0.35f), UiArt.Card(220, 220, Color.White));
        outline.RectTransform.Stretch();
        // Keeps the outline from catching touches meant for the sticker beneath it.
        outline.SceneObject.AddComponent<GraphicIgnoreRaycast>();
        // Added before the corners, because the handle and both buttons need a reference to it.
        var frame = root.SceneObject.AddComponent<DecorationTransform>();
        frame.canvasGroup = group;
        frame.BoxImage = box;
        var scale = Corner(box, "ButtonScale", "↘️", ArtPalette.Sky, new Vector2(1, 0));
        scale.SceneObject.AddComponent<FrameHandle>().frame = frame;
        // Corner gives each handle a Button, but this one is worked through its FrameHandle, so
        // the click behaviour is taken off.
        Destroy(scale.SceneObject.GetComponent<Button>());
        var delete = Corner(box, "ButtonDelete", "🗑️", ArtPalette.Cherry, new Vector2(0, 1));
        delete.OnClick.Bind(frame, nameof(DecorationTransform.ButtonDeleteClicked));
        var check = Corner(box, "ButtonCheck", "✅", ArtPalette.Leaf, new Vector2(1, 1));
        check.OnClick.Bind(frame, nameof(DecorationTransform.ButtonCheckClicked));
        frame.ButtonScale = scale.Transform;
        frame.ButtonDelete = delete.Transform;
        return frame;
    }

    private static void Destroy(Component? component)
    {
        // Accepts null so that the result of GetComponent can be passed straight in.
        if (component is not null) World.DestroyNow(component);
    }

    private static Button Corner(Transform box, string name, string emoji, Color fill, Vector2 anchor)
    {
        var face = UiFactory.Image(name, box, new Vector2(84), Color.White, UiArt.Round(84, fill));
        // Both anchors on one corner keep the handle at a fixed size while it follows that corner:
        // (1, 0) is the lower right, (0, 1) the upper left.
        face.RectTransform.AnchorMin = face.RectTransform.AnchorMax = anchor;
        face.RectTransform.AnchoredPosition = Vector2.Zero;
        var button = face.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        DrinkArt.EmojiPicture("Icon", face.Transform, emoji, 52, Vector2.Zero);
        face.SceneObject.Layer = DrinkLayers.DecorationTransform;
        var collider = face.SceneObject.AddComponent<CircleCollider2D>();
        // Half of the 84 units of the face, so the trigger covers the round button exactly.
        collider.Radius = 42;
        collider.IsTrigger = true;
        return button;
    }

    /// <summary>Inactive sticker templates: an emoji picture with a resting body and a trigger box on the layer "Decoration".</summary>
    private static List<SceneObject> StickerTemplates(Transform canvas)
    {
        var templates = UiFactory.Rect("StickerTemplates", canvas, Vector2.Zero);
        var list = new List<SceneObject>();
        for (int i = 0; i < StickerEmoji.Length; i++)
        {
            var image = UiFactory.Image("Sticker" + i, templates, new Vector2(200), Color.White, DrinkArt.Emoji(StickerEmoji[i], 200));
            image.PreserveAspect = true;
            var sticker = image.SceneObject;
            sticker.Layer = DrinkLayers.Decoration;
            var body = sticker.AddComponent<Body2D>();
            // A kinematic body is not pushed by forces or gravity, so a sticker rests where it is
            // put.
            body.BodyType = BodyType2D.Kinematic;
            body.GravityScale = 0f;
            body.Constraints = BodyConstraints2D.FreezeRotation;
            var box = sticker.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(200);
            box.IsTrigger = true;
            // CreateSticker expects this component on the copy, so a template without it would
            // fail there.
            sticker.AddComponent<Decoration>();
            // Templates stay hidden and inactive; CreateSticker switches on the copy, not the
            // template.
            sticker.SetActive(false);
            list.Add(sticker);
        }
        return list;
    }

    /// <summary>The capturing camera, off to the side, filming only the "SC_" copy of the cup's decoration on its own canvas.</summary>
    private static CaptureImage CaptureCopy(SceneObject mainCamera, Sprite shape, RectTransform holder, RectTransform stickersMask, CupDecorationScene scene)
    {
        var capture = CaptureStage.Build(mainCamera, CaptureImage.ReferenceHeight);
        var root = capture.canvas2!.SceneObject;
        // Position and scale grow by the same factor, which gives a centre of (0, 80) and keeps
        // the copy's layout in proportion to the visible cup.
        var cup = Cup(root.Transform, "SC_", CupAt * CaptureScale, CaptureScale, shape, out var look);
        (scene.SC_CupMask, scene.SC_CupMask2, scene.SC_CupPattern, scene.SC_paintedTex) = look;
        // The picture is the cup's front: the decoration alone, the cup's body left out so the slush shows behind it later.
        scene.SC_CupMask.SceneObject.GetComponent<Mask>()!.ShowMaskGraphic = false;
        // Being a child of the scaled copy, this mask also doubles the stickers that are hung
        // under it for the capture.
        var scMask = StickerClip("SC_StickersHolderMask", cup, shape);

        // CutOut takes size, scale and height offset from this rectangle, so it has to be the
        // copy's root and not one of the masks.
        capture.SC_CupImageRect = cup;
        capture.SC_StickersHolderMask = scMask;
        return capture;
    }

    /// <summary>A pop-up with a grid of sixteen item buttons (child 1 of each the lock) and a close button.</summary>
    private static (SceneObject, Transform) ItemsPopUp(Canvas canvas, string name, Component scene, string select, string close, List<Sprite>? pictures, string[]? emoji)
    {
        // The caller gives either pictures or emoji; the emoji are read only when pictures is
        // null, and the one used needs at least sixteen entries.
        var (panel, body) = DrinkStage.PopUp(canvas, name, new Vector2(1120, 360), ArtPalette.Sky, new Vector2(0, -150));
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(1040, 280), new Vector2(0, -10));
        for (int i = 0; i < 16; i++)
        {
            // Two rows of eight: i = 9 is column 1 of row 1, at x -455 + 130 = -325 and y 65 - 130
            // = -65. Faces of 116 in steps of 130 leave gaps of 14.
            var at = new Vector2(-455 + 130 * (i % 8), 65 - 130 * (i / 8));
            var face = UiFactory.Image("Item" + (i + 1).ToString("00"), content, new Vector2(116), Color.White, UiArt.Card(116, 116, ArtPalette.Snow), at);
            var button = face.SceneObject.AddComponent<Button>();
            button.TargetGraphic = face;
            // The bound index counts from 0 while the name counts from 1, so "Item10" passes 9.
            button.OnClick.Bind(scene, select, i);
            if (pictures is not null)
            {
                var swatch = UiFactory.Image("Icon", face.Transform, new Vector2(96), Color.White, pictures[i]);
                swatch.RaycastTarget = false;
            }
            else DrinkArt.EmojiPicture("Icon", face.Transform, emoji![i], 90, Vector2.Zero);
            // Made after the icon, which keeps it at child index 1. It starts hidden, so an item
            // looks unlocked until the scene shows the mark.
            var lockMark = DrinkArt.EmojiPicture("Lock", face.Transform, "🔒", 60, new Vector2(34, -34));
            lockMark.SceneObject.SetActive(false);
        }
        DrinkStage.Button(body, "ButtonClose", "ui.cross", ArtPalette.Cherry, 100, new Vector2(540, 160), scene, close);
        return (panel, content);
    }

    /// <summary>The painting pop-up: a palette along the bottom (the cup stays open to the finger), accept and cancel.</summary>
    private static SceneObject PaintingPopUp(Canvas canvas, CupDecorationScene scene)
    {
        var (panel, body) = DrinkStage.PopUp(canvas, "PopUpFingerPainting", new Vector2(1180, 160), ArtPalette.Tangerine, new Vector2(0, -270), dim: false);
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(1160, 150));
        // Made before the colour buttons so that it lies behind them; at 124 against their 100 it
        // shows as a ring 12 wide. It also takes child index 0, so colour i is child i + 1.
        var highlight = UiFactory.Image("ColorButtonBG", content, new Vector2(124), Color.White, UiArt.Round(124, ArtPalette.Snow));
        highlight.RaycastTarget = false;
        scene.ColorButtonBG = highlight.Transform;
        for (int i = 0; i < Palette.Length; i++)
        {
            // Eight colours run from x -500 to 284. A ninth would stand at 396 and overlap the
            // accept button at 430.
            var button = UiArt.IconButton("ButtonColor" + (i + 1), content, "ui.heart", Palette[i], 100, new Vector2(-500 + 112 * i, 0));
            // Hides the heart, leaving a plain patch of the colour.
            UiArt.Icon(button).Enabled = false;
            button.OnClick.Bind(scene, nameof(CupDecorationScene.ButtonChangeColorClicked), i);
        }
        DrinkStage.Button(content, "ButtonAccept", "ui.check", ArtPalette.Leaf, 110, new Vector2(430, 0), scene, nameof(CupDecorationScene.ButtonAcceptFingerPaintingClicked));
        DrinkStage.Button(content, "ButtonCancel", "ui.cross", ArtPalette.Cherry, 110, new Vector2(530, 0), scene, nameof(CupDecorationScene.ButtonClosePopUpFingerPaintingClicked));
        return panel;
    }
}
