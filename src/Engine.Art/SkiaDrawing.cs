using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Playroom.Engine;
using SkiaSharp;

namespace Playroom.Art;

/// <summary>Runs a drawing on an off-screen raster canvas and reads the result back as straight RGBA.</summary>
internal static class SkiaDrawing
{
    public const int MaxSide = 4096;

    public static ArtImage Draw(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        surface.Canvas.Flush();

        var rgba = new byte[width * height * 4];
        using var pixmap = surface.PeekPixels();
        Unpremultiply(pixmap.GetPixelSpan(), rgba);
        return new ArtImage(width, height, rgba);
    }

    /// <summary>
    /// Premultiplied RGBA to straight RGBA, rounding to nearest. Most art pixels are fully opaque or
    /// clear, so those are copied as they are; done here because the library's own conversion is slow.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Unpremultiply(ReadOnlySpan<byte> premultiplied, Span<byte> straight)
    {
        var source = MemoryMarshal.Cast<byte, uint>(premultiplied);
        var target = MemoryMarshal.Cast<byte, uint>(straight);
        for (int i = 0; i < source.Length; i++)
        {
            uint pixel = source[i];
            uint alpha = pixel >> 24;
            if (alpha == 255) target[i] = pixel;
            else if (alpha == 0) target[i] = 0;
            else
            {
                uint half = alpha / 2;
                uint r = Math.Min(255u, ((pixel & 0xFF) * 255 + half) / alpha);
                uint g = Math.Min(255u, (((pixel >> 8) & 0xFF) * 255 + half) / alpha);
                uint b = Math.Min(255u, (((pixel >> 16) & 0xFF) * 255 + half) / alpha);
                target[i] = r | g << 8 | b << 16 | alpha << 24;
            }
        }
    }

    public static SKColor ToSk(this Color color)
    {
        var c = color.ToColor32();
        return new SKColor(c.R, c.G, c.B, c.A);
    }

    /// <summary>Keeps a requested side within 1..<see cref="MaxSide"/>, logging when it had to change it.</summary>
    public static int Side(int requested, string what)
    {
        var side = Math.Clamp(requested, 1, MaxSide);
        if (side != requested) Log.Warning($"Art: {what} size {requested} is out of range, using {side}");
        return side;
    }
}
