/*
 * Keeps a table of looks and applies one to the puppet by its index. ChangeCharacter walks the
 * puppet's images, asks SpriteFor which picture of the look belongs to each image's name, and
 * swaps it in. The names come from ImageNames by position, so CharacterReferences must be filled
 * in that same order.
 */
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>Dresses the counter's cut-out puppet as one of the looks by swapping the pictures of its images.</summary>
public sealed class VSK_CharacterChanger : Component
{
    /// <summary>
    /// An index into ListOfCharacters, worn until ChangeCharacter is given another. With fewer than
    /// 8 looks in the list it is out of range, and the puppet keeps the pictures it has.
    /// </summary>
    public const int FirstLook = 7;

    /// <summary>The 25 pictures of one look.</summary>
    public sealed class CharacterStruct
    {
        /// <summary>
        /// A picture may be null when the look lacks that part; its image is then switched off.
        /// </summary>
        public Sprite? head, body, upperArm, lowerArm, neck, fist1, fist2, leg, eyeOutlineNormal, eyeWhiteNormal, eyeOutlineMad, eyeWhiteMad,
            eyeLidOpen, eyeLidClosed, mouthSad, mouthNormal, mouthMad, mouthHappy, eyeBall, eyeBag, eyeBrown, nose, whiteCircle, downAccessory, upAccessory;
    }

    /// <summary>The 43 images of the puppet, in this order.</summary>
    public static readonly string[] ImageNames =
    [
        "head", "body", "neck", "upperArmLeft", "upperArmRight", "lowerArmLeft", "lowerArmRight", "handLeft", "handLeft2", "handRight", "handRight2",
        "legRight", "legLeft", "EyeRightWhiteNormal", "EyeBallRightNormal", "EyeRightOutlineNormal", "EyeClosedRight1Normal", "EyeClosedRight2Normal",
        "EyeRightWhiteMad", "EyeBallRightMad", "EyeRightOutlineMad", "EyeBrowRightMad", "EyeBagRightMad", "EyeLeftWhiteNormal", "EyeBallLeftNormal",
        "EyeLeftOutlineNormal", "EyeClosedLeft1Normal", "EyeClosedLeft2Normal", "EyeLeftWhiteMad", "EyeBallLeftMad", "EyeLeftOutlineMad",
        "EyeBrowLeftMad", "EyeBagLeftMad", "mouthSad", "mouthNormal", "mouthMad", "mouthHappy", "nose", "shadowBig", "shadowSmallLeft",
        "shadowSmallRight", "downAccessory", "upAccessory",
    ];

    public CharacterStruct[] ListOfCharacters = [];

    /// <summary>The puppet's images in <see cref="ImageNames"/> order.</summary>
    public Image?[] CharacterReferences = [];

    protected override void OnFirstActive() => ChangeCharacter(FirstLook);

    public void ChangeCharacter(int number)
    {
        // A number outside the list is ignored and the current look stays.
        if (number < 0 || number >= ListOfCharacters.Length) return;
        var look = ListOfCharacters[number];
        // Image and name are paired by index and the shorter list ends the loop. For example,
        // index 7 is "handLeft", so that image gets fist1; an image put at the wrong index would
        // get another part's picture.
        for (int i = 0; i < CharacterReferences.Length && i < ImageNames.Length; i++)
        {
            if (CharacterReferences[i] is not { } image || !image.IsAlive()) continue;
            var sprite = SpriteFor(look, ImageNames[i]);
            image.Sprite = sprite;
            // Set both ways, so an accessory hidden for one look comes back with the next look
            // that has it.
            image.Enabled = sprite is not null;
        }
    }

    /// <summary>
    /// Left and right images share a picture, and the normal and mad eyes share the eyeball, which
    /// is how 25 pictures cover 43 images. Mind the eyelids: the "Closed…1" images take eyeLidOpen
    /// and the "Closed…2" images take eyeLidClosed. An unknown name gives null, which switches the
    /// image off.
    /// </summary>
    public static Sprite? SpriteFor(CharacterStruct look, string image) => image switch
    {
        "head" => look.head, "body" => look.body, "neck" => look.neck, "nose" => look.nose,
        "downAccessory" => look.downAccessory, "upAccessory" => look.upAccessory,
        "mouthSad" => look.mouthSad, "mouthNormal" => look.mouthNormal, "mouthMad" => look.mouthMad, "mouthHappy" => look.mouthHappy,
        "upperArmLeft" or "upperArmRight" => look.upperArm,
        "lowerArmLeft" or "lowerArmRight" => look.lowerArm,
        "handLeft" or "handRight" => look.fist1,
        "handLeft2" or "handRight2" => look.fist2,
        "legRight" or "legLeft" => look.leg,
        "EyeRightWhiteNormal" or "EyeLeftWhiteNormal" => look.eyeWhiteNormal,
        "EyeBallRightNormal" or "EyeBallRightMad" or "EyeBallLeftNormal" or "EyeBallLeftMad" => look.eyeBall,
        "EyeRightOutlineNormal" or "EyeLeftOutlineNormal" => look.eyeOutlineNormal,
        "EyeClosedRight1Normal" or "EyeClosedLeft1Normal" => look.eyeLidOpen,
        "EyeClosedRight2Normal" or "EyeClosedLeft2Normal" => look.eyeLidClosed,
        "EyeRightWhiteMad" or "EyeLeftWhiteMad" => look.eyeWhiteMad,
        "EyeRightOutlineMad" or "EyeLeftOutlineMad" => look.eyeOutlineMad,
        "EyeBrowRightMad" or "EyeBrowLeftMad" => look.eyeBrown,
        "EyeBagRightMad" or "EyeBagLeftMad" => look.eyeBag,
        "shadowBig" or "shadowSmallLeft" or "shadowSmallRight" => look.whiteCircle,
        _ => null,
    };
}
