/*
 * Draws an order, checks the player's taps against it and pays for it when it is complete.
 * GenerateNewOrder resets the tray and fills ingredientsList and sideFoodOrders; the two Clicked
 * methods work through them, and the order is done when mainFoodFoodChecked and sideFoodChecked
 * are both true. OrderComplete then scores it, locks the buttons and schedules the next order a
 * second later, while WrongTap puts the same order back to its beginning. Orders number
 * ingredients and side foods from 1, sprite tables and slots from 0. Championship taps branch off
 * to their own methods.
 */
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.BurgerCounter;

/// <summary>New orders and serving them: taps, resets, scoring and the hint arrows.</summary>
public sealed partial class YMO_LevelGenerator
{
    public List<int> ingredientsList = new();
    public int numberOfIngredientsForMainMeal;
    public List<int> sideFoodOrders = new();
    /// <summary>
    /// The full side order, kept because serving removes entries from sideFoodOrders.
    /// </summary>
    public List<int> sideFoodOrdersBackUp = new();
    public int numberofMainMealOrders, numberOfSideFoodOrders;
    /// <summary>
    /// mealPrice counts the right taps since the last wrong one and becomes the order's pay.
    /// </summary>
    public int mealPrice, currentIndexOfIngredient, currentSideOrder;
    public bool mainFoodFoodChecked, sideFoodChecked;
    /// <summary>
    /// One entry for each customer from 0 to 6, handed to NewLook by ref with that customer's next
    /// draw.
    /// </summary>
    public readonly int[] characterRandomLast = Enumerable.Repeat(OrderDraw.None, 7).ToArray();
    public readonly int[] characterRandomCurrent = Enumerable.Repeat(-1, 7).ToArray();

    private static YMO_SoundManager? Sound => YMO_SoundManager.Instance;

    public void GenerateNewOrder()
    {
        EnableInteraction();
        Parts.Play(World.Find("Plate"), "IgredientDeparting");
        var order = (orders ??= new OrderDraw(Mode, LevelBands.For(Mode, Level))).Next(ref lastCharacter);
        if (Mode == LevelBands.Levels) currentCharacter = order.Customer;
        ingredientsList.Clear();
        sideFoodOrders.Clear();
        // The backup must be empty before ResetSideFood runs, or the old side foods would be
        // copied into the new order.
        sideFoodOrdersBackUp.Clear();
        numberOfSideFoodOrders = order.SideFoods.Count;
        numberofMainMealOrders = order.HasBurger ? 1 : 0;
        // Both resets set their checked flag to false, so they come before the lines below that
        // mark an absent burger or absent side foods as done.
        ResetSideFood();
        ResetMainFood();
        FillSlots(mainMealOrder, BurgerSlots, _ => empty);
        FillSlots(deliveryHolder, BurgerSlots, _ => empty);
        CallLater(nameof(NewCharacter), 0.33f);
        // Books the previous order's pay before clearing it; at the first order this adds 0.
        mealEarningFinal += mealPrice;
        mealPrice = currentSideOrder = 0;
        FillSlots(sideFoodOrder, SideFoodCount, _ => empty);
        currentIndexOfIngredient = 0;
        if (order.HasBurger) MainMealOrded(order.Recipe);
        else mainFoodFoodChecked = true;
        if (order.SideFoods.Count > 0) SideMealOrder(order.SideFoods);
        else sideFoodChecked = true;
    }

    private void MainMealOrded(IReadOnlyList<int> recipe)
    {
        ingredientsList.AddRange(recipe);
        numberOfIngredientsForMainMeal = recipe.Count;
        for (int i = 0; i < recipe.Count; i++) Parts.SetSprite(Parts.Child(mainMealOrder, i), IngredientsSprites[recipe[i] - 1]);
        Log.Info("Recipe " + string.Join(",", recipe));
        if (ArrowsOn) IngredientArrow(1, true);
    }

    private void SideMealOrder(IReadOnlyList<int> sides)
    {
        foreach (int side in sides)
        {
            sideFoodOrders.Add(side);
            Parts.SetSprite(Parts.Child(sideFoodOrder, side - 1), SideFoodSprites[side - 1]);
        }
        sideFoodOrdersBackUp.AddRange(sideFoodOrders);
        if (ArrowsOn) SideFoodArrow(sideFoodOrders[0], true);
    }

