/*
 * Steps from the truncated start to the truncated end one grid point at a time, calling the given
 * stamp at even gaps.
 */
using System.Numerics;

namespace Playroom.Kits.Painting.Tools;

/// <summary>Walks the Bresenham line between two canvas points and places a stamp every spacing + 1 points.</summary>
internal static class StampLine
{
    public static void Walk(Vector2 start, Vector2 end, int spacing, Tintora e, Action<int, int, Tintora> stamp)
    {
        int x0 = (int)start.X, y0 = (int)start.Y, x1 = (int)end.X, y1 = (int)end.Y;
        int dx = Math.Abs(x1 - x0), dy = Math.Abs(y1 - y0);
        int sx = x1 > x0 ? 1 : -1, sy = y1 > y0 ? 1 : -1;
        int err = dx - dy, count = 0, x = x0, y = y0;
        while (true)
        {
            // Counting begins at the start point: with spacing 2, points 3, 6 and 9 are stamped,
            // and a line of two points gets no stamp. Spacing 0 stamps every point.
            if (++count > spacing)
            {
                stamp(x, y, e);
                count = 0;
            }
            if (x == x1 && y == y1) return;
            int e2 = 2 * err;
            if (e2 > -dy)
            {
                err -= dy;
                x += sx;
            }
            if (e2 < dx)
            {
                err += dx;
                y += sy;
            }
        }
    }
}
