/*
 * Builds the blender scene's objects and wires them to the components that run it. Build makes the
 * jar, the dishes, the crank and the hint, and hands the references to BXA_MixSlushScene,
 * DishScript and BlenderHandle, while Walls and Dish supply the colliders and the two mirrored
 * dishes. Clip names and timings must agree with those components, which play states by name and
 * wait fixed times. The order of creation under the root matters too, since it decides what is
 * drawn on top.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>The scene "MixSlush": the blender jar with its walls, the two dishes of pieces, the base and the crank.</summary>
internal static class MixSlushBuilder
{
    /// <summary>
    /// With the size below, the jar spans x from -120 to 120 and y from -200 to 120 on the canvas;
    /// walls, slush, base and tip area are derived from these two values.
    /// </summary>
    public static readonly Vector2 JarAt = new(0, -40);
    public static readonly Vector2 JarSize = new(240, 320);
    public const int PiecesPerDish = 6;
    public const float PieceSize = 56f;

    /// <summary>Where a dish tips: above the crank, low enough that the tipped dish stays wholly on the screen.</summary>
    private const float SnapY = 200f;

    /// <summary>The top of the area over the jar where a dish counts as brought to it.</summary>
    private const float TipTop = 300f;

    public static void Build()
    {
        var camera = DrinkStage.Camera(DrinkStage.Ice);
        var scene = camera.AddComponent<BXA_MixSlushScene>();
        var canvas = DrinkStage.Canvas(camera, new Color(0.9f, 0.86f, 1f), DrinkStage.Ice);
        var root = canvas.Transform;

        var blender = UiFactory.Rect("Blender", root, Vector2.Zero);
        var baseImage = UiFactory.Image("Base", blender, new Vector2(300, 110), Color.White, UiArt.Card(150, 55, ArtPalette.Grape), new Vector2(0, -600));
        baseImage.RaycastTarget = false;
        var graph = new StateGraph();
        graph.AddState("Idle", new ClipBuilder("Idle").Position("Base", (0f, new Vector3(0, -600, 0))).Length(0.1f).Build());
        // The base rises from -600 to -40 - 160 - 50 = -250, just under the jar, in one second.
        // ShowBlender waits two seconds after playing this state, so the base is in place before
        // the crank is enabled.
        graph.AddState("ShowBlenderBase", new ClipBuilder("ShowBlenderBase").Smooth().Position("Base", (0f, new Vector3(0, -600, 0)), (1f, new Vector3(JarAt.X, JarAt.Y - JarSize.Y / 2 - 50, 0))).Build());
        scene.animBlender = blender.SceneObject.AddComponent<StateAnimator>();
        scene.animBlender.Graph = graph;

        var jar = UiFactory.Image("Jar", root, JarSize, new Color(1f, 1f, 1f, 0.45f), UiArt.Card(120, 160, new Color(0.85f, 0.95f, 1f)), JarAt);
        jar.RaycastTarget = false;
        var slush = UiFactory.Image("Slush", jar.Transform, JarSize - new Vector2(30, 30), Color.White, UiArt.Card(105, 145, Color.White));
        // With anchor and pivot at the bottom centre, BlenderHandle can raise the slush by
        // changing its height alone; a centred pivot would make it grow downwards as well.
        slush.RectTransform.AnchorMin = slush.RectTransform.AnchorMax = slush.RectTransform.Pivot = new Vector2(0.5f, 0f);
        slush.RectTransform.AnchoredPosition = new Vector2(0, 15);
        slush.RaycastTarget = false;
        scene.imgSlush = slush;
        // Both dishes get this holder as BlenderParent and the crank gets it as ContentHoder, so
        // the pieces that fall in are the ones the crank later kicks and hides.
        var holder = UiFactory.Rect("ContentHolder", root, Vector2.Zero, JarAt);
        Walls(root);

        var dragged = UiFactory.Rect(Kits.FactoryTools.DragSnapItem.ActiveItemHolderName, root, Vector2.Zero);
        // The area is 240 + 120 = 360 wide and 300 - (-200) = 500 high, centred at y = (300 - 200)
        // / 2 = 50. It therefore runs from the jar's bottom at -200 up to TipTop and reaches 60
        // beyond the jar on either side.
        var tipArea = UiFactory.Rect("TipArea", root, new Vector2(JarSize.X + 120, TipTop - (JarAt.Y - JarSize.Y / 2)), new Vector2(JarAt.X, (TipTop + JarAt.Y - JarSize.Y / 2) / 2));
        scene.dishFruits = Dish(root, "DishFruits", true, new Vector2(-430, -190), new Vector2(-30, SnapY), holder, dragged, tipArea);
        scene.dishIce = Dish(root, "DishIce", false, new Vector2(430, -190), new Vector2(30, SnapY), holder, dragged, tipArea);

        var crank = UiFactory.Image("BlenderHandle", root, new Vector2(150), Color.White, UiArt.Round(150, ArtPalette.Tangerine), new Vector2(0, 200));
        DrinkArt.EmojiPicture("Knob", crank.Transform, "🔴", 50, new Vector2(0, 50));
        var handle = crank.SceneObject.AddComponent<BlenderHandle>();
        handle.ContentHoder = holder;
        handle.imgSlush = slush;
        // The crank ignores drags until ShowBlender enables it, after both dishes have been
        // emptied.
        handle.Enabled = false;
        scene.blenderHandle = handle;
        var hint = DrinkArt.EmojiPicture("TutorialRotate", root, "🔄", 190, new Vector2(0, 200));
        hint.Color = new Color(1f, 1f, 1f, 0.6f);
        var hintGraph = new StateGraph();
        hintGraph.AddState("ShowCircle", new ClipBuilder("ShowCircle").Loop().Rotation("", (0f, Vector3.Zero), (2f, new Vector3(0, 0, -359))).Build());
        scene.animTutorialRotate = hint.SceneObject.AddComponent<StateAnimator>();
        scene.animTutorialRotate.Graph = hintGraph;
        hint.SceneObject.SetActive(false);
        // The scene and the crank share one hint object: ShowBlender shows it, a press on the
        // crank hides it, and a release shows it again until mixing is over.
        handle.rotateHint = hint.SceneObject;
        // The crank and the hint were added after this holder, so it has to move behind them in
        // the order for a dragged dish to be drawn above both.
        dragged.MoveToLast();
        scene.psLevelCompleted = DrinkParticles.Sparkles(root, JarAt);

        DrinkStage.HomeButton(canvas, scene);
        scene.PopupAreYouSure = DrinkStage.AreYouSure(canvas, scene);
        // The ice dish's move comes first and the fruit dish's second; BXA_MixSlushScene asks for
        // them by these positions, 0 and 1.
        DrinkTutorial.Build((new Vector2(430, -190), new Vector2(30, 260)), (new Vector2(-430, -190), new Vector2(-30, 260)));
        DrinkStage.Finish(canvas);
    }

    /// <summary>
    /// There is no top wall, so pieces can drop in. The inner faces lie at x = -105 and 105 and at
    /// y = -145 from the jar's centre, which are also the sides and the bottom of the full slush.
    /// </summary>
    private static void Walls(Transform root)
    {
        var walls = UiFactory.Rect("JarWalls", root, Vector2.Zero, JarAt);
        Wall(walls, "Left", new Vector2(-JarSize.X / 2 + 5, 0), new Vector2(20, JarSize.Y));
        Wall(walls, "Right", new Vector2(JarSize.X / 2 - 5, 0), new Vector2(20, JarSize.Y));
        Wall(walls, "Bottom", new Vector2(0, -JarSize.Y / 2 + 5), new Vector2(JarSize.X, 20));
    }

    private static void Wall(Transform parent, string name, Vector2 at, Vector2 size) =>
        UiFactory.Rect(name, parent, size, at).SceneObject.AddComponent<BoxCollider2D>().Size = size;

    /// <summary>A dish with its shadow, its tipping look "AnimationHolder" and the pieces resting in it.</summary>
    private static DishScript Dish(Transform root, string name, bool fruit, Vector2 at, Vector2 snap, Transform jarHolder, Transform dragged, RectTransform tipArea)
    {
        // This clear image takes the touches for the whole dish, as the shadow, bowl and pieces
        // have RaycastTarget off. Tipping turns just "AnimationHolder", so the shadow and the
        // touch area stay level.
        var dishRoot = UiFactory.Image(name, root, new Vector2(240, 160), Color.Clear, null, at);
        var shadow = UiFactory.Image("Shadow", dishRoot.Transform, new Vector2(220, 40), Color.White, DrinkArt.Shadow(220, 40), new Vector2(0, -80));
        shadow.RaycastTarget = false;
        var look = UiFactory.Rect("AnimationHolder", dishRoot.Transform, new Vector2(240, 160));
        var bowl = UiFactory.Image("Bowl", look, new Vector2(240, 90), Color.White, UiArt.Card(120, 45, fruit ? ArtPalette.Peach : ArtPalette.Sky), new Vector2(0, -30));
        bowl.RaycastTarget = false;
        var content = UiFactory.Rect("Content", look, new Vector2(200, 100), new Vector2(0, 20));
        var dish = dishRoot.SceneObject.AddComponent<DishScript>();
        dish.bFruit = fruit;
        dish.Shadow = shadow;
        dish.BlenderParent = jarHolder;
        // The dish's own centre is what gets tested against the tip area.
        dish.TestPoint = dishRoot.Transform;
        // The snap point hangs on the root rather than on the dish, or it would move along with
        // the dish and never be reached.
        dish.SnapPosition = UiFactory.Rect(name + "SnapPosition", root, Vector2.Zero, snap);
        dish.TipArea = tipArea;
        dish.ActiveItemHolder = dragged;
        for (int i = 0; i < PiecesPerDish; i++)
        {
            // Pieces stand 28 apart from x = -70 to 70, every second one raised by 24: piece 3
            // sits at (14, 24). At 56 wide they overlap, which does no harm while their bodies are
            // not simulated.
            var piece = UiFactory.Image("Piece" + i, content, new Vector2(PieceSize), Color.White, null, new Vector2(-70 + 28 * i, (i % 2) * 24));
            piece.RaycastTarget = false;
            piece.PreserveAspect = true;
            var body = piece.SceneObject.AddComponent<Body2D>();
            // Body and collider start switched off so that the pieces ride with the dish;
            // SnapAndTip turns them on when the dish tips.
            body.BodyType = BodyType2D.Kinematic;
            body.Simulated = false;
            var collider = piece.SceneObject.AddComponent<CircleCollider2D>();
            collider.Radius = PieceSize / 2;
            collider.Enabled = false;
            dish.collidersDishContent.Add(collider);
        }
        // List order matters: DishScript looks up the fruit by selectedFlavor - 1 and the ice by
        // selectedMold.
        if (fruit) dish.fruitsSprites = SelectFlavorBuilder.FlavourEmoji.Select(e => DrinkArt.Emoji(e, (int)PieceSize)).ToList();
        else dish.iceSprites = MakeIceBuilder.CellShapes.Select((s, i) => ArtSprites.From(ArtKit.Shape(s, (int)PieceSize, (int)PieceSize, new Color(0.8f, 0.93f, 1f, 0.95f)))).ToList();
        // The names must equal those DishScript plays. The dish turns 130 degrees in 0.5 s, stays
        // tipped until 3.5 s and is upright at 4 s, when SnapAndTip's loop ends; the opposite
        // signs make the left and right dishes each pour towards the middle.
        var tip = new ClipBuilder(fruit ? "DishFruit" : "DishIce").Smooth()
            .Rotation("", (0f, Vector3.Zero), (0.5f, new Vector3(0, 0, fruit ? -130 : 130)), (3.5f, new Vector3(0, 0, fruit ? -130 : 130)), (4f, Vector3.Zero)).Build();
        var graph = new StateGraph();
        graph.AddState("Idle", new ClipBuilder("Idle").Rotation("", (0f, Vector3.Zero)).Length(0.1f).Build());
        graph.AddState(tip.Name, tip);
        dish.animDish = look.SceneObject.AddComponent<StateAnimator>();
        dish.animDish.Graph = graph;
        return dish;
    }
}
