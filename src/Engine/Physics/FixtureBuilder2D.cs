/*
 * Mirrors colliders into the native physics world. Sync picks the host body, compares it and the
 * recorded versions with the collider's present state, and then rebuilds through Release and
 * Build, refilters, or leaves things alone. The record of what was built (host, fixtures, version,
 * matrix, layer) lives on the collider, so the builder holds only the world and a scratch shape.
 * Release takes fixtures off a living body, whereas Forget only clears the record.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using NativeWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace Playroom.Engine;

/// <summary>
/// Keeps each solid collider's simulated fixtures in step with the collider: on its body (in the body's
/// frame) or, without a body, on a fixed body of its own (in world space, rebuilt when it moves).
/// Triggers have no fixtures; their overlaps are the world's own.
/// </summary>
internal sealed class FixtureBuilder2D(NativeWorld world)
{
    private const int MaxPolygonVertices = 8;
    /// <summary>
    /// Overwritten by each Build; NativeShapes reads it lazily inside that call's loop.
    /// </summary>
    private readonly Shape2D scratch = new();

    public void Sync(Collider2D collider)
    {
        var body = collider.AttachedBody;
        if (!ReferenceEquals(body, collider.CurrentBody)) collider.CurrentBody = body;
        Body? host = null;
        // A trigger leaves the host null, so a solid collider switched to a trigger no longer
        // matches its old host and is released below.
        if (!collider.IsTrigger) host = body?.Native ?? (collider.OwnStaticBody ??= world.CreateBody(default, 0, BodyType.Static));
        // The matrix matters only without a body, where fixtures are in world space. On a body
        // they move with the host, so motion alone forces no rebuild.
        bool stale = !ReferenceEquals(host, collider.FixtureHost)
            || collider.FixtureVersion != collider.ShapeVersion
            || (host is not null && body is null && collider.FixtureMatrix != collider.Transform.WorldMatrix);
        if (stale)
        {
            Release(collider, keepOwnBody: host is not null && body is null);
            if (host is not null) Build(collider, host, body);
        }
        else if (collider.FixtureLayer != collider.Layer) Refilter(collider);
    }

    public void RefilterAll(IEnumerable<Collider2D> colliders)
    {
        foreach (var c in colliders) Refilter(c);
    }

    /// <summary>Removes a collider's fixtures (and, unless kept, its own fixed body).</summary>
    public void Release(Collider2D collider, bool keepOwnBody = false)
    {
        if (collider.FixtureHost is { } host)
        {
            foreach (var f in collider.Fixtures) host.Remove(f);
            // Losing or gaining fixtures changes the mass, so the body is flagged here and at the
            // end of Build.
            if (host.Tag is Body2D b) b.MassDirty = true;
        }
        Forget(collider);
        if (!keepOwnBody && collider.OwnStaticBody is { } own)
        {
            world.Remove(own);
            collider.OwnStaticBody = null;
        }
    }

    /// <summary>Drops the record of fixtures whose body the world already removed.</summary>
    public void Forget(Collider2D collider)
    {
        collider.Fixtures.Clear();
        collider.FixtureHost = null;
        // Shape versions start at 1, so 0 reads as not built and makes the next Sync rebuild.
        collider.FixtureVersion = 0;
    }

    private void Build(Collider2D collider, Body host, Body2D? body)
    {
        var worldMatrix = collider.Transform.WorldMatrix;
        Matrix4x4 toHost = worldMatrix;
        if (body is not null)
        {
            // Fixture points are relative to the body, so the matrix goes local to world, then
            // world to body. With an unturned body at (10, 0), a collider at (12, 0) lands at (2,
            // 0).
            Matrix4x4.Invert(Pose2D.Frame(Body2D.ToVector(host.Position), host.Rotation), out var inverse);
            toHost = worldMatrix * inverse;
        }
        scratch.SetTransformed(collider.LocalShape, toHost);
        try
        {
            foreach (var shape in NativeShapes(scratch))
            {
                var fixture = host.CreateFixture(shape);
                fixture.Tag = collider;
                fixture.Friction = collider.Friction;
                fixture.Restitution = collider.Bounciness;
                collider.Fixtures.Add(fixture);
            }
        }
        catch (Exception e)
        {
            Log.Warning($"Collider on '{collider.Name}' has an outline the simulation cannot use ({e.Message}); it only reports overlaps.");
        }
        // Recorded even after a failure, so an unusable outline is not retried, and warned about
        // again, until something makes it stale.
        collider.FixtureHost = host;
        collider.FixtureVersion = collider.ShapeVersion;
        collider.FixtureMatrix = worldMatrix;
        Refilter(collider);
        if (body is not null) body.MassDirty = true;
    }

    private static void Refilter(Collider2D collider)
    {
        int layer = collider.Layer;
        collider.FixtureLayer = layer;
        foreach (var f in collider.Fixtures)
        {
            // Layer n becomes bit n, so layer 3 gives category 8; the mask lists the layers it may
            // collide with.
            f.CollisionCategories = (Category)(1 << layer);
            f.CollidesWith = (Category)PhysicsLayers.CollisionMask(layer);
        }
    }

    /// <summary>Simulation shapes for an outline; degenerate outlines (no area, no length) give none.</summary>
    private static IEnumerable<Shape> NativeShapes(Shape2D shape)
    {
        const float density = 1f;
        switch (shape.Kind)
        {
            case ShapeKind2D.Circle:
                if (shape.Radius > 1e-4f) yield return new CircleShape(shape.Radius, density) { Position = Body2D.ToNative(shape.Center) };
                yield break;
            case ShapeKind2D.Chain:
                if (shape.Points.Length == 2) yield return new EdgeShape(Body2D.ToNative(shape.Points[0]), Body2D.ToNative(shape.Points[1]));
                else if (shape.Points.Length > 2) yield return new ChainShape(ToVertices(shape.Points), false);
                yield break;
        }
        var vertices = ToVertices(shape.Points);
        float area = vertices.GetSignedArea();
        if (MathF.Abs(area) < 1e-6f) yield break;
        // A negative area means clockwise points, as a mirroring scale can produce; the native
        // polygons expect counter-clockwise order.
        if (area < 0) vertices.Reverse();
        if (vertices.Count <= MaxPolygonVertices && vertices.IsConvex())
        {
            yield return new PolygonShape(vertices, density);
            yield break;
        }
        // Concave outlines, or those with more than eight vertices, become several convex
        // fixtures; slivers with almost no area are dropped.
        foreach (var part in Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit, true, 0.001f))
            if (MathF.Abs(part.GetSignedArea()) >= 1e-6f) yield return new PolygonShape(part, density);
    }

    private static Vertices ToVertices(Vector2[] points) => new(points.Select(Body2D.ToNative));
}
