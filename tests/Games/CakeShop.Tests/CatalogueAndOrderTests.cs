/*
 * Tests the rules behind the cake game without playing it: the item catalogue, the orders drawn
 * from it, the judging of a cake and the stars of a day. The catalogue lives in static
 * collections, so tests that depend on its contents call Fresh first. Orders are drawn through a
 * delegate, which lets a test pass a seeded or fixed source and get the same result on each run.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

public sealed class CatalogueAndOrderTests
{
    /// <summary>
    /// Clears the static dictionary before constructing, so entries and unlocks left by an earlier
    /// test do not carry over.
    /// </summary>
    private static VSK_MenuItems Fresh()
    {
        VSK_MenuItems.menuItemsDictionary.Clear();
        return new VSK_MenuItems();
    }

    [Fact]
    public void AFreshCatalogueHasFiftySevenLockedItemsInKeyOrder()
    {
        using var rig = new CakeRig(CakeScenes.Splash);
        CakeRig.InGame(() => Fresh());
        var locked = VSK_MenuItems.lockedMenuItems;
        Assert.Equal((126, 57, "m1_04", "m5_48"), (VSK_MenuItems.menuItemsDictionary.Count, locked.Count, locked[0].Name, locked[^1].Name));
        Assert.Equal("PrefSticker9", VSK_MenuItems.menuItemsDictionary["m5_45"].TemplateName);
        Assert.Equal("PrefFruit5", VSK_MenuItems.menuItemsDictionary["m4_16"].TemplateName);
        Assert.Equal(DecorationType.CreamHeart, VSK_MenuItems.menuItemsDictionary["m2_11"].decorationType);
    }

    [Fact]
    public void ABoughtItemIsFreeAfterTheNextConstruction()
    {
        using var rig = new CakeRig(CakeScenes.Splash);
        CakeRig.InGame(() =>
        {
            Fresh();
            // The record holds only the number after the underscore, and the menu is told by the
            // key: Data3 with "04;" unlocks m1_04. The construction that follows reads it, here
            // over a dictionary that is already filled.
            Preferences.SetString("Data3", "04;");
            _ = new VSK_MenuItems();
        });
        Assert.False(VSK_MenuItems.menuItemsDictionary["m1_04"].Locked);
        Assert.DoesNotContain(VSK_MenuItems.lockedMenuItems, i => i.Name == "m1_04");
        Assert.Equal(56, VSK_MenuItems.lockedMenuItems.Count);
    }

    /// <summary>
    /// The creams of menu 2 depend on the base's shape: a star gets 5 starting at m2_06, while
    /// Empty gets 15 starting at m2_01. A menu number without items gives an empty dictionary, so
    /// the lookup of entry 1 yields null.
    /// </summary>
    [Theory]
    [InlineData(2, DecorationType.CakeShapeStar, 5, "m2_06")]
    [InlineData(2, DecorationType.Empty, 15, "m2_01")]
    [InlineData(3, DecorationType.CakeShapeHeart, 32, "m3_01")]
    [InlineData(6, DecorationType.Empty, 0, null)]
    public void AMenuListsItsCategoryNumberedFromOne(int menu, DecorationType shape, int count, string? first)
    {
        var menus = Fresh();
        var items = menus.ReturmMenu(menu, shape);
        Assert.Equal((count, first), (items.Count, items.GetValueOrDefault(1)?.Name));
        if (menu == 3) Assert.All(items.Values, i => Assert.Equal(VSK_MenuItems.PearlTemplate, i.TemplateName));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void AnOrderHasItsDaysSizePlusOneAndNoPearls(int items)
    {
        Fresh();
        var day = new LevelData { MaxIngredientsPerCustomer = items };
        var random = new Random(items);
        for (int n = 0; n < 200; n++)
        {
            // The delegate's upper bound is inclusive but Random.Next excludes its own, hence b +
            // 1.
            var order = CakeOrders.Create(day, 3, n + 1, (a, b) => random.Next(a, b + 1), VSK_MenuItems.lockedMenuItems);
            var pieces = CakeOrders.Pieces(order);
            // The base comes on top of the day's size: a size of 2 gives 3 pieces.
            Assert.Equal(items + 1, pieces.Length);
            Assert.StartsWith("m1_", pieces[0]);
            Assert.DoesNotContain(pieces, p => p.StartsWith("m3_"));
            Assert.All(pieces, p => Assert.False(VSK_MenuItems.menuItemsDictionary[p].Locked));
            Assert.EndsWith(";", order);
            // A cream follows directly after the base, and its enum value lies 3 above that of the
            // matching cake shape. Reordering DecorationType would break this pairing.
            if (CakeOrders.HasCream(order))
                Assert.Equal((int)VSK_MenuItems.menuItemsDictionary[pieces[0]].decorationType + 3, (int)VSK_MenuItems.menuItemsDictionary[pieces[1]].decorationType);
        }
    }

    [Fact]
    public void FromDaySixEveryOddOrderEndsWithALockedDecorationWhileAnyRemain()
    {
        Fresh();
        var day = LevelTable.Row(6);
        var random = new Random(6);
        for (int n = 1; n <= 40; n++)
        {
            var last = CakeOrders.Pieces(CakeOrders.Create(day, 6, n, (a, b) => random.Next(a, b + 1), VSK_MenuItems.lockedMenuItems))[^1];
            Assert.Equal(n % 2 == 1, VSK_MenuItems.menuItemsDictionary[last].Locked);
            Assert.Matches("^m[45]_", last);
        }
        // Order 1 is odd and would end with a locked item, but with none left it must still end
        // with a fruit or sticker.
        var none = CakeOrders.Create(day, 6, 1, (a, b) => random.Next(a, b + 1), []);
        Assert.Matches("^m[45]_", CakeOrders.Pieces(none)[^1]);
    }

    [Fact]
    public void DrawsThatFindNothingUsableAddNoKey()
    {
        Fresh();
        // Every draw is 15 (a locked base, a locked cream, a free fruit and a free sticker) and the category 4.
        int Draw(int a, int b) => Math.Clamp(15, a, b) == 5 ? 4 : Math.Clamp(15, a, b);
        // The same range gives the same number at each draw, so trying again cannot help. The call
        // has to end with an empty order instead of looping or adding a key that is not usable.
        var order = CakeOrders.Create(new LevelData { MaxIngredientsPerCustomer = 2 }, 1, 2, Draw, []);
        Assert.Equal("", order);
    }

    /// <summary>
    /// Repeats count once on either side, extra items on the cake cost nothing, and empty pieces or
    /// a missing last semicolon are ignored.
    /// </summary>
    [Theory]
    [InlineData("m1_01;m2_02;m4_04", "m4_04;m1_01;m2_02;", 3)]
    [InlineData("m1_01;m4_04;m4_04;", "m1_01;m4_04;", 2)]
    [InlineData("m1_01;m4_04;", "m1_01;m4_04;m4_04;m5_09;m5_10;", 2)]
    [InlineData("m1_01;m4_04;", "m1_02;m2_02;", 0)]
    [InlineData("m1_01;;m4_04;", "m1_01;m4_04", 2)]
    public void TheJudgeCountsEachItemOnTheCakeOnce(string order, string served, int matches) =>
        Assert.Equal(matches, CakeOrders.Matches(order, served));

    /// <summary>
    /// The coins needed differ by day: 5 coins earn three stars on day 1 but one on day 2, and zero
    /// coins earn none.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 3)]
    [InlineData(1, 0, 0)]
    [InlineData(2, 5, 1)]
    [InlineData(2, 10, 2)]
    [InlineData(2, 15, 3)]
    [InlineData(2, 0, 0)]
    [InlineData(60, 6, 1)]
    [InlineData(60, 119, 2)]
    public void TheDayEarnsStarsByItsCoins(int dayNumber, int earned, int stars) =>
        Assert.Equal(stars, CakeOrders.Stars(earned, LevelTable.Row(dayNumber)));
}
