using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class PlayThroughTests
{
    internal static void OpenSelection(WashRun run)
    {
        run.Seconds(1.1f);
        run.Tap(World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == VehicleWashGame.Title).SceneObject);
        run.WaitForScene(IntroSceneBuilder.Name);
        run.WaitForScene(SplashSceneBuilder.Name);
        run.WaitForScene(MainSceneBuilder.Name);
        run.Seconds(1.5f);
        if (World.Find("PopUps/DailyReward") is { } reward && reward.GetComponentInChildren<Template.Services.DailyReward.DailyRewards>() is { IsShown: true } daily)
        {
            daily.Collect();
            run.Seconds(2f);
        }
        run.Seconds(5f);
        run.Tap("Canvas/ButtonPlay");
        run.WaitForScene(SelectCar.SceneName);
    }

    /// <summary>Stands in for the tools: every kept tool of the hall reports its five stars.</summary>
    private static void WashHall(WashRun run, int first, int last)
    {
        var g = WashRun.Gameplay;
        for (int code = first; code <= last; code++)
        {
            if (ToolCodes.Holds(g.RemovedToolsList, code)) continue;
            for (int star = 0; star < 5; star++)
                switch (code)
                {
                    case 1: g.AddStarLeaves(); break;
                    case 2: g.AddStarBranch(); break;
                    case 3: g.AddStarDirt(); break;
                    case 4: g.AddStarStains(); break;
                    case 5: g.AddStarWheelBrush(1, star == 0 ? 0 : 4 + (star % 2) * 3); g.AddStarWheelBrush(2, 4 + (star % 2) * 3); break;
                    case 6: g.AddStarBubbles(); break;
                    case 7: g.AddStarRotatingBrush(); break;
                    case 8: g.AddStarWaxCar(); break;
                    case 9: g.AddStarPolishCar(); break;
                    case 10: g.AddStarInflateTires(1, star == 0 ? 1 : 4 + (star % 2) * 4); g.AddStarInflateTires(2, 4 + (star % 2) * 4); break;
                    case 11: g.AddStarFuel(); break;
                }
        }
        run.Seconds(1.5f);
        run.Tap("btnNext");
    }

    [Fact]
    public void From_the_launcher_through_both_halls_and_the_drive_back_to_the_choice_and_the_stars_survive_a_restart()
    {
        string file = Path.Combine(Path.GetTempPath(), $"vehicle-wash-{Guid.NewGuid():N}.json");
        int total = 0;
        try
        {
            using (var run = new WashRun(TopMenuScene.Name, store: new PreferenceStore(file), tutorialSeen: false))
            {
                OpenSelection(run);
                int before = DQX_GameData.TotalStars;
                run.Seconds(1.2f);
                run.Tap("Carousel");
                run.WaitForScene(DQX_Gameplay.SceneName);
                run.Seconds(4.5f);
                WashHall(run, 1, 7);
                run.Seconds(8.6f);
                Assert.NotNull(World.Find("ToolsButtonsHolder2"));
                WashHall(run, 8, 11);
                Assert.Equal(30, DQX_GameData.CollectedStars);
                run.Seconds(7f);
                Assert.NotNull(World.Find("btnGasPedal"));
                run.WaitForScene(SelectCar.SceneName, 40f);
                run.Seconds(1.2f);
                Assert.True(World.Find("PopUpCongrats") is not null);
                run.Seconds(3f);
                total = before + 30;
                Assert.Equal(total.ToString(), World.FindComponent<SelectCar>()!.txtDispalyStars[0].Content);
                run.Tap("PopUpCongrats/AnimationHolder/Body/ButtonOk");
                run.Seconds(1f);
                run.Tap("ButtonBack");
                run.WaitForScene(MainSceneBuilder.Name);
                run.Seconds(1f);
                run.Host.PressKey(Key.Escape);
                run.Seconds(0.5f);
                run.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
                run.WaitForScene(TopMenuScene.Name);
                Preferences.Flush();
            }
            using (var again = new WashRun(TopMenuScene.Name, store: new PreferenceStore(file), tutorialSeen: false))
            {
                OpenSelection(again);
                Assert.Equal(total, DQX_GameData.TotalStars);
                Assert.Equal(1, DQX_GameData.TutorialShown);
                Assert.Equal(total.ToString(), World.FindComponent<SelectCar>()!.txtDispalyStars[0].Content);
                Assert.Equal(total >= 60, DQX_GameData.VehicleDataList[3].unlocked);
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void Two_washes_with_the_real_tools_earn_sixty_stars_and_open_the_fire_truck()
    {
        using var run = new WashRun(TopMenuScene.Name, seed: 11);
        OpenSelection(run);
        int bonus = DQX_GameData.TotalStars;
        for (int wash = 1; wash <= 2; wash++)
        {
            run.Seconds(1.2f);
            run.Tap("Carousel");
            run.WaitForScene(DQX_Gameplay.SceneName);
            run.Seconds(4.5f);
            RealToolsPlay.Hall(run, 1, 7);
            run.Tap("btnNext");
            run.Seconds(8.8f);
            RealToolsPlay.Hall(run, 8, 11);
            run.Tap("btnNext");
            run.WaitForScene(SelectCar.SceneName, 45f);
            Assert.Equal(bonus + 30 * wash, DQX_GameData.TotalStars);
            Assert.Equal(bonus + 30 * wash >= 60, DQX_GameData.VehicleDataList[3].unlocked);
            run.Seconds(3f);
            run.Tap("PopUpCongrats/AnimationHolder/Body/ButtonOk");
            run.Seconds(0.6f);
        }
        Assert.True(DQX_GameData.VehicleDataList[3].unlocked);
        run.Tap("ButtonBack");
        run.WaitForScene(MainSceneBuilder.Name);
        run.Host.PressKey(Key.Escape);
        run.Seconds(0.5f);
        run.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        run.WaitForScene(TopMenuScene.Name);
    }
}
