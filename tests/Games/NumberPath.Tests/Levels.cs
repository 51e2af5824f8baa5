namespace Playroom.Games.NumberPath.Tests;

/// <summary>
/// A small 4-board map for the rule tests. Holes at (3,2) and (3,3); the path along the rows from (0,0)
/// takes 1 at step 0, 2 at step 2, 3 at step 6 and 4 at step 13 (level 1) or step 12 (level 2).
/// </summary>
internal static class Levels
{
    public static readonly (int R, int C)[] Path =
        [(0, 0), (0, 1), (0, 2), (0, 3), (1, 3), (1, 2), (1, 1), (1, 0), (2, 0), (3, 0), (3, 1), (2, 1), (2, 2), (2, 3)];

    public const string FourLastAtEnd = "1 0 2 0 0 3 0 0 0 0 0 4 0 0 -1 -1 ";
    public const string FourBeforeEnd = "1 0 2 0 0 3 0 0 0 0 4 0 0 0 -1 -1 ";

    public static readonly string Map = string.Join("\n", FourLastAtEnd, FourLastAtEnd, FourBeforeEnd) + "\n";
}
