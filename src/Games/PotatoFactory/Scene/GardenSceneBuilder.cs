/*
 * Builds the digging scene and wires it to a PotatoGardenScene component on the camera. The basket
 * slots are made first, since each plant's hidden potato takes the slot list as its drag targets;
 * then come the shovel with its dig animation, a see-through copy for the hint, and the canvas
 * parts. Digging runs through the shovel's graph, whose clip raises an event that the relay
 * component on the same object receives. Several children are looked up by name or position, so
 * the shovel drawing and this code must agree.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.FactoryTools;

namespace Playroom.Games.PotatoFactory;

/// <summary>"Garden": six plants on drawn mounds, the shovel on the right, the basket below it and the Next button.</summary>
internal static class GardenSceneBuilder
{
    /// <summary>
    /// Used for plants and basket slots alike, so there is one slot for each potato.
    /// </summary>
    public const int PlantCount = 6;
    private static readonly Color Soil = new(0.55f, 0.36f, 0.2f);
    private static readonly Vector2 ShovelRest = new(4.3f, 1.0f);
    private static readonly Vector2 BasketAt = new(4.3f, -2.3f);

    public static void Build()
    {
        var camera = FactoryStage.Camera(new Color(0.62f, 0.84f, 1f), new Color(0.45f, 0.72f, 0.35f));
        var garden = camera.AddComponent<PotatoGardenScene>();
        FactoryArt.Shape(null, "Ground", ArtShape.RoundedRectangle, new Vector2(10.6f, 2.2f), new Vector2(-1.7f, -1.2f), new Color(0.62f, 0.45f, 0.28f), -50, 0.2f);

        // The scene component and all the potatoes are given this one list, so it must be complete
        // before the first plant is built.
        var slots = Basket();
        garden.BasketSlots = slots;
        for (int i = 0; i < PlantCount; i++) garden.PotatoPositions.Add(Plant(i, slots));

        var shovel = FactoryArt.Shovel(null, ShovelRest);
        // The touch box is much larger than the handle alone would need and is raised by 0.2.
        FactoryArt.TouchableBox(shovel, new Vector2(0.8f, 2.2f), new Vector2(0f, 0.2f));
        var script = shovel.AddComponent<ShovelDragScript>();
        // A small finger needs a generous reach: the blade tip counts up to a quarter unit beyond a mound's edge.
        script.testDistance = 0.25f;
        // First throws if the drawn shovel has no child with this name, so a renamed test point
        // shows up as soon as the scene is built.
        script.TestPoint = shovel.Transform.Children.First(c => c.SceneObject.Name == DragSnapItem.TestPointName).SceneObject;
        // Picks the second child by index, so this depends on the order in which FactoryArt.Shovel
        // adds its children.
        var earth = FactoryArt.AddSpray(shovel.Transform.GetChild(1).SceneObject, "🟤", new Vector3(0.4f, 0.1f, 0.1f), 2f, 25);
        // Looping off and a short duration make the earth a single burst of 0.3 seconds for each
        // start.
        earth.Looping = false;
        earth.Duration = 0.3f;
        shovel.AddComponent<NYL_AnimationEvents>();
        script.animator = shovel.AddComponent<StateAnimator>();
        script.animator.Graph = DigGraph();
        garden.Shovel = script;
        garden.animShovelTutorial = ShovelHint();

        var canvas = FactoryStage.Canvas();
        // The basket fills the lower right corner: the button stands left of it, below the mounds, covering no slot.
        garden.animButtonNext = NextButton.Build(canvas, garden, nameof(PotatoGardenScene.ButtonNextClicked), new Vector2(200, -260));
        OverlayBuilder.Build(canvas);
        FactoryStage.ActiveItemHolder();
        TutorialBuilder.Build((Vector2.Zero, BasketAt + new Vector2(0f, 0.3f)));
        FactoryStage.Finish(canvas);
    }

    /// <summary>The basket and its six slots, the targets of the dug potatoes: a front row low in the basket and a back row above it.</summary>
    private static List<Transform?> Basket()
    {
        FactoryArt.Picture(null, "Basket", "household.basket", 2.2f, BasketAt, 5);
        var slots = new List<Transform?>();
        const int row = PotatoGardenScene.BasketRow;
        for (int i = 0; i < PlantCount; i++)
        {
            // The remainder picks the column and the comparison picks the row. Slot 0 lands at
            // (3.75, -2.4), and the first slot of the back row at (3.75, -2.08), straight above
            // it. The columns at -0.55, 0 and 0.55 are centred for rows of three.
            var at = BasketAt + new Vector2(-0.55f + 0.55f * (i % row), i < row ? -0.1f : 0.22f);
            slots.Add(FactoryArt.Group(null, "BasketSlot" + i, at).Transform);
        }
        return slots;
    }

    private static SceneObject Plant(int index, List<Transform?> slots)
    {
        // The plants run from x = -5.3 to 1.95. A mound is 1.25 wide and the step 1.45, so 0.2
        // stays free between neighbours.
        var at = new Vector2(-5.3f + 1.45f * index, -1.0f);
        // The mound stands beside the plant in the scene tree, not under it, so shrinking it
        // leaves the stem and the potato at their size.
        var mound = FactoryArt.Shape(null, "Dirt" + index, ArtShape.Ellipse, new Vector2(1.25f, 0.7f), at + new Vector2(0f, -0.05f), Soil, 3);
        var plant = FactoryArt.Group(null, "Plant" + index, at);
        var component = plant.AddComponent<PotatoPlant>();
        component.dirt = mound.GetComponent<SpriteRenderer>();
        // Scale factors for the mound, from untouched down to half size, in falling order.
        component.scaleDirt = [1f, 0.85f, 0.68f, 0.5f];
        FactoryArt.Emoji(plant.Transform, PotatoPlant.StemName, "🌱", 0.9f, new Vector2(0f, 0.5f), 4);

        var potato = FactoryArt.Picture(plant.Transform, "Potato", "food.potato", 0.75f, new Vector2(0f, 0.1f), 10);
        component.potato = potato.GetComponent<SpriteRenderer>();
        FactoryArt.Touchable(potato, 0.45f);
        var item = potato.AddComponent<NYL_DragItem>();
        item.animationType = DragSnapTypes.Potato;
        // Every potato has the same number and the whole slot list, so nothing here ties a potato
        // to a particular slot.
        item.ItemNo = 0;
        item.TargetPoint = slots;
        item.bTestOnlyOnEndDrag = false;
        // The potato is fully set up before it is switched off; it stays out of sight and out of
        // reach until its object is activated.
        potato.SetActive(false);
        return plant;
    }

    /// <summary>The shovel's dig: a quick stab down and back, then rest.</summary>
    private static StateGraph DigGraph()
    {
        var graph = new StateGraph();
        var rest = graph.AddState("rest", new ClipBuilder("rest").Position("Look", (0f, Vector3.Zero)).Length(0.1f).Build());
        // The clip moves only the "Look" child, so the shovel's own position stays free for
        // dragging. It stabs twice, lowest at 0.2 and 0.6 seconds, but the event fires once, at
        // the bottom of the first stab.
        var dig = graph.AddState(ShovelDragScript.DigState, new ClipBuilder(ShovelDragScript.DigState).Smooth()
            .Position("Look", (0f, Vector3.Zero), (0.2f, new Vector3(0f, -0.3f, 0f)), (0.45f, Vector3.Zero), (0.6f, new Vector3(0f, -0.3f, 0f)), (0.8f, Vector3.Zero))
            .Rotation("Look", (0f, Vector3.Zero), (0.2f, new Vector3(0, 0, 12)), (0.8f, Vector3.Zero))
            .Event(0.2f, nameof(NYL_AnimationEvents.ShovelHitGroundAnimation)).Build());
        dig.To(rest).AfterExitTime();
        return graph;
    }

    /// <summary>A see-through shovel that shows a few stabs over a plant; its parent is moved onto the plant.</summary>
    private static StateAnimator ShovelHint()
    {
        // The hint can be moved by this parent while the clip moves "Look" further down, so the
        // two don't overwrite each other. The pointer hangs 0.7 above the parent's position.
        var parent = FactoryArt.Group(null, "ShovelHint", Vector2.Zero);
        var pointer = FactoryArt.Shovel(parent.Transform, new Vector2(0f, 0.7f));
        pointer.Name = "ShovelPointer";
        // The argument true includes inactive children, so no part of the shovel stays opaque.
        foreach (var renderer in pointer.GetComponentsInChildren<SpriteRenderer>(true)) renderer.Color = new Color(1f, 1f, 1f, 0.6f);
        var graph = new StateGraph().AddBool(PotatoGardenScene.HintBool);
        graph.AddState("idle", new ClipBuilder("idle").Active("Look", (0f, false)).Length(0.1f).Build());
        // Three stabs, lowest at 0.4, 1.2 and 2.0 seconds, after which the shovel is hidden again
        // at 2.4.
        var hint = graph.AddState(PotatoGardenScene.HintState, new ClipBuilder(PotatoGardenScene.HintState).Smooth().Active("Look", (0f, true), (2.4f, false))
            .Position("Look", (0f, Vector3.Zero), (0.4f, new Vector3(0, -0.3f, 0)), (0.8f, Vector3.Zero), (1.2f, new Vector3(0, -0.3f, 0)), (1.6f, Vector3.Zero), (2.0f, new Vector3(0, -0.3f, 0)), (2.4f, Vector3.Zero)).Build());
        // States[0] is "idle" because it was added first; a state added before it would become the
        // target of this return.
        hint.To(graph.Layers[0].States[0]).AfterExitTime();
        var animator = pointer.AddComponent<StateAnimator>();
        animator.Graph = graph;
        return animator;
    }
}
