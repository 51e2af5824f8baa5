using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>
/// Room things no emoji draws, painted from shapes: a table lamp knocked over on its side (the table turns its
/// tidy twin a quarter turn clockwise, which stands it up) and a blanket, crumpled and then folded.
/// </summary>
internal static class ThingArt
{
    public const string Lamp = "tidy.lamp", MessyBlanket = "tidy.blanket_messy", FoldedBlanket = "tidy.blanket_folded";

    private static readonly Color Shade = new(1f, 0.86f, 0.55f), Stem = new(0.95f, 0.78f, 0.3f), Foot = new(0.5f, 0.33f, 0.2f);
    private static readonly Color Blanket = new(0.3f, 0.55f, 0.9f), BlanketLight = new(0.55f, 0.75f, 0.98f);

    public static void Register()
    {
        Add(Lamp, PaintLamp);
        Add(MessyBlanket, PaintMessyBlanket);
        Add(FoldedBlanket, PaintFoldedBlanket);
    }

    private static void Add(string name, Action<PictureCanvas> paint)
    {
        if (!ArtKit.HasPicture(name)) ArtKit.AddPicture(name, paint);
    }

    private static ShapeStyle Edged(Color fill, float corner) => new(Outline: ArtPalette.Darken(fill, 0.35f), OutlineWidth: 0.05f, CornerRadius: corner);

    /// <summary>Lying with its shade to the left and its foot to the right; the shade narrows to its top, the bulb glows under it.</summary>
    private static void PaintLamp(PictureCanvas c)
    {
        c.Line(0.45f, 0.5f, 0.82f, 0.5f, Stem, 0.07f);
        c.Shape(ArtShape.Ellipse, 0.8f, 0.22f, 0.94f, 0.78f, Foot, Edged(Foot, 0.5f));
        c.Dot(0.5f, 0.5f, 0.09f, ArtPalette.Sunshine);
        c.Shape(ArtShape.RoundedRectangle, 0.05f, 0.26f, 0.25f, 0.74f, Shade, Edged(Shade, 0.25f));
        c.Shape(ArtShape.RoundedRectangle, 0.2f, 0.12f, 0.48f, 0.88f, Shade, Edged(Shade, 0.18f));
    }

    private static void PaintMessyBlanket(PictureCanvas c)
    {
        foreach (var (x, y, r) in new[] { (0.32f, 0.42f, 0.24f), (0.62f, 0.36f, 0.22f), (0.55f, 0.66f, 0.26f), (0.3f, 0.68f, 0.2f), (0.76f, 0.6f, 0.17f) })
            c.Dot(x, y, r, Blanket);
        c.Line(0.25f, 0.45f, 0.45f, 0.6f, BlanketLight, 0.04f);
        c.Line(0.55f, 0.3f, 0.7f, 0.5f, BlanketLight, 0.04f);
        c.Line(0.4f, 0.75f, 0.65f, 0.7f, BlanketLight, 0.04f);
    }

    private static void PaintFoldedBlanket(PictureCanvas c)
    {
        c.Shape(ArtShape.RoundedRectangle, 0.1f, 0.3f, 0.9f, 0.82f, Blanket, Edged(Blanket, 0.15f));
        c.Shape(ArtShape.RoundedRectangle, 0.1f, 0.3f, 0.9f, 0.48f, BlanketLight, Edged(BlanketLight, 0.3f));
        c.Line(0.18f, 0.65f, 0.82f, 0.65f, BlanketLight, 0.035f);
    }
}
