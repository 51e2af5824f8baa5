using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.Home;

namespace Playroom.Template.Shell.Transitions;

/// <summary>
/// The cake shop's curtain, one copy per scene. A copy that wakes uncovers its scene (the very first
/// one plays the start animation instead); a cover request loads the scene 1.5 s later. The curtain's
/// "Planet" is scaled so it keeps the horizontal distance from the screen centre it had on the main
/// scene; until the main scene has measured it, the scale stays 1.
/// </summary>
public sealed class VSK_LevelTransition : TriggerCurtainTransition
{
    public const string MainScene = "VSK_MainScene";
    public const string StartTrigger = "tStart";
    public const string PlanetName = "Planet";
    public const float LoadDelay = 1.5f;

    private static VSK_LevelTransition? instance;

    public static bool bFirstStart = true;
    public static float DistMainScene;

    static VSK_LevelTransition() => StaticState.Register(() => { instance = null; bFirstStart = true; DistMainScene = 0f; });

    public VSK_LevelTransition() : base(HomeOpeningRows.ForegroundBlockAll) { }

    public static VSK_LevelTransition? Instance
    {
        get
        {
            if (!instance.IsAlive()) instance = World.FindComponent<VSK_LevelTransition>();
            return instance;
        }
    }

    protected override void OnCreated()
    {
        if (bFirstStart)
        {
            bFirstStart = false;
            SetTrigger(StartTrigger);
            return;
        }
        Instance?.ShowScene();
        SetScale();
    }

    protected override void OnFirstActive() => StartRoutine(WaitStart());

    private IEnumerator WaitStart()
    {
        SetScale();
        yield return Wait.EndOfFrame;
        SetScale();
        yield return null;
        yield return Wait.EndOfFrame;
        SetScale();
    }

    public void ShowScene()
    {
        StartSetBlockAll(0.1f, true);
        SetTrigger(OpenTrigger);
        StartSetBlockAll(Scenes.ActiveName == MainScene ? 6f : 1.5f, false);
    }

    public void HideScene(string levelName)
    {
        StartSetBlockAll(0.05f, true);
        StartRoutine(nameof(LoadScene), levelName);
        SetTrigger(CloseTrigger);
    }

    public IEnumerator LoadScene(string levelName)
    {
        yield return Wait.Seconds(LoadDelay);
        ShellScene.Load(levelName, background: false);
    }

    /// <summary>Scales the curtain so its planet sits as far from the screen centre as on the main scene.</summary>
    public void SetScale()
    {
        if (Transform.Children.Count == 0) return;
        foreach (var planet in Transform.Children[0].Children.Where(c => c.SceneObject.Name == PlanetName))
        {
            Transform.LocalScale = System.Numerics.Vector3.One;
            float half = Screen.Width / 2f;
            float x = Camera.Main?.WorldToScreenPoint(planet.Position).X ?? half;
            Transform.LocalScale = System.Numerics.Vector3.One * ScaleFor(Scenes.ActiveName == MainScene, half - x);
        }
    }

    /// <summary>The curtain scale for a planet <paramref name="offset"/> pixels from the centre (on the main scene the distance is measured).</summary>
    public static float ScaleFor(bool onMainScene, float offset)
    {
        float distance = MathF.Abs(offset);
        if (onMainScene)
        {
            DistMainScene = distance;
            return 1f;
        }
        return offset != 0f && DistMainScene != 0f ? DistMainScene / distance : 1f;
    }
}
