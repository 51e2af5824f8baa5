using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.NailSalon.Content;

/// <summary>
/// The nail: a canvas of <see cref="Width"/> × <see cref="Height"/> texels, six shapes given as masks
/// (opaque inside, clear outside) and the unpainted surface. Every shape holds texel (50, 50), where the
/// paintable area is found.
/// </summary>
internal static class NailShapes
{
    public const int Width = 160, Height = 224, Count = 6;
    private const float Half = 68f, Bottom = 8f, Top = Height - 8f, Centre = Width / 2f;

    /// <summary>Whether texel (x, y) lies inside shape <paramref name="shape"/> (round, square, oval, almond, stiletto, ballerina).</summary>
    public static bool Inside(int shape, float x, float y)
    {
        if (y < Bottom || y > Top) return false;
        float dx = MathF.Abs(x - Centre);
        switch (shape)
        {
            case 0:
                float arc = Top - Half;
                return y <= arc ? dx <= Half : dx * dx + (y - arc) * (y - arc) <= Half * Half;
            case 1:
                return dx <= Half && Corner(dx, y, 18f);
            case 2:
                float ex = dx / Half, ey = (y - Height / 2f) / ((Top - Bottom) / 2f);
                return ex * ex + ey * ey <= 1f;
            case 3:
                return dx <= (y < 110f ? Half : Half * (1f - MathF.Pow((y - 110f) / (Top - 110f), 2f)));
            case 4:
                return dx <= (y < 70f ? Half : Half * (Top - y) / (Top - 70f));
            default:
                return dx <= (y < 100f ? Half : Half - (y - 100f) * 0.35f);
        }
    }

    private static bool Corner(float dx, float y, float radius)
    {
        float cx = dx - (Half - radius), cy = y - (Top - radius);
        return cx <= 0f || cy <= 0f || cx * cx + cy * cy <= radius * radius;
    }

    public static ArtImage Mask(int shape) =>
        ArtKit.Painted("salon.nail" + shape, () => SalonRaster.Paint(Width, Height, (x, y) => Inside(shape, x + 0.5f, y + 0.5f) ? new Color32(255, 255, 255, 255) : default));

    /// <summary>The bare nail: a soft pink with a pale half-moon at its base.</summary>
    public static ArtImage Surface() => ArtKit.Painted("salon.bare_nail", () => SalonRaster.Paint(Width, Height, (x, y) =>
    {
        float dx = (x - Centre) / Half, dy = (y - Bottom) / 44f;
        var colour = dx * dx + dy * dy < 1f ? new Color(1f, 0.93f, 0.92f) : new Color(1f, 0.8f, 0.8f);
        return SalonRaster.Of(colour);
    }));
}
