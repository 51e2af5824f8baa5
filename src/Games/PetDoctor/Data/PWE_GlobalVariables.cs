using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Rewards;

namespace Playroom.Games.PetDoctor.Data;

/// <summary>
/// The pet doctor's run-wide state: the pet chosen on the select screen and the pop-up choices unlocked
/// by video ("Unlockables"). One copy survives scene loads; a later copy removes itself at once and
/// leaves the loaded list alone.
/// </summary>
public sealed class PWE_GlobalVariables : Component, IPetDoctorUnlockables
{
    public const string UnlockablesKey = "Unlockables";

    public const int bannerID = 1;
    public const int nextInterstitialID = 2;
    public const int homeInterstitialID = 3;
    public const int petsBtnInterstitialID = 4;
    public const int RVID = 6;

    private static PWE_GlobalVariables? instance;

    /// <summary>Pet index of the pet chosen on the select screen.</summary>
    public static int selectedPetIndex;

    /// <summary>Lock indices opened by rewarded video.</summary>
    public static List<int> unlockables = new();

    static PWE_GlobalVariables() => StaticState.Register(() => (instance, selectedPetIndex, unlockables) = (null, 0, new List<int>()));

    public static PWE_GlobalVariables? Instance => instance.IsAlive() ? instance : null;

    protected override void OnCreated()
    {
        if (!SingleInstance.ClaimNow(ref instance, this, keepAcrossScenes: true)) return;
        unlockables = new List<int>();
        LoadUnlockables();
        AdsManager.Unlockables = this;
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(AdsManager.Unlockables, this)) AdsManager.Unlockables = null;
        SingleInstance.Release(ref instance, this);
    }

    /// <summary>Reads "Unlockables": each piece before a comma that is a whole number of 0 or more is added.</summary>
    public static void LoadUnlockables()
    {
        if (!Preferences.HasKey(UnlockablesKey)) return;
        unlockables.AddRange(UnlockablesText.Parse(Preferences.GetString(UnlockablesKey)));
    }

    public static void SaveUnlockables()
    {
        Preferences.SetString(UnlockablesKey, UnlockablesText.Format(unlockables));
        Preferences.Save();
    }

    /// <summary>Switches the engine's debug log off.</summary>
    public void DisableLog() => Log.ToConsole = false;

    void IPetDoctorUnlockables.Add(int lockIndex) => unlockables.Add(lockIndex);

    void IPetDoctorUnlockables.SaveUnlockables() => SaveUnlockables();
}
