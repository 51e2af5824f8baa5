using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.Hooks;

namespace Playroom.Template.Shell.BackKeys;

/// <summary>
/// Answers the back key from the game's stack of method names: the top entry becomes a method-name
/// message (or, for a few names, a direct call), then the key rests for 2 s of game time. A scene
/// load empties the stack and pushes the scene's base entry. One copy per game survives scene
/// changes; a later copy removes itself at once, and the copy only acts in its own game's scenes.
/// </summary>
public abstract class BackKeyManager : Component
{
    public const string ClosePopUpMenuEsc = "ClosePopUpMenuEsc";
    public const float LockSeconds = 2f;
    public const string SettingsMenuPath = "Canvas/Menus/TopButtonsHolder/SettingsMenu";
    public const string DailyRewardPath = "PopUps/DailyReward";

    private readonly BackKeyRow row;
    private string? game;
    private bool subscribed;

    protected BackKeyManager(BackKeyRow row) => this.row = row;

    public BackKeyRow Row => row;

    /// <summary>The back key rests while this is set.</summary>
    public bool bDisableEsc;

    public Stack<string> Stack => BackKeyStacks.For(row.Prefix);

    protected override void OnCreated()
    {
        game = GameScope.Current;
        SingleInstance.ClaimNow(ref ShellState.For(row.Prefix).BackKeyManager, this, keepAcrossScenes: true);
    }

    protected override void OnEnabled()
    {
        if (row.SceneLoadHook != SceneLoadHook.LoadedEvent || subscribed) return;
        if (!ReferenceEquals(ShellState.For(row.Prefix).BackKeyManager, this)) return;
        Scenes.Loaded += OnSceneLoaded;
        subscribed = true;
    }

    protected override void OnDisabled()
    {
        if (!subscribed) return;
        Scenes.Loaded -= OnSceneLoaded;
        subscribed = false;
    }

    protected override void OnDestroyed() => SingleInstance.Release(ref ShellState.For(row.Prefix).BackKeyManager, this);

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode) => SceneLoaded(scene);

    protected override void OnLevelLoaded(int buildIndex)
    {
        if (row.SceneLoadHook == SceneLoadHook.LevelLoadedCall && Scenes.Active is { } scene) SceneLoaded(scene);
    }

    /// <summary>Empties the stack, unlocks the key and pushes the base entry of a scene of this game.</summary>
    public void SceneLoaded(Scene scene)
    {
        Stack.Clear();
        bDisableEsc = false;
        if (scene.Game == game && row.BaseEntries.TryGetValue(scene.Name, out var entry)) Stack.Push(entry);
    }

    protected override void OnFrame()
    {
        if (!ShellScene.IsOwnScene(game)) return;
        if (row.PKeyLogsTop && Input.KeyPressed(Key.P) && Stack.Count > 0) Log.Info(Stack.Peek());
        if (bDisableEsc || !Input.BackPressed) return;
        BackPressed();
    }

    /// <summary>One press of the back key, as the frame poll runs it.</summary>
    public void BackPressed()
    {
        var stack = Stack;
        if (row.LogsCountLine && stack.Count > 0) Log.Info($"{stack.Count}    {stack.Peek()}");
        if (stack.Count > 0)
        {
            bDisableEsc = true;
            Dispatch(stack);
        }
        StartRoutine(DisableEsc());
    }

    private void Dispatch(Stack<string> stack)
    {
        var top = stack.Peek();
        int star = top.IndexOf(BackKeyStacks.Separator);
        if (star >= 0)
        {
            var method = top[..star];
            var rest = top[(star + 1)..];
            int end = rest.IndexOf(BackKeyStacks.Separator);
            var param = end >= 0 ? rest[..end] : rest;
            if (row.LogsMethodPart) Log.Info(method);
            if (method == ClosePopUpMenuEsc) SendClose(param);
            else
            {
                ShellScene.SendToMainCamera(method, param);
                PopIfAny(stack);
            }
            return;
        }
        // A lone base entry that opens a question ("ExitGame" asks whether to leave the game) stays, so
        // the key still answers after the player declines.
        if (stack.Count == 1 && (top == row.LonePauseEntry || top == BackKeyRows.ExitGame)) ShellScene.SendToMainCamera(top);
        else if (row.CollectsDailyReward && top == BackKeyRows.CloseDailyReward) CollectDailyReward();
        else if (row.CallsPotatoSettingsMenu && top == BackKeyRows.ButtonHomeClicked && stack.Count == 1) SettingsMenu()?.ButtonHomeClicked();
        else if (row.CallsPotatoSettingsMenu && top == BackKeyRows.ButtonHomeYesClicked)
        {
            SettingsMenu()?.ButtonHomeYesClicked();
            PopIfAny(stack);
        }
        else
        {
            stack.Pop();
            ShellScene.SendToMainCamera(top);
        }
    }

    private static void PopIfAny(Stack<string> stack)
    {
        if (stack.Count > 0) stack.Pop();
    }

    private void SendClose(string panelName)
    {
        if (row.OptionsGoToPaintingGameplay && panelName == "PopUpOptions" && World.FindComponent<IFingerPaintingGameplay>() is { } gameplay)
        {
            gameplay.ButtonCloseOptionsPopUp();
            return;
        }
        var receiver = row.CloseReceiver == CloseReceiver.Canvas
            ? World.Find("Canvas")
            : World.Find("Canvas/Menus")?.Transform.Parent?.SceneObject;
        receiver?.SendMessage(ClosePopUpMenuEsc, panelName);
    }

    // The daily reward takes its own entry off when its counting ends.
    private static void CollectDailyReward() => World.Find(DailyRewardPath)?.GetComponent<IDailyRewardCollector>()?.Collect();

    private static IPotatoSettingsMenu? SettingsMenu() => World.Find(SettingsMenuPath)?.GetComponent<IPotatoSettingsMenu>();

    private IEnumerator DisableEsc()
    {
        yield return Wait.Seconds(LockSeconds);
        bDisableEsc = false;
    }
}
