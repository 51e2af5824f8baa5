using Playroom.Engine;
using SkiaSharp;

namespace Playroom.Art;

/// <summary>A generated picture: straight (non-premultiplied) RGBA8 pixels, rows top-down.</summary>
public sealed record ArtImage(int Width, int Height, byte[] Rgba)
{
    public Color32 PixelAt(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return new Color32(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }

    /// <summary>The image as PNG bytes, for saving thumbnails or looking at generated art.</summary>
    public byte[] EncodePng()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, Rgba);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
