/*
 * Hides a change of screen behind a fade: Fade starts StartFade, which raises the image's alpha to
 * 1, runs the callback and lowers it again. Unscaled time keeps it moving when game time is slowed
 * or stopped.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>A full-screen fade in real time: covers the screen, makes the change at the midpoint, uncovers it.</summary>
public sealed class TSK_FaderControl : Component
{
    public Image? image;
    public float durationFade = 0.3f;

    public void Fade(TSK_EffectControl.Callback0? fn) => StartRoutine(StartFade(fn));

    public IEnumerator StartFade(TSK_EffectControl.Callback0? fn)
    {
        SetActive(true);
        float t = 0;
        SetAlpha(0);
        while (t <= durationFade)
        {
            t += Clock.UnscaledDelta;
            SetAlpha(Math.Min(1, t / durationFade));
            yield return null;
        }
        SetAlpha(1);
        // Called at full cover, so the change itself is not seen. With 0.3 each way, a fade takes
        // a little over 0.6 seconds.
        fn?.Invoke();
        t = 0;
        while (t <= durationFade)
        {
            t += Clock.UnscaledDelta;
            SetAlpha(Math.Max(0, 1 - t / durationFade));
            yield return null;
        }
        SetAlpha(0);
        SetActive(false);
    }

    public void SetActive(bool isActive)
    {
        // Switches the image, not the object, whose component is running the fade.
        if (image is not null) image.Enabled = isActive;
    }

    public void Reset() { }

    private void SetAlpha(float alpha)
    {
        if (image is not null) image.Color = image.Color.WithAlpha(alpha);
    }
}
