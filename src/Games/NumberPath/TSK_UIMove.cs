/*
 * Integrates a spring by hand each frame, starting from the resting place with an upward speed.
 * The pull is zero at G / F below rest, 200 / 20 = 10 units with the default values, and the
 * element swings about that point.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>Bobs an interface element up and down on an undamped spring around y0 − G / F.</summary>
public sealed class TSK_UIMove : Component
{
    public float speed = 40f;
    public float G = 200f;
    public float F = 20f;

    private Vector2 rest;
    private float velocity;

    private RectTransform? Rect => Transform as RectTransform;

    protected override void OnCreated() => rest = Rect?.AnchoredPosition ?? Vector2.Zero;

    protected override void OnEnabled() => Restart();

    protected override void OnApplicationPause(bool paused) => Restart();

    protected override void OnFrame()
    {
        if (Rect is not { } rect) return;
        float y = rect.AnchoredPosition.Y;
        // Velocity is updated before position; the other order would make the swing grow over
        // time.
        velocity -= Clock.Delta * (G + (y - rest.Y) * F);
        rect.AnchoredPosition = new Vector2(rest.X, y + velocity * Clock.Delta);
    }

    /// <summary>
    /// Drops any built-up motion, so each enabling or pause change begins the same swing.
    /// </summary>
    private void Restart()
    {
        if (Rect is { } rect) rect.AnchoredPosition = rest;
        velocity = speed;
    }
}
