/*
 * Plays a grow-and-shrink pulse whose two halves each last duration seconds. OnChange stops a
 * pulse in progress and starts anew from the current scale, but the targets come from rest, so
 * repeated calls don't add up.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>One pulse on demand: eases toward f times its size and back.</summary>
public sealed class TSK_OnChangeScale : Component
{
    public float duration = 0.2f;
    public float f = 1.2f;

    private Vector3 rest = Vector3.One;

    protected override void OnCreated() => rest = Transform.LocalScale;

    public void OnChange()
    {
        StopRoutine(nameof(Pulse));
        StartRoutine(nameof(Pulse));
    }

    public IEnumerator Pulse()
    {
        yield return Toward(rest * f);
        yield return Toward(rest);
    }

    private IEnumerator Toward(Vector3 target)
    {
        for (float t = 0; t < duration;)
        {
            t += Clock.Delta;
            // Starting from the current scale with a rising factor quickens the approach: steps of
            // 0.05 s give 1.05, 1.125, 1.181 and 1.2.
            Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, target, Math.Clamp(t / duration, 0, 1));
            yield return null;
        }
    }
}
