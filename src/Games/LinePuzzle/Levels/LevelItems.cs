using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Levels;

/// <summary>The eight pair colours of the level set, each with a fruit; levels name them by <see cref="Item.itemName"/>.</summary>
public static class LevelItems
{
    private static readonly (string Name, Color Colour, string Picture)[] Rows =
    [
        ("red", ArtPalette.Cherry, "fruit.apple"),
        ("blue", ArtPalette.Ocean, "fruit.blueberries"),
        ("green", ArtPalette.Leaf, "fruit.green_apple"),
        ("yellow", ArtPalette.Sunshine, "fruit.lemon"),
        ("orange", ArtPalette.Tangerine, "fruit.orange"),
        ("purple", ArtPalette.Grape, "fruit.grapes"),
        ("pink", ArtPalette.Bubblegum, "fruit.peach"),
        ("brown", ArtPalette.Cocoa, "fruit.coconut"),
    ];

    /// <summary>The items of this run; every level read in the run refers to these.</summary>
    public static AuthoredAsset<ItemManger> Manager { get; } = new(Create);

    public static Item? Find(ItemManger manager, string name) => manager.items.Find(i => i.itemName == name);

    private static ItemManger Create()
    {
        var manager = new ItemManger();
        foreach (var (name, colour, picture) in Rows) manager.AddItem(new Item { itemName = name, itemColor = colour, iconPicture = picture });
        return manager;
    }
}
