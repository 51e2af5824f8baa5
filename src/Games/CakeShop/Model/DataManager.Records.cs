/*
 * Moves the model's fields to and from preference texts, one record per topic. Each loading method
 * has a saving partner that writes the same pieces in the same order, so the two must change
 * together. Stars exist twice, as the text LevelProgress and as the parsed LevelProgressList, and
 * LastLevel is tied to the list's length. Preferences.Save is called only on the first tutorial
 * load and when the pending order is saved; the other methods stop at SetString.
 */
using System.Globalization;
using Playroom.Engine;
using Playroom.Template.Services.Bank;

namespace Playroom.Games.CakeShop;

// The preference records: numbers are plain decimals joined by ";", the kitchen and oven records fixed-width digits.
// A record that is present but unreadable falls back to its first-run value, which is written back.
public sealed partial class DataManager
{
    public void GetLocalData()
    {
        LevelProgress = Preferences.GetString(CakeKeys.LevelProgress, "");
        PopulateLevelProgressList();
    }

    /// <summary>Rebuilds the star list from <see cref="LevelProgress"/>; <see cref="LastLevel"/> follows its length.</summary>
    public void PopulateLevelProgressList()
    {
        // Empty text leaves the list as it is; if the list is empty too, LastLevel ends at 0 until
        // the first-run branch of GetTutorialProgress sets it to 1.
        if (LevelProgress != "")
        {
            var stars = ParseStars(LevelProgress);
            if (stars is null)
            {
                Log.Warning($"Cake shop: unreadable star record \"{LevelProgress}\", starting again from day 1");
                LevelProgress = CakeKeys.FirstRunLevelProgress;
                Preferences.SetString(CakeKeys.LevelProgress, LevelProgress);
                stars = [0];
            }
            LevelProgressList.Clear();
            // This rereads the saved counts and the coin balance, so unsaved changes to them are
            // overwritten. The LastLevel it loads gives way to the list's length below.
            GetLastLevelData();
            // List keys are days counted from 1: "3;2;0" fills days 1 to 3 and makes LastLevel 3.
            for (int i = 0; i < stars.Length; i++) LevelProgressList[i + 1] = new LevelProgressData { Stars = stars[i] };
        }
        if (LastLevel != LevelProgressList.Count) LastLevel = LevelProgressList.Count;
    }

