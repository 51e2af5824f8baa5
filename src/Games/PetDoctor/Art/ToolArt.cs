/*
 * Draws tool pictures in code and files them under fixed names. Register gives ArtKit one drawing
 * function per name, and Sprite then fetches a picture by that name at a wanted size, so Register
 * belongs before the first request. Drawings use fractions of the picture, with x running right
 * and y running down, which lets one drawing serve different sizes. Shapes are painted in call
 * order, so a later one covers an earlier one. StripedCloth, PlasterStrip and Tongs hold the parts
 * that several tools share.
 */
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Art;

/// <summary>The game's painted tool pictures (those the catalogue has no picture for).</summary>
public static class ToolArt
{
    /// <summary>
    /// The constants are lookup keys, so Register and the callers of Sprite must use the same one.
    /// A new tool needs a constant here and a matching AddPicture call.
    /// </summary>
    public const string Towel = "petdoctor.towel";
    public const string TowelHeld = "petdoctor.towel_held";
    public const string HairDryer = "petdoctor.hair_dryer";
    public const string Pliers = "petdoctor.pliers";
    public const string Tweezers = "petdoctor.tweezers";
    public const string Cotton = "petdoctor.cotton";
    public const string Spray = "petdoctor.spray";
    public const string NailFile = "petdoctor.nail_file";
    public const string Clippers = "petdoctor.clippers";
    public const string Cuticle = "petdoctor.cuticle";
    public const string Net = "petdoctor.net";
    public const string Napkin = "petdoctor.napkin";
    public const string Dish = "petdoctor.dish";
    public const string OxygenMask = "petdoctor.oxygen_mask";
    public const string Powder = "petdoctor.powder";
    public const string Ulcer = "petdoctor.ulcer";

    /// <summary>The three plasters a child chooses from: plain, spotted and striped.</summary>
    public static readonly string[] Plasters = ["petdoctor.plaster_plain", "petdoctor.plaster_spots", "petdoctor.plaster_stripes"];

