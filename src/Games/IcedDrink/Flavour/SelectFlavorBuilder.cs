/*
 * Builds the flavour scene's object tree in code and wires its components together. Build puts
 * BXA_SelectFlavorScene and FillCup on the camera, then hangs the background with its carousel,
 * the cup, the stream and the home controls on one canvas. Carousel calls Container for each
 * flavour, giving it the slush, handle, lock, pulse and animator that the slider looks up at run
 * time. Those look-ups go by object name and the animations by state name, so the strings here
 * must match the ones in the slider and the scene.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>The scene "SelectFlavor": ten flavour containers in a row above the decorated cup.</summary>
internal static class SelectFlavorBuilder
{
    /// <summary>
    /// Must stay wider than a scaled container: the lids are 240 * 0.62 = 149 units across, which
    /// leaves about 111 between neighbours.
    /// </summary>
    public const float ItemSpacing = 260f;
    public const float ViewportWidth = 1000f;
    public const float ItemScale = 0.62f;
    public const float ViewHeight = 480f;
    public static readonly Vector2 CupAt = new(0, -165);
    public static readonly Vector2 CupSize = new(230, 290);

    /// <summary>
    /// Entry i belongs to container i + 1, and so does entry i of FlavourColours. Both need the
    /// same length and order, since Container indexes the colours by the number it got from this
    /// array.
    /// </summary>
    public static readonly string[] FlavourEmoji = ["🍓", "🍌", "🍋", "🥝", "🍇", "🍊", "🍉", "🫐", "🍒", "🍍"];

    public static readonly Color[] FlavourColours =
    [
        new(0.9f, 0.12f, 0.25f), new(0.95f, 0.82f, 0.3f), new(0.92f, 0.9f, 0.1f), new(0.4f, 0.72f, 0.12f), new(0.5f, 0.18f, 0.65f),
        new(0.98f, 0.5f, 0.05f), new(0.98f, 0.35f, 0.45f), new(0.22f, 0.28f, 0.8f), new(0.65f, 0.02f, 0.12f), new(0.95f, 0.72f, 0.15f),
    ];

    public static void Build()
    {
        var camera = DrinkStage.Camera(DrinkStage.Ice);
        // Both components go on the camera's object because the slider and FillCup send their
        // messages to the main camera.
        var scene = camera.AddComponent<BXA_SelectFlavorScene>();
        var fill = camera.AddComponent<FillCup>();
        scene.fillCup = fill;
        var canvas = DrinkStage.Canvas(camera, new Color(1f, 0.86f, 0.93f), DrinkStage.Ice);

        var background = UiFactory.Fill("BGSelectFlavor", canvas.Transform);
        background.SceneObject.AddComponent<AnimationEvents>();
        scene.animBG = background.SceneObject.AddComponent<StateAnimator>();
        scene.animBG.Graph = BackgroundGraph();
        var machine = UiFactory.Image("Machine", background, new Vector2(1040, 300), Color.White, UiArt.Card(520, 150, ArtPalette.Lighten(ArtPalette.Sky, 0.55f)), new Vector2(0, 205));
        machine.RaycastTarget = false;
        var bottom = UiFactory.Fill("BGBottom", background);
        var holder = UiFactory.Fill("FlavorsHolder", bottom);
        var slider = holder.SceneObject.AddComponent<BXA_SlushyFlavorsSlider>();
        scene.SlushSlider = slider;
        fill.slushyFlavorSlider = slider;
        Carousel(holder, slider);

        var (cup, cupAnimator) = Cup(canvas.Transform, fill);
        scene.animCup = cupAnimator;
        // The pour looks its colour up by container number minus one, so this list has to keep the
        // order in which the containers are built.
        fill.FlavorColors = [.. FlavourColours];
        // FillCup.SetUp needs both textures: if either is null it logs a warning and returns
        // before making the cup's texture.
        fill.SlushiFillBW = SlushArt.Base();
        fill.AddSlushiAlpha = SlushArt.Stamp();
        // Stays inactive until FillCup.ShowStream switches it on and tints it with the flavour's
        // colour, which is why it is built white.
        var stream = UiFactory.Image("BlenderFill", canvas.Transform, new Vector2(26, 150), Color.White, UiArt.Card(26, 150, Color.White), new Vector2(0, -40));
        stream.RaycastTarget = false;
        stream.SceneObject.SetActive(false);
        fill.BlenderFill = stream;
        scene.psLevelCompleted = DrinkParticles.Sparkles(cup, new Vector2(0, 120));

        DrinkStage.HomeButton(canvas, scene);
        scene.PopupAreYouSure = DrinkStage.AreYouSure(canvas, scene);
        DrinkStage.Finish(canvas);
    }

    /// <summary>The scroll view with ten containers, half a view of padding at each end so every container can stand in the middle.</summary>
    private static void Carousel(RectTransform holder, BXA_SlushyFlavorsSlider slider)
    {
        var animation = UiFactory.Rect("AnimationHolder", holder, new Vector2(ViewportWidth, ViewHeight), new Vector2(0, 150));
        var view = UiFactory.Rect("ScrollRect", animation, new Vector2(ViewportWidth, ViewHeight));
        // An invisible image over the whole viewport gives the row something to be touched on
        // between the handles, as the tank pictures have their raycasts turned off.
        UiFactory.Image("Touch", view, new Vector2(ViewportWidth, ViewHeight), Color.Clear);
        view.SceneObject.AddComponent<RectMask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.Viewport = view;
        // Ten containers give 1000 + 10 * 260 = 3600 units, so the row can scroll 2600, exactly
        // one spacing for each container. That is what makes the slider's step of 1 / childCount
        // land on their middles.
        var content = UiFactory.Rect("Content", view, new Vector2(ViewportWidth + ItemSpacing * FlavourEmoji.Length, ViewHeight));
        // Anchored and pivoted at the left edge, so that an offset of zero shows the start of the
        // row and the containers' x positions count from there.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0f, 0.5f);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        slider.scrollRect = scroll;
        slider.scrollContetnt = content;
        slider.LockContainerGraphis = [SlushArt.Lid(ArtPalette.Slate), SlushArt.Lid(ArtPalette.Slate)];
        slider.UnlockContainerGraphis = [SlushArt.Lid(ArtPalette.Sky), SlushArt.Lid(ArtPalette.Sky)];
        // Container 3 (i = 2) sits at 500 + 2.5 * 260 = 1150. It is centred after scrolling 650 of
        // 2600, or 0.25, which equals the slider's 0.1 * (3 - 0.5).
        for (int i = 0; i < FlavourEmoji.Length; i++)
            Container(content, i + 1, new Vector2(ViewportWidth / 2 + (i + 0.5f) * ItemSpacing, 60), slider);
    }

    private static void Container(RectTransform content, int number, Vector2 at, BXA_SlushyFlavorsSlider slider)
    {
        var item = UiFactory.Rect("Item" + number.ToString("00"), content, new Vector2(220, 470));
        item.AnchorMin = item.AnchorMax = new Vector2(0f, 0.5f);
        item.AnchoredPosition = at;
        // At this scale a pulse still fits the view: the lid's top edge reaches 210 * 0.62 * 1.1 =
        // 143 above a centre raised to 90, which makes 233 of the 240 units available.
        item.LocalScale = new Vector3(ItemScale, ItemScale, 1f);
        var colour = FlavourColours[number - 1];

        UiFactory.Image("Tank", item, new Vector2(220, 330), Color.White, UiArt.Card(110, 165, new Color(0.92f, 0.97f, 1f)), new Vector2(0, 0)).RaycastTarget = false;
        // Clips the slush without being drawn itself. The slider, the scene and FillCup all find
        // the slush by the path SlushyMask/Slushy.
        var mask = UiFactory.Image("SlushyMask", item, new Vector2(190, 300), Color.White, UiArt.Card(95, 150, Color.White));
        mask.RaycastTarget = false;
        mask.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        // Starts 300 units down, just out of the mask, which is the height the slider gives level
        // 0. Its colour is also read back at run time for the blender and for the stream.
        var slush = UiFactory.Image("Slushy", mask.Transform, new Vector2(190, 300), colour, UiArt.Card(95, 150, Color.White), new Vector2(0, -300));
        slush.RaycastTarget = false;
        var top = UiFactory.Image("Top", item, new Vector2(240, 50), Color.White, SlushArt.Lid(ArtPalette.Slate), new Vector2(0, 185));
        top.RaycastTarget = false;
        var bottom = UiFactory.Image("Bottom", item, new Vector2(240, 50), Color.White, SlushArt.Lid(ArtPalette.Slate), new Vector2(0, -185));
        bottom.RaycastTarget = false;
        DrinkArt.EmojiPicture("Fruit", item, FlavourEmoji[number - 1], 130, new Vector2(0, 20));

        var handle = UiFactory.Image("HandleBG", item, new Vector2(170, 150), Color.White, UiArt.Round(150, ArtPalette.Cherry), new Vector2(0, -300));
        DrinkArt.EmojiPicture("Arrow", handle.Transform, "⬇️", 90, Vector2.Zero);
        // The handle needs its own number because a press on a container at the side is passed to
        // FocusOn with it.
        var press = handle.SceneObject.AddComponent<HandlePress>();
        (press.slider, press.container) = (slider, number);
        var handleGraph = new StateGraph();
        // Both clips write the handle's position outright, so their -300 has to agree with the
        // place where the handle was built above; pressing moves it 40 units down in 0.15 s.
        handleGraph.AddState("HandleUp", new ClipBuilder("HandleUp").Position("", (0f, new Vector3(0, -300, 0))).Length(0.1f).Build());
        handleGraph.AddState("HandleDown", new ClipBuilder("HandleDown").Position("", (0f, new Vector3(0, -300, 0)), (0.15f, new Vector3(0, -340, 0))).Build());
        handle.SceneObject.AddComponent<StateAnimator>().Graph = handleGraph;

        // Hidden until ShowContainers finds the level locked. The button names its slider method
        // with nameof, so renaming that method in code carries over.
        var lockIcon = DrinkArt.EmojiButton("iconWatchVideo", item, "🔒", ArtPalette.Sunshine, 150, new Vector2(0, 20), slider, nameof(BXA_SlushyFlavorsSlider.ButonWatchVideoClicked));
        lockIcon.SceneObject.SetActive(false);

        item.SceneObject.AddComponent<AnimationEvents>();
        item.SceneObject.AddComponent<ContainerPulse>();
        var animator = item.SceneObject.AddComponent<StateAnimator>();
        animator.Graph = ContainerGraph();
        // Left off so that the slush height stays with SetSlushLevel; the scene enables the
        // animator for a refill and disables it again afterwards.
        animator.Enabled = false;
    }

    private static StateGraph ContainerGraph()
    {
        var graph = new StateGraph();
        graph.AddState("Idle", new ClipBuilder("Idle").Length(0.1f).Build());
        // The slush rises from empty to -3, the height of level 99, in 1.6 s. The last event comes
        // 0.2 s after the rise has ended.
        graph.AddState("OpenCover", new ClipBuilder("OpenCover").Smooth()
            .Position("SlushyMask/Slushy", (0f, new Vector3(0, -300, 0)), (1.6f, new Vector3(0, -3, 0)))
            .Event(0.2f, nameof(AnimationEvents.FlavorContainerStartFilling))
            .Event(1.6f, nameof(AnimationEvents.FlavorContainerEndFilling))
            .Length(1.8f).Event(1.8f, nameof(AnimationEvents.FillSlushFlavorFinished)).Build());
        graph.AddState("EmptyContainerClicked", new ClipBuilder("EmptyContainerClicked")
            .Rotation("", (0f, Vector3.Zero), (0.1f, new Vector3(0, 0, 8)), (0.3f, new Vector3(0, 0, -8)), (0.4f, Vector3.Zero)).Build());
        return graph;
    }

    /// <summary>The background zooms in on the machine, waits while the container refills, and zooms out by itself.</summary>
    private static StateGraph BackgroundGraph()
    {
        var graph = new StateGraph();
        graph.AddState("Idle", new ClipBuilder("Idle").Scale("", (0f, Vector3.One)).Length(0.1f).Build());
        // The hold from 0.8 s to 3.2 s has to outlast the refill: OpenCover runs 1.8 s, so one
        // started at the first event ends at 2.6 s. A longer container clip needs a longer hold
        // here.
        graph.AddState("SelectFlavorBGZoomIn", new ClipBuilder("SelectFlavorBGZoomIn").Smooth()
            .Scale("", (0f, Vector3.One), (0.8f, new Vector3(1.15f, 1.15f, 1f)), (3.2f, new Vector3(1.15f, 1.15f, 1f)), (4f, Vector3.One))
            .Event(0.8f, nameof(AnimationEvents.SelectFlavorBGZoomInFinished))
            .Event(4f, nameof(AnimationEvents.SelectFlavorBGZoomOutFinished)).Build());
        return graph;
    }

    /// <summary>The cup: its plain body, the slush clipped to its shape, a front that shows the decoration once captured; it rises into view and hops when full.</summary>
    private static (RectTransform, StateAnimator) Cup(Transform canvas, FillCup fill)
    {
        var shape = DrinkArt.CupSprite(new Color(0.93f, 0.96f, 1f));
        var cup = UiFactory.Rect("Cup", canvas, CupSize, CupAt);
        var back = UiFactory.Image("CupBack", cup, CupSize, Color.White, shape);
        back.RaycastTarget = false;
        // The slush lies between the back and the front, built in that order, and is clipped to
        // the cup's outline. The front is mostly transparent at 0.35, so the slush shows through
        // it.
        var mask = UiFactory.Image("SlushMask", cup, CupSize, Color.White, shape);
        mask.RaycastTarget = false;
        mask.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var slush = new SceneObject("SlushyImage", mask.Transform, new RectTransform()).AddComponent<RawImage>();
        slush.RectTransform.Stretch();
        slush.RaycastTarget = false;
        slush.Color = new Color(1f, 1f, 1f, 0.9f);
        var front = UiFactory.Image("CupFront", cup, CupSize, new Color(1f, 1f, 1f, 0.35f), shape);
        front.RaycastTarget = false;
        fill.SlushyImage = slush;
        fill.CupFront = front;
        // The clips place the cup by absolute position, so home has to follow CupAt; below is 600
        // units lower, at y = -765.
        Vector3 below = new(CupAt.X, CupAt.Y - 600, 0), home = new(CupAt, 0);
        var graph = new StateGraph();
        graph.AddState("Hidden", new ClipBuilder("Hidden").Position("", (0f, below)).Length(0.1f).Build());
        graph.AddState("ShowCup", new ClipBuilder("ShowCup").Smooth().Position("", (0f, below), (0.8f, home)).Build());
        // Holds the cup at home while it swells twice, to 1.15 and then 1.1. It takes 1.2 s, well
        // inside the 3 s that LevelCompleted waits before leaving.
        graph.AddState("CupFull", new ClipBuilder("CupFull").Smooth().Position("", (0f, home))
            .Scale("", (0f, Vector3.One), (0.3f, new Vector3(1.15f, 1.15f, 1f)), (0.6f, Vector3.One), (0.9f, new Vector3(1.1f, 1.1f, 1f)), (1.2f, Vector3.One)).Build());
        var animator = cup.SceneObject.AddComponent<StateAnimator>();
        animator.Graph = graph;
        return (cup, animator);
    }
}
