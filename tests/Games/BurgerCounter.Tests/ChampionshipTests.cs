/*
 * Plays the championship kitchen, where the player builds a free burger and submits it for a drawn
 * place. PlayDriver taps layers and side foods into the generator's order list, and the tests
 * compare that list, the tray pictures and the stored values with what the taps should give.
 * SubmitMeal is called directly, inside the game's scope, so that it reads and writes the same
 * preferences that BurgerRig.Stored looks up. Time is then stepped on to let the pop-ups and the
 * leader board appear.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.BurgerCounter.Tests;

public sealed class ChampionshipTests
{
    private const string Tray = "Canvas/MainMenu/AnimationHolder/FoodDeliveryHolder/TrayHolder/";

    /// <summary>
    /// The sprite shown in the given slot of a tray holder, counted from 0 at the holder's first
    /// child.
    /// </summary>
    private static Sprite? Slot(string holder, int i) => World.Find(Tray + holder)!.Transform.GetChild(i).SceneObject.GetComponent<Image>()!.Sprite;

    [Fact]
    public void The_burger_starts_with_the_bottom_bun_holds_ten_layers_and_ends_with_the_top_bun()
    {
        using var rig = GameplayRig.Open(LevelBands.Championship, 1);
        var generator = PlayDriver.Generator;
        Assert.Null(World.Find("LevelTimerHolder"));
        Assert.Null(World.Find("Canvas/MainMenu/AnimationHolder/HeaderHolder/GoalHolder"));
        // A filling is refused while there is no bottom bun, so the order stays empty.
        PlayDriver.TapIngredient(rig, 5);
        Assert.Empty(generator.championshipallMealsOrder);
        PlayDriver.TapIngredient(rig, 1);
        // Eight fillings, 3 and 4 in turn, bring the burger to nine layers. The tenth place is
        // kept for the top bun, so the 6 tapped next is refused.
        for (int i = 0; i < 8; i++) PlayDriver.TapIngredient(rig, 3 + i % 2);
        PlayDriver.TapIngredient(rig, 6);
        Assert.Equal(9, generator.championshipMainOrderIndex);
        PlayDriver.TapIngredient(rig, 2);
        Assert.True(generator.championshipEndOrder);
        PlayDriver.TapIngredient(rig, 4);
        Assert.Equal(10, generator.championshipallMealsOrder.Count);
        // Side food n enters the order as 19 + n, so 2 becomes 21. The second tap adds nothing.
        PlayDriver.TapSideFood(rig, 2);
        PlayDriver.TapSideFood(rig, 2);
        Assert.Equal([1, 3, 4, 3, 4, 3, 4, 3, 4, 2, 21], generator.championshipallMealsOrder);
    }

    [Fact]
    public void Two_quick_undos_take_two_items_off_and_keep_the_tray_in_step()
    {
        using var rig = GameplayRig.Open(LevelBands.Championship, 1);
        var generator = PlayDriver.Generator;
        foreach (int layer in new[] { 1, 3, 4, 2 }) PlayDriver.TapIngredient(rig, layer);
        PlayDriver.TapSideFood(rig, 1);
        // No frame passes between the two undos: the first takes off the side food, the second the
        // top bun, which opens the burger for more layers.
        generator.UndoMeal();
        generator.UndoMeal();
        Assert.Equal([1, 3, 4], generator.championshipallMealsOrder);
        Assert.False(generator.championshipEndOrder);
        PlayDriver.TapIngredient(rig, 5);
        rig.Seconds(0.3f);
        Assert.Equal([1, 3, 4, 5], generator.championshipallMealsOrder);
        Assert.Equal(4, generator.championshipMainOrderIndex);
        // Layer n uses sprite n - 1, so layer 5 shows sprite 4 in the fourth slot.
        Assert.Equal(generator.IngredientsSprites[4], Slot("DeliveryHolder", 3));
        Assert.Equal(generator.empty, Slot("DeliverySideFoodHolder", 0));
        PlayDriver.TapSideFood(rig, 1);
        Assert.Equal(21 - 1, generator.championshipallMealsOrder[^1]);
    }

    [Fact]
    public void An_empty_tray_cannot_be_submitted_and_starts_no_rest()
    {
        using var rig = GameplayRig.Open(LevelBands.Championship, 1);
        GameScope.Run(BurgerCounterGame.Id, PlayDriver.Generator.SubmitMeal);
        rig.Seconds(0.5f);
        Assert.Null(World.Find("Canvas/PopUps/ChefChampionshipMenu"));
        // Stored gives -1 for a key that was never written, so no rest has been recorded.
        Assert.Equal(-1, BurgerRig.Stored("ChefPlayed"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_submission_draws_the_place_pays_its_prize_and_starts_the_rest(bool video)
    {
        using var rig = GameplayRig.Open(LevelBands.Championship, 1, coins: 10);
        var generator = PlayDriver.Generator;
        foreach (int layer in new[] { 1, 3, 2 }) PlayDriver.TapIngredient(rig, layer);
        YMO_LevelGenerator.videoChampWatched = video;
        // Seeding twice with the same number lets the test read the draw that SubmitMeal will
        // make. This holds only while the place is the first random value SubmitMeal takes.
        Rng.Seed(11);
        float draw = Rng.Value;
        Rng.Seed(11);
        GameScope.Run(BurgerCounterGame.Id, generator.SubmitMeal);
        int place = YMO_LevelGenerator.PlaceFor(draw, video);
        Assert.Equal(place, generator.championshipPlace);
        Assert.Equal(10 + YMO_LevelGenerator.Prizes[place], BurgerRig.Stored("coins"));
        Assert.Equal(1, BurgerRig.Stored("ChefPlayed"));
        // The rest lasts 7200 seconds; the range leaves one second for the time the test itself
        // takes.
        Assert.InRange(GameScope.Run(BurgerCounterGame.Id, ChampionshipRest.Remaining), 7199f, 7200f);
        rig.Seconds(0.5f);
        if (World.Find("WatchVideoHolder/ButtonNoThanks") is { } noThanks) rig.Tap(noThanks);
        rig.Seconds(6f);
        Assert.Equal(4, YMO_MenuManager.popupType);
        rig.Seconds(2f);
        Assert.Equal(System.Numerics.Vector3.One, World.Find("ChampionshipLeaderBoard")!.Transform.LocalScale);
        // Places count from 0, while the name objects count from 1: place 0 is the first row and
        // its text is Name1.
        string[] rows = ["FirstPlaceHolder", "SecondPlaceHolder", "ThirdPlaceHolder"];
        var own = World.Find("ChampionshipLeaderBoard/" + rows[place])!;
        Assert.Equal("YOU", own.Transform.Find("Name" + (place + 1))!.SceneObject.GetComponent<Text>()!.Content);
        // Layer1 is the second layer from the bottom, here ingredient 3, which has sprite 2.
        Assert.Equal(generator.IngredientsSprites[2], own.Transform.Find("FoodHolder/DeliveryHolderPlace/Layer1")!.SceneObject.GetComponent<Image>()!.Sprite);
        rig.Back();
        rig.Until(() => Scenes.ActiveName == YMO_MenuManager.MainScene, 5f);
        Assert.Equal(YMO_MenuManager.MainScene, Scenes.ActiveName);
        Assert.Equal(1, YMO_GlobalVariables.GameplayMode);
    }
}
