/*
 * Builds the whole decoration scene in code and wires it together. Build puts
 * BXA_SlushDecorationScene on the camera, then lets the helpers make the cup, the chooser, the
 * straws and the capture copy, each filling fields of that component or returning a part for it.
 * The cup comes first because the straw, its target and the splash become its children. Clip
 * names, object names and child order made here are read by the scene, the chooser menu and the
 * straw, so change them on both sides.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>The scene "SlushDecoration": the full cup, the decoration chooser, the straws and the capture copy of the slush.</summary>
internal static class SlushDecorationBuilder
{
    /// <summary>
    /// The cup's centre on the canvas. The capture copy, the sparkles, the tutorial and the straw's
    /// target are placed from it too, so moving the cup moves them along.
    /// </summary>
    public static readonly Vector2 CupAt = new(0, 50);
    public static readonly Vector2 CupSize = new(240, 300);
    // Low in the cup, so the straw stands a good way out of it and wholly below the screen's top.
    public static readonly Vector2 StrawTarget = new(0, 20);

    // The straw chooser stands between the cup and the Next button, touching neither.
    private static readonly Vector3 ChooserAt = new(310, 60, 0), ChooserAway = new(900, 60, 0);

    /// <summary>
    /// Both lists need one entry per button, fifteen each. The position in the list is also the
    /// position of the unlock flag, so reordering would move a player's unlocked items to other
    /// pictures.
    /// </summary>
    public static readonly string[] Fruits = ["🍓", "🍒", "🫐", "🍇", "🍉", "🍊", "🍋", "🍌", "🍍", "🥝", "🍎", "🍐", "🍑", "🥭", "🥥"];
    public static readonly string[] Candies = ["🍬", "🍭", "🍫", "🍩", "🍪", "🧁", "🍰", "🎂", "🍮", "🍯", "🍡", "🍧", "🍨", "🍦", "⭐"];

    public static void Build()
    {
        var camera = DrinkStage.Camera(DrinkStage.Ice);
        // The chooser menu looks for this component on the main camera, so it has to sit there.
        var scene = camera.AddComponent<BXA_SlushDecorationScene>();
        var canvas = DrinkStage.Canvas(camera, new Color(1f, 0.88f, 0.95f), DrinkStage.Ice);
        var root = canvas.Transform;

        var cup = Cup(root, scene);
        var menus = DrinkStage.Child(root, "Menus");
        var bottom = UiFactory.Image("BottomMenu", menus, new Vector2(1220, 170), Color.White, UiArt.Card(610, 85, ArtPalette.Lighten(ArtPalette.Bubblegum, 0.6f)), new Vector2(0, -270));
        bottom.RaycastTarget = false;
        scene.animBottomMenu = bottom.SceneObject.AddComponent<StateAnimator>();
        scene.animBottomMenu.Graph = Slide("Hide", Vector3.Zero, new Vector3(0, -300, 0));
        // Stays off during decorating; StrawStep enables it just before the menu is to slide out.
        scene.animBottomMenu.Enabled = false;
        scene.decorationsMenu = Chooser(bottom.Transform);
        // The two set tabs stand one over the other inside the menu's height, apart.
        DrinkArt.EmojiButton("ButtonDecorateFruit", bottom.Transform, "🍓", ArtPalette.Cherry, 80, new Vector2(-545, 42), scene, nameof(BXA_SlushDecorationScene.ButtonDecorateFruit));
        DrinkArt.EmojiButton("ButtonDecorateCandy", bottom.Transform, "🍬", ArtPalette.Grape, 80, new Vector2(-545, -42), scene, nameof(BXA_SlushDecorationScene.ButtonDecorateCandy));
        // Next hangs under Menus, not BottomMenu, so it can come back after the straw step has
        // deactivated the bottom menu.
        var next = DrinkArt.EmojiButton("ButtonNext", menus, "▶️", ArtPalette.Leaf, 140, new Vector2(540, -60), scene, nameof(BXA_SlushDecorationScene.ButtonNextClicked));
        scene.straw = Straws(root, cup, next.SceneObject, scene);
        CaptureCopy(camera, scene);
        scene.psLevelCompleted = DrinkParticles.Sparkles(root, CupAt + new Vector2(0, 100));

        DrinkStage.HomeButton(canvas, scene);
        scene.PopupAreYouSure = DrinkStage.AreYouSure(canvas, scene);
        // Three pairs of points for the tutorial steps 0 to 2. The first two pairs repeat one
        // point, on the chooser row and on the cup; the third leads from the straw chooser to the
        // cup.
        DrinkTutorial.Build((new Vector2(-350, -270), new Vector2(-350, -270)), (CupAt, CupAt), (new Vector2(ChooserAt.X + 10, ChooserAt.Y), StrawTarget + new Vector2(0, 100)));
        DrinkStage.Finish(canvas);
    }

    /// <summary>
    /// The first state has no keys and so moves nothing; the second slides from one position to the
    /// other in 0.6 s.
    /// </summary>
    private static StateGraph Slide(string name, Vector3 from, Vector3 to)
    {
        var graph = new StateGraph();
        graph.AddState("Shown", new ClipBuilder("Shown").Length(0.1f).Build());
        graph.AddState(name, new ClipBuilder(name).Smooth().Position("", (0f, from), (0.6f, to)).Build());
        return graph;
    }

    /// <summary>The cup's body, the slush clipped to it, the cup's decoration over the slush, the toppings, the tap area and the straw it will hold.</summary>
    private static RectTransform Cup(Transform root, BXA_SlushDecorationScene scene)
    {
        // One sprite serves as body, mask and front, so the slush is cut to exactly the outline
        // that is drawn.
        var shape = DrinkArt.CupSprite(new Color(0.93f, 0.96f, 1f));
        var cup = UiFactory.Rect("Cup", root, CupSize, CupAt);
        UiFactory.Image("CupBody", cup, CupSize, Color.White, shape).RaycastTarget = false;
        var mask = UiFactory.Image("SlushMask", cup, CupSize, Color.White, shape);
        mask.RaycastTarget = false;
        // The mask only clips. Its own shape stays undrawn, since it would cover the body beneath
        // it.
        mask.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        scene.SlushImage = Slush(mask.Transform);
        scene.CupImage = DrinkArt.CupDecoration("CupImage", cup, CupSize);
        // Created after the slush and the cup's picture, so toppings are drawn over both; the
        // faint front layer made next lies over the toppings.
        var holder = UiFactory.Rect("DecorationsHolder", cup, CupSize);
        scene.decorationsHolder = holder;
        UiFactory.Image("CupFront", cup, CupSize, new Color(1f, 1f, 1f, 0.25f), shape).RaycastTarget = false;
        // The tap area has no picture. The scene finds it with a physics overlap test rather than
        // a button, so a box of the cup's size is enough.
        var tap = UiFactory.Rect("CupCollider2D", cup, CupSize);
        var box = tap.SceneObject.AddComponent<BoxCollider2D>();
        box.Size = CupSize;
        scene.cupCollider = box;
        var graph = new StateGraph();
        // Clip positions are given in the canvas's units: the cup waits 700 below its place, at y
        // = -650, and rises to y = 50.
        Vector3 below = new(CupAt.X, CupAt.Y - 700, 0), home = new(CupAt, 0);
        graph.AddState("Hidden", new ClipBuilder("Hidden").Position("", (0f, below)).Length(0.1f).Build());
        graph.AddState("ShowCup2", new ClipBuilder("ShowCup2").Smooth().Position("", (0f, below), (0.8f, home)).Build());
        // A squash in place, 6% wider and 6% lower at 0.3 s and back at 0.6 s. The single position
        // key keeps the cup at home while it plays.
        graph.AddState("CupClose", new ClipBuilder("CupClose").Smooth().Position("", (0f, home))
            .Scale("", (0f, Vector3.One), (0.3f, new Vector3(1.06f, 0.94f, 1f)), (0.6f, Vector3.One)).Build());
        // The cup hops 40 units up and grows by a tenth, and is back after 0.8 s, inside the one
        // second Completed waits.
        graph.AddState("CupFinishDecorating", new ClipBuilder("CupFinishDecorating").Smooth().Position("", (0f, home), (0.4f, home + new Vector3(0, 40, 0)), (0.8f, home))
            .Scale("", (0f, Vector3.One), (0.4f, new Vector3(1.1f, 1.1f, 1f)), (0.8f, Vector3.One)).Build());
        scene.animCup = cup.SceneObject.AddComponent<StateAnimator>();
        scene.animCup.Graph = graph;
        return cup;
    }

    /// <summary>
    /// Shared by the visible cup and the capture copy. The image fills its mask and gets its
    /// texture only when the scene opens.
    /// </summary>
    private static RawImage Slush(Transform parent)
    {
        var slush = new SceneObject("SlushImage", parent, new RectTransform()).AddComponent<RawImage>();
        slush.RectTransform.Stretch();
        slush.RaycastTarget = false;
        return slush;
    }

    /// <summary>"Canvas/Menus/BottomMenu/SelectDecorationMenu": fifteen buttons (child 1 of each its lock) in a row with two arrows.</summary>
    private static BXA_SelectDecorationMenu Chooser(Transform bottom)
    {
        var holder = UiFactory.Rect("SelectDecorationMenu", bottom, new Vector2(900, 150), new Vector2(40, 0));
        var menu = holder.SceneObject.AddComponent<BXA_SelectDecorationMenu>();
        menu.fruits = Fruits.Select(e => DrinkArt.Emoji(e, 96)).ToList();
        menu.candies = Candies.Select(e => DrinkArt.Emoji(e, 96)).ToList();
        var view = UiFactory.Rect("ScrollRect", holder, new Vector2(760, 150));
        // A clear surface behind the buttons, so that a touch between two of them still lands on
        // the row.
        UiFactory.Image("Touch", view, new Vector2(760, 150), Color.Clear);
        view.SceneObject.AddComponent<RectMask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.Viewport = view;
        // Fifteen steps of 125 plus 20 make 1895 units, against a view of 760. MenuChanged works
        // out the glide speed from these two widths.
        var content = UiFactory.Rect("Content", view, new Vector2(125 * BXA_SelectDecorationMenu.ButtonCount + 20, 150));
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0f, 0.5f);
        scroll.Content = content;
        menu.scrollRect = scroll;
        menu.content = content;
        for (int i = 0; i < BXA_SelectDecorationMenu.ButtonCount; i++)
        {
            var face = UiFactory.Image("Button" + (i + 1), content, new Vector2(112), Color.White, UiArt.Card(112, 112, ArtPalette.Snow));
            face.RectTransform.AnchorMin = face.RectTransform.AnchorMax = new Vector2(0f, 0.5f);
            // Measured from the row's left edge. Button 1 is centred at 72 and starts at 16;
            // button 15 is centred at 1822 and ends at 1878, so both ends keep a similar margin.
            face.RectTransform.AnchoredPosition = new Vector2(72 + 125 * i, 0);
            var button = face.SceneObject.AddComponent<Button>();
            button.TargetGraphic = face;
            // Passes numbers 1 to 15, the range MenuButtonClick accepts.
            button.OnClick.Bind(menu, nameof(BXA_SelectDecorationMenu.MenuButtonClick), i + 1);
            // The icon must be made before the lock: LockOf takes child 1 as the lock.
            var picture = UiFactory.Image("Icon", face.Transform, new Vector2(90), Color.White);
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
            menu.btnImage.Add(picture);
            // Locks start hidden; ShowMenu shows those whose flag is 0.
            DrinkArt.EmojiPicture("Lock", face.Transform, "🔒", 56, new Vector2(32, -32)).SceneObject.SetActive(false);
        }
        DrinkArt.HoldArrow(holder, "ButtonPrev", "⬅️", 84, new Vector2(-430, 0), menu, nameof(BXA_SelectDecorationMenu.ButtonPrevDown), nameof(BXA_SelectDecorationMenu.ButtonPrevUp));
        DrinkArt.HoldArrow(holder, "ButtonNext", "➡️", 84, new Vector2(430, 0), menu, nameof(BXA_SelectDecorationMenu.ButtonNextDown), nameof(BXA_SelectDecorationMenu.ButtonNextUp));
        var graph = new StateGraph();
        // The row unfolds and folds in height only, in 0.3 s. ChangeMenu's one-second wait depends
        // on this being shorter.
        graph.AddState("ShowMenu", new ClipBuilder("ShowMenu").Smooth().Scale("", (0f, new Vector3(1f, 0f, 1f)), (0.3f, Vector3.One)).Build());
        graph.AddState("HideMenu", new ClipBuilder("HideMenu").Smooth().Scale("", (0f, Vector3.One), (0.3f, new Vector3(1f, 0f, 1f))).Build());
        menu.animMenu = holder.SceneObject.AddComponent<StateAnimator>();
        menu.animMenu.Graph = graph;
        return menu;
    }

    /// <summary>The straw chooser (inactive until the straw step), the dragged straw, the cup's straw, its target and splash.</summary>
    private static BXA_Straw Straws(Transform root, RectTransform cup, SceneObject next, BXA_SlushDecorationScene scene)
    {
        var sprites = StrawArt.All();
        var chooser = UiFactory.Image("StrawChooser", root, new Vector2(300, 380), Color.White, UiArt.Card(150, 190, ArtPalette.Lighten(ArtPalette.Sky, 0.6f)), new Vector2(ChooserAt.X, ChooserAt.Y));
        chooser.RaycastTarget = false;
        for (int i = 0; i < sprites.Count; i++)
        {
            // The name carries the number that Snap turns into the saved straw index, so it must
            // stay "Straw" and a count from 1.
            var straw = UiFactory.Image("Straw" + (i + 1), chooser.Transform, new Vector2(StrawArt.Width, StrawArt.Height), Color.White, sprites[i], new Vector2(-105 + 70 * i, 0));
            straw.RaycastTarget = false;
            var box = straw.SceneObject.AddComponent<BoxCollider2D>();
            // The box is as wide as the 70-unit step between straws, wider hit areas would overlap
            // and narrower ones would leave gaps.
            box.Size = new Vector2(70, StrawArt.Height);
            // Marks the tip, 10 units above the straw's lower end. BXA_Straw reads it as child 0,
            // so nothing may be added to the straw before it.
            UiFactory.Rect("Tip", straw.Transform, Vector2.Zero, new Vector2(0, -StrawArt.Height / 2 + 10));
        }
        scene.animStrawCup = chooser.SceneObject.AddComponent<StateAnimator>();
        scene.animStrawCup.Graph = StrawGraph();
        // While the chooser is inactive its boxes can't catch taps meant for the cup.
        chooser.SceneObject.SetActive(false);

        var inCup = UiFactory.Image("CupStraw", cup, new Vector2(StrawArt.Width, StrawArt.Height), Color.White, sprites[0]);
        inCup.RaycastTarget = false;
        inCup.Enabled = false;
        // As the cup's first child the straw is drawn behind the body and the slush, so it seems
        // to stand inside.
        inCup.Transform.MoveToFirst();
        // Sits on the cup's upper edge, half its height above the centre, and stays transparent
        // until Snap plays the "splash" state.
        var splash = DrinkArt.EmojiPicture("Splash", cup, "💦", 120, new Vector2(0, CupSize.Y / 2));
        splash.Color = new Color(1f, 1f, 1f, 0f);
        var splashGraph = new StateGraph();
        splashGraph.AddState("Idle", new ClipBuilder("Idle").Alpha("", (0f, 0f)).Length(0.1f).Build());
        splashGraph.AddState("splash", new ClipBuilder("splash").Alpha("", (0f, 1f), (0.6f, 0f)).Scale("", (0f, new Vector3(0.6f)), (0.6f, new Vector3(1.3f))).Build());

        // A child of the root made after the cup and the chooser, so the dragged straw is drawn
        // over both.
        var dragged = UiFactory.Image("DraggedStraw", root, new Vector2(StrawArt.Width, StrawArt.Height), Color.White, sprites[0]);
        dragged.RaycastTarget = false;
        dragged.Enabled = false;
        var handler = dragged.SceneObject.AddComponent<BXA_Straw>();
        handler.strawCup = inCup.RectTransform;
        handler.testPoint = UiFactory.Rect("StrawTestPoint", root, Vector2.Zero);
        // The target is a child of the cup, so the canvas point is turned into an offset from the
        // cup's centre: (0, 20) less (0, 50) gives (0, -30).
        handler.TargetPoint = UiFactory.Rect("StrawTarget", cup, Vector2.Zero, StrawTarget - CupAt);
        // Fixed to the upper end of the dragged straw, so limiting this marker keeps the whole
        // straw under the top limit.
        handler.TopLimitMove = UiFactory.Rect("TopLimitMove", dragged.Transform, Vector2.Zero, new Vector2(0, StrawArt.Height / 2));
        handler.ButtonNext = next;
        handler.animSplashCup = splash.SceneObject.AddComponent<StateAnimator>();
        handler.animSplashCup.Graph = splashGraph;
        // Disabled until StrawStep enables it, with its references already filled in.
        handler.Enabled = false;
        return handler;
    }

    /// <summary>
    /// The chooser waits at x = 900 and slides to 310 in 0.7 s, then back out in 0.6 s. StrawStep
    /// waits 1 s and Completed 0.8 s for these clips.
    /// </summary>
    private static StateGraph StrawGraph()
    {
        var graph = new StateGraph();
        graph.AddState("Waiting", new ClipBuilder("Waiting").Position("", (0f, ChooserAway)).Length(0.1f).Build());
        graph.AddState("Show", new ClipBuilder("Show").Smooth().Position("", (0f, ChooserAway), (0.7f, ChooserAt)).Build());
        graph.AddState("Hide", new ClipBuilder("Hide").Smooth().Position("", (0f, ChooserAt), (0.6f, ChooserAway)).Build());
        return graph;
    }

    /// <summary>The capture copy of the slush and its decorations, filmed by a camera off to the side.</summary>
    private static void CaptureCopy(SceneObject mainCamera, BXA_SlushDecorationScene scene)
    {
        var capture = CaptureStage.Build(mainCamera, 0f);
        var root = capture.canvas2!.SceneObject;
        // The copy repeats the cup's size and the nesting of mask, slush and holder, so a
        // topping's local position fits both. Change the two together.
        var copy = UiFactory.Rect("SC_Slush", root.Transform, CupSize, CupAt);
        var mask = UiFactory.Image("SC_SlushMask", copy, CupSize, Color.White, DrinkArt.CupSprite(Color.White));
        mask.RaycastTarget = false;
        mask.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        scene.SlushImageCapture = Slush(mask.Transform);
        // Beside the mask, not inside it, as in the visible cup, so toppings that reach past the
        // rim aren't cut off in the copy either.
        scene.decorationsHolderCapture = UiFactory.Rect("SC_DecorationsHolder", copy, CupSize);
        capture.SC_CupImageRect = copy;
    }
}
