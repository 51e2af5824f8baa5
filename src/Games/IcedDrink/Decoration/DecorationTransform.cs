/*
 * Turns presses and handle drags into selecting, turning, sizing and deleting stickers. Each press
 * goes through Select, which tries an open menu first, then the frame's own controls, then the
 * stickers. SelectSticker hands the frame to one sticker and takes it from the last, and a sticker
 * without that reference cannot be dragged. While a sticker moves, it calls FollowSticker to bring
 * the frame along. Showing and hiding share one fade routine, and the frame accepts touches only
 * once it is fully visible.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// The selection frame round the chosen sticker: a press selects the sticker under it (the selected one wins),
/// the corner handle turns and resizes it, the delete button removes it, the check button closes the frame.
/// </summary>
public sealed class DecorationTransform : Component
{
    public const float PickRadius = 0.1f;
    /// <summary>
    /// The limits apply to the box, which is 20 units larger than the sticker by default, so
    /// resized stickers measure 160 to 280 a side.
    /// </summary>
    public const float MinBox = 180f;
    public const float MaxBox = 300f;

    public RectTransform? BoxImage;
    public Vector2 startSizeDelta;
    public Vector2 offsetSizeDelta = new(20f, 20f);
    /// <summary>
    /// Given in hundredths of a world unit: the -5 puts the frame at a z 0.05 below the sticker's.
    /// </summary>
    public Vector3 posOffset = new(0f, 0f, -5f);
    public float WorldToCanvasPercent;
    public Transform? ButtonScale;
    public Transform? ButtonDelete;
    public CanvasGroup? canvasGroup;
    public Decoration? ActiveDecoration;
    public bool bMoveDecoratins;
    /// <summary>
    /// Set by a press on the frame's controls and kept until a press lands off them. Decoration
    /// ignores drags while it is true, so working the handle does not also move the sticker.
    /// </summary>
    public bool bDecorationTransformButtonDown;

    private Routine? fade;

    protected override void OnCreated()
    {
        if (canvasGroup is not null) SetShown(0f, false);
        if (BoxImage is not null) startSizeDelta = BoxImage.SizeDelta;
        bMoveDecoratins = true;
    }

    /// <summary>Box units per world unit of the handle's distance from the centre (the handle sits at the box's corner).</summary>
    private void MeasureHandle()
    {
        if (BoxImage is null) return;
        // The first row of the matrix is the box's local x axis in world space, so its length is
        // the world size of one box unit.
        float worldPerUnit = new Vector3(BoxImage.WorldMatrix.M11, BoxImage.WorldMatrix.M12, BoxImage.WorldMatrix.M13).Length();
        // A square's corner lies about 0.707 of a side from its centre, so the side is 1.41 times
        // the distance. At 0.01 world units per box unit the factor is 141, and a handle 1.5 away
        // gives a side of 211.5. A zero scale keeps the previous factor.
        if (worldPerUnit > 0f) WorldToCanvasPercent = 1.41f / worldPerUnit;
    }

    protected override void OnFrame()
    {
        if (!Input.PointerPressed || !bMoveDecoratins) return;
        Select(DrinkPointer.World(Input.PointerPosition));
    }

    /// <summary>What a press at the world point does to the selection.</summary>
    public void Select(Vector2 p)
    {
        if (!string.IsNullOrEmpty(BXA_MenuManager.activeMenu))
        {
            HideDecorationTransformTool();
            return;
        }
        // The controls are tested before the stickers, so a handle lying over a sticker still
        // works. A frame that is fading is not interactable, and the press then goes on to the
        // stickers.
        if (canvasGroup is { Interactable: true } && Physics2D.OverlapCircleAll(p, PickRadius, 1 << DrinkLayers.DecorationTransform).Count > 0)
        {
            bDecorationTransformButtonDown = true;
            return;
        }
        bDecorationTransformButtonDown = false;
        // Colliders without a Decoration are dropped, so the first entry used further down cannot
        // be null.
        var hits = Physics2D.OverlapCircleAll(p, PickRadius, 1 << DrinkLayers.Decoration)
            .Select(c => c.GetComponent<Decoration>()).Where(d => d is not null).ToList();
        if (hits.Count == 0)
        {
            HideDecorationTransformTool();
            return;
        }
        // The selected sticker wins even when another overlaps it; its frame is shown again
        // without being reshaped.
        if (ActiveDecoration is not null && hits.Contains(ActiveDecoration))
        {
            ActiveDecoration.decorationTransform = this;
            ShowDecorationTransformTool();
            return;
        }
        SelectSticker(hits[0]!);
    }

    /// <summary>Moves the frame onto the sticker, shaped to it, and brings the sticker to the front.</summary>
    public void SelectSticker(Decoration sticker)
    {
        // The old sticker returns to z 0 and loses its frame reference, which stops it from being
        // dragged. The IsAlive check covers one that was destroyed while still selected.
        if (ActiveDecoration is not null && ActiveDecoration != sticker && ActiveDecoration.IsAlive())
        {
            var old = ActiveDecoration.Transform.LocalPosition;
            ActiveDecoration.Transform.LocalPosition = new Vector3(old.X, old.Y, 0f);
            ActiveDecoration.decorationTransform = null;
        }
        ActiveDecoration = sticker;
        var at = sticker.Transform.LocalPosition;
        sticker.Transform.LocalPosition = new Vector3(at.X, at.Y, -1f);
        if (BoxImage is not null)
        {
            BoxImage.LocalRotation = sticker.Transform.LocalRotation;
            // The box is the sticker plus the margin, so a 200 by 200 sticker gets a 220 by 220
            // box.
            BoxImage.SizeDelta = ((RectTransform)sticker.Transform).SizeDelta + offsetSizeDelta;
        }
        UprightDelete();
        // Being the last sibling draws it over the other stickers, alongside the z of -1 set
        // above.
        sticker.Transform.MoveToLast();
        sticker.decorationTransform = this;
        ShowDecorationTransformTool();
    }

    /// <summary>Keeps the frame over the selected sticker.</summary>
    public void FollowSticker()
    {
        if (ActiveDecoration is null || !ActiveDecoration.IsAlive()) return;
        var p = ActiveDecoration.Transform.Position;
        Transform.Position = new Vector3(p.X + posOffset.X * 0.01f, p.Y + posOffset.Y * 0.01f, p.Z + posOffset.Z * 0.01f);
    }

    public void ShowDecorationTransformTool()
    {
        FollowSticker();
        // Both fades write the same alpha, so the running one has to stop before another starts;
        // the new one continues from the current alpha.
        StopRoutine(fade);
        fade = StartRoutine(FadeIn());
    }

    public void HideDecorationTransformTool()
    {
        StopRoutine(fade);
        if (canvasGroup is not null)
        {
            // Touches are refused at once, not when the fade ends, so a disappearing frame cannot
            // be used.
            canvasGroup.Interactable = false;
            canvasGroup.BlocksTouches = false;
        }
        fade = StartRoutine(FadeOut());
    }

    /// <summary>A fresh frame: unrotated, at its start size.</summary>
    public void ResetDecorationTransform()
    {
        if (BoxImage is null) return;
        BoxImage.LocalRotation = Quaternion.Identity;
        BoxImage.SizeDelta = startSizeDelta;
        UprightDelete();
    }

    public void ButtonCheckClicked() => HideDecorationTransformTool();

    public void ButtonDeleteClicked()
    {
        BXA_SoundManager.Instance?.Play_ButtonClick();
        HideDecorationTransformTool();
        if (ActiveDecoration is not null && ActiveDecoration.IsAlive())
        {
            ActiveDecoration.decorationTransform = null;
            World.Destroy(ActiveDecoration.SceneObject);
        }
        // Forgetting the sticker keeps later presses and handle drags from working on a destroyed
        // object.
        ActiveDecoration = null;
    }

    public void ButtonScale_PointerDown() => BXA_SoundManager.Instance?.Play_ButtonClick();

    /// <summary>The corner handle dragged to a world point: turns the box and the sticker toward it and sizes both by its distance.</summary>
    public void ButtonScale_PointerDrag(Vector2 p)
    {
        if (canvasGroup is { Interactable: false } || BoxImage is null) return;
        // Measured on each drag, before BoxSize uses the factor, so a change of canvas scale is
        // picked up.
        MeasureHandle();
        var c = new Vector2(Transform.Position.X, Transform.Position.Y);
        // With the centre at 0, 0, a handle at 1, -1 gives 135 - 135 = 0 degrees, and one at 1, 1
        // gives -135 - 135 = -270, the same as a quarter turn.
        float angle = BoxAngle(c, p);
        BoxImage.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
        float s = BoxSize(WorldToCanvasPercent, Vector2.Distance(p, c));
        BoxImage.SizeDelta = new Vector2(s, s);
        UprightDelete();
        if (ActiveDecoration is null || !ActiveDecoration.IsAlive()) return;
        var sticker = (RectTransform)ActiveDecoration.Transform;
        sticker.SizeDelta = BoxImage.SizeDelta - offsetSizeDelta;
        // The collider follows the sticker's size, so presses and walls meet what is drawn.
        if (ActiveDecoration.collider is { } box) box.Size = sticker.SizeDelta;
        sticker.LocalRotation = BoxImage.LocalRotation;
    }

    /// <summary>Degrees the box turns for a handle at p: unrotated with the handle straight to the lower right.</summary>
    public static float BoxAngle(Vector2 centre, Vector2 p) => MathF.Atan2(centre.Y - p.Y, centre.X - p.X) * 57.29578f - 135f;

    /// <summary>
    /// With a factor of 141, a distance of 1 gives 141 and is raised to 180, while 3 gives 423 and
    /// is cut to 300.
    /// </summary>
    public static float BoxSize(float worldToCanvas, float distance) => Math.Clamp(worldToCanvas * distance, MinBox, MaxBox);

    private void UprightDelete()
    {
        // This sets the world rotation, so it has to run after the box has been turned to keep the
        // button upright.
        if (ButtonDelete is not null) ButtonDelete.Rotation = Quaternion.Identity;
    }

    private IEnumerator FadeIn()
    {
        yield return null;
        if (canvasGroup is null) yield break;
        while (canvasGroup.Alpha < 1f)
        {
            canvasGroup.Alpha += 4f * Clock.Delta;
            if (canvasGroup.Alpha >= 1f) break;
            yield return null;
        }
        // Touches are accepted only here, about a quarter of a second after a fade from 0 begins.
        SetShown(1f, true);
    }

    private IEnumerator FadeOut()
    {
        yield return null;
        if (canvasGroup is null) yield break;
        while (canvasGroup.Alpha > 0f)
        {
            canvasGroup.Alpha -= 3f * Clock.Delta;
            yield return null;
        }
        // The last step can pass below 0, so alpha is set to exactly 0.
        canvasGroup.Alpha = 0f;
    }

    private void SetShown(float alpha, bool interactive)
    {
        // Callers must have checked canvasGroup for null, as OnCreated and FadeIn do.
        canvasGroup!.Alpha = alpha;
        canvasGroup.Interactable = interactive;
        canvasGroup.BlocksTouches = interactive;
    }
}

/// <summary>The frame's corner handle: a press clicks, a drag turns and sizes the sticker.</summary>
public sealed class FrameHandle : Component, IPointerPressHandler, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public DecorationTransform? frame;

    public void OnPointerPress(PointerEventData data) => frame?.ButtonScale_PointerDown();

    public void OnDragStart(PointerEventData data) { }

    public void OnDrag(PointerEventData data)
    {
        if (data.Delta != Vector2.Zero) frame?.ButtonScale_PointerDrag(DrinkPointer.World(data.Position));
    }

    public void OnDragEnd(PointerEventData data) { }
}
