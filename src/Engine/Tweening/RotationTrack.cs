/*
 * Capture stores the starting rotation and asks a delegate for the turn in degrees; Apply then
 * composes a fraction of that turn onto the start, and Advance moves the start on.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>Turns a transform by Euler angles (degrees) about its own axes, starting from its rotation at the start.</summary>
internal sealed class RotationTrack : TweenTrack
{
    private readonly Transform transform;
    private readonly Func<Vector3, Vector3> turnFromStartAngles;
    private Quaternion start;
    private Vector3 turn;

    public RotationTrack(Transform transform, Func<Vector3, Vector3> turnFromStartAngles)
    {
        this.transform = transform;
        this.turnFromStartAngles = turnFromStartAngles;
    }

    public override void Capture()
    {
        start = transform.LocalRotation;
        turn = turnFromStartAngles(transform.LocalEulerAngles);
    }

    /// <summary>
    /// Scaling angles, not blending quaternions, lets a 360 degree turn go full circle; multiplying
    /// on the right turns about local axes.
    /// </summary>
    public override void Apply(float eased) => transform.LocalRotation = start * EulerAngles.ToQuaternion(turn * eased);

    public override void Advance() => start *= EulerAngles.ToQuaternion(turn);

    /// <summary>
    /// The largest single-axis turn: (90, 0, -180) gives 180.
    /// </summary>
    public override float Distance => MathF.Max(MathF.Abs(turn.X), MathF.Max(MathF.Abs(turn.Y), MathF.Abs(turn.Z)));
}
