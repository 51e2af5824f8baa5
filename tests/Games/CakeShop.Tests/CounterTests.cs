/*
 * Tests the shop counter: customers arriving, orders, judging and paying for a cake, the end of a
 * day and the way back to the map. The Counter helper writes the stored records before the game
 * starts, passes through the main scene, selects the day and then loads the counter with an order
 * and a finished cake. The tests let game time run and read the outcome from the model, the stored
 * preferences and the scene.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

public sealed class CounterTests
{
    /// <summary>The counter on <paramref name="day"/> (the newest day) with the given stored records.</summary>
    private static CakeRig Counter(int day, string tutorial = "400", string order = "", int served = 0, string cake = "")
    {
        var rig = new CakeRig(CakeScenes.Splash, beforeStart: () => CakeRig.InGame(() =>
        {
            Preferences.SetString("TUT", tutorial);
            // One entry per opened day, so the number of entries makes the newest day: day 3 gives
            // "0;0;0".
            Preferences.SetString("LevelProgress", string.Join(";", Enumerable.Repeat(0, day)));
            // The fields are the day, the customers served, the coins earned that day and the
            // coins owned. After one paid cake on day 2 the record reads "2;1;10;10".
            Preferences.SetString("Data2", $"{day};{served};0;0");
        }));
        rig.Until(() => Scenes.ActiveName == CakeScenes.Main, 5f);
        CakeRig.InGame(() =>
        {
            CakeRig.Model.SelectLevel(day);
            // An order is stored as the customer's index, an asterisk and the pieces, as in
            // "1*m1_01;m4_02;m5_03;" for customer 1. An empty string lets the scene draw a new
            // one.
            Preferences.SetString("CustomerOrder", order);
            CakeRig.Model.FinishedCakeDecorations = cake;
            Scenes.Load(CakeScenes.Customer);
        });
        rig.Until(() => Scenes.ActiveName == CakeScenes.Customer, 2f);
        return rig;
    }

    /// <summary>
    /// Looked up at each use, so after a reload of the counter it gives the new scene's controller.
    /// </summary>
    private static CustomerScene Scene => CakeRig.Controller<CustomerScene>();

    [Fact]
    public void BeforeTheTutorialIsDoneEveryOrderIsTheGuidedOneAndIsNotCounted()
    {
        // Here "300" stands for a tutorial still unfinished, against the helper's default "400"
        // for a finished one.
        using var rig = Counter(3, tutorial: "300");
        rig.Seconds(2.5f);
        Assert.Equal((CakeOrders.TutorialOrder, 0), (CakeRig.Model.CustomerOrder, CustomerScene.OrderCounter));
        Assert.StartsWith(CakeRig.Model.LastCustomerIndex + "*" + CakeOrders.TutorialOrder, CakeRig.Stored("CustomerOrder"));
    }

    [Fact]
    public void AcceptingAnOrderSetsOffTheSparklesOnce()
    {
        using var rig = Counter(1);
        rig.Seconds(2.5f);
        Assert.False(Scene.psOrder!.IsPlaying);
        rig.Tap("Canvas/CustomerOrderMenu/ButtonYes");
        Assert.True(Scene.psOrder.IsPlaying);
        // Runs just past the flight time, so that sparkles set to repeat would still be playing
        // and fail the check.
        rig.Seconds(SparkleBurst.FlightTime + 0.1f);
        Assert.False(Scene.psOrder.IsPlaying);
    }

    [Fact]
    public void DayOneAlwaysSendsTheFirstCustomer()
    {
        using var rig = Counter(1);
        rig.Seconds(2.5f);
        Assert.Equal(0, CakeRig.Model.LastCustomerIndex);
        Assert.Equal(1, CustomerScene.OrderCounter);
        Assert.Equal(3, CakeOrders.Pieces(CakeRig.Model.CustomerOrder).Length);
    }

    [Fact]
    public void AServedCakeIsJudgedAndPaidAndTheNextCustomerComes()
    {
        // The cake shares m1_01 and m5_03 with the order and misses m4_02; these two matches earn
        // the 10 coins asserted below.
        using var rig = Counter(2, order: "1*m1_01;m4_02;m5_03;", cake: "m5_03;m1_01;m4_09;");
        rig.Seconds(2f);
        Assert.Equal((10, 1, 10), (VSK_Shop.Coins, CakeRig.Model.SelectedLevelCustomersServed, CakeRig.Model.SelectedLevelCoinsEarned));
        Assert.Equal("", CakeRig.Model.FinishedCakeDecorations);
        Assert.Equal(1, CustomerScene.PrevCustomerIndex);
        Assert.StartsWith("2;1;10;10", CakeRig.Stored("Data2"));
        rig.Seconds(2.5f);
        Assert.NotEqual(1, CakeRig.Model.LastCustomerIndex);
        Assert.NotEqual("", CakeRig.Model.CustomerOrder);
    }

    [Fact]
    public void ADayOfCakesMatchingNothingEarnsNoStarsAndUnlocksNothing()
    {
        // One customer is already served, so this cake is the second and ends day 2. It has
        // nothing in common with the order, so the day earns no coins and day 3 stays closed.
        using var rig = Counter(2, order: "1*m1_01;m4_02;m5_03;", served: 1, cake: "m1_02;");
        rig.Seconds(3.5f);
        Assert.Equal(0, Scene.LastStars);
        Assert.Equal(2, CakeRig.Model.LastLevel);
        Assert.Equal("0;0", CakeRig.Stored("LevelProgress"));
        Assert.NotNull(World.Find("Canvas/PopUps/PopUpLevelComplete"));
        Assert.Equal(ClipLibrary.Shake().Name, Scene.animWinMenu!.CurrentClipName());
    }

    [Fact]
    public void TheDayEndPopUpDimsTheWholeScreenTopStripIncluded()
    {
        using var rig = Counter(2, order: "1*m1_01;", served: 1, cake: "m1_02;");
        var top = new[] { new Vector2(150, 712), new Vector2(640, 712), new Vector2(1200, 712) };
        rig.Seconds(1f);
        var before = ScreenProbe.Picture(rig);
        rig.Until(() => World.Find("Canvas/PopUps/PopUpLevelComplete") is not null, 5f);
        rig.Seconds(1f);
        var after = ScreenProbe.Picture(rig);
        // Red must fall by more than a fifth at each point: a value of 200 has to end below 160.
        foreach (var at in top)
            Assert.True(ScreenProbe.Pixel(after, at).R < ScreenProbe.Pixel(before, at).R * 0.8f, $"the screen is not dimmed at {at}: {ScreenProbe.Pixel(before, at)} then {ScreenProbe.Pixel(after, at)}");
    }

    [Fact]
    public void TheNextDayButtonAfterDaySixtyGoesToTheMapWithAnInterstitial()
    {
        using var rig = Counter(60);
        rig.Seconds(0.5f);
        // Counted before the click, so that calls made while the game started are not taken for
        // the interstitial.
        int asked = rig.Network.Calls.Count;
        CakeRig.InGame(Scene.btnLoadNextClicked);
        Assert.True(rig.Network.Calls.Count > asked);
        rig.Until(() => Scenes.ActiveName == CakeScenes.Map, 4f);
        Assert.Equal(CakeScenes.Map, Scenes.ActiveName);
    }

    [Fact]
    public void ACustomerThatFailsToShowReloadsTheCounterOnceThenGoesBackToTheMap()
    {
        using var log = Log.Capture();
        // No customer has the index -5, so showing one fails each time the counter opens.
        using var rig = Counter(2, order: "-5*m1_01;");
        rig.Until(() => Scenes.ActiveName == CakeScenes.Map, 8f);
        Assert.Equal(CakeScenes.Map, Scenes.ActiveName);
        // Two errors mean one failure at first and one after the reload. The order is then cleared
        // from storage, or the next visit to the counter would fail on it again.
        Assert.Equal(2, log.Lines.Count(l => l.Text.StartsWith(CustomerScene.ShowError)));
        Assert.Equal("", CakeRig.Stored("CustomerOrder"));
    }
}
