/*
 * Checks how the model reads, repairs and writes its stored records, and how days are selected and
 * unlocked. Tests that need the model start a CakeRig on the splash scene, put raw strings or
 * field values in place and call model methods inside CakeRig.InGame. They then compare the
 * model's fields, the stored text, or both. The day table is read straight from LevelTable without
 * a rig.
 */
using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

public sealed class ModelTests
{
    [Fact]
    public void TheSplashOnAFreshStoreWritesTheFirstRunRecords()
    {
        using var rig = new CakeRig(CakeScenes.Splash);
        Assert.Equal(
            ("000", "1;0;0;0", "0", CakeKeys.FirstRunKitchen, CakeKeys.FirstRunPrices),
            (CakeRig.Stored("TUT"), CakeRig.Stored("Data2"), CakeRig.Stored("LevelProgress"), CakeRig.Stored("GP1"), CakeRig.Stored("Data1")));
        Assert.Equal(1, CakeRig.Model.LastLevel);
        // Days are keyed from 1, not 0, so a fresh store holds a single entry under key 1.
        Assert.Equal(0, CakeRig.Model.LevelProgressList[1].Stars);
        Assert.Single(CakeRig.Model.LevelProgressList);
        Assert.Equal("<none>", CakeRig.Stored("GP3"));
    }

    /// <summary>
    /// A record with three fields is ignored whole, so "5;2;30" leaves the starting values, level 1
    /// included. With four fields, one that cannot be read keeps its earlier value while the others
    /// are taken: "5;x;30;100" gives 5, 0, 30, 100. A trailing semicolon does no harm.
    /// </summary>
    [Theory]
    [InlineData("5;2;30", 1, 0, 0, 0)]
    [InlineData("5;x;30;100", 5, 0, 30, 100)]
    [InlineData("7;2;30;100;", 7, 2, 30, 100)]
    [InlineData("", 1, 0, 0, 0)]
    public void TheLastDayRecordNeedsFourFieldsAndKeepsUnreadableOnes(string record, int level, int served, int earned, int coins)
    {
        using var rig = new CakeRig(CakeScenes.Splash);
        CakeRig.InGame(() =>
        {
            Preferences.SetString("Data2", record);
            // Known starting values are needed here, because rows with ignored fields expect to
            // find exactly these again.
            VSK_Shop.Coins = 0;
            var model = CakeRig.Model;
            (model.LastLevel, model.LastLevelCustomersServed, model.LastLevelCoinsEarned) = (1, 0, 0);
            model.GetLastLevelData();
            Assert.Equal((level, served, earned, coins), (model.LastLevel, model.LastLevelCustomersServed, model.LastLevelCoinsEarned, VSK_Shop.Coins));
        });
    }

    /// <summary>
    /// GP1 needs 17 digits, GP3 five and TUT three. A GP1 record of 16 or 18 characters, or one
    /// with a letter, ends as the same default, while readable records come back unchanged. "4" in
    /// TUT becomes "000", so a short record is not padded but replaced.
    /// </summary>
    [Theory]
    [InlineData("GP1", "0011058117910001", "00110581179100010")]
    [InlineData("GP1", "001105811791000100", "00110581179100010")]
    [InlineData("GP1", "00x10581179100010", "00110581179100010")]
    [InlineData("GP1", "05010581179103000", "05010581179103000")]
    [InlineData("GP3", "0010", "00105")]
    [InlineData("GP3", "0a105", "00105")]
    [InlineData("GP3", "03002", "03002")]
    [InlineData("Data1", "", "20;0;50;0")]
    [InlineData("Data1", "20;0;60;15", "20;0;60;15")]
    [InlineData("TUT", "x00", "000")]
    [InlineData("TUT", "4", "000")]
    [InlineData("TUT", "410", "410")]
    public void WrongOrUnreadableRecordsAreWrittenBackReadable(string key, string stored, string after)
    {
        using var rig = new CakeRig(CakeScenes.Splash);
        CakeRig.InGame(() =>
        {
            Preferences.SetString(key, stored);
            var model = CakeRig.Model;
            // Each key has its own reader, which also does the writing back. A row with a new key
            // needs a case here, or it would run the tutorial reader.
            switch (key)
            {
                case "GP1": model.PopulateGameplay1Data(); break;
                case "GP3": model.PopulateGameplay3Data(); break;
                case "Data1": model.GetPriceData(); break;
                default: model.GetTutorialProgress(); break;
            }
        });
        Assert.Equal(after, CakeRig.Stored(key));
    }

