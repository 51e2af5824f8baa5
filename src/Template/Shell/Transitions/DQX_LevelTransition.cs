using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Template.Shell.Transitions;

/// <summary>
/// The vehicle wash's curtain, one copy kept across scenes (a later copy goes at once). A cover request
/// loads the scene 1 s later; while one is pending, further cover and hide-and-show requests are
/// refused. Leaving for the launcher drops a pending load and the copy (the next visit builds its own).
/// </summary>
public sealed class DQX_LevelTransition : TriggerCurtainTransition, IGameLeftListener
{
    public const string MainScene = "MainScene";
    public const float LoadDelay = 1f;

    private static DQX_LevelTransition? instance;

    /// <summary>True when the application starts; the wash hall clears it.</summary>
    public static bool bFirstStart = true;

    static DQX_LevelTransition() => StaticState.Register(() => { instance = null; bFirstStart = true; });

    public DQX_LevelTransition() : base(ShellScene.BlockAllName) { }

    public static DQX_LevelTransition? Instance
    {
        get
        {
            if (!instance.IsAlive()) instance = World.FindComponent<DQX_LevelTransition>();
            return instance;
        }
    }

    public StateAnimator? anim;

    /// <summary>True while a requested load is pending.</summary>
    public bool bLoadScene;

    protected override void OnCreated() => SingleInstance.ClaimNow(ref instance, this, keepAcrossScenes: true);

    protected override void OnDestroyed() => SingleInstance.Release(ref instance, this);

    protected override void OnFirstActive() => anim = Curtain;

    public void ShowScene()
    {
        StartSetBlockAll(0f, true);
        SetTrigger(OpenTrigger);
        StartSetBlockAll(Scenes.ActiveName == MainScene ? 6f : 1f, false);
    }

    public void HideScene(string levelName)
    {
        if (bLoadScene) return;
        bLoadScene = true;
        StopAllRoutines();
        StartSetBlockAll(0f, true);
        StartRoutine(nameof(LoadScene), levelName);
        SetTrigger(CloseTrigger);
    }

    public IEnumerator LoadScene(string levelName)
    {
        yield return Wait.Seconds(LoadDelay);
        bLoadScene = false;
        ShellScene.Load(levelName, background: false);
    }

    /// <summary>Covers for 2 s and uncovers again without loading; refused while a load is pending.</summary>
    public void HideAndShowScene()
    {
        if (bLoadScene) return;
        StopAllRoutines();
        StartSetBlockAll(0f, true);
        ResetTrigger(OpenTrigger);
        SetTrigger(CloseTrigger);
        StartRoutine(nameof(WaitHideAndShowScene));
    }

    public IEnumerator WaitHideAndShowScene()
    {
        yield return Wait.Seconds(2f);
        SetTrigger(OpenTrigger);
        StartSetBlockAll(1f, false);
    }

    /// <summary>Leaving for the launcher drops a pending load and the curtain, whose pictures go with the game.</summary>
    public void OnGameLeft()
    {
        StopAllRoutines();
        bLoadScene = false;
        World.Destroy(SceneObject);
    }
}
