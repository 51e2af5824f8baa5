namespace Playroom.Engine;

/// <summary>A backend that can copy a rectangle of the last frame it drew, at any time until the next one.</summary>
public interface IScreenReader
{
    /// <summary>The pixels of <paramref name="area"/> (whole pixels inside the screen), bottom row first.</summary>
    Texture ReadScreen(Rect area);
}
