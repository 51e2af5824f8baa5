/*
 * Evaluates a path at the eased fraction and writes the point, plus an offset that Capture clears
 * and Advance grows, to the transform.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>Moves a transform along a Catmull-Rom path, in world or parent space.</summary>
internal sealed class PathTrack : TweenTrack
{
    private readonly Transform transform;
    private readonly CatmullRomPath path;
    private readonly bool local;
    private Vector3 offset;

    public PathTrack(Transform transform, CatmullRomPath path, bool local)
    {
        this.transform = transform;
        this.path = path;
        this.local = local;
    }

    /// <summary>
    /// The path's points are absolute, so the transform's current position is not read.
    /// </summary>
    public override void Capture() => offset = Vector3.Zero;

    public override void Apply(float eased) => Place(transform, path.Evaluate(eased) + offset, local);

    /// <summary>
    /// Adds end minus start, so the next run begins where this one ended.
    /// </summary>
    public override void Advance() => offset += path.Evaluate(1f) - path.Evaluate(0f);

    public override float Distance => path.ApproximateLength();

    public static void Place(Transform transform, Vector3 point, bool local)
    {
        if (local) transform.LocalPosition = point;
        else transform.Position = point;
    }
}
