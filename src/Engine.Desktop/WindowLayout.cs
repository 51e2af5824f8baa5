namespace Playroom.Engine.Desktop;

/// <summary>
/// A window that shows the screen at its own size: the screen in its top rows, with a strip of
/// <see cref="StripHeight"/> rows for the banner space below (none when banners cannot show).
/// </summary>
public readonly record struct WindowLayout(int ScreenWidth, int ScreenHeight, int StripHeight)
{
    public int Width => ScreenWidth;

    public int Height => ScreenHeight + StripHeight;

    /// <summary>Whether a window of that render size shows the screen and strip pixel for pixel.</summary>
    public bool Fits(int renderWidth, int renderHeight) => renderWidth == Width && renderHeight == Height;

    internal Framebuffer Framebuffer => new(ScreenHeight, -StripHeight);

    /// <summary>The screen's rows in GL terms (from the bottom edge): above the strip.</summary>
    internal (int Y, int Width, int Height) ScreenViewport => (StripHeight, ScreenWidth, ScreenHeight);
}
