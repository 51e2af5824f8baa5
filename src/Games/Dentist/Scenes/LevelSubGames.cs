/*
 * Builds three sub-game pop-ups: mixing potions, squashing bacteria and the x-ray jigsaw. Each
 * builder takes its frame and close button from GamePopUp, puts the game's manager on the body,
 * and lays out the pieces with their triggers and clips. It then passes the pieces, the owning
 * tool and the finished tick to the manager through fields, and play itself is run by those
 * managers. The tools must exist beforehand, because each game looks up its own. Small helpers at
 * the side make bottles, missions, particles and animation graphs.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.Dentist;

internal sealed partial class LevelBuilder
{
    // The bottle picture's mouth (its upper right), and the tilt that turns it down over the blender.
    private static readonly Vector2 BottleMouth = new(26, 26);
    /// <summary>
    /// Turning (26, 26) by -105 degrees gives about (18, -32), so the mouth ends below the bottle's
    /// centre. From the pouring position (190, 220) that is (208, 188), just over the blender's top
    /// edge at 180 and within its width of 145 to 315.
    /// </summary>
    private const float PourTilt = -105f;

    /// <summary>
    /// One entry stands for one potion: its index picks the sprite, the colour of the drops, the
    /// bottle's place and its potionIndex. Eight bottles reach x 433 on a card that ends at 500; a
    /// ninth would stick out.
    /// </summary>
    private static readonly Color[] PotionColours =
    [
        ArtPalette.Cherry, ArtPalette.Tangerine, ArtPalette.Sunshine, ArtPalette.Leaf,
        ArtPalette.Sky, ArtPalette.Grape, ArtPalette.Bubblegum, ArtPalette.Teal,
    ];

    // Three mission potions at the top, the blender in the middle, eight bottles along the bottom.
    private SceneObject PotionPopUp()
    {
        var panel = GamePopUp("PotionPopup", "PotionTool", ArtPalette.Lime, out var body, out var close);
        var game = body.SceneObject;
        var manager = game.AddComponent<MagicPotionManager>();
        game.AddComponent<ZKE_ItemGame>().PartOfPhase = true;
        manager.item = tools["PotionTool"].GetComponent<ZKE_HoldItemOverItem>();
        manager.closeButton = close.SceneObject;
        manager.closeButtonFinishedAnimationHolder = DoneTick(close.Transform, new Vector2(-60, -60));
        // Makes each sprite once. Bottle k is later given the same instance as entry k, so this
        // must be filled before the bottles are built.
        manager.allPotions = PotionColours.Select(c => (Sprite?)ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 96, 96, c))).ToArray();
        var missions = UiFactory.Rect("Missions", body, new Vector2(420, 120), new Vector2(-220, 200)).SceneObject;
        // At 0.17 s the row is squeezed to no height, the one moment when changed mission pictures
        // cannot be noticed; it is back to full size at 0.34 s.
        missions.AddComponent<StateAnimator>().Graph = Graph(("SwapMissionPotions", new ClipBuilder("SwapMissionPotions").Smooth()
            .Scale("", (0f, Vector3.One), (0.17f, new Vector3(1, 0, 1)), (0.34f, Vector3.One)).Build()));
        manager.missionItems = Enumerable.Range(0, 3).Select(k => (SceneObject?)Mission(missions.Transform, k)).ToArray();
        var blender = UiFactory.Image("BlenderImage", body, new Vector2(170, 220), Color.White,
            UiArt.Card(170, 220, ArtPalette.Lighten(ArtPalette.Cloud, 0.5f)), new Vector2(230, 70)).SceneObject;
        blender.GetComponent<Image>()!.RaycastTarget = false;
        PatientArt.Trigger(blender, new Vector2(170, 220));
        manager.blender = blender;
        var liquids = new Image[3];
        for (int k = 0; k < 3; k++)
        {
            // Layers are stacked from the bottom up at y -70, -15 and 40. Each is 50 high with a
            // step of 55, which leaves a gap of 5 and keeps all three inside the blender. The
            // shape is white so that a colour set on the image shows unchanged.
            liquids[k] = UiFactory.Image("Liquid" + (k + 1), blender.Transform, new Vector2(140, 50), Color.White.WithAlpha(0.6f),
                UiArt.Card(140, 50, Color.White), new Vector2(0, -70 + 55 * k));
            liquids[k].RaycastTarget = false;
        }
        (manager.liquidImage1, manager.liquidImage2, manager.liquidImage3) = (liquids[0], liquids[1], liquids[2]);
        // Above the blender's left half: the tipped bottle's mouth comes over its middle.
        manager.potionPouringPosition = UiFactory.Rect("PouringPosition", body, Vector2.Zero, new Vector2(190, 220)).SceneObject;
        manager.liquidParticle = Drops(blender.Transform, Color.White, Vector2.Zero);
        manager.puffParticleHolder = Puff(blender.Transform);
        // The index given to a bottle is also its place in allPotions, which ties picture, drops
        // and potionIndex together.
        manager.potionObjects = Enumerable.Range(0, PotionColours.Length).Select(k => (SceneObject?)Bottle(body, k, manager.allPotions[k]!)).ToArray();
        var offer = UiFactory.Rect("AutomaticOffer", body, new Vector2(150, 150), new Vector2(400, 200));
        var offerHolder = UiFactory.Rect("Holder", offer, new Vector2(150, 150));
        var automatic = UiArt.IconButton("MakePotionAutomatically", offerHolder, "ui.play", ArtPalette.Grape, 110, Vector2.Zero);
        automatic.OnClick.Bind(manager, nameof(MagicPotionManager.WatchVideoForAutomaticalyCreatePotion));
        manager.makePotionAutomaticallyButton = automatic.SceneObject;
        // An invisible sheet as large as the card. It starts switched off so that the bottles can
        // be reached until the manager turns it on.
        var blocker = UiFactory.Image("ClickBlocker", body, GameCard, Color.Clear).SceneObject;
        blocker.SetActive(false);
        manager.clickBlocker = blocker;
        // Adds to the handler GamePopUp has already bound, so one tap both frees the tools and
        // tells the potion game that it was closed.
        close.OnClick.Bind(manager, nameof(MagicPotionManager.OnMiniGameClosed));
        return panel;
    }

    private static SceneObject Mission(Transform missions, int k)
    {
        // Gets no sprite here, only a place in the row at x -130, 0 or 130.
        var mission = UiFactory.Image("Mission" + (k + 1), missions, new Vector2(100, 100), Color.White, null, new Vector2((k - 1) * 130, 0)).SceneObject;
        mission.GetComponent<Image>()!.RaycastTarget = false;
        // Clearing this flag sets a mission apart from a bottle, which carries the same script but
        // gets an index instead.
        mission.AddComponent<PotionScript>().potion = false;
        var tick = UiArt.Picture("Tick", mission.Transform, "ui.check", 70, Vector2.Zero);
        tick.RaycastTarget = false;
        tick.Color = Color.White.WithAlpha(0);
        // The idle clip has single keys, so it sets a used mission back at once: tick invisible,
        // full size. The used clip ends with the tick showing and the mission at 0.85 of its size.
        // Both address the tick by its child name.
        mission.AddComponent<StateAnimator>().Graph = Graph(
            ("MissionPotionIdle", new ClipBuilder("MissionPotionIdle").Alpha("Tick", (0f, 0f)).Scale("", (0f, Vector3.One)).Build()),
            ("MissionPotionUsed", new ClipBuilder("MissionPotionUsed").Smooth().Alpha("Tick", (0f, 0f), (0.4f, 1f))
                .Scale("", (0f, Vector3.One), (0.2f, new Vector3(1.2f)), (0.4f, new Vector3(0.85f))).Build()));
        return mission;
    }

    private static SceneObject Bottle(Transform body, int k, Sprite look)
    {
        var bottle = UiFactory.Image("Potion" + (k + 1), body, new Vector2(96, 96), Color.White, look, new Vector2(-385 + 110 * k, -160)).SceneObject;
        // The drops are a child placed at the mouth, so they travel with the bottle and swing
        // round with it when it tips.
        Drops(bottle.Transform, PotionColours[k], BottleMouth);
        UiArt.Picture("Bottle", bottle.Transform, "tool.potion", 80, Vector2.Zero).RaycastTarget = false;
        // The trigger begins disabled, so a bottle standing in the row sets nothing off; it has to
        // be enabled before the blender can notice the bottle.
        PatientArt.Trigger(bottle, new Vector2(60, 60)).Enabled = false;
        var drag = bottle.AddComponent<ZKE_ItemDragScript>();
        drag.DraggingSpeed = 25;
        bottle.AddComponent<PotionScript>().potionIndex = k;
        // Tips over in 0.3 s, holds the tilt until 1.1 s and is upright again at 1.3 s, which
        // leaves 0.8 s of steady pouring.
        bottle.AddComponent<StateAnimator>().Graph = Graph(
            ("PotionPour", new ClipBuilder("PotionPour").Smooth().Rotation("", (0f, Vector3.Zero), (0.3f, new Vector3(0, 0, PourTilt)), (1.1f, new Vector3(0, 0, PourTilt)), (1.3f, Vector3.Zero)).Build()),
            ("PotionAppear", new ClipBuilder("PotionAppear").Smooth().Scale("", (0f, Vector3.Zero), (0.3f, Vector3.One)).Build()));
        return bottle;
    }

    // Drops of the bottle's own colour falling from its mouth: a white blob the colour tints, pulled straight down.
    private static SceneObject Drops(Transform parent, Color colour, Vector2 at)
    {
        // At 40 drops a second, each living 0.45 to 0.6 s, roughly 18 to 24 are in the air at
        // once. The start speed is kept close to zero so that gravity, not the emitter, decides
        // the direction.
        var drops = Particles(parent, "Drops", colour, at);
        drops.RateOverTime = 40f;
        drops.StartLifetime = new FloatRange(0.45f, 0.6f);
        drops.StartSpeed = new FloatRange(0f, 1f);
        drops.StartSize = new FloatRange(2f, 3f);
        drops.GravityModifier = 15f;
        drops.ShapeRadius = 0.6f;
        return drops.SceneObject;
    }

    // One short puff over the blender when a wrong potion spoils the mix; it takes the liquid's colour.
    private static SceneObject Puff(Transform blender)
    {
        // Emits for 0.3 s at 60 a second, about 18 blobs, and the last has faded after 1 s at
        // most. Looping is switched off so that one play gives one puff.
        var puff = Particles(blender, "Puff", ArtPalette.Cloud, Vector2.Zero);
        puff.Looping = false;
        puff.Duration = 0.3f;
        puff.RateOverTime = 60f;
        puff.StartLifetime = new FloatRange(0.4f, 0.7f);
        puff.StartSpeed = new FloatRange(8f, 14f);
        puff.StartSize = new FloatRange(3f, 5f);
        puff.Shape = EmitterShape.Circle;
        puff.ShapeRadius = 4f;
        return puff.SceneObject;
    }

    /// <summary>
    /// Shared start for drops and puffs. The system waits to be played, and its texture is white so
    /// that the start colour alone decides how the particles look.
    /// </summary>
    private static ParticleSystem Particles(Transform parent, string name, Color colour, Vector2 at)
    {
        var holder = UiFactory.Rect(name, parent, Vector2.Zero, at).SceneObject;
        var system = holder.AddComponent<ParticleSystem>();
        system.PlayOnEnable = false;
        system.StartColor = colour;
        system.SharedMaterial = ParticleLook.Of("Dentist" + name, ArtKit.Shape(ArtShape.Circle, 32, 32, Color.White));
        return system;
    }

    // Squash five bacteria while they are over the dark of the mouth.
    private SceneObject BacteriaPopUp()
    {
        var panel = GamePopUp("BacteriaPopup", "BacteriaTool", ArtPalette.Coral, out var body, out var close);
        var mouth = UiFactory.Image("MouthPicture", body, new Vector2(760, 400), Color.White,
            ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, 760, 400, ArtPalette.Lighten(ArtPalette.Cherry, 0.35f))), new Vector2(0, -20));
        mouth.RaycastTarget = false;
        var dark = UiFactory.Image("BlacknessHolder", mouth.Transform, new Vector2(520, 240), Color.White,
            ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, 520, 240, new Color(0.25f, 0.05f, 0.08f))));
        PatientArt.Trigger(dark.SceneObject, new Vector2(520, 240));
        // The dark can be slid under the bacteria, never off the mouth, and stays where it is let go.
        var slide = dark.SceneObject.AddComponent<BlacknesDragScript>();
        slide.draggingSpeed = 20;
        slide.returnToStartPosition = false;
        // Half the difference between mouth and dark: (240, 160) / 2 gives 120 units sideways and
        // 80 up or down. The sizes are repeated from the two ellipses above, so change them
        // together.
        slide.reach = new Vector2(760 - 520, 400 - 240) / 2;
        // Called by hand once the settings above are in place; keep it after them.
        slide.ItemDragAwake();
        var root = UiFactory.Rect("Bacterias", mouth.Transform, new Vector2(760, 400)).SceneObject;
        var game = body.SceneObject;
        var manager = game.AddComponent<MouthBacteriaItemGameManager>();
        // The bacteria's parent and the two corner marks all hang under the mouth, so positions
        // taken between the corners fit the parent without conversion.
        manager.rootObjectsForBacterias = root;
        manager.topLeftBorderForBacteriaCreation = UiFactory.Rect("TopLeft", mouth.Transform, Vector2.Zero, new Vector2(-330, 160));
        manager.bottomRightBorderForBacteriaCreation = UiFactory.Rect("BottomRight", mouth.Transform, Vector2.Zero, new Vector2(330, -160));
        var templates = UiFactory.Rect("Templates", body, Vector2.Zero).SceneObject;
        manager.bacterias = [BacteriumTemplate(templates.Transform)];
        // Only the parent is switched off. The template stays out of sight, yet a copy placed
        // under an active parent is active straight away.
        templates.SetActive(false);
        // The counter label below starts with the text "5", so the two must be changed together.
        manager.pointsForLevelComplete = 5;
        manager.parentItem = tools["BacteriaTool"].GetComponent<ZKE_HoldItemOverItem>();
        var counter = UiArt.Label("Counter", body, "5", 56, new Vector2(120, 80), new Vector2(-400, 230));
        counter.RaycastTarget = false;
        manager.bacteriasNumberHolder = counter;
        manager.checkMark = DoneMark(close.SceneObject);
        manager.closeButtonFinishedAnimationHolder = DoneTick(close.Transform, new Vector2(-60, -60));
        // Uses the parent tool assigned a few lines above, so it cannot be moved before that
        // assignment.
        manager.subitem = SubItem(body, manager.parentItem!);
        // The pop-up's looping clip lets a new bacterium out every 0.8 s while it is open.
        var spawning = new StateGraph();
        // The event calls the manager's method by name, so the animator is put on the same object.
        // As the event sits at the end of the clip, the first bacterium comes 0.8 s after the loop
        // starts, not at once.
        spawning.BaseLayer.SetDefault(spawning.AddState("Spawning", new ClipBuilder("Spawning").Loop().Length(0.8f)
            .Event(0.8f, nameof(MouthBacteriaItemGameManager.CreateOneBacteria)).Build()));
        game.AddComponent<StateAnimator>().Graph = spawning;
        return panel;
    }

    private static SceneObject BacteriumTemplate(Transform parent)
    {
        // The clear image gives the bacterium a full 90 unit area to touch, while the visible
        // picture ignores touches. Animation happens on the child body, so the clips do not
        // disturb the root's position or trigger.
        var bacterium = UiFactory.Image("Bacteria", parent, new Vector2(90, 90), Color.Clear).SceneObject;
        bacterium.Tag = MouthBacteriaItemGameManager.BacteriaTag;
        PatientArt.Trigger(bacterium, new Vector2(60, 60));
        bacterium.AddComponent<Bacteria>();
        var body = UiFactory.Rect("Body", bacterium.Transform, new Vector2(90, 90));
        UiArt.Picture("Picture", body, "tool.microbe", 90, Vector2.Zero).RaycastTarget = false;
        UiFactory.Rect("Flat", body, Vector2.Zero, new Vector2(0, -20));
        // Jumping loops; the other two play through once. Those two share the same keys,
        // flattening the picture to 1.5 by 0.4 in 0.2 s and fading it to 0.3 by 0.4 s. Neither
        // removes the bacterium, so that is left to code.
        body.SceneObject.AddComponent<StateAnimator>().Graph = Graph(
            ("MouthBacteriaJump", new ClipBuilder("MouthBacteriaJump").Smooth().Loop()
                .Scale("Picture", (0f, Vector3.One), (0.5f, new Vector3(1.1f, 0.9f, 1)), (1f, Vector3.One)).Build()),
            ("ExplosionAnimation", new ClipBuilder("ExplosionAnimation").Smooth()
                .Scale("Picture", (0f, Vector3.One), (0.2f, new Vector3(1.5f, 0.4f, 1))).Alpha("Picture", (0f, 1f), (0.4f, 0.3f)).Build()),
            ("MouthBacteriaSquashed", new ClipBuilder("MouthBacteriaSquashed").Smooth()
                .Scale("Picture", (0f, Vector3.One), (0.2f, new Vector3(1.5f, 0.4f, 1))).Alpha("Picture", (0f, 1f), (0.4f, 0.3f)).Build()));
        return bacterium;
    }

    // The bacteria game stands for one sub-tool of the bacteria tool; finishing it finishes the tool.
    private static SceneObject SubItem(Transform body, ZKE_HoldItemOverItem parent)
    {
        var holder = UiFactory.Rect("SubItems", body, Vector2.Zero);
        // Target and sub-tool have no size and no picture, so the player can neither see nor drag
        // them. They only give the tool logic an item and a target to complete.
        var spot = UiFactory.Rect("SquashSpot", holder, Vector2.Zero).SceneObject;
        var sub = UiFactory.Rect("Squash", holder, Vector2.Zero).SceneObject;
        var hold = sub.AddComponent<ZKE_HoldItemOverItem>();
        hold.SubItem = true;
        hold.ParentItem = parent.SceneObject;
        hold.AllTargetItems = [spot];
        return sub;
    }

    // The x-ray jigsaw: three bone pieces onto their slots beside the broken tooth, all inside the film's rim.
    private SceneObject XRayPopUp()
    {
        var panel = GamePopUp("XRayPopup", "XRay", ArtPalette.Ocean, out var body, out var close);
        var film = UiFactory.Image("Film", body, new Vector2(820, 440), Color.White, UiArt.Card(820, 440, new Color(0.1f, 0.14f, 0.22f)), new Vector2(0, -20));
        film.RaycastTarget = false;
        var tooth = UiArt.Picture("BrokenTooth", body, "tool.tooth", 200, new Vector2(-260, 40));
        tooth.RaycastTarget = false;
        tooth.Color = new Color(0.55f, 0.55f, 0.6f);
        // The first key repeats the grey set on the picture above, so the tooth does not jump in
        // colour when the clip starts; change both together.
        tooth.SceneObject.AddComponent<StateAnimator>().Graph = Graph(("ToothFixed", new ClipBuilder("ToothFixed").Smooth()
            .Color("", (0f, new Color(0.55f, 0.55f, 0.6f)), (0.6f, Color.White)).Scale("", (0f, Vector3.One), (0.3f, new Vector3(1.2f)), (0.6f, Vector3.One)).Build()));
        var game = body.SceneObject;
        var manager = game.AddComponent<BonePuzzleManager>();
        game.AddComponent<ZKE_ItemGame>().PartOfPhase = true;
        // The position in this list is the boneIndex of both slot and piece, and both use the same
        // sprite, so a shape added here gets a matching pair.
        ArtShape[] shapes = [ArtShape.Circle, ArtShape.Heart, ArtShape.Star];
        var pieces = new SceneObject?[shapes.Length];
        for (int k = 0; k < shapes.Length; k++)
        {
            var sprite = ArtSprites.From(ArtKit.Shape(shapes[k], 100, 100, new Color(0.95f, 0.93f, 0.85f)));
            // Slots stand at x 40, 170 and 300, while the pieces below run the other way at 260,
            // 110 and -40. No piece therefore lies straight under its own slot.
            var slot = UiFactory.Image("Slot" + (k + 1), body, new Vector2(100, 100), Color.White.WithAlpha(0.3f), sprite, new Vector2(40 + 130 * k, 90)).SceneObject;
            slot.GetComponent<Image>()!.RaycastTarget = false;
            PatientArt.Trigger(slot, new Vector2(70, 70));
            var slotPart = slot.AddComponent<BonePartScript>();
            // Marks this as a slot; the loose piece uses the same script and keeps the flag's
            // default.
            slotPart.part = false;
            slotPart.boneIndex = k;
            slot.AddComponent<StateAnimator>().Graph = Graph(("BonesSuccess", new ClipBuilder("BonesSuccess").Smooth()
                .Scale("", (0f, Vector3.One), (0.2f, new Vector3(1.25f)), (0.4f, Vector3.One)).Build()));
            var piece = UiFactory.Image("Bone" + (k + 1), body, new Vector2(100, 100), Color.White, sprite, new Vector2(260 - 150 * k, -110)).SceneObject;
            // Disabled at the start, as with the bottles, so a piece at rest cannot register on a
            // slot.
            PatientArt.Trigger(piece, new Vector2(60, 60)).Enabled = false;
            var small = UiArt.Picture("Small", piece.Transform, "ui.sparkles", 40, new Vector2(35, 35));
            small.RaycastTarget = false;
            var part = piece.AddComponent<BonePartScript>();
            part.boneIndex = k;
            part.smallImageObject = small.SceneObject;
            var drag = piece.AddComponent<ZKE_ItemDragScript>();
            drag.ScaleWhenGrabbed = true;
            drag.ScaleVector = new Vector3(1.1f, 1.1f, 1);
            pieces[k] = piece;
        }
        manager.boneParts = pieces;
        // Taken from the array, so the number of points needed follows the number of pieces.
        manager.maxPoints = pieces.Length;
        manager.rendgenItem = tools["XRay"].GetComponent<ZKE_HoldItemOverItem>();
        manager.closeButton = close;
        manager.closeButtonFinishedAnimationHolder = DoneTick(close.Transform, new Vector2(-60, -60));
        manager.brokenToothAnimator = tooth.SceneObject.GetComponent<StateAnimator>();
        return panel;
    }

    /// <summary>
    /// Adds each clip as a state under the given name and makes none of them the default. The names
    /// are what code uses to play them, so they must match exactly.
    /// </summary>
    private static StateGraph Graph(params (string Name, Clip Clip)[] states)
    {
        var graph = DentistGraphs.Make();
        foreach (var (name, clip) in states) graph.AddState(name, clip);
        return graph;
    }
}
