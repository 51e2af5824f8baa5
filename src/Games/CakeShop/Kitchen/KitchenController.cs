using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Bank;

namespace Playroom.Games.CakeShop;

/// <summary>
/// What the three kitchen scenes share: single touch while they run, the status bar, the pause pop-up, the
/// home and replay buttons, the coin texts and the watch-video buttons, and world points under the finger.
/// </summary>
public abstract class KitchenController : CakeSceneController
{
    public SceneObject? PopUpPause;
    public Text?[] txtCoins = [];
    public Button?[] WatchVideoButtons = [];
    public VSK_ShopManager? shopManager;
    public VSK_StatusBar? statusBar;
    public bool bStartGame, bPause;

    /// <summary>The idle-help clock: seconds without progress, counted in half-second ticks; help is due at <see cref="TimeToShowHelp"/>.</summary>
    public float TimeToShowHelp = 10f, CurrentTimeToShowHelp;
    public bool bShowHelp;

    /// <summary>The tool a pending video is for ("bowl", "spoon", "oven"), "" when none is pending.</summary>
    public string watchVideoPopupName = "";

    protected static DataManager Model => DataManager.Instance!;

    protected static LevelData Day => Model.SelectedLevelData ?? LevelTable.Row(Model.SelectedLevel);

    protected override void OnCreated()
    {
        DataManager.InitDataManager();
        Model.GetTutorialProgress();
        VSK_Shop.InitShop();
        if (VSK_Shop.Instance is { } bank) bank.txtDispalyCoins = txtCoins;
        VSK_ShopManager.bShowShop = false;
    }

    // Kitchen tools follow one finger; the other scenes use two (decorating pinches).
    protected override void OnFirstActive()
    {
        Input.MultiTouch = false;
        statusBar = World.Find(VSK_StatusBar.ObjectName)?.GetComponent<VSK_StatusBar>();
        statusBar?.InitFromModel();
        statusBar?.SetPosition();
        GameplayMusic();
        SetWatchVideoButtons();
        BackStack.Push("btnPauseClicked");
    }

    protected override void OnDestroyed() => Input.MultiTouch = true;

    /// <summary>A pop-up of the scene, the coin shop or an animated pop-up is showing.</summary>
    protected bool MenuShown => bPause || VSK_ShopManager.bShowShop || Template.Shell.FlagMenus.VSK_MenuManager.bPopUpVisible || Template.Shell.Dialogs.VSK_PopUpEvents.bMenuVisible;

    /// <summary>
    /// One half-second tick of the idle-help clock, counting only while no pop-up or shop is showing. A clock
    /// just restarted clears the shown help; true once the idle time is reached exactly, which marks help shown.
    /// </summary>
    protected bool IdleHelpDue()
    {
        if (!bStartGame) return false;
        if (CurrentTimeToShowHelp == 0) bShowHelp = false;
        if (!MenuShown) CurrentTimeToShowHelp += 0.5f;
        if (CurrentTimeToShowHelp != TimeToShowHelp) return false;
        bShowHelp = true;
        return true;
    }

    public static Vector3 PointerWorld => Camera.Main?.ScreenToWorldPoint(new Vector3(Input.PointerPosition, 10)) is { } p ? p with { Z = 0 } : Vector3.Zero;

    /// <summary>Whether the finger came down this frame on <paramref name="target"/>, as the engine judges the press (its <see cref="FingerPress"/>).</summary>
    public static bool PressedOn(SceneObject target) => target.GetComponent<FingerPress>() is { PressedNow: true };

    public void PodesiNovcice()
    {
        foreach (var text in txtCoins)
            if (text.IsAlive()) text.Content = VSK_Shop.Coins.ToString();
    }

    /// <summary>The video buttons follow the last availability answer; with none, a pending request is dropped so they work again.</summary>
    public void SetWatchVideoButtons()
    {
        if (!ShowVideoButtons(WatchVideoButtons)) watchVideoPopupName = "";
    }

    /// <summary>A video closed without a reward: its tool is no longer pending, so the video buttons work again.</summary>
    public void VideoPurposeCleared() => watchVideoPopupName = "";

    /// <summary>Asks for a video for a tool unless one is pending.</summary>
    public void btnWatchVideo(string popupName)
    {
        if (watchVideoPopupName != "") return;
        watchVideoPopupName = popupName;
        BlockFor(1.5f);
        VSK_Shop.Instance?.WatchVideo();
    }

    /// <summary>Pays <paramref name="price"/> with the count-down, or opens the coin shop when the coins are too few.</summary>
    protected bool Pay(int price)
    {
        if (VSK_Shop.Coins < price)
        {
            Sound?.Play_Sound(Sound.NoMoney);
            shopManager?.ShowPopUpShop();
            return false;
        }
        if (VSK_Shop.Instance is { } bank)
        {
            bank.txtDispalyCoins = txtCoins;
            bank.AnimiranjeDodavanjaNovcica(-price, null, "");
        }
        return true;
    }

    public void btnPauseClicked()
    {
        if (!bStartGame || MenuShown) return;
        BlockFor(DataManager.animInactiveTime);
        bPause = true;
        Click();
        if (PopUpPause.IsAlive()) ShowScenePopUp(PopUpPause);
    }

    /// <summary>Opens one of the scene's pop-ups; the kitchen's are menu-manager pop-ups unless a scene animates its own.</summary>
    protected virtual void ShowScenePopUp(SceneObject popUp) => Menus?.ShowPopUpMenu(popUp);

    protected virtual void CloseScenePopUp(SceneObject popUp) => Menus?.ClosePopUpMenu(popUp);

    public void btnPlayClicked()
    {
        BlockFor(DataManager.animInactiveTime);
        Click();
        if (PopUpPause.IsAlive()) CloseScenePopUp(PopUpPause);
        StartRoutine(Unpause(0.5f));
    }

    protected IEnumerator Unpause(float seconds)
    {
        yield return Wait.Seconds(seconds);
        bPause = false;
    }

    public void btnHomeClicked()
    {
        Model.SelectLevel(Model.LastLevel);
        Block(true);
        Click();
        VSK_AdsManager.Instance?.ShowInterstitial();
        LoadAfter(CakeScenes.Main, 1f);
    }

    public void btnReplyClicked()
    {
        Block(true);
        Click();
        VSK_AdsManager.Instance?.ShowInterstitial();
        LoadAfter(CakeScenes.Customer, 1f);
    }

    public virtual void ClosePopUpShop() => CloseShop(DataManager.animInactiveTime);

    public void btnShowHideBanner() => statusBar?.SetPosition();
}
