namespace Playroom.Engine;

/// <summary>Fills a camera's viewport with its background colour before its pass draws.</summary>
public sealed class ClearCommand : DrawCommand
{
    public ClearCommand(Rect viewport, Color color)
    {
        Viewport = viewport;
        Color = color;
    }

    /// <summary>The area to fill, in screen pixels.</summary>
    public Rect Viewport { get; }

    public Color Color { get; }
}
