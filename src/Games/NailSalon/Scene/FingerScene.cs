/*
 * Builds the close-up of one finger and connects its tools. The nail is a stack inside one area: a
 * mask in the nail's shape with the painting surface under it, then the decorations beside the
 * mask. PaintEngine creates the surface with its undo manager, and Build passes both to the scene
 * managers. Polish has a pop-up of its own from PolishPopUp, while the other tools open the shared
 * selection pop-up with their group, whose taps NRB_SelectionManager sends back to the managers
 * created here. Those are found by object name, so "PaintSetUpManager" and "FingerSceneManager"
 * must keep theirs.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.NailSalon.Content;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Games.NailSalon.Finger;
using Playroom.Kits.Painting;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.NailSalon.Scene;

/// <summary>
/// "NRB_GameplayFinger": one finger close up. The nail is painted with a finger; the buttons on the right
/// choose polish, glitter, patterns, stickers, rhinestones and decals; undo, redo and start over sit below.
/// </summary>
public static class FingerScene
{
    public const string Name = NRB_MenuManager.FingerScene;
    /// <summary>
    /// Both share x = -180, which keeps the nail centred across the finger.
    /// </summary>
    private static readonly Vector2 FingerAt = new(-180, -80), NailAt = new(-180, 120);
    /// <summary>
    /// Size in pixels of the drawn picture; Build shows it at twice that, 300 by 720.
    /// </summary>
    private const int FingerWidth = 150, FingerHeight = 360;

    public static void Build()
    {
        SalonShell.Basics();
        var (canvas, menus, buttons, popUps) = SalonShell.Canvas();
        var finger = UiFactory.Image("Finger", canvas, new Vector2(FingerWidth * 2, FingerHeight * 2), Color.White, null, FingerAt);
        // The finger is only a backdrop and must not catch touches meant for the nail.
        finger.RaycastTarget = false;

        var area = UiFactory.Rect("NailArea", canvas, HandView.NailArea, NailAt);
        var mask = UiFactory.Image("NailMask", area, HandView.NailArea, Color.White);
        // The mask's picture only cuts the paint to the nail's outline and is not drawn itself.
        mask.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        mask.RaycastTarget = false;
        var (engine, undo, picture) = PaintEngine(mask.Transform, area);
        // Placed under the area and not under the mask, so decorations are not cut off at the
        // nail's edge.
        var decos = UiFactory.Fill("Decos", area);
        var temp = UiFactory.Fill("SelectedDeco", area);
        var drawPoint = UiFactory.Rect("DrawPoint", area, new Vector2(4));

        var setUp = new SceneObject("PaintSetUpManager").AddComponent<NRB_PaintSetUp>();
        setUp.paintEngine = engine;
        setUp.mainTexture = HandView.BareNail();
        setUp.drawPoint = drawPoint;
        var manager = new SceneObject("FingerSceneManager").AddComponent<NRB_FingerSceneManager>();
        manager.paintSetUpManager = setUp;
        manager.paintUndoManager = undo;
        manager.nailShapeMask = mask;
        manager.decosHolder = decos;
        manager.tempParent = temp;
        manager.nailShapeSprites = SalonContent.Group(SalonContent.NailShapes);
        // One picture per skin in the order of HandShape.Skins, so a skin number works as an index
        // here.
        manager.fingerSprites = Enumerable.Range(0, HandShape.Skins.Length).Select(s => (Sprite?)ArtSprites.From(FingerPicture(s))).ToArray();
        manager.fingerImageHolder = finger;
        manager.decoTemplate = MovableTemplates.Decoration();
        // A press on the painted surface also lets go of the decoration being moved.
        picture.SceneObject.AddComponent<PointerRelay>().OnPress.Bind(manager, nameof(NRB_FingerSceneManager.DeselectCurrent));

        popUps.SharedSelection();
        // Fills setUp.colorsHolder as a side effect, so it has to run before the next line reads
        // that field.
        var polish = PolishPopUp(popUps, menus, setUp);
        manager.nailPolishContentHolder = setUp.colorsHolder;

        var left = UiFactory.Fill("MenuLeft", buttons);
        var back = SalonShell.Button("GameplayHand", left, "ui.back", ArtPalette.Sky, 110, new Vector2(-440, 290), manager, nameof(NRB_FingerSceneManager.SaveNailData));
        // Bound after the save on the same button, so the nail is saved before the change of scene
        // is asked for.
        back.OnClick.Bind(menus, nameof(NRB_MenuManager.LoadSceneWithTransition), HandScene.Name);
        SalonShell.Button("ButtonUndo", left, "ui.back", ArtPalette.Sunshine, 110, new Vector2(-560, -120), undo, nameof(PaintUndoManager.UndoLastStep));
        SalonShell.Button("ButtonRedo", left, "ui.next", ArtPalette.Sunshine, 110, new Vector2(-560, -250), undo, nameof(PaintUndoManager.RedoLastStep));
        SalonShell.Button("ButtonReset", left, "ui.trash", ArtPalette.Cherry, 110, new Vector2(120, -280), manager, nameof(NRB_FingerSceneManager.ResetButton));

        var right = UiFactory.Rect("Tools", buttons, new Vector2(300, 720), new Vector2(440, 0));
        // Passes its own panel to ShowPopUpMenu, unlike the Group buttons, which pass a content
        // group.
        SalonShell.Button("ButtonPolish", right, "tool.nail_polish", ArtPalette.Bubblegum, 130, new Vector2(-75, 230), menus, nameof(FlagMenuManager.ShowPopUpMenu), polish);
        Group(right, "ButtonGlitter", "ui.sparkles", ArtPalette.Grape, new Vector2(75, 230), menus, SalonContent.GlitteryNailPolish);
        Group(right, "ButtonPatterns", "animal.zebra", ArtPalette.Sky, new Vector2(-75, 80), menus, SalonContent.Patterns);
        Group(right, "ButtonStickers", "face.smile", ArtPalette.Sunshine, new Vector2(75, 80), menus, SalonContent.Stickers);
        Group(right, "ButtonRhinestones", "ui.gem", ArtPalette.Leaf, new Vector2(-75, -70), menus, SalonContent.Rhinestones);
        Group(right, "ButtonDecals", "nature.blossom", ArtPalette.Tangerine, new Vector2(75, -70), menus, SalonContent.Decals);
        SalonShell.Finish(canvas, menus, popUps);
    }

    /// <summary>
    /// Adds a tool button that opens the shared pop-up for one group. The group's key also needs a
    /// case in NRB_SelectionManager.SelectionButtonClick, or a tap on an item only logs a message.
    /// </summary>
    private static void Group(Transform parent, string name, string picture, Color colour, Vector2 at, NRB_MenuManager menus, string group) =>
        SalonShell.Button(name, parent, picture, colour, 130, at, menus, nameof(NRB_MenuManager.ShowSelectionPopUp), SalonContent.Group(group));

    /// <summary>"PaintEngine": the nail's picture with the painting engine and its undo manager on it.</summary>
    private static (NRB_Tintora Engine, NRB_PaintUndoManager Undo, RawImage Picture) PaintEngine(Transform mask, RectTransform area)
    {
        var picture = UiFactory.Fill("PaintEngine", mask).SceneObject.AddComponent<RawImage>();
        var surface = picture.SceneObject;
        var engine = surface.AddComponent<NRB_Tintora>();
        engine.material = new PaintMaterial("Canvas", PaintMaterial.MainTexture, PaintMaterial.MaskTexture);
        // Turns the layer number into a one-bit mask, so layer 5 becomes 32 and the engine is
        // given the surface's own layer alone.
        engine.paintLayerMask = 1 << surface.Layer;
        engine.raycaster = new NailAreaRaycaster(picture.RectTransform, area, surface);
        engine.filterMode = FilterMode.Bilinear;
        var undo = surface.AddComponent<NRB_PaintUndoManager>();
        var view = surface.AddComponent<NailCanvasView>();
        // The view copies the engine's current texture to the picture late in each frame; without
        // both references the picture would not follow the painting.
        view.engine = engine;
        view.picture = picture;
        return (engine, undo, picture);
    }

    /// <summary>"NailPolishSelectionPopUp": sixteen colours (swatch child 0, shine child 1, lock child 2), then a trailing spacer.</summary>
    private static SceneObject PolishPopUp(SalonPopUps popUps, NRB_MenuManager menus, NRB_PaintSetUp setUp)
    {
        var (panel, items) = popUps.Selection(NailSalonFlow.NailPolishPopUp, SalonArt.Polish.Length, 8, ArtPalette.Bubblegum, ArtSprites.Picture("tool.nail_polish", 128));
        // Runs before the spacer is added, so each child here is a colour and i is valid for
        // SalonArt.Polish.
        for (int i = 0; i < items.Children.Count; i++)
        {
            var item = items.Children[i].SceneObject;
            item.GetComponent<Image>()!.Sprite = UiArt.Round(120, ArtPalette.Snow);
            // A near-white disc tinted with the polish colour. Swatch, shine and lock are added in
            // this order because their child numbers depend on it.
            var swatch = UiFactory.Image("Colour", item.Transform, new Vector2(96), SalonArt.Polish[i], UiArt.Round(96, ArtPalette.Snow));
            swatch.RaycastTarget = false;
            UiArt.Picture("Shine", item.Transform, "ui.sparkles", 44, new Vector2(24, 24));
            var button = item.GetComponent<Button>()!;
            button.OnClick.Bind(menus, nameof(NRB_MenuManager.ButtonItemSelectSound));
            // The index is bound per button, so a tap hands SetUpPaintColor the number of its own
            // colour.
            button.OnClick.Bind(setUp, nameof(NRB_PaintSetUp.SetUpPaintColor), i);
            button.OnClick.Bind(menus, nameof(FlagMenuManager.ClosePopUpMenu), panel);
            SalonPopUps.LockMarker(item.Transform, 70);
        }
        // Added after the loop so that it stays the last child and gets no swatch or click.
        UiFactory.Rect("Spacer", items, Vector2.Zero);
        setUp.colorsHolder = items;
        return panel;
    }

    /// <summary>One finger, its tip at the top, in a skin tone.</summary>
    private static ArtImage FingerPicture(int skin)
    {
        var tone = HandShape.Skins[skin];
        // The name carries the skin number, which keeps the pictures of different tones apart.
        return ArtKit.Painted("salon.finger" + skin, () => SalonRaster.Paint(FingerWidth, FingerHeight, (x, y) =>
        {
            // Distance inside a rounded bar of radius 70 around the line x = 75. One end of the
            // line lies at y = -100, outside the picture, so only the end at y = 285 shows its
            // rounding, which reaches y = 355.
            float inside = 70f - SalonRaster.SegmentDistance(x + 0.5f, y + 0.5f, 75, -100, 75, 285);
            if (inside <= 0f) return default;
            // The outer 3 pixels are darkened as an outline, and the outermost one fades for a
            // smooth edge. Pixel (144, 100) lies 69.5 from the line, so inside is 0.5 and it gets
            // the dark tone with alpha 127.
            return SalonRaster.Of(inside < 3f ? ArtPalette.Darken(tone, 0.25f) : tone, (byte)(Math.Clamp(inside, 0f, 1f) * 255f));
        }));
    }
}
