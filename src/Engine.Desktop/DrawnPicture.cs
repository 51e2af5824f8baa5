using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>The frame just drawn as an engine texture, for "--screenshot": from the host's target or the window's back buffer.</summary>
internal static class DrawnPicture
{
    /// <summary>The target's pixels; GL rows run from the bottom, as the engine's texture rows do. Null when they cannot be read.</summary>
    public static unsafe Texture? FromTarget(RenderTexture2D target)
    {
        var gpu = target.Texture;
        byte* rows = (byte*)Rlgl.ReadTexturePixels(gpu.Id, gpu.Width, gpu.Height, PixelFormat.UncompressedR8G8B8A8);
        if (rows is null) return null;
        var picture = new Texture(gpu.Width, gpu.Height) { Name = "Screenshot" };
        picture.ReplacePixels(gpu.Width, gpu.Height, new ReadOnlySpan<byte>(rows, gpu.Width * gpu.Height * 4).ToArray());
        Raylib.MemFree(rows);
        return picture;
    }

    /// <summary>The screen's rows at the top of the window's back buffer (the strip below left out), before it is shown.</summary>
    public static unsafe Texture? FromWindow(WindowLayout window)
    {
        byte* topDown = Rlgl.ReadScreenPixels(window.Width, window.Height);
        if (topDown is null) return null;
        var rows = new ReadOnlySpan<byte>(topDown, window.ScreenWidth * window.ScreenHeight * 4).ToArray();
        Raylib.MemFree(topDown);
        var picture = Texture.FromTopDownRgba(window.ScreenWidth, window.ScreenHeight, rows);
        if (picture is not null) picture.Name = "Screenshot";
        return picture;
    }
}
