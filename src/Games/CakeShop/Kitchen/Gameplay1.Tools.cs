/*
 * Sells a new bowl or spoon through pop-ups and steers the idle help hand. BuyBowl and BuySpoon go
 * through ShowBuy, which shows the pop-up and puts its close method on BackStack; a buy click then
 * pays, replaces the tool and closes. If Pay fails, PrethodniMeni remembers the tool and
 * ClosePopUpShop offers it again. bMenuVisible stays true from ShowScenePopUp until PopUpClosed,
 * so it covers both animations.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Playroom.Template.Shell.Dialogs;

namespace Playroom.Games.CakeShop;

// Replacing the bowl and the spoon, the idle help hand.
public sealed partial class Gameplay1
{
    public void BuyBowl()
    {
        Block(true);
        PodesiNovcice();
        if (txtBowlPrice.IsAlive()) txtBowlPrice.Content = Day.FixedPrice.ToString();
        StartRoutine(ShowBuy(PopUpBuyBowl, nameof(ClosePopUpBowl)));
    }

    public void BuySpoon()
    {
        if (bMenuVisible || bPause) return;
        PodesiNovcice();
        if (txtSpoonPrice.IsAlive()) txtSpoonPrice.Content = Day.FixedPrice.ToString();
        StartRoutine(ShowBuy(PopUpBuySpoon, nameof(ClosePopUpSpoon)));
    }

    private IEnumerator ShowBuy(SceneObject? popUp, string closeEntry)
    {
        yield return Wait.Seconds(0.1f);
        // Tested after the wait, because another menu may have opened in that 0.1 s. The BackStack
        // entry is pushed only once the pop-up is really shown.
        if (bMenuVisible || VSK_ShopManager.bShowShop || VSK_PopUpEvents.bMenuVisible || popUp is null) yield break;
        Block(true);
        bSpoonEneabled = false;
        ShowScenePopUp(popUp);
        BackStack.Push(closeEntry);
    }

    public void btnBuyNewBowlClicked()
    {
        Click();
        if (!Pay(Day.FixedPrice))
        {
            PrethodniMeni = "Bowl";
            // Closes directly and not through ClosePopUpBowl, which would clear PrethodniMeni and
            // lose the offer to be repeated after the shop.
            ClosePopUp(PopUpBuyBowl, nameof(ClosePopUpBowl));
            return;
        }
        PrethodniMeni = "";
        NewBowl();
        ClosePopUp(PopUpBuyBowl, nameof(ClosePopUpBowl), PaidCloseDelay);
    }

    public void btnBuySpoonClicked()
    {
        Click();
        if (!Pay(Day.FixedPrice))
        {
            PrethodniMeni = "Spoon";
            ClosePopUp(PopUpBuySpoon, nameof(ClosePopUpSpoon));
            return;
        }
        PrethodniMeni = "";
        spoon?.NewSpoon();
        HidePointer();
        ClosePopUp(PopUpBuySpoon, nameof(ClosePopUpSpoon), PaidCloseDelay);
    }

    public void NewBowl()
    {
        // A value other than 0 means there is a bowl to show; at 0 ClosePopUpBowl passes false to
        // ShowBowl and the hand points at the bowl's place. The level is noted along with it, and
        // both are set before the data is stored.
        Model.PolomljenaCinija = 1;
        Model.NivoPoslednjegLomljenjaCinije = Model.SelectedLevel;
        Model.SetGameplay1Data();
        Preferences.Save();
        ShowBowl(true);
        HidePointer();
    }

    /// <summary>
    /// Only starts the closing: the object is switched off and bMenuVisible cleared later, in
    /// PopUpClosed, which is why SetMoveElements runs again there. The entry must match the one
    /// pushed by ShowBuy.
    /// </summary>
    private void ClosePopUp(SceneObject? popUp, string entry, float delay = 0.1f)
    {
        if (popUp.IsAlive()) StartRoutine(CloseAfter(popUp, delay));
        PopIfTop(entry);
        SetMoveElements();
    }

    // The mixing scene's pop-ups run their own open and close animations; the scene hears when each ends.
    protected override void ShowScenePopUp(SceneObject popUp)
    {
        // The object is made active at once, but its Open call follows 0.1 s later; bMenuVisible
        // is already true in between, which keeps a second pop-up out.
        popUp.SetActive(true);
        bMenuVisible = true;
        StartRoutine(OpenAfter(popUp, 0.1f));
    }

    protected override void CloseScenePopUp(SceneObject popUp) => StartRoutine(CloseAfter(popUp, 0.1f));

    private static IEnumerator OpenAfter(SceneObject popUp, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (popUp.IsAlive()) popUp.GetComponent<VSK_PopUpEvents>()?.Open();
    }

    private static IEnumerator CloseAfter(SceneObject popUp, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The pop-up may have been destroyed during the wait, so it is checked again before use.
        if (popUp.IsAlive()) popUp.GetComponent<VSK_PopUpEvents>()?.Close();
    }

    public void PopUpOpened(SceneObject popUp) => Block(false);

    public void PopUpClosed(SceneObject popUp)
    {
        Block(false);
        bMenuVisible = false;
        popUp.SetActive(false);
        SetMoveElements();
    }

    /// <summary>A paid-out video replaces the tool it was asked for.</summary>
    public void EndWatchingVideo(bool bFinishWatching)
    {
        // These names are lower case, unlike the "Bowl" and "Spoon" kept in PrethodniMeni; the two
        // are separate and must not be mixed.
        if (watchVideoPopupName == "bowl")
        {
            NewBowl();
            ClosePopUp(PopUpBuyBowl, nameof(ClosePopUpBowl));
        }
        else if (watchVideoPopupName == "spoon")
        {
            spoon?.NewSpoon();
            HidePointer();
            ClosePopUp(PopUpBuySpoon, nameof(ClosePopUpSpoon));
        }
        // Cleared so that a repeated call does not replace a tool again.
        watchVideoPopupName = "";
        SetMoveElements();
    }

    public void ClosePopUpBowl()
    {
        PrethodniMeni = "";
        Click();
        // Closing without buying shows the bowl only if the model still has one.
        ShowBowl(Model.PolomljenaCinija != 0);
        ClosePopUp(PopUpBuyBowl, nameof(ClosePopUpBowl));
        CurrentTimeToShowHelp = 0;
    }

    public void ClosePopUpSpoon()
    {
        PrethodniMeni = "";
        Click();
        ClosePopUp(PopUpBuySpoon, nameof(ClosePopUpSpoon));
        CurrentTimeToShowHelp = 0;
    }

    public override void ClosePopUpShop()
    {
        base.ClosePopUpShop();
        // PrethodniMeni is set only by a failed payment, so an ordinary visit to the shop reopens
        // nothing. The spoon goes straight to ShowBuy, past BuySpoon's immediate bMenuVisible and
        // bPause test; its price text was filled in the first time.
        if (PrethodniMeni == "Bowl") BuyBowl();
        else if (PrethodniMeni == "Spoon") StartRoutine(ShowBuy(PopUpBuySpoon, nameof(ClosePopUpSpoon)));
    }

    public void TestHelpNeeded()
    {
        if (IdleHelpDue()) NextPointer();
    }

    public void ShowPointer()
    {
        // Once Tutorial is above 0, the hand appears only while bShowHelp is on.
        if (HandPointer is null || (Model.Tutorial > 0 && !bShowHelp)) return;
        HandPointer.SetActive(true);
    }

    public void HidePointer() => HandPointer?.SetActive(false);

    private HelpHand? Hand => HandPointer?.GetComponent<HelpHand>();

    /// <summary>Where the stirring circles go round: the middle of the batter.</summary>
    public System.Numerics.Vector3 StirCentre => (Bowl?.Position ?? default) + new System.Numerics.Vector3(0, 0.45f, 0);

    /// <summary>The held ingredient's way is the bowl; the held spoon's is round the bowl.</summary>
    public void GoalPointer()
    {
        // From step 7 on the ingredients are done and the hand draws stirring circles; below that
        // it glides to a point 0.8 above the bowl.
        if (NextIngerdientNo >= 7) Hand?.DrawCircles(StirCentre, StirCircleRadius);
        else if (Bowl is not null) Hand?.GlideTo(Bowl.Position + new System.Numerics.Vector3(0, 0.8f, 0));
        CurrentTimeToShowHelp = -1;
    }

    /// <summary>Shows the hand at the next step: the next ingredient, the spoon, or circles while the spoon is held.</summary>
    public void NextPointer()
    {
        // Past the last slot there is nothing to point at; this also keeps the index used below in
        // range.
        if (NextIngerdientNo >= handPointerPositions.Length)
        {
            HidePointer();
            return;
        }
        CurrentTimeToShowHelp = 0;
        ShowPointer();
        // With the spoon held, or the right ingredient already selected, the hand shows where to
        // take it instead of where to find it. GoalPointer then turns the 0 set above into -1.
        if (VSK_Spoon.bDrag || (bShowHelp && NextIngerdientNo == Ingredient.SelectedIngredientNo))
        {
            GoalPointer();
            return;
        }
        // Without a bowl no ingredient can be the next step, so the hand goes to the bowl first.
        // An empty slot leaves the hand where it was.
        var target = Model.PolomljenaCinija != 0 ? handPointerPositions[NextIngerdientNo] : Bowl;
        if (target is not null) Hand?.GlideTo(target.Position);
    }
}
