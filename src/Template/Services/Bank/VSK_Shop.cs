using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Services.Bank;

/// <summary>
/// The cake shop's coin bank on "DATA_MANAGER", made on first use. The total changes at once and is
/// stored with the cake game's record at every change; the labels follow with the count-up.
/// </summary>
public sealed class VSK_Shop : Shop
{
    public const string ObjectName = "DATA_MANAGER";

    private static VSK_Shop? instance;

    static VSK_Shop() => StaticState.Register(() => (instance, Coins, DataManager) = (null, 0, null));

    public VSK_Shop() : base(TemplateGames.CakeShop) { }

    public static VSK_Shop? Instance => instance.IsAlive() ? instance : null;

    /// <summary>The coin total; loaded and stored by the cake game's data manager.</summary>
    public static int Coins;

    /// <summary>The cake game's data manager, provided by the game.</summary>
    public static ICakeDataManager? DataManager { get; set; }

    public int CoinsToAdd;
    public int CoinsToAddStart;

    /// <summary>The labels that show the total in the open scene; each such scene sets them when it starts.</summary>
    public Text?[]? txtDispalyCoins;

    protected override int? KeptTotal => Coins;

    /// <summary>Makes the bank on "DATA_MANAGER" (creating that object when missing) unless it exists.</summary>
    public static void InitShop()
    {
        if (Instance is not null) return;
        var holder = World.Find(ObjectName) ?? new SceneObject(ObjectName);
        instance = holder.GetComponent<VSK_Shop>() ?? holder.AddComponent<VSK_Shop>();
        World.KeepAcrossScenes(holder);
    }

    /// <summary>Adds (or, negative, spends) coins and counts <paramref name="txtCoins"/> or every coin label to the new total.</summary>
    public void AnimiranjeDodavanjaNovcica(int _CoinsToAdd, Text? txtCoins, string message)
    {
        RestartCoinsSound();
        CoinsToAddStart = Coins;
        Coins += _CoinsToAdd;
        CoinsToAdd = _CoinsToAdd;
        DataManager?.SaveLastLevelData();
        int start = CoinsToAddStart;
        if (txtCoins is not null)
        {
            StartRoutine(SingleLabelCount(txtCoins, message, start, _CoinsToAdd));
            return;
        }
        var labels = txtDispalyCoins;
        if (labels is null) return;
        StartRoutine(CountUp.Run(_CoinsToAdd, CountUp.AllLabelsFactor,
            p => Show(labels, message, start + p),
            () => Show(labels, message, Coins)));
    }

    private static void Show(Text?[] labels, string message, int value)
    {
        foreach (var label in labels) ShopLabels.Prefixed(label, message, value);
    }

    /// <summary>Asks the advertising manager for a video.</summary>
    public void WatchVideo() => VSK_AdsManager.Instance?.IsVideoRewardAvailable();

    public override void FinishWatchingVideo() => FinishWatchingVideo(true);

    public void FinishWatchingVideo(bool bVideoOdgledan) =>
        PayVideoOrForward(bVideoOdgledan, amount => AnimiranjeDodavanjaNovcica(amount, null, ""));
}
