using Playroom.Engine;

namespace Playroom.Games.LinePuzzle;

public sealed partial class GameLevel
{
    /// <summary>Whole placements tried before giving up on a board the items do not fit.</summary>
    public const int PlacementPassLimit = 200;

    private const int AttemptsPerItem = 101;

    /// <summary>Passes the last <see cref="AutoSetTargetPoint"/> ran.</summary>
    public int placementPasses { get; private set; }

    /// <summary>
    /// Places one pair per item at random free cells, joins each pair, then grows the ends until the lines
    /// cover the board. Answers false, with the level as it was, when no pass gives every item a pair and
    /// covers the board within <see cref="PlacementPassLimit"/> passes; an empty array changes nothing.
    /// </summary>
    public bool AutoSetTargetPoint(Item?[]? items)
    {
        placementPasses = 0;
        if (items is null || items.Length == 0) return false;
        var before = Snapshot();
        int wanted = items.Count(i => i is not null);
        while (placementPasses < PlacementPassLimit)
        {
            placementPasses++;
            ClearAllTargetPoint();
            SetNewTargetPointFromItems(items);
            if (LineFullAllLattice() && targetPoints.Count == wanted) return true;
        }
        before();
        Log.Warning($"Line puzzle: {wanted} pairs do not cover the {xCount} x {yCount} board after {PlacementPassLimit} passes; the level is left as it was");
        return false;
    }

    // Remembers the pairs and every cell's pair state; the returned step puts them back.
    private Action Snapshot()
    {
        var pairs = targetPoints.ToList();
        var cells = latticeMatrix.lattices.Select(l => (l, l.isItemPoint, l.item, l.isLinePoint)).ToArray();
        return () =>
        {
            targetPoints = pairs;
            foreach (var (cell, isItem, item, isLine) in cells)
            {
                cell.isItemPoint = isItem;
                cell.item = item;
                cell.isLinePoint = isLine;
            }
        };
    }

    /// <summary>Cells, column by column, that are present, not pair ends and on no line.</summary>
    public List<Lattice> GetCanSetItemPointLattcies()
    {
        var free = new List<Lattice>();
        for (int x = 0; x < xCount; x++)
            for (int y = 0; y < yCount; y++)
                if (GetLattice(x, y) is { isItemPoint: false, isNull: false } cell && !LatticeInTargetLine(cell)) free.Add(cell);
        return free;
    }

    /// <summary>Gives each item, in order, a pair joined by a found path between two random free cells.</summary>
    public void SetNewTargetPointFromItems(Item?[] items)
    {
        foreach (var item in items)
        {
            if (item is null) continue;
            for (int attempt = 0; attempt < AttemptsPerItem; attempt++)
            {
                var free = GetCanSetItemPointLattcies();
                if (free.Count < 2) break;
                var start = free[Rng.Range(0, free.Count)];
                free.Remove(start);
                var target = free[Rng.Range(0, free.Count)];
                var found = GetAStarPath(start, target);
                if (found is null) continue;
                targetPoints.Add(new TargetPointInfo
                {
                    item = item, lattice01Coord = start.Coord, lattice02Coord = target.Coord, lineLatticeCoords = found.path,
                });
                start.SetItemPoint(item);
                target.SetItemPoint(item);
                break;
            }
        }
    }

    /// <summary>Grows the pairs' ends until nothing moves; true when the lines then cover every present cell.</summary>
    public bool LineFullAllLattice()
    {
        bool moved = true;
        while (moved)
        {
            moved = false;
            foreach (var point in targetPoints) moved |= FullSideLattice(point);
        }
        return CheckAllNote();
    }

    /// <summary>Moves each end of the pair one cell outward into a free neighbour, when it has one.</summary>
    public bool FullSideLattice(TargetPointInfo thisTargetPoint)
    {
        var first = thisTargetPoint.FirstLatticeCoord();
        bool moved = false;
        for (int end = 0; end < 2; end++)
        {
            var endCoord = end == 0 ? thisTargetPoint.lattice01Coord : thisTargetPoint.lattice02Coord;
            if (GetLattice(endCoord) is not { } endCell) continue;
            var next = latticeMatrix.GetSideLattice(endCell.x, endCell.y).Find(side => !LatticeInTargetLine(side));
            if (next is null) continue;
            next.SetItemPoint(thisTargetPoint.item);
            endCell.ClearItemPoint();
            if (endCoord!.Equal(first)) thisTargetPoint.lineLatticeCoords.Insert(0, next.Coord);
            else thisTargetPoint.lineLatticeCoords.Add(next.Coord);
            if (end == 0) thisTargetPoint.lattice01Coord = next.Coord;
            else thisTargetPoint.lattice02Coord = next.Coord;
            moved = true;
        }
        return moved;
    }

    /// <summary>True when every present cell lies on some pair's line.</summary>
    public bool CheckAllNote() => latticeMatrix.lattices.TrueForAll(l => l.isNull || LatticeInTargetLine(l));
}
