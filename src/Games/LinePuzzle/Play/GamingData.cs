namespace Playroom.Games.LinePuzzle.Play;

/// <summary>The running state of one level: its own copy of the board and pairs, the counts, the time and the stars.</summary>
public sealed class GamingData
{
    public LatticeMatrix latticeMatrix = new();
    public List<GameLevel.TargetPointInfo> targetPoints = new();
    public int completeLine;
    public int getCrystal;
    public int crystalCount;
    public int gameTime;
    public int starCount;

    public int allLatticeCount => latticeMatrix.xCount * latticeMatrix.yCount;

    public bool isGetAllCrystal => getCrystal >= crystalCount;

    public bool isAllLineComplete => completeLine >= targetPoints.Count;

    public void Init(GameLevel initLevel)
    {
        latticeMatrix = initLevel.latticeMatrix.GetNewLatticeMatrix();
        crystalCount = latticeMatrix.lattices.Count(l => !l.isNull && !l.isItemPoint);
        targetPoints = initLevel.targetPoints.Select(p => p.GetNewInfo()).ToList();
    }

    public Lattice? GetLattice(LatticeCoord? coord) => coord is null ? null : latticeMatrix.GetLattice(coord.x, coord.y);

    /// <summary>Whether the line's first and last cells are two different present cells of one item.</summary>
    public bool IsJoined(GameLevel.TargetPointInfo point)
    {
        var first = GetLattice(point.FirstLatticeCoord());
        var last = GetLattice(point.LastLatticeCoord());
        return first is { isNull: false } && last is { isNull: false } && !ReferenceEquals(first, last)
            && first.item is not null && ReferenceEquals(first.item, last.item);
    }

    public bool OnAnyLine(Lattice cell) => targetPoints.Exists(p => p.lineLatticeCoords.Exists(c => c.x == cell.x && c.y == cell.y));

    public void UpdateData()
    {
        completeLine = targetPoints.Count(IsJoined);
        int uncovered = latticeMatrix.lattices.Count(l => !l.isItemPoint && !OnAnyLine(l));
        getCrystal = allLatticeCount - 2 * targetPoints.Count - uncovered;
    }
}
