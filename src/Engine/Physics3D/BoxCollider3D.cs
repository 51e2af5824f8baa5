/*
 * Gives overlap tests an oriented world box and answers rays by taking them into local space,
 * where the box is axis-aligned, then turning the hit back to world space.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>A box of the given size about the centre.</summary>
public sealed class BoxCollider3D : Collider3D
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set => size = Vector3.Abs(value);
    }

    internal override Volume3D Volume => Volume3D.Box(Center, size, Transform.WorldMatrix);

    internal override bool Raycast(Ray ray, float maxDistance, out RaycastHit3D hit)
    {
        hit = default;
        if (LocalRay(ray) is not { } local) return false;
        var half = size / 2;
        // The local direction keeps its scaled length, so t compares directly with the world
        // maxDistance.
        if (!Geometry3D.RayBox(local.Origin, local.Direction, Center - half, Center + half, out float t, out var normal) || t > maxDistance) return false;
        hit = new RaycastHit3D(this, ray.GetPoint(t), WorldNormal(normal, local.Inverse, ray.Direction), t, Vector2.Zero, -1);
        return true;
    }
}
