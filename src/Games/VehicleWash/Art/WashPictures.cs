/*
 * Paints the wash game's own pictures from simple shapes and registers each painter with ArtKit
 * under a name. The rest of the game then asks for them through ArtKit or its helpers by that
 * name, so Register has to run before the first such request. The painters place shapes in
 * fractions of the picture, x to the right and y down from the top left, and later shapes cover
 * earlier ones. OffsetOf turns the same fractions into scene offsets, so objects can be attached
 * to a painted detail.
 */
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>The pictures the game paints itself: the tank, the dirt, stains and wax, the tools without an emoji, the pedal and the needle.</summary>
internal static class WashPictures
{
    /// <summary>
    /// VehicleTemplate compares a row's picture with this name to leave the body unmirrored, and
    /// its two coordinate conversions make the same test, so all three must agree.
    /// </summary>
    public const string Tank = "vehicle.tank";
    public const string Dirt = "wash.dirt";
    public const string Stain = "wash.stain";
    public const string Wax = "wash.wax";
    public const string WheelDirt = "wash.wheel_dirt";
    public const string FlatTyre = "wash.flat_tyre";
    public const string Tyre = "wash.tyre";
    /// <summary>
    /// The vehicle's water sheet asks for this picture with zero padding, so OffsetOf, which counts
    /// on the default padding, does not fit it there.
    /// </summary>
    public const string Water = "wash.water";
    public const string SprayGun = "vehicle.spray_gun";
    public const string WheelBrush = "vehicle.wheel_brush";
    public const string RotatingBrush = "vehicle.rotating_brush";
    public const string Polisher = "vehicle.polisher";
    public const string TyrePump = "vehicle.tyre_pump";
    public const string Pedal = "wash.pedal";
    public const string Needle = "wash.needle";
    public const string Meter = "wash.meter";
    public const string Hose = "wash.hose";

    /// <summary>Where the tyre pump's hose ends, in fractions of its picture from the top left.</summary>
    public static readonly System.Numerics.Vector2 TyrePumpHoseEnd = new(0.15f, 0.95f);

    /// <summary>
    /// A point of a painted picture (fractions from its top left) as an offset from the middle of a picture of
    /// <paramref name="size"/> units, y up; pictures are painted inside their frame's padding.
    /// </summary>
    public static System.Numerics.Vector2 OffsetOf(System.Numerics.Vector2 fraction, float size)
    {
        // Padding is taken off both sides, hence the factor 2. If it were 0.1, a 100-unit picture
        // would be drawn 80 wide, and the point (0.15, 0.95) would give (-28, -36): left of the
        // middle and below it.
        float drawn = (1f - 2f * new PictureOptions().Padding) * size;
        return new((fraction.X - 0.5f) * drawn, (0.5f - fraction.Y) * drawn);
    }

    private static readonly Color Mud = new(0.45f, 0.3f, 0.16f);
    private static readonly Color Olive = new(0.36f, 0.45f, 0.2f);
    private static readonly Color Steel = new(0.55f, 0.6f, 0.66f);
    private static readonly Color Dark = new(0.18f, 0.2f, 0.24f);

