namespace Playroom.Games.CakeShop;

/// <summary>
/// Order texts: catalogue keys each followed by ";" (the tutorial order has none after its last key), base
/// first, then the cream when the second piece is one, then fruits and stickers.
/// </summary>
public static class CakeOrders
{
    public const string TutorialOrder = "m1_01;m2_02;m4_04";
    public const int MaxDraws = 100_000;

    /// <summary>A uniform integer with both ends included.</summary>
    public delegate int Draw(int min, int max);

    /// <summary>A new order for a customer of <paramref name="day"/>; <paramref name="orderNumber"/> counts this run's orders from 1.</summary>
    public static string Create(LevelData day, int dayNumber, int orderNumber, Draw draw, IReadOnlyList<MenuItemData> locked)
    {
        var order = "";
        var shape = 0;
        int baseNumber = 0;
        for (int i = 0; i < MaxDraws; i++)
        {
            baseNumber = draw(1, 15);
            var key = MenuItemData.Key(1, baseNumber);
            if (!VSK_MenuItems.IsUsable(key)) continue;
            order = key + ";";
            shape = (int)VSK_MenuItems.menuItemsDictionary[key].decorationType;
            break;
        }
        int c = draw(1, 4);
        if (c == 4) order += Cream(shape, baseNumber, draw);
        for (int k = c == 4 ? 2 : 1; k < day.MaxIngredientsPerCustomer; k++) order += Decoration(draw);
        bool lockedLast = dayNumber >= 6 && orderNumber % 2 == 1;
        order += lockedLast ? LockedDecoration(draw, locked) : Decoration(draw);
        return order;
    }

    private static string Cream(int shape, int lastBaseNumber, Draw draw)
    {
        for (int i = 0; i < MaxDraws; i++)
        {
            // Without a base shape no band is known and the last base number is tried as a cream number.
            int n = shape == 0 ? lastBaseNumber : draw(shape * 5 - 4, shape * 5);
            var key = MenuItemData.Key(2, n);
            if (VSK_MenuItems.IsUsable(key)) return key + ";";
        }
        return "";
    }

    private static string Decoration(Draw draw)
    {
        int category = draw(4, 5);
        int last = category == 4 ? 15 : 48;
        for (int i = 0; i < MaxDraws; i++)
        {
            var key = MenuItemData.Key(category, draw(1, last));
            if (VSK_MenuItems.IsUsable(key)) return key + ";";
        }
        return "";
    }

    private static string LockedDecoration(Draw draw, IReadOnlyList<MenuItemData> locked)
    {
        int category = draw(4, 5);
        var candidates = Locked(locked, category);
        if (candidates.Count == 0) candidates = Locked(locked, 9 - category);
        string key;
        if (candidates.Count > 0) key = candidates[draw(0, candidates.Count - 1)].Name;
        else
        {
            category = draw(4, 5);
            key = MenuItemData.Key(category, draw(1, category == 4 ? 15 : 48));
        }
        return VSK_MenuItems.menuItemsDictionary.ContainsKey(key) ? key + ";" : "";
    }

    private static List<MenuItemData> Locked(IReadOnlyList<MenuItemData> locked, int category) =>
        locked.Where(i => i.Name.StartsWith($"m{category}_", StringComparison.Ordinal)).ToList();

    /// <summary>The order's pieces, empty ones dropped.</summary>
    public static string[] Pieces(string text) => text.Split(';', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Whether the order has a cream: its second piece is one.</summary>
    public static bool HasCream(string order)
    {
        var pieces = order.Split(';');
        return pieces.Length > 1 && pieces[1].StartsWith("m2", StringComparison.Ordinal);
    }

    /// <summary>Ordered items found on the cake; each item on the cake answers one ordered item at most.</summary>
    public static int Matches(string order, string served)
    {
        var cake = Pieces(served);
        int matches = 0;
        foreach (var wanted in Pieces(order))
        {
            int at = Array.IndexOf(cake, wanted);
            if (at < 0) continue;
            matches++;
            cake[at] = "-";
        }
        return matches;
    }

    /// <summary>Stars for a day that earned <paramref name="earned"/> coins.</summary>
    public static int Stars(int earned, LevelData day) =>
        earned >= day.CoinsFor3Stars ? 3 : earned > day.CoinsPerIngredient ? 2 : earned >= 1 ? 1 : 0;
}
