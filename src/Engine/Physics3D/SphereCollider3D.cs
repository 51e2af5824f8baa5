/*
 * Hands overlap tests a capsule whose ends coincide at the world centre, and tests rays in world
 * space against the same centre and radius, so distances need no conversion.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>A ball about the centre; its radius grows with the object's largest scale.</summary>
public sealed class SphereCollider3D : Collider3D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => radius = Math.Max(0f, value);
    }

    internal Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>
    /// Scales of 1, 3 and 2 turn a radius of 0.5 into 1.5, so the ball stays round under uneven
    /// scaling.
    /// </summary>
    internal float WorldRadius => radius * MaxScale(0, 1, 2);

    internal override Volume3D Volume => Volume3D.Capsule(WorldCenter, WorldCenter, WorldRadius);

    internal override bool Raycast(Ray ray, float maxDistance, out RaycastHit3D hit)
    {
        hit = default;
        var c = WorldCenter;
        if (!Geometry3D.RaySphere(ray.Origin, ray.Direction, c, WorldRadius, out float t) || t > maxDistance) return false;
        var point = ray.GetPoint(t);
        hit = new RaycastHit3D(this, point, Vector3.Normalize(point - c), t, Vector2.Zero, -1);
        return true;
    }
}
