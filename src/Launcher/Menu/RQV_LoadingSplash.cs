using System.Collections;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>A splash picture that survives scene changes and hides itself 1 s after it became active.</summary>
public sealed class RQV_LoadingSplash : Component
{
    public const float ShowSeconds = 1f;

    public SceneObject? SplashScreen { get; set; }

    protected override void OnFirstActive()
    {
        World.KeepAcrossScenes(SceneObject);
        StartRoutine(SpashScreen());
    }

    public IEnumerator SpashScreen()
    {
        yield return Wait.Seconds(ShowSeconds);
        SplashScreen?.SetActive(false);
    }
}
