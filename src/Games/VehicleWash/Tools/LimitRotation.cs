using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>Keeps a rope segment pointing within 160° … 200° and on the body its hinge hangs from.</summary>
public sealed class LimitRotation : Component
{
    public HingeJoint2D? hj;

    protected override void OnCreated() => hj = GetComponent<HingeJoint2D>();

    protected override void OnPhysicsStep()
    {
        float angle = Angle(Transform.Rotation);
        if (angle > 200f) SetAngle(200f);
        else if (angle < 160f) SetAngle(160f);
        if (hj?.ConnectedBody is { } body && Vector3.Distance(Transform.Position, body.Transform.Position) > 0.1f)
            Transform.Position = body.Transform.Position;
    }

    /// <summary>The z angle of a rotation in [0, 360).</summary>
    public static float Angle(Quaternion q)
    {
        float degrees = 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;
        return ((degrees % 360f) + 360f) % 360f;
    }

    private void SetAngle(float degrees) => Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
}
