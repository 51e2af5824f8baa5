/*
 * Prepares the gameplay scene for the chosen world, mode and level, and holds the state that
 * orders, tips, boosts and the championship work on. OnCreated resets counters, decides on the
 * tutorials and has DressWorld put on the world's pictures. OnFirstActive turns the level into
 * LevelBands, creates the order draw, looks up the scene objects used during play and opens the
 * unlocked slots. Play itself begins later, with StartGame. The flags and scores are static, so
 * they outlive this component and change only where code resets them.
 */
using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Games.BurgerCounter;

/// <summary>
/// The gameplay controller on "LevelGenerator": the level's bands, orders, serving, tips, boosts and
/// the championship; this part holds the play flags, the world dressing and the scene's start.
/// </summary>
public sealed partial class YMO_LevelGenerator : Component
{
    /// <summary>
    /// Sizes the sprite tables and bounds the loops over them, so tables filled by the scene need
    /// at least this many entries.
    /// </summary>
    public const int IngredientCount = 14;
    public const int SideFoodCount = 4;
    /// <summary>
    /// The most layers a burger has room for; the index 9 tested in ChampionshipIngredient has to
    /// stay one below it.
    /// </summary>
    public const int BurgerSlots = 10;

    // Play flags and level counters shared by the gameplay components.
    public static bool gameActive, gameStarted, customerActive, timeFreezeActive, isMadCustomer, winGame;
    public static bool timeVideoWatched, videoChampAvailable, videoChampWatched;
    /// <summary>
    /// A true tipsTutorial means the tips lesson is not due: CreateTip shows it, and halts the
    /// clock, while the flag is false.
    /// </summary>
    public static bool hintsPowerActive, tipsMasterPowerActive, happyTimePowerActive, tutorial, tipsTutorial;
    public static int score, tipsEarningsFinal, mealEarningFinal, numberOfTips;
    public static int currentCharacter = -1;
    /// <summary>
    /// Passed by ref to each order draw, and static so that it carries over from one play to the
    /// next.
    /// </summary>
    public static int lastCharacter = OrderDraw.None;

    /// <summary>
    /// Registers the starting values with StaticState. A new static flag has to be added here too,
    /// or this reset will leave its old value in place.
    /// </summary>
    static YMO_LevelGenerator() => StaticState.Register(() =>
    {
        gameActive = gameStarted = customerActive = timeFreezeActive = isMadCustomer = winGame = false;
        timeVideoWatched = videoChampAvailable = videoChampWatched = false;
        hintsPowerActive = tipsMasterPowerActive = happyTimePowerActive = tutorial = tipsTutorial = false;
        score = tipsEarningsFinal = mealEarningFinal = numberOfTips = 0;
        currentCharacter = -1;
        lastCharacter = OrderDraw.None;
    });

    /// <summary>
    /// The hint boost and the tutorial light the same arrows. The value is read afresh at each
    /// step, so a change of either flag shows from the next arrow update.
    /// </summary>
    public static bool ArrowsOn => hintsPowerActive || tutorial;

    // World sprite tables, filled by the scene.
    public Sprite?[] WorldOneSprites = new Sprite?[10], WorldTwoSprites = new Sprite?[10], WorldThreeSprites = new Sprite?[10];
    public Sprite?[] IngredientWorld1ReferenceSprites = new Sprite?[IngredientCount], IngredientWorld2ReferenceSprites = new Sprite?[IngredientCount], IngredientWorld3ReferenceSprites = new Sprite?[IngredientCount];
    public Sprite?[] IngredientOnTableWorld1ReferenceSprites = new Sprite?[IngredientCount], IngredientOnTableWorld2ReferenceSprites = new Sprite?[IngredientCount], IngredientOnTableWorld3ReferenceSprites = new Sprite?[IngredientCount];
    public Sprite?[] SideFoodSpritesWorld1 = new Sprite?[SideFoodCount], SideFoodSpritesWorld2 = new Sprite?[SideFoodCount], SideFoodSpritesWorld3 = new Sprite?[SideFoodCount];
    public Sprite?[] UnlockedSpritesWorld1 = Array.Empty<Sprite?>(), UnlockedSpritesWorld2 = Array.Empty<Sprite?>(), UnlockedSpritesWorld3 = Array.Empty<Sprite?>();
    /// <summary>
    /// The current world's pictures, copied in by DressWorld; ingredient n is at index n minus 1.
    /// </summary>
    public Sprite?[] IngredientsSprites = new Sprite?[IngredientCount];
    public Sprite?[] SideFoodSprites = new Sprite?[SideFoodCount];
    public Sprite? empty, CorrectSprite, IncorectSprite;

