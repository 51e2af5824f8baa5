/*
 * Plays the whole game from the launcher tile with the real tools, as a player would.
 * OpenSelection goes through the intro, splash and main scenes to the vehicle choice; Wash then
 * picks a vehicle, uses the tools of both button sets, drives out and closes the pop-up. The order
 * matters, since each step waits for the scene or panel that the one before it opens. One test
 * washes until all tools have been used, and the other checks that stars and seen help survive a
 * restart through a file.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;
using Xunit.Abstractions;

namespace Playroom.Games.VehicleWash.Tests;

public class PlayThroughTests(ITestOutputHelper output)
{
    internal static void OpenSelection(WashRun run)
    {
        run.Seconds(1.1f);
        // Single makes the test fail if the tile is missing or appears twice.
        run.Tap(World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == VehicleWashGame.Title).SceneObject);
        run.WaitForScene(IntroSceneBuilder.Name);
        run.WaitForScene(SplashSceneBuilder.Name);
        run.WaitForScene(MainSceneBuilder.Name);
        run.Seconds(1.5f);
        // The daily reward may or may not be open at this point; when it is, it is collected
        // before the play button is tapped.
        if (World.Find(Template.Services.DailyReward.DailyRewards.CollectButtonName) is { ActiveInHierarchy: true } collect)
        {
            run.Tap(collect);
            run.Seconds(2f);
        }
        run.Seconds(5f);
        run.Tap("Canvas/ButtonPlay");
        run.WaitForScene(SelectCar.SceneName);
        run.Seconds(1.2f);
    }

    /// <summary>Turns the carousel with its arrow buttons until the vehicle shows, then taps it and waits for the hall.</summary>
    private static void Choose(WashRun run, int vehicle)
    {
        // At most one tap per vehicle, so a carousel that sticks ends in the failed check below
        // and not in an endless loop.
        for (int i = 0; i < VehicleTable.Count && ItemsSlider.ActiveItemNo != vehicle; i++)
        {
            run.Tap(ItemsSlider.ActiveItemNo < vehicle ? "ButtonNext" : "ButtonPrevious");
            run.Seconds(0.6f);
        }
        Assert.Equal(vehicle, ItemsSlider.ActiveItemNo);
        run.Tap("Carousel");
        run.WaitForScene(DQX_Gameplay.SceneName);
        run.Seconds(4.5f);
    }

    /// <summary>One wash with the real tools from the choice to the won-stars pop-up closed; the codes of the tools it offered.</summary>
    private static List<int> Wash(WashRun run, int vehicle, bool nearEdge)
    {
        Choose(run, vehicle);
        var g = WashRun.Gameplay;
        // Read before the washing starts, as the set of tools that must each reach five stars by
        // the end.
        var offered = Enumerable.Range(1, ToolCodes.Last).Where(code => !ToolCodes.Holds(g.RemovedToolsList, code)).ToList();
        RealToolsPlay.Hall(run, 1, 7, nearEdge);
        // Codes 1 to 7 belong to the first set of buttons and 8 to 11 to the second, which comes
        // up only after Next.
        run.Tap("btnNext");
        run.Seconds(8.8f);
        Assert.NotNull(World.Find("ToolsButtonsHolder2"));
        RealToolsPlay.Hall(run, 8, 11, nearEdge);
        foreach (int code in offered) Assert.True(g.Stars(code) == 5, $"vehicle {vehicle}, tool {code}: {g.Stars(code)} stars");
        // Thirty is what six tools at five stars each add up to.
        Assert.Equal(30, g.WashStars);
        run.Tap("btnNext");
        run.Seconds(7f);
        Assert.NotNull(World.Find("btnGasPedal"));
        // The drive out ends by itself, so the wait for the selection is given up to 45 s.
        run.WaitForScene(SelectCar.SceneName, 45f);
        run.Seconds(4.2f);
        Assert.True(World.Find("PopUpCongrats") is { ActiveInHierarchy: true });
        // The pop-up is closed here so that the next vehicle can be chosen from a clear screen.
        run.Tap("PopUpCongrats/AnimationHolder/Body/ButtonOk");
        run.Seconds(1f);
        return offered;
    }

    private static void BackToTheLauncher(WashRun run)
    {
        run.Host.PressKey(Key.Escape);
        run.Seconds(0.5f);
        run.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        run.WaitForScene(TopMenuScene.Name);
    }

    [Theory]
    [InlineData(60, false, 3)]
    [InlineData(30, true, 11)]
    public void From_the_tile_washes_with_the_real_tools_use_every_tool_and_the_choice_goes_back_to_the_launcher(int fps, bool nearEdge, int seed)
    {
        var store = PreferenceStore.InMemory();
        using var run = new WashRun(TopMenuScene.Name, store: store, seed: seed, tutorialSeen: false, fps: fps);
        // An earlier run that opened the tank, which has no wheels.
        WashRun.Do(() => Preferences.SetString(DQX_GameData.UnlockedKey, StarCode.VehicleCodes[0] + StarCode.VehicleCodes[1] + StarCode.VehicleCodes[2] + StarCode.VehicleCodes[15]));
        OpenSelection(run);
        // Taken once the selection is open, so stars gained on the way there are already in the
        // base to which each wash adds 30.
        int stars = DQX_GameData.TotalStars;
        var used = new SortedSet<int>();
        // The tank first after the car; then others until every tool has been used.
        foreach (int vehicle in new[] { 1, 16, 2, 3, 1, 2 })
        {
            // Stops once all tool codes have turned up. If the list of vehicles runs out first,
            // the comparison after the loop fails.
            if (used.Count == ToolCodes.Last) break;
            var offered = Wash(run, vehicle, nearEdge);
            output.WriteLine($"vehicle {vehicle}: {string.Join(",", offered)}");
            used.UnionWith(offered);
            stars += 30;
            // The label must show the running total after each wash, not just at the end.
            Assert.Equal(stars.ToString(), World.FindComponent<SelectCar>()!.txtDispalyStars[0].Content);
        }
        Assert.Equal(Enumerable.Range(1, ToolCodes.Last), used);
        // This vehicle was not among the codes stored at the start, so the stars won here must
        // have opened it.
        Assert.True(DQX_GameData.VehicleDataList[3].unlocked);
        BackToTheLauncher(run);
    }

    [Fact]
    public void A_wash_from_the_tile_keeps_its_stars_and_the_seen_help_across_a_restart()
    {
        // A fresh name for each run keeps tests that run side by side from sharing a file.
        string file = Path.Combine(Path.GetTempPath(), $"vehicle-wash-{Guid.NewGuid():N}.json");
        int total;
        try
        {
            using (var run = new WashRun(TopMenuScene.Name, store: new PreferenceStore(file), tutorialSeen: false))
            {
                OpenSelection(run);
                total = DQX_GameData.TotalStars + 30;
                Wash(run, 1, nearEdge: false);
                run.Tap("ButtonBack");
                run.WaitForScene(MainSceneBuilder.Name);
                run.Seconds(1f);
                BackToTheLauncher(run);
                // Writes the preferences out while the first run still lives, so the second store
                // finds them in the file.
                Preferences.Flush();
            }
            using var again = new WashRun(TopMenuScene.Name, store: new PreferenceStore(file), tutorialSeen: false);
            OpenSelection(again);
            Assert.Equal(total, DQX_GameData.TotalStars);
            // The second run is also started with tutorialSeen false, so the 1 must come from the
            // stored preferences.
            Assert.Equal(1, DQX_GameData.TutorialShown);
            Assert.Equal(total.ToString(), World.FindComponent<SelectCar>()!.txtDispalyStars[0].Content);
        }
        finally
        {
            // Runs after the second run has been disposed, as its scope is the try block, and also
            // when a check fails. Delete accepts a file that was not created.
            File.Delete(file);
        }
    }
}
