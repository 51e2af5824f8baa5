/*
 * Runs the mode in which the player builds a free burger, submits it and is placed against two
 * made-up rivals. Taps go into championshipallMealsOrder, one list in tap order that holds layers
 * by ingredient number and side foods as 20 plus their index, so UndoMeal can take back either
 * kind. SubmitMeal locks the offered buttons, shows the judges or first the video offer, and has
 * GenerateLeaderBoardFood draw the place, pay the prize and fill the board. The player's row is
 * copied from the tray's slots, so their pictures must still be there at that moment.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.DailyReward;

namespace Playroom.Games.BurgerCounter;

/// <summary>The chef championship: a burger of the player's own, undo, submission, the judges and the leader board.</summary>
public sealed partial class YMO_LevelGenerator
{
    public const string BoardPath = "ChefChampionshipMenu";
    public static readonly int[] Prizes = [500, 100, 50];

    public List<int> championshipallMealsOrder = new();
    /// <summary>
    /// championshipMainOrderIndex counts the burger layers on the tray, so it is also the index of
    /// the next free slot.
    /// </summary>
    public int championshipMainOrderIndex, championshipSideOrderIndex;
    public bool championshipEndOrder;

    public readonly string[] girlNames = ["Emma", "Sophia", "Madison", "Zoey", "Aubrey", "Arianna", "Hailey", "Peyton", "Alexis", "Mackenzie", "Kylie", "Elena", "Rachel", "Vanessa", "Jessica"];
    public readonly string[] boyNames = ["Dylan", "James", "David", "Liam", "Daniel", "Carter", "Kevin", "Brandon", "Tyler", "Justin", "Steven", "Patrick", "Alan", "Bradley", "Derek"];

    private void ChampionshipIngredient(int v)
    {
        if (championshipEndOrder)
        {
            Parts.Play(World.Find("SubmitHolder"), "SubmitPulsing");
            return;
        }
        // The first layer must be ingredient 1 and the tenth, at index 9, ingredient 2, which
        // keeps a burger within its ten slots; 0 lets any ingredient through. Ingredient 2 also
        // closes the burger when it is taken earlier.
        int required = championshipMainOrderIndex == 0 ? 1 : championshipMainOrderIndex == 9 ? 2 : 0;
        if (required != 0 && v != required)
        {
            Sound?.Play_WrongIngredient();
            Parts.Play(Parts.Child(Parts.Child(hintHolder, required - 1), 0), "IngredientChampionshipWrongIdle");
            return;
        }
        championshipallMealsOrder.Add(v);
        if (championshipMainOrderIndex == 0) Parts.Play(World.Find("TrayHolder/Plate"), "IgredientArrival");
        championshipMainOrderIndex++;
        if (v == 2) championshipEndOrder = true;
        Sound?.Play_Ingredient();
        var slot = Parts.Child(deliveryHolder, championshipMainOrderIndex - 1);
        Parts.SetSprite(slot, IngredientsSprites[v - 1]);
        Parts.Play(slot, "IgredientArrival");
    }

    private void ChampionshipSideFood(int i)
    {
        // Each side food fits once, in the slot of its own index.
        if (championshipallMealsOrder.Contains(20 + i)) return;
        championshipallMealsOrder.Add(20 + i);
        championshipSideOrderIndex++;
        var slot = Parts.Child(deliverySideFoodHolder, i);
        Parts.SetSprite(slot, SideFoodSprites[i]);
        Parts.Play(slot, "IgredientArrival");
        Sound?.Play_SideFood();
    }

    /// <summary>Takes the last item off at once; only its slot's departing look waits.</summary>
    public void UndoMeal()
    {
        if (championshipallMealsOrder.Count == 0) return;
        int x = championshipallMealsOrder[^1];
        Log.Info("Trenutno je " + x);
        championshipallMealsOrder.RemoveAt(championshipallMealsOrder.Count - 1);
        SceneObject? slot;
        // Ingredient numbers stop at 14 and side foods run from 20 to 23, so 15 separates them.
        if (x < 15)
        {
            // Nothing can go on top of the closing layer, so undoing any layer leaves the burger
            // open.
            championshipEndOrder = false;
            // The slot is looked up before the count drops: with three layers, the last one is in
            // slot 2.
            slot = Parts.Child(deliveryHolder, championshipMainOrderIndex - 1);
            championshipMainOrderIndex--;
        }
        else
        {
            slot = Parts.Child(deliverySideFoodHolder, x - 20);
            championshipSideOrderIndex--;
        }
        Parts.Play(slot, "IgredientDeparting");
        StartRoutine(EmptyAfterDeparting(slot, x));
    }

    /// <summary>
    /// For a burger slot, refilled compares the layer count with the slot's index. After the third
    /// layer is undone the count is 2 and so is the slot, which is therefore emptied; a new tap
    /// within 0.15 seconds makes the count 3, and the new picture stays.
    /// </summary>
    private IEnumerator EmptyAfterDeparting(SceneObject? slot, int item)
    {
        yield return Wait.Seconds(0.15f);
        // A tap in the meantime may have put something new into the slot.
        bool refilled = item < 15 ? championshipMainOrderIndex > IndexOf(slot) : championshipallMealsOrder.Contains(item);
        if (!refilled)
        {
            Parts.SetSprite(slot, empty);
            Parts.Play(slot, "New State");
        }
    }

    /// <summary>
    /// The -1 for a missing slot makes the burger test count it as refilled, so nothing is emptied.
    /// </summary>
    private int IndexOf(SceneObject? slot) => slot is null ? -1 : slot.Transform.SiblingIndex;

    /// <summary>
    /// Refuses only an empty tray, and then pulses the first ingredient's button. With a video on
    /// offer the judges wait for CloseWatchVideoReview; otherwise they start at once.
    /// </summary>
    public void SubmitMeal()
    {
        YMO_AdsManager.Instance?.IsVideoRewardAvailable();
        if (championshipallMealsOrder.Count == 0)
        {
            Parts.Play(Parts.Child(Parts.Child(hintHolder, 0), 0), "IngredientChampionshipWrongIdle");
            return;
        }
        DisableInteraction();
        var board = Parts.Below("Canvas/PopUps", BoardPath);
        if (videoChampAvailable) Parts.SetActive(Parts.Below(board, "AnimationHolder/WatchVideoHolder"), true);
        else StartJudges(board);
        var menus = World.Find("Canvas")?.GetComponent<YMO_MenuManager>();
        if (board is not null) menus?.ShowPopUpMenu(board);
        GenerateLeaderBoardFood(videoChampWatched);
    }

    public void CloseWatchVideoReview()
    {
        var board = Parts.Below("Canvas/PopUps", BoardPath);
        Parts.Play(Parts.Below(board, "AnimationHolder/WatchVideoHolder"), "WatchVideoDeparting");
        StartJudges(board);
    }

    private void StartJudges(SceneObject? board)
    {
        var waiting = Parts.Below(board, "AnimationHolder/WaitingForJudgesHolder");
        Parts.SetActive(waiting, true);
        StartRoutine(JudgesWait(waiting));
    }

    private static IEnumerator JudgesWait(SceneObject? waiting)
    {
        yield return Wait.Seconds(0.5f);
        Parts.Play(waiting, "WaitingForJudgesArriving");
        yield return Wait.Seconds(5f);
        Parts.Play(waiting, "WaitingForJudgesDeparting");
    }

    public void ChampionshipLeaderboard()
    {
        YMO_MenuManager.popupType = 4;
        Parts.Play(Parts.Below("Canvas/PopUps", BoardPath + "/AnimationHolder/ChampionshipLeaderBoard"), "ChampionshipLeaderBoardArriving");
    }

    /// <summary>The place a draw gives: 0 first, 1 second, 2 third; the video raises the odds.</summary>
    public static int PlaceFor(float r, bool videoWatched) => r <= (videoWatched ? 0.85f : 0.6f) ? 0 : r <= (videoWatched ? 0.98f : 0.85f) ? 1 : 2;

    private static readonly string[] Rows = ["FirstPlaceHolder", "SecondPlaceHolder", "ThirdPlaceHolder"];

    /// <summary>The last result drawn: the player's place.</summary>
    public int championshipPlace = -1;

    public void GenerateLeaderBoardFood(bool videoWatched)
    {
        // With draws spread evenly from 0 to 1, first, second and third come up 60, 25 and 15
        // percent of the time, or 85, 13 and 2 after the video. A draw of 0.9 gives third without
        // the video and second with it.
        int place = championshipPlace = PlaceFor(Rng.Value, videoWatched);
        var board = Parts.Below("Canvas/PopUps", BoardPath);
        var own = Row(board, place);
        for (int i = 0; i < BurgerSlots; i++) Parts.SetSprite(Parts.Child(Parts.Below(own, "FoodHolder/DeliveryHolderPlace"), i), Parts.Child(deliveryHolder, i)?.GetComponent<Image>()?.Sprite);
        for (int i = 0; i < SideFoodCount; i++) Parts.SetSprite(Parts.Child(Parts.Below(own, "FoodHolder/DeliverySideFoodHolderPlace"), i), Parts.Child(deliverySideFoodHolder, i)?.GetComponent<Image>()?.Sprite);
        YMO_GlobalVariables.coins += Prizes[place];
        for (int row = 0; row < 3; row++) Parts.SetText(Parts.Below(Row(board, row), "Name" + (row + 1)), row == place ? "YOU" : GetRandomName());
        // The upper bound of Rng.Range is exclusive, so a rival gets a length of 5 to 8, which
        // RivalBurger turns into 6 to 9 layers, and 0 to 4 side foods.
        int[] lengths = [Rng.Range(5, 9), Rng.Range(5, 9)];
        int[] sides = [Rng.Range(0, 5), Rng.Range(0, 5)];
        // Counts only the rows that aren't the player's: with place 1, rows 0 and 2 use draws 0
        // and 1.
        int rival = 0;
        for (int row = 0; row < 3; row++)
        {
            if (row == place) continue;
            var holder = Row(board, row);
            FillRival(Parts.Below(holder, "FoodHolder/DeliveryHolderPlace"), Parts.Below(holder, "FoodHolder/DeliverySideFoodHolderPlace"), RivalBurger(lengths[rival]), sides[rival]);
            rival++;
        }
        // The result also starts the rest period, whose full length is both stored and given to
        // the timer. The new coin total is set before Save, so the prize is written along with the
        // played mark.
        ChampionshipRest.Store(ChampionshipRest.Length);
        YMO_Timer.counterTime = ChampionshipRest.Length;
        Preferences.SetInt(ChampionshipRest.PlayedKey, 1);
        StoredDate.WriteNow(ChampionshipRest.QuitKey);
        Preferences.SetInt(YMO_GlobalVariables.CoinsKey, YMO_GlobalVariables.coins);
        Preferences.Save();
    }

    private static SceneObject? Row(SceneObject? board, int place) => Parts.Below(board, "AnimationHolder/ChampionshipLeaderBoard/" + Rows[place]);

    /// <summary>A rival's burger: bottom bun, <paramref name="length"/> − 1 layers of ingredients 3 to 11, top bun.</summary>
    public static int[] RivalBurger(int length)
    {
        var layers = new int[length + 1];
        layers[0] = 1;
        for (int i = 1; i < length; i++) layers[i] = Rng.Range(3, 12);
        layers[length] = 2;
        return layers;
    }

    /// <summary>
    /// Layer numbers start at 1 and the sprite table at 0, hence the minus one. The side foods are
    /// the first sideCount of the table, not a random pick.
    /// </summary>
    private void FillRival(SceneObject? burger, SceneObject? sides, int[] layers, int sideCount)
    {
        for (int i = 0; i < layers.Length; i++) Parts.SetSprite(Parts.Child(burger, i), IngredientsSprites[layers[i] - 1]);
        for (int i = 0; i < sideCount; i++) Parts.SetSprite(Parts.Child(sides, i), SideFoodSprites[i]);
    }

    /// <summary>
    /// Fifteen is the length of both name arrays and has to follow them if they change.
    /// </summary>
    public string GetRandomName() => Rng.Range(0, 2) == 1 ? girlNames[Rng.Range(0, 15)] : boyNames[Rng.Range(0, 15)];
}
