using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash.Tests;

/// <summary>A finger working the wash tools: it grabs a tool and steers a point of it onto targets, holding there a while.</summary>
internal sealed class ToolDriver(WashRun run, bool nearEdge = false)
{
    /// <summary>The share of the way the finger closes in a sixtieth of a second (the same pace at any frame rate).</summary>
    public const float Gain = 0.2f;

    private Vector2 finger;

    private static Vector2 Screen(Transform t) => WashPointer.Screen(t.Position);

    public static Vector2 Screen(string path) => Screen(WashRun.Find(path).Transform);

    /// <summary>The middle of a tool's drawn picture on the screen.</summary>
    public static Vector2 PictureMiddle(Transform tool) => CanvasSpace.ScreenBounds((RectTransform)tool).Center;

    /// <summary>A drawn point of the tool's picture near its edge: the drawn point farthest from the middle.</summary>
    public static Vector2 NearEdge(Transform tool)
    {
        var middle = PictureMiddle(tool);
        return ToolPressTests.DrawnPoints(tool.SceneObject.GetComponent<Image>()!, 8f).MaxBy(p => Vector2.Distance(p, middle));
    }

    /// <summary>
    /// Presses on the middle of the tool's picture (near its edge for a driver made so, or <paramref name="grab"/>
    /// from the middle) and flicks the finger 110 px in the very next frame.
    /// </summary>
    public void Grab(Transform tool, Vector2 grab = default)
    {
        finger = (nearEdge && grab == default ? NearEdge(tool) : PictureMiddle(tool)) + grab;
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
            finger += (goal() - probe()) * (1f - MathF.Pow(1f - Gain, run.Frame * 60f));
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
