namespace Playroom.Engine;

/// <summary>
/// A backend that can draw a camera's pass into a texture. Backends without it get the CPU raster
/// (clears and quads: the 2D content).
/// </summary>
public interface IRenderTargetBackend
{
    /// <summary>
    /// Draws <paramref name="pass"/> (sized to the target) and leaves the picture in <paramref name="target"/>'s
    /// pixels, at once or fetched on their next read (<see cref="Texture.DrawnElsewhere"/>).
    /// </summary>
    void RenderInto(DrawList pass, Texture target);
}
