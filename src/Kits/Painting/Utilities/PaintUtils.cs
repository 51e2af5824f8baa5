using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>Whole-texture helpers: a sprite's own texture, a readable copy, rotation, a mask from transparency.</summary>
public static class PaintUtils
{
    /// <summary>A new texture of the sprite's rectangle (edges truncated to whole pixels), or null without a sprite.</summary>
    public static Texture? ConvertSpriteToTexture2D(Sprite? sprite)
    {
        if (!sprite.IsAlive() || !sprite.Texture.IsAlive()) return null;
        var (_, _, width, height) = sprite.PixelBlock();
        var texture = new Texture(width, height, TextureFormat.ARGB32, mipChain: false);
        texture.SetPixels(sprite.GetPixels());
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// A readable copy of the texture. Textures here keep their pixels in memory, so a readable one is
    /// copied; one whose pixels were dropped cannot be read back and gives null.
    /// </summary>
    public static Texture? ReadUnreadableTexture(Texture? texture)
    {
        if (!texture.IsAlive() || !texture.IsReadable)
        {
            Log.Warning("TNR: the texture's pixels are not in memory and cannot be read back");
            return null;
        }
        var copy = new Texture(texture.Width, texture.Height, TextureFormat.RGBA32, mipChain: true);
        copy.SetPixels32(texture.GetPixels32());
        copy.Apply();
        Log.Info("READ DONE!");
        return copy;
    }

    public static float rot_x(float angle, float x, float y)
    {
        float theta = angle / 180f * 3.1415927f;
        return x * MathF.Cos(theta) - y * MathF.Sin(theta);
    }

    public static float rot_y(float angle, float x, float y)
    {
        float theta = angle / 180f * 3.1415927f;
        return x * MathF.Sin(theta) + y * MathF.Cos(theta);
    }

    /// <summary>A new copy turned by <paramref name="angle"/> degrees (clockwise on screen) about the centre, nearest texel; uncovered texels are transparent.</summary>
    public static Texture? RotateTexture(Texture? texture, float angle)
    {
        if (!texture.IsAlive()) return null;
        Log.Info("rotating");
        int w = texture.Width, h = texture.Height;
        var result = new Texture(w, h, texture.Format, mipChain: false);
        float theta = angle / 180f * 3.1415927f, c = MathF.Cos(theta), s = MathF.Sin(theta);
        var source = texture.GetPixels32();
        var destination = new Color32[source.Length];
        float startX = w / 2 + rot_x(angle, -w / 2, -h / 2), startY = h / 2 + rot_y(angle, -w / 2, -h / 2);
        for (int x = 0; x < w; x++)
        {
            float px = startX, py = startY;
            for (int i = 0; i < x; i++)
            {
                px += c;
                py += s;
            }
            for (int y = 0; y < h; y++)
            {
                int sx = (int)MathF.Floor(px), sy = (int)MathF.Floor(py);
                destination[y * w + x] = sx >= 0 && sx < w && sy >= 0 && sy < h ? source[sy * w + sx] : default;
                px -= s;
                py += c;
            }
        }
        result.SetPixels32(destination);
        result.Apply();
        return result;
    }

    /// <summary>
    /// A new mask texture of the source's size: transparent where the source's alpha is above 0.5,
    /// opaque elsewhere; the colour is the source's own, or black when <paramref name="keepColours"/> is off.
    /// </summary>
    public static Texture? GenerateDrawingMaskBasedOnTexture(Texture? source, bool keepColours = true)
    {
        if (!source.IsAlive()) return null;
        var mask = new Texture(source.Width, source.Height, TextureFormat.ARGB32, mipChain: false) { FilterMode = FilterMode.Bilinear };
        var texels = source.GetPixels();
        for (int i = 0; i < texels.Length; i++)
        {
            var t = texels[i];
            bool transparent = t.A > 0.5f;
            texels[i] = keepColours ? t with { A = transparent ? 0 : 1 } : new Color(0, 0, 0, transparent ? 0 : 1);
        }
        mask.SetPixels(texels);
        mask.Apply();
        return mask;
    }
}
