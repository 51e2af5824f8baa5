using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.TicTacToe;

/// <summary>
/// A tappable rectangle in world space, centred on its object and scaled with it. A tap hits the
/// active area with the highest order that contains the tapped point; the game reads the hit object's tag.
/// </summary>
public sealed class TapArea : Component
{
    /// <summary>Width and height in world units before the object's scale.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>Areas with a higher order lie over those with a lower one.</summary>
    public int Order;

    public bool Contains(Vector2 worldPoint)
    {
        var centre = Transform.Position;
        var scale = Transform.LossyScale;
        var half = new Vector2(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y)) / 2f;
        return MathF.Abs(worldPoint.X - centre.X) <= half.X && MathF.Abs(worldPoint.Y - centre.Y) <= half.Y;
    }

    /// <summary>The object under a screen point as the camera sees it, or null when no area is there.</summary>
    public static SceneObject? HitAt(Camera? camera, Vector2 screenPoint)
    {
        if (camera is null) return null;
        var world = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        var point = new Vector2(world.X, world.Y);
        TapArea? top = null;
        foreach (var area in World.FindComponents<TapArea>())
        {
            if (!area.IsActiveAndEnabled || !area.Contains(point)) continue;
            if (top is null || area.Order >= top.Order) top = area;
        }
        return top?.SceneObject;
    }
}
