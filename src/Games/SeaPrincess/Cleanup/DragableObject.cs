/*
 * Carries the drag cycle shared by the cleanup tools, the puzzle pieces and the swallowed rubbish.
 * The home place is recorded on first activation; a drag moves the object under the canvas, and
 * the end of the drag, an application pause or FinishItem brings it back. Subclasses hook in
 * through BeginDragMethod, DragMethod and EndDragMethod and report hits through Level. The
 * isDragable flag gates the whole cycle, the way home included.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// A cleanup tool: dragged, it leaves its place for "Canvas" and follows the finger (never above the top
/// limit); let go, it goes home. Tools add their own steps at drag begin, drag and drag end.
/// </summary>
public abstract class DragableObject : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public const float DragDepth = 90f;

    public bool isDragable = true;
    public bool offset;
    public bool scaleWhenGrabbed;
    public Vector3 scaleVector = Vector3.One;
    public SceneObject? check;
    public Transform? topLimit;

    /// <summary>
    /// Set by HoldAt, but added to the position only when the public offset flag is on.
    /// </summary>
    protected Vector3 offsetVector;
    protected Transform? parent;
    protected Vector3 startPos;
    protected Vector3 startScale = Vector3.One;

    /// <summary>
    /// True while the object hangs under another parent than its home, which the trigger handlers
    /// use to ignore contacts made at rest.
    /// </summary>
    public bool IsAway => parent is not null && Transform.Parent != parent;

    /// <summary>
    /// A subclass that overrides this must call RecordHome itself, or the object has no parent or
    /// place to return to.
    /// </summary>
    protected override void OnFirstActive() => RecordHome();

    protected void RecordHome()
    {
        startPos = Transform.LocalPosition;
        parent = Transform.Parent;
        startScale = Transform.LocalScale;
    }

    public void OnDragStart(PointerEventData data)
    {
        if (!isDragable) return;
        if (scaleWhenGrabbed) Transform.LocalScale = scaleVector;
        // The move keeps the world position and comes before BeginDragMethod, so HoldAt measures
        // the object where it is really drawn.
        if (World.Find("Canvas") is { } canvas) Transform.SetParent(canvas.Transform, keepWorld: true);
        BeginDragMethod();
    }

    public void OnDrag(PointerEventData data)
    {
        if (!isDragable || Camera.Main is not { } camera) return;
        var at = camera.ScreenToWorldPoint(new Vector3(data.Position.X, data.Position.Y, SeaStage.Depth));
        if (offset) at += offsetVector;
        at.Z = DragDepth;
        if (topLimit is not null && at.Y >= topLimit.Position.Y) at.Y = topLimit.Position.Y;
        Transform.Position = at;
        DragMethod();
    }

    public void OnDragEnd(PointerEventData data) => BackToStartPosition();

    /// <summary>
    /// A locked object stays where it is, which is how a placed puzzle piece or an x-ray gliding to
    /// its fish survives the finger lifting. An application pause also comes through here, so
    /// EndDragMethod can run with no drag before it.
    /// </summary>
    public void BackToStartPosition()
    {
        if (!isDragable) return;
        if (scaleWhenGrabbed) Transform.LocalScale = startScale;
        if (parent is not null) Transform.SetParent(parent, keepWorld: false);
        // The start position is local to the home parent, so it is set after the parent is
        // restored.
        Transform.LocalPosition = startPos;
        EndDragMethod();
    }

    protected override void OnApplicationPause(bool paused) => BackToStartPosition();

    public void FinishItem()
    {
        // Going home must come before the lock, since BackToStartPosition does nothing once
        // isDragable is false.
        BackToStartPosition();
        isDragable = false;
        check?.SetActive(true);
    }

    protected virtual void BeginDragMethod() { }

    protected virtual void DragMethod() { }

    protected virtual void EndDragMethod() { }

    /// <summary>The drag point sits under the finger.</summary>
    protected void HoldAt(Transform? dragPoint)
    {
        // With the object at y 5 and its drag point at y 3 the offset is 2, so the object is held
        // 2 above the finger and the point meets it.
        if (dragPoint is not null) offsetVector = Transform.Position - dragPoint.Position;
    }

    /// <summary>Switches marker child <paramref name="child"/> of every open target.</summary>
    protected static void Markers(IEnumerable<SceneObject> targets, int child, bool shown, Func<SceneObject, bool> open)
    {
        foreach (var target in targets)
            if (target.IsAlive() && open(target) && target.Transform.ChildCount > child) target.Transform.GetChild(child).SceneObject.SetActive(shown);
    }

    protected static bool ColliderOn(SceneObject target) => target.GetComponent<Collider2D>() is { Enabled: true };

    /// <summary>
    /// Looked up by name on each use; if nothing is found the callers' null checks drop the report.
    /// </summary>
    protected static CleanUpLevelManager? Level => World.Find("CleanUpLevelManager")?.GetComponent<CleanUpLevelManager>();
}
