namespace Playroom.Games.LinePuzzle;

/// <summary>A cell's place on the board; compared by value.</summary>
public sealed record LatticeCoord(int x, int y)
{
    /// <summary>True when <paramref name="coord"/> is a coordinate with the same x and y.</summary>
    public bool Equal(LatticeCoord? coord) => coord is not null && coord.x == x && coord.y == y;

    public override string ToString() => $"({x},{y})";
}
