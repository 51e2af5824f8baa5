/*
 * Builds the feeding scene: the dish first, because the pour point and the spoon's target hang on
 * it, then milk, cereal, spoon and napkin. Each tool is a clear holder that the finger drags, with
 * the visible tool as a child; for milk, cereal and napkin, the drag's begin and end switch a test
 * of the tool's point against a fixed target point on and off. The holders start at OutOfScene and
 * have to be brought in by other code. Stirring reports to the manager through the dish's timed
 * target.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Care;
using Playroom.Games.PetDoctor.Feeding;
using Playroom.Games.PetDoctor.Toolkit;

namespace Playroom.Games.PetDoctor.SceneBuilders;

/// <summary>"PWE_FeedingMinigame": the pet waits by a dish; milk, oatmeal, the spoon and a napkin come in turn.</summary>
internal static class FeedingScene
{
    public static readonly Vector2 PetAt = new(-280, 40);
    public static readonly Vector2 DishAt = new(100, -210);
    /// <summary>
    /// Three of the hints for waiting tools start here, as do the milk's and the napkin's, so the
    /// hand points at the right place only while tools wait at this point.
    /// </summary>
    public static readonly Vector2 ItemPoint = new(440, 20);
    public static readonly Vector2 OutOfScene = new(900, 20);
    private const float ToolSize = 150;

    public static void Build()
    {
        var (canvas, manager) = CareStage.Begin<MiniGame5Manager>(ArtPalette.Lighten(ArtPalette.Tangerine, 0.6f), ArtPalette.Lighten(ArtPalette.Lime, 0.45f), d => d.miniGame5PetsData);
        var root = canvas.Transform;
        UiFactory.Image("Table", root, new Vector2(900, 200), Color.White, UiArt.Card(900, 200, ArtPalette.Lighten(ArtPalette.Cocoa, 0.45f)), new Vector2(-40, -260)).RaycastTarget = false;
        UiFactory.Rect("CharacterHolder", root, new Vector2(PetTemplates.Size), PetAt);
        UiFactory.Rect("ItemPoint", root, Vector2.Zero, ItemPoint);
        UiFactory.Rect("PointOutOfScene", root, Vector2.Zero, OutOfScene);
        // Lies at (-220, -20) on the canvas; the napkin's test point is measured against it.
        var tissuePoint = UiFactory.Rect("TissuePoint", root, Vector2.Zero, PetAt + new Vector2(60, -60));

        var fg = UiFactory.Fill("FG", root);
        var dish = Dish(fg, manager);
        // A child of the dish's holder, 140 above its middle, so it lies at (100, -70). The first
        // two hints end at the same point by adding 140 to DishAt; change both together.
        var pourPoint = UiFactory.Rect("PourPoint", dish.Transform, Vector2.Zero, new Vector2(0, 140));
        Pourer<PWE_Milk>(fg, "Milk", KitStage.Look("food.milk", (int)ToolSize), pourPoint, "InsertMilk", nameof(PWE_AnimEvents.AnimLiquidIn), nameof(PWE_AnimEvents.AnimLiquidStop));
        // The returned tool is kept because the flakes are attached to it, so that they move and
        // tip with the box.
        var cereal = Pourer<PWE_Cereal>(fg, "Cereal", KitStage.Look("food.cereal", (int)ToolSize), pourPoint, "InsertCereal", nameof(PWE_AnimEvents.AnimCerealIn), nameof(PWE_AnimEvents.AnimCerealStop));
        var flakes = Particles.Puff("psCereal", cereal.Transform, ArtPalette.Sunshine);
        flakes.GravityModifier = 4f;
        Spoon(fg, dish);
        Napkin(fg, tissuePoint);

        CareStage.Frame(canvas, manager);
        var mouth = PetAt + new Vector2(0, -90);
        CareStage.Hand<PWE_Minigame5Tutorial>(canvas,
            ("Tut1MG5", ItemPoint, DishAt + new Vector2(0, 140)),
            ("Tut2MG5", ItemPoint, DishAt + new Vector2(0, 140)),
            ("Tut3MG5", ItemPoint, DishAt),
            ("Tut4MG5", DishAt, mouth),
            ("Tut5MG5", ItemPoint, mouth));
        Stage.Finish(canvas);
    }

    // The dish: the spoon's stirring target; its pictures fill as milk and oatmeal go in.
    private static SceneObject Dish(Transform fg, MiniGame5Manager manager)
    {
        // The holder carries the trigger, the stirring target and the clips; the picture is a
        // child, which is why the clip paths below begin with "Dish/".
        var holder = UiFactory.Rect("DishHolder", fg, new Vector2(260, 200), DishAt).SceneObject;
        var box = holder.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(260, 180);
        box.IsTrigger = true;
        var stirring = holder.AddComponent<TargetCondition_FinishAfterPeriodOfTime>();
        // Counts the time something stays inside the trigger, and the target is done after two
        // seconds of it.
        stirring.effectTriggerEnum = EEffectTriggerEnum.OnTriggerStay;
        stirring.periodOfTime = 2f;
        stirring.event_TargetDone.Bind(manager, nameof(MiniGame5Manager.SpoonMixFinished));
        var dish = UiFactory.Image("Dish", holder.Transform, new Vector2(260, 200), Color.White, ToolArt.Sprite(ToolArt.Dish, 260));
        dish.PreserveAspect = true;
        dish.RaycastTarget = false;
        // Each lies inside the plate's rim (the plate's middle sits a little below the picture's).
        (string Name, Color Colour, Vector2 Size, Vector2 At)[] foods =
        [
            ("DishFood1", ArtPalette.Snow, new(124, 56), new(0, -8)),
            ("DishFood2", ArtPalette.Sunshine, new(60, 40), new(-40, 10)),
            ("DishFood3", ArtPalette.Lighten(ArtPalette.Cocoa, 0.4f), new(70, 44), new(30, -5)),
            ("DishFood4", ArtPalette.Tangerine, new(50, 36), new(10, 20)),
            ("DishFood5", ArtPalette.Lighten(ArtPalette.Sunshine, 0.3f), new(124, 60), new(0, -8)),
        ];
        // The foods all start inactive. Their order counts: "DishFood5", the mixed food, comes
        // last and so covers the others.
        foreach (var (name, colour, size, at) in foods)
        {
            var food = UiFactory.Image(name, dish.Transform, size, Color.White, ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, (int)size.X, (int)size.Y, colour)), at);
            food.RaycastTarget = false;
            food.SceneObject.SetActive(false);
        }
        // The mixed food fades in over the unmixed contents once the stirring is done.
        var mixed = dish.Transform.Find("DishFood5")!.SceneObject.AddComponent<PWE_OtherBasicEffects>();
        // A second listener on the event already bound to the manager, so one finished stir both
        // reports and starts the fade; 0.05 is passed to the effect as its argument.
        stirring.event_TargetDone.Bind(mixed, nameof(PWE_OtherBasicEffects.Effect_SoftAppear), 0.05f);
        // Milk is switched on at 0.5 seconds and grows from 0.3 to full size by 1.2. The cereal's
        // three parts appear 0.2 seconds apart. Neither clip touches "DishFood5", which is left to
        // the stirring.
        Clips.Animate(holder, Clips.Graph(Clips.Still("Default"),
            new ClipBuilder("MilkAppear").Active("Dish/DishFood1", (0.5f, true)).Scale("Dish/DishFood1", (0.5f, new Vector3(0.3f)), (1.2f, Vector3.One)).Build(),
            new ClipBuilder("CerealAppear").Active("Dish/DishFood2", (0.4f, true)).Active("Dish/DishFood3", (0.6f, true)).Active("Dish/DishFood4", (0.8f, true)).Length(1f).Build()));
        return holder;
    }

    /// <summary>
    /// Puts the drag on the holder, so that a clip can turn the tool inside without disturbing the
    /// position the finger gives.
    /// </summary>
    private static PWE_ItemDrag HolderDrag(SceneObject holder)
    {
        var drag = holder.AddComponent<PWE_ItemDrag>();
        drag.backToStartPosition = true;
        drag.scaleWhenGrabbed = true;
        drag.scaleVector = new Vector3(1.1f, 1.1f, 1f);
        return drag;
    }

    /// <summary>
    /// The clear picture gives the finger an area of 150 by 150 to grab.
    /// </summary>
    private static SceneObject Holder(Transform fg, string name) =>
        UiFactory.Image(name, fg, new Vector2(ToolSize), Color.Clear, position: OutOfScene).SceneObject;

    // A bottle or box that tips over the dish; its clip's events run the pouring sound.
    private static SceneObject Pourer<T>(Transform fg, string name, Sprite picture, Transform target, string pourState, string soundOn, string soundOff) where T : PourAndWipeTool, new()
    {
        // Holder and tool carry the same name, as in "Milk/Milk", so a search by name alone can
        // meet either of them.
        var holder = Holder(fg, name);
        var tool = UiFactory.Image(name, holder.Transform, new Vector2(ToolSize), Color.White, picture).SceneObject;
        tool.GetComponent<Image>()!.PreserveAspect = true;
        var pour = tool.AddComponent<T>();
        // Moves with the tool, while targetPoint stays at the dish; the two are what the pouring
        // test compares.
        pour.testPoint = UiFactory.Rect("TestPoint", tool.Transform, Vector2.Zero);
        pour.testDistance = 12f;
        pour.targetPoint = target;
        tool.AddComponent<PWE_AnimEvents>();
        // Tips to 70 degrees by 0.3 seconds, holds until 0.9 and is upright again at 1.1. The
        // sound events sit at both ends of the hold, so a change to the keys needs the same change
        // there.
        var clip = new ClipBuilder(pourState).Smooth()
            .Rotation("", (0f, Vector3.Zero), (0.3f, new Vector3(0, 0, 70)), (0.9f, new Vector3(0, 0, 70)), (1.1f, Vector3.Zero))
            .Event(0.3f, soundOn).Event(0.9f, soundOff).Build();
        Clips.Animate(tool, Clips.Graph(Clips.Still("Idle"), clip));
        var drag = HolderDrag(holder);
        // Limits the test to the time of the drag, so a tool that is merely waiting or returning
        // does not pour.
        drag.onBeginDrag.Bind(pour, nameof(PourAndWipeTool.StartTestingTarget));
        drag.onEndDrag.Bind(pour, nameof(PourAndWipeTool.StopTestingTarget));
        return tool;
    }

    private static void Spoon(Transform fg, SceneObject dish)
    {
        var holder = Holder(fg, "SpoonHolder");
        // Moves the small trigger up and left to the spoon's bowl, where the food picture lies at
        // (-38, 38), so the bowl and not the handle has to reach the dish.
        PetTemplates.Trigger(holder, new Vector2(60, 60)).Offset = new Vector2(-30, 30);
        var spoon = UiFactory.Image("Spoon", holder.Transform, new Vector2(ToolSize), Color.White, KitStage.Look("tool.spoon", (int)ToolSize));
        spoon.PreserveAspect = true;
        var food = UiFactory.Image("FoodSpoon", spoon.Transform, new Vector2(50, 34), Color.White,
            ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, 50, 34, ArtPalette.Lighten(ArtPalette.Sunshine, 0.3f))), new Vector2(-38, 38));
        food.RaycastTarget = false;
        // Switches off the picture alone; the object stays active and can still be found.
        food.Enabled = false;
        var drag = HolderDrag(holder);
        // Needs the dish's collider, so Dish has to run before Spoon.
        drag.targets = [dish.GetComponent<BoxCollider2D>()!];
        drag.targetsToBeDone = 2;
        holder.AddComponent<PWE_Spoon>();
    }

    private static void Napkin(Transform fg, Transform target)
    {
        var holder = Holder(fg, "TissueHolder");
        var tissue = UiFactory.Image("Tissue", holder.Transform, new Vector2(ToolSize), Color.White, ToolArt.Sprite(ToolArt.Napkin, (int)ToolSize)).SceneObject;
        // Uses the same point test as the pourers, with the pet in place of the dish as its
        // target.
        var wipe = tissue.AddComponent<PWE_Tissue>();
        wipe.testPoint = UiFactory.Rect("TestPoint", tissue.Transform, Vector2.Zero);
        wipe.testDistance = 12f;
        wipe.targetPoint = target;
        tissue.AddComponent<PWE_AnimEvents>();
        // The graph sits on the holder and reaches the napkin by its child name, whereas a
        // pourer's graph sits on the tool itself. Only "Tissue" wobbles, so the dragged holder
        // keeps its position.
        Clips.Animate(holder, Clips.Graph(Clips.Still("Idle", "Tissue"), Clips.Wobble("TissueClean", "Tissue", 20f, 0.5f)));
        var drag = HolderDrag(holder);
        drag.onBeginDrag.Bind(wipe, nameof(PourAndWipeTool.StartTestingTarget));
        drag.onEndDrag.Bind(wipe, nameof(PourAndWipeTool.StopTestingTarget));
    }
}
