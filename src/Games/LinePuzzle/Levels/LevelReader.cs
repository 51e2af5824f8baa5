/*
 * Collects one level at a time from lines that LevelListText.Read hands over in order: Open starts
 * it, Absent and Pair add to it, and Close checks the whole and hands it out. The first fault sets
 * a flag shared by the methods, which makes later lines of that level do nothing until the next
 * Open. Close has to run before the next Open, or the level in hand is lost.
 */
using System.Globalization;
using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Levels;

/// <summary>Builds one level from its lines of the level list; a level with a fault is dropped with one log line.</summary>
internal sealed class LevelReader(ItemManger items)
{
    private const int LargestSide = 12;

    private GameLevel? level;
    private int startLine;
    private bool broken;

    public void Open(int lineNumber, string size)
    {
        startLine = lineNumber;
        // Cleared before the size check, because Fail stays silent while the flag is set and a bad
        // size after a broken level would go unlogged.
        broken = false;
        var parts = size.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2 || !TryInt(parts[0], out int x) || !TryInt(parts[1], out int y)
            || x < GameLevel.MinimumSide || y < GameLevel.MinimumSide || x > LargestSide || y > LargestSide)
        {
            level = null;
            Fail(lineNumber, $"gives the size \"{size}\"; sides run from {GameLevel.MinimumSide} to {LargestSide}");
            return;
        }
        level = new GameLevel();
        level.SetXYCount(x, y);
    }

    public void Absent(int lineNumber, string cells)
    {
        if (!TryCells(lineNumber, cells, out var coords)) return;
        // TryCells answers true only with a level open and each coordinate on its board, so
        // neither value is null here.
        foreach (var coord in coords) level!.GetLattice(coord)!.isNull = true;
    }

    public void Pair(int lineNumber, string text)
    {
        // Splits at the first gap only: "red 0,0 0,1 1,1" gives the item "red" and the cells "0,0
        // 0,1 1,1", whose ends are (0,0) and (1,1).
        var parts = text.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2 || LevelItems.Find(items, parts[0]) is not { } item)
        {
            Fail(lineNumber, $"names no known item: \"{text}\"");
            return;
        }
        if (!TryCells(lineNumber, parts[1], out var line)) return;
        if (line.Count < 2 || line[0].Equal(line[^1]))
        {
            Fail(lineNumber, "needs two different ends");
            return;
        }
        level!.targetPoints.Add(new GameLevel.TargetPointInfo { item = item, lattice01Coord = line[0], lattice02Coord = line[^1], lineLatticeCoords = line });
    }

    /// <summary>The finished level, or nothing when it was broken, has no pair, repeats an item or puts a pair end on an absent or shared cell.</summary>
    public GameLevel? Close()
    {
        var done = level;
        // Let go before the checks, so a second Close without an Open returns nothing.
        level = null;
        if (done is null || broken) return null;
        if (done.targetPointCount == 0) return Dropped("has no pair");
        if (done.targetPoints.Select(p => p.item).Distinct().Count() < done.targetPointCount) return Dropped("gives one item two pairs");
        foreach (var pair in done.targetPoints)
            foreach (var end in new[] { pair.lattice01Coord, pair.lattice02Coord })
            {
                // Ends are marked only at closing, since an absent line may come after the pairs.
                // Marking them one by one exposes a shared end: the later pair finds isItemPoint
                // already set.
                var cell = done.GetLattice(end)!;
                if (cell.isNull || cell.isItemPoint) return Dropped($"puts a pair end on the absent or taken cell {end}");
                cell.SetItemPoint(pair.item);
            }
        return done;
    }

    public void Fail(int lineNumber, string why)
    {
        if (broken) return;
        broken = true;
        Log.Warning($"Line puzzle level list, line {lineNumber}: the line {why}; its level is left out");
    }

    private GameLevel? Dropped(string why)
    {
        Log.Warning($"Line puzzle level list, level at line {startLine}: it {why}; it is left out");
        return null;
    }

    /// <summary>
    /// An empty text gives an empty list and true, so Pair has to check the count itself.
    /// </summary>
    private bool TryCells(int lineNumber, string text, out List<LatticeCoord> coords)
    {
        coords = new List<LatticeCoord>();
        if (level is null) Fail(lineNumber, "belongs to no readable level");
        if (level is null || broken) return false;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var xy = token.Split(',');
            if (xy.Length != 2 || !TryInt(xy[0], out int x) || !TryInt(xy[1], out int y) || level.GetLattice(x, y) is null)
            {
                Fail(lineNumber, $"holds \"{token}\", which is no cell of the board");
                return false;
            }
            coords.Add(new LatticeCoord(x, y));
        }
        return true;
    }

    private static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