    public static void Register()
    {
        ArtKit.AddPicture(Tank, PaintTank);
        ArtKit.AddPicture(Dirt, c => Blotch(c, Mud, 0.9f));
        ArtKit.AddPicture(Stain, c => Blotch(c, new Color(0.25f, 0.22f, 0.2f), 0.75f));
        ArtKit.AddPicture(Wax, c => Blotch(c, new Color(1f, 0.97f, 0.85f), 0.8f));
        ArtKit.AddPicture(WheelDirt, c => { c.Ring(0.5f, 0.5f, 0.36f, Mud, 0.16f); c.Dot(0.3f, 0.35f, 0.09f, Mud); c.Dot(0.7f, 0.68f, 0.08f, Mud); });
        // The tyre fills the whole painted area, radius 0.5, which is why TyreArt.For enlarges the
        // picture by the padding to reach the wanted width.
        ArtKit.AddPicture(Tyre, TyreArt.PaintTyre);
        ArtKit.AddPicture(Water, PaintWater);
        // A flat tyre's rubber spreading on the ground either side of the wheel, drawn behind it.
        ArtKit.AddPicture(FlatTyre, c => c.Line(0.12f, 0.59f, 0.88f, 0.59f, TyreArt.Rubber, 0.24f));
        ArtKit.AddPicture(SprayGun, PaintSprayGun);
        ArtKit.AddPicture(WheelBrush, PaintWheelBrush);
        ArtKit.AddPicture(RotatingBrush, PaintRotatingBrush);
        ArtKit.AddPicture(Polisher, PaintPolisher);
        ArtKit.AddPicture(TyrePump, PaintTyrePump);
        ArtKit.AddPicture(Pedal, PaintPedal);
        // The needle starts at the picture's middle and points right, so rotating the picture
        // turns it about its hub, with zero degrees where the meter's angles have theirs.
        ArtKit.AddPicture(Needle, c => { c.Line(0.5f, 0.5f, 0.95f, 0.5f, ArtPalette.Cherry, 0.07f); c.Dot(0.5f, 0.5f, 0.08f, Dark); });
        ArtKit.AddPicture(Meter, PaintMeter);
        ArtKit.AddPicture(Hose, c => { c.Dot(0.5f, 0.5f, 0.45f, ArtPalette.Leaf); c.Dot(0.5f, 0.5f, 0.3f, ArtPalette.Darken(ArtPalette.Leaf, 0.3f)); });
    }

    /// <summary>
    /// Five overlapping dots make one uneven patch, reaching from 0.12 to 0.87 across and 0.2 to
    /// 0.85 down, so it stays inside the frame.
    /// </summary>
    private static void Blotch(PictureCanvas c, Color colour, float alpha)
    {
        var fill = colour.WithAlpha(alpha);
        c.Dot(0.5f, 0.5f, 0.3f, fill);
        c.Dot(0.3f, 0.38f, 0.18f, fill);
        c.Dot(0.7f, 0.4f, 0.17f, fill);
        c.Dot(0.36f, 0.68f, 0.16f, fill);
        c.Dot(0.68f, 0.66f, 0.19f, fill);
    }

    /// <summary>Running water: see-through blue with bright streaks, drops and a foaming front at its lower edge.</summary>
    private static void PaintWater(PictureCanvas c)
    {
        c.Shape(ArtShape.RoundedRectangle, new Color(0.55f, 0.82f, 1f, 0.42f),
            new ShapeStyle(new ArtGradient(GradientKind.Vertical, new Color(0.3f, 0.62f, 0.95f, 0.62f)), CornerRadius: 0.12f));
        var streak = new Color(0.9f, 0.97f, 1f, 0.45f);
        // Tops cycle through three heights and bottoms through two, so the pattern repeats only
        // after six streaks; x runs from 0.1 to about 0.9.
        for (int i = 0; i < 7; i++)
        {
            float x = 0.1f + i * 0.133f;
            c.Line(x, 0.04f + (i % 3) * 0.05f, x + 0.02f, 0.8f - (i % 2) * 0.12f, streak, 0.025f);
        }
        var foam = new Color(0.95f, 0.99f, 1f, 0.75f);
        c.Line(0.03f, 0.955f, 0.97f, 0.955f, foam, 0.025f);
        for (int i = 0; i < 12; i++) c.Dot(0.05f + i * 0.081f, 0.9f - (i % 3) * 0.035f, 0.012f, foam);
    }

    private static void PaintTank(PictureCanvas c)
    {
        // VehicleFit lowers the tank by 54 pixels (320 - 374) to stand this track on the ground,
        // so moving the track means changing that lift too.
        c.Line(0.15f, 0.72f, 0.85f, 0.72f, Dark, 0.16f);
        for (int i = 0; i < 5; i++) c.Dot(0.2f + i * 0.15f, 0.72f, 0.05f, Steel);
        c.Line(0.2f, 0.55f, 0.8f, 0.55f, Olive, 0.18f);
        c.Dot(0.48f, 0.42f, 0.16f, ArtPalette.Darken(Olive, 0.15f));
        c.Line(0.1f, 0.38f, 0.48f, 0.42f, ArtPalette.Darken(Olive, 0.25f), 0.06f);
    }

