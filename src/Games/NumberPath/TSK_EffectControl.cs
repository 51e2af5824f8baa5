/*
 * Holds animation routines that do nothing until a component runs them. Each reads its starting
 * value on its first step, changes the target a little each frame, and yields in between; those
 * with a callback invoke it after the last change. Most run on game time, while StartShakeGO and
 * WaitForRealSeconds use real time.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>Timed moves, scales, fades and shakes that a component runs as routines.</summary>
public static class TSK_EffectControl
{
    public delegate void Callback0();

    /// <summary>Moves an interface element's anchored position to the target over game time, then calls back.</summary>
    public static IEnumerator MoveAnchor(RectTransform element, Vector2 target, float duration, Callback0? callback)
    {
        var start = element.AnchoredPosition;
        float elapsed = 0;
        while (elapsed <= duration)
        {
            // Time is added before the position is set, and the loop ends after the duration has
            // passed, so the last step is clamped to 1 and lands exactly on the target.
            elapsed += Clock.Delta;
            element.AnchoredPosition = Vector2.Lerp(start, target, Math.Clamp(elapsed / duration, 0, 1));
            yield return null;
        }
        callback?.Invoke();
    }

    public static IEnumerator Move(Transform target, Vector3 to, float duration, Callback0? callback)
    {
        var start = target.Position;
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            target.Position = Vector3.Lerp(start, to, Math.Clamp(elapsed / duration, 0, 1));
            yield return null;
        }
        // The loop sets the position before adding time, so its last step falls short of the
        // target; this line closes the gap. With a duration of 0 the loop is skipped and the
        // object jumps there at once.
        target.Position = to;
        callback?.Invoke();
    }

    /// <summary>As <see cref="Move"/> on the local position; also ends, at the target, as soon as the object is inactive.</summary>
    public static IEnumerator MoveLocal(Transform target, Vector3 to, float duration, Callback0? callback)
    {
        var start = target.LocalPosition;
        for (float elapsed = 0; elapsed < duration && target.SceneObject.ActiveInHierarchy; elapsed += Clock.Delta)
        {
            target.LocalPosition = Vector3.Lerp(start, to, Math.Clamp(elapsed / duration, 0, 1));
            yield return null;
        }
        // Reached on both endings, so an object switched off midway still gets its final place and
        // the callback still runs.
        target.LocalPosition = to;
        callback?.Invoke();
    }

    /// <summary>Waits, then moves the local x and z to the target's, keeping y.</summary>
    public static IEnumerator MoveLocalWaiter(Transform target, Vector3 to, float duration, float wait)
    {
        yield return Wait.Seconds(wait);
        // The height is read after the wait, so a change of y made meanwhile is kept.
        var keptY = new Vector3(to.X, target.LocalPosition.Y, to.Z);
        yield return MoveLocal(target, keptY, duration, null);
    }

    /// <summary>Moves only the local y to the target's.</summary>
    public static IEnumerator MoveLocalSpecial(Transform target, Vector3 to, float duration)
    {
        var local = target.LocalPosition;
        // Starting and ending x and z are equal, so MoveLocal changes y alone.
        yield return MoveLocal(target, new Vector3(local.X, to.Y, local.Z), duration, null);
    }

    public static IEnumerator RotateLocalZ(Transform target, Vector3 toAngles, float duration)
    {
        var start = EulerAngles.FromQuaternion(target.LocalRotation);
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            // All three angles are blended, each as a plain number with no shortest-way turn: from
            // 350 to 10 goes back through 340°.
            target.LocalRotation = EulerAngles.ToQuaternion(Vector3.Lerp(start, toAngles, Math.Clamp(elapsed / duration, 0, 1)));
            yield return null;
        }
        target.LocalRotation = EulerAngles.ToQuaternion(toAngles);
    }

    public static IEnumerator Scale(Transform target, Vector3 to, float duration, Callback0? callback)
    {
        var start = target.LocalScale;
        // The duration must be above 0 for the target to be reached, since nothing sets the scale
        // after the loop.
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            target.LocalScale = Vector3.Lerp(start, to, quartEaseInOut(Math.Clamp(elapsed / duration, 0, 1)));
            yield return null;
        }
        callback?.Invoke();
    }

    public static IEnumerator FadeOut(Image image, float duration, Callback0? callback)
    {
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            // Alpha starts from 1 whatever it was before, and the colour is kept. The image stays
            // enabled at alpha 0.
            image.Color = image.Color.WithAlpha(1 - Math.Clamp(elapsed / duration, 0, 1));
            yield return null;
        }
        callback?.Invoke();
    }

    public static IEnumerator DeActive(SceneObject target, float duration, Callback0? callback)
    {
        yield return Wait.Seconds(duration);
        target.SetActive(false);
        callback?.Invoke();
    }

    public static IEnumerator StartShakeGO(Transform target, float range, float duration)
    {
        var start = target.Position;
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.UnscaledDelta)
        {
            // Each offset is taken from the starting position, not the last one, so the shake
            // cannot drift; the object is put back at the end.
            target.Position = start + new Vector3(RandomShakeRange(range), RandomShakeRange(range), RandomShakeRange(range));
            yield return null;
        }
        target.Position = start;
    }

    public static IEnumerator WaitForRealSeconds(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
    }

    /// <summary>
    /// The absolute value lets a negative range work like a positive one.
    /// </summary>
    public static float RandomShakeRange(float range) => Rng.Range(-Math.Abs(range), Math.Abs(range));

    public static float quartEaseInOut(float t)
    {
        float u = 2 * t;
        // Slow at both ends: 0.25 gives 0.03125, 0.5 gives 0.5 and 0.75 gives 0.96875. The two
        // halves meet at 0.5, and 1 gives exactly 1, so Scale ends on its target.
        return u < 1 ? 0.5f * u * u * u * u : -0.5f * (MathF.Pow(u - 2, 4) - 2);
    }
}
