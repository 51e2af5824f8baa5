using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// A tool of the peeling line dragged over the potato on the holder: held, it follows the finger and tests its
/// nozzle against the potato periodically; each test that finds it is one hit for the line's controller. The tool
/// is taken up by the press itself, so one let go over the next potato works it while a finger just rests on it.
/// </summary>
public abstract class HandTool : Component, IPointerPressHandler, IPointerReleaseHandler, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public const string PotatoTag = "Potato";

    public bool bIskoriscen, bDrag;
    public SceneObject? TestPoint;
    public SceneObject? TestTopMovementLimit, TopMovementLimit;
    public float x, y;
    public Vector3 diffPos;
    public PeelPotatoScene? pps;
    public bool appFoucs = true;

    /// <summary>Seconds between two tests while held.</summary>
    protected abstract float TestPeriod { get; }

    protected virtual void OnGrabbed() { }
    protected abstract void OnPotatoFound(PeelPotatoScene line);
    protected virtual void OnNoPotato() { }
    protected virtual void OnReleased() { }
    protected virtual void OnFocusRegained() { }

    public void OnPointerPress(PointerEventData data) => Grab(data);

    public void OnDragStart(PointerEventData data) => Grab(data);

    private void Grab(PointerEventData data)
    {
        if (bIskoriscen) return;
        StopAllRoutines();
        if (bDrag) return;
        bDrag = true;
        diffPos = FingerFollow.GrabOffset(Transform.Position, data.PressPosition);
        Test();
        CallRepeating(nameof(Test), TestPeriod, TestPeriod);
        OnGrabbed();
    }

    /// <summary>The drag itself needs nothing: the held object follows the pointer every frame.</summary>
    public void OnDrag(PointerEventData data) { }

    public void OnPointerRelease(PointerEventData data) => LetGo();

    public void OnDragEnd(PointerEventData data) => LetGo();

    private void LetGo()
    {
        if (!bDrag) return;
        bDrag = false;
        CancelCall(nameof(Test));
        OnReleased();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused && !appFoucs && bDrag && !bIskoriscen)
        {
            bDrag = false;
            CancelCall(nameof(Test));
            OnFocusRegained();
        }
        appFoucs = focused;
    }

    protected override void OnFrame()
    {
        if (!bDrag) return;
        (x, y) = (Input.PointerPosition.X, Input.PointerPosition.Y);
        FingerFollow.Follow(Transform, diffPos, TestTopMovementLimit?.Transform, TopMovementLimit?.Transform);
    }

    /// <summary>A point query at the nozzle; the first object tagged "Potato" counts as a hit.</summary>
    public void Test()
    {
        if (!bDrag || bIskoriscen || pps is null) return;
        var tip = (TestPoint?.Transform ?? Transform).Position;
        bool found = Physics2D.RaycastAll(new Vector2(tip.X, tip.Y), Vector2.Zero, 1f).Any(h => h.SceneObject.Tag == PotatoTag);
        if (found) OnPotatoFound(pps);
        else OnNoPotato();
    }
}
