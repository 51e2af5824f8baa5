namespace Playroom.Engine;

/// <summary>
/// A component that draws in world space. Each camera whose culling mask holds the object's layer asks
/// every active, enabled drawable in scene order to add its commands.
/// </summary>
public interface IDrawable
{
    void Draw(DrawContext context);
}
