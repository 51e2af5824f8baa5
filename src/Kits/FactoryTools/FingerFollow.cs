using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.FactoryTools;

/// <summary>How a held tool follows the finger: eased toward the pointer's world point plus the grab offset, kept under a top line.</summary>
public static class FingerFollow
{
    /// <summary>The depth at which the pointer is turned into a world point while following.</summary>
    public const float FollowDepth = 10f;

    /// <summary>
    /// The grab offset: the tool's position minus the world point (depth 0) where the finger pressed, with z = 0.
    /// The press, not the point where the drag was recognised, so the pressed spot stays under a finger that
    /// started off quickly.
    /// </summary>
    public static Vector3 GrabOffset(Vector3 toolPosition, Vector2 pressScreen)
    {
        var pressed = ScreenWorld(pressScreen, 0f);
        return new Vector3(toolPosition.X - pressed.X, toolPosition.Y - pressed.Y, 0f);
    }

    /// <summary>The pointer's world point at a depth in front of the main camera (the pointer itself without a camera).</summary>
    public static Vector3 PointerWorld(float depth) => ScreenWorld(Input.PointerPosition, depth);

    /// <summary>A screen point's world point at a depth in front of the main camera (the point itself without a camera).</summary>
    public static Vector3 ScreenWorld(Vector2 screen, float depth) =>
        Camera.Main is { } camera ? camera.ScreenToWorldPoint(new Vector3(screen, depth)) : new Vector3(screen, depth);

    /// <summary>The goal for this frame: the pointer's point at the follow depth plus the offset (x and y).</summary>
    public static Vector3 Goal(Vector3 offset)
    {
        var pointer = PointerWorld(FollowDepth);
        return new Vector3(pointer.X + offset.X, pointer.Y + offset.Y, pointer.Z);
    }

    /// <summary>Lowers the goal so that a point <paramref name="lift"/> above the tool stays at or under <paramref name="limitY"/>.</summary>
    public static Vector3 UnderLimit(Vector3 goal, float lift, float limitY) =>
        goal.Y + lift > limitY ? goal with { Y = limitY - lift } : goal;

    /// <summary>Lowers the goal by the scene's two limit objects when both are set.</summary>
    public static Vector3 UnderLimit(Vector3 goal, Transform tool, Transform? testTop, Transform? topLimit) =>
        testTop is null || topLimit is null ? goal : UnderLimit(goal, testTop.Position.Y - tool.Position.Y, topLimit.Position.Y);

    /// <summary>One frame's eased step toward the goal.</summary>
    public static Vector3 Step(Vector3 current, Vector3 goal, float frameTime) =>
        current + (goal - current) * Math.Clamp(frameTime * 10f, 0f, 1f);

    /// <summary>The whole rule for one frame of a held tool.</summary>
    public static void Follow(Transform tool, Vector3 offset, Transform? testTop, Transform? topLimit)
    {
        var goal = UnderLimit(Goal(offset), tool, testTop, topLimit);
        tool.Position = Step(tool.Position, goal, Clock.Delta);
    }

    /// <summary>Distance in the x-y plane only.</summary>
    public static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
}
