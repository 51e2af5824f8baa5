using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.NailSalon.Content;

/// <summary>Pictures computed texel by texel (hand, finger, nail masks, patterns), with y counted from the bottom row as textures do.</summary>
internal static class SalonRaster
{
    /// <summary>A picture whose bottom row stays clear: drawn with wrapping, it would bleed into the top edge.</summary>
    public static ArtImage Paint(int width, int height, Func<int, int, Color32> texel) =>
        Fill(width, height, (x, y) => y == 0 ? default : texel(x, y));

    /// <summary>A tile that repeats across the nail: every texel painted, so no clear line shows where copies meet.</summary>
    public static ArtImage Tile(int width, int height, Func<int, int, Color32> texel) => Fill(width, height, texel);

    private static ArtImage Fill(int width, int height, Func<int, int, Color32> texel)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            int row = height - 1 - y;
            for (int x = 0; x < width; x++)
            {
                var c = texel(x, y);
                int i = (row * width + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (c.R, c.G, c.B, c.A);
            }
        }
        return new ArtImage(width, height, rgba);
    }

    public static Color32 Of(Color colour, byte alpha = 255) =>
        new((byte)(colour.R * 255f), (byte)(colour.G * 255f), (byte)(colour.B * 255f), alpha);

    /// <summary>Distance from a point to the segment a–b.</summary>
    public static float SegmentDistance(float px, float py, float ax, float ay, float bx, float by)
    {
        float dx = bx - ax, dy = by - ay;
        float t = Math.Clamp(((px - ax) * dx + (py - ay) * dy) / (dx * dx + dy * dy), 0f, 1f);
        float ex = px - (ax + t * dx), ey = py - (ay + t * dy);
        return MathF.Sqrt(ex * ex + ey * ey);
    }
}
