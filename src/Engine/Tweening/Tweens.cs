using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Starting and stopping tweens. Every call returns the <see cref="Tween"/>, whose settings can be
/// chained. Where a call takes a time, a tween made speed-based reads it as units (degrees) per second.
/// </summary>
public static class Tweens
{
    private static TweenSystem System => EngineRuntime.Require().System<TweenSystem>();

    /// <summary>Moves to a world position.</summary>
    public static Tween Move(Transform target, Vector3 to, float time) =>
        Start(target, Vectors(() => target.Position, v => target.Position = v, _ => to), time);

    public static Tween MoveLocal(Transform target, Vector3 to, float time) =>
        Start(target, Vectors(() => target.LocalPosition, v => target.LocalPosition = v, _ => to), time);

    /// <summary>Moves by an offset from wherever the target is when the tween starts (world space).</summary>
    public static Tween MoveBy(Transform target, Vector3 offset, float time) =>
        Start(target, Vectors(() => target.Position, v => target.Position = v, from => from + offset), time);

    /// <summary>Moves through the points along a Catmull-Rom path; each segment takes an equal share of the time.</summary>
    public static Tween MoveAlongPath(Transform target, IReadOnlyList<Vector3> points, float time, bool local = false) =>
        Start(target, new PathTrack(target, PathOf(points), local), time);

    /// <summary>Places the target at fraction t (0..1) of the Catmull-Rom path through the points, at once.</summary>
    public static void PutOnPath(Transform target, IReadOnlyList<Vector3> points, float t, bool local = false) =>
        PathTrack.Place(target, PathOf(points).Evaluate(t), local);

    /// <summary>Turns by Euler angles (degrees) about the target's own axes, from its rotation at the start.</summary>
    public static Tween RotateBy(Transform target, Vector3 degrees, float time) =>
        Start(target, new RotationTrack(target, _ => degrees), time);

    /// <summary>Turns to local Euler angles, the short way round on each axis.</summary>
    public static Tween RotateTo(Transform target, Vector3 degrees, float time) =>
        Start(target, new RotationTrack(target, from => new Vector3(
            Maths.DeltaAngle(from.X, degrees.X), Maths.DeltaAngle(from.Y, degrees.Y), Maths.DeltaAngle(from.Z, degrees.Z))), time);

    /// <summary>
    /// Spins about the local z axis without end, continuing from the current angle, at a speed in degrees
    /// per second (negative turns clockwise).
    /// </summary>
    public static Tween Spin(Transform target, float degreesPerSecond) =>
        RotateBy(target, new Vector3(0f, 0f, degreesPerSecond < 0f ? -360f : 360f), MathF.Abs(degreesPerSecond))
            .SetSpeedBased().SetLoops(-1, LoopType.Incremental);

    public static Tween Scale(Transform target, Vector3 to, float time) =>
        Start(target, Vectors(() => target.LocalScale, v => target.LocalScale = v, _ => to), time);

    public static Tween Fade(IAlphaTarget target, float to, float time) =>
        Start(target, Floats(() => target.Alpha, v => target.Alpha = v, to), time);

    public static Tween Color(IColorTarget target, Color to, float time) =>
        Start(target, new VectorTrack(() => target.Color.ToVector4(), v => target.Color = new Color(v.X, v.Y, v.Z, v.W), _ => to.ToVector4()), time);

    public static Tween Fill(IFillTarget target, float to, float time) =>
        Start(target, Floats(() => target.FillAmount, v => target.FillAmount = v, to), time);

    public static Tween Size(IRectTarget target, Vector2 to, float time) =>
        Start(target, Vectors2(() => target.Size, v => target.Size = v, to), time);

    public static Tween Pivot(IRectTarget target, Vector2 to, float time) =>
        Start(target, Vectors2(() => target.Pivot, v => target.Pivot = v, to), time);

    /// <summary>Any float through a getter and a setter; <paramref name="owner"/> (an object or component) lets the tween die with it.</summary>
    public static Tween Float(Func<float> getter, Action<float> setter, float to, float time, object? owner = null) =>
        Start(owner, Floats(getter, setter, to), time);

    /// <summary>A value from one number to another, handed to a setter each frame.</summary>
    public static Tween Value(float from, float to, float time, Action<float> setter, object? owner = null) =>
        Start(owner, new VectorTrack(() => new Vector4(from, 0f, 0f, 0f), v => setter(v.X), _ => new Vector4(to, 0f, 0f, 0f)), time);

    /// <summary>
    /// Stops the tweens on a target (a scene object, transform or component stands for every tween of its
    /// object); with <paramref name="complete"/> each first jumps to its end and reports completion.
    /// </summary>
    public static int Kill(object target, bool complete = false) => System.Kill(target, complete);

    public static void KillAll(bool complete = false) => System.KillAll(complete);

    public static bool IsTweening(object target) => System.On(target).Any();

    private static Tween Start(object? target, TweenTrack track, float time) => System.Add(new Tween(target, track, time));

    private static CatmullRomPath PathOf(IReadOnlyList<Vector3> points)
    {
        if (points.Count < 2) Log.Warning($"A tween path needs at least two points; it has {points.Count}.");
        return new CatmullRomPath(points);
    }

    private static VectorTrack Vectors(Func<Vector3> get, Action<Vector3> set, Func<Vector3, Vector3> end) =>
        new(() => new Vector4(get(), 0f), v => set(new Vector3(v.X, v.Y, v.Z)), from => new Vector4(end(new Vector3(from.X, from.Y, from.Z)), 0f));

    private static VectorTrack Vectors2(Func<Vector2> get, Action<Vector2> set, Vector2 to) =>
        new(() => new Vector4(get(), 0f, 0f), v => set(new Vector2(v.X, v.Y)), _ => new Vector4(to, 0f, 0f));

    private static VectorTrack Floats(Func<float> get, Action<float> set, float to) =>
        new(() => new Vector4(get(), 0f, 0f, 0f), v => set(v.X), _ => new Vector4(to, 0f, 0f, 0f));
}
