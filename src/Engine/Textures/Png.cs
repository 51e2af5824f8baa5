using System.Runtime.InteropServices;
using SkiaSharp;

namespace Playroom.Engine;

/// <summary>PNG files to and from textures. PNG rows run top-down; texture rows bottom-up.</summary>
public static class Png
{
    private static readonly SKPngEncoderOptions QuickOptions = new(SKPngEncoderFilterFlags.Sub, 1);

    /// <summary>
    /// Encodes the texture as an RGBA PNG; an unreadable or destroyed texture gives an empty array. A
    /// <paramref name="quick"/> encoding compresses less (a larger file in a fraction of the time), for screenshots.
    /// </summary>
    public static byte[] Encode(Texture texture, bool quick = false)
    {
        if (!texture.IsAlive() || !texture.IsReadable)
        {
            Log.Error($"PNG encode refused: texture \"{texture?.Name}\" is missing or unreadable");
            return [];
        }
        var topDown = RawPixelLayout.FlipRows(texture.Pixels, texture.Width, texture.Height);
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pin = GCHandle.Alloc(topDown, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, pin.AddrOfPinnedObject(), info.RowBytes);
            using var data = pixmap.Encode(quick ? QuickOptions : SKPngEncoderOptions.Default);
            if (data is null)
            {
                Log.Error($"PNG encode of texture \"{texture.Name}\" failed");
                return [];
            }
            return data.ToArray();
        }
        finally
        {
            pin.Free();
        }
    }

    /// <summary>Decodes a PNG into a new RGBA32 texture; malformed or oversized data gives null.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        var decoded = DecodeTopDown(bytes);
        if (decoded is null) return null;
        var (width, height, topDown) = decoded.Value;
        return Texture.FromTopDownRgba(width, height, topDown);
    }

    /// <summary>Loads a PNG into an existing texture, which takes the file's size and keeps its format.</summary>
    public static bool LoadInto(Texture texture, byte[] bytes)
    {
        if (!texture.IsAlive())
        {
            Log.Error("PNG load refused: the texture is missing or destroyed");
            return false;
        }
        var decoded = DecodeTopDown(bytes);
        if (decoded is null) return false;
        var (width, height, topDown) = decoded.Value;
        if (!texture.ReplacePixels(width, height, RawPixelLayout.FlipRows(topDown, width, height))) return false;
        texture.Apply();
        return true;
    }

    private static (int Width, int Height, byte[] TopDown)? DecodeTopDown(byte[] bytes)
    {
        if (bytes is null || bytes.Length == 0)
        {
            Log.Error("PNG decode failed: no data");
            return null;
        }
        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        if (codec is null || codec.EncodedFormat != SKEncodedImageFormat.Png)
        {
            Log.Error($"PNG decode failed: {bytes.Length} bytes are not a PNG image");
            return null;
        }
        int width = codec.Info.Width, height = codec.Info.Height;
        if (width < 1 || height < 1 || width > Texture.MaxSide || height > Texture.MaxSide)
        {
            Log.Error($"PNG decode failed: size {width} x {height} is outside 1..{Texture.MaxSide}");
            return null;
        }
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var result = codec.GetPixels(info, pin.AddrOfPinnedObject());
            if (result != SKCodecResult.Success)
            {
                Log.Error($"PNG decode failed: {result}");
                return null;
            }
        }
        finally
        {
            pin.Free();
        }
        return (width, height, pixels);
    }
}
