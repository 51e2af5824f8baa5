/*
 * Moves a tool by easing it a fraction of the remaining way each frame, towards the finger while
 * held and towards its stored home afterwards. The pointer handlers and the pause hook only set
 * flags; OnFrame does the moving, and holding takes precedence over returning. ItemDragAwake
 * records the home position, which both the glide back and the reach limit rely on, so it has to
 * run before either is used.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.Dentist;

/// <summary>
/// A drag driven by touches on the tool's own collider: it follows the finger while pressed (never above
/// "Canvas/TopLimit") and glides home at depth 70 when released or when the program pauses.
/// </summary>
public sealed class BlacknesDragScript : Component, IPointerPressHandler, IPointerReleaseHandler
{
    public const float DragDepth = 70f;
    public const float SnapDistance = 0.2f;

    public float draggingSpeed = 10f;
    public bool isHoldingItem;
    public Vector3 startPosition;
    public Vector3 offsetVector;
    public bool scaleWhenGrabbed;
    public Vector3 scaleVector = Vector3.One;
    public bool returnToStartPosition = true;
    public bool returningToStartPosition;
    /// <summary>
    /// In screen units; infinity means no cap, which stays so when no limit object or camera is
    /// found.
    /// </summary>
    public Vector3 topLimit = new(0, float.PositiveInfinity, 0);

    /// <summary>How far from its start the finger may slide it, each way (none when zero), so it stays on what it belongs to.</summary>
    public Vector2 reach;

    protected override void OnFirstActive()
    {
        if (World.Find("Canvas/TopLimit") is { } limit && Camera.Main is { } camera)
        {
            // Lets the canvas layout settle first, because the limit's position is read only this
            // once.
            EngineRuntime.Current?.FindSystem<CanvasSystem>()?.Settle();
            topLimit = camera.WorldToScreenPoint(limit.Transform.Position);
        }
    }

    public void ItemDragAwake()
    {
        isHoldingItem = false;
        startPosition = Transform.LocalPosition;
        returningToStartPosition = false;
    }

    public void OnPointerPress(PointerEventData data)
    {
        isHoldingItem = true;
        if (scaleWhenGrabbed) Transform.LocalScale = scaleVector;
    }

    public void OnPointerRelease(PointerEventData data) => LetGo();

    /// <summary>
    /// Either value of the argument ends the drag, so resuming lets go as well.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => LetGo();

    private void LetGo()
    {
        isHoldingItem = false;
        if (scaleWhenGrabbed) Transform.LocalScale = Vector3.One;
        returningToStartPosition = true;
    }

    protected override void OnFrame()
    {
        if (isHoldingItem)
        {
            if (Camera.Main is not { } camera) return;
            var finger = Input.PointerPosition;
            // Offset and cap are applied in screen units, before the conversion to world space.
            var goal = camera.ScreenToWorldPoint(new Vector3(finger.X + offsetVector.X, MathF.Min(finger.Y + offsetVector.Y, topLimit.Y), DragDepth));
            // At speed 10 and a 0.02 s frame this covers 0.2 of the gap; the clamp to 1 keeps a
            // long frame from overshooting.
            Transform.Position += (goal - Transform.Position) * Math.Clamp(draggingSpeed * Clock.Delta, 0f, 1f);
            if (reach != Vector2.Zero) KeepWithinReach();
            return;
        }
        if (!returnToStartPosition || !returningToStartPosition) return;
        var home = new Vector3(startPosition.X, startPosition.Y, DragDepth);
        var local = Transform.LocalPosition;
        local += (home - local) * Math.Clamp(draggingSpeed * Clock.Delta / 1.5f, 0f, 1f);
        Transform.LocalPosition = local;
        // Easing alone only creeps closer, so within SnapDistance the tool is put exactly home and
        // the glide ends.
        if (Vector3.Distance(local, home) >= SnapDistance) return;
        Transform.LocalPosition = home;
        returningToStartPosition = false;
        if (GetComponent<ZKE_HoldItemOverItem>() is { SwapItemGraphics: true } hold) hold.ShowActiveGraphics(false);
    }

    private void KeepWithinReach()
    {
        // With a start X of 50 and a reach of 20, X stays within 30 to 70; if only one axis of
        // reach is zero, that axis is pinned to its start.
        var local = Transform.LocalPosition;
        local.X = Math.Clamp(local.X, startPosition.X - reach.X, startPosition.X + reach.X);
        local.Y = Math.Clamp(local.Y, startPosition.Y - reach.Y, startPosition.Y + reach.Y);
        Transform.LocalPosition = local;
    }
}
