/*
 * Handles the dragging side of the item. OnFirstActive records the resting parent, scale, size and
 * rotation; OnDragStart applies the grabbed look and moves the item under the canvas; OnDrag
 * follows the finger below the top limit; OnDragEnd hands it back to its parent, gliding home if
 * backToStartPosition is set. The contact side shares onTargetPlace, contactRoutine and the
 * pointer positions with it. Each drag handler does nothing while isDraggable is false, which is
 * how a finished item stops responding.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Toolkit;

/// <summary>
/// An item the finger drags onto target spots. Each contact with one of <see cref="targets"/> is handed
/// to the spot's <see cref="TargetConditionBase"/>; once <see cref="targetsToBeDone"/> counted spots are
/// done, the item switches itself off and fires <see cref="itemDone"/> a second later.
/// </summary>
public sealed partial class PWE_ItemDrag : Component, IDragStartHandler, IDragHandler, IDragEndHandler, ITriggerReceiver2D
{
    public const string TopLimitPath = "Canvas/TopLimit";
    public const string TopLimitError = "There is no 'TopLimit' game object on the scene!";
    public const string MissingConditionError = "You are missing a TargetCondition component";
    public const float HeldDepth = 90f;
    /// <summary>
    /// Measured in world space while dragging and in the parent's local space while gliding home.
    /// </summary>
    public const float SnapDistance = 0.2f;
    public const float RubPeriod = 0.3f;

    public bool isDraggable { get; set; } = true;
    public int targetsToBeDone { get; set; }
    public List<Collider2D> targets { get; set; } = new();
    public bool lepring { get; set; }
    /// <summary>
    /// Used only when lepring is set; at 0 the eased item would not move.
    /// </summary>
    public float draggingSpeed { get; set; }
    public bool backToStartPosition { get; set; }
    public bool scaleWhenGrabbed { get; set; }
    public Vector3 scaleVector { get; set; } = Vector3.One;
    public bool resizeWhenGrabbed { get; set; }
    public Vector2 resizeVector { get; set; }
    public bool rotateWenGrabbed { get; set; }
    public Vector3 rotationVector { get; set; }

    public EngineEvent onBeginDrag { get; } = new();
    public EngineEvent onEndDrag { get; } = new();
    public EngineEvent itemDone { get; } = new();

    private Transform? startParent;
    private Vector3 startPos;
    private Vector3 startScale = Vector3.One;
    private Vector2 startDeltaSize;
    private Quaternion startRot = Quaternion.Identity;
    private Vector3 targetMovePosition;
    /// <summary>
    /// Keeps the stay and rub loops running; DisconnectFromTarget clears it.
    /// </summary>
    private bool onTargetPlace;
    private Vector3 lastFramePointerPos;
    private Vector3 currentPointerPos;
    /// <summary>
    /// Infinite height until OnFirstActive reads the real limit, so the minimum taken in OnDrag
    /// would cap nothing before then.
    /// </summary>
    private Vector3 topLimit = new(0, float.PositiveInfinity, 0);
    private TargetConditionBase? currentTarget;
    /// <summary>
    /// Keeps its last value after a disconnect; a null currentTarget is what tells that no spot is
    /// being worked.
    /// </summary>
    private int currentTargetIndex;
    private Routine? contactRoutine;
    /// <summary>
    /// Makes OnDrag ignore drag events that come after the end of a drag, which would pull the item
    /// off its way home; the next start clears it.
    /// </summary>
    private bool onEndDragCalled;

    public int targetsDone { get; private set; }

    public TargetConditionBase? CurrentTarget => currentTarget;

    public Vector3 StartPos => startPos;

    protected override void OnFirstActive()
    {
        startPos = Transform.LocalPosition;
        startParent = Transform.Parent;
        startScale = Transform.LocalScale;
        startDeltaSize = (Transform as RectTransform)?.SizeDelta ?? Vector2.Zero;
        startRot = Transform.Rotation;
        targetsDone = 0;
        var limit = World.Find(TopLimitPath) ?? throw new InvalidOperationException(TopLimitError);
        // The limit's position is read only this once, so the canvas is settled first; moving
        // TopLimit later has no effect on this item.
        EngineRuntime.Current?.FindSystem<CanvasSystem>()?.Settle();
        topLimit = limit.Transform.Position;
    }

    public void OnDragStart(PointerEventData? data)
    {
        if (!isDraggable) return;
        onEndDragCalled = false;
        StopLastRoutine();
        if (scaleWhenGrabbed) Transform.LocalScale = scaleVector;
        if (resizeWhenGrabbed && Transform is RectTransform rect) rect.SizeDelta = resizeVector;
        if (rotateWenGrabbed) Transform.Rotation = EulerAngles.ToQuaternion(rotationVector);
        if (World.Find("Canvas") is { } canvas)
        {
            Transform.SetParent(canvas.Transform, keepWorld: false);
            Transform.MoveToLast();
        }
        // Taken again at each grab, after the change of parent; BackToStartPosition later uses it
        // as a local position under startParent.
        startPos = Transform.LocalPosition;
        // Gives CRub its baseline, so its first check measures travel since the grab.
        lastFramePointerPos = PointerScreen();
        onBeginDrag.Invoke();
    }

    public void OnDrag(PointerEventData? data)
    {
        if (!isDraggable || onEndDragCalled || Camera.Main is not { } camera) return;
        var pointer = PointerScreen();
        var world = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, 0));
        // Only the height is capped: with the limit at Y 3, a finger at Y 5 holds the item at 3
        // while X still follows freely.
        targetMovePosition = new Vector3(world.X, MathF.Min(world.Y, topLimit.Y), HeldDepth);
        if (!lepring)
        {
            Transform.Position = targetMovePosition;
            return;
        }
        // Eases by the frame's share, so the follow speed does not depend on how long the program has run.
        float k = Math.Clamp(draggingSpeed * Clock.Delta / 1.5f, 0f, 1f);
        // With draggingSpeed 15 and a 0.02 s frame, k is 0.2, a fifth of the remaining gap. Such
        // easing only nears the finger, so the snap below closes the last bit.
        Transform.Position = Vector3.Lerp(Transform.Position, targetMovePosition, k);
        if (Vector3.Distance(Transform.Position, targetMovePosition) < SnapDistance) Transform.Position = targetMovePosition;
    }

    public void OnDragEnd(PointerEventData? data)
    {
        if (!isDraggable) return;
        if (backToStartPosition) BackToStartPosition();
        else if (startParent is not null) Transform.SetParent(startParent, keepWorld: false);
        onEndDragCalled = true;
        onEndDrag.Invoke();
    }

    /// <summary>Puts back parent, scale, size and rotation, then glides home.</summary>
    public void BackToStartPosition()
    {
        // World placement is kept so the glide starts where the item was let go; the goal is local
        // to this parent, so the parent must be back before the glide runs.
        if (startParent is not null) Transform.SetParent(startParent, keepWorld: true);
        if (scaleWhenGrabbed) Transform.LocalScale = startScale;
        if (resizeWhenGrabbed && Transform is RectTransform rect) rect.SizeDelta = startDeltaSize;
        if (rotateWenGrabbed) Transform.Rotation = startRot;
        StartRoutine(LerpToTargetPos(startPos));
    }

    public IEnumerator LerpToTargetPos(Vector3 goal)
    {
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        while (true)
        {
            var local = Transform.LocalPosition;
            if (Vector3.Distance(local, goal) < SnapDistance)
            {
                Transform.LocalPosition = goal;
                yield break;
            }
            // With a 0.02 s physics step the share is 0.4, so a gap of 10 shrinks to 6, then 3.6,
            // and falls below SnapDistance after 8 moves.
            Transform.LocalPosition = Vector3.Lerp(local, goal, Math.Clamp(Clock.PhysicsStep * 30f / 1.5f, 0f, 1f));
            yield return Wait.PhysicsStep;
        }
    }

    public int GetCurrentTargetIndex() => currentTargetIndex;

    /// <summary>
    /// Stops only the stay or rub loop; the glide home and the delay before itemDone are separate
    /// routines and carry on.
    /// </summary>
    public void StopLastRoutine()
    {
        StopRoutine(contactRoutine);
        contactRoutine = null;
    }

    private static Vector3 PointerScreen() => new(Input.PointerPosition, 0);
}
