using Playroom.Engine;

namespace Playroom.Games.BurgerCounter.Tests;

/// <summary>The gameplay scene opened for a mode, level and world, with coins, started and with a chosen order.</summary>
internal static class GameplayRig
{
    public static BurgerRig Open(int mode, int level, int world = 1, int coins = 0, bool tutorialPassed = true, bool start = true)
    {
        var store = PreferenceStore.InMemory();
        GameScope.Run(BurgerCounterGame.Id, () =>
        {
            store.SetInt("coins", coins);
            store.SetInt("tutorialPassed", tutorialPassed ? 1 : 0);
        });
        var rig = new BurgerRig(YMO_MenuManager.GamePlayScene, store, () =>
        {
            YMO_GlobalVariables.GameplayMode = mode;
            YMO_GlobalVariables.currentLevel = level;
            YMO_GlobalVariables.numberOfWorldSelected = world;
        });
        rig.Seconds(0.1f);
        if (start) StartThroughFirstPopUp(rig);
        return rig;
    }

    private const string PopUps = "Canvas/PopUps/";

    /// <summary>Waits for the visit's first pop-up; an unlocked item is tapped on to the goal.</summary>
    public static void ToGoalPopUp(BurgerRig rig)
    {
        rig.Until(() => World.Find(PopUps + "PopUpUnlocked") is not null || World.Find(PopUps + "PopUpGoal") is not null || World.Find(PopUps + "PopUpMessage") is not null, 3f);
        rig.Seconds(0.5f);
        if (World.Find(PopUps + "PopUpUnlocked") is null) return;
        rig.Tap(PopUps + "PopUpUnlocked/AnimationHolder/Body/ButtonOk");
        rig.Seconds(1.3f);
    }

    /// <summary>Waits for the visit's first pop-up and leaves it through its button, which starts play.</summary>
    public static void StartThroughFirstPopUp(BurgerRig rig)
    {
        const string popUps = PopUps;
        ToGoalPopUp(rig);
        if (World.Find(popUps + "PopUpGoal") is not null) rig.Tap(popUps + "PopUpGoal/AnimationHolder/Body/ButtonPlay");
        else rig.Tap(popUps + "PopUpMessage/AnimationHolder/Body/ButtonsHolder/ButtonOk");
        rig.Seconds(1.6f);
    }

    /// <summary>Replaces the current order by a burger and side foods of the test's choosing.</summary>
    public static void SetOrder(YMO_LevelGenerator generator, int[] burger, int[] sides)
    {
        generator.ingredientsList = burger.ToList();
        generator.numberofMainMealOrders = burger.Length > 0 ? 1 : 0;
        generator.sideFoodOrdersBackUp = sides.ToList();
        generator.numberOfSideFoodOrders = sides.Length;
        generator.mealPrice = generator.currentSideOrder = 0;
        generator.ResetMainFood();
        generator.ResetSideFood();
        generator.mainFoodFoodChecked = burger.Length == 0;
        generator.sideFoodChecked = sides.Length == 0;
    }

    public static YMO_LevelTimer Clock => World.Find("LevelTimer")!.GetComponent<YMO_LevelTimer>()!;

    public static YMO_CustomerTimer Patience => World.Find("CustomerTimerBar")!.GetComponent<YMO_CustomerTimer>()!;

    public static string ClockText => World.Find("LevelTimer/TimerText")!.GetComponent<Text>()!.Content;

    public static string GoalText => World.Find("Canvas/MainMenu/" + YMO_LevelGenerator.MainGoalTextPath)!.GetComponent<Text>()!.Content;
}
