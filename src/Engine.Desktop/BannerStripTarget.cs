using System.Numerics;
using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>
/// The window's strip below the game's picture: a render texture the renderer draws the banner space
/// into, shown under the game's picture and letter-boxed with it. Screen reads never include it.
/// </summary>
internal sealed class BannerStripTarget : IDisposable
{
    private RenderTexture2D texture;
    private int width, height;

    /// <summary>The strip's height in screen pixels for the game's current screen.</summary>
    public static int Height => BannerSpace.Height;

    /// <summary>The texture for the banner space of the game's current screen, made again when that size changes.</summary>
    public RenderTexture2D Ensure()
    {
        if (width == Screen.Width && height == Height) return texture;
        if (width > 0) Raylib.UnloadRenderTexture(texture);
        width = Screen.Width;
        height = Height;
        texture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Present(Letterbox box)
    {
        if (width == 0) return;
        var (x, y, w, h) = box.Strip;
        var source = new Rectangle(0, 0, width, -height);
        Raylib.DrawTexturePro(texture.Texture, source, new Rectangle(x, y, w, h), Vector2.Zero, 0f, new Raylib_cs.Color(255, 255, 255, 255));
    }

    public void Dispose()
    {
        if (width > 0) Raylib.UnloadRenderTexture(texture);
        width = 0;
    }
}
