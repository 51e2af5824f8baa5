/*
 * Runs a tool's whole errand as one routine, Approach, started by contact with the target or by a
 * direct call to GoToPositionAndAnimate. The routine hides the buttons and items, switches off the
 * other drags, walks to the target, plays the animation and sound, then puts everything back in
 * turn. DoingWork stays true from the start until one frame end after the holders are shown again.
 * The drag component is shared with normal dragging, so the flags changed for the walk must be
 * restored before movement is enabled.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Sound;

namespace Playroom.Games.Dentist;

/// <summary>
/// A side tool: dropped on its target it travels there by itself, plays its active animation while the
/// other tools are frozen, then comes home. The water-removal tool also empties the mouth.
/// </summary>
public sealed class ZKE_SideTool : Component, IWorkingTool, IPointerPressHandler, IPointerReleaseHandler, ITriggerReceiver2D
{
    public const string WaterRemovalToolName = "WaterRemovalTool";
    public const float StepLength = 1600f;
    public const float StepSeconds = 0.02f;
    public const float ArrivalDistance = 10f;

    public SceneObject? buttonsHolder;
    public StateAnimator? anim;
    public float activeAnimationLength = 1.5f;
    public SceneObject? itemsHolder;
    public SceneObject? target;
    public bool doingWork;
    public SceneObject? indicator;
    public string? soundName;
    public bool playTargetAnimation;

    public bool DoingWork => doingWork;

    private ZKE_ItemDragScript? Drag => GetComponent<ZKE_ItemDragScript>();

    protected override void OnCreated()
    {
        doingWork = false;
        indicator?.SetActive(false);
        // Has the drag component initialise itself before this tool is used.
        Drag?.ItemDragAwake();
    }

    public void OnPointerPress(PointerEventData data)
    {
        if (indicator is not null && !doingWork) indicator.SetActive(true);
    }

    public void OnPointerRelease(PointerEventData data) => indicator?.SetActive(false);

    public void OnTriggerEntered(Collider2D other)
    {
        if (target is not null && other.SceneObject == target) GoToPositionAndAnimate(target.Transform, 0);
    }

    public void OnTriggerStaying(Collider2D other) { }

    public void OnTriggerExited(Collider2D other) { }

    public void GoToPositionAndAnimate(Transform targetPosition, float timeOnPosition) => StartRoutine(Approach(targetPosition));

    private IEnumerator Approach(Transform goalTransform)
    {
        doingWork = true;
        indicator?.SetActive(false);
        buttonsHolder?.SetActive(false);
        StartRoutine(DisableMovementForAllItemsAfterTime(0));
        yield return Wait.EndOfFrame;
        itemsHolder?.SetActive(false);
        if (Drag is { } drag)
        {
            // Keeps the drag from pulling the tool home during the errand; both flags are reversed
            // after the animation.
            drag.ReturnToStartPosition = false;
            drag.IsHoldingItem = true;
        }
        if (SceneObject.Name == WaterRemovalToolName && target?.GetComponent<BoxCollider2D>() is { } water) water.Enabled = false;
        var parentLocal = Transform.Parent?.LocalPosition ?? Vector3.Zero;
        // Expresses the goal relative to this tool's parent by subtraction: a target at (300, 100)
        // and a parent at (100, 40) give (200, 60). Scale and rotation are not considered, and the
        // target's position must be in the same space as the parent's.
        var goal = new Vector3(goalTransform.LocalPosition.X - parentLocal.X, goalTransform.LocalPosition.Y - parentLocal.Y, 0);
        // Depth is left out of the distance because the steps never change Z; counting it could
        // keep the loop from ending.
        while (Planar(Transform.LocalPosition - goal) > ArrivalDistance)
        {
            var step = goal - Transform.LocalPosition;
            step.Z = 0;
            // Caps each step at StepLength: a goal 2000 units away is reached in two steps, 1600
            // and then 400, while a nearer one takes a single step.
            if (step.Length() > StepLength) step = Vector3.Normalize(step) * StepLength;
            Transform.LocalPosition += step;
            yield return Wait.Seconds(StepSeconds);
        }
        // Closes the last gap of up to ArrivalDistance and sets Z to 0.
        Transform.LocalPosition = goal;
        ZKE_LevelManager.levelManager?.DeactivateInnerItemsMovement();
        // Animation names are built from object names, so "WaterRemovalTool" plays
        // "WaterRemovalToolActive"; renaming the object breaks the link.
        anim?.Play(SceneObject.Name + "Active");
        if (playTargetAnimation && goalTransform.ChildCount > 0)
            goalTransform.GetChild(0).SceneObject.GetComponent<StateAnimator>()?.Play(goalTransform.SceneObject.Name + "Active");
        if (!string.IsNullOrEmpty(soundName)) ZKE_SoundManager.PlaySound(soundName);
        // This wait, not the animation itself, decides when the tool leaves, so the length must
        // suit the clip.
        yield return Wait.Seconds(activeAnimationLength);
        anim?.Play(SceneObject.Name + "Idle");
        if (Drag is { } back)
        {
            back.IsHoldingItem = false;
            back.ReturnToStartPosition = true;
            // Only asks for the return; the drag component does the moving once it is enabled
            // again below.
            back.ReturningToStartPosition = true;
        }
        buttonsHolder?.SetActive(true);
        itemsHolder?.SetActive(true);
        yield return Wait.EndOfFrame;
        doingWork = false;
        EnableMovementForAllItems();
    }

    private static float Planar(Vector3 v) => new Vector2(v.X, v.Y).Length();

    public IEnumerator DisableMovementForAllItemsAfterTime(float time)
    {
        yield return Wait.Seconds(time);
        // The parent's children include this tool, so its own drag is switched off too.
        foreach (var drag in Drags(itemsHolder).Concat(Drags(Transform.Parent?.SceneObject)).Concat(OuterDrags())) drag.Enabled = false;
    }

    public void EnableMovementForAllItems()
    {
        foreach (var drag in Drags(itemsHolder))
        {
            // Video items are left as they are, so a drag disabled for the errand stays disabled
            // here.
            if (drag.GetComponent<ZKE_VideoItem>() is not null) continue;
            drag.Enabled = true;
            drag.ReturningToStartPosition = true;
        }
        // Tools beside this one are only enabled, while inner and outer items are also sent home.
        foreach (var drag in Drags(Transform.Parent?.SceneObject)) drag.Enabled = true;
        foreach (var drag in OuterDrags())
        {
            drag.Enabled = true;
            drag.ReturningToStartPosition = true;
        }
    }

    /// <summary>
    /// Looks at direct children only; a null holder gives an empty sequence and children without a
    /// drag are dropped.
    /// </summary>
    private static IEnumerable<ZKE_ItemDragScript> Drags(SceneObject? holder) =>
        holder is null ? [] : holder.Transform.Children.ToArray().Select(c => c.SceneObject.GetComponent<ZKE_ItemDragScript>()).OfType<ZKE_ItemDragScript>();

    /// <summary>
    /// Destroyed items may remain in outerItems, so they are filtered out before their components
    /// are read.
    /// </summary>
    private static IEnumerable<ZKE_ItemDragScript> OuterDrags() =>
        (ZKE_LevelManager.levelManager?.outerItems ?? []).Where(o => o.IsAlive()).Select(o => o.GetComponent<ZKE_ItemDragScript>()).OfType<ZKE_ItemDragScript>();
}
