using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Care;

/// <summary>
/// A held tool that probes a circle round its test point every <see cref="Period"/> seconds (the first
/// at once) for colliders on one layer; the scene binds the start and stop to its drag events.
/// </summary>
public abstract class ProbeTool : Component
{
    public Transform? testPoint { get; set; }

    public float testDistance { get; set; } = 5f;

    protected abstract float Period { get; }

    protected abstract string Layer { get; }

    protected abstract string ProbeMethod { get; }

    protected override void OnCreated() => testPoint ??= Transform.Find("TestPoint");

    protected void StartProbing() => CallRepeating(ProbeMethod, 0f, Period);

    protected void StopProbing()
    {
        var animator = GetComponent<StateAnimator>();
        animator?.ResetTrigger("tUpDownClean");
        animator?.Play("default");
        CancelCall(ProbeMethod);
    }

    protected List<Collider2D> Probe()
    {
        var at = testPoint ?? Transform;
        return Physics2D.OverlapCircleAll(new Vector2(at.Position.X, at.Position.Y), testDistance, PhysicsLayers.GetMask(Layer));
    }
}
