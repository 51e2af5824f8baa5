using System.Numerics;

namespace Playroom.Games.NumberPath;

/// <summary>A board cell: row and column.</summary>
public sealed class TSK_Vec2
{
    public static int r;
    public static int c;

    public int R;
    public int C;

    public TSK_Vec2() { }

    public TSK_Vec2(int row, int col)
    {
        R = row;
        C = col;
    }

    /// <summary>Row from y and column from x, each truncated toward zero.</summary>
    public TSK_Vec2(Vector2 vector) : this((int)vector.Y, (int)vector.X) { }

    public TSK_Vec2(TSK_Vec2 other) : this(other.R, other.C) { }

    public string Print() => $"({R},{C})";

    /// <summary>The larger of the row and column distances; the two differences are kept in <see cref="r"/> and <see cref="c"/>.</summary>
    public static int FastDistance(TSK_Vec2 a, TSK_Vec2 b)
    {
        r = Math.Abs(a.R - b.R);
        c = Math.Abs(a.C - b.C);
        return Math.Max(r, c);
    }
}
