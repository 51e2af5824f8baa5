/*
 * Plays the burger counter's gameplay scene and checks what serving, wrong taps, tips and the goal
 * do to score, coins and clock. Each test opens a GameplayRig on a level band and level, fixes the
 * order with SetOrder or drops tips with CreateTip, and then taps through PlayDriver or the rig.
 * Results are read from the generator, the clock and the scene objects. Score, tip count and
 * current character are static on YMO_LevelGenerator, so the tests rely on each opened rig
 * starting with the counts at zero.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.BurgerCounter.Tests;

public sealed class ServingTests
{
    [Fact]
    public void Five_layers_and_two_side_foods_in_any_order_pay_seven_and_send_a_happy_customer_off()
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 50, coins: 10);
        var generator = PlayDriver.Generator;
        // Layers must be tapped in this sequence, whereas side foods may come at any point and in
        // either order; here one comes before the burger and one in the middle of it.
        GameplayRig.SetOrder(generator, [1, 3, 4, 5, 2], [2, 1]);
        PlayDriver.TapSideFood(rig, 1);
        foreach (int layer in new[] { 1, 3, 4 }) PlayDriver.TapIngredient(rig, layer);
        PlayDriver.TapSideFood(rig, 2);
        PlayDriver.TapIngredient(rig, 5);
        // Six of the seven items are on the tray, and nothing is paid until the last one.
        Assert.Equal(0, YMO_LevelGenerator.score);
        PlayDriver.TapIngredient(rig, 2);
        // One point and one coin for each item: five layers and two side foods make 7, and the 10
        // starting coins become 17.
        Assert.Equal(7, YMO_LevelGenerator.score);
        Assert.Equal(17, YMO_GlobalVariables.coins);
        Assert.Equal(17, BurgerRig.Stored("coins"));
        Assert.Equal(1, YMO_LevelGenerator.numberOfTips);
        Assert.Equal("CharacterHappyDeparting", World.Find("CharacterHolder/AnimationHolder")!.GetComponent<StateAnimator>()!.CurrentState().Name);
    }

    /// <summary>
    /// Each case ends on its wrong tap, so the asserts see the state straight after the reset.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 4 }, new int[0])] // a wrong layer
    [InlineData(new[] { 1, 3, 4, 5, 2 }, new[] { 3 })] // a side food not ordered, after the burger is done
    [InlineData(new int[0], new[] { 1, 1 })] // the same side food twice
    public void A_wrong_tap_clears_the_tray_and_the_price(int[] layers, int[] sides)
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 50);
        var generator = PlayDriver.Generator;
        GameplayRig.SetOrder(generator, [1, 3, 4, 5, 2], [1, 2]);
        foreach (int layer in layers) PlayDriver.TapIngredient(rig, layer);
        foreach (int side in sides) PlayDriver.TapSideFood(rig, side);
        Assert.Equal(0, generator.mealPrice);
        Assert.Equal(0, generator.currentIndexOfIngredient);
        Assert.Equal(0, generator.currentSideOrder);
        Assert.False(generator.mainFoodFoodChecked);
        // The whole side order stands again, including a side food that was already served
        // correctly before the mistake.
        Assert.Equal([1, 2], generator.sideFoodOrders);
        Assert.Equal(0, YMO_LevelGenerator.score);
    }

    [Fact]
    public void Time_attack_takes_two_seconds_for_a_wrong_tap_and_gives_two_for_an_order()
    {
        using var rig = GameplayRig.Open(LevelBands.TimeAttack, 1);
        var generator = PlayDriver.Generator;
        var clock = GameplayRig.Clock;
        GameplayRig.SetOrder(generator, [1, 3, 2], []);
        float before = clock.counterTime;
        // The order starts with layer 1, so layer 5 is wrong at once and costs two seconds.
        PlayDriver.TapIngredient(rig, 5);
        Assert.Equal(before - 2, clock.counterTime);
        foreach (int layer in new[] { 1, 3 }) PlayDriver.TapIngredient(rig, layer);
        // Pinned to a round number just before the last layer, so time that ran during the earlier
        // taps does not enter the sum of 50 + 2.
        clock.counterTime = 50f;
        PlayDriver.TapIngredient(rig, 2);
        Assert.Equal(52f, clock.counterTime);
        // Time attack shows the bare score, one for each of three layers, without a goal behind
        // it.
        Assert.Equal("3", GameplayRig.GoalText);
        Assert.Equal(0, YMO_LevelGenerator.numberOfTips);
    }

    [Fact]
    public void The_goal_turns_green_and_plays_its_animation_once_on_crossing()
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 1);
        var generator = PlayDriver.Generator;
        int goal = YMO_LevelsParser.Goal(1);
        var goalAnimator = World.Find("Canvas/MainMenu/AnimationHolder/HeaderHolder/GoalHolder")!.GetComponent<StateAnimator>()!;
        // Stops one point short, so that the next 3 points cross the goal and end at goal + 2.
        generator.AddPointsToScore(goal - 1);
        Assert.Equal($"{goal - 1}/{goal}", GameplayRig.GoalText);
        Assert.Equal("Idle", goalAnimator.CurrentState().Name);
        generator.AddPointsToScore(3);
        Assert.Equal($"<color=green>{goal + 2}</color>/{goal}", GameplayRig.GoalText);
        Assert.Equal("GoalReach", goalAnimator.CurrentState().Name);
        // Put back to Idle by hand: if further points past the goal played the animation again,
        // the state would change and show it.
        goalAnimator.Play("Idle");
        generator.AddPointsToScore(3);
        Assert.Equal("Idle", goalAnimator.CurrentState().Name);
    }

    [Fact]
    public void Tips_take_free_spots_pay_once_and_a_fifth_collects_the_oldest()
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 30);
        var generator = PlayDriver.Generator;
        YMO_LevelGenerator.currentCharacter = 6;
        // Four tips fill the four spots in the order of tipsPositions.
        for (int i = 0; i < 4; i++) generator.CreateTip();
        Assert.Equal(4, YMO_LevelGenerator.numberOfTips);
        var tips = World.Find(YMO_LevelGenerator.TipsPath)!.Transform.Children.Select(t => t.SceneObject.GetComponent<YMO_TipsCollect>()!).ToList();
        Assert.Equal(generator.tipsPositions, tips.Select(t => t.Transform.LocalPosition));
        Assert.True(tips.All(t => World.Find(YMO_LevelGenerator.TipsPath + "/Tip/AnimationHolder/Pile3") is not null));

        // Empties the last spot only. The second that follows lets the collection finish, and the
        // tip pays 30.
        rig.Tap(tips[3].SceneObject);
        rig.Seconds(1f);
        Assert.Equal(3, YMO_LevelGenerator.numberOfTips);
        Assert.Equal(30, YMO_LevelGenerator.score);
        Assert.Equal(30, YMO_LevelGenerator.tipsEarningsFinal);
        generator.CreateTip();
        var fifth = World.Find(YMO_LevelGenerator.TipsPath)!.Transform.Children.Last().SceneObject;
        // The new tip goes to the freed spot, index 3, not to the start of the list.
        Assert.Equal(generator.tipsPositions[3], fifth.Transform.LocalPosition);
        // All four spots are taken now, so the oldest tip, in spot 0, is collected to make room.
        // The score goes from 30 to 60, the count stays at 4, and the new tip stands in spot 0.
        generator.CreateTip();
        rig.Seconds(1f);
        Assert.Equal(4, YMO_LevelGenerator.numberOfTips);
        Assert.Equal(60, YMO_LevelGenerator.score);
        Assert.Equal(generator.tipsPositions[0], World.Find(YMO_LevelGenerator.TipsPath)!.Transform.Children.Last().LocalPosition);
    }

    [Fact]
    public void An_uncollected_tip_leaves_the_count_once_when_it_goes()
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 30);
        var generator = PlayDriver.Generator;
        YMO_LevelGenerator.currentCharacter = 0;
        generator.CreateTip();
        generator.CreateTip();
        // Long enough for both tips to expire untouched. The count must come back to exactly 0, so
        // each tip may be subtracted only once, and nothing is paid.
        rig.Seconds(9.5f);
        Assert.Equal(0, YMO_LevelGenerator.numberOfTips);
        Assert.Equal(0, YMO_LevelGenerator.score);
        Assert.Empty(World.Find(YMO_LevelGenerator.TipsPath)!.Transform.Children);
    }

    [Fact]
    public void The_tips_tutorial_holds_play_until_the_first_tip_is_tapped()
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 1, tutorialPassed: false);
        Assert.True(YMO_LevelGenerator.tutorial);
        var generator = PlayDriver.Generator;
        Assert.NotNull(World.Find("IngredientsHolder/Ingredient1/Button/Arrow"));
        // Serving the first order brings the tip that the tutorial waits on, and play halts until
        // it is taken.
        PlayDriver.ServeOrder(rig);
        Assert.False(YMO_LevelGenerator.gameActive);
        float clock = GameplayRig.Clock.counterTime;
        // Two seconds of frames pass, yet the game clock must not move while play is held.
        rig.Seconds(2f);
        Assert.Equal(clock, GameplayRig.Clock.counterTime);
        PlayDriver.CollectTips(rig);
        Assert.True(YMO_LevelGenerator.gameActive && YMO_LevelGenerator.tipsTutorial);
        Assert.Null(World.Find("ArrowTips"));
        rig.Seconds(2.05f);
        Assert.True(GameplayRig.Clock.counterTime < clock);
    }

    [Fact]
    public void The_tip_magnet_collects_a_tip_a_second_after_it_lands()
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 40);
        // Set before the tip is created, and the tip then appears with its button off, so only the
        // magnet can collect it.
        YMO_LevelGenerator.tipsMasterPowerActive = true;
        YMO_LevelGenerator.currentCharacter = 2;
        PlayDriver.Generator.CreateTip();
        Assert.False(World.Find(YMO_LevelGenerator.TipsPath + "/Tip")!.GetComponent<Button>()!.Interactable);
        // Just under a second the tip is still counted; by 1.9 seconds it is collected and has
        // paid 12.
        rig.Seconds(0.9f);
        Assert.Equal(1, YMO_LevelGenerator.numberOfTips);
        rig.Seconds(1f);
        Assert.Equal(0, YMO_LevelGenerator.numberOfTips);
        Assert.Equal(12, YMO_LevelGenerator.score);
    }
}
