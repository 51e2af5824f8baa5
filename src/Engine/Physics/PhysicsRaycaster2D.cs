using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Put on a camera so the interface event system can reach 2D colliders through it: the event system
/// asks for the colliders under a screen point and ranks them after its own interface hits.
/// </summary>
public sealed class PhysicsRaycaster2D : Component
{
    /// <summary>Layers this camera's pointer reaches.</summary>
    public int EventMask { get; set; } = PhysicsLayers.AllLayers;

    /// <summary>
    /// Colliders under the screen point, the one drawn on top first (sorting layer, order in layer, then
    /// nearest); none without a camera on this object.
    /// </summary>
    public List<RaycastHit2D> Raycast(Vector2 screenPoint)
    {
        if (GetComponent<Camera>() is not { } camera)
        {
            Log.Warning($"Physics raycaster on '{Name}' has no camera on its object; it finds nothing.");
            return [];
        }
        return Physics2D.PointerHits(camera, screenPoint, EventMask);
    }
}