    /// <summary>
    /// Runs 0.33 seconds after each order. A customer is assigned only in levels mode, so elsewhere
    /// currentCharacter stays at the -1 from OnFirstActive and the method returns.
    /// </summary>
    public void NewCharacter()
    {
        Log.Info("NewCharacter");
        int c = currentCharacter;
        if (c < 0 || c > 6) return;
        int look = OrderDraw.NewLook(c, ref characterRandomLast[c]);
        characterRandomCurrent[c] = look;
        characterHolder?.GetComponent<YMO_CharacterChanger>()?.ChangeCharacter(look);
    }

    private static void FillSlots(SceneObject? holder, int count, Func<int, Sprite?> sprite)
    {
        for (int i = 0; i < count; i++) Parts.SetSprite(Parts.Child(holder, i), sprite(i));
    }

    // Taps.

    public void ClickedIngredient(int indexOfIngredient)
    {
        if (Mode == LevelBands.Championship)
        {
            ChampionshipIngredient(indexOfIngredient);
            return;
        }
        // The tests run left to right, so the recipe is indexed only while a layer is still due. A
        // tap on a finished or absent burger counts as wrong.
        if (mainFoodFoodChecked || currentIndexOfIngredient >= ingredientsList.Count || indexOfIngredient != ingredientsList[currentIndexOfIngredient])
        {
            WrongTap();
            return;
        }
        Sound?.Play_Ingredient();
        if (currentIndexOfIngredient == 0) Parts.Play(World.Find("Plate"), "IgredientArrival");
        var slot = Parts.Child(deliveryHolder, currentIndexOfIngredient);
        Parts.SetSprite(slot, IngredientsSprites[indexOfIngredient - 1]);
        Parts.Play(slot, "IgredientArrival");
        currentIndexOfIngredient++;
        mealPrice++;
        if (currentIndexOfIngredient == ingredientsList.Count)
        {
            mainFoodFoodChecked = true;
            IngredientArrow(indexOfIngredient, false);
            if (sideFoodChecked) OrderComplete();
        }
        else if (ArrowsOn)
        {
            IngredientArrow(indexOfIngredient, false);
            IngredientArrow(ingredientsList[currentIndexOfIngredient], true);
        }
    }

    public void ClickedSideFood(int indexOfSideFood)
    {
        if (Mode == LevelBands.Championship)
        {
            ChampionshipSideFood(indexOfSideFood);
            return;
        }
        // Buttons pass an index from 0 while orders hold numbers from 1: button 2 serves side food
        // 3. Serving takes the number off the list, so a tap beyond what was ordered is wrong.
        int k = indexOfSideFood + 1;
        if (!sideFoodOrders.Contains(k))
        {
            WrongTap();
            return;
        }
        sideFoodOrders.Remove(k);
        var slot = Parts.Child(deliverySideFoodHolder, indexOfSideFood);
        Parts.SetSprite(slot, SideFoodSprites[indexOfSideFood]);
        Parts.Play(slot, "IgredientArrival");
        Sound?.Play_Ingredient();
        SideFoodArrow(k, false);
        currentSideOrder++;
        mealPrice++;
        if (currentSideOrder == numberOfSideFoodOrders)
        {
            sideFoodChecked = true;
            if (mainFoodFoodChecked) OrderComplete();
        }
        else if (ArrowsOn) SideFoodArrow(sideFoodOrders[0], true);
    }

    /// <summary>
    /// Wipes the progress of the whole order, a finished part included, along with its pay. A
    /// completed order therefore pays one for each item: four layers and one side food give 5.
    /// </summary>
    private void WrongTap()
    {
        if (Mode == LevelBands.TimeAttack) Clock()?.AddOrRemoveTime(-2);
        mealPrice = 0;
        Parts.SetSprite(Parts.Child(correctHolder, 1), IncorectSprite);
        Sound?.Play_WrongIngredient();
        Parts.Play(correctHolder, "CorrectArrival");
        // A part that wasn't ordered is skipped, because its reset would clear the checked flag
        // set by GenerateNewOrder and the order could never complete.
        if (numberofMainMealOrders == 1)
        {
            // Puts out the arrow on the due ingredient first, as ResetMainFood may then light the
            // one on ingredient 1.
            if (!mainFoodFoodChecked && currentIndexOfIngredient < ingredientsList.Count) IngredientArrow(ingredientsList[currentIndexOfIngredient], false);
            ResetMainFood();
        }
        if (numberOfSideFoodOrders > 0)
        {
            currentSideOrder = 0;
            ResetSideFood();
        }
    }

    public void ResetMainFood()
    {
        Log.Info("ResetMainFood");
        mainFoodFoodChecked = false;
        for (int i = 0; i < BurgerSlots; i++)
        {
            var slot = Parts.Child(deliveryHolder, i);
            Parts.SetSprite(slot, empty);
            Parts.Play(slot, "New State");
        }
        currentIndexOfIngredient = 0;
        if (!ArrowsOn) return;
        if (numberofMainMealOrders == 1) IngredientArrow(1, true);
        else HideIngredientArrows();
    }

