using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>
/// A button that is a 3D object with a collider: it grows while the pointer is over it, shrinks when
/// it leaves, and clicks when the pointer is released over it. Its animations run in game time.
/// </summary>
public class TSK_OnClickButton : Component, IPointerReceiver
{
    public float scaleZoom = 1.2f;
    public float timeZoomOut = 0.1f;
    public float timeZoomIn = 0.2f;
    public bool onPos;
    public bool running;

    private Vector3 rest = Vector3.One;
    private Vector3 zoomed = Vector3.One;
    private float span;

    protected override void OnFirstActive()
    {
        rest = Transform.LocalScale;
        zoomed = rest * scaleZoom;
        span = zoomed.X - rest.X;
    }

    public void OnPointerEntered()
    {
        onPos = true;
        if (!running) Start(nameof(ButtonClickZoomOut));
    }

    public void OnPointerExited()
    {
        onPos = false;
        if (!running) Start(nameof(ButtonClickZoomIn));
    }

    public void OnPointerPressed() => onPos = true;

    protected override void OnFrame()
    {
        if (!Input.PointerReleased || !onPos || running) return;
        onPos = false;
        ClickedButton();
        Start(nameof(ButtonClickEnd));
    }

    public virtual void ClickedButton() { }

    public IEnumerator ButtonClickZoomOut() => ScaleTo(zoomed, timeZoomOut);

    public IEnumerator ButtonClickZoomIn() => ScaleTo(rest, timeZoomIn);

    public IEnumerator ButtonClickEnd()
    {
        running = true;
        yield return ScaleTo(zoomed, timeZoomOut);
        yield return ScaleTo(rest, timeZoomIn);
        running = false;
    }

    private void Start(string routine)
    {
        StopRoutine(nameof(ButtonClickZoomOut));
        StopRoutine(nameof(ButtonClickZoomIn));
        StopRoutine(nameof(ButtonClickEnd));
        StartRoutine(routine);
    }

    /// <summary>Moves the scale toward a target, starting from the point of the animation that matches the current scale.</summary>
    private IEnumerator ScaleTo(Vector3 target, float seconds)
    {
        var from = target == zoomed ? rest : zoomed;
        float done = span == 0 ? 1 : Math.Clamp(MathF.Abs(Transform.LocalScale.X - from.X) / MathF.Abs(span), 0, 1);
        for (float t = done * seconds; t < seconds; t += Clock.Delta)
        {
            Transform.LocalScale = Vector3.Lerp(from, target, t / seconds);
            yield return null;
        }
        Transform.LocalScale = target;
    }
}
