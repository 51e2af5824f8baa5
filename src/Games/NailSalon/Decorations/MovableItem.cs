using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NailSalon.Decorations;

/// <summary>
/// What nail decorations and tattoos share: the resize-and-turn by the handle, placing on a screen point
/// and the edge search that finds the nearest allowed point on the way to the area's centre.
/// </summary>
public static class MovableItem
{
    public const float MinSize = 30f, MaxSize = 130f, HandleTurn = 135f;

    public static Vector2 ScreenOf(Transform item) => CanvasSpace.LocalToScreen(item, Vector2.Zero);

    /// <summary>Puts the item's centre on a screen point, at local depth 0.</summary>
    public static void PlaceAt(Transform item, Vector2 screen)
    {
        if (CanvasSpace.ScreenToWorld(item, screen) is { } world) item.Position = world;
        var local = item.LocalPosition;
        item.LocalPosition = local with { Z = 0f };
    }

    /// <summary>
    /// Resizes and turns the item towards the pointer. <paramref name="ratio"/> is width per pixel of
    /// distance; when it is not known yet (the press was on the centre) the first drag off the centre
    /// takes it, so the item never collapses or grows without bound.
    /// </summary>
    public static void Edit(RectTransform item, Vector2 pointer, ref float ratio, out float distance, out float clamped)
    {
        var centre = ScreenOf(item);
        var offset = pointer - centre;
        distance = offset.Length();
        clamped = item.SizeDelta.X;
        if (float.IsNaN(ratio))
        {
            if (distance <= 0f) return;
            ratio = item.SizeDelta.X / distance;
        }
        clamped = Math.Clamp((int)(ratio * distance), MinSize, MaxSize);
        item.SizeDelta = new Vector2(clamped, clamped);
        if (distance > 0f) item.Rotation = TurnTowards(offset);
    }

    /// <summary>Width per pixel of distance at the start of a resize; NaN when the press is on the centre.</summary>
    public static float Ratio(RectTransform item, Vector2 pointer, out float distance)
    {
        distance = (pointer - ScreenOf(item)).Length();
        return distance > 0f ? item.SizeDelta.X / distance : float.NaN;
    }

    /// <summary>Up towards the pointer, then a further 135 degrees, so a handle at the lower right corner follows the finger.</summary>
    public static Quaternion TurnTowards(Vector2 offset)
    {
        float degrees = MathF.Atan2(-offset.X, offset.Y) * 180f / MathF.PI + HandleTurn;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
    }

    /// <summary>
    /// Walks one pixel at a time from <paramref name="start"/> towards <paramref name="centre"/> and gives
    /// the first point the test accepts; it stops at the centre, so a centre outside the area gives null.
    /// </summary>
    public static Vector2? EdgeSearch(Vector2 start, Vector2 centre, Func<Vector2, bool> inside)
    {
        var way = centre - start;
        float length = way.Length();
        if (length <= 0f) return inside(start) ? start : null;
        var step = way / length;
        int steps = (int)MathF.Ceiling(length);
        for (int i = 1; i <= steps; i++)
        {
            var p = i == steps ? centre : start + step * i;
            if (inside(p)) return p;
        }
        return null;
    }
}
