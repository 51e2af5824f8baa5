using System.Numerics;

namespace Playroom.Engine;

/// <summary>Points of a rectangle by fraction, as interface layout uses them.</summary>
public static class RectFractions
{
    /// <summary>The point at a fraction of the rectangle (0,0 lower-left, 1,1 upper-right).</summary>
    public static Vector2 PointAt(this Rect rect, Vector2 fraction) => rect.Min + rect.Size * fraction;

    /// <summary>A point as a fraction of the rectangle; a zero-sized side gives 0.</summary>
    public static Vector2 FractionOf(this Rect rect, Vector2 point) =>
        new(rect.Width == 0 ? 0 : (point.X - rect.X) / rect.Width, rect.Height == 0 ? 0 : (point.Y - rect.Y) / rect.Height);

    /// <summary>Containment with the upper and right edges included.</summary>
    public static bool ContainsClosed(this Rect rect, Vector2 point) =>
        point.X >= rect.X && point.Y >= rect.Y && point.X <= rect.XMax && point.Y <= rect.YMax;
}
