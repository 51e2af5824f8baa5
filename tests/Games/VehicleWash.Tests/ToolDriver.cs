using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash.Tests;

/// <summary>A finger working the wash tools: it grabs a tool and steers a point of it onto targets, holding there a while.</summary>
internal sealed class ToolDriver(WashRun run)
{
    public const float Gain = 0.2f;

    private Vector2 finger;

    private static Vector2 Screen(Transform t) => WashPointer.Screen(t.Position);

    public static Vector2 Screen(string path) => Screen(WashRun.Find(path).Transform);

    /// <summary>The middle of a tool's drawn picture on the screen.</summary>
    public static Vector2 PictureMiddle(Transform tool) => CanvasSpace.ScreenBounds((RectTransform)tool).Center;

    /// <summary>Presses on the middle of the tool's picture (or <paramref name="grab"/> from it) and flicks the finger 110 px at once.</summary>
    public void Grab(Transform tool, Vector2 grab = default)
    {
        finger = PictureMiddle(tool) + grab;
        run.Host.PointerDown(finger);
        run.Host.Step(run.Frame);
        finger += new Vector2(finger.X < 640 ? 110 : -110, 0);
        run.Host.PointerMove(finger);
        run.Host.Step(run.Frame);
    }

    /// <summary>Moves the finger, frame by frame, so that <paramref name="probe"/> comes to <paramref name="goal"/>, for a while.</summary>
    public void Steer(Func<Vector2> probe, Func<Vector2> goal, float seconds, Func<bool>? done = null)
    {
        for (float t = 0; t < seconds && done?.Invoke() != true; t += run.Frame)
        {
            finger += (goal() - probe()) * Gain;
            finger = Vector2.Clamp(finger, new Vector2(5, 5), new Vector2(1275, 715));
            run.Host.PointerMove(finger);
            run.Host.Step(run.Frame);
        }
    }

    public void Steer(Func<Vector2> probe, Transform goal, float seconds, Func<bool>? done = null) =>
        Steer(probe, () => goal.SceneObject.IsAlive() ? Screen(goal) : probe(), seconds, done);

    /// <summary>The finger itself is what must reach the target.</summary>
    public Vector2 Finger() => finger;

    public void Release()
    {
        run.Host.PointerUp(finger);
        run.Host.Step(run.Frame);
    }
}
