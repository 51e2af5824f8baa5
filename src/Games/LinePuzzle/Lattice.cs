using Playroom.Engine;

namespace Playroom.Games.LinePuzzle;

/// <summary>One cell of a board: absent, one end of a pair, or a crystal to cover.</summary>
public sealed class Lattice
{
    public bool isNull;
    public bool isItemPoint;
    public bool isLinePoint;

    /// <summary>The cell's view; only the game's view grid fills it.</summary>
    public SceneObject? latticeObject;

    public Item? item;
    public int x;
    public int y;

    /// <summary>A new cell with the same state and place (the view is not copied).</summary>
    public Lattice GetNewLattice() => new() { isNull = isNull, isItemPoint = isItemPoint, isLinePoint = isLinePoint, item = item, x = x, y = y };

    /// <summary>Takes over only whether the other cell is absent.</summary>
    public void Copy(Lattice copyLattice) => isNull = copyLattice.isNull;

    public void SetXY(int setX, int setY)
    {
        x = setX;
        y = setY;
    }

    public void SetItemPoint(Item? setItem)
    {
        item = setItem;
        isItemPoint = true;
    }

    public void ClearItemPoint()
    {
        item = null;
        isItemPoint = false;
    }

    public void Reset()
    {
        item = null;
        isItemPoint = false;
        isLinePoint = false;
    }

    public LatticeCoord Coord => new(x, y);

    /// <summary>True for no cell or an absent one.</summary>
    public static bool IsNull(Lattice? thisLattice) => thisLattice is null || thisLattice.isNull;

    /// <summary>True when the two are different cells that share a side.</summary>
    public static bool IsSideLattice(Lattice? currentLattice, Lattice? sideLattice) =>
        currentLattice is not null && sideLattice is not null && !ReferenceEquals(currentLattice, sideLattice)
        && Math.Abs(currentLattice.x - sideLattice.x) + Math.Abs(currentLattice.y - sideLattice.y) < 2;
}
