/*
 * Builds the princess as a root with one child per body part, then gives the wardrobe's sprite
 * lists and the part images to the QOR_CharacterSetUp it adds to that root. Build makes the
 * children from back to front, mostly through Part, so the order of its statements is the order of
 * the layers. The caller gets the component and a CharacterStruct that point at the same images,
 * so a change through either shows on the one figure.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>The princess made of her parts, dressed from the run's outfit (<see cref="QOR_CharacterSetUp"/> on her root).</summary>
internal static class PrincessFigure
{
    /// <summary>
    /// The tail sets the height: 230 high and centred at -155, it reaches down to -270, just inside
    /// the lower edge at -280.
    /// </summary>
    public static readonly Vector2 Size = new(460, 560);

    public static (QOR_CharacterSetUp SetUp, CharacterStruct Parts) Build(Transform parent, Vector2 position, float scale = 1f)
    {
        var root = UiFactory.Rect("Princess", parent, Size, position);
        root.LocalScale = new Vector3(scale, scale, 1f);
        var wardrobe = new SeaWardrobe();
        // Laid out on the painted body: head centre (0, 115), neck (0, 45–80), middle (0, -60 to 60).
        var parts = new CharacterStruct
        {
            hairBack = Part(root, "HairBack", new Vector2(150, 210), new Vector2(0, 85), animated: false),
            tail = Part(root, "Tail", new Vector2(230), new Vector2(0, -155), animated: false),
        };
        PrincessArt.Register();
        // A painted height y lands at (0.5 - y) * 460: the head centre at 0.25 comes to 115, and
        // its radius of 0.115 to about 53, which puts the earrings at x = -52 and 52 on its edge.
        UiArt.Picture("Body", root, PrincessArt.Body, 460, Vector2.Zero);
        parts.swimsuit = Part(root, "Swimsuit", new Vector2(100), new Vector2(0, 8), animated: false);
        parts.necklace = Part(root, "Necklace", new Vector2(64), new Vector2(0, 46), animated: true);
        parts.hairFront = Part(root, "HairFront", new Vector2(118, 42), new Vector2(0, 152), animated: false);
        parts.earringsLeft = Part(root, "EarringLeft", new Vector2(30), new Vector2(-52, 96), animated: true);
        parts.earringsRight = Part(root, "EarringRight", new Vector2(30), new Vector2(52, 96), animated: true);
        parts.tiara = Part(root, "Tiara", new Vector2(90), new Vector2(0, 190), animated: true);

        var setUp = root.SceneObject.AddComponent<QOR_CharacterSetUp>();
        (setUp.tiara, setUp.earrings, setUp.necklace, setUp.Swimsuits) = (wardrobe.Tiaras, wardrobe.Earrings, wardrobe.Necklaces, wardrobe.Swimsuits);
        (setUp.hairFront, setUp.hairBack, setUp.tails) = (wardrobe.HairFront, wardrobe.HairBack, wardrobe.Tails);
        (setUp.tiaraObject, setUp.necklaceObject, setUp.swimsuitObject) = (parts.tiara, parts.necklace, parts.swimsuit);
        (setUp.leftEarringsObject, setUp.rightEarringsObject) = (parts.earringsLeft, parts.earringsRight);
        (setUp.hairFrontObject, setUp.hairBackObject, setUp.tailObject) = (parts.hairFront, parts.hairBack, parts.tail);
        return (setUp, parts);
    }

    // A part: its picture, two sparkle emitters (children 0 and 1) and, for pieces that bounce when changed, "ChangeItem".
    private static Image Part(Transform root, string name, Vector2 size, Vector2 at, bool animated)
    {
        var image = UiFactory.Image(name, root, size, Color.White, null, at);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        // The sparkles must be the first two children, because QOR_DressUpLogic.Burst takes
        // children 0 and 1 by position.
        SeaArt.Sparkles(image.Transform, "Sparkles0");
        SeaArt.Sparkles(image.Transform, "Sparkles1");
        if (animated) SeaAnim.States(image.SceneObject, SeaAnim.Still("ItemIdle"), SeaAnim.Pop(QOR_DressUpLogic.ChangeItemState, amount: 1.35f));
        return image;
    }
}
