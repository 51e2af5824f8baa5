/*
 * Runs one visit to the counter, from loading the saved customer to leaving for the kitchen.
 * OnCreated readies the model and the shop, then OnFirstActive starts WaitToShowCustomer, which
 * calls ShowCustomer. That either draws a new customer with a new order or puts the current one
 * back, and ShowCustomerOrder then shows the order bubble and has the cake judged if one was
 * brought back. The customer, the order and the finished cake live in the DataManager, and a
 * LastCustomerIndex of -1 means that nobody is at the counter.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Bank;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The shop counter: customers come one at a time with a generated order, the player accepts it and cooks,
/// and the finished cake is judged here: coins for each ordered item it has, and after the day's last
/// customer 0 to 3 stars, unlocking the next day from 1.
/// </summary>
public sealed partial class CustomerScene : CakeSceneController
{
    public const string ShowError = "GRESKA PRILIKOM PRIKAZIVANJA MUSTERIJE";
    public const string Arriving = "CharacterIArriving", Idle = "CharacterIdle", Departing = "CharacterHappyDeparting";

    /// <summary>
    /// -1 stands for no previous customer. It is static, so it outlives a reload of the scene,
    /// which happens between customers and the kitchen.
    /// </summary>
    public static int PrevCustomerIndex = -1;
    /// <summary>
    /// CreateCakeOrder raises this before using it, so the first order after the tutorial is number
    /// 1; tutorial orders are not counted.
    /// </summary>
    public static int OrderCounter;

    /// <summary>The scene was reloaded after a customer failed to show; a second failure goes back to the map.</summary>
    private static bool reloadedAfterFailure;

    static CustomerScene() => StaticState.Register(() => (PrevCustomerIndex, OrderCounter, reloadedAfterFailure) = (-1, 0, false));

    public SceneObject? PopUpLevelComplete;
    public VSK_CharacterChanger? characterChanger;
    public StateAnimator? animChar;
    public SceneObject? CustomerOrderMenu;
    public SparkleBurst? psOrder;
    public Image?[] OrderSlots = new Image?[OrderPictures.SlotCount];
    public Vector2[] orderMenuDecorationsPositions = [];
    public Text?[] txtCoins = [];
    public Text?[] txtCoinsPerDay = [];
    public Text? txtLevelWin;
    public StateAnimator? animWinMenu;
    public Image?[] WinPopupStars = new Image?[3];
    public VSK_StatusBar? statusBar;
    public bool noCream;
    public VSK_MenuItems? menuItems;

    /// <summary>The scene an accepted order leads to.</summary>
    public const string KitchenScene = CakeScenes.Gameplay1;

    private static DataManager Model => DataManager.Instance!;

    /// <summary>
    /// Uses the selected day's data if the model holds it, otherwise looks the row up by the
    /// selected level's number.
    /// </summary>
    private LevelData Day => Model.SelectedLevelData ?? LevelTable.Row(Model.SelectedLevel);

    protected override void OnCreated()
    {
        Clock.Scale = 1f;
        // Must come before the first use of Model, which reads DataManager.Instance without a null
        // check.
        DataManager.InitDataManager();
        Model.GetCustomerAndOrder();
        VSK_Shop.InitShop();
        if (VSK_Shop.Instance is { } bank) bank.txtDispalyCoins = txtCoins;
        // The slots' positions are captured once here, before the menu is hidden, and handed to
        // OrderPictures.Show each time an order is drawn.
        orderMenuDecorationsPositions = OrderPictures.Capture(OrderSlots);
        CustomerOrderMenu?.SetActive(false);
    }

    protected override void OnFirstActive()
    {
        // Without an assigned animator, the one on the changer's first child is used; if there is
        // none either, the Play calls below are skipped.
        animChar ??= characterChanger?.Transform.Children.FirstOrDefault()?.SceneObject.GetComponent<StateAnimator>();
        psOrder?.Stop();
        statusBar = World.Find(VSK_StatusBar.ObjectName)?.GetComponent<VSK_StatusBar>();
        statusBar?.InitFromModel();
        Clock.Scale = 1f;
        StartRoutine(nameof(WaitToShowCustomer));
        menuItems = new VSK_MenuItems();
        MenuMusic();
        statusBar?.SetPosition();
        BackStack.Push(nameof(btnHomeClicked));
    }

    public IEnumerator WaitToShowCustomer()
    {
        // With nobody at the counter the customer appears after 2 s in all (1.8 + 0.2); one who is
        // already waiting is back after 0.2 s.
        if (Model.LastCustomerIndex == -1) yield return Wait.Seconds(1.8f);
        yield return Wait.Seconds(0.2f);
        ShowCustomer();
        yield return Wait.Seconds(0.2f);
        statusBar?.SetPosition();
    }

    public void ShowCustomer()
    {
        try
        {
            // An index past the end of the customer table counts as nobody, so a new customer is
            // drawn instead of the lookup below failing.
            if (Model.LastCustomerIndex >= DataManager.Customers.Length) Model.LastCustomerIndex = -1;
            if (Model.LastCustomerIndex == -1) NewCustomer();
            else
            {
                // The customer is still waiting for this order, so the look is restored without
                // the arrival animation and the order is left as it is.
                characterChanger?.ChangeCharacter(DataManager.Customers[Model.LastCustomerIndex]);
                animChar?.Play(Idle);
            }
            StartRoutine(nameof(ShowCustomerOrder));
            // Reached only when nothing above threw, so the flag counts failures in a row, not
            // failures over the whole run.
            reloadedAfterFailure = false;
        }
        catch (Exception e)
        {
            Log.Warning($"{ShowError}: {e.Message}");
            Model.LastCustomerIndex = -1;
            if (reloadedAfterFailure)
            {
                reloadedAfterFailure = false;
                Log.Warning("Cake shop: the customer failed to show again; back to the map");
                // Stores the -1 set above, so the customer that could not be shown is not kept as
                // the current one.
                Model.SaveCustomerAndOrder();
                HideScene(CakeScenes.Map);
                return;
            }
            reloadedAfterFailure = true;
            HideScene(CakeScenes.Customer);
        }
    }

    private void NewCustomer()
    {
        int index = PrevCustomerIndex;
        // Draws until the customer differs from the previous one. Starting from the previous index
        // makes the loop draw at least once, even when both are -1. The limit of 100 ends it when
        // no other customer can come up: with one unlocked customer who was also the last, index 0
        // is accepted again.
        for (int i = 0; i < 100 && index == PrevCustomerIndex; i++) index = Rng.Range(0, Day.UnlockedCustomers);
        Model.LastCustomerIndex = index;
        characterChanger?.ChangeCharacter(DataManager.Customers[index]);
        animChar?.Play(Arriving);
        CreateCakeOrder();
        // Saved only after both the index and the order are set, so the stored pair belongs
        // together.
        Model.SaveCustomerAndOrder();
        Sound?.Play_Sound(Sound.CustomerArrival);
    }

    public void CreateCakeOrder()
    {
        // Up to tutorial step 3 the order is fixed; the decorating scene uses the same limit to
        // run its tutorial.
        if (Model.Tutorial <= 3)
        {
            Model.CustomerOrder = CakeOrders.TutorialOrder;
            return;
        }
        OrderCounter++;
        // The generator asks for ranges that include their maximum, while Rng.Range leaves it out,
        // hence the + 1: a request for 1 to 3 becomes Range(1, 4).
        Model.CustomerOrder = CakeOrders.Create(Day, Model.SelectedLevel, OrderCounter, (min, max) => Rng.Range(min, max + 1), VSK_MenuItems.lockedMenuItems);
    }

    public IEnumerator ShowCustomerOrder()
    {
        SetOrderImages();
        yield return Wait.Seconds(0.18f);
        CustomerOrderMenu?.SetActive(true);
        // An empty string means no cake was brought back, so the routine ends with the bubble
        // open. Otherwise the order stays visible for 1.1 s before the cake is judged.
        if (Model.FinishedCakeDecorations == "") yield break;
        yield return Wait.Seconds(1.1f);
        TestIsCustomerServed();
    }

    public void SetOrderImages()
    {
        noCream = !CakeOrders.HasCream(Model.CustomerOrder);
        OrderPictures.Show(OrderSlots, orderMenuDecorationsPositions, Model.CustomerOrder, Day.MaxIngredientsPerCustomer, OrderSlotLayout.Bubble);
    }

    public void btnCustomerOrder_Yes()
    {
        Block(true);
        StartRoutine(nameof(WaitToLoadGameplay));
        Click();
        psOrder?.Play();
    }

    public IEnumerator WaitToLoadGameplay()
    {
        // The wait outlasts the 0.6 s flight of the sparkles started by the button, so the burst
        // ends before the scene is left.
        yield return Wait.Seconds(1f);
        HideScene(KitchenScene);
    }

    /// <summary>Serves the order as it stands (a perfect cake); no control of the scene calls it.</summary>
    public void btnServedClicked()
    {
        Model.FinishedCakeDecorations = Model.CustomerOrder;
        TestIsCustomerServed();
    }

    public void btnShowHideBanner() => World.Find(VSK_StatusBar.ObjectName)?.GetComponent<VSK_StatusBar>()?.SetPosition();

    public void ClosePopUpShop() => CloseShop(DataManager.animInactiveTime);
}
