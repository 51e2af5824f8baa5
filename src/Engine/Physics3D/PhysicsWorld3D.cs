/*
 * Moves the bodies, then works out trigger overlaps, from two lists that colliders and bodies join
 * and leave through Add and Remove. A step integrates one body and, unless it is kinematic, pushes
 * it out of solid colliders before the next body moves. Once all have moved, pairs with a trigger
 * are tested and overlaps go to the tracker, which reports back through Deliver. Colliders stay in
 * the order they were switched on.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// The runtime's 3D physics: simple bodies that fall, slide out of solid colliders and carry their
/// colliders, and trigger overlaps with entered, staying and exited calls.
/// </summary>
public sealed class PhysicsWorld3D : EngineSystem, IColliderPicker
{
    private readonly List<Collider3D> colliders = new();
    private readonly List<Body3D> bodies = new();
    private readonly ContactTracker<Collider3D, bool> triggers;
    private long enableCount;

    public PhysicsWorld3D() => triggers = new(Deliver);

    internal static PhysicsWorld3D Of(EngineRuntime runtime) => runtime.System<PhysicsWorld3D>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal IReadOnlyList<Collider3D> Colliders => colliders;

    protected internal override void OnPhysicsStep() => Step(EngineClock.PhysicsStep);

    internal void Step(float dt)
    {
        // A copy is walked, because adding or removing a body during the loop would otherwise make
        // the enumeration throw.
        foreach (var body in bodies.ToArray())
        {
            body.Integrate(Gravity, dt);
            if (!body.IsKinematic) Resolve(body);
        }
        UpdateTriggers();
    }

    int IColliderPicker.PickOrder => 1;

    bool IColliderPicker.PickAt(Camera camera, Vector2 screenPoint, int layerMask, out Component? collider, out float distance)
    {
        bool found = Physics3D.ScreenRaycast(camera, screenPoint, out var hit, layerMask: layerMask);
        (collider, distance) = found ? (hit.Collider, hit.Distance) : (null, float.PositiveInfinity);
        return found;
    }

    internal void Add(Collider3D collider)
    {
        // A second entry would test the collider's pairs twice and survive a single Remove.
        if (colliders.Contains(collider)) return;
        colliders.Add(collider);
        Runtime.System<ColliderPointerEvents>().Watch(this);
        collider.EnabledOrder = ++enableCount;
    }

    internal void Remove(Collider3D collider)
    {
        if (colliders.Remove(collider)) triggers.Remove(collider);
    }

    internal void Add(Body3D body)
    {
        if (!bodies.Contains(body)) bodies.Add(body);
    }

    internal void Remove(Body3D body) => bodies.Remove(body);

    private void Resolve(Body3D body)
    {
        foreach (var own in colliders)
        {
            if (own.IsTrigger || !ReferenceEquals(own.AttachedBody, body)) continue;
            foreach (var other in colliders)
            {
                if (other.IsTrigger || ReferenceEquals(other, own) || !PhysicsLayers.Collide(own.Layer, other.Layer)) continue;
                var otherBody = other.AttachedBody;
                if (ReferenceEquals(otherBody, body)) continue;
                // Both volumes are read afresh for each pair, so movement from an earlier push
                // counts in the next test.
                if (!Geometry3D.Penetration(own.Volume, other.Volume, out var normal, out float depth)) continue;
                // Against a body that is not kinematic only half the depth is used: 0.2 gives 0.1.
                // A kinematic body, or a collider without a body, gives the full 0.2.
                body.PushOut(normal, otherBody is { IsKinematic: false } ? depth / 2 : depth);
            }
        }
    }

    private void UpdateTriggers()
    {
        triggers.BeginStep();
        for (int i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            var volumeA = a.Volume;
            // Starting after i takes each pair once; Deliver then tells both sides.
            for (int j = i + 1; j < colliders.Count; j++)
            {
                var b = colliders[j];
                if (!a.IsTrigger && !b.IsTrigger) continue;
                if (ReferenceEquals(a.SceneObject, b.SceneObject) || !PhysicsLayers.Collide(a.Layer, b.Layer)) continue;
                var bodyA = a.AttachedBody;
                // Two colliders without a body both give null, which must not count as sharing
                // one.
                if (bodyA is not null && ReferenceEquals(bodyA, b.AttachedBody)) continue;
                if (Geometry3D.Overlaps(volumeA, b.Volume)) triggers.Touch(a, b, true);
            }
        }
        triggers.EndStep();
    }

    /// <summary>
    /// The value tracked with a pair is always true here and is ignored.
    /// </summary>
    private static void Deliver(ContactPhase phase, Collider3D a, Collider3D b, bool _)
    {
        var call = ContactDelivery.ForPhase<ITriggerReceiver3D, Collider3D>(phase,
            static (r, o) => r.OnTriggerEntered(o), static (r, o) => r.OnTriggerStaying(o), static (r, o) => r.OnTriggerExited(o));
        ContactDelivery.Send(a, a.AttachedBody, call, b);
        ContactDelivery.Send(b, b.AttachedBody, call, a);
    }
}
