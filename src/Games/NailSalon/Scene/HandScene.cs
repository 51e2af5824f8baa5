/*
 * Builds the interactive hand scene in code: Build makes the canvas and a HandView, then fills an
 * NRB_HandSceneManager with the view's pictures, the sprites and the pop-up items it works on.
 * Private helpers lay tap targets, overlays and animators over the hand. Taps are bound by method
 * name to the manager, the menu manager or the tattoo controller, so the behaviour lives in those
 * components. Objects are made before the buttons that take them as targets or arguments, and
 * SalonShell.Finish comes last. Finger index f means the same finger in the view's arrays, in
 * HandShape and in the bound calls.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.NailSalon.Content;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Games.NailSalon.Hand;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.NailSalon.Scene;

/// <summary>
/// "NRB_GameplayHand": the whole hand. A tap on a nail paints it; the buttons on the right choose the
/// nail shape, rings, a bracelet and tattoos, copy one nail onto others, start over, and finish.
/// </summary>
public static class HandScene
{
    public const string Name = NRB_MenuManager.HandScene;
    /// <summary>
    /// The view, copy overlay, tap hint and tattoo holder are all placed from this point, so moving
    /// the hand means changing this one value; a separate offset in any of them would break the
    /// alignment.
    /// </summary>
    private static readonly Vector2 HandAt = new(-170, -60);

    public static void Build()
    {
        SalonShell.Basics();
        var (canvas, menus, buttons, popUps) = SalonShell.Canvas();
        var hand = new HandView(canvas, HandAt);
        var manager = new SceneObject("HandSceneManager").AddComponent<NRB_HandSceneManager>();
        // The arrays taken from the view are indexed by finger and this one by skin, so their
        // order must not be changed on the way to the manager.
        manager.handSprites = HandView.HandSprites();
        manager.handImageHolder = hand.Picture;
        manager.defaultNailSprite = HandView.BareNail();
        manager.nailImageHolders = hand.Nails;
        manager.nailShapeMaskHolders = hand.NailMasks;
        manager.decoReplicaTemplate = HandView.Replica("DecoReplica");
        manager.decosHolders = hand.Decos;
        manager.braceletImageHolder = hand.Bracelet;
        manager.ringsImageHoolders = hand.Rings;
        manager.nailShapeSprites = SalonContent.Group(SalonContent.NailShapes);
        manager.xSprite = ArtSprites.Picture("ui.cross", SalonContent.PictureSize);

        // Made before the nail, back and finish buttons because each of them binds SaveTattooData
        // on this controller.
        var tattoos = TattooControll(canvas, hand, manager);
        NailButtons(hand, manager, menus, tattoos);
        RingButtons(hand, manager);
        manager.copyNailsLayer = CopyLayer(canvas, manager);
        // Found by name, so the text must match the "Arrows" object that CopyLayer creates inside
        // the layer.
        manager.tapHereArrowsHolder = manager.copyNailsLayer.Find("Arrows");
        manager.tapHereAnimator = TapHint(canvas);

        // Also registers the shared pop-up with the menu manager, which the ring, bracelet and
        // tattoo tools need when they call ShowSelectionPopUp with their content group.
        var items = popUps.SharedSelection();
        manager.selectionButtonsHolder = items;
        var shapes = ShapePopUp(popUps, menus);
        manager.nailShapesContentHolder = shapes.Content;

        var top = UiFactory.Fill("TopButtons", buttons);
        // Three calls are bound in sequence: save the tattoos, ask for the hand choice, load the
        // main scene. The save is bound ahead of the load because loading leaves the scene that
        // holds the tattoo layer.
        var back = SalonShell.Button("ButtonBack", top, "ui.back", ArtPalette.Sky, 110, new Vector2(-440, 290), tattoos, nameof(NRB_TattooControll.SaveTattooData));
        back.OnClick.Bind(menus, nameof(NRB_MenuManager.ShowHandSelection), true);
        back.OnClick.Bind(menus, nameof(NRB_MenuManager.LoadSceneWithTransition), MainScene.Name);
        // Tools stand in two columns at x -70 and 70, with rows 140 apart; at the default size of
        // 120 that leaves a gap of 20. The larger finish button sits alone on the middle line.
        var right = UiFactory.Rect("Tools", buttons, new Vector2(300, 720), new Vector2(470, 0));
        Tool(right, "ButtonShapes", "tool.nail_polish", ArtPalette.Bubblegum, new Vector2(-70, 250), menus, nameof(FlagMenuManager.ShowPopUpMenu), shapes.Panel);
        Tool(right, "ButtonRings", "clothes.ring", ArtPalette.Sunshine, new Vector2(70, 250), menus, nameof(NRB_MenuManager.ShowSelectionPopUp), SalonContent.Group(SalonContent.Rings));
        Tool(right, "ButtonBracelets", SalonArt.BraceletName(0), ArtPalette.Sky, new Vector2(-70, 110), menus, nameof(NRB_MenuManager.ShowSelectionPopUp), SalonContent.Group(SalonContent.Bracelets));
        Tool(right, "ButtonTattoos", "animal.butterfly", ArtPalette.Leaf, new Vector2(70, 110), menus, nameof(NRB_MenuManager.ShowSelectionPopUp), SalonContent.Group(SalonContent.Tattoos));
        var copy = Tool(right, "ButtonCopy", "ui.plus", ArtPalette.Grape, new Vector2(-70, -30), manager, nameof(NRB_HandSceneManager.ToggleCopyNailsMode), null);
        // Marks copy mode. At 140 it shows 10 units around the 120 button, sibling index 0 puts it
        // behind the icon, and it ignores taps so that they reach the button. It starts disabled
        // and is handed to the manager to switch.
        manager.copyButtonBg = UiFactory.Image("Highlight", copy.Transform, new Vector2(140), ArtPalette.Sunshine.WithAlpha(0.6f), UiArt.Round(140, ArtPalette.Sunshine));
        manager.copyButtonBg.RaycastTarget = false;
        manager.copyButtonBg.Transform.SiblingIndex = 0;
        manager.copyButtonBg.Enabled = false;
        Tool(right, "ButtonReset", "ui.trash", ArtPalette.Cherry, new Vector2(70, -30), menus, nameof(NRB_MenuManager.HandSceneResetButon), null);
        // Saving is bound first here too, then the load of the final scene is added to the
        // returned button.
        var finish = Tool(right, "ButtonFinish", "ui.check", ArtPalette.Leaf, new Vector2(0, -200), tattoos, nameof(NRB_TattooControll.SaveTattooData), null, 150);
        finish.OnClick.Bind(menus, nameof(NRB_MenuManager.LoadSceneWithTransition), FinalScene.Name);
        // Receives the pop-up collection, so it runs after the shared and shape panels have been
        // added to it.
        SalonShell.Finish(canvas, menus, popUps);
    }

    /// <summary>
    /// Binds one handler by name with an optional argument. The button is returned so that callers
    /// can add a highlight or further handlers, as the copy and finish tools do.
    /// </summary>
    private static Button Tool(Transform parent, string name, string picture, Color colour, Vector2 at, Component target, string method, object? argument, float size = 120)
    {
        var button = SalonShell.Button(name, parent, picture, colour, size, at, target, method, argument);
        return button;
    }

    /// <summary>
    /// Points the controller at the hand picture as the area for tattoos and at the view's tattoo
    /// layer as their parent, and gives it the movable template to build from.
    /// </summary>
    private static NRB_TattooControll TattooControll(Transform canvas, HandView hand, NRB_HandSceneManager manager)
    {
        // The parent is the canvas and not the hand, so HandAt is added to the scaled palm centre;
        // under hand.Root the offset would be counted twice.
        var holder = UiFactory.Rect("TattooControll", canvas, new Vector2(10), HandAt + HandShape.PalmCentre * HandView.Scale);
        var tattoos = holder.SceneObject.AddComponent<NRB_TattooControll>();
        tattoos.targetMask = hand.Picture;
        tattoos.targetParent = hand.Tattoos;
        // Turns the layer number into a one-bit mask: layer 5, for example, gives 32.
        tattoos.tattooLayerMask = 1 << hand.Picture.SceneObject.Layer;
        tattoos.tattooTemplate = MovableTemplates.Tattoo();
        return tattoos;
    }

    /// <summary>A large invisible button over each nail: painting that nail opens the finger scene.</summary>
    private static void NailButtons(HandView hand, NRB_HandSceneManager manager, NRB_MenuManager menus, NRB_TattooControll tattoos)
    {
        for (int f = 0; f < NRB_GlobalVariables.Fingers; f++)
        {
            // HandShape measures in unscaled hand units, hence the factor Scale. The target keeps
            // one fixed size for all fingers, so a small nail is as easy to hit as a large one.
            var place = UiFactory.Image("NailButton" + f, hand.Root, new Vector2(96, 110), Color.Clear, null, HandShape.NailCentre(f) * HandView.Scale);
            var button = place.SceneObject.AddComponent<Button>();
            button.TargetGraphic = place;
            // Sound, tattoo save, then scene load: the load is bound last because it leaves this
            // scene. The argument f tells the finger scene which nail was tapped.
            button.OnClick.Bind(menus, nameof(NRB_MenuManager.ButtonClickSound));
            button.OnClick.Bind(tattoos, nameof(NRB_TattooControll.SaveTattooData));
            button.OnClick.Bind(menus, nameof(NRB_MenuManager.LoadSceneWithFingerIndex), f);
        }
    }

    /// <summary>
    /// Makes the view's ring pictures tappable, adds the button that ends ring selection, and
    /// builds the animator that pulses the rings while one is being placed.
    /// </summary>
    private static void RingButtons(HandView hand, NRB_HandSceneManager manager)
    {
        for (int f = 0; f < NRB_GlobalVariables.Fingers; f++)
        {
            var preview = hand.Rings[f]!;
            // HandView turns ray casting off for its pictures, so it has to be turned on here
            // before a button on them can be hit.
            preview.RaycastTarget = true;
            var place = preview.SceneObject.AddComponent<Button>();
            place.TargetGraphic = preview;
            place.OnClick.Bind(manager, nameof(NRB_HandSceneManager.SetSelectedRing), f);
            // The worn ring is a child of the preview with its own button, so a tap on it calls
            // ClearRing for the finger instead of SetSelectedRing.
            var worn = hand.WornRings[f]!;
            worn.RaycastTarget = true;
            var off = worn.SceneObject.AddComponent<Button>();
            off.TargetGraphic = worn;
            off.OnClick.Bind(manager, nameof(NRB_HandSceneManager.ClearRing), f);
        }
        var done = SalonShell.Button("ButtonRingsDone", hand.Root, "ui.check", ArtPalette.Leaf, 110, new Vector2(-230, 150), manager, nameof(NRB_HandSceneManager.ExitRingSelection));
        // Hidden at the start; the manager holds the object so that it can show it during ring
        // selection.
        done.SceneObject.SetActive(false);
        manager.ringsDoneButton = done.SceneObject;
        var graph = new StateGraph();
        graph.BaseLayer.SetDefault(graph.AddState(NRB_HandSceneManager.RingsIdle, new ClipBuilder(NRB_HandSceneManager.RingsIdle).Length(0.01f).Build()));
        var pulse = new ClipBuilder(NRB_HandSceneManager.RingsSelect).Length(0.8f).Loop();
        // Clip paths are names below the animator's object, so "Ring" + f must match the names
        // HandView gives and the animator must sit on hand.Root. Each ring grows to 1.15 at 0.4 s
        // and is back at 1 at 0.8 s, so the loop has no jump.
        for (int f = 0; f < NRB_GlobalVariables.Fingers; f++) pulse.Scale("Ring" + f, (0f, Vector3.One), (0.4f, new Vector3(1.15f)), (0.8f, Vector3.One));
        graph.AddState(NRB_HandSceneManager.RingsSelect, pulse.Build());
        var animator = hand.Root.SceneObject.AddComponent<StateAnimator>();
        animator.Graph = graph;
        manager.ringsAnimator = animator;
    }

    /// <summary>The copy mode's overlay: an arrow button over each nail; the chosen source turns green.</summary>
    private static RectTransform CopyLayer(Transform canvas, NRB_HandSceneManager manager)
    {
        // Same size and centre as the hand root, so nail positions can be used here unchanged.
        var layer = UiFactory.Rect("CopyNails", canvas, new Vector2(HandShape.Size * HandView.Scale), HandAt);
        var arrows = UiFactory.Fill("Arrows", layer);
        for (int f = 0; f < NRB_GlobalVariables.Fingers; f++)
        {
            // Raised 85 above the nail's centre, so the arrow points down at the nail.
            var at = HandShape.NailCentre(f) * HandView.Scale + new Vector2(0, 85);
            SalonShell.Button("Arrow" + f, arrows, "ui.down", ArtPalette.Snow, 100, at, manager, nameof(NRB_HandSceneManager.CopyNailButton), f);
        }
        return layer;
    }

    /// <summary>
    /// Hands bobbing beyond the fingertips, pointing back at the nails: the hint that a nail can be tapped.
    /// They stand clear of the nails and of the rings on the fingers.
    /// </summary>
    private static StateAnimator TapHint(Transform canvas)
    {
        var hint = UiFactory.Rect("TapHere", canvas, new Vector2(HandShape.Size * HandView.Scale), HandAt);
        // Moves a distance along the finger's own direction from the nail's centre, so slanted
        // fingers get a hint in line with them.
        Vector3 Above(int f, float by) => new(HandShape.NailCentre(f) * HandView.Scale + HandShape.Pointing(f) * by, 0);
        // Hints exist for fingers 1 to 3 only; the two clip loops below use the same range and
        // names and must change together with this one.
        for (int f = 1; f < 4; f++)
        {
            var hand = UiArt.Picture("Hint" + f, hint, "ui.hand", 80, new Vector2(Above(f, HintRise).X, Above(f, HintRise).Y));
            // The picture points up; turned to point against the finger, at its nail.
            var back = -HandShape.Pointing(f);
            // Subtracting a quarter turn allows for a picture that points up. For a finger
            // pointing straight up, back is (0, -1), its angle is -90 degrees, and the result is
            // -180: the hand points down.
            hand.RectTransform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(back.Y, back.X) - MathF.PI / 2f);
            hand.SceneObject.SetActive(false);
        }
        var graph = new StateGraph();
        var hidden = new ClipBuilder(NRB_HandSceneManager.HintHidden).Length(0.01f);
        // Switches the hands off explicitly, so that returning to this state hides what the
        // TapHere clip switched on.
        for (int f = 1; f < 4; f++) hidden.Active("Hint" + f, (0f, false));
        graph.BaseLayer.SetDefault(graph.AddState(NRB_HandSceneManager.HintHidden, hidden.Build()));
        var bob = new ClipBuilder(NRB_HandSceneManager.TapHere).Length(0.9f).Loop();
        // The bob runs from 158 beyond the nail's centre to 143 and back in 0.9 s; equal first and
        // last keys keep the loop smooth.
        for (int f = 1; f < 4; f++) bob.Active("Hint" + f, (0f, true)).Position("Hint" + f, (0f, Above(f, HintRise)), (0.45f, Above(f, HintRise - 15)), (0.9f, Above(f, HintRise)));
        graph.AddState(NRB_HandSceneManager.TapHere, bob.Build());
        var animator = hint.SceneObject.AddComponent<StateAnimator>();
        animator.Graph = graph;
        return animator;
    }

    /// <summary>How far beyond a nail's middle a hint hand stands at the far end of its bob.</summary>
    private const float HintRise = 158f;

    /// <summary>"SelectionPopUpNailShapes": the six shapes, then a trailing spacer that is no shape.</summary>
    private static (SceneObject Panel, Transform Content) ShapePopUp(SalonPopUps popUps, NRB_MenuManager menus)
    {
        var group = SalonContent.Group(SalonContent.NailShapes);
        var (panel, items) = popUps.Selection(NailSalonFlow.NailShapesPopUp, NailShapes.Count, 3, ArtPalette.Bubblegum, group.title);
        // Runs before the spacer is added, so each child is a real shape button. The group must
        // supply a picture for every index, and i is also the shape index sent to the manager.
        for (int i = 0; i < items.Children.Count; i++)
        {
            var item = items.Children[i].SceneObject;
            var image = item.GetComponent<Image>()!;
            image.Sprite = group.content[i];
            image.Color = ArtPalette.Bubblegum;
            var button = item.GetComponent<Button>()!;
            button.OnClick.Bind(menus, nameof(NRB_MenuManager.ButtonItemSelectSound));
            button.OnClick.Bind(menus, nameof(FlagMenuManager.ClosePopUpMenu), panel);
            button.OnClick.Bind(menus, nameof(NRB_MenuManager.SetNailShapeIndex), i);
            SalonPopUps.LockMarker(item.Transform, 70);
        }
        UiFactory.Rect("Spacer", items, Vector2.Zero);
        return (panel, items);
    }
}
