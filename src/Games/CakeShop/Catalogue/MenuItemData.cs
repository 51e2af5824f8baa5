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

    /// <summary>The catalogue key of category <paramref name="category"/> and item <paramref name="number"/>: "m4_07".</summary>
    public static string Key(int category, int number) => $"m{category}_{number:00}";
}
