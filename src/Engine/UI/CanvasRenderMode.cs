namespace Playroom.Engine;

public enum CanvasRenderMode
{
    /// <summary>Drawn over everything, in screen pixels.</summary>
    ScreenOverlay,

    /// <summary>Placed in front of a camera, sorted among the scene's renderers by sorting layer and order.</summary>
    ScreenCamera,
}
