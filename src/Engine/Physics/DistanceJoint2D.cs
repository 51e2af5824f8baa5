using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Playroom.Engine;

/// <summary>
/// Keeps the two anchors a fixed distance apart; the distance defaults to their separation when the
/// joint forms. The connected anchor defaults to the connected body's origin.
/// </summary>
public sealed class DistanceJoint2D : Joint2D
{
    private float? distance;

    public DistanceJoint2D() => AutoConnectedAnchor = false;

    public float Distance
    {
        get => distance ?? Vector2.Distance(WorldAnchor, WorldConnectedAnchor);
        set
        {
            distance = Math.Max(0.005f, value);
            if (Native is DistanceJoint joint) joint.Length = distance.Value;
        }
    }

    internal override Joint Build(Body own, Body other, Vector2 worldAnchor, Vector2 worldConnectedAnchor)
    {
        var joint = new DistanceJoint(own, other, Body2D.ToNative(worldAnchor), Body2D.ToNative(worldConnectedAnchor), useWorldCoordinates: true);
        joint.Length = Math.Max(0.005f, distance ?? joint.Length);
        Native = joint;
        return joint;
    }
}
