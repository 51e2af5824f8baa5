using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.FactoryTools.Tests;

/// <summary>
/// One finger on the screen, a frame at a time, as a child uses it: it presses, and the very next frame already
/// carries the first step of its move, with no still frame between.
/// </summary>
internal sealed class Finger(HeadlessHost host, float frame)
{
    public const float FirstStep = 150f;

    /// <summary>Where the finger is on the screen.</summary>
    public Vector2 At { get; private set; }

    public bool Down { get; private set; }

    public void Press(Vector2 screen)
    {
        At = screen;
        Down = true;
        host.PointerDown(screen);
        host.Step(frame);
    }

    public void MoveTo(Vector2 screen)
    {
        At = screen;
        host.PointerMove(screen);
        host.Step(frame);
    }

    /// <summary>Presses, takes a first step of <see cref="FirstStep"/> pixels toward the goal (less when nearer) in the next frame, then glides there at <paramref name="speed"/> pixels a second.</summary>
    public void Drag(Vector2 from, Vector2 to, float speed = 900f)
    {
        Press(from);
        var way = to - from;
        if (way.Length() > FirstStep) MoveTo(from + Vector2.Normalize(way) * FirstStep);
        Glide(to, speed);
    }

    /// <summary>Moves the held finger to a point at a speed, one step a frame.</summary>
    public void Glide(Vector2 to, float speed = 900f)
    {
        var from = At;
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / (speed * frame)));
        for (int i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
    }

    /// <summary>Keeps the finger still, frames passing.</summary>
    public void Hold(float seconds) => host.StepFor(seconds, frame);

    /// <summary>Holds still until the condition holds or the seconds run out; whether it held.</summary>
    public bool HoldUntil(Func<bool> condition, float most)
    {
        for (float t = 0f; t < most; t += frame)
        {
            if (condition()) return true;
            host.Step(frame);
        }
        return condition();
    }

    public void Lift()
    {
        Down = false;
        host.PointerUp(At);
        host.Step(frame);
    }

    public void Tap(Vector2 screen)
    {
        Press(screen);
        Lift();
    }
}
