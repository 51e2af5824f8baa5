/*
 * Builds the customer scene: shelf, dressed puppet, counter, order bubble, status bar, shop and
 * day-end pop-up, all wired to a CustomerScene controller on the camera. Build creates the parts
 * from back to front, since later siblings on the canvas draw over earlier ones, and ends with
 * CakeStage.Finish so the curtain and blocker lie on top. The puppet and the win panel get state
 * graphs here, but the controller has to start them. OrderSlots is public and takes a SlotPlan, so
 * the same order picture can be laid out elsewhere at another size.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>"VSK_CustomerScene": the counter with the customer, the order bubble with its accept button, the status bar and the day-end pop-up.</summary>
public static class CustomerSceneBuilder
{
    public static readonly Vector2 SlotSize = new(96, 96);

    public static void Build()
    {
        CakeStage.Services();
        var camera = CakeStage.Camera(ArtPalette.Peach);
        var (root, manager) = CakeStage.Canvas(ArtPalette.Lighten(ArtPalette.Peach, 0.5f), ArtPalette.Lighten(ArtPalette.Bubblegum, 0.5f));
        var scene = camera.AddComponent<CustomerScene>();
        scene.menuManager = manager;
        camera.AddComponent<VSK_CharacterParser>();
        // Shelf, puppet and counter must come in this order: the customer stands before the shelf
        // and behind the counter, which hides the lowest 110 px of the puppet (its foot is at
        // -300, the counter's top at -190).
        Shelf(root);
        scene.characterChanger = Puppet(root);
        Counter(root);
        scene.CustomerOrderMenu = Bubble(root, scene);
        var popUps = CakeStage.PopUps(root);
        // The shop comes before the bar, because StatusBar adds its coin button only when it
        // receives a shop.
        var shop = BarBuilder.Shop(root, popUps, scene);
        var bar = BarBuilder.StatusBar(root, shop);
        // The controller takes arrays of labels; this scene has just one of each.
        scene.txtCoins = [bar.txtCoins];
        scene.txtCoinsPerDay = [bar.txtCoinsPerDay];
        WinPopUp(popUps, scene);
        CakeStage.Finish(root);
    }

    private static void Shelf(Transform root)
    {
        var shelf = UiFactory.Image("Shelf", root, new Vector2(1400, 26), ArtPalette.Cocoa, null, new Vector2(0, 120));
        shelf.RaycastTarget = false;
        string[] treats = ["food.cupcake", "food.donut", "food.cookie", "food.shortcake", "food.pie", "food.ice_cream", "food.lollipop"];
        // Seven treats 180 px apart run from -540 to 540, centred on the shelf. Adding one means
        // moving the start as well. At 80 px high and centred on 175, their lower edge is 135,
        // just above the shelf's top at 133.
        for (int i = 0; i < treats.Length; i++)
            UiArt.Picture("Treat" + i, root, treats[i], 80, new Vector2(-540 + i * 180, 175)).RaycastTarget = false;
    }

    private static void Counter(Transform root)
    {
        var counter = UiFactory.Image("Counter", root, new Vector2(1500, 200), Color.White, UiArt.Card(1500, 200, ArtPalette.Lighten(ArtPalette.Cocoa, 0.25f)), new Vector2(0, -290));
        counter.RaycastTarget = false;
    }

    /// <summary>The puppet: its holder (child 0) plays arriving, idle and departing; the changer dresses its 43 images.</summary>
    private static VSK_CharacterChanger Puppet(Transform root)
    {
        var character = UiFactory.Rect("Character", root, new Vector2(320, 520), new Vector2(-300, -40));
        var holder = UiFactory.Rect("CharacterHolder", character, new Vector2(320, 520));
        // The array keeps the order of ImageNames, and the later draw-order moves change only the
        // siblings, not the array. ToArray matters: without it the images would not exist yet when
        // the loops below look them up by name, and would be made anew on each enumeration.
        var images = VSK_CharacterChanger.ImageNames.Select(name =>
        {
            var (at, size) = PuppetArt.Placement(name);
            var image = UiFactory.Image(name, holder, size, Color.White, null, at);
            image.RaycastTarget = false;
            // No picture is set yet, so the image stays off until a look is put on.
            image.Enabled = false;
            return (Image?)image;
        }).ToArray();
        // Draw order: shadows and legs behind the body, the head and hat in front.
        foreach (var name in new[] { "legLeft", "legRight", "body", "neck", "head", "upAccessory", "downAccessory" })
            holder.Find(name)?.MoveToLast();
        // Each move goes to the very back, so the last name ends up rearmost: shadowSmallRight,
        // then shadowSmallLeft, then shadowBig, then the rest.
        foreach (var name in new[] { "shadowBig", "shadowSmallLeft", "shadowSmallRight" }) holder.Find(name)?.MoveToFirst();
        var changer = character.SceneObject.AddComponent<VSK_CharacterChanger>();
        changer.ListOfCharacters = PuppetArt.MakeLooks();
        changer.CharacterReferences = images;
        // The clips move the holder itself (path ""), so their positions are offsets from the
        // character's fixed place at (-300, -40).
        holder.SceneObject.AddComponent<StateAnimator>().Graph = PuppetGraph();
        return changer;
    }

    private static StateGraph PuppetGraph()
    {
        var graph = new StateGraph();
        // Starts and ends at zero, so the loop repeats without a jump.
        var idle = graph.AddState(CustomerScene.Idle, new ClipBuilder(CustomerScene.Idle).Smooth().Loop().Length(1.6f)
            .Position("", (0, Vector3.Zero), (0.8f, new Vector3(0, 8, 0)), (1.6f, Vector3.Zero)).Build());
        // Ends at zero, exactly where idle begins, so the change between the two does not show.
        var arriving = graph.AddState(CustomerScene.Arriving, new ClipBuilder(CustomerScene.Arriving).Smooth().Length(0.8f)
            .Position("", (0, new Vector3(-700, 0, 0)), (0.8f, Vector3.Zero)).Build());
        // A 40 px hop, then out to the left, ending where "Away" holds the puppet. No transition
        // leads into this state or into arriving, so both have to be started by state name.
        graph.AddState(CustomerScene.Departing, new ClipBuilder(CustomerScene.Departing).Smooth().Length(0.9f)
            .Position("", (0, Vector3.Zero), (0.2f, new Vector3(0, 40, 0)), (0.9f, new Vector3(-900, 0, 0))).Build());
        var away = graph.AddState("Away", new ClipBuilder("Away").Length(0.01f).Position("", (0, new Vector3(-900, 0, 0))).Build());
        // The default state keeps the puppet 900 px to the left until the first arrival, so no
        // customer stands at the counter when the scene opens.
        graph.BaseLayer.SetDefault(away);
        arriving.To(idle).AfterExitTime();
        return graph;
    }

    /// <summary>"CustomerOrderMenu": the speech bubble with the order's eight picture slots and the accept button.</summary>
    private static SceneObject Bubble(Transform root, CustomerScene scene)
    {
        var bubble = UiFactory.Image("CustomerOrderMenu", root, new Vector2(520, 400), Color.White, UiArt.Card(520, 400, ArtPalette.Snow), new Vector2(240, 10));
        scene.OrderSlots = OrderSlots(bubble.Transform, BubblePlan);
        CakeStage.Button("ButtonYes", bubble.Transform, "ui.check", ArtPalette.Leaf, 130, new Vector2(250, -190), scene, nameof(CustomerScene.btnCustomerOrder_Yes));
        // Same point as the button and created after it, so the sparkles come out of its middle
        // and draw over it.
        scene.psOrder = OrderBurst(bubble.Transform, new Vector2(250, -190));
        return bubble.SceneObject;
    }

    /// <summary>"psOrder": sparkles that fly out of the accept button over the bubble.</summary>
    private static SparkleBurst OrderBurst(Transform parent, Vector2 at)
    {
        var holder = UiFactory.Rect("psOrder", parent, Vector2.Zero, at);
        var burst = holder.SceneObject.AddComponent<SparkleBurst>();
        burst.Sparkles = [.. Enumerable.Range(0, 12).Select(i =>
        {
            var sparkle = UiArt.Picture("Sparkle" + i, holder, "ui.sparkles", 56, Vector2.Zero);
            sparkle.RaycastTarget = false;
            // Sparkles wait inactive, all stacked at the holder's centre.
            sparkle.SceneObject.SetActive(false);
            return (Image?)sparkle;
        })];
        return burst;
    }

    /// <summary>Where an order's slots are authored: the cake low in the middle, decorations 1-3 and 4-6 in two columns.</summary>
    public readonly record struct SlotPlan(float Scale, float BaseY, float CreamY, float ColumnX, float FirstRowY, float RowStep);

    /// <summary>
    /// Rows come out at -20, 60 and 140; the top slot then reaches 140 + 48 = 188, inside the
    /// bubble's half height of 200.
    /// </summary>
    public static readonly SlotPlan BubblePlan = new(1f, -110, -55, 130, -20, 80);

    /// <summary>The base, cream and six decoration slots as the order layouts expect them: the layouts centre a column or raise it.</summary>
    public static Image?[] OrderSlots(Transform parent, SlotPlan plan)
    {
        var slots = new Image?[OrderPictures.SlotCount];
        // Scale applies to sizes only. Positions are taken from the plan as they are, so a plan
        // with a smaller scale must bring its own smaller offsets.
        slots[OrderSlotLayout.Base] = Slot(parent, "CakeBase", new Vector2(0, plan.BaseY), new Vector2(200, 130) * plan.Scale);
        // Created after the base, so the cream draws over the top of the cake.
        slots[OrderSlotLayout.Cream] = Slot(parent, "Cream", new Vector2(0, plan.CreamY), new Vector2(180, 70) * plan.Scale);
        for (int d = 1; d <= 6; d++)
        {
            // Decorations count from 1 and fill each column upward. With BubblePlan, d = 3 goes
            // left at (-130, 140), while d = 5 goes right with (5 - 1) % 3 = 1, so (130, 60).
            var at = new Vector2(d <= 3 ? -plan.ColumnX : plan.ColumnX, plan.FirstRowY + ((d - 1) % 3) * plan.RowStep);
            slots[OrderSlotLayout.D(d)] = Slot(parent, "Decoration" + d, at, SlotSize * plan.Scale);
        }
        return slots;
    }

    private static Image Slot(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var image = UiFactory.Image(name, parent, size, Color.White, null, at);
        image.RaycastTarget = false;
        // Pictures of differing shapes share these boxes, so each is fitted inside its box without
        // being stretched.
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>"PopUpLevelComplete": stars, the day number and the home, replay and next-day buttons.</summary>
    private static void WinPopUp(Transform popUps, CustomerScene scene)
    {
        var panel = CakeStage.PopUp(popUps, "PopUpLevelComplete", ArtPalette.Sunshine, new Vector2(700, 460), out var body);
        var holder = panel.Transform.Find("AnimationHolder")!;
        var win = UiFactory.Rect("AnimationHolderWin", holder, new Vector2(700, 460));
        // Slips an extra holder between "AnimationHolder" and the body, so the win and lose clips
        // play on an object of their own, apart from the panel's opening and closing animator.
        // Passing false keeps the body's local layout under the new parent.
        body.SetParent(win, false);
        scene.PopUpLevelComplete = panel;
        for (int s = 0; s < 3; s++)
        {
            // A faint grey star lies under each bright one at x = -140, 0 and 140, and remains as
            // an empty place when the bright star is hidden.
            var back = UiArt.Picture("StarBack" + s, body, "ui.star", 120, new Vector2((s - 1) * 140, 110));
            back.Color = new Color(0.3f, 0.3f, 0.3f, 0.35f);
            scene.WinPopupStars[s] = UiArt.Picture("Star" + s, body, "ui.star", 120, new Vector2((s - 1) * 140, 110));
        }
        scene.txtLevelWin = UiArt.Label("txtLevelWin", body, "", 48, new Vector2(200, 70), new Vector2(0, 0));
        CakeStage.Button("ButtonHome", body, "ui.home", ArtPalette.Ocean, 120, new Vector2(-180, -130), scene, nameof(CustomerScene.btnHomeClicked));
        CakeStage.Button("ButtonReplay", body, "ui.refresh", ArtPalette.Tangerine, 120, new Vector2(0, -130), scene, nameof(CustomerScene.btnReplyClicked));
        CakeStage.Button("ButtonNext", body, "ui.next", ArtPalette.Leaf, 120, new Vector2(180, -130), scene, nameof(CustomerScene.btnLoadNextClicked));
        var graph = new StateGraph().AddTrigger(CustomerScene.WinTrigger).AddTrigger(CustomerScene.LoseTrigger);
        // A state without a clip, so the panel rests until a trigger fires. Either trigger works
        // from any state, and no transition leads back here.
        var still = graph.AddState("Still");
        var cheer = graph.AddState("Win", ClipLibrary.Pulse(0.6f, 0.06f));
        var shake = graph.AddState("Lose", ClipLibrary.Shake());
        graph.BaseLayer.SetDefault(still);
        graph.FromAnyState(cheer).When(CustomerScene.WinTrigger);
        graph.FromAnyState(shake).When(CustomerScene.LoseTrigger);
        scene.animWinMenu = win.SceneObject.AddComponent<StateAnimator>();
        scene.animWinMenu.Graph = graph;
    }
}
