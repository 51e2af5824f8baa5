/*
 * Builds the objects a child washes with and the buttons that call them up, and hands both to
 * DQX_Gameplay. Tools creates the tools layer by layer, where a later sibling draws over an
 * earlier one, and stores their transforms or components in the gameplay fields. Buttons then
 * makes one button per entry of ToolCodes.All, split over two rows. A tool's code ties the parts
 * together: it picks the picture, the operation called on a click and the index in toolButtons.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>The tools of "Gameplay" at their names, put away at start, and the two rows of tool buttons with their star slots.</summary>
internal static class GameplayToolsBuilder
{
    public const float ButtonSize = 112f;
    public const float ButtonSpacing = 128f;
    /// <summary>
    /// A button spans -348 to -236, inside the canvas's lower edge at -360. Its star row reaches up
    /// to -218, one unit below the end of the lift's post at -217, so raising this value makes the
    /// two overlap.
    /// </summary>
    public const float ButtonsY = -292f;

    public static void Tools(Transform root, DQX_Gameplay gameplay, ParticleArt particles)
    {
        var tools = UiFactory.Fill("Tools", root);
        var blower = Tool<LeafBlower>(tools, "LeafBlower", ToolCodes.Of(1).Picture, 170);
        // The blower's face blows to the right out of its drawn swirl: the point that must reach a heap is the
        // swirl, and the stream streams on from it.
        var swirl = new Vector2(45, -5);
        // The stream is centred 60 units right of the swirl and is 150 wide, so it runs from 15
        // units before the swirl to 135 beyond it.
        var air = UiFactory.Image("Air", blower, new Vector2(150, 70), Color.White,
            ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, 150, 70, new Color(0.85f, 0.95f, 1f, 0.6f), ShapeStyle.Plain)), swirl + new Vector2(60, 0));
        air.RaycastTarget = false;
        UiFactory.Rect("Target", blower, new Vector2(10), swirl);
        gameplay.leafBlower = blower;
        gameplay.shears = Shears(tools);
        gameplay.wheelBrush = Tool<WheelBrush>(tools, "WheelBrush", ToolCodes.Of(5).Picture, 150);
        gameplay.sponge = Tool<Sponge>(tools, "Sponge", ToolCodes.Of(6).Picture, 150);
        // Made before the cloth because the cloth's component takes a reference to it two lines
        // on.
        var polisher = Tool<Polisher>(tools, "Polisher", ToolCodes.Of(9).Picture, 160);
        gameplay.cleningCloth = Tool<CleaningCloth>(tools, "CleaningCloth", ToolCodes.Of(8).Picture, 140);
        gameplay.cleningCloth.SceneObject.GetComponent<CleaningCloth>()!.polisher = polisher.SceneObject.GetComponent<Polisher>();
        gameplay.polisher = polisher;
        // One constant sizes the picture and places its tip, so the tip stays on the hose's end
        // when the pump is resized.
        const float pumpSize = 170;
        gameplay.TirePump = Tool<TirePump>(tools, "TirePump", ToolCodes.Of(10).Picture, pumpSize, WashGraphs.TyrePump());
        // The tip that must reach a valve is the drawn end of the hose.
        UiFactory.Rect("PumpTip", gameplay.TirePump, new Vector2(10), WashPictures.OffsetOf(WashPictures.TyrePumpHoseEnd, pumpSize));
        gameplay.GasPump = GasPump(root);
        RotatingBrush(root, gameplay);
        // A second layer, added after the gas pump and the rotating brush, so the hose and the gun
        // draw over them.
        var water = UiFactory.Fill("Tools2", root);
        gameplay.waterHose = Nozzle<WaterHose>(water, "WaterHose", "Nozzle", ToolCodes.Of(3).Picture, RopeBuilder.Hose());
        gameplay.waterGun = Nozzle<WaterGun>(water, "Compressor", "WaterGun", ToolCodes.Of(4).Picture, RopeBuilder.Gun());
        TutorialStarts(root);
    }

    private static Transform Shears(Transform tools)
    {
        var shears = Tool<Shears>(tools, "Shears", ToolCodes.Of(2).Picture, 150, ShearsGraph());
        // The trigger covers the upper left of the shears: about their centre it spans x from -75
        // to -5 and y from -15 to 55, not the whole 150-unit picture.
        var trigger = shears.SceneObject.AddComponent<BoxCollider2D>();
        trigger.Size = new Vector2(70, 70);
        trigger.Offset = new Vector2(-40, 20);
        trigger.IsTrigger = true;
        return shears;
    }

    /// <summary>The tools' graph with the blades' snap on "Cut", finished before an animator takes it (it reads the parameters then).</summary>
    private static StateGraph ShearsGraph()
    {
        // ToolGraph returns a new graph on each call, so the extra trigger and state reach no
        // other tool.
        var graph = ToolGraph().AddTrigger("Cut");
        var snip = graph.AddState("Cut", new ClipBuilder("Cut").Rotation("", (0f, Vector3.Zero), (0.1f, new Vector3(0, 0, 20)), (0.25f, Vector3.Zero)).Build());
        // Starting from any state lets a cut interrupt the working pulse as well as the rest.
        graph.FromAnyState(snip).When("Cut");
        // States[0] is Idle because ToolGraph adds it first. If "clean" is still set after the
        // snip, Idle passes straight on to Work.
        snip.To(graph.BaseLayer.States[0]).AfterExitTime();
        return graph;
    }

    private static Transform GasPump(Transform root)
    {
        var pump = Tool<GasPump>(root, "GasPump", ToolCodes.Of(11).Picture, 180);
        // The nozzle sticks out of the pump's left side; its tip sits at the muzzle, where a child aims it.
        var mask = UiFactory.Rect("NozzleMask", pump, new Vector2(10));
        // Both anchors on one point pin the nozzle to a fraction of the pump's rectangle. On a
        // 180-unit square that is (0.05 - 0.5) * 180 = -81 across and about 11 up from the centre.
        mask.AnchorMin = mask.AnchorMax = new Vector2(0.05f, 0.56f);
        UiArt.Picture("Nozzle", mask, WashPictures.SprayGun, 90, new Vector2(8, 0));
        UiFactory.Rect("NozzleTip", mask, new Vector2(10), new Vector2(-30, 9));
        return pump;
    }

    /// <summary>
    /// Leaves one empty marker per tool, named after its help state, as the starting point for the
    /// help.
    /// </summary>
    private static void TutorialStarts(Transform root)
    {
        var holder = UiFactory.Fill("TutorialStarts", root);
        foreach (var tool in ToolCodes.All)
        {
            // Tools builds nothing from code 7, whose button calls ClearBubbles, so it gets no
            // marker.
            if (tool.Code == 7) continue;
            // Parked is in world units and the marker in canvas units, hence the factor of 72: a
            // parked x of 2 would give 144.
            var at = tool.Code == 3 ? new Vector2(WaterHose.Parked.X, WaterHose.Parked.Y) * GameplaySceneBuilder.PixelsPerUnit : Vector2.Zero;
            UiFactory.Rect("TutPosStart_" + tool.HelpState, holder, new Vector2(10), at);
        }
    }

    /// <summary>
    /// Makes a tool as a picture with an animator and its component T, then switches it off.
    /// Callers that need the component fetch it from the returned transform.
    /// </summary>
    private static Transform Tool<T>(Transform parent, string name, string picture, float size, StateGraph? graph = null) where T : Component, new()
    {
        var image = UiArt.Picture(name, parent, picture, size, Vector2.Zero);
        image.RaycastTarget = true;
        image.SceneObject.AddComponent<StateAnimator>().Graph = graph ?? ToolGraph();
        image.SceneObject.AddComponent<T>();
        image.SceneObject.SetActive(false);
        return image.Transform;
    }

    private static StateGraph ToolGraph()
    {
        var graph = new StateGraph().AddBool("clean").AddBool("bPolish");
        // Idle holds the scale at 1, which brings back a tool stopped in mid-pulse. Keep it the
        // first state: ShearsGraph finds it by index.
        var idle = graph.AddState("Idle", new ClipBuilder("Idle").Scale("", (0f, Vector3.One)).Length(0.1f).Build());
        var work = graph.AddState("Work", new ClipBuilder("Work").Loop()
            .Scale("", (0f, Vector3.One), (0.15f, new Vector3(1.08f)), (0.3f, Vector3.One)).Build());
        // Two separate transitions mean either flag starts the work, while the chained conditions
        // on the way back need both to be off. With "clean" off and "bPolish" on, the tool keeps
        // pulsing.
        idle.To(work).When("clean");
        idle.To(work).When("bPolish");
        work.To(idle).WhenNot("clean").WhenNot("bPolish");
        return graph;
    }

    /// <summary>
    /// Unlike Tool, this leaves the object active and returns the component. The rope is an
    /// argument, so it is already built when this runs, and its two ends are handed to the nozzle.
    /// </summary>
    private static T Nozzle<T>(Transform parent, string holderName, string name, string picture, (Transform Start, Transform End) rope) where T : WaterNozzle, new()
    {
        var holder = UiFactory.Fill(holderName, parent);
        var nozzle = UiArt.Picture(name, holder, picture, 150, Vector2.Zero);
        nozzle.RaycastTarget = true;
        nozzle.SceneObject.AddComponent<StateAnimator>().Graph = ToolGraph();
        var splash = UiArt.Picture("splash", nozzle.Transform, "toy.bubbles", 80, new Vector2(-45, 10));
        UiFactory.Rect("testPos", splash.Transform, new Vector2(10));
        UiFactory.Rect("splash2", nozzle.Transform, new Vector2(10), new Vector2(-45, 10));
        var tool = nozzle.SceneObject.AddComponent<T>();
        tool.StartSegment = rope.Start;
        tool.EndSegment = rope.End;
        if (tool is WaterHose) nozzle.SceneObject.AddComponent<CircleCollider2D>().Radius = 60f;
        return tool;
    }

    /// <summary>
    /// The outer object is what gets switched off, while the animator sits on the child "Brush".
    /// The nested rods have no offsets, so CleaningPosition lies at the centre of rod1 and travels
    /// with it.
    /// </summary>
    private static void RotatingBrush(Transform root, DQX_Gameplay gameplay)
    {
        var brush = UiFactory.Rect("RotatingBrush2", root, new Vector2(10), new Vector2(0, 0));
        var moving = UiFactory.Rect("Brush", brush, new Vector2(10));
        var animator = moving.SceneObject.AddComponent<StateAnimator>();
        animator.Graph = WashGraphs.RotatingBrush(-720f, 720f);
        var rod1 = UiArt.Picture("rod1", moving, WashPictures.RotatingBrush, 560, new Vector2(-720, 40));
        var rod2 = UiFactory.Rect("rod2", rod1.Transform, new Vector2(10));
        var holder = UiFactory.Rect("part1Holder", rod2, new Vector2(10));
        UiFactory.Rect("CleaningPosition", holder, new Vector2(10));
        brush.SceneObject.SetActive(false);
        gameplay.RotatingBrush = brush;
        gameplay.animRotatingBrush = animator;
    }

    public static void Buttons(Transform root, DQX_Gameplay gameplay, MoveVehicle move)
    {
        var hall1 = UiFactory.Rect("ToolsButtonsHolder1", root, new Vector2(1000, 140), new Vector2(0, ButtonsY));
        var hall2 = UiFactory.Rect("ToolsButtonsHolder2", root, new Vector2(600, 140), new Vector2(0, ButtonsY));
        foreach (var tool in ToolCodes.All)
        {
            bool first = tool.Code < ToolCodes.FirstOfHall2;
            int slot = first ? tool.Code - 1 : tool.Code - ToolCodes.FirstOfHall2;
            // These counts must match how ToolCodes splits at FirstOfHall2, or the row is off
            // centre. With seven, slot 0 lands at (0 - 3) * 128 = -384 and slot 6 at 384; with
            // four, the ends are at -192 and 192.
            int count = first ? 7 : 4;
            var position = new Vector2((slot - (count - 1) / 2f) * ButtonSpacing, 0);
            var button = ToolButton(first ? hall1 : hall2, tool, position, gameplay);
            gameplay.toolButtons[tool.Code - 1] = button;
            move.buttons.Add(button);
        }
        // The buttons of removed tools go; the rest close up in the middle.
        foreach (var row in new[] { hall1, hall2 })
        {
            var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
            // The layout counts the gap between edges, 128 - 112 = 16, so neighbours keep the
            // 128-unit pitch used for the positions above.
            layout.Spacing = ButtonSpacing - ButtonSize;
            layout.ChildAlignment = TextAnchor.MiddleCenter;
        }
        gameplay.ToolsButtonsHolder1 = hall1.SceneObject;
        gameplay.ToolsButtonsHolder2 = hall2.SceneObject;
        gameplay.ButtonNext = WashStage.Button(root, "btnNext", "ui.next", ArtPalette.Leaf, 140, new Vector2(545, ButtonsY + 10), gameplay, nameof(DQX_Gameplay.btnNextClicked)).SceneObject;
        WashStage.Button(root, "btnHome", "ui.back", ArtPalette.Ocean, 100, new Vector2(-452, 292), gameplay, nameof(DQX_Gameplay.btnHomeClicked));
    }

    /// <summary>
    /// Indexed by code - 1, so the order must follow the codes: code 5 takes entry 4, WheelBrush.
    /// The compiler checks that each name exists, not that it is in the right place.
    /// </summary>
    private static readonly string[] Operations =
    [
        nameof(DQX_Gameplay.CleanLeaves), nameof(DQX_Gameplay.CutBranches), nameof(DQX_Gameplay.CleanDirt), nameof(DQX_Gameplay.CleanStains),
        nameof(DQX_Gameplay.WheelBrush), nameof(DQX_Gameplay.Bubbles), nameof(DQX_Gameplay.ClearBubbles), nameof(DQX_Gameplay.WaxCar),
        nameof(DQX_Gameplay.PolishCar), nameof(DQX_Gameplay.InflateTyres), nameof(DQX_Gameplay.Fuel),
    ];

    private static SceneObject ToolButton(Transform holder, ToolCodes.Tool tool, Vector2 position, DQX_Gameplay gameplay)
    {
        var button = WashStage.Button(holder, tool.Button, tool.Picture, ArtPalette.BrightAt(tool.Code), ButtonSize, position, gameplay, Operations[tool.Code - 1]);
        button.SceneObject.AddComponent<StateAnimator>().Graph = WashGraphs.ToolButton();
        // A press that slides off clicks nothing anyway; greying the button on every exit would look switched off.
        button.SceneObject.AddComponent<DQX_ButtonSelectTool>().changeInteractable = false;
        var stars = UiFactory.Rect("HolderStars", button.Transform, new Vector2(ButtonSize, 24), new Vector2(0, ButtonSize / 2f + 6));
        for (int i = 1; i <= DQX_Gameplay.MaxStars; i++)
        {
            // The 3 centres a row of five, from -44 to 44; another MaxStars needs another middle.
            var star = UiArt.Picture("Star" + i, stars, "ui.star", 24, new Vector2((i - 3) * 22, 0));
            star.Color = Color.White.WithAlpha(0.25f);
            star.SceneObject.AddComponent<StateAnimator>().Graph = WashGraphs.StarSlot();
        }
        return button.SceneObject;
    }
}
