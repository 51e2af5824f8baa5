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
        target.Position = to;
        callback?.Invoke();
    }

    public static IEnumerator Scale(Transform target, Vector3 to, float duration, Callback0? callback)
    {
        var start = target.LocalScale;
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
            target.Position = start + new Vector3(RandomShakeRange(range), RandomShakeRange(range), RandomShakeRange(range));
            yield return null;
        }
        target.Position = start;
    }

    public static IEnumerator WaitForRealSeconds(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
    }

    public static float RandomShakeRange(float range) => Rng.Range(-Math.Abs(range), Math.Abs(range));

    public static float quartEaseInOut(float t)
    {
        float u = 2 * t;
        return u < 1 ? 0.5f * u * u * u * u : -0.5f * (MathF.Pow(u - 2, 4) - 2);
    }
}
