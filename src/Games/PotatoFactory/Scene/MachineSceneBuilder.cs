/*
 * Builds two scenes around one shared machine: one sprinkles spices over chips, the other fills
 * three bags on a moving belt. Each public build method adds its own controller to the camera, has
 * Machine draw the body and its buttons with the scene's clip, fills the controller's sprite lists
 * and ends in Finish for the canvas parts. The clips keep the time: their events name methods of
 * the NYL_AnimationEvents relay on the machine. Event indices, sprite lists and button numbers
 * must therefore stay in step with TaskColours and with the objects built here.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// "AddSpices" and "PackingMachine": a drawn machine on the left with eight numbered buttons, each tinted with its
/// task's colour; its spout over the chips (spices) or over a belt of three bags (packing); the task bubble on the
/// right. The machine's clip calls the relay, which tells the controller when a layer, a bag or the task changes.
/// </summary>
internal static class MachineSceneBuilder
{
    /// <summary>
    /// Button n uses entry n - 1, and the sprite lists are filled in this same order. The list
    /// needs at least MachineScene.TaskCount entries, or the button loop runs past its end.
    /// </summary>
    public static readonly Color[] TaskColours =
    [
        new(0.93f, 0.26f, 0.26f), new(1f, 0.6f, 0.15f), new(0.98f, 0.85f, 0.2f), new(0.35f, 0.75f, 0.3f),
        new(0.25f, 0.6f, 0.95f), new(0.6f, 0.4f, 0.9f), new(0.95f, 0.45f, 0.75f), new(0.55f, 0.36f, 0.2f),
    ];

    private static readonly Vector2 MachineAt = new(-2.2f, 0.9f);
    private static readonly Vector2 SpoutAt = new(-2.2f, -1.35f);
    private static readonly Vector2 BubbleAt = new(3.3f, 1.3f);
    private const float BagSpacing = 2.2f;

    public static void BuildSpices()
    {
        var camera = FactoryStage.Camera(new Color(1f, 0.95f, 0.85f), new Color(0.9f, 0.82f, 0.7f));
        var spices = camera.AddComponent<AddSpicesScene>();
        var machine = Machine(spices, SpiceClip());
        spices.spiceColor.AddRange(TaskColours);
        foreach (var colour in TaskColours) spices.SpritesTask.Add(Spot(colour));
        Bubble(spices, "food.salt", 1.2f);

        var plate = FactoryArt.Group(null, "Chips", new Vector2(SpoutAt.X, -2.7f));
        FactoryArt.Shape(plate.Transform, "Plate", ArtShape.Ellipse, new Vector2(3.2f, 0.6f), new Vector2(0f, -0.3f), Color.White, 10);
        FactoryArt.Picture(plate.Transform, "Fries", "food.fries", 1.5f, new Vector2(0f, 0.25f), 11);
        // Four layers, matching the indices 0 to 3 that the events of SpiceClip send. Every second
        // one sits 0.14 higher, so they look scattered.
        for (int i = 0; i < 4; i++)
        {
            var layer = FactoryArt.Shape(plate.Transform, "Spice" + i, ArtShape.Ellipse, new Vector2(0.5f, 0.3f), new Vector2(-0.36f + 0.24f * i, 0.62f + 0.14f * (i % 2)), Color.White.WithAlpha(0.7f), 12 + i);
            var renderer = layer.GetComponent<SpriteRenderer>()!;
            // The layer stays active but is tinted fully clear, so it becomes visible by giving
            // the renderer a colour.
            renderer.Color = Color.Clear;
            spices.ImageOnChips.Add(renderer);
        }
        spices.psSpice = Stream(machine, "✨");
        Finish(spices);
    }

    public static void BuildPacking()
    {
        var camera = FactoryStage.Camera(new Color(0.88f, 0.93f, 1f), new Color(0.74f, 0.8f, 0.9f));
        var packing = camera.AddComponent<PackingMachineScene>();
        var machine = Machine(packing, PackingClip());
        // Both lists hold the same colours in the same order, so one task index fits both. Only
        // the size differs: 1.6 for the task bubble, 1.3 for the belt.
        foreach (var colour in TaskColours) packing.SpritesTask.Add(BagSprite(colour, 1.6f));
        foreach (var colour in TaskColours) packing.SpritesBags.Add(BagSprite(colour, 1.3f));
        Bubble(packing, "food.potato", 0.55f);

        FactoryArt.Shape(null, "BeltBase", ArtShape.RoundedRectangle, new Vector2(12f, 0.35f), new Vector2(0f, -3.15f), UiArt.Ink, 8, 0.5f);
        // The belt is a child of the machine, so its height of -3.6 is local and comes to -2.7 in
        // the world. Multiplying by (1, 0) keeps just the spout's sideways offset.
        var belt = FactoryArt.Group(machine.Transform, "Belt", new Vector2(0f, -3.6f) + (SpoutAt - MachineAt) * new Vector2(1f, 0f));
        for (int i = 0; i < 3; i++)
        {
            var bag = FactoryArt.Group(belt.Transform, "Bag" + i, new Vector2(BagSpacing * i, 0f));
            // The renderer is created without a sprite; the bag gets its look when one from
            // SpritesBags is assigned.
            var picture = bag.AddComponent<SpriteRenderer>();
            picture.OrderInLayer = 12;
            packing.ImageBags.Add(picture);
            FactoryArt.Picture(bag.Transform, "Mark", "food.potato", 0.6f, new Vector2(0f, -0.05f), 13);
        }
        packing.psSpice = Stream(machine, "🍟");
        Finish(packing);
    }

    /// <summary>
    /// The end both scenes share. It needs the scene component but not the machine, since ButtonAt
    /// works out the position of the first button, (-3.85, 1.5), for the tutorial.
    /// </summary>
    private static void Finish(MachineScene scene)
    {
        var canvas = FactoryStage.Canvas();
        scene.animButtonNext = NextButton.Build(canvas, scene, nameof(MachineScene.ButtonNextClicked));
        OverlayBuilder.Build(canvas);
        var button = ButtonAt(1);
        TutorialBuilder.Build((button, button));
        FactoryStage.Finish(canvas);
    }

    /// <summary>The machine body with its spout and the two rows of buttons; its clip's events go through the relay.</summary>
    private static SceneObject Machine(MachineScene scene, Clip run)
    {
        var machine = FactoryArt.Group(null, "Machine", MachineAt);
        // Rumble rotates only "Look". The belt and the stream hang directly on the machine, and
        // the buttons in a group of their own, so none of them shakes.
        var look = FactoryArt.Group(machine.Transform, "Look", Vector2.Zero);
        FactoryArt.Shape(look.Transform, "Body", ArtShape.RoundedRectangle, new Vector2(5f, 3.4f), Vector2.Zero, new Color(0.72f, 0.76f, 0.84f), 0, 0.12f);
        FactoryArt.Shape(look.Transform, "Panel", ArtShape.RoundedRectangle, new Vector2(4.6f, 2.5f), new Vector2(0f, 0.1f), new Color(0.4f, 0.44f, 0.52f), 1, 0.1f);
        FactoryArt.Shape(look.Transform, "Spout", ArtShape.RoundedRectangle, new Vector2(0.8f, 0.7f), SpoutAt - MachineAt + new Vector2(0f, 0.2f), new Color(0.55f, 0.6f, 0.68f), 2, 0.2f);
        // This group has no parent and lies at zero, so the world positions from ButtonAt can be
        // used as local ones.
        var buttons = FactoryArt.Group(null, "MachineButtons", Vector2.Zero);
        for (int n = 1; n <= MachineScene.TaskCount; n++)
        {
            var tile = FactoryArt.Shape(buttons.Transform, "Button0" + n, ArtShape.RoundedRectangle, new Vector2(0.95f, 0.95f), ButtonAt(n), TaskColours[n - 1], 5, 0.3f);
            // A digit followed by these two characters forms one keycap emoji. That works for
            // single digits only, as does the "Button0" name.
            FactoryArt.Emoji(tile.Transform, "Digit", n + "\uFE0F\u20E3", 0.55f, Vector2.Zero, 6);
            FactoryArt.Touchable(tile, 0.48f);
            // Binds the number along with the method, so one handler serves all the buttons and
            // receives 1 for the first, not 0.
            tile.AddComponent<WorldButton>().OnClick.Bind(scene, nameof(MachineScene.ButtonSpiceClicked), n);
        }
        scene.animMachine = machine.AddComponent<StateAnimator>();
        scene.animMachine.Graph = FactoryArt.States(FactoryArt.Hold("Idle", new Vector3(MachineAt, 0f)), run);
        // The relay sits on the same object as the animator, whose clip events name its methods.
        machine.AddComponent<NYL_AnimationEvents>();
        return machine;
    }

    /// <summary>
    /// Numbers count from 1, four to a row, and the result is a world position. For n = 6 the
    /// column is 5 % 4 = 1 and the row is the lower one, which gives (-2.75, 0.4).
    /// </summary>
    public static Vector2 ButtonAt(int n) => MachineAt + new Vector2(-1.65f + 1.1f * ((n - 1) % 4), (n <= 4 ? 0.6f : -0.5f));

    /// <summary>"MachineOn": the machine hums, four sprinkles land on the chips, then the task changes.</summary>
    private static Clip SpiceClip() => Rumble(new ClipBuilder("MachineOn"), 9.5f)
        .Event(2f, nameof(NYL_AnimationEvents.SpiceOnChipsAnimation), 0).Event(3.5f, nameof(NYL_AnimationEvents.SpiceOnChipsAnimation), 1)
        .Event(5f, nameof(NYL_AnimationEvents.SpiceOnChipsAnimation), 2).Event(6.5f, nameof(NYL_AnimationEvents.SpiceOnChipsAnimation), 3)
        .Event(9f, nameof(NYL_AnimationEvents.ChangeTaskAnimation)).Build();

    /// <summary>"MachineOnBags": the belt brings each bag under the spout, fills it, and goes back for the next kind.</summary>
    private static Clip PackingClip()
    {
        var clip = Rumble(new ClipBuilder("MachineOnBags"), 12f);
        // This must equal the belt's local position set in BuildPacking, otherwise the belt jumps
        // when the clip starts.
        var start = new Vector3((SpoutAt - MachineAt).X, -3.6f, 0f);
        var keys = new List<(float, Vector3)> { (0f, start) };
        for (int i = 0; i < 3; i++)
        {
            // Each bag takes 3.6 seconds. For i = 1 the belt arrives at 4.2, shifted left by 2.2
            // to cancel the bag's own offset; the bag is reported in position at 4.4 and full at
            // 6.4, and the belt waits until 6.8.
            float t = 3.6f * i;
            var at = start - new Vector3(BagSpacing * i, 0f, 0f);
            keys.Add((t + 0.6f, at));
            clip.Event(t + 0.8f, nameof(NYL_AnimationEvents.BagInPositionAnimation)).Event(t + 2.8f, nameof(NYL_AnimationEvents.BagFullAnimation), i);
            // Repeating the position holds the belt still while the bag fills; without this key it
            // would already creep towards the next bag.
            keys.Add((t + 3.2f, at));
        }
        // The belt runs back between 10.4 and 11.6, and the task changes at 11.2, while it is
        // still moving.
        keys.Add((11.6f, start));
        return clip.Position("Belt", keys.ToArray()).Event(11.2f, nameof(NYL_AnimationEvents.ChangeTaskAnimation)).Build();
    }

    private static ClipBuilder Rumble(ClipBuilder clip, float length)
    {
        var keys = new List<(float, Vector3)>();
        // Tilts 1.2 degrees to alternate sides every quarter second; t * 4 is the step number, so
        // even steps go one way and odd steps the other. A step of 0.25 is exact in binary, so the
        // sum gathers no rounding error.
        for (float t = 0f; t <= length; t += 0.25f) keys.Add((t, new Vector3(0f, 0f, (int)(t * 4f) % 2 == 0 ? -1.2f : 1.2f)));
        // The upright key is added last, so the machine comes to rest straight.
        keys.Add((length, Vector3.Zero));
        return clip.Rotation("Look", keys.ToArray()).Length(length);
    }

    /// <summary>The task bubble: a white card with the task's picture over its colour spot; it pops on "message".</summary>
    private static void Bubble(MachineScene scene, string picture, float pictureSize)
    {
        var bubble = FactoryArt.Group(null, "TaskBubble", BubbleAt);
        FactoryArt.Shape(bubble.Transform, "Card", ArtShape.RoundedRectangle, new Vector2(2.4f, 2.4f), Vector2.Zero, Color.White, 20, 0.3f);
        var task = FactoryArt.Shape(bubble.Transform, "Task", ArtShape.Circle, new Vector2(1.7f, 1.7f), Vector2.Zero, Color.White, 21);
        // The plain white circle is only a start: this renderer is the one that shows the entries
        // of SpritesTask, between the card and the picture.
        scene.ImageCurrentTask = task.GetComponent<SpriteRenderer>();
        FactoryArt.Picture(bubble.Transform, "Picture", picture, pictureSize, Vector2.Zero, 22);
        scene.animTask = bubble.AddComponent<StateAnimator>();
        // The empty name scales the whole bubble, so card, spot and picture pop together to 1.15
        // and are back at 1 after 0.35 seconds.
        scene.animTask.Graph = FactoryArt.States(FactoryArt.Hold("Idle", new Vector3(BubbleAt, 0f)), new ClipBuilder("message").Smooth()
            .Scale("", (0f, Vector3.One), (0.15f, new Vector3(1.15f)), (0.35f, Vector3.One)).Build());
    }

    private static Sprite Spot(Color colour) => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 170, 170, colour), FactoryArt.PixelsPerUnit);

    /// <summary>
    /// The width is three quarters of the height, and the casts cut off fractions of a pixel: a
    /// height of 1.6 gives 120 by 160 pixels.
    /// </summary>
    public static Sprite BagSprite(Color colour, float height) =>
        ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, (int)(height * 75), (int)(height * 100), colour,
            new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(colour, 0.2f)), CornerRadius: 0.25f)), FactoryArt.PixelsPerUnit);

    private static ParticleSystem Stream(SceneObject machine, string picture)
    {
        var stream = FactoryArt.Spray(machine.Transform, "Stream", picture, SpoutAt - MachineAt + new Vector2(0f, -0.3f), new Vector3(0.4f, 0.1f, 0.1f), 1.5f, 9);
        // Half a turn about the Z axis reverses the spray, so it pours out of the spout towards
        // the chips or bags.
        stream.SceneObject.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        // The stream starts switched off; its object must be activated before anything pours.
        stream.SceneObject.SetActive(false);
        return stream;
    }
}
