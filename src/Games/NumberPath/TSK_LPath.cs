/*
 * Holds a short path in a fixed array of four slots, of which the first N count. The longer
 * constructors chain to the two-cell one, add their cells, set N and call Straighten.
 */
namespace Playroom.Games.NumberPath;

/// <summary>Two to four cells; with three or four, a middle cell in line with its neighbours is dropped.</summary>
public sealed class TSK_LPath
{
    public TSK_Vec2[] PATH = new TSK_Vec2[4];
    public int N;

    public TSK_LPath(TSK_Vec2 a, TSK_Vec2 b)
    {
        PATH[0] = a;
        PATH[1] = b;
        N = 2;
    }

    public TSK_LPath(TSK_Vec2 a, TSK_Vec2 b, TSK_Vec2 c) : this(a, b)
    {
        PATH[2] = c;
        N = 3;
        Straighten();
    }

    public TSK_LPath(TSK_Vec2 a, TSK_Vec2 b, TSK_Vec2 c, TSK_Vec2 d) : this(a, b)
    {
        PATH[2] = c;
        PATH[3] = d;
        N = 4;
        Straighten();
    }

    /// <summary>
    /// Shifts the later cells down one slot and leaves the old last cell in PATH, so readers must
    /// stop at N; index must lie in 0..N-1.
    /// </summary>
    public void Remove(int index)
    {
        for (int i = index; i < N - 1; i++) PATH[i] = PATH[i + 1];
        N--;
    }

    public string Print() => "lpath=" + string.Concat(PATH.Take(N).Select(p => p.Print()));

    /// <summary>
    /// Cells (0,0), (0,1), (0,2), (0,3) lose slot 1 twice and end as (0,0), (0,3) with N = 2.
    /// </summary>
    private void Straighten()
    {
        while ((N >= 3 && InLine(0)) || (N >= 4 && InLine(1))) Remove(1);
    }

    private bool InLine(int from) =>
        (PATH[from].R == PATH[from + 1].R && PATH[from + 1].R == PATH[from + 2].R) ||
        (PATH[from].C == PATH[from + 1].C && PATH[from + 1].C == PATH[from + 2].C);
}