    /// <summary>The tip left on the counter, copied for each tip (set in the scene).</summary>
    public SceneObject? tipTemplate;

    public int maxNumberOfIngredientsPerOrder, maxNumberOfCharachters, maxNumberOfSideFoodOrders;

    /// <summary>
    /// Filled in OnFirstActive and null before that. mainMealOrder and sideFoodOrder stay null in
    /// the championship, which has no customer's order to show.
    /// </summary>
    private SceneObject? hintHolder, sideFoodHintsHolder, deliveryHolder, deliverySideFoodHolder, mainMealOrder, sideFoodOrder;
    private SceneObject? foodDeliveryHolder, correctHolder, characterHolder, characterAnimator;
    private Text? CoinsNumberText;
    private SceneObject? unlockTitle, unlockMessage, unlockImage;
    private OrderDraw? orders;

    private static int Mode => YMO_GlobalVariables.GameplayMode;
    private static int Level => YMO_GlobalVariables.currentLevel;

    protected override void OnCreated()
    {
        Log.Info("SVET JE " + YMO_GlobalVariables.numberOfWorldSelected);
        timeVideoWatched = false;
        YMO_AdsManager.Instance?.IsVideoRewardAvailable();
        tipsEarningsFinal = mealEarningFinal = numberOfTips = 0;
        gameStarted = false;
        // Only world 1 sets the tutorial flags; in other worlds they keep their values. On level 1
        // with the tutorial not yet passed, tutorial is true and tipsTutorial false, so the arrows
        // show and the first tip opens its lesson.
        if (YMO_GlobalVariables.numberOfWorldSelected == 1)
        {
            tutorial = Level == 1 && !YMO_GlobalVariables.tutorialPassed;
            tipsTutorial = !tutorial;
        }
        DressWorld();
    }

    /// <summary>
    /// Picks the five sprite tables by world number, where 0 selects the third set. Any other
    /// number gives null, and then both DressWorld and the unlock message are skipped.
    /// </summary>
    private (Sprite?[] Pictures, Sprite?[] Ingredients, Sprite?[] Buttons, Sprite?[] Sides, Sprite?[] Unlocked)? WorldTables() =>
        YMO_GlobalVariables.numberOfWorldSelected switch
        {
            1 => (WorldOneSprites, IngredientWorld1ReferenceSprites, IngredientOnTableWorld1ReferenceSprites, SideFoodSpritesWorld1, UnlockedSpritesWorld1),
            2 => (WorldTwoSprites, IngredientWorld2ReferenceSprites, IngredientOnTableWorld2ReferenceSprites, SideFoodSpritesWorld2, UnlockedSpritesWorld2),
            0 => (WorldThreeSprites, IngredientWorld3ReferenceSprites, IngredientOnTableWorld3ReferenceSprites, SideFoodSpritesWorld3, UnlockedSpritesWorld3),
            _ => null,
        };

    /// <summary>
    /// Looks up the holders itself, as hintHolder and sideFoodHintsHolder are not set until
    /// OnFirstActive. Pictures is read up to index 9, and one entry can serve several objects: 5
    /// both legs, 8 every ingredient and side food slot, 9 the children of the table.
    /// </summary>
    private void DressWorld()
    {
        if (WorldTables() is not { } world) return;
        var p = world.Pictures;
        Parts.SetSprite(World.Find("MainMenu/AnimationHolder/BG"), p[0]);
        Parts.SetSprite(World.Find("MainMenu/AnimationHolder/BG/BGBlur"), p[1]);
        Parts.SetSprite(World.Find("RestorantHolder"), p[2]);
        Parts.SetSprite(World.Find("Tray"), p[3]);
        Parts.SetSprite(World.Find("Plate"), p[4]);
        Parts.SetSprite(World.Find("LeftLegImage"), p[5]);
        Parts.SetSprite(World.Find("RightLegImage"), p[5]);
        Parts.SetSprite(World.Find("TableHolderImage"), p[6]);
        Parts.SetSprite(World.Find("BurgerPosterImage"), p[7]);
        var ingredients = World.Find("IngredientsHolder");
        var sides = World.Find("SideFoodsHolder");
        for (int i = 0; i < IngredientCount; i++) Parts.SetSprite(Parts.Child(ingredients, i), p[8]);
        for (int i = 0; i < SideFoodCount; i++) Parts.SetSprite(Parts.Child(sides, i), p[8]);
        var table = World.Find("TableHolder");
        // The number of TableHolder children that take the picture depends on the world: 8 in
        // world 1, 9 in the others.
        int legs = YMO_GlobalVariables.numberOfWorldSelected == 1 ? 8 : 9;
        for (int i = 0; i < legs; i++) Parts.SetSprite(Parts.Child(table, i), p[9]);
        for (int i = 0; i < SideFoodCount; i++)
        {
            // One side food picture serves the button, the order and the tray alike.
            SideFoodSprites[i] = world.Sides[i];
            Parts.SetSprite(Parts.Child(Parts.Child(sides, i), 0), world.Sides[i]);
        }
        for (int i = 0; i < IngredientCount; i++)
        {
            // Ingredients have two pictures: this one for a layer in the order or on the tray, and
            // the one from Buttons for the offered button.
            IngredientsSprites[i] = world.Ingredients[i];
            Parts.SetSprite(Parts.Child(Parts.Child(ingredients, i), 0), world.Buttons[i]);
        }
    }

