/*
 * Holds the catalogue in static collections that all instances share, so constructing an object is
 * really a refresh of that shared state. The first construction fills the dictionary from the
 * rules for kind, lock and template; each one then unlocks what the model records as bought and
 * lists the rest as locked. ReturmMenu and IsUsable read the same items, so at least one
 * construction has to come before them.
 */
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The catalogue of cake bases, creams, pearls, fruits and stickers (126 items, built once a run) and the
/// list of items still locked, rebuilt from the bought-item records at every construction.
/// </summary>
public sealed class VSK_MenuItems
{
    public const string PearlTemplate = "PrefPearls";

    public static readonly Dictionary<string, MenuItemData> menuItemsDictionary = new();
    public static readonly List<MenuItemData> lockedMenuItems = new();

    /// <summary>
    /// Clearing the dictionary also drops the unlocked flags kept in its items; the next
    /// construction then fills it afresh, because it does so only when the count is 0.
    /// </summary>
    static VSK_MenuItems() => StaticState.Register(() =>
    {
        menuItemsDictionary.Clear();
        lockedMenuItems.Clear();
    });

    // Each base and cream shape has three free items and two to buy.
    private static readonly int[] LockedShapes = [4, 5, 9, 10, 14, 15];
    private static readonly int[] LockedFruits = [9, 11, 13, 15, 16];
    // Template number of fruit 1..16 (index 0 unused) and the last sticker of each run of one template.
    private static readonly string[] FruitTemplates =
        ["", "1", "1", "2", "3", "3", "3", "4", "3", "1", "2", "2", "2", "2", "4", "4", "5"];
    /// <summary>
    /// Runs must stay in rising order of Last, because the first one that reaches the number wins.
    /// Sticker 16 passes the runs ending at 4, 8 and 15 and stops at (16, 5), which gives
    /// "PrefSticker5". The final Last must cover the sticker count, or First throws.
    /// </summary>
    private static readonly (int Last, int Template)[] StickerTemplates =
    [
        (4, 1), (8, 2), (15, 3), (16, 5), (22, 4), (23, 7), (24, 5), (30, 6), (31, 7), (36, 5), (37, 9),
        (39, 7), (40, 5), (44, 8), (45, 9), (47, 7), (48, 5),
    ];

    /// <summary>
    /// Category numbers start at 1. The counts must agree with the tables indexed by item number:
    /// 16 fruits and 48 stickers here, in the template tables and in DecorationArt.
    /// </summary>
    public static readonly (int Category, int Count, string Atlas)[] Categories =
    [
        (1, 15, "CakeShapes"), (2, 15, "CakeCream"), (3, 32, "DecorationPearls"), (4, 16, "FruitsAndStickers"), (5, 48, "FruitsAndStickers"),
    ];

    public VSK_MenuItems()
    {
        if (menuItemsDictionary.Count == 0) Fill();
        lockedMenuItems.Clear();
        var model = DataManager.Instance;
        model?.PopulateUnlockedMenuItems();
        foreach (var (category, count, _) in Categories)
        {
            // Bought records are held per category from index 0, hence the minus one.
            var bought = model?.MeniOtkljucano[category - 1] ?? "";
            for (int n = 1; n <= count; n++)
            {
                var item = menuItemsDictionary[MenuItemData.Key(category, n)];
                // Unlocking goes one way: an item freed by an earlier construction is skipped
                // here, even if its record has gone since.
                if (!item.Locked) continue;
                // Records are matched as two digits and a semicolon, so item 4 is bought when the
                // text holds "04;".
                if (bought.Contains($"{n:00};")) item.Locked = false;
                else lockedMenuItems.Add(item);
            }
        }
    }

    private static void Fill()
    {
        foreach (var (category, count, atlas) in Categories)
            for (int n = 1; n <= count; n++)
            {
                var key = MenuItemData.Key(category, n);
                menuItemsDictionary[key] = new MenuItemData
                {
                    Atlas = atlas,
                    Name = key,
                    decorationType = TypeOf(category, n),
                    Locked = IsLockedAtStart(category, n),
                    TemplateName = TemplateOf(category, n),
                };
            }
    }

    /// <summary>
    /// Whole division groups shapes in fives: base 7 gives 6 / 5 + 1 = 2, a star, and cream 7 gives
    /// 6 / 5 + 4 = 5, a star cream.
    /// </summary>
    private static DecorationType TypeOf(int category, int n) => category switch
    {
        1 => (DecorationType)((n - 1) / 5 + 1),
        2 => (DecorationType)((n - 1) / 5 + 4),
        3 => DecorationType.Pearls,
        4 => DecorationType.Fruit,
        _ => DecorationType.Sticker,
    };

    /// <summary>
    /// Locks 57 of the 126 items: 6 bases, 6 creams, 12 pearls, 5 fruits and 28 stickers.
    /// </summary>
    private static bool IsLockedAtStart(int category, int n) => category switch
    {
        1 or 2 => LockedShapes.Contains(n),
        3 => n >= 21,
        4 => LockedFruits.Contains(n),
        _ => n >= 21,
    };

    private static string TemplateOf(int category, int n) => category switch
    {
        4 => "PrefFruit" + FruitTemplates[n],
        5 => "PrefSticker" + StickerTemplates.First(t => n <= t.Last).Template,
        _ => "",
    };

    /// <summary>The items of category <paramref name="menu"/> numbered from 1; creams only of the base shape when one is given.</summary>
    public Dictionary<int, MenuItemData> ReturmMenu(int menu, DecorationType decType)
    {
        // Keys are places in this menu, not catalogue numbers: for a star base, cream 6 gets key
        // 1.
        var result = new Dictionary<int, MenuItemData>();
        var prefix = $"m{menu}_";
        int counter = 1;
        if (decType != DecorationType.Empty && menu == 2)
        {
            // A kind that isn't a base shape gives null, which matches no item, so the menu comes
            // back empty.
            var cream = decType switch
            {
                DecorationType.CakeShapeCylinder => DecorationType.CreamCylinder,
                DecorationType.CakeShapeStar => DecorationType.CreamStar,
                DecorationType.CakeShapeHeart => DecorationType.CreamHeart,
                _ => (DecorationType?)null,
            };
            foreach (var item in menuItemsDictionary.Values)
                if (item.Name.StartsWith(prefix, StringComparison.Ordinal) && item.decorationType == cream) result[counter++] = item;
            return result;
        }
        foreach (var item in menuItemsDictionary.Values)
        {
            if (!item.Name.StartsWith(prefix, StringComparison.Ordinal)) continue;
            // Pearls get their template here rather than in Fill, and it is written into the
            // shared catalogue item, so it stays set after this call.
            if (menu == 3) item.TemplateName = PearlTemplate;
            result[counter++] = item;
        }
        return result;
    }

    /// <summary>Whether the key is in the catalogue and free to use.</summary>
    public static bool IsUsable(string key) => menuItemsDictionary.TryGetValue(key, out var item) && !item.Locked;
}
