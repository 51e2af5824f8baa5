using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using NativeWorld = nkast.Aether.Physics2D.Dynamics.World;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Playroom.Engine;

/// <summary>
/// Makes its object move under the 2D simulation. Colliders on the object and its descendants move
/// with it. Settings may change at run time; values set before the body is enabled are kept.
/// </summary>
public sealed class Body2D : Component
{
    private BodyType2D bodyType = BodyType2D.Dynamic;
    private BodyConstraints2D constraints;
    private bool simulated = true;
    private float mass = 1f;
    private Vector2 velocity;
    private float angularVelocity;
    private Vector2? moveTarget;

    internal Body? Native { get; set; }
    internal Vector2 SyncedPosition { get; set; }
    internal float SyncedAngle { get; set; }
    internal bool MassDirty { get; set; }

    public BodyType2D BodyType
    {
        get => bodyType;
        set { bodyType = value; MassDirty = true; if (Native is not null) Native.BodyType = ToNative(value); }
    }

    /// <summary>When off, the body neither moves nor touches anything, and queries do not see its colliders.</summary>
    public bool Simulated
    {
        get => simulated;
        set { simulated = value; if (Native is not null) Native.Enabled = value; }
    }

    /// <summary>Multiplies the world's gravity for this body (0: floats, negative: rises).</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>Mass in kilograms; values at or below 0 are refused with a log line.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0) || float.IsInfinity(value)) { Log.Warning($"Body on '{Name}': mass {value} refused; it stays {mass}."); return; }
            mass = value;
            MassDirty = true;
        }
    }

    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    public BodyConstraints2D Constraints
    {
        get => constraints;
        set { constraints = value; if (Native is not null) Native.FixedRotation = value.HasFlag(BodyConstraints2D.FreezeRotation); }
    }

    public Vector2 Velocity
    {
        get => Native is null ? velocity : ToVector(Native.LinearVelocity);
        set { velocity = value; if (Native is not null) Native.LinearVelocity = ToNative(value); }
    }

    /// <summary>Degrees per second, counter-clockwise positive.</summary>
    public float AngularVelocity
    {
        get => Native is null ? angularVelocity : Native.AngularVelocity * (180f / MathF.PI);
        set { angularVelocity = value; if (Native is not null) Native.AngularVelocity = value * (MathF.PI / 180f); }
    }

    public Vector2 Position => Native is null ? Pose2D.Position(Transform) : ToVector(Native.Position);

    public bool IsSleeping => Native is { Awake: false };

    public void Sleep() { if (Native is not null) Native.Awake = false; }

    public void WakeUp() { if (Native is not null) Native.Awake = true; }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Native is null) return;
        if (mode == ForceMode2D.Impulse) Native.ApplyLinearImpulse(ToNative(force));
        else Native.ApplyForce(ToNative(force));
    }

    public void AddForceAtPosition(Vector2 force, Vector2 worldPoint, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Native is null) return;
        if (mode == ForceMode2D.Impulse) Native.ApplyLinearImpulse(ToNative(force), ToNative(worldPoint));
        else Native.ApplyForce(ToNative(force), ToNative(worldPoint));
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Native is null) return;
        if (mode == ForceMode2D.Impulse) Native.ApplyAngularImpulse(torque);
        else Native.ApplyTorque(torque);
    }

    /// <summary>Moves the body to the point during the next physics step, pushing what it meets (for kinematic bodies).</summary>
    public void MovePosition(Vector2 target) => moveTarget = target;

    protected internal override void OnEnabled() => PhysicsWorld2D.Of(SceneObject.Runtime).Add(this);

    protected internal override void OnDisabled() => PhysicsWorld2D.Of(SceneObject.Runtime).Remove(this);

    /// <summary>Takes what code did to the transform into the simulation (a teleport).</summary>
    internal void SyncPose()
    {
        var position = Pose2D.Position(Transform);
        float angle = Pose2D.Angle(Transform);
        if (position == SyncedPosition && angle == SyncedAngle) return;
        Native!.SetTransform(ToNative(position), angle);
        SyncedPosition = position;
        SyncedAngle = angle;
    }

    /// <summary>Applies damping, a pending move and gravity before a step.</summary>
    internal void BeforeStep(Vector2 gravity, float dt)
    {
        var native = Native!;
        native.LinearDamping = LinearDamping;
        native.AngularDamping = AngularDamping;
        if (moveTarget is { } target)
        {
            native.LinearVelocity = ToNative((target - SyncedPosition) / dt);
            native.Awake = true;
        }
        if (bodyType == BodyType2D.Dynamic && simulated && GravityScale != 0)
            native.ApplyForce(ToNative(gravity * GravityScale * native.Mass));
    }

    /// <summary>Writes the simulated place back to the transform after a step.</summary>
    internal void AfterStep()
    {
        var native = Native!;
        if (moveTarget is not null)
        {
            moveTarget = null;
            native.LinearVelocity = AVector2.Zero;
        }
        if (bodyType == BodyType2D.Static) return;
        var position = ToVector(native.Position);
        if ((constraints & BodyConstraints2D.FreezePosition) != 0) position = ApplyPositionFreeze(native, position);
        if (position != SyncedPosition || native.Rotation != SyncedAngle) Pose2D.Write(Transform, position, native.Rotation);
        SyncedPosition = Pose2D.Position(Transform);
        SyncedAngle = Pose2D.Angle(Transform);
    }

    private Vector2 ApplyPositionFreeze(Body native, Vector2 position)
    {
        var v = ToVector(native.LinearVelocity);
        if (constraints.HasFlag(BodyConstraints2D.FreezePositionX)) { position.X = SyncedPosition.X; v.X = 0; }
        if (constraints.HasFlag(BodyConstraints2D.FreezePositionY)) { position.Y = SyncedPosition.Y; v.Y = 0; }
        native.SetTransform(ToNative(position), native.Rotation);
        native.LinearVelocity = ToNative(v);
        return position;
    }

    /// <summary>Creates the simulated body from the current settings.</summary>
    internal void CreateNative(NativeWorld world)
    {
        SyncedPosition = Pose2D.Position(Transform);
        SyncedAngle = Pose2D.Angle(Transform);
        var native = world.CreateBody(ToNative(SyncedPosition), SyncedAngle, ToNative(bodyType));
        native.Tag = this;
        native.IgnoreGravity = true;
        native.Enabled = simulated;
        native.FixedRotation = constraints.HasFlag(BodyConstraints2D.FreezeRotation);
        native.LinearVelocity = ToNative(velocity);
        native.AngularVelocity = angularVelocity * (MathF.PI / 180f);
        Native = native;
        MassDirty = true;
    }

    /// <summary>Spreads the set mass over the fixtures, keeping the shape's rotational inertia in proportion.</summary>
    internal void ApplyMass()
    {
        var native = Native!;
        MassDirty = false;
        if (native.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic) return;
        native.ResetMassData();
        float shapeMass = native.Mass;
        float shapeInertia = native.Inertia;
        native.Mass = mass;
        if (shapeMass > 0 && shapeInertia > 0 && !native.FixedRotation) native.Inertia = shapeInertia * mass / shapeMass;
    }

    internal static AVector2 ToNative(Vector2 v) => new(v.X, v.Y);

    internal static Vector2 ToVector(AVector2 v) => new(v.X, v.Y);

    private static nkast.Aether.Physics2D.Dynamics.BodyType ToNative(BodyType2D type) => type switch
    {
        BodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        BodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };
}
