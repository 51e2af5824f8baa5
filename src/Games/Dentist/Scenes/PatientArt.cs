/*
 * Builds the patients from layered pictures, colliders and animation states. Templates wraps each
 * entry of Patients.All in a template whose callback runs Build under a given parent. Build stacks
 * the face, bib, mouth, rotten teeth and water under "Body", then gives the body one graph whose
 * clips find those parts by name. Names and child order are therefore part of the contract:
 * renaming a part or inserting a child can break the clips or the code that looks parts up. Parts
 * that appear later start flat, clear or inactive.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.Dentist;

/// <summary>
/// The patients as the treatment puts them on screen: a face whose first child ("Body") plays the
/// patient's states, with a mouth that opens to show the teeth, the two rotten teeth, the water place
/// and the bib.
/// </summary>
internal static class PatientArt
{
    /// <summary>
    /// Given relative to the body, as are the rotten teeth positions below, even though the teeth
    /// are parented to the mouth.
    /// </summary>
    public static readonly Vector2 MouthAt = new(0, 20);
    public static readonly Vector2 WaterAt = new(0, 10);
    public static readonly Vector2[] RottenTeethAt = [new(-62, -12), new(62, -12)];

    /// <summary>
    /// Only the templates are made here; a patient's objects are created each time its callback is
    /// called.
    /// </summary>
    public static PatientTemplate[] Templates() =>
        Patients.All.Select(p => new PatientTemplate(p.Name, Vector2.Zero, Vector3.One, parent => Build(parent, p))).ToArray();

    private static SceneObject Build(Transform parent, Patients.Patient patient)
    {
        var root = UiFactory.Rect(patient.Name, parent, new Vector2(600, 600)).SceneObject;
        var body = UiFactory.Rect("Body", root.Transform, new Vector2(600, 600));
        UiArt.Picture("Face", body, patient.Picture, 460, new Vector2(0, 120)).RaycastTarget = false;
        Clothes(body);
        var mouth = Mouth(body);
        // Subtracting MouthAt turns body positions into mouth positions: the first tooth at (-62,
        // -12) becomes (-62, -32) inside a mouth at (0, 20).
        for (int k = 0; k < 2; k++) RottenTooth(mouth, "RottenTooth" + (k + 1), RottenTeethAt[k] - MouthAt);
        Water(body);
        body.SceneObject.AddComponent<StateAnimator>().Graph = BodyGraph();
        return root;
    }

    private static void Clothes(Transform body)
    {
        var bib = UiArt.Picture("Clothes", body, "tool.bandage", 160, new Vector2(0, -130));
        bib.RaycastTarget = false;
        // Inactive until the CharacterClothes clip switches it on.
        bib.SceneObject.SetActive(false);
    }

    // The mouth is closed (flat) until the open-mouth state; its upper teeth take a colour tool.
    private static Transform Mouth(Transform body)
    {
        var mouth = UiFactory.Image("Mouth", body, new Vector2(260, 130), Color.White,
            ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, 260, 130, new Color(0.45f, 0.08f, 0.12f))), MouthAt);
        mouth.RaycastTarget = false;
        // A height scale of 0 also flattens the children, so the teeth and rotten teeth stay
        // hidden with the mouth and appear as it opens.
        mouth.Transform.LocalScale = new Vector3(1, 0, 1);
        var teeth = UiFactory.Image("Teeth", mouth.Transform, new Vector2(200, 40), new Color(1f, 0.93f, 0.7f),
            ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 200, 40, Color.White)), new Vector2(0, 38));
        teeth.RaycastTarget = false;
        // The tag and the trigger below let the tooth-colour tool recognise the teeth by overlap.
        teeth.SceneObject.Tag = ZKE_StickerTool.ToothTag;
        Trigger(teeth.SceneObject, new Vector2(200, 40));
        return mouth.Transform;
    }

    // A rotten tooth: its first child holds the new look (hidden until chosen), its second the hint ring.
    private static void RottenTooth(Transform mouth, string name, Vector2 at)
    {
        var tooth = UiFactory.Image(name, mouth, new Vector2(70, 70), new Color(0.6f, 0.45f, 0.25f), ArtSprites.Picture("tool.tooth", 96), at);
        tooth.RaycastTarget = false;
        Trigger(tooth.SceneObject, new Vector2(80, 80));
        // Must be created before the ring, because the look is expected as the tooth's first child
        // and the ring as its second.
        var look = UiFactory.Rect("Look", tooth.Transform, new Vector2(70, 70)).SceneObject;
        look.AddComponent<Canvas>();
        UiFactory.Rect("Shine", look.Transform, Vector2.Zero);
        var picture = UiFactory.Image("Picture", look.Transform, new Vector2(76, 76), Color.White, null);
        picture.RaycastTarget = false;
        // This collider and the edge's start disabled, so neither responds to a dragged item until
        // it is switched on.
        Trigger(picture.SceneObject, new Vector2(60, 60)).Enabled = false;
        Trigger(UiFactory.Rect("Edge", picture.Transform, new Vector2(40, 40)).SceneObject, new Vector2(40, 40)).Enabled = false;
        look.SetActive(false);
        var ring = UiFactory.Image("Indicator", tooth.Transform, new Vector2(100, 100), Color.White, Ring(100), Vector2.Zero);
        ring.RaycastTarget = false;
        ring.SceneObject.SetActive(false);
    }

    // The water place: its collider is on while there is water in the mouth.
    private static void Water(Transform body)
    {
        var place = UiFactory.Rect("WaterRemovalPlace", body, new Vector2(200, 90), WaterAt).SceneObject;
        Trigger(place, new Vector2(200, 90)).Enabled = false;
        var water = UiFactory.Image("Water", place.Transform, new Vector2(200, 60), Color.White,
            ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, 200, 60, ArtPalette.Sky.WithAlpha(0.8f))));
        water.RaycastTarget = false;
        // Starts fully clear, matching the first key of WaterFill. Filling takes 0.5 s and
        // draining 1.2 s, and the drain starts from full alpha, so it follows a completed fill
        // without a jump.
        water.Color = Color.White.WithAlpha(0);
        var graph = DentistGraphs.Make();
        graph.AddState("WaterFill", new ClipBuilder("WaterFill").Smooth().Alpha("", (0f, 0f), (0.5f, 1f)).Build());
        graph.AddState("WaterRemovalPlaceActive", new ClipBuilder("WaterRemovalPlaceActive").Smooth().Alpha("", (0f, 1f), (1.2f, 0f)).Build());
        water.SceneObject.AddComponent<StateAnimator>().Graph = graph;
    }

    private static StateGraph BodyGraph()
    {
        var graph = new StateGraph();
        // The default state, so a patient idles until told otherwise. The face bobs between 120
        // and 128, and 120 is the height Build gives it, so the loop starts without a jump; moving
        // the face there means changing these keys too.
        graph.BaseLayer.SetDefault(graph.AddState("CharacterIdle", new ClipBuilder("CharacterIdle").Smooth().Loop()
            .Position("Face", (0f, new Vector3(0, 120, 0)), (1.5f, new Vector3(0, 128, 0)), (3f, new Vector3(0, 120, 0))).Build()));
        graph.AddState("CharacterSad", new ClipBuilder("CharacterSad").Smooth()
            .Rotation("Face", (0f, Vector3.Zero), (0.3f, new Vector3(0, 0, 6)), (0.6f, new Vector3(0, 0, -6)), (0.9f, Vector3.Zero)).Build());
        graph.AddState("CharacterDNormalMouthOpen", new ClipBuilder("CharacterDNormalMouthOpen").Smooth()
            .Scale("Mouth", (0f, new Vector3(1, 0, 1)), (0.4f, Vector3.One)).Build());
        // The bib is switched on at time 0 while its scale is still zero, so it grows in past full
        // size and settles at 0.6 s.
        graph.AddState("CharacterClothes", new ClipBuilder("CharacterClothes").Smooth()
            .Active("Clothes", (0f, true)).Scale("Clothes", (0f, Vector3.Zero), (0.4f, new Vector3(1.2f)), (0.6f, Vector3.One)).Build());
        return graph;
    }

    /// <summary>A bright ring shown round a spot while its tool is held.</summary>
    public static Sprite Ring(int size) => ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, size, size, Color.Clear,
        new ShapeStyle(Outline: ArtPalette.Sunshine, OutlineWidth: 0.1f)));

    /// <summary>
    /// Adds a trigger collider, which reports overlaps without blocking movement, and returns it so
    /// a caller can start it disabled.
    /// </summary>
    public static BoxCollider2D Trigger(SceneObject obj, Vector2 size)
    {
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
        return box;
    }
}
