using Playroom.Engine;
using System.Collections;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Home;
using Playroom.Template.Shell.Hooks;

namespace Playroom.Template.Shell.TriggerMenus;

/// <summary>
/// The pop-up manager of a trigger-animated game, on the scene's "Canvas": opens and closes panels,
/// keeps the open panel's name, plays the pop-up sounds, registers each opened panel with the back-key
/// stack and fills the message pop-up. A closing panel takes its own back-key entry off the stack
/// only when that entry is on top; a panel that pushed nothing takes nothing off.
/// </summary>
public abstract class TriggerMenuManager : Component
{
    public const string MessagePopUpPath = "PopUps/PopUpMessage";
    public const string HeaderTextPath = "AnimationHolder/Body/HeaderHolder/TextHeader";
    public const string MessageTextPath = "AnimationHolder/Body/ContentHolder/TextBG/TextMessage";

    private readonly TriggerMenuRow row;

    protected TriggerMenuManager(TriggerMenuRow row) => this.row = row;

    public TriggerMenuRow Row => row;

    /// <summary>Switched off when the manager first becomes active (set in the scene).</summary>
    public SceneObject?[] disabledObjects = Array.Empty<SceneObject?>();

    protected ShellState State => ShellState.For(row.Prefix);

    /// <summary>The home scene's rating pop-up, daily reward and touch blocker, looked up when the opening decision starts.</summary>
    public SceneObject? ratePopUp;
    public IDailyRewardOffer? dailyaReward;
    public CanvasGroup? BlockAll;

    protected override void OnFirstActive()
    {
        State.ActiveMenu = "";
        foreach (var obj in disabledObjects) obj?.SetActive(false);
        StartOpeningDecision();
    }

    private HomeOpening? Opening() => HomeOpeningRows.For(row.Prefix) is { } home ? new HomeOpening(home, this, ShowPopUpMenu) : null;

    /// <summary>The home scene's opening decision: wrapped in a touch block on the first home load, or at once where the game has no wrapper.</summary>
    private void StartOpeningDecision()
    {
        if (Opening() is not { } opening) return;
        bool unwrapped = opening.Row.WrapDelay is null;
        bool firstLoad = unwrapped ? !State.StartInterstitialShown : State.FirstLoadMainScene;
        if (!opening.RunsNow(firstLoad)) return;
        ratePopUp = opening.RatePopUp();
        dailyaReward = opening.DailyReward();
        if (!unwrapped)
        {
            StartRoutine(DelayStartMainScene());
            return;
        }
        opening.Decide(firstLoad);
        State.StartInterstitialShown = true;
    }

    /// <summary>Blocks touches, waits, makes the opening decision, waits 1.1 s and lets touches pass; the first-load flag is cleared.</summary>
    public IEnumerator DelayStartMainScene()
    {
        if (Opening() is not { } opening) yield break;
        if (!BlockAll.IsAlive()) BlockAll = opening.FindBlocker();
        yield return opening.Wrapped(BlockAll, () => State.FirstLoadMainScene, () => State.FirstLoadMainScene = false);
    }

    public void ShowPopUpMenu(SceneObject menu)
    {
        if (!menu.IsAlive()) return;
        menu.SetActive(true);
        OpenPopUps.Opened(menu);
        menu.GetComponent<TriggerMenu>()?.OpenMenu();
        State.ActiveMenu = menu.Name;
        if (row.TracksPopUpVisible) State.PopUpVisible = true;
        GameHooks.Find<IShellSounds>(row.Prefix)?.PlayPopUpShow(row.ShowSoundDelay);
        if (EntryFor(menu.Name) is { } entry) BackKeyStacks.For(row.Prefix).Push(entry);
    }

    public void ClosePopUpMenu(SceneObject menu)
    {
        if (!menu.IsAlive()) return;
        menu.GetComponent<TriggerMenu>()?.CloseMenu();
        if (State.ActiveMenu == menu.Name) State.ActiveMenu = "";
        GameHooks.Find<IShellSounds>(row.Prefix)?.PlayPopUpHide(TriggerMenuRows.HideSoundDelay);
        if (row.TracksPopUpVisible) State.PopUpVisible = false;
        if (EntryFor(menu.Name) is { } entry) BackKeyStacks.PopIfTop(row.Prefix, entry);
    }

    /// <summary>The back key's way in: closes the active object of that name, if there is one.</summary>
    public void ClosePopUpMenuEsc(string menuName)
    {
        if (World.Find(menuName) is { } menu) ClosePopUpMenu(menu);
    }

    /// <summary>The entry a panel of that name pushes when it opens in the current scene, or null.</summary>
    public string? EntryFor(string panelName)
    {
        if (row.NoStackScene is not null && Scenes.ActiveName == row.NoStackScene) return null;
        if (row.PushOverrides.TryGetValue(panelName, out var plain)) return plain.Length == 0 ? null : plain;
        return BackKeyStacks.Entry(BackKeyManager.ClosePopUpMenuEsc, panelName);
    }

    public void EnableObject(SceneObject gameObject)
    {
        if (gameObject.IsAlive() && !gameObject.ActiveSelf) gameObject.SetActive(true);
    }

    public void DisableObject(SceneObject gameObject)
    {
        if (gameObject.IsAlive() && gameObject.ActiveSelf) gameObject.SetActive(false);
    }

    public void LoadScene(string levelName) => ShellScene.Load(levelName, background: false);

    public void LoadSceneAsync(string levelName) => ShellScene.Load(levelName, background: true);

    public void ShowMessage(string message) => Log.Info(message);

    public void ShowPopUpMessage(string messageTitleText, string messageText)
    {
        ShowPopUpMessageTitleText(messageTitleText);
        ShowPopUpMessageCustomMessageText(messageText);
    }

    public void ShowPopUpMessageTitleText(string messageTitleText)
    {
        if (MessagePopUp() is { } popUp) ShellScene.SetText(popUp, HeaderTextPath, messageTitleText);
    }

    public void ShowPopUpMessageCustomMessageText(string messageText)
    {
        if (MessagePopUp() is not { } popUp) return;
        ShellScene.SetText(popUp, MessageTextPath, messageText);
        ShowPopUpMenu(popUp);
    }

    public void ShowPopUpDialog(string dialogTitleText, string dialogMessageText) => ShowPopUpMessage(dialogTitleText, dialogMessageText);

    public void ShowPopUpDialogTitleText(string dialogTitleText) => ShowPopUpMessageTitleText(dialogTitleText);

    public void ShowPopUpDialogCustomMessageText(string dialogMessageText) => ShowPopUpMessageCustomMessageText(dialogMessageText);

    protected void PlayButtonClickSound() => GameHooks.Find<IShellSounds>(row.Prefix)?.PlayButtonClick();

    protected void OpenPrivacyPolicy()
    {
        if (GameHooks.Find<IPrivacyPolicySource>(row.Prefix) is { } ads) Device.OpenUrl(ads.PrivacyPolicyLink);
    }

    private SceneObject? MessagePopUp() => ShellScene.FindBelow(SceneObject, MessagePopUpPath, activeOnly: false);
}
