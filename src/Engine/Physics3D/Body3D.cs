using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A simple rigid body: gravity, velocity, drag, forces, torques and explosions move its object each
/// physics step, and solid colliders push it out along the shortest way. Rotation follows the angular
/// velocity; contacts do not make it turn. Kinematic bodies are moved only by code.
/// </summary>
public sealed class Body3D : Component
{
    private float mass = 1f;
    private Vector3 force;
    private Vector3 torque;

    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>Mass in kilograms; values at or below 0 are refused with a log line.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0) || float.IsInfinity(value)) { Log.Warning($"Body on '{Name}': mass {value} refused; it stays {mass}."); return; }
            mass = value;
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Fraction of velocity lost per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public void AddForce(Vector3 value, ForceMode3D mode = ForceMode3D.Force)
    {
        switch (mode)
        {
            case ForceMode3D.Force: force += value; break;
            case ForceMode3D.Acceleration: force += value * mass; break;
            case ForceMode3D.Impulse: Velocity += value / mass; break;
            case ForceMode3D.VelocityChange: Velocity += value; break;
        }
    }

    /// <summary>Turns the body; the body counts as a unit-sized solid of its mass.</summary>
    public void AddTorque(Vector3 value, ForceMode3D mode = ForceMode3D.Force)
    {
        switch (mode)
        {
            case ForceMode3D.Force: torque += value; break;
            case ForceMode3D.Acceleration: torque += value * Inertia; break;
            case ForceMode3D.Impulse: AngularVelocity += value / Inertia; break;
            case ForceMode3D.VelocityChange: AngularVelocity += value; break;
        }
    }

    /// <summary>
    /// Pushes the body away from <paramref name="position"/> with a force that falls off linearly to 0
    /// at <paramref name="radius"/>, applied as an impulse of that size. Bodies beyond the radius are not moved.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 position, float radius)
    {
        var offset = Transform.Position - position;
        float distance = offset.Length();
        if (radius <= 0 || distance > radius) return;
        var direction = distance > 1e-6f ? offset / distance : Vector3.UnitY;
        AddForce(direction * explosionForce * (1 - distance / radius), ForceMode3D.Impulse);
    }

    private float Inertia => mass / 6f;

    protected internal override void OnEnabled() => PhysicsWorld3D.Of(SceneObject.Runtime).Add(this);

    protected internal override void OnDisabled() => PhysicsWorld3D.Of(SceneObject.Runtime).Remove(this);

    /// <summary>Moves the object over one step and clears the step's forces.</summary>
    internal void Integrate(Vector3 gravity, float dt)
    {
        if (IsKinematic)
        {
            force = torque = Vector3.Zero;
            return;
        }
        var acceleration = force / mass + (UseGravity ? gravity : Vector3.Zero);
        Velocity = (Velocity + acceleration * dt) * MathF.Max(0, 1 - Drag * dt);
        AngularVelocity = (AngularVelocity + torque / Inertia * dt) * MathF.Max(0, 1 - AngularDrag * dt);
        force = torque = Vector3.Zero;
        Transform.Position += Velocity * dt;
        float turn = AngularVelocity.Length() * dt;
        if (turn > 1e-7f)
            Transform.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(AngularVelocity), turn) * Transform.Rotation);
    }

    /// <summary>Moves the body out of a solid along <paramref name="normal"/> and stops its motion into it.</summary>
    internal void PushOut(Vector3 normal, float depth)
    {
        Transform.Position += normal * depth;
        float into = Vector3.Dot(Velocity, normal);
        if (into < 0) Velocity -= normal * into;
    }
}
