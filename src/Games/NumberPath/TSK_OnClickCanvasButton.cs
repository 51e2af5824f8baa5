using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>
/// An interface button that grows, acts, plays the click and shrinks back in real time, then stays
/// shut for a further 0.3 s of game time (so it waits while the game time stands still).
/// </summary>
public class TSK_OnClickCanvasButton : Component, IPointerClickHandler
{
    public const float ClosingWait = 0.3f;

    public EngineEvent onClick = new();
    public Vector3 scaleZoom = new(1.5f, 1.5f, 1.5f);
    public float timeZoomOut = 0.1f;
    public float timeZoomIn = 0.2f;
    public bool running;

    protected override void OnEnabled()
    {
        running = false;
        Transform.LocalScale = Vector3.One;
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (!running) StartRoutine(ButtonClick());
    }

    public IEnumerator ButtonClick()
    {
        running = true;
        yield return Zoom(Transform, Vector3.One, scaleZoom, timeZoomOut);
        Act();
        MainAudio.Main?.PlaySound(TypeAudio.SoundClick);
        yield return Zoom(Transform, scaleZoom, Vector3.One, timeZoomIn);
        yield return Wait.Seconds(ClosingWait);
        running = false;
    }

    protected virtual void Act() => onClick.Invoke();

    /// <summary>A linear scale from one size to another over real time.</summary>
    public static IEnumerator Zoom(Transform target, Vector3 from, Vector3 to, float seconds)
    {
        for (float t = 0; t < seconds; t += Clock.UnscaledDelta)
        {
            target.LocalScale = Vector3.Lerp(from, to, t / seconds);
            yield return null;
        }
        target.LocalScale = to;
    }
}
