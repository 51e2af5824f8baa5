using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>What the kitchen scenes share: the status and header bars and the coin shop, the order button, the pause button and pop-up, world sprites.</summary>
internal static class KitchenStage
{
    /// <summary>A kitchen scene's stage; with <paramref name="animatedPopUps"/> its pause pop-up opens by its own animation events.</summary>
    public static (Transform Root, T Scene) Open<T>(Color background, bool animatedPopUps = false) where T : KitchenController, new()
    {
        CakeStage.Services();
        var camera = CakeStage.Camera(background);
        var (root, manager) = CakeStage.Canvas(background, background, backdrop: false);
        var scene = camera.AddComponent<T>();
        scene.menuManager = manager;
        var popUps = CakeStage.PopUps(root);
        scene.shopManager = BarBuilder.Shop(root, popUps, scene);
        var bar = BarBuilder.StatusBar(root, scene.shopManager);
        scene.txtCoins = [bar.txtCoins];
        BarBuilder.Header(root);
        OrderButton(root);
        var pause = CakeStage.Button("ButtonPause", root, "ui.pause", ArtPalette.Ocean, 96, Vector2.Zero, scene, nameof(KitchenController.btnPauseClicked));
        CakeStage.Anchor((RectTransform)pause.Transform, 1, 1, new Vector2(-65, -60));
        scene.PopUpPause = CakeStage.PausePanel(popUps, scene, animated: animatedPopUps);
        return (root, scene);
    }

    /// <summary>"CustomerOrder": the order button (its window opens below it).</summary>
    private static void OrderButton(Transform root)
    {
        var holder = UiFactory.Rect("CustomerOrder", root, new Vector2(100, 100));
        holder.Pivot = new Vector2(0.5f, 1f);
        CakeStage.Anchor(holder, 0.795f, 1, new Vector2(94, -37));
        var display = holder.SceneObject.AddComponent<DisplayCustomerOrder>();
        CakeStage.Button("ButtonOrder", holder, "ui.eye", ArtPalette.Tangerine, 100, Vector2.Zero, display, nameof(DisplayCustomerOrder.btnCustomerOrderClicked));
        var window = UiFactory.Image("CustomerOrderWindow", root, new Vector2(260, 200), Color.White, UiArt.Card(260, 200, ArtPalette.Snow), new Vector2(330, 20));
        window.RaycastTarget = false;
        display.CustomerOrderWindow = window.SceneObject;
        display.OrderSlots = CustomerSceneBuilder.OrderSlots(window.Transform, new CustomerSceneBuilder.SlotPlan(0.45f, -75, -48, 75, -40, 42));
    }

    /// <summary>A world sprite; one that takes touches has a box collider of the picture's size and hears presses on it.</summary>
    public static SceneObject Sprite(string name, Sprite? picture, Vector3 at, int order, bool touchable = false, Transform? parent = null)
    {
        var holder = new SceneObject(name, parent);
        holder.Transform.Position = at;
        var renderer = holder.AddComponent<SpriteRenderer>();
        renderer.Sprite = picture;
        renderer.OrderInLayer = order;
        if (touchable && picture is not null)
        {
            holder.AddComponent<BoxCollider2D>().Size = picture.Size;
            holder.AddComponent<FingerPress>();
        }
        return holder;
    }

    /// <summary>
    /// The opening of the bowl picture drawn <paramref name="pixels"/> wide: its middle from the picture's centre and its
    /// size in pixels. What is in the bowl is drawn inside it.
    /// </summary>
    public static (Vector3 Middle, Vector2 Size) BowlOpening(int pixels) => (new Vector3(0, 0.19f * pixels / 300f, 0), new Vector2(200, 40) * (pixels / 300f));

    public static Sprite Shape(ArtShape shape, int width, int height, Color colour) =>
        ArtSprites.From(ArtKit.Shape(shape, width, height, colour, new ShapeStyle(Outline: ArtPalette.Darken(colour, 0.3f), CornerRadius: 0.3f)));

    public static SceneObject Hand(Vector3 at)
    {
        var hand = Sprite("HandPointer", ArtSprites.Picture("ui.hand", 100), at, 40);
        hand.AddComponent<HelpHand>();
        return hand;
    }
}
