using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>
/// A render texture of the screen's size where a frame is drawn again, without what screen reads leave
/// out, when something reads the screen; made on the first such read.
/// </summary>
internal sealed class ScreenReadTarget : IDisposable
{
    private RenderTexture2D texture;
    private int width, height;

    public RenderTexture2D Ensure(int screenWidth, int screenHeight)
    {
        if (width == screenWidth && height == screenHeight) return texture;
        Dispose();
        width = screenWidth;
        height = screenHeight;
        texture = Raylib.LoadRenderTexture(width, height);
        return texture;
    }

    public void Dispose()
    {
        if (width > 0) Raylib.UnloadRenderTexture(texture);
        width = height = 0;
    }
}
