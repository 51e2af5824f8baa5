/*
 * Moves and scales a container by one factor k that runs from 0 to 1 and back, as a routine that a
 * new call to Pulse restarts.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>A container grows to 1.1 times its size and rises 30 units over a quarter second, goes back as fast, then rests a second.</summary>
public sealed class ContainerPulse : Component
{
    public const float Rise = 30f;
    public const float Speed = 4f;

    private Routine? running;
    /// <summary>
    /// Taken once, at the first pulse. Reading them again on a restart in mid-pulse would take the
    /// raised, enlarged state as the resting one.
    /// </summary>
    private Vector3 home, size;
    private bool homeKnown;

    public bool IsPulsing => running is { IsRunning: true };

    public void Pulse()
    {
        if (!homeKnown)
        {
            home = Transform.LocalPosition;
            size = Transform.LocalScale;
            homeKnown = true;
        }
        StopRoutine(running);
        running = StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        for (int half = 0; half < 2; half++)
        {
            float t = 0f;
            while (t < 1f)
            {
                t += Speed * Clock.Delta;
                // Clamping makes each half end exactly at 1 or 0 however long the frame, so the
                // container returns precisely home. Halfway, k = 0.5 gives scale 1.05 and a rise
                // of 15.
                float k = Math.Clamp(t, 0f, 1f);
                if (half == 1) k = 1f - k;
                Transform.LocalScale = size * (1f + 0.1f * k);
                Transform.LocalPosition = home + new Vector3(0f, Rise * k, 0f);
                yield return null;
            }
        }
        // IsPulsing stays true through this rest.
        yield return Wait.Seconds(1f);
    }
}
