using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>Stretches a rope segment along x when it drifts from the body its hinge hangs from, so the rope shows no gaps.</summary>
public sealed class SegmentDistanceScale : Component
{
    public HingeJoint2D? hj;

    /// <summary>The link's length at rest; the stretch starts a quarter beyond it and stops at three times the width.</summary>
    public float restLength = 0.08f;

    protected override void OnCreated() => hj = GetComponent<HingeJoint2D>();

    protected override void OnFrame()
    {
        if (hj?.ConnectedBody is not { } body) return;
        float d = Vector3.Distance(Transform.Position, body.Transform.Position);
        Transform.LocalScale = new Vector3(Maths.Clamp(d / (1.25f * restLength), 1f, 3f), 1f, 1f);
    }
}
