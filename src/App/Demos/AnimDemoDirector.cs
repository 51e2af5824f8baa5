/*
 * Drives the moving parts of the animation demo once its component first becomes active. The
 * targets are public fields that the scene fills in beforehand; one left null is skipped, and the
 * others still run.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>Runs the animation demo: spins the arrow, drives the truck along its path and opens and closes the pop-up in turn.</summary>
public sealed class AnimDemoDirector : Component
{
    public static readonly Vector3[] TruckPath =
    {
        new(-3f, -2f, 0), new(-1.5f, -1.2f, 0), new(0, -2.2f, 0), new(1.5f, -1.2f, 0), new(3f, -2f, 0),
    };

    public Transform? Arrow;
    public Transform? Truck;
    public DemoPopUp? PopUp;
    public float OpenSeconds = 2f;
    public float ClosedSeconds = 1.5f;

    protected override void OnFirstActive()
    {
        if (Arrow is not null) Tweens.Spin(Arrow, -180f);
        // A loop count of -1 repeats without end, and Yoyo sends the truck back along the path
        // instead of jumping to its start.
        if (Truck is not null) Tweens.MoveAlongPath(Truck, TruckPath, 4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        if (PopUp is not null) StartRoutine(CyclePopUp(PopUp));
    }

    /// <summary>
    /// Waits before the first opening, so the demo starts with the pop-up closed. With the default
    /// times a cycle takes 3.5 seconds.
    /// </summary>
    private IEnumerator CyclePopUp(DemoPopUp popUp)
    {
        while (true)
        {
            yield return Wait.Seconds(ClosedSeconds);
            popUp.OpenMenu();
            yield return Wait.Seconds(OpenSeconds);
            popUp.CloseMenu();
        }
    }
}