    [Fact]
    public void AKitchenRecordOfTheRightLengthSetsEveryField()
    {
        using var rig = new CakeRig(CakeScenes.Splash);
        CakeRig.InGame(() =>
        {
            Preferences.SetString("GP1", "05010581179103000");
            CakeRig.Model.PopulateGameplay1Data();
            // Writing the fields out again straight after reading makes this a round trip,
            // confirmed by the last check.
            CakeRig.Model.SetGameplay1Data();
        });
        var m = CakeRig.Model;
        // The fields follow the digits from left to right with fixed widths: 05, 0, 10, 5, 8, 11,
        // 7, 9, 10, 30, 0, 0. That makes 17 characters, so widening one field would shift those
        // behind it.
        Assert.Equal((5, 0, 10, 5, 8, 11, 7, 9, 10, 30, 0, 0),
            (m.NivoPoslednjegLomljenjaVarjace, m.PolomljenaVarjaca, m.RemainingEggs, m.RemainingMilk, m.RemainingSugar, m.RemainingBakiungPowder,
             m.RemainingFlour, m.RemainingSalt, m.RemainingOil, m.NivoPoslednjegLomljenjaCinije, m.PolomljenaCinija, m.NamirniceSeNeTrose));
        Assert.Equal("05010581179103000", CakeRig.Stored("GP1"));
    }

    /// <summary>
    /// Stars run from 0 to 3. One entry outside that range or not a number discards the whole list,
    /// earlier days included, and leaves day 1 with no stars. A readable list sets LastLevel to its
    /// number of entries, here 3, although Data2 on a fresh store says 1.
    /// </summary>
    [Theory]
    [InlineData("3;2;0", "3;2;0", 3)]
    [InlineData("3;x;0", "0", 1)]
    [InlineData("3;4;0", "0", 1)]
    public void UnreadableStarsStartAgainFromDayOne(string stored, string after, int lastLevel)
    {
        using var rig = new CakeRig(CakeScenes.Splash);
        CakeRig.InGame(() =>
        {
            Preferences.SetString("LevelProgress", stored);
            CakeRig.Model.GetLocalData();
        });
        Assert.Equal((after, lastLevel), (CakeRig.Stored("LevelProgress"), CakeRig.Model.LastLevel));
    }

    /// <summary>
    /// The customer's index stands before the star and the order after it. Without a readable index
    /// or without the star the order is dropped too, the index becomes -1, and the customer counts
    /// as served.
    /// </summary>
    [Theory]
    [InlineData("3*m1_01;m2_02;m4_04", 3, "m1_01;m2_02;m4_04")]
    [InlineData("x*m1_01", -1, "")]
    [InlineData("3", -1, "")]
    [InlineData("", -1, "")]
    public void TheStoredOrderIsRestoredOnlyWithAnIndex(string stored, int index, string order)
    {
        using var rig = new CakeRig(CakeScenes.Splash);
        CakeRig.InGame(() =>
        {
            Preferences.SetString("CustomerOrder", stored);
            CakeRig.Model.GetCustomerAndOrder();
        });
        Assert.Equal((index, order, index == -1), (CakeRig.Model.LastCustomerIndex, CakeRig.Model.CustomerOrder, CakeRig.Model.CustomerServed));
    }

    [Fact]
    public void BoughtItemsAreAppendedToTheirCategoryRecord()
    {
        using var rig = new CakeRig(CakeScenes.Splash);
        CakeRig.InGame(() =>
        {
            // The digit after "m" picks the record: category 3 goes to Data5 and category 1 to
            // Data3. Only the part after the underscore is stored, followed by a semicolon. Buying
            // the same item twice appends it twice, and category 9 adds to neither of the checked
            // records.
            CakeRig.Model.SetUnlockedMenuItems("m3_07");
            CakeRig.Model.SetUnlockedMenuItems("m3_07");
            CakeRig.Model.SetUnlockedMenuItems("m9_01");
            CakeRig.Model.SetUnlockedMenuItems("m1_04");
        });
        Assert.Equal(("07;07;", "04;"), (CakeRig.Stored("Data5"), CakeRig.Stored("Data3")));
    }

