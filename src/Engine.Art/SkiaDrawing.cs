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
        var straight = info.WithAlphaType(SKAlphaType.Unpremul);
        var pin = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            surface.ReadPixels(straight, pin.AddrOfPinnedObject(), width * 4, 0, 0);
        }
        finally
        {
            pin.Free();
        }
        return new ArtImage(width, height, rgba);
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
