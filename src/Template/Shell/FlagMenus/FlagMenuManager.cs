using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Home;
using Playroom.Template.Shell.Hooks;

namespace Playroom.Template.Shell.FlagMenus;

/// <summary>
/// The pop-up manager of an open-flag game, on the scene's "Canvas": switches full-screen menus,
/// opens pop-ups and hides each one once its closing animation has had time to play, fills the
/// message and dialog pop-ups and loads scenes. Opening a pop-up again cancels its pending hide, so a
/// stale hide cannot close it. Three games answer "Cancel" by pressing a button of the topmost open
/// listed pop-up; with none open, the game's main scene asks whether to leave the game.
/// </summary>
public abstract class FlagMenuManager : Component
{
    public const string HeaderTextPath = "AnimationHolder/Body/HeaderHolder/TextHeader";
    public const string BodyTextFolder = "AnimationHolder/Body/ContentHolder/TextBG/";
    public const string OkButtonPath = "AnimationHolder/Body/ButtonsHolder/ButtonOk";
    public const string NoButtonPath = "AnimationHolder/Body/ButtonsHolder/ButtonNo";
    public const string ExitButtonPath = "AnimationHolder/Body/ButtonExit";

    private readonly FlagMenuRow row;
    private readonly Dictionary<SceneObject, Routine> pendingHides = new();

    protected FlagMenuManager(FlagMenuRow row) => this.row = row;

    public FlagMenuRow Row => row;

    /// <summary>The full-screen menu now shown (set in the scene).</summary>
    public SceneObject? currentMenu;

    /// <summary>The pop-up opened last.</summary>
    public SceneObject? currentPopUpMenu;

    /// <summary>The scene's pop-up panels, hidden when the manager starts (set in the scene).</summary>
    public SceneObject?[] disabledObjects = Array.Empty<SceneObject?>();

    protected override void OnFirstActive()
    {
        foreach (var entry in disabledObjects)
        {
            if (!entry.IsAlive()) continue;
            PrepareHidden(entry);
            entry.SetActive(false);
        }
        AfterHiding();
        if (row.ShowsCurrentMenuAtStartExcept is { } except && Scenes.ActiveName != except && currentMenu.IsAlive()) ShowMenu(currentMenu);
        AfterStart();
    }

    /// <summary>The home scene's rating pop-up, daily reward and touch blocker, looked up when the home scene starts.</summary>
    public SceneObject? ratePopUp;
    public IDailyRewardOffer? dailyaReward;
    public CanvasGroup? BlockAll;

    /// <summary>The copy's start-up steps once the panels are hidden and the menu is shown; by default the home scene's opening decision.</summary>
    protected virtual void AfterStart() => RunOpeningDecision();

    protected bool OnMainScene => HomeOpeningRows.For(row.Prefix) is { } home && Scenes.ActiveName == home.HomeScene;

    private HomeOpening? Opening() => HomeOpeningRows.For(row.Prefix) is { } home ? new HomeOpening(home, this, ShowPopUpMenu) : null;

    /// <summary>The opening decision at once, on the home scene.</summary>
    protected void RunOpeningDecision()
    {
        if (Opening() is not { } opening || !opening.RunsNow(firstHomeLoad: true)) return;
        ratePopUp = opening.RatePopUp();
        opening.Decide(firstHomeLoad: true);
    }

    /// <summary>Blocks touches, waits, makes the opening decision, waits 1.1 s and lets touches pass; the first-load flag is cleared.</summary>
    public IEnumerator DelayStartMainScene()
    {
        if (Opening() is not { } opening) yield break;
        var state = ShellState.For(row.Prefix);
        if (!BlockAll.IsAlive()) BlockAll = opening.FindBlocker();
        yield return opening.Wrapped(BlockAll, () => state.FirstLoadMainScene, () => state.FirstLoadMainScene = false, AfterDailyRewardShown);
    }

    /// <summary>A copy's step after its opening decision showed the daily reward.</summary>
    protected virtual void AfterDailyRewardShown() { }

    /// <summary>Plays a state on the animator of the object at a scene path, when both exist.</summary>
    protected static void PlayAt(string path, string state) => World.Find(path)?.GetComponent<StateAnimator>()?.Play(state);

    /// <summary>Steps after the listed panels were hidden, before the current menu is shown.</summary>
    protected virtual void AfterHiding() { }

