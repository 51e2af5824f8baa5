using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>
/// The furniture things are put away in, painted from shapes: a chest of drawers with its drawer pulled out, a
/// cupboard with its door swung open and a washing machine with its round glass door open or shut. The body
/// stands in the room behind the container; the container's own picture (the open drawer, the open or shut
/// door) is drawn over it, so a drawer that fades away leaves the chest shut.
/// </summary>
internal static class FurnitureArt
{
    /// <summary>A piece of furniture: its body's picture, side and offset from the container's anchor, and the container's open and shut pictures.</summary>
    public sealed record Piece(string Body, float BodySide, Vector2 BodyOffset, string Open, float OpenSide, string Shut, float ShutSide);

    public const int PixelSize = 256;

    private static readonly Dictionary<string, Piece> Pieces = new(StringComparer.Ordinal)
    {
        ["Drawer"] = new("tidy.chest", 1.5f, new Vector2(0, -0.2f), "tidy.drawer_open", 1.5f, "tidy.drawer_open", 1.5f),
        ["Door"] = new("tidy.cupboard", 1.5f, Vector2.Zero, "tidy.cupboard_open", 1.5f, "tidy.cupboard_door", 1.5f),
        ["DoorWashingMachine"] = new("tidy.washer", 1.8f, Vector2.Zero, "tidy.washer_door_open", 1.5f, "tidy.washer_door_shut", 1.3f),
    };

    private static readonly Color Wood = new(0.74f, 0.52f, 0.32f), WoodLight = new(0.84f, 0.64f, 0.42f), WoodDark = new(0.42f, 0.27f, 0.15f);
    private static readonly Color Brass = new(0.95f, 0.78f, 0.3f);
    private static readonly Color Enamel = new(0.96f, 0.97f, 0.99f), Steel = new(0.7f, 0.73f, 0.78f), Drum = new(0.27f, 0.3f, 0.36f);
    private static readonly Color Glass = new(0.55f, 0.72f, 0.88f, 0.95f);

    /// <summary>The furniture a container of this base name stands in, or null.</summary>
    public static Piece? For(string baseName) => Pieces.GetValueOrDefault(baseName);

    public static void Register()
    {
        Add("tidy.chest", PaintChest);
        Add("tidy.drawer_open", PaintOpenDrawer);
        Add("tidy.cupboard", c => { PaintCupboardBody(c); PaintCupboardDoor(c); });
        Add("tidy.cupboard_open", PaintOpenCupboard);
        Add("tidy.cupboard_door", PaintCupboardDoor);
        Add("tidy.washer", PaintWasher);
        Add("tidy.washer_door_open", PaintOpenWasherDoor);
        Add("tidy.washer_door_shut", PaintShutWasherDoor);
    }

    private static void Add(string name, Action<PictureCanvas> paint)
    {
        if (!ArtKit.HasPicture(name)) ArtKit.AddPicture(name, paint);
    }

    /// <summary>The picture, turned back by <paramref name="degrees"/> (to the nearest quarter turn) so it stands upright on a thing turned that much.</summary>
    public static ArtImage Upright(string name, float degrees) =>
        QuarterTurns.Clockwise(ArtKit.Picture(name, PixelSize, new PictureOptions(Padding: 0f)), (int)MathF.Round(degrees / 90f));

    private static ShapeStyle Edged(Color fill, float corner = 0.12f) => new(Outline: ArtPalette.Darken(fill, 0.35f), OutlineWidth: 0.04f, CornerRadius: corner);

    private static void Box(PictureCanvas c, float left, float top, float right, float bottom, Color fill, float corner = 0.12f) =>
        c.Shape(ArtShape.RoundedRectangle, left, top, right, bottom, fill, Edged(fill, corner));

    private static void PaintChest(PictureCanvas c)
    {
        Box(c, 0.12f, 0.88f, 0.22f, 0.98f, WoodDark, 0.2f);
        Box(c, 0.78f, 0.88f, 0.88f, 0.98f, WoodDark, 0.2f);
        Box(c, 0.06f, 0.03f, 0.94f, 0.92f, Wood, 0.05f);
        Box(c, 0.03f, 0f, 0.97f, 0.06f, WoodDark, 0.3f);
        foreach (var (top, bottom) in new[] { (0.1f, 0.36f), (0.39f, 0.63f), (0.66f, 0.88f) })
        {
            Box(c, 0.12f, top, 0.88f, bottom, WoodLight, 0.15f);
            c.Dot(0.5f, (top + bottom) / 2f, 0.035f, Brass);
        }
    }

