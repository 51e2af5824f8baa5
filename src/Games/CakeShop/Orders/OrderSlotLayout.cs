using System.Numerics;

namespace Playroom.Games.CakeShop;

/// <summary>
/// Where the eight picture slots of an order (base, cream, decorations 1..6) go for an order with or
/// without cream and of a day's order size: which decoration slots show and how slots move from their
/// authored places. The counter's bubble and the kitchen's order window each have their own table.
/// </summary>
public sealed class OrderSlotLayout
{
    public const int Base = 0, Cream = 1;

    /// <summary>A slot's move: its x set to 0 first when asked, then shifted.</summary>
    public readonly record struct Move(int Slot, bool ZeroX, float Dx, float Dy);

    private readonly Dictionary<(bool Cream, int Items), (int[] Shown, Move[] Moves)> rows;

    private OrderSlotLayout(Dictionary<(bool, int), (int[], Move[])> rows) => this.rows = rows;

    /// <summary>Slot index of decoration 1..6.</summary>
    public static int D(int n) => n + 1;

    /// <summary>The decoration numbers shown, or null for an order size the table does not know (nothing changes).</summary>
    public int[]? Shown(bool cream, int items) => rows.TryGetValue((cream, items), out var row) ? row.Shown : null;

    /// <summary>Places the slots from their captured positions.</summary>
    public Vector2[] Place(bool cream, int items, IReadOnlyList<Vector2> captured)
    {
        var placed = captured.ToArray();
        if (!rows.TryGetValue((cream, items), out var row)) return placed;
        foreach (var move in row.Moves)
        {
            var at = placed[move.Slot];
            if (move.ZeroX) at.X = 0;
            placed[move.Slot] = at + new Vector2(move.Dx, move.Dy);
        }
        return placed;
    }

    private static Move M(int slot, float dx, float dy) => new(slot, false, dx, dy);
    private static Move Z(int slot, float dy) => new(slot, true, 0, dy);

    /// <summary>The counter scene's speech bubble.</summary>
    public static readonly OrderSlotLayout Bubble = new(new()
    {
        [(false, 2)] = ([1, 2], [Z(D(1), 10), Z(D(2), 25), M(Base, -10, 15)]),
        [(false, 3)] = ([1, 2, 3], [Z(D(1), -10), Z(D(2), -10), Z(D(3), -10), M(Base, -10, 0)]),
        [(false, 4)] = ([1, 2, 4, 5], [M(D(1), 0, 10), M(D(2), 0, 25), M(D(4), 0, 10), M(D(5), 0, 25), M(Base, -10, 15)]),
        [(false, 5)] = ([1, 2, 3, 4, 5], [M(D(1), 0, -10), M(D(2), 0, -10), M(D(4), 0, -10), M(D(5), 0, -10), Z(D(3), -10), M(Base, -10, 0)]),
        [(false, 6)] = ([1, 2, 3, 4, 5, 6], [.. Enumerable.Range(1, 6).Select(n => M(D(n), 0, -10)), M(Base, -10, 0)]),
        [(true, 2)] = ([1], [Z(D(1), 60), M(Base, 10, 30), M(Cream, 0, 30)]),
        [(true, 3)] = ([1, 2], [Z(D(1), 10), Z(D(2), 25), M(Base, 10, 15), M(Cream, 0, 15)]),
        [(true, 4)] = ([1, 2, 3], [Z(D(1), 0), Z(D(2), 0), Z(D(3), 0), M(Base, 10, 0)]),
        [(true, 5)] = ([1, 2, 4, 5], [M(D(1), 0, 10), M(D(2), 0, 25), M(D(4), 0, 10), M(D(5), 0, 25), M(Base, 10, 15), M(Cream, 0, 15)]),
        [(true, 6)] = ([1, 2, 3, 4, 5], [Z(D(3), 0), M(Base, 10, 0)]),
    });

    /// <summary>The kitchen scenes' order window.</summary>
    public static readonly OrderSlotLayout Window = new(new()
    {
        [(false, 2)] = ([1, 2], [Z(D(1), 15), Z(D(2), 25), M(Base, 0, 45)]),
        [(false, 3)] = ([1, 2, 3], [Z(D(1), -10), Z(D(2), -10), Z(D(3), -10), M(Base, 0, 25)]),
        [(false, 4)] = ([1, 2, 4, 5], [M(D(1), 0, 15), M(D(2), 0, 25), M(D(4), 0, 15), M(D(5), 0, 25), M(Base, 0, 45)]),
        [(false, 5)] = ([1, 2, 3, 4, 5], [M(D(1), 0, -10), M(D(2), 0, -10), M(D(4), 0, -10), M(D(5), 0, -10), Z(D(3), -10), M(Base, 0, 25)]),
        [(false, 6)] = ([1, 2, 3, 4, 5, 6], [.. Enumerable.Range(1, 6).Select(n => M(D(n), 0, -10)), M(Base, 0, 25)]),
        [(true, 2)] = ([1], [Z(D(1), 80), M(Base, 0, 40), M(Cream, 0, 65)]),
        [(true, 3)] = ([1, 2], [Z(D(1), 35), Z(D(2), 35), M(Base, 0, 25), M(Cream, 0, 30)]),
        [(true, 4)] = ([1, 2, 3], [Z(D(1), 0), Z(D(2), 0), Z(D(3), 0)]),
        [(true, 5)] = ([1, 2, 4, 5], [M(D(1), 0, 35), M(D(2), 0, 35), M(D(4), 0, 35), M(D(5), 0, 35), M(Base, 0, 25), M(Cream, 0, 30)]),
        [(true, 6)] = ([1, 2, 3, 4, 5], [Z(D(3), 0)]),
    });
}
