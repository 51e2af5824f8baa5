using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Where a ray met a 3D collider; the normal faces the ray. For mesh colliders the texture coordinate
/// is interpolated over the hit triangle; for other colliders it is (0, 0) and the triangle index -1.
/// </summary>
public readonly record struct RaycastHit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 TextureCoord, int TriangleIndex)
{
    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;
}
