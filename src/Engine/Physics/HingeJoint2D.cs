using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Playroom.Engine;

/// <summary>Lets two bodies turn about a shared point, optionally within an angle range (degrees).</summary>
public sealed class HingeJoint2D : Joint2D
{
    private bool useLimits;
    private float minAngle;
    private float maxAngle;

    public bool UseLimits
    {
        get => useLimits;
        set { useLimits = value; ApplyLimits(); }
    }

    public float MinAngle
    {
        get => minAngle;
        set { minAngle = value; ApplyLimits(); }
    }

    public float MaxAngle
    {
        get => maxAngle;
        set { maxAngle = value; ApplyLimits(); }
    }

    /// <summary>The current turn of this body relative to the connected one, in degrees.</summary>
    public float Angle => Native is RevoluteJoint joint ? joint.JointAngle * (180f / MathF.PI) : 0f;

    internal override Joint Build(Body own, Body other, Vector2 worldAnchor, Vector2 worldConnectedAnchor)
    {
        // The native joint turns body B relative to body A; the connected body is A so that the
        // limits describe this object's turn.
        var joint = new RevoluteJoint(other, own, Body2D.ToNative(worldConnectedAnchor), Body2D.ToNative(worldAnchor), useWorldCoordinates: true);
        Native = joint;
        ApplyLimits();
        return joint;
    }

    private void ApplyLimits()
    {
        if (Native is not RevoluteJoint joint) return;
        float low = MathF.Min(minAngle, maxAngle) * (MathF.PI / 180f);
        float high = MathF.Max(minAngle, maxAngle) * (MathF.PI / 180f);
        joint.LimitEnabled = useLimits;
        joint.SetLimits(low, high);
    }
}
