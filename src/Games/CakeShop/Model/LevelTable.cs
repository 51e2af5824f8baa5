/*
 * Builds the settings of each career day from two compact tables. Runs covers spans of days that
 * share customer, order and pay figures, and Wear lists the single days on which something wears
 * out or gets dearer. Row joins the two for one day, and Fill does so for the whole career when
 * DataManager sets up its day list.
 */
namespace Playroom.Games.CakeShop;

/// <summary>The sixty days: customers, order size, pay and what wears out on each.</summary>
public static class LevelTable
{
    /// <summary>
    /// Also caps the star record and the selectable day in DataManager. The last entry of Runs must
    /// reach this day, or Row throws.
    /// </summary>
    public const int Days = 60;

    // (last day of the run, customers, unlocked customers, items per order, coins per item, coins for three stars)
    private static readonly (int Last, int Customers, int Unlocked, int Items, int Coins, int ThreeStars)[] Runs =
    [
        (1, 1, 1, 2, 5, 4),
        (2, 2, 4, 2, 5, 15),
        (4, 2, 4, 2, 5, 20),
        (8, 3, 4, 2, 5, 25),
        (10, 3, 4, 2, 5, 30),
        (20, 3, 5, 3, 5, 35),
        (30, 4, 6, 4, 5, 75),
        (45, 4, 7, 5, 6, 105),
        (60, 4, 8, 6, 6, 120),
    ];

    /// <summary>
    /// Keyed by day; Price becomes FixedPrice and Percent becomes PercentPriceIncrease. Days left
    /// out have no wear.
    /// </summary>
    private static readonly Dictionary<int, (ExpendableItems Item, int Price, int Percent)> Wear = new()
    {
        [4] = (ExpendableItems.Bowl, 10, 0), [6] = (ExpendableItems.Spoon, 10, 0), [8] = (ExpendableItems.Bowl, 10, 0),
        [10] = (ExpendableItems.Spoon, 10, 0), [11] = (ExpendableItems.Ingredients, 0, 20), [12] = (ExpendableItems.Bowl, 10, 0),
        [14] = (ExpendableItems.Spoon, 10, 0), [15] = (ExpendableItems.Oven, 0, 20), [16] = (ExpendableItems.Bowl, 20, 0),
        [18] = (ExpendableItems.Spoon, 20, 0), [20] = (ExpendableItems.Bowl, 20, 0), [21] = (ExpendableItems.SpoonAndIngr, 20, 20),
        [23] = (ExpendableItems.Bowl, 30, 0), [24] = (ExpendableItems.Spoon, 30, 0), [26] = (ExpendableItems.Bowl, 30, 0),
        [27] = (ExpendableItems.Spoon, 30, 0), [29] = (ExpendableItems.Bowl, 40, 0), [30] = (ExpendableItems.SpoonAndOven, 40, 20),
        [31] = (ExpendableItems.Ingredients, 0, 20), [32] = (ExpendableItems.Bowl, 40, 0), [33] = (ExpendableItems.Spoon, 40, 0),
        [35] = (ExpendableItems.Bowl, 50, 0), [36] = (ExpendableItems.Spoon, 50, 0), [38] = (ExpendableItems.Bowl, 50, 0),
        [39] = (ExpendableItems.Spoon, 50, 0), [41] = (ExpendableItems.BowlAndIngr, 60, 20), [42] = (ExpendableItems.Spoon, 60, 0),
        [44] = (ExpendableItems.Bowl, 60, 20), [45] = (ExpendableItems.SpoonAndOven, 60, 20), [47] = (ExpendableItems.Bowl, 70, 0),
        [48] = (ExpendableItems.Spoon, 70, 0), [50] = (ExpendableItems.Bowl, 70, 0), [51] = (ExpendableItems.SpoonAndIngr, 70, 20),
        [53] = (ExpendableItems.Bowl, 80, 0), [54] = (ExpendableItems.Spoon, 80, 0), [56] = (ExpendableItems.Bowl, 80, 0),
        [57] = (ExpendableItems.Spoon, 80, 0), [59] = (ExpendableItems.Bowl, 90, 0), [60] = (ExpendableItems.Spoon, 90, 0),
    };

    /// <summary>
    /// Returns a new object per call. A day above 60 matches no run and throws, so SelectLevel
    /// clamps before calling.
    /// </summary>
    public static LevelData Row(int day)
    {
        // Relies on Runs being sorted by last day: day 7 passes over 1, 2 and 4 and takes the run
        // ending at 8, with 3 customers and 25 coins for three stars.
        var run = Runs.First(r => day <= r.Last);
        // Day 21 gives SpoonAndIngr, 20 and 20; day 5 is not listed and gets None with zeros.
        var wear = Wear.TryGetValue(day, out var w) ? w : (ExpendableItems.None, 0, 0);
        return new LevelData
        {
            CustomersPerLevel = run.Customers,
            UnlockedCustomers = run.Unlocked,
            MaxIngredientsPerCustomer = run.Items,
            CoinsPerIngredient = run.Coins,
            CoinsFor3Stars = run.ThreeStars,
            ExpItem = wear.Item1,
            FixedPrice = wear.Item2,
            PercentPriceIncrease = wear.Item3,
        };
    }

    public static void Fill(Dictionary<int, LevelData> levels)
    {
        for (int day = 1; day <= Days; day++) levels[day] = Row(day);
    }
}