    private void PrepareHidden(SceneObject entry)
    {
        var children = entry.Transform.Children;
        if (row.StartHiding == StartHiding.ImageAndCanvasFade && children.Count > 0 && children[0].SceneObject.GetComponent<Image>() is { } image)
            image.Color = new Color(1f, 1f, 1f, 0f);
        if (row.StartHiding is StartHiding.ImageAndCanvasFade or StartHiding.CanvasFadeAndPlacement
            && children.Count > 1 && children[1].SceneObject.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = 0f;
    }

    public virtual void ShowMenu(SceneObject menu)
    {
        if (currentMenu.IsAlive())
        {
            SetOpen(currentMenu, false);
            if (row.ShowMenuDeactivatesPrevious) currentMenu.SetActive(false);
        }
        if (!menu.IsAlive()) return;
        menu.SetActive(true);
        currentMenu = menu;
        SetOpen(menu, true);
    }

    public virtual void CloseMenu(SceneObject? menu)
    {
        if (!menu.IsAlive()) return;
        SetOpen(menu, false);
        menu.SetActive(false);
    }

    public virtual void ShowPopUpMenu(SceneObject menu)
    {
        if (!menu.IsAlive()) return;
        if (row.LogsPanelNameOnShow) Log.Info(menu.Name);
        OpenPopUp(menu);
    }

    /// <summary>Switches the pop-up on, cancels its pending hide and opens it.</summary>
    protected void OpenPopUp(SceneObject menu)
    {
        if (pendingHides.Remove(menu, out var hide)) hide.Stop();
        menu.SetActive(true);
        OpenPopUps.Opened(menu);
        RememberPopUp(menu);
        SetOpen(menu, true);
    }

    protected virtual void RememberPopUp(SceneObject menu) => currentPopUpMenu = menu;

    public virtual void ClosePopUpMenu(SceneObject menu)
    {
        if (!menu.IsAlive()) return;
        if (pendingHides.Remove(menu, out var earlier)) earlier.Stop();
        if (StartRoutine(HideThenForget(menu)) is { } routine && routine.IsRunning) pendingHides[menu] = routine;
    }

    /// <summary>Whether a hide of the pop-up is waiting for its closing animation.</summary>
    public bool IsHiding(SceneObject menu) => pendingHides.TryGetValue(menu, out var r) && r.IsRunning;

    private IEnumerator HideThenForget(SceneObject menu)
    {
        yield return HidePopUp(menu);
        pendingHides.Remove(menu);
    }

    /// <summary>Closes the pop-up, waits the copy's hide delay in game time, then switches it off.</summary>
    public virtual IEnumerator HidePopUp(SceneObject menu)
    {
        SetOpen(menu, false);
        yield return Wait.Seconds(row.HideDelay);
        menu.SetActive(false);
    }

    public void EnableObject(SceneObject gameObject)
    {
        if (gameObject.IsAlive() && !gameObject.ActiveSelf) gameObject.SetActive(true);
    }

    public void DisableObject(SceneObject gameObject)
    {
        if (row.LogsDisableObject) Log.Info("Disable Object");
        if (gameObject.IsAlive() && gameObject.ActiveSelf) gameObject.SetActive(false);
    }

    public virtual void LoadScene(string levelName) => ShellScene.Load(levelName, background: false);

    public void LoadSceneAsync(string levelName) => ShellScene.Load(levelName, background: true);

    public void ShowMessage(string message) => Log.Info(message);

    public void ShowPopUpMessage(string messageTitleText, string messageText) =>
        FillAndOpen(FlagMenuRows.MessagePopUp, FlagMenuRows.TextMessage, messageTitleText, messageText);

    public void ShowPopUpMessageTitleText(string messageTitleText) => SetTitle(FlagMenuRows.MessagePopUp, messageTitleText);

    public void ShowPopUpMessageCustomMessageText(string messageText) =>
        FillAndOpen(FlagMenuRows.MessagePopUp, FlagMenuRows.TextMessage, null, messageText);

    public void ShowPopUpDialog(string dialogTitleText, string dialogMessageText) =>
        FillAndOpen(row.DialogPath, row.DialogTextName, dialogTitleText, dialogMessageText);

    public void ShowPopUpDialogTitleText(string dialogTitleText) => SetTitle(row.DialogPath, dialogTitleText);

    public void ShowPopUpDialogCustomMessageText(string dialogMessageText) =>
        FillAndOpen(row.DialogPath, row.DialogTextName, null, dialogMessageText);

    private void SetTitle(string popUpPath, string title)
    {
        if (ShellScene.FindBelow(SceneObject, popUpPath, activeOnly: false) is { } popUp) ShellScene.SetText(popUp, HeaderTextPath, title);
    }

    private void FillAndOpen(string popUpPath, string textName, string? title, string body)
    {
        if (ShellScene.FindBelow(SceneObject, popUpPath, activeOnly: false) is not { } popUp) return;
        if (title is not null) ShellScene.SetText(popUp, HeaderTextPath, title);
        ShellScene.SetText(popUp, BodyTextFolder + textName, body);
        ShowPopUpMenu(popUp);
    }

    protected static void SetOpen(SceneObject menu, bool open)
    {
        if (menu.GetComponent<FlagMenu>() is { } panel) panel.IsOpen = open;
    }

    protected override void OnFrame()
    {
        if (row.BackKey == FlagBackKey.CancelPress && Input.ButtonPressed("Cancel")) CancelPressed();
    }

    /// <summary>The back key of the "Cancel" games: the topmost open listed pop-up's button is pressed.</summary>
    public void CancelPressed()
    {
        if (!BackFirstStep()) PressTopPopUpOrFallBack();
        if (row.LogsBackPressed) Log.Info("Back pressed");
    }

    private void PressTopPopUpOrFallBack()
    {
        for (int i = disabledObjects.Length - 1; i >= 0; i--)
        {
            var entry = disabledObjects[i];
            if (!entry.IsAlive() || !entry.ActiveInHierarchy) continue;
            ShellScene.PressButton(entry, ButtonFor(entry.Name));
            return;
        }
        BackWithNoPopUpOpen();
    }

    private string ButtonFor(string panelName) =>
        panelName == "PopUpMessage" ? OkButtonPath : row.NoButtonPanels.Contains(panelName) ? NoButtonPath : ExitButtonPath;

    /// <summary>A copy's step before the pop-up search; true when it handled the key.</summary>
    protected virtual bool BackFirstStep() => false;

    /// <summary>The key with no listed pop-up open.</summary>
    protected virtual void BackWithNoPopUpOpen() { }

    /// <summary>Asks whether to leave the mini-game: the back key never quits the compilation.</summary>
    protected static void AskToLeaveGame() => LauncherOverlay.GoHome();
}
