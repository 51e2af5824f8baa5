/*
 * Takes a customer from the served cake to the next customer or to the end of the day.
 * TestIsCustomerServed pays for the matches, clears the order and counts the customer; it then
 * either starts WaitToShowCustomer or calls DayEnd. DayEnd works out the stars, stores progress
 * and starts ShowWinMenu, which opens the pop-up and then fires its win or lose trigger. The
 * pop-up's buttons select a day in the model before they load a scene, as the model carries the
 * choice across.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Bank;

namespace Playroom.Games.CakeShop;

// Judging a served cake, the departure, the day's end and the day-end pop-up's buttons.
public sealed partial class CustomerScene
{
    public const string WinTrigger = "tWin", LoseTrigger = "tLose";

    /// <summary>
    /// Stays -1 until a day ends in this scene; 0 means that it ended without a star.
    /// </summary>
    public int LastStars { get; private set; } = -1;

    public void TestIsCustomerServed()
    {
        CustomerOrderMenu?.SetActive(false);
        int matches = CakeOrders.Matches(Model.CustomerOrder, Model.FinishedCakeDecorations);
        // Cleared only after the matches are counted, so the same cake can't be paid twice.
        Model.FinishedCakeDecorations = "";
        // Three matches at 10 coins an ingredient pay 30.
        int coins = matches * Day.CoinsPerIngredient;
        if (VSK_Shop.Instance is { } bank)
        {
            bank.txtFields = txtCoinsPerDay;
            // Gets the day's sum from before this payment as its starting value, so the addition
            // below has to come after it.
            bank.AnimiranjeDodavanjaVrednosti(Model.SelectedLevelCoinsEarned, coins, "");
            Model.SelectedLevelCoinsEarned += coins;
            bank.txtDispalyCoins = txtCoins;
            bank.AnimiranjeDodavanjaNovcica(coins, null, "");
        }
        else
        {
            Model.SelectedLevelCoinsEarned += coins;
            // Without a bank the total is raised and saved directly; the other branch passes the
            // coins to the bank instead.
            VSK_Shop.Coins += coins;
            Model.SaveLastLevelData();
        }
        int index = Model.LastCustomerIndex;
        if (index is >= 0 and < 8 && Sound is { } sound)
            sound.Play_Sound(DataManager.Customers[index] is 3 or 4 or 5 or 6 ? sound.CustomerHappyDeparting : sound.CustomerHappyDeparting_female);
        // Uses the copy taken above, because the model's index is reset to -1 before the save that
        // follows.
        PrevCustomerIndex = index;
        Model.CustomerOrder = "";
        Model.LastCustomerIndex = -1;
        Model.CustomerServed = true;
        Model.SaveCustomerAndOrder();
        animChar?.Play(Departing);
        Model.SelectedLevelCustomersServed++;
        statusBar?.InitFromModel();
        if (Model.SelectedLevelCustomersServed >= Day.CustomersPerLevel)
        {
            DayEnd();
            return;
        }
        Clock.Scale = 1f;
        StartRoutine(nameof(WaitToShowCustomer));
        KeepCounts();
    }

    /// <summary>
    /// Progress on the newest day is saved at once, while a replayed day only updates the model's
    /// separate previous-day counts.
    /// </summary>
    private void KeepCounts()
    {
        if (Model.SelectedLevel == Model.LastLevel)
        {
            Model.LastLevelCustomersServed = Model.SelectedLevelCustomersServed;
            Model.LastLevelCoinsEarned = Model.SelectedLevelCoinsEarned;
            Model.SaveLastLevelData();
        }
        else
        {
            Model.PrevLevelCustomersServed = Model.SelectedLevelCustomersServed;
            Model.PrevLevelCoinsEarned = Model.SelectedLevelCoinsEarned;
        }
    }

    private void DayEnd()
    {
        int stars = CakeOrders.Stars(Model.SelectedLevelCoinsEarned, Day);
        LastStars = stars;
        // Without a star no progress is stored and no day unlocked, but the pop-up still opens,
        // with the lose trigger.
        if (stars > 0)
        {
            if (txtLevelWin.IsAlive()) txtLevelWin.Content = Model.SelectedLevel.ToString();
            // Only a better result replaces the stored one: 2 stars after an earlier 3 change
            // nothing.
            if (Model.LevelProgressList.TryGetValue(Model.SelectedLevel, out var progress) && progress.Stars < stars)
            {
                progress.Stars = stars;
                Model.SaveLocalData();
            }
            // Replaying an older day never unlocks another.
            if (Model.SelectedLevel == Model.LastLevel) Model.UnlockNextLevel();
        }
        StartRoutine(nameof(ShowWinMenu), stars);
    }

    /// <summary>
    /// Waits a second before opening the pop-up. With 2 stars, images 0 and 1 are enabled and the
    /// rest disabled.
    /// </summary>
    public IEnumerator ShowWinMenu(int stars)
    {
        yield return Wait.Seconds(1f);
        Block(false);
        StartRoutine(SetBlockAll(1.5f, false));
        for (int i = 0; i < WinPopupStars.Length; i++)
            if (WinPopupStars[i] is { } star) star.Enabled = i < stars;
        if (PopUpLevelComplete.IsAlive()) Menus?.ShowPopUpMenu(PopUpLevelComplete);
        StartRoutine(nameof(SetWinMenuTrigger), stars > 0);
        Sound?.PlayWin_Sound();
    }

    public IEnumerator SetWinMenuTrigger(bool bWin)
    {
        // Holds the trigger back to the end of the frame, after the pop-up has been opened.
        yield return Wait.EndOfFrame;
        animWinMenu?.SetTrigger(bWin ? WinTrigger : LoseTrigger);
    }

    public void btnHomeClicked()
    {
        Block(true);
        Click();
        // Goes back to the newest day, so a replay doesn't stay selected after leaving for the
        // main scene.
        Model.SelectLevel(Model.LastLevel);
        LoadAfter(CakeScenes.Main, 1f);
        StartRoutine(SetBlockAll(1.5f, false));
    }

    /// <summary>
    /// Plays the selected day again. The order and customer are cleared before the day is selected
    /// and the scene reloaded, so the replay doesn't begin with the old order.
    /// </summary>
    public void btnReplyClicked()
    {
        Block(true);
        Click();
        Model.CustomerOrder = "";
        Model.LastCustomerIndex = -1;
        Model.PrevLevel = 1;
        Model.LastLevel = Model.LevelProgressList.Count;
        StartRoutine(SetBlockAll(1.5f, false));
        Model.SelectLevel(Model.SelectedLevel);
        LoadAfter(CakeScenes.Customer, 1f);
    }

    public void btnLoadNextClicked()
    {
        Block(true);
        Click();
        StartRoutine(SetBlockAll(1.5f, false));
        // After the last day in the table there is nothing to select, so the player goes to the
        // map and an interstitial is requested.
        if (Model.SelectedLevel + 1 <= LevelTable.Days)
        {
            Model.SelectLevel(Model.SelectedLevel + 1);
            LoadAfter(CakeScenes.Customer, 1f);
            return;
        }
        LoadAfter(CakeScenes.Map, 1f);
        VSK_AdsManager.Instance?.ShowInterstitial();
    }
}