    /// <summary>
    /// Adds a drawing for each of the 16 constants and the three plasters.
    /// </summary>
    public static void Register()
    {
        ArtKit.AddPicture(Towel, c => StripedCloth(c, ArtPalette.Sky));
        // The same cloth as the resting towel in another colour, so the held towel is told apart
        // by colour alone.
        ArtKit.AddPicture(TowelHeld, c => StripedCloth(c, ArtPalette.Bubblegum));
        ArtKit.AddPicture(Napkin, c => StripedCloth(c, ArtPalette.Snow));
        // Handle, round body and nozzle share one colour and merge into a single outline. The
        // lilac dot comes last, or the body would hide it.
        ArtKit.AddPicture(HairDryer, c =>
        {
            c.Line(0.45f, 0.55f, 0.4f, 0.9f, ArtPalette.Grape, 0.16f);
            c.Dot(0.45f, 0.4f, 0.26f, ArtPalette.Grape);
            c.Line(0.45f, 0.4f, 0.92f, 0.4f, ArtPalette.Grape, 0.22f);
            c.Dot(0.45f, 0.4f, 0.1f, ArtPalette.Lilac);
        });
        // Pliers and tweezers are the same drawing at different widths: 0.12 makes heavy arms,
        // 0.06 thin ones.
        ArtKit.AddPicture(Pliers, c => Tongs(c, ArtPalette.Slate, 0.12f));
        ArtKit.AddPicture(Tweezers, c => Tongs(c, ArtPalette.Teal, 0.06f));
        // Tweezers holding a cotton ball: the arms meet at (0.5, 0.15), and the ball centred at
        // (0.5, 0.14) is drawn afterwards to cover the tip. The grey-white ring keeps the white
        // ball visible on a light background.
        ArtKit.AddPicture(Cotton, c =>
        {
            Tongs(c, ArtPalette.Teal, 0.06f);
            c.Dot(0.5f, 0.14f, 0.13f, ArtPalette.Snow);
            c.Ring(0.5f, 0.14f, 0.13f, ArtPalette.Cloud, 0.02f);
        });
        ArtKit.AddPicture(Cuticle, c =>
        {
            c.Line(0.2f, 0.85f, 0.75f, 0.25f, ArtPalette.Slate, 0.08f);
            c.Dot(0.78f, 0.22f, 0.08f, ArtPalette.Sky);
        });
        ArtKit.AddPicture(Spray, c =>
        {
            c.Tile(0.5f, 0.62f, 0.5f, 0.12f, ArtPalette.Mint);
            c.Tile(0.5f, 0.3f, 0.2f, 0.04f, ArtPalette.Slate);
            c.Line(0.55f, 0.25f, 0.85f, 0.25f, ArtPalette.Slate, 0.06f);
            c.Dot(0.5f, 0.64f, 0.12f, ArtPalette.Snow);
        });
        ArtKit.AddPicture(NailFile, c =>
        {
            c.Line(0.2f, 0.8f, 0.8f, 0.2f, ArtPalette.Bubblegum, 0.14f);
            // Shorter and thinner than the line before it and on the same diagonal, so it reads as
            // a light strip with a pink border all round.
            c.Line(0.3f, 0.7f, 0.7f, 0.3f, ArtPalette.Lighten(ArtPalette.Bubblegum, 0.4f), 0.04f);
        });
        ArtKit.AddPicture(Clippers, c =>
        {
            c.Line(0.15f, 0.55f, 0.85f, 0.45f, ArtPalette.Slate, 0.12f);
            c.Line(0.2f, 0.7f, 0.85f, 0.5f, ArtPalette.Cloud, 0.08f);
            c.Ring(0.3f, 0.58f, 0.06f, ArtPalette.Ink, 0.03f);
        });
        ArtKit.AddPicture(Net, c =>
        {
            // The handle is drawn first so the rim covers its upper end. The two thin lines after
            // the rim cross at its centre, (0.65, 0.32), to suggest the mesh.
            c.Line(0.3f, 0.9f, 0.55f, 0.5f, ArtPalette.Cocoa, 0.08f);
            c.Ring(0.65f, 0.32f, 0.24f, ArtPalette.Tangerine, 0.06f);
            c.Line(0.45f, 0.32f, 0.85f, 0.32f, ArtPalette.Tangerine, 0.02f);
            c.Line(0.65f, 0.1f, 0.65f, 0.55f, ArtPalette.Tangerine, 0.02f);
        });
        ArtKit.AddPicture(Dish, c =>
        {
            c.Dot(0.5f, 0.55f, 0.42f, ArtPalette.Snow);
            c.Ring(0.5f, 0.55f, 0.42f, ArtPalette.Sky, 0.05f);
            c.Ring(0.5f, 0.55f, 0.3f, ArtPalette.Cloud, 0.03f);
        });
        ArtKit.AddPicture(OxygenMask, c =>
        {
            // The hose starts inside the mask, at y 0.5, and the mask drawn over it reaches down
            // to 0.7, so the two join without a gap.
            c.Line(0.5f, 0.5f, 0.5f, 0.95f, ArtPalette.Slate, 0.06f);
            c.Dot(0.5f, 0.4f, 0.3f, ArtPalette.Lighten(ArtPalette.Sky, 0.4f));
            c.Ring(0.5f, 0.4f, 0.3f, ArtPalette.Ocean, 0.05f);
        });
        ArtKit.AddPicture(Powder, c =>
        {
            c.Tile(0.5f, 0.6f, 0.55f, 0.15f, ArtPalette.Lilac);
            c.Tile(0.5f, 0.25f, 0.3f, 0.06f, ArtPalette.Grape);
            c.Dot(0.5f, 0.62f, 0.12f, ArtPalette.Snow);
        });
        // A sore in the mouth: a red rim round a pale yellow middle, unlike the white teeth.
        ArtKit.AddPicture(Ulcer, c =>
        {
            c.Dot(0.5f, 0.5f, 0.48f, ArtPalette.Cherry);
            c.Dot(0.5f, 0.5f, 0.3f, ArtPalette.Lighten(ArtPalette.Sunshine, 0.4f));
        });
        // Index 0 is plain, 1 spotted and 2 striped; the order has to match the Plasters array.
        ArtKit.AddPicture(Plasters[0], c => PlasterStrip(c, ArtPalette.Peach));
        ArtKit.AddPicture(Plasters[1], c =>
        {
            PlasterStrip(c, ArtPalette.Bubblegum);
            // Two dots on each side of the pad, zigzagging: the outer ones at y 0.56, the inner
            // ones at 0.44. The pattern match on x is exact and works because it repeats the same
            // float literals as the list.
            foreach (float x in (ReadOnlySpan<float>)[0.18f, 0.28f, 0.72f, 0.82f])
                c.Dot(x, x is 0.28f or 0.72f ? 0.44f : 0.56f, 0.035f, ArtPalette.Snow);
        });
        ArtKit.AddPicture(Plasters[2], c =>
        {
            PlasterStrip(c, ArtPalette.Sky);
            // Positions mirror round 0.5, as 0.17 and 0.83 do, and leave the white pad clear. From
            // 0.4 to 0.6 the stripes stay within the strip, which spans 0.36 to 0.64.
            foreach (float x in (ReadOnlySpan<float>)[0.17f, 0.25f, 0.75f, 0.83f])
                c.Line(x, 0.4f, x, 0.6f, ArtPalette.Ocean, 0.035f);
        });
    }

    public static Sprite Sprite(string name, int size) => ArtSprites.Picture(name, size);

    /// <summary>
    /// One cloth shape for towels and napkin; only the base colour changes, while the two stripes
    /// sit evenly above and below the middle.
    /// </summary>
    private static void StripedCloth(PictureCanvas c, Color colour)
    {
        c.Tile(0.5f, 0.5f, 0.8f, 0.12f, colour);
        c.Line(0.15f, 0.3f, 0.85f, 0.3f, ArtPalette.Snow, 0.06f);
        c.Line(0.15f, 0.7f, 0.85f, 0.7f, ArtPalette.Snow, 0.06f);
    }

    // A long strip with rounded ends and the white pad in its middle.
    private static void PlasterStrip(PictureCanvas c, Color colour)
    {
        // The darker line is 0.34 thick and the one over it 0.28, which leaves a rim of 0.03 along
        // each edge.
        c.Line(0.1f, 0.5f, 0.9f, 0.5f, ArtPalette.Darken(colour, 0.15f), 0.34f);
        c.Line(0.1f, 0.5f, 0.9f, 0.5f, colour, 0.28f);
        c.Tile(0.5f, 0.5f, 0.26f, 0.05f, ArtPalette.Snow);
    }

    // Two arms meeting at the tip (top), with round grips at the handle ends.
    private static void Tongs(PictureCanvas c, Color colour, float width)
    {
        c.Line(0.25f, 0.9f, 0.5f, 0.15f, colour, width);
        c.Line(0.75f, 0.9f, 0.5f, 0.15f, colour, width);
        // The grips scale with the arms, so pliers get 0.144 and tweezers 0.072, and are drawn
        // last to cover the arms' ends.
        c.Dot(0.25f, 0.9f, width * 1.2f, ArtPalette.Darken(colour, 0.2f));
        c.Dot(0.75f, 0.9f, width * 1.2f, ArtPalette.Darken(colour, 0.2f));
    }
}
