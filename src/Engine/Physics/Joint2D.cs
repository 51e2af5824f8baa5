using System.Numerics;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Playroom.Engine;

/// <summary>
/// Ties the body on this object to a connected body (or to a fixed point in the world when there is
/// none). The anchor is in this object's local space; the connected anchor is in the connected body's
/// local space, or in world space without a connected body. With <see cref="AutoConnectedAnchor"/> the
/// connected anchor is taken from where the anchor is when the joint forms.
/// </summary>
public abstract class Joint2D : Component
{
    private Body2D? connectedBody;
    private Vector2 anchor;
    private Vector2 connectedAnchor;
    private bool autoConnectedAnchor = true;
    private int version = 1;

    public Body2D? ConnectedBody
    {
        get => connectedBody;
        set { connectedBody = value; Changed(); }
    }

    public Vector2 Anchor
    {
        get => anchor;
        set { anchor = value; Changed(); }
    }

    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor;
        set { connectedAnchor = value; autoConnectedAnchor = false; Changed(); }
    }

    public bool AutoConnectedAnchor
    {
        get => autoConnectedAnchor;
        set { autoConnectedAnchor = value; Changed(); }
    }

    /// <summary>The anchor's current place in the world.</summary>
    public Vector2 WorldAnchor => ToPlane(Transform.TransformPoint(new Vector3(anchor, 0)));

    /// <summary>The connected anchor's current place in the world.</summary>
    public Vector2 WorldConnectedAnchor => connectedBody.IsAlive()
        ? ToPlane(connectedBody.Transform.TransformPoint(new Vector3(connectedAnchor, 0)))
        : connectedAnchor;

    internal NativeJoint? Native { get; set; }
    internal int Version => version;
    internal int BuiltVersion { get; set; }
    internal int ResolvedVersion { get; private set; }
    internal bool MissingBodyReported { get; set; }

    protected void Changed() => version++;

    /// <summary>Makes the native joint between two simulated bodies, with anchors in world space.</summary>
    internal abstract NativeJoint Build(nkast.Aether.Physics2D.Dynamics.Body own, nkast.Aether.Physics2D.Dynamics.Body other, Vector2 worldAnchor, Vector2 worldConnectedAnchor);

    /// <summary>Fixes the connected anchor from the anchor's current place when it is automatic.</summary>
    internal void ResolveConnectedAnchor()
    {
        ResolvedVersion = version;
        if (!autoConnectedAnchor) return;
        var world = WorldAnchor;
        connectedAnchor = connectedBody.IsAlive() ? ToPlane(connectedBody.Transform.InverseTransformPoint(new Vector3(world, 0))) : world;
    }

    protected internal override void OnEnabled() => PhysicsWorld2D.Of(SceneObject.Runtime).Add(this);

    protected internal override void OnDisabled() => PhysicsWorld2D.Of(SceneObject.Runtime).Remove(this);

    private static Vector2 ToPlane(Vector3 v) => new(v.X, v.Y);
}
