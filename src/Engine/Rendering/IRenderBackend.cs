namespace Playroom.Engine;

/// <summary>Draws the frames of a runtime. The desktop window and the headless recorder implement it.</summary>
public interface IRenderBackend
{
    /// <summary>Measures text the way this backend draws it.</summary>
    ITextMeasurer TextMeasurer { get; }

    /// <summary>Draws a sorted frame and fills the result of each of its read-backs before the frame is shown.</summary>
    void Render(DrawList frame);
}
