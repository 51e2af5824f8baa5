/*
 * Runs one physics step over the colliders, bodies and joints that components add when enabled and
 * remove when disabled. Step first pushes the scene's state into the native world, in the order
 * poses, fixtures, joints, mass and forces, then simulates and lets each body take its result
 * back. Afterwards it works out contacts: trigger pairs come from outline tests over the collider
 * list, solid pairs from the native contact list. Two trackers receive those pairs between
 * BeginStep and EndStep and call back into the Deliver methods, which address both colliders of a
 * pair. Pointer picking is answered through Physics2D.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using NativeWorld = nkast.Aether.Physics2D.Dynamics.World;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Playroom.Engine;

/// <summary>
/// The runtime's 2D physics: the simulation of bodies and solid colliders, trigger overlaps worked out
/// exactly from the colliders' outlines (no body needed on either side), and the contact calls of both.
/// </summary>
public sealed class PhysicsWorld2D : EngineSystem, IColliderPicker
{
    /// <summary>
    /// Its own gravity stays zero: Step hands Gravity to each body's BeforeStep instead.
    /// </summary>
    private readonly NativeWorld native = new(AVector2.Zero);
    private readonly List<Collider2D> colliders = new();
    private readonly List<Body2D> bodies = new();
    private readonly List<Joint2D> joints = new();
    private readonly ContactTracker<Collider2D, Collision2DInfo> triggers;
    private readonly ContactTracker<Collider2D, Collision2DInfo> collisions;
    private readonly FixtureBuilder2D fixtures;
    private readonly ColliderGrid2D grid = new();
    private int colliderSetVersion;
    /// <summary>
    /// Static body at the world origin that stands in as the other end of joints without a
    /// connected body.
    /// </summary>
    private readonly Body ground;
    private SolverIterations iterations = new() { VelocityIterations = 12, PositionIterations = 8, TOIVelocityIterations = 8, TOIPositionIterations = 20 };
    /// <summary>
    /// The PhysicsLayers.Version that the fixtures were last filtered with; Step refilters all
    /// colliders when it differs.
    /// </summary>
    private int layersVersion = -1;
    /// <summary>
    /// Only grows, so a collider switched off and on again gets a higher EnabledOrder and moves
    /// behind the others in query ties.
    /// </summary>
    private long enableCount;
    private int subSteps = 2;

    public PhysicsWorld2D()
    {
        ground = native.CreateBody(AVector2.Zero, 0, BodyType.Static);
        triggers = new(DeliverTrigger);
        collisions = new(DeliverCollision);
        fixtures = new FixtureBuilder2D(native);
    }

    internal static PhysicsWorld2D Of(EngineRuntime runtime) => runtime.System<PhysicsWorld2D>();

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>More iterations keep long joint chains and stacks stiffer at some cost.</summary>
    public int VelocityIterations
    {
        get => iterations.VelocityIterations;
        set => iterations.VelocityIterations = Math.Max(1, value);
    }

    public int PositionIterations
    {
        get => iterations.PositionIterations;
        set => iterations.PositionIterations = Math.Max(1, value);
    }

    /// <summary>Simulation passes per physics step; more keep heavy joint chains together.</summary>
    public int SubSteps
    {
        get => subSteps;
        // At least 1, because Step divides dt by it: a dt of 0.02 with 2 passes simulates 0.01
        // twice.
        set => subSteps = Math.Max(1, value);
    }

    /// <summary>Enabled colliders in the order they were switched on.</summary>
    internal IReadOnlyList<Collider2D> Colliders => colliders;

    /// <summary>Enabled colliders whose bounds may touch the box [min, max], into a cleared list.</summary>
    internal void Gather(Vector2 min, Vector2 max, List<Collider2D> into) => grid.Gather(colliders, colliderSetVersion, min, max, into);

    protected internal override void OnPhysicsStep() => Step(EngineClock.PhysicsStep);

    internal void Step(float dt)
    {
        if (layersVersion != PhysicsLayers.Version) { layersVersion = PhysicsLayers.Version; fixtures.RefilterAll(colliders); }
        // Poses go first, as fixtures and joint anchors are set up against the bodies' current
        // places.
        foreach (var b in bodies) b.SyncPose();
        foreach (var c in colliders) fixtures.Sync(c);
        foreach (var j in joints) SyncJoint(j);
        foreach (var b in bodies)
        {
            // Mass is applied after the fixture sync, so it sees this step's shapes, and before
            // BeforeStep uses the body.
            if (b.MassDirty) b.ApplyMass();
            b.BeforeStep(Gravity, dt);
        }
        for (int i = 0; i < SubSteps; i++) native.Step(dt / SubSteps, ref iterations);
        native.ClearForces();
        // Loops over a copy so that the body list may change meanwhile; a body removed on the way
        // has a null Native and is skipped.
        foreach (var b in bodies.ToArray())
            if (b.Native is not null) b.AfterStep();
        UpdateTriggers();
        UpdateCollisions();
    }

    int IColliderPicker.PickOrder => 0;

    bool IColliderPicker.PickAt(Camera camera, Vector2 screenPoint, int layerMask, out Component? collider, out float distance)
    {
        // The hits come sorted with the topmost drawn first, so the first one is the pick; a miss
        // reports infinite distance.
        var hits = Physics2D.PointerHits(camera, screenPoint, layerMask);
        (collider, distance) = hits.Count > 0 ? (hits[0].Collider, hits[0].Distance) : (null, float.PositiveInfinity);
        return hits.Count > 0;
    }

    internal void Add(Collider2D collider)
    {
        if (colliders.Contains(collider)) return;
        colliders.Add(collider);
        Runtime.System<ColliderPointerEvents>().Watch(this);
        collider.EnabledOrder = ++enableCount;
        collider.CurrentBody = collider.AttachedBody;
    }

    internal void Remove(Collider2D collider)
    {
        if (!colliders.Remove(collider)) return;
        colliderSetVersion++;
        fixtures.Release(collider);
        triggers.Remove(collider);
        collisions.Remove(collider);
    }

    internal void Add(Body2D body)
    {
        if (bodies.Contains(body)) return;
        body.CreateNative(native);
        bodies.Add(body);
    }

    internal void Remove(Body2D body)
    {
        if (!bodies.Remove(body) || body.Native is null) return;
        var gone = body.Native;
        // Removing a native body also destroys its fixtures and joints, so the references to them
        // are cleared beforehand; otherwise a later release would remove them a second time.
        foreach (var c in colliders)
            if (ReferenceEquals(c.FixtureHost, gone)) fixtures.Forget(c);
        foreach (var j in joints)
            if (j.Native is { } nj && (ReferenceEquals(nj.BodyA, gone) || ReferenceEquals(nj.BodyB, gone))) j.Native = null;
        native.Remove(gone);
        body.Native = null;
    }

    internal void Add(Joint2D joint)
    {
        if (!joints.Contains(joint)) joints.Add(joint);
    }

    internal void Remove(Joint2D joint)
    {
        joints.Remove(joint);
        DropNative(joint);
    }

    private void DropNative(Joint2D joint)
    {
        if (joint.Native is null) return;
        native.Remove(joint.Native);
        joint.Native = null;
    }

    /// <summary>
    /// Keeps a joint's native joint in step with its settings and bodies. A joint whose connected body
    /// is switched off or destroyed holds nothing until that body is back.
    /// </summary>
    private void SyncJoint(Joint2D joint)
    {
        var own = joint.GetComponent<Body2D>()?.Native;
        // No connected body means the ground, but one that is set and switched off or without a
        // native body gives null, which drops the joint instead of pinning it to the world.
        var other = joint.ConnectedBody is null ? ground
            : joint.ConnectedBody is { IsActiveAndEnabled: true, Native: { } n } ? n : null;
        // A native joint is kept only while its settings version matches and both bodies are still
        // its ends; either may be BodyA or BodyB, so both slots are compared.
        if (joint.Native is { } existing && (joint.BuiltVersion != joint.Version || own is null || other is null
            || !ReferenceEquals(existing.BodyB, own) && !ReferenceEquals(existing.BodyA, own)
            || !ReferenceEquals(existing.BodyA, other) && !ReferenceEquals(existing.BodyB, other)))
            DropNative(joint);
        if (joint.Native is not null || other is null) return;
        if (own is null)
        {
            if (!joint.MissingBodyReported) Log.Warning($"Joint on '{joint.Name}' needs a body on the same object; it holds nothing.");
            joint.MissingBodyReported = true;
            return;
        }
        // Resolved once per settings version: when a connected body goes off and returns, the
        // anchor keeps its earlier place rather than being taken afresh.
        if (joint.ResolvedVersion != joint.Version) joint.ResolveConnectedAnchor();
        var built = joint.Build(own, other, joint.WorldAnchor, joint.WorldConnectedAnchor);
        native.Add(built);
        joint.BuiltVersion = joint.Version;
    }

    private void UpdateTriggers()
    {
        triggers.BeginStep();
        for (int i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            if (!a.Participates) continue;
            // Starting at i + 1 visits each pair once, so 4 colliders give 6 pairs; the outline
            // test is the costliest and comes last.
            for (int j = i + 1; j < colliders.Count; j++)
            {
                var b = colliders[j];
                if (!a.IsTrigger && !b.IsTrigger) continue;
                if (!b.Participates || !MayTouch(a, b)) continue;
                if (Geometry2D.Overlaps(a.WorldShape, b.WorldShape)) triggers.Touch(a, b, default);
            }
        }
        triggers.EndStep();
    }

    /// <summary>
    /// Colliders of one object or one body do not trigger each other. Two colliders without a body
    /// can, since a null body does not count as shared.
    /// </summary>
    private static bool MayTouch(Collider2D a, Collider2D b) =>
        !ReferenceEquals(a.SceneObject, b.SceneObject)
        && (a.CurrentBody is null || !ReferenceEquals(a.CurrentBody, b.CurrentBody))
        && PhysicsLayers.Collide(a.Layer, b.Layer);

    private void UpdateCollisions()
    {
        collisions.BeginStep();
        foreach (var contact in native.ContactList)
        {
            // The native list also holds pairs whose bounds overlap without the shapes touching.
            if (!contact.IsTouching || !contact.Enabled) continue;
            if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) continue;
            contact.GetWorldManifold(out var normal, out var points);
            // Velocities are taken at the contact point, so a body's spin counts as well as its
            // travel.
            var velocityA = contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(points[0]);
            var velocityB = contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(points[0]);
            var info = new Collision2DInfo(Body2D.ToVector(points[0]), Body2D.ToVector(normal), Body2D.ToVector(velocityB - velocityA));
            // Flips the info so that its direction follows the lower Sequence first, whichever
            // order the native contact had.
            if (a.Sequence > b.Sequence) info = info.Flipped();
            collisions.Touch(a, b, info);
        }
        collisions.EndStep();
    }

    private static void DeliverTrigger(ContactPhase phase, Collider2D a, Collider2D b, Collision2DInfo _)
    {
        var call = ContactDelivery.ForPhase<ITriggerReceiver2D, Collider2D>(phase,
            static (r, o) => r.OnTriggerEntered(o), static (r, o) => r.OnTriggerStaying(o), static (r, o) => r.OnTriggerExited(o));
        ContactDelivery.Send(a, a.CurrentBody, call, b);
        ContactDelivery.Send(b, b.CurrentBody, call, a);
    }

    private static void DeliverCollision(ContactPhase phase, Collider2D a, Collider2D b, Collision2DInfo info)
    {
        // Each side gets the other's velocity relative to itself. With a resting floor as a and a
        // box b falling at (0, -3), the normal is (0, 1): the floor receives (0, -3) with normal
        // (0, -1), the box (0, 3) with normal (0, 1).
        var call = ContactDelivery.ForPhase<ICollisionReceiver2D, Collision2D>(phase,
            static (r, c) => r.OnCollisionEntered(c), static (r, c) => r.OnCollisionStaying(c), static (r, c) => r.OnCollisionExited(c));
        // The normal points from a to b: b is pushed along it, a against it.
        ContactDelivery.Send(a, a.CurrentBody, call, new Collision2D(b, a, info.Point, -info.Normal, info.RelativeVelocity));
        ContactDelivery.Send(b, b.CurrentBody, call, new Collision2D(a, b, info.Point, info.Normal, -info.RelativeVelocity));
    }
}
