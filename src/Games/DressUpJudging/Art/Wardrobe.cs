/*
 * Makes the item lists that the dressing components pick from by index. Skinned garments go
 * through Garment, which joins primitives into meshes and wraps them in a template whose root has
 * one child, the clothing object with its own skeleton. DressUpLogic.Dress takes that first child,
 * and AddCloth rebuilds its meshes on the character's bones by name, so bone names must match
 * those in Skeleton. Sunglasses skip all this: they are plain primitives that get copied straight
 * onto a holder.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using static Playroom.Games.DressUpJudging.Skeleton;

namespace Playroom.Games.DressUpJudging;

/// <summary>
/// The garments as templates: each holds a clothing object with its own copy of the skeleton and its
/// skinned meshes (a pair of shoes is two); sunglasses are one rigid object. Built per scene.
/// </summary>
internal static class Wardrobe
{
    public const string ClothingName = "Clothing";

    /// <summary>
    /// A colour's position in its array becomes the item index. Stored choices and
    /// DudeDressUp.Outfits refer to items by that number, so reordering changes what is worn;
    /// append new colours at the end.
    /// </summary>
    public static readonly Color[] DressColours = [ArtPalette.Bubblegum, ArtPalette.Grape, ArtPalette.Sky, ArtPalette.Cherry];
    public static readonly Color[] ShirtColours = [ArtPalette.Sunshine, ArtPalette.Mint, ArtPalette.Coral, ArtPalette.Ocean];
    public static readonly Color[] PantsColours = [ArtPalette.Ocean, ArtPalette.Cocoa, ArtPalette.Lilac, ArtPalette.Leaf];
    public static readonly Color[] ShoeColours = [ArtPalette.Cherry, ArtPalette.Snow, ArtPalette.Sunshine, ArtPalette.Ink];
    public static readonly Color[] GlassesColours = [ArtPalette.Ink, ArtPalette.Cherry, ArtPalette.Grape];

    /// <summary>
    /// Shapes are somewhat wider and deeper than the body parts they cover, so the skin does not
    /// show through: 0.47 by 0.33 here against 0.42 by 0.28 for the torso. The skirt follows the
    /// hips alone, so moving legs do not bend it.
    /// </summary>
    private static readonly SkinnedPart[] DressParts =
    [
        new(PrimitiveKind.Capsule, Spine, new Vector3(0.47f, 0.32f, 0.33f), new Vector3(0, 1.52f, 0)),
        new(PrimitiveKind.Cylinder, Hips, new Vector3(0.62f, 0.3f, 0.48f), new Vector3(0, 1.02f, 0)),
    ];

    private static readonly SkinnedPart[] ShirtParts =
    [
        new(PrimitiveKind.Capsule, Spine, new Vector3(0.48f, 0.34f, 0.34f), new Vector3(0, 1.5f, 0)),
        new(PrimitiveKind.Sphere, ArmLeft, new Vector3(0.17f, 0.2f, 0.17f), new Vector3(-0.32f, 1.62f, 0)),
        new(PrimitiveKind.Sphere, ArmRight, new Vector3(0.17f, 0.2f, 0.17f), new Vector3(0.32f, 1.62f, 0)),
    ];

    /// <summary>
    /// Each leg follows its own leg bone and is 0.17 thick over a body leg of 0.14.
    /// </summary>
    private static readonly SkinnedPart[] PantsParts =
    [
        new(PrimitiveKind.Capsule, Hips, new Vector3(0.38f, 0.2f, 0.3f), new Vector3(0, 1.05f, 0)),
        new(PrimitiveKind.Capsule, LegLeft, new Vector3(0.17f, 0.42f, 0.17f), new Vector3(-0.12f, 0.6f, 0)),
        new(PrimitiveKind.Capsule, LegRight, new Vector3(0.17f, 0.42f, 0.17f), new Vector3(0.12f, 0.6f, 0)),
    ];

    public static Dress_ItemsDataAsset Dresses() => Garments("Dress", DressParts, DressColours);

    public static Dress_ItemsDataAsset Shirts() => Garments("Tshirt", ShirtParts, ShirtColours);

    /// <summary>
    /// Takes the first count colours, so count must be 0 to 4; a larger one throws. A count of 3
    /// gives Ocean, Cocoa and Lilac as items 0 to 2.
    /// </summary>
    public static Dress_ItemsDataAsset Pants(int count = 4) => Garments("Pants", PantsParts, PantsColours[..count]);

    /// <summary>
    /// Left and right are separate meshes, each bound to one foot bone, inside a single clothing
    /// object. One item index therefore brings the whole pair. The cubes are centred at z -0.05,
    /// which pushes the toes forward, the side the eyes are on.
    /// </summary>
    public static Dress_ItemsDataAsset Shoes() => new()
    {
        items = ShoeColours.Select((colour, i) => Garment("Shoes_" + i, colour,
            ("Shoe.L", new[] { new SkinnedPart(PrimitiveKind.Cube, FootLeft, new Vector3(0.17f, 0.12f, 0.3f), new Vector3(-0.12f, 0.07f, -0.05f)) }),
            ("Shoe.R", new[] { new SkinnedPart(PrimitiveKind.Cube, FootRight, new Vector3(0.17f, 0.12f, 0.3f), new Vector3(0.12f, 0.07f, -0.05f)) })))
            .ToList(),
    };

    /// <summary>Rigid sunglasses, placed on the holder at the girl's eyes.</summary>
    public static Dress_ItemsDataAsset Sunglasses() => new()
    {
        items = GlassesColours.Select((colour, i) => new ObjectTemplate("Sunglasses_" + i, root =>
        {
            // One material serves all three pieces, so recolouring it changes the whole pair.
            // Positions are relative to the holder: lenses at x -0.1 and 0.1 nearly line up with
            // the eyes at -0.09 and 0.09.
            var material = SkinnedParts.Lit("Sunglasses", colour);
            Piece(root.Transform, "LensLeft", PrimitiveKind.Sphere, new Vector3(-0.1f, 0, 0), new Vector3(0.15f, 0.1f, 0.05f), material);
            Piece(root.Transform, "LensRight", PrimitiveKind.Sphere, new Vector3(0.1f, 0, 0), new Vector3(0.15f, 0.1f, 0.05f), material);
            Piece(root.Transform, "Bridge", PrimitiveKind.Cube, Vector3.Zero, new Vector3(0.08f, 0.02f, 0.02f), material);
        })).ToList(),
    };

    private static Dress_ItemsDataAsset Garments(string name, SkinnedPart[] parts, Color[] colours) => new()
    {
        items = colours.Select((colour, i) => Garment(name + "_" + i, colour, (name, parts))).ToList(),
    };

    /// <summary>A garment template: root, its clothing object with a skeleton copy, and one skinned mesh per named part list.</summary>
    public static ObjectTemplate Garment(string name, Color colour, params (string Mesh, SkinnedPart[] Parts)[] meshes)
    {
        // Bones and meshes are worked out once, outside the template's build function, and shared
        // by whatever it builds. The skeleton and material are made inside it, so each run has its
        // own. Do not alter a shared mesh through one garment, as the others would change too.
        var built = meshes.Select(m => (m.Mesh, Bones: SkinnedParts.BonesOf(m.Parts), m.Parts)).ToArray();
        var shapes = built.Select(m => SkinnedParts.Mesh(m.Mesh, m.Parts, m.Bones)).ToArray();
        return new ObjectTemplate(name, root =>
        {
            var clothing = new SceneObject(ClothingName, root.Transform);
            // The skeleton must exist, in its rest pose, before Attach looks up bones by name and
            // captures the bind poses.
            Skeleton.Build(clothing.Transform);
            var material = SkinnedParts.Lit(name, colour);
            for (int i = 0; i < built.Length; i++)
                SkinnedParts.Attach(built[i].Mesh, clothing.Transform, clothing.Transform, shapes[i], built[i].Bones, material);
        });
    }

    private static void Piece(Transform parent, string name, PrimitiveKind kind, Vector3 position, Vector3 scale, Material material)
    {
        var piece = Primitives.Create(kind, name);
        // Parented first, without keeping the world placement, and only then given its local
        // position and scale.
        piece.Transform.SetParent(parent, false);
        piece.Transform.LocalPosition = position;
        piece.Transform.LocalScale = scale;
        piece.GetComponent<MeshRenderer>()!.SharedMaterial = material;
    }
}
