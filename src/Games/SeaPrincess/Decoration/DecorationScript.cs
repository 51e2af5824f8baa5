/*
 * Moves a decoration between the finger and its starting place. Press and release only set flags
 * and scale; OnFrame does the moving, with holding taking precedence over the glide home. The
 * glide ends by clearing its own flag, so a resting decoration costs no movement.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>A decoration a finger can pick up: it follows the finger while held and glides home when let go.</summary>
public sealed class DecorationScript : Component, IPointerPressHandler, IPointerReleaseHandler
{
    public const float HomeDepth = 10f;

    public float draggingSpeed = 20f;
    public bool isHoldingItem;
    public Vector3 startPosition;
    public Vector3 offsetVector;
    public bool scaleWhenGrabbed;
    public Vector3 scaleVector = Vector3.One;
    public bool returnToStartPosition = true;
    public bool returningToStartPosition;

    protected override void OnCreated() => startPosition = Transform.LocalPosition;

    public void OnPointerPress(PointerEventData data)
    {
        isHoldingItem = true;
        returningToStartPosition = false;
        if (scaleWhenGrabbed) Transform.LocalScale = scaleVector;
    }

    public void OnPointerRelease(PointerEventData data) => Release();

    /// <summary>
    /// Runs for both values of paused, so a decoration cannot stay held across an interruption.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => Release();

    private void Release()
    {
        isHoldingItem = false;
        if (scaleWhenGrabbed) Transform.LocalScale = Vector3.One;
        returningToStartPosition = returnToStartPosition;
    }

    protected override void OnFrame()
    {
        // At speed 20 and a 0.016 s frame this is 0.32 of the remaining way, or about 0.21 for the
        // slower glide home. The clamps stop a long frame from overshooting.
        float t = draggingSpeed * Clock.Delta;
        if (isHoldingItem && Camera.Main is { } camera)
        {
            var pointer = Input.PointerPosition;
            var target = camera.ScreenToWorldPoint(new Vector3(pointer.X + offsetVector.X, pointer.Y + offsetVector.Y, SeaStage.Depth));
            Transform.Position = Vector3.Lerp(Transform.Position, target, Math.Clamp(t, 0f, 1f));
            return;
        }
        if (!returningToStartPosition) return;
        var home = new Vector3(startPosition.X, startPosition.Y, HomeDepth);
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, home, Math.Clamp(t / 1.5f, 0f, 1f));
        // Each step covers only a part of the remaining distance, so the last 0.2 is closed by a
        // jump.
        if (Vector3.Distance(Transform.LocalPosition, home) < 0.2f)
        {
            Transform.LocalPosition = home;
            returningToStartPosition = false;
        }
    }
}
