namespace Playroom.Engine;

/// <summary>Copies of the finished screen, taken at the end of the frame they were asked for.</summary>
public static class ScreenCapture
{
    /// <summary>
    /// Asks for a rectangle of this frame's picture (pixels from the lower-left corner, clamped to the
    /// screen); <paramref name="done"/> gets the texture after rendering.
    /// </summary>
    public static void RequestReadBack(Rect pixels, Action<Texture> done) => EngineRuntime.Require().Drawing.RequestReadBack(pixels, done);

    /// <summary>Asks for the whole screen.</summary>
    public static void RequestReadBack(Action<Texture> done) => RequestReadBack(new Rect(0, 0, Screen.Width, Screen.Height), done);
}
