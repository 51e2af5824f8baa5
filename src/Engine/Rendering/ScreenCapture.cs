namespace Playroom.Engine;

/// <summary>
/// Copies of the finished screen. A read asked for during a frame is served once that frame is drawn;
/// one asked for from an end-of-frame wait is served at once from the frame just drawn, so a routine can
/// hide its menus, wait for the end of the frame, read, and show the menus again.
/// </summary>
public static class ScreenCapture
{
    /// <summary>
    /// Asks for a rectangle of this frame's picture (pixels from the lower-left corner, clamped to the
    /// screen); <paramref name="done"/> gets the texture after rendering, in the asking game's scope.
    /// </summary>
    public static void RequestReadBack(Rect pixels, Action<Texture> done) => EngineRuntime.Require().Drawing.RequestReadBack(pixels, done);

    /// <summary>Asks for the whole screen.</summary>
    public static void RequestReadBack(Action<Texture> done) => RequestReadBack(new Rect(0, 0, Screen.Width, Screen.Height), done);

    /// <summary>
    /// A rectangle of the last frame drawn (from an end-of-frame wait: this frame), clamped to the screen,
    /// in <paramref name="format"/>; null (logged) when nothing can be read.
    /// </summary>
    public static Texture? Read(Rect pixels, TextureFormat format = TextureFormat.RGBA32)
    {
        var read = EngineRuntime.Require().Drawing.ReadDrawn(pixels);
        if (read is null || format == read.Format) return read;
        var converted = new Texture(read.Width, read.Height, format) { Name = read.Name };
        converted.SetPixels32(read.GetPixels32());
        converted.Apply();
        return converted;
    }

    /// <summary>The whole last frame drawn.</summary>
    public static Texture? Read(TextureFormat format = TextureFormat.RGBA32) => Read(new Rect(0, 0, Screen.Width, Screen.Height), format);
}
