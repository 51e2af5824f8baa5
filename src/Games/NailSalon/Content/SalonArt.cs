/*
 * Supplies the salon's colours and makes its pictures in two ways. Register gives ArtKit drawing
 * callbacks for rings and bracelets, which SalonContent later requests by name. Pattern and
 * Glitter instead compute repeating tiles through SalonRaster and need no registration. Jewels
 * links them all, since an index into it picks the colour.
 */
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.NailSalon.Content;

/// <summary>The salon's own pictures: polish colours, patterns, glitter, rings, bracelets and backgrounds.</summary>
internal static class SalonArt
{
    public static readonly Color[] Polish =
    [
        ArtPalette.Cherry, ArtPalette.Bubblegum, new(1f, 0.2f, 0.6f), new(1f, 0.5f, 0.45f),
        ArtPalette.Tangerine, ArtPalette.Sunshine, ArtPalette.Lime, ArtPalette.Leaf,
        new(0.1f, 0.7f, 0.65f), ArtPalette.Sky, ArtPalette.Ocean, ArtPalette.Grape,
        ArtPalette.Lilac, ArtPalette.Snow, new(0.15f, 0.15f, 0.2f), new(0.95f, 0.75f, 0.2f),
    ];

    /// <summary>
    /// SalonContent makes one ring, bracelet and glitter per entry and keeps a six-entry lock list
    /// for each, so a change in length must be made there too.
    /// </summary>
    public static readonly Color[] Jewels = [ArtPalette.Cherry, ArtPalette.Sky, ArtPalette.Leaf, ArtPalette.Grape, ArtPalette.Bubblegum, ArtPalette.Sunshine];

    /// <summary>
    /// A multiple of each pattern's repeat, 32 texels for the checks and 16 for the others, so
    /// copies meet without a break.
    /// </summary>
    public const int PatternSize = 64;

    /// <summary>Registers the painted pictures; call once, before the scenes first ask for them.</summary>
    public static void Register()
    {
        for (int i = 0; i < Jewels.Length; i++)
        {
            // The callbacks capture this per-pass local. The loop variable is shared by all passes
            // and would read 6 if a callback ran after the loop.
            var jewel = Jewels[i];
            var band = i % 2 == 0 ? new Color(0.95f, 0.78f, 0.25f) : new Color(0.82f, 0.84f, 0.9f);
            if (!ArtKit.HasPicture(RingName(i)))
                ArtKit.AddPicture(RingName(i), c =>
                {
                    c.Ring(0.5f, 0.62f, 0.28f, band, 0.1f);
                    c.Dot(0.5f, 0.3f, 0.16f, jewel);
                    c.Dot(0.45f, 0.25f, 0.05f, ArtPalette.Snow);
                });
            if (!ArtKit.HasPicture(BraceletName(i)))
                ArtKit.AddPicture(BraceletName(i), c =>
                {
                    // Twelve beads stand 30 degrees apart, with centres about 0.186 apart and each
                    // 0.18 wide, so they nearly touch. An even count keeps the two colours
                    // alternating where the circle closes.
                    for (int b = 0; b < 12; b++)
                    {
                        float a = b * MathF.Tau / 12f;
                        c.Dot(0.5f + 0.36f * MathF.Cos(a), 0.5f + 0.36f * MathF.Sin(a), 0.09f, b % 2 == 0 ? jewel : ArtPalette.Snow);
                    }
                });
        }
    }

    public static string RingName(int i) => "salon.ring" + i;

    public static string BraceletName(int i) => "salon.bracelet" + i;

    /// <summary>Five tiling patterns: stripes, dots, checks, zigzag and hearts-of-dots, each in two colours.</summary>
    public static ArtImage Pattern(int kind) => Cached("pattern" + kind, () =>
    {
        var (a, b) = (Jewels[kind % Jewels.Length], ArtPalette.Snow);
        return SalonRaster.Tile(PatternSize, PatternSize, (x, y) => SalonRaster.Of(PatternTexel(kind, x, y) ? a : b));
    });

    /// <summary>
    /// True picks the jewel colour, false the white. For stripes, texel (0, 0) gives 0 and is
    /// coloured, while (5, 3) gives 8 / 8 = 1 and is white. Kind 4 and any other value give level
    /// bands eight rows high.
    /// </summary>
    private static bool PatternTexel(int kind, int x, int y) => kind switch
    {
        0 => (x + y) / 8 % 2 == 0,
        1 => Dist(x % 16 - 8, y % 16 - 8) < 5,
        2 => (x / 16 + y / 16) % 2 == 0,
        3 => Math.Abs(y % 16 - Math.Abs(x % 16 - 8)) < 3,
        _ => (y / 8) % 2 == 0,
    };

    private static float Dist(int x, int y) => MathF.Sqrt(x * x + y * y);

    /// <summary>Glittery polish: a colour strewn with light and dark specks.</summary>
    public static ArtImage Glitter(int colour) => Cached("glitter" + colour, () =>
    {
        var baseColour = Jewels[colour % Jewels.Length];
        // Seeding by colour gives the same specks whenever that colour is painted again in a run.
        var random = new System.Random(7 + colour);
        var specks = new int[PatternSize * PatternSize];
        // Values run from 0 to 9 and three of them are specks, so about seven texels in ten keep
        // the base colour.
        for (int i = 0; i < specks.Length; i++) specks[i] = random.Next(10);
        return SalonRaster.Tile(PatternSize, PatternSize, (x, y) => specks[y * PatternSize + x] switch
        {
            0 => SalonRaster.Of(ArtPalette.Snow),
            1 => SalonRaster.Of(ArtPalette.Lighten(baseColour, 0.5f)),
            2 => SalonRaster.Of(ArtPalette.Darken(baseColour, 0.25f)),
            _ => SalonRaster.Of(baseColour),
        });
    });

    public static readonly (Color Top, Color Bottom)[] Backgrounds =
    [
        (ArtPalette.Lighten(ArtPalette.Bubblegum, 0.4f), ArtPalette.Lighten(ArtPalette.Lilac, 0.2f)),
        (ArtPalette.Lighten(ArtPalette.Sky, 0.4f), ArtPalette.Lighten(ArtPalette.Leaf, 0.3f)),
        (ArtPalette.Lighten(ArtPalette.Sunshine, 0.4f), ArtPalette.Lighten(ArtPalette.Tangerine, 0.3f)),
        (ArtPalette.Lighten(ArtPalette.Grape, 0.45f), ArtPalette.Lighten(ArtPalette.Ocean, 0.3f)),
    ];

    private static ArtImage Cached(string key, Func<ArtImage> make) => ArtKit.Painted("salon." + key, make);
}
