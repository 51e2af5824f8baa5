using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Template.Shell.Transitions;

/// <summary>
/// The curtain of the potato factory and the iced drink: the scene object "TransitionImageC" with the
/// animator bool "bClose". A cover request loads the game's transition scene 1.2 s later, whose own
/// copy at once loads the requested scene; every scene of the game then starts covered, except the
/// first home load of the run, until its start-up calls <see cref="ShowScene"/>. One copy is kept
/// across scenes within a visit (a later one goes at once); leaving for the launcher drops a pending load and the copy.
/// </summary>
public abstract class SceneCurtainTransition<TSelf> : Component, IGameLeftListener where TSelf : SceneCurtainTransition<TSelf>
{
    public const string CurtainName = "TransitionImageC";
    public const string CloseBool = "bClose";
    public const string ClosedState = "DefaultClosed";

    private static TSelf? instance;

    /// <summary>The scene to reach through the transition scene; keeps the last request.</summary>
    public static string nextLevelName = "";

    static SceneCurtainTransition() => StaticState.Register(() => { instance = null; nextLevelName = ""; });

    private readonly SceneCurtainRow row;
    private bool forwarding;
    private bool subscribed;
    private string? game;

    protected SceneCurtainTransition(SceneCurtainRow row) => this.row = row;

    public static TSelf? Instance => instance.IsAlive() ? instance : null;

    /// <summary>The curtain's animator; bound again after every scene load.</summary>
    public StateAnimator? anim;

    /// <summary>True while a requested load is pending.</summary>
    public bool bLoadScene;

    protected abstract bool FirstHomeLoad { get; }

    /// <summary>Blocks or passes touches through the game's click blocker.</summary>
    protected abstract void SetBlockAll(bool blockRays);

    /// <summary>Stops the sounds the game's sound manager stops when a scene is left.</summary>
    protected abstract void StopSoundsOnExit();

    protected virtual bool Paused => false;

    /// <summary>A copy's step when a cover request is accepted, before the load is set.</summary>
    protected virtual void BeforeCover() { }

    protected override void OnCreated()
    {
        game = GameScope.Current;
        if (nextLevelName.Length > 0 && Scenes.ActiveName == row.TransitionScene)
        {
            forwarding = true;
            ShellScene.Load(nextLevelName, background: false);
            return;
        }
        SingleInstance.ClaimNow(ref instance, (TSelf)this, keepAcrossScenes: true);
    }

    protected override void OnDestroyed() => SingleInstance.Release(ref instance, (TSelf)this);

    protected override void OnFirstActive()
    {
        if (forwarding)
        {
            OwnCurtain()?.SceneObject.SetActive(false);
            return;
        }
        BindCurtain();
        anim?.SceneObject.SetActive(false);
    }

    protected override void OnEnabled()
    {
        if (forwarding || subscribed) return;
        Scenes.Loaded += OnSceneLoaded;
        subscribed = true;
    }

    protected override void OnDisabled()
    {
        if (!subscribed) return;
        Scenes.Loaded -= OnSceneLoaded;
        subscribed = false;
    }

    /// <summary>Binds <see cref="anim"/> to the active curtain, this copy's own first; false when there is none.</summary>
    private bool BindCurtain()
    {
        if ((OwnCurtain() ?? World.Find(CurtainName)?.GetComponent<StateAnimator>()) is not { } found) return false;
        anim = found;
        return true;
    }

    private StateAnimator? OwnCurtain() =>
        SceneObject.GetComponentsInChildren<StateAnimator>().FirstOrDefault(a => a.SceneObject.Name == CurtainName && a.SceneObject.ActiveInHierarchy);

    /// <summary>A scene of this game starts covered, except the first home load of the run.</summary>
    public void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (scene.Game != game || !BindCurtain()) return;
        if (scene.Name == row.HomeScene && FirstHomeLoad) return;
        anim!.SetBool(CloseBool, true);
        anim.Play(ClosedState);
    }

    public void HideSceneAndLoadNext(string levelName)
    {
        if (bLoadScene) return;
        BeforeCover();
        bLoadScene = true;
        nextLevelName = levelName;
        StopAllRoutines();
        SetBlockAll(true);
        Cover();
        StartRoutine(nameof(LoadScene));
    }

    private void Cover()
    {
        if (!anim.IsAlive()) return;
        anim.SceneObject.SetActive(true);
        anim.SetBool(CloseBool, true);
    }

    public IEnumerator LoadScene()
    {
        while (Paused) yield return Wait.EndOfFrame;
        StopSoundsOnExit();
        yield return Wait.Seconds(SceneCurtainRow.LoadDelay);
        while (Paused) yield return Wait.EndOfFrame;
        bLoadScene = false;
        ShellScene.Load(row.TransitionScene, background: false);
    }

    /// <summary>Uncovers the scene; touches are the caller's.</summary>
    public void ShowScene()
    {
        if (!anim.IsAlive()) BindCurtain();
        anim?.SetBool(CloseBool, false);
    }

    /// <summary>Covers for 2 s and uncovers again without loading; refused while a load is pending.</summary>
    public void HideAndShowSceneWithoutLoading()
    {
        if (bLoadScene) return;
        StopAllRoutines();
        SetBlockAll(true);
        Cover();
        StartRoutine(nameof(WaitHideAndShowScene));
    }

    public IEnumerator WaitHideAndShowScene()
    {
        yield return Wait.Seconds(2f);
        anim?.SetBool(CloseBool, false);
        SetBlockAll(true);
        PassTouchesAfter(1f);
    }

    /// <summary>Lets touches pass after that many seconds of real time.</summary>
    protected abstract void PassTouchesAfter(float seconds);

    /// <summary>Waits for the end of the frame, then hides the registered copy's curtain and removes this object.</summary>
    public IEnumerator WaitAndDestroy()
    {
        yield return Wait.EndOfFrame;
        if (Instance is { } registered)
        {
            if (!registered.anim.IsAlive()) registered.BindCurtain();
            registered.anim?.SceneObject.SetActive(false);
        }
        World.Destroy(SceneObject);
    }

    /// <summary>
    /// Leaving for the launcher drops a pending load and takes the curtain away: its pictures go with the game,
    /// and the next visit builds a fresh copy.
    /// </summary>
    public void OnGameLeft()
    {
        StopAllRoutines();
        bLoadScene = false;
        World.Destroy(SceneObject);
    }
}
