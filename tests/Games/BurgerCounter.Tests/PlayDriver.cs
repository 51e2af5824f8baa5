using Playroom.Engine;

namespace Playroom.Games.BurgerCounter.Tests;

/// <summary>Plays the gameplay scene through its buttons: serves the shown orders and collects tips.</summary>
internal static class PlayDriver
{
    public const string Counter = "Canvas/MainMenu/AnimationHolder/";

    public static YMO_LevelGenerator Generator => World.Find("LevelGenerator")!.GetComponent<YMO_LevelGenerator>()!;

    public static void TapIngredient(BurgerRig rig, int ingredient) => rig.Tap(Counter + "IngredientsHolder/Ingredient" + ingredient + "/Button");

    public static void TapSideFood(BurgerRig rig, int sideFood) => rig.Tap(Counter + "SideFoodsHolder/SideFood" + sideFood + "/Button");

    /// <summary>Waits for the buttons to take taps, then taps the current order's layers and side foods.</summary>
    public static void ServeOrder(BurgerRig rig)
    {
        rig.Until(() => YMO_LevelGenerator.gameActive && Offered(), 5f);
        var generator = Generator;
        // The last order can end the level part-way: no more taps on the counter under the end menu.
        foreach (int layer in generator.ingredientsList.ToArray()) if (!Ended()) TapIngredient(rig, layer);
        foreach (int side in generator.sideFoodOrders.ToArray()) if (!Ended()) TapSideFood(rig, side);
    }

    private static bool Offered() => World.Find(Counter + "IngredientsHolder/Ingredient1/Button")?.GetComponent<Button>()?.Interactable == true;

    /// <summary>Serves orders and collects tips until the level's end menu shows.</summary>
    public static void PlayUntilTheEnd(BurgerRig rig, int orders = int.MaxValue)
    {
        for (int step = 0; step < 400 && !Ended(); step++)
        {
            CollectTips(rig);
            if (YMO_LevelGenerator.gameActive && orders-- > 0) ServeOrder(rig);
            rig.Seconds(0.5f);
        }
        rig.Seconds(1f);
    }

    public static bool Ended() => World.Find("Canvas/PopUps/WinMenu") is not null || World.Find("Canvas/PopUps/LoseMenu") is not null || World.Find("Canvas/PopUps/TimeAttackEndMenu") is not null;

    /// <summary>Taps every tip lying on the counter.</summary>
    public static void CollectTips(BurgerRig rig)
    {
        var tips = World.Find(YMO_LevelGenerator.TipsPath);
        if (tips is null) return;
        foreach (var tip in tips.Transform.Children.ToArray())
            if (tip.SceneObject.ActiveInHierarchy && tip.SceneObject.GetComponent<YMO_TipsCollect>() is { Collected: false }) rig.Tap(tip.SceneObject);
    }
}
