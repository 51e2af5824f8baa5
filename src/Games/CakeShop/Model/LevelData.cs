namespace Playroom.Games.CakeShop;

/// <summary>What wears out or gets dearer on a day.</summary>
public enum ExpendableItems
{
    None = 0,
    Spoon = 1,
    Bowl = 2,
    Oven = 3,
    Ingredients = 4,
    SpoonAndOven = 5,
    SpoonAndIngr = 6,
    BowlANdOven = 7,
    BowlAndIngr = 8,
}

/// <summary>One day of the sixty-day career.</summary>
public sealed class LevelData
{
    public int CustomersPerLevel;
    public int UnlockedCustomers;
    public int MaxIngredientsPerCustomer;
    public int CoinsPerIngredient;
    public int CoinsFor3Stars;
    public ExpendableItems ExpItem;
    public int FixedPrice;
    public int PercentPriceIncrease;

    public bool BreaksSpoon => ExpItem is ExpendableItems.Spoon or ExpendableItems.SpoonAndOven or ExpendableItems.SpoonAndIngr;

    public bool BreaksBowl => ExpItem is ExpendableItems.Bowl or ExpendableItems.BowlANdOven or ExpendableItems.BowlAndIngr;

    public bool RaisesOvenPrice => ExpItem is ExpendableItems.Oven or ExpendableItems.SpoonAndOven or ExpendableItems.BowlANdOven;
}

/// <summary>The best stars earned on an unlocked day.</summary>
public sealed class LevelProgressData
{
    public int Stars;
}
