/*
 * Assembles the peeling scene around one PeelPotatoScene controller, which sits on the camera
 * object. Build hands that controller to Holder, Basket and Tools, and they store the objects and
 * animators they create in its fields. Movement clips, resting places and hint paths draw on the
 * same position constants, so moving a constant moves these together. The Next button, settings
 * overlay and tutorial are added after the play objects, and FactoryStage.Finish closes the build.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.FactoryTools;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// "PeelPotato": the basket of dug potatoes on the left, the holder on its hook in the middle, the hose, the
/// blower and the peeler resting on the right (each flies in for its phase) and the Next button.
/// </summary>
internal static class PeelSceneBuilder
{
    /// <summary>
    /// The layout has two rows of three, so six is its limit: a seventh potato (i = 6) would get
    /// the same spot as potato 3.
    /// </summary>
    public const int BasketSize = 6;
    private static readonly Color Mud = new(0.4f, 0.26f, 0.14f, 0.8f);
    /// <summary>
    /// The point where the holder stops. Its potato hangs 0.9 lower, at (0, -0.3) in the scene.
    /// </summary>
    private static readonly Vector3 HolderShown = new(0f, 0.6f, 0f);
    private static readonly Vector2 BasketAt = new(-4.6f, -2.2f);
    private static readonly Vector2 ToolRest = new(3.4f, 1.0f);
    private static readonly Vector2 PeelerRest = new(3.4f, -1.6f);

    public static void Build()
    {
        var camera = FactoryStage.Camera(new Color(0.86f, 0.92f, 0.98f), new Color(0.7f, 0.78f, 0.86f));
        var line = camera.AddComponent<PeelPotatoScene>();
        FactoryArt.Shape(null, "Rail", ArtShape.RoundedRectangle, new Vector2(14f, 0.18f), new Vector2(0f, 2.9f), new Color(0.5f, 0.55f, 0.62f), -40, 0.5f);

        // Holder must run before Basket, because the basket potatoes take line.potatoParent as
        // their target.
        Holder(line);
        Basket(line);
        Tools(line);
        // This marker stands at the same point where Tools places the peeler, so both must keep
        // using PeelerRest.
        FactoryArt.Group(null, DragSnapItem.PeelerStartPositionName, PeelerRest);

        var canvas = FactoryStage.Canvas();
        line.animButtonNext = NextButton.Build(canvas, line, nameof(PeelPotatoScene.ButtonNextClicked));
        OverlayBuilder.Build(canvas);
        FactoryStage.ActiveItemHolder();
        // The hooked potato in scene coordinates: 0.6 - 0.9 gives (0, -0.3). The 0.9 repeats
        // potatoAt in Holder, so change both together or the hints will point beside the potato.
        var onHook = new Vector2(HolderShown.X, HolderShown.Y - 0.9f);
        // The order sets the path indexes: 0 leads from basket to hook, 1 from the hose and blower
        // rest to the hook, 2 from the peeler rest to the potato's upper left at (-0.25, -0.05).
        TutorialBuilder.Build((BasketAt + new Vector2(0f, 0.4f), onHook), (ToolRest, onHook), (PeelerRest, onHook + new Vector2(-0.25f, 0.25f)));
        FactoryStage.Finish(canvas);
    }

    /// <summary>The holder: a hook on the rail carrying the potato of the current phase; it rolls in from the right and out to the left.</summary>
    private static void Holder(PeelPotatoScene line)
    {
        // The holder is created at x = 8, where "Away" holds it and "Show" starts, so it does not
        // jump when the clip begins.
        var holder = FactoryArt.Group(null, "PotatoHolder", new Vector2(8f, HolderShown.Y));
        FactoryArt.Shape(holder.Transform, "Rod", ArtShape.RoundedRectangle, new Vector2(0.12f, 2.2f), new Vector2(0f, 1.2f), new Color(0.45f, 0.48f, 0.55f), 1, 0.5f);
        FactoryArt.Shape(holder.Transform, "Hook", ArtShape.Circle, new Vector2(0.36f, 0.36f), new Vector2(0f, 0.05f), new Color(0.45f, 0.48f, 0.55f), 2);
        var graph = new StateGraph();
        graph.AddState("Away", FactoryArt.Hold("Away", new Vector3(8f, HolderShown.Y, 0f)));
        graph.AddState("Show", FactoryArt.Move("Show", new Vector3(8f, HolderShown.Y, 0f), HolderShown, 1.5f));
        // "Hide" starts exactly where "Show" ends and goes on to x = -8, so the holder crosses in
        // one direction; the next "Show" starts again from the right.
        graph.AddState("Hide", FactoryArt.Move("Hide", HolderShown, new Vector3(-8f, HolderShown.Y, 0f), 1.5f));
        line.animPotatoHolder = holder.AddComponent<StateAnimator>();
        line.animPotatoHolder.Graph = graph;

        // Local to the holder, so whatever is placed here rides along with its clips.
        var potatoAt = new Vector2(0f, -0.9f);
        line.potatoParent = FactoryArt.Group(holder.Transform, "potatoParent", potatoAt);

        var wash = FactoryArt.Picture(holder.Transform, "potatoParentWash", "food.potato", 1.7f, potatoAt, 10);
        wash.Tag = HandTool.PotatoTag;
        line.potatoParentWash = wash;
        FactoryArt.Touchable(wash, 0.8f);
        wash.Layer = FactoryStage.UnpressedLayer;
        // The dirt is a child of the wash potato and moves with it. Sorting runs potato 10, dirt
        // 12, drops 13, which keeps the mud above the skin and the water above the mud.
        line.DirtImage = Dirt(wash.Transform, "DirtImage", 1.7f, 12).GetComponent<SpriteRenderer>();
        line.WaterDrops = Drops(wash.Transform);
        // The two sprays sit at x = -0.4 and 0.4, 0.5 above the potato's centre. They hang from
        // the holder, not from the wash potato, so hiding that potato does not hide them.
        for (int i = 0; i < 2; i++)
            line.psWaterDrops.Add(FactoryArt.Spray(holder.Transform, "Spray" + i, "💧", potatoAt + new Vector2(-0.4f + 0.8f * i, 0.5f), new Vector3(0.6f, 0.1f, 0.1f), 1.5f, 40));

        // Same picture, size, place and sorting order as the wash potato, so one can take the
        // other's place on the hook without a visible shift.
        var peel = FactoryArt.Picture(holder.Transform, "potatoParentPeel", "food.potato", 1.7f, potatoAt, 10);
        line.potatoParentPeel = peel;
        var peeled = FactoryArt.Shape(peel.Transform, "Peeled", ArtShape.Ellipse, new Vector2(1.05f, 0.7f), new Vector2(0f, 0f), new Color(1f, 0.93f, 0.62f), 11);
        // The peeled patch starts fully transparent, the same alpha the "default" clip sets.
        peeled.GetComponent<SpriteRenderer>()!.Color = new Color(1f, 1f, 1f, 0f);
        var peelGraph = new StateGraph();
        peelGraph.AddState("default", new ClipBuilder("default").Alpha("Peeled", (0f, 0f)).Length(0.1f).Build());
        // Each clip starts at the alpha where the one before it ended: peel1 runs 0 to 1/3, peel2
        // 1/3 to 2/3, peel3 2/3 to 1. Played out of order, the patch would jump.
        for (int k = 1; k <= 3; k++)
            peelGraph.AddState("peel" + k, new ClipBuilder("peel" + k).Alpha("Peeled", (0f, (k - 1) / 3f), (0.4f, k / 3f)).Build());
        line.animPeeledPotato = peel.AddComponent<StateAnimator>();
        line.animPeeledPotato.Graph = peelGraph;
        // The points run diagonally across the potato from upper left to lower right, at offsets
        // (-0.35, 0.3), (0, 0) and (0.35, -0.3) from its centre.
        for (int k = 0; k < 3; k++)
            line.peelerTestPoints.Add(FactoryArt.Group(holder.Transform, "PeelerTestPoint" + k, potatoAt + new Vector2(-0.35f + 0.35f * k, 0.3f - 0.3f * k)));
    }

    /// <summary>
    /// Size and offset are fractions of the potato's size, so the mud keeps its proportions: a size
    /// of 1.7 gives a patch of about 0.71 by 0.41.
    /// </summary>
    private static SceneObject Dirt(Transform parent, string name, float potatoSize, int order) =>
        FactoryArt.Shape(parent, name, ArtShape.Ellipse, new Vector2(potatoSize * 0.42f, potatoSize * 0.24f), new Vector2(potatoSize * 0.08f, potatoSize * 0.06f), Mud, order);

    private static SpriteRenderer Drops(Transform parent)
    {
        var drops = FactoryArt.Emoji(parent, "WaterDrops", "💧", 0.6f, new Vector2(0.2f, 0.2f), 13);
        return drops.GetComponent<SpriteRenderer>()!;
    }

    /// <summary>The basket and one hook potato per possible potato, each with its own "Dirt".</summary>
    private static void Basket(PeelPotatoScene line)
    {
        var basket = FactoryArt.Group(null, "Basket", new Vector2(-9f, BasketAt.Y));
        FactoryArt.Picture(basket.Transform, "BasketPicture", "household.basket", 2.4f, Vector2.Zero, 5);
        var graph = new StateGraph();
        graph.AddState("Away", FactoryArt.Hold("Away", new Vector3(-9f, BasketAt.Y, 0f)));
        graph.AddState("Show", FactoryArt.Move("Show", new Vector3(-9f, BasketAt.Y, 0f), new Vector3(BasketAt, 0f), 1f));
        graph.AddState("Hide", FactoryArt.Move("Hide", new Vector3(BasketAt, 0f), new Vector3(-9f, BasketAt.Y, 0f), 1f));
        line.Basket = basket.AddComponent<StateAnimator>();
        line.Basket.Graph = graph;
        for (int i = 0; i < BasketSize; i++)
        {
            // The remainder picks the column and i < 3 the lower row: i = 4 lands at (0, 0.7). The
            // lower row is sorted at 9 against 8, so it overlaps the upper row like potatoes in
            // front.
            var at = new Vector2(-0.6f + 0.6f * (i % 3), i < 3 ? 0.35f : 0.7f);
            var potato = FactoryArt.Picture(basket.Transform, "BasketPotato" + i, "food.potato", 1.7f, at, 8 + (i < 3 ? 1 : 0));
            // The potato is drawn at 1.7 and scaled to 0.45, about 0.77 across. The dirt added
            // below is its child and shrinks with it, which is why it also uses 1.7.
            potato.Transform.LocalScale = new Vector3(0.45f);
            FactoryArt.Touchable(potato, 0.7f);
            Dirt(potato.Transform, "Dirt", 1.7f, 9);
            var item = potato.AddComponent<NYL_DragItem>();
            item.animationType = DragSnapTypes.PotatoHook;
            item.ItemNo = 1;
            item.TargetPoint = [line.potatoParent!.Transform];
            item.bTestOnlyOnEndDrag = false;
            line.BasketPotatoes.Add(potato);
        }
    }

    /// <summary>
    /// Creates the hose, blower and peeler and stores them on the controller. The hose and blower
    /// also get a reference back to it through pps, while the peeler is a plain drag item with its
    /// own animator.
    /// </summary>
    private static void Tools(PeelPotatoScene line)
    {
        var hose = FactoryArt.Emoji(null, "WaterHose", "🚿", 1.5f, ToolRest, 30);
        FactoryArt.Touchable(hose, 0.8f);
        var hoseTool = hose.AddComponent<NYL_WaterHose>();
        hoseTool.pps = line;
        // As a child of the hose, the test point follows it when dragged; it lies just below the
        // jet, where the water comes out.
        hoseTool.TestPoint = FactoryArt.Group(hose.Transform, DragSnapItem.TestPointName, new Vector2(-0.3f, -0.9f));
        var jet = FactoryArt.Emoji(hose.Transform, "Jet", "💧", 0.5f, new Vector2(-0.3f, -0.75f), 31);
        var water = new StateGraph();
        water.AddState("default", new ClipBuilder("default").Active("Jet", (0f, false)).Length(0.1f).Build());
        // The jet swells to 1.2 and returns to 1 within 0.3 s, so the loop closes without a jump.
        // "default" switches the jet off again.
        water.AddState("clean", new ClipBuilder("clean").Loop().Active("Jet", (0f, true)).Scale("Jet", (0f, Vector3.One), (0.15f, new Vector3(1.2f)), (0.3f, Vector3.One)).Build());
        hoseTool.animWater = hose.AddComponent<StateAnimator>();
        hoseTool.animWater.Graph = water;
        jet.SetActive(false);
        line.waterHose = hose;
        line.animWaterHose = hoseTool.animWater;

        var blower = FactoryArt.Emoji(null, "AirBlower", "🌬️", 1.5f, ToolRest, 30);
        FactoryArt.Touchable(blower, 0.8f);
        var blowerTool = blower.AddComponent<AirBlower>();
        blowerTool.pps = line;
        // The blower faces left, so its test point lies at x = -1.1, just past the centre of the
        // air stream.
        blowerTool.TestPoint = FactoryArt.Group(blower.Transform, DragSnapItem.TestPointName, new Vector2(-1.1f, 0f));
        blowerTool.animAir = FactoryArt.Emoji(blower.Transform, "AirStream", "💨", 0.8f, new Vector2(-1.0f, 0f), 31);
        blowerTool.animAir.AddComponent<StateAnimator>().Graph = FactoryArt.States(FactoryArt.Rock("Blow", 0.3f, loop: true));
        line.airBlower = blower;

        var peeler = FactoryArt.Peeler(null, PeelerRest);
        FactoryArt.Touchable(peeler, 0.7f);
        var item = peeler.AddComponent<NYL_DragItem>();
        item.animationType = DragSnapTypes.Peeler;
        item.ItemNo = 1;
        item.bTestOnlyOnEndDrag = false;
        item.testDistance = 1.2f;
        var peelGraph = new StateGraph();
        peelGraph.AddState("idle", new ClipBuilder("idle").Rotation("Look", (0f, Vector3.Zero)).Length(0.1f).Build());
        // The stroke moves the "Look" child, not the peeler itself, so it adds to the dragged
        // position instead of overwriting it. It goes 0.3 right and 0.3 down, then returns to zero
        // after 1 s.
        peelGraph.AddState("peel", new ClipBuilder("peel").Smooth().Position("Look", (0f, Vector3.Zero), (0.5f, new Vector3(0.3f, -0.3f, 0f)), (1f, Vector3.Zero)).Build());
        item.animator = peeler.AddComponent<StateAnimator>();
        item.animator.Graph = peelGraph;
        peeler.SetActive(false);
        line.peeler = item;
    }
}
