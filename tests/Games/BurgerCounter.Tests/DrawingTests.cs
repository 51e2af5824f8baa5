/*
 * Measures interface parts as rectangles in screen units and checks that they stay inside a frame
 * or clear of each other. Each test brings a screen into its fullest state, waits until its
 * pop-ups have finished growing, and compares bounds with Inside and Apart. The wait matters,
 * because a part still scaling up measures smaller than it will be and could pass by mistake.
 * Failure messages carry the rectangles, so a layout slip can be read from the test output.
 */
using Playroom.Art;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.BurgerCounter.Tests;

/// <summary>What the screens draw: parts that must not cover or leave one another.</summary>
public sealed class DrawingTests
{
    private static Rect Bounds(SceneObject obj) => CanvasSpace.ScreenBounds((RectTransform)obj.Transform);

    /// <summary>
    /// Throws when the path is not showing, so a missing part fails with its name rather than with
    /// a null reference.
    /// </summary>
    private static Rect Bounds(string path) => Bounds(World.Find(path) ?? throw new InvalidOperationException(path + " is not showing"));

    /// <summary>
    /// Shared edges count as inside when the margin is 0; a positive margin asks for that much room
    /// on all four sides.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer, float margin = 0f) =>
        inner.X >= outer.X + margin && inner.Y >= outer.Y + margin && inner.XMax <= outer.XMax - margin && inner.YMax <= outer.YMax - margin;

    private static bool Apart(Rect a, Rect b) => a.Intersect(b).IsEmpty;

    /// <summary>Where a card's coloured inside is drawn on the screen, within its white frame.</summary>
    private static Rect Fill(SceneObject card) => ScreenPlayer.OnScreen((RectTransform)card.Transform, UiArt.CardFill(((RectTransform)card.Transform).Rect.Size));

    [Fact]
    public void The_tap_the_coins_card_covers_no_tip_spot()
    {
        // The tutorial must not have been passed, as its tips card is what this test measures.
        using var rig = GameplayRig.Open(LevelBands.Levels, 1, tutorialPassed: false);
        var generator = PlayDriver.Generator;
        PlayDriver.ServeOrder(rig);
        rig.Until(() => World.Find("TipsTutorialHolder")!.Transform.LocalScale.X >= 1f, 5f);
        // Serving the order has already left one tip, so the loop starts at 1 and fills the
        // remaining spots. The count checked below fails if a spot stays empty.
        for (int spot = 1; spot < generator.tipsPositions.Length; spot++) GameScope.Run(BurgerCounterGame.Id, generator.CreateTip);
        rig.Seconds(0.6f);

        var card = Bounds("TipsTutorialHolder/Card");
        var tips = World.Find(YMO_LevelGenerator.TipsPath)!.Transform.Children.Select(t => t.SceneObject).Where(t => t.ActiveInHierarchy).ToList();
        Assert.Equal(generator.tipsPositions.Length, tips.Count);
        foreach (var tip in tips)
        {
            Assert.True(Apart(card, Bounds(tip)), $"the card {card} covers the tip at {Bounds(tip)}");
            // The arrow reaches outside its tip's own bounds, or may do so, and is therefore
            // measured separately.
            Assert.True(Apart(card, Bounds(tip.Transform.Find("AnimationHolder/ArrowTips")!.SceneObject)), "the card covers a tip's arrow");
        }
        Assert.True(Inside(card, new Rect(0, 0, 1280, 720)));
    }

    [Fact]
    public void Every_world_card_keeps_its_title_pictures_and_rows_inside_its_frame_and_a_locked_cards_rows_apart()
    {
        using var rig = new BurgerRig(YMO_MenuManager.MainScene);
        rig.Seconds(0.2f);
        // Set before the world chooser is opened, so that the menu starts it as for a player who
        // has finished the tutorial.
        YMO_GlobalVariables.tutorialPassed = true;
        World.Find("Canvas")!.GetComponent<YMO_MenuManager>()!.StartWorldChooser();
        rig.Seconds(0.8f);
        foreach (var world in new[] { "World1", "World2", "World3" })
        {
            var card = World.Find("Canvas/Menus/WorldChooserMenu/WorldChooseHolder/AnimationHolder/WorldsHolder/" + world)!;
            var fill = Fill(card);
            foreach (var part in new[] { "Name", "Sign", "Burger", "Counter", "Floor", "StarsHolder" })
                Assert.True(Inside(Bounds(card.Transform.Find(part)!.SceneObject), fill), $"{world}'s {part} {Bounds(card.Transform.Find(part)!.SceneObject)} reaches over the card's frame (fill {fill})");
            // The first world is open and has no cover to check; the rest of the loop is about
            // locked cards.
            if (world == "World1") continue;
            var cover = card.Transform.Find("Locked")!;
            var title = card.Transform.Find("Name")!;
            Assert.True(cover.SceneObject.ActiveSelf, $"{world} is not locked");
            // Later siblings are drawn over earlier ones, so the title needs the higher index to
            // stay readable on the cover.
            Assert.True(title.SiblingIndex > cover.SiblingIndex, $"{world}'s cover is drawn over its title");
            var need = new[] { "Need", "NeedStar" }.Select(n => Bounds(cover.Find(n)!.SceneObject)).ToArray();
            Assert.All(need, n => Assert.True(Inside(n, fill), $"{world}: the stars needed {n} reach over the frame"));
            var own = new[] { "StarsHolder/Star", "StarsHolder/NumberHolder" }.Select(n => Bounds(card.Transform.Find(n)!.SceneObject));
            // Both the needed stars and the card's own stars are a picture and a number, so each
            // of the two is compared with each of the other two.
            Assert.All(need, n => Assert.All(own, o => Assert.True(Apart(n, o), $"{world}: the stars needed {n} lie on the card's stars {o}")));
            var lockBounds = Bounds(cover.Find("Lock")!.SceneObject);
            Assert.True(Apart(lockBounds, Bounds(title.SceneObject)));
            Assert.All(need, n => Assert.True(Apart(n, lockBounds), $"{world}: the stars needed {n} lie on the lock"));
        }
    }

