/*
 * Handles what surrounds the decorating itself: getting locked items, handing in the cake, pausing
 * and leaving. SelectedItemToBuy carries the offered item from the pop-up to either a purchase,
 * which is saved, or a loan, which is only noted in temporaryUnlockedDecorations; an empty string
 * means that nothing is on offer. Finish turns the cake into a string in the model, which the
 * counter scene reads to judge it. Leaving goes through LoadAfter with a delay of 1 s.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Bank;

namespace Playroom.Games.CakeShop;

// Buying and lending locked items, Finish, pause and leaving.
public sealed partial class Gameplay4
{
    /// <summary>
    /// Sent by a locked menu button's tap filter with the button's name, which is the item's key.
    /// ClosePopUpShop also calls it to bring the offer back.
    /// </summary>
    public void ShowBuyDecorationMenu(string name)
    {
        if (bTutorial) return;
        Sound?.Play_Sound(Sound.LockedItem);
        if (txtDecorationPrice.IsAlive()) txtDecorationPrice.Content = Model.UnlockDecorationPrice.ToString();
        PodesiNovcice();
        Log.Info("BUY " + name);
        BlockFor(DataManager.animInactiveTime);
        if (PopUpBuyDecoration.IsAlive()) Menus?.ShowPopUpMenu(PopUpBuyDecoration);
        BackStack.Push(nameof(btnExitBuyDecorationMenu));
        SelectedItemToBuy = name;
        if (imgBuyDecoration.IsAlive()) imgBuyDecoration.Sprite = DecorationArt.Of(name);
    }

    public void PodesiNovcice()
    {
        foreach (var text in txtCoins)
            if (text.IsAlive()) text.Content = VSK_Shop.Coins.ToString();
    }

    public void btnBuyDecoration()
    {
        Click();
        if (bTutorial || SelectedItemToBuy == "") return;
        int price = Model.UnlockDecorationPrice;
        if (VSK_Shop.Coins < price)
        {
            Sound?.Play_Sound(Sound.NoMoney);
            // Remembers that the shop was opened from the buy pop-up. SelectedItemToBuy is kept as
            // well, so ClosePopUpShop can offer the same item again.
            PrethodniMeni = "Decoration";
            shopManager?.ShowPopUpShop();
            BlockFor(DataManager.animInactiveTime);
            return;
        }
        // The unlock is recorded in four places: the visible button, the item's entry, the saved
        // model, and the list of locked items that the counter passes to the order generator.
        // Leaving one out would make the menu, the save and the orders disagree.
        var key = SelectedItemToBuy;
        if (ButtonOf(key) is { } button) SetButton(button, open: true);
        if (VSK_MenuItems.menuItemsDictionary.TryGetValue(key, out var item)) item.Locked = false;
        Model.SetUnlockedMenuItems(key);
        VSK_MenuItems.lockedMenuItems.RemoveAll(i => i.Name == key);
        StartRoutine(nameof(WaitBuyDecoration), price);
    }

    public IEnumerator WaitBuyDecoration(int price)
    {
        Block(true);
        // With a shop present, the price is passed to it as a negative amount along with the
        // labels to update. Without one, the coins are taken and saved here directly.
        if (VSK_Shop.Instance is { } bank)
        {
            bank.txtDispalyCoins = txtCoins;
            bank.AnimiranjeDodavanjaNovcica(-price, null, "");
        }
        else
        {
            VSK_Shop.Coins -= price;
            Model.SaveLastLevelData();
        }
        yield return Wait.Seconds(0.5f);
        Sound?.Play_Sound(Sound.UnlockNewItem);
        SelectedItemToBuy = "";
        yield return Wait.Seconds(1f);
        CloseBuyPopUp();
        BlockFor(DataManager.animInactiveTime);
    }

    private void CloseBuyPopUp()
    {
        if (PopUpBuyDecoration.IsAlive()) Menus?.ClosePopUpMenu(PopUpBuyDecoration);
        PopIfTop(nameof(btnExitBuyDecorationMenu));
    }

    public void btnTemporaryUnlockDecoration()
    {
        StartRoutine(SetBlockAll(2f, false));
        VSK_Shop.Instance?.WatchVideo();
    }

    /// <summary>A paid-out video lends the offered item until it is used once or the scene ends.</summary>
    public void EndWatchingVideo(bool bFinishWatching)
    {
        // With no item on offer there is nothing to lend.
        if (SelectedItemToBuy == "") return;
        var key = SelectedItemToBuy;
        // Each key is stored with a closing ";", as in "m4_04;". FillMenu looks for that text to
        // show the item open and ClickItem cuts it out on use; the item's own Locked flag stays
        // set.
        temporaryUnlockedDecorations += key + ";";
        if (ButtonOf(key) is { } button) SetButton(button, open: true);
        Block(true);
        Sound?.Play_Sound(Sound.UnlockNewItem);
        SelectedItemToBuy = "";
        CloseBuyPopUp();
        StartRoutine(SetBlockAll(1f, false));
    }

    public void SetWatchVideoButtons() => ShowVideoButtons(WatchVideoButtons);

    public void btnExitBuyDecorationMenu()
    {
        SelectedItemToBuy = "";
        CloseBuyPopUp();
        BlockFor(DataManager.animInactiveTime);
    }

    public void ClosePopUpShop()
    {
        CloseShop(DataManager.animInactiveTime);
        // If the shop was opened for lack of coins and the item is still chosen, its offer
        // returns, with the price and coins written anew.
        if (PrethodniMeni == "Decoration" && SelectedItemToBuy != "") ShowBuyDecorationMenu(SelectedItemToBuy);
        PrethodniMeni = "";
    }

    /// <summary>Serves the cake: base, cream, then the decorations newest first, each key followed by ";".</summary>
    public void btnFinishClicked()
    {
        // Set only once a cake has been accepted, so a press without a base can be repeated but a
        // cake is served once.
        if (bFinisClicked) return;
        VSK_AdsManager.Instance?.ShowInterstitial();
        BlockFor(1f);
        if (bTutorial)
        {
            // In the tutorial, Finish is accepted only at phase 14.
            if (TutorialGP4.TutorialPhase != 14) return;
            Camera.Main?.SceneObject.SendMessage("NextPhase");
        }
        if (CakeBase?.Sprite is not { } cakeBase)
        {
            Sound?.Play_Sound(Sound.WrongIngredient);
            return;
        }
        Click();
        var served = cakeBase.Name + ";";
        if (CakeFill?.Sprite is { } cream) served += cream.Name + ";";
        for (int i = decorationsList.Count - 1; i >= 0; i--)
        {
            var name = decorationsList[i].SceneObject.Name;
            // A decoration's name is its number, "*" and the item's key, so "3*m4_04" adds
            // "m4_04;". With a base m1_01 and a cream m2_02 the whole string is
            // "m1_01;m2_02;m4_04;". A name without "*" would be taken whole, since IndexOf then
            // gives -1.
            served += name[(name.IndexOf('*') + 1)..] + ";";
        }
        Model.FinishedCakeDecorations = served;
        Log.Info("usedDecorations: " + served);
        bFinisClicked = true;
        StartRoutine(nameof(ShowEndMenu));
    }

    public IEnumerator ShowEndMenu()
    {
        Block(true);
        bEnableMove = false;
        // This wait and the 1 s delay of LoadAfter bring the counter up about 1.5 s after Finish.
        yield return Wait.Seconds(0.5f);
        btnLoadNextClicked();
    }

    public void btnLoadNextClicked()
    {
        Block(true);
        LoadAfter(CakeScenes.Customer, 1f);
    }

    public void btnPauseClicked()
    {
        // Also the scene's back action. It does nothing in the tutorial, before StartGame has run,
        // or while the shop, a pop-up or a dialog is open.
        if (bTutorial || !bStartGame) return;
        if (VSK_ShopManager.bShowShop || Template.Shell.FlagMenus.VSK_MenuManager.bPopUpVisible || Template.Shell.Dialogs.VSK_PopUpEvents.bMenuVisible) return;
        BlockFor(DataManager.animInactiveTime);
        Click();
        if (PopUpPause.IsAlive()) Menus?.ShowPopUpMenu(PopUpPause);
    }

    public void btnPlayClicked()
    {
        BlockFor(DataManager.animInactiveTime);
        Click();
        if (PopUpPause.IsAlive()) Menus?.ClosePopUpMenu(PopUpPause);
    }

    public void btnHomeClicked()
    {
        Model.SelectLevel(Model.LastLevel);
        Block(true);
        Click();
        LoadAfter(CakeScenes.Main, 1f);
    }

    /// <summary>
    /// Goes back to the counter as Finish does, but writes no cake.
    /// </summary>
    public void btnReplyClicked()
    {
        Block(true);
        Click();
        LoadAfter(CakeScenes.Customer, 1f);
    }
}
