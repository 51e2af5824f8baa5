/*
 * Dresses and lays out the counter's puppet in two independent halves. MakeLooks turns each row of
 * the Looks table into a CharacterStruct of sprites, and Placement answers an image name with a
 * fixed position and size. The halves meet only in their numbers: Look draws a body of 180 by 170
 * and Placement gives "body" the same size, so a change to one needs the other. A name that
 * Placement doesn't list falls to a 40 by 40 spot at the head's centre, without an error.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>The counter's cut-out puppet: where its 43 images sit, and the eight looks (a face picture each, shirt and trouser colours, an accessory).</summary>
internal static class PuppetArt
{
    /// <summary>
    /// Row order becomes index order in the array from MakeLooks, so moving a row changes which
    /// look an index gives. A null Up or Down means the look has no accessory in that place.
    /// </summary>
    private static readonly (string Face, Color Shirt, Color Legs, string? Up, string? Down)[] Looks =
    [
        ("face.girl", ArtPalette.Bubblegum, ArtPalette.Grape, "clothes.bow", null),
        ("face.woman", ArtPalette.Teal, ArtPalette.Ocean, null, "clothes.necklace"),
        ("face.grandma", ArtPalette.Lilac, ArtPalette.Slate, "clothes.hat", null),
        ("face.man", ArtPalette.Sky, ArtPalette.Ink, null, "clothes.tie"),
        ("face.grandpa", ArtPalette.Cocoa, ArtPalette.Slate, "clothes.tophat", null),
        ("face.boy", ArtPalette.Lime, ArtPalette.Ocean, "clothes.cap", null),
        ("face.prince", ArtPalette.Cherry, ArtPalette.Ink, "clothes.crown", null),
        ("face.princess", ArtPalette.Sunshine, ArtPalette.Bubblegum, "clothes.crown", "clothes.necklace"),
    ];

    /// <summary>
    /// Colours the neck and fists only; the head is a finished picture and doesn't follow a change
    /// here.
    /// </summary>
    private static readonly Color Skin = ArtPalette.Peach;

    /// <summary>Place and size of each puppet image, by name; the eyes and mouths sit on the face.</summary>
    public static (Vector2 At, Vector2 Size) Placement(string image) => image switch
    {
        "shadowBig" => (new(0, -235), new(230, 40)),
        "shadowSmallLeft" => (new(-70, -232), new(60, 18)),
        "shadowSmallRight" => (new(70, -232), new(60, 18)),
        "legLeft" => (new(-38, -165), new(52, 120)),
        "legRight" => (new(38, -165), new(52, 120)),
        "body" => (new(0, -40), new(180, 170)),
        "upperArmLeft" => (new(-105, -10), new(42, 90)),
        "upperArmRight" => (new(105, -10), new(42, 90)),
        "lowerArmLeft" => (new(-112, -80), new(38, 70)),
        "lowerArmRight" => (new(112, -80), new(38, 70)),
        "handLeft" or "handLeft2" => (new(-115, -125), new(46, 46)),
        "handRight" or "handRight2" => (new(115, -125), new(46, 46)),
        "neck" => (new(0, 55), new(44, 30)),
        "head" => (new(0, 140), new(180, 180)),
        "upAccessory" => (new(0, 235), new(110, 110)),
        "downAccessory" => (new(0, 30), new(70, 70)),
        _ => (new(0, 140), new(40, 40)),
    };

    /// <summary>
    /// Builds the whole array at once, in table order, with new structs on each call.
    /// </summary>
    public static VSK_CharacterChanger.CharacterStruct[] MakeLooks() => Looks.Select(Look).ToArray();

    /// <summary>
    /// Left and right limbs share one sprite, which works because Placement gives both sides the
    /// same size. The shirt colour covers body and arms, with the lower arm lightened by 0.2 so
    /// that it stands out from the upper one.
    /// </summary>
    private static VSK_CharacterChanger.CharacterStruct Look((string Face, Color Shirt, Color Legs, string? Up, string? Down) look) => new()
    {
        head = ArtSprites.Picture(look.Face, 180),
        body = ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 180, 170, look.Shirt, new ShapeStyle(CornerRadius: 0.35f))),
        upperArm = ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 42, 90, look.Shirt, new ShapeStyle(CornerRadius: 0.5f))),
        lowerArm = ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 38, 70, ArtPalette.Lighten(look.Shirt, 0.2f), new ShapeStyle(CornerRadius: 0.5f))),
        neck = ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 44, 30, Skin)),
        fist1 = ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 46, 46, Skin)),
        leg = ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 52, 120, look.Legs, new ShapeStyle(CornerRadius: 0.4f))),
        whiteCircle = ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, 230, 40, Color.Black.WithAlpha(0.18f))),
        upAccessory = look.Up is null ? null : ArtSprites.Picture(look.Up, 110),
        downAccessory = look.Down is null ? null : ArtSprites.Picture(look.Down, 70),
    };
}
