/*
 * Sorts colliders into square cells by their world bounds, so a box query looks at nearby cells
 * instead of the whole list. Gather first has EnsureBuilt compare two global change counters and
 * the caller's set version with those of the last build, refilling the cells if one differs.
 * Candidates then pass through Take, which drops repeats by a stamp stored on the collider.
 * Results match by cell only, so some may lie outside the box.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A uniform grid of the enabled colliders' world bounds for queries. It is rebuilt on the first query
/// after any transform, outline or collider set changed, so a burst of queries in a still scene costs
/// one build.
/// </summary>
internal sealed class ColliderGrid2D
{
    private const float CellSize = 2f;
    /// <summary>
    /// A collider spanning more cells than this goes to the oversized list, which joins the result
    /// of every query.
    /// </summary>
    private const int MaxCellsPerCollider = 64;

    private readonly Dictionary<(int, int), List<Collider2D>> cells = new();
    private readonly List<Collider2D> oversized = new();
    private readonly Stack<List<Collider2D>> spareLists = new();
    private long builtTransforms = -1;
    private long builtShapes = -1;
    private int builtSet = -1;
    private int stamp;

    /// <summary>Colliders whose bounds may touch the box [min, max], each once, in no particular order.</summary>
    public void Gather(IReadOnlyList<Collider2D> colliders, int setVersion, Vector2 min, Vector2 max, List<Collider2D> into)
    {
        EnsureBuilt(colliders, setVersion);
        into.Clear();
        // A fresh number outdates earlier stamps without a pass to reset them.
        stamp++;
        foreach (var c in oversized) Take(c, into);
        var (x0, y0) = Cell(min);
        var (x1, y1) = Cell(max);
        // Walks the filled cells when the box spans more than exist: 51 x 51 = 2601 lookups
        // against, say, 40 lists. The cast keeps the product from overflowing int.
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > cells.Count)
        {
            foreach (var list in cells.Values)
                foreach (var c in list) Take(c, into);
            return;
        }
        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++)
                if (cells.TryGetValue((x, y), out var list))
                    foreach (var c in list) Take(c, into);
    }

    private void Take(Collider2D c, List<Collider2D> into)
    {
        if (c.QueryStamp == stamp) return;
        c.QueryStamp = stamp;
        into.Add(c);
    }

    private void EnsureBuilt(IReadOnlyList<Collider2D> colliders, int setVersion)
    {
        if (builtTransforms == Transform.ChangeCount && builtShapes == Collider2D.ShapeChangeCount && builtSet == setVersion) return;
        foreach (var list in cells.Values)
        {
            list.Clear();
            spareLists.Push(list);
        }
        cells.Clear();
        oversized.Clear();
        foreach (var c in colliders)
        {
            var shape = c.WorldShape;
            var (x0, y0) = Cell(shape.Min);
            var (x1, y1) = Cell(shape.Max);
            if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > MaxCellsPerCollider) { oversized.Add(c); continue; }
            for (int x = x0; x <= x1; x++)
                for (int y = y0; y <= y1; y++)
                {
                    if (!cells.TryGetValue((x, y), out var list))
                    {
                        list = spareLists.Count > 0 ? spareLists.Pop() : new List<Collider2D>();
                        cells.Add((x, y), list);
                    }
                    list.Add(c);
                }
        }
        builtTransforms = Transform.ChangeCount;
        builtShapes = Collider2D.ShapeChangeCount;
        builtSet = setVersion;
    }

    private static (int, int) Cell(Vector2 p) => (Clamp(p.X / CellSize), Clamp(p.Y / CellSize));

    /// <summary>
    /// Floor puts -0.5 in cell -1, not 0; the limits keep the cast within int.
    /// </summary>
    private static int Clamp(float v) => float.IsNaN(v) ? 0 : (int)Math.Clamp(MathF.Floor(v), -1_000_000f, 1_000_000f);
}
