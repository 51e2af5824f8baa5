using System.Numerics;

namespace Playroom.Engine;

/// <summary>Where a ray or point query met a collider; the normal faces the ray.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;
}