    /// <summary>The stars of days 1..N, or null when a piece is not a star count 0..3 or there are more than sixty.</summary>
    private static int[]? ParseStars(string text)
    {
        // Empty pieces vanish before counting, so "3;;2" reads as two days, while ";" alone has no
        // pieces and yields null.
        var pieces = text.Split(';', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length is 0 or > LevelTable.Days) return null;
        var stars = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            // One bad piece rejects the whole record. TryNumber refuses a minus sign, so only the
            // upper bound needs testing here.
            if (!TryNumber(pieces[i], out stars[i]) || stars[i] > 3) return null;
        }
        return stars;
    }

    public void SaveLocalData()
    {
        // The text is rebuilt from the list first. With an empty list it is saved as it stands,
        // which is how the first run stores "0".
        UpdateLevelsDataString();
        Preferences.SetString(CakeKeys.LevelProgress, LevelProgress);
    }

    public void UpdateLevelsDataString()
    {
        if (LevelProgressList.Count == 0) return;
        // Going by day number instead of dictionary order makes a piece's position its day; a day
        // missing from the list is written as 0.
        LevelProgress = string.Join(";", Enumerable.Range(1, LevelProgressList.Count)
            .Select(day => LevelProgressList.TryGetValue(day, out var p) ? p.Stars : 0));
    }

    public void GetLastLevelData()
    {
        var pieces = Preferences.GetString(CakeKeys.LastLevel, "").Split(';', StringSplitOptions.RemoveEmptyEntries);
        // Without exactly four pieces nothing changes. Past this check each piece stands alone: an
        // unreadable one keeps its field's current value and the others still load.
        if (pieces.Length != 4) return;
        if (TryNumber(pieces[0], out int level)) LastLevel = level;
        if (TryNumber(pieces[1], out int served)) LastLevelCustomersServed = served;
        if (TryNumber(pieces[2], out int earned)) LastLevelCoinsEarned = earned;
        if (TryNumber(pieces[3], out int coins)) VSK_Shop.Coins = coins;
    }

    /// <summary>
    /// Pieces are read back by position, so their order must match GetLastLevelData.
    /// </summary>
    public void SaveLastLevelData() =>
        Preferences.SetString(CakeKeys.LastLevel, $"{LastLevel};{LastLevelCustomersServed};{LastLevelCoinsEarned};{VSK_Shop.Coins}");

    public int GetTutorialProgress()
    {
        var text = Preferences.GetString(CakeKeys.Tutorial, "");
        // An empty record means a first run. Saving the tutorial digits makes the record
        // non-empty, so this branch, which also resets the stars, is not taken on the next load.
        if (text == "")
        {
            SaveTutorialProgress();
            LastLevel = 1;
            LevelProgress = CakeKeys.FirstRunLevelProgress;
            SaveLastLevelData();
            SaveLocalData();
            Preferences.Save();
            // Comes last because it rereads the last-level record saved above; the star text "0"
            // then gives one entry, day 1 with no stars.
            PopulateLevelProgressList();
        }
        else if (text.Length < 3 || !text[..3].All(char.IsAsciiDigit))
        {
            Log.Warning($"Cake shop: unreadable tutorial record \"{text}\", starting the tutorials again");
            // Only the tutorial steps restart here; stars, coins and prices are kept.
            Tutorial = TutorialMiniGame1 = TutorialMiniGame2 = 0;
            SaveTutorialProgress();
        }
        else
        {
            // One character per counter: "102" gives 1, 0 and 2. Anything after the third
            // character is ignored.
            Tutorial = text[0] - '0';
            TutorialMiniGame1 = text[1] - '0';
            TutorialMiniGame2 = text[2] - '0';
        }
        return Tutorial;
    }

    /// <summary>
    /// Each counter must stay within 0 to 9, because the reader takes exactly one character for
    /// each.
    /// </summary>
    public void SaveTutorialProgress() =>
        Preferences.SetString(CakeKeys.Tutorial, $"{Tutorial}{TutorialMiniGame1}{TutorialMiniGame2}");

    public void GetPriceData()
    {
        var pieces = Preferences.GetString(CakeKeys.Prices, "").Split(';', StringSplitOptions.RemoveEmptyEntries);
        // A missing record lands here as well. The numbers assigned below repeat FirstRunPrices,
        // so change both together.
        if (pieces.Length != 4)
        {
            Preferences.SetString(CakeKeys.Prices, CakeKeys.FirstRunPrices);
            (IngredientPrice, LastIngredientPriceIncreaseLevel, OvenRepairPrice, LastOvenRepairPriceIncreaseLevel) = (20, 0, 50, 0);
            return;
        }
        if (TryNumber(pieces[0], out int ingredient)) IngredientPrice = ingredient;
        if (TryNumber(pieces[1], out int ingredientLevel)) LastIngredientPriceIncreaseLevel = ingredientLevel;
        if (TryNumber(pieces[2], out int oven)) OvenRepairPrice = oven;
        if (TryNumber(pieces[3], out int ovenLevel)) LastOvenRepairPriceIncreaseLevel = ovenLevel;
    }

    public void SavePriceData() => Preferences.SetString(CakeKeys.Prices,
        $"{IngredientPrice};{LastIngredientPriceIncreaseLevel};{OvenRepairPrice};{LastOvenRepairPriceIncreaseLevel}");

    public void GetCustomerAndOrder()
    {
        // Starts from "no pending order", so an early return on a missing or unreadable record
        // leaves a consistent state.
        LastCustomerIndex = -1;
        CustomerServed = true;
        CustomerOrder = "";
        var text = Preferences.GetString(CakeKeys.CustomerOrder, "");
        int star = text.IndexOf('*');
        // The text before the first "*" is the customer index and the rest is the order:
        // "3*m1_01;m4_02;" gives index 3 and "m1_01;m4_02;".
        if (star < 0 || !int.TryParse(text[..star], NumberStyles.Integer, CultureInfo.InvariantCulture, out int index)) return;
        LastCustomerIndex = index;
        CustomerOrder = text[(star + 1)..];
        CustomerServed = false;
    }

    public void SaveCustomerAndOrder()
    {
        // CustomerServed is not stored. Index -1 writes an empty record, which loads as served;
        // any other index loads as an order still waiting.
        Preferences.SetString(CakeKeys.CustomerOrder, LastCustomerIndex == -1 ? "" : $"{LastCustomerIndex}*{CustomerOrder}");
        Preferences.Save();
    }

    public void GetLastGameDate()
    {
        // When the text does not match the format, LastGameDate keeps its current value.
        if (DateTime.TryParseExact(Preferences.GetString(CakeKeys.LastGameDate, ""), "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            LastGameDate = date;
    }

    /// <summary>
    /// The "s" format is culture-independent and stops at whole seconds, so fractions are lost on
    /// reload.
    /// </summary>
    public void SaveLastGameDate() => Preferences.SetString(CakeKeys.LastGameDate, LastGameDate.ToString("s", CultureInfo.InvariantCulture));

    public void PopulateGameplay1Data()
    {
        var text = Preferences.GetString(CakeKeys.Kitchen, "");
        // A missing record or one of another length is replaced by the current fields, which stay
        // unchanged. With their initial values that text equals FirstRunKitchen.
        if (text.Length != CakeKeys.FirstRunKitchen.Length)
        {
            SetGameplay1Data();
            return;
        }
        // Digits would throw on a non-digit, so the text is checked before it is cut up.
        if (!text.All(char.IsAsciiDigit))
        {
            Log.Warning($"Cake shop: unreadable kitchen record \"{text}\", using a fresh kitchen");
            text = CakeKeys.FirstRunKitchen;
            Preferences.SetString(CakeKeys.Kitchen, text);
        }
        // Offsets follow the widths written by SetGameplay1Data. In the first-run text, characters
        // 3 and 4 are "10", giving 10 eggs, and character 5 gives 5 milk.
        NivoPoslednjegLomljenjaVarjace = Digits(text, 0, 2);
        PolomljenaVarjaca = Digits(text, 2, 1);
        RemainingEggs = Digits(text, 3, 2);
        RemainingMilk = Digits(text, 5, 1);
        RemainingSugar = Digits(text, 6, 1);
        RemainingBakiungPowder = Digits(text, 7, 2);
        RemainingFlour = Digits(text, 9, 1);
        RemainingSalt = Digits(text, 10, 1);
        RemainingOil = Digits(text, 11, 2);
        NivoPoslednjegLomljenjaCinije = Digits(text, 13, 2);
        PolomljenaCinija = Digits(text, 15, 1);
        NamirniceSeNeTrose = Digits(text, 16, 1);
    }

    /// <summary>
    /// Fields written with :00 must stay within 0 to 99 and the others within 0 to 9. A milk count
    /// of 10 would make 18 characters, and the next load would discard the record.
    /// </summary>
    public void SetGameplay1Data() => Preferences.SetString(CakeKeys.Kitchen,
        $"{NivoPoslednjegLomljenjaVarjace:00}{PolomljenaVarjaca}{RemainingEggs:00}{RemainingMilk}{RemainingSugar}{RemainingBakiungPowder:00}" +
        $"{RemainingFlour}{RemainingSalt}{RemainingOil:00}{NivoPoslednjegLomljenjaCinije:00}{PolomljenaCinija}{NamirniceSeNeTrose}");

    public void PopulateGameplay3Data()
    {
        var text = Preferences.GetString(CakeKeys.Oven, "");
        // Works as for the kitchen: a wrong length saves the current fields, while non-digits of
        // the right length restore the first-run text.
        if (text.Length != CakeKeys.FirstRunOven.Length)
        {
            SetGameplay3Data();
            return;
        }
        if (!text.All(char.IsAsciiDigit))
        {
            Log.Warning($"Cake shop: unreadable oven record \"{text}\", using a fresh oven");
            text = CakeKeys.FirstRunOven;
            Preferences.SetString(CakeKeys.Oven, text);
        }
        // "00105" splits into 00, 1 and 05, giving 0, 1 and 5.
        NivoPoslednjegKvaraPeci = Digits(text, 0, 2);
        PokvarenaPec = Digits(text, 2, 1);
        PreostaliBrojUpotrebaPeci = Digits(text, 3, 2);
    }

    /// <summary>
    /// The 2, 1 and 2 digit widths must match the offsets in PopulateGameplay3Data.
    /// </summary>
    public void SetGameplay3Data() =>
        Preferences.SetString(CakeKeys.Oven, $"{NivoPoslednjegKvaraPeci:00}{PokvarenaPec}{PreostaliBrojUpotrebaPeci:00}");

    /// <summary>
    /// The caller must have checked length and digits first, since int.Parse throws on anything
    /// else.
    /// </summary>
    private static int Digits(string text, int start, int width) => int.Parse(text.AsSpan(start, width), CultureInfo.InvariantCulture);

    /// <summary>
    /// Accepts plain digits only: "12" passes, while "-1", " 12", an empty text or a number too
    /// large for int return false.
    /// </summary>
    private static bool TryNumber(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
