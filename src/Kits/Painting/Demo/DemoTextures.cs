/*
 * Draws the demo's pictures pixel by pixel, so they need no image files. Each method fills a new
 * square texture, calls Apply once every pixel is written and returns it. No state is shared
 * between the methods.
 */
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>The demo's pictures, drawn in code: an outline picture to fill, its mask, a soft round brush and two patterns.</summary>
internal static class DemoTextures
{
    /// <summary>
    /// With side 300, full lines four pixels wide start at x = 100 and y = 100, and a stub at x =
    /// 200 covers y 0 to 149, which leaves five areas to fill.
    /// </summary>
    public static Texture Outline(int side)
    {
        var texture = TexturePatterns.Solid(side, side, new Color32(255, 255, 255, 255));
        var black = new Color32(0, 0, 0, 255);
        int third = side / 3;
        for (int i = 0; i < side; i++)
            for (int t = 0; t < 4; t++)
            {
                texture.SetPixel32(third + t, i, black);
                texture.SetPixel32(i, third + t, black);
                texture.SetPixel32(2 * third + t, i / 2, black);
            }
        texture.Apply();
        return texture;
    }

    /// <summary>Opaque inside a centred disc, transparent outside.</summary>
    public static Texture Disc(int side, Color32 colour, bool soft)
    {
        var texture = new Texture(side, side);
        float r = side / 2f;
        for (int y = 0; y < side; y++)
            for (int x = 0; x < side; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
                // Soft alpha is full up to a third of the radius, then falls evenly: d = 2/3 gives
                // 0.5, the rim 0.
                float a = soft ? Math.Clamp(1.5f - 1.5f * d, 0, 1) : d <= 1 ? 1 : 0;
                texture.SetPixel32(x, y, colour with { A = (byte)(a * 255) });
            }
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// Diagonal bands; width divides, so it must not be zero.
    /// </summary>
    public static Texture Stripes(int side, int width, Color32 a, Color32 b)
    {
        var texture = new Texture(side, side);
        for (int y = 0; y < side; y++)
            for (int x = 0; x < side; x++)
                texture.SetPixel32(x, y, (x + y) / width % 2 == 0 ? a : b);
        texture.Apply();
        return texture;
    }
}
