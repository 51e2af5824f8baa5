using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// The game's run-wide state: the vehicle table, the star total ("Data1"), the vehicles unlocked by code
/// ("Data2"), the first-wash help flag ("TUTORIAL") and the video flags. The store scopes the keys to this
/// game, and every write is saved at once.
/// </summary>
public static class DQX_GameData
{
    public const string StarsKey = "Data1";
    public const string UnlockedKey = "Data2";
    public const string TutorialKey = "TUTORIAL";

    public static int TotalStars;
    public static int CollectedStars;
    public static string UnlockedVehicles = DefaultUnlocked;
    public static int TutorialShown;
    public static readonly List<VehicleData> VehicleDataList = new();
    public static bool bWatchVideoStart;
    public static bool bWatchVideoReady;

    static DQX_GameData() => StaticState.Register(Reset);

    private static string DefaultUnlocked => StarCode.VehicleCodes[0] + StarCode.VehicleCodes[1] + StarCode.VehicleCodes[2];

    private static void Reset()
    {
        TotalStars = CollectedStars = TutorialShown = 0;
        UnlockedVehicles = DefaultUnlocked;
        VehicleDataList.Clear();
        bWatchVideoStart = bWatchVideoReady = false;
    }

    /// <summary>Builds the table once a run and reads the stored progress; later calls change nothing.</summary>
    public static void Init()
    {
        if (VehicleDataList.Count > 0) return;
        TutorialShown = Preferences.GetInt(TutorialKey, 0);
        GetStarsFromPP();
        for (int i = 0; i < VehicleTable.Count; i++)
            VehicleDataList.Add(new VehicleData(VehicleTable.Rows[i].Name, VehicleTable.Rows[i].Stars, StarCode.VehicleCodes[i]));
        UnlockedVehicles = Preferences.GetString(UnlockedKey, DefaultUnlocked);
        SetUnlocekedVehicles();
    }

    public static void GetStarsFromPP()
    {
        string text = Preferences.GetString(StarsKey, StarCode.Offset.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (StarCode.Decode(text) is { } total) TotalStars = total;
        else
        {
            Log.Warning($"Vehicle wash: the stored star total \"{text}\" cannot be read; counting 0 stars");
            TotalStars = 0;
        }
    }

    public static void SetStarsToPP()
    {
        Preferences.SetString(StarsKey, StarCode.Encode(TotalStars));
        Preferences.Save();
        SetUnlocekedVehicles();
    }

    public static void SetUnlocekedVehicles()
    {
        foreach (var row in VehicleDataList)
            row.unlocked = UnlockedVehicles.Contains(row.code, StringComparison.Ordinal) || TotalStars >= row.stars;
    }

    /// <summary>Unlocks the vehicle at list index <paramref name="vehicleNo"/> by storing its code.</summary>
    public static void UnlockVehicle(int vehicleNo)
    {
        if (vehicleNo < 0 || vehicleNo >= VehicleDataList.Count) return;
        string code = VehicleDataList[vehicleNo].code;
        if (!UnlockedVehicles.Contains(code, StringComparison.Ordinal))
        {
            UnlockedVehicles += code;
            Preferences.SetString(UnlockedKey, UnlockedVehicles);
            Preferences.Save();
        }
        SetUnlocekedVehicles();
    }

    public static void TutorialOver()
    {
        TutorialShown = 1;
        Preferences.SetInt(TutorialKey, 1);
        Preferences.Save();
    }

    public static void IncrementScrollCarCount() => Log.Info("IncrementScrollCarCount");

    public static void IncrementCarCompletedCount()
    {
        Log.Info("IncrementCarCompletedCount");
        DQX_AdsManager.Instance?.ShowAdMob();
    }

    public static void IncrementHomeButtonClickedCount()
    {
        Log.Info("IncrementHomeButtonClickedCount");
        DQX_AdsManager.Instance?.ShowAdMob();
    }
}
