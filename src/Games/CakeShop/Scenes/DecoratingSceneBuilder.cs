/*
 * Puts together the cake decorating scene from code and wires it to its controllers. Build creates
 * the camera and canvas, hangs Gameplay4, TutorialGP4 and CaptureCam on the camera object, and
 * passes them to helpers that create objects and store references in the controllers' fields. The
 * cake, bin and photo markers are world objects with Vector3 positions, while menus, buttons and
 * hand targets are canvas rectangles with their own coordinates, so the two sets of numbers do not
 * mix. Buttons reach their handlers through a target object and a method name. The tutorial is
 * built after the buttons because it reads where Finish stands.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// "VSK_Gameplay4": the cake on a table in the world (base, cream, placed decorations, the bin), the category
/// buttons and item menu on the left, the order button and window, Finish, a photo button, the pop-ups and the tutorial.
/// </summary>
public static class DecoratingSceneBuilder
{
    /// <summary>
    /// The plate, cake base, cream and both photo markers are placed relative to this point, so
    /// they move with it. The table has its own written-out position and has to be moved by hand.
    /// </summary>
    public static readonly Vector3 CakeAt = new(1.8f, -1.3f, 0f);

    /// <summary>
    /// Entry i belongs to item type i + 1, because Build reads CategoryButtons[type - 1] for types
    /// 1 to 5. Reordering the entries changes which type a picture opens, and fewer than five would
    /// make that loop throw.
    /// </summary>
    public static readonly (string Picture, Color Fill)[] CategoryButtons =
    [
        ("food.cake", ArtPalette.Cocoa), ("food.ice_cream", ArtPalette.Bubblegum), ("ui.gem", ArtPalette.Sky), ("fruit.strawberry", ArtPalette.Cherry), ("ui.star", ArtPalette.Sunshine),
    ];

    /// <summary>
    /// Types count from 1 and run down the left side 105 apart: type 1 is at y 170, type 2 at 65
    /// and type 5 at -250. The tutorial calls this too, so its hand follows when the column moves.
    /// </summary>
    public static Vector2 CategoryPosition(int type) => new(-570, 170 - 105 * (type - 1));

    public static void Build()
    {
        CakeStage.Services();
        var camera = CakeStage.Camera(ArtPalette.Lighten(ArtPalette.Peach, 0.3f));
        var (root, manager) = CakeStage.Canvas(ArtPalette.Lighten(ArtPalette.Peach, 0.5f), ArtPalette.Lighten(ArtPalette.Lilac, 0.5f), backdrop: false);
        var game = camera.AddComponent<Gameplay4>();
        var tutorial = camera.AddComponent<TutorialGP4>();
        camera.AddComponent<DragTreshold>();
        var capture = camera.AddComponent<CaptureCam>();
        game.menuManager = manager;
        World3(game, capture);

        // The type does three jobs here: it names the button, picks its place and is the argument
        // handed to ClickMenuButton on a tap.
        for (int type = 1; type <= 5; type++)
        {
            var (picture, fill) = CategoryButtons[type - 1];
            CakeStage.Button("ButtonMenu" + type, root, picture, fill, 96, CategoryPosition(type), game, nameof(Gameplay4.ClickMenuButton), type);
        }
        ItemMenu(root, game, tutorial);
        var order = OrderButton(root);
        var finish = CakeStage.Button("ButtonFinish", root, "ui.check", ArtPalette.Leaf, 130, new Vector2(560, -270), game, nameof(Gameplay4.btnFinishClicked));
        CakeStage.Button("ButtonPause", root, "ui.pause", ArtPalette.Ocean, 96, new Vector2(580, 300), game, nameof(Gameplay4.btnPauseClicked));
        CakeStage.Button("ButtonPhoto", root, "ui.camera", ArtPalette.Grape, 100, new Vector2(560, -140), capture, nameof(CaptureCam.CaptureScreen));
        // The last photo shows above its button, clear of the cake.
        capture.CapturedImage = UiFactory.Image("CapturedImage", root, new Vector2(150, 112), Color.Clear, null, new Vector2(555, 20));
        capture.CapturedImage.RaycastTarget = false;
        capture.CapturedImage.PreserveAspect = true;
        // The bin itself is a world object, created in World3 without a position. This small
        // canvas rectangle marks a place for it at the lower left of the middle, and the game
        // receives both.
        var binAnchor = UiFactory.Rect("btnDeletePos", root, new Vector2(10, 10), new Vector2(-250, -270));
        game.btnDeletePos = binAnchor;

        // The order follows the arguments: the shop needs the pop-up layer, and the status bar
        // needs the shop. The pause and buy panels then go into the same layer.
        var popUps = CakeStage.PopUps(root);
        var shop = BarBuilder.Shop(root, popUps, game);
        game.shopManager = shop;
        var bar = BarBuilder.StatusBar(root, shop);
        game.txtCoins = [bar.txtCoins];
        BarBuilder.Header(root);
        PauseMenu(popUps, game);
        BuyMenu(popUps, game);
        Tutorial(root, tutorial, order, finish);
        CakeStage.Finish(root);
    }

    /// <summary>The world: table, base and cream renderers, the decoration templates off screen, the bin, the gesture object and the photo markers.</summary>
    private static void World3(Gameplay4 game, CaptureCam capture)
    {
        // Sorting orders stack the world from back to front: table -20, plate -15, cake base -10,
        // cream -5. Anything new between two of them needs an order in that gap.
        var table = new SceneObject("Table");
        table.Transform.Position = new Vector3(1.8f, -2.6f, 1f);
        var tableRenderer = table.AddComponent<SpriteRenderer>();
        tableRenderer.Sprite = ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 900, 160, ArtPalette.Lighten(ArtPalette.Cocoa, 0.2f)));
        tableRenderer.OrderInLayer = -20;
        var plate = new SceneObject("Plate");
        plate.Transform.Position = new Vector3(CakeAt.X, CakeAt.Y - 1.15f, 0.5f);
        var plateRenderer = plate.AddComponent<SpriteRenderer>();
        plateRenderer.Sprite = ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, 460, 90, ArtPalette.Snow, new ShapeStyle(Outline: ArtPalette.Cloud)));
        plateRenderer.OrderInLayer = -15;
        // Base and cream get renderers but no sprite here, so they show nothing until one is
        // assigned.
        game.CakeBase = Renderer("CakeBase", CakeAt, -10);
        // The cream sits 0.95 above the base's centre, at y -0.35, and 0.1 nearer in z, which
        // agrees with its higher sorting order.
        game.CakeFill = Renderer("CakeFill", CakeAt + new Vector3(0, 0.95f, -0.1f), -5);
        // Gives fifteen names: PrefPearls, PrefFruit1 to PrefFruit5 and PrefSticker1 to
        // PrefSticker9. The numbers start at 1, and the text is the scene object's name, so code
        // that looks a template up must use the same spelling.
        string[] templates = ["PrefPearls", .. Enumerable.Range(1, 5).Select(i => "PrefFruit" + i), .. Enumerable.Range(1, 9).Select(i => "PrefSticker" + i)];
        foreach (var name in templates) Template(name);
        var bin = new SceneObject("btnDelete");
        bin.AddComponent<SpriteRenderer>().Sprite = ArtSprites.Picture("ui.trash", 110);
        bin.AddComponent<BoxCollider2D>().Size = new Vector2(1.1f, 1.1f);
        bin.AddComponent<DeleteDecoration>();
        game.btnDelete = bin.Transform;
        game.decTransform = new SceneObject("DecorationTransform").AddComponent<VSK_DecorationTransform>();
        // With the cake at (1.8, -1.3) the corners are (-0.8, 2.1) and (4.4, -2.8), an area 5.2
        // wide and 4.9 high. It reaches further above the cake than below, leaving room for cream
        // and tall decorations.
        capture.CameraTopLeft = Marker("CameraTopLeft", new Vector3(CakeAt.X - 2.6f, CakeAt.Y + 3.4f, 0));
        capture.CameraBottomRight = Marker("CameraBottomRight", new Vector3(CakeAt.X + 2.6f, CakeAt.Y - 1.5f, 0));
    }

    private static SpriteRenderer Renderer(string name, Vector3 at, int order)
    {
        var holder = new SceneObject(name);
        holder.Transform.Position = at;
        var renderer = holder.AddComponent<SpriteRenderer>();
        renderer.OrderInLayer = order;
        return renderer;
    }

    /// <summary>
    /// A template stays active and is kept out of view only by its position at (100, 100). It has
    /// the decoration tag, a renderer with no sprite yet and a collider of fixed size, which
    /// therefore does not follow the picture. Pearls get a smaller touch area, 0.9 against 1.2 a
    /// side.
    /// </summary>
    private static void Template(string name)
    {
        var template = new SceneObject(name) { Tag = Gameplay4.DecorationTag };
        template.Transform.Position = new Vector3(100, 100, -2);
        template.AddComponent<SpriteRenderer>();
        template.AddComponent<BoxCollider2D>().Size = name == "PrefPearls" ? new Vector2(0.9f, 0.9f) : new Vector2(1.2f, 1.2f);
    }

    private static Transform Marker(string name, Vector3 at)
    {
        var marker = new SceneObject(name);
        marker.Transform.Position = at;
        return marker.Transform;
    }

    /// <summary>
    /// The panel spans x -515 to -365 and y -320 to 240. Category buttons of size 96 centred at x
    /// -570 end at -522, so widening the panel by more than 14 would make it meet them.
    /// </summary>
    private static readonly Vector2 ItemPanelSize = new(150, 560), ItemPanelAt = new(-440, -40);

    private static void ItemMenu(Transform root, Gameplay4 game, TutorialGP4 tutorial)
    {
        // The list scrolls inside the panel's white frame, the frame drawn under it, so no item covers the frame.
        var panel = UiFactory.Image("MenuItemsPanel", root, ItemPanelSize, Color.White, UiArt.Card((int)ItemPanelSize.X, (int)ItemPanelSize.Y, ArtPalette.Snow.WithAlpha(0.8f)), ItemPanelAt);
        // The scrolling view is a sibling of the panel, not its child, so the fill's centre is
        // added to the panel's position to line the two up.
        var inside = UiArt.CardFill(ItemPanelSize);
        var view = UiFactory.Rect("MenuItemsHolder", root, inside.Size, ItemPanelAt + inside.Center);
        view.SceneObject.AddComponent<RectMask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = UiFactory.Rect("ScrollContent", view, new Vector2(110, 10));
        // Anchor and pivot are both at the top middle, so the content's top edge rests on the
        // view's top edge and added height extends downwards. With a centred pivot, a longer list
        // would push its first items out of the view.
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        game.scrollRect = scroll;
        game.ScrollContent = content;
        tutorial.MenuItemsHolder = scroll;
        // Parked 2000 to the left, away from the visible controls. It holds the item button
        // template.
        var hidden = UiFactory.Rect("HiddenButtons", root, new Vector2(10, 10), new Vector2(-2000, 0));
        game.HiddenButtons = hidden;
        var template = UiFactory.Image("btnMenuItem", hidden, new Vector2(110, 110), Color.White, UiArt.Card(110, 110, ArtPalette.Lighten(ArtPalette.Sunshine, 0.5f)));
        var button = template.SceneObject.AddComponent<Button>();
        button.TargetGraphic = template;
        // The button only shows the press; the tap filter uses the item, so a wobbly tap still counts and a scroll does not.
        template.SceneObject.AddComponent<DecorationMenuButton>();
        var picture = UiFactory.Image("Picture", template.Transform, new Vector2(96, 96), Color.White);
        // Picture and lock ignore raycasts, so a touch on either goes to the button beneath them.
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        // The name comes from Gameplay4.LockName, so builder and controller agree on what the lock
        // child is called.
        var lockPicture = UiArt.Picture(Gameplay4.LockName, template.Transform, "ui.lock", 52, new Vector2(32, -32));
        lockPicture.RaycastTarget = false;
        // Switched off once its children are complete, so the template neither shows nor takes
        // taps itself.
        template.SceneObject.SetActive(false);
        game.btnMenuItem = template.SceneObject;
    }

    /// <summary>"CustomerOrder": the order button and its window.</summary>
    private static Button OrderButton(Transform root)
    {
        // The holder carries the position and the button sits at zero inside it, so the button's
        // own anchored position says nothing about where it is on the canvas. The window hangs
        // from the root instead, which makes its position independent of the holder.
        var holder = UiFactory.Rect("CustomerOrder", root, new Vector2(120, 120), new Vector2(570, 180));
        var display = holder.SceneObject.AddComponent<DisplayCustomerOrder>();
        var button = CakeStage.Button("ButtonOrder", holder, "ui.eye", ArtPalette.Tangerine, 110, Vector2.Zero, display, nameof(DisplayCustomerOrder.btnCustomerOrderClicked));
        var window = UiFactory.Image("CustomerOrderWindow", root, new Vector2(260, 200), Color.White, UiArt.Card(260, 200, ArtPalette.Snow), new Vector2(330, -40));
        window.RaycastTarget = false;
        display.CustomerOrderWindow = window.SceneObject;
        display.OrderSlots = CustomerSceneBuilder.OrderSlots(window.Transform, new CustomerSceneBuilder.SlotPlan(0.45f, -75, -48, 75, -40, 42));
        return button;
    }

    private static void PauseMenu(Transform popUps, Gameplay4 game) => game.PopUpPause = CakeStage.PausePanel(popUps, game);

    private static void BuyMenu(Transform popUps, Gameplay4 game)
    {
        var panel = CakeStage.PopUp(popUps, "PopUpBuyDecoration", ArtPalette.Sunshine, new Vector2(640, 420), out var body);
        game.PopUpBuyDecoration = panel;
        // Starts with no sprite; the aspect setting keeps a tall or wide decoration undistorted
        // within the 150 square.
        game.imgBuyDecoration = UiFactory.Image("imgBuyDecoration", body, new Vector2(150, 150), Color.White, null, new Vector2(0, 90));
        game.imgBuyDecoration.PreserveAspect = true;
        var buy = CakeStage.Button("ButtonBuy", body, "ui.coin", ArtPalette.Leaf, 130, new Vector2(-130, -90), game, nameof(Gameplay4.btnBuyDecoration));
        // The price is a child of the buy button, 86 below its centre. The button is 130 high, so
        // the text starts right beneath its lower edge and moves with it.
        game.txtDecorationPrice = UiArt.Label("txtDecorationPrice", buy.Transform, "100", 34, new Vector2(120, 44), new Vector2(0, -86));
        var video = CakeStage.Button("ButtonWatchVideo", body, "ui.play", ArtPalette.Tangerine, 130, new Vector2(130, -90), game, nameof(Gameplay4.btnTemporaryUnlockDecoration));
        game.WatchVideoButtons = [video];
        CakeStage.Button("ButtonExit", body, "ui.cross", ArtPalette.Cherry, 96, new Vector2(280, 170), game, nameof(Gameplay4.btnExitBuyDecorationMenu));
    }

    /// <summary>The dialog, the hand pointer and its nine targets.</summary>
    private static void Tutorial(Transform root, TutorialGP4 tutorial, Button order, Button finish)
    {
        // The group on a bare holder is what fades, so the card and its text fade together.
        var dialog = UiFactory.Rect("TutorialDialog", root, new Vector2(620, 150), new Vector2(60, 190));
        var group = dialog.SceneObject.AddComponent<CanvasGroup>();
        // Alpha 0 keeps the dialog unseen before the animator has run, and the group lets touches
        // through even while the card is showing, so play underneath is not blocked.
        group.Alpha = 0f;
        group.BlocksTouches = false;
        var card = UiFactory.Image("Card", dialog, new Vector2(620, 150), Color.White, UiArt.Card(620, 150, ArtPalette.Snow));
        card.RaycastTarget = false;
        tutorial.txtTutorial = UiArt.Label("txtTutorial", card.Transform, "", 28, new Vector2(590, 140), Vector2.Zero);
        tutorial.txtTutorial.RaycastTarget = false;
        var graph = new StateGraph().AddTrigger(TutorialGP4.ShowTrigger).AddTrigger(TutorialGP4.HideTrigger);
        // The empty path aims the clip at the animator's own object, where the CanvasGroup is.
        // This very short default state holds alpha at 0 until a trigger arrives.
        var hidden = graph.AddState("Hidden", new ClipBuilder("Hidden").Length(0.01f).Alpha("", (0, 0f)).Build());
        var shown = graph.AddState("Shown", ClipLibrary.FadeIn());
        var gone = graph.AddState("Gone", ClipLibrary.FadeOut());
        graph.BaseLayer.SetDefault(hidden);
        // Both triggers work from any state, so a show can follow a hide, or the other way round,
        // without passing through Hidden.
        graph.FromAnyState(shown).When(TutorialGP4.ShowTrigger);
        graph.FromAnyState(gone).When(TutorialGP4.HideTrigger);
        tutorial.animTutorial = dialog.SceneObject.AddComponent<StateAnimator>();
        tutorial.animTutorial.Graph = graph;

        // Centre of the n-th item in the menu column while the list is at its top. A step of 120
        // fits buttons 110 high with 10 between them: Item(1) is at y 175, Item(2) at 55 and
        // Item(4) at -185.
        Vector2 Item(int n) => new(-440, 175 - 120 * (n - 1));
        // The index is what the tutorial sees, so order matters. Indexes 1 and 8 repeat the
        // CustomerOrder holder's (570, 180) as plain numbers and must be changed along with it,
        // while the category and Finish entries are read from their sources and follow by
        // themselves.
        var targets = new[]
        {
            new Vector2(60, 0), new Vector2(570, 180), Item(1), CategoryPosition(2), Item(2), CategoryPosition(4), Item(4), ((RectTransform)finish.Transform).AnchoredPosition, new Vector2(570, 180),
        };
        // Each target is shifted 30 right and 40 down from the thing it points at; Item(1) at
        // (-440, 175) becomes (-410, 135). The hand picture itself starts at the unshifted first
        // point.
        for (int i = 0; i < targets.Length; i++)
            tutorial.handPointerPositions[i] = UiFactory.Rect("HandTarget" + i, root, new Vector2(4, 4), targets[i] + new Vector2(30, -40));
        var hand = UiArt.Picture("HandPointer", root, "ui.hand", 110, targets[0]);
        hand.RaycastTarget = false;
        tutorial.HandPointer = hand.SceneObject;
    }
}
