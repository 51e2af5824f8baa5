using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Bank;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

public sealed class PlayThroughTests
{
    [Fact]
    public void TheFirstDayFromTheTileThroughTheKitchenAndTheGuidedCakeBackToTheLauncher()
    {
        PreferenceStore kept;
        int coins;
        // The oven has no bakes left: the first bake goes through the wire repair.
        using (var rig = new CakeRig(TopMenuScene.Name, beforeStart: () => CakeRig.InGame(() => Preferences.SetString("GP3", "00100"))))
        {
            kept = Preferences.Current;
            rig.Seconds(1.1f);
            World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == CakeShopGame.Title).Load_Level(Scenes.IndexOf(CakeScenes.Intro));
            rig.Until(() => Scenes.ActiveName == CakeScenes.Main, 10f);
            Assert.Equal(CakeScenes.Main, Scenes.ActiveName);
            rig.Seconds(1f);
            rig.CollectDailyReward();
            rig.WaitUnblocked();
            coins = VSK_Shop.Coins + 15;

            rig.Tap("Canvas/ButtonPlay");
            rig.Until(() => Scenes.ActiveName == CakeScenes.Map, 3f);
            Assert.Equal(CakeScenes.Map, Scenes.ActiveName);
            rig.Seconds(2f);
            rig.Tap("Canvas/MapScroll/MapContent/btnLevelSelect_01");
            rig.Until(() => Scenes.ActiveName == CakeScenes.Customer, 3f);
            rig.Until(() => World.Find("Canvas/CustomerOrderMenu") is not null, 5f);
            Assert.Equal(CakeOrders.TutorialOrder, CakeRig.Model.CustomerOrder);
            rig.Seconds(1f);
            rig.Tap("Canvas/CustomerOrderMenu/ButtonYes");
            rig.Until(() => Scenes.ActiveName == CakeScenes.Gameplay1, 4f);
            KitchenRun.Mix(rig);
            rig.Until(() => Scenes.ActiveName == CakeScenes.Gameplay2a, 4f);
            KitchenRun.Pour(rig);
            rig.Until(() => Scenes.ActiveName == CakeScenes.Gameplay3, 6f);
            rig.Seconds(1.5f);
            rig.Tap("Canvas/PopUps/PopUpOvenRepair/AnimationHolder/Body/ButtonRepairYourself");
            rig.Until(() => Scenes.ActiveName is WireSceneBuilder.Name or HeaterSceneBuilder.Name, 4f);
            rig.Seconds(2f);
            if (Scenes.ActiveName == HeaterSceneBuilder.Name) HeaterTests.Solve(rig);
            else
                for (int colour = 0; colour < 4; colour++) WireTests.Join(rig, WireTests.LeftOf((CableColor)colour), colour);
            rig.Until(() => Scenes.ActiveName == CakeScenes.Gameplay3, 8f);
            KitchenRun.Bake(rig);
            rig.Until(() => Scenes.ActiveName == CakeScenes.Gameplay4, 4f);
            Assert.Equal(CakeScenes.Gameplay4, Scenes.ActiveName);
            Assert.Equal("00103", CakeRig.Stored("GP3"));

            Guided(rig);
            rig.Until(() => Scenes.ActiveName == CakeScenes.Customer, 4f);
            rig.Until(() => World.Find("Canvas/PopUps/PopUpLevelComplete") is not null, 8f);
            Assert.Equal(3, CakeRig.Controller<CustomerScene>().LastStars);
            Assert.Equal(2, CakeRig.Model.LastLevel);
            Assert.Equal(coins, VSK_Shop.Coins);
            rig.Seconds(1.6f);
            rig.Tap("Canvas/PopUps/PopUpLevelComplete/AnimationHolder/AnimationHolderWin/Body/ButtonHome");
            rig.Until(() => Scenes.ActiveName == CakeScenes.Main, 4f);
            rig.Seconds(2f);

            rig.Tap("LauncherOverlay/HomeButton");
            rig.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
            rig.Seconds(1f);
            Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        }

        using var again = new CakeRig(CakeScenes.Splash, kept);
        again.Until(() => Scenes.ActiveName == CakeScenes.Main, 8f);
        Assert.Equal((2, coins, 4), (CakeRig.Model.LastLevel, VSK_Shop.Coins, CakeRig.Model.Tutorial));
        Assert.Equal("3;0", CakeRig.Stored(CakeKeys.LevelProgress));
        Assert.Contains(CakeRig.Stored("TUT"), new[] { "410", "401" });
        Assert.Equal(("00103", "20;0;50;0"), (CakeRig.Stored("GP3"), CakeRig.Stored("Data1")));
        Assert.Equal(CakeKeys.FirstRunKitchen, CakeRig.Stored("GP1"));
    }

    /// <summary>The decorating tutorial: order window open and shut, base 1, the cream menu, cream 2, the fruit menu, fruit 4, Finish.</summary>
    private static void Guided(CakeRig rig)
    {
        const string menu = "Canvas/MenuItemsHolder/ScrollContent/";
        void WaitPhase(int phase) => Assert.True(rig.Until(() => TutorialGP4.TutorialPhase == phase, 10f) < 10f, $"phase {phase} never came");
        WaitPhase(1);
        rig.Tap("Canvas/CustomerOrder/ButtonOrder");
        rig.Seconds(0.6f);
        rig.Tap("Canvas/CustomerOrder/ButtonOrder");
        WaitPhase(4);
        rig.Tap(menu + "m1_01");
        WaitPhase(6);
        rig.Tap("Canvas/ButtonMenu2");
        WaitPhase(8);
        rig.Tap(menu + "m2_02");
        WaitPhase(10);
        rig.Tap("Canvas/ButtonMenu4");
        WaitPhase(12);
        rig.Tap(menu + "m4_04");
        WaitPhase(14);
        rig.Seconds(0.6f);
        rig.Tap("Canvas/ButtonFinish");
        Assert.Equal("m1_01;m2_02;m4_04;", CakeRig.Model.FinishedCakeDecorations);
    }
}
