using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The decoration sheets "Decorations/" + atlas: one sprite per catalogue key, named by it. Bases and creams
/// are cylinder, star and heart shapes in five colours, pearls are beads, fruits and stickers are pictures.
/// </summary>
public static class DecorationArt
{
    public const string Folder = "Decorations/";
    private const int PictureSize = 132;

    private static readonly Color[] BaseColours = [ArtPalette.Cocoa, ArtPalette.Peach, ArtPalette.Bubblegum, ArtPalette.Sunshine, ArtPalette.Lilac];
    private static readonly Color[] CreamColours = [ArtPalette.Snow, ArtPalette.Darken(ArtPalette.Cocoa, 0.25f), ArtPalette.Lighten(ArtPalette.Bubblegum, 0.3f), ArtPalette.Mint, ArtPalette.Lighten(ArtPalette.Sunshine, 0.3f)];

    public static readonly string[] Fruits =
    [
        "fruit.strawberry", "fruit.cherries", "fruit.banana", "fruit.apple", "fruit.orange", "fruit.lemon", "fruit.kiwi", "fruit.grapes",
        "fruit.pineapple", "fruit.peach", "fruit.pear", "fruit.mango", "fruit.blueberries", "fruit.watermelon", "fruit.coconut", "fruit.melon",
    ];

    public static readonly string[] Stickers =
    [
        "ui.star", "ui.heart", "ui.sparkles", "nature.flower", "nature.rose", "nature.tulip", "nature.sunflower", "nature.blossom",
        "animal.butterfly", "animal.ladybug", "animal.bee", "animal.unicorn", "animal.panda", "animal.koala", "animal.chick", "animal.penguin",
        "toy.balloon", "toy.teddy", "toy.ball", "toy.kite", "toy.party_popper", "toy.confetti", "food.lollipop", "food.candy",
        "food.cookie", "food.donut", "food.ice_cream", "food.chocolate", "face.happy", "face.love", "face.laugh", "face.cool",
        "face.party", "face.yum", "face.princess", "face.fairy", "animal.fish", "animal.frog", "animal.owl", "animal.fox",
        "nature.clover", "nature.leaf", "nature.maple", "toy.trophy", "toy.medal", "ui.gem", "ui.gift", "nature.earth",
    ];

    /// <summary>Registers every key's sprite as a resource of the game; each is made when first loaded.</summary>
    public static void Register(string game)
    {
        foreach (var (category, count, atlas) in VSK_MenuItems.Categories)
            for (int n = 1; n <= count; n++)
            {
                var key = MenuItemData.Key(category, n);
                int c = category, number = n;
                Resources.RegisterFactory(game, Folder + atlas + "/" + key, () => Named(Make(c, number), key));
            }
    }

    /// <summary>The pictures of one sheet, or of none for an empty atlas name.</summary>
    public static IReadOnlyList<Sprite> Sheet(string atlas) => atlas == "" ? [] : Resources.LoadAll<Sprite>(Folder + atlas);

    /// <summary>The picture of a catalogue key, or null.</summary>
    public static Sprite? Of(string key) =>
        VSK_MenuItems.menuItemsDictionary.TryGetValue(key, out var item) ? Sheet(item.Atlas).FirstOrDefault(s => s.Name == key) : null;

    private static Sprite Named(Sprite sprite, string key)
    {
        sprite.Name = key;
        return sprite;
    }

    private static Sprite Make(int category, int n) => category switch
    {
        1 => ArtSprites.From(Shape(n, 360, 230, BaseColours, 0)),
        2 => ArtSprites.From(Shape(n, 330, 120, CreamColours, 1)),
        3 => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 56 + n, 56 + n, ArtPalette.Lighten(ArtPalette.BrightAt(n), (n % 4) * 0.15f),
            new ShapeStyle(Outline: ArtPalette.Snow, OutlineWidth: 0.08f))),
        4 => ArtSprites.From(ArtKit.Picture(Fruits[n - 1], PictureSize)),
        _ => ArtSprites.From(ArtKit.Picture(Stickers[n - 1], PictureSize)),
    };

    // Numbers 1-5 are cylinders, 6-10 stars, 11-15 hearts; the colour follows the place in the run of five.
    private static ArtImage Shape(int n, int width, int height, Color[] colours, int creamOffset)
    {
        var colour = colours[(n - 1) % 5];
        var style = new ShapeStyle(Outline: ArtPalette.Darken(colour, 0.25f), CornerRadius: 0.35f);
        return ((n - 1) / 5) switch
        {
            0 => ArtKit.Shape(ArtShape.RoundedRectangle, width, height + creamOffset, colour, style),
            1 => ArtKit.Shape(ArtShape.Star, 260 - creamOffset * 30, 250 - creamOffset * 30, colour, style),
            _ => ArtKit.Shape(ArtShape.Heart, 260 - creamOffset * 30, 240 - creamOffset * 30, colour, style),
        };
    }
}
