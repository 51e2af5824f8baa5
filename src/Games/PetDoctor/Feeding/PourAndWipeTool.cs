using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Toolkit;

namespace Playroom.Games.PetDoctor.Feeding;

/// <summary>
/// The milk, the cereal and the napkin: held near their target they let go of the finger, snap onto it,
/// do their work, and leave the scene for good.
/// </summary>
public abstract class PourAndWipeTool : Component
{
    public const float TestPeriod = 0.15f;
    public const float WorkSeconds = 1.1f;

    public Transform? testPoint { get; set; }
    public float testDistance { get; set; } = 8f;
    public Transform? targetPoint { get; set; }
    public Vector3 startPosition { get; private set; }

    protected Transform? Holder => Transform.Parent;

    protected override void OnFirstActive()
    {
        // The canvas is laid out first, so the point is where it will be drawn.
        EngineRuntime.Current?.FindSystem<CanvasSystem>()?.Settle();
        if (World.Find("Canvas")?.Transform.Find("PointOutOfScene") is { } away) startPosition = away.Position;
    }

    public void StartTestingTarget() => CallRepeating(nameof(TestTarget), 0f, TestPeriod);

    public void StopTestingTarget() => CancelCall(nameof(TestTarget));

    public void TestTarget()
    {
        if (testPoint is null || targetPoint is null || Holder is null) return;
        float d = Vector2.Distance(new Vector2(testPoint.Position.X, testPoint.Position.Y), new Vector2(targetPoint.Position.X, targetPoint.Position.Y));
        Tested(d);
        if (d >= testDistance) return;
        if (Holder.SceneObject.GetComponent<PWE_ItemDrag>() is { } drag) drag.Enabled = false;
        StartRoutine(SnapToTarget());
    }

    protected virtual void Tested(float distance) { }

    public IEnumerator SnapToTarget()
    {
        CancelCall(nameof(TestTarget));
        yield return Wait.EndOfFrame;
        if (Holder is not { } holder || targetPoint is null) yield break;
        yield return Move(holder, holder.Position, targetPoint.Position);
        Work();
        yield return Wait.Seconds(WorkSeconds);
        AfterWork();
        yield return ReturnToStartPos();
    }

    public IEnumerator ReturnToStartPos()
    {
        if (Holder is { } holder) yield return Move(holder, Transform.Position, startPosition);
    }

    // Twice the step length a physics step: 25 steps, ending exactly on the goal.
    private static IEnumerator Move(Transform holder, Vector3 from, Vector3 to)
    {
        float t = 0;
        while (t < 1f)
        {
            t += Clock.PhysicsStep * 2f;
            holder.Position = Vector3.Lerp(from, to, Math.Clamp(t, 0f, 1f));
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>The tool's work once on its target.</summary>
    protected abstract void Work();

    protected virtual void AfterWork() { }
}
