/*
 * Searches depth first for layouts: the constructor flattens the level into arrays indexed by
 * cell, CountSolutions starts Extend at the first pair, and Extend draws the lines pair by pair,
 * marking cells in owner and freeing them on the way back. Before going deeper it asks Hopeful,
 * which floods the free regions through RegionServed and drops positions that cannot be finished.
 * An instance carries the state of one search, so CountSolutions makes a new one for each call.
 */
namespace Playroom.Games.LinePuzzle.Tests;

/// <summary>
/// Counts, up to a limit, the ways to join every pair of a level by side-by-side cells so that the lines
/// cover the board. It reads only the board and the pairs' ends, never the stored lines or the placement.
/// </summary>
public sealed class LevelSolver
{
    private const int Free = -1;

    private readonly int width;
    private readonly bool[] present;
    /// <summary>
    /// Holds the index of the pair whose line or end lies on the cell, or Free. Absent cells stay
    /// Free too, so present has to be read along with it.
    /// </summary>
    private readonly int[] owner;
    private readonly (int A, int B)[] ends;
    private readonly int[][] sides;
    private readonly int limit;
    /// <summary>
    /// A cell is visited when its entry equals mark, so raising mark starts a new round without
    /// clearing the array.
    /// </summary>
    private readonly int[] seen;
    private readonly Queue<int> queue = new();
    private int found;
    private int mark;

    private LevelSolver(GameLevel level, int limit)
    {
        width = level.xCount;
        int cells = level.xCount * level.yCount;
        this.limit = limit;
        present = new bool[cells];
        owner = new int[cells];
        seen = new int[cells];
        sides = new int[cells][];
        for (int i = 0; i < cells; i++)
        {
            present[i] = !level.latticeMatrix.lattices[i].isNull;
            owner[i] = Free;
        }
        for (int i = 0; i < cells; i++)
        {
            int x = i % width, y = i / width;
            // On a full 4 by 4 board cell 0 gets [4, 1] and cell 5, at (1,1), gets [9, 1, 4, 6].
            sides[i] = new[] { (x, y + 1), (x, y - 1), (x - 1, y), (x + 1, y) }
                .Where(c => c.Item1 >= 0 && c.Item2 >= 0 && c.Item1 < level.xCount && c.Item2 < level.yCount)
                .Select(c => c.Item1 + c.Item2 * width).Where(c => present[c]).ToArray();
        }
        ends = level.targetPoints.Select(p => (Index(p.lattice01Coord!), Index(p.lattice02Coord!))).ToArray();
        // Ends are owned before the search begins, so no line runs through another pair's end and
        // a free cell is never an end.
        for (int p = 0; p < ends.Length; p++) owner[ends[p].A] = owner[ends[p].B] = p;
    }

    /// <summary>How many solutions the level has, counting no further than <paramref name="limit"/>.</summary>
    public static int CountSolutions(GameLevel level, int limit = 2)
    {
        var solver = new LevelSolver(level, limit);
        if (solver.ends.Length > 0) solver.Extend(0, solver.ends[0].A);
        return solver.found;
    }

    private int Index(LatticeCoord c) => c.x + c.y * width;

    /// <summary>
    /// Grows the line of one pair from its head. Reaching B closes it and starts the next pair;
    /// after the last pair the layout counts if no present cell is left free. The fixed order of
    /// pairs keeps a layout from being counted twice.
    /// </summary>
    private void Extend(int pair, int head)
    {
        foreach (int next in sides[head])
        {
            if (found >= limit) return;
            if (next == ends[pair].B)
            {
                if (pair + 1 == ends.Length) { if (AllCovered()) found++; }
                else if (Hopeful(pair + 1, ends[pair + 1].A)) Extend(pair + 1, ends[pair + 1].A);
            }
            else if (owner[next] == Free)
            {
                owner[next] = pair;
                if (Hopeful(pair, next)) Extend(pair, next);
                // Freed again so that the next side is tried from the same position.
                owner[next] = Free;
            }
        }
    }

    private bool AllCovered()
    {
        for (int i = 0; i < owner.Length; i++)
            if (present[i] && owner[i] == Free) return false;
        return true;
    }

    // Every free cell needs two neighbours a line can come from, and every free region must lie between
    // both ends of one line still to draw.
    private bool Hopeful(int pair, int head)
    {
        // A free cell has to be passed through, which takes a way in and a way out, so a free
        // corner with one side blocked ends the branch.
        for (int i = 0; i < owner.Length; i++)
        {
            if (!present[i] || owner[i] != Free) continue;
            int open = 0;
            foreach (int s in sides[i]) if (owner[s] == Free || IsOpenEnd(s, pair, head)) open++;
            if (open < 2) return false;
        }
        mark++;
        for (int i = 0; i < owner.Length; i++)
        {
            if (!present[i] || owner[i] != Free || seen[i] == mark) continue;
            if (!RegionServed(i, pair, head)) return false;
        }
        return true;
    }

    private bool IsOpenEnd(int cell, int pair, int head)
    {
        if (cell == head) return true;
        // The current pair's A is left out because its line grows on from head; both ends of later
        // pairs are still open.
        for (int p = pair; p < ends.Length; p++)
            if (cell == ends[p].B || (p > pair && cell == ends[p].A)) return true;
        return false;
    }

    private bool RegionServed(int start, int pair, int head)
    {
        var touched = new HashSet<int>();
        queue.Clear();
        queue.Enqueue(start);
        seen[start] = mark;
        while (queue.Count > 0)
        {
            int cell = queue.Dequeue();
            foreach (int s in sides[cell])
            {
                if (owner[s] != Free) { touched.Add(s); continue; }
                if (seen[s] == mark) continue;
                seen[s] = mark;
                queue.Enqueue(s);
            }
        }
        // The inner cells of a line are joined to one another and so lie in one free region, which
        // both ends must touch. Finding such a pair does not prove that the region can be filled;
        // it only fails to rule it out.
        for (int p = pair; p < ends.Length; p++)
            if (touched.Contains(p == pair ? head : ends[p].A) && touched.Contains(ends[p].B)) return true;
        return false;
    }
}
