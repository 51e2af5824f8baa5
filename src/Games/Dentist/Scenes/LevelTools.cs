/*
 * Builds the treatment tools of the dentist level and wires each one to the places on the patient
 * where it works. Tools runs one builder per tool: most get their object from ToolObject, which
 * also registers it in the tools dictionary, and their holding behaviour from Hold, while the
 * target places come from Spot. Once all are registered, the dictionary is read back in ToolNames
 * order into the manager's item list. Order matters, because Bandage and StickerChoices look up
 * tools that earlier calls made. SideTools is a separate entry point whose tools sit under
 * sideTools and stay out of the dictionary.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Sound;

namespace Playroom.Games.Dentist;

internal sealed partial class LevelBuilder
{
    /// <summary>
    /// The order here fixes both the manager's item order and the video tool's index. Each name
    /// must also be registered by a builder under exactly the same spelling, or the lookup at the
    /// end of Tools throws KeyNotFoundException.
    /// </summary>
    public static readonly string[] ToolNames =
    [
        "Toothbrush", "Mirror", "Syringe", "RottenToothTool", "Filler", "PotionTool", "BacteriaTool", "XRay",
        "Thermometer", "BloodPressure", "Bandage", "StickerTool", "ToothColor", "VideoTool", PageLayout.CameraButtonName,
    ];

    /// <summary>
    /// Filled by ToolObject for tools made without a parent, and by CameraButton for itself.
    /// Entries are set through the indexer, so a second tool with the same name would silently
    /// replace the first.
    /// </summary>
    private readonly Dictionary<string, SceneObject> tools = new();

    // The hole the filling game closes, drawn on the patient's tooth.
    private Image? holeOnPatient;

    /// <summary>Every tool of the scene in "Levels" order, parked in the tray until the level manager lays them out.</summary>
    public void Tools(ZKE_LevelManager manager)
    {
        Toothbrush();
        Rubless("Mirror", "tool.mirror", Spot("GumSpot", new Vector2(0, -25), "shape.circle_red", 60, Color.White.WithAlpha(0.7f)));
        Timed("Syringe", "tool.syringe", Spot("NumbSpot", new Vector2(-110, 15), "shape.circle_purple", 50, Color.White.WithAlpha(0.7f)), 1.5f, clock: true);
        RottenToothTool();
        var hole = Spot("HoleSpot", new Vector2(20, 50), "shape.circle_blue", 34, Color.Black.WithAlpha(0.75f));
        holeOnPatient = hole.Look;
        Opener("Filler", "tool.pencil", hole);
        Opener("PotionTool", "tool.potion", Spot("PotionSpot", new Vector2(0, -5), "shape.circle_green", 70, Color.White.WithAlpha(0.6f)));
        Opener("BacteriaTool", "tool.microbe", Spot("GermSpot", new Vector2(-30, 10), "tool.microbe", 60));
        Opener("XRay", "tool.magnifier", Spot("XRaySpot", new Vector2(80, 40), "tool.tooth", 70, Color.White.WithAlpha(0.55f)));
        Timed("Thermometer", "tool.thermometer", Spot("ForeheadSpot", new Vector2(0, 270), "shape.circle_red", 110, Color.White.WithAlpha(0.35f)), 2f, clock: false);
        BloodPressure();
        Bandage();
        Sticker("StickerTool", "shape.star", isSticker: true);
        StickerChoices(tools["StickerTool"]);
        Sticker("ToothColor", "tool.paint", isSticker: false);
        VideoTool();
        CameraButton(manager);
        // Must come after every builder above, since each name is looked up directly. With the
        // fifteen names the array runs from Toothbrush at 0 to the camera button at 14.
        manager.allItems = ToolNames.Select(n => (SceneObject?)tools[n]).ToArray();
        // Two extra places beside the face that carry the sticker tag. They ignore the pointer,
        // and the trigger collider gives them an area a dragged sticker can overlap.
        foreach (var (name, at) in new[] { ("StickerSpotLeft", new Vector2(-160, 110)), ("StickerSpotRight", new Vector2(160, 110)) })
        {
            var sticker = UiFactory.Image(name, injuries.Transform, new Vector2(70, 70), Color.White.WithAlpha(0.9f),
                ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 70, 70, Color.White.WithAlpha(0.25f))), at);
            sticker.RaycastTarget = false;
            sticker.SceneObject.Tag = ZKE_StickerTool.StickerTag;
            PatientArt.Trigger(sticker.SceneObject, new Vector2(70, 70));
        }
    }

    /// <summary>
    /// Makes the common base of a tool: a clear root that carries the collider and the drag, with
    /// the visible art in a child called "Picture". Clips and the sticker tool find that child by
    /// name, so renaming it breaks them. Without a parent the tool goes under inner and is
    /// registered; with one it is left out of the dictionary.
    /// </summary>
    private SceneObject ToolObject(string name, string picture, Transform? parent = null)
    {
        var tool = UiFactory.Image(name, parent ?? inner, new Vector2(ToolSize, ToolSize), Color.Clear).SceneObject;
        // The collider covers only the middle 55 percent of the tool in each direction, so the
        // picture's rim can pass over a spot without touching it.
        PatientArt.Trigger(tool, new Vector2(ToolSize * 0.55f, ToolSize * 0.55f));
        // The pointer is caught by the picture.
        UiArt.Picture("Picture", tool.Transform, picture, ToolSize, Vector2.Zero).RaycastTarget = true;
        var drag = tool.AddComponent<ZKE_ItemDragScript>();
        drag.DraggingSpeed = 25;
        drag.ScaleWhenGrabbed = true;
        drag.ScaleVector = new Vector3(1.15f, 1.15f, 1);
        if (parent is null) tools[name] = tool;
        return tool;
    }

    /// <summary>
    /// Adds the holding behaviour with the settings the tools share; callers then set how the tool
    /// is used. Spots and rings are split into two lists in the same order, so index k in both
    /// means the same place. Look is not used here, so a tool that fades its spot must pass the
    /// images itself. With no spots both lists are empty.
    /// </summary>
    private ZKE_HoldItemOverItem Hold(SceneObject tool, params (SceneObject Spot, Image? Look, SceneObject Ring)[] spots)
    {
        var hold = tool.AddComponent<ZKE_HoldItemOverItem>();
        hold.AllTargetItems = spots.Select(s => s.Spot).ToList();
        hold.AllIndicatorImagesObjectHolders = spots.Select(s => s.Ring).ToList();
        hold.ButtonsHolder = buttons;
        hold.FinishedUsingItemMarkHolder = DoneMark(tool);
        hold.PlayFinishedItemUsingParticle = true;
        return hold;
    }

    // A green tick on the tool, grown in by "ItemDoneAnimation".
    private static SceneObject DoneMark(SceneObject tool)
    {
        var mark = UiArt.Picture("DoneMark", tool.Transform, "ui.check", 56, new Vector2(42, 42));
        mark.RaycastTarget = false;
        // Zero scale hides the tick while its object stays active. The clip overshoots to 1.3 at
        // 0.25 s and settles at 1 at 0.4 s.
        mark.Transform.LocalScale = Vector3.Zero;
        var graph = DentistGraphs.Make();
        graph.AddState("ItemDoneAnimation", new ClipBuilder("ItemDoneAnimation").Smooth()
            .Scale("", (0f, Vector3.Zero), (0.25f, new Vector3(1.3f)), (0.4f, Vector3.One)).Build());
        mark.SceneObject.AddComponent<StateAnimator>().Graph = graph;
        return mark.SceneObject;
    }

    private void Toothbrush()
    {
        Color plaque = new(0.85f, 0.75f, 0.2f, 0.9f);
        var spots = new[]
        {
            Spot("Plaque1", new Vector2(-70, 58), "shape.circle_yellow", 44, plaque),
            Spot("Plaque2", new Vector2(0, 60), "shape.circle_yellow", 44, plaque),
            Spot("Plaque3", new Vector2(70, 58), "shape.circle_yellow", 44, plaque),
        };
        // The brush is the tool here that must be rubbed over several spots. Its minimum of 2 and
        // maximum of 3 must stay within the three plaque spots built above.
        var brush = Hold(ToolObject("Toothbrush", "tool.toothbrush"), spots);
        brush.Rub = true;
        brush.ProgressTime = 1.2f;
        brush.Fadeout = true;
        // Look is nullable, so each plaque spot has to be made with a picture for this list to
        // hold real images.
        brush.AllFadeoutImages = spots.Select(s => s.Look!).ToList();
        brush.TargetItemsCountMin = 2;
        brush.TargetItemsCountMax = 3;
        brush.SoundNeedsToPlayWhenOnTarget = true;
        brush.SoundName = "SpongeSound";
    }

    /// <summary>
    /// Like the brush, this fades its spot over a progress time, but it leaves Rub unset and has
    /// one target.
    /// </summary>
    private void Rubless(string name, string picture, (SceneObject, Image?, SceneObject) spot)
    {
        var hold = Hold(ToolObject(name, picture), spot);
        hold.ProgressTime = 1f;
        hold.Fadeout = true;
        // The parameter's tuple has no element names, so Item2 is the spot's Look. A spot without
        // a picture leaves the fade list untouched.
        if (spot.Item2 is { } look) hold.AllFadeoutImages = [look];
        hold.HideTargetGraphics = true;
    }

    /// <summary>
    /// The tool is dropped on its spot and then waits there: 1.5 seconds with a clock for the
    /// syringe, 2 seconds without one for the thermometer.
    /// </summary>
    private void Timed(string name, string picture, (SceneObject, Image?, SceneObject) spot, float seconds, bool clock)
    {
        var hold = Hold(ToolObject(name, picture), spot);
        hold.JustDragToAppropriatePlace = true;
        hold.NeedsWaitTime = true;
        hold.WaitTime = seconds;
        hold.NeedsToShowClockAnimation = clock;
        hold.HideTargetGraphics = true;
    }

    // The new-tooth tool: dropped on a rotten tooth it asks which look the tooth gets; its two teeth are the patient's.
    private void RottenToothTool()
    {
        // Hold gets no spots because the targets belong to the patient, which is built elsewhere.
        // Both target counts are set to 0 below to agree with the empty lists.
        var hold = Hold(ToolObject("RottenToothTool", "tool.tooth"));
        hold.JustDragToAppropriatePlace = true;
        hold.OpensPopup = true;
        hold.JustOpensPopup = true;
        hold.OpensAppropriatePanel = true;
        hold.TargetItemsCountMin = hold.TargetItemsCountMax = 0;
    }

    // A tool that opens its sub-game's pop-up on its spot.
    private void Opener(string name, string picture, (SceneObject, Image?, SceneObject) spot)
    {
        var hold = Hold(ToolObject(name, picture), spot);
        hold.JustDragToAppropriatePlace = true;
        hold.OpensPopup = true;
        hold.JustOpensPopup = true;
        // This flag sets these tools apart from the rotten-tooth tool, which sets
        // OpensAppropriatePanel instead.
        hold.ThisItemOpensMiniGame = true;
    }

    /// <summary>
    /// Uses a tapping behaviour in place of Hold, so the target, ring, buttons and done mark that
    /// Hold would fill in are set by hand here. Three taps are needed.
    /// </summary>
    private void BloodPressure()
    {
        var tool = ToolObject("BloodPressure", "tool.stethoscope");
        var spot = Spot("ArmSpot", new Vector2(250, -30), "ui.heart", 80);
        var cuff = tool.AddComponent<ZKE_TapingItem>();
        cuff.AllTargetItems = [spot.Spot];
        cuff.AllIndicatorImagesObjectHolders = [spot.Ring];
        cuff.TapsNeeded = 3;
        cuff.HideTargetGraphics = true;
        cuff.ItemAnimatedWhenOverItem = true;
        cuff.AnimationName = "Press";
        cuff.ButtonsHolder = buttons;
        cuff.FinishedUsingItemMarkHolder = DoneMark(tool);
        // The dentist's tapping tool shows its tick through the check icon holder's first child.
        var checkHolder = UiFactory.Rect("CheckIconHolder", tool.Transform, Vector2.Zero);
        // The holder is empty until now, so this mark becomes its first child, as the tapping tool
        // expects. It is a second tick, separate from the finished mark set above.
        var check = DoneMark(checkHolder.SceneObject);
        var checkGraph = check.GetComponent<StateAnimator>()!.Graph!;
        // DoneMark has just added the animator and graph, so three more states can go on the same
        // graph. Invis and Visible have a single key at time 0 and switch the scale at once, while
        // Finished grows the tick in.
        checkGraph.AddState("CheckIconInvis", new ClipBuilder("CheckIconInvis").Scale("", (0f, Vector3.Zero)).Build());
        checkGraph.AddState("CheckIconVisible", new ClipBuilder("CheckIconVisible").Scale("", (0f, Vector3.One)).Build());
        checkGraph.AddState("CheckIconFinished", new ClipBuilder("CheckIconFinished").Smooth()
            .Scale("", (0f, Vector3.Zero), (0.25f, new Vector3(1.3f)), (0.4f, Vector3.One)).Build());
        cuff.TutorialCheckImageObjectHolder = checkHolder.SceneObject;
        cuff.PlayFinishedItemUsingParticle = true;
        cuff.ItemSound = "PressurePumpSound";
        var graph = DentistGraphs.Make();
        // The clips scale only the "Picture" child, so a squeeze does not shrink the root, its
        // collider or the monitor. Each ends at scale 1, leaving the picture at its normal size
        // for the next tap.
        graph.AddState("Press", new ClipBuilder("Press").Smooth().Scale("Picture", (0f, Vector3.One), (0.12f, new Vector3(0.8f)), (0.3f, Vector3.One)).Build());
        graph.AddState("BloodPressureTapingFinal", new ClipBuilder("BloodPressureTapingFinal").Smooth()
            .Scale("Picture", (0f, Vector3.One), (0.12f, new Vector3(0.7f)), (0.3f, new Vector3(1.15f)), (0.5f, Vector3.One)).Build());
        graph.AddState("BloodPressureIdle", new ClipBuilder("BloodPressureIdle").Scale("Picture", (0f, Vector3.One)).Build());
        cuff.Anim = tool.AddComponent<StateAnimator>();
        cuff.Anim.Graph = graph;
        // The cuff's monitor above it: a heart beside the three readings, shown once the first squeeze starts them.
        var monitor = UiFactory.Image("Monitor", tool.Transform, new Vector2(220, 160), Color.White, UiArt.Card(220, 160, UiArt.Ink), new Vector2(0, 160));
        monitor.RaycastTarget = false;
        UiArt.Picture("Heart", monitor.Transform, "ui.heart", 64, new Vector2(-62, 0));
        var display = UiArt.Label("Display", monitor.Transform, "", 36, new Vector2(120, 150), new Vector2(38, 0));
        display.RaycastTarget = false;
        monitor.SceneObject.SetActive(false);
        var meter = tool.AddComponent<BloodPressureGenerator>();
        (meter.bloodPressureText, meter.monitor) = (display, monitor.SceneObject);
    }

    /// <summary>
    /// Has to run after Toothbrush and Mirror are built, because it reads both from the dictionary
    /// and gives each a blinking animation.
    /// </summary>
    private void Bandage()
    {
        // A pale bandage on the chin, clear of the tray, shows where the dressing goes.
        var place = Spot("DressingPlace", new Vector2(0, -95), "tool.bandage", 110, Color.White.WithAlpha(0.4f));
        var tool = ToolObject("Bandage", "tool.bandage");
        var hold = Hold(tool, place);
        hold.JustDragToAppropriatePlace = true;
        hold.Anim = tool.AddComponent<StateAnimator>();
        hold.Anim.Graph = BlinkGraph("Bandage");
        tool.AddComponent<ZKE_DressingItem>().lastTwoItems = [tools["Toothbrush"], tools["Mirror"]];
        foreach (var name in (ReadOnlySpan<string>)["Toothbrush", "Mirror"])
        {
            var animator = tools[name].AddComponent<StateAnimator>();
            animator.Graph = BlinkGraph(name);
            // Relies on both tools having been made through Hold; without that component this line
            // would fail on null.
            tools[name].GetComponent<ZKE_HoldItemOverItem>()!.Anim = animator;
        }
    }

    /// <summary>
    /// The idle state's name depends on the tool, for example "ToothbrushIdle", while the blink's
    /// name is shared. The loop starts and ends at scale 1, so it repeats without a jump, and the
    /// idle key restores scale 1 if the blink is left halfway.
    /// </summary>
    private static StateGraph BlinkGraph(string name)
    {
        var graph = DentistGraphs.Make();
        graph.AddState("ItemBlinking", new ClipBuilder("ItemBlinking").Smooth().Loop()
            .Scale("Picture", (0f, Vector3.One), (0.25f, new Vector3(1.25f)), (0.5f, Vector3.One)).Build());
        graph.AddState(name + "Idle", new ClipBuilder(name + "Idle").Scale("Picture", (0f, Vector3.One)).Build());
        return graph;
    }

    // Sticker and tooth-colour tools keep only their drag once shown; the page set-up still sees a hold tool.
    private void Sticker(string name, string picture, bool isSticker)
    {
        var tool = ToolObject(name, picture);
        var hold = Hold(tool);
        // No fixed spots are given, so both counts are 0 to match the empty target lists.
        hold.TargetItemsCountMin = hold.TargetItemsCountMax = 0;
        var sticker = tool.AddComponent<ZKE_StickerTool>();
        sticker.isStickerTool = isSticker;
        sticker.stickerImageHolder = tool.Transform.Find("Picture")!.SceneObject.GetComponent<Image>();
    }

    // Three stickers to choose from above the sticker tool; the chosen one is what the tool sticks.
    private void StickerChoices(SceneObject tool)
    {
        // The row sits under inner but is not registered as a tool, so it does not enter the
        // manager's item list.
        var row = UiFactory.Rect("StickerChoices", inner, new Vector2(300, 96)).SceneObject;
        row.AddComponent<StickerChoiceRow>().tool = tool;
        string[] stickers = ["shape.star", "shape.heart_pink", "nature.flower"];
        for (int k = 0; k < stickers.Length; k++)
        {
            // Subtracting 1 centres the three buttons: k = 0, 1, 2 gives x = -104, 0, 104. At 92
            // wide they leave gaps of 12, and the outer edges at 150 either side fill the row's
            // width of 300.
            var choice = UiArt.IconButton("StickerChoice" + (k + 1), row.Transform, stickers[k], ArtPalette.Lighten(ArtPalette.Sunshine, 0.5f), 92, new Vector2((k - 1) * 104, 0));
            var selector = choice.SceneObject.AddComponent<ZKE_ColorStickerSelector>();
            // Made at the tool's own size, since it stands in for the picture the tool shows.
            selector.stickerSprite = ArtSprites.Picture(stickers[k], (int)ToolSize);
            selector.tool = tool;
            choice.OnClick.Bind(selector, nameof(ZKE_ColorStickerSelector.SetStickerOrColor));
        }
    }

    private void VideoTool()
    {
        var tool = ToolObject("VideoTool", "ui.gem");
        var hold = Hold(tool, Spot("SparkleSpot", new Vector2(0, 190), "ui.sparkles", 90));
        hold.JustDragToAppropriatePlace = true;
        var video = tool.AddComponent<ZKE_VideoItem>();
        // Derived from the list, not typed in, so it follows any reordering of ToolNames; at
        // present it is 13.
        video.toolIndex = Array.IndexOf(ToolNames, "VideoTool");
        var padlock = UiArt.Picture("LockImage", tool.Transform, "ui.lock", 60, new Vector2(-40, -40));
        padlock.RaycastTarget = false;
        video.videoItemLockedImage = padlock.SceneObject;
    }

    // The camera: a picture of the finished patient, then the way to the next one.
    private void CameraButton(ZKE_LevelManager manager)
    {
        // Built as a button and not through ToolObject, so it has no drag or collider from there
        // and must register itself below for the item list to find it.
        var camera = UiArt.IconButton(PageLayout.CameraButtonName, inner, "ui.camera", ArtPalette.Grape, ToolSize, Vector2.Zero);
        camera.SceneObject.AddComponent<CanvasGroup>();
        var capture = camera.SceneObject.AddComponent<ZKE_ScreenshotCapture>();
        // The capture is bound ahead of the manager's handler, keeping the picture before the step
        // that moves on.
        camera.OnClick.Bind(capture, nameof(ZKE_ScreenshotCapture.CaptureScreenshot));
        camera.OnClick.Bind(manager, nameof(ZKE_LevelManager.CameraButtonPhaseClicked));
        manager.cameraPhaseButton = camera.SceneObject;
        tools[PageLayout.CameraButtonName] = camera.SceneObject;
    }

    /// <summary>
    /// The lamp has a place on the patient as its target and does not play a target animation. The
    /// water remover is the reverse: it has no target here but plays one.
    /// </summary>
    public void SideTools(ZKE_LevelManager manager)
    {
        var lamp = Spot("LampPlace", new Vector2(0, 200), null, 120);
        SideTool("Lamp", "ui.bulb", new Vector2(-560, 190), lamp.Spot, "ButtonClick", playTarget: false);
        SideTool(ZKE_SideTool.WaterRemovalToolName, "nature.droplet", new Vector2(-560, 40), null, "LiquidSuck", playTarget: true);
        manager.outerItems = [];
    }

    private void SideTool(string name, string picture, Vector2 at, SceneObject? target, string sound, bool playTarget)
    {
        // Passing a parent keeps the side tool out of the tools dictionary, and so out of the
        // manager's main list.
        var tool = ToolObject(name, picture, sideTools.Transform);
        ((RectTransform)tool.Transform).AnchoredPosition = at;
        var side = tool.AddComponent<ZKE_SideTool>();
        side.buttonsHolder = buttons;
        side.itemsHolder = inner.SceneObject;
        side.target = target;
        side.soundName = sound;
        side.playTargetAnimation = playTarget;
        side.activeAnimationLength = 1.5f;
        var graph = DentistGraphs.Make();
        // State names are built from the tool's name, such as "LampActive" and "LampIdle", so
        // changing a name changes its states too.
        graph.AddState(name + "Active", new ClipBuilder(name + "Active").Smooth().Loop()
            .Rotation("Picture", (0f, Vector3.Zero), (0.2f, new Vector3(0, 0, 15)), (0.6f, new Vector3(0, 0, -15)), (0.8f, Vector3.Zero)).Build());
        // The swing loops every 0.8 s, which does not divide the 1.5 s active length: a cut there
        // falls 0.7 s into the second swing, with the picture still tilted. The single key at zero
        // levels it.
        graph.AddState(name + "Idle", new ClipBuilder(name + "Idle").Rotation("Picture", (0f, Vector3.Zero)).Build());
        side.anim = tool.AddComponent<StateAnimator>();
        side.anim.Graph = graph;
        var hint = UiFactory.Image("Indicator", tool.Transform, new Vector2(ToolSize + 30, ToolSize + 30), Color.White, PatientArt.Ring((int)ToolSize + 30), Vector2.Zero);
        hint.RaycastTarget = false;
        side.indicator = hint.SceneObject;
    }
}
