/*
 * Builds the dress-up figure as a tree of shapes and pictures under one root, with a separate
 * scene object for each choice of clothing or hair. The constructor makes the root and keeps the
 * level's colours; Build then fills the public properties, which are empty or null until it has
 * run. LevelSceneBuilder hands those objects to the components behind the buttons. One index links
 * a layer with its picture and colour, so the arrays must stay in step. The whole numbers passed
 * to the DressArt shape and picture calls, from 1 for back hair to 15 for bows, follow the
 * back-to-front order.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>
/// The girl in layers that line up, back to front: hair, body, face, fringe, dress (its top and its skirt
/// part), pants, skirt, blouse, belt, shoes, bag and hair bow. Every layer of a kind sits at the same place, so switching one on and
/// the others off dresses her.
/// </summary>
internal sealed class GirlBuilder
{
    /// <summary>
    /// Four is also the number of neighbour slots on an item component and the number of places in
    /// a panel's two rows of two. Raising it needs longer picture arrays as well, since they are
    /// read up to index Kinds - 1.
    /// </summary>
    public const int Kinds = 4;
    /// <summary>
    /// Head, eyes, cheeks, mouth, hair and bows are placed relative to this point and move with it;
    /// the neck and torso have fixed places and would not follow.
    /// </summary>
    private static readonly Vector2 HeadCentre = new(0f, 2f);
    private static readonly string[] DressBadges = ["shape.heart", "ui.star", "nature.blossom", "animal.butterfly", "shape.diamond"];
    /// <summary>
    /// Holds one colour per hair style. Build asks for styles 0 to 5, so a seventh style needs a
    /// seventh entry.
    /// </summary>
    private static readonly Color[] HairColours =
    [
        new(0.45f, 0.27f, 0.15f), new(0.16f, 0.13f, 0.14f), new(0.98f, 0.8f, 0.35f),
        new(0.85f, 0.38f, 0.17f), new(0.96f, 0.5f, 0.72f), new(0.55f, 0.35f, 0.85f),
    ];

    private readonly Transform girl;
    private readonly Color[] clothes;

    public GirlBuilder(Vector2 position, Color[] clothes)
    {
        var root = new SceneObject("Girl");
        root.Transform.Position = new Vector3(position, 0f);
        girl = root.Transform;
        this.clothes = clothes;
    }

    public Transform Root => girl;

    public SceneObject[] Hair { get; private set; } = [];
    public SceneObject[] Dresses { get; private set; } = [];

    /// <summary>The skirt part of each dress, which a skirt or pants take the place of.</summary>
    public SceneObject[] DressSkirts { get; private set; } = [];
    public SceneObject[] Blouses { get; private set; } = [];
    public SceneObject[] Skirts { get; private set; } = [];
    public SceneObject SkirtGroup { get; private set; } = null!;
    public SceneObject[] Pants { get; private set; } = [];
    public SceneObject PantsLower { get; private set; } = null!;
    public SceneObject PantsUpper { get; private set; } = null!;
    public SceneObject[] Bags { get; private set; } = [];
    public SceneObject[] Shoes { get; private set; } = [];
    public SceneObject[] Bows { get; private set; } = [];

    public static readonly string[] BagPictures = ["clothes.bag", "clothes.backpack", "household.basket", "household.gift"];
    public static readonly string[] ShoePictures = ["clothes.high_heel", "clothes.shoe", "clothes.boot", "clothes.socks"];
    public static readonly string[] BowPictures = ["clothes.bow", "clothes.crown", "nature.blossom", "ui.star"];

    /// <summary>
    /// Wraps round the level's colours, so each kind of clothing can start at its own offset:
    /// dresses at i, skirts at i + 1, pants at i + 2, blouses at i + 3. With six colours the fourth
    /// blouse asks for index 6, and 6 % 6 gives colour 0. An empty array would throw here.
    /// </summary>
    public Color Clothing(int i) => clothes[i % clothes.Length];

    /// <summary>
    /// Creates the layers in the order they depend on each other and returns the builder, so the
    /// call can follow the constructor directly. Call it once: a second call would add another full
    /// set under the same root, while the properties kept only the newer one.
    /// </summary>
    public GirlBuilder Build()
    {
        Hair = [.. Enumerable.Range(0, 6).Select(HairStyle)];
        Body();
        Dresses = [.. Enumerable.Range(0, 5).Select(Dress)];
        // Finds by name the child that Dress creates, so the two names must match, and Dresses
        // must be filled first.
        DressSkirts = [.. Dresses.Select(d => d.Transform.Find("Skirt")!.SceneObject)];
        // This group has to exist before PantsPair runs, because each pair is parented to it.
        // SkirtGroup comes before the skirts for the same reason.
        PantsLower = DressArt.Group(girl, "PantsLower");
        Pants = [.. Enumerable.Range(0, Kinds).Select(PantsPair)];
        // The waistband is a child of the girl and not of PantsLower, so it has to be switched on
        // its own. It spans y 0.11 to 0.29 and covers the place where the hips, ending at 0.275,
        // meet a dress top, ending at 0.25.
        PantsUpper = DressArt.Shape(girl, "PantsUpper", ArtShape.RoundedRectangle, new Vector2(1.06f, 0.18f), new Vector2(0, 0.2f), UiArt.Ink, 12, 0.5f);
        SkirtGroup = DressArt.Group(girl, "Skirts");
        Skirts = [.. Enumerable.Range(0, Kinds).Select(i => DressArt.Shape(SkirtGroup.Transform, $"Skirt_{i + 1}", ArtShape.Ellipse, new Vector2(1.6f, 0.9f), new Vector2(0, -0.1f), Clothing(i + 1), 10))];
        Blouses = [.. Enumerable.Range(0, Kinds).Select(Blouse)];
        Shoes = [.. Enumerable.Range(0, Kinds).Select(ShoePair)];
        Bags = [.. Enumerable.Range(0, Kinds).Select(i => DressArt.Picture(girl, $"Bag_{i + 1}", BagPictures[i], 0.62f, new Vector2(0.9f, -0.25f), 14))];
        Bows = [.. Enumerable.Range(0, Kinds).Select(i => DressArt.Picture(girl, $"Bow_{i + 1}", BowPictures[i], 0.5f, HeadCentre + new Vector2(0.38f, 0.55f), 15))];
        // Hair and dresses are not in this list; they stay as built and are left to the choosers.
        // Pants and skirts are switched off one by one and again through their groups, so showing
        // one needs both the item and its group on.
        foreach (var layer in Pants.Concat(Skirts).Concat(Blouses).Concat(Shoes).Concat(Bags).Concat(Bows)) layer.SetActive(false);
        PantsLower.SetActive(false);
        PantsUpper.SetActive(false);
        SkirtGroup.SetActive(false);
        return this;
    }

    private void Body()
    {
        var skin = DressArt.Skin;
        // Each pass makes one half of every pair. The side flips only x, so the legs land at -0.24
        // and 0.24 with the same y.
        foreach (float side in new[] { -1f, 1f })
        {
            DressArt.Shape(girl, "Leg", ArtShape.RoundedRectangle, new Vector2(0.32f, 1.9f), new Vector2(0.24f * side, -1.05f), skin, 2);
            DressArt.Shape(girl, "Foot", ArtShape.Ellipse, new Vector2(0.38f, 0.22f), new Vector2(0.27f * side, -2.02f), skin, 2);
            DressArt.Shape(girl, "Arm", ArtShape.RoundedRectangle, new Vector2(0.26f, 1.25f), new Vector2(0.66f * side, 0.62f), skin, 3);
            DressArt.Shape(girl, "Hand", ArtShape.Circle, new Vector2(0.3f, 0.3f), new Vector2(0.66f * side, -0.05f), skin, 3);
            DressArt.Shape(girl, "Eye", ArtShape.Circle, new Vector2(0.14f, 0.14f), HeadCentre + new Vector2(0.2f * side, 0f), UiArt.Ink, 6);
            DressArt.Shape(girl, "Cheek", ArtShape.Circle, new Vector2(0.18f, 0.18f), HeadCentre + new Vector2(0.32f * side, -0.18f), ArtPalette.Bubblegum.WithAlpha(0.55f), 6);
        }
        DressArt.Shape(girl, "Torso", ArtShape.RoundedRectangle, new Vector2(1f, 1.25f), new Vector2(0, 0.7f), skin, 4);
        // Reaches from about 1.21 to 1.56, overlapping the torso's top edge at 1.325 and the
        // head's lower edge at 1.45, so no gap shows between them.
        DressArt.Shape(girl, "Neck", ArtShape.RoundedRectangle, new Vector2(0.3f, 0.35f), new Vector2(0, 1.38f), skin, 4);
        DressArt.Shape(girl, "Head", ArtShape.Circle, new Vector2(1.1f, 1.1f), HeadCentre, skin, 5);
        DressArt.Shape(girl, "Mouth", ArtShape.Ellipse, new Vector2(0.24f, 0.11f), HeadCentre + new Vector2(0, -0.27f), ArtPalette.Cherry, 6);
    }

    /// <summary>
    /// The back part (1) and the fringe (7) lie on either side of the head (5), yet share one
    /// group, so a single switch shows or hides the whole style.
    /// </summary>
    private SceneObject HairStyle(int style)
    {
        var colour = HairColours[style];
        var hair = DressArt.Group(girl, $"Hair_{style + 1}");
        var at = hair.Transform;
        Vector2 c = HeadCentre;
        switch (style)
        {
            case 0: DressArt.Shape(at, "Back", ArtShape.RoundedRectangle, new Vector2(1.4f, 1.95f), c + new Vector2(0, -0.45f), colour, 1); break;
            case 1: DressArt.Shape(at, "Back", ArtShape.Circle, new Vector2(1.5f, 1.5f), c + new Vector2(0, 0.05f), colour, 1); break;
            case 2:
                DressArt.Shape(at, "Back", ArtShape.Circle, new Vector2(1.28f, 1.28f), c + new Vector2(0, 0.08f), colour, 1);
                DressArt.Shape(at, "Tail", ArtShape.Ellipse, new Vector2(0.5f, 1.15f), c + new Vector2(0.78f, -0.15f), colour, 1);
                break;
            case 3:
                DressArt.Shape(at, "Back", ArtShape.Circle, new Vector2(1.28f, 1.28f), c + new Vector2(0, 0.08f), colour, 1);
                foreach (float side in new[] { -1f, 1f }) DressArt.Shape(at, "Bun", ArtShape.Circle, new Vector2(0.52f, 0.52f), c + new Vector2(0.5f * side, 0.62f), colour, 1);
                break;
            case 4:
                DressArt.Shape(at, "Back", ArtShape.Circle, new Vector2(1.28f, 1.28f), c + new Vector2(0, 0.08f), colour, 1);
                foreach (float side in new[] { -1f, 1f }) DressArt.Shape(at, "Pigtail", ArtShape.Ellipse, new Vector2(0.45f, 0.95f), c + new Vector2(0.8f * side, -0.3f), colour, 1);
                break;
            // Build reaches this branch only with style 5; a larger number would already have
            // failed at the HairColours lookup.
            default:
                DressArt.Shape(at, "Back", ArtShape.Circle, new Vector2(1.55f, 1.55f), c + new Vector2(0, 0.05f), colour, 1);
                foreach (var curl in new Vector2[] { new(-0.7f, -0.5f), new(0.7f, -0.5f), new(-0.78f, 0.15f), new(0.78f, 0.15f) })
                    DressArt.Shape(at, "Curl", ArtShape.Circle, new Vector2(0.5f, 0.5f), c + curl, colour, 1);
                break;
        }
        DressArt.Shape(at, "Fringe", ArtShape.Ellipse, new Vector2(1.12f, 0.48f), c + new Vector2(0, 0.42f), colour, 7);
        return hair;
    }

    private SceneObject Dress(int i)
    {
        var dress = DressArt.Group(girl, $"Elbise_{i + 1}");
        var colour = Clothing(i);
        // The top reaches down to the waist, so a skirt or pants worn instead of the dress skirt meet it.
        DressArt.Shape(dress.Transform, "Top", ArtShape.RoundedRectangle, new Vector2(1.06f, 1.08f), new Vector2(0, 0.79f), colour, 8, 0.3f);
        // Rises to y 0.425, above the top's lower edge at 0.25, so the two parts in one colour
        // look like a single dress.
        DressArt.Shape(dress.Transform, "Skirt", ArtShape.Ellipse, new Vector2(1.8f, 1.25f), new Vector2(0, -0.2f), colour, 8);
        DressArt.Picture(dress.Transform, "Badge", DressBadges[i], 0.36f, new Vector2(0, 0.85f), 8);
        return dress;
    }

    private SceneObject PantsPair(int i)
    {
        var pants = DressArt.Group(PantsLower.Transform, $"Pants_{i + 1}");
        // LevelSceneBuilder.Panels repeats this offset and shade for the button's colour, as it
        // does for blouses and skirts; change both places together or the button no longer matches
        // the garment.
        var colour = ArtPalette.Darken(Clothing(i + 2), 0.1f);
        DressArt.Shape(pants.Transform, "Hips", ArtShape.RoundedRectangle, new Vector2(1.04f, 0.55f), new Vector2(0, 0f), colour, 9, 0.25f);
        foreach (float side in new[] { -1f, 1f })
            DressArt.Shape(pants.Transform, "Leg", ArtShape.RoundedRectangle, new Vector2(0.42f, 1.6f), new Vector2(0.25f * side, -0.9f), colour, 9, 0.3f);
        return pants;
    }

    private SceneObject Blouse(int i)
    {
        var blouse = DressArt.Group(girl, $"Blouse_{i + 1}");
        var colour = ArtPalette.Lighten(Clothing(i + 3), 0.2f);
        DressArt.Shape(blouse.Transform, "Body", ArtShape.RoundedRectangle, new Vector2(1.18f, 0.9f), new Vector2(0, 0.86f), colour, 11, 0.3f);
        // Sleeves share the arms' x of 0.66 and are wider, 0.36 against 0.26, so no skin shows
        // beside them.
        foreach (float side in new[] { -1f, 1f })
            DressArt.Shape(blouse.Transform, "Sleeve", ArtShape.RoundedRectangle, new Vector2(0.36f, 0.55f), new Vector2(0.66f * side, 1.02f), colour, 11);
        return blouse;
    }

    private SceneObject ShoePair(int i)
    {
        var shoes = DressArt.Group(girl, $"Shoes_{i + 1}");
        foreach (float side in new[] { -1f, 1f })
            DressArt.Picture(shoes.Transform, "Shoe", ShoePictures[i], 0.5f, new Vector2(0.3f * side, -2f), 13);
        return shoes;
    }
}
