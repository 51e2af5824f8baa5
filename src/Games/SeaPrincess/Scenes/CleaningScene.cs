/*
 * Builds the cleaning scene in code and hands its parts to CleanUpLevelManager, which is created
 * near the start and filled in as the parts appear. Build makes the targets and the bin first,
 * because the tools made afterwards hold references to them, and it ends with SeaStage.Finish. The
 * tools sit in three phase groups, Tools0 to Tools2, and the animator from PhaseAnimator shows the
 * group chosen by its "Phase" number. The bin's animator and tossed-item image are shared by the
 * picker and the swallowed rubbish, while the x-ray gets the animator alone. Lists made side by
 * side, such as nets and captive fish, are paired by index and must keep the same order.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// "Cleaning": rubbish and oil in the sea, fish that swallowed rubbish, fish caught in nets, a puzzle and
/// hungry fish; the tray below shows the tools of the current phase.
/// </summary>
internal static class CleaningScene
{
    /// <summary>
    /// Side of a tray tool. The other sizes follow from it: 130 gives a picture of 104 and a
    /// trigger box of 65.
    /// </summary>
    public const float ToolSize = 130f;
    /// <summary>
    /// Tools of different phases reuse these two places, which works because the phase clips leave
    /// one tool group active at a time.
    /// </summary>
    private static readonly Vector2 LeftSlot = new(-200, -270), RightSlot = new(60, -270);
    /// <summary>
    /// Build picks the rubbish colour from a three-entry array by the same index, so a fourth place
    /// here needs a fourth colour there.
    /// </summary>
    private static readonly Vector2[] TrashAt = [new(-380, 130), new(-160, -40), new(120, 170)];
    private static readonly Vector2[] OilAt = [new(-420, -80), new(-60, 150), new(260, 10)];
    /// <summary>
    /// Given in the root's coordinates; ScanFish converts them to the water's. Its picture array
    /// needs an entry for each place.
    /// </summary>
    private static readonly Vector2[] ScanAt = [new(-330, 40), new(-60, 60)];
    /// <summary>
    /// One place serves both a net and the fish caught in it. The picture array in Nets must be at
    /// least as long.
    /// </summary>
    private static readonly Vector2[] NetAt = [new(190, 110), new(360, 160), new(400, -40)];

    public static void Build()
    {
        var sea = SeaStage.Canvas(SeaStage.Basics(SeaStage.Deep));
        var root = sea.Root;
        var top = UiFactory.Rect("TopLimit", root, Vector2.Zero, new Vector2(0, 270));
        var manager = new SceneObject("CleanUpLevelManager").AddComponent<CleanUpLevelManager>();
        // Serves as a measure: ScanFish and Nets copy its size and position into holders of their
        // own, and the fish become children of those holders.
        var water = UiFactory.Rect("Sea", root, new Vector2(1180, 460), new Vector2(0, 60));
        var trash = Spots(root, "TrashHolder", "Trash", TrashAt, i => SeaArt.Shape(i == 1 ? ArtShape.Ellipse : ArtShape.RoundedRectangle, 70, 100, new[] { ArtPalette.Slate, ArtPalette.Leaf, ArtPalette.Tangerine }[i]), 90);
        // With cleanMark set, the spots get numbered names, Oil0 to Oil2, whereas the rubbish
        // spots all share the name "Trash".
        var oil = Spots(root, "OilHolder", "Oil", OilAt, _ => SeaArt.Shape(ArtShape.Ellipse, 150, 100, ArtPalette.Ink.WithAlpha(0.9f)), 140, cleanMark: true);
        var scanned = ScanFish(root, water);
        var (nets, freed) = Nets(root, water);
        var bin = Bin(root);
        var tools = UiFactory.Rect("ToolsHolder", root, new Vector2(1280, 720));
        // The clips in PhaseAnimator find these groups by the names Tools0, Tools1 and Tools2, so
        // a new name or a fourth group must match the "Tools" + number pattern there.
        var phases = new[] { UiFactory.Rect("Tools0", tools, new Vector2(1280, 720)), UiFactory.Rect("Tools1", tools, new Vector2(1280, 720)), UiFactory.Rect("Tools2", tools, new Vector2(1280, 720)) };
        manager.toolsAnimator = PhaseAnimator(tools.SceneObject, phases.Length);
        manager.totalPhases = phases.Length;

        manager.picker = Tool<TrashCleanUp>(phases[0], "Picker", "tool.fork_knife", LeftSlot, top);
        (manager.picker.targets, manager.picker.trashCanAnimator, manager.picker.trashImage) = (trash, bin.Animator, bin.Tossed);
        // A child of the picker, 50 above its centre, so it travels with the tool as it is
        // dragged.
        manager.picker.pinPoint = UiFactory.Rect("PinPoint", manager.picker.Transform, Vector2.Zero, new Vector2(0, 50));
        manager.picker.dragPoint = manager.picker.Transform;
        manager.vac = Tool<OilCleanUp>(phases[0], "Vacuum", "sea.oil", RightSlot, top);
        manager.vac.targets = oil;
        manager.vac.dragPoint = manager.vac.Transform;
        manager.vac.particleSys = SeaArt.Sparkles(manager.vac.Transform, "Suction");
        manager.vac.particleSys.SceneObject.SetActive(false);

        // Must come before RentgenPopUp, which fills in the bones, the swallowed item and the
        // panel on the x-ray returned here.
        manager.rentgen = XRay(phases[1], top, scanned, bin);
        RentgenPopUp(sea, manager.rentgen, bin);
        manager.scissors = Tool<QOR_Scissors>(phases[1], "Scissors", "tool.scissors", RightSlot, top);
        manager.scissors.targets = nets;
        manager.scissors.dragPoint = manager.scissors.Transform;
        manager.scissors.particles = SeaArt.Sparkles(manager.scissors.Transform);
        // The wobble is aimed at the child called "Picture", which Tool adds; the name has to stay
        // the same in both places.
        SeaAnim.States(manager.scissors.SceneObject, SeaAnim.Still("ScissorsIdle"), SeaAnim.Wobble("Cutting", "Picture", 20f, 0.3f));
        // Entry i is the fish held by entry i of scissors.targets, as Nets fills both in one loop.
        manager.fishesInNet = freed;

        var (button, exit, onScene) = Puzzle(sea, phases[2], manager);
        (manager.puzzle, manager.puzzleExit, manager.puzzleOnScene) = (button, exit, onScene);
        manager.feader = Feeder(phases[2], top, manager);
        manager.doneButton = SeaStage.SceneButton("DoneButton", phases[2], "ui.check", ArtPalette.Leaf, 150, new Vector2(360, -250), sea.Manager, SeaScenes.Main).SceneObject;
        manager.doneButton.SetActive(false);
        SeaStage.HomeButton(sea);
        manager.mermaidHolder = SeaGuide.Build(root, "Let's clean the sea!", "Help the fish, please!");
        SeaStage.Finish(sea);
    }

    /// <summary>Targets of one tool: each has a collider, its marker ring as child 0 and, for stains, the clean look as child 1.</summary>
    private static List<SceneObject> Spots(Transform root, string holderName, string name, Vector2[] places, Func<int, Sprite> look, float size, bool cleanMark = false)
    {
        // The holder covers the full 1280 by 720 scene, so the places can be used as they stand,
        // without the shift the water holders need.
        var holder = UiFactory.Rect(holderName, root, new Vector2(1280, 720));
        var spots = new List<SceneObject>();
        for (int i = 0; i < places.Length; i++)
        {
            var spot = UiFactory.Image(cleanMark ? name + i : name, holder, new Vector2(size, size * 0.75f), Color.White, look(i), places[i]);
            spot.RaycastTarget = false;
            SeaStage.Trigger(spot.SceneObject, new Vector2(size, size * 0.75f));
            // The child index follows the order of creation, so the ring has to be added before
            // the clean look. The ring starts hidden.
            Ring(spot.Transform, size).SetActive(false);
            if (cleanMark) UiArt.Picture("Clean", spot.Transform, "ui.sparkles", size * 0.6f, Vector2.Zero).SceneObject.SetActive(false);
            spots.Add(spot.SceneObject);
        }
        return spots;
    }

    /// <summary>
    /// A clear circle with a yellow outline, 30 wider than the target: a target of 90 gets a ring
    /// of 120. It is returned active, and callers that want it hidden at first switch it off
    /// themselves.
    /// </summary>
    private static SceneObject Ring(Transform parent, float size)
    {
        var ring = ArtKit.Shape(ArtShape.Circle, (int)size + 30, (int)size + 30, Color.Clear, new ShapeStyle(Outline: ArtPalette.Sunshine, OutlineWidth: 0.1f));
        var image = UiFactory.Image("Marker", parent, new Vector2(size + 30), Color.White, ArtSprites.From(ring));
        image.RaycastTarget = false;
        return image.SceneObject;
    }

    /// <summary>
    /// Makes the set-up that dragged tools share: a round backing, the picture, a trigger, scaling
    /// while grabbed and a hidden tick. Targets, the drag point and particles differ from tool to
    /// tool, so the caller must set them on the returned component.
    /// </summary>
    private static T Tool<T>(Transform parent, string name, string picture, Vector2 at, Transform top) where T : DragableObject, new()
    {
        var tool = UiFactory.Image(name, parent, new Vector2(ToolSize), Color.White, UiArt.Round((int)ToolSize, ArtPalette.Snow.WithAlpha(0.7f)), at);
        UiArt.Picture("Picture", tool.Transform, picture, ToolSize * 0.8f, Vector2.Zero);
        // Half the tool's side, so 65 for a tool of 130. The picture is 104 wide, so its edge can
        // pass over a target before the trigger touches it.
        SeaStage.Trigger(tool.SceneObject, new Vector2(ToolSize * 0.5f));
        var drag = tool.SceneObject.AddComponent<T>();
        drag.topLimit = top;
        drag.scaleWhenGrabbed = true;
        drag.scaleVector = new Vector3(1.15f, 1.15f, 1f);
        drag.offset = true;
        drag.check = UiArt.Picture("Check", tool.Transform, "ui.check", 60, new Vector2(45, 45)).SceneObject;
        drag.check.SetActive(false);
        return drag;
    }

    private static List<SceneObject> ScanFish(Transform root, RectTransform water)
    {
        // Swimmer makes a fish's parent its border, so this holder must have the water's size and
        // place; a full-scene holder would let the fish leave the water.
        var holder = UiFactory.Rect("ObjToScanHolder", root, water.SizeDelta, water.AnchoredPosition);
        string[] pictures = ["sea.blowfish", "sea.tropical_fish"];
        var fish = new List<SceneObject>();
        for (int i = 0; i < ScanAt.Length; i++)
        {
            // Turns root coordinates into the holder's: the first fish, at (-330, 40) with the
            // water at (0, 60), gets (-330, -20).
            var obj = UiFactory.Rect("ScanFish" + i, holder, new Vector2(120), ScanAt[i] - water.AnchoredPosition).SceneObject;
            var body = UiFactory.Rect("Body", obj.Transform, new Vector2(120));
            UiArt.Picture("Picture", body, pictures[i], 120, Vector2.Zero);
            // The sway plays on Body while the movement script sits on the parent, so the two do
            // not write to the same transform.
            SeaAnim.States(body.SceneObject, SeaAnim.Still("Swim"), SeaAnim.Wobble("Sick", degrees: 6f, seconds: 1f)).Graph!.AddBool("IsHolding");
            // Body was added first, so here the ring is child 1 and not child 0 as it is in Spots.
            Ring(obj.Transform, 120).SetActive(false);
            SeaStage.Trigger(obj, new Vector2(110));
            var swim = Swimmer(obj);
            // The fish stays where it was placed until the movement script is enabled.
            swim.Enabled = false;
            fish.Add(obj);
        }
        return fish;
    }

    /// <summary>
    /// Adds the shared swimming settings, with a new direction after 1.5 to 4 seconds. The border
    /// comes from the parent, so the object must already sit in a holder the size of the water. The
    /// script is returned enabled, and both callers switch it off.
    /// </summary>
    private static ObjectMovementScript Swimmer(SceneObject obj)
    {
        var swim = obj.AddComponent<ObjectMovementScript>();
        swim.setParentAsBorder = true;
        swim.borderOffset = 60f;
        swim.movementSpeed = 80f;
        swim.redirectTimeMin = 1.5f;
        swim.redirectTimeMax = 4f;
        return swim;
    }

    /// <summary>
    /// Builds each captive and its net as separate objects in separate holders, so the fish is
    /// still there when the net's picture vanishes. The net carries the trigger and ring; the fish
    /// carries the swimming script. Entry i of both results belongs together.
    /// </summary>
    private static (List<SceneObject> Nets, ObjectMovementScript[] Fish) Nets(Transform root, RectTransform water)
    {
        var swimmers = UiFactory.Rect("FreedFish", root, water.SizeDelta, water.AnchoredPosition);
        var holder = UiFactory.Rect("NetHolder", root, new Vector2(1280, 720));
        string[] pictures = ["sea.turtle", "sea.crab", "sea.dolphin"];
        var nets = new List<SceneObject>();
        var fish = new ObjectMovementScript[NetAt.Length];
        var clips = new List<Clip> { SeaAnim.Still("NetsIdle") };
        for (int i = 0; i < NetAt.Length; i++)
        {
            // The same shift as for the scanned fish: the first net is at (190, 110), so its
            // captive gets (190, 50) inside the water holder.
            var captive = UiArt.Picture("Captive" + i, swimmers, pictures[i], 100, NetAt[i] - water.AnchoredPosition).SceneObject;
            fish[i] = Swimmer(captive);
            fish[i].Enabled = false;
            var net = UiFactory.Rect("Net" + i, holder, new Vector2(150), NetAt[i]).SceneObject;
            UiArt.Picture("NetPicture", net.Transform, "toy.net", 150, Vector2.Zero);
            Ring(net.Transform, 150).SetActive(false);
            SeaStage.Trigger(net, new Vector2(130));
            nets.Add(net);
            // One clip for each net, with paths that start at NetHolder, where the animator sits.
            // The picture grows to 1.3 and fades within 0.3 seconds, then is switched off; the net
            // object with its trigger stays active.
            clips.Add(new ClipBuilder("CutNet_" + i).Scale($"Net{i}/NetPicture", (0f, Vector3.One), (0.3f, new Vector3(1.3f)))
                .Alpha($"Net{i}/NetPicture", (0f, 1f), (0.3f, 0f)).Active($"Net{i}/NetPicture", (0.3f, false)).Build());
        }
        SeaAnim.States(holder.SceneObject, clips.ToArray());
        return (nets, fish);
    }

    /// <summary>
    /// Builds the bin, out of sight at first, with four states: hidden, arriving, tossing and
    /// departing. The image returned with the animator shows the item being thrown in.
    /// </summary>
    private static (StateAnimator Animator, Image Tossed) Bin(Transform root)
    {
        var bin = UiArt.Picture("TrashCan", root, "household.trash", 130, new Vector2(480, -255));
        SeaStage.Trigger(bin.SceneObject, new Vector2(130));
        // Starts with no sprite and inactive. The Toss clip switches it on, so a sprite has to be
        // set on it before that clip plays.
        var tossed = UiFactory.Image("TossedItem", bin.Transform, new Vector2(60), Color.White, null, new Vector2(0, 70));
        tossed.RaycastTarget = false;
        tossed.PreserveAspect = true;
        tossed.SceneObject.SetActive(false);
        // Must equal the position given to the picture above, since the clips write this value and
        // would otherwise move the bin elsewhere.
        var home = new Vector3(480, -255, 0);
        // Puts the bin's centre at -475. Its top edge is then at -410 and the tossed item's at
        // -375, both under the scene's lower edge at -360.
        var below = home + new Vector3(0, -220, 0);
        var graph = new StateGraph();
        // The tag marks the two states in which the bin is away or leaving, BinHidden and
        // BinDepart; code can test it without knowing the state names.
        graph.BaseLayer.SetDefault(graph.AddState("BinHidden", new ClipBuilder("BinHidden").Position("", (0f, below)).Build()).WithTag(TrashCleanUp.NotShownTag));
        // A toss cut short by the bin leaving (the x-ray's pop-up closes as its rubbish goes in) hides its rubbish as the bin goes.
        graph.AddState("BinArrive", new ClipBuilder("BinArrive").Smooth().Position("", (0f, below), (0.35f, home)).Active("TossedItem", (0f, false)).Build());
        // The position is pinned to home, so a toss that starts before the arrival has finished
        // still happens at the bin's proper place.
        graph.AddState("Toss", new ClipBuilder("Toss").Smooth().Position("", (0f, home)).Scale("", (0f, Vector3.One), (0.15f, new Vector3(1.25f)), (0.35f, Vector3.One))
            .Active("TossedItem", (0f, true), (0.35f, false)).Build());
        graph.AddState("BinDepart", new ClipBuilder("BinDepart").Smooth().Position("", (0f, home), (0.35f, below)).Active("TossedItem", (0.35f, false)).Build()).WithTag(TrashCleanUp.NotShownTag);
        var animator = bin.SceneObject.AddComponent<StateAnimator>();
        animator.Graph = graph;
        // Matches the default state, so the bin is not seen at home before the animator has first
        // run.
        bin.Transform.LocalPosition = below;
        return (animator, tossed);
    }

    /// <summary>
    /// Makes one short state for each phase. Its clip sets all the groups, not just its own: Phase1
    /// switches Tools0 off, Tools1 on and Tools2 off, so nothing remains from the phase before.
    /// </summary>
    private static StateAnimator PhaseAnimator(SceneObject tools, int phases)
    {
        var graph = new StateGraph().AddInt("Phase");
        for (int p = 0; p < phases; p++)
        {
            var clip = new ClipBuilder("Phase" + p).Length(0.01f);
            for (int q = 0; q < phases; q++) clip.Active("Tools" + q, (0f, q == p));
            var state = graph.AddState("Phase" + p, clip.Build());
            if (p == 0) graph.BaseLayer.SetDefault(state);
            // Leaving from any state lets the number jump to whichever phase is wanted, without
            // passing through those between.
            graph.FromAnyState(state).When("Phase", ConditionMode.Equals, p);
        }
        var animator = tools.AddComponent<StateAnimator>();
        animator.Graph = graph;
        return animator;
    }

    // The x-ray: its lens (child 0, masked) shows what each scanned fish holds, following the fish.
    private static QOR_Rentgen XRay(Transform phase, Transform top, List<SceneObject> fish, (StateAnimator Animator, Image Tossed) bin)
    {
        var tool = UiFactory.Image("Rentgen", phase, new Vector2(ToolSize), Color.White, UiArt.Round((int)ToolSize, new Color(0.7f, 0.95f, 0.8f, 0.8f)), LeftSlot);
        // Has to be the tool's first child, which is why the x-ray repeats the drag set-up instead
        // of calling Tool: that method adds the picture first.
        var view = UiFactory.Rect("View", tool.Transform, new Vector2(ToolSize * 0.8f));
        view.SceneObject.AddComponent<RectMask>();
        for (int i = 0; i < fish.Count; i++)
        {
            // Made in the order of the fish list, so child i of the view goes with targets[i].
            var shown = UiFactory.Rect("Seen" + i, view, new Vector2(120));
            UiFactory.Image("Inside", shown, new Vector2(50), Color.White, SeaArt.Shape(ArtShape.RoundedRectangle, 40, 60, ArtPalette.Slate)).RaycastTarget = false;
        }
        UiArt.Picture("Picture", tool.Transform, "tool.magnifier", ToolSize * 0.8f, Vector2.Zero);
        SeaStage.Trigger(tool.SceneObject, new Vector2(ToolSize * 0.5f));
        var xray = tool.SceneObject.AddComponent<QOR_Rentgen>();
        (xray.targets, xray.topLimit, xray.trashCanAnimator, xray.dragPoint) = (fish, top, bin.Animator, tool.Transform);
        (xray.scaleWhenGrabbed, xray.scaleVector, xray.offset) = (true, new Vector3(1.15f, 1.15f, 1f), true);
        xray.check = UiArt.Picture("Check", tool.Transform, "ui.check", 60, new Vector2(45, 45)).SceneObject;
        xray.check.SetActive(false);
        // The clips drive the flow through events: after 0.8 seconds "Rentgen" calls
        // ShowRentgenPopUp, and after 0.3 seconds "RentgenReturn" calls RentgenReturned. Both
        // methods are on the x-ray component of this same object, so the animator must stay on it.
        SeaAnim.States(tool.SceneObject, SeaAnim.Still("RentgenIdle"),
            new ClipBuilder("Rentgen").Smooth().Scale("", (0f, Vector3.One), (0.4f, new Vector3(1.3f)), (0.8f, Vector3.One)).Event(0.8f, nameof(QOR_Rentgen.ShowRentgenPopUp)).Build(),
            new ClipBuilder("RentgenReturn").Length(0.3f).Event(0.3f, nameof(QOR_Rentgen.RentgenReturned)).Build());
        return xray;
    }

    /// <summary>"PopUpRentgen": the fish's bones and the rubbish to drag out to the bin.</summary>
    private static void RentgenPopUp(SeaCanvas sea, QOR_Rentgen xray, (StateAnimator Animator, Image Tossed) bin)
    {
        // Made without the standard exit, because the button added below must also send the x-ray
        // back and make the bin leave.
        var (panel, body) = SeaPopUps.Panel(sea, "PopUpRentgen", ArtPalette.Mint, new Vector2(620, 420), exit: false);
        var bones = UiFactory.Rect("Bones", body, new Vector2(300), new Vector2(-80, 0));
        UiArt.Picture("Skeleton", bones, "sea.fish", 300, Vector2.Zero).Color = new Color(1f, 1f, 1f, 0.35f);
        var rubbish = UiFactory.Image("Swallowed", body, new Vector2(90), Color.White, null, new Vector2(-80, 0));
        rubbish.PreserveAspect = true;
        SeaStage.Trigger(rubbish.SceneObject, new Vector2(80));
        var swallowed = rubbish.SceneObject.AddComponent<Swallowed>();
        (swallowed.trashCanAnimator, swallowed.trashImage) = (bin.Animator, bin.Tossed);
        var exit = SeaStage.Button("ButtonExit", body, "ui.cross", ArtPalette.Cherry, 96, new Vector2(274, 174), sea.Manager, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        // These three calls are bound after the one that closes the panel. Without them the pop-up
        // would close while the x-ray and the bin stayed as they were.
        exit.OnClick.Bind(xray, nameof(QOR_Rentgen.BackToStartRentgen));
        exit.OnClick.Bind(xray, nameof(QOR_Rentgen.BinDepart));
        exit.OnClick.Bind(xray, nameof(QOR_Rentgen.PlayReturn));
        swallowed.buttonExit = exit;
        (xray.bones, xray.swallowed, xray.popUpRentgen) = (bones, swallowed, panel);
    }

    private static (Button Open, Button Exit, SceneObject OnScene) Puzzle(SeaCanvas sea, Transform phase, CleanUpLevelManager manager)
    {
        var (panel, body) = SeaPopUps.Panel(sea, "PopUpPuzzle", ArtPalette.Sunshine, new Vector2(900, 460));
        // Relies on the panel having been made with its standard exit button, under exactly this
        // name.
        var exit = body.Find("ButtonExit")!.SceneObject.GetComponent<Button>()!;
        Color[] colours = [ArtPalette.Cherry, ArtPalette.Sky, ArtPalette.Leaf, ArtPalette.Grape];
        for (int i = 0; i < 4; i++)
        {
            // Two by two grid: i % 2 is the column and i / 2 the row, so slot 3 is at (-130, -70).
            var slotAt = new Vector2(-260 + (i % 2) * 130, 60 - (i / 2) * 130);
            // Slot and piece get the same name and colour, with the slot at 30 percent opacity.
            // Keep the names in step when changing either.
            var slot = UiFactory.Image("Piece" + i, body, new Vector2(120), Color.White, SeaArt.Shape(ArtShape.RoundedRectangle, 120, 120, colours[i].WithAlpha(0.3f)), slotAt);
            slot.RaycastTarget = false;
            SeaStage.Trigger(slot.SceneObject, new Vector2(60));
            // The loose pieces lie in a wider grid on the right, with two nudged out of line:
            // piece 1 starts at (270, 80) and piece 2 at (80, -100).
            var pieceAt = new Vector2(80 + (i % 2) * 170, 80 - (i / 2) * 170) + new Vector2(i == 1 ? 20 : 0, i == 2 ? -10 : 0);
            var piece = UiFactory.Image("Piece" + i, body, new Vector2(120), Color.White, SeaArt.Shape(ArtShape.RoundedRectangle, 120, 120, colours[i]), pieceAt);
            UiArt.Picture("Picture", piece.Transform, "toy.puzzle", 80, Vector2.Zero);
            piece.SceneObject.AddComponent<Canvas>();
            SeaStage.Trigger(piece.SceneObject, new Vector2(60));
            var drag = piece.SceneObject.AddComponent<PuzzlePiece>();
            drag.scaleWhenGrabbed = true;
            drag.scaleVector = new Vector3(1.1f, 1.1f, 1f);
            // The animator starts disabled, so its clips cannot write to the piece while the drag
            // script scales it; it must be enabled before the pop can play.
            SeaAnim.States(piece.SceneObject, SeaAnim.Still("PieceIdle"), SeaAnim.Pop("PuzzlePieceInPlace", amount: 1.2f)).Enabled = false;
        }
        // Must equal the number of pieces made by the loop above.
        manager.puzzlePiecesToSolve = 4;
        var open = SeaStage.Button("ButtonPuzzle", phase, "toy.puzzle", ArtPalette.Sunshine, ToolSize, LeftSlot, sea.Manager, nameof(QOR_MenuManager.ShowPopUpMenu), panel);
        // Placed under the root and not in the phase group, so switching phases does not hide it.
        var onScene = UiArt.Picture("PuzzleOnScene", sea.Root, "toy.puzzle", 160, new Vector2(-420, 180)).SceneObject;
        onScene.SetActive(false);
        return (open, exit, onScene);
    }

    private static Feader Feeder(Transform phase, Transform top, CleanUpLevelManager manager)
    {
        // One trigger covers all three hungry fish, which are plain pictures without triggers of
        // their own. They span 260 of its 300 width.
        var place = UiFactory.Rect("FeadingPlace", phase, new Vector2(300, 160), new Vector2(-40, 170));
        SeaStage.Trigger(place.SceneObject, new Vector2(300, 160));
        foreach (var (picture, x) in new[] { ("sea.fish", -90f), ("sea.tropical_fish", 0f), ("sea.blowfish", 90f) })
            UiArt.Picture("Hungry" + x, place, picture, 80, new Vector2(x, 0));
        var tool = UiFactory.Image("Feader", phase, new Vector2(ToolSize), Color.White, UiArt.Round((int)ToolSize, ArtPalette.Snow.WithAlpha(0.7f)), RightSlot);
        // Holds both the bucket picture and the food particles, so moving or turning this one
        // object takes them along together.
        var spout = UiFactory.Rect("Spout", tool.Transform, new Vector2(ToolSize));
        UiArt.Picture("Picture", spout, "tool.bucket", ToolSize * 0.8f, Vector2.Zero);
        SeaArt.Sparkles(spout, "Food");
        SeaStage.Trigger(tool.SceneObject, new Vector2(ToolSize * 0.5f));
        var feeder = tool.SceneObject.AddComponent<Feader>();
        (feeder.topLimit, feeder.dragPoint, feeder.offset, feeder.feadingTime) = (top, tool.Transform, true, 2f);
        feeder.check = UiArt.Picture("Check", tool.Transform, "ui.check", 60, new Vector2(45, 45)).SceneObject;
        feeder.check.SetActive(false);
        var bar = UiFactory.Rect("FeaderProgress", phase, new Vector2(420, 50), new Vector2(0, 300));
        UiFactory.Image("Back", bar, new Vector2(420, 50), Color.White, UiArt.Card(420, 50, ArtPalette.Cloud)).RaycastTarget = false;
        var fill = UiFactory.Image("Fill", bar, new Vector2(400, 34), Color.White, UiArt.Card(400, 34, ArtPalette.Leaf));
        (fill.Type, fill.FillMethod, fill.FillAmount, fill.RaycastTarget) = (ImageType.Filled, FillMethod.Horizontal, 0f, false);
        feeder.progressFill = fill;
        manager.feaderProgressHolder = bar.SceneObject;
        // One, although three fish are drawn, because they share a single feeding place.
        manager.fishesToFeed = 1;
        // Starts hidden inside its phase group, so showing Tools2 is not enough; the feeder itself
        // must be activated as well.
        tool.SceneObject.SetActive(false);
        return feeder;
    }
}
