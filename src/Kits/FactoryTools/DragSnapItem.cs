/*
 * Carries an item through grab, follow, and either a snap or a glide home. OnDragStart records the
 * start position and the finger's offset, OnFrame moves the item while bDrag is set, and
 * TestTarget looks for a target at release or every 0.1 seconds, as bTestOnlyOnEndDrag says. A hit
 * starts SnapToTarget, which hands over to the steps of the item's animationType; a miss at
 * release starts MoveBack. The flags bDrag, snapping, bMovingBack and bIskoriscen keep these
 * stages apart, and the variant chooses per-frame or per-physics-step motion.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.FactoryTools;

/// <summary>
/// An item dragged with one finger onto one of its target points. Held, it eases after the pointer; when its
/// test point comes near a free target it glides onto it, acts by its animation type and tells the main
/// camera's object. Let go away from every target, it glides back. A game's copy gives its variant, its sounds
/// and its tutorial stop.
/// </summary>
public abstract class DragSnapItem : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public const string ActiveItemHolderName = "ActiveItemHolder";
    public const string TestPointName = "TestPoint";
    public const string PeelerStartPositionName = "PeelerStartPosition";
    public const string MoldHolderName = "MoldHolder2";

    public int ItemNo;
    public string animationType = "";
    public List<Transform?> TargetPoint = new();
    public Transform? TestPoint;
    public float testDistance = 1.5f;
    /// <summary>
    /// True tests for a target once, at release. False tests during the drag, and a release then
    /// sends the item home without another test.
    /// </summary>
    public bool bTestOnlyOnEndDrag = true;
    public int targetPointIndex = -1;
    public StateAnimator? animator;
    public IColorTarget? Shadow;
    public Vector3 StartPosition;
    public Transform? ParentOld;
    public Transform? DragItemParent;
    public Vector3 diffPos;
    public bool bDrag;
    /// <summary>
    /// Once true, the item can no longer be grabbed or tested for a target.
    /// </summary>
    public bool bIskoriscen;
    public bool bMovingBack;
    public bool bShowShadow;
    public bool appFoucs = true;
    public Transform? TestTopMovementLimit, TopMovementLimit;
    public Transform? TopLimitMove;
    public bool snapToTarget;

    /// <summary>
    /// Stays true through the waits of the snap's steps as well as its glide, so the item cannot be
    /// grabbed in between.
    /// </summary>
    private bool snapping;

    protected DragSnapItem(DragSnapVariant variant) => Variant = variant;

    public DragSnapVariant Variant { get; }

    /// <summary>True from the first step of a snap until its type's steps are done.</summary>
    public bool IsSnapping => snapping;

    /// <summary>Plays a named source of the game's sound manager, when there is one.</summary>
    protected abstract void PlaySound(string source);

    /// <summary>Stops the game's hand-pointer hints, when there are any.</summary>
    protected abstract void StopTutorial();

    protected override void OnFirstActive() => StartRoutine(SetUp());

    private IEnumerator SetUp()
    {
        // The start position and parent are read after this delay, so changes made to the item
        // within it are included.
        yield return Wait.Seconds(0.1f);
        DragItemParent = World.Find(ActiveItemHolderName)?.Transform;
        StartPosition = Transform.Position;
        ParentOld = Transform.Parent;
        bIskoriscen = false;
        // A test point assigned beforehand is kept; otherwise the child of that name is used, then
        // the item itself if the variant allows it.
        TestPoint ??= FindChild(TestPointName) ?? (Variant.TestPointFallsBackToItem ? Transform : null);
        if (Variant.TopLimit == TopLimitKind.ChildUnderHeight) TopLimitMove = FindChild(DragSnapVariant.TopLimitChild);
    }

    private Transform? FindChild(string name) => Transform.Children.FirstOrDefault(c => c.SceneObject.Name == name);

    public void OnDragStart(PointerEventData data)
    {
        // Must come before StopAllRoutines: stopping MoveBack or SnapToTarget midway would leave
        // its flag true, and the item could not be grabbed again.
        if (bIskoriscen || bMovingBack || snapping) return;
        StopAllRoutines();
        // A negative gate lets any item through; otherwise the gate must equal ItemNo. With gate
        // 2, item 2 can be dragged and item 3 is refused.
        if (Variant.Gate >= 0 && Variant.Gate != ItemNo)
        {
            bDrag = false;
            return;
        }
        if (bDrag) return;
        bDrag = true;
        // Taken anew at each grab, so MoveBack returns to where this drag began.
        StartPosition = Transform.Position;
        diffPos = FingerFollow.GrabOffset(Transform.Position, data.PressPosition);
        if (DragItemParent is { } holder && holder.SceneObject.IsAlive())
        {
            // The holder is moved to the old parent's place before it takes the item, and
            // keepWorld leaves the item where it is on screen.
            holder.Position = Transform.Parent?.Position ?? Vector3.Zero;
            Transform.SetParent(holder, keepWorld: true);
        }
        if (!bTestOnlyOnEndDrag)
        {
            TestTarget();
            // The first test may already have snapped the item and cleared bDrag; repeating it
            // then would search for targets during the snap.
            if (bDrag) CallRepeating(nameof(TestTarget), 0.1f, 0.1f);
        }
        OnGrabbed();
    }

    /// <summary>The variant's extra steps at a grab.</summary>
    protected virtual void OnGrabbed()
    {
        if (Shadow is not null)
        {
            StopTutorial();
            Shadow.Color = new Color(1f, 1f, 1f, 0f);
        }
        if (animationType == DragSnapTypes.Potato) PlaySound(DragSnapTypes.PickPotatoSound);
    }

    /// <summary>The drag itself needs nothing: the held object follows the pointer every frame.</summary>
    public void OnDrag(PointerEventData data) { }

    public void OnDragEnd(PointerEventData data)
    {
        // A snap clears bDrag, so the release that follows it ends here and does not pull the item
        // off its target.
        if (!bDrag) return;
        bDrag = false;
        if (bTestOnlyOnEndDrag && !bIskoriscen) TestTarget();
        else StartMoveBack();
    }

    protected override void OnFrame()
    {
        if (!bDrag) return;
        var goal = FingerFollow.Goal(diffPos);
        // Variants with two scene objects measure the limit from those. The others use the height
        // of the limit child above the item, and an item without such a child follows the pointer
        // with no limit.
        goal = Variant.TopLimit == TopLimitKind.TwoSceneObjects
            ? FingerFollow.UnderLimit(goal, Transform, TestTopMovementLimit, TopMovementLimit)
            : TopLimitMove is { } top ? FingerFollow.UnderLimit(goal, top.Position.Y - Transform.Position.Y, DragSnapVariant.TopLimitHeight) : goal;
        Transform.Position = FingerFollow.Step(Transform.Position, goal, Clock.Delta);
    }

    /// <summary>Picks the nearest free target in reach (strictly nearer, strictly inside the distance) and snaps to it.</summary>
    public void TestTarget()
    {
        if (bIskoriscen) return;
        targetPointIndex = NearestTarget();
        // A miss during the drag does nothing, and the next repeat tries again; a miss at release
        // sends the item home.
        if (targetPointIndex >= 0) StartRoutine(SnapToTarget(TargetPoint[targetPointIndex]!));
        else if (bTestOnlyOnEndDrag) StartMoveBack();
    }

    /// <summary>The index of the target the test point would snap to now, or -1.</summary>
    public int NearestTarget()
    {
        var from = (TestPoint ?? Transform).Position;
        // Also a ceiling: a target 1000 or more units away is not chosen, whatever testDistance
        // is.
        float best = 1000f;
        int chosen = -1;
        for (int i = 0; i < TargetPoint.Count; i++)
        {
            if (TargetPoint[i] is not { } target || !target.SceneObject.IsAlive()) continue;
            float d = FingerFollow.FlatDistance(from, target.Position);
            // With testDistance 1.5 and distances 1.2, 0.9 and 0.9, index 1 is chosen: it beats
            // 1.2, and the equal third is not nearer. A target at exactly 1.5 is out of reach.
            if (d < best && d < testDistance && !(Variant.SkipsOccupiedTargets && target.ChildCount > 0))
            {
                best = d;
                chosen = i;
            }
        }
        return chosen;
    }

    public void StartMoveBack()
    {
        // Repeated tests stop first, or one could start a snap while the item glides home.
        CancelCall(nameof(TestTarget));
        StartRoutine(MoveBack());
    }

    /// <summary>
    /// Shared frame around each snap: it ends the drag and its tests before the first wait, so
    /// OnFrame no longer pulls against the glide. Setting the gate to 0 leaves only items numbered
    /// 0 to pass it until the gate is changed.
    /// </summary>
    private IEnumerator SnapToTarget(Transform target)
    {
        snapping = true;
        Variant.Gate = 0;
        bDrag = false;
        CancelCall(nameof(TestTarget));
        yield return Wait.EndOfFrame;
        yield return Variant.GlidesPerPhysicsStep ? IcedDrinkSnap(target) : PotatoSnap(target);
        snapping = false;
    }

    /// <summary>
    /// Rate 5 glides in about 0.2 seconds and rate 2 in about 0.5. Potatoes are marked used before
    /// their glide and stay on the target; the peeler is not, so it can be grabbed again. An
    /// unlisted type takes no steps.
    /// </summary>
    private IEnumerator PotatoSnap(Transform target)
    {
        switch (animationType)
        {
            case DragSnapTypes.Potato:
                bIskoriscen = true;
                yield return Glide(() => target.Position, 5f, perPhysicsStep: false);
                Transform.SetParent(target, keepWorld: true);
                StopTutorial();
                SendToController("NextPotato");
                Enabled = false;
                break;
            case DragSnapTypes.PotatoHook:
                bIskoriscen = true;
                PlaySound(DragSnapTypes.PickPotatoSound);
                var scale = Transform.LocalScale;
                // Scale and position share the same progress, so the item reaches full size as it
                // arrives.
                yield return Glide(() => target.Position, 2f, perPhysicsStep: false, t => Transform.LocalScale = Vector3.Lerp(scale, Vector3.One, t));
                Transform.SetParent(target, keepWorld: true);
                SendToController("NextPotato");
                Enabled = false;
                break;
            case DragSnapTypes.Peeler:
                // The item goes where its test point lands on the stroke point.
                yield return Glide(() => target.Position - ((TestPoint ?? Transform).Position - Transform.Position), 5f, perPhysicsStep: false);
                animator?.Play("peel", 0, 0f);
                // A MoveBack after this ends at the peeler's own place, until the next grab
                // records a new start.
                if (World.Find(PeelerStartPositionName) is { } start) StartPosition = start.Transform.Position;
                SendToController("PeelingSlice");
                break;
            case DragSnapTypes.ChipsShelve:
                PlaySound(DragSnapTypes.PotatoBagSound);
                yield return Glide(() => target.Position, 5f, perPhysicsStep: false);
                Transform.SetParent(target, keepWorld: true);
                SendToController("ChipsShelve");
                World.DestroyNow(this);
                break;
        }
    }

    private IEnumerator IcedDrinkSnap(Transform target)
    {
        switch (animationType)
        {
            // A pitcher without an animator matches no case, so it stays where it was released.
            // With one, the two waits hold IsSnapping true for 1.4 seconds after the glide.
            case DragSnapTypes.PitcherFillMold when animator is not null:
                yield return Glide(() => target.Position, 3f, perPhysicsStep: true);
                animator.Enabled = true;
                animator.Play(DragSnapTypes.PitcherFillMold, 0, 0f);
                yield return Wait.Seconds(0.5f);
                PlaySound(DragSnapTypes.WaterSound);
                yield return Wait.Seconds(0.9f);
                break;
            case DragSnapTypes.Mold:
                bIskoriscen = true;
                if (World.Find(MoldHolderName) is { } holder) Transform.SetParent(holder.Transform, keepWorld: true);
                // Read after the change of parent, because keeping the world pose can change the
                // local scale.
                var scale = Transform.LocalScale;
                var small = new Vector3(0.7f, 0.35f, 1f);
                yield return Glide(() => target.Position, 3f, perPhysicsStep: true, t => Transform.LocalScale = Vector3.Lerp(scale, small, t));
                yield return Wait.Seconds(0.1f);
                SendToController("NextPhase", 5);
                break;
        }
    }

    /// <summary>Linear glide from here to the goal (read anew each step), t growing by rate × step length per step.</summary>
    private IEnumerator Glide(Func<Vector3> goal, float rate, bool perPhysicsStep, Action<float>? alongside = null)
    {
        // The start is fixed while the goal is asked for at each step, so a moving target is still
        // met: the last step has s = 1 and lands on the goal as it is then. At rate 5 with steps
        // of 0.02 s, t grows by 0.1 and the glide takes about ten steps.
        var from = Transform.Position;
        float t = 0f;
        while (t < 1f)
        {
            // Physics stepping waits before it moves, frame stepping after, so the per-frame glide
            // makes its first move at once.
            if (perPhysicsStep) yield return Wait.PhysicsStep;
            t += rate * (perPhysicsStep ? Clock.PhysicsStep : Clock.Delta);
            float s = Math.Clamp(t, 0f, 1f);
            Transform.Position = Vector3.Lerp(from, goal(), s);
            alongside?.Invoke(s);
            if (!perPhysicsStep) yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Glides back to the start position and its old parent; the shadow fades in as the variant says.</summary>
    public IEnumerator MoveBack()
    {
        // A second call during a return ends here, so two glides do not move the item at the same
        // time.
        if (bMovingBack) yield break;
        bMovingBack = true;
        bool potato = !Variant.GlidesPerPhysicsStep;
        if (Shadow is not null && (potato || animationType == DragSnapTypes.PitcherFillMold)) bShowShadow = true;
        yield return Wait.EndOfFrame;
        var from = Transform.Position;
        float t = 0f;
        while (t < 1f)
        {
            if (!potato) yield return Wait.PhysicsStep;
            // Both modes add the physics step's length, so the glide is counted in steps: at 0.02
            // s, t grows by 0.04 and takes about 25.
            t += 2f * Clock.PhysicsStep;
            Transform.Position = Vector3.Lerp(from, StartPosition, Math.Clamp(t, 0f, 1f));
            if (potato) yield return Wait.EndOfFrame;
            else if (bShowShadow && t > 0.8f)
            {
                yield return Wait.EndOfFrame;
                // The fade fills the last fifth of the glide: t = 0.9 gives alpha 0.5, and t = 1
                // gives full alpha.
                Shadow!.Color = new Color(1f, 1f, 1f, (t - 0.8f) * 5f);
            }
        }
        Transform.SetParent(ParentOld, keepWorld: true);
        Transform.Position = StartPosition;
        if (potato && bShowShadow)
        {
            // In this mode the shadow appears after the item is home. With a physics step of 0.02
            // s, alpha grows by 0.2 a frame, about five frames in all.
            float alpha = 0f;
            while (alpha < 1f)
            {
                alpha += 10f * Clock.PhysicsStep;
                Shadow!.Color = new Color(1f, 1f, 1f, Math.Min(alpha, 1f));
                yield return null;
            }
            bShowShadow = false;
        }
        yield return Wait.PhysicsStep;
        // Cleared after one more physics step; until then OnDragStart refuses the item.
        bMovingBack = false;
    }

    /// <summary>Animation event; the pitcher's bookkeeping in the variant that pours.</summary>
    public virtual void AnimationFinished() { }

    protected override void OnApplicationFocus(bool focused)
    {
        // Acts on regaining focus with a drag still open, since the release may have happened
        // while the application was away. The item goes home without a test for targets.
        if (focused && !appFoucs && bDrag && !bIskoriscen)
        {
            bDrag = false;
            StartMoveBack();
        }
        appFoucs = focused;
    }

    /// <summary>Marks the item used up (no further drags or tests).</summary>
    protected void UseUp() => bIskoriscen = true;

    /// <summary>
    /// Messages go to the main camera's object by method name, and are dropped when there is no
    /// main camera. A null argument selects the call without a parameter, as for "NextPotato";
    /// "NextPhase" is sent with 5.
    /// </summary>
    protected static void SendToController(string message, object? argument = null)
    {
        var target = Camera.Main?.SceneObject;
        if (target is null) return;
        if (argument is null) target.SendMessage(message);
        else target.SendMessage(message, argument);
    }
}
