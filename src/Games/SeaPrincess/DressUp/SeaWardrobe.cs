/*
 * Makes the sprite lists that the outfit indices point into. Tiaras, earrings, necklaces and
 * swimsuits are one picture recoloured by Tinted, while hair and tails get one shape or painting
 * per colour. The lists are made anew for each instance, and changing their order changes what a
 * kept index shows.
 */
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>The princess's item pictures, one list per category, made when a scene that shows her is built.</summary>
internal sealed class SeaWardrobe
{
    /// <summary>
    /// Entry 0 only holds the place of the untinted picture, which Tinted uses as it is. A count
    /// passed to Tinted must not exceed the 12 entries here.
    /// </summary>
    private static readonly Color[] Colours =
    [
        Color.White, ArtPalette.Cherry, ArtPalette.Sky, ArtPalette.Leaf, ArtPalette.Grape, ArtPalette.Tangerine,
        ArtPalette.Bubblegum, ArtPalette.Teal, ArtPalette.Sunshine, ArtPalette.Lilac, ArtPalette.Coral, ArtPalette.Mint,
    ];

    private static readonly Color[] HairColours = [ArtPalette.Cocoa, ArtPalette.Sunshine, ArtPalette.Ink, ArtPalette.Coral, ArtPalette.Mint, ArtPalette.Lilac];
    private static readonly Color[] TailColours = [ArtPalette.Leaf, ArtPalette.Sky, ArtPalette.Coral, ArtPalette.Sunshine, ArtPalette.Grape];

    public Sprite[] Tiaras { get; } = Tinted("clothes.crown", 7, 160);
    public Sprite[] Earrings { get; } = Tinted("ui.gem", 6, 64);
    public Sprite[] Necklaces { get; } = Tinted("clothes.necklace", 8, 160);
    public Sprite[] Swimsuits { get; } = Tinted("clothes.swimsuit", 12, 160);
    /// <summary>
    /// Back and front hair are both made from HairColours, which keeps them matched under one
    /// index.
    /// </summary>
    public Sprite[] HairBack { get; } = HairColours.Select(c => SeaArt.Shape(ArtShape.Ellipse, 200, 280, c)).ToArray();
    public Sprite[] HairFront { get; } = HairColours.Select(c => SeaArt.Shape(ArtShape.Ellipse, 170, 70, c)).ToArray();
    public Sprite[] Tails { get; } = TailColours.Select(c => SeaArt.Picture(PrincessArt.Tail(c), 240)).ToArray();

    public static Sprite[] Tinted(string picture, int count, int size)
    {
        var image = ArtKit.Picture(picture, size);
        return Enumerable.Range(0, count).Select(i => i == 0 ? ArtSprites.From(image) : ArtSprites.From(Tint(image, Colours[i]))).ToArray();
    }

    /// <summary>The picture's light and shade kept, its colours pulled toward <paramref name="colour"/>.</summary>
    public static ArtImage Tint(ArtImage image, Color colour)
    {
        // Works on a copy, because Tinted uses the same source image for each colour. The fourth
        // byte of each pixel, the alpha, is left alone, so the outline stays the same.
        var rgba = (byte[])image.Rgba.Clone();
        for (int i = 0; i < rgba.Length; i += 4)
        {
            float light = (0.3f * rgba[i] + 0.59f * rgba[i + 1] + 0.11f * rgba[i + 2]) / 255f;
            // Runs from 0.35 for black to 1.25 for white, so dark pixels still take some colour
            // and light ones can go beyond it.
            float shade = 0.35f + 0.9f * light;
            rgba[i] = Mix(rgba[i], colour.R * shade);
            rgba[i + 1] = Mix(rgba[i + 1], colour.G * shade);
            rgba[i + 2] = Mix(rgba[i + 2], colour.B * shade);
        }
        return image with { Rgba = rgba };
    }

    /// <summary>
    /// Keeps 30% of the original and takes 70% of the target: 200 toward 0.5 gives 60 + 89.25, cut
    /// to 149. The clamp matters because a shade above 1 can push the sum past 255, which would not
    /// fit a byte.
    /// </summary>
    private static byte Mix(byte original, float toward) => (byte)Math.Clamp(original * 0.3f + toward * 255f * 0.7f, 0f, 255f);
}
