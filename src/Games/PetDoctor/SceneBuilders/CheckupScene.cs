/*
 * Builds the checkup scene: spots on the pet first, then one tool for each examination, which is
 * handed the spots it works on. The manager reaches the tools through itemsHolder, whose children
 * follow the order of the examination. Thermometer and XRayFrame then add what the plain kit tool
 * lacks, a climbing reading and a view of the bones. The frame's menus and the bone puzzle come
 * last.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Care;
using Playroom.Games.PetDoctor.Checkup;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.PetDoctor.SceneBuilders;

/// <summary>"PWE_CheckupMinigame": thermometer, lung check, oxygen mask, the x-ray frame and medicine, one after another.</summary>
internal static class CheckupScene
{
    public static readonly Vector2 PetAt = new(-150, 10);
    /// <summary>
    /// Gives (-150, -80); the thermometer, mask and medicine spots all lie here.
    /// </summary>
    private static readonly Vector2 Mouth = PetAt + new Vector2(0, -90);

    public static void Build()
    {
        var (canvas, manager) = CareStage.Begin<MiniGame6Manager>(ArtPalette.Lighten(ArtPalette.Sky, 0.55f), ArtPalette.Lighten(ArtPalette.Sunshine, 0.55f), d => d.miniGame6PetsData);
        var panel = UiFactory.Fill("MainPanel", canvas.Transform);
        UiFactory.Rect("CharacterHolder", panel, new Vector2(PetTemplates.Size), PetAt);
        var spots = UiFactory.Fill("Spots", panel);
        var ring = KitStage.Blob(ArtPalette.Sunshine.WithAlpha(0.35f), 80);
        // Each mouth tool gets a spot object of its own, though place, size and ring are the same,
        // so one tool's spot can change without touching the others.
        SceneObject MouthSpot(string name) => KitStage.Spot(name, spots, Mouth, 80, ring);
        var temperature = new[] { MouthSpot("TemperatureSpot") };
        // The lungs lie 120 to either side of the pet's middle, at (-270, -30) and (-30, -30), and
        // one stethoscope serves both.
        var lungs = new[] { KitStage.Spot("LungLeft", spots, PetAt + new Vector2(-120, -40), 80, KitStage.Look("body.lungs", 70)),
                            KitStage.Spot("LungRight", spots, PetAt + new Vector2(120, -40), 80, KitStage.Look("body.lungs", 70)) };
        var breath = new[] { MouthSpot("OxygenSpot") };
        var bones = new[] { KitStage.Spot("XRaySpot", spots, PetAt + new Vector2(0, 40), 120, KitStage.Blob(ArtPalette.Slate.WithAlpha(0.25f), 120)) };
        var medicine = new[] { MouthSpot("MedicineSpot") };

        var items = UiFactory.Fill("ItemsHolder", panel);
        Thermometer(KitStage.Tool("ThermometerItem", items, KitStage.Look("tool.thermometer", 150), temperature, 1.5f, "ThermometerSound"));
        KitStage.Tool("LungItem", items, KitStage.Look("tool.stethoscope", 150), lungs, 0.8f, "StetoscopeSound");
        KitStage.Tool("OxygenItem", items, ToolArt.Sprite(ToolArt.OxygenMask, 150), breath, 1.2f, "BreathingMask");
        XRayFrame(KitStage.Tool("RendgenItem", items, KitStage.Look("tool.xray", 150), bones, 1.2f, "RendgenSound"));
        KitStage.Tool("MedicineItem", items, KitStage.Look("tool.pill", 150), medicine, 0.8f, "SyrupSound");
        // Set once the tools are in the holder; adding or reordering tools above changes the child
        // order the manager finds.
        manager.itemsHolder = items.SceneObject;
        KitStage.Anchors(canvas.Transform, manager);
        CareStage.Frame(canvas, manager);
        BonePuzzle.Build(canvas);
        Stage.Finish(canvas);
    }

    // While held in the mouth it measures: the reading climbs by 0.2 three times a second; let go, the kit plays "<name>Idle".
    private static void Thermometer(PWE_HoldItemOverItem tool)
    {
        // Receives the measuring clip's events and holds the text they change, so it has to be on
        // the object that plays the clip.
        var events = tool.SceneObject.AddComponent<PWE_AnimEvents>();
        var card = UiFactory.Image("Reading", tool.Transform, new Vector2(110, 50), Color.White, UiArt.Card(110, 50, ArtPalette.Snow), new Vector2(0, -85));
        card.RaycastTarget = false;
        events.thermometerText = UiArt.Label("Value", card.Transform, "36.2", 30, new Vector2(110, 50), Vector2.Zero, UiArt.Ink);
        events.thermometerText.SceneObject.GetComponent<Outline>()!.Enabled = false;
        // The last event comes at 0.99, just inside the one-second loop, so it fires before the
        // clip starts over.
        var measure = new ClipBuilder("Measure").Loop().Length(1f)
            .Event(0.33f, nameof(PWE_AnimEvents.AddValueToThemometer)).Event(0.66f, nameof(PWE_AnimEvents.AddValueToThemometer)).Event(0.99f, nameof(PWE_AnimEvents.AddValueToThemometer)).Build();
        // The idle state's name is built from the object's name, here "ThermometerItemIdle", to
        // match what the kit plays on release.
        tool.Anim = Clips.Animate(tool.SceneObject, Clips.Graph(Clips.Still(tool.SceneObject.Name + "Idle", "Picture"), measure));
        tool.ItemAnimatedWhenOverItem = true;
        // Must equal the name of the clip built above.
        tool.AnimationName = "Measure";
    }

    // The frame's dark screen is a window onto the pet's skeleton: the bones stay over the pet while the frame moves.
    private static void XRayFrame(PWE_HoldItemOverItem tool)
    {
        // The pivot below takes this offset out again: PetAt - screenAt is (-150, 4), so the pivot
        // lies right of the picture's middle and slightly below it, which shifts the bones left
        // and up onto the pet.
        var screenAt = new Vector2(0, 6);
        // Each name becomes a child of the one before. Only the first is offset, so the rest share
        // its centre.
        var path = "AnimationHolder/ItemHolder/RendgenImage/RendgenBlackBackground/CharacterImage".Split('/');
        Transform at = tool.Transform;
        at = UiFactory.Rect(path[0], at, new Vector2(110), screenAt);
        at = UiFactory.Rect(path[1], at, new Vector2(110));
        at = UiFactory.Rect(path[2], at, new Vector2(110));
        var screen = UiFactory.Image(path[3], at, new Vector2(110), Color.White, UiArt.Card(110, 110, ArtPalette.Ink));
        screen.RaycastTarget = false;
        // Cuts the skeleton picture off at the screen's edge, so only the part behind the 110 by
        // 110 screen shows.
        screen.SceneObject.AddComponent<RectMask>();
        var bones = UiFactory.Image(path[4], screen.Transform, new Vector2(PetTemplates.SkeletonSize), Color.White);
        bones.PreserveAspect = true;
        bones.RaycastTarget = false;
        // The frame keeps the bones' anchor at the panel's centre (plus the screen's offset); the pivot
        // moves the picture from there onto the pet.
        bones.RectTransform.Pivot = new Vector2(0.5f) - (PetAt - screenAt) / PetTemplates.SkeletonSize;
        tool.SceneObject.AddComponent<PWE_Rendgen>().BonesImage = bones.SceneObject;
        // Grown while held, the frame would move the bones off the pet.
        tool.GetComponent<PWE_ItemDragScript>()!.ScaleWhenGrabbed = false;
    }
}
