using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>The slush's drawn textures: the icy base the flavour is added to, the stamp of its curved surface, container lids.</summary>
internal static class SlushArt
{
    public const int Width = 256;
    public const int Height = 256;
    public const int StampHeight = 32;

    /// <summary>A dark, grainy base: the flavour colour added to it reads as crushed ice.</summary>
    public static Texture Base(int width = Width, int height = Height)
    {
        var random = new Random(5);
        var pixels = new Color[width * height];
        for (int i = 0; i < pixels.Length; i++)
        {
            float v = 0.08f + 0.16f * (float)random.NextDouble();
            pixels[i] = new Color(v, v, v, 1f);
        }
        var texture = new Texture(width, height, TextureFormat.RGBA32, false) { Name = "SlushBase" };
        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }

    /// <summary>Opaque below a gentle wave, fading above it: one poured block's top.</summary>
    public static Texture Stamp(int width = Width, int height = StampHeight)
    {
        var pixels = new Color[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                float top = height * 0.72f + height * 0.14f * MathF.Sin(x * MathF.Tau / width * 2f);
                float a = Math.Clamp((top - y) / 3f + 0.5f, 0f, 1f);
                pixels[y * width + x] = new Color(1f, 1f, 1f, a);
            }
        var texture = new Texture(width, height, TextureFormat.RGBA32, false) { Name = "SlushStamp" };
        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }

    public static Sprite Lid(Color colour) => UiArt.Card(120, 25, colour);
}
