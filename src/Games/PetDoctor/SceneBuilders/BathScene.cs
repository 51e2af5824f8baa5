/*
 * Builds the bath scene from back to front: CareStage.Begin makes the canvas and manager, then
 * come the tub, the pet's holder, the tub's front and the tools, and CareStage adds the menus and
 * the tutorial hand. Later siblings cover earlier ones, so the order of the calls in Build
 * matters. Clips reach their objects by child name, such as "Rain" or "Picture", and call methods
 * on PWE_AnimEvents by name, so a renamed child needs the same change in its clips.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Bath;
using Playroom.Games.PetDoctor.Care;
using Playroom.Games.PetDoctor.Toolkit;

namespace Playroom.Games.PetDoctor.SceneBuilders;

/// <summary>"PWE_BathMinigame": the pet in a tub under a shower tap, the soap and towel on a shelf, the dryer and brush waiting off screen.</summary>
internal static class BathScene
{
    /// <summary>
    /// The tub, rain, water and most hints take their place from this point, so they follow when
    /// the pet is moved.
    /// </summary>
    public static readonly Vector2 PetAt = new(-130, 10);
    public static readonly Vector2 ShowerAt = new(-450, 190);
    public static readonly Vector2 SoapAt = new(470, 175);
    public static readonly Vector2 TowelAt = new(470, 35);
    /// <summary>
    /// Not derived from PetAt: the tub spans x -450 to 190 (-130 plus or minus 320), so if the pet
    /// moves, the plug has to be moved by hand to stay on the tub.
    /// </summary>
    public static readonly Vector2 PlugAt = new(140, -250);
    public static readonly Vector2 DryerAt = new(470, -105);
    public static readonly Vector2 BrushAt = new(470, -245);
    /// <summary>
    /// The four shelf places lie 140 apart (175, 35, -105, -245), so tools of 130 keep a gap of 10.
    /// </summary>
    private const float ToolSize = 130;

    public static void Build()
    {
        var (canvas, manager) = CareStage.Begin<MiniGame3Manager>(ArtPalette.Lighten(ArtPalette.Sky, 0.5f), ArtPalette.Lighten(ArtPalette.Teal, 0.45f), d => d.miniGame3PetsData);
        var root = canvas.Transform;
        UiFactory.Image("Shelf", root, new Vector2(230, 600), Color.White, UiArt.Card(230, 600, ArtPalette.Lighten(ArtPalette.Cocoa, 0.55f)), new Vector2(470, -35)).RaycastTarget = false;
        UiFactory.Image("Tub", root, new Vector2(640, 250), Color.White, UiArt.Card(640, 250, ArtPalette.Snow), new Vector2(PetAt.X, -200)).RaycastTarget = false;
        var pets = UiFactory.Rect("CharacterHolder", root, new Vector2(PetTemplates.Size), PetAt);
        Drops(pets);
        // Added after the pet's holder so that it hides the pet from y -195 down. Its lower edge
        // meets the tub's: -260 - 65 and -200 - 125 both give -325.
        UiFactory.Image("TubFront", root, new Vector2(640, 130), Color.White, UiArt.Card(640, 130, ArtPalette.Lighten(ArtPalette.Sky, 0.3f)), new Vector2(PetAt.X, -260)).RaycastTarget = false;

        var fg = UiFactory.Fill("FG", root);
        Shower(fg);
        Soap(fg);
        Plug(fg);
        Towel(fg);
        Dryer(fg);
        Brush(fg);
        CareStage.Frame(canvas, manager);
        var pet = new Vector2(PetAt.X, PetAt.Y + 20);
        // Each hint moves from its first point to its second. The shower hints start 60 below the
        // tap and move up to it, to suggest a press; the soap, towel, dryer and brush hints lead
        // from the shelf to the pet.
        CareStage.Hand<MiniGame3Tutorial>(canvas,
            ("Tut1MG3", ShowerAt - new Vector2(0, 60), ShowerAt),
            ("Tut2MG3", SoapAt, pet),
            ("Tut3MG3", ShowerAt - new Vector2(0, 60), ShowerAt),
            ("Tut3,5MG3", PlugAt, PlugAt + new Vector2(0, 110)),
            ("Tut4MG3", TowelAt, pet),
            ("Tut5MG3", DryerAt, pet + new Vector2(0, 100)),
            ("Tut6MG3", BrushAt, pet));
        Stage.Finish(canvas);
    }

    /// <summary>
    /// Spaces three drop systems 130 apart down the pet and leaves them inactive, so nothing drips
    /// until other code switches one on.
    /// </summary>
    private static void Drops(Transform pets)
    {
        foreach (var (name, y) in new[] { ("Particle SystemHead", 150f), ("Particle SystemBody", 20f), ("Particle SystemLegs", -110f) })
        {
            var drops = Particles.Drops(name, pets, new FloatRange(5f, 6f));
            drops.Transform.LocalPosition = new Vector3(0, y, 0);
            drops.SceneObject.SetActive(false);
        }
    }

    private static void Shower(Transform fg)
    {
        var shower = UiFactory.Image("Shower", fg, new Vector2(160), Color.White, UiArt.Round(160, ArtPalette.Lighten(ArtPalette.Sky, 0.2f)), ShowerAt);
        var button = shower.SceneObject.AddComponent<Button>();
        button.TargetGraphic = shower;
        UiFactory.Image("Head", shower.Transform, new Vector2(120), Color.White, ArtSprites.From(ArtKit.Emoji("🚿", 120))).RaycastTarget = false;
        // Children of the shower are placed relative to it, so ShowerAt is subtracted: x is -130 +
        // 450 = 320 and y is 40 - 190 + 10 = -140, which puts the rain at (-130, 50) on the
        // canvas.
        var rain = UiFactory.Rect("Rain", shower.Transform, new Vector2(300, 300), new Vector2(PetAt.X - ShowerAt.X, 40 - ShowerAt.Y + PetAt.Y));
        var rainDrops = Particles.Drops("RainDrops", rain, new FloatRange(25f, 30f));
        rainDrops.Transform.LocalPosition = new Vector3(0, 180, 0);
        // The shower's clip switches "Rain" on and off; the drops fall while it is on, over the whole head down to the tub.
        rainDrops.PlayOnEnable = true;
        rainDrops.ShapeBoxSize = new Vector3(200f, 4f, 1f);
        rainDrops.StartLifetime = new FloatRange(1.2f, 1.5f);
        rainDrops.GravityModifier = 5f;
        rain.SceneObject.SetActive(false);
        // The same conversion puts the water at (-130, -215) on the canvas, in front of the tub
        // because the whole tool layer comes later.
        var water = UiFactory.Image("BathWater", shower.Transform, new Vector2(600, 150), Color.White,
            UiArt.Card(600, 150, ArtPalette.Sky.WithAlpha(0.75f)), new Vector2(PetAt.X - ShowerAt.X, -215 - ShowerAt.Y));
        water.RaycastTarget = false;
        // "Full" fades the water in over 0.6 seconds. "Empty" fades it out and at 0.8 seconds
        // switches the object itself off (the empty path), so it has to be switched on again
        // before another fill.
        Clips.Animate(water.SceneObject, Clips.Graph(Clips.Fade("Full", 0f, 1f, 0.6f),
            new ClipBuilder("Empty").Alpha("", (0f, 1f), (0.8f, 0f)).Active("", (0f, true), (0.8f, false)).Build()));
        water.SceneObject.SetActive(false);
        shower.SceneObject.AddComponent<PWE_AnimEvents>();
        // The movement is over at 0.3 seconds; the length of 2.5 keeps the clip running so that
        // PetShowered is reported only after the rain has fallen that long.
        var start = new ClipBuilder("WashBabyStart").Active("Rain", (0f, true)).Rotation("Head", (0f, Vector3.Zero), (0.3f, new Vector3(0, 0, -15)))
            .Event(0f, nameof(PWE_AnimEvents.PlaySound), "Shower").Length(2.5f).Event(2.5f, nameof(PWE_AnimEvents.PetShowered)).Build();
        // Undoes the three things WashBabyStart leaves on: the rain, the head's tilt and the
        // sound.
        var end = new ClipBuilder("WashBabyEnd").Active("Rain", (0f, false)).Rotation("Head", (0f, new Vector3(0, 0, -15)), (0.3f, Vector3.Zero))
            .Event(0f, nameof(PWE_AnimEvents.StopSound), "Shower").Build();
        Clips.Animate(shower.SceneObject, Clips.Graph(Clips.Still("Idle"), Clips.Bounce("FillWater", "Head", 0.15f), start, end));
    }

    /// <summary>
    /// Gives a tool the shared drag settings. Soap and towel pass false and cannot be dragged until
    /// isDraggable is set; dryer and brush pass true but start inactive.
    /// </summary>
    private static PWE_ItemDrag Drag(SceneObject tool, bool draggable)
    {
        var drag = tool.AddComponent<PWE_ItemDrag>();
        drag.isDraggable = draggable;
        drag.backToStartPosition = true;
        drag.scaleWhenGrabbed = true;
        drag.scaleVector = new Vector3(1.15f, 1.15f, 1f);
        return drag;
    }

    // The "tUpDownClean" bob of a scrubbing tool, back to "default" when let go.
    private static void Scrubbing(SceneObject tool)
    {
        // The clip moves only the "Picture" child, 18 up and back within 0.25 seconds, and so
        // leaves the tool's own position to the drag.
        var graph = new StateGraph().AddTrigger("tUpDownClean");
        graph.AddState("default", Clips.Still("default", "Picture"));
        var bob = graph.AddState("UpDown", new ClipBuilder("UpDown").Smooth()
            .Position("Picture", (0f, Vector3.Zero), (0.12f, new Vector3(0, 18, 0)), (0.25f, Vector3.Zero)).Build());
        graph.FromAnyState(bob).When("tUpDownClean");
        Clips.Animate(tool, graph);
    }

    private static void Soap(Transform fg)
    {
        var holder = UiFactory.Fill("SoapHolder", fg);
        var soap = CareStage.Tool("Soap", holder, "tool.soap", ToolSize, SoapAt);
        // A child of the soap, so the point travels with it, 30 below its middle.
        UiFactory.Rect("TestPoint", soap.Transform, Vector2.Zero, new Vector2(0, -30));
        Scrubbing(soap);
        var drag = Drag(soap, draggable: false);
        var tool = soap.AddComponent<PWE_Soap>();
        tool.testDistance = 6f;
        // Passes a recipe instead of an object: Bubble fills in the rect it is given.
        tool.bubbleTemplate = new UiTemplate("Bubble", new Vector2(70), Bubble);
        // The two bindings belong together: bubbles start with the drag and stop when it ends.
        drag.onBeginDrag.Bind(tool, nameof(PWE_Soap.StartMakingBubbles));
        drag.onEndDrag.Bind(tool, nameof(PWE_Soap.StopMakingBubbles));
    }

    private static void Bubble(RectTransform rect)
    {
        var bubble = rect.SceneObject;
        var look = UiFactory.Image("Look", rect, new Vector2(70), Color.White, ArtSprites.From(ArtKit.Emoji("🫧", 70)));
        look.RaycastTarget = false;
        // "Pop" grows the whole bubble from nothing; "Hide" fades and switches off only the "Look"
        // child, so the bubble object itself stays active.
        var graph = new StateGraph().AddTrigger("tHide");
        graph.AddState("Pop", new ClipBuilder("Pop").Smooth().Scale("", (0f, Vector3.Zero), (0.25f, Vector3.One)).Build());
        var hide = graph.AddState("Hide", new ClipBuilder("Hide").Alpha("Look", (0f, 1f), (0.5f, 0f)).Active("Look", (0f, true), (0.5f, false)).Build());
        graph.FromAnyState(hide).When("tHide");
        Clips.Animate(bubble, graph);
    }

    private static void Plug(Transform fg)
    {
        // The clear picture is the area that takes the press. The chain inside it is what the clip
        // moves, so that area stays in place while the stopper rises.
        var plug = UiFactory.Image("BathTubPlug", fg, new Vector2(110), Color.Clear, position: PlugAt);
        var chain = UiFactory.Rect("Chain", plug.Transform, new Vector2(110));
        UiFactory.Image("Stopper", chain, new Vector2(80), Color.White, UiArt.Round(80, ArtPalette.Slate)).RaycastTarget = false;
        var graph = new StateGraph().AddTrigger("tPlug");
        graph.AddState("In", Clips.Still("In"));
        var pulled = graph.AddState("Pulled", Clips.Move("Pulled", Vector3.Zero, new Vector3(0, 90, 0), 0.4f).Event(0f, nameof(PWE_AnimEvents.PlaySound), "TubPlug").Build());
        graph.FromAnyState(pulled).When("tPlug");
        Clips.Animate(chain.SceneObject, graph);
        // Sits on the chain because the "Pulled" clip plays there and its sound event needs a
        // receiver on the same object.
        chain.SceneObject.AddComponent<PWE_AnimEvents>();
        plug.SceneObject.AddComponent<BathTubPlug>();
    }

    private static void Towel(Transform fg)
    {
        var towel = CareStage.Tool("Towel", fg, ToolArt.Sprite(ToolArt.Towel, (int)ToolSize), ToolSize, TowelAt);
        UiFactory.Rect("TestPoint", towel.Transform, Vector2.Zero);
        Scrubbing(towel);
        var drag = Drag(towel, draggable: false);
        var tool = towel.AddComponent<PWE_Towel>();
        tool.testDistance = 6f;
        tool.towelImage = ToolArt.Sprite(ToolArt.TowelHeld, (int)ToolSize);
        // Beginning a drag starts the cleaning and shows the held towel; ending it undoes both, so
        // each begin binding has its end counterpart.
        drag.onBeginDrag.Bind(tool, nameof(PWE_Towel.StartTowelCleaning));
        drag.onBeginDrag.Bind(tool, nameof(PWE_Towel.SetTowelImage));
        drag.onEndDrag.Bind(tool, nameof(PWE_Towel.StopTowelCleaning));
        drag.onEndDrag.Bind(tool, nameof(PWE_Towel.UnSetTowelImage));
    }

    private static void Dryer(Transform fg)
    {
        var dryer = CareStage.Tool("HairDryer", fg, ToolArt.Sprite(ToolArt.HairDryer, (int)ToolSize), ToolSize, DryerAt);
        // The air leaves 60 to the left of the dryer's middle, on the side facing the pet.
        var air = UiFactory.Rect("ParticleHolder", dryer.Transform, Vector2.Zero, new Vector2(-60, 0));
        Particles.Puff("Air", air, ArtPalette.Snow);
        Drag(dryer, draggable: true);
        dryer.AddComponent<PWE_Dryer>();
        // Replaces the shelf position set above with one 420 further right; the "Show" trigger
        // brings the dryer back to DryerAt.
        CareStage.Arrivals(dryer, DryerAt, nameof(ArrivingTool.DisableAnimator));
        dryer.SetActive(false);
    }

    private static void Brush(Transform fg)
    {
        var brush = CareStage.Tool("Brush", fg, "tool.comb", ToolSize, BrushAt);
        // The first child is the "Picture" that CareStage.Tool makes. The wobble goes there
        // because the brush itself carries the arrival graph, which moves its position.
        var look = brush.Transform.GetChild(0).SceneObject;
        Clips.Animate(look, Clips.Graph(Clips.Still("New State"), Clips.Wobble("BrushIdleAnimation", degrees: 12f, seconds: 0.4f, loop: true)));
        Drag(brush, draggable: true);
        brush.AddComponent<PWE_Brush>();
        CareStage.Arrivals(brush, BrushAt, nameof(ArrivingTool.DisableAnimator));
        brush.SetActive(false);
    }
}
