using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.FactoryTools;

namespace Playroom.Games.IcedDrink;

/// <summary>The scene "MakeIce": the mould list, the pitcher, the freezer and the places the mould moves through.</summary>
internal static class MakeIceBuilder
{
    public static readonly ArtShape[] CellShapes = [ArtShape.Star, ArtShape.Heart, ArtShape.Circle, ArtShape.RoundedRectangle];
    public static readonly Color[] TrayColours = [ArtPalette.Bubblegum, ArtPalette.Cherry, ArtPalette.Sky, ArtPalette.Mint];
    public const int CellsPerMold = 3;
    public const float EntrySpacing = 330f;
    public const float ListWidth = 1000f;
    public const float FirstEntryX = 700f;
    public static readonly Vector2 ListAt = new(0, 170);
    public static readonly Vector2 PitcherAt = new(420, -180);
    public static readonly Vector2 MoldPlace = new(-200, -150);

    /// <summary>Where the first mould stands once the list has arrived (the list rests at its left end).</summary>
    public static Vector2 FirstMoldAtRest => new(ListAt.X - ListWidth / 2f + FirstEntryX, ListAt.Y);

    public static void Build()
    {
        var camera = DrinkStage.Camera(DrinkStage.Ice);
        var scene = camera.AddComponent<BXA_MakeIceScene>();
        var canvas = DrinkStage.Canvas(camera, new Color(0.78f, 0.92f, 1f), DrinkStage.Ice);
        var root = canvas.Transform;

        scene.Kaldir = UiFactory.Image("Kaldir", root, new Vector2(1040, 250), Color.White, UiArt.Card(520, 125, ArtPalette.Lighten(ArtPalette.Sky, 0.5f)), new Vector2(0, 170)).SceneObject;
        scene.Kaldir.GetComponent<Image>()!.RaycastTarget = false;
        scene.scrollRect = MoldList(root, scene);
        scene.ButtonScrollPrev = DrinkArt.HoldArrow(root, "ButtonScrollPrev", "⬅️", 100, new Vector2(-560, 170), scene, nameof(BXA_MakeIceScene.ButtonPrevDown), nameof(BXA_MakeIceScene.ButtonPrevUp));
        scene.ButtonScrollNext = DrinkArt.HoldArrow(root, "ButtonScrollNext", "➡️", 100, new Vector2(560, 170), scene, nameof(BXA_MakeIceScene.ButtonNextDown), nameof(BXA_MakeIceScene.ButtonNextUp));

        scene.MoldEndPosition = UiFactory.Rect("MoldEndPosition", root, Vector2.Zero, MoldPlace);
        var (freezer, slot) = Freezer(root);
        scene.Freezer = freezer;
        scene.FreezerEndPosition = UiFactory.Rect("FreezerEndPosition", root, Vector2.Zero, new Vector2(330, -90));
        scene.MoldEndPosition2 = slot;
        scene.MoldEndPosition3 = UiFactory.Rect("MoldEndPosition3", root, Vector2.Zero, new Vector2(-150, -150));
        scene.PitcherDragItem = Pitcher(root);
        scene.PitcherEndPosition = UiFactory.Rect("PitcherEndPosition", root, Vector2.Zero, new Vector2(-900, 300));
        UiFactory.Rect(DragSnapItem.ActiveItemHolderName, root, Vector2.Zero);
        scene.psLevelCompleted = DrinkParticles.Sparkles(root, new Vector2(0, 0));

        DrinkStage.HomeButton(canvas, scene);
        scene.PopupAreYouSure = DrinkStage.AreYouSure(canvas, scene, unscaled: true);
        // The hints: a tap on the first mould where it comes to rest, the jug carried by its middle until its spout
        // stands over the mould, the mould carried into the freezer.
        DrinkTutorial.Build(
            (FirstMoldAtRest, FirstMoldAtRest),
            (PitcherAt + LookAt, MoldPlace + LookAt),
            (MoldPlace, new Vector2(330, -60)));
        DrinkStage.Finish(canvas);
    }

