namespace Playroom.Template.Services.DailyReward;

/// <summary>
/// A: decides when created and advances the streak when shown. B: asked by the home screen, advances
/// at collect. C: asked like B, with A's date key, its own amounts and a decoration on day 6.
/// </summary>
public enum DailyRewardVariant { A, B, C }

/// <summary>Where a collected amount goes besides the pop-up's own count.</summary>
public enum DailyRewardPayout
{
    /// <summary>Only counted up on the pop-up.</summary>
    None,

    /// <summary>The burger game's coins, through that game's own count-up.</summary>
    BurgerCoins,

    /// <summary>The cake shop's coin bank, then the cake game's save.</summary>
    CakeCoins,

    /// <summary>The vehicle wash's star total, stored at once.</summary>
    VehicleStars,
}

/// <summary>One game's daily reward copy.</summary>
public sealed record DailyRewardRow(
    string Prefix,
    DailyRewardVariant Variant,
    DailyRewardPayout Payout = DailyRewardPayout.None,
    bool LabelAssignedInScene = false,
    bool PushesBackEntry = false,
    bool PlaysCorrectWhenShown = false,
    bool StaysOpenAfterCount = false)
{
    public string ClassName => Prefix + "_DailyRewards";

    /// <summary>The preference key of the last pause, quit or collect.</summary>
    public string DateKey => Variant == DailyRewardVariant.B ? DailyRewardKeys.VremeIzlaska : DailyRewardKeys.VremeQuit;

    /// <summary>The reward table; day n pays entry n (A, C) or n − 1 (B).</summary>
    public IReadOnlyList<int> Amounts => Variant switch
    {
        DailyRewardVariant.A => DailyRewardRows.AmountsA,
        DailyRewardVariant.B => DailyRewardRows.AmountsB,
        _ => DailyRewardRows.AmountsC,
    };

    /// <summary>What day <paramref name="day"/> pays; 0 for a day outside the table.</summary>
    public int AmountFor(int day)
    {
        int index = Variant == DailyRewardVariant.B ? day - 1 : day;
        return index >= 0 && index < Amounts.Count ? Amounts[index] : 0;
    }
}

/// <summary>The preference keys of the daily reward, shared by every game.</summary>
public static class DailyRewardKeys
{
    public const string LevelReward = "LevelReward";
    public const string VremeQuit = "VremeQuit";
    public const string VremeIzlaska = "VremeIzlaska";
}
