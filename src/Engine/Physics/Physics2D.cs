using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// 2D queries against every enabled collider (triggers and colliders without a body included).
/// Lists of colliders come nearest the viewer first (smaller world z), then in the order the colliders
/// were switched on; ray hits come nearest first, then in that same order.
/// </summary>
public static class Physics2D
{
    private static readonly List<Collider2D> nearby = new();

    private static PhysicsWorld2D World => PhysicsWorld2D.Of(EngineRuntime.Require());

    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>The first collider the ray meets; a zero direction asks what is at the origin.</summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, out RaycastHit2D hit, float distance = float.PositiveInfinity, int layerMask = PhysicsLayers.AllLayers)
    {
        var hits = RaycastAll(origin, direction, distance, layerMask);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    public static List<RaycastHit2D> RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = PhysicsLayers.AllLayers)
    {
        var hits = new List<RaycastHit2D>();
        if (!IsFinite(origin) || !IsFinite(direction) || float.IsNaN(distance) || distance < 0)
        {
            Log.Warning($"2D raycast from {origin} along {direction} over {distance} is not a valid ray; nothing is hit.");
            return hits;
        }
        if (direction.LengthSquared() < 1e-12f)
        {
            foreach (var c in OverlapPointAll(origin, layerMask)) hits.Add(new RaycastHit2D(c, origin, Vector2.Zero, 0));
            return hits;
        }
        var unit = Vector2.Normalize(direction);
        var candidates = float.IsFinite(distance)
            ? Candidates(layerMask, Vector2.Min(origin, origin + unit * distance), Vector2.Max(origin, origin + unit * distance))
            : Candidates(layerMask);
        foreach (var c in candidates)
            if (Geometry2D.Raycast(c.WorldShape, origin, unit, distance, out float d, out var normal))
                hits.Add(new RaycastHit2D(c, origin + unit * d, normal, d));
        hits.Sort((a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : CompareOrder(a.Collider, b.Collider));
        return hits;
    }

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = PhysicsLayers.AllLayers) => First(OverlapPointAll(point, layerMask));

    public static List<Collider2D> OverlapPointAll(Vector2 point, int layerMask = PhysicsLayers.AllLayers) =>
        Collect(Candidates(layerMask, point, point), c => Geometry2D.Contains(c.WorldShape, point));

    public static Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = PhysicsLayers.AllLayers) => First(OverlapCircleAll(center, radius, layerMask));

    public static List<Collider2D> OverlapCircleAll(Vector2 center, float radius, int layerMask = PhysicsLayers.AllLayers)
    {
        var results = new List<Collider2D>();
        OverlapCircle(center, radius, results, layerMask);
        return results;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) and returns how many colliders touch the circle.</summary>
    public static int OverlapCircle(Vector2 center, float radius, List<Collider2D> results, int layerMask = PhysicsLayers.AllLayers)
    {
        results.Clear();
        radius = Math.Max(0f, radius);
        var extent = new Vector2(radius);
        World.Gather(center - extent, center + extent, nearby);
        foreach (var c in nearby)
        {
            if (!c.Participates || !PhysicsLayers.InMask(c.Layer, layerMask)) continue;
            var shape = c.WorldShape;
            if (shape.BoundsOverlap(center - extent, center + extent) && Geometry2D.OverlapsCircle(shape, center, radius)) results.Add(c);
        }
        SortByOrder(results);
        return results.Count;
    }

    /// <summary>Colliders touching a box of that centre and size, turned by <paramref name="angle"/> degrees.</summary>
    public static List<Collider2D> OverlapBoxAll(Vector2 center, Vector2 size, float angle = 0, int layerMask = PhysicsLayers.AllLayers)
    {
        var box = new Shape2D();
        var h = Vector2.Abs(size) / 2;
        var rotation = Matrix3x2.CreateRotation(angle * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(center);
        box.SetPoints(ShapeKind2D.Polygon,
        [
            Vector2.Transform(new Vector2(-h.X, -h.Y), rotation), Vector2.Transform(new Vector2(h.X, -h.Y), rotation),
            Vector2.Transform(new Vector2(h.X, h.Y), rotation), Vector2.Transform(new Vector2(-h.X, h.Y), rotation),
        ]);
        return Collect(Candidates(layerMask, box.Min, box.Max), c => Geometry2D.Overlaps(c.WorldShape, box));
    }

    public static Collider2D? OverlapBox(Vector2 center, Vector2 size, float angle = 0, int layerMask = PhysicsLayers.AllLayers) =>
        First(OverlapBoxAll(center, size, angle, layerMask));

    /// <summary>
    /// Colliders under a screen point: the camera's ray meets each collider in the plane of its object's
    /// world z. Nearest along the ray first.
    /// </summary>
    public static List<RaycastHit2D> ScreenRaycastAll(Camera camera, Vector2 screenPoint, int layerMask = PhysicsLayers.AllLayers)
    {
        var (origin, direction) = camera.ScreenPointToRay(screenPoint);
        var hits = new List<RaycastHit2D>();
        if (MathF.Abs(direction.Z) < 1e-6f) return hits;
        foreach (var c in Candidates(layerMask))
        {
            float t = (c.Transform.Position.Z - origin.Z) / direction.Z;
            if (t < 0) continue;
            var p = origin + direction * t;
            var point = new Vector2(p.X, p.Y);
            if (Geometry2D.Contains(c.WorldShape, point)) hits.Add(new RaycastHit2D(c, point, Vector2.Zero, t));
        }
        hits.Sort((a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : CompareOrder(a.Collider, b.Collider));
        return hits;
    }

    public static bool ScreenRaycast(Camera camera, Vector2 screenPoint, out RaycastHit2D hit, int layerMask = PhysicsLayers.AllLayers)
    {
        var hits = ScreenRaycastAll(camera, screenPoint, layerMask);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>
    /// What the pointer touches at a screen point: the colliders under it, the one whose picture is drawn on
    /// top first (sorting layer, then order in layer), then nearest along the ray.
    /// </summary>
    internal static List<RaycastHit2D> PointerHits(Camera camera, Vector2 screenPoint, int layerMask)
    {
        var hits = ScreenRaycastAll(camera, screenPoint, layerMask);
        if (hits.Count < 2) return hits;
        // A stable sort: hits drawn at the same place keep their nearest-first order.
        return hits.Select(h => (Hit: h, Drawn: DrawnOrder.Of(h.Collider.SceneObject))).OrderByDescending(p => p.Drawn).Select(p => p.Hit).ToList();
    }

    /// <summary>Enabled colliders in the mask whose bounds touch the box [min, max].</summary>
    private static List<Collider2D> Candidates(int layerMask, Vector2 min, Vector2 max)
    {
        World.Gather(min, max, nearby);
        var list = new List<Collider2D>(nearby.Count);
        foreach (var c in nearby)
            if (c.Participates && PhysicsLayers.InMask(c.Layer, layerMask) && c.WorldShape.BoundsOverlap(min, max)) list.Add(c);
        return list;
    }

    private static IEnumerable<Collider2D> Candidates(int layerMask)
    {
        var colliders = World.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.Participates && PhysicsLayers.InMask(c.Layer, layerMask)) yield return c;
        }
    }

    private static List<Collider2D> Collect(List<Collider2D> candidates, Func<Collider2D, bool> test)
    {
        var results = new List<Collider2D>();
        foreach (var c in candidates)
            if (test(c)) results.Add(c);
        SortByOrder(results);
        return results;
    }

    private static Collider2D? First(List<Collider2D> list) => list.Count > 0 ? list[0] : null;

    private static void SortByOrder(List<Collider2D> list)
    {
        if (list.Count > 1) list.Sort(CompareOrder);
    }

    private static int CompareOrder(Collider2D a, Collider2D b)
    {
        int byDepth = a.Transform.Position.Z.CompareTo(b.Transform.Position.Z);
        return byDepth != 0 ? byDepth : a.EnabledOrder.CompareTo(b.EnabledOrder);
    }

    private static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);
}
