using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Plays a headless run as a child does, by screen presses only, at a chosen frame rate: taps at the
/// middle of a drawn element or near its edge, drags whose first movement falls in the press's frame,
/// and reads of the drawn screen.
/// </summary>
public sealed class ScreenPlayer(HeadlessHost host, int framesPerSecond)
{
    /// <summary>How far inside its edge a press near the edge lands, as a share of the element's size.</summary>
    public const float EdgeInset = 0.15f;

    public HeadlessHost Host { get; } = host;

    public float Frame { get; } = 1f / framesPerSecond;

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    /// <summary>Where a rectangle given in the element's own coordinates lies on the screen.</summary>
    public static Rect OnScreen(RectTransform element, Rect local)
    {
        var a = CanvasSpace.LocalToScreen(element, local.Min);
        var b = CanvasSpace.LocalToScreen(element, local.Max);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>The element's rectangle on the screen; a scene object without an interface rectangle fails the test's run.</summary>
    public static Rect Bounds(string path) =>
        World.Find(path)?.Transform is RectTransform element ? CanvasSpace.ScreenBounds(element) : throw new InvalidOperationException($"Nothing called {path} is drawn");

    public static Vector2 Middle(string path) => Bounds(path).Center;

    /// <summary>A point inside the element near its lower-left corner.</summary>
    public static Vector2 NearEdge(string path) => NearEdge(Bounds(path));

    public static Vector2 NearEdgeOf(RectTransform element) => NearEdge(CanvasSpace.ScreenBounds(element));

    private static Vector2 NearEdge(Rect r) => new(r.X + r.Width * EdgeInset, r.Y + r.Height * EdgeInset);

    /// <summary>Presses and lifts at a screen point, a frame each, then lets one frame pass.</summary>
    public void Tap(Vector2 at)
    {
        Host.PointerDown(at);
        Host.Step(Frame);
        Host.PointerUp(at);
        Host.Step(Frame);
        Host.Step(Frame);
    }

    public void Tap(string path) => Tap(Middle(path));

    public void TapNearEdge(string path) => Tap(NearEdge(path));

    /// <summary>Presses at <paramref name="from"/> and moves to <paramref name="to"/> about <paramref name="pixelsPerFrame"/> a frame, the first movement in the press's frame, then lifts.</summary>
    public void Drag(Vector2 from, Vector2 to, float pixelsPerFrame = 30, int finger = 0)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / pixelsPerFrame));
        Host.PointerDown(from, finger);
        for (int i = 1; i <= steps; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, to, i / (float)steps), finger);
            Host.Step(Frame);
        }
        Host.PointerUp(to, finger);
        Host.Step(Frame);
        Host.Step(Frame);
    }

    /// <summary>The screen as the last frame drew it.</summary>
    public SoftwareRaster Screen() => Host.Renderer?.ReadPixels() ?? throw new InvalidOperationException("the run draws no pictures");

    /// <summary>The drawn colour at a screen point.</summary>
    public Color32 Seen(Vector2 at) => Screen().GetPixel32((int)at.X, (int)at.Y);

    /// <summary>Whether a press at the point reaches the element first: it is drawn there and nothing covers it.</summary>
    public static bool Reaches(Vector2 at, SceneObject element)
    {
        var top = EventSystem.RaycastAll(at).FirstOrDefault().Object?.Transform;
        for (var t = top; t is not null; t = t.Parent)
            if (t.SceneObject == element) return true;
        return false;
    }

    /// <summary>Waits until the element takes presses at the point (a cover is gone), then taps there.</summary>
    public void TapWhenReachable(Vector2 at, SceneObject element, float seconds = 10f)
    {
        if (!Until(() => Reaches(at, element), seconds)) throw new InvalidOperationException($"{element.Name} stayed covered at {at}");
        Tap(at);
    }

    public void TapWhenReachable(string path, float seconds = 10f) =>
        TapWhenReachable(Middle(path), World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is drawn"), seconds);

    /// <summary>Whether two drawn screens differ anywhere inside the area (every second pixel is compared).</summary>
    public static bool Differs(SoftwareRaster a, SoftwareRaster b, Rect area)
    {
        for (int y = (int)area.Y; y < area.Y + area.Height; y += 2)
            for (int x = (int)area.X; x < area.X + area.Width; x += 2)
                if (a.GetPixel32(x, y) != b.GetPixel32(x, y)) return true;
        return false;
    }

    /// <summary>Steps frames until the condition holds; false when <paramref name="seconds"/> pass first.</summary>
    public bool Until(Func<bool> condition, float seconds)
    {
        for (float waited = 0; waited < seconds; waited += Frame)
        {
            if (condition()) return true;
            Host.Step(Frame);
        }
        return condition();
    }
}
