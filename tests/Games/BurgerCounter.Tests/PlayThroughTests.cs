/*
 * Plays the game from the launcher to its end menus through on-screen buttons, and checks what a
 * later visit finds in storage. The long test is one chain in which each stage needs the one
 * before: winning the tutorial level opens level 2 and the choosers, and each mode must return
 * home before the next begins. `PlayDriver` does the serving and `GameplayRig` gets past the
 * opening pop-ups. The restart test instead hands the first rig's preferences to a second rig.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Tests;
using Xunit;
using Xunit.Abstractions;

namespace Playroom.Games.BurgerCounter.Tests;

public sealed class PlayThroughTests(ITestOutputHelper output)
{
    private const string MainMenu = "Canvas/Menus/MainMenu/AnimationHolder/";

    private const string WinButtons = "Canvas/PopUps/WinMenu/" + YMO_GlobalVariables.WinButtonsPath;

    /// <summary>
    /// The whole journey runs at two frame rates, each with and without taps near the edge of the
    /// buttons.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(30, false)]
    [InlineData(60, true)]
    [InlineData(30, true)]
    public void From_the_tile_through_the_tutorial_level_level_two_from_the_chooser_time_attack_and_the_championship_back_to_the_launcher(int fps, bool nearEdge)
    {
        // Capturing starts before the rig opens, so messages from start-up are also held to the
        // check at the very end.
        using var log = Log.Capture();
        using var rig = new BurgerRig(TopMenuScene.Name).ByFinger(fps, nearEdge);
        FromTheLauncher.TapTile(new ScreenPlayer(rig.Host, fps), BurgerCounterGame.Title, nearEdge);
        rig.Until(() => Scenes.ActiveName == YMO_MenuManager.MainScene, 12f);
        Assert.Equal(YMO_MenuManager.MainScene, Scenes.ActiveName);
        rig.Seconds(1f);
        CloseDailyReward(rig);
        // On a fresh store this leads straight to level 1. Once the tutorial is passed the same
        // button opens the world chooser, which is why the later stages tap once more.
        rig.Tap(MainMenu + "ButtonPlay");
        rig.Until(() => Scenes.ActiveName == YMO_MenuManager.GamePlayScene, 5f);
        Assert.Equal(YMO_MenuManager.GamePlayScene, Scenes.ActiveName);
        Assert.Equal(1, YMO_GlobalVariables.currentLevel);
        rig.Until(() => World.Find("Canvas/PopUps/PopUpGoal") is not null, 3f);
        rig.Seconds(0.5f);
        rig.Tap("Canvas/PopUps/PopUpGoal/AnimationHolder/Body/ButtonPlay");
        PlayDriver.ServeOrder(rig);
        rig.Until(() => World.Find("ArrowTips") is not null, 3f);
        // The tutorial halts play until the tips are collected. `PlayUntilTheEnd` can continue
        // from here because it collects tips on each pass before it looks at `gameActive`.
        Assert.False(YMO_LevelGenerator.gameActive);
        Assert.NotNull(World.Find("ArrowTips"));
        PlayDriver.PlayUntilTheEnd(rig);
        output.WriteLine("score " + YMO_LevelGenerator.score + " meals " + YMO_LevelGenerator.mealEarningFinal + " tips " + YMO_LevelGenerator.tipsEarningsFinal);
        Assert.NotNull(World.Find("Canvas/PopUps/WinMenu"));
        Assert.True(YMO_GlobalVariables.tutorialPassed);
        Assert.Equal(1, BurgerRig.Stored("tutorialPassed"));
        // Worlds are separated by "%" and levels by "!". Level 1 of the first world must have
        // changed from "0" to its stars, and level 2 from "-1" to "0", which means open.
        Assert.NotEqual("0", BurgerRig.StoredText("AllLevels").Split('%')[0].Split('!')[0]);
        Assert.Equal("0", BurgerRig.StoredText("AllLevels").Split('%')[0].Split('!')[1]);

        // The next level's opening pop-up has a way back to the game's menu.
        rig.Tap(WinButtons + "ButtonNext");
        // Level number and pop-up are awaited together, as the number alone does not show that the
        // next level's pop-up is up.
        rig.Until(() => YMO_GlobalVariables.currentLevel == 2 && World.Find("Canvas/PopUps/PopUpGoal") is { ActiveInHierarchy: true }, 8f);
        GameplayRig.ToGoalPopUp(rig);
        rig.Tap("Canvas/PopUps/PopUpGoal/AnimationHolder/Body/ButtonBack");
        rig.Until(() => Scenes.ActiveName == YMO_MenuManager.MainScene, 5f);
        Assert.Equal(YMO_MenuManager.MainScene, Scenes.ActiveName);
        rig.Seconds(1f);

        // Level 2 from the level chooser, played to its end.
        rig.Tap(MainMenu + "ButtonPlay");
        rig.Seconds(1f);
        rig.Tap(WorldChooser + "ButtonPlay");
        rig.Seconds(1f);
        // The star won in the tutorial level must be visible here, read back after the scenes have
        // changed.
        Assert.True(World.Find("LevelsHolder/Level1/Unlocked/StarsHolder/Star1")?.ActiveSelf);
        rig.Tap("LevelsHolder/Level2");
        rig.Until(() => Scenes.ActiveName == YMO_MenuManager.GamePlayScene, 5f);
        Assert.Equal(2, YMO_GlobalVariables.currentLevel);
        GameplayRig.StartThroughFirstPopUp(rig);
        PlayDriver.PlayUntilTheEnd(rig);
        // Level 2 may be won or lost, so the home button is looked for under whichever end menu
        // appeared. The lose menu's path differs only in its holder's name.
        var end = World.Find("Canvas/PopUps/WinMenu") is not null ? WinButtons : "Canvas/PopUps/LoseMenu/" + YMO_GlobalVariables.WinButtonsPath.Replace("WinHolder", "LoseHolder");
        rig.Tap(end + "ButtonHome");
        rig.Until(() => Scenes.ActiveName == YMO_MenuManager.MainScene, 5f);
        rig.Seconds(1f);

        PlayMode(rig, 2, "Canvas/PopUps/TimeAttackEndMenu/AnimationHolder/Body/ButtonHome");
        // No home button is passed because the championship branch leaves through its leaderboard
        // instead.
        PlayMode(rig, 0, null);
        Assert.True(BurgerRig.Stored("coins") >= 50);
        // On the home screen the back key brings up the launcher's exit panel, and its yes button
        // returns to the launcher.
        rig.Back();
        rig.Seconds(0.2f);
        rig.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        rig.Seconds(1f);
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        // Selecting the texts makes a failure print the offending messages themselves.
        Assert.Empty(log.Lines.Where(l => l.Kind != LogKind.Info).Select(l => l.Text));
    }

    private const string WorldChooser = "Canvas/Menus/WorldChooserMenu/WorldChooseHolder/AnimationHolder/";

    /// <summary>From the home screen: the world chooser, a mode, its game played to the end, and home again.</summary>
    private void PlayMode(BurgerRig rig, int mode, string? homeButton)
    {
        rig.Tap(MainMenu + "ButtonPlay");
        rig.Seconds(1f);
        // The index is the gameplay mode, so mode 2 taps "TimeDeselected".
        string[] names = ["Chef", "Levels", "Time"];
        rig.Tap(WorldChooser + "ModeHolder/DeselectedHolder/" + names[mode] + "Deselected");
        Assert.Equal(mode, YMO_GlobalVariables.GameplayMode);
        rig.Tap(WorldChooser + "ButtonPlay");
        rig.Until(() => Scenes.ActiveName == YMO_MenuManager.GamePlayScene, 5f);
        GameplayRig.StartThroughFirstPopUp(rig);
        if (mode == 2)
        {
            // Serves five orders, then keeps collecting tips and letting time pass in half-second
            // steps until the clock runs out.
            PlayDriver.PlayUntilTheEnd(rig, orders: 5);
            Assert.NotNull(World.Find("Canvas/PopUps/TimeAttackEndMenu"));
            rig.Tap(homeButton!);
        }
        else
        {
            // Like any burger in the order rules, it starts with 1 and ends with 2.
            foreach (int layer in new[] { 1, 3, 4, 2 }) PlayDriver.TapIngredient(rig, layer);
            PlayDriver.TapSideFood(rig, 1);
            rig.Tap("Canvas/MainMenu/AnimationHolder/ChampionshipHolder/SubmitHolder/ButtonSubmit");
            rig.Seconds(0.5f);
            // The video offer need not appear; when it does it is declined, as the leaderboard
            // would not follow otherwise.
            if (World.Find("WatchVideoHolder/ButtonNoThanks") is { } noThanks) rig.Tap(noThanks);
            rig.Seconds(6f);
            Assert.NotNull(World.Find("ChampionshipLeaderBoard"));
            rig.Tap("ChampionshipLeaderBoard/ButtonHome");
        }
        rig.Until(() => Scenes.ActiveName == YMO_MenuManager.MainScene, 5f);
        Assert.Equal(YMO_MenuManager.MainScene, Scenes.ActiveName);
        rig.Seconds(1f);
    }

    [Fact]
    public void Stars_and_a_running_rest_survive_a_restart()
    {
        var store = PreferenceStore.InMemory();
        using (var rig = GameplayRig.Open(LevelBands.Championship, 1))
        {
            // Takes over the store that `Open` created for itself, so the second rig starts from
            // what this visit saved.
            store = Preferences.Current;
            foreach (int layer in new[] { 1, 2 }) PlayDriver.TapIngredient(rig, layer);
            // Called directly, outside the rig's own stepping, so the game's scope is entered by
            // hand for its stored keys to land where the game reads them.
            GameScope.Run(BurgerCounterGame.Id, PlayDriver.Generator.SubmitMeal);
            GameScope.Run(BurgerCounterGame.Id, () => YMO_GlobalVariables.ChangeStars(1, 3));
        }
        using var again = new BurgerRig(YMO_MenuManager.MainScene, store);
        again.Seconds(0.2f);
        var menus = World.Find("Canvas")!.GetComponent<YMO_MenuManager>()!;
        menus.ShowPopUpMenu(menus.Panel("WorldChooserMenu")!);
        again.Seconds(0.2f);
        Assert.False(World.Find(WorldChooser + "ModeHolder/DeselectedHolder/ChefDeselected")!.GetComponent<Button>()!.Interactable);
        // The rest is just under two hours. The seconds are left out of the comparison because
        // some time has passed since the meal was submitted.
        Assert.StartsWith("01:59:", World.Find("Available/TimerText")!.GetComponent<Text>()!.Content);
        Assert.Equal(3, YMO_GlobalVariables.currentStars);
        // `Open` stored 0 coins, so these were gained during the first visit.
        Assert.True(YMO_GlobalVariables.coins >= 50);
    }

    private static void CloseDailyReward(BurgerRig rig)
    {
        // On a first visit there is no reward to collect yet: the pop-up stays closed.
        var collect = World.Find("Canvas/PopUps/DailyReward/AnimationHolder/Body/ButtonCollect");
        // Besides a missing or inactive button, one drawn narrower than 10 counts as closed, since
        // a pop-up can be present but shrunk.
        if (collect is null || !collect.ActiveInHierarchy || CanvasSpace.ScreenBounds((RectTransform)collect.Transform).Width < 10) return;
        rig.Tap(collect);
        rig.Seconds(1.5f);
    }
}
