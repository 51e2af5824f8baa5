namespace Playroom.Games.LinePuzzle;

/// <summary>
/// One level: its board, its pairs, where it stands in the level list, and the authoring operations that
/// resize it and edit its pairs. The game plays on copies, never on the level itself.
/// </summary>
public sealed partial class GameLevel
{
    /// <summary>What wins a level: every pair joined and every crystal covered.</summary>
    public enum LevelType
    {
        GetAllCrystal = 0,
    }

    /// <summary>The fewest columns and rows a level keeps.</summary>
    public const int MinimumSide = 4;

    private int groupId;
    private int number;
    private int indexInGroup;

    public LevelType levelType = LevelType.GetAllCrystal;
    public LatticeMatrix latticeMatrix = new();
    public List<TargetPointInfo> targetPoints = new();
    public bool m_isUnlock;
    public bool m_isPlayerUnlock;
    public int getStarCount;
    public bool isEditor;
    public string sceneName = "";
    public GameLevelManger? _levelManager;

    public int latticeCount => latticeMatrix.latticeCount;

    public int xCount => latticeMatrix.xCount;

    public int yCount => latticeMatrix.yCount;

    public int targetPointCount => targetPoints.Count;

    public bool isUnlock => m_isUnlock || m_isPlayerUnlock;

    public int starCount => getStarCount;

    /// <summary>Present cells that are not pair ends.</summary>
    public int crystalCount => latticeMatrix.lattices.Count(l => !l.isNull && !l.isItemPoint);

    public int myGroupID
    {
        get => groupId;
        set => Mark(ref groupId, value);
    }

    /// <summary>The level's number over the whole game (the map shows it plus one).</summary>
    public int levelID
    {
        get => number;
        set => Mark(ref number, value);
    }

    public int levelInGroupID
    {
        get => indexInGroup;
        set => Mark(ref indexInGroup, value);
    }

    private void Mark(ref int field, int value)
    {
        if (field == value) return;
        field = value;
        isEditor = true;
    }

    public Lattice? GetLattice(int x, int y) => latticeMatrix.GetLattice(x, y);

    public Lattice? GetLattice(LatticeCoord? coord) => coord is null ? null : latticeMatrix.GetLattice(coord.x, coord.y);

    public Lattice? GetLattice(int x, int y, LatticeMatrixDirection direction) => latticeMatrix.GetLattice(x, y, direction);

    public TargetPointInfo? GetTargetPoint(int index) => index >= 0 && index < targetPoints.Count ? targetPoints[index] : null;

    public TargetPointInfo? GetTargetPoint(Item? getItem) => targetPoints.Find(p => ReferenceEquals(p.item, getItem));

    /// <summary>Whether any pair's line runs through the cell.</summary>
    public bool LatticeInTargetLine(Lattice? thisLattice)
    {
        if (thisLattice is null) return false;
        foreach (var point in targetPoints)
            foreach (var coord in point.lineLatticeCoords)
                if (coord.x == thisLattice.x && coord.y == thisLattice.y) return true;
        return false;
    }

    public float LatticeSistance(Lattice lattice01, Lattice lattice02) =>
        Math.Abs(lattice01.x - lattice02.x) + Math.Abs(lattice01.y - lattice02.y);

    public TargetPointInfo AddTargetPoint()
    {
        var point = new TargetPointInfo();
        targetPoints.Add(point);
        return point;
    }

    /// <summary>Removes one of the level's pairs and frees its end cells.</summary>
    public void RemoveTargetPoint(TargetPointInfo removePoint)
    {
        if (!targetPoints.Contains(removePoint)) return;
        foreach (var end in new[] { removePoint.lattice01Coord, removePoint.lattice02Coord })
            if (GetLattice(end) is { isNull: false } cell) cell.ClearItemPoint();
        targetPoints.Remove(removePoint);
    }

    public void ClearAllTargetPoint()
    {
        while (targetPoints.Count > 0) RemoveTargetPoint(targetPoints[0]);
        latticeMatrix.ResetAllLattice();
    }

    /// <summary>Gives an empty level x × y present cells.</summary>
    public void SetXYCount(int x, int y)
    {
        for (int i = 0; i < x; i++) AddXLattices();
        for (int i = 1; i < y; i++) AddYLattices();
    }

    public void AddXLattices() => latticeMatrix.AddXLattices();

    public void AddYLattices() => latticeMatrix.AddYLattices();

    /// <summary>Drops the last column, unless the level would fall below four columns or the column holds a pair end.</summary>
    public void RemoveXLattices()
    {
        if (xCount <= MinimumSide || Enumerable.Range(0, yCount).Any(y => GetLattice(xCount - 1, y) is { isItemPoint: true })) return;
        latticeMatrix.RemoveXLattices();
    }

    /// <summary>Drops the top row, unless the level would fall below four rows or the row holds a pair end.</summary>
    public void RemoveYLattices()
    {
        if (yCount <= MinimumSide || Enumerable.Range(0, xCount).Any(x => GetLattice(x, yCount - 1) is { isItemPoint: true })) return;
        latticeMatrix.RemoveYLattices();
    }
}
