/*
 * Assembles a pet as a tree of named interface objects that other code reaches by path, name, tag
 * or layer. All turns each row of the Pets table into a UiTemplate, and Build runs when that
 * template is copied. Build makes the picture with its hidden mouth, then the head, skeleton, eyes
 * and bath areas, and finally the root animator. Two animators work side by side: the one on
 * AnimationHolder opens the mouth, the one on the root plays the RootStates. The path constants
 * and the names used while building must change together.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Care;
using Playroom.Games.PetDoctor.Toolkit;

namespace Playroom.Games.PetDoctor.Art;

/// <summary>
/// The four pet templates by pet index: Dog, Cat, Bunny, Monkey. Each carries the child paths the care
/// games reach (the mouth with its rotten teeth, the messy face, the mouth trigger, the skeleton, the
/// eyes, the bath areas) and one animator with every state the games play.
/// </summary>
public static class PetTemplates
{
    public const float Size = 380f;
    public const float SkeletonSize = 200f;

    /// <summary>
    /// Path from the pet's root to the open mouth. Build, Teeth and Row create these objects name
    /// by name, so renaming one there breaks this path and the two built on it.
    /// </summary>
    public const string TeethPath = "AnimationHolder/HipHolder/BodyHolder/NeckHolder/HeadHolder/DentistHeadHolder/MouthDHolder";
    public const string UpperRottenPath = TeethPath + "/TeethUpperRowHolder/RottenToothHolder";
    public const string LowerRottenPath = TeethPath + "/TeethLowerRowHolder/RottenToothHolder";
    public const string MouthOpenState = "MouthOpen";
    public const string ExtractionName = "Extraction";
    public const string PulledState = "Pulled";

    // Each pet's eyes sit over its picture's own eyes: half the gap between them and their height.
    private static readonly (string Name, string Picture, Color Fur, Vector2 Eye)[] Pets =
    [
        ("Dog", "pet.dog", ArtPalette.Cocoa, new Vector2(54, -8)),
        ("Cat", "pet.cat", ArtPalette.Tangerine, new Vector2(68, -8)),
        ("Bunny", "pet.rabbit", ArtPalette.Cloud, new Vector2(45, -34)),
        ("Monkey", "animal.monkey", ArtPalette.Cocoa, new Vector2(50, 10)),
    ];

    /// <summary>
    /// A state's position matters here: Build makes its clips in this order and then replaces two
    /// of them by index. The first entry, Idle, becomes the default state.
    /// </summary>
    public static readonly string[] RootStates =
    [
        "Idle", "DogIdle3Screen", "CatIdle3Screen", "BunnyIdle3Screen", "MonkeyIdle3Screen", "BabyHappyIdle",
        "BabyEatAnimation", "BabyWaitEatAnimation", "HairBangAnimation", "CharacterSad", "CharacterIdle",
    ];

    public static List<UiTemplate> All() => Pets.Select(p => new UiTemplate(p.Name, new Vector2(Size), root => Build(root, p.Picture, p.Fur, p.Eye))).ToList();

    /// <summary>
    /// Runs once for each copy, so a copy gets its own objects, clips and graphs.
    /// </summary>
    private static void Build(RectTransform rect, string picture, Color fur, Vector2 eye)
    {
        var root = rect.SceneObject;
        var holder = UiFactory.Rect("AnimationHolder", rect, new Vector2(Size)).SceneObject;
        UiArt.Picture("Face", holder.Transform, picture, Size, Vector2.Zero);
        Teeth(holder);
        // Added to the same object as the mouth animator, because the MouthOpen clip raises an
        // event named after one of this component's methods.
        holder.AddComponent<PWE_AnimEvents>();
        var mouthGraph = new StateGraph().AddTrigger("tOpenMouth");
        // MouthClosed is added first to be the default, so a new pet starts with its mouth shut
        // until tOpenMouth is set. The transition starts from any state and needs no link from
        // MouthClosed.
        mouthGraph.AddState("MouthClosed", Clips.Still("MouthClosed"));
        mouthGraph.FromAnyState(mouthGraph.AddState(MouthOpenState, MouthOpen())).When("tOpenMouth");
        Clips.Animate(holder, mouthGraph);

        var head = UiFactory.Rect("Head", rect, new Vector2(Size), Vector2.Zero);
        // The mess starts fully transparent: the peach colour is in the sprite, and the image's
        // own alpha of 0 hides it until something raises it.
        var mess = UiFactory.Image("CleanWithTissue", head, new Vector2(150, 70), Color.White.WithAlpha(0f),
            ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, 150, 70, ArtPalette.Peach)), new Vector2(0, -95));
        mess.RaycastTarget = false;

        Trigger(UiFactory.Rect("MouthHolder", head, new Vector2(120, 90), new Vector2(0, -90)).SceneObject, new Vector2(120, 90));
        var skeleton = UiFactory.Image("Skeleton", rect, new Vector2(SkeletonSize), Color.White, ArtSprites.Picture("tool.bone", (int)SkeletonSize));
        skeleton.RaycastTarget = false;
        // Hidden at first; the object stays in the tree, to be switched on when the skeleton is to
        // be seen.
        skeleton.SceneObject.SetActive(false);
        Eyes(rect, eye);
        BathAreas(rect, fur);

        // Picks a clip by name: entries 1 to 7, such as DogIdle3Screen and BabyHappyIdle, bounce
        // for 0.8 seconds, and the rest hold still. The list keeps the order of RootStates, which
        // the two replacements below depend on.
        var states = RootStates.Select(s => s.StartsWith("Baby") || s.EndsWith("Screen") ? Clips.Bounce(s, seconds: 0.8f) : Clips.Still(s)).ToList();
        // Index 8 in RootStates. The wobble targets the AnimationHolder child, so the picture and
        // mouth turn while the head, eyes and bath areas under the root do not. If the name left
        // RootStates, IndexOf would give -1 and this assignment would throw.
        states[Array.IndexOf(RootStates, "HairBangAnimation")] = Clips.Wobble("HairBangAnimation", "AnimationHolder", 5f, 0.5f);
        states[Array.IndexOf(RootStates, "CharacterSad")] = Clips.Wobble("CharacterSad", "AnimationHolder", 3f, 0.8f);
        Clips.Animate(root, Clips.Graph([.. states]));
        root.AddComponent<EyesFollowFinger>();
    }

    /// <summary>
    /// Grows the holder to 1.06 times its size over 0.4 seconds, then raises MouthOpened. The
    /// Active key at time 0 switches on the DentistHeadHolder that Teeth switched off, which is
    /// what makes the mouth appear. Its path starts at HipHolder because the animator sits on
    /// AnimationHolder, not on the root.
    /// </summary>
    private static Clip MouthOpen() => new ClipBuilder(MouthOpenState).Smooth()
        .Scale("", (0f, Vector3.One), (0.4f, new Vector3(1.06f)))
        .Active("HipHolder/BodyHolder/NeckHolder/HeadHolder/DentistHeadHolder", (0f, true))
        .Event(0.4f, nameof(PWE_AnimEvents.MouthOpened)).Build();

    // An open mouth (shown when the mouth opens) with one rotten tooth in each row.
    private static void Teeth(SceneObject holder)
    {
        var dentist = PathOfRects(holder.Transform, "HipHolder/BodyHolder/NeckHolder/HeadHolder/DentistHeadHolder");
        // Switching off this one parent hides the mouth, both rows and their triggers until the
        // MouthOpen clip turns it on.
        dentist.SceneObject.SetActive(false);
        var mouth = UiFactory.Image("MouthDHolder", dentist, new Vector2(250, 170), Color.White,
            ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, 250, 170, ArtPalette.Cherry)), new Vector2(0, -112));
        mouth.RaycastTarget = false;
        // The rows sit 52 above and below the mouth's centre. At 40 high, the upper one spans 32
        // to 72, inside the mouth's half height of 85.
        Row(mouth.Transform, "TeethUpperRowHolder", 52);
        Row(mouth.Transform, "TeethLowerRowHolder", -52);
    }

    private static void Row(Transform mouth, string name, float y)
    {
        var row = UiFactory.Rect(name, mouth, new Vector2(220, 40), new Vector2(0, y));
        // Healthy teeth stand at -80 and 80, leaving the middle of the row for the rotten one.
        foreach (float x in (ReadOnlySpan<float>)[-80, 80])
            UiFactory.Image("Tooth", row, new Vector2(34, 34), Color.White, UiArt.Round(34, ArtPalette.Snow), new Vector2(x, 0)).RaycastTarget = false;
        var rotten = UiFactory.Rect("RottenToothHolder", row, new Vector2(50, 50));
        var tooth = UiFactory.Rect("RottenTooth", rotten, new Vector2(50, 50)).SceneObject;
        // The trigger is 60 wide against the tooth's 50, so a tool counts as touching slightly
        // before it reaches the edge.
        Trigger(tooth, new Vector2(60, 60));
        var look = UiFactory.Rect("AnimationHolder", tooth.Transform, new Vector2(44, 44));
        UiFactory.Image("Look", look, new Vector2(44, 44), Color.White, UiArt.Round(44, ArtPalette.Cocoa)).RaycastTarget = false;
        // The new tooth chosen for the gap; clear until then.
        UiFactory.Image("NewTooth", look, new Vector2(40, 40), Color.Clear).RaycastTarget = false;
        Indicator(tooth.Transform, 70);
        UiFactory.Rect("ParticleHolder", tooth.Transform, Vector2.Zero);
        // A separate child with its own animator, so playing Pulled does not disturb the tooth's
        // other parts. The Pulled clip moves nothing: it waits 0.6 seconds and then raises
        // OpenToothPopUp on the component added here.
        var pulled = UiFactory.Rect(ExtractionName, tooth.Transform, Vector2.Zero).SceneObject;
        pulled.AddComponent<PWE_AnimEvents>();
        Clips.Animate(pulled, Clips.Graph(Clips.Still("Idle"),
            new ClipBuilder(PulledState).Length(0.6f).Event(0.6f, nameof(PWE_AnimEvents.OpenToothPopUp)).Build()));
    }

    // The left eye's rig is mirrored on x, as the eye-follow rule expects.
    private static void Eyes(RectTransform root, Vector2 eye)
    {
        // Only the sign of x differs between the sides: the dog's (54, -8) puts this eye at (-54,
        // -8) and the other at (54, -8).
        Eye(root, "EyeLeft/Eye_Left/EyeWhite/EyeBallHolder", new Vector2(-eye.X, eye.Y), mirrored: true);
        Eye(root, "EyeRight/Eye_Rigth/EyeWhite/EyeBallHolder", eye, mirrored: false);
    }

    /// <summary>
    /// Creates one object per path segment, each inside the one before, and then the eyeball inside
    /// the last. The path needs four segments; with fewer, the indexing below throws.
    /// </summary>
    private static void Eye(RectTransform root, string path, Vector2 at, bool mirrored)
    {
        var parts = path.Split('/');
        var side = UiFactory.Rect(parts[0], root, new Vector2(46), at);
        var inner = UiFactory.Rect(parts[1], side, new Vector2(46));
        // The flip is on the inner object, so the side's position is untouched while everything
        // inside it, the eyeball holder included, has its x direction reversed.
        if (mirrored) inner.LocalScale = new Vector3(-1, 1, 1);
        var white = UiFactory.Image(parts[2], inner, new Vector2(46), Color.White, UiArt.Round(46, ArtPalette.Snow));
        white.RaycastTarget = false;
        var ballHolder = UiFactory.Rect(parts[3], white.Transform, new Vector2(22));
        UiFactory.Image("EyeBall", ballHolder, new Vector2(22), Color.White, ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 22, 22, ArtPalette.Ink))).RaycastTarget = false;
    }

    // The bath's areas: the soap area takes bubbles, the towel area the towel and the brush, hair spots the dryer.
    private static void BathAreas(RectTransform root, Color fur)
    {
        // The soap and towel areas cover the same 300 by 300 square, so the layer is what tells
        // them apart. Bubbles end up as children of ColliderSoap, where the bath manager looks for
        // them when clearing.
        var soap = UiFactory.Rect("ColliderSoap", root, new Vector2(300, 300)).SceneObject;
        soap.Layer = PetLayers.SoapLayer;
        Trigger(soap, new Vector2(300, 300));
        var towel = UiFactory.Rect("TowelArea", root, new Vector2(300, 300)).SceneObject;
        towel.Layer = PetLayers.TowelLayer;
        Trigger(towel, new Vector2(300, 300));
        var spots = UiFactory.Rect("HairSpots", root, new Vector2(Size));
        // Each entry is x, y and the number used in the name: two spots at the top corners and one
        // just below the centre.
        foreach (var (x, y, i) in new[] { (-110f, 120f, 1), (110f, 120f, 2), (0f, -40f, 3) })
        {
            var spot = UiFactory.Rect("HairSpot" + i, spots, new Vector2(120), new Vector2(x, y)).SceneObject;
            spot.Tag = PetLayers.PetHairTag;
            Trigger(spot, new Vector2(120, 120));
            Particles.Puff("Fluff", spot.Transform, fur, playing: false);
        }
        Particles.Puff("ParticleFur", root, fur, playing: false);
    }

    /// <summary>
    /// Makes a new nested rect for each name and returns the innermost; it does not look for
    /// existing objects, so a second call with the same path would add a second chain.
    /// </summary>
    private static RectTransform PathOfRects(Transform parent, string path)
    {
        var at = parent;
        foreach (var name in path.Split('/')) at = UiFactory.Rect(name, at, new Vector2(Size));
        return (RectTransform)at;
    }

    /// <summary>A bright ring round a spot, shown while its tool is held.</summary>
    public static SceneObject Indicator(Transform spot, float size)
    {
        // The middle of the ring is clear so the spot shows through. The outline is a fraction, so
        // it widens with the size: the tooth's ring of 70 and a larger one keep the same look.
        var ring = ArtKit.Shape(ArtShape.Circle, (int)size, (int)size, Color.Clear, new ShapeStyle(Outline: ArtPalette.Sunshine, OutlineWidth: 0.12f));
        var image = UiFactory.Image("IndicatorHolder", spot, new Vector2(size), Color.White, ArtSprites.From(ring));
        image.RaycastTarget = false;
        image.SceneObject.SetActive(false);
        return image.SceneObject;
    }

    /// <summary>
    /// Adds a collider that reports overlaps without blocking movement, and returns it for callers
    /// that want to adjust it.
    /// </summary>
    public static BoxCollider2D Trigger(SceneObject obj, Vector2 size)
    {
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
        return box;
    }
}
