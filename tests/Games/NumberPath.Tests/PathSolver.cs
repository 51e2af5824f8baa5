namespace Playroom.Games.NumberPath.Tests;

/// <summary>
/// Finds one path for a level on its own: depth first from the box numbered 1, numbered boxes only in
/// order, cutting every branch whose untaken boxes fall apart or leave more than one dead end.
/// </summary>
internal static class PathSolver
{
    private static readonly (int R, int C)[] Steps = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    /// <summary>The cells of a path through every box, in order, or null when there is none.</summary>
    public static List<(int R, int C)>? Solve(int[] cells, int size)
    {
        int start = Array.IndexOf(cells, 1, 0, size * size);
        if (start < 0) return null;
        var taken = new bool[size * size];
        int boxes = 0;
        for (int i = 0; i < size * size; i++)
        {
            if (cells[i] == -1) taken[i] = true;
            else boxes++;
        }
        var path = new List<int> { start };
        taken[start] = true;
        return Extend(cells, size, taken, path, boxes, 1) ? path.Select(i => (i / size, i % size)).ToList() : null;
    }

    private static bool Extend(int[] cells, int size, bool[] taken, List<int> path, int boxes, int number)
    {
        if (path.Count == boxes) return true;
        int head = path[^1];
        if (!StillOpen(size, taken, head, boxes - path.Count)) return false;
        foreach (var (dr, dc) in Steps)
        {
            int r = head / size + dr, c = head % size + dc;
            if (r < 0 || r >= size || c < 0 || c >= size) continue;
            int next = r * size + c;
            if (taken[next] || (cells[next] > 0 && cells[next] != number + 1)) continue;
            taken[next] = true;
            path.Add(next);
            if (Extend(cells, size, taken, path, boxes, cells[next] > 0 ? cells[next] : number)) return true;
            path.RemoveAt(path.Count - 1);
            taken[next] = false;
        }
        return false;
    }

    /// <summary>Every untaken box is reachable from the head, and at most one of them is a dead end.</summary>
    private static bool StillOpen(int size, bool[] taken, int head, int untaken)
    {
        var seen = new bool[size * size];
        var stack = new Stack<int>();
        stack.Push(head);
        seen[head] = true;
        int reached = 0, deadEnds = 0;
        while (stack.Count > 0)
        {
            int at = stack.Pop();
            int ways = 0;
            foreach (var (dr, dc) in Steps)
            {
                int r = at / size + dr, c = at % size + dc;
                if (r < 0 || r >= size || c < 0 || c >= size) continue;
                int next = r * size + c;
                if (next == head) { ways++; continue; }
                if (taken[next]) continue;
                ways++;
                if (seen[next]) continue;
                seen[next] = true;
                stack.Push(next);
            }
            if (at == head) continue;
            reached++;
            if (ways <= 1 && ++deadEnds > 1) return false;
        }
        return reached == untaken;
    }
}