    /// <summary>
    /// The calls build on one another, since what SelectLevel keeps depends on the day selected
    /// before; they cannot be reordered.
    /// </summary>
    [Fact]
    public void SelectingADayKeepsOrDropsTheOrderAndContinuesAReplay()
    {
        using var rig = new CakeRig(CakeScenes.Splash);
        var m = CakeRig.Model;
        CakeRig.InGame(() =>
        {
            for (int day = 2; day <= 7; day++) m.LevelProgressList[day] = new LevelProgressData();
            (m.LastLevel, m.LastLevelCustomersServed, m.LastLevelCoinsEarned) = (7, 1, 10);
            m.LastCustomerIndex = 2;
            m.CustomerOrder = "m1_01;";
            // Day 7 is the newest, so its counts come from the LastLevel fields.
            m.SelectLevel(7);
            Assert.Equal(("", (1, 10)), (CakeRig.Stored("CustomerOrder"), (m.SelectedLevelCustomersServed, m.SelectedLevelCoinsEarned)));

            (m.LastCustomerIndex, m.CustomerOrder) = (2, "m1_01;");
            m.SaveCustomerAndOrder();
            // Selecting the same day again with a saved order keeps that order in the store.
            m.SelectLevel(7);
            Assert.Equal("2*m1_01;", CakeRig.Stored("CustomerOrder"));

            // An earlier day starts from zero and clears the stored order, even though the newest
            // day has counts of its own.
            m.SelectLevel(3);
            Assert.Equal(("", 0, 0), (CakeRig.Stored("CustomerOrder"), m.SelectedLevelCustomersServed, m.SelectedLevelCoinsEarned));
            (m.PrevLevelCustomersServed, m.PrevLevelCoinsEarned) = (1, 5);
            // A replay keeps its counts in the PrevLevel fields. Selecting day 3 again carries on
            // with 1 and 5, while moving to day 4 starts from zero.
            m.SelectLevel(3);
            Assert.Equal((1, 5), (m.SelectedLevelCustomersServed, m.SelectedLevelCoinsEarned));
            m.SelectLevel(4);
            Assert.Equal((0, 0), (m.SelectedLevelCustomersServed, m.SelectedLevelCoinsEarned));
        });
    }

    [Fact]
    public void UnlockingTheNextDayStopsAtSixtyAndNeverTwice()
    {
        using var rig = new CakeRig(CakeScenes.Splash);
        var m = CakeRig.Model;
        CakeRig.InGame(() =>
        {
            (m.LastLevelCustomersServed, m.LastLevelCoinsEarned) = (1, 5);
            m.UnlockNextLevel();
        });
        rig.Seconds(0.1f);
        // Unlocking moves from day 1 to 2, resets the day's counts and adds an entry with no
        // stars.
        Assert.Equal((2, 0, 0, "0;0"), (m.LastLevel, m.LastLevelCustomersServed, m.LastLevelCoinsEarned, CakeRig.Stored("LevelProgress")));
        Assert.StartsWith("2;0;0;", CakeRig.Stored("Data2"));

        CakeRig.InGame(() =>
        {
            // Day 3 already has an entry, so the call must do nothing. The marker text in Data2
            // would be overwritten if anything were saved.
            m.LevelProgressList[3] = new LevelProgressData();
            Preferences.SetString("Data2", "untouched");
            m.UnlockNextLevel();
        });
        rig.Seconds(0.1f);
        Assert.Equal((2, "untouched"), (m.LastLevel, CakeRig.Stored("Data2")));

        CakeRig.InGame(() =>
        {
            m.LevelProgressList.Clear();
            // With 60 days present no further entry may appear, but the finished day's counts are
            // still reset and saved.
            for (int day = 1; day <= 60; day++) m.LevelProgressList[day] = new LevelProgressData { Stars = 1 };
            (m.LastLevel, m.LastLevelCustomersServed, m.LastLevelCoinsEarned) = (60, 3, 40);
            m.UnlockNextLevel();
        });
        rig.Seconds(0.1f);
        Assert.Equal((60, 60, 0, 0), (m.LastLevel, m.LevelProgressList.Count, m.LastLevelCustomersServed, m.LastLevelCoinsEarned));
        Assert.StartsWith("60;0;0;", CakeRig.Stored("Data2"));
    }

    [Fact]
    public void TheDayTableHasItsRuns()
    {
        Assert.Equal((1, 1, 2, 5, 4), Five(LevelTable.Row(1)));
        Assert.Equal((3, 5, 3, 5, 35), Five(LevelTable.Row(20)));
        Assert.Equal((4, 8, 6, 6, 120), Five(LevelTable.Row(60)));
        Assert.Equal((ExpendableItems.SpoonAndOven, 40, 20), (LevelTable.Row(30).ExpItem, LevelTable.Row(30).FixedPrice, LevelTable.Row(30).PercentPriceIncrease));
        Assert.Equal(ExpendableItems.None, LevelTable.Row(58).ExpItem);
        // Within days 1 to 60, only 15, 30 and 45 raise the oven's price.
        Assert.Equal([15, 30, 45], Enumerable.Range(1, 60).Where(d => LevelTable.Row(d).RaisesOvenPrice));
    }

    /// <summary>
    /// Fixes the order of the tuples above: day 1 has one customer, one unlocked customer, up to
    /// two ingredients, five coins per ingredient and four coins for three stars.
    /// </summary>
    private static (int, int, int, int, int) Five(LevelData d) =>
        (d.CustomersPerLevel, d.UnlockedCustomers, d.MaxIngredientsPerCustomer, d.CoinsPerIngredient, d.CoinsFor3Stars);
}
