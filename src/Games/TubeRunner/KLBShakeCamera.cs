/*
 * Throws the camera to random offsets round a stored origin until a timer runs out. Begin stores
 * the origin and the starting strength and time, then calls StartShake if playOnAwake is set.
 * StartShake restores those values and OnFrame uses them up, so Begin must have stored them before
 * StartShake is called.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.TubeRunner;

/// <summary>Shakes the camera sideways with a strength that decays every frame, then puts it back.</summary>
public sealed class KLBShakeCamera : Component
{
    public Transform? cameraObject;
    public Vector3 strength = new(0.3f, 0.3f, 0);
    public float decay = 0.8f;
    public float shakeTime = 1f;
    public bool playOnAwake = true;
    public float delay;
    public Vector3 cameraOrigin;
    public Vector3 strengthDefault;
    public float shakeTimeDefault;
    public bool isShaking;

    protected override void OnFirstActive() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        cameraObject ??= World.FindWithTag(Camera.MainTag)?.Transform;
        if (cameraObject is not null) cameraOrigin = cameraObject.Position;
        strengthDefault = strength;
        shakeTimeDefault = shakeTime;
        if (!playOnAwake) yield break;
        yield return Wait.Seconds(delay);
        StartShake();
    }

    public void StartShake()
    {
        isShaking = true;
        strength = strengthDefault;
        shakeTime = shakeTimeDefault;
    }

    protected override void OnFrame()
    {
        if (!isShaking || cameraObject is null || !cameraObject.SceneObject.IsAlive()) return;
        var at = cameraObject.Position;
        if (shakeTime > 0f)
        {
            shakeTime -= Clock.Delta;
            // Offsets are added to the stored origin, not to the current place, so they cannot
            // pile up; Z is kept, so movement along the tube goes on.
            cameraObject.Position = new Vector3(cameraOrigin.X + Rng.Range(-strength.X, strength.X), cameraOrigin.Y + Rng.Range(-strength.Y, strength.Y), at.Z);
            // The decay is per frame, not per second: at 0.8, a strength of 0.3 becomes 0.24, then
            // 0.192.
            strength *= decay;
        }
        else
        {
            if (at.X != cameraOrigin.X || at.Y != cameraOrigin.Y) cameraObject.Position = new Vector3(cameraOrigin.X, cameraOrigin.Y, at.Z);
            shakeTime = 0f;
            isShaking = false;
        }
    }
}
