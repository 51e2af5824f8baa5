using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// The pictures of the wheels: a drawn wheel is the round part of the vehicle's own picture where its tyre is,
/// so it covers that tyre exactly; an added wheel is a painted tyre in the same colours.
/// </summary>
internal static class TyreArt
{
    private static readonly Dictionary<(string, VehicleFit.Tyre), ArtImage> cut = new();

    public static readonly Color Rubber = new(0.31f, 0.26f, 0.24f);
    public static readonly Color Hub = new(0.78f, 0.78f, 0.78f);

    public static void PaintTyre(PictureCanvas c)
    {
        c.Dot(0.5f, 0.5f, 0.5f, Rubber);
        c.Dot(0.5f, 0.5f, 0.27f, Hub);
    }

    /// <summary>The wheel's picture and the size to show it at for a wheel <paramref name="wheel"/> units wide.</summary>
    public static (Sprite Sprite, float Size) For(string vehicle, VehicleFit.Tyre tyre, float wheel)
    {
        if (!tyre.Drawn) return (ArtSprites.Picture(WashPictures.Tyre, 128), wheel / (1f - 2f * new PictureOptions().Padding));
        lock (cut)
        {
            if (!cut.TryGetValue((vehicle, tyre), out var image)) cut[(vehicle, tyre)] = image = Cut(ArtKit.Picture(vehicle, (int)VehicleTemplate.BodySize), tyre);
            return (ArtSprites.From(image), wheel);
        }
    }

    /// <summary>The disc of <paramref name="picture"/> under the tyre, clear outside it, its rim smoothed over a pixel.</summary>
    private static ArtImage Cut(ArtImage picture, VehicleFit.Tyre tyre)
    {
        // An even side keeps the cut's pixels on the picture's own (the table's places are whole pixels).
        int side = 2 * (int)MathF.Ceiling(tyre.Size / 2f);
        float radius = tyre.Size / 2f;
        int left = (int)tyre.X - side / 2, top = (int)tyre.Y - side / 2;
        var rgba = new byte[side * side * 4];
        for (int y = 0; y < side; y++)
            for (int x = 0; x < side; x++)
            {
                int px = left + x, py = top + y;
                if (px < 0 || py < 0 || px >= picture.Width || py >= picture.Height) continue;
                float distance = MathF.Sqrt(MathF.Pow(x + 0.5f - side / 2f, 2) + MathF.Pow(y + 0.5f - side / 2f, 2));
                float cover = Math.Clamp(radius + 0.5f - distance, 0f, 1f);
                var colour = picture.PixelAt(px, py);
                int i = (y * side + x) * 4;
                rgba[i] = colour.R;
                rgba[i + 1] = colour.G;
                rgba[i + 2] = colour.B;
                rgba[i + 3] = (byte)(colour.A * cover);
            }
        return new ArtImage(side, side, rgba);
    }
}
