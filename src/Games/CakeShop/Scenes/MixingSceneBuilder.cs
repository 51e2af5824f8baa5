/*
 * Assembles the cake-mixing scene in code and hands its parts to a Gameplay1 component. Build
 * opens the stage and lays the table, then adds the bowl, the ingredients with their supply bars,
 * the spoon and the purchase panels, and calls CakeStage.Finish last. The helpers pass results
 * back by filling fields of the scene object they are given. BowlAt, SpoonAt and Ingredients hold
 * world positions; canvas parts use the same numbers times 100, so they line up with the sprites.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>"VSK_Gameplay1": seven ingredients with their supply bars, the bowl with its rim areas, the spoon, the bowl and spoon offers.</summary>
public static class MixingSceneBuilder
{
    public static readonly Vector3 BowlAt = new(1.5f, -1.6f, 0);
    public static readonly Vector3 SpoonAt = new(4.8f, -0.8f, 0);
    public const int BowlPixels = 300;

    /// <summary>
    /// Order matters here: the index becomes the IngredientNo, the IngredientBar.Ingredients value
    /// and the step of the pointing hand, so egg is 0 and oil is 6. Moving an entry changes all
    /// three, and its place must still agree with that enum.
    /// </summary>
    public static readonly (string Picture, Vector3 At)[] Ingredients =
    [
        ("food.egg", new(-5.2f, 1.2f, 0)), ("food.milk", new(-3.8f, 1.2f, 0)), ("food.candy", new(-2.4f, 1.2f, 0)), ("food.jar", new(-1f, 1.2f, 0)),
        ("food.flour", new(-5.2f, -0.6f, 0)), ("food.salt", new(-3.8f, -0.6f, 0)), ("food.oil", new(-2.4f, -0.6f, 0)),
    ];

    public static void Build()
    {
        var (root, scene) = KitchenStage.Open<Gameplay1>(ArtPalette.Lighten(ArtPalette.Sunshine, 0.6f), animatedPopUps: true);
        var table = UiFactory.Image("BackgroundTable", root, new Vector2(1400, 40), ArtPalette.Lighten(ArtPalette.Cocoa, 0.3f));
        CakeStage.Anchor(table.RectTransform, 0.5f, 0, new Vector2(0, 20));
        table.RaycastTarget = false;
        KitchenStage.Sprite("Table", KitchenStage.Shape(ArtShape.RoundedRectangle, 1400, 200, ArtPalette.Lighten(ArtPalette.Cocoa, 0.2f)), new Vector3(0, -2.9f, 2), -30);
        Bowl(scene);
        var positions = new List<Transform?>();
        for (int i = 0; i < Ingredients.Length; i++)
        {
            var (picture, at) = Ingredients[i];
            var item = KitchenStage.Sprite("Ingredient" + i, ArtSprites.Picture(picture, 110), at, 5, touchable: true);
            item.AddComponent<Ingredient>().IngredientNo = i;
            positions.Add(item.Transform);
            // World units become canvas units at 100 to one, then the bar drops 75 below the
            // picture's centre. The egg at (-5.2, 1.2) gets its bar at (-520, 45); half of its 40
            // height reaches up to 55 below the centre, just where the 110-pixel picture ends.
            var bar = UiFactory.Rect("IngredientBar" + i, root, new Vector2(90, 40), new Vector2(at.X * 100, at.Y * 100 - 75));
            var ingredientBar = bar.SceneObject.AddComponent<IngredientBar>();
            // The cast does no range check, so an eighth ingredient without an eighth enum value
            // would pass silently.
            ingredientBar.ingType = (IngredientBar.Ingredients)i;
            ingredientBar.txtQuantity = UiArt.Label("txtQuantity", bar, "", 30, new Vector2(90, 40), Vector2.Zero);
            ingredientBar.txtQuantity.RaycastTarget = false;
        }
        Spoon(scene);
        // From the seventh ingredient to the end of the stirring the next step is the spoon, where it rests.
        var spoonRest = new SceneObject("SpoonPointerPosition");
        spoonRest.Transform.Position = SpoonAt;
        // Adds seven references to one resting place, giving 14 steps: 0 to 6 point at the
        // ingredients, 7 to 13 at the spoon. The list must be complete before it is copied into
        // the scene.
        positions.AddRange(Enumerable.Repeat(spoonRest.Transform, 7));
        scene.handPointerPositions = [.. positions];
        scene.HandPointer = KitchenStage.Hand(Ingredients[0].At + new Vector3(0.3f, -0.4f, -1));
        Offers(root, scene);
        CakeStage.Finish(root);
    }

    private static void Bowl(Gameplay1 scene)
    {
        var bowl = new SceneObject("Bowl");
        bowl.Transform.Position = BowlAt;
        scene.Bowl = bowl.Transform;
        var picture = ArtSprites.Picture("food.cereal", BowlPixels);
        // The new and the broken bowl use one picture at one spot and share a parent, so moving
        // the bowl moves both. Grey tint and the crack, a child of the broken one, tell them
        // apart.
        scene.NewBowlSpriteRenderer = KitchenStage.Sprite("NewBowl", picture, BowlAt, 0, parent: bowl.Transform).GetComponent<SpriteRenderer>();
        scene.BrokenBowlSpriteRenderer = KitchenStage.Sprite("BrokenBowl", picture, BowlAt, 0, parent: bowl.Transform).GetComponent<SpriteRenderer>();
        scene.BrokenBowlSpriteRenderer!.Color = new Color(0.45f, 0.45f, 0.45f, 1f);
        KitchenStage.Sprite("Crack", ArtSprites.Picture("ui.cross", 90), BowlAt + new Vector3(0, 0.2f, -0.1f), 3, parent: scene.BrokenBowlSpriteRenderer.Transform);
        Color[] layers = [ArtPalette.Sunshine, ArtPalette.Snow, ArtPalette.Lighten(ArtPalette.Cloud, 0.3f), ArtPalette.Cream, ArtPalette.Lighten(ArtPalette.Peach, 0.3f)];
        // Each ingredient pools in the opening, a smaller pool on the last; the batter fills the opening.
        var (middle, size) = KitchenStage.BowlOpening(BowlPixels);
        var opening = BowlAt + middle;
        // Widths and heights shrink by 0.11 per layer, giving factors 1, 0.89, 0.78, 0.67 and
        // 0.56, while the order number rises from 1 to 5. A wider pool thus stays visible as a
        // ring around the later ones. The batter at 8 and its swirl at 9 come above them.
        scene.BowlLayers = layers.Select((c, i) => KitchenStage.Sprite("bowlF" + (i + 1), KitchenStage.Shape(ArtShape.Ellipse, (int)(size.X * (1 - 0.11f * i)), (int)(size.Y * (1 - 0.11f * i)), c),
            opening + new Vector3(0, 0, -0.1f), 1 + i, parent: bowl.Transform).GetComponent<SpriteRenderer>()).ToArray();
        // The batter is a round top seen from the side: a disc squashed to the opening, so turning it as it is
        // stirred turns its swirl round the bowl and never tips it out of the opening.
        var surface = new SceneObject("BatterSurface", bowl.Transform);
        surface.Transform.Position = opening + new Vector3(0, 0, -0.2f);
        // The squash sits on the parent so that the batter's own rotation happens before it. For
        // an opening of 200 by 80 the scale is 0.4, and a disc 200 across appears 80 high at any
        // angle.
        surface.Transform.LocalScale = new Vector3(1, size.Y / size.X, 1);
        scene.Batter = KitchenStage.Sprite("bowlF6", KitchenStage.Shape(ArtShape.Circle, (int)size.X, (int)size.X, ArtPalette.Cocoa), surface.Transform.Position, 8, parent: surface.Transform).Transform;
        // A child of the batter, set off-centre so that a turn carries it round. The offset
        // follows the opening's width: 200 pixels give 0.4 units, a fifth of the width.
        KitchenStage.Sprite("Swirl", KitchenStage.Shape(ArtShape.Ellipse, (int)(size.X * 0.5f), (int)(size.X * 0.2f), ArtPalette.Lighten(ArtPalette.Cocoa, 0.35f)),
            surface.Transform.Position + new Vector3(size.X * 0.002f, 0, -0.01f), 9, parent: scene.Batter);
        // Runs counter-clockwise from the right: right, top, left, bottom, and RimAreas keeps that
        // order. The 0.9-wide boxes do not overlap, since neighbours are 1.1 apart sideways, so a
        // point lies in one area at most.
        var rim = new[] { new Vector3(1.1f, 0.5f, 0), new Vector3(0, 1.2f, 0), new Vector3(-1.1f, 0.5f, 0), new Vector3(0, -0.3f, 0) };
        for (int k = 0; k < 4; k++)
        {
            var area = new SceneObject("COL_BOWL_" + (k + 1), bowl.Transform);
            area.Transform.Position = BowlAt + rim[k];
            var box = area.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(0.9f, 0.9f);
            box.IsTrigger = true;
            scene.RimAreas[k] = area.Transform;
        }
    }

    private static void Spoon(Gameplay1 scene)
    {
        var picture = ArtSprites.Picture("tool.spoon", 180);
        var spoon = KitchenStage.Sprite("Spoon", picture, SpoonAt, 15, touchable: true);
        var component = spoon.AddComponent<VSK_Spoon>();
        component.gp1 = scene;
        component.NormalSpoon = picture;
        // Both spoon sprites come from the same picture and differ just in the requested size, 180
        // against 181.
        component.BrokenSpoon = ArtSprites.Picture("tool.spoon", 181);
        scene.spoon = component;
    }

    private static void Offers(Transform root, Gameplay1 scene)
    {
        var popUps = CakeStage.PopUps(root);
        var bowlButton = CakeStage.Button("btnBowl", root, "ui.refresh", ArtPalette.Tangerine, 110, new Vector2(BowlAt.X * 100, BowlAt.Y * 100 + 20), scene, nameof(Gameplay1.BuyBowl));
        scene.btnBowl = bowlButton;
        // Both Offer calls append to this list, so their order fixes WatchVideoButtons: index 0 is
        // the bowl's button, index 1 the spoon's.
        var buttons = new List<Button?>();
        scene.PopUpBuyBowl = Offer(popUps, "PopUpBuyBowl", "food.cereal", scene, nameof(Gameplay1.btnBuyNewBowlClicked), "bowl", nameof(Gameplay1.ClosePopUpBowl), out scene.txtBowlPrice, buttons);
        scene.PopUpBuySpoon = Offer(popUps, "PopUpBuySpoon", "tool.spoon", scene, nameof(Gameplay1.btnBuySpoonClicked), "spoon", nameof(Gameplay1.ClosePopUpSpoon), out scene.txtSpoonPrice, buttons);
        scene.WatchVideoButtons = [.. buttons];
    }

    /// <summary>
    /// Builds one purchase panel with pay, video and exit buttons. Handlers are passed by name with
    /// the scene as target, so buy and close must name methods of Gameplay1; video is the argument
    /// given to btnWatchVideo. The price label starts empty and is returned for the caller to keep.
    /// </summary>
    private static SceneObject Offer(Transform popUps, string name, string picture, Gameplay1 scene, string buy, string video, string close, out Text? price, List<Button?> videoButtons)
    {
        var panel = CakeStage.PopUp(popUps, name, ArtPalette.Sunshine, new Vector2(640, 420), out var body, animated: true);
        UiArt.Picture("Tool", body, picture, 150, new Vector2(0, 90)).RaycastTarget = false;
        var pay = CakeStage.Button("ButtonBuy", body, "ui.coin", ArtPalette.Leaf, 130, new Vector2(-130, -90), scene, buy);
        price = UiArt.Label("txtPrice", pay.Transform, "", 34, new Vector2(120, 44), new Vector2(0, -86));
        videoButtons.Add(CakeStage.Button("ButtonWatchVideo", body, "ui.play", ArtPalette.Tangerine, 130, new Vector2(130, -90), scene, nameof(KitchenController.btnWatchVideo), video));
        CakeStage.Button("ButtonExit", body, "ui.cross", ArtPalette.Cherry, 96, new Vector2(280, 170), scene, close);
        return panel;
    }
}
