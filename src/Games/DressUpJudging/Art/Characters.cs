/*
 * Builds the two characters from primitives: Girl and Boy both go through Build and differ only in
 * name, hair colour and hair shapes. Build makes the skeleton first, since Skin and Eyes look
 * bones up by name beneath the root. It then adds empty holders for clothes, shoes and glasses and
 * returns them in a Character with the AddCloth component. That component sits on the root because
 * it searches for bones from its own object downwards, and garments are later rebuilt on the bones
 * it finds there.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using static Playroom.Games.DressUpJudging.Skeleton;

namespace Playroom.Games.DressUpJudging;

/// <summary>A character: its root (with the attaching component), skeleton, body and the holders its clothes go into.</summary>
internal sealed record Character(SceneObject Root, AddCloth AddCloth, Transform ClothesHolder, Transform ShoesHolder, Transform GlassesHolder);

/// <summary>The girl and the boy: primitive bodies skinned to the shared skeleton.</summary>
internal static class Characters
{
    /// <summary>
    /// Centres are in character space, not relative to the bone. The left arm's bone rests at y 1.0
    /// + 0.25 + 0.45 = 1.70 while its capsule is centred at 1.36, so the arm turns about its upper
    /// end. Moving a bone in Skeleton shifts that pivot but not the shape.
    /// </summary>
    private static readonly SkinnedPart[] Body =
    [
        new(PrimitiveKind.Capsule, Spine, new Vector3(0.42f, 0.32f, 0.28f), new Vector3(0, 1.48f, 0)),
        new(PrimitiveKind.Capsule, Hips, new Vector3(0.34f, 0.18f, 0.26f), new Vector3(0, 1.05f, 0)),
        new(PrimitiveKind.Sphere, Head, new Vector3(0.44f, 0.46f, 0.42f), new Vector3(0, 2.12f, 0)),
        new(PrimitiveKind.Capsule, ArmLeft, new Vector3(0.12f, 0.34f, 0.12f), new Vector3(-0.34f, 1.36f, 0)),
        new(PrimitiveKind.Capsule, ArmRight, new Vector3(0.12f, 0.34f, 0.12f), new Vector3(0.34f, 1.36f, 0)),
        new(PrimitiveKind.Capsule, LegLeft, new Vector3(0.14f, 0.45f, 0.14f), new Vector3(-0.12f, 0.55f, 0)),
        new(PrimitiveKind.Capsule, LegRight, new Vector3(0.14f, 0.45f, 0.14f), new Vector3(0.12f, 0.55f, 0)),
    ];

    /// <summary>
    /// Both shapes follow the head and sit at positive z; the eyes are at negative z, so the hair
    /// lies towards the back.
    /// </summary>
    private static readonly SkinnedPart[] LongHair =
    [
        new(PrimitiveKind.Sphere, Head, new Vector3(0.5f, 0.5f, 0.46f), new Vector3(0, 2.17f, 0.05f)),
        new(PrimitiveKind.Capsule, Head, new Vector3(0.46f, 0.36f, 0.2f), new Vector3(0, 1.9f, 0.16f)),
    ];

    private static readonly SkinnedPart[] ShortHair =
    [
        new(PrimitiveKind.Sphere, Head, new Vector3(0.47f, 0.36f, 0.45f), new Vector3(0, 2.25f, 0.03f)),
    ];

    public static Character Girl(Transform? parent = null) => Build("Girl", parent, ArtPalette.Peach, ArtPalette.Cocoa, LongHair);

    public static Character Boy(Transform? parent = null) => Build("Boy", parent, ArtPalette.Peach, ArtPalette.Sunshine, ShortHair);

    private static Character Build(string name, Transform? parent, Color skin, Color hair, SkinnedPart[] hairParts)
    {
        var root = new SceneObject(name, parent);
        Skeleton.Build(root.Transform);
        Skin("Body", root.Transform, Body, skin);
        Skin("Hair", root.Transform, hairParts, hair);
        Eyes(AddCloth.FindChildByName(Head, root.Transform)!);
        var clothes = new SceneObject("ClothesHolder", root.Transform).Transform;
        var shoes = new SceneObject("ShoesHolder", root.Transform).Transform;
        // Hung from the head bone rather than the root, so glasses follow the head. With the head
        // at y 2.05 the holder rests at 2.19, close to the eyes at 2.18 and 0.03 further forward.
        var glasses = new SceneObject("GlassesHolder", AddCloth.FindChildByName(Head, root.Transform)).Transform;
        glasses.LocalPosition = new Vector3(0, 0.14f, -0.23f);
        return new Character(root, root.AddComponent<AddCloth>(), clothes, shoes, glasses);
    }

    private static void Skin(string name, Transform root, SkinnedPart[] parts, Color colour)
    {
        // The same bone list goes to Mesh and Attach: vertices store indices into it, so a
        // different order would tie them to the wrong bones.
        var bones = SkinnedParts.BonesOf(parts);
        SkinnedParts.Attach(name, root, root, SkinnedParts.Mesh(name, parts, bones), bones, SkinnedParts.Lit(name, colour));
    }

    private static void Eyes(Transform head)
    {
        var material = SkinnedParts.Lit("Eyes", ArtPalette.Ink);
        foreach (float x in new[] { -0.09f, 0.09f })
        {
            var eye = Primitives.Create(PrimitiveKind.Sphere, "Eye", head);
            eye.Transform.LocalPosition = new Vector3(x, 0.13f, -0.2f);
            eye.Transform.LocalScale = new Vector3(0.07f, 0.09f, 0.04f);
            eye.GetComponent<MeshRenderer>()!.SharedMaterial = material;
        }
    }
}
