using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>
/// "YMO_GamePlay": the restaurant with its customer and order bubble, the counter with the tray and the
/// ingredient and side-food buttons, the header with goal, coins and clock, and the pop-ups.
/// </summary>
internal static class GamePlaySceneBuilder
{
    public static void Build()
    {
        // Opened on its own (no level chosen yet), the scene plays level 1 of the first world.
        if (YMO_GlobalVariables.currentLevel < 1) YMO_GlobalVariables.currentLevel = 1;
        BurgerStage.Camera(ArtPalette.Peach);
        BurgerStage.Services();
        var (canvas, menus, _, popUps) = BurgerStage.Canvas();
        var generatorObject = new SceneObject("LevelGenerator");
        var generator = generatorObject.AddComponent<YMO_LevelGenerator>();
        FillTables(generator);

        var main = MainSceneBuilder.Menu(canvas.Transform, "MainMenu");
        main.Transform.MoveToFirst();
        // The play view is the scene's current menu: active from the start so the world dressing finds its parts.
        main.SetActive(true);
        // The end menus open over the play view, which stays in sight behind them.
        main.GetComponent<StateAnimator>()!.Graph = PopUpGraphs.Flag(ClipLibrary.FadeIn(0.25f), new ClipBuilder("Stay").Alpha("", (0f, 1f)).Build());
        var holder = UiFactory.Fill("AnimationHolder", main.Transform);
        var bg = UiArt.Layer("BG", holder, Color.White);
        var blur = UiArt.Layer("BGBlur", bg.Transform, Color.White.WithAlpha(0.35f));
        blur.RaycastTarget = false;
        var restaurant = UiFactory.Image("RestorantHolder", holder, new Vector2(1280, 400), Color.White, null, new Vector2(0, 160));
        restaurant.RaycastTarget = false;
        UiFactory.Image("BurgerPosterImage", restaurant.Transform, new Vector2(110, 110), Color.White, null, new Vector2(-390, -110)).PreserveAspect = true;
        PuppetBuilder.Build(restaurant.Transform, new Vector2(-250, -40));
        CounterBuilder.Build(holder, generator);
        // The tips land on the counter in front of the customer, left of the order bubble.
        UiFactory.Rect("Tips", restaurant.Transform, new Vector2(300, 200), new Vector2(-60, -140)).MoveToLast();
        var timer = HeaderBuilder.Build(holder, menus, generator);
        generator.tipTemplate = TipBuilder.Build(generatorObject.Transform);
        References(canvas.Transform, generator);

        GameplayPopUps.Build(popUps, menus, generator, timer);
        menus.currentMenu = main;
        BurgerStage.Finish(popUps);
    }

    private static void FillTables(YMO_LevelGenerator generator)
    {
        var ingredients = BurgerArt.Pictures(BurgerArt.Ingredients, 128);
        var buttons = BurgerArt.Pictures(BurgerArt.Ingredients, 110);
        var sides = BurgerArt.Pictures(BurgerArt.SideFoods, 128);
        var unlocked = BurgerArt.Pictures(BurgerArt.UnlockItems, 200);
        generator.WorldOneSprites = BurgerArt.Restaurant(1);
        generator.WorldTwoSprites = BurgerArt.Restaurant(2);
        generator.WorldThreeSprites = BurgerArt.Restaurant(0);
        generator.IngredientWorld1ReferenceSprites = generator.IngredientWorld2ReferenceSprites = generator.IngredientWorld3ReferenceSprites = ingredients;
        generator.IngredientOnTableWorld1ReferenceSprites = generator.IngredientOnTableWorld2ReferenceSprites = generator.IngredientOnTableWorld3ReferenceSprites = buttons;
        generator.SideFoodSpritesWorld1 = generator.SideFoodSpritesWorld2 = generator.SideFoodSpritesWorld3 = sides;
        generator.UnlockedSpritesWorld1 = generator.UnlockedSpritesWorld2 = generator.UnlockedSpritesWorld3 = unlocked;
        generator.empty = BurgerArt.Empty();
    }

    /// <summary>The tick and cross the order mark shows, kept hidden.</summary>
    private static void References(Transform canvas, YMO_LevelGenerator generator)
    {
        var reference = UiFactory.Rect("ReferenceImage", canvas, new Vector2(10, 10));
        UiFactory.Image("CorrectImage", reference, new Vector2(10, 10), Color.White, ArtSprites.Picture("ui.check", 160));
        UiFactory.Image("IncorrectImage", reference, new Vector2(10, 10), Color.White, ArtSprites.Picture("ui.cross", 160));
        reference.SceneObject.SetActive(false);
        generator.CorrectSprite = ArtSprites.Picture("ui.check", 160);
        generator.IncorectSprite = ArtSprites.Picture("ui.cross", 160);
    }
}
