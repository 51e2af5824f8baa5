namespace Playroom.Engine;

/// <summary>Asks the renderer to draw the outlines of this object's colliders in a colour (demos and debugging).</summary>
public sealed class ColliderOutline : Component
{
    public Color Color { get; set; } = Color.White;
}
