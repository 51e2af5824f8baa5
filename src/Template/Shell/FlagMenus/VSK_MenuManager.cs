/*
 * Opens and closes pop-ups on top of the base manager and keeps two records of them: a visible
 * flag held in ShellState, which outlives this object, and a stack of back-key entries that
 * belongs to this manager. ShowPopUpMenu sets the flag, pushes the entry EntryFor gives and starts
 * the speed-up; ClosePopUpMenu clears the flag but leaves the stack as it is. OnFrame hands a back
 * press to BackPressed, which sends the top entry to the main camera and locks the key until
 * DisableEsc has run out.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Hooks;
using Playroom.Template.Sound;

namespace Playroom.Template.Shell.FlagMenus;

/// <summary>
/// The cake game's pop-up manager. The whole game runs at time scale 1.5 while a pop-up opens or
/// closes. The back key reads the manager's own stack: a starred entry asks the scene controller to
/// close the pop-up it names (and stays until the controller removes it), a lone "btnPauseClicked"
/// stays, any other entry is popped and sent; then the key rests for 2 s of game time.
/// </summary>
public sealed class VSK_MenuManager : FlagMenuManager
{
    public const string MainScene = "VSK_MainScene";
    public const string MapScene = "VSK_MapScene";
    public const string MainMenuName = "VSK_MainMenu";
    public const string ClosePopUpByName = "ClosePopUpByName";
    public const string PauseEntry = "btnPauseClicked";
    public const float SpeedUpScale = 1.5f;
    public const float SpeedUpSeconds = 1.2f;

    public VSK_MenuManager() : base(FlagMenuRows.VSK) { }

    public static bool bPopUpVisible
    {
        get => ShellState.For(TemplateGames.CakeShop).PopUpVisible;
        set => ShellState.For(TemplateGames.CakeShop).PopUpVisible = value;
    }

    public Stack<string> EscapeButonFunctionStack { get; } = new();

    public bool bDisableEsc;

    public const string TransitionHolderName = "TransitionHolder";

    public static bool bFirstLoadMainScene
    {
        get => ShellState.For(TemplateGames.CakeShop).FirstLoadMainScene;
        set => ShellState.For(TemplateGames.CakeShop).FirstLoadMainScene = value;
    }

    protected override void OnCreated()
    {
        // The matches are copied with ToList first, so switching the holders on does not happen
        // while the child list is being read.
        foreach (var child in Transform.Children.Where(c => c.SceneObject.Name == TransitionHolderName).ToList()) child.SceneObject.SetActive(true);
    }

    protected override void OnFirstActive()
    {
        // A missing start-up hook counts as tutorial step 0, so the panel sits at 10; only a step
        // above 3 moves it down to -30.
        if (ShellScene.FindBelow(SceneObject, "PopUps", activeOnly: false)?.GetComponent<RectTransform>() is { } popUps && Scenes.ActiveName == MainScene)
            popUps.AnchoredPosition = new Vector2(0, (CakeGameStartUp.Hook?.Tutorial ?? 0) > 3 ? -30 : 10);
        // The flag sits in ShellState, so a value left by an earlier scene's manager has to be
        // cleared here.
        bPopUpVisible = false;
        base.OnFirstActive();
    }

    protected override void AfterStart()
    {
        if (Scenes.ActiveName != MainScene) return;
        dailyaReward = ShellScene.FindBelow(SceneObject, Home.HomeOpening.DailyRewardPath, activeOnly: false)?.GetComponent<IDailyRewardOffer>();
        StartRoutine(DelayStartMainScene());
    }

    /// <summary>
    /// The entry is pushed by hand, because EntryFor has no case for the daily reward.
    /// </summary>
    protected override void AfterDailyRewardShown() => EscapeButonFunctionStack.Push(BackKeyRows.CloseDailyReward);

    public void btnClicked_PlaySound() => VSK_SoundManager.Instance?.Play_ButtonClick();

    public void OpenPrivacyPolicyLink() => Device.OpenUrl(VSK_AdsManager.Instance?.privacyPolicyLink);

    public void ActivateMainSceneNativeAdd() { }

    public override void ShowMenu(SceneObject menu)
    {
        base.ShowMenu(menu);
        if (menu.IsAlive() && menu.Name != MainMenuName) bPopUpVisible = true;
    }

    public override void CloseMenu(SceneObject? menu)
    {
        base.CloseMenu(menu);
        bPopUpVisible = false;
    }

    public override void ShowPopUpMenu(SceneObject menu)
    {
        if (!menu.IsAlive()) return;
        OpenPopUp(menu);
        bPopUpVisible = true;
        // A pop-up without an entry leaves the stack untouched, so the back key then acts on
        // whatever was on top before.
        if (EntryFor(menu.Name, Scenes.ActiveName) is { } entry) EscapeButonFunctionStack.Push(entry);
        StartRoutine(ShowPopUpSpeedUp());
    }

    protected override void RememberPopUp(SceneObject menu) => currentMenu = menu;

    public override void ClosePopUpMenu(SceneObject menu)
    {
        bPopUpVisible = false;
        base.ClosePopUpMenu(menu);
    }

    /// <summary>The back-key entry a pop-up of that name pushes when it opens in that scene, or null.</summary>
    public static string? EntryFor(string popUpName, string sceneName) => (sceneName, popUpName) switch
    {
        (MainScene or MapScene, "PopUpSettings") => ClosePopUpByName + "*" + popUpName,
        (MainScene, "PopUpCrossPromotionOfferWall" or "PopUpInterstitial") => ClosePopUpByName + "*" + popUpName,
        (MainScene, "PopUpRate") => "ClosePopUpRate",
        _ => null,
    };

    public IEnumerator ShowPopUpSpeedUp()
    {
        Clock.Scale = SpeedUpScale;
        yield return Wait.Seconds(SpeedUpSeconds);
        Clock.Scale = 1f;
    }

    public override IEnumerator HidePopUp(SceneObject menu)
    {
        Clock.Scale = SpeedUpScale;
        // The panel is told to close first and stays active through the wait; switching it off
        // earlier would cut the closing short.
        SetOpen(menu, false);
        yield return Wait.Seconds(SpeedUpSeconds);
        menu.SetActive(false);
        Clock.Scale = 1f;
    }

    protected override void OnFrame()
    {
        // The lock is checked only here, so a direct call of BackPressed goes through even while
        // the key rests.
        if (!bDisableEsc && Input.BackPressed) BackPressed();
    }

    /// <summary>One press of the back key.</summary>
    public void BackPressed()
    {
        var stack = EscapeButonFunctionStack;
        // With nothing on the stack the method leaves before the lock is set, so an idle press
        // does not start the rest.
        if (stack.Count == 0) return;
        var top = stack.Peek();
        Log.Info($"{stack.Count}    {top}");
        bDisableEsc = true;
        // In "ClosePopUpByName*PopUpSettings" the star is at index 16, so "PopUpSettings" is sent
        // as the argument. "ClosePopUpRate" has no star and is popped and sent alone.
        int star = top.IndexOf('*');
        if (star >= 0) ShellScene.SendToMainCamera(ClosePopUpByName, top[(star + 1)..]);
        else if (stack.Count == 1 && top == PauseEntry) ShellScene.SendToMainCamera(PauseEntry);
        else ShellScene.SendToMainCamera(stack.Pop());
        StartRoutine(DisableEsc());
    }

    public IEnumerator DisableEsc()
    {
        yield return Wait.Seconds(2f);
        bDisableEsc = false;
    }
}
