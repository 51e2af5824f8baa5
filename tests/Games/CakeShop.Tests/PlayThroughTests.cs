/*
 * Plays whole visits from the launcher to a finished day and back, using CakeFinger for taps and
 * drags and ChildKitchen for mixing, pouring and baking. One visit is the guided first day,
 * followed by a restart on the same store; the other replays day 3 with two customers. The helpers
 * at the end cover the daily reward, decorating, the photo and the way home, and each expects the
 * screen the previous step left. Every step waits for a scene, a popup or a phase before the next
 * touch. The captured log must end without entries above or beside plain information.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Bank;
using Playroom.Template.Services.DailyReward;
using Playroom.Tests;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

/// <summary>Whole visits played by a child's finger from the launcher's tile and back, at 60 frames a second pressing middles and at 30 pressing near edges.</summary>
public sealed class PlayThroughTests
{
    /// <summary>
    /// Item names such as "m1_01" are appended to this path, so it has to end with a slash.
    /// </summary>
    private const string Menu = "Canvas/MenuItemsHolder/ScrollContent/";
    private const string DayEndHome = "Canvas/PopUps/PopUpLevelComplete/AnimationHolder/AnimationHolderWin/Body/ButtonHome";

    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void TheFirstDayFromTheTileThroughTheKitchenTheWireRepairAndTheGuidedCakeBackToTheLauncher(int fps, bool nearEdge)
    {
        // Declared outside the rig's block because a second rig starts from this store once the
        // first is disposed.
        PreferenceStore kept;
        int coins;
        using var log = Log.Capture();
        // The oven has no bakes left: the first bake goes through a repair.
        using (var rig = new CakeRig(TopMenuScene.Name, beforeStart: () => CakeRig.InGame(() => Preferences.SetString("GP3", "00100"))))
        {
            kept = Preferences.Current;
            var finger = new CakeFinger(rig, fps, nearEdge);
            FromTheLauncher.TapTile(finger.Play, CakeShopGame.Title, nearEdge);
            Assert.True(finger.Until(() => Scenes.ActiveName == CakeScenes.Main, 12f), "the game's main screen never opened");
            finger.Seconds(1f);
            CollectDailyReward(finger);
            // Read after the daily reward, so only the day's own income is added. The 15 equals
            // three decorations at the five coins per ingredient of day 1's table row.
            coins = VSK_Shop.Coins + 15;

            finger.TapToScene("Canvas/ButtonPlay", CakeScenes.Map);
            finger.Seconds(2f);
            finger.TapToScene("Canvas/MapScroll/MapContent/btnLevelSelect_01", CakeScenes.Customer);
            Assert.True(finger.Until(() => World.Find("Canvas/CustomerOrderMenu") is not null, 5f));
            Assert.Equal(CakeOrders.TutorialOrder, CakeRig.Model.CustomerOrder);
            finger.TapToScene("Canvas/CustomerOrderMenu/ButtonYes", CakeScenes.Gameplay1);
            ChildKitchen.Mix(finger);
            ChildKitchen.Pour(finger);
            ChildKitchen.Bake(finger, repair: WireSceneBuilder.Name);
            // The record was seeded with a last digit of 0; after the repair and the bake that
            // follows it ends in 3.
            Assert.Equal("00103", CakeRig.Stored("GP3"));

            Guided(finger);
            Assert.True(finger.Until(() => World.Find("Canvas/PopUps/PopUpLevelComplete") is not null, 12f), "the day did not end");
            Assert.Equal(3, CakeRig.Controller<CustomerScene>().LastStars);
            Assert.Equal((2, coins), (CakeRig.Model.LastLevel, VSK_Shop.Coins));
            BackToTheLauncher(finger);
        }
        // Checked after the rig is disposed, so messages written while the game shuts down count
        // as well. Any kind but Info fails the test, warnings included.
        Assert.Empty(log.Lines.Where(l => l.Kind != LogKind.Info).Select(l => l.Text));

        using var again = new CakeRig(CakeScenes.Splash, kept);
        again.Until(() => Scenes.ActiveName == CakeScenes.Main, 8f);
        // A fresh start has to rebuild this state from the kept preferences alone, which proves
        // that the day was saved and not merely held in memory.
        Assert.Equal((2, coins, 4), (CakeRig.Model.LastLevel, VSK_Shop.Coins, CakeRig.Model.Tutorial));
        // Day 1 with its three stars, and day 2 open with none.
        Assert.Equal("3;0", CakeRig.Stored(CakeKeys.LevelProgress));
        // Two end states of the tutorial record are accepted; both begin with 4, the value
        // Tutorial must show.
        Assert.Contains(CakeRig.Stored("TUT"), new[] { "410", "401" });
        Assert.Equal(("00103", "20;0;50;0"), (CakeRig.Stored("GP3"), CakeRig.Stored("Data1")));
        // The kitchen record still equals the first-run one, so a whole cake on the first day
        // leaves no trace in the stored supplies.
        Assert.Equal(CakeKeys.FirstRunKitchen, CakeRig.Stored("GP1"));
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void AnEarlierDayReachedByDraggingTheMapServesTwoCustomersWithAHeaterRepairAPhotoAndTheBin(int fps, bool nearEdge)
    {
        using var log = Log.Capture();
        // Eleven days are done and the oven has no bakes left; the map opens on day 12.
        using var rig = new CakeRig(TopMenuScene.Name, beforeStart: () => CakeRig.InGame(() =>
        {
            Preferences.SetString("TUT", "400");
            // Eleven finished days plus an open one make twelve entries, matching the 12 at the
            // start of Data2.
            Preferences.SetString("LevelProgress", string.Join(";", Enumerable.Repeat(3, 11)) + ";0");
            Preferences.SetString("Data2", "12;0;0;40");
            Preferences.SetString("GP3", "00100");
        }));
        var finger = new CakeFinger(rig, fps, nearEdge);
        FromTheLauncher.TapTile(finger.Play, CakeShopGame.Title, nearEdge);
        Assert.True(finger.Until(() => Scenes.ActiveName == CakeScenes.Main, 12f), "the game's main screen never opened");
        finger.Seconds(1f);
        CollectDailyReward(finger);
        finger.TapToScene("Canvas/ButtonPlay", CakeScenes.Map);
        finger.Seconds(2f);

        const string day3 = "Canvas/MapScroll/MapContent/btnLevelSelect_03";
        // Makes sure the drags below are really needed; if day 3 were visible at once, the loop
        // would not run and the test would prove nothing about dragging.
        Assert.False(OnScreen(day3), "day 3 shows before the map is dragged");
        // Drags that start on the grass, above the road, until day 3 comes into view.
        for (int drag = 0; drag < 4 && !OnScreen(day3); drag++)
        {
            finger.Drag(new Vector2(200, 650), new Vector2(1100, 650), pixelsPerFrame: 45f);
            finger.Seconds(1f);
        }
        Assert.True(OnScreen(day3), "dragging the map never brought day 3 into view");
        // None of the drags may have opened a day on the way.
        Assert.Equal(CakeScenes.Map, Scenes.ActiveName);
        finger.TapToScene(day3, CakeScenes.Customer);
        Assert.Equal(3, CakeRig.Model.SelectedLevel);

        for (int customer = 1; customer <= 2; customer++)
        {
            Assert.True(finger.Until(() => World.Find("Canvas/CustomerOrderMenu") is not null, 8f), $"customer {customer} never ordered");
            finger.TapToScene("Canvas/CustomerOrderMenu/ButtonYes", CakeScenes.Gameplay1);
            ChildKitchen.Mix(finger);
            ChildKitchen.Pour(finger);
            // Only the first bake meets an empty oven; the repair leaves enough bakes for the
            // second customer.
            ChildKitchen.Bake(finger, repair: customer == 1 ? HeaterSceneBuilder.Name : null);
            FreeDecorating(finger, withPhotoAndBin: customer == 2);
            Assert.True(finger.Until(() => Scenes.ActiveName == CakeScenes.Customer, 6f), "the counter did not follow the decorating");
            // The served count is compared with the loop's number from 1, so each cake has to
            // raise it by exactly one.
            Assert.True(finger.Until(() => CakeRig.Model.SelectedLevelCustomersServed == customer, 6f), $"customer {customer} was not served");
        }
        Assert.True(finger.Until(() => World.Find("Canvas/PopUps/PopUpLevelComplete") is not null, 12f), "the day did not end");
        BackToTheLauncher(finger);
        Assert.Empty(log.Lines.Where(l => l.Kind != LogKind.Info).Select(l => l.Text));
    }

    /// <summary>
    /// The whole rectangle has to lie inside the 1280 by 720 screen; a partly visible button is not
    /// enough. The existence check comes first, so Bounds is not asked for a missing object, and
    /// the "is var r" part matches any value and only gives it a name.
    /// </summary>
    private static bool OnScreen(string path) =>
        World.Find(path) is not null && ScreenPlayer.Bounds(path) is var r && r.X >= 0 && r.XMax <= 1280 && r.Y >= 0 && r.YMax <= 720;

    private static void CollectDailyReward(CakeFinger finger)
    {
        var path = "Canvas/PopUps/" + DailyRewards.PopUpName;
        // The popup is optional: if it is not shown within three seconds, the visit simply goes
        // on.
        if (!finger.Until(() => World.Find(path)?.GetComponent<VSK_DailyRewards>() is { IsShown: true }, 3f)) return;
        var reward = World.Find(path)!.GetComponent<VSK_DailyRewards>()!;
        finger.Tap(path + "/AnimationHolder/Body/" + DailyRewards.CollectButtonName);
        Assert.True(finger.Until(() => !reward.IsShown, 4f), "the daily reward stayed");
        // The popup being gone is not enough for the next tap; this also waits for CakeRig.Blocked
        // to clear.
        finger.Until(() => !CakeRig.Blocked, 4f);
    }

    private static void BackToTheLauncher(CakeFinger finger)
    {
        finger.Seconds(1.6f);
        finger.TapToScene(DayEndHome, CakeScenes.Main);
        finger.Seconds(2f);
        // Leaving takes two taps, the launcher's home button and then the confirmation in its exit
        // panel.
        finger.Tap("LauncherOverlay/HomeButton");
        finger.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        Assert.True(finger.Until(() => Scenes.ActiveName == TopMenuScene.Name, 4f), "the launcher did not come back");
    }

    /// <summary>The decorating tutorial: 📷 first, then the order window open and shut, base 1, cream 2, fruit 4, Finish.</summary>
    private static void Guided(CakeFinger finger)
    {
        // Waits for an exact phase, which has to be current at the moment the condition is looked
        // at. The phases between the awaited ones pass without a touch of their own.
        void WaitPhase(int phase) => Assert.True(finger.Until(() => TutorialGP4.TutorialPhase == phase, 12f), $"phase {phase} never came");
        WaitPhase(1);
        Photo(finger);
        finger.Tap("Canvas/CustomerOrder/ButtonOrder");
        finger.Seconds(0.6f);
        // The same button opens and shuts the order window, so this second tap is what clears the
        // way for the next phase.
        finger.Tap("Canvas/CustomerOrder/ButtonOrder");
        WaitPhase(4);
        finger.Tap(Menu + "m1_01");
        WaitPhase(6);
        finger.Tap("Canvas/ButtonMenu2");
        WaitPhase(8);
        finger.Tap(Menu + "m2_02");
        WaitPhase(10);
        finger.Tap("Canvas/ButtonMenu4");
        WaitPhase(12);
        finger.Tap(Menu + "m4_04");
        WaitPhase(14);
        finger.Seconds(0.6f);
        finger.TapToScene("Canvas/ButtonFinish", CakeScenes.Customer);
        // The record lists the items in the order they were tapped, each closed by a semicolon.
        Assert.Equal("m1_01;m2_02;m4_04;", CakeRig.Model.FinishedCakeDecorations);
    }

    /// <summary>Any base, cream and decoration; on the second cake a photo and a decoration thrown in the bin.</summary>
    private static void FreeDecorating(CakeFinger finger, bool withPhotoAndBin)
    {
        finger.Seconds(1.6f);
        finger.Tap(Menu + "m1_01");
        finger.Tap("Canvas/ButtonMenu2");
        finger.Seconds(0.4f);
        finger.Tap(Menu + "m2_01");
        finger.Tap("Canvas/ButtonMenu4");
        finger.Seconds(0.4f);
        finger.Tap(Menu + "m4_01");
        if (withPhotoAndBin)
        {
            Photo(finger);
            finger.Tap(Menu + "m4_02");
            finger.Seconds(0.3f);
            // The last object with the tag is taken as the decoration just added, so this has to
            // follow the m4_02 tap with nothing added in between.
            var extra = World.FindAllWithTag(Gameplay4.DecorationTag).Last();
            var bin = World.Find("btnDelete")!;
            finger.Drag(finger.On(extra), CakeFinger.Screen(bin.Transform.Position), hold: 0.3f, pixelsPerFrame: 25f);
            finger.Seconds(0.5f);
            // Either outcome counts as thrown away: the object destroyed or merely inactive.
            Assert.False(extra.IsAlive() && extra.ActiveInHierarchy, "the decoration dropped on the bin stayed");
        }
        finger.Seconds(0.4f);
        finger.TapToScene("Canvas/ButtonFinish", CakeScenes.Customer);
        // Only the beginning is compared, so the check does not depend on what the record holds
        // after the three items.
        Assert.StartsWith("m1_01;m2_01;m4_01;", CakeRig.Model.FinishedCakeDecorations);
    }

    /// <summary>📷: the interface is back within a second and nothing is covered; the photo's thumbnail shows.</summary>
    private static void Photo(CakeFinger finger)
    {
        finger.Tap("Canvas/ButtonPhoto");
        finger.Seconds(1f);
        // A button can be present and still lie under something, so this asks whether a touch at
        // its middle really reaches it.
        foreach (var button in new[] { "Canvas/ButtonFinish", "Canvas/ButtonPhoto" })
            Assert.True(ScreenPlayer.Reaches(ScreenPlayer.Middle(button), World.Find(button)!), $"{button} is covered after the photo");
        Assert.Equal(0f, ScreenProbe.Alpha("Canvas/TransitionHolder"));
        Assert.NotNull(World.Find("Canvas/CapturedImage")!.GetComponent<Image>()!.Sprite);
    }
}
