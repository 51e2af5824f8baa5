/*
 * Moves and grows a wall with routines started each time it is enabled. One routine scales it up
 * while another carries it along negative z. The game-over state raises a flag that ends the
 * approach, and a third routine then drifts the wall onward without an end of its own.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>
/// A wall on its way: it grows to full size while it approaches over 60 units, slowly at first and
/// fastest on arrival; once the game is over it drifts on at a steady speed.
/// </summary>
public sealed class DLV_WallController : Component
{
    public const float PathLength = 60f;

    public float movingSpeed;

    private bool stop;

    protected override void OnEnabled()
    {
        DLV_GameManager.GameStateChanged += OnGameStateChanged;
        // Must come before ScaleUp starts, since that routine takes its starting size from the
        // current scale. Depth stays 1 throughout.
        Transform.LocalScale = new Vector3(0, 0, 1);
        StartRoutine(ScaleUp());
        StartRoutine(Move());
    }

    protected override void OnDisabled()
    {
        DLV_GameManager.GameStateChanged -= OnGameStateChanged;
        // Cleared so that a wall enabled again can run its approach.
        stop = false;
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state != GameState.GameOver) return;
        // Ends Move's loop, so that it and the drift do not both write the position.
        stop = true;
        StartRoutine(MoveAfterGameOver());
    }

    private IEnumerator ScaleUp()
    {
        var from = Transform.LocalScale;
        float t = 0;
        while (t < GrowTime)
        {
            t += Clock.Delta;
            Transform.LocalScale = Vector3.Lerp(from, Vector3.One, Maths.Clamp01(t / GrowTime));
            yield return null;
        }
    }

    private IEnumerator Move()
    {
        var start = Transform.Position;
        var end = start + new Vector3(0, 0, -PathLength);
        // A speed of 20 gives 3 seconds, so movingSpeed must be set and above zero before this
        // runs.
        float duration = PathLength / movingSpeed;
        float t = 0;
        while (!stop && t < duration)
        {
            t += Clock.Delta;
            Transform.Position = Vector3.Lerp(start, end, Maths.Clamp01(DLV_EaseType.EaseInSine(t / duration)));
            yield return null;
        }
    }

    private IEnumerator MoveAfterGameOver()
    {
        while (true)
        {
            Transform.Position += new Vector3(0, 0, -1) * Drift * Clock.Delta;
            yield return null;
        }
    }

    private static float GrowTime => DLV_GameManager.Instance?.wallScaleUpTime ?? 0.5f;

    private static float Drift => DLV_GameManager.Instance?.wallSpeedAfterSlowMotion ?? 15f;
}