    [Theory]
    [InlineData("PopUpGoal", "HeaderHolder/TextHeaderGoalLevel", "ContentHolder/GoalHolder")]
    [InlineData("PopUpUnlocked", "HeaderHolder/TextHeader", "ContentHolder/TextBG")]
    [InlineData("PopUpMessage", "HeaderHolder/TextHeader", "ContentHolder/TextBG")]
    public void A_pop_ups_title_lies_inside_its_cards_frame_clear_of_the_row_under_it(string panel, string title, string below)
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 2, start: false);
        rig.Seconds(1f);
        var menus = World.Find("Canvas")!.GetComponent<YMO_MenuManager>()!;
        GameScope.Run(BurgerCounterGame.Id, () => menus.ShowPopUpMenu(menus.Panel(panel)!));
        // Gives the pop-up time to reach its full size before its parts are measured.
        rig.Seconds(0.6f);
        var body = World.Find($"Canvas/PopUps/{panel}/AnimationHolder/Body")!;
        var heading = Bounds(body.Transform.Find(title)!.SceneObject);

        Assert.True(Inside(heading, Fill(body)), $"{panel}'s title {heading} lies across the card's frame (fill {Fill(body)})");
        Assert.True(Apart(heading, Bounds(body.Transform.Find(below)!.SceneObject)), $"{panel}'s title lies on its {below}");
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void The_tallest_championship_burger_and_all_its_side_foods_stay_on_the_screen(int fps, bool nearEdge)
    {
        using var rig = GameplayRig.Open(LevelBands.Championship, 1).ByFinger(fps, nearEdge);
        PlayDriver.TapIngredient(rig, 1);
        // Two places go to the buns, so BurgerSlots - 2 fillings make the burger full. Each
        // filling is a different ingredient, from 3 upwards.
        for (int i = 0; i < YMO_LevelGenerator.BurgerSlots - 2; i++) PlayDriver.TapIngredient(rig, 3 + i);
        PlayDriver.TapIngredient(rig, 2);
        for (int side = 1; side <= YMO_LevelGenerator.SideFoodCount; side++) PlayDriver.TapSideFood(rig, side);
        rig.Seconds(0.5f);

        var screen = new Rect(0, 0, 1280, 720);
        var tray = World.Find("FoodDeliveryHolder")!.Transform;
        // Proves that no tap was refused; with a shorter burger the bounds check would pass
        // without testing the tallest one.
        Assert.Equal(YMO_LevelGenerator.BurgerSlots + YMO_LevelGenerator.SideFoodCount, PlayDriver.Generator.championshipallMealsOrder.Count);
        var served = new[] { "DeliveryHolder", "DeliverySideFoodHolder" }.SelectMany(h => tray.Find("TrayHolder/" + h)!.Children).ToList();
        Assert.All(served, food => Assert.True(Inside(Bounds(food.SceneObject), screen), $"{food.SceneObject.Name} {Bounds(food.SceneObject)} leaves the screen"));
    }

    [Fact]
    public void The_tallest_burger_on_the_leader_board_stays_in_its_row_and_every_row_in_the_panel()
    {
        using var rig = GameplayRig.Open(LevelBands.Championship, 1);
        // Three layers are enough to submit. The full height is still covered, since the loop
        // below measures all BurgerSlots layers of each row.
        foreach (int layer in new[] { 1, 3, 2 }) PlayDriver.TapIngredient(rig, layer);
        GameScope.Run(BurgerCounterGame.Id, PlayDriver.Generator.SubmitMeal);
        rig.Seconds(0.5f);
        // The video offer may stand in front of the board; it is declined when it shows.
        if (World.Find("WatchVideoHolder/ButtonNoThanks") is { } noThanks) rig.Tap(noThanks);
        rig.Seconds(8f);
        var board = World.Find("ChampionshipLeaderBoard")!;
        // The board grows in, so its scale must be exactly one before the rows are measured
        // against the panel.
        Assert.Equal(System.Numerics.Vector3.One, board.Transform.LocalScale);
        var panel = Fill(World.Find("Canvas/PopUps/" + YMO_LevelGenerator.BoardPath + "/AnimationHolder/Body")!);
        foreach (var row in board.Transform.Children.Where(c => c.SceneObject.Name.EndsWith("PlaceHolder")))
        {
            var line = Bounds(row.SceneObject);
            Assert.True(Inside(line, panel), $"{row.SceneObject.Name} {line} lies over the panel's frame (fill {panel})");
            var layers = row.Find("FoodHolder/DeliveryHolderPlace")!.Children;
            Assert.Equal(YMO_LevelGenerator.BurgerSlots, layers.Count);
            // Each layer is held against its own row, so a tall burger may not reach into the row
            // above even where the panel has room.
            Assert.All(layers, layer => Assert.True(Inside(Bounds(layer.SceneObject), line), $"{row.SceneObject.Name}'s {layer.SceneObject.Name} {Bounds(layer.SceneObject)} sticks out of {line}"));
        }
    }
}
