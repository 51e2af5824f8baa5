/*
 * Tests the decorating scene: building a cake, layers, the item menus, buying and borrowing items,
 * finishing, and the guided tutorial. The tests open the scene through DecoratingRig and mostly
 * call the methods behind the buttons; real presses are used where a tap must be told from a
 * scroll. Menu 1 holds the bases, 2 the creams, and 4 and 5 the fruits and stickers. A cake needs
 * a base before anything else, and only fruits and stickers enter decorationsList.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

public sealed class DecoratingTests
{
    private static Gameplay4 Game => DecoratingRig.Game;

    [Fact]
    public void ANewBaseClearsTheCreamAndEveryDecorationAndAStarBaseSitsOffset()
    {
        using var rig = DecoratingRig.Open();
        DecoratingRig.Use(rig, 1, "m1_01");
        DecoratingRig.Use(rig, 2, "m2_01");
        DecoratingRig.Use(rig, 4, "m4_01");
        DecoratingRig.Use(rig, 5, "m5_02");
        // The base and the cream are kept apart from the list, so four uses leave two entries.
        Assert.Equal(2, Game.decorationsList.Count);
        DecoratingRig.Use(rig, 1, "m1_06");
        rig.Host.Step(CakeRig.Frame);
        Assert.Empty(Game.decorationsList);
        Assert.Null(Game.CakeFill!.Sprite);
        // Placed decorations have an asterisk in their name, which tells them from other objects
        // with the same tag.
        Assert.DoesNotContain(World.FindAllWithTag(Gameplay4.DecorationTag), d => d.Name.Contains('*'));
        Assert.Equal(Game.BaseStartPos + Game.BaseCorrection, Game.CakeBase!.Transform.Position);
        Assert.Equal(DecorationType.CakeShapeStar, Game.CakeBaseShape);
    }

    [Fact]
    public void CreamAndDecorationsWaitForABase()
    {
        using var rig = DecoratingRig.Open();
        DecoratingRig.Use(rig, 2, "m2_01");
        DecoratingRig.Use(rig, 4, "m4_01");
        Assert.Null(Game.CakeFill!.Sprite);
        Assert.Empty(Game.decorationsList);
    }

    [Fact]
    public void FinishServesOnceWithTheDecorationsNewestFirst()
    {
        using var rig = DecoratingRig.Open();
        int asked = rig.Network.Calls.Count;
        // Without a base there is nothing to serve, so this click must leave the scene as it is
        // and not use up the single finish.
        CakeRig.InGame(Game.btnFinishClicked);
        Assert.Equal("", CakeRig.Model.FinishedCakeDecorations);
        DecoratingRig.Use(rig, 1, "m1_01");
        DecoratingRig.Use(rig, 2, "m2_02");
        DecoratingRig.Use(rig, 5, "m5_12");
        DecoratingRig.Use(rig, 4, "m4_03");
        CakeRig.InGame(Game.btnFinishClicked);
        // The base and cream come first, then the decorations from newest to oldest: the fruit was
        // placed after the sticker and so stands before it.
        Assert.Equal("m1_01;m2_02;m4_03;m5_12;", CakeRig.Model.FinishedCakeDecorations);
        // Emptied by hand so that a second serving would show up as a refilled string.
        CakeRig.Model.FinishedCakeDecorations = "";
        CakeRig.InGame(Game.btnFinishClicked);
        Assert.Equal("", CakeRig.Model.FinishedCakeDecorations);
        rig.Until(() => Scenes.ActiveName == CakeScenes.Customer, 4f);
        Assert.Equal(CakeScenes.Customer, Scenes.ActiveName);
    }

    [Fact]
    public void DeletingTheMiddleDecorationKeepsTheLayersWithoutGaps()
    {
        using var rig = DecoratingRig.Open();
        DecoratingRig.Use(rig, 1, "m1_01");
        foreach (var key in new[] { "m4_01", "m4_02", "m4_03" }) DecoratingRig.Use(rig, 4, key);
        var middle = Game.decorationsList[1];
        CakeRig.InGame(() => Game.PodesiSortingOrder(Game.decorationsList[0]));
        // The chosen decoration goes to the top layer and those above its old place move down by
        // one, so 1, 2, 3 becomes 3, 1, 2. The order of the list itself does not change.
        Assert.Equal([3, 1, 2], Game.decorationsList.Select(Gameplay4.LayerOf));
        CakeRig.InGame(() => Game.DeleteDecoration(middle));
        // The deleted one held layer 1, so layers 3 and 2 each drop by one.
        Assert.Equal([2, 1], Game.decorationsList.Select(Gameplay4.LayerOf));
    }

    [Fact]
    public void AMenuTapUsesOrOffersTheItemAndAScrollDoesNeither()
    {
        using var rig = DecoratingRig.Open(coins: 100);
        CakeRig.InGame(() => Game.ClickMenuButton(4));
        rig.Seconds(0.6f);
        const string menu = "Canvas/MenuItemsHolder/ScrollContent/";
        rig.Tap(menu + "m4_01");
        Assert.Equal("m4_01", Game.SelectedItem);
        rig.WaitUnblocked();

        var from = CakeRig.ScreenOf(menu + "m4_02");
        rig.Host.PointerDown(from);
        rig.Host.Step(CakeRig.Frame);
        // Six moves of 20 pixels take the finger 120 pixels from where it went down, enough to
        // count as a scroll. The item under it is a free one, so a release wrongly taken for a tap
        // would change SelectedItem.
        for (int i = 1; i <= 6; i++)
        {
            rig.Host.PointerMove(from + new Vector2(0, 20 * i));
            rig.Host.Step(CakeRig.Frame);
        }
        rig.Host.PointerUp(from + new Vector2(0, 120));
        rig.Seconds(1f);
        Assert.Equal("m4_01", Game.SelectedItem);

        // Moves the list by the distance between the item and screen height 360: an item at 100 is
        // shifted by 260. Without it m4_09 could lie outside the visible part and the tap would
        // miss.
        Game.ScrollContent!.AnchoredPosition += new Vector2(0, 360 - CakeRig.ScreenOf(menu + "m4_09").Y);
        rig.Host.Step(CakeRig.Frame);
        rig.Tap(menu + "m4_09");
        // A locked item is offered for sale instead of being used, so it appears here and not in
        // SelectedItem.
        Assert.Equal("m4_09", Game.SelectedItemToBuy);
    }

    [Fact]
    public void TheItemListDrawsNothingOverItsPanelsWhiteFrame()
    {
        using var rig = DecoratingRig.Open();
        var play = new ScreenPlayer(rig.Host, 60);
        CakeRig.InGame(() => Game.ClickMenuButton(4));
        rig.Seconds(0.6f);
        // Items cut by the list's top and bottom edges.
        Game.ScrollContent!.AnchoredPosition += new Vector2(0, 55);
        rig.Seconds(0.2f);
        var panel = (RectTransform)World.Find("Canvas/MenuItemsPanel")!.Transform;
        var outer = CanvasSpace.ScreenBounds(panel);
        // The card's inner area without its white frame; the frame is what lies between this and
        // the outer bounds.
        var fill = ScreenPlayer.OnScreen(panel, Art.UiArt.CardFill(panel.Rect.Size));
        Assert.True(fill.Y > outer.Y && fill.YMax < outer.YMax, "the fill is not inside the panel");
        var withItems = play.Screen();
        // The same screen is drawn again without the list, so any pixel that differs was painted
        // by an item.
        World.Find("Canvas/MenuItemsHolder/ScrollContent")!.SetActive(false);
        rig.Host.Step(CakeRig.Frame);
        var without = play.Screen();

        // Four bands around the fill: below, above, left and right. They overlap at the corners,
        // so no part of the frame is left out.
        Rect[] frame =
        [
            Rect.FromMinMax(outer.Min, new Vector2(outer.XMax, fill.Y)),
            Rect.FromMinMax(new Vector2(outer.X, fill.YMax), outer.Max),
            Rect.FromMinMax(outer.Min, new Vector2(fill.X, outer.YMax)),
            Rect.FromMinMax(new Vector2(fill.XMax, outer.Y), outer.Max),
        ];
        Assert.All(frame, band => Assert.False(ScreenPlayer.Differs(withItems, without, band), $"an item is drawn over the panel's frame in {band}"));
        // Guards the check above, which an empty list would also pass.
        Assert.True(ScreenPlayer.Differs(withItems, without, fill), "the list shows no items");
    }

    [Fact]
    public void BuyingWithExactlyThePriceUnlocksAndStoresTheItem()
    {
        // The item costs exactly 100, so a comparison that asked for more coins than the price
        // would fail here.
        using var rig = DecoratingRig.Open(coins: 100);
        CakeRig.InGame(() => Game.ClickMenuButton(4));
        rig.Seconds(0.3f);
        Assert.True(World.Find("Canvas/MenuItemsHolder/ScrollContent/m4_09/ImageLock")!.ActiveSelf);
        Assert.Equal(100, VSK_Shop.Coins);
        CakeRig.InGame(() => Game.ShowBuyDecorationMenu("m4_09"));
        CakeRig.InGame(Game.btnBuyDecoration);
        Assert.Equal(0, VSK_Shop.Coins);
        Assert.False(VSK_MenuItems.menuItemsDictionary["m4_09"].Locked);
        Assert.DoesNotContain(VSK_MenuItems.lockedMenuItems, i => i.Name == "m4_09");
        // Stored without the menu prefix: "09;" under Data6 means m4_09. The coins are written
        // along with it, as the last field of Data2 shows.
        Assert.Equal("09;", CakeRig.Stored("Data6"));
        Assert.StartsWith("1;0;0;0", CakeRig.Stored("Data2"));
        // The lock disappears from the menu that is already open, without a new click on the menu
        // button.
        Assert.Null(World.Find("Canvas/MenuItemsHolder/ScrollContent/m4_09/ImageLock"));
    }

    [Fact]
    public void TooFewCoinsOpenTheCoinShopAndItsClosingBringsTheOfferBack()
    {
        // One coin short of the price.
        using var rig = DecoratingRig.Open(coins: 99);
        Assert.Equal(99, VSK_Shop.Coins);
        CakeRig.InGame(() => Game.ShowBuyDecorationMenu("m4_09"));
        rig.Seconds(1.5f);
        CakeRig.InGame(Game.btnBuyDecoration);
        Assert.True(VSK_ShopManager.bShowShop);
        Assert.True(VSK_MenuItems.menuItemsDictionary["m4_09"].Locked);
        // Gives the pop-ups time to finish changing places before the next click.
        rig.Seconds(1.5f);
        CakeRig.InGame(Game.ClosePopUpShop);
        rig.Seconds(1.5f);
        Assert.True(World.Find("Canvas/PopUps/PopUpBuyDecoration") is not null);
        // The item on offer has to outlast the visit to the shop, or the returning pop-up would
        // have nothing to sell.
        Assert.Equal("m4_09", Game.SelectedItemToBuy);
    }

    [Fact]
    public void ALentItemCanBePlacedOnce()
    {
        using var rig = DecoratingRig.Open();
        DecoratingRig.Use(rig, 1, "m1_01");
        CakeRig.InGame(() => Game.ClickMenuButton(4));
        rig.Seconds(0.3f);
        CakeRig.InGame(() => Game.ShowBuyDecorationMenu("m4_09"));
        // Passing true reports the video as watched to the end, which lends the item selected by
        // the offer.
        CakeRig.InGame(() => Game.EndWatchingVideo(true));
        Assert.Equal("m4_09;", Game.temporaryUnlockedDecorations);
        // Placing the item takes its key out of the temporary string, so the lock shows again. The
        // catalogue entry stays locked throughout, since lending is not buying.
        CakeRig.InGame(() => Game.ClickItem("m4_09"));
        Assert.Single(Game.decorationsList);
        Assert.Equal("", Game.temporaryUnlockedDecorations);
        Assert.True(World.Find("Canvas/MenuItemsHolder/ScrollContent/m4_09/ImageLock")!.ActiveSelf);
        Assert.True(VSK_MenuItems.menuItemsDictionary["m4_09"].Locked);
    }

    [Fact]
    public void TheTutorialRefusesEveryClickButTheOneItWaitsFor()
    {
        using var rig = DecoratingRig.Open(tutorial: true);
        Assert.Equal(CakeOrders.TutorialOrder, CakeRig.Model.CustomerOrder);
        rig.Until(() => TutorialGP4.TutorialPhase == 1, 6f);
        CakeRig.InGame(() => Game.ClickItem("m1_01"));
        CakeRig.InGame(() => Game.ClickMenuButton(2));
        CakeRig.InGame(Game.btnPauseClicked);
        CakeRig.InGame(Game.btnFinishClicked);
        // Compared as one tuple: after four refused clicks the phase, the base, the pause pop-up
        // and the served cake must all be untouched.
        Assert.Equal((1, DecorationType.Empty, false, ""), (TutorialGP4.TutorialPhase, Game.CakeBaseShape, World.Find("Canvas/PopUps/PopUpPause") is not null, CakeRig.Model.FinishedCakeDecorations));
        var order = World.Find("Canvas/CustomerOrder")!.GetComponent<DisplayCustomerOrder>()!;
        CakeRig.InGame(order.btnCustomerOrderClicked);
        // A second click straight after the first is ignored while the order is still opening, so
        // it stays visible. Only the click after the 0.6 second pause closes it and moves the
        // tutorial on to phase 2.
        CakeRig.InGame(order.btnCustomerOrderClicked);
        Assert.True(DisplayCustomerOrder.bVisible);
        rig.Seconds(0.6f);
        CakeRig.InGame(order.btnCustomerOrderClicked);
        Assert.Equal(2, TutorialGP4.TutorialPhase);
        rig.Until(() => TutorialGP4.TutorialPhase == 4, 6f);
        // In phase 4 even a base is refused when it is not the awaited one, so neither the phase
        // nor the cake changes.
        CakeRig.InGame(() => Game.ClickItem("m1_02"));
        Assert.Equal((4, DecorationType.Empty), (TutorialGP4.TutorialPhase, Game.CakeBaseShape));
        // Progress inside the tutorial is not stored step by step: at phase 4 the record is still
        // the one set at the start.
        Assert.Equal("000", CakeRig.Stored("TUT"));
    }
}
