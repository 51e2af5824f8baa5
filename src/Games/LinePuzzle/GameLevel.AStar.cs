namespace Playroom.Games.LinePuzzle;

public sealed partial class GameLevel
{
    /// <summary>A cell on the search's path, with the neighbours already tried from it.</summary>
    public sealed class AStarNote
    {
        public Lattice lattices = null!;
        public List<Lattice> linkLattice = new();

        public AStarNote SetLattice(Lattice setLattice)
        {
            lattices = setLattice;
            return this;
        }

        public void AddLinkLattice(Lattice addLattice)
        {
            if (!linkLattice.Contains(addLattice)) linkLattice.Add(addLattice);
        }
    }

    /// <summary>A found path, start first.</summary>
    public sealed class AStarPath
    {
        public List<LatticeCoord> path = new();

        public int pathLength => path.Count;
    }

    /// <summary>The search gives up after this many steps.</summary>
    private const int SearchStepLimit = 999;

    /// <summary>
    /// A path of side-by-side free cells from start to target, greedy towards the target with backtracking,
    /// or nothing (absent ends, a closed region, or too many steps).
    /// </summary>
    public AStarPath? GetAStarPath(Lattice? startLattice, Lattice? targetLattice)
    {
        if (Lattice.IsNull(startLattice) || Lattice.IsNull(targetLattice)) return null;
        var noteLine = new List<AStarNote> { new AStarNote().SetLattice(startLattice!) };
        for (int step = 0; ; step++)
        {
            var last = noteLine[^1];
            if (noteLine.Count >= 2) last.AddLinkLattice(noteLine[^2].lattices);
            var winner = BestStep(noteLine, last, startLattice!, targetLattice!);
            if (winner is not null)
            {
                last.AddLinkLattice(winner);
                noteLine.Add(new AStarNote().SetLattice(winner));
                if (ReferenceEquals(winner, targetLattice))
                    return new AStarPath { path = noteLine.Select(n => n.lattices.Coord).ToList() };
            }
            else
            {
                var cross = GetLastCrossNote(noteLine);
                if (cross is null) return null;
                noteLine.RemoveRange(noteLine.IndexOf(cross) + 1, noteLine.Count - noteLine.IndexOf(cross) - 1);
            }
            if (step > SearchStepLimit) return null;
        }
    }

    // The untried free neighbour with the smallest path length plus distance to the target; the first of
    // equal ones in the shuffled order.
    private Lattice? BestStep(List<AStarNote> noteLine, AStarNote last, Lattice start, Lattice target)
    {
        Lattice? winner = null;
        int best = int.MaxValue;
        foreach (var side in latticeMatrix.GetSideLattice(last.lattices.x, last.lattices.y))
        {
            if (LatticeInTargetLine(side) || side.isNull || AStarNoteLineContains(noteLine, side) || last.linkLattice.Contains(side)) continue;
            if (side.isItemPoint && !ReferenceEquals(side.item, start.item)) continue;
            int score = noteLine.Count + Math.Abs(side.x - target.x) + Math.Abs(side.y - target.y);
            if (score >= best) continue;
            best = score;
            winner = side;
        }
        return winner;
    }

    public bool AStarNoteLineContains(List<AStarNote> noteLine, Lattice thisLattice) =>
        noteLine.Exists(n => ReferenceEquals(n.lattices, thisLattice));

    /// <summary>The latest node before the last that still has an untried neighbour, or nothing.</summary>
    public AStarNote? GetLastCrossNote(List<AStarNote> noteLine)
    {
        for (int i = noteLine.Count - 2; i >= 0; i--)
        {
            var note = noteLine[i];
            if (note.linkLattice.Count < latticeMatrix.SideLatticeCount(note.lattices.x, note.lattices.y)) return note;
        }
        return null;
    }
}