    public void ResetSideFood()
    {
        Log.Info("ResetSideFood");
        sideFoodChecked = false;
        // A new list rather than the backup itself, or serving would drain both. With 1 and 3
        // ordered and 1 already served, the list goes from 3 alone back to 1 and 3.
        sideFoodOrders = new List<int>(sideFoodOrdersBackUp);
        for (int i = 0; i < SideFoodCount; i++)
        {
            var slot = Parts.Child(deliverySideFoodHolder, i);
            Parts.SetSprite(slot, empty);
            Parts.Play(slot, "New State");
        }
        if (!ArrowsOn) return;
        if (sideFoodOrders.Count > 0) SideFoodArrow(sideFoodOrders[0], true);
        else HideSideFoodArrows();
    }

    private void OrderComplete()
    {
        Parts.SetSprite(Parts.Child(correctHolder, 1), CorrectSprite);
        Parts.Play(correctHolder, "CorrectArrival");
        AddPointsToScore(mealPrice);
        if (Mode == LevelBands.Levels)
        {
            var patience = World.Find("CustomerTimerBar")?.GetComponent<YMO_CustomerTimer>();
            patience?.StopCustomerTimer();
            Sound?.Play_CustomerHappyDeparting();
            Sound?.Stop_CustomerMad();
            Parts.Play(characterAnimator, "CharacterHappyDeparting");
            patience?.ResetCustomerTimer();
            // Takes the amount from currentCharacter, so it must run before the next order
            // replaces the customer.
            CreateTip();
        }
        if (Mode == LevelBands.TimeAttack) Clock()?.AddOrRemoveTime(2);
        // The buttons stay closed until GenerateNewOrder opens them, since a tap on a finished
        // order would count as wrong.
        DisableInteraction();
        CallLater(nameof(GenerateNewOrder), 1f);
        Parts.Play(foodDeliveryHolder, "TrayDeparting");
    }

    private static YMO_LevelTimer? Clock() => World.Find("LevelTimer")?.GetComponent<YMO_LevelTimer>();

    public void AddPointsToScore(int amount)
    {
        Log.Info("POZIVA SE AddPointsToScore " + amount);
        int goal = YMO_LevelsParser.Goal(Level);
        // Holds only on the step that crosses the goal: 18 plus 5 against 20 plays the animation,
        // and the next order, starting from 23, doesn't.
        if (Mode == LevelBands.Levels && score < goal && score + amount >= goal)
            Parts.Play(Parts.Below("Canvas/MainMenu", "AnimationHolder/HeaderHolder/GoalHolder"), "GoalReach");
        score += amount;
        YMO_GlobalVariables.coins += amount;
        if (CoinsNumberText.IsAlive()) CoinsNumberText.Content = YMO_GlobalVariables.coins.ToString();
        Preferences.SetInt(YMO_GlobalVariables.CoinsKey, YMO_GlobalVariables.coins);
        Preferences.Save();
        Sound?.Play_Coins();
        var goalText = Parts.Below("Canvas/MainMenu", MainGoalTextPath);
        if (Mode == LevelBands.Levels) Parts.SetText(goalText, GoalText(score, goal));
        else if (Mode == LevelBands.TimeAttack) Parts.SetText(goalText, score);
    }

    /// <summary>
    /// A score of 18 against 20 reads 18/20; from 20 on, the score part turns green.
    /// </summary>
    public static string GoalText(int score, int goal) => score < goal ? $"{score}/{goal}" : $"<color=green>{score}</color>/{goal}";

    // Arrows: child 0 of each offered button.

    public void IngredientArrow(int ingredient, bool shown) => Parts.SetActive(Parts.Child(Parts.Child(Parts.Child(hintHolder, ingredient - 1), 0), 0), shown);

    public void SideFoodArrow(int sideFood, bool shown) => Parts.SetActive(Parts.Child(Parts.Child(Parts.Child(sideFoodHintsHolder, sideFood - 1), 0), 0), shown);

    /// <summary>
    /// Goes through every slot, locked ones included, so it needs no knowledge of which arrow is
    /// lit.
    /// </summary>
    public void HideIngredientArrows()
    {
        for (int k = 1; k <= IngredientCount; k++) IngredientArrow(k, false);
    }

    public void HideSideFoodArrows()
    {
        for (int k = 1; k <= SideFoodCount; k++) SideFoodArrow(k, false);
    }
}
