/*
 * Alternates two linear scalings in an endless routine, which SetActive starts and stops. The
 * resting size is read once, at creation, so later pulses do not build on an already enlarged
 * size.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>Pulses its object for ever: up to f times its size and back, linearly.</summary>
public sealed class TSK_ScaleInOut : Component
{
    public float duration = 0.5f;
    public float f = 1.1f;

    private Vector3 rest = Vector3.One;
    private Routine? pulse;

    public bool iSActive => pulse is { IsRunning: true };

    protected override void OnCreated() => rest = Transform.LocalScale;

    protected override void OnEnabled() => SetActive(true);

    public void SetActive(bool on)
    {
        StopRoutine(pulse);
        pulse = null;
        // Returning to rest first means that a pulse stopped halfway leaves no odd size behind.
        Transform.LocalScale = rest;
        if (on) pulse = StartRoutine(Pulse());
    }

    private IEnumerator Pulse()
    {
        while (true)
        {
            yield return Grow(rest, rest * f);
            yield return Grow(rest * f, rest);
        }
    }

    private IEnumerator Grow(Vector3 from, Vector3 to)
    {
        // The leg ends without setting its exact end size; the next leg starts from there.
        for (float t = 0; t < duration; t += Clock.Delta)
        {
            Transform.LocalScale = Vector3.Lerp(from, to, t / duration);
            yield return null;
        }
    }
}
