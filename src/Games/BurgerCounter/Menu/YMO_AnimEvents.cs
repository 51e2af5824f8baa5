/*
 * Turns clip events into scene loads, menu calls, sounds and score changes, finding the menu or
 * the level generator by object name at the moment of the call and doing nothing when it is
 * absent. Becoming active also starts StartingPopUp, which picks a gameplay visit's first pop-up
 * by GameplayMode. startShowned is static, so instances share it and one of them showing the
 * pop-up keeps the others quiet. AddTips and CleanTipsAnimEvent work on the same parent object, so
 * the adding has to come before the cleaning.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.BurgerCounter;

/// <summary>
/// The receiver of the burger game's clip events: scene loads, the world chooser, the first pop-up of
/// a gameplay visit, sounds, sparkles, the leader board, the end of the level clock and the tip events.
/// </summary>
public sealed class YMO_AnimEvents : Component
{
    public static bool startShowned;

    static YMO_AnimEvents() => StaticState.Register(() => startShowned = false);

    protected override void OnFirstActive() => StartRoutine(StartingPopUp());

    public void LoadGamePlayScene() => Scenes.Load(YMO_MenuManager.LoadingScene);

    public void LoadMainScene() => Scenes.Load(YMO_MenuManager.MainScene);

    public void LoadAdequateScene()
    {
        // A value other than 0 goes through the loading scene, where YMO_LoadingScript waits a
        // second and turns 1, 2 or 3 into the gameplay scene; 0 opens the main scene directly.
        if (YMO_GlobalVariables.SceneToLoad != 0) LoadGamePlayScene();
        else LoadMainScene();
    }

    public void TurnOfLoading() => Transform.Parent?.Parent?.SceneObject.SetActive(false);

    public void StartWorldChooser()
    {
        if (Menus() is not { } menus) return;
        if (menus.Panel("WorldChooserMenu") is { } chooser) menus.ShowPopUpMenu(chooser);
        menus.SetArrivingStateOfWorldChooser();
    }

    public void WinSparkles()
    {
        if (YMO_GlobalVariables.GameplayMode == 1) Parts.SetActive(Parts.Below("WinHolder", "AnimationHolder/SparklesMain"), true);
    }

    public void ChampionshipLeaderboard() => LevelGenerator()?.ChampionshipLeaderboard();

    public void CustomerArrivalSound()
    {
        if (Scenes.ActiveName == YMO_MenuManager.GamePlayScene) YMO_SoundManager.Instance?.Play_CustomerArrival();
    }

    public void TimeUpDisableInteraction() => GameplayButtons.SetAll(false);

    public void AddTips()
    {
        // The amount is read from the parent's YMO_TipsCollect and goes to both tipsEarningsFinal
        // and the score; without that component neither changes.
        if (Transform.Parent?.SceneObject.GetComponent<YMO_TipsCollect>() is not { } tip) return;
        YMO_LevelGenerator.tipsEarningsFinal += tip.tipsAmount;
        LevelGenerator()?.AddPointsToScore(tip.tipsAmount);
    }

    public void StartTipsDeparting()
    {
        if (YMO_LevelGenerator.tipsTutorial) Parts.Play(SceneObject, "TipsDeparting");
    }

    /// <summary>The tip is done: it goes, its spot frees. The tap or automatic collection already counted it off.</summary>
    public void CleanTipsAnimEvent()
    {
        if (Transform.Parent?.SceneObject is { } tip) World.Destroy(tip);
    }

    public IEnumerator StartingPopUp()
    {
        Log.Info("PROVERA StartingPopUp " + Name);
        if (startShowned || Scenes.ActiveName != YMO_MenuManager.GamePlayScene) yield break;
        if (YMO_LevelGenerator.gameActive || YMO_LevelGenerator.timeFreezeActive) yield break;
        YMO_SoundManager.Instance?.Play_LoadingDeparting();
        yield return Wait.Seconds(1f);
        // Tested again because another instance may have shown its pop-up during the wait. A
        // missing menu leaves the flag false, so a later start can still try.
        if (startShowned || Menus() is not { } menus) yield break;
        switch (YMO_GlobalVariables.GameplayMode)
        {
            case 1:
                YMO_MenuManager.popupType = YMO_MenuManager.StartPopUpType;
                // A level that unlocks an item shows that first; its goal pop-up then follows
                // through CloseUnlockedPopUpAndStartGoalPopUp.
                if (YMO_LevelsParser.Level(YMO_GlobalVariables.currentLevel).levelUnlockedItem != 0)
                {
                    YMO_SoundManager.Instance?.Play_UnlockNewItem();
                    if (menus.Panel("PopUpUnlocked") is { } unlocked) menus.ShowPopUpMenu(unlocked);
                }
                else if (menus.Panel("PopUpGoal") is { } goal) menus.ShowPopUpMenu(goal);
                break;
            case 0:
                menus.ShowPopUpMessage("Chef Championship", "Make a unique burger and compete with other chefs!");
                break;
            case 2:
                if (menus.Panel("PopUpMessage") is { } message) menus.ShowPopUpMenu(message);
                menus.ShowPopUpMessage("Time Attack", "Follow the recipes, be fast and win great bonuses!");
                break;
        }
        startShowned = true;
    }

    private static YMO_MenuManager? Menus() => World.Find("Canvas")?.GetComponent<YMO_MenuManager>();

    private static YMO_LevelGenerator? LevelGenerator() => World.Find("LevelGenerator")?.GetComponent<YMO_LevelGenerator>();
}
