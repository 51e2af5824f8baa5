using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// The garden shovel: held, it follows the finger and tests its blade tip against the plants' drawn mounds every
/// 0.1 s; the plant whose mound the tip is on gets one dig while the shovel stands still. Let go, it glides home
/// once its dig clip ends.
/// </summary>
public sealed class ShovelDragScript : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public const string DigState = "digg";
    public const string DigSound = "DigSound";

    public Vector3 StartPosition;
    public bool bDrag, bIskoriscen, bDigging;
    public float x, y;
    public Vector3 diffPos;
    /// <summary>How far beyond a drawn mound's edge the blade tip still digs it.</summary>
    public float testDistance = 0.25f;
    public StateAnimator? animator;
    public SceneObject? TestPoint;
    public SceneObject? TestTopMovementLimit, TopMovementLimit;
    public bool appFoucs = true;

    private Routine? returning;

    protected override void OnFirstActive() => StartRoutine(RecordStart());

    private IEnumerator RecordStart()
    {
        yield return Wait.Seconds(0.1f);
        StartPosition = Transform.Position;
    }

    public void OnDragStart(PointerEventData data)
    {
        if (bIskoriscen || bDrag) return;
        StopRoutine(returning);
        bDrag = true;
        diffPos = FingerFollow.GrabOffset(Transform.Position, data.PressPosition);
        TestPotato();
        CallRepeating(nameof(TestPotato), 0.1f, 0.1f);
    }

    /// <summary>The drag itself needs nothing: the held object follows the pointer every frame.</summary>
    public void OnDrag(PointerEventData data) { }

    public void OnDragEnd(PointerEventData data)
    {
        if (bDrag) Drop();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused && !appFoucs && bDrag && !bIskoriscen) Drop();
        appFoucs = focused;
    }

    private void Drop()
    {
        bDrag = false;
        CancelCall(nameof(TestPotato));
        StartReturn();
    }

    protected override void OnFrame()
    {
        if (!bDrag || bDigging || bIskoriscen) return;
        (x, y) = (Input.PointerPosition.X, Input.PointerPosition.Y);
        FingerFollow.Follow(Transform, diffPos, TestTopMovementLimit?.Transform, TopMovementLimit?.Transform);
    }

    /// <summary>The blade tip against the mounds: the plant whose mound it is most inside gets a dig.</summary>
    public void TestPotato()
    {
        if (bDigging) return;
        var tip = (TestPoint?.Transform ?? Transform).Position;
        PotatoPlant? chosen = null;
        float best = float.MaxValue;
        foreach (var plant in World.FindComponents<PotatoPlant>())
        {
            if (plant.MoundReach(new Vector2(tip.X, tip.Y), testDistance) is not { } reach || reach >= best) continue;
            best = reach;
            chosen = plant;
        }
        if (chosen is not null) StartRoutine(Dig(chosen));
    }

    private IEnumerator Dig(PotatoPlant plant)
    {
        bDigging = true;
        animator?.Play(DigState, 0, 0f);
        yield return Wait.Seconds(0.1f);
        plant.DigPotato();
        FactoryExit.PlaySound(DigSound);
        yield return Wait.Seconds(0.8f);
        yield return Wait.EndOfFrame;
        bDigging = false;
    }

    /// <summary>Parks the shovel: it glides home and takes no presses, so the potato it uncovered can be taken from under it.</summary>
    public void DisableMoving()
    {
        SetPressable(false);
        bDigging = false;
        bDrag = false;
        bIskoriscen = true;
        CancelCall(nameof(TestPotato));
        StopAllRoutines();
        StartReturn();
    }

    public void EnableMoving()
    {
        SetPressable(true);
        bDigging = false;
        bDrag = false;
        bIskoriscen = false;
    }

    private void SetPressable(bool on)
    {
        if (GetComponent<Collider2D>() is { } touch) touch.Enabled = on;
    }

    public void StartMoveBack()
    {
        CancelCall(nameof(TestPotato));
        StartReturn();
    }

    private void StartReturn()
    {
        StopRoutine(returning);
        returning = StartRoutine(ReturnGlide());
    }

    /// <summary>Waits for the dig clip to end, then glides home in about half a second.</summary>
    public IEnumerator ReturnGlide()
    {
        var own = GetComponent<StateAnimator>();
        while (own is not null && own.CurrentClipName() == DigState) yield return null;
        var start = Transform.Position;
        float s = 0f;
        while (true)
        {
            if (s >= 1f && Vector3.Distance(Transform.Position, StartPosition) < 0.05f)
            {
                yield return Wait.PhysicsStep;
                yield break;
            }
            s = Math.Min(s + 2f * Clock.PhysicsStep, 1f);
            Transform.Position = start + (StartPosition - start) * s;
            yield return Wait.EndOfFrame;
        }
    }
}
