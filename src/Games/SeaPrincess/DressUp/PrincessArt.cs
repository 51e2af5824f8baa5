using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// The princess's painted body (head, arms and middle, with no hair or tail of its own, so the chosen ones are
/// all that shows) and her fish tails, one per colour. Positions in <see cref="PrincessFigure"/> follow this body.
/// </summary>
internal static class PrincessArt
{
    public const string Body = "seaprincess.body";
    private static readonly Color Skin = ArtPalette.Lighten(ArtPalette.Peach, 0.35f);
    private static readonly Color Outline = ArtPalette.Darken(ArtPalette.Peach, 0.2f);

    public static void Register()
    {
        ArtKit.AddPicture(Body, PaintBody);
    }

    /// <summary>The name of the tail picture in <paramref name="colour"/>, painted on first use.</summary>
    public static string Tail(Color colour)
    {
        string name = $"seaprincess.tail.{colour.R:0.00}.{colour.G:0.00}.{colour.B:0.00}";
        ArtKit.AddPicture(name, c => PaintTail(c, colour));
        return name;
    }

    private static void PaintBody(PictureCanvas c)
    {
        // Arms first, then the middle and the neck, the head on top.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            c.Line(0.5f + side * 0.065f, 0.43f, 0.5f + side * 0.16f, 0.55f, Outline, 0.06f);
            c.Line(0.5f + side * 0.065f, 0.43f, 0.5f + side * 0.16f, 0.55f, Skin, 0.045f);
            c.Dot(0.5f + side * 0.165f, 0.56f, 0.03f, Skin);
        }
        c.Line(0.5f, 0.45f, 0.5f, 0.55f, Outline, 0.17f);
        c.Line(0.5f, 0.45f, 0.5f, 0.55f, Skin, 0.155f);
        c.Line(0.5f, 0.33f, 0.5f, 0.41f, Skin, 0.06f);
        c.Dot(0.5f, 0.25f, 0.115f, Outline);
        c.Dot(0.5f, 0.25f, 0.105f, Skin);
        c.Dot(0.455f, 0.245f, 0.014f, UiArt.Ink);
        c.Dot(0.545f, 0.245f, 0.014f, UiArt.Ink);
        c.Dot(0.43f, 0.285f, 0.018f, ArtPalette.Bubblegum.WithAlpha(0.6f));
        c.Dot(0.57f, 0.285f, 0.018f, ArtPalette.Bubblegum.WithAlpha(0.6f));
        c.Line(0.48f, 0.295f, 0.52f, 0.295f, ArtPalette.Cherry, 0.012f);
    }

    // A fish tail from the waist (top) to a fin of two lobes (bottom), with a row of scales.
    private static void PaintTail(PictureCanvas c, Color colour)
    {
        var dark = ArtPalette.Darken(colour, 0.2f);
        c.Line(0.5f, 0.1f, 0.5f, 0.45f, colour, 0.36f);
        c.Line(0.5f, 0.4f, 0.5f, 0.72f, colour, 0.22f);
        c.Line(0.5f, 0.74f, 0.3f, 0.92f, dark, 0.16f);
        c.Line(0.5f, 0.74f, 0.7f, 0.92f, dark, 0.16f);
        foreach (var (x, y) in new[] { (0.42f, 0.22f), (0.58f, 0.22f), (0.5f, 0.34f), (0.44f, 0.48f), (0.56f, 0.48f), (0.5f, 0.6f) })
            c.Ring(x, y, 0.045f, dark, 0.015f);
    }
}
