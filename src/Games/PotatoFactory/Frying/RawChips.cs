using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// One fried chip carried from the lifted basket to the tray: held, it follows the finger; the first free tray
/// slot within reach takes it (tested at the grab and every 0.1 s); let go elsewhere, it glides back. All chips
/// share <see cref="bEnabled"/>, which only a golden batch sets.
/// </summary>
public sealed class RawChips : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public const string TopLimitName = "TopMovementLimit";

    public static bool bEnabled;

    static RawChips() => StaticState.Register(() => bEnabled = false);

    public Vector3 StartPosition;
    public Vector3 StartScale = Vector3.One, DragScale = Vector3.One, EndScale = Vector3.One;
    public float scaleFactor = 1f;
    public bool bDrag;
    public Vector3 diffPos;
    public bool bIskoriscen;
    public Transform? TestPoint;
    public List<Transform> TargetPoint = new();
    public float testDistance = 0.5f;
    public Transform? ParentOld, DragItemParent, TestTopMovementLimit, TopMovementLimit;
    public bool bMovingBack;
    public bool appFoucs = true;

    protected override void OnFirstActive() => StartRoutine(SetUp());

    private IEnumerator SetUp()
    {
        yield return Wait.Seconds(0.1f);
        DragItemParent = World.Find(DragSnapItem.ActiveItemHolderName)?.Transform;
        ParentOld = Transform.Parent;
        StartPosition = Transform.Position;
        DragScale = EndScale = Vector3.One;
        StartScale = Transform.Parent?.Parent?.LocalScale ?? Vector3.One;
        TestPoint = Transform;
        TestTopMovementLimit ??= Transform;
        TopMovementLimit ??= World.Find(TopLimitName)?.Transform;
    }

    /// <summary>After a golden batch: where the chip lies now is where it goes back to.</summary>
    public void SetFryerStartPostionAndScale()
    {
        StartScale = Transform.LocalScale;
        DragScale = StartScale * scaleFactor;
        EndScale = Vector3.One * scaleFactor;
        StartPosition = Transform.Position;
    }

    public void OnDragStart(PointerEventData data)
    {
        if (!bEnabled || bMovingBack || bIskoriscen || bDrag) return;
        StopAllRoutines();
        bDrag = true;
        diffPos = FingerFollow.GrabOffset(Transform.Position, data.PressPosition);
        if (DragItemParent is { } holder && holder.SceneObject.IsAlive()) Transform.SetParent(holder, keepWorld: true);
        Transform.LocalScale = DragScale;
        DrawAboveTheBasket();
        NYL_Tutorial.Instance?.StopTutorial();
        TestTarget();
        if (bDrag) CallRepeating(nameof(TestTarget), 0.1f, 0.1f);
    }

    public void OnDrag(PointerEventData data) { }

    /// <summary>Once lifted, the chip and its golden and burned pictures draw over the basket's net for good.</summary>
    private void DrawAboveTheBasket()
    {
        if (lifted) return;
        lifted = true;
        foreach (var picture in SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) picture.OrderInLayer += LiftedOrder;
    }

    /// <summary>How much higher a lifted chip draws: above the net (34) and the oil (40).</summary>
    public const int LiftedOrder = 20;

    private bool lifted;

    /// <summary>Let go anywhere over the tray (within reach of any of its slots), the chip takes the nearest free slot; elsewhere it glides back.</summary>
    public void OnDragEnd(PointerEventData data)
    {
        if (!bDrag) return;
        TestTarget(overTheTray: true);
        if (!bDrag) return;
        bDrag = false;
        StartRoutine(MoveBack());
    }

    protected override void OnFrame()
    {
        if (bDrag && bEnabled) FingerFollow.Follow(Transform, diffPos, TestTopMovementLimit, TopMovementLimit);
    }

    /// <summary>Snaps to the nearest free slot strictly within reach (x and y only); the earlier of two equal ones.</summary>
    public void TestTarget() => TestTarget(overTheTray: false);

    /// <summary>
    /// As <see cref="TestTarget()"/>; with <paramref name="overTheTray"/> (the chip let go) the chip is judged where
    /// it was heading, under the finger, not where it still trails behind, and any slot within reach, taken or not,
    /// puts it over the tray; then the nearest free slot takes it however far along it lies.
    /// </summary>
    private void TestTarget(bool overTheTray)
    {
        if (!bEnabled || bIskoriscen) return;
        var from = overTheTray ? FingerFollow.UnderLimit(FingerFollow.Goal(diffPos), Transform, TestTopMovementLimit, TopMovementLimit) : (TestPoint ?? Transform).Position;
        bool onTray = overTheTray && TargetPoint.Any(slot => slot.SceneObject.IsAlive() && FingerFollow.FlatDistance(from, slot.Position) < testDistance);
        float best = 1000f;
        Transform? chosen = null;
        foreach (var slot in TargetPoint)
        {
            if (!slot.SceneObject.IsAlive() || slot.ChildCount > 0) continue;
            float d = FingerFollow.FlatDistance(from, slot.Position);
            if ((onTray || d < testDistance) && d < best)
            {
                best = d;
                chosen = slot;
            }
        }
        if (chosen is not null) StartRoutine(Snap(chosen));
    }

    /// <summary>Glides into the slot per physics step, growing to the end scale, then reports. The slot is taken at once, so no other chip picks it meanwhile.</summary>
    private IEnumerator Snap(Transform slot)
    {
        bDrag = false;
        bIskoriscen = true;
        CancelCall(nameof(TestTarget));
        Transform.SetParent(slot, keepWorld: true);
        yield return Wait.EndOfFrame;
        var from = Transform.Position;
        for (float s = 0f; s < 1f;)
        {
            yield return Wait.PhysicsStep;
            s += 5f * Clock.PhysicsStep;
            float k = Math.Clamp(s, 0f, 1f);
            Transform.Position = Vector3.Lerp(from, slot.Position, k);
            Transform.LocalScale = Vector3.Lerp(DragScale, EndScale, k);
        }
        yield return Wait.Seconds(0.1f);
        Camera.Main?.SceneObject.SendMessage("NextPhase", FryChips.ChipsPhase);
        Enabled = false;
    }

    private IEnumerator MoveBack()
    {
        CancelCall(nameof(TestTarget));
        bMovingBack = true;
        var from = Transform.Position;
        var fromScale = Transform.LocalScale;
        for (float s = 0f; s < 1f;)
        {
            s += 1.5f * Clock.PhysicsStep;
            float k = Math.Clamp(s, 0f, 1f);
            Transform.Position = Vector3.Lerp(from, StartPosition, k);
            Transform.LocalScale = Vector3.Lerp(fromScale, StartScale, k);
            yield return Wait.EndOfFrame;
        }
        bMovingBack = false;
        Transform.SetParent(ParentOld, keepWorld: true);
        Transform.LocalScale = Vector3.One;
        yield return Wait.PhysicsStep;
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused && !appFoucs && bDrag)
        {
            bDrag = false;
            StartRoutine(MoveBack());
        }
        appFoucs = focused;
    }
}
