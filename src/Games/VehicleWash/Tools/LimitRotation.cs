using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>Keeps a rope segment pointing within 160° … 200° and on the body its hinge hangs from.</summary>
public sealed class LimitRotation : Component
{
    public HingeJoint2D? hj;

    /// <summary>The link's length at rest; a segment drifting a quarter beyond it is put back at that length.</summary>
    public float restLength = 0.08f;

    protected override void OnCreated() => hj = GetComponent<HingeJoint2D>();

    protected override void OnPhysicsStep()
    {
        float angle = Angle(Transform.Rotation);
        if (angle > 200f) SetAngle(200f);
        else if (angle < 160f) SetAngle(160f);
        if (hj?.ConnectedBody is not { } body) return;
        var away = Transform.Position - body.Transform.Position;
        if (away.Length() > 1.25f * restLength) Transform.Position = body.Transform.Position + Vector3.Normalize(away) * restLength;
    }

    /// <summary>The z angle of a rotation in [0, 360).</summary>
    public static float Angle(Quaternion q)
    {
        float degrees = 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;
        return ((degrees % 360f) + 360f) % 360f;
    }

    private void SetAngle(float degrees) => Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
}
