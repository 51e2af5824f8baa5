/*
 * Drives scale and opacity from one clock that OnFrame advances. The clock starts below zero for
 * the delay, runs to Duration, and when repeating swaps both pairs of ends and starts again.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>Grows and fades an image from one scale and opacity to another, back and forth when repeating.</summary>
public sealed class TSK_UISpread : Component
{
    public float Duration = 0.6f;
    public float delayStart;
    public float fromScale = 1f;
    public float toScale = 1.3f;
    public float fromOpacity = 1f;
    public float toOpacity;
    public bool repeating = true;
    public bool enableAnimating = true;
    public Image? image;

    private float time;

    /// <summary>
    /// Stays true after a single run; when repeating, the clock returns to 0 in the same frame that
    /// it reaches the end.
    /// </summary>
    public bool DoneAnimate => time >= Duration;

    public bool EnableAnimating
    {
        get => enableAnimating;
        set => enableAnimating = value;
    }

    protected override void OnFirstActive() => Reset();

    public void Reset()
    {
        enableAnimating = true;
        // A delay of 2 starts the clock at -2, and OnFrame changes nothing until it reaches 0.
        time = -delayStart;
        Apply(fromScale, fromOpacity);
    }

    public void StopAction() => enableAnimating = false;

    protected override void OnFrame()
    {
        if (!enableAnimating) return;
        time += Clock.Delta;
        if (time < 0) return;
        // The clamp makes the last step land exactly on the end values.
        float s = Math.Clamp(time / Duration, 0, 1);
        Apply(fromScale + (toScale - fromScale) * s, fromOpacity + (toOpacity - fromOpacity) * s);
        if (time < Duration || !repeating) return;
        (fromScale, toScale) = (toScale, fromScale);
        (fromOpacity, toOpacity) = (toOpacity, fromOpacity);
        // Starts at 0 rather than -delayStart, so only the first run is delayed.
        time = 0;
    }

    private void Apply(float scale, float opacity)
    {
        Transform.LocalScale = new Vector3(scale);
        if (image is not null) image.Alpha = opacity;
    }
}
