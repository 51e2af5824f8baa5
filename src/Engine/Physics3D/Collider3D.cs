using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A 3D solid on a scene object, in the object's local space, placed by the object's world transform.
/// Triggers report overlaps; solid colliders also stop bodies.
/// </summary>
public abstract class Collider3D : Component
{
    /// <summary>The solid's centre in local space.</summary>
    public Vector3 Center { get; set; }

    public bool IsTrigger { get; set; }

    public int Layer => SceneObject.Layer;

    /// <summary>The parent of the collider's object, or null at the top of the scene.</summary>
    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public Body3D? AttachedBody => GetComponentInParent<Body3D>() is { IsActiveAndEnabled: true } body ? body : null;

    /// <summary>World-space bounds.</summary>
    public (Vector3 Min, Vector3 Max) Bounds => Volume.Bounds;

    internal abstract Volume3D Volume { get; }

    /// <summary>The nearest entry of a world ray (unit direction) within <paramref name="maxDistance"/>.</summary>
    internal abstract bool Raycast(Ray ray, float maxDistance, out RaycastHit3D hit);

    internal long EnabledOrder { get; set; }

    protected internal override void OnEnabled() => PhysicsWorld3D.Of(SceneObject.Runtime).Add(this);

    protected internal override void OnDisabled() => PhysicsWorld3D.Of(SceneObject.Runtime).Remove(this);

    /// <summary>The ray in local space; its parameter stays the world distance.</summary>
    protected (Vector3 Origin, Vector3 Direction, Matrix4x4 World, Matrix4x4 Inverse)? LocalRay(Ray ray)
    {
        var world = Transform.WorldMatrix;
        if (!Matrix4x4.Invert(world, out var inverse)) return null;
        return (Vector3.Transform(ray.Origin, inverse), Vector3.TransformNormal(ray.Direction, inverse), world, inverse);
    }

    /// <summary>A local normal taken to world space and turned to face the ray.</summary>
    protected static Vector3 WorldNormal(Vector3 localNormal, Matrix4x4 inverse, Vector3 rayDirection)
    {
        var n = Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(inverse));
        n = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : -rayDirection;
        return Vector3.Dot(n, rayDirection) > 0 ? -n : n;
    }

    /// <summary>The largest of the object's world scales, for round solids.</summary>
    protected float MaxScale(params int[] axes)
    {
        var m = Transform.WorldMatrix;
        Span<float> scales = [new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length()];
        float best = 0;
        foreach (int axis in axes) best = MathF.Max(best, scales[axis]);
        return best;
    }
}
