/*
 * Opens the start boosts and time power-ups that the current level has reached, and sells the
 * boosts for coins. UnlockBoosts runs from OnFirstActive and only opens things, so whatever lies
 * above the level stays as the scene set it. Each Activate method goes through Buy, which checks,
 * charges, marks the slot and reports, and then raises its own static flag.
 * StartLoadingSceneFromGameplay clears those flags, so a boost lasts for one play.
 */
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>The three start boosts bought on the goal pop-up, and the levels that unlock them and the time power-ups.</summary>
public sealed partial class YMO_LevelGenerator
{
    public const string PowersPath = "PopUps/PopUpGoal/AnimationHolder/Body/ContentHolder/PowerslHolder";

    public int hintPowerPrice = 1000, tipsMasterPowerPrice = 1500, happyTimePowerPrice = 800;

    /// <summary>The level each boost slot opens from: hints, tip master, happy time.</summary>
    public static readonly int[] BoostLevels = [8, 32, 48];
    /// <summary>
    /// Preference keys in slot order: an index must mean the same boost here, in BoostLevels and
    /// among the slot children.
    /// </summary>
    public static readonly string[] BoostKeys = ["BoostHints", "BoostMagnet", "BoostHappines"];
    public const int FreezeLevel = 11, AddTimeLevel = 21;

    private void UnlockBoosts()
    {
        var slots = Parts.Below("Canvas", PowersPath);
        for (int b = 0; b < 3; b++)
        {
            // Level 32 opens slots 0 and 1 and skips slot 2, which waits for 48.
            if (Level < BoostLevels[b]) continue;
            var slot = Parts.Child(slots, b);
            Parts.SetColor(Parts.Child(slot, 0), Color.White);
            Parts.SetColor(Parts.Child(slot, 2), Color.White);
            Parts.SetActive(Parts.Child(slot, 3), false);
            Parts.SetInteractable(Parts.Child(slot, 0), true);
            Preferences.SetInt(BoostKeys[b], 1);
            Preferences.Save();
        }
        // PrepareMode hides the power-ups holder in the championship, so the two time buttons are
        // left alone there.
        if (Mode == LevelBands.Championship) return;
        if (Level >= FreezeLevel) UnlockPowerUp("StopTimeImage", "LockedStopTime", "PowerUpFreezeTime");
        if (Level >= AddTimeLevel) UnlockPowerUp("AddTimeImage", "LockedAddTime", "PowerUpAddTime");
    }

    private static void UnlockPowerUp(string button, string locked, string key)
    {
        var image = World.Find(button);
        Parts.SetColor(image, Color.White);
        Parts.SetInteractable(image, true);
        Parts.SetActive(World.Find(locked), false);
        Preferences.SetInt(key, 1);
        Preferences.Save();
    }

    public void ActivateHintPowerUp()
    {
        if (Buy(hintsPowerActive, hintPowerPrice, 0, "HintPower")) hintsPowerActive = true;
    }

    public void ActivateTipMasterPowerUp()
    {
        if (Buy(tipsMasterPowerActive, tipsMasterPowerPrice, 1, "TipMasterPower")) tipsMasterPowerActive = true;
    }

    public void ActivateHappyTimePowerUp()
    {
        if (!Buy(happyTimePowerActive, happyTimePowerPrice, 2, "HappyTimePower")) return;
        happyTimePowerActive = true;
        Parts.Play(World.Find("CustomerTimer"), "CustomerTimerIdle");
    }

    /// <summary>
    /// Returns true only when the price was charged, so callers raise their flag on true alone. A
    /// repeated tap returns false without a sound and is not charged again; coins equal to the
    /// price are enough.
    /// </summary>
    private bool Buy(bool alreadyActive, int price, int slot, string analyticsWord)
    {
        if (alreadyActive) return false;
        if (YMO_GlobalVariables.coins < price)
        {
            Sound?.Play_NoMoney();
            Parts.Play(World.Find("CoinsHolder"), "NotEnoughCoins");
            return false;
        }
        Sound?.Play_Boost();
        // The price goes in negated because BuyStartPowerUp takes a signed change in coins.
        BuyStartPowerUp(-price);
        Parts.SetActive(Parts.Child(Parts.Child(Parts.Below("Canvas", PowersPath), slot), 4), true);
        Analytics.Report("FlurryLevelStartBoostUsed", analyticsWord);
        return true;
    }

    public void BuyStartPowerUp(int numberOfCoins)
    {
        StartRoutine(YMO_GlobalVariables.moneyCounter(numberOfCoins, World.Find("NumberOfCoinsGoal")?.GetComponent<Text>()));
        if (CoinsNumberText.IsAlive()) CoinsNumberText.Content = YMO_GlobalVariables.coins.ToString();
    }
}

/// <summary>Use reports to the host activity; a failing host is logged and ignored.</summary>
internal static class Analytics
{
    /// <summary>
    /// Catches HostCallException alone; any other exception reaches the caller.
    /// </summary>
    public static void Report(string method, string word)
    {
        try
        {
            HostActivity.Call(method, word);
        }
        catch (HostCallException)
        {
            Log.Info("Error Contacting Android - " + word + "! ");
        }
    }
}
