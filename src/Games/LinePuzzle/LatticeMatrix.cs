using Playroom.Engine;

namespace Playroom.Games.LinePuzzle;

/// <summary>The cells of a board, row by row: cell (x, y) is element x + y × <see cref="xCount"/>.</summary>
public sealed class LatticeMatrix
{
    /// <summary>A present span of one row or column.</summary>
    public readonly record struct LatticeMatrixLength(int startPos, int length);

    private static readonly (int X, int Y)[] Steps =
        [(0, 1), (0, -1), (-1, 0), (1, 0), (-1, 1), (1, 1), (-1, -1), (1, -1)];

    public List<Lattice> lattices = new();
    public int xCount;
    public int yCount;

    public int latticeCount => lattices.Count;

    public void CreateLattices(int xLatticeCount, int yLatticeCount)
    {
        xCount = xLatticeCount;
        yCount = yLatticeCount;
        lattices.AddRange(GetNewLattices(xLatticeCount, yLatticeCount));
        SetAllLatticeCoord();
    }

    public Lattice? GetLattice(int xPos, int yPos)
    {
        if (xPos < 0 || yPos < 0 || xPos >= xCount || yPos >= yCount) return null;
        int index = xPos + yPos * xCount;
        return index < lattices.Count ? lattices[index] : null;
    }

    public Lattice? GetLattice(int xPos, int yPos, LatticeMatrixDirection dirction)
    {
        var (dx, dy) = Steps[(int)dirction];
        return GetLattice(xPos + dx, yPos + dy);
    }

    public Lattice? GetLattice(Lattice? thisLattice, LatticeMatrixDirection dirction) =>
        thisLattice is null ? null : GetLattice(thisLattice.x, thisLattice.y, dirction);

    public void SetLattice(int xPos, int yPos, Lattice setLattice)
    {
        if (xPos < 0 || yPos < 0 || xPos >= xCount || yPos >= yCount) return;
        SetLatticeInList(xPos, yPos, xCount, lattices, setLattice);
    }

    public List<Lattice> GetSideLattice(int xPos, int yPos) => GetSideLattice(xPos, yPos, true);

    /// <summary>The present neighbours (sides only, or with corners), in random order.</summary>
    public List<Lattice> GetSideLattice(int xPos, int yPos, bool isQuartet)
    {
        var found = new List<Lattice>(8);
        int directions = isQuartet ? 4 : 8;
        for (int d = 0; d < directions; d++)
            if (GetLattice(xPos, yPos, (LatticeMatrixDirection)d) is { isNull: false } side) found.Add(side);
        var shuffled = new List<Lattice>(found.Count);
        while (found.Count > 0)
        {
            int pick = Rng.Range(0, found.Count);
            shuffled.Add(found[pick]);
            found.RemoveAt(pick);
        }
        return shuffled;
    }

    /// <summary>How many present cells share a side with (x, y).</summary>
    internal int SideLatticeCount(int xPos, int yPos)
    {
        int count = 0;
        for (int d = 0; d < 4; d++)
            if (GetLattice(xPos, yPos, (LatticeMatrixDirection)d) is { isNull: false }) count++;
        return count;
    }

    /// <summary>A deep copy of the grid (views are not copied).</summary>
    public LatticeMatrix GetNewLatticeMatrix() => new()
    {
        xCount = xCount,
        yCount = yCount,
        lattices = lattices.Select(l => l.GetNewLattice()).ToList(),
    };

    public bool AllLatticeIsFull() => lattices.All(l => l.isItemPoint || l.isLinePoint);

    public void ResetAllLattice()
    {
        foreach (var lattice in lattices) lattice.Reset();
    }

    /// <summary>The present span of row <paramref name="yPos"/>.</summary>
    public LatticeMatrixLength GetMatrixWidth(int yPos) => Span(xCount, i => GetLattice(i, yPos));

    /// <summary>The present span of column <paramref name="xPos"/>.</summary>
    public LatticeMatrixLength GetMatrixHeight(int xPos) => Span(yCount, i => GetLattice(xPos, i));

    // The start is the last missing cell met before the first present one (0 when the line opens with a
    // present cell); the length runs from there to the last present cell.
    private static LatticeMatrixLength Span(int count, Func<int, Lattice?> at)
    {
        int start = 0, end = 0;
        bool metPresent = false;
        for (int i = 0; i < count; i++)
        {
            if (Lattice.IsNull(at(i)))
            {
                if (!metPresent) start = i;
                continue;
            }
            metPresent = true;
            end = i;
        }
        return metPresent ? new LatticeMatrixLength(start, end - start) : new LatticeMatrixLength(0, 0);
    }

    /// <summary>Adds a column on the right; every cell keeps its place.</summary>
    public void AddXLattices()
    {
        int oldX = xCount;
        xCount++;
        if (yCount == 0) yCount = 1;
        Relayout(oldX, yCount);
    }

    /// <summary>Adds a row at the top; every cell keeps its place.</summary>
    public void AddYLattices()
    {
        int oldY = yCount;
        yCount++;
        if (xCount == 0) xCount = 1;
        Relayout(xCount, oldY);
    }

    public void RemoveXLattices()
    {
        if (xCount < 2) return;
        int oldX = xCount;
        xCount--;
        Keep(oldX);
    }

    public void RemoveYLattices()
    {
        if (yCount < 2) return;
        yCount--;
        Keep(xCount);
    }

    // Builds the grown list: old cells at their old (x, y), new present cells elsewhere.
    private void Relayout(int oldX, int oldY)
    {
        var grown = GetNewLattices(xCount, yCount);
        for (int y = 0; y < oldY; y++)
            for (int x = 0; x < oldX; x++)
                if (GetLatticeFromList(x, y, oldX, lattices) is { } old) SetLatticeInList(x, y, xCount, grown, old);
        lattices = grown;
        SetAllLatticeCoord();
    }

    // Keeps the cells inside the shrunk grid at their (x, y).
    private void Keep(int oldX)
    {
        var kept = new List<Lattice>(xCount * yCount);
        for (int y = 0; y < yCount; y++)
            for (int x = 0; x < xCount; x++)
                kept.Add(GetLatticeFromList(x, y, oldX, lattices) ?? new Lattice { x = x, y = y });
        lattices = kept;
    }

    private void SetAllLatticeCoord()
    {
        for (int i = 0; i < lattices.Count && xCount > 0; i++) lattices[i].SetXY(i % xCount, i / xCount);
    }

    public static List<Lattice> GetNewLattices(int xLatticeCount, int yLatticeCount)
    {
        int count = Math.Max(0, xLatticeCount) * Math.Max(0, yLatticeCount);
        var list = new List<Lattice>(count);
        for (int i = 0; i < count; i++) list.Add(new Lattice());
        return list;
    }

    public static int GetInexInList(int xPos, int yPos, int xLatticeCount) => xPos + yPos * xLatticeCount;

    public static void SetLatticeInList(int xPos, int yPos, int xLatticeCount, List<Lattice> list, Lattice setLattice)
    {
        int index = GetInexInList(xPos, yPos, xLatticeCount);
        if (index >= 0 && index < list.Count) list[index] = setLattice;
    }

    public static Lattice? GetLatticeFromList(int xPos, int yPos, int xLatticeCount, List<Lattice> list)
    {
        int index = GetInexInList(xPos, yPos, xLatticeCount);
        return index >= 0 && index < list.Count ? list[index] : null;
    }
}
