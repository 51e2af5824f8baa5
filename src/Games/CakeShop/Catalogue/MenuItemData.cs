namespace Playroom.Games.CakeShop;

public enum DecorationType
{
    Empty = 0,
    CakeShapeCylinder = 1,
    CakeShapeStar = 2,
    CakeShapeHeart = 3,
    CreamCylinder = 4,
    CreamStar = 5,
    CreamHeart = 6,
    Pearls = 7,
    Fruit = 8,
    Sticker = 9,
}

/// <summary>One catalogue item: the sheet its picture is in, its key, kind, lock and the scene template it is placed from.</summary>
public sealed class MenuItemData
{
    public string Atlas = "";
    public string Name = "";
    public DecorationType decorationType;
    public bool Locked;
    public string TemplateName = "";

    // Order drawing asks for keys hundreds of thousands of times when draws keep finding locked items.
    private static readonly string[][] Keys = Enumerable.Range(0, 10).Select(c => Enumerable.Range(0, 100).Select(n => $"m{c}_{n:00}").ToArray()).ToArray();

    /// <summary>The catalogue key of category <paramref name="category"/> and item <paramref name="number"/>: "m4_07".</summary>
    public static string Key(int category, int number) =>
        category is >= 0 and < 10 && number is >= 0 and < 100 ? Keys[category][number] : $"m{category}_{number:00}";
}