    private static ScrollRect MoldList(Transform root, BXA_MakeIceScene scene)
    {
        var view = UiFactory.Rect("MoldList", root, new Vector2(ListWidth, 250), ListAt);
        UiFactory.Image("Touch", view, new Vector2(ListWidth, 250), Color.Clear);
        view.SceneObject.AddComponent<RectMask>();
        view.SceneObject.AddComponent<MoldListRelease>().scene = scene;
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.Viewport = view;
        int count = CellShapes.Length;
        var content = UiFactory.Rect("Content", view, new Vector2(ListWidth + EntrySpacing * (count - 1) + 400, 250));
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0f, 0.5f);
        scroll.Content = content;
        for (int i = 0; i < count; i++)
        {
            var entry = UiFactory.Rect("Form" + (i + 1), content, new Vector2(300, 220));
            entry.AnchorMin = entry.AnchorMax = new Vector2(0f, 0.5f);
            entry.AnchoredPosition = new Vector2(FirstEntryX + EntrySpacing * i, 0);
            Mold(entry, i);
        }
        return scroll;
    }

    /// <summary>A tray named "Mold" whose children are its cells: the water (child 0) and the ice (child 1), both hidden.</summary>
    private static void Mold(Transform entry, int index)
    {
        var tray = UiFactory.Image(BXA_MakeIceScene.MoldName, entry, new Vector2(280, 130), Color.White, UiArt.Card(140, 65, TrayColours[index]));
        for (int c = 0; c < CellsPerMold; c++)
        {
            var cell = UiFactory.Image("Cell" + (c + 1), tray.Transform, new Vector2(76), Color.White,
                ArtSprites.From(ArtKit.Shape(CellShapes[index], 76, 76, ArtPalette.Darken(TrayColours[index], 0.25f))), new Vector2(-85 + 85 * c, 0));
            cell.RaycastTarget = false;
            var water = UiFactory.Image("Water", cell.Transform, new Vector2(62), Color.White,
                ArtSprites.From(ArtKit.Shape(CellShapes[index], 62, 62, new Color(0.45f, 0.75f, 1f, 0.9f))));
            water.RaycastTarget = false;
            water.SceneObject.SetActive(false);
            var ice = DrinkArt.EmojiPicture("Ice", cell.Transform, "🧊", 66, Vector2.Zero);
            ice.SceneObject.SetActive(false);
        }
    }

    /// <summary>A drawn freezer: its door (child 0, animator off until the mould is in), the slot and the holder the mould moves under.</summary>
    private static (Transform Freezer, Transform Slot) Freezer(Transform root)
    {
        // The mould goes in under "MoldHolder2", drawn behind the freezer's see-through body and its door (child 0).
        UiFactory.Rect(DragSnapItem.MoldHolderName, root, Vector2.Zero, new Vector2(330, -150));
        var freezer = UiFactory.Image("Freezer", root, new Vector2(300, 340), new Color(1f, 1f, 1f, 0.55f), UiArt.Card(150, 170, new Color(0.9f, 0.95f, 1f)), new Vector2(1000, -90));
        freezer.RaycastTarget = false;
        var door = UiFactory.Image("Door", freezer.Transform, new Vector2(270, 140), Color.White, UiArt.Card(135, 70, new Color(0.7f, 0.85f, 0.98f)), new Vector2(0, 80));
        door.RaycastTarget = false;
        DrinkArt.EmojiPicture("Snow", door.Transform, "❄️", 80, Vector2.Zero);
        var doorGraph = new StateGraph();
        doorGraph.AddState("Close", new ClipBuilder("Close").Position("", (0f, new Vector3(0, 80, 0)), (0.3f, new Vector3(0, -60, 0)), (5f, new Vector3(0, -60, 0)), (5.4f, new Vector3(0, 80, 0))).Build());
        var animator = door.SceneObject.AddComponent<StateAnimator>();
        animator.Graph = doorGraph;
        animator.Enabled = false;
        var slot = UiFactory.Rect("MoldEndPosition2", freezer.Transform, Vector2.Zero, new Vector2(0, -60));
        return (freezer.Transform, slot);
    }

    private const float PourAngle = 25f;
    private static readonly Vector2 LookAt = new(85, 35);

    /// <summary>The pitcher: item 1 pouring into each cell; its look (with the pour clip and its relays) is the child "AnimationHolder".</summary>
    private static DragItem Pitcher(Transform root)
    {
        var pitcher = UiFactory.Image("Pitcher", root, new Vector2(180), Color.Clear, null, PitcherAt);
        var shadow = UiFactory.Image("Shadow", pitcher.Transform, new Vector2(160, 40), Color.White, DrinkArt.Shadow(160, 40), new Vector2(LookAt.X, LookAt.Y - 90));
        shadow.RaycastTarget = false;
        // Tipped, the jug's spout stands right over the pitcher's point, the cell it pours into.
        var look = UiFactory.Rect("AnimationHolder", pitcher.Transform, new Vector2(180), LookAt);
        // The whole drawn jug takes the finger; a press on it reaches the pitcher's drag.
        UiFactory.Image("Jug", look, new Vector2(JugArt.Size), Color.White, JugArt.Jug());
        var stream = UiFactory.Image("Stream", look, new Vector2(16, 60), JugArt.Water, UiArt.Card(8, 30, Color.White), JugArt.Spout);
        stream.RaycastTarget = false;
        stream.RectTransform.Pivot = new Vector2(0.5f, 1f);
        stream.RectTransform.LocalEulerAngles = new Vector3(0, 0, -PourAngle);
        stream.SceneObject.SetActive(false);
        look.SceneObject.AddComponent<AnimationEvents>();
        var graph = new StateGraph();
        graph.AddState("Idle", new ClipBuilder("Idle").Rotation("", (0f, Vector3.Zero)).Active("Stream", (0f, false)).Length(0.1f).Build());
        graph.AddState(DragSnapTypes.PitcherFillMold, new ClipBuilder(DragSnapTypes.PitcherFillMold)
            .Rotation("", (0f, Vector3.Zero), (0.3f, new Vector3(0, 0, PourAngle)), (1.2f, new Vector3(0, 0, PourAngle)), (1.5f, Vector3.Zero))
            .Active("Stream", (0f, false), (0.3f, true), (1.2f, false))
            .Event(0.3f, nameof(AnimationEvents.PitcherStarFillingWaterToMold))
            .Event(1.2f, nameof(AnimationEvents.PitcherFinishFillingWaterToMold))
            .Event(1.5f, nameof(AnimationEvents.PitcherAnimEnd)).Build());
        var animator = look.SceneObject.AddComponent<StateAnimator>();
        animator.Graph = graph;
        var drag = pitcher.SceneObject.AddComponent<DragItem>();
        drag.ItemNo = PouringDragSnapItem.PitcherItemNo;
        drag.animationType = DragSnapTypes.PitcherFillMold;
        drag.animator = animator;
        drag.Shadow = shadow;
        drag.testDistance = 1.2f;
        drag.bTestOnlyOnEndDrag = false;
        UiFactory.Rect(DragSnapVariant.TopLimitChild, pitcher.Transform, Vector2.Zero, new Vector2(0, 150));
        return drag;
    }
}

/// <summary>Releases over the mould list reach the ice scene, which chooses the mould pressed.</summary>
public sealed class MoldListRelease : Component, IPointerPressHandler, IPointerReleaseHandler
{
    public BXA_MakeIceScene? scene;

    /// <summary>Taking the press makes the release come here.</summary>
    public void OnPointerPress(PointerEventData data) { }

    public void OnPointerRelease(PointerEventData data) => scene?.ScrollRectSelectMold_ButtonUp(data);
}

/// <summary>A button that calls one method when pressed and another when let go.</summary>
public sealed class HoldButton : Component, IPointerPressHandler, IPointerReleaseHandler
{
    public Component? target;
    public string down = "", up = "";

    public void OnPointerPress(PointerEventData data) => target?.SendMessage(down);

    public void OnPointerRelease(PointerEventData data) => target?.SendMessage(up);
}
