using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Bank;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The cake game's one model, on the kept object "DATA_MANAGER" next to the coin bank: the sixty-day table,
/// stars, the newest day's progress, prices, tutorial steps, kitchen wear, the pending order and the
/// decorations bought. Each piece maps to one preference record (see the Records half).
/// </summary>
public sealed partial class DataManager : Component, ICakeDataManager
{
    public const string ObjectName = "DATA_MANAGER";
    public const float animInactiveTime = 1.2f;

    /// <summary>Look number of the customer at each index.</summary>
    public static readonly int[] Customers = [1, 2, 0, 3, 4, 5, 6, 7];

    private static DataManager? instance;

    static DataManager() => StaticState.Register(() => instance = null);

    public static DataManager? Instance => instance.IsAlive() ? instance : null;

    public int Tutorial;
    public int TutorialMiniGame1;
    public int TutorialMiniGame2;
    public DateTime LastGameDate = DateTime.MinValue;
    public string LevelProgress = "";
    public int LastLevel = 1;
    public int LastLevelCustomersServed;
    public int LastLevelCoinsEarned;
    public LevelData? SelectedLevelData;
    public int SelectedLevel = 1;
    public int SelectedLevelCustomersServed;
    public int SelectedLevelCoinsEarned;
    public int PrevLevelCustomersServed;
    public int PrevLevelCoinsEarned;
    public int PrevLevel = -1;
    public int IngredientPrice = 20;
    public int LastIngredientPriceIncreaseLevel;
    public int OvenRepairPrice = 50;
    public int LastOvenRepairPriceIncreaseLevel;
    public int UnlockDecorationPrice = 100;
    public readonly Dictionary<int, LevelData> LevelsList = new();
    public readonly Dictionary<int, LevelProgressData> LevelProgressList = new();
    public int LastCustomerIndex = -1;
    public string CustomerOrder = "";
    public bool CustomerServed = true;
    public string FinishedCakeDecorations = "";
    public int NivoPoslednjegLomljenjaVarjace;
    public int PolomljenaVarjaca = 1;
    public int NivoPoslednjegLomljenjaCinije;
    public int PolomljenaCinija = 1;
    public int MaxEggs = 10, MaxMilk = 5, MaxSugar = 8, MaxBakiungPowder = 11, MaxFlour = 7, MaxSalt = 9, MaxOil = 10;
    public int RemainingEggs = 10, RemainingMilk = 5, RemainingSugar = 8, RemainingBakiungPowder = 11, RemainingFlour = 7, RemainingSalt = 9, RemainingOil = 10;
    public int NamirniceSeNeTrose;
    public int NivoPoslednjegKvaraPeci;
    public int PokvarenaPec = 1;
    public int PreostaliBrojUpotrebaPeci = 5;
    public readonly string[] MeniOtkljucano = ["", "", "", "", ""];

    int ICakeDataManager.Tutorial => Tutorial;

    /// <summary>Finds or makes the model on "DATA_MANAGER", keeps it across scenes and fills the day table.</summary>
    public static void InitDataManager()
    {
        if (Instance is not null) return;
        var holder = World.Find(ObjectName) ?? new SceneObject(ObjectName);
        instance = holder.GetComponent<DataManager>() ?? holder.AddComponent<DataManager>();
        World.KeepAcrossScenes(holder);
        VSK_Shop.DataManager = instance;
        instance.InitLevelsList();
    }

    public void InitLevelsList()
    {
        if (LevelsList.Count == 0) LevelTable.Fill(LevelsList);
    }

    /// <summary>Makes <paramref name="level"/> the day being played; leaving the day selected last drops the pending order.</summary>
    public void SelectLevel(int level)
    {
        level = Math.Clamp(level, 1, LevelTable.Days);
        SelectedLevel = level;
        SelectedLevelData = LevelsList.GetValueOrDefault(level) ?? LevelTable.Row(level);
        if (level == LastLevel)
        {
            SelectedLevelCustomersServed = LastLevelCustomersServed;
            SelectedLevelCoinsEarned = LastLevelCoinsEarned;
            if (PrevLevel != level) DropOrder();
            PrevLevelCustomersServed = LastLevelCustomersServed;
            PrevLevelCoinsEarned = LastLevelCoinsEarned;
            PrevLevel = level;
            return;
        }
        if (PrevLevel == level)
        {
            SelectedLevelCustomersServed = PrevLevelCustomersServed;
            SelectedLevelCoinsEarned = PrevLevelCoinsEarned;
            return;
        }
        PrevLevelCustomersServed = PrevLevelCoinsEarned = SelectedLevelCustomersServed = SelectedLevelCoinsEarned = 0;
        PrevLevel = level;
        DropOrder();
    }

    private void DropOrder()
    {
        CustomerServed = true;
        LastCustomerIndex = -1;
        CustomerOrder = "";
        SaveCustomerAndOrder();
    }

    /// <summary>Unlocks the day after the newest one (day 60 stays the last) and starts its counts at 0.</summary>
    public void UnlockNextLevel()
    {
        if (LevelProgressList.ContainsKey(LastLevel + 1)) return;
        LastLevel++;
        if (LastLevel > LevelsList.Count) LastLevel = LevelsList.Count;
        else LevelProgressList[LastLevel] = new LevelProgressData();
        LastLevelCustomersServed = 0;
        LastLevelCoinsEarned = 0;
        StartRoutine(nameof(SaveUnlockedLevel));
    }

    public IEnumerator SaveUnlockedLevel()
    {
        SaveLastLevelData();
        if (LastLevel == 10) yield return Wait.Seconds(0.2f);
        SaveLocalData();
    }

    /// <summary>Records a catalogue key ("m3_07") as bought in its category's record.</summary>
    public void SetUnlockedMenuItems(string _name)
    {
        var parts = _name.Split('_');
        if (parts.Length < 2 || parts[0].Length < 2 || !int.TryParse(parts[0][1..], out int category)) return;
        if (category is < 1 or > 5) return;
        MeniOtkljucano[category - 1] += parts[1] + ";";
        Preferences.SetString(CakeKeys.Bought(category), MeniOtkljucano[category - 1]);
    }

    public void PopulateUnlockedMenuItems()
    {
        for (int category = 1; category <= 5; category++) MeniOtkljucano[category - 1] = Preferences.GetString(CakeKeys.Bought(category), "");
    }
}
