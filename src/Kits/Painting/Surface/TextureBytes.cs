using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>Moves whole pictures between textures and the engine's RGBA byte buffers (rows from v = 0).</summary>
public static class TextureBytes
{
    /// <summary>
    /// The texels as bytes R, G, B, A, each the channel × 255 truncated; an 8-bit texture comes back
    /// unchanged. A missing or unreadable texture gives an empty array.
    /// </summary>
    public static byte[] Read(Texture? texture)
    {
        if (!texture.IsAlive()) return [];
        var texels = texture.GetPixels32();
        var bytes = new byte[texels.Length * 4];
        for (int i = 0, b = 0; i < texels.Length; i++, b += 4)
        {
            var c = texels[i];
            bytes[b] = c.R;
            bytes[b + 1] = c.G;
            bytes[b + 2] = c.B;
            bytes[b + 3] = c.A;
        }
        return bytes;
    }

    /// <summary>Hands a whole RGBA buffer to an RGBA texture of the same size and marks it for upload.</summary>
    public static void Upload(Texture? texture, byte[] rgba)
    {
        if (!texture.IsAlive()) return;
        if (texture.LoadRawData(rgba)) texture.Apply();
    }

    /// <summary>A new RGBA texture without mip levels holding the buffer.</summary>
    public static Texture Create(int width, int height, byte[] rgba)
    {
        var texture = new Texture(width, height, TextureFormat.RGBA32, mipChain: false);
        Upload(texture, rgba);
        return texture;
    }

    /// <summary>Alpha 0 makes the pixel (0, 0, 0, 0); any other alpha becomes 255.</summary>
    public static void MakeAlphaTwoValued(byte[] rgba)
    {
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            if (rgba[i + 3] != 0) rgba[i + 3] = 255;
            else rgba[i] = rgba[i + 1] = rgba[i + 2] = 0;
        }
    }
}
