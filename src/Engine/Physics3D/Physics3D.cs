using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// 3D queries against every enabled collider, triggers included. Rays that start inside a solid do not
/// hit it. Hit lists come nearest first, then in the order the colliders were switched on.
/// </summary>
public static class Physics3D
{
    private static PhysicsWorld3D World => PhysicsWorld3D.Of(EngineRuntime.Require());

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit3D hit, float maxDistance = float.PositiveInfinity, int layerMask = PhysicsLayers.AllLayers)
    {
        var hits = RaycastAll(origin, direction, maxDistance, layerMask);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    public static List<RaycastHit3D> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = PhysicsLayers.AllLayers)
    {
        var hits = new List<RaycastHit3D>();
        if (!IsFinite(origin) || !IsFinite(direction) || direction.LengthSquared() < 1e-12f || float.IsNaN(maxDistance) || maxDistance < 0)
        {
            Log.Warning($"3D raycast from {origin} along {direction} over {maxDistance} is not a valid ray; nothing is hit.");
            return hits;
        }
        var ray = new Ray(origin, Vector3.Normalize(direction));
        foreach (var c in World.Colliders)
            if (PhysicsLayers.InMask(c.Layer, layerMask) && c.Raycast(ray, maxDistance, out var hit)) hits.Add(hit);
        hits.Sort((a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.EnabledOrder.CompareTo(b.Collider.EnabledOrder));
        return hits;
    }

    /// <summary>The nearest hit along the camera's ray through a screen point (pixels from the lower-left corner).</summary>
    public static bool ScreenRaycast(Camera camera, Vector2 screenPoint, out RaycastHit3D hit, float maxDistance = float.PositiveInfinity, int layerMask = PhysicsLayers.AllLayers)
    {
        var ray = camera.ScreenPointToRay(screenPoint);
        return Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask);
    }

    /// <summary>Colliders touching a ball, in the order they were switched on.</summary>
    public static List<Collider3D> OverlapSphere(Vector3 center, float radius, int layerMask = PhysicsLayers.AllLayers)
    {
        var ball = Volume3D.Capsule(center, center, Math.Max(0f, radius));
        var results = new List<Collider3D>();
        foreach (var c in World.Colliders)
            if (PhysicsLayers.InMask(c.Layer, layerMask) && Geometry3D.Overlaps(ball, c.Volume)) results.Add(c);
        return results;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
