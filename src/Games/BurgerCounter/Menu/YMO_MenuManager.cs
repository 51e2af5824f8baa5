/*
 * Shows and closes the burger game's menus and decides what the back key does in the menu scene
 * and in gameplay. OnFirstActive sets popupType for the scene; after that buttons, clip events and
 * the back handlers move it on. OnFrame passes a released Escape to BackKey, which picks a handler
 * by scene and GameplayMode, and that handler reads popupType, acts and usually writes the next
 * state. The same number means different things in different handlers: 6 is the world chooser in
 * the menu but the opening pop-up in a level. Lock holds the key back while a panel moves.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Rating;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.BurgerCounter;

/// <summary>
/// The burger game's menu component on "Canvas" of the menu and gameplay scenes: menus and pop-ups,
/// the back key with its state <see cref="popupType"/>, coin texts and the forwarders buttons use.
/// The world chooser, modes and level chooser are in the other part of this class.
/// </summary>
public sealed partial class YMO_MenuManager : FlagMenuManager, IBurgerMenu
{
    public const string MainScene = "YMO_MainScene";
    public const string GamePlayScene = "YMO_GamePlay";
    public const string LoadingScene = "YMO_LoadingGamePlayScene";
    public const string MapScene = "YMO_MapScene";

    /// <summary>
    /// Static because an argument to the base constructor cannot read instance members.
    /// </summary>
    public static readonly FlagMenuRow BurgerRow = new(TemplateGames.BurgerCounter, 1.2f, ShowMenuDeactivatesPrevious: false, MapScene,
        StartHiding.Deactivate, FlagMenuRows.MessagePopUp, FlagMenuRows.TextMessage, FlagBackKey.SystemBack, Array.Empty<string>(),
        LogsPanelNameOnShow: false, LogsDisableObject: false, LogsBackPressed: false);

    /// <summary>
    /// A plain number rather than a stack: it must be updated together with the panel it stands
    /// for, or the back key acts on the wrong one. A value without a case in the current handler
    /// makes the key do nothing.
    /// </summary>
    public static int popupType = 1;

    /// <summary>The level's opening pop-up (goal or unlocked item) is up: the back key leaves for the game's menu.</summary>
    public const int StartPopUpType = 6;

    static YMO_MenuManager() => StaticState.Register(() => popupType = 1);

    public YMO_MenuManager() : base(BurgerRow) { }

    public bool canEscape = true;
    public SceneObject? Levels;
    public Text? CoinsWorld, CoinsLevel, CoinsShop;

    /// <summary>
    /// The life check comes first because a destroyed menu may still be referenced; null then means
    /// no menu.
    /// </summary>
    public string? CurrentMenuName => currentMenu.IsAlive() ? currentMenu.Name : null;

    protected override void OnFirstActive()
    {
        // Counts starts in both the menu and the gameplay scene; AfterStart reads it to skip the
        // rating count on the first start.
        YMO_GlobalVariables.numberOfStart += 1;
        if (Scenes.ActiveName == MainScene) StartMenuScene();
        else if (Scenes.ActiveName == GamePlayScene)
        {
            // None of the gameplay handlers has a case 0, so the back key is idle until a pop-up
            // or the running game sets another state.
            popupType = 0;
            YMO_SoundManager.Instance?.Play_GameplayMusic();
        }
        base.OnFirstActive();
    }

    private void StartMenuScene()
    {
        popupType = 1;
        YMO_SoundManager.Instance?.Play_MenuMusic();
        // The choosers are closed when the scene starts, so their parts are looked up closed too.
        Levels = Parts.Named(SceneObject, "LevelsHolder");
        CoinsWorld = Parts.Named(SceneObject, "CoinlWorldChooserText")?.GetComponent<Text>();
        CoinsLevel = Parts.Named(SceneObject, "CoinlLevelsChooserText")?.GetComponent<Text>();
        CoinsShop = Parts.Named(SceneObject, "CoinShopText")?.GetComponent<Text>();
        foreach (var name in new[] { "CoinlWorldChooserText", "CoinlLevelsChooserText", "CoinShopText", "CoinHomeText" })
            Parts.SetText(Parts.Named(SceneObject, name), YMO_GlobalVariables.coins);
        // The star texts and locks below come after this call, so they show the totals as they
        // stand once the levels have been read.
        YMO_GlobalVariables.ReadLevels();
        Parts.SetText(Parts.Named(SceneObject, "TextStarsCurrentWorldChooser"), YMO_GlobalVariables.currentStars);
        Parts.SetText(Parts.Named(SceneObject, "TextStarsCurrentLevelChooser"), YMO_GlobalVariables.currentStars);
        const string worlds = "Menus/WorldChooserMenu/WorldChooseHolder/AnimationHolder/WorldsHolder/";
        int[] perWorld = [YMO_GlobalVariables.currentStarsWorld1, YMO_GlobalVariables.currentStarsWorld2, YMO_GlobalVariables.currentStarsWorld3];
        for (int w = 0; w < 3; w++) Parts.SetText(Parts.Below(SceneObject, worlds + $"World{w + 1}/StarsHolder/NumberHolder/TextStarsCurrent"), perWorld[w]);
        // With 200 stars only world 2 loses its lock, with 310 both do, and with 149 neither. This
        // only hides the lock pictures; WorldOpen decides entry from numberOfWorldUnlocked, so the
        // two must agree.
        if (YMO_GlobalVariables.currentStars >= 310)
        {
            Parts.SetActive(Parts.Below(SceneObject, worlds + "World3/Locked"), false);
            Parts.SetActive(Parts.Below(SceneObject, worlds + "World2/Locked"), false);
        }
        else if (YMO_GlobalVariables.currentStars >= 150) Parts.SetActive(Parts.Below(SceneObject, worlds + "World2/Locked"), false);
    }

    /// <summary>The rating prompt's start count, from the second menu start of a run on.</summary>
    protected override void AfterStart()
    {
        if (Scenes.ActiveName != MainScene || YMO_GlobalVariables.numberOfStart < 2) return;
        YMO_Rate.alreadyRated = Preferences.GetInt("alreadyRated", 0);
        // A player who has rated leaves here before the stored count is read, so the test uses the
        // value already held in YMO_Rate.
        if (YMO_Rate.alreadyRated == 1)
        {
            if (YMO_Rate.appStartedNumber >= 4) ResetStartCount();
            return;
        }
        YMO_Rate.appStartedNumber = Preferences.GetCount("appStartedNumber");
        Log.Info("appStartedNumber " + YMO_Rate.appStartedNumber);
        // A count of 5 is kept, while 6 goes back to 0.
        if (YMO_Rate.appStartedNumber > 5) ResetStartCount();
    }

    /// <summary>
    /// Memory and store are cleared together so that the next read does not bring the old count
    /// back.
    /// </summary>
    private static void ResetStartCount()
    {
        YMO_Rate.appStartedNumber = 0;
        Preferences.SetInt("appStartedNumber", 0);
        Preferences.Save();
    }

    public void ChangePopUpType(int number) => popupType = number;

    /// <summary>A panel under "Canvas/Menus" or "Canvas/PopUps" by name, open or not.</summary>
    public SceneObject? Panel(string name) => Parts.Below(SceneObject, "Menus/" + name) ?? Parts.Below(SceneObject, "PopUps/" + name);

    /// <summary>Opens a pop-up found by name, for buttons made before their pop-up.</summary>
    public void ShowPopUpByName(string name)
    {
        if (Panel(name) is { } panel) ShowPopUpMenu(panel);
    }

    // Back key.

    protected override void OnFrame()
    {
        // A release during a lock is dropped, not kept for later. The lock is tested only here, so
        // a direct call to BackKey passes it by.
        if (Input.KeyReleased(Key.Escape) && canEscape) BackKey();
    }

    public void BackKey()
    {
        if (Scenes.ActiveName == MainScene) BackInMenu();
        else if (Scenes.ActiveName == GamePlayScene)
        {
            // Mode 0 has its own states; modes 1 and 2 share the level handler, which also stops
            // and restarts the clock.
            if (YMO_GlobalVariables.GameplayMode == 0) BackInChampionship();
            else BackInLevel();
        }
    }

    private void BackInMenu()
    {
        // Each case names the panel to close, the lock time and the state beneath it. From the
        // level chooser the key goes 7, 6, 1 and then home; a message in state 10 returns to 2,
        // the shop.
        switch (popupType)
        {
            case 1: LauncherOverlay.GoHome(); break;
            case 2: Back("ShopHolder", 1f, 1); break;
            case 3: Back("PopUpCrossPromotionOfferWall", 1f, 1); break;
            case 4: Back("PopUpSettings", 1f, 1); break;
            case 5: Back("PopUpInterstitial", 1f, 1); break;
            case 6: Back("WorldChooserMenu", 1.5f, 1); break;
            case 7: Back("LevelChooserMenu", 1f, 6); break;
            case 9: Back("PopUpRate", 1f, 1); break;
            case 10: Back("PopUpMessage", 1f, 2); break;
        }
    }

    private void BackInLevel()
    {
        switch (popupType)
        {
            // States 1 and 2 alternate between playing and paused, and the clock is told each
            // time, so it stands still while the pause pop-up is open.
            case 1: Lock(1.5f); OpenPanel("PopUpPause"); LevelTimerCall("PauseGame"); popupType = 2; break;
            case 2: Lock(1.5f); ClosePanel("PopUpPause"); LevelTimerCall("SetGameActive"); popupType = 1; break;
            case 3: Lock(1.5f); OpenPanel("ShopHolder"); LevelTimerCall("PauseGame"); popupType = 1; break;
            case StartPopUpType: Lock(2f); LeaveLevel(); break;
        }
    }

    /// <summary>Leaves the level for the game's menu, as the pause pop-up's home button does.</summary>
    public void LeaveLevel() => World.Find("LevelGenerator")?.SendMessage("StartLoadingSceneFromGameplay", "home");

    private void BackInChampionship()
    {
        switch (popupType)
        {
            // Pausing works as in a level, except that no message goes to LevelTimer.
            case 1: Lock(2f); OpenPanel("PopUpPause"); popupType = 2; break;
            case 2: Lock(1.5f); ClosePanel("PopUpPause"); popupType = 1; break;
            case 3: Lock(1.5f); OpenPanel("ShopHolder"); popupType = 1; break;
            case 4: Lock(2f); World.Find("LevelGenerator")?.SendMessage("StartLoadingSceneFromGameplay", "home"); break;
            case 5: Back("PopUpMessage", 2f, 3); break;
        }
    }

    /// <summary>
    /// The method is found by its name in a string, so renaming PauseGame or SetGameActive on the
    /// timer must be matched in the callers; the compiler will not notice. Without a LevelTimer
    /// object nothing is sent.
    /// </summary>
    private static void LevelTimerCall(string method) => World.Find("LevelTimer")?.SendMessage(method);

    /// <summary>
    /// The state moves on even when the panel is missing or already closed, so the back key cannot
    /// get stuck on it.
    /// </summary>
    private void Back(string panel, float seconds, int next)
    {
        Lock(seconds);
        ClosePanel(panel);
        popupType = next;
    }

    private void OpenPanel(string name)
    {
        if (Panel(name) is { } panel) ShowPopUpMenu(panel);
    }

    private void ClosePanel(string name)
    {
        if (Panel(name) is { } panel && panel.ActiveSelf) ClosePopUpMenu(panel);
    }

    /// <summary>
    /// Without the pause, two quick releases in the level chooser would close it and then the world
    /// chooser as well. With 1 second locked, the second release is ignored.
    /// </summary>
    private void Lock(float seconds)
    {
        canEscape = false;
        StartRoutine(Unlock(seconds));
    }

    private IEnumerator Unlock(float seconds)
    {
        yield return Wait.Seconds(seconds);
        canEscape = true;
    }

    // Coins and forwarders.

    public void RefreshShopCoins() => Parts.SetText(Parts.Named(SceneObject, "CoinShopText"), YMO_GlobalVariables.coins);

    /// <summary>
    /// The menu's texts are reached by path from this object, while gameplay has one text found by
    /// name. The shop's text is not touched here; RefreshShopCoins writes it.
    /// </summary>
    public void RefreshCoins()
    {
        if (Scenes.ActiveName == MainScene)
        {
            Parts.SetText(Parts.Below(SceneObject, WorldCoinPath), YMO_GlobalVariables.coins);
            Parts.SetText(Parts.Below(SceneObject, LevelCoinPath), YMO_GlobalVariables.coins);
        }
        else Parts.SetText(World.Find("CoinsText"), YMO_GlobalVariables.coins);
    }

    /// <summary>
    /// These paths repeat the scene's object names letter for letter, odd spelling included; a
    /// corrected letter would make the lookup miss and leave the coin text old.
    /// </summary>
    public const string WorldCoinPath = "Menus/WorldChooserMenu/WorldChooseHolder/AnimationHolder/HeaderHolder/CoinHolderlHolder/CoinlWorldChooserText";
    public const string LevelCoinPath = "Menus/LevelChooserMenu/LevelsChooseHolder/AnimationHolder/HeaderHolder/CoinHolderlHolder/CoinlLevelsChooserText";

    public void PlayButtonSound() => YMO_SoundManager.Instance?.Play_ButtonClick();
    public void PlayWorldChooseSound() => YMO_SoundManager.Instance?.Play_WorldChosse();
    public void PlayIngredientSound() => YMO_SoundManager.Instance?.Play_Ingredient();
    public void PlayWrongIngredientSound() => YMO_SoundManager.Instance?.Play_WrongIngredient();
    public void PlaySideFoodSound() => YMO_SoundManager.Instance?.Play_SideFood();
    public void PlayPowerUpSound() => YMO_SoundManager.Instance?.Play_PowerUp();

    public void ShowVideoReward(int ID) => YMO_AdsManager.Instance?.ShowVideoReward(ID);

    public void VideoRewardAvailable(int ID) => YMO_AdsManager.Instance?.IsVideoRewardAvailable();

    public void AddCoinsTest() => AddCoinsTest(1000);

    /// <summary>
    /// The counting runs as a routine on this component, and a shop text that is not found is
    /// passed on as null.
    /// </summary>
    public void AddCoinsTest(int amount) => StartRoutine(YMO_GlobalVariables.moneyCounter(amount, World.Find("CoinShopText")?.GetComponent<Text>()));

    public void TestVideoReward()
    {
        Parts.Play("CoinHomeHolder", "HomeCoinsWatchVideo");
        StartRoutine(YMO_GlobalVariables.moneyCounter(100, World.Find("CoinHomeText")?.GetComponent<Text>()));
    }

    /// <summary>The championship rest shortened as its rewarded video does.</summary>
    public void testTimer() => YMO_Timer.Shorten();
}
