/*
 * Builds the tank-decorating scene in code and wires it to DecorationManager. Items are known by
 * index throughout: a button passes its number to the manager, and the same number picks the fish
 * template or the decoration sprite, so arrays and buttons must be made in the same order. Build
 * makes the tank first, then the hidden fish templates, the two scrolling columns of buttons, and
 * the footer with the bin and the clear button. The manager is created before all of these because
 * they store references in it or bind their clicks to it.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>"Decoration": the tank in the middle, fish buttons on the left, decorations on the right, the bin and the clear button below.</summary>
internal static class DecorationScene
{
    /// <summary>
    /// The position in this array is the fish's number: it names the template, sets its
    /// siblingIndex and is what its button sends to the manager.
    /// </summary>
    public static readonly string[] FishPictures =
    [
        "sea.fish", "sea.tropical_fish", "sea.blowfish", "sea.shark", "sea.whale", "sea.dolphin", "sea.octopus",
        "sea.crab", "sea.lobster", "sea.shrimp", "sea.squid", "sea.seal", "sea.jellyfish", "sea.turtle",
    ];

    /// <summary>The four choices of every placeholder; decoration i is picture i % 4 on placeholder i / 4.</summary>
    public static readonly string[] DecoPictures = ["sea.coral", "sea.shell", "household.castle", "nature.rock"];

    public static readonly Vector2 TankSize = new(760, 470);
    /// <summary>
    /// Measured from the centre of the water, not of the scene. Five places with four pictures each
    /// give the 20 decorations made in Build, so a change here also affects both counts of 20 and
    /// PlaceholderColours.
    /// </summary>
    private static readonly Vector2[] Placeholders = [new(0, -85), new(-265, -110), new(265, -110), new(-140, -115), new(140, -110)];

    /// <summary>The water inside the tank card's white frame (the card keeps room for its shadow below), where fish swim and decorations stand.</summary>
    private static readonly Vector2 WaterSize = new(670, 360), WaterAt = new(0, 10);
    private const float ButtonSize = 130f, Gap = 14f, PlaceholderSize = 130f;

    public static void Build()
    {
        var sea = SeaStage.Canvas(SeaStage.Basics(SeaStage.Deep));
        var root = sea.Root;
        UiFactory.Rect("TopLimit", root, Vector2.Zero, new Vector2(0, 250));
        var manager = new SceneObject("DecorationManager").AddComponent<DecorationManager>();
        Tank(root, manager);
        var templates = UiFactory.Rect("FishTemplates", root, Vector2.Zero);
        manager.fishTemplates = FishPictures.Select((p, i) => FishTemplate(templates, p, i)).ToArray();
        manager.fishButtonsHolder = Column(root, "FishButtons", -530, FishPictures.Length, i =>
            (FishPictures[i], "Fish", ArtPalette.Sky), manager, nameof(DecorationManager.InstantiateFishTemplate), selectedMarks: false);
        // Holds a sprite for each pair of picture and place, in button order: number 13 is picture
        // 1, the shell, on placeholder 3.
        manager.decoSprites = Enumerable.Range(0, 20).Select(i => (Sprite?)SeaArt.Picture(DecoPictures[i % 4], (int)PlaceholderSize)).ToArray();
        manager.decosButtonsHolder = Column(root, "DecoButtons", 530, 20, i =>
            (DecoPictures[i % 4], "Deco", PlaceholderColours[i / 4]), manager, nameof(DecorationManager.SetDeco), selectedMarks: true);
        Footer(root, manager);
        SeaStage.HomeButton(sea);
        manager.mermaidHolder = SeaGuide.Build(root, "Make a home for the fish!", "Fill the tank with friends!");
        SeaStage.Finish(sea);
    }

    /// <summary>
    /// One colour for each placeholder, so the four buttons that fill the same place look alike;
    /// buttons 12 to 15 are all tangerine.
    /// </summary>
    private static readonly Color[] PlaceholderColours = [ArtPalette.Sunshine, ArtPalette.Leaf, ArtPalette.Bubblegum, ArtPalette.Tangerine, ArtPalette.Grape];

    private static void Tank(RectTransform root, DecorationManager manager)
    {
        var tank = UiFactory.Image("MainFishTank", root, TankSize, Color.White, UiArt.Card((int)TankSize.X, (int)TankSize.Y, new Color(0.75f, 0.93f, 1f, 0.85f)), new Vector2(0, 10));
        tank.RaycastTarget = false;
        manager.tankAnimator = SeaAnim.States(tank.SceneObject, SeaAnim.Still("TankIdle"), SeaAnim.Wobble("AquariumFull", degrees: 3f));
        var inside = UiFactory.Rect("InsideTank", tank.Transform, WaterSize, WaterAt);
        var holders = UiFactory.Rect("DecoPlaceholders", inside, Vector2.Zero);
        // Set before the loop because the placeholders start with this sprite.
        manager.emptySprite = SeaArt.Shape(ArtShape.Circle, 64, 64, Color.White.WithAlpha(0.25f));
        for (int p = 0; p < Placeholders.Length; p++)
        {
            // The middle place is larger than the others: 182 against 130.
            var image = UiFactory.Image("Placeholder" + p, holders, new Vector2(p == 0 ? PlaceholderSize * 1.4f : PlaceholderSize), Color.White, manager.emptySprite, Placeholders[p]);
            image.PreserveAspect = true;
            image.SceneObject.AddComponent<DecorationScript>().scaleWhenGrabbed = true;
            image.SceneObject.GetComponent<DecorationScript>()!.scaleVector = new Vector3(1.15f);
            SeaArt.Sparkles(image.Transform, "Particles0");
            SeaArt.Sparkles(image.Transform, "Particles1");
            manager.decoPlaceHolders[p] = image.Transform;
        }
        manager.sparkle = SeaArt.Sparkles(inside).Transform;
        // The fish templates take their parent as their border, so the parent named here is the
        // water area and not the larger tank card.
        manager.fishParent = inside;
    }

    /// <summary>
    /// Makes a complete fish, with trigger, swimming and dragging, for the manager to work from.
    /// The animation is on Body, so its wobble stays apart from the movement of the fish itself.
    /// </summary>
    private static SceneObject FishTemplate(Transform templates, string picture, int kind)
    {
        var rect = UiFactory.Rect("Fish" + kind, templates, new Vector2(110));
        var fish = rect.SceneObject;
        fish.Tag = "Fish";
        var body = UiFactory.Rect("Body", rect, new Vector2(110));
        UiFactory.Image("Picture", body, new Vector2(110), Color.White, SeaArt.Picture(picture, 110)).PreserveAspect = true;
        SeaAnim.States(body.SceneObject, SeaAnim.Still("Swim"), SeaAnim.Wobble("Held", degrees: 8f)).Graph!.AddBool("IsHolding");
        SeaStage.Trigger(fish, new Vector2(90));
        var swim = fish.AddComponent<ObjectMovementScript>();
        swim.setParentAsBorder = true;
        swim.borderOffset = 60f;
        swim.movementSpeed = 90f;
        swim.redirectTimeMin = 1.5f;
        swim.redirectTimeMax = 4f;
        fish.AddComponent<FishDragScript>().siblingIndex = kind;
        // Inactive, so the template is neither seen nor swims.
        fish.SetActive(false);
        return fish;
    }

    /// <summary>A scrolling column of item buttons bound to the manager with their index; returns the buttons' parent.</summary>
    private static Transform Column(RectTransform root, string name, float x, int count, Func<int, (string Picture, string Tag, Color Fill)> item,
        Component target, string method, bool selectedMarks)
    {
        // The content is as tall as its buttons, with a gap after each and one extra: 14 fish need
        // 14 * 144 + 14 = 2030, and 20 decorations need 2894.
        var (content, _) = SeaList.Vertical(root, name, new Vector2(170, 470), new Vector2(x, -20), count * (ButtonSize + Gap) + Gap);
        for (int i = 0; i < count; i++)
        {
            var (picture, tag, fill) = item(i);
            var button = SeaItems.Item(content, tag + i, tag, picture, fill, ButtonSize, SeaList.Entry(content, i, ButtonSize, Gap));
            // The index is passed as a plain value and not captured by a lambda, so each button
            // keeps its own number after the loop has moved on.
            button.OnClick.Bind(target, method, i);
            if (selectedMarks) SeaItems.SelectedMark(button.Transform, ButtonSize);
        }
        return content;
    }

    private static void Footer(RectTransform root, DecorationManager manager)
    {
        var footer = UiFactory.Rect("Footer", root, new Vector2(600, 120), new Vector2(0, -295));
        var bin = UiArt.Picture("TrashBin", footer, "household.trash", 110, new Vector2(-120, 0));
        SeaStage.Trigger(bin.SceneObject, new Vector2(110));
        // "TrashScaleDown" begins at 1.3, where "TrashScaleUp" ends. Played on a bin of normal
        // size, it would jump to the larger size first.
        SeaAnim.States(bin.SceneObject, SeaAnim.Still("TrashIdle"),
            new ClipBuilder("TrashScaleUp").Smooth().Scale("", (0f, Vector3.One), (0.2f, new Vector3(1.3f))).Build(),
            new ClipBuilder("TrashScaleDown").Smooth().Scale("", (0f, new Vector3(1.3f)), (0.2f, Vector3.One)).Build());
        SeaStage.Button("ButtonClear", footer, "ui.refresh", ArtPalette.Sunshine, 110, new Vector2(120, 0), manager, nameof(DecorationManager.ClearTank));
    }
}
