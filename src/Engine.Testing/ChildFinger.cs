using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Presses where a child presses: on a drawn picture, at its middle or near its edge, each drag moving in the
/// frame of its press, and only where the press reaches the picture (nothing covers it). It reads the screen
/// to find the pictures and touches the game only through presses; taps go through the screen player. A press
/// that cannot be made (the picture is outside the view or covered) throws, failing the run.
/// </summary>
public sealed class ChildFinger(HeadlessHost host, float frame, bool nearEdge)
{
    private readonly ScreenPlayer player = new(host, (int)MathF.Round(1f / frame));

    public static Rect Drawn(Transform t) => CanvasSpace.ScreenBounds((RectTransform)t);

    public static Rect Drawn(string path) => Drawn(Shown(path).Transform);

    public static bool InView(Rect r) =>
        r.Width > 0 && r.X >= 0 && r.Y >= 0 && r.X + r.Width <= Screen.Width && r.Y + r.Height <= Screen.Height;

    /// <summary>Where this finger presses on a picture: its middle, or inside its lower left corner as it is turned.</summary>
    public Vector2 On(Transform picture)
    {
        if (!nearEdge) return Drawn(picture).Center;
        var r = ((RectTransform)picture).Rect;
        return CanvasSpace.LocalToScreen(picture, new Vector2(r.X + r.Width * ScreenPlayer.EdgeInset, r.Y + r.Height * ScreenPlayer.EdgeInset));
    }

    /// <summary>Taps a picture once nothing covers it there; <paramref name="takes"/> is what must get the tap (the picture unless told).</summary>
    public void Tap(Transform picture, SceneObject? takes = null) => player.TapWhenReachable(On(picture), takes ?? picture.SceneObject, 3f);

    public void Tap(string path) => Tap(Shown(path).Transform);

    /// <summary>
    /// Presses on a picture, which must be drawn in the view with nothing over it there, and starts moving in the
    /// same frame; the finger stays down. <paramref name="takes"/> is what must get the press (the picture unless
    /// told), <paramref name="at"/> where on the picture (this finger's point unless told).
    /// </summary>
    public void Press(Transform picture, SceneObject? takes = null, Vector2? at = null)
    {
        var from = at ?? On(picture);
        var owner = takes ?? picture.SceneObject;
        if (!InView(Drawn(picture))) throw new InvalidOperationException($"{picture.SceneObject.Name} is drawn at {Drawn(picture)}, outside the view");
        if (!ScreenPlayer.Reaches(from, owner)) throw new InvalidOperationException($"a press at {from} does not reach {owner.Name}");
        host.PointerDown(from);
        host.PointerMove(from + new Vector2(-6, 0));
        host.Step(frame);
    }

    /// <summary>Presses on a picture and moves the finger onto a point in a quarter second; the finger stays down.</summary>
    public void Carry(Transform picture, Vector2 to, SceneObject? takes = null, Vector2? at = null)
    {
        Press(picture, takes, at);
        var from = host.Runtime.Input.PointerPosition;
        int frames = Math.Max(8, (int)(0.25f / frame));
        for (int i = 1; i <= frames; i++)
        {
            host.PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            host.Step(frame);
        }
    }

    /// <summary>Carries a picture onto a point, waits there a moment and lets go.</summary>
    public void DragOnto(Transform picture, Vector2 to, float wait = 0.4f, SceneObject? takes = null, Vector2? at = null)
    {
        Carry(picture, to, takes, at);
        Seconds(wait);
        Lift();
    }

    /// <summary>Rubs the held finger to and fro around a point for about the given seconds.</summary>
    public void Rub(Vector2 around, float seconds = 0.12f)
    {
        int frames = Math.Max(6, (int)(seconds / frame));
        for (int i = 0; i < frames; i++)
        {
            host.PointerMove(around + new Vector2(i % 2 == 0 ? -25 : 25, i % 3 * 10));
            host.Step(frame);
        }
    }

    /// <summary>A stroke from one point to another in about a second, pressed and lifted.</summary>
    public void Stroke(Vector2 from, Vector2 to)
    {
        host.PointerDown(from);
        host.PointerMove(from + (to - from) * 0.05f);
        host.Step(frame);
        Seconds(0.3f);
        for (int i = 2; i <= 20; i++)
        {
            host.PointerMove(Vector2.Lerp(from, to, i / 20f));
            Seconds(0.05f);
        }
        Seconds(0.3f);
        host.PointerUp(to);
        host.Step(frame);
    }

    public void Seconds(float seconds) => host.StepFor(seconds, frame);

    /// <summary>Lifts the finger where it is.</summary>
    public void Lift()
    {
        host.PointerUp(host.Runtime.Input.PointerPosition);
        host.Step(frame);
    }

    private static SceneObject Shown(string path) => World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing");

    /// <summary>Repeats a child's action until the game moves on; fails if it has not after the given number of tries.</summary>
    public static void Play(Func<bool> done, int tries, Action act, string what = "the phase never ended")
    {
        for (int i = 0; !done(); i++)
        {
            if (i >= tries) throw new InvalidOperationException(what);
            act();
        }
    }
}
