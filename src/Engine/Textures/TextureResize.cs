/*
 * Rescales a texture on the CPU by building a whole new RGBA8 buffer. Point and Bilinear each hand
 * Scale a rule that computes one new pixel from a copy of the old ones. Scale checks the texture
 * and the size, runs the rule for every new pixel, then swaps the buffer in and applies it. A
 * refused call logs an error, returns false and changes no pixels.
 */
namespace Playroom.Engine;

/// <summary>Scales a texture's picture to a new size in place, then applies it.</summary>
public static class TextureResize
{
    /// <summary>Each new pixel takes the old pixel it falls in.</summary>
    public static bool Point(Texture texture, int width, int height) =>
        Scale(texture, width, height, static (source, w, h, x, y, nw, nh) =>
            Texel(source, w, Math.Min(x * w / nw, w - 1), Math.Min(y * h / nh, h - 1)));

    /// <summary>Each new pixel blends the four old pixels around its centre; edges are clamped.</summary>
    public static bool Bilinear(Texture texture, int width, int height) =>
        Scale(texture, width, height, static (source, w, h, x, y, nw, nh) =>
        {
            // Maps pixel centres, not corners: going from 2 to 4 wide, x = 0..3 gives -0.25, 0.25,
            // 0.75 and 1.25, clamped to 0, 0.25, 0.75 and 1.
            float fx = Math.Clamp((x + 0.5f) * w / nw - 0.5f, 0, w - 1);
            float fy = Math.Clamp((y + 0.5f) * h / nh - 0.5f, 0, h - 1);
            int x0 = (int)fx, y0 = (int)fy;
            // On the last column or row both neighbours are the same pixel, so the index stays
            // inside the source.
            int x1 = Math.Min(x0 + 1, w - 1), y1 = Math.Min(y0 + 1, h - 1);
            float tx = fx - x0, ty = fy - y0;
            var bottom = Color.Lerp(Texel(source, w, x0, y0), Texel(source, w, x1, y0), tx);
            var top = Color.Lerp(Texel(source, w, x0, y1), Texel(source, w, x1, y1), tx);
            return Color.Lerp(bottom, top, ty).ToColor32();
        });

    private delegate Color32 PixelRule(byte[] source, int width, int height, int x, int y, int newWidth, int newHeight);

    private static bool Scale(Texture texture, int width, int height, PixelRule rule)
    {
        if (!texture.IsAlive() || !texture.IsReadable || texture.IsReadOnly)
        {
            Log.Error($"Texture resize refused: \"{texture?.Name}\" is missing, unreadable or built-in");
            return false;
        }
        if (width < 1 || height < 1 || width > Texture.MaxSide || height > Texture.MaxSide)
        {
            Log.Error($"Texture resize of \"{texture.Name}\" to {width} x {height} refused: sides must be 1..{Texture.MaxSide}");
            return false;
        }
        // Reading Pixels first runs any pending fetch of a drawn picture.
        var source = texture.Pixels.ToArray();
        int w = texture.Width, h = texture.Height;
        var scaled = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var c = rule(source, w, h, x, y, width, height);
                int i = (y * width + x) * 4;
                scaled[i] = c.R;
                scaled[i + 1] = c.G;
                scaled[i + 2] = c.B;
                scaled[i + 3] = c.A;
            }
        // The texture keeps this array and its format; RGB24 forces alpha to 255. Apply then
        // raises the version so backends upload again.
        texture.ReplacePixels(width, height, scaled);
        texture.Apply();
        return true;
    }

    private static Color32 Texel(byte[] rgba, int width, int x, int y)
    {
        int i = (y * width + x) * 4;
        return new Color32(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }
}