    private static void PaintSprayGun(PictureCanvas c)
    {
        c.Line(0.25f, 0.4f, 0.8f, 0.4f, ArtPalette.Tangerine, 0.16f);
        c.Line(0.7f, 0.45f, 0.78f, 0.85f, ArtPalette.Darken(ArtPalette.Tangerine, 0.3f), 0.13f);
        c.Line(0.08f, 0.4f, 0.28f, 0.4f, Steel, 0.07f);
        c.Dot(0.55f, 0.52f, 0.05f, Dark);
    }

    private static void PaintWheelBrush(PictureCanvas c)
    {
        c.Line(0.5f, 0.95f, 0.5f, 0.45f, ArtPalette.Tangerine, 0.1f);
        c.Tile(0.5f, 0.3f, 0.5f, 0.08f, ArtPalette.Ocean);
        for (int i = 0; i < 6; i++) c.Line(0.3f + i * 0.08f, 0.1f, 0.3f + i * 0.08f, 0.3f, ArtPalette.Sunshine, 0.04f);
    }

    private static void PaintRotatingBrush(PictureCanvas c)
    {
        c.Line(0.5f, 0.02f, 0.5f, 0.98f, Steel, 0.08f);
        for (int i = 0; i < 9; i++)
        {
            // Nine bristle rows run from 0.1 to 0.9, each sloping down by 0.03 to the right.
            float y = 0.1f + i * 0.1f;
            c.Line(0.15f, y, 0.85f, y + 0.03f, i % 2 == 0 ? ArtPalette.Ocean : ArtPalette.Sky, 0.06f);
        }
    }

    private static void PaintPolisher(PictureCanvas c)
    {
        c.Dot(0.5f, 0.68f, 0.3f, ArtPalette.Snow);
        c.Ring(0.5f, 0.68f, 0.3f, Steel, 0.05f);
        c.Tile(0.5f, 0.35f, 0.36f, 0.1f, ArtPalette.Grape);
        c.Line(0.5f, 0.18f, 0.5f, 0.05f, Dark, 0.08f);
    }

    private static void PaintTyrePump(PictureCanvas c)
    {
        c.Tile(0.5f, 0.62f, 0.5f, 0.1f, ArtPalette.Cherry);
        c.Line(0.5f, 0.36f, 0.5f, 0.1f, Steel, 0.08f);
        c.Line(0.32f, 0.1f, 0.68f, 0.1f, Dark, 0.08f);
        // The hose is drawn to the shared point, so OffsetOf with TyrePumpHoseEnd lands on its
        // painted tip.
        c.Line(0.5f, 0.85f, TyrePumpHoseEnd.X, TyrePumpHoseEnd.Y, Dark, 0.05f);
        c.Dot(TyrePumpHoseEnd.X, TyrePumpHoseEnd.Y, 0.04f, Steel);
    }

    private static void PaintPedal(PictureCanvas c)
    {
        c.Shape(ArtShape.RoundedRectangle, Dark, new ShapeStyle(Outline: Steel, OutlineWidth: 0.05f));
        for (int i = 0; i < 4; i++) c.Line(0.25f, 0.25f + i * 0.17f, 0.75f, 0.25f + i * 0.17f, Steel, 0.06f);
    }

    private static void PaintMeter(PictureCanvas c)
    {
        c.Dot(0.5f, 0.5f, 0.48f, ArtPalette.Snow);
        c.Ring(0.5f, 0.5f, 0.46f, Dark, 0.05f);
        for (int i = 0; i <= 6; i++)
        {
            // Marks go clockwise in steps of 40 degrees, from 150 (upper left) through 30 at i = 3
            // to -90 (straight down) at i = 6. The first four are green and the last three red.
            float angle = (150f - i * 40f) * MathF.PI / 180f;
            // The sine is subtracted because y grows downwards here: at 150 degrees the mark falls
            // at about (0.19, 0.32), above the middle.
            float cx = 0.5f + 0.36f * MathF.Cos(angle), cy = 0.5f - 0.36f * MathF.Sin(angle);
            c.Dot(cx, cy, 0.035f, i < 4 ? ArtPalette.Leaf : ArtPalette.Cherry);
        }
    }
}
