/*
 * Moves the pieces of the x-ray jigsaw. A press turns on the piece's box collider; touching a slot
 * with the same boneIndex locks the piece, glides it in and reports a point to BonePuzzleManager,
 * while a release without a match switches the collider off and starts the way home. boneMatched
 * decides between the two: once it is set, presses and further contacts are ignored. Following the
 * finger is left to the ZKE_ItemDragScript on the same object, whose speed and enabled state are
 * changed here.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Sound;

namespace Playroom.Games.Dentist;

/// <summary>
/// A bone piece (<see cref="part"/> on) or the slot it belongs in. A piece touching the slot of its
/// own bone glides into place for good; let go elsewhere it shrinks and travels back to the tray.
/// </summary>
public sealed class BonePartScript : Component, IDentistDraggable, IPointerPressHandler, IPointerReleaseHandler, ITriggerReceiver2D
{
    public const float ReturnScale = 0.6f;
    /// <summary>
    /// Closer than this to its start, a returning piece is put exactly onto it instead of taking
    /// another step.
    /// </summary>
    public const float HomeDistance = 2f;
    public const float ReferenceDpi = 96f;

    public int boneIndex;
    public bool boneMatched;
    public Vector3 startPosition;
    public bool holdingThisPart;
    public SceneObject? smallImageObject;
    public bool part = true;

    private ZKE_ItemDragScript? Drag => GetComponent<ZKE_ItemDragScript>();

    private BoxCollider2D? Box => GetComponent<BoxCollider2D>();

    protected override void OnFirstActive()
    {
        boneMatched = false;
        startPosition = Transform.LocalPosition;
    }

    public void OnPointerPress(PointerEventData data)
    {
        if (!part || boneMatched) return;
        holdingThisPart = true;
        if (Box is { } box) box.Enabled = true;
    }

    public void OnPointerRelease(PointerEventData data)
    {
        // A piece matched while still held fails this test on release, so it is not pulled back
        // out of its slot.
        if (part && !boneMatched)
        {
            holdingThisPart = false;
            if (Box is { } box) box.Enabled = false;
            StartRoutine(ReturnToStartPosition());
        }
        else if (Drag is { } drag) drag.ScaleWhenGrabbed = false;
    }

    public void OnTriggerEntered(Collider2D other)
    {
        if (!part || boneMatched || other.SceneObject.GetComponent<BonePartScript>() is not { } slot || slot == this || slot.boneIndex != boneIndex) return;
        // The slot's local position becomes the piece's own target, so both need parents that
        // share one coordinate space.
        StartRoutine(GoToAppropriatePosition(other.Transform.LocalPosition));
        // Set at once rather than after the glide, so another contact on the way cannot score the
        // same bone twice.
        boneMatched = true;
        if (Drag is { } drag) drag.DraggingSpeed = 0;
        if (Box is { } box) box.Enabled = false;
        ZKE_SoundManager.PlaySound("BoneMatchedSound");
        other.SceneObject.GetComponent<StateAnimator>()?.Play("BonesSuccess");
        smallImageObject?.SetActive(false);
        BonePuzzleManager.bonePuzzleManager?.UpdateProgressBar();
    }

    public void OnTriggerStaying(Collider2D other) { }

    public void OnTriggerExited(Collider2D other) { }

    public IEnumerator GoToAppropriatePosition(Vector3 target)
    {
        if (Drag is { } drag) drag.Enabled = false;
        var goal = new Vector3(target.X, target.Y, 0);
        while (true)
        {
            var local = Transform.LocalPosition;
            if (MathF.Abs(local.X - target.X) <= 0.02f && MathF.Abs(local.Y - target.Y) <= 0.02f)
            {
                Transform.LocalPosition = target;
                yield break;
            }
            // Each step covers 15 times the frame time of what is left: at 0.02 s that is 0.3, so
            // 100 units shrink to 70, then 49. The clamp stops a long frame from overshooting: 0.1
            // s would give 1.5 and is cut to 1.
            Transform.LocalPosition = local + (goal - local) * Math.Clamp(15 * Clock.Delta, 0f, 1f);
            yield return Wait.Seconds(0.02f);
        }
    }

    /// <summary>Back to the tray at 0.6 scale, faster on denser screens.</summary>
    public IEnumerator ReturnToStartPosition()
    {
        Transform.LocalScale = new Vector3(ReturnScale, ReturnScale, 1);
        if (Drag is { } drag) drag.ReturnToStartPosition = false;
        while (Vector3.Distance(Transform.LocalPosition, startPosition) >= HomeDistance)
        {
            // Kept small on the way: the drag's own release puts its grab scale back after this one.
            Transform.LocalScale = new Vector3(ReturnScale, ReturnScale, 1);
            // With a returning speed of 40 and a screen of 192 dpi, one step is 40 * 192 / 96 = 80
            // units.
            Transform.LocalPosition = MoveTowards(Transform.LocalPosition, startPosition, StepLength);
            yield return Wait.Seconds(0.01f);
            if (Vector3.Distance(Transform.LocalPosition, startPosition) < HomeDistance) Transform.LocalPosition = startPosition;
        }
    }

    /// <summary>The most a returning piece moves in one step.</summary>
    public float StepLength => (BonePuzzleManager.bonePuzzleManager?.bonePartsReturningSpeed ?? 0) * Dpi / ReferenceDpi;

    /// <summary>
    /// A density reported as zero or less counts as 96, which makes the factor in StepLength
    /// exactly 1.
    /// </summary>
    private static float Dpi => Screen.Dpi > 0 ? Screen.Dpi : ReferenceDpi;

    /// <summary>
    /// Lands on the goal itself once the rest fits into one step: 100 units at 80 a step go 80,
    /// then 20.
    /// </summary>
    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float most)
    {
        var step = to - from;
        float length = step.Length();
        return length <= most || length == 0 ? to : from + step / length * most;
    }
}
