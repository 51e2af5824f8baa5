/*
 * Repeats a three-part turn in an endless routine started on enabling. The routine reads the
 * public fields anew for each part, so ShakeVibrate and Reset work by changing fields, without
 * restarting it. The values found at first activation are saved for Reset to bring back.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>Wiggles its object about z now and then: to one angle, over to the other, back to none.</summary>
public sealed class TSK_UIShaker : Component
{
    public float preDelay;
    public float duration = 0.6f;
    public float delay = 2f;
    public float fromAngle = -10f;
    public float toAngle = 10f;
    public bool running = true;

    private (float PreDelay, float Duration, float Delay, float From, float To)? saved;

    protected override void OnFirstActive()
    {
        if (duration != 0) saved = (preDelay, duration, delay, fromAngle, toAngle);
    }

    protected override void OnEnabled()
    {
        Transform.LocalRotation = Quaternion.Identity;
        StartRoutine(Shake());
    }

    /// <summary>
    /// A turn in progress is completed, because the flag is checked only between wiggles.
    /// </summary>
    public void Pause() => running = false;

    public void Resume() => running = true;

    public void ShakeVibrate(float newDuration, float from, float to)
    {
        duration = newDuration;
        fromAngle = from;
        toAngle = to;
        // With no delay the wiggles follow one another; a wait already begun still runs out first.
        delay = 0;
    }

    public void Reset()
    {
        // Does nothing when no values were saved or the saved delay was 0.
        if (saved is not { } s || s.Delay == 0) return;
        (preDelay, duration, delay, fromAngle, toAngle) = s;
        running = true;
    }

    private IEnumerator Shake()
    {
        if (preDelay > 0) yield return Wait.Seconds(preDelay);
        while (true)
        {
            if (running)
            {
                // The parts take a quarter, a half and a quarter of the duration: 0.15, 0.3 and
                // 0.15 s for 0.6 s.
                yield return Turn(0, fromAngle, duration / 4);
                yield return Turn(fromAngle, toAngle, duration / 2);
                yield return Turn(toAngle, 0, duration / 4);
            }
            // Even without a delay one frame passes here, so the loop cannot spin while paused.
            yield return delay > 0 ? Wait.Seconds(delay) : null;
        }
    }

    private IEnumerator Turn(float from, float to, float seconds)
    {
        for (float t = 0; t < seconds; t += Clock.Delta)
        {
            SetZ(from + (to - from) * (t / seconds));
            yield return null;
        }
        // Sets the exact angle, which the loop does not reach.
        SetZ(to);
    }

    private void SetZ(float angle) => Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3(0, 0, angle));
}
