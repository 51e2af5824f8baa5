/*
 * Turns a game mode and level number into the upper limits for drawing orders.
 */
namespace Playroom.Games.BurgerCounter;

/// <summary>What a level offers: the longest burger, how many customers, ingredients and side foods.</summary>
public readonly record struct LevelBands(int MaxIngredients, int MaxCustomers, int Ingredients, int SideFoods)
{
    public const int Championship = 0, Levels = 1, TimeAttack = 2;

    /// <summary>
    /// Integer division makes the limits climb in steps: level 20 gives burgers up to 7, 4
    /// customers, 8 ingredients and 1 side food.
    /// </summary>
    public static LevelBands For(int mode, int level) => mode switch
    {
        Levels => new LevelBands(
            level <= 9 ? 5 : Math.Min(10, level / 10 + 5),
            level <= 4 ? 2 : Math.Min(7, (level + 5) / 10 + 2),
            level <= 9 ? 5 : Math.Min(14, (level - 10) / 4 + 6),
            level <= 5 ? 0 : level <= 45 ? 1 : Math.Min(4, (level - 46) / 4 + 2)),
        TimeAttack => new LevelBands(10, 0, 14, 4),
        _ => new LevelBands(0, 0, 14, 4),
    };
}
