using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>Stretches a rope segment along x when it drifts from the body its hinge hangs from, so the rope shows no gaps.</summary>
public sealed class SegmentDistanceScale : Component
{
    public HingeJoint2D? hj;

    protected override void OnCreated() => hj = GetComponent<HingeJoint2D>();

    protected override void OnFrame()
    {
        if (hj?.ConnectedBody is not { } body) return;
        float d = Vector3.Distance(Transform.Position, body.Transform.Position);
        Transform.LocalScale = d > 0.3f ? new Vector3(3f, 1f, 1f) : d > 0.1f ? new Vector3(10f * d, 1f, 1f) : Vector3.One;
    }
}