    /// <summary>
    /// The order of steps matters: the unlock objects must be found before SetGoalPopUp writes to
    /// them, and the holders and unlocked counts must be set before SetOffered can switch any
    /// button.
    /// </summary>
    protected override void OnFirstActive()
    {
        var bands = LevelBands.For(Mode, Level);
        maxNumberOfIngredientsPerOrder = bands.MaxIngredients;
        maxNumberOfCharachters = bands.MaxCustomers;
        YMO_GlobalVariables.numberOfUnlockedIngredients = bands.Ingredients;
        YMO_GlobalVariables.numberOfUnlockedSideFoods = bands.SideFoods;
        orders = new OrderDraw(Mode, bands);
        PrepareMode();
        // No customer yet; NewCharacter ignores -1.
        currentCharacter = -1;
        hintHolder = World.Find("IngredientsHolder");
        sideFoodHintsHolder = World.Find("SideFoodsHolder");
        Parts.Play(Parts.Below("Canvas/PopUps", "LoadingHolder/LoadingHolder/AnimationHolder"), "LoadingGameplayDeparting");
        if (Mode != LevelBands.Championship)
        {
            CoinsNumberText = World.Find("CoinsText")?.GetComponent<Text>();
            RefreshCoinTexts();
        }
        unlockTitle = Parts.Below("Canvas", "PopUps/PopUpUnlocked/AnimationHolder/Body/HeaderHolder/TextHeader");
        unlockMessage = Parts.Below("Canvas", "PopUps/PopUpUnlocked/AnimationHolder/Body/ContentHolder/TextBG/TextMessage");
        unlockImage = Parts.Below("Canvas", "PopUps/PopUpUnlocked/AnimationHolder/Body/ContentHolder/ItemBG/Item");
        SetGoalPopUp();
        characterAnimator = World.Find("CharacterHolder/AnimationHolder");
        deliveryHolder = World.Find("DeliveryHolder");
        mainMealOrder = Mode != LevelBands.Championship ? World.Find("MainMealOrder") : null;
        sideFoodOrder = Mode != LevelBands.Championship ? World.Find("SideFoodOrder") : null;
        deliverySideFoodHolder = World.Find("DeliverySideFoodHolder");
        foodDeliveryHolder = World.Find("FoodDeliveryHolder");
        correctHolder = World.Find("CorrectHolder");
        // A sprite set in the scene wins; the reference image is read only when there is none.
        CorrectSprite ??= World.Find("ReferenceImage/CorrectImage")?.GetComponent<Image>()?.Sprite;
        IncorectSprite ??= World.Find("ReferenceImage/IncorrectImage")?.GetComponent<Image>()?.Sprite;
        characterHolder = World.Find("CharacterHolder");
        maxNumberOfSideFoodOrders = bands.SideFoods;
        OfferSlots(sideFoodHintsHolder, bands.SideFoods);
        OfferSlots(hintHolder, bands.Ingredients);
        UnlockBoosts();
    }