    /// <summary>The top drawer pulled out towards the room: its back and sides, the dark inside where things lie, and its front with the knob.</summary>
    private static void PaintOpenDrawer(PictureCanvas c)
    {
        Box(c, 0.04f, 0.18f, 0.96f, 0.76f, WoodLight, 0.06f);
        Box(c, 0.1f, 0.25f, 0.9f, 0.74f, WoodDark, 0.04f);
        Box(c, 0.02f, 0.72f, 0.98f, 0.98f, WoodLight, 0.15f);
        c.Dot(0.5f, 0.85f, 0.04f, Brass);
    }

    private static void PaintCupboardBody(PictureCanvas c) => Box(c, 0.1f, 0.02f, 0.9f, 0.98f, Wood, 0.05f);

    private static void PaintCupboardDoor(PictureCanvas c)
    {
        Box(c, 0.16f, 0.07f, 0.84f, 0.93f, WoodLight, 0.06f);
        Box(c, 0.24f, 0.15f, 0.76f, 0.85f, WoodLight, 0.06f);
        c.Dot(0.74f, 0.5f, 0.035f, Brass);
    }

    /// <summary>The cupboard's dark inside with a shelf, its door swung out to the right.</summary>
    private static void PaintOpenCupboard(PictureCanvas c)
    {
        Box(c, 0.16f, 0.07f, 0.84f, 0.93f, WoodDark, 0.04f);
        Box(c, 0.17f, 0.48f, 0.83f, 0.53f, Wood, 0.2f);
        Box(c, 0.84f, 0.03f, 0.99f, 0.97f, WoodLight, 0.2f);
        c.Dot(0.93f, 0.5f, 0.03f, Brass);
    }

    /// <summary>The washing machine: white body, a strip of knobs and the round opening of its drum.</summary>
    private static void PaintWasher(PictureCanvas c)
    {
        Box(c, 0.08f, 0f, 0.92f, 0.98f, Enamel, 0.08f);
        Box(c, 0.08f, 0f, 0.92f, 0.17f, ArtPalette.Cloud, 0.25f);
        c.Dot(0.76f, 0.085f, 0.05f, Steel);
        c.Dot(0.76f, 0.085f, 0.02f, ArtPalette.Ink);
        c.Dot(0.22f, 0.085f, 0.025f, ArtPalette.Leaf);
        c.Dot(0.32f, 0.085f, 0.025f, ArtPalette.Sky);
        c.Dot(0.5f, 0.5f, 0.33f, Steel);
        c.Dot(0.5f, 0.5f, 0.27f, Drum);
        c.Ring(0.5f, 0.5f, 0.21f, ArtPalette.Darken(Drum, 0.3f), 0.012f);
    }

    /// <summary>The round door swung open on its hinge at the drum's left, seen edge on.</summary>
    private static void PaintOpenWasherDoor(PictureCanvas c)
    {
        c.Shape(ArtShape.Ellipse, 0f, 0.12f, 0.22f, 0.88f, Steel, Edged(Steel));
        c.Shape(ArtShape.Ellipse, 0.04f, 0.2f, 0.18f, 0.8f, Glass, new ShapeStyle(CornerRadius: 0f));
        Box(c, 0.19f, 0.44f, 0.26f, 0.56f, Steel, 0.3f);
    }

    /// <summary>The round glass door shut over the drum, its handle on the right.</summary>
    private static void PaintShutWasherDoor(PictureCanvas c)
    {
        Box(c, 0.88f, 0.4f, 0.98f, 0.6f, Steel, 0.3f);
        c.Dot(0.5f, 0.5f, 0.46f, Steel);
        c.Ring(0.5f, 0.5f, 0.46f, ArtPalette.Darken(Steel, 0.35f), 0.03f);
        c.Dot(0.5f, 0.5f, 0.36f, Glass);
        c.Dot(0.36f, 0.34f, 0.07f, ArtPalette.Snow.WithAlpha(0.7f));
    }
}
