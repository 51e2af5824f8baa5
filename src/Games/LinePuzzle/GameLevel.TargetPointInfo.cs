using System.Numerics;

namespace Playroom.Games.LinePuzzle;

public sealed partial class GameLevel
{
    /// <summary>One pair: its item, its two end cells and the line drawn between them.</summary>
    public sealed class TargetPointInfo
    {
        public Item? item;
        public LatticeCoord? lattice01Coord;
        public LatticeCoord? lattice02Coord;
        public List<LatticeCoord> lineLatticeCoords = new();

        public LatticeCoord? FirstLatticeCoord() => lineLatticeCoords.Count > 0 ? lineLatticeCoords[0] : null;

        public LatticeCoord? LastLatticeCoord() => lineLatticeCoords.Count > 0 ? lineLatticeCoords[^1] : null;

        public bool ContainsCoord(LatticeCoord? coord) => lineLatticeCoords.Exists(c => c.Equal(coord));

        /// <summary>Appends a coordinate; one the line already holds first cuts the line back to before it.</summary>
        public bool AddLineCoords(LatticeCoord addCoord)
        {
            RemoveCoordAtCoords(addCoord);
            lineLatticeCoords.Add(addCoord);
            return true;
        }

        /// <summary>Removes the first coordinate equal to <paramref name="removeCoord"/> and every one after it.</summary>
        public void RemoveCoordAtCoords(LatticeCoord? removeCoord)
        {
            int at = lineLatticeCoords.FindIndex(c => c.Equal(removeCoord));
            if (at >= 0) lineLatticeCoords.RemoveRange(at, lineLatticeCoords.Count - at);
        }

        public void ClearLineCoords() => lineLatticeCoords.Clear();

        /// <summary>The same pair with an empty line.</summary>
        public TargetPointInfo GetNewInfo() => new() { item = item, lattice01Coord = lattice01Coord, lattice02Coord = lattice02Coord };

        /// <summary>The line as points (x, 0, y), in line order.</summary>
        public List<Vector3> GetLineVectors() => lineLatticeCoords.Select(c => new Vector3(c.x, 0, c.y)).ToList();

        public List<string> lineCoordsString => lineLatticeCoords.Select(c => $"({c.x},{c.y})").ToList();
    }
}
