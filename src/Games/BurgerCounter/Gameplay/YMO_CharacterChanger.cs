/*
 * Swaps the sprites of one shared puppet to change which customer it shows. ChangeCharacter picks
 * a look from ListOfCharacters and passes each sprite to Set with the images of
 * CharacterReferences that use it. Both must be filled from outside first. One sprite often serves
 * several images, such as left and right limbs, which is why a look has fewer sprites than the
 * puppet has images.
 */
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>Dresses the customer puppet under "CharacterHolder" in one of the 21 looks by swapping its images' sprites.</summary>
public sealed class YMO_CharacterChanger : Component
{
    /// <summary>One look: the 25 sprites of a customer.</summary>
    public sealed class CharacterStruct
    {
        public Sprite? head, body, upperArm, lowerArm, neck, fist1, fist2, leg;
        /// <summary>
        /// The names cross over: eyeLidOpen feeds the images ending in 1Normal, and eyeLidClosed
        /// those ending in 2Normal.
        /// </summary>
        public Sprite? eyeOutlineNormal, eyeWhiteNormal, eyeOutlineMad, eyeWhiteMad, eyeLidOpen, eyeLidClosed;
        /// <summary>
        /// eyeBrown feeds the eyebrow images, and whiteCircle the three shadows.
        /// </summary>
        public Sprite? mouthSad, mouthNormal, mouthMad, mouthHappy, eyeBall, eyeBag, eyeBrown, nose, whiteCircle, downAccessory, upAccessory;
    }

    /// <summary>The puppet's 43 images.</summary>
    public sealed class CharacterSprites
    {
        public Image? head, body, neck, upperArmLeft, upperArmRight, lowerArmLeft, lowerArmRight, handLeft, handLeft2, handRight, handRight2, legRight, legLeft;
        public Image? EyeRightWhiteNormal, EyeBallRightNormal, EyeRightOutlineNormal, EyeClosedRight1Normal, EyeClosedRight2Normal;
        /// <summary>
        /// The mad eyes are a separate set with brows and bags in place of lids; of the eye
        /// sprites, the eyeball is shared with the normal set.
        /// </summary>
        public Image? EyeRightWhiteMad, EyeBallRightMad, EyeRightOutlineMad, EyeBrowRightMad, EyeBagRightMad;
        public Image? EyeLeftWhiteNormal, EyeBallLeftNormal, EyeLeftOutlineNormal, EyeClosedLeft1Normal, EyeClosedLeft2Normal;
        public Image? EyeLeftWhiteMad, EyeBallLeftMad, EyeLeftOutlineMad, EyeBrowLeftMad, EyeBagLeftMad;
        public Image? mouthSad, mouthNormal, mouthMad, mouthHappy, nose, shadowBig, shadowSmallLeft, shadowSmallRight, downAccessory, upAccessory;
    }

    /// <summary>
    /// The index is the look number. OrderDraw.NewLook draws from 3 * customer to 3 * customer + 2,
    /// so a customer's three looks must be adjacent: customer 2 uses 6, 7 and 8.
    /// </summary>
    public List<CharacterStruct> ListOfCharacters = new();
    public CharacterSprites CharacterReferences = new();

    /// <summary>
    /// Stays -1 until a valid look is applied; a rejected number leaves it unchanged.
    /// </summary>
    public int CurrentLook { get; private set; } = -1;

    public void ChangeCharacter(int number)
    {
        // Also covers an empty list, where no number is valid.
        if (number < 0 || number >= ListOfCharacters.Count) return;
        CurrentLook = number;
        var l = ListOfCharacters[number];
        var r = CharacterReferences;
        Set(l.head, r.head);
        Set(l.body, r.body);
        Set(l.neck, r.neck);
        Set(l.nose, r.nose);
        Set(l.mouthSad, r.mouthSad);
        Set(l.mouthNormal, r.mouthNormal);
        Set(l.mouthMad, r.mouthMad);
        Set(l.mouthHappy, r.mouthHappy);
        Set(l.downAccessory, r.downAccessory);
        Set(l.upAccessory, r.upAccessory);
        Set(l.upperArm, r.upperArmLeft, r.upperArmRight);
        Set(l.lowerArm, r.lowerArmLeft, r.lowerArmRight);
        Set(l.fist1, r.handLeft, r.handRight);
        Set(l.fist2, r.handLeft2, r.handRight2);
        Set(l.leg, r.legRight, r.legLeft);
        Set(l.eyeWhiteNormal, r.EyeRightWhiteNormal, r.EyeLeftWhiteNormal);
        Set(l.eyeBall, r.EyeBallRightNormal, r.EyeBallLeftNormal, r.EyeBallRightMad, r.EyeBallLeftMad);
        Set(l.eyeOutlineNormal, r.EyeRightOutlineNormal, r.EyeLeftOutlineNormal);
        Set(l.eyeLidOpen, r.EyeClosedRight1Normal, r.EyeClosedLeft1Normal);
        Set(l.eyeLidClosed, r.EyeClosedRight2Normal, r.EyeClosedLeft2Normal);
        Set(l.eyeWhiteMad, r.EyeRightWhiteMad, r.EyeLeftWhiteMad);
        Set(l.eyeOutlineMad, r.EyeRightOutlineMad, r.EyeLeftOutlineMad);
        Set(l.eyeBrown, r.EyeBrowRightMad, r.EyeBrowLeftMad);
        Set(l.eyeBag, r.EyeBagRightMad, r.EyeBagLeftMad);
        Set(l.whiteCircle, r.shadowBig, r.shadowSmallLeft, r.shadowSmallRight);
    }

    /// <summary>
    /// A null sprite is still written, so a part missing from the new look does not keep the
    /// previous customer's picture. Images that are not alive are skipped.
    /// </summary>
    private static void Set(Sprite? sprite, params Image?[] images)
    {
        foreach (var image in images)
            if (image.IsAlive()) image.Sprite = sprite;
    }
}
