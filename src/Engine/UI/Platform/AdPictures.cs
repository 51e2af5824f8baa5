using System.Numerics;

namespace Playroom.Engine;

/// <summary>Pictures the advertisement stand-in paints itself, since the engine ships no art: a disc and a quiet landscape.</summary>
internal static class AdPictures
{
    private static readonly Color SkyTop = new(0.66f, 0.83f, 0.95f);
    private static readonly Color SkyHorizon = new(0.91f, 0.96f, 0.99f);
    private static readonly Color Sun = new(1f, 0.87f, 0.52f);
    private static readonly Color Cloud = new(1f, 1f, 1f);
    private static readonly Color FarHill = new(0.66f, 0.84f, 0.64f);
    private static readonly Color NearHill = new(0.5f, 0.74f, 0.53f);

    /// <summary>A white disc with a soft edge on a clear square, to be tinted.</summary>
    public static Sprite? Disc(int size = 128)
    {
        float radius = size / 2f;
        var centre = new Vector2(radius);
        return Paint("AdDisc", size, size, (x, y) => Color.White.WithAlpha(Coverage(centre, radius - 1, x, y)));
    }

    /// <summary>Sky, sun, a cloud and two rolling hills.</summary>
    public static Sprite? Landscape(int width = 320, int height = 180)
    {
        var sun = new Vector2(width * 0.76f, height * 0.72f);
        float sunRadius = height * 0.12f;
        var clouds = new[] { (new Vector2(width * 0.22f, height * 0.74f), height * 0.08f), (new Vector2(width * 0.28f, height * 0.78f), height * 0.1f), (new Vector2(width * 0.34f, height * 0.74f), height * 0.07f) };
        return Paint("AdLandscape", width, height, (x, y) =>
        {
            float fx = x / (float)width;
            var colour = Color.Lerp(SkyHorizon, SkyTop, y / (float)height);
            colour = Color.Lerp(colour, Sun, Coverage(sun, sunRadius, x, y));
            foreach (var (centre, radius) in clouds) colour = Color.Lerp(colour, Cloud, Coverage(centre, radius, x, y));
            colour = Color.Lerp(colour, FarHill, Below(y, height * (0.36f + 0.08f * MathF.Sin(fx * 5.2f + 0.4f))));
            return Color.Lerp(colour, NearHill, Below(y, height * (0.2f + 0.07f * MathF.Sin(fx * 7.5f + 2.1f))));
        });
    }

    private static Sprite? Paint(string name, int width, int height, Func<int, int, Color> pixel)
    {
        var texture = new Texture(width, height) { Name = name, WrapMode = WrapMode.Clamp };
        var pixels = new Color[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = pixel(x, y);
        texture.SetPixels(pixels);
        texture.Apply();
        return Sprite.Create(texture);
    }

    /// <summary>How much of the pixel at (x, y) a circle covers, with a one-pixel soft edge.</summary>
    private static float Coverage(Vector2 centre, float radius, int x, int y) =>
        Math.Clamp(radius - Vector2.Distance(centre, new Vector2(x + 0.5f, y + 0.5f)) + 0.5f, 0f, 1f);

    /// <summary>How much of the pixel in row y lies below a height, with a one-pixel soft edge.</summary>
    private static float Below(int y, float top) => Math.Clamp(top - (y + 0.5f) + 0.5f, 0f, 1f);
}