    /// <summary>
    /// Strips the scene down to what the mode uses. It hides objects and never shows them again, so
    /// each mode has to start from a freshly loaded scene.
    /// </summary>
    private void PrepareMode()
    {
        switch (Mode)
        {
            case LevelBands.Championship:
                Log.Info("Chef Championship MODE");
                Parts.SetActive(World.Find("PowerUpsHolder"), false);
                if (World.Find("FoodDeliveryHolder") is { } tray)
                {
                    // Turned off so that the animation doesn't drive the scale and position set
                    // below.
                    if (tray.GetComponent<StateAnimator>() is { } trayAnimator) trayAnimator.Enabled = false;
                    tray.Transform.LocalScale = System.Numerics.Vector3.One;
                    // Low enough that a burger of every slot and all four side foods stay on the screen.
                    if (tray.Transform is RectTransform rect) rect.AnchoredPosition = new System.Numerics.Vector2(-190f, 146f);
                }
                Parts.SetActive(World.Find("LevelTimerHolder"), false);
                Parts.SetActive(World.Find("HeaderHolder/GoalHolder"), false);
                Parts.SetActive(World.Find("MainMenu/AnimationHolder/HeaderHolder/CoinHolderlHolder"), false);
                // Nobody orders or waits in the championship: the bubble and the patience bar make way for its controls.
                Parts.SetActive(World.Find("OrderHolder"), false);
                Parts.SetActive(World.Find("CustomerTimer"), false);
                break;
            case LevelBands.Levels:
                Parts.SetActive(World.Find("ChampionshipHolder"), false);
                break;
            case LevelBands.TimeAttack:
                // Time attack counts as started at once, without waiting for StartGameChange.
                gameStarted = true;
                Parts.SetActive(World.Find("ChampionshipHolder"), false);
                Parts.SetActive(World.Find("CustomerTimer"), false);
                break;
        }
    }

    /// <summary>Shows the first <paramref name="count"/> slots' buttons in full colour without their locks.</summary>
    private static void OfferSlots(SceneObject? holder, int count)
    {
        // Slots from count on are not touched and keep the look the scene gave them; a count of 0
        // opens none.
        for (int i = 0; i < count; i++)
        {
            var slot = Parts.Child(holder, i);
            var button = Parts.Child(slot, 0);
            Parts.SetActive(button, true);
            Parts.SetColor(button, Color.White);
            Parts.SetActive(Parts.Child(slot, 1), false);
        }
    }

    /// <summary>
    /// Writes the total to both places that show it, the play screen and the goal pop-up where
    /// boosts are bought.
    /// </summary>
    private void RefreshCoinTexts()
    {
        if (CoinsNumberText.IsAlive()) CoinsNumberText.Content = YMO_GlobalVariables.coins.ToString();
        Parts.SetText(Parts.Below("Canvas/PopUps", "PopUpGoal/AnimationHolder/Body/ContentHolder/CoinsHolder/NumberOfCoinsGoal"), YMO_GlobalVariables.coins);
    }

    public const string GoalBody = "PopUpGoal/AnimationHolder/Body/";
    public const string MainGoalTextPath = "AnimationHolder/HeaderHolder/GoalHolder/MainGoalText";

    /// <summary>
    /// Levels get their goal and any new unlock, time attack a title and a bare 0; the championship
    /// writes nothing.
    /// </summary>
    public void SetGoalPopUp()
    {
        var goalText = Parts.Below("Canvas/PopUps", GoalBody + "HeaderHolder/TextHeaderGoalLevel");
        var mainGoal = Parts.Below("Canvas/MainMenu", MainGoalTextPath);
        if (Mode == LevelBands.Levels)
        {
            var level = YMO_LevelsParser.Level(Level);
            Parts.SetText(goalText, "LEVEL " + Level);
            Parts.SetText(Parts.Below("Canvas/PopUps", GoalBody + "ContentHolder/GoalHolder/StartGoalText"), level.levelGoal);
            Parts.SetText(mainGoal, "0/" + level.levelGoal);
            // A 0 means the level unlocks nothing. Items count from 1, so item 3 takes sprite 2;
            // past the end of the table the picture is null, but title and message are still set.
            if (level.levelUnlockedItem != 0 && WorldTables() is { } world)
            {
                // WorldTables has already ruled out other numbers, so the last case can only be
                // world 0.
                var (title, message) = YMO_GlobalVariables.numberOfWorldSelected switch
                {
                    1 => (level.levelUnlockedTitleWorld1, level.levelUnlockedMessageWorld1),
                    2 => (level.levelUnlockedTitleWorld2, level.levelUnlockedMessageWorld2),
                    _ => (level.levelUnlockedTitleWorld3, level.levelUnlockedMessageWorld3),
                };
                int item = level.levelUnlockedItem - 1;
                SetUnlockMessage(title, message, item < world.Unlocked.Length ? world.Unlocked[item] : null);
            }
        }
        else if (Mode == LevelBands.TimeAttack)
        {
            Parts.SetText(goalText, "Time Attack");
            Parts.SetText(mainGoal, "0");
        }
    }

    /// <summary>
    /// Writes through the three unlock fields, so it has nothing to write to until OnFirstActive
    /// has found them.
    /// </summary>
    public void SetUnlockMessage(string title, string message, Sprite? image)
    {
        Parts.SetText(unlockTitle, title);
        Parts.SetText(unlockMessage, message);
        Parts.SetSprite(unlockImage, image);
    }
}
