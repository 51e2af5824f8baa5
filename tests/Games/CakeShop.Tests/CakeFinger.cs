using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

/// <summary>
/// A child's finger in the cake shop, at a chosen frame rate: it presses what is drawn, at its middle or near its
/// edge, once it is not covered; drags move in the frame of their press. It never moves a piece or calls a handler.
/// </summary>
internal sealed class CakeFinger(CakeRig rig, int fps, bool nearEdge)
{
    public ScreenPlayer Play { get; } = new(rig.Host, fps);

    public CakeRig Rig => rig;

    private Vector2 PointOn(Rect r) => nearEdge ? new(r.X + r.Width * ScreenPlayer.EdgeInset, r.Y + r.Height * ScreenPlayer.EdgeInset) : r.Center;

    public static Vector2 Screen(Vector3 world) => KitchenRun.Screen(world);

    /// <summary>The screen rectangle a sprite is drawn in.</summary>
    public static Rect Drawn(SceneObject sprite)
    {
        var corners = sprite.GetComponent<SpriteRenderer>()!.WorldCorners().Select(Screen).ToArray();
        var min = corners.Aggregate(Vector2.Min);
        var max = corners.Aggregate(Vector2.Max);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Where the finger presses a sprite: its middle or near its edge.</summary>
    public Vector2 On(SceneObject sprite) => PointOn(Drawn(sprite));

    public void Seconds(float seconds) => Play.Seconds(seconds);

    public bool Until(Func<bool> condition, float seconds) => Play.Until(condition, seconds);

    /// <summary>Taps an interface part once nothing covers it.</summary>
    public void Tap(string path)
    {
        var element = World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is drawn");
        // Where it is drawn now: a pop-up may still be growing in.
        Vector2 At() => PointOn(ScreenPlayer.Bounds(path));
        if (!Until(() => element.ActiveInHierarchy && ScreenPlayer.Reaches(At(), element), 10f)) throw new InvalidOperationException($"{path} stayed covered at {At()}");
        Play.Tap(At());
    }

    public void TapToScene(string path, string scene, float seconds = 6f)
    {
        Tap(path);
        Assert.True(Until(() => Scenes.ActiveName == scene, seconds), $"{scene} did not open after {path}");
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> (the first step in the press's frame), holds, lifts.</summary>
    public void Drag(Vector2 from, Vector2 to, float hold = 0f, float pixelsPerFrame = 30f, Func<bool>? until = null)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / pixelsPerFrame));
        rig.Host.PointerDown(from);
        for (int i = 1; i <= steps; i++)
        {
            rig.Host.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Play.Frames(1);
        }
        if (until is not null) Until(until, hold);
        else Seconds(hold);
        rig.Host.PointerUp(to);
        Play.Frames(2);
    }
}
